/*
 * Fills a server with 12,000 records under one node, then measures what reading the whole node
 * costs it. RunAsync starts the server on a temporary folder, signs in and stores the records, and
 * calls TurnsAsync twice with the same twelve tokens: first with a write before each read, then
 * with reads alone. Both rounds use the server process's own processor time, so the clients' work
 * stays out of the figures. The result is true when both rounds completed at least one read.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using HeartsVesk.Harness;

namespace HeartsVesk.Benchmarks;

/// <summary>
/// Twelve clients take turns writing their own leaderboard record and reading the whole leaderboard, of 36 MB: what the
/// server spends on a read that follows a write.
/// </summary>
internal static class LargeNode
{
    private const int Readers = 12;
    private const int Records = 12_000;
    private const string Node = "UsersQZm04y23";

    public static async Task<bool> RunAsync(int seconds)
    {
        var folder = Directory.CreateTempSubdirectory("hearts-large-");
        try
        {
            // Port 0 lets the system pick a free port, so the address is known only once
            // ListeningAsync returns it.
            using var server = new ServerProcess(
                "--data-dir", folder.FullName, "--urls", "http://127.0.0.1:0", "--sign-ins", "100000", "--ids", "100000", "--kilobytes", "100000");
            var address = await server.ListeningAsync();
            using var http = new HttpClient { BaseAddress = address, Timeout = TimeSpan.FromMinutes(5) };

            // Four ids to an installation, each with a record of nearly 3 KB.
            await Parallel.ForEachAsync(Enumerable.Range(0, Records / 4), new ParallelOptions { MaxDegreeOfParallelism = 8 }, async (installation, cancel) =>
            {
                // Each installation signs in once and writes its four records with that token:
                // installation 2 writes ids 9 to 12.
                string token = await SignInAsync(http, $"filler{installation}");
                for (int id = 4 * installation; id < 4 * (installation + 1); id++)
                    await PutAsync(http, token, $"{Node}/{id + 1}", Record(id + 1, 0));
            });

            // Process keeps the figures it has read until Refresh, so without this call the memory
            // could be that of an earlier moment.
            server.Process.Refresh();
            long filled = server.Process.WorkingSet64;
            var tokens = await Task.WhenAll(Enumerable.Range(0, Readers).Select(reader => SignInAsync(http, $"reader{reader}")));
            var (written, bytes) = await TurnsAsync(server, http, tokens, write: true, seconds);
            var (unwritten, _) = await TurnsAsync(server, http, tokens, write: false, seconds);
            Console.WriteLine($"""
                {Readers} clients reading {Node} of {bytes / 1e6:F1} MB
                each writing its own record before each read: {written.Reads,6:F1} reads a second, {written.Cores:F2} cores, {written.CoreMilliseconds:F0} ms of a core a read
                reading alone:                                {unwritten.Reads,6:F1} reads a second, {unwritten.Cores:F2} cores, {unwritten.CoreMilliseconds:F0} ms of a core a read
                server's memory  {filled / 1e6:F0} MB once filled, {server.Process.WorkingSet64 / 1e6:F0} MB at the end, {server.Process.PeakWorkingSet64 / 1e6:F0} MB at the peak
                """);
            return written.Reads > 0 && unwritten.Reads > 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<((double Reads, double Cores, double CoreMilliseconds) Figures, long Bytes)> TurnsAsync(
        ServerProcess server, HttpClient http, string[] tokens, bool write, int seconds)
    {
        // Processor time is taken as a difference, which leaves out what the server spent on
        // filling and on the round before.
        server.Process.Refresh();
        var cpu = server.Process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        var reads = new int[Readers];
        long bytes = 0;
        await Task.WhenAll(Enumerable.Range(0, Readers).Select(reader => Task.Run(async () =>
        {
            // The time is checked only between turns, so a turn begun just before the end is still
            // completed and counted.
            for (int turn = 1; clock.Elapsed.TotalSeconds < seconds; turn++)
            {
                // The readers' own records lie past the filled ones, ids 12,001 to 12,012, so no
                // two clients write the same record.
                if (write)
                    await PutAsync(http, tokens[reader], $"{Node}/{Records + reader + 1}", Record(Records + reader + 1, turn));
                using var request = new HttpRequestMessage(HttpMethod.Get, $"/db/{Node}");
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", tokens[reader]);
                // Returning at the headers lets the body be read in pieces and dropped, instead of
                // HttpClient holding the whole node in memory for each reader.
                using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
                await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync();
                var sink = new byte[81920];
                long length = 0;
                for (int read; (read = await body.ReadAsync(sink)) > 0;)
                    length += read;
                // Readers finish side by side, so the length is exchanged atomically; the last one
                // to finish leaves its value.
                Interlocked.Exchange(ref bytes, length);
                reads[reader]++;
            }
        })));

        // Measured after the last reader has finished, so it can exceed the seconds asked for; the
        // rates are divided by this real duration.
        double elapsed = clock.Elapsed.TotalSeconds;
        // The memory figures that the caller prints at the end also come from this refresh.
        server.Process.Refresh();
        double cores = (server.Process.TotalProcessorTime - cpu).TotalSeconds / elapsed;
        // Cores times elapsed gives back the processor seconds: 30 s of processor time over 20 s
        // is 1.5 cores, and with 100 reads 300 ms a read. Max keeps the division defined when no
        // read completed.
        return ((reads.Sum() / elapsed, cores, 1000 * cores * elapsed / Math.Max(1, reads.Sum())), bytes);
    }

    /// <summary>
    /// The avatar's 2,700 characters make up most of the record. The name's letter follows the
    /// turn, 'b' for turn 1 and again for turn 27, so that successive writes differ.
    /// </summary>
    private static string Record(int id, int turn) =>
        $$"""{"id":{{id}},"recoveryPassword":0,"name":"{{new string((char)('a' + (turn % 26)), 20)}}","country":"pt","winSingle":{{turn}},"winMultiplayer":1,"rankPoints":10,"gameSingle":1,"gameMultiplayer":1,"avatar":"{{new string('x', 2700)}}","lastLogin":"06/01/2024 13:05:09"}""";

    private static async Task<string> SignInAsync(HttpClient http, string secret)
    {
        using var body = new StringContent($$"""{"installation":"{{secret}}"}""", Encoding.UTF8, "application/json");
        using var response = await http.PostAsync("/auth/anonymous", body);
        return JsonElement.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync()).GetProperty("token").GetString()!;
    }

    private static async Task PutAsync(HttpClient http, string token, string path, string json)
    {
        using var request = new HttpRequestMessage(HttpMethod.Put, $"/db/{path}") { Content = new StringContent(json, Encoding.UTF8, "application/json") };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var response = await http.SendAsync(request);
        response.EnsureSuccessStatusCode();
    }
}
