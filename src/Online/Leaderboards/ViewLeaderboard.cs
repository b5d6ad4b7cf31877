/*
 * Draws one of four rankings into the node "Content", out of the records held by db.UsersData. A
 * tab method empties the list, marks its tab and replays the hourglass clip, whose event then
 * reaches PanelLeaderboardIsEmpty to draw the tab now selected. FirstFillLeaderboard ends in the
 * same method once the records are there. Rows already in Content are the sign that a tab is
 * drawn, so a change of tab has to clear them first.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using static HeartsVesk.App.ViewCommons;

namespace HeartsVesk.Online;

/// <summary>The four leaderboards, all drawn from the one list of records that the driver downloads.</summary>
public sealed class ViewLeaderboard(Screen screen, UIView ui, FirebaseGame db, ViewProfileHeader header)
{
    private const int CountryRowsHigh = 20;

    private static readonly Color OwnRow = new(150 / 256f, 35 / 256f, 0);
    /// <summary>
    /// The order must match that of the fills in PanelLeaderboardIsEmpty, where a tab's index here
    /// picks the method that draws it.
    /// </summary>
    private static readonly string[] Tabs = ["btnAbaGeneral", "btnAbaSingle", "btnAbaMulti", "btnAbaCountry"];

    private Node Content => screen.Find("Content");

    public void Load() => header.Load(Translate.TitleLeaderboards());

    public void BtnTabGeneral() => SwitchTo("btnAbaGeneral");

    public void BtnTabSingle() => SwitchTo("btnAbaSingle");

    public void BtnTabMulti() => SwitchTo("btnAbaMulti");

    public void BtnTabCountry() => SwitchTo("btnAbaCountry");

    public void DestroyPanelPlayer()
    {
        Content.DestroyChildren();
        ListRows.SizeFor(Content, 0);
    }

    /// <summary>The records have arrived. The player may have chosen another tab while waiting for them.</summary>
    public void FirstFillLeaderboard()
    {
        // The pattern matches a list that is empty but not a null one, so the message appears only
        // when records have come and there are none.
        screen.Show("textNoEntries", db.UsersData is []);
        PanelLeaderboardIsEmpty();
    }

    /// <summary>The event of the hourglass's clip: draws the selected tab unless it is drawn already.</summary>
    public void PanelLeaderboardIsEmpty()
    {
        screen.Find("imgHourGlassEvent").Play("HourglassEvent_OFF");
        if (Content.Children.Count > 0)
            return;

        Action<IReadOnlyList<UserFirebase>>[] fills =
            [FillGeneralLeaderBoard, FillSingleLeaderBoard, FillMultiLeaderBoard, FillCountryLeaderboard];
        // The selected tab is taken to be the one whose button cannot be pressed. At least one
        // must be in that state, since FindIndex would otherwise give -1 and the indexing would
        // throw.
        fills[Array.FindIndex(Tabs, tab => !screen.Button(tab).Interactable)](db.UsersData ?? []);
    }

    public void FillGeneralLeaderBoard(IReadOnlyList<UserFirebase> usersData) => FillPlayers(
        usersData, "General", new Color(50 / 256f, 0, 50 / 256f), user => user.rankPoints, user => user.gameSingle,
        user => (AdjustNumber(user.rankPoints) + " pts", AdjustNumber(user.gameSingle + user.gameMultiplayer) + " games"));

    public void FillSingleLeaderBoard(IReadOnlyList<UserFirebase> usersData) => FillPlayers(
        usersData, "Single", new Color(0, 80 / 256f, 0), user => user.winSingle, user => user.gameSingle,
        user => (AdjustNumber(user.winSingle) + " wins", AdjustNumber(user.gameSingle) + " games"));

    public void FillMultiLeaderBoard(IReadOnlyList<UserFirebase> usersData) => FillPlayers(
        usersData, "Multi", new Color(40 / 256f, 40 / 256f, 100 / 256f), user => user.winMultiplayer, user => user.gameMultiplayer,
        user => (user.winMultiplayer + " wins", user.gameMultiplayer + " games"));

    public void FillCountryLeaderboard(IReadOnlyList<UserFirebase> usersData)
    {
        OrderedDictionary<string, Country> countries = [];
        foreach (var user in usersData.Where(user => user.country != Country.None))
        {
            // Only the first player of a country adds an entry; the later ones update that same
            // object.
            countries.TryAdd(user.country, new Country(user.country));
            countries[user.country].UpdateNumPlayers();
            countries[user.country].UpdateRankPts(user.rankPoints);
        }

        ListRows.SizeFor(Content, countries.Count, CountryRowsHigh);
        // Of two countries with equal points, the one with fewer players comes first. The rank is
        // the place after sorting, so ties still get different numbers.
        Content.Add(countries.Values.OrderByDescending(country => country.RankPoints).ThenBy(country => country.NumPlayers)
            .Select((country, i) => LeaderboardScene.TemplateCountryLeaderboard(i + 1, country)));
    }

    private void SwitchTo(string tab)
    {
        // Must come before the clip's event, which draws nothing while Content has children.
        DestroyPanelPlayer();
        screen.SelectTab(tab, Tabs);
        screen.Find("imgHourGlassEvent").Replay("HourglassEvent");
    }

    private void FillPlayers(
        IReadOnlyList<UserFirebase> usersData, string tab, Color color,
        Func<UserFirebase, int> key, Func<UserFirebase, int> tieBreak, Func<UserFirebase, (string Wins, string Games)> figures)
    {
        // Players whose key is zero are left out. Equal keys go by the lower tieBreak: in the
        // Single tab, 40 wins in 50 games stand above 40 wins in 60.
        var leaders = usersData.Where(user => key(user) > 0).OrderByDescending(key).ThenBy(tieBreak).Take(ListRows.MostRows).ToList();
        ListRows.SizeFor(Content, leaders.Count);
        Content.Add(leaders.Select((user, i) =>
            LeaderboardScene.TemplatePlayerLeaderboard(tab, i + 1, user, user.id == ui.User.Id ? OwnRow : color, figures(user))));
    }
}
