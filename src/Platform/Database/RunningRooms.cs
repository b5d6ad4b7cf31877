namespace HeartsVesk.Platform;

/// <summary>
/// When the server lets the room of a game that has begun be removed: once the game has ended on every device, as far as
/// the records show. The game's own removals wait for it.
/// </summary>
public static class RunningRooms
{
    /// <summary>
    /// After its last trick, a deal's cards have reached every device by then, however slow its link; so the room of a game
    /// that has ended may go, whereas the next deal comes sooner.
    /// </summary>
    public static readonly TimeSpan QuietAfterLastTrick = TimeSpan.FromSeconds(25);

    /// <summary>Longer than any seat may take for its part: by then every device has charged the seat that it waits for.</summary>
    public static readonly TimeSpan QuietAfterAnyMove = TimeSpan.FromMinutes(3);
}
