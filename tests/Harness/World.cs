using System.Globalization;
using HeartsVesk.Platform;
using Microsoft.Extensions.Time.Testing;

namespace HeartsVesk.Harness;

/// <summary>Devices that share one hand-stepped clock and one online database.</summary>
public sealed class World : IDisposable
{
    private readonly List<Device> _devices = [];
    private readonly Dictionary<IDatabase, SimulatedLink> _links = [];
    private readonly Random _seeds;

    /// <param name="realServer">Reached over HTTP. Without one the database is simulated.</param>
    /// <param name="network">
    /// The devices run the real client, and the server its own handling of requests, both on this world's clock, over
    /// simulated links. Without it, and without a real server, the devices' clients are simulated too.
    /// </param>
    /// <param name="clock">The clock of this world, which a real server may share.</param>
    public World(int seed = 1, LocalServer? realServer = null, bool network = false, SettableClock? clock = null)
    {
        (_seeds, RealServer, Clock) = (new Random(seed), realServer, clock ?? new());
        Server = new MemoryServer(Clock, seed);
        Network = network ? new SimulatedServer(Clock, seed) : null;
    }

    public SettableClock Clock { get; }

    /// <summary>The culture of the systems, until a device is given one of its own.</summary>
    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;
    public MemoryServer Server { get; }
    public LocalServer? RealServer { get; }
    public SimulatedServer? Network { get; }
    public IReadOnlyList<Device> Devices => _devices;

    /// <summary>The seconds that one step of the clock takes.</summary>
    public double Step { get; set; } = 0.05;

    public Device Start(Profile? profile = null, params string[] options)
    {
        var device = new Device(this, profile, options, _seeds.Next());
        _devices.Add(device);
        return device;
    }

    public void Tick()
    {
        Clock.Advance(TimeSpan.FromSeconds(Step));
        _devices.ForEach(device => device.Tick());
    }

    public void Wait(double seconds)
    {
        for (double left = seconds; left > Step / 2; left -= Step)
            Tick();
    }

    /// <summary>Steps the clock until something has happened, and fails if it takes longer than the game would.</summary>
    public void WaitUntil(Func<bool> happened, double seconds = 120)
    {
        for (double left = seconds; !happened(); left -= Step)
        {
            if (left < 0)
                throw new TimeoutException($"Still waiting after {seconds} s of game time. " + string.Join(" ", _devices));
            Tick();
        }
    }

    /// <summary>The device's link to the <see cref="Network"/>.</summary>
    public SimulatedLink LinkOf(Device device) => _links[device.Database];

    public void Dispose()
    {
        _devices.ForEach(device => device.Remove());
        Network?.Dispose();
    }

    internal IDatabase Connect(string dataFolder, ILog log, Action completed)
    {
        if (RealServer is not null)
            return new HttpDatabase(RealServer.Address, dataFolder, log, completed);
        if (Network is null)
            return Server.Connect(log, dataFolder, completed);

        var client = Network.Client(dataFolder, log, completed, out var link);
        _links[client] = link;
        return client;
    }
}

/// <summary>A clock that runs only when told to, and whose time of day can be set without any time passing.</summary>
public sealed class SettableClock : TimeProvider
{
    private readonly FakeTimeProvider _steady = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    private TimeSpan _error;

    public override long TimestampFrequency => _steady.TimestampFrequency;

    public void Advance(TimeSpan by) => _steady.Advance(by);

    public void SetBy(TimeSpan change) => _error += change;

    public override DateTimeOffset GetUtcNow() => _steady.GetUtcNow() + _error;

    public override long GetTimestamp() => _steady.GetTimestamp();

    /// <summary>Timers run out as the clock is advanced, on the thread that advances it.</summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        _steady.CreateTimer(callback, state, dueTime, period);
}
