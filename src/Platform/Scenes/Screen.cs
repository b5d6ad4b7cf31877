namespace HeartsVesk.Platform;

/// <summary>Holds the current scene, changes scenes by number and drives their handlers from the clock.</summary>
public sealed class Screen
{
    private const double FixedStep = 0.05;

    /// <summary>After a stall or a sleep the fixed steps that were missed are dropped, not caught up.</summary>
    private const int MostFixedStepsPerFrame = 4;

    private readonly Dictionary<int, Action<Scene>> _declarations = [];
    private readonly ITextMetrics _metrics;
    private readonly TimeProvider _time;
    private readonly ILog _log;
    private long _lastFrame;
    private double _sinceFixedStep;
    private int? _requested;
    private string? _lastError;

    public Screen(ITextMetrics metrics, IClipboard clipboard, TimeProvider time, ILog log)
    {
        (_metrics, _time, _log) = (metrics, time, log);
        _lastFrame = time.GetTimestamp();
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

    public void Frame()
    {
        long now = _time.GetTimestamp();
        double real = _time.GetElapsedTime(_lastFrame, now).TotalSeconds;
        _lastFrame = now;

        ChangeScene();
        Timers.Advance(real * TimeScale);
        Scene.Timers.Advance(real * TimeScale);
        Scene.AdvanceAnimations((float)real, (float)real * TimeScale, Guard);
        ChangeScene();

        _sinceFixedStep = Math.Min(_sinceFixedStep + real, MostFixedStepsPerFrame * FixedStep);
        for (; _sinceFixedStep >= FixedStep - Timers.Tolerance; _sinceFixedStep -= FixedStep)
        {
            Raise(FixedUpdate);
            Raise(Scene.FixedUpdateHandlers);
            ChangeScene();
        }

        Raise(Scene.UpdateHandlers);
        ChangeScene();
        Input.Refresh();
    }

    /// <summary>How long nothing will be due, unless the player does something.</summary>
    public TimeSpan TimeToNextStep() => TimeSpan.FromSeconds(Math.Max(FixedStep - _sinceFixedStep, 0));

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

    internal void ChangeScene()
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
