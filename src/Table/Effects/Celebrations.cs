using System.Numerics;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

/// <summary>The moon, a trophy and a medal. They stand around the scoreboard, so that all three can show at once.</summary>
internal static class Celebrations
{
    private const float BesideScoreboard = 530;

    public static Node All() => new Node
    {
        Appearing("ShootMoon", "ShootMoon", "Idle", new Row(gap: 16)
        {
            new Picture("", "Others/moon").Sized(84),
            new Label("", Theme.Title, Translate.ShootMoon() + "!") { Color = Theme.Gold },
        }.Padded(28, 4)).At(Anchors.Top, 0, 8),
        Appearing("PanelTropheu", "ShowTropheu", "IdleTropheu", Award("Tropheu", "")).At(Anchors.Centre, -BesideScoreboard),
        Appearing("PanelMedals", "ShowMedals", "IdleMedals", Award("Medals", Translate.NewMedal())).At(Anchors.Centre, BesideScoreboard),
        new Node("PosWinEffect").Filling(),
    }.Filling();

    private static Column Award(string kind, string title) => new Column
    {
        new Label("textTitle" + kind, Theme.Heading, title) { Color = Theme.Gold },
        new Picture("img" + kind).Sized(210),
        new Label("textSubTitle" + kind, Theme.Heading),
    }.Padded(Theme.Wide).Wide(310);

    private static Node Appearing(string name, string shownState, string idleState, Box content)
    {
        var sparks = new Burst("", "Icons/star", 16, 28) { Color = Theme.Gold }.Sized(460);
        var panel = new Node(name) { content.Styled(Theme.Sheet with { Border = Theme.Gold }), new Node { sparks }.Sized(0) }.Hidden();
        panel.States[idleState] = Clip.Still(() => panel.Visible = false);
        panel.States[shownState] = new Clip(1.4f, t =>
            (panel.Visible, content.Scale, sparks.Progress) = (true, new Vector2(Ease.Pop(Ease.Between(t, 0, 0.35f))), t));
        return panel;
    }
}
