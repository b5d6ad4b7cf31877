namespace HeartsVesk.Online;

/// <summary>
/// The server's clock as this device last saw it. Deadlines are judged by it, because the devices' own clocks differ and
/// each of them sees a move at another time. It serves only to know when to look; the verdict is in the server's dates.
/// </summary>
public sealed class ServerClock(TimeProvider time)
{
    /// <summary>A gap larger than this means that a clock was set, rather than that an answer was slow.</summary>
    private static readonly TimeSpan ClockSet = TimeSpan.FromSeconds(30);

    private TimeSpan _offset;

    public bool IsKnown { get; private set; }

    public DateTimeOffset Now => time.GetUtcNow() + _offset;

    /// <summary>
    /// An answer arrives after the server's clock was read for it, so the estimate it gives can only be behind. The quickest
    /// answer gives the best, and a slow one must not set the shown clock back and forth.
    /// </summary>
    public void Note(DateTimeOffset? answeredAt)
    {
        if (answeredAt is not { } server)
            return;

        var offset = server - time.GetUtcNow();
        if (!IsKnown || offset > _offset || offset < _offset - ClockSet)
            (_offset, IsKnown) = (offset, true);
    }
}
