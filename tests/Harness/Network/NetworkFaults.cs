namespace HeartsVesk.Harness;

/// <summary>
/// What may go wrong with a request to a <see cref="MemoryServer"/> or over a <see cref="SimulatedLink"/>. The rates run
/// from 0 to 1.
/// </summary>
public sealed record NetworkFaults
{
    public static NetworkFaults None { get; } = new();

    /// <summary>Requests that fail at once and never arrive.</summary>
    public double FailRate { get; init; }

    /// <summary>Requests that time out. Half of them did arrive, and only the answer was lost.</summary>
    public double LoseRate { get; init; }

    /// <summary>Requests that take up to <see cref="MaxDelay"/>, so that later requests and answers overtake them.</summary>
    public double DelayRate { get; init; }

    public TimeSpan MaxDelay { get; init; } = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Above zero, a slow link: each delayed request takes between this and <see cref="MaxDelay"/> to arrive, and as long
    /// again to be answered.
    /// </summary>
    public TimeSpan MinDelay { get; init; }

    /// <summary>
    /// The time until a lost request to a <see cref="MemoryServer"/> is reported as failed. Over a link, the client's own
    /// time limit tells.
    /// </summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(8);
}
