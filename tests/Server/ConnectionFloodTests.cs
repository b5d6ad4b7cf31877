using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using HeartsVesk.Server;

namespace HeartsVesk.Tests;

/// <summary>
/// One address opens half as many connections again as the server may open files, half of them silent and half sending
/// a request's headers a byte at a time, against the server as a program held to that many files.
/// </summary>
public sealed class ConnectionFloodTests(ITestOutputHelper output) : IDisposable
{
    private const int OpenFiles = 2048;
    private const int Connections = OpenFiles * 3 / 2;
    private const int Flooder = 2;
    private const int Player = 3;
    private const double MostMegabytes = 300;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-connections-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task ConnectionsFromOneAddressNeitherTakeTheServerDownNorKeepOthersOut()
    {
        Assert.SkipUnless(
            (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, "prlimit"))),
            "prlimit is missing, which holds the server to a number of open files.");
        using var server = new ServerProcess(OpenFiles, "--data-dir", _folder, "--urls", "http://127.0.0.1:0");
        var address = await server.ListeningAsync();
        using var player = LoopbackHttp.From(Player);
        player.BaseAddress = address;
        await PlayAsync(player, "before");

        List<Socket> flood = [];
        using var stop = new CancellationTokenSource();
        try
        {
            var connecting = Enumerable.Range(0, Connections).Select(_ => ConnectAsync(address)).ToList();
            await PlayAsync(player, "while connecting");
            flood.AddRange((await Task.WhenAll(connecting)).OfType<Socket>());
            var dribbling = DribbleAsync(flood.Where((_, index) => index % 2 == 1).ToList(), stop.Token);
            await PlayAsync(player, "amid the flood");
            await Task.Delay(TimeSpan.FromSeconds(1), TestContext.Current.CancellationToken);
            await PlayAsync(player, "a second later");
            int held = flood.Count(socket => !IsClosed(socket));
            double during = Megabytes(server);
            await stop.CancelAsync();
            await dribbling;

            output.WriteLine($"{flood.Count} of {Connections} connected, {held} held, {during:F0} MB");
            Assert.InRange(held, 1, ServerOptions.DefaultConnectionsPerAddress);
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
        }

        await PlayAsync(player, "after");
        server.Process.Refresh();
        output.WriteLine($"at the peak {server.Process.PeakWorkingSet64 / 1e6:F0} MB");
        Assert.False(server.Process.HasExited);
        Assert.InRange(server.Process.PeakWorkingSet64 / 1e6, 0, MostMegabytes);
    }

    /// <summary>Signs in anew and writes a presence record, each in the time that the flood may cost an honest player.</summary>
    private static async Task PlayAsync(HttpClient http, string when)
    {
        using var limit = new CancellationTokenSource(Patience);
        try
        {
            using var body = new StringContent("""{"installation":"player"}""");
            using var signIn = await http.PostAsync("/auth/anonymous", body, limit.Token);
            var token = JsonElement.Parse(await signIn.EnsureSuccessStatusCode().Content.ReadAsStringAsync(limit.Token)).GetProperty("token").GetString();
            using var write = new HttpRequestMessage(HttpMethod.Put, "/db/UsersOnQZm04y23/7") { Content = new StringContent("""{"id":7}""") };
            write.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            using var written = await http.SendAsync(write, limit.Token);
            Assert.Equal(HttpStatusCode.NoContent, written.StatusCode);
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            Assert.Fail($"The player took over {Patience.TotalSeconds} s to sign in and write {when}.");
        }
    }

    private static async Task<Socket?> ConnectAsync(Uri address)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(new IPAddress([127, 0, 0, Flooder]), 0));
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, address.Port), limit.Token);
            return socket;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>Sends a request's headers, one byte every tenth of a second on each connection, for as long as it stays open.</summary>
    private static async Task DribbleAsync(List<Socket> sockets, CancellationToken stop)
    {
        byte[] headers = Encoding.ASCII.GetBytes($"GET /db/ HTTP/1.1\r\nHost: x\r\nX-Padding: {new string('x', 1000)}\r\n\r\n");
        for (int sent = 0; sent < headers.Length && !stop.IsCancellationRequested; sent++)
        {
            foreach (var socket in sockets)
            {
                try
                {
                    socket.Send(headers, sent, 1, SocketFlags.None);
                }
                catch (SocketException)
                {
                }
            }

            await Task.Delay(100, CancellationToken.None);
        }
    }

    /// <summary>Whether the server has closed the connection: it has nothing to read, yet reading would not wait.</summary>
    private static bool IsClosed(Socket socket)
    {
        try
        {
            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    private static double Megabytes(ServerProcess server)
    {
        server.Process.Refresh();
        return server.Process.WorkingSet64 / 1e6;
    }
}
