namespace HeartsVesk.Platform;

/// <summary>An animation: a pose for every moment from 0 to 1, and events on the way.</summary>
public sealed class Clip(float seconds, Action<float> pose)
{
    private readonly List<(float Time, Action Handler)> _events = [];

    public float Seconds => seconds;
    public bool Loops { get; init; }

    internal Action<float> Pose => pose;
    internal IReadOnlyList<(float Time, Action Handler)> Events => _events;

    /// <summary>A state without movement.</summary>
    public static Clip Still(Action pose) => new(0, _ => pose());

    /// <summary>Adds an event, so many seconds into the clip. Events are given in the order in which they happen.</summary>
    public Clip At(float time, Action handler)
    {
        _events.Add((time, handler));
        return this;
    }

    public Clip AtEnd(Action handler) => At(seconds, handler);
}
