/*
 * Plays one tournament match on the offline loop. SeatGame starts the match in the
 * TournamentController and builds the game from the cup, and the result goes back there either
 * through EndGame or, when the person leaves early, through EndGameByGiveUp.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Table;

/// <summary>The person's match of the tournament's current stage.</summary>
public sealed class GameTournamentController(
    TableContext context, SfxController sfx, ViewMainMenu menu, TournamentController tournament, ViewTournament bracket)
    : OfflineTableController(context, sfx)
{
    protected override double SecondsOfMessage => 5;

    private Tournament Cup => tournament.Cup;

    public override void GiveUp()
    {
        View.HideAllCardsAnimation();
        EndGameByGiveUp();
        menu.BtnGoSceneTournament();
    }

    /// <summary>Records the match as lost, unless it is over already.</summary>
    public void EndGameByGiveUp()
    {
        // Without this check, leaving after the last deal would overwrite the blue total and
        // report a finished match as given up.
        if (Game.IsOver)
            return;

        (Game.Status, Game.TeamBlueScore) = (Status.EndGame, tournament.GivingUpTotal(Game.TeamRedScore));
        tournament.GiveUp(Game.TeamRedScore);
    }

    protected override Hearts SeatGame()
    {
        var match = tournament.StartHumanMatch();
        var game = new Hearts(Cup, Context.Random, Context.Time);
        game.CreatePlayers(match);
        View.LoadBotsAvatartInTournament(match);
        bracket.IndicateTrophyStatus();
        return game;
    }

    /// <summary>
    /// The callback runs before CloseGame pays the quests and saves, so the prize and the cup are
    /// part of the saved profile.
    /// </summary>
    protected override void EndGame() => Results.CloseGame(Game, () =>
    {
        // The stage must be closed before Champion is read. Champion may be null, and then no
        // prize is paid.
        tournament.CloseStage(Game.TeamBlueScore, Game.TeamRedScore);
        if (Cup.Champion?.IsHuman() == true)
            PayPrize(Ui.User, Cup.Reward);
        Ui.User.CurrentTournament = Cup;
    });

    private static void PayPrize(User user, Reward prize)
    {
        user.AddChampionTournament();
        user.EarnGems(prize.Gem);
        user.EarnCoinBlue(prize.BlueCoins);
        user.EarnCoinGold(prize.GoldCoins);
        user.EarnRankPoints(prize.RankPts);
    }
}
