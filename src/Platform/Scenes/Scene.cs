using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>One screen's objects with their handlers, timed waits and animations, all of which end with it.</summary>
public sealed class Scene
{
    public static readonly Vector2 Size = new(1440, 810);

    private readonly Dictionary<string, Node> _found = [];
    private readonly List<Playback> _playbacks = [];
    private bool _needsLayout = true;
    private ((Vector2 Point, int Version)? Question, Node? Answer) _lastHit;

    // The nodes that came, went, showed, hid, or began or stopped catching the pointer since the input began to watch,
    // each with whether the pointer could reach it then and where it was. Past a bound the whole canvas counts as changed.
    private readonly Dictionary<Node, (bool Reachable, Rect Where)> _reshaped = new(ReferenceEqualityComparer.Instance);
    private bool _reshapedEverywhere;

    internal Scene(int number, ITextMetrics metrics, Action<Action> guard)
    {
        (Number, Metrics, Timers) = (number, metrics, new Timers(guard));
        Root.EnterScene(this);
    }

    /// <summary>Once, after the screen has announced the scene.</summary>
    public event Action? Start;

    public event Action? Update;
    public event Action? FixedUpdate;

    /// <summary>Once, just before another scene takes this one's place.</summary>
    public event Action? Ended;

    public int Number { get; }
    public Node Root { get; } = new("Canvas");
    public Timers Timers { get; }

    /// <summary>Pictures that the scene will soon show, for the painter to get ready in the background.</summary>
    public Queue<string> UpcomingPictures { get; } = [];

    internal ITextMetrics Metrics { get; }
    internal int Version { get; private set; }

    internal Action? StartHandlers => Start;
    internal Action? UpdateHandlers => Update;
    internal Action? FixedUpdateHandlers => FixedUpdate;
    internal Action? EndedHandlers => Ended;

    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Root.Add(node);
    }

    public Node? TryFind(string name)
    {
        if (_found.TryGetValue(name, out var node) && node.Scene == this && node.Name == name)
            return node;

        node = Root.Descendants().Prepend(Root).FirstOrDefault(candidate => candidate.Name == name);
        if (node is not null)
            _found[name] = node;
        return node;
    }

    public T Find<T>(string name)
        where T : Node =>
        TryFind(name) as T ?? throw new KeyNotFoundException($"Scene {Number} has no {typeof(T).Name} named \"{name}\".");

    public Node? HitTest(Vector2 point)
    {
        // Every frame asks, and mostly about a resting pointer on an unchanged scene.
        Layout();
        if (_lastHit.Question != (point, Version))
            _lastHit = ((point, Version), Root.HitTest(point));
        return _lastHit.Answer;
    }

    public void Layout()
    {
        if (!_needsLayout)
            return;

        _needsLayout = false;
        Root.Arrange(new Rect(Vector2.Zero, Size));
    }

    internal void Invalidate() => Version++;

    internal void Reshape(Node node, bool wasReachable)
    {
        if (_reshaped.Count >= 256)
            _reshapedEverywhere = true;
        else
            _reshaped.TryAdd(node, (wasReachable, node.Area.Transform(node.ToCanvas)));
    }

    internal void WatchShape()
    {
        _reshaped.Clear();
        _reshapedEverywhere = false;
    }

    /// <summary>
    /// Whether what the pointer reaches at a point is new since <see cref="WatchShape"/>: the node hit, or one above it,
    /// came or showed, or what covered the point went. A node that only moved there, or was turned on, was there to see.
    /// </summary>
    internal bool CameAt(Vector2 point, Node? hit) =>
        _reshapedEverywhere ||
        hit?.SelfAndAncestors().Any(node => _reshaped.TryGetValue(node, out var before) && !before.Reachable) == true ||
        _reshaped.Any(change => change.Value.Reachable && !change.Key.IsReachable && change.Value.Where.Contains(point));

    internal void InvalidateLayout()
    {
        _needsLayout = true;
        Invalidate();
    }

    internal void Animate(IEnumerable<Playback> playbacks) => _playbacks.AddRange(playbacks);

    internal bool IsMoving(bool paused) => _playbacks.Exists(playback => playback.IsSeen && !(paused && playback.InGameTime));

    /// <summary>The seconds until a clip's next event or end; <see cref="double.MaxValue"/> when none is coming.</summary>
    internal double SecondsToNextEvent(float timeScale) => _playbacks.Select(playback => playback.SecondsToNext(timeScale)).DefaultIfEmpty(double.MaxValue).Min();

    /// <summary>Moves the clips on, and says whether any of them was seen.</summary>
    internal bool AdvanceAnimations(float realSeconds, float gameSeconds, Action<Action> guard)
    {
        bool seen = IsMoving(paused: gameSeconds == 0);
        // Events may start further clips, which must not run in this same frame.
        for (int i = 0, count = _playbacks.Count; i < count; i++)
        {
            var playback = _playbacks[i];
            guard(() => playback.Advance(playback.InGameTime ? gameSeconds : realSeconds));
        }

        _playbacks.RemoveAll(playback => !playback.IsRunning);
        return seen;
    }
}
