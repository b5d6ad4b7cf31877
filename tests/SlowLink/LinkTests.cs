/*
 * Runs a real TCP client and a small server on loopback with a Link between them, and checks what
 * the delay does to bytes, ends and resets. A test starts a Peer, gives its address to a Link as
 * the target, and connects the client to the link's own address. The Peer serves one connection in
 * the background from its constructor on, and its Ended task later tells how that connection
 * closed. The tests therefore finish with the client first and await Ended afterwards.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using HeartsVesk.SlowLink;

namespace HeartsVesk.Tests;

/// <summary>The delaying link, between a client and a server of these tests' own, on loopback.</summary>
public sealed class LinkTests
{
    private static CancellationToken Token => TestContext.Current.CancellationToken;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(150, 0)]
    [InlineData(100, 60)]
    public async Task BytesComeBackIntactAndInOrderAfterTheDelayEachWayAndTheEndsPassOn(int delay, int jitter)
    {
        using var echo = new Peer(reset: false);
        await using var link = new Link(0, echo.Address, TimeSpan.FromMilliseconds(delay), TimeSpan.FromMilliseconds(jitter));
        using var client = await Connect(link);
        // 1 MiB from a fixed seed, so a run can be repeated, and random, so that two chunks in the
        // wrong order show up in the comparison.
        var sent = new byte[1 << 20];
        new Random(7).NextBytes(sent);
        var clock = Stopwatch.StartNew();

        // Many chunks, so that the jitter of each would reorder them if it could.
        var sending = Task.Run(async () =>
        {
            // 1,048,576 bytes make exactly 256 chunks of 4096, so the last slice never runs past
            // the array.
            for (int at = 0; at < sent.Length; at += 4096)
                await client.SendAsync(sent.AsMemory(at, 4096), SocketFlags.None, Token);
            // Closes the sending half alone: the peer sees the end and leaves its loop, while the
            // client can still receive the rest of the echo.
            client.Shutdown(SocketShutdown.Send);
        }, Token);
        // Reading goes on while the other task sends. The peer echoes each piece before it reads
        // the next, so a client that sent everything first could fill the socket buffers and stall
        // both sides.
        var received = new MemoryStream();
        var buffer = new byte[65536];
        TimeSpan firstBack = TimeSpan.Zero;
        int length;
        while ((length = await client.ReceiveAsync(buffer, SocketFlags.None, Token)) > 0)
        {
            if (received.Length == 0)
                firstBack = clock.Elapsed;
            received.Write(buffer, 0, length);
        }

        await sending;
        // A lower bound only: a delay of 150 must take at least 300 ms there and back. Jitter is
        // not counted in it.
        Assert.True(firstBack >= TimeSpan.FromMilliseconds(2 * delay), $"back after {firstBack.TotalMilliseconds} ms");
        Assert.Equal(sent, received.ToArray());
        Assert.True(await echo.Ended, "the server saw the client's end");
    }

    [Fact]
    public async Task AResetOrAMissingServerResetsTheClient()
    {
        using var resetting = new Peer(reset: true);
        await using var link = new Link(0, resetting.Address, TimeSpan.FromMilliseconds(100));
        using var client = await Connect(link);
        // The peer resets on the first bytes that it receives, so something has to be sent before
        // the reset can come.
        await client.SendAsync(new byte[] { 1, 2, 3 }, SocketFlags.None, Token);
        var clock = Stopwatch.StartNew();
        var error = await Assert.ThrowsAsync<SocketException>(async () => await client.ReceiveAsync(new byte[16], SocketFlags.None, Token));
        Assert.Equal(SocketError.ConnectionReset, error.SocketErrorCode);
        Assert.False(await resetting.Ended);
        Assert.True(clock.Elapsed >= TimeSpan.FromMilliseconds(100), "the reset came after the bytes' way there and back");

        // Read while the listener is still bound, because its endpoint carries the port that the
        // system chose only as long as it listens. After Dispose nothing answers there.
        var nowhere = resetting.Address;
        resetting.Dispose();
        await using var toNowhere = new Link(0, nowhere, TimeSpan.Zero);
        int got = 0;
        try
        {
            // Under load the reset can come before the connection is seen to be made.
            using var lost = await Connect(toNowhere);
            got = await lost.ReceiveAsync(new byte[16], SocketFlags.None, Token);
        }
        catch (SocketException refused)
        {
            Assert.Equal(SocketError.ConnectionReset, refused.SocketErrorCode);
        }

        Assert.Equal(0, got);
    }

    private static async Task<Socket> Connect(Link link)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(link.Address, Token);
        return socket;
    }

    /// <summary>Sends back what it receives until the client's end, then ends too; or resets at its first bytes.</summary>
    private sealed class Peer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, so that tests running side by side don't
        /// collide.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public Peer(bool reset)
        {
            // The listener must be started before Serve accepts on it. Serve runs up to its first
            // wait and then hands back the task, so the constructor returns before a client has
            // connected.
            _listener.Start();
            Ended = Serve(reset);
        }

        public IPEndPoint Address => (IPEndPoint)_listener.LocalEndpoint;

        /// <summary>Whether the client ended its side cleanly.</summary>
        public Task<bool> Ended { get; }

        public void Dispose() => _listener.Dispose();

        private async Task<bool> Serve(bool reset)
        {
            using var socket = await _listener.AcceptSocketAsync(Token);
            var buffer = new byte[65536];
            int length;
            while ((length = await socket.ReceiveAsync(buffer, SocketFlags.None, Token)) > 0)
            {
                if (reset)
                {
                    // Lingering with a timeout of zero makes Close drop the connection with a
                    // reset instead of an orderly end.
                    socket.LingerState = new LingerOption(true, 0);
                    socket.Close();
                    return false;
                }

                await socket.SendAsync(buffer.AsMemory(0, length), SocketFlags.None, Token);
            }

            // Reached once the client has ended and everything is echoed; this end is what stops
            // the client's receiving loop.
            socket.Shutdown(SocketShutdown.Send);
            return true;
        }
    }
}
