/*
 * Turns button presses into scene loads. Plain buttons click and load through ClickTo, while
 * others first look at the current scene, the tournament, the network or the sign-in. A failed
 * check mostly ends in Refuse, which sounds and explains the refusal and leaves the scene as it
 * is. Two events let the online side act before a table is left or the game quits.
 */
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>The game's navigation: every change of scene goes through here, past the two online gates.</summary>
public sealed class ViewMainMenu(
    Screen screen,
    UIView ui,
    SfxController sfx,
    ViewCommons commons,
    UsersOnlineBadge badge,
    TournamentController tournament,
    IOnlineAccount online,
    IEnvironment environment)
{
    /// <summary>
    /// Both bounds are inclusive: 2 and 24 users get into the lobby, 1 and 25 are refused.
    /// </summary>
    public const int MIN_USER_ON = 2;
    public const int MAX_USER_ON = 24;

    /// <summary>
    /// Also inclusive: 11 running games still admit a player, 12 do not.
    /// </summary>
    public const int MostRunningGames = 11;
    private const string ServerFull = "Sorry, but the server is full. Wait one moment and try again.";

    /// <summary>
    /// Raised before the menu is loaded, so its handlers start while the table is still the current
    /// scene.
    /// </summary>
    public event Action? LeavingOnlineTable;

    /// <summary>The online driver answers this by leaving any room and then signing out.</summary>
    public event Action? Exiting;

    public void BtnGoSceneGameSingle() => ClickTo(Scenes.SingleTable);

    public void BtnGoSceneStatistics() => ClickTo(Scenes.Statistics);

    public void BtnGoSceneStore() => ClickTo(Scenes.Store);

    public void BtnConfig() => ClickTo(Scenes.Settings);

    public void BtnGoSceneTournament() => ClickTo(Scenes.Bracket);

    public void BtnGoSceneAchievements() => screen.LoadScene(Scenes.Achievements);

    public void BtnGoScenePrepareMultiplayer() => screen.LoadScene(Scenes.Lobby);

    public void GoSceneGameMultiplayer() => screen.LoadScene(Scenes.OnlineTable);

    public void GoSceneGameMultiplayerX2() => screen.LoadScene(Scenes.OnlineTableX2);

    /// <summary>
    /// A tournament that has ended is restarted on the way out of the bracket, so the next visit
    /// meets a new one; an unfinished one is kept.
    /// </summary>
    public void BtnGoSceneMainMenu()
    {
        sfx.Click();
        if (Scenes.IsOnlineTable(ui.CurrentScene))
            LeavingOnlineTable?.Invoke();
        else if (ui.CurrentScene == Scenes.Bracket && tournament.Cup.Status == Status.EndGame)
            tournament.Restart();
        screen.LoadScene(Scenes.MainMenu);
    }

    public void BtnGoSceneGameTournament()
    {
        sfx.Click();
        // The same button plays on or starts over: a cup that is over or has a champion is
        // restarted, and the screen is reloaded to show the new one.
        if (!tournament.Cup.IsGameOver() && tournament.Cup.Champion is null)
        {
            screen.LoadScene(Scenes.TournamentTable);
            return;
        }

        tournament.Restart();
        ui.ReloadScreen();
    }

    public void BtnGoSceneMultiplayer()
    {
        if (!commons.IsNetOk())
        {
            Refuse(Translate.MsgAlertNotNet());
            return;
        }

        sfx.Click();
        // Signed in, the player goes on to the lobby's checks. If the service has not started,
        // this press only starts it. Otherwise an anonymous login begins and the sign-in scene
        // follows.
        if (online.IsSignedIn)
        {
            EnterLobbyIfOpen();
        }
        else if (!online.Started)
        {
            online.InitializeFB();
        }
        else
        {
            online.LoginAnonymous();
            screen.LoadScene(Scenes.SignIn);
        }
    }

    public void BtnGoSceneLeaderboard()
    {
        if (!ui.StatusLeaderboard)
        {
            Refuse(Translate.MsgAlertDisableLeaderboard());
            return;
        }

        sfx.Click();
        if (ui.CurrentScene == Scenes.Leaderboards)
            return;

        // The player's data is sent before the leaderboards load. A player not yet signed in stays
        // on this scene, under an hourglass, while the login is under way.
        if (online.IsSignedIn)
        {
            online.SendUserData(ui.User);
            screen.LoadScene(Scenes.Leaderboards);
        }
        else if (commons.IsNetOk())
        {
            online.LoginAnonymous();
            commons.ShowHourglass();
        }
        else
        {
            Refuse(Translate.MsgAlertNotNet());
        }
    }

    public void BtnExitApp()
    {
        // Must precede Quit, so that the handlers can leave the room and sign out while the game
        // still runs.
        screen.Guard(() => Exiting?.Invoke());
        environment.Quit();
    }

    private void EnterLobbyIfOpen()
    {
        // The poll shows a new count only after its rest; the gate judges by the newest, and the badge beside it shows that.
        badge.UpdateCounterUsersOnline(online.UsersOnline);
        if (ui.NumUsersOnline < MIN_USER_ON)
            Refuse("No players enough! Online: " + ViewCommons.AdjustNumber(ui.NumUsersOnline));
        else if (ui.NumUsersOnline > MAX_USER_ON)
            Refuse(ServerFull);
        else if (online.RunningGames > MostRunningGames)
            commons.ShowPanelAlert(ServerFull);
        else
            screen.LoadScene(Scenes.Lobby);
    }

    private void ClickTo(int scene)
    {
        sfx.Click();
        screen.LoadScene(scene);
    }

    private void Refuse(string message)
    {
        sfx.NotOk();
        commons.ShowPanelAlert(message);
    }
}
