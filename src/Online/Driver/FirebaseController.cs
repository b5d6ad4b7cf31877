/*
 * Advances the online work of the shown screen by one step per call, without waiting for the
 * database. FixedUpdate picks the work by scene: one step starts a request, and a later step finds
 * its outcome in the StatusCom states of db. Outside the lobby, the sign-in and the online tables,
 * it also keeps the background sign-in and the counters going. Waits space out repeated attempts,
 * and flags keep finished work from being repeated.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Table;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>The online driver: at every fixed step it does the online work of whichever screen is shown.</summary>
public sealed class FirebaseController(
    Screen screen, UIView ui, FirebaseGame db, SfxController sfx, ViewCommons commons,
    OnlinePolls polls, LobbyStep lobby, ViewLogin login, ViewLeaderboard leaderboard)
{
    private const double SecondsBetweenInitialisations = 5;
    private const double SecondsBetweenLogins = 10;

    private Wait _initialising = Wait.None;
    private Wait _tryingLogin = Wait.None;
    /// <summary>
    /// Stays true once a loss has been seen, so that initialising is still retried after the
    /// network is back, until db.Started.
    /// </summary>
    private bool _faultNet;
    private bool _showleaderboard;
    /// <summary>
    /// Set once the removal has been requested, as the settings screen would otherwise send it at
    /// every step.
    /// </summary>
    private bool _deleteDataUser;

    public void FixedUpdate()
    {
        int scene = ui.CurrentScene;
        switch (scene)
        {
            case Scenes.MainMenu:
                InitializeAfterNetworkLoss();
                AnswerLeaderboardButton();
                break;
            case Scenes.Statistics or Scenes.Achievements:
                AnswerLeaderboardButton();
                break;
            case Scenes.Lobby:
                lobby.UpdatePrepareMultiplayer();
                break;
            // The guard runs only in this scene and takes the outcome, which puts the state back
            // to StandBy, so each outcome is shown once.
            case Scenes.SignIn when db.CheckLoginAnonymous() is var (message, signedIn):
                login.LoadStatusUser(message, signedIn);
                break;
            case Scenes.Leaderboards:
                UpdateLeaderboardsData();
                break;
        }

        // Away from the leaderboards the last read is dropped, so the next visit finds StandBy and
        // reads afresh.
        if (scene != Scenes.Leaderboards)
            (db.ReceiveUsersDataCom, db.UsersData, _showleaderboard) = (StatusCom.StandBy, null, false);
        // The lobby is left out because LobbyStep drives the same polls itself.
        if (scene is not (Scenes.Lobby or Scenes.SignIn) && !Scenes.IsOnlineTable(scene))
            UpdateCounterPlayers();
    }

    public void ResetFB() => db.ReInitializeFirebase();

    /// <summary>Stops the driver's waits, so that every poll starts afresh after an online game.</summary>
    public void ResetCheckUserStatus()
    {
        _initialising.Stop();
        _tryingLogin.Stop();
        polls.StopWaits();
        db.ForgetPresenceSightings();
    }

    /// <summary>The application is closing: nobody should go on waiting for this player.</summary>
    public void LeaveEverything()
    {
        db.CallOffEntry();
        if (ui.CurrentScene == Scenes.Lobby)
            db.GiveUp();
        else
            (screen.Scene.TryFind(TableController.ObjectName) as OnlineTableController)?.GiveUp();
    }

    private void InitializeAfterNetworkLoss()
    {
        _faultNet |= !commons.IsNetOk();
        if (!db.Started && _faultNet && commons.IsNetOk() && !_initialising.IsRunning)
        {
            db.InitializeFB();
            WaitingInitiliazeFBFaultNet();
        }
    }

    // That button shows the busy indicator while it signs the player in.
    private void AnswerLeaderboardButton()
    {
        // The hourglass is tested first: CheckLoginAnonymous consumes the outcome, which must stay
        // untouched while no button waits for it.
        if (!commons.ShowsHourglass || db.CheckLoginAnonymous() is not var (_, signedIn))
            return;

        commons.HideHourglass();
        if (signedIn)
        {
            sfx.Ok();
        }
        else
        {
            sfx.NotOk();
            commons.ShowPanelAlert(Translate.MsgFBLoginFail());
        }
    }

    private void UpdateLeaderboardsData()
    {
        if (_showleaderboard || db.ReceiveUsersDataCom == StatusCom.Processing)
            return;

        if (db.ReceiveUsersDataCom != StatusCom.Success)
        {
            db.ReceiveUsersData();
            return;
        }

        // An empty list is passed on too, but its state returns to StandBy, so the next step reads
        // again until there are records.
        leaderboard.FirstFillLeaderboard();
        _showleaderboard = db.UsersData is { Count: > 0 };
        if (!_showleaderboard)
            db.ReceiveUsersDataCom = StatusCom.StandBy;
    }

    private void UpdateCounterPlayers()
    {
        if (!commons.IsNetOk() || !db.IsSignedIn)
        {
            // A new attempt makes the answer to an earlier one count for nothing, so each gets ten
            // seconds.
            if (commons.IsNetOk() && !_tryingLogin.IsRunning)
            {
                db.LoginAnonymous();
                WaitingTryLogin();
            }

            polls.ShowOffline();
            return;
        }

        polls.Poll();
        if (db.TakeOwnRecordRefusal())
            commons.ShowPanelAlert(Translate.MsgFBOwnRecordRefused());
        // Drops the success of a background sign-in, which the leaderboard button could later take
        // for its own. AnswerLeaderboardButton runs earlier in the same step, so a button already
        // waiting gets it first.
        if (db.LoginAnonymousCom == StatusCom.Success)
            db.LoginAnonymousCom = StatusCom.StandBy;
        if (ui.CurrentScene == Scenes.Settings && !ui.StatusLeaderboard && !_deleteDataUser)
        {
            db.DeleteUserData(ui.User);
            _deleteDataUser = true;
        }
    }

    private void WaitingInitiliazeFBFaultNet() => _initialising = screen.Timers.After(SecondsBetweenInitialisations);

    private void WaitingTryLogin() => _tryingLogin = screen.Timers.After(SecondsBetweenLogins);
}
