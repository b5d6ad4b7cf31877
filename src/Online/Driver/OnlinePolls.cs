using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>Who is online and which rooms there are. Each poll asks, rests for its period, and only then looks at the answer.</summary>
public sealed class OnlinePolls(Screen screen, UIView ui, FirebaseGame db, UsersOnlineBadge badge, RoomList rooms)
{
    private const double PresenceSeconds = 5;
    private const double RoomListSeconds = 3;

    private Wait _presence = Wait.None;
    private Wait _roomList = Wait.None;

    public void Poll()
    {
        CheckUsersStatus();
        CheckAvailableRooms();
        db.DeleteOldStatusUser();
        db.DeleteOldRooms();
    }

    public void ShowOffline() => badge.DisabledCounterRoomAvailable();

    public void StopWaits()
    {
        _presence.Stop();
        _roomList.Stop();
    }

    /// <summary>Drops a list from before the player's own room changed, and has the next poll ask again.</summary>
    public void RefreshRooms()
    {
        rooms.HideMsgRoomsAvailable();
        _roomList.Stop();
        db.AvailableRoomsCom = StatusCom.StandBy;
    }

    private void CheckUsersStatus()
    {
        if (_presence.IsRunning)
            return;

        var state = db.ReceiveUsersStatusCom;
        db.ReceiveUsersStatusCom = StatusCom.StandBy;
        if (state == StatusCom.StandBy)
        {
            db.ReceiveUsersStatusOnline();
            WaitingUsersStatusCom();
        }
        else if (state == StatusCom.Success)
        {
            badge.UpdateCounterUsersOnline(db.UsersOnline);
            db.SendUserStatusOnline(ui.User);
        }
    }

    private void CheckAvailableRooms()
    {
        if (_roomList.IsRunning)
            return;

        var state = db.AvailableRoomsCom;
        db.AvailableRoomsCom = StatusCom.StandBy;
        if (state == StatusCom.StandBy)
        {
            db.UpdateAvailableRooms();
            WaitingAvailableRoomsCom();
        }
        else if (state == StatusCom.Success)
        {
            if (ui.CurrentScene == Scenes.Lobby)
                rooms.FillRoomsPanel(db.AllRooms ?? []);
            badge.UpdateCounterRoomAvailable(db.AllRooms?.Count ?? 0);
            if (db.Message == Translate.MsgFBRoomsNotRefreshed())
                db.Message = "";
        }
        else if (state == StatusCom.Fail && ui.CurrentScene == Scenes.Lobby)
        {
            // What the last list showed may have filled or gone since: the rooms that have expired by now go, and the player is told.
            rooms.FillRoomsPanel(db.StillJoinable);
            if (db.Message == "")
                db.Message = Translate.MsgFBRoomsNotRefreshed();
        }
    }

    private void WaitingUsersStatusCom() => _presence = screen.Timers.After(PresenceSeconds);

    private void WaitingAvailableRoomsCom() => _roomList = screen.Timers.After(RoomListSeconds);
}
