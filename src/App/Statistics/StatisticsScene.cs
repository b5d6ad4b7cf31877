/*
 * Lays out the statistics screen: two highlights, a table comparing single-player and multiplayer
 * values, and a dialog that confirms a reset. Build leaves many labels empty but named, and
 * ViewStatistics finds them by those names to fill them, so a rename must be made in both classes.
 * The table body also starts empty, and ViewStatistics.Load adds rows to it that TableRow makes.
 */
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public sealed class StatisticsScene(ProfileFrame frame, ViewStatistics view)
{
    /// <summary>
    /// Shared by the headings and the value cells so that the columns line up; the caption takes
    /// the width that is left.
    /// </summary>
    private const float ValueWidth = 260;

    /// <summary>
    /// The number names the caption label and sets the stripe, odd rows being tiled and even ones
    /// clear. The eight rows of ViewStatistics use text01 to text08; a ninth would collide with
    /// text09, which Build gives to a highlight.
    /// </summary>
    public static Row TableRow(int number, string name, string caption, string single, string mult) => new Row
    {
        new Label("text0" + number, Theme.Body, caption) { Align = 0 }.FillWidth(),
        new Label($"text{name}Single", Theme.Strong, single).Wide(ValueWidth),
        new Label($"text{name}Mult", Theme.Strong, mult).Wide(ValueWidth),
    }.Styled(int.IsOddInteger(number) ? Theme.Tile : new Look(Color.Clear)).Padded(Theme.Wide, 0).Filling();

    public void Build(Scene scene) => frame.Build(
        scene,
        new Column(gap: 16)
        {
            new Row(gap: 16)
            {
                Highlight("Achievements/medals202", new Label("text09", Theme.Body), "textRankPoints"),
                Highlight("Menu/tournament", new Label("", Theme.Body, Translate.Tournament()), "textTotalTournament"),
            }.Sized(Extent.Fill, 116),
            new Column(gap: 8)
            {
                new Row
                {
                    new Label("text10", Theme.Strong) { Align = 0, Color = Theme.Muted }.FillWidth(),
                    Heading("Icons/user", "Singleplayer"),
                    Heading("Icons/globe", "Multiplayer"),
                }.Padded(Theme.Wide, 0).Sized(Extent.Fill, 40),
                new Column("PanelStatistics", gap: 0).Filling(),
                Buttons.Danger("btnReset", view.BtnShowPanelResetStatistics, "Icons/trash", Translate.Reset()).High(42).At(Anchors.Right),
            }.Styled(Theme.Panel).Padded(20, 16).Filling(),
        },
        new Dialog("PanelReset", cancel: view.BtnHidePanelResetStatistics)
        {
            Forms.Title("textResetMsg"),
            Forms.ConfirmOrCancel("Reset", view.BtnConfirmResetStatistics, view.BtnHidePanelResetStatistics),
        });

    private static Row Heading(string icon, string text) => new Row(gap: 8)
    {
        new Picture("", icon) { Tint = Theme.Gold }.Sized(22),
        new Label("", Theme.Strong, text) { Color = Theme.Gold },
    }.Wide(ValueWidth);

    /// <summary>
    /// The caption comes in as a finished label, so a caller can pass a named one to be filled
    /// later or an unnamed one that already has its text.
    /// </summary>
    private static Row Highlight(string picture, Label caption, string valueName) => new Row(gap: 20)
    {
        new Picture("", picture).Sized(88),
        new Column(gap: 0)
        {
            caption.With(label => label.Color = Theme.Muted).At(Anchors.Left),
            new Label(valueName, Theme.Title).At(Anchors.Left),
        },
    }.Styled(Theme.Panel).Filling();
}
