using System.Numerics;

namespace HeartsVesk.Platform;

public partial class Node
{
    private const string StateChannel = "state";

    private List<Playback>? _playbacks;

    /// <summary>The clips that <see cref="Play"/> knows, by state name.</summary>
    public Dictionary<string, Clip> States => field ??= [];

    /// <summary>The state played last, even when its clip has ended.</summary>
    public string? State { get; private set; }

    /// <summary>Enters a state in game time. The state that the node is already in is left running.</summary>
    public void Play(string state)
    {
        if (State != state)
            Replay(state);
    }

    public void Replay(string state)
    {
        var clip = States.GetValueOrDefault(state) ?? throw new KeyNotFoundException($"{this} has no state \"{state}\".");
        State = state;
        Start(new Playback(this, StateChannel, clip, inGameTime: true));
    }

    /// <summary>
    /// A short transition that also runs while the game is paused. The pose gets an eased 0 to 1, and a later tween
    /// on the same channel replaces this one.
    /// </summary>
    public void Tween(string channel, float seconds, Action<float> pose) =>
        Start(new Playback(this, channel, new Clip(seconds, t => pose(Ease.Out(t))), inGameTime: false));

    /// <summary>Makes the node travel to its place from a point of the canvas.</summary>
    public void GlideFrom(Vector2 start, float seconds = Ease.Move)
    {
        // The offset moves the node in its parent's units, which a scaled parent makes other than the canvas's.
        var way = (Parent?.ToLocal(start) ?? start) - (Parent?.ToLocal(Bounds.Centre) ?? Bounds.Centre) + Offset;
        if (way.LengthSquared() > 0.25f)
            Tween(nameof(Offset), seconds, t => Offset = way * (1 - t));
    }

    public void Stop(string channel) => _playbacks?.RemoveAll(playback => playback.Channel == channel);

    internal bool IsPlaying(Playback playback) => _playbacks?.Contains(playback) == true;

    internal void Finish(Playback playback) => _playbacks?.Remove(playback);

    private void Start(Playback playback)
    {
        Stop(playback.Channel);
        (_playbacks ??= []).Add(playback);
        Scene?.Animate([playback]);
        playback.Advance(0);
    }
}
