/*
 * Runs FirebaseGame clients against a simulated server and checks what they make of rooms,
 * presence records, leaderboard entries and sign-ins. A typical test signs in peers through the
 * base class, writes JSON straight into Server, sends requests through Do so that the answers have
 * arrived, and then compares the client's lists or the server's nodes. Rooms and presence records
 * change standing with age, which tests reach by advancing Clock. The slow-clock test uses a
 * LocalServer over HTTP and a clock for each client instead.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Online;
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using Microsoft.Extensions.Time.Testing;

namespace HeartsVesk.Tests;

public sealed class OnlineListsTests : OnlineWorld
{
    private const string Presence = FirebaseGeneral.NODE_ONLINE;
    private const string Leaders = FirebaseGeneral.NODE_USERS;

    [Fact]
    public void ARoomIsWrittenInItsWireFormWithSoundRules()
    {
        var user = SignIn("Ana").User;
        // Variant 3 and 250 points are not kept: the expected text holds 0 and 50 in their place,
        // while the three flags pass through as given.
        var room = new Room("den", "secret", Room.Private, (VariantHearts)3, 250, onlyHumans: true, false, tenOrJack: true, user, Clock);

        Assert.Equal(
            $$"""
            {"CurrentDate":"06/01/2024 13:05:09","Name":"den","Password":"secret","Status":"Waiting","Type":"Private","Players":["Ana"],
            "AvatarPlayers":["Basico"],"CountryPlayers":["xx"],"RankPtsPlayers":[0],"IdPlayers":[{{user.Id}}],"DeckRoom":"Cards0;Black",
            "Variant":0,"LosePoints":50,"OnlyHumans":true,"InPairs":false,"TenOrJack":true}
            """.ReplaceLineEndings(""),
            room.ToJson());
        Assert.DoesNotContain("secret", room.ToString());
    }

    [Theory]
    [InlineData("13:05:09", "25:05:09")]
    [InlineData("\"Name\":\"bad\"", "\"Name\":\"good\"")]
    [InlineData("\"Name\":\"bad\"", "\"Name\":\"../Public\"")]
    [InlineData("\"Private\"", "\"Public\"")]
    [InlineData("[\"Ana\"]", "[\"Ana\",\"Bo\"]")]
    [InlineData("[\"Ana\"]", "[null]")]
    [InlineData("[\"Ana\"]", "null")]
    [InlineData("\"Variant\":1", "\"Variant\":3")]
    [InlineData("\"LosePoints\":50", "\"LosePoints\":5")]
    [InlineData("\"LosePoints\":50", "\"LosePoints\":\"many\"")]
    [InlineData("\"OnlyHumans\":true,", "")]
    public void AMalformedRoomIsSkipped(string sound, string broken)
    {
        var ana = SignIn("Ana");
        // If the text to replace were not in the JSON, "bad" would stay sound and be listed too,
        // and Assert.Single would fail, so a changed wire form cannot let a case pass by accident.
        // Some cases are well formed but contradict the name or type in the node's path.
        Server[$"{Rooms}/Private/bad/InfoRoom"] = NewRoom(ana, "bad").ToJson().Replace(sound, broken);
        Server[$"{Rooms}/Private/good/InfoRoom"] = NewRoom(ana, "good").ToJson();
        Server[$"{Rooms}/Private/junk"] = "[1]";

        Do(ana.Db.UpdateAvailableRooms);

        Assert.Equal(StatusCom.Success, ana.Db.AvailableRoomsCom);
        Assert.Equal("good", Assert.Single(ana.Db.AllRooms!).Name);
    }

    /// <summary>
    /// A waiting room is joinable at 179 seconds and old at 180, and a running one is old at 9000,
    /// but both stay on the server until they are past 9000. A room without players is in none of
    /// the three lists and is not removed even at 9001.
    /// </summary>
    [Theory]
    [InlineData(Room.Waiting, 179, "joinable", false)]
    [InlineData(Room.Waiting, 180, "old", false)]
    [InlineData(Room.Waiting, 9001, "old", true)]
    [InlineData(Room.Ready, 8999, "running", false)]
    [InlineData(Room.Ready, 9000, "old", false)]
    [InlineData(Room.Ready, 9001, "old", true)]
    [InlineData("empty", 9001, "", false)]
    public void ARoomIsListedAndRemovedByItsAge(string status, int seconds, string list, bool removed)
    {
        var ana = SignIn("Ana");
        var room = status == "empty" ? NewRoom(ana).Without(ana.User.Id) : NewRoom(ana) with { Status = status };
        Server[$"{Rooms}/Private/den/InfoRoom"] = room.ToJson();
        Clock.Advance(TimeSpan.FromSeconds(seconds));

        Do(ana.Db.UpdateAvailableRooms);
        Assert.Equal(
            (list == "joinable", list == "running", list == "old"),
            (ana.Db.AllRooms!.Any(), ana.Db.RunningGames == 1, ana.Db.OldRooms is not null));

        Do(ana.Db.DeleteOldRooms);
        Assert.Equal(removed, Server[Rooms] is null);
    }

    [Fact]
    public void PresenceCountsTheFreshAndRemovesWhatHasStayedTheSameForTheAge()
    {
        var (ana, bo) = (SignIn("Ana"), SignIn("Bo"));
        ana.Db.SendUserStatusOnline(ana.User);
        // No Settle is needed before this check: the write reaches the server at once, and it is
        // the answer that waits for a pump.
        Assert.Equal($$"""{"id":{{ana.User.Id}},"lastCom":"06/01/2024 13:05:09"}""", Server[$"{Presence}/{ana.User.Id}"]);
        Server[$"{Presence}/1"] = """{"id":1,"lastCom":"yesterday"}""";
        // The key differs from the id inside and the date is years old, yet the first clean-up
        // leaves the record, as the count of 3 shows: the date it carries is not enough to remove
        // it.
        Server[$"{Presence}/2"] = $$"""{"id":{{bo.User.Id}},"lastCom":"01/01/2000 00:00:00"}""";
        Do(ana.Db.ReceiveUsersStatusOnline);
        Do(ana.Db.DeleteOldStatusUser);
        Assert.Equal(3, Server.Keys(Presence).Count());

        // One second past the two minutes, Ana's record and the two bad ones have stayed the same
        // and go. Bo's is written after the advance, so it is fresh and remains.
        Clock.Advance(TimeSpan.FromMinutes(2) + TimeSpan.FromSeconds(1));
        bo.Db.SendUserStatusOnline(bo.User);
        Do(ana.Db.ReceiveUsersStatusOnline);
        Do(ana.Db.DeleteOldStatusUser);

        Assert.Equal(bo.User.Id, Assert.Single(ana.Db.UsersStatus!).id);
        Assert.Equal([bo.User.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)], Server.Keys(Presence));
    }

    [Fact]
    public void APresenceRecordDatedByASlowClockIsNotAskedToBeRemovedBeforeTheServerAllowsIt()
    {
        using var server = new LocalServer();
        var now = DateTimeOffset.UtcNow;
        var (ana, refusals) = (Client(now), new List<int>());
        // Bo's clock is three minutes behind, so by Ana's clock his record is past the two minutes
        // although the server has only just received it.
        var bo = Client(now - TimeSpan.FromMinutes(3));
        ana.Link.Refused += (_, _, status) => refusals.Add(status);

        bo.Db.SendUserStatusOnline(bo.User);
        bo.Link.Settle();
        ana.Db.ReceiveUsersStatusOnline();
        ana.Link.Settle();
        ana.Db.DeleteOldStatusUser();
        ana.Link.Settle();

        Assert.Empty(refusals);
        Assert.Empty(ana.Db.UsersStatus ?? []);

        (FirebaseGame Db, User User, HttpDatabase Link) Client(DateTimeOffset clockAt)
        {
            var clock = new FakeTimeProvider(clockAt);
            var link = new HttpDatabase(server.Address, Directory.CreateTempSubdirectory("hearts-client-").FullName, Log);
            var db = new FirebaseGame(link, clock, new Random(0), "open");
            db.LoginAnonymous();
            link.Settle();
            return (db, new User(new Random(clockAt.Second), clock) { Name = "Bo" }, link);
        }
    }

    [Theory]
    [InlineData(Rooms + "/Public/j1/Match1/DataToStart", 150, false)]
    [InlineData(Rooms + "/Private/junk", 150, true)]
    [InlineData(Rooms + "/Private/den/InfoRoom", 150, false)]
    [InlineData(Presence + "/1", 2, false)]
    [InlineData(Presence + "/2", 2, true)]
    public void WhatNoClientCanReadIsRemovedOnceTheServerHasHeldItForTheCleanUpsAge(string path, int minutes, bool rewritten)
    {
        var ana = SignIn("Ana");
        var age = TimeSpan.FromMinutes(minutes);
        // The same text is unreadable at each path: its date does not parse, and its name and id
        // do not match the node.
        Server[path] = """{"id":7,"lastCom":"never","Name":"elsewhere"}""";
        CleanUp();
        Clock.Advance(age / 2);
        if (rewritten)
            Server[path] = """{"id":7,"lastCom":"never again"}""";
        CleanUp();

        Clock.Advance(age / 2 - TimeSpan.FromSeconds(1));
        CleanUp();
        Assert.NotNull(Server[path]);

        // For 150 minutes without a rewrite, the passes fall at 0:00, 75:00, 149:59 and 150:00,
        // and the last one removes the node. A rewrite at 75:00 starts the age again, so the last
        // pass then falls at 225:00.
        Clock.Advance(TimeSpan.FromSeconds(1) + (rewritten ? age / 2 : TimeSpan.Zero));
        CleanUp();
        Assert.Null(Server[path]);

        void CleanUp()
        {
            Do(ana.Db.UpdateAvailableRooms);
            Do(ana.Db.ReceiveUsersStatusOnline);
            Do(ana.Db.DeleteOldRooms);
            Do(ana.Db.DeleteOldStatusUser);
        }
    }

    [Fact]
    public void OnlyWinnersEnterTheLeaderboardsAndTheyCanLeaveAgain()
    {
        var (ana, bo) = (SignIn("Ana"), SignIn("Bo"));
        ana.User.AddWinSingle();
        ana.Db.SendUserData(ana.User);
        bo.Db.SendUserData(bo.User);
        // This record lacks most fields and Bo has no win, so Ana's is the one entry the list may
        // hold.
        Server[$"{Leaders}/1"] = """{"id":1,"name":"half"}""";

        Do(bo.Db.ReceiveUsersData);
        Assert.Equal(
            $$"""
            {"id":{{ana.User.Id}},"recoveryPassword":0,"name":"Ana","country":"xx","winSingle":1,"winMultiplayer":0,"rankPoints":0,
            "gameSingle":0,"gameMultiplayer":0,"avatar":"Basico","lastLogin":"06/01/2024 13:05:09"}
            """.ReplaceLineEndings(""),
            Assert.Single(bo.Db.UsersData!).ToJson());

        ana.Db.DeleteUserData(ana.User);
        Do(bo.Db.ReceiveUsersData);
        Assert.Empty(bo.Db.UsersData!);
    }

    [Fact]
    public void ASignInGivesItsOwnOutcomeOnce()
    {
        var (_, db, link) = SignIn("Ana");
        Server.IsDown = true;
        Do(db.LoginAnonymous);
        Assert.Equal((Translate.MsgFBLoginFail(), false), db.CheckLoginAnonymous());
        Assert.Null(db.CheckLoginAnonymous());

        // The answer to this failed login is kept back until a newer login has succeeded. Arriving
        // late, it must not replace the newer outcome.
        var lateFailure = link.Hold(db.LoginAnonymous);
        Server.IsDown = false;
        Do(db.LoginAnonymous);
        lateFailure();
        Assert.Equal((Translate.MsgFBLoginOk(), true), db.CheckLoginAnonymous());

        db.LoginAnonymous();
        Do(db.SignOut);
        Assert.Equal((Translate.MsgFBLoginCancel(), false), db.CheckLoginAnonymous());
    }
}
