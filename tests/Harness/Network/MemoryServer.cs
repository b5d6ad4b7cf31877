using System.Buffers;
using System.Text;
using HeartsVesk.Platform;
using HeartsVesk.Server;

namespace HeartsVesk.Harness;

/// <summary>
/// The server's own tree and access rules behind a simulated network, for several devices on one thread and one clock.
/// Without faults a request takes effect at once and completes at its client's next pump.
/// </summary>
public sealed class MemoryServer(TimeProvider clock, int seed = 0)
{
    private readonly PriorityQueue<Action, (DateTimeOffset Due, long Order)> _events = new();
    private readonly Random _random = new(seed);
    private JsonTree _tree = JsonTree.Empty;
    private long _scheduled;
    private int _installations;

    /// <summary>Holds for every client that has none of its own.</summary>
    public NetworkFaults Faults { get; set; } = NetworkFaults.None;

    /// <summary>While set, every request fails, as when no server runs.</summary>
    public bool IsDown { get; set; }

    /// <summary>The JSON of a node such as "a/b/c", null when it is missing. Setting it passes by the network and the rules.</summary>
    public string? this[string path]
    {
        get => Read(DatabasePath.Parse(path)).RawJson;
        set => Apply(Change(DatabasePath.Parse(path), value, "someone else"));
    }

    /// <summary>The keys of a node's children, in the database's order.</summary>
    public IEnumerable<string> Keys(string path) => Read(DatabasePath.Parse(path)).Children.Select(child => child.Key);

    /// <summary>A new client. Name the installation to let a restarted device keep its leaderboard record.</summary>
    public MemoryDatabase Connect(ILog log, string? installation = null, Action? completed = null) =>
        new(this, installation ?? $"#{++_installations}", log, completed);

    internal Snapshot Read(DatabasePath path)
    {
        var json = new ArrayBufferWriter<byte>();
        _tree.Read(path, json);
        var storedAt = _tree.RecordAt(path) is { } record ? DateTimeOffset.FromUnixTimeMilliseconds(record.StoredAt) : (DateTimeOffset?)null;
        return Snapshot.Parse(json.WrittenSpan, new(storedAt, clock.GetUtcNow()));
    }

    /// <summary>Refuses what the server's own rules allow, with this status: as the real server does an id held elsewhere.</summary>
    public Func<DatabasePath, string, int?>? MoreRules { get; set; }

    /// <summary>
    /// Cleared, the server lets anyone write any seat, as one without the seat rules would: to show what the devices
    /// themselves keep to.
    /// </summary>
    public bool JudgesSeats { get; set; } = true;

    /// <summary>A stamp, or the status with which the change is refused.</summary>
    internal (Stamp? Stamp, int Refusal) Write(DatabasePath path, string? json, string installation)
    {
        var change = Change(path, json, installation);
        if (AccessRules.Refusal(_tree, change, clock.GetUtcNow().ToUnixTimeMilliseconds(), JudgesSeats ? null : _ => null) is not null)
            return (null, 403);
        if (MoreRules?.Invoke(path, installation) is { } status)
            return (null, status);

        var stored = Apply(change);
        return (new(stored.Json is null ? null : DateTimeOffset.FromUnixTimeMilliseconds(stored.StoredAt), clock.GetUtcNow()), 0);
    }

    /// <summary>Carries a request here and its answer back. A failure is answered with the default value.</summary>
    internal void Carry<T>(NetworkFaults faults, Func<T> serve, Action<T?> answer)
    {
        if (IsDown || Happens(faults.FailRate))
        {
            answer(default);
        }
        else if (Happens(faults.LoseRate))
        {
            if (Happens(0.5))
                serve();
            Schedule(faults.Timeout, () => answer(default));
        }
        else if (Happens(faults.DelayRate))
        {
            var delay = faults.MinDelay + ((faults.MaxDelay - faults.MinDelay) * _random.NextDouble());
            var arrival = faults.MinDelay > TimeSpan.Zero ? delay : delay * _random.NextDouble();
            T? result = default;
            Schedule(arrival, () => result = serve());
            Schedule(arrival + delay, () => answer(result));
        }
        else
        {
            answer(serve());
        }
    }

    /// <summary>Lets everything arrive that is due by now.</summary>
    internal void Deliver()
    {
        while (_events.TryPeek(out _, out var next) && next.Due <= clock.GetUtcNow())
            _events.Dequeue()();
    }

    private static Change Change(DatabasePath path, string? json, string owner) =>
        new(path, json is null ? null : Encoding.UTF8.GetBytes(json), owner);

    private Change Apply(Change change)
    {
        change = _tree.Stamp(_tree.Widen(change), clock.GetUtcNow().ToUnixTimeMilliseconds());
        _tree = _tree.With(change);
        return change;
    }

    private bool Happens(double rate) => rate > 0 && _random.NextDouble() < rate;

    private void Schedule(TimeSpan delay, Action action) => _events.Enqueue(action, (clock.GetUtcNow() + delay, _scheduled++));
}
