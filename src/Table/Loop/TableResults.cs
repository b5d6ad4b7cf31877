using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Table;

/// <summary>What deals and games add to the profile, with their sounds and celebrations.</summary>
public sealed class TableResults(UIView ui, ViewGame view, ViewCommons commons, ViewQuest quests, SfxController sfx)
{
    /// <summary>Stays in memory until the game's end saves it.</summary>
    public void CountDeal(Hearts game)
    {
        int ourSide = game.InPairs ? Seats.Side(game.MyPositionMulti) : game.MyPositionMulti;
        if (game.WhoShootMoon() == ourSide)
        {
            Count(game, ui.User.AddShootMoonSingle, ui.User.AddShootMoonMultiplayer);
            view.ShowShootMoon();
            ui.User.UpdateSpecificQuest(shootMoon: true);
        }

        Count(game, ui.User.AddMatchSingle, ui.User.AddMatchMultiplayer);
    }

    /// <summary>Counts a game that was played to its end, and saves the profile.</summary>
    /// <param name="pay">The table's own reward, paid before the quests are.</param>
    public void CloseGame(Hearts game, Action pay)
    {
        var user = ui.User;
        int medalsBefore = Achievement.TotalMedal(user.RankPoints);
        bool won = game.PlayerPosition(game.MyPositionMulti) == 1;
        if (won)
        {
            Count(game, user.AddWinSingle, user.AddWinMultiplayer);
            view.ShowWinEffect();
            sfx.WinGame();
            view.ShowAnimEarnTropheu(game.Mode == GameMode.Single ? user.WinSingle : user.WinMultiplayer);
        }
        else
        {
            sfx.LoseGame();
        }

        user.UpdateRegularQuests(game.Players[0].Points, won);
        CountGame(game);
        pay();
        if (user.GetRewardsQuests())
            quests.ShowMsgAllQuestComplety();

        Save();
        view.ShowAnimEarnMedal(medalsBefore, Achievement.TotalMedal(user.RankPoints));
    }

    /// <summary>The game and its points, whoever won.</summary>
    public void CountGame(Hearts game)
    {
        var (user, points) = (ui.User, game.Players[0].Points);
        Count(game, user.AddGamesSingle, user.AddGamesMultiplayer);
        Count(game, () => user.AddTotalPointsSingle(points), () => user.AddTotalPointsMultiplayer(points));
    }

    public void PayPlace(Hearts game, int factor) =>
        ui.User.UpdateRankPoints(game.Mode, game.InPairs, game.PlayerPosition(game.MyPositionMulti), factor);

    public void Save()
    {
        ui.SaveUser(ui.User);
        commons.LoadCoinsGems(ui.User);
        commons.LoadRankBar(ui.User);
    }

    private static void Count(Hearts game, Action offline, Action online) => (game.Mode == GameMode.Single ? offline : online)();
}
