/*
 * Connects the controls of the settings screen with the stored settings. Load writes captions and
 * control states from the app's state in UIView. A change goes the other way: a handler reads its
 * control by name and calls PlayerSettings.Change, which stores the value and reads all the
 * settings back into UIView. Handlers that alter other parts of the screen then redraw them from
 * that state, so the change must come first. Turning the leaderboard off also has the player's
 * online record removed.
 */
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>The settings screen. Every change is stored, and in effect, at once.</summary>
public sealed class ViewSettings(
    Screen screen,
    UIView ui,
    PlayerSettings settings,
    SfxController sfx,
    ViewCommons commons,
    UsersOnlineBadge badge,
    IOnlineAccount online)
{
    /// <summary>
    /// The position is the stored colour number: 0 green, 1 blue, 2 purple. The same numbers are
    /// used by the ChangeBackground methods and GetBackgroundColor.
    /// </summary>
    private static readonly string[] BackgroundToggles = ["ToggleGreenBack", "ToggleBlueBack", "TogglePurpleBack"];

    /// <summary>The colour of a table background, which is also the colour of the variant with that number.</summary>
    public static Color GetBackgroundColor(int variant) => variant switch
    {
        1 => Color.Rgb(0, 50, 80),
        2 => Color.Rgb(60, 10, 100),
        _ => Color.Rgb(27, 77, 27),
    };

    /// <summary>
    /// Runs when the screen is loaded and again after a change of language or variant, so every
    /// step has to overwrite what an earlier run left.
    /// </summary>
    public void Load()
    {
        commons.BkSceneColor();
        badge.UpdateCounterUsersOnline(0);
        commons.LoadRankBar(ui.User);
        ShowCaptions();

        // The order is the stored language index, 0 for English to 5 for German.
        // PlayerSettings.LanguageOf accepts just 0 to 5, so a further language needs that range
        // widened too.
        string[] languages =
            [Translate.English(), Translate.Portuguese(), Translate.Spanish(), Translate.French(), Translate.Italian(), Translate.German()];
        screen.Dropdown("Dropdown").Options = [.. languages.Select(language => new DropdownOption(language))];
        screen.Dropdown("Dropdown").Value = ui.CurrentLanguage;
        screen.Dropdown("DropdownVariant").Options = Captions.Variants();
        screen.Dropdown("DropdownVariant").Value = (int)ui.Variant;

        TurnOn(ui.StatusMusic == 1 ? "ToggleOnMusic" : "ToggleOffMusic");
        TurnOn(ui.StatusSFX == 1 ? "ToggleOnEffects" : "ToggleOffEffects");
        TurnOn(ui.InPairs ? "ToggleYesPairs" : "ToggleNoPairs");
        TurnOn(ui.TenOrJack ? "ToggleTenOmnibus" : "ToggleJackOmnibus");
        TurnOn(ui.StatusLeaderboard ? "ToggleEnableLeaderboards" : "ToggleDisableLeaderboards");
        // PlayerSettings.Read replaces a colour outside 0 to 2 with 0, which keeps this index
        // within the array.
        TurnOn(BackgroundToggles[ui.CurrentBackgroundColor]);

        // The slider counts in tens: 50 points put it at 5, and ChangeLosePoints multiplies by 10
        // on the way back. The accepted range of 10 to 200 points corresponds to 1 to 20.
        screen.Slider("SliderLosePoints").Value = ui.LosePoints / 10;
        ShowLosePoints();

        // The choice between ten and jack belongs to the Omnibus variant. For the others its
        // caption is emptied and both toggles are hidden, while the stored choice is kept.
        bool omnibus = ui.Variant == VariantHearts.Omnibus;
        screen.SetText("textCardOmnibus", omnibus ? "-10 pts" : "");
        screen.Show("ToggleTenOmnibus", omnibus);
        screen.Show("ToggleJackOmnibus", omnibus);
    }

    /// <summary>
    /// A new language affects nearly every caption, so the whole screen is loaded again.
    /// </summary>
    public void ChangeLanguage() => ChangeAndReload(PlayerSettings.Language, "Dropdown");

    /// <summary>
    /// The variant decides whether the ten and jack toggles are shown, which Load works out.
    /// </summary>
    public void ChangeVariant() => ChangeAndReload(PlayerSettings.Variant, "DropdownVariant");

    /// <summary>
    /// Both toggles of the pair lead here, and the state of the "on" toggle alone decides: on
    /// stores 1, off stores 0.
    /// </summary>
    public void ChangeStatusMusic() => settings.Change(PlayerSettings.Music, IsOn("ToggleOnMusic"));

    public void ChangeStatusSFX()
    {
        settings.Change(PlayerSettings.Sfx, IsOn("ToggleOnEffects"));

        // A table that was left with the effects off has muted the source, which would outlast turning them on.
        sfx.InitializeSfx();
    }

    public void ChangeBackgroundGreen() => settings.Change(PlayerSettings.Color, 0);

    public void ChangeBackgroundBlue() => settings.Change(PlayerSettings.Color, 1);

    public void ChangeBackgroundPurple() => settings.Change(PlayerSettings.Color, 2);

    public void ChangeLosePoints()
    {
        // The setting changes before the label is written, because ShowLosePoints reads the app's
        // state and not the slider. At slider position 7, 70 is stored and then shown.
        settings.Change(PlayerSettings.LosePoints, 10 * screen.Slider("SliderLosePoints").Value);
        ShowLosePoints();
    }

    public void ChangeStatusInPair() => settings.Change(PlayerSettings.InPairs, IsOn("ToggleYesPairs"));

    public void ChangeCardOmnibus() => settings.Change(PlayerSettings.TenOrJack, IsOn("ToggleTenOmnibus"));

    public void ChangeStatusLeaderboard()
    {
        // Stored before the connection is looked at, so the choice to turn the leaderboard off
        // holds even when the record cannot be removed now. Change also refreshes
        // ui.StatusLeaderboard, which the next line tests.
        settings.Change(PlayerSettings.Leaderboard, IsOn("ToggleEnableLeaderboards"));
        if (ui.StatusLeaderboard)
            return;

        // Removing the record needs a connection. Without one the player gets an alert; with one,
        // a signed-in player's record is deleted directly, and otherwise a sign-in has to come
        // first.
        if (!commons.IsNetOk())
        {
            sfx.NotOk();
            commons.ShowPanelAlert(Translate.MsgAlertNotNet());
        }
        else if (online.IsSignedIn)
        {
            online.DeleteUserData(ui.User);
            sfx.Ok();
        }
        else
        {
            // The online driver removes the record once the sign-in is through.
            online.LoginAnonymous();
        }
    }

    /// <summary>
    /// The scene creates most of its labels without text, and the translated ones depend on the
    /// current language, so they are all written again at each Load.
    /// </summary>
    private void ShowCaptions()
    {
        screen.SetText("textTitleGeneral", Translate.General());
        screen.SetText("textTitleScene", Translate.TitleConfig());
        screen.SetText("textLanguage", Translate.Language());
        screen.SetText("textMusic", Translate.Music());
        screen.SetText("textEffects", Translate.Effects());
        // The subjects must match those given to OnOrOff in SettingsScene, since they complete the
        // label names.
        foreach (string subject in (string[])["Music", "Effects"])
        {
            screen.SetText("LabelOn" + subject, Translate.On());
            screen.SetText("LabelOff" + subject, Translate.Off());
        }

        screen.SetText("textBtnBack", Translate.Back());
        screen.SetText("textBackground", "Background");
        screen.SetText("textTitleSingleplayer", "Singleplayer");
        screen.SetText("textVariant", Translate.Variant());
        screen.SetText("textLoseWith", Translate.LoseWith());
        screen.SetText("textPairs", Translate.Pair());
        screen.SetText("LabelYesPairs", Translate.Yes());
        screen.SetText("LabelNoPairs", Translate.No());
        screen.SetText("textTitleDataSecurity", Translate.DataSecurity());
        screen.SetText("textLeaderboards", Captions.AsSentence(Translate.TitleLeaderboards()));
        screen.SetText("LabelLeaderboardsON", Translate.EnableLeaderboards());
        screen.SetText("LabelLeaderboardsOFF", Translate.DisableLeaderboards());
        screen.SetText("textNumberVersion", "V" + ui.NumberVersion);
    }

    private void ShowLosePoints() => screen.SetText("textLosePoints", ViewCommons.AdjustNumber(ui.LosePoints) + " pts");

    private void ChangeAndReload(string key, string dropdown)
    {
        // The dropdown is read before Load, which replaces its options and sets its value from the
        // app's state.
        settings.Change(key, screen.Dropdown(dropdown).Value);
        Load();
    }

    private bool IsOn(string toggle) => screen.Toggle(toggle).IsOn;

    private void TurnOn(string toggle) => screen.Toggle(toggle).IsOn = true;
}
