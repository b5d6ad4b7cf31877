namespace HeartsVesk.Online;

/// <summary>
/// The server's clock as this device last saw it. Deadlines are judged by it, because the devices' own clocks differ and
/// each of them sees a move at another time. It serves only to know when to look; the verdict is in the server's dates.
/// </summary>
/// <remarks>
/// An answer gives the server's time when it was answered, which is earlier than its arrival by the way back. The clock
/// is set no earlier than the latest such time could make it, and no later than that time plus the whole round trip:
/// it runs ahead rather than behind, so that a move made before the shown clock ends is still in time over a slow link.
/// It runs on by the device's steady clock, which setting the time of day does not move.
/// </remarks>
public sealed class ServerClock(TimeProvider time)
{
    private DateTimeOffset _seen;
    private long _seenAt;

    public bool IsKnown { get; private set; }

    public DateTimeOffset Now => IsKnown ? _seen + time.GetElapsedTime(_seenAt) : time.GetUtcNow();

    /// <summary>The moment a request leaves, for <see cref="Note"/> to tell how long its answer took.</summary>
    public long Ask() => time.GetTimestamp();

    public void Note(DateTimeOffset? answeredAt, long asked)
    {
        if (answeredAt is not { } server)
            return;

        var latest = server + time.GetElapsedTime(asked);
        var now = Now;
        if (!IsKnown || server > now || latest < now)
            (_seen, _seenAt, IsKnown) = (latest, time.GetTimestamp(), true);
    }
}
