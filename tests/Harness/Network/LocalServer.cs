using HeartsVesk.Server;

namespace HeartsVesk.Harness;

/// <summary>The real server inside this process, on a free loopback port and with a data folder of its own.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly Func<ServerOptions, Task<DatabaseServer>> _start;
    private DatabaseServer? _server;

    /// <param name="clock">The server's clock; by default the system's.</param>
    public LocalServer(TimeProvider? clock = null)
        : this(options => options, options => DatabaseServer.StartAsync(options, clock))
    {
    }

    /// <param name="configure">Changes the settings from those of a server started without options.</param>
    /// <param name="start">Starts the server with those settings.</param>
    /// <param name="prepare">Puts files in the data folder before the server starts.</param>
    public LocalServer(Func<ServerOptions, ServerOptions> configure, Func<ServerOptions, Task<DatabaseServer>> start, Action<string>? prepare = null)
    {
        string folder = Directory.CreateTempSubdirectory("hearts-server-").FullName;
        prepare?.Invoke(folder);
        (Options, _start) = (configure(new(folder, ["http://127.0.0.1:0"])), start);
        Start();
    }

    public ServerOptions Options { get; private set; }

    public string DataFolder => Options.DataFolder;

    public Uri Address => new(Options.Urls[0]);

    /// <summary>After <see cref="Stop"/>, comes back on the same port with the same data.</summary>
    public void Start()
    {
        _server = Task.Run(() => _start(Options)).GetAwaiter().GetResult();
        Options = Options with { Urls = [_server.Addresses[0].OriginalString] };
    }

    public void Stop()
    {
        if (_server is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _server = null;
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(DataFolder, recursive: true);
    }
}
