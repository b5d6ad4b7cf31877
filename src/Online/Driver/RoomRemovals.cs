using HeartsVesk.Platform;

namespace HeartsVesk.Online;

/// <summary>Removes the rooms of finished games after a while, also when their table has been left by then.</summary>
public sealed class RoomRemovals(Screen screen, FirebaseGame db)
{
    private Wait _last = Wait.None;

    public bool IsPending => _last.IsRunning;

    /// <param name="seconds">Time for slower devices to read what they still need.</param>
    /// <param name="playerId">This device's player, who removes the room only while it is still seated there.</param>
    /// <param name="byTime">
    /// The game ended by time, perhaps in mid-deal, whose room the server lets go only once nothing has moved for a while;
    /// it is asked once more then, though the game is not kept running for it.
    /// </param>
    public void DeleteRoomAfterTheEnd(Room room, int lastDeal, int playerId, double seconds, bool byTime = false)
    {
        _last = screen.Timers.After(seconds, () => db.DeleteRoom(room, lastDeal, playerId));
        if (byTime)
            screen.Timers.After(seconds + RunningRooms.QuietAfterAnyMove.TotalSeconds, () => db.DeleteRoom(room, lastDeal, playerId));
    }
}
