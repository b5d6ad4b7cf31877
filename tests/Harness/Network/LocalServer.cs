using HeartsVesk.Server;

namespace HeartsVesk.Harness;

/// <summary>The real server inside this process, on a free loopback port and with a data folder of its own.</summary>
public sealed class LocalServer : IDisposable
{
    private DatabaseServer? _server;

    public LocalServer() => Start();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hearts-server-").FullName;

    public Uri Address { get; private set; } = new("http://127.0.0.1:0");

    /// <summary>After <see cref="Stop"/>, comes back on the same port with the same data.</summary>
    public void Start()
    {
        _server = Task.Run(() => DatabaseServer.StartAsync(new(DataFolder, [Address.OriginalString]))).GetAwaiter().GetResult();
        Address = _server.Addresses[0];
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
