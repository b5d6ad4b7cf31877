using HeartsVesk.Platform;

namespace HeartsVesk.Online;

/// <summary>Removes the rooms of finished games after a while, also when their table has been left by then.</summary>
public sealed class RoomRemovals(Screen screen, FirebaseGame db)
{
    private Wait _last = Wait.None;

    public bool IsPending => _last.IsRunning;

    /// <param name="seconds">Time for slower devices to read what they still need.</param>
    /// <param name="playerId">This device's player, who removes the room only while it is still seated there.</param>
    /// <param name="errand">The game stays open for it; a removal that waits minutes is made only if the game is still open.</param>
    public void DeleteRoomAfterTheEnd(Room room, int lastDeal, int playerId, double seconds, bool errand = true)
    {
        var removal = screen.Timers.After(seconds, () => db.DeleteRoom(room, lastDeal, playerId));
        if (errand)
            _last = removal;
    }
}
