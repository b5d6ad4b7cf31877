namespace HeartsVesk.Platform;

/// <summary>Holds the current scene, changes scenes by number and drives their handlers from the clock.</summary>
public sealed class Screen
{
    private const double FixedStep = 0.05;

    /// <summary>After a stall or a sleep the fixed steps that were missed are dropped, not caught up.</summary>
    private const int MostFixedStepsPerFrame = 4;

    /// <summary>After so many fixed steps in which nothing happened, the next ones wait until something is due.</summary>
    private const int QuietStepsBeforeRest = 3;

    /// <summary>What the game reads from outside, such as the network and the time of day, is looked at this often at rest.</summary>
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(1);

    private readonly Dictionary<int, Action<Scene>> _declarations = [];
    private readonly ITextMetrics _metrics;
    private readonly TimeProvider _time;
    private readonly ILog _log;
    private long _lastFrame;
    private double _sinceFixedStep;
    private long _lastFixedStep;
    private long? _wakeAt;
    private int _quietSteps;
    private bool _stirred = true;
    private bool _woken;
    private (Scene? Scene, int Version) _seen;
    private int? _requested;
    private string? _lastError;

    public Screen(ITextMetrics metrics, IClipboard clipboard, TimeProvider time, ILog log)
    {
        (_metrics, _time, _log) = (metrics, time, log);
        _lastFrame = _lastFixedStep = time.GetTimestamp();
        Timers = new Timers(Guard);
        Scene = new Scene(-1, metrics, Guard);
        Input = new InputRouter(this, clipboard);
    }

    /// <summary>A scene's objects exist; its start handlers have not run yet.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The fixed step of the objects that outlive every scene.</summary>
    public event Action? FixedUpdate;

    public Scene Scene { get; private set; }
    public InputRouter Input { get; }

    /// <summary>Timed waits that outlive every scene.</summary>
    public Timers Timers { get; }

    /// <summary>The speed of game time: 0 stops every timed wait and every animation state.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether the next frame should follow at once rather than at the next fixed step.</summary>
    public bool IsMoving => Scene.IsMoving(paused: TimeScale == 0);

    /// <summary>Says how to build the objects and handlers of a scene number.</summary>
    public void Declare(int number, Action<Scene> build) => _declarations.Add(number, build);

    /// <summary>Changes the scene once the running handler has returned.</summary>
    public void LoadScene(int number) =>
        _requested = _declarations.ContainsKey(number) ? number : throw new KeyNotFoundException($"There is no scene {number}.");

    /// <summary>Whether nothing has happened for a while, so that the next frame may wait until something is due.</summary>
    public bool IsResting => _quietSteps >= QuietStepsBeforeRest && !_stirred;

    public void Frame()
    {
        long now = _time.GetTimestamp();
        double real = _time.GetElapsedTime(_lastFrame, now).TotalSeconds;
        _lastFrame = now;

        // After a rest nothing is caught up on, and what came due, or woke the game, gets its step at once.
        bool rested = _quietSteps >= QuietStepsBeforeRest;
        bool due = now >= _wakeAt || _woken || _time.GetElapsedTime(_lastFixedStep, now) >= LongestRest;
        bool look = rested && due && !_woken;
        (_wakeAt, _woken) = due ? (null, false) : (_wakeAt, _woken);
        ChangeScenes();
        _stirred |= Timers.Advance(real * TimeScale) | Scene.Timers.Advance(real * TimeScale);
        _stirred |= Scene.AdvanceAnimations((float)real, (float)real * TimeScale, Guard);
        ChangeScenes();

        _sinceFixedStep = rested && due ? FixedStep : Math.Min(_sinceFixedStep + real, (rested ? 1 : MostFixedStepsPerFrame) * FixedStep);
        for (; _sinceFixedStep >= FixedStep - Timers.Tolerance; _sinceFixedStep -= FixedStep)
        {
            NoteChanges();
            (_quietSteps, _stirred, _lastFixedStep) = (_stirred ? 0 : _quietSteps + 1, false, now);
            Raise(FixedUpdate);
            Raise(Scene.FixedUpdateHandlers);
            ChangeScenes();
        }

        Raise(Scene.UpdateHandlers);
        ChangeScenes();
        Input.Refresh();

        // What a look at rest changes, such as a countdown's next second, is what it came for.
        NoteChanges(stir: !look);
    }

    /// <summary>How long nothing will be due, unless the player does something or <see cref="Wake"/> is called.</summary>
    public TimeSpan TimeToNextStep()
    {
        if (!IsResting)
            return TimeSpan.FromSeconds(Math.Max(FixedStep - _sinceFixedStep, 0));

        long now = _time.GetTimestamp();
        double rest = (LongestRest - _time.GetElapsedTime(_lastFixedStep, now)).TotalSeconds;

        // A countdown's next second a moment after the look at rest stands in for it, rather than coming right after.
        if (_wakeAt is { } wake && _time.GetElapsedTime(now, wake).TotalSeconds is var countdown && countdown < rest + FixedStep)
            rest = countdown;
        if (TimeScale > 0)
            rest = Math.Min(rest, Math.Min(Timers.SecondsToNext, Scene.Timers.SecondsToNext) / TimeScale);
        rest = Math.Min(rest, Scene.SecondsToNextEvent(TimeScale));
        return TimeSpan.FromSeconds(Math.Max(rest, 0));
    }

    /// <summary>How long until an animation of the scene reaches its next event or its end, a millisecond at least.</summary>
    public TimeSpan TimeToNextEvent() =>
        TimeSpan.FromSeconds(Math.Clamp(Scene.SecondsToNextEvent(TimeScale), 0.001, LongestRest.TotalSeconds));

    /// <summary>Something has happened outside the scene, such as a request that finished: the fixed steps run again.</summary>
    public void Wake() => _stirred = _woken = true;

    /// <summary>Something shown changes by itself after this long, such as a countdown, so the game must not rest past it.</summary>
    public void WakeIn(TimeSpan delay)
    {
        long due = _time.GetTimestamp() + (long)(delay.TotalSeconds * _time.TimestampFrequency);
        if (_wakeAt is not { } earlier || due < earlier)
            _wakeAt = due;
    }

    /// <summary>
    /// A clock that shows whole seconds of this reading changes at its next second. A countdown gives the time left
    /// as a negative reading.
    /// </summary>
    public void WakeAtNextSecond(TimeSpan reading)
    {
        long intoSecond = ((reading.Ticks % TimeSpan.TicksPerSecond) + TimeSpan.TicksPerSecond) % TimeSpan.TicksPerSecond;
        WakeIn(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - intoSecond));
    }

    /// <summary>Runs a handler; if it throws, the error is logged and the game goes on.</summary>
    public void Guard(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception error)
        {
            // A broken per-frame handler would otherwise fill the disk with one message.
            if (error.Message != _lastError)
                _log.Error(error.ToString());
            _lastError = error.Message;
        }
    }

    /// <summary>Input calls this after every event, which is also something happening.</summary>
    internal void ChangeScene()
    {
        _stirred = true;
        ChangeScenes();
    }

    /// <summary>A change of what is shown counts as something happening, since whatever changed it may go on.</summary>
    private void NoteChanges(bool stir = true)
    {
        if (_seen != (Scene, Scene.Version))
            (_seen, _stirred) = ((Scene, Scene.Version), _stirred || stir);
    }

    private void ChangeScenes()
    {
        while (_requested is { } number)
        {
            _requested = null;
            Input.Release();
            Raise(Scene.EndedHandlers);
            var scene = Scene = new Scene(number, _metrics, Guard);
            Guard(() => _declarations[number](scene));
            Guard(() => SceneLoaded?.Invoke(scene));
            Raise(scene.StartHandlers);
        }
    }

    private void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler);
    }
}
