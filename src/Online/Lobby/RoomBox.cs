using HeartsVesk.App;
using HeartsVesk.Platform;

namespace HeartsVesk.Online;

/// <summary>One of the lobby's four dialogs. A refusal takes the place of its title, and it stays open.</summary>
internal sealed class RoomBox(Screen screen, SfxController sfx, string panel, string title)
{
    public string Panel => panel;
    public string Title => title;

    public void Open(string heading)
    {
        sfx.Click();
        ShowTitle(heading, Color.White);
        screen.Show(panel);
    }

    public void Hide()
    {
        sfx.Click();
        screen.Hide(panel);
    }

    /// <summary>Shows the refusal if there is one; otherwise does what was asked and closes.</summary>
    public void Confirm(string? refusal, Color refusalColor, Action act)
    {
        if (refusal is null)
        {
            act();
            Hide();
            return;
        }

        ShowTitle(refusal, refusalColor);
        sfx.NotOk();
    }

    private void ShowTitle(string text, Color color) => screen.Label(title).With(label => (label.Text, label.Color) = (text, color));
}
