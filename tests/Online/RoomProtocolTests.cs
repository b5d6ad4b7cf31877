/*
 * Checks that rooms keep the right players when several clients create, join, leave and remove
 * them, also with answers that come late or not at all. Ana, Bo and Cy act on one server, mostly
 * on a private room called "den". Create and Join run a request to its end, Names shows the
 * players a client believes in, and Stored shows those on the server. Tests make requests overlap
 * by sending them without Do, by holding an answer back, or by cutting a link.
 */
using System.Text;
using HeartsVesk.Engine;
using HeartsVesk.Online;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Tests;

public sealed class RoomProtocolTests : OnlineWorld
{
    private const string Den = $"{Rooms}/Private/den";

    private readonly Peer _ana;
    private readonly Peer _bo;
    private readonly Peer _cy;

    public RoomProtocolTests() => (_ana, _bo, _cy) = (SignIn("Ana"), SignIn("Bo"), SignIn("Cy"));

    [Fact]
    public void APrivateRoomFillsAndRefusesTheRest()
    {
        Create(_ana, onlyHumans: false);
        Assert.Equal((true, false, false, 3), (_ana.Db.CreatedRoom, _ana.Db.JoinPrivate, _ana.Db.JoinPublic, _ana.Db.SpentByUser));

        Create(_bo);
        Assert.Equal("den" + Translate.MsgFBExistRoom(), _bo.Db.Message);
        Assert.Equal(Translate.MsgFBRoomNotFound(), Join(_bo, name: "hut"));
        Assert.Equal(Translate.MsgFBFailPassword(), Join(_bo, password: "Secret"));
        Assert.Equal(Translate.MsgFBRoomNotFound(), Join(_bo, name: "den/InfoRoom"));
        _bo.Link.Inner.IsCutOff = true;
        Assert.Equal(Translate.MsgFBFaultJoinPrivate(), Join(_bo));
        _bo.Link.Inner.IsCutOff = false;
        Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(Translate.MsgFBSuccessJoin(), Join(_bo));
        Assert.Equal(Translate.MsgFBFailRoomFull(), Join(_cy));

        Do(_ana.Db.UpdateStatusRoom);
        // The first guest makes this room Ready with two players, since it is not for humans only,
        // and that is why Cy was refused. The age is zero although 30 seconds have passed since
        // the creation, so the join has dated the room anew.
        Assert.Equal(("Ana Bo", Room.Ready, TimeSpan.Zero), (Names(_ana.Db.Room), _ana.Db.Room!.Status, _ana.Db.Room.Age(Clock)));
        Assert.Equal((true, 1, 0), (_bo.Db.JoinPrivate, _bo.Db.MyPosition, _bo.Db.SpentByUser));

        Do(_bo.Db.GetOutRoomInGame);
        Do(_ana.Db.CheckRoomInGame);
        // Leaving a running game frees no seat for others: the room stays Ready, and Cy is still
        // refused.
        Assert.Equal(("Ana", Room.Ready, false), (Names(_ana.Db.Room), _ana.Db.Room.Status, _bo.Db.CreatedRoom));
        Assert.Equal(Translate.MsgFBFailRoomFull(), Join(_cy));
    }

    [Fact]
    public void ACreatorWhoLeavesBeforeSeeingAJoinDoesNotTakeTheRoomAway()
    {
        Do(() => _ana.Db.CreatePublicRoom(_ana.User, VariantHearts.Vesk, 50, onlyHumans: true, false, false, price: 1));
        Do(() => _bo.Db.JoinPublicRoom(_ana.Db.Room!.Name, _bo.User, price: 1));

        // Ana has not read the room since Bo joined, so her copy still shows her alone. Removing
        // the room on the strength of that copy would take it from Bo.
        Do(_ana.Db.GiveUp);
        Do(_bo.Db.UpdateStatusRoom);

        Assert.Equal(("Bo", false), (Names(_bo.Db.Room), _ana.Db.CreatedRoom));
    }

    [Fact]
    public void APublicRoomTakesAFreeNumberAndOutlivesItsCreator()
    {
        // Both draw the same numbers.
        foreach (var creator in new[] { _cy, _ana })
            Do(() => creator.Db.CreatePublicRoom(creator.User, VariantHearts.Omnibus, 100, onlyHumans: true, false, false, price: 1));
        var room = _ana.Db.Room!;
        // Cy has already taken the number that both draw first, so Ana must have moved on to
        // another.
        Assert.NotEqual(_cy.Db.Room!.Name, room.Name);
        Assert.Equal("open", room.Password);

        Do(() => _bo.Db.JoinPublicRoom(room.Name, _bo.User, price: 1));
        Do(_ana.Db.UpdateStatusRoom);
        Do(_ana.Db.GiveUp);
        Do(_bo.Db.UpdateStatusRoom);
        Assert.Equal(("Bo", 0, false), (Names(_bo.Db.Room), _bo.Db.MyPosition, _ana.Db.CreatedRoom));

        Do(_bo.Db.GiveUp);
        Assert.Null(Server[$"{Rooms}/Public/{room.Name}"]);
    }

    [Fact]
    public void WhatLateWritesLeftOfARoomIsClearedWhenItsNameIsTaken()
    {
        Server[$"{Den}/Match1/DataToStart"] = "{}";

        Create(_ana);

        Assert.Equal(("Ana", null), (Stored(), Server[$"{Den}/Match1"]));
    }

    [Fact]
    public void APlayerHasOneSeatHoweverOftenTheyJoin()
    {
        Create(_ana);
        _bo.Db.JoinPrivateRoom("den", "secret", _bo.User);
        Join(_bo);
        Join(_cy);
        _bo.Db.ReInitializeFirebase();

        Assert.Equal("", Join(_bo));
        // CreatedRoom is true for a seated guest too, not just for the creator. Position 1 shows
        // that Bo is back in his old seat; a second entry would have put him after Cy.
        Assert.Equal(("Ana Bo Cy", 1, true), (Stored(), _bo.Db.MyPosition, _bo.Db.CreatedRoom));
    }

    /// <summary>
    /// With 0 the join is called off before any answer is in, with 1 after one pump, while the rest
    /// of it is still under way. The remaining answers arrive afterwards and must not seat Bo.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AJoinThatIsCalledOffLeavesNoSeatBehind(int answersFirst)
    {
        Create(_ana);
        _bo.Db.JoinPrivateRoom("den", "secret", _bo.User);
        for (int answer = 0; answer < answersFirst; answer++)
            _bo.Link.Pump();

        Do(_bo.Db.ReInitializeFirebase);

        Assert.Equal(("Ana", null), (Stored(), _bo.Db.Room));
    }

    [Fact]
    public void LateReReadsChangeNothing()
    {
        Create(_ana);
        Join(_bo);
        // This answer was read when the room held Ana and Bo. It is delivered after a newer read
        // has shown Cy as well, and must not set Bo's copy back.
        var overtaken = _bo.Link.Hold(_bo.Db.UpdateStatusRoom);
        Join(_cy);
        Do(_bo.Db.UpdateStatusRoom);
        overtaken();
        Assert.Equal("Ana Bo Cy", Names(_bo.Db.Room));

        var afterLeaving = _bo.Link.Hold(_bo.Db.UpdateStatusRoom);
        Do(_bo.Db.GiveUp);
        afterLeaving();
        Assert.Null(_bo.Db.Room);
    }

    [Fact]
    public void ARepeatedLeaveNeitherUndoesAJoinNorBringsARoomBack()
    {
        Create(_ana);
        Join(_bo);
        _bo.Link.Inner.IsCutOff = true;
        Do(_bo.Db.GiveUp);
        // The leave has not got through, so it stays pending and can be repeated.
        Assert.True(_bo.Db.StatusGiveUp);
        Join(_cy);
        _bo.Link.Inner.IsCutOff = false;
        // Sent without a pump, so that two leaves overlap. Neither may write back the player list
        // from before Cy joined.
        _bo.Db.GiveUp();
        Do(_bo.Db.GiveUp);
        Assert.Equal(("Ana Cy", false, null), (Stored(), _bo.Db.StatusGiveUp, _bo.Db.Room));

        Do(_ana.Db.GiveUp);
        Do(_cy.Db.GiveUp);
        Assert.Equal((null, false), (Server[Den], _cy.Db.CreatedRoom));
    }

    [Fact]
    public void TheTenthVanishedRoomReloadsTheLobby()
    {
        for (int time = 1; time <= 10; time++)
        {
            Create(_ana);
            Server[Den] = null;
            Do(_ana.Db.UpdateStatusRoom);
            // TakeLobbyReload is asked in each round: it gives false for the first nine vanished
            // rooms and true for the tenth, after which Attempt is back at 0.
            Assert.Equal((null, time == 10), (_ana.Db.Room, _ana.Db.TakeLobbyReload()));
        }

        Assert.Equal((Translate.MsgFBNoMoreRoom(), 0, false), (_ana.Db.Message, _ana.Db.Attempt, _ana.Db.CreatedRoom));
    }

    [Fact]
    public void RemovingAFinishedGameSparesLaterRooms()
    {
        Create(_ana, onlyHumans: false);
        Join(_bo);
        var finished = _bo.Db.Room!;
        // Gives the later "den" another date than the finished one, whose name it shares.
        Clock.Advance(TimeSpan.FromMinutes(20));
        _ana.Db.ForgetRoom();
        Do(() => _ana.Db.CreateRoom(NewRoom(_ana, "hut"), 3));

        Do(() => _ana.Db.DeleteRoom(finished, lastDeal: 1, _ana.User.Id));
        Assert.Equal((null, "hut"), (Server[Den], _ana.Db.Room?.Name));

        Create(_cy);
        Do(() => _bo.Db.DeleteRoom(finished, lastDeal: 1, _bo.User.Id));
        // Even Cy, who sits in the new "den", cannot remove it by means of the finished room, and
        // she keeps her seat.
        Do(() => _cy.Db.DeleteRoom(finished, lastDeal: 1, _cy.User.Id));
        Assert.Equal(("Cy", false, true), (Stored(), _bo.Db.CreatedRoom, _cy.Db.CreatedRoom));
    }

    [Fact]
    public void APlayerWhoLeftARunningGameLeavesItsRoomToThoseStillSeated()
    {
        Create(_ana, onlyHumans: false);
        Join(_bo);
        var finished = _bo.Db.Room!;
        List<int> refusals = [];
        _bo.Link.Refused += (_, _, status) => refusals.Add(status);

        Do(_bo.Db.GetOutRoomInGame);
        Do(() => _bo.Db.DeleteRoom(finished, lastDeal: 1, _bo.User.Id));
        // Bo no longer has a seat, so the room stays, and no request of his was refused on the
        // way.
        Assert.Equal(("Ana", 0), (Stored(), refusals.Count));

        Do(() => _ana.Db.DeleteRoom(finished, lastDeal: 1, _ana.User.Id));
        Assert.Null(Server[Den]);
    }

    [Fact]
    public void OnABadNetworkEveryEntryAndEveryLeaveComesToAnEnd()
    {
        var random = new Random(1);
        Peer[] peers = [_ana, _bo, _cy];
        Server.Faults = new() { FailRate = 0.1, LoseRate = 0.1, DelayRate = 0.5 };
        int waits = 0;
        for (int step = 0; step < 3000; step++)
        {
            var peer = peers[random.Next(peers.Length)];
            Action[] moves = [() => Create(peer), () => Join(peer), peer.Db.UpdateStatusRoom, peer.Db.GiveUp, peer.Db.ReInitializeFirebase];
            Do(moves[random.Next(moves.Length)]);
            Clock.Advance(TimeSpan.FromSeconds(0.5));
            waits += peer.Db.CreatedRoom ? 1 : 0;
            Assert.Equal(Stored().Split(' ').Distinct(), Stored().Split(' '));
            // After each move a peer either has a seat or is wholly idle; a half-finished entry or
            // leave would fail here. The line before checks that no name is stored twice.
            Assert.True(peer.Db.CreatedRoom || peer.Db is { Room: null, JoinPrivate: false, StatusGiveUp: false });
        }

        Server.Faults = NetworkFaults.None;
        // Delayed answers and deadlines get a minute to come due before the last leaves are sent.
        Do(() => Clock.Advance(TimeSpan.FromMinutes(1)));
        Array.ForEach(peers, peer => Do(peer.Db.GiveUp));
        // Without this the test could pass with no peer ever having entered a room.
        Assert.NotEqual(0, waits);
        Assert.All(peers, peer => Assert.False(peer.Db.CreatedRoom || peer.Db.IsEntering));
    }

    private static string Names(Room? room) => string.Join(' ', room?.Players ?? []);

    /// <summary>
    /// A missing room is read as JSON null and gives an empty text, the same as a room without
    /// players.
    /// </summary>
    private string Stored() =>
        Names(Snapshot.Parse(Encoding.UTF8.GetBytes(Server[$"{Den}/InfoRoom"] ?? "null")).ToRecord<Room>());

    private void Create(Peer peer, bool onlyHumans = true) => Do(() => peer.Db.CreateRoom(NewRoom(peer, "den", onlyHumans), price: 3));

    private string Join(Peer peer, string name = "den", string password = "secret")
    {
        // Cleared first, so that the text returned belongs to this join, and is empty if the join
        // set none.
        peer.Db.Message = "";
        Do(() => peer.Db.JoinPrivateRoom(name, password, peer.User));
        return peer.Db.Message;
    }
}
