using HeartsVesk.Platform;

namespace HeartsVesk.Online;

/// <summary>Removes the rooms of finished games after a while, also when their table has been left by then.</summary>
public sealed class RoomRemovals(Screen screen, FirebaseGame db)
{
    private Wait _last = Wait.None;

    public bool IsPending => _last.IsRunning;

    /// <param name="seconds">Time for slower devices to read what they still need.</param>
    /// <param name="playerId">This device's player, who removes the room only while it is still seated there.</param>
    public void DeleteRoomAfterTheEnd(Room room, int lastDeal, int playerId, double seconds) =>
        _last = screen.Timers.After(seconds, () => db.DeleteRoom(room, lastDeal, playerId));
}
