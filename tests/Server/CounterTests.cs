/*
 * Floods the server from one loopback address with sign-ins and counter writes, then checks how
 * far the data folder grew and whether a restart gives anything back. FloodAsync nests two loops,
 * sign-ins outside and counters inside, and each ends at its first refusal. The server's clock
 * stands still until a test advances it, so allowances return at a known moment.
 */
using System.Net;

namespace HeartsVesk.Tests;

/// <summary>Game counters, which nothing removes: what one address may add to the disk, and on which dates.</summary>
public sealed class CounterTests(ITestOutputHelper output) : IDisposable
{
    private const int Flooder = 2;
    private const int Player = 3;

    private readonly TestServer _server = new();
    /// <summary>
    /// Runs on across floods, so that no later flood repeats a secret or a counter path.
    /// </summary>
    private int _installations;

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task OneAddressAddsAboutAMegabyteADayAtMostRestartOrNot()
    {
        long before = FolderBytes();

        var first = await FloodAsync();
        _server.Stop();
        _server.Start();
        var restarted = await FloodAsync();
        _server.Clock.Advance(TimeSpan.FromDays(1));
        var nextDay = await FloodAsync();
        // Sizes are read between Stop and Start, while no server writes to the folder. The limit
        // of 1,048,576 bytes covers both days together: 600 sign-ins and 2000 counters.
        _server.Stop();
        long grown = FolderBytes() - before;
        _server.Start();
        string player = await _server.SignIn("player", Player);
        output.WriteLine($"the data folder grew by {grown / 1024.0:F0} KB");

        Assert.Equal((300, 1000), first);
        Assert.Equal((0, 0), restarted);
        Assert.Equal((300, 1000), nextDay);
        Assert.InRange(grown, 0, 1 << 20);
        Assert.Equal(HttpStatusCode.NoContent, (await _server.Send(player, "PUT", Counter(1), "true", Player)).Status);
    }

    [Theory]
    [InlineData("2026/5/31", 204)]
    [InlineData("2026/6/1", 204)]
    [InlineData("2026/6/2", 204)]
    [InlineData("2026/5/30", 403)]
    [InlineData("2026/6/3", 403)]
    [InlineData("2025/6/1", 403)]
    [InlineData("9999/12/31", 403)]
    [InlineData("0/6/1", 403)]
    public async Task ACounterIsDatedWithinADayOfTheServersDate(string date, int status)
    {
        // The clock reads 1 June 2026, 12:00 UTC, so 31 May to 2 June pass. DateTime has no year
        // 0, and 9999/12/31 is its last day, to which none can be added.
        string token = await _server.SignIn("player");

        var answer = await _server.Send(token, "PUT", $"CountersQZm04y23/{date}/Public/12345", "true");

        Assert.Equal(status, (int)answer.Status);
        Assert.Equal(status == 204 ? "" : "A game counter is dated within a day of the server's date.\n", answer.Body);
    }

    /// <summary>Signs in from one address until it may no more, each installation writing counters until it may no more.</summary>
    private async Task<(int SignIns, int Counters)> FloodAsync()
    {
        var (signIns, counters) = (0, 0);
        while (await _server.SignInAsync($"flooder{_installations++}", Flooder) is (HttpStatusCode.OK, var token))
        {
            signIns++;
            while ((await _server.Send(token, "PUT", Counter(counters), "true", Flooder)).Status == HttpStatusCode.NoContent)
                counters++;
        }

        return (signIns, counters);
    }

    private string Counter(int number)
    {
        var today = _server.Clock.GetUtcNow();
        // 100,000 per installation exceeds the 1000 counters of a flood, so numbers cannot meet:
        // counter 5 of installation 2 is 200005.
        return $"CountersQZm04y23/{today.Year}/{today.Month}/{today.Day}/Public/{number + (100_000 * _installations)}";
    }

    private long FolderBytes() => new DirectoryInfo(_server.Options.DataFolder).EnumerateFiles().Sum(file => file.Length);
}
