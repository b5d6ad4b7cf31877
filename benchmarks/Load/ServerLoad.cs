/*
 * Plays 240 clients against one server process and judges the latencies, the errors and the
 * server's peak memory. RunAsync creates the databases and hands them to Play, which signs the
 * clients in, seats them, fills the tables' rooms and then steps all clients on one thread until
 * the time is up. The limits on latency and memory decide the result only in the long form; an
 * error fails either form.
 */
using System.Diagnostics;
using HeartsVesk.Harness;
using HeartsVesk.Platform;

namespace HeartsVesk.Benchmarks;

/// <summary>
/// Ten times the players that the game admits, half at tables and half in the lobby, against a server on loopback: eight
/// to each loopback address, as in a household.
/// </summary>
internal static class ServerLoad
{
    private const int Clients = 240;
    private const int PerAddress = 8;
    private const double MaxPercentileMilliseconds = 20;
    private const double MaxServerMegabytes = 150;

    /// <summary>The short form only shows that the load still runs without errors.</summary>
    public static async Task<bool> RunAsync(bool once)
    {
        var folder = Directory.CreateTempSubdirectory("hearts-load-");
        List<HttpDatabase> databases = [];
        try
        {
            using var server = new ServerProcess("--data-dir", folder.FullName, "--urls", "http://127.0.0.1:0");
            var address = await server.ListeningAsync();
            // Eight consecutive clients share a loopback address: numbers 0 to 7 get From(2),
            // number 239 gets From(31).
            databases.AddRange(Enumerable.Range(0, Clients).Select(number =>
                new HttpDatabase(address, Path.Combine(folder.FullName, $"{number}"), new ConsoleLog(), link: new(Loopback.From(2 + (number / PerAddress)), TimeProvider.System))));

            var clients = Play(databases, seconds: once ? 3 : 60);

            double[] times = [.. clients.SelectMany(client => client.Latencies).Order()];
            // The times are sorted, so an index is a rank: of 1,000 times, the 99th percentile is
            // the one at index 990.
            double percentile = times[times.Length * 99 / 100];
            double megabytes = server.Process.PeakWorkingSet64 / 1e6;
            int errors = clients.Sum(client => client.Errors);
            Console.WriteLine($"""
                {Clients} clients, {times.Length} requests, {errors} errors
                median           {times[times.Length / 2],6:F1} ms
                99th percentile  {percentile,6:F1} ms (at most {MaxPercentileMilliseconds})
                slowest          {times[^1],6:F1} ms
                server's peak    {megabytes,6:F1} MB (at most {MaxServerMegabytes})
                """);
            return errors == 0 && (once || (percentile <= MaxPercentileMilliseconds && megabytes <= MaxServerMegabytes));
        }
        finally
        {
            // The databases go before the folder, since their own folders lie within it. The
            // server is already disposed of here, as its scope ends with the try block.
            databases.ForEach(database => database.Dispose());
            folder.Delete(recursive: true);
        }
    }

    private static List<LoadClient> Play(List<HttpDatabase> databases, int seconds)
    {
        // The fixed seed gives the clients the same starting offsets in every run.
        var random = new Random(1);
        List<LoadClient> clients = [];
        // Clients start strictly one after the other, because each of a table's four writes the
        // whole room record with one more seat taken. Side by side, a record with fewer seats
        // could land last.
        foreach (var (number, database) in databases.Index())
        {
            database.Await<SignInOutcome>(database.SignInAnonymously);
            clients.Add(new LoadClient(number, database));
            clients[^1].Start(atTable: number < Clients / 2, random);
            do
                database.Settle();
            while (!clients[^1].IsReady);
        }

        // Only the first half sits at tables, and their deals are stored once every room is full.
        foreach (var (client, database) in clients.Zip(databases).Take(Clients / 2))
        {
            client.FillDeals();
            do
                database.Settle();
            while (!client.IsReady);
        }

        // A completion is seen at the next turn of this loop, which adds up to a millisecond to each time.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; Thread.Sleep(1))
            clients.ForEach(client => client.Step(clock.Elapsed.TotalSeconds));

        // Completions delivered by this last settling still enter the latencies and errors before
        // the caller reads them.
        databases.ForEach(database => database.Settle());
        return clients;
    }

    private sealed class ConsoleLog : ILog
    {
        public void Write(string message) => Console.WriteLine(message);

        public void Error(string message) => Console.Error.WriteLine(message);
    }
}
