using HeartsVesk.Online;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

public sealed class SignInRenewalTests
{
    /// <summary>
    /// After a restart the server refuses every token. A request over a slow link learns that only after a round trip, and
    /// its renewal of the sign-in and its second try take one each: each has a time limit of its own.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void AfterARestartARequestOverASlowLinkSignsInAgainAndGetsThrough(double seconds)
    {
        using var world = new World(network: true);
        var server = world.Network!;
        using var client = server.Client(Directory.CreateTempSubdirectory("hearts-renewal-").FullName, new MemoryLog(), null, out var link);
        link.Faults = OnlineSimulation.EachWay(seconds);
        Assert.Equal(SignInOutcome.Completed, Answer<SignInOutcome>(done => client.Initialize(_ => client.SignInAnonymously(done))));

        server.Restart();
        var rooms = Answer<Snapshot?>(done => client.Read(DatabaseTree.Rooms, done));

        Assert.NotNull(rooms);
        Assert.NotNull(Answer<Snapshot?>(done => client.Read(DatabaseTree.Rooms, done)));

        T Answer<T>(Action<Action<T>> request)
        {
            List<T> answers = [];
            request(answers.Add);
            for (int step = 0; answers.Count == 0 && step < 400; step++)
            {
                world.Clock.Advance(TimeSpan.FromSeconds(0.25));
                client.Pump();
            }

            return Assert.Single(answers);
        }
    }
}
