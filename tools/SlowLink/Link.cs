using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace HeartsVesk.SlowLink;

/// <summary>
/// Forwards each connection made to a loopback port to a target, and holds every chunk of bytes back for the delay, in
/// each direction. A chunk leaves no earlier than the one before it, so jitter never reorders a connection's bytes. An end
/// or a reset is passed on after the bytes that came before it.
/// </summary>
public sealed class Link : IAsyncDisposable
{
    private readonly TcpListener _listener;
    private readonly EndPoint _target;
    private readonly TimeSpan _delay;
    private readonly TimeSpan _jitter;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _accepting;
    private readonly Lock _lock = new();
    private readonly HashSet<Task> _connections = [];

    public Link(int port, EndPoint target, TimeSpan delay, TimeSpan jitter = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(delay, TimeSpan.Zero);
        ArgumentOutOfRangeException.ThrowIfLessThan(jitter, TimeSpan.Zero);
        (_target, _delay, _jitter) = (target, delay, jitter);
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        _accepting = AcceptAsync();
    }

    public IPEndPoint Address => (IPEndPoint)_listener.LocalEndpoint;

    /// <summary>Stops listening and resets the connections that are still open.</summary>
    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync();
        _listener.Stop();
        await _accepting;
        Task[] open;
        lock (_lock)
            open = [.. _connections];
        await Task.WhenAll(open);
        _stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            Socket client;
            try
            {
                client = await _listener.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            var connection = ServeAsync(client);
            lock (_lock)
                _connections.Add(connection);
            _ = connection.ContinueWith(Forget, TaskScheduler.Default);
        }
    }

    private void Forget(Task connection)
    {
        lock (_lock)
            _connections.Remove(connection);
    }

    private async Task ServeAsync(Socket client)
    {
        using var cut = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
        using var server = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        using (client)
        {
            client.NoDelay = true;
            try
            {
                await server.ConnectAsync(_target, cut.Token);
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                // Nothing answers there: the client sees its connection reset, as it would without the link.
                Reset(client);
                return;
            }

            bool clean = (await Task.WhenAll(Carry(client, server, cut), Carry(server, client, cut))).All(ended => ended);
            if (!clean)
            {
                Reset(client);
                Reset(server);
            }
        }
    }

    /// <summary>Carries one direction until its end. False when the connection was reset or the link stopped.</summary>
    private async Task<bool> Carry(Socket from, Socket to, CancellationTokenSource cut)
    {
        var chunks = Channel.CreateUnbounded<Chunk>(new UnboundedChannelOptions { SingleReader = true, SingleWriter = true });
        var reading = Read(from, chunks.Writer, cut.Token);
        bool ended = false;
        try
        {
            await foreach (var chunk in chunks.Reader.ReadAllAsync(cut.Token))
            {
                var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), chunk.Due);
                if (wait > TimeSpan.Zero)
                    await Task.Delay(wait, cut.Token);
                if (chunk.Bytes is null)
                {
                    ended = chunk.Ended;
                    if (ended)
                        to.Shutdown(SocketShutdown.Send);
                    break;
                }

                await to.SendAsync(chunk.Bytes, SocketFlags.None, cut.Token);
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
        {
        }

        if (!ended)
            await cut.CancelAsync();
        await reading;
        return ended;
    }

    private async Task Read(Socket from, ChannelWriter<Chunk> chunks, CancellationToken cut)
    {
        var buffer = new byte[64 * 1024];
        long due = 0;
        while (true)
        {
            int length;
            try
            {
                length = await from.ReceiveAsync(buffer, SocketFlags.None, cut);
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                chunks.TryWrite(new Chunk(Due(), null, Ended: false));
                chunks.TryComplete();
                return;
            }

            chunks.TryWrite(new Chunk(Due(), length == 0 ? null : buffer[..length], Ended: length == 0));
            if (length == 0)
            {
                chunks.TryComplete();
                return;
            }
        }

        long Due()
        {
            var hold = _delay + (_jitter * Random.Shared.NextDouble());
            return due = Math.Max(due, Stopwatch.GetTimestamp() + (long)(hold.TotalSeconds * Stopwatch.Frequency));
        }
    }

    private static void Reset(Socket socket)
    {
        try
        {
            socket.LingerState = new LingerOption(true, 0);
            socket.Close();
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }

    /// <summary>Bytes to deliver at the timestamp <c>Due</c>; without bytes, the end of the direction, or a reset.</summary>
    private sealed record Chunk(long Due, byte[]? Bytes, bool Ended);
}
