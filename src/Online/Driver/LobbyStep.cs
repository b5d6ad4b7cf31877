using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>The driver's work in the lobby: browsing, waiting in a room, leaving it, and the hand-over to a table.</summary>
public sealed class LobbyStep(
    Screen screen,
    UIView ui,
    FirebaseGame db,
    ViewMultiplayer view,
    OnlinePolls polls,
    ViewMainMenu menu,
    SfxController sfx,
    TimeProvider time)
{
    /// <summary>The seconds after the last join for which a room waits to fill.</summary>
    public const int TIMER_WAIT_OTHER_PLAY = 180;

    private const double SecondsBetweenReads = 1;
    private const double SecondsBetweenGiveUps = 2;

    private Wait _checkingRoom = Wait.None;
    private Wait _givingUp = Wait.None;

    public void UpdatePrepareMultiplayer()
    {
        if (db.TakeLobbyReload())
            view.Load();
        view.UpdateMessageFirebase(db.Message);
        view.UpdatePainelInfoRoom(db.Room);

        if (db.CreatedRoom && !db.StatusGiveUp)
        {
            WaitInRoom();
        }
        else if (db.StatusGiveUp && !_givingUp.IsRunning)
        {
            db.GiveUp();
            WaitingGive();
            polls.RefreshRooms();
        }
        else
        {
            polls.Poll();
        }
    }

    private void WaitInRoom()
    {
        polls.RefreshRooms();
        if (_checkingRoom.IsRunning)
            return;

        if (db.Room is not { } room)
        {
            db.ForgetRoom();
            db.Message = Translate.MsgFBNoMoreRoom();
        }
        else if (room.IsFull)
        {
            HandOver(room);
        }
        else
        {
            _checkingRoom = screen.Timers.After(SecondsBetweenReads, CheckRoomInfo);
        }
    }

    private void CheckRoomInfo()
    {
        // A room that has filled or gone in the meantime is the next step's business.
        if (ui.CurrentScene != Scenes.Lobby || db.Room is not { IsFull: false } room || db.StatusGiveUp)
            return;

        long countdown = TIMER_WAIT_OTHER_PLAY - (long)room.Age(time).TotalSeconds;
        db.Message = $"{Translate.MsgFBWaitingPlayer()}({countdown}s).";
        db.UpdateStatusRoom();
        if (countdown > 0)
            return;

        (db.Message, db.StatusGiveUp) = (Translate.MsgFBTimeOut(), true);
        CountRoomQuest();
        view.ShowWallet();
    }

    private void HandOver(Room room)
    {
        polls.StopWaits();
        sfx.Ok();
        (db.Message, db.Attempt) = (Translate.MsgFBStartMatch(), 0);

        // The server keeps every player in their seat, so that of two joins that cross, the later is refused. A full room
        // without this player is another one under the same name, made after this player's room was removed.
        if (!db.CheckMyPosition(ui.User.Id))
        {
            db.ReInitializeFirebase();
            menu.BtnGoSceneMainMenu();
            return;
        }

        view.RoomMultiplayerReady(room, db.MyPosition);
        CountRoomQuest();
        if (room.OnlyHumans)
            menu.GoSceneGameMultiplayer();
        else
            menu.GoSceneGameMultiplayerX2();
    }

    private void CountRoomQuest()
    {
        ui.User.UpdateSpecificQuestCreateRoom();
        ui.User.GetRewardsQuests();
        ui.SaveUser(ui.User);
    }

    private void WaitingGive() => _givingUp = screen.Timers.After(SecondsBetweenGiveUps);
}
