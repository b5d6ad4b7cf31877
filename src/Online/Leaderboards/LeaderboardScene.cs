/*
 * Lays out the leaderboard screen and shapes the rows that fill it. Build puts four tab buttons
 * above an area that holds the list, a hidden notice for an empty list and an hourglass; the view
 * handles the tabs and is called when the hourglass animation ends. The two row templates are
 * static, so they need no built scene, and both take their place marker and right-hand figures
 * from the same helpers.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using static HeartsVesk.App.ViewCommons;

namespace HeartsVesk.Online;

public sealed class LeaderboardScene(ProfileFrame frame, ViewLeaderboard view)
{
    /// <summary>
    /// Indexed by place minus one; its length also decides how many places get a trophy instead of
    /// a number.
    /// </summary>
    private static readonly Color[] Podium = [Color.Yellow, new(0.5f, 0.5f, 0.5f), new(184 / 256f, 115 / 256f, 51 / 256f)];

    /// <summary>
    /// The tab is part of the row's name because one player can be listed in several tabs; the
    /// names inside the row carry only the id. The figures arrive as finished text, so the caller
    /// chooses which wins and games a tab shows.
    /// </summary>
    public static Row TemplatePlayerLeaderboard(
        string tab, int place, UserFirebase user, Color color, (string Wins, string Games) figures) =>
        ListRows.Shape(
            new Row($"templatePlayerLeaderboard{tab}{user.id}", gap: 20)
            {
                Place(place, $"{user.id}"),
                new Picture("imgAvatarLd" + user.id, "Characters/" + KnownItems.AvatarOrDefault(user.avatar)).Sized(84),
                new Label("textName" + user.id, Theme.Heading, user.name) { Align = 0 }.FillWidth(),
                new Picture("imgCountry" + user.id, "Flags/" + user.country).Sized(60, 40),
                Figures("textWins" + user.id, figures.Wins, "textGames" + user.id, figures.Games),
            },
            color);

    /// <summary>
    /// Nodes are named by the country's short name, which also picks the flag, while the label
    /// shows the full name.
    /// </summary>
    public static Row TemplateCountryLeaderboard(int place, Country country) => ListRows.Shape(
        new Row("Country" + country.Name, gap: 20)
        {
            Place(place, country.Name),
            new Picture("imgCountry" + country.Name, "Flags/" + country.Name).Sized(90, 60),
            new Label("textName" + country.Name, Theme.Heading, country.FullName) { Align = 0 }.FillWidth(),
            Figures(
                "textRankPts" + country.Name, AdjustNumber(country.RankPoints) + " pts",
                "textNumPlayers" + country.Name, AdjustNumber(country.NumPlayers) + " players"),
        },
        Theme.Steel.Darken(0.35f));

    public void Build(Scene scene) => frame.Build(scene, new Column(gap: 16)
    {
        new Row
        {
            // General starts out not pressable, unlike the other three tabs.
            Buttons.Tab("btnAbaGeneral", view.BtnTabGeneral, "Icons/star", "General").FillWidth().With(tab => tab.Interactable = false),
            Buttons.Tab("btnAbaSingle", view.BtnTabSingle, "Icons/user", "Single").FillWidth(),
            Buttons.Tab("btnAbaMulti", view.BtnTabMulti, "Icons/users", "Multi").FillWidth(),
            Buttons.Tab("btnAbaCountry", view.BtnTabCountry, "Icons/globe", Translate.Country()).FillWidth(),
        }.FillWidth(),
        new Node
        {
            ListRows.Declare(),
            new Label("textNoEntries", Theme.Heading, Translate.MsgNoEntries()) { Color = Theme.Muted, Wraps = true }.Wide(600).Hidden(),
            Hourglass(),
        }.Filling(),
    }.Styled(Theme.Panel).Padded(20));

    /// <summary>
    /// Places count from 1. Place 3 takes Podium[2], a trophy and no text; place 4 is past the end,
    /// so it gets no picture, the default tint and its number as text.
    /// </summary>
    private static Node Place(int place, string key) => new Node
    {
        new Picture("ImgBackPosition" + key, place <= Podium.Length ? "Others/trophy" : null)
        {
            Tint = Podium.ElementAtOrDefault(place - 1),
        }.Sized(52),
        new Label("textPosition" + key, Theme.Heading, place <= Podium.Length ? "" : AdjustNumber(place)),
    }.Wide(56);

    private static Column Figures(string mainName, string main, string minorName, string minor) => new Column(gap: 0)
    {
        new Label(mainName, Theme.Heading, main) { Color = Theme.Gold, Align = 1 }.FillWidth(),
        new Label(minorName, Theme.Body, minor) { Align = 1 }.FillWidth(),
    }.Wide(170);

    private Picture Hourglass()
    {
        var glass = new Picture("imgHourGlassEvent", "Icons/hourglass") { Tint = Theme.Gold }.Sized(56);
        glass.States["HourglassEvent_OFF"] = Clip.Still(() => glass.Visible = false);
        // Playing this state shows the glass and turns it by half a turn, and its end calls the
        // view's PanelLeaderboardIsEmpty. The _OFF state only hides the glass and has no such
        // call.
        glass.States["HourglassEvent"] =
            new Clip(Ease.Move, t => (glass.Visible, glass.Rotation) = (true, 180 * Ease.InOut(t))).AtEnd(view.PanelLeaderboardIsEmpty);
        return glass;
    }
}
