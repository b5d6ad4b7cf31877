/*
 * Prepares the main menu each time it loads and handles the controls that stay on it. Load makes
 * sure a profile is in memory, applies the preferences, sets the captions and then fills the
 * wallet, rank, quests and online badge from ui.User. The button methods play the clips that
 * MainMenuScene registers or open a web page.
 */
using System.Numerics;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public sealed record WebPages(PageAddress Help, PageAddress Home);

/// <summary>The main menu's own load routine and controls; the ways out of it are <see cref="ViewMainMenu"/>'s.</summary>
public sealed class MainMenuScreen(
    Screen screen, UIView ui, PlayerSettings settings, SfxController sfx, ViewCommons commons, UsersOnlineBadge badge,
    ViewQuest quests, ViewDailyReward dailyReward, DataUser dataUser, IEnvironment environment, WebPages pages)
{
    /// <summary>Where a run starts: reads the profile and the preferences, and fills the menu.</summary>
    public void Load()
    {
        // A later return to the menu finds the user still held by ui and skips this. The profile
        // is written back only if InitializeNewAtributes answers true.
        if (!ui.HasUser)
        {
            ui.User = dataUser.LoadOrRecover();
            if (ui.User.InitializeNewAtributes())
                ui.SaveUser(ui.User);
        }

        commons.BkSceneColor();
        settings.Read();
        sfx.StartMusic();

        screen.SetText("textTitle", Translate.TitleMainMenu());
        screen.SetText("textSubTitle", Translate.SubTitle());
        screen.SetText("textBtnSingle", Translate.SinglePlayer());
        screen.SetText("textBtnTournament", Translate.Tournament());
        screen.SetText("textBtnStore", Translate.Store());
        screen.SetText("textBtnStatistics", Translate.Statistics());
        screen.SetText("textBtnExit", Translate.Exit());
        screen.SetText("textTitlePanelDailyRewards", Translate.TitleDailyRewards());

        // This reads the profile again and may start a new day, so it comes before all that shows the profile.
        dailyReward.UpdateUserDaysPlayed();
        // Asking also clears the notice, so a replaced profile is announced once and not on each
        // later load.
        if (dataUser.TakeReplacedNotice())
        {
            dailyReward.ForgetClaims();
            commons.ShowPanelAlert(Translate.MsgProfileReplaced());
        }

        commons.LoadCoinsGems(ui.User);
        commons.LoadRankBar(ui.User);
        quests.LoadPanelQuests(ui.User);
        quests.UpdateRegressiveTimer();
        badge.UpdateCounterUsersOnline(0);
    }

    public void BtnShowHideMenuOptions()
    {
        sfx.Click();
        // Flipped before the clips are chosen, so that the gear and the panel move in the same
        // direction.
        ui.StatusMenuOptions = !ui.StatusMenuOptions;
        screen.Find("btnOptions").Play(ui.StatusMenuOptions ? "Gear_move" : "Gear_move_b");
        screen.Find("imgPanelBtns").Play(ui.StatusMenuOptions ? "Panel_menu_options" : "Panel_menu_options_b");
    }

    public void BtnShowHideOptionsPanel()
    {
        var arrow = screen.Find("imgBtnShowHideMenu");
        // The arrow's mirroring is itself the record of the panel's state: a negative X scale
        // means hidden. From scale 1, a click sets -1 and plays the reverse clip, which slides the
        // panel away.
        bool hidden = arrow.Scale.X < 0;
        arrow.Scale = new Vector2(hidden ? 1 : -1, 1);
        screen.Find("PanelOptions").Play(hidden ? "PanelOptionsMenu" : "PanelOptionsMenuReverse");
    }

    public void BtnInfo() => Open(Translate.SiteIndex(pages.Home));

    public void BtnHelp() => Open(Translate.SiteHearts(pages.Help));

    private void Open(Uri page)
    {
        sfx.Click();
        environment.Open(page);
    }
}
