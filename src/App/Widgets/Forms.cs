using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>The pieces that the settings and the room boxes are made of.</summary>
public static class Forms
{
    /// <summary>A caption above its control.</summary>
    public static Column Field(string captionName, Node control, string caption = "") => new Column(gap: Theme.Tight)
    {
        new Label(captionName, Theme.Caption, caption) { Color = Theme.Muted, Align = 0 }.FillWidth(),
        control.FillWidth(),
    }.FillWidth();

    public static Toggle Choice(string name, Action? changed, string text = "", string labelName = "") =>
        new Toggle(name, changed) { new Label(labelName, Theme.Body, text).At(Anchors.Left) }.FillWidth();

    /// <summary>The choice between the ten and the jack of diamonds.</summary>
    public static Row BonusCard(string suffix, Action? changed) => new()
    {
        CardChoice("ToggleTenOmnibus" + suffix, changed, 10),
        CardChoice("ToggleJackOmnibus" + suffix, changed, 11),
    };

    /// <summary>A slider in tens of points, with its value beside it.</summary>
    public static Row LosePoints(string suffix, Action changed) => new()
    {
        new Slider("SliderLosePoints" + suffix, 1, 20, changed),
        new Label("textLosePoints" + suffix, Theme.Strong) { Color = Theme.Gold, Align = 1 }.Wide(80),
    };

    public static Row ConfirmOrCancel(string subject, Action confirm, Action cancel) =>
        new Row { Buttons.Cancel("btnCancel" + subject, cancel), Buttons.Confirm("btnConfirm" + subject, confirm) }.FillWidth();

    public static Button Close(string name, Action close) => Buttons.Secondary(name, close, "Icons/cross", Translate.Close()).Wide(200);

    /// <summary>A dialog's heading, which may be replaced by a longer refusal.</summary>
    public static Label Title(string name, string text = "") => new(name, Theme.Heading, text) { Wraps = true };

    private static Toggle CardChoice(string name, Action? changed, int number) =>
        new Toggle(name, changed) { new Picture("", "Decks/CardsSmall/Diamonds " + number).Sized(48, 32).At(Anchors.Left) }.FillWidth();
}
