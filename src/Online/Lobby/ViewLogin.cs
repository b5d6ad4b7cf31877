/*
 * Shows an hourglass and a line of text while the player is signed in, then goes on to the lobby
 * or stays with the error.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>The screen that shows how the sign-in goes, on the way to the lobby.</summary>
public sealed class ViewLogin(Screen screen, MenuFrame frame, ViewCommons commons, SfxController sfx, ViewMainMenu menu)
{
    public void Build(Scene scene) => frame.Build(scene, status: false, content: new Column(gap: Theme.Wide)
    {
        new Picture("", "Menu/online").Sized(200),
        CommonWidgets.TemplateHourglass("PanelLoading"),
        new Label("textStatusUser", Theme.Heading) { Wraps = true },
    }.Styled(Theme.Panel).Padded(40).Sized(560, 460));

    public void Load()
    {
        commons.BkSceneColor();
        screen.SetText("textTitleScene", "MULTIPLAYER");
        screen.SetText("textBtnBack", Translate.Back());
    }

    /// <summary>
    /// A success leaves the hourglass up, since the scene is about to change. A failure hides it
    /// but keeps the message, and the player remains on this screen.
    /// </summary>
    public void LoadStatusUser(string message, bool status)
    {
        screen.SetText("textStatusUser", message);
        if (status)
        {
            sfx.Ok();
            menu.BtnGoScenePrepareMultiplayer();
        }
        else
        {
            sfx.NotOk();
            screen.Hide("PanelLoading");
        }
    }
}
