/*
 * Shows and hides the table's small dialogs by object name. The exit dialog serves two paths, the
 * give-up button and the closing window, and _closeAfterGivingUp tells them apart: it is null for
 * the button and holds the close action for the window. Confirming gives up the game and then runs
 * that action, if there is one; hiding the dialog drops it.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

// The small panels: pause, help, messages, giving up, the turn clock and the sound button.
public sealed partial class ViewGame
{
    private Action? _closeAfterGivingUp;

    public void ShowPanelPause() => screen.Show("PanelPause");

    public void HidePanelPause() => screen.Hide("PanelPause");

    public void BtnShowHelp() => screen.Show("PanelHelp");

    public void BtnHideHelp() => screen.Hide("PanelHelp");

    public void ShowPanelException(string message)
    {
        screen.SetText("textException", message);
        screen.Hide("PanelVariant");
        screen.Show("imgBackException");
        sfx.NotOk();
    }

    public void HidePanelException()
    {
        screen.Hide("imgBackException");
        screen.Show("PanelVariant");
        screen.SetText("textException", "");
    }

    public void BtnShowExitPanel()
    {
        _closeAfterGivingUp = null;
        ShowExitPanel();
    }

    /// <summary>The window is to close. A game in play is given up first, and only once the person confirms it.</summary>
    public void AskBeforeClosing(Action close)
    {
        // The pattern also fails when the scene has no table controller, so outside a table the
        // window closes at once.
        if (screen.Scene.TryFind(TableController.ObjectName) is not TableController { Game.IsOver: false })
        {
            close();
            return;
        }

        _closeAfterGivingUp = close;
        ShowExitPanel();
    }

    public void BtnHideExitPanel()
    {
        _closeAfterGivingUp = null;
        screen.Hide("PanelExit");
    }

    public void BtnConfirmGetOutInGame()
    {
        // Copied first, because BtnHideExitPanel clears the field.
        var close = _closeAfterGivingUp;
        BtnHideExitPanel();
        Controller.GiveUp();
        close?.Invoke();
    }

    public void UpdateTimer(int valueTimer, int timeStart)
    {
        screen.Show("PanelTimer");
        screen.SetText("textTimer", ViewCommons.AdjustNumber(valueTimer));
        // The gauge fills with the time used up: a timeStart of 20 and a valueTimer of 5 give 15 /
        // 20 = 0.75. Without the cast the integer division would give 0.
        screen.Gauge("imgTimer").Fill = (float)(timeStart - valueTimer) / timeStart;
    }

    public void HideTimer() => screen.Hide("PanelTimer");

    public void BtnSfx()
    {
        if (ui.StatusSFX != 1)
            return;

        sfx.SetMuteSfx(!sfx.MuteSfx());
        // Reads the flag again after the flip, so the icon shows the new state.
        ShowSoundIcon(!sfx.MuteSfx());
    }

    /// <summary>Every table starts with the effects as the settings have them.</summary>
    public void FixSfx() => sfx.InitializeSfx();

    private void ShowSoundIcon(bool on)
    {
        string icon = on ? "Icons/musicOn" : "Icons/musicOff";
        screen.SetPicture("imgBtnSfx", icon);
        if (ui.CurrentScene == Scenes.SingleTable)
            screen.SetPicture("imgBtnSfxMini", icon);
    }

    private void ShowExitPanel()
    {
        screen.SetText("textExitPanel", Translate.BoxGiveUp());
        screen.Show("PanelExit");
    }
}
