namespace HeartsVesk.Online;

/// <summary>
/// The server's clock as this device last saw it. Deadlines are judged by it, because the devices' own clocks differ and
/// each of them sees a move at another time. It serves only to know when to look; the verdict is in the server's dates.
/// </summary>
public sealed class ServerClock(TimeProvider time)
{
    private TimeSpan _offset;

    public bool IsKnown { get; private set; }

    public DateTimeOffset Now => time.GetUtcNow() + _offset;

    public void Note(DateTimeOffset? answeredAt)
    {
        if (answeredAt is { } server)
            (_offset, IsKnown) = (server - time.GetUtcNow(), true);
    }
}
