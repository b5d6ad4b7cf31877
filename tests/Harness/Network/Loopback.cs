/*
 * Makes HTTP handlers whose connections leave from a chosen loopback address, so that one machine
 * can appear to a server as several clients. Each new connection runs the callback, which binds a
 * socket to that address before connecting.
 */
using System.Net;
using System.Net.Sockets;

namespace HeartsVesk.Harness;

/// <summary>Loopback addresses of their own, which stand for other machines.</summary>
public static class Loopback
{
    /// <summary>Plain HTTP that connects from 127.0.0.N.</summary>
    public static SocketsHttpHandler From(int n)
    {
        // The cast keeps only the low byte, so n has to stay within 0 to 255. Port 0 lets the
        // system pick a free port for each connection.
        var local = new IPEndPoint(new IPAddress([127, 0, 0, (byte)n]), 0);
        return new SocketsHttpHandler
        {
            UseProxy = false,
            AllowAutoRedirect = false,
            UseCookies = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(local);
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    // The stream now owns the socket and closes it; until this point a failure
                    // leaves that to the catch block.
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
    }
}
