/*
 * Checks how a deal, a pass, the first lead and a played card travel between two signed-in peers
 * as records on a shared server, and how failed, late or mismatched answers are kept apart. The
 * constructor seats Bo at a table that has already dealt and Ana at one still waiting for the
 * deal, both built from the same room. A call on a peer's Db may return with its status still at
 * StandBy; Do lets the request finish, and the test then reads the status and the received record.
 * Calls wrapped in Hold finish only when the test says so, which is how late answers are staged.
 */
using HeartsVesk.Engine;
using HeartsVesk.Online;
using HeartsVesk.Texts;

namespace HeartsVesk.Tests;

public sealed class MatchChannelTests : OnlineWorld
{
    private const string Den = $"{Rooms}/Private/den";

    private readonly Peer _ana;
    private readonly Peer _bo;
    private readonly Room _room;
    private readonly Hearts _dealer;
    private readonly Hearts _other;

    public MatchChannelTests()
    {
        (_ana, _bo) = (SignIn("Ana"), SignIn("Bo"));
        // Both people must be in the room before the tables are built, since Seated creates its
        // players from it.
        _room = NewRoom(_ana, onlyHumans: false).Joined(_bo.User, Clock);
        (_dealer, _other) = (Seated(1), Seated(0));
        // Only Bo's table deals, so a hand seen on Ana's side can have come only through the
        // server.
        _dealer.ShufflingCards();
        _dealer.CuttingCards();
        _dealer.DistributeCards();
    }

    [Fact]
    public void ADealsMessagesTravelUnderItsMatchNode()
    {
        _bo.Db.SendDataToStart(_room, _dealer);
        Assert.Equal(StatusCom.StandBy, _bo.Db.SendDataStartCom);
        Do(() => _ana.Db.ReceiveDataToStart(_room, _other));
        Assert.Equal((StatusCom.Success, StatusCom.Success), (_bo.Db.SendDataStartCom, _ana.Db.ReceiveDataStartCom));
        Assert.Equal(_dealer.PlayerAtSeat(2).HandToString(), _ana.Db.ReceivedDataStart!.GetHand(2));
        // Seat 1 is the dealer's own: its hand goes out empty, while seat 2's cards are in the
        // record.
        Assert.Contains("\"Hand1\":[],", Server[$"{Den}/Match1/DataToStart"]);
        // Takes Ana's table into deal 1. The deal is asked for before this step and the moves
        // after it, and both are found under Match1.
        _other.ShufflingCardsRemote();

        _bo.Db.SendCardsPassed(_room, new([Card("H2"), Card("C3"), Card("S7")], 1), _dealer);
        Do(() => _ana.Db.ReceiveCardsPassed(_room, 1, _other));
        Assert.Equal(["H2", "C3", "S7"], _ana.Db.ReceivedCard!.cardsPassed);

        _bo.Db.SendWhoPlayFirst(_room, new(3), _dealer);
        Do(() => _ana.Db.ReceiveWhoPlayFirst(_room, _other));
        Assert.Equal(3, _ana.Db.WhoPlayFirst!.playFirst);

        _bo.Db.ReSendCardPlayed(_room, new(0, Card("C2"), 3), _dealer);
        Do(() => _ana.Db.ReceiveCardPlayed(_room, 3, 0, _other));
        Assert.Equal("C2", _ana.Db.ReceivedCard.cardPlayed);

        // The three kinds of move share one record shape, and what a move does not use stays at
        // "", -1 or []. In the last path, 0 is the trick, counted from zero, and 3 the seat.
        Assert.Equal(
            [
                """{"cardPlayed":"","playFirst":-1,"currentRound":-1,"myPosition":1,"cardsPassed":["H2","C3","S7"]}""",
                """{"cardPlayed":"","playFirst":3,"currentRound":-1,"myPosition":3,"cardsPassed":[]}""",
                """{"cardPlayed":"C2","playFirst":-1,"currentRound":0,"myPosition":3,"cardsPassed":[]}""",
            ],
            new[] { "Passing/1", "FirstToPlay", "0/3" }.Select(path => Server[$"{Den}/Match1/{path}"]));
    }

    [Fact]
    public void TwoDealsAreKeptAndTheGameIsCountedUnderItsDay()
    {
        Server[$"{Den}/Match1/FirstToPlay"] = "1";
        foreach (int deal in new[] { 1, 2, 3 })
        {
            // Moves the table on by one deal. Match1 outlives the deletions made in deals 1 and 2
            // and goes in deal 3, so the current deal and the one before it stay readable.
            _other.ShufflingCardsRemote();
            _ana.Db.DeleteMatch(_room, _other);
            Assert.Equal(deal == 3, Server[$"{Den}/Match1"] is null);
        }

        _ana.Db.UpdateCount(_room, successful: false);
        Assert.Equal("false", Server[$"{FirebaseGeneral.NODE_COUNT}/2024/6/1/Private/den"]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"cardPlayed":"C2"}""")]
    [InlineData("""{"cardPlayed":"C2","playFirst":-1,"currentRound":0,"myPosition":2,"cardsPassed":[]}""")]
    [InlineData("""{"cardPlayed":"C2","playFirst":-1,"currentRound":1,"myPosition":3,"cardsPassed":[]}""")]
    [InlineData("""{"cardPlayed":null,"playFirst":-1,"currentRound":0,"myPosition":3,"cardsPassed":[]}""")]
    public void ARecordThatIsNotTheOneAskedForIsAFailedRead(string? json)
    {
        // The read below asks for trick 0 and seat 3. The cases hold no record, one without trick
        // or seat, the wrong seat, the wrong trick, and no card.
        Server[$"{Den}/Match1/0/3"] = json;

        Do(() => _bo.Db.ReceiveCardPlayed(_room, 3, 0, _dealer));

        Assert.Equal((StatusCom.Fail, null), (_bo.Db.ReceivePlayedCom, _bo.Db.ReceivedCard));
    }

    [Fact]
    public void AMoveReadAheadServesItsTurnOnceAndOnlyAtItsTable()
    {
        var db = _bo.Db;
        foreach (bool newTable in new[] { false, true })
        {
            Server[$"{Den}/Match1/0/3"] = """{"cardPlayed":"C2","playFirst":-1,"currentRound":0,"myPosition":3,"cardsPassed":[]}""";
            Do(() => db.ReadCardPlayedAhead(_room, 3, 0, _dealer));
            // With the record gone from the server, a success below can come only from the move
            // read ahead.
            Server[$"{Den}/Match1/0/3"] = null;
            if (newTable)
                db.ResetAllStatusCom();

            Do(() => db.ReceiveCardPlayed(_room, 3, 0, _dealer));
            Assert.Equal(newTable ? StatusCom.Fail : StatusCom.Success, db.ReceivePlayedCom);
            // C2 is expected even in the second pass, where the read failed: ReceivedCard can
            // outlive its read, so only ReceivePlayedCom tells whether a read succeeded.
            Assert.Equal("C2", db.ReceivedCard?.cardPlayed);
            Do(() => db.ReceiveCardPlayed(_room, 3, 0, _dealer));
            Assert.Equal(StatusCom.Fail, db.ReceivePlayedCom);
        }
    }

    [Fact]
    public void ALateWriteCountsOnlyForItsOwnCard()
    {
        var (_, db, link) = _bo;
        Action[] late = [.. Enumerable.Range(0, 3).Select(_ => link.Hold(() => db.SendCardPlayed(_room, new(0, Card("C2"), 1), _dealer)))];

        late[0]();
        Assert.Equal(StatusCom.Success, db.SendPlayedCom);

        // The first answer has settled this card, so a second answer for it must not touch a
        // status that now waits for something else.
        db.SendPlayedCom = StatusCom.StandBy;
        late[1]();
        Assert.Equal(StatusCom.StandBy, db.SendPlayedCom);

        link.Inner.IsCutOff = true;
        Do(() => db.SendCardPlayed(_room, new(1, Card("C3"), 1), _dealer));
        // The success for C2 in trick 0 arrives after C3 in trick 1 has failed, and must not hide
        // that failure.
        late[2]();
        Assert.Equal(StatusCom.Fail, db.SendPlayedCom);
    }

    [Fact]
    public void ALateReadNeitherWipesADealNorPassesForTheNext()
    {
        var (_, db, link) = _ana;
        // Asked before the deal was written, so its answer has no deal to bring; finishing after
        // the good read, it must not wipe the deal received.
        var tooEarly = link.Hold(Ask);
        _bo.Db.SendDataToStart(_room, _dealer);
        var (duplicate, lastGames) = (link.Hold(Ask), link.Hold(() => db.ReceiveWhoPlayFirst(_room, _other)));
        Do(Ask);
        tooEarly();
        Assert.Equal((StatusCom.Success, true), (db.ReceiveDataStartCom, db.ReceivedDataStart is not null));

        _other.ShufflingCardsRemote();
        Do(Ask);
        // This answer belongs to deal 1, but the table now asks for deal 2, which nobody has
        // written.
        duplicate();
        Assert.Equal((StatusCom.Fail, null), (db.ReceiveDataStartCom, db.ReceivedDataStart));

        db.ResetAllStatusCom();
        lastGames();
        Assert.Equal(StatusCom.StandBy, db.ReceivePlayedCom);

        void Ask() => db.ReceiveDataToStart(_room, _other);
    }

    [Fact]
    public void AFailedDealIsAStateAndALineInTheLog()
    {
        Server.IsDown = true;

        Do(() => _bo.Db.SendDataToStart(_room, _dealer));

        Assert.Equal(StatusCom.Fail, _bo.Db.SendDataStartCom);
        Assert.Contains(Translate.MsgFBExSendCards(), Assert.Single(Log.Lines));
    }

    private static Card Card(string text) => new(text, VariantHearts.Vesk, tenOrJack: false);

    private Hearts Seated(int seat)
    {
        var game = new Hearts(VariantHearts.Vesk, pairs: false, 50, tenOrJack: false, new Random(1), Clock);
        game.CreatePlayers(_room, seat);
        return game;
    }
}
