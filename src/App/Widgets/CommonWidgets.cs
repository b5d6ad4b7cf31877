/*
 * Declares the small widgets that several screens share: wallet, rank bars, alert, date label and
 * hourglass. Most are created empty and under fixed names, by which ViewCommons later finds and
 * fills them. A suffix in the names keeps a second copy of the rank bar apart from the first.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>The objects that <see cref="ViewCommons"/> fills.</summary>
public static class CommonWidgets
{
    public static Node DateLabel() =>
        new Label("textLogo", new Font(12)) { Color = Color.White.Fade(0.35f) }.At(Anchors.BottomRight, -12, -6);

    /// <summary>
    /// The three names are those that ViewCommons.ShowAmounts writes to; the numbers stay empty
    /// until then.
    /// </summary>
    public static Node Wallet() => new Row(gap: 16)
    {
        Amount("Coins/coin", "textGoldCoin"),
        Amount("Coins/blueCoin", "textBlueCoin"),
        Amount("Coins/ruby", "textGem"),
    }.Styled(Theme.Pill).Padded(16, 0).High(44);

    /// <summary>A currency's picture and a number of it.</summary>
    public static Node Amount(string picture, string textName, string text = "") => new Row(gap: Theme.Tight)
    {
        new Picture("", picture).Sized(26),
        new Label(textName, Theme.Strong, text),
    };

    /// <param name="suffix">"Mini" for the small header of the offline tables.</param>
    public static Row RankBar(string suffix = "") => new Row(gap: 10)
    {
        new Picture("imgCountryUser" + suffix).Sized(36, 24),
        new Column(gap: 3)
        {
            new Row(gap: 8)
            {
                // The name label alone takes "Bar" when there is no suffix: "" gives textNameBar
                // and "Mini" gives textNameMini, the two names that LoadRankBar fills.
                new Label("textName" + (suffix == "" ? "Bar" : suffix), Theme.Caption) { Align = 0 }.FillWidth(),
                new Label("textRankStatus" + suffix, Theme.Caption) { Color = Theme.Gold },
            }.FillWidth(),
            new Gauge("imgBarRank" + suffix).Sized(Extent.Fill, 8),
        }.FillWidth(),
    }.Padded(16, 0).Sized(300, 44);

    /// <summary>The rank bar without the player's name and flag, for the scoreboard.</summary>
    public static Row RankProgress() => new Row
    {
        new Label("textRankStatus", Theme.Caption) { Color = Theme.Gold },
        new Gauge("imgBarRank").Sized(Extent.Fill, 10),
    }.Padded(20, 0).High(44);

    /// <summary>
    /// Cancelling, confirming and the OK button all run the same handler, since an alert can only
    /// be dismissed.
    /// </summary>
    public static Node Alert(ViewCommons commons) =>
        new Dialog("PanelAlert", cancel: commons.BtnConfirmAlert, confirm: commons.BtnConfirmAlert)
        {
            new Row { new Picture("", "Icons/warning") { Tint = Theme.Gold }.Sized(32), new Label("textTitleAlert", Theme.Heading) },
            new Box("PanelAlertBody") { new Label("textAlertMessage", new Font(22, Weight.Bold)) { Wraps = true } }
                .Styled(Theme.Tile).Padded(Theme.Wide).FillWidth(),
            Buttons.Primary("btnConfirmAlert", commons.BtnConfirmAlert, null, "OK").Wide(180),
        };

    /// <summary>The busy indicator: an hourglass that turns over and over.</summary>
    public static Node TemplateHourglass(string name)
    {
        var glass = new Picture("", "Icons/hourglass") { Tint = Theme.Gold }.Sized(52);
        // Rests for the first 0.4 of each round, 0.48 seconds, then makes its half turn in the
        // remaining 0.72.
        glass.States["Turning"] = new Clip(1.2f, t => glass.Rotation = 180 * Ease.InOut(Ease.Between(t, 0.4f, 1))) { Loops = true };
        glass.Play("Turning");
        // The name goes on the surrounding box, while only the picture inside turns.
        return new Box(name) { glass }.Styled(Theme.Sheet with { Radius = Theme.Round }).Sized(96);
    }
}
