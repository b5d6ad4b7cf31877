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
        if (Game.IsOver)
            return;

        // Totals that stand level beyond the limit play on, so the limit alone would not always lose.
        (Game.Status, Game.TeamBlueScore) = (Status.EndGame, Math.Max(Game.LosePoints, Game.TeamRedScore + 1));
        Ui.User.AddMatchSingle();
        Ui.User.AddGamesSingle();
        CloseStage();
        tournament.Save();
    }

    protected override Hearts SeatGame()
    {
        var match = Cup.Stages[Cup.CurrentStage].HumanMatch();
        var game = new Hearts(Cup, Context.Random, Context.Time);
        game.CreatePlayers(match);
        View.LoadBotsAvatartInTournament(match);
        bracket.IndicateTrophyStatus();
        return game;
    }

    protected override void EndGame() => Results.CloseGame(Game, () =>
    {
        CloseStage();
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

    private void CloseStage()
    {
        var stage = Cup.Stages[Cup.CurrentStage];
        stage.HumanMatch().UpdateHumanScore(Game.TeamBlueScore, Game.TeamRedScore, Game.LosePoints);
        stage.PlayBotsMatches(Game.LosePoints, Context.Random);
        Cup.NewStage();
    }
}
