using System.Numerics;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

/// <summary>
/// The moon, a trophy and a medal. The moon heads the scoreboard that opens with it, and the others stand beside it, so that
/// all three can show at once and none lies over the table's header.
/// </summary>
internal static class Celebrations
{
    private const float BesideScoreboard = 530;

    public static Node All() => new Node
    {
        Appearing("PanelTropheu", "ShowTropheu", "IdleTropheu", Award("Tropheu", "")).At(Anchors.Centre, -BesideScoreboard),
        Appearing("PanelMedals", "ShowMedals", "IdleMedals", Award("Medals", Translate.NewMedal())).At(Anchors.Centre, BesideScoreboard),
        new Node("PosWinEffect").Filling(),
    }.Filling();

    /// <summary>Its stars fly around the moon alone, clear of the words.</summary>
    public static Node Moon()
    {
        var sparks = new Burst("", "Icons/star", 12, 18) { Color = Theme.Gold }.Sized(100);
        var moon = new Node { new Picture("", "Others/moon").Sized(72), sparks };
        var ribbon = new Row(gap: 16)
        {
            moon,
            new Label("", Theme.Title, Translate.ShootMoon() + "!") { Color = Theme.Gold },
        }.Styled(new Look(Theme.Gold.Fade(0.1f), Theme.Radius, Theme.Gold.Fade(0.6f))).Padded(20, 2);
        var banner = new Node("ShootMoon") { ribbon }.Hidden();
        banner.States["Idle"] = Clip.Still(() => banner.Visible = false);
        banner.States["ShootMoon"] = new Clip(1.4f, t =>
            (banner.Visible, ribbon.Opacity, moon.Scale, sparks.Progress) =
                (true, Ease.Between(t, 0, 0.15f), new Vector2(Ease.Pop(Ease.Between(t, 0, 0.35f))), t));
        return banner;
    }

    private static Column Award(string kind, string title) => new Column
    {
        new Label("textTitle" + kind, Theme.Heading, title) { Color = Theme.Gold },
        new Picture("img" + kind).Sized(210),
        new Label("textSubTitle" + kind, Theme.Heading),
    }.Padded(Theme.Wide).Wide(310);

    private static Node Appearing(string name, string shownState, string idleState, Box content)
    {
        var sparks = new Burst("", "Icons/star", 16, 28) { Color = Theme.Gold }.Sized(460);
        // The stars fly out from behind the panel, so that they never cross its words.
        var panel = new Node(name) { new Node { sparks }.Sized(0), content.Styled(Theme.Sheet with { Border = Theme.Gold }) }.Hidden();
        panel.States[idleState] = Clip.Still(() => panel.Visible = false);
        panel.States[shownState] = new Clip(1.4f, t =>
            (panel.Visible, content.Scale, sparks.Progress) = (true, new Vector2(Ease.Pop(Ease.Between(t, 0, 0.35f))), t));
        return panel;
    }
}
