namespace HeartsVesk.Platform;

/// <summary>What carries the requests of a <see cref="HttpDatabase"/>, and the clock by which it counts their time limits.</summary>
/// <param name="Handler">Sends each request; the database disposes of it.</param>
public sealed record DatabaseLink(HttpMessageHandler Handler, TimeProvider Clock)
{
    /// <summary>
    /// Set when the caller moves the handler and the clock itself, on the thread that makes the requests, as a simulated
    /// network does. Each request then starts on that thread, and there is nothing for a flush to wait for.
    /// </summary>
    public bool IsDriven { get; init; }
}
