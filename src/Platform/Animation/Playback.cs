namespace HeartsVesk.Platform;

/// <summary>One run of a clip on a node.</summary>
internal sealed class Playback(Node node, string channel, Clip clip, bool inGameTime)
{
    private float _time;
    private int _nextEvent;

    public string Channel => channel;
    public bool InGameTime => inGameTime;
    public bool IsRunning => node.IsPlaying(this);
    public bool IsSeen => IsRunning && node.IsShown;

    /// <summary>The seconds until this run's next event or end, at a speed of game time; none when nothing will happen.</summary>
    public double SecondsToNext(float timeScale)
    {
        float speed = inGameTime ? timeScale : 1;
        if (!IsRunning || speed == 0)
            return double.MaxValue;

        float next = _nextEvent < clip.Events.Count ? clip.Events[_nextEvent].Time
            : !clip.Loops ? clip.Seconds
            : clip.Events.Count > 0 ? clip.Seconds + clip.Events[0].Time
            : float.MaxValue;
        return next == float.MaxValue ? double.MaxValue : Math.Max(next - _time, 0) / speed;
    }

    public void Advance(float seconds)
    {
        if (!IsRunning)
            return;

        _time += seconds;
        bool atEnd = _time >= clip.Seconds;
        clip.Pose(atEnd ? 1 : _time / clip.Seconds);

        // An event may replace this clip or destroy its node, which drops the events after it.
        while (IsRunning && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
            clip.Events[_nextEvent++].Handler();

        if (atEnd && clip.Loops)
            (_time, _nextEvent) = (_time % clip.Seconds, 0);
        else if (atEnd)
            node.Finish(this);
    }
}
