/*
 * Fills the statistics screen from the profile held by UIView and carries out a reset of that
 * profile. Load sets the header, rebuilds the table and writes the captions and totals into labels
 * that StatisticsScene.Build has named, so the scene must be built first. A confirmed reset
 * changes and saves the profile, then goes through Load again to show the new values.
 */
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public sealed class ViewStatistics(Screen screen, UIView ui, ViewProfileHeader header)
{
    /// <summary>The table's rows: the middle of their objects' names, their caption and their two values.</summary>
    private static IEnumerable<(string Name, string Caption, object Single, object Mult)> Rows(User user) =>
    [
        ("SM", Translate.ShootMoon(), user.ShootMoonSingle, user.ShootMoonMultiplayer),
        ("Matches", Translate.Matches(), user.MatchesSingle, user.MatchesMultiplayer),
        ("Games", Translate.Games(), user.GamesSingle, user.GamesMultiplayer),
        ("Wins", Translate.Wins(), user.WinSingle, user.WinMultiplayer),
        ("Rate", Translate.Successful(), user.RateSuccessfulSingle(), user.RateSuccessfulMultiplayer()),
        ("TtPoints", Translate.Points(), user.TotalPointsSingle, user.TotalPointsMultiplayer),
        ("PtsPerMatch", Translate.PtsPerMatches(), user.PointsPerMatchesSingle(), user.PointsPerMatchesMultiplayer()),
        ("PtsPerGame", Translate.PtsPerGames(), user.PointsPerGamesSingle(), user.PointsPerGamesMultiplayer()),
    ];

    public void Load()
    {
        var user = ui.User;
        header.Load(Translate.TitleStatistics());

        var table = screen.Find("PanelStatistics");
        // Load runs again after a reset, and without this the new rows would be added below the
        // old ones under the same names.
        table.DestroyChildren();
        table.Add(Rows(user).Select((row, i) => StatisticsScene.TableRow(i + 1, row.Name, row.Caption, $"{row.Single}", $"{row.Mult}")));

        screen.SetText("text09", Translate.PtsRank());
        screen.SetText("text10", Translate.TotalGames());
        screen.SetText("textRankPoints", user.RankPoints + " pts");
        screen.SetText("textTotalTournament", user.TotalChampionTournament + " wins");
    }

    public void BtnShowPanelResetStatistics()
    {
        screen.SetText("textResetMsg", Translate.WouldLikeReset());
        screen.Show("PanelReset");
    }

    public void BtnHidePanelResetStatistics() => screen.Hide("PanelReset");

    public void BtnConfirmResetStatistics()
    {
        // Reset changes the profile in place, so it must come before the save that writes it and
        // before Load, which reads ui.User afresh.
        ui.User.Reset();
        ui.SaveUser(ui.User);
        Load();
        BtnHidePanelResetStatistics();
    }
}
