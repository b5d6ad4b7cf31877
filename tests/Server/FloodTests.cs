/*
 * Measures what one flooding address leaves in a server that runs as its own process, in tree
 * nodes, database rows and working set. A household on another address signs in first, a small
 * warm-up flood follows, and then the large flood runs between two memory readings. A second
 * process on the same folder shows what holds after a restart. Requests go over loopback HTTP, and
 * each client's source address decides whose share is charged.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using HeartsVesk.Server;
using Microsoft.Data.Sqlite;

namespace HeartsVesk.Tests;

/// <summary>One address signs in 250 installations and writes all that each may, against the server as a program of its own.</summary>
public sealed class FloodTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// With the one sign-in after the restart, the flooder needs 251, which must stay below what an
    /// address may have in an hour, because a refused sign-in throws and ends the test.
    /// </summary>
    private const int Installations = 250;
    private const int Flooder = 9;
    private const int Household = 10;
    private const double MostMegabytes = 32;

    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-flood-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task OneAddressHoldsItsShareAndTheServerItsMemoryAfterARestartToo()
    {
        // Port 0 lets the system choose a free port, so the address is known once the server
        // reports it.
        var server = new ServerProcess("--data-dir", _folder, "--urls", "http://127.0.0.1:0");
        var address = await server.ListeningAsync();
        using var flooder = Client(address, Flooder);
        using var household = Client(address, Household);
        string neighbour = await SignInAsync(household, "neighbour");
        await SendAsync(household, neighbour, HttpMethod.Put, "UsersOnQZm04y23/1", """{"id":1,"lastCom":"06/01/2024 13:05:09"}""");

        // The same from a few installations elsewhere first, so that the server has warmed up to this kind of traffic.
        using (var warming = Client(address, Household + 1))
            await FloodAsync(warming, "warm", Installations, 8, []);
        // The same GET comes before each of the three memory readings, so that they compare like
        // with like.
        await SendAsync(household, neighbour, HttpMethod.Get, "");
        double before = Megabytes(server);

        var refusals = new Dictionary<string, int>();
        await FloodAsync(flooder, "flood", 0, Installations, refusals);
        await SendAsync(household, neighbour, HttpMethod.Get, "");
        double after = Megabytes(server);

        var nodes = new Dictionary<string, (int Children, int Bytes)>();
        foreach (string node in new[] { "RoomsQZm04y23/Public", "UsersOnQZm04y23", "UsersQZm04y23" })
        {
            string json = (await SendAsync(household, neighbour, HttpMethod.Get, node)).Body;
            nodes[node] = (JsonElement.Parse(json).EnumerateObject().Count(), Encoding.UTF8.GetByteCount(json));
        }

        server.Dispose();
        server = new ServerProcess("--data-dir", _folder, "--urls", "http://127.0.0.1:0");
        address = await server.ListeningAsync();
        // The new process listens on a port of its own, so the clients of the first one cannot
        // reach it and the neighbour signs in again.
        using var again = Client(address, Household);
        neighbour = await SignInAsync(again, "neighbour");
        await SendAsync(again, neighbour, HttpMethod.Get, "");
        double restarted = Megabytes(server);
        var honest = await SendAsync(again, neighbour, HttpMethod.Put, "RoomsQZm04y23/Public/10000/InfoRoom", """{"IdPlayers":[1],"Status":"Waiting"}""");
        // Five rooms of the warm-up address and five of the flooder came back from the disk; the
        // neighbour's new room is the eleventh.
        Assert.Equal(5 + 5 + 1, JsonElement.Parse((await SendAsync(again, neighbour, HttpMethod.Get, "RoomsQZm04y23/Public")).Body).EnumerateObject().Count());
        using var flooderAgain = Client(address, Flooder);
        var late = new Dictionary<string, int>();
        // Installation 500 brings ids not seen before. Its 4 presences, 4 user records and 6
        // rooms, which name its first id, all meet the id limit, and its 100 counters meet the
        // day's limit. Both limits therefore outlived the first process.
        await FloodAsync(flooderAgain, "late", 2 * Installations, 1, late);
        Assert.Equal(new Dictionary<string, int> { ["This address holds 64 ids already."] = 4 + 4 + 6, ["This address has written its 1000 game counters for the day."] = 100 }, late);
        server.Dispose();

        foreach (var (node, (children, bytes)) in nodes)
            output.WriteLine($"{node}: {children} children, {bytes / 1024.0:F0} KB");
        output.WriteLine($"game counters: {Counters()}, on the disk only");
        foreach (var (reason, count) in refusals)
            output.WriteLine($"refused {count} times: {reason}");
        output.WriteLine($"server's memory: {before:F0} MB before, {after:F0} MB after, {restarted:F0} MB after a restart");

        Assert.Equal(5 + 5, nodes["RoomsQZm04y23/Public"].Children);
        // The flooder's share is 12 players online, the eight warm-up installations account for 8,
        // and the neighbour for 1.
        Assert.Equal(12 + 8 + 1, nodes["UsersOnQZm04y23"].Children);
        Assert.All(nodes.Values, node => Assert.InRange(node.Bytes, 0, 2 << 20));
        // The warm-up's 800 counters fit within its address's daily limit, while the flooder stops
        // at that limit. The late flood adds none.
        Assert.Equal((8 * 100) + ServerOptions.DefaultCountersPerDay, Counters());
        Assert.InRange(after - before, -MostMegabytes, MostMegabytes);
        Assert.InRange(restarted - before, -MostMegabytes, MostMegabytes);
        Assert.Equal(HttpStatusCode.NoContent, honest.Status);
    }

    /// <summary>
    /// Eight installations run at a time, each sending its own writes in order. They share the
    /// refusals dictionary, hence the lock around its update; the key is the server's message
    /// without its line end.
    /// </summary>
    private static Task FloodAsync(HttpClient http, string name, int first, int count, Dictionary<string, int> refusals) =>
        Parallel.ForEachAsync(Enumerable.Range(first, count), new ParallelOptions { MaxDegreeOfParallelism = 8 }, async (installation, _) =>
        {
            string token = await SignInAsync(http, $"{name}{installation}");
            foreach (var (method, path, json) in Writes(installation))
            {
                var (status, body) = await SendAsync(http, token, method, path, json);
                if (status != HttpStatusCode.NoContent)
                {
                    lock (refusals)
                        refusals[body.Trim()] = refusals.GetValueOrDefault(body.Trim()) + 1;
                }
            }
        });

    /// <summary>Four ids, each with its presence and a leaderboard record of the largest size; six rooms; 100 game counters.</summary>
    private static IEnumerable<(HttpMethod Method, string Path, string Json)> Writes(int installation)
    {
        // Installation numbers keep the floods apart: 0 to 249 take ids 500000 to 500999, the
        // warm-up's 250 to 257 take 501000 to 501031, and the late 500 starts at 502000. Rooms and
        // counters are spaced in the same way, by 6 and by 100.
        int first = 500_000 + (4 * installation);
        for (int id = first; id < first + 4; id++)
        {
            yield return (HttpMethod.Put, $"UsersOnQZm04y23/{id}", $$"""{"id":{{id}},"lastCom":"06/01/2099 13:05:09"}""");
            // With a six-digit id, the JSON around the name takes 23 bytes, so the 40 set aside
            // keep the record 17 bytes under the maximum.
            yield return (HttpMethod.Put, $"UsersQZm04y23/{id}", $$"""{"id":{{id}},"name":"{{new string('n', TreeShape.MaxUserBytes - 40)}}"}""");
        }

        for (int room = 0; room < 6; room++)
        {
            yield return (HttpMethod.Put, $"RoomsQZm04y23/Public/{20000 + (6 * installation) + room}/InfoRoom",
                $$"""{"Status":"Ready","Players":["x","y","z","w"],"IdPlayers":[{{first}}],"Name":"{{new string('r', TreeShape.MaxRoomBytes - 100)}}"}""");
        }

        // The server process runs on the real clock, so the counters carry today's UTC date.
        var today = DateTime.UtcNow;
        for (int counter = 0; counter < 100; counter++)
            yield return (HttpMethod.Put, $"CountersQZm04y23/{today.Year}/{today.Month}/{today.Day}/Public/{(100 * installation) + counter}", "true");
    }

    private long Counters()
    {
        // Without pooling, disposing the connection closes the file, which Dispose must be able to
        // delete afterwards.
        using var data = new SqliteConnection($"Data Source={Path.Combine(_folder, "database.sqlite")};Pooling=False");
        data.Open();
        using var count = new SqliteCommand("SELECT COUNT(*) FROM records WHERE path LIKE 'CountersQZm04y23/%'", data);
        return (long)count.ExecuteScalar()!;
    }

    private static double Megabytes(ServerProcess server)
    {
        // Process caches its figures, so without Refresh a later reading could repeat an earlier
        // one.
        server.Process.Refresh();
        return server.Process.WorkingSet64 / 1e6;
    }

    private static HttpClient Client(Uri address, int from)
    {
        var http = LoopbackHttp.From(from);
        http.BaseAddress = address;
        return http;
    }

    private static async Task<string> SignInAsync(HttpClient http, string secret)
    {
        using var body = new StringContent($$"""{"installation":"{{secret}}"}""");
        using var response = await http.PostAsync("/auth/anonymous", body);
        return JsonElement.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync()).GetProperty("token").GetString()!;
    }

    private static async Task<(HttpStatusCode Status, string Body)> SendAsync(HttpClient http, string token, HttpMethod method, string path, string? json = null)
    {
        using var request = new HttpRequestMessage(method, $"/db/{path}") { Content = json is null ? null : new StringContent(json) };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var response = await http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
