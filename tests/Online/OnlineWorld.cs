/*
 * Gives each test its signed-in peers, which share one server, one clock and one log. SignIn
 * builds a peer and registers it, and Do sends requests and then pumps the held answers of all
 * peers through Settle. Requests sent without Do stay unanswered until the next pump, which tests
 * use to make them overlap.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Online;
using Microsoft.Extensions.Time.Testing;

namespace HeartsVesk.Tests;

/// <summary>Online contexts without screens around one simulated server. An exception in a completion fails the test.</summary>
public abstract class OnlineWorld : IDisposable
{
    protected const string Rooms = FirebaseGeneral.NODE_ROOT;

    private readonly List<Peer> _peers = [];

    protected OnlineWorld() => Server = new(Clock);

    protected FakeTimeProvider Clock { get; } = new(new(2024, 6, 1, 13, 5, 9, TimeSpan.Zero));
    protected MemoryServer Server { get; }
    private protected DatabaseLog Log { get; } = new();

    public void Dispose()
    {
        Assert.Empty(Log.Errors);
        GC.SuppressFinalize(this);
    }

    protected Peer SignIn(string name, int drawSeed = 0)
    {
        var link = new HeldAnswers(Server.Connect(Log));
        // The seed is the number of peers so far, so users draw differently. The seed for
        // FirebaseGame is 0 by default, so peers draw the same room numbers and can collide.
        var user = new User(new Random(_peers.Count), Clock) { Name = name };
        _peers.Add(new(user, new FirebaseGame(link, Clock, new Random(drawSeed), "open"), link));
        _peers[^1].Db.LoginAnonymous();
        Settle();
        return _peers[^1];
    }

    protected Room NewRoom(Peer creator, string name = "den", bool onlyHumans = true, string type = Room.Private) =>
        new(name, "secret", type, VariantHearts.Vesk, 50, onlyHumans, inPairs: false, tenOrJack: false, creator.User, Clock);

    /// <summary>Pumps often enough for the longest chain of requests.</summary>
    protected void Settle()
    {
        for (int round = 0; round < 6; round++)
            _peers.ForEach(peer => peer.Link.Pump());
    }

    protected void Do(Action requests)
    {
        requests();
        Settle();
    }

    protected sealed record Peer(User User, FirebaseGame Db, HeldAnswers Link);
}
