using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>
/// The game's kinds of button. A caption that a load routine fills is given a name; any other is given its text.
/// </summary>
public static class Buttons
{
    /// <summary>The one main action of a screen or dialog.</summary>
    public static Button Primary(string name, Action clicked, string? icon, string text = "", string captionName = "") =>
        Captioned(new Button(name, clicked).Styled(Theme.PrimaryButton), Theme.Ink, icon, text, captionName);

    public static Button Secondary(string name, Action clicked, string? icon, string text = "", string captionName = "") =>
        Captioned(new Button(name, clicked), Color.White, icon, text, captionName);

    public static Button Danger(string name, Action clicked, string? icon, string text = "", string captionName = "") =>
        Captioned(new Button(name, clicked).Styled(Theme.DangerButton), Color.White, icon, text, captionName);

    public static Button Tab(string name, Action clicked, string? icon, string text = "", string captionName = "") =>
        Captioned(new Tab(name, clicked), Color.White, icon, text, captionName);

    public static Button Confirm(string name, Action clicked) => Primary(name, clicked, "Icons/checkmark", Translate.Confirm()).FillWidth();

    public static Button Cancel(string name, Action clicked) => Secondary(name, clicked, "Icons/cross", Translate.Cancel()).FillWidth();

    /// <summary>A round button that shows only an icon.</summary>
    public static Button Icon(string name, Action clicked, string icon, string pictureName = "", float size = 44) =>
        new Button(name, clicked) { new Picture(pictureName, icon).Sized(size * 0.55f) }
            .Styled(Theme.SecondaryButton with { Radius = Theme.Round }).Sized(size);

    /// <summary>An arrow that turns pages or scrolls, where every click of a quick run counts.</summary>
    public static Button Arrow(string name, Action clicked, string icon) =>
        Icon(name, clicked, icon, size: 48).With(arrow => arrow.Repeats = true);

    private static Button Captioned(Button button, Color ink, string? icon, string text, string captionName)
    {
        button.Add(new Row(gap: 10)
        {
            new Picture("", icon) { Tint = ink, Visible = icon is not null }.Sized(22),
            new Label(captionName, Theme.Strong, text) { Color = ink },
        });
        return button.Padded(20, 0).High(Theme.ControlHeight);
    }
}
