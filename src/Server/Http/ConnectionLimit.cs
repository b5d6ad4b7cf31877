using System.Net;
using Microsoft.AspNetCore.Connections;

namespace HeartsVesk.Server;

/// <summary>
/// Turns a connection away at once, before it costs more than its socket, when its address holds its share already or the
/// server holds all that it takes: each costs a file, and at the process's limit of open files the server would fail.
/// </summary>
internal sealed class ConnectionLimit(int perNetwork, long total)
{
    private readonly Dictionary<IPAddress, int> _open = [];
    private readonly Lock _lock = new();
    private long _total;

    /// <summary>At most half as many as the process may open files, the rest left for the data and the turning away.</summary>
    public static ConnectionLimit For(ServerOptions options) => new(options.ConnectionsPerAddress, OpenFiles.Limit() / 2 ?? long.MaxValue);

    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        var network = Network.Of((connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None);
        if (!TryOpen(network))
            return;
        try
        {
            await next(connection);
        }
        finally
        {
            Close(network);
        }
    };

    public bool TryOpen(IPAddress network)
    {
        lock (_lock)
        {
            int open = _open.GetValueOrDefault(network);
            if (open >= perNetwork || _total >= total)
                return false;
            _open[network] = open + 1;
            _total++;
            return true;
        }
    }

    public void Close(IPAddress network)
    {
        lock (_lock)
        {
            _total--;
            if (--_open[network] == 0)
                _open.Remove(network);
        }
    }
}
