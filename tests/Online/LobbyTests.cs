/*
 * Tests the way to an online game as players see it: signing in, the player count, the
 * leaderboards, and creating, listing and joining rooms. Devices are driven by clicks and typed
 * text and judged by their labels, scenes and saved coins. Some tests run over HTTP against a
 * LocalServer; the others use the simulated server, where records can be planted, requests refused
 * and single devices cut off. Time moves only when a test waits, so the waits must be long enough
 * for the polls they depend on.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Online;
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using Microsoft.Extensions.Time.Testing;

namespace HeartsVesk.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void APrivateRoomIsCreatedListedGuardedLeftAndFilledOverHttp()
    {
        using var server = new LocalServer();
        // Declared after the server, so it is disposed first, while its devices still have a
        // server to talk to.
        using var world = new World(realServer: server);
        var devices = world.InLobby(4);
        var (host, guest, other) = (devices[0], devices[1], devices[2]);

        // Pasted with its accent apart, which the box joins to its letter.
        host.CreatePrivateRoom("Cafe\u0301", "Secret", new RoomRules(People: 4));
        // The room is found whatever the case of its name, but the password must match exactly:
        // "secret" doesn't open "Secret", and the count stays at 1/4.
        guest.WaitUntil(() => guest.Shows("btnJoin:café")).JoinPrivateRoom("CAFÉ", "secret");
        Assert.Equal(("Fail: Invalid password", "1/4"), (guest.Text("textMessage"), guest.Text("textPlayers:café")));
        // The same name is taken even with another password, and although the first was pasted
        // with a separate accent.
        other.CreatePrivateRoom("café", "other", new RoomRules());
        Assert.Equal("café exist. Change the name of room or try join again.", other.Text("textMessage"));

        guest.JoinPrivateRoom("café", "Secret").Wait(2);
        // Only the creator is shown the password; the guest sees stars.
        Assert.Equal(("Password: Secret", "Password: ******"), (host.Text("textRoomPassword"), guest.Text("textRoomPassword")));
        Assert.Equal((guest.User.Name, true, false), (host.Text("textName02"), host.Shows("imgShare"), guest.Shows("imgShare")));
        guest.Click("btnGiveUp").Wait(3);
        Assert.Equal((false, true), (host.Shows("PanelPlayerMin02"), guest.Shows("PanelMultiplayerRooms")));

        // Once its creator has left, the name is free again. With room for two, the guest's
        // arrival fills it and starts the game, so the third player is refused.
        host.Click("btnBack").Wait(1).CreatePrivateRoom("café", "Secret", new RoomRules(People: 2));
        guest.JoinPrivateRoom("café", "Secret").Wait(2);
        Assert.Equal("Fail: Room is full!", other.JoinPrivateRoom("café", "Secret").Text("textMessage"));
        Assert.Equal((Scenes.OnlineTableX2, Scenes.OnlineTableX2), (host.Scene, guest.Scene));
        // Both began with 5 blue coins. The host has paid 3 in all despite creating two rooms, and
        // the guest has paid nothing to join.
        Assert.Equal((2, 5), (host.SavedUser.CoinsBlue, guest.SavedUser.CoinsBlue));
        Assert.DoesNotContain(devices.SelectMany(device => device.Log.Lines), line => line.Contains("Secret"));
    }

    [Fact]
    public void ARoomThatNobodyJoinsTimesOutCostsNothingAndCountsForTheQuest()
    {
        using var server = new LocalServer();
        // With steps of 0.2 s, three minutes take 900 ticks instead of 3600.
        using var world = new World(realServer: server) { Step = 0.2 };
        var host = world.InLobby(2)[0];
        host.CreatePublicRoom(new RoomRules());

        // The pattern allows a single digit, so fewer than ten seconds may be left after 174 s.
        // The room must then close within the next 10 s.
        Assert.Matches(@"^Waiting others players\.\.\. \(\ds\)\.$", host.Wait(174).Text("textMessage"));
        // The further 7 s let the list of rooms refresh before it is read.
        host.WaitUntil(() => host.Shows("PanelMultiplayerRooms"), seconds: 10).Wait(7);

        Assert.StartsWith("NO ROOMS AVAILABLE.", host.Text("textMsgNoRooms"));
        // The coins are untouched, yet creating the room is enough to complete the fourth quest.
        Assert.Equal((5, true), (host.SavedUser.CoinsBlue, host.SavedUser.Quests![3].done));
    }

    [Theory]
    [InlineData("", "pass", "Room or Password are empty.")]
    [InlineData("ab", "pass", "Name or Password with less 3 characters.")]
    [InlineData("../Public", "pass", "A room name can't contain . # $ [ ] or /")]
    public void TheCreateBoxRefuses(string name, string password, string refusal)
    {
        using var world = new World();

        var host = world.InLobby(2)[0].CreatePrivateRoom(name, password, new RoomRules());

        // The box masks the password with one dot for each letter, four for "pass".
        Assert.Equal((refusal, "••••"), (host.Text("textBoxCreateRoom"), host.Screen.InputField("InputFieldPasswordCreate").Shown));
        // Nothing is stored under the root, so the refusal came before any room was written.
        Assert.Null(world.Server[FirebaseGeneral.NODE_ROOT]);
    }

    /// <summary>Before anything is sent, with the reason that the server would have.</summary>
    [Theory]
    [InlineData("mesa ", "A room name can't start or end with a space.")]
    [InlineData("Sala \u2764\uFE0F", "A room name can't contain invisible characters, special spaces or separate accents.")]
    [InlineData("ab\u2800cd", "A room name can't contain invisible characters, special spaces or separate accents.")]
    [InlineData("\u0928\u092E\u0938\u094D\u0924\u0947", "A room name can't contain invisible characters, special spaces or separate accents.")]
    [InlineData("\uFF33\uFF41\uFF4C\uFF41", "A room name can't contain special forms of letters, such as fullwidth, bold or superscript ones.")]
    [InlineData("p\u0430ypal", "A room name can't mix alphabets, such as Latin letters with Greek or Cyrillic ones.")]
    public void TheCreateAndJoinBoxesRefuseANameThatTheServerWouldRefuse(string name, string refusal)
    {
        using var world = new World();
        var devices = world.InLobby(2);

        devices[0].CreatePrivateRoom(name, "pass", new RoomRules());
        // No such room exists, so the box must be judging the name itself and not reporting a room
        // it couldn't find.
        devices[1].JoinPrivateRoom(name, "pass");

        Assert.Equal((refusal, refusal), (devices[0].Text("textBoxCreateRoom"), devices[1].Text("textBoxJoinPrivate")));
        Assert.Null(world.Server[FirebaseGeneral.NODE_ROOT]);
    }

    [Fact]
    public void TheLeaderboardsRankThePlayersAndForgetOneWhoSwitchesThemOff()
    {
        using var server = new LocalServer();
        using var world = new World(realServer: server);
        Device[] devices =
        [
            Player("Ana", "br", rankPoints: 30, wins: 9),
            Player("Bia", "br", rankPoints: 30, wins: 3),
            Player("Caio", "pt", rankPoints: 70, wins: 1),
        ];
        var reader = devices[2];

        // Caio leads with 70 points. Ana and Bia tie at 30, and Bia is expected first although she
        // has fewer wins.
        Assert.Equal(["Caio", "Bia", "Ana"], Names(reader));
        // Ordered by single wins: 9, 3, 1. The next tab is empty, because nobody has played
        // online.
        Assert.Equal(["Ana", "Bia", "Caio"], Names(reader.Click("btnAbaSingle")));
        Assert.Empty(Names(reader.Click("btnAbaMulti")));
        // Countries add up their players' points: Portugal has 70 from one player, Brazil 30 + 30
        // = 60 from two.
        Assert.Equal(["Portugal", "Brazil"], Names(reader.Click("btnAbaCountry")));
        Assert.Equal(("60 pts", "02 players"), (reader.Text("textRankPtsbr"), reader.Text("textNumPlayersbr")));

        devices[0].Click("btnBack").Click("btnOptions").Wait(0.3).Click("btnConfig").Click("ToggleDisableLeaderboards");
        // The reader leaves the leaderboard and opens it again, so that the list is fetched anew.
        Assert.Equal(["Caio", "Bia"], Names(reader.Click("btnStatistics").Wait(0.5).Click("btnLeaderboard")));

        // The calls run in the order of the list above, so Caio, who is the reader, comes last,
        // when the other two have already opened their leaderboards.
        Device Player(string name, string country, int rankPoints, int wins) => world
            .Start(new Profile { Name = name, Country = country, RankPoints = rankPoints, Wins = wins, Leaderboard = true })
            .Wait(0.5).Click("btnLeaderboard");

        // Waits for the answer, then reads the name labels in the order in which they stand in the
        // list.
        static IEnumerable<string> Names(Device device) =>
            device.Wait(0.5).Find("Content").Descendants().OfType<Label>().Where(label => label.Name.StartsWith("textName"))
                .Select(label => label.Text);
    }

    [Fact]
    public void TheRefusalForTooFewPlayersGivesTheCountThatTheBadgeShows()
    {
        using var world = new World();
        var alone = world.Start().Wait(11);
        world.Start();
        // Both presence records are on the server now, but the first device may not have polled
        // them yet. The loop below runs through that gap.
        world.WaitUntil(() => world.Server.Keys(DatabaseTree.Presence.ToString()).Count() == 2);

        // In a window the click is taken first, and then the frame, in which the presence poll may show a new count.
        var seen = new List<(string Badge, string Refusal)>();
        // Clicks until the lobby opens. The limit of 400 refusals ends the loop if it never does,
        // and the check after it then fails.
        while (alone.Scene != Scenes.Lobby && seen.Count < 400)
        {
            // Moves the clock alone. World.Tick would also tick the devices, and the frame would
            // then come before the click.
            world.Clock.Advance(TimeSpan.FromSeconds(world.Step));
            if (alone.Click("btnMultiplayer").Scene != Scenes.Lobby)
                seen.Add((alone.Text("textCounterRoomsAvailable"), alone.Click("btnConfirmAlert").Text("textAlertMessage")));
        }

        Assert.Equal(Scenes.Lobby, alone.Scene);
        // The badge reads like "x 01". Without its first two characters it is the count that the
        // refusal must end with.
        Assert.All(seen, shown => Assert.Equal("No players enough! Online: " + shown.Badge[2..], shown.Refusal));
    }

    [Theory]
    [InlineData(1, "No players enough! Online: 01")]
    [InlineData(24, "")]
    [InlineData(25, "Sorry, but the server is full. Wait one moment and try again.")]
    public void TheLobbyOpensForTwoToTwentyFourPlayers(int online, string refusal)
    {
        using var device = Device.Start();
        // The device itself is one of those online, so one record fewer is planted: none for 1, 23
        // for 24 and 24 for 25.
        for (int id = 1; id < online; id++)
        {
            device.World.Server[$"{DatabaseTree.Presence}/{id}"] =
                (new UserStatusFirebase(device.User, device.World.Clock) with { id = id }).ToJson();
        }

        // The wait lets the device sign in and count the planted records before the click.
        device.Wait(11).Click("btnMultiplayer");

        // An empty refusal stands for the case in which the lobby must open.
        Assert.Equal((refusal, refusal == ""), (device.Text("textAlertMessage"), device.Scene == Scenes.Lobby));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoomRewrittenBeyondItsCapacityOrWithTheCreatorTwiceOverHttpHandsNobodyOver(bool creatorTwice)
    {
        using var server = new LocalServer();
        using var world = new World(realServer: server);
        // InLobby has to run first, since it starts the devices; the tuple is evaluated from left
        // to right.
        var (host, other) = (world.InLobby(2)[0], world.Devices[1]);
        string name = host.CreatePublicRoom(new RoomRules(People: 2));

        // Another installation, as a hostile client would be: it puts the creator at seat 3 of four, or copies them into seat 1.
        // The server refuses it, and the players notice nothing.
        using var eve = new HttpDatabase(server.Address, Path.Combine(server.DataFolder, "eve"), new MemoryLog());
        // Signed in like any player, so that the refusal below is not for want of a sign-in.
        eve.Await<SignInOutcome>(eve.SignInAnonymously);
        var path = DatabaseTree.Rooms / Room.Public / name / DatabaseTree.InfoRoom;
        // Begins with the room's true record, so that only the seats and the status differ from
        // what the server holds.
        var held = JsonSerializer.Deserialize<JsonObject>(eve.Await<Snapshot?>(read => eve.Read(path, read))!.RawJson!)!;
        // The five lists run in parallel, one entry for each seat, so they are all changed alike.
        foreach (var (list, entry) in new (string, JsonNode)[] { ("Players", "Eve"), ("AvatarPlayers", "Basico"), ("CountryPlayers", "xx"), ("RankPtsPlayers", 0), ("IdPlayers", 7) })
        {
            var seats = held[list]!.AsArray();
            if (creatorTwice)
            {
                // Copied, because a JSON node can have only one parent. The room for two now looks
                // full, with its creator in both seats.
                seats.Add(seats[0]!.DeepClone());
                continue;
            }

            // Each stranger goes in at the front, which moves the creator from seat 0 to seat 3
            // and makes four entries in a room for two.
            for (int seat = 0; seat < 3; seat++)
                seats.Insert(0, entry.DeepClone());
        }

        // Ready is the status that would send the players to the table.
        held["Status"] = Room.Ready;
        Assert.False(eve.Await<bool>(written => eve.Write(path, held.ToJsonString(), written)));
        host.Wait(5);

        // The host still waits in the lobby, can still give up and has paid nothing.
        Assert.Equal((Scenes.Lobby, true, 5), (host.Scene, host.Shows("btnGiveUp"), host.SavedUser.CoinsBlue));
        Assert.False(other.Shows("btnJoin:" + name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJoinThatFailsSaysWhy(bool writeRefused)
    {
        using var world = new World();
        var (host, guest) = world.InLobby(2) is [var first, var second] ? (first, second) : throw new InvalidOperationException();
        string room = host.CreatePublicRoom(new RoomRules());
        // The room has to be listed before the failure is staged, or there would be no button to
        // click.
        guest.WaitUntil(() => guest.Shows("btnJoin:" + room));
        // Two ways to fail: the server answers 500 to this guest's requests for the room's record,
        // or the guest's link is cut. The rule picks the guest out by data folder, so the host is
        // not affected.
        if (writeRefused)
            world.Server.MoreRules = (path, installation) => installation == guest.DataFolder && path.Keys[^1] == DatabaseTree.InfoRoom ? 500 : null;
        else
            ((MemoryDatabase)guest.Database).IsCutOff = true;

        guest.Click("btnJoin:" + room).Click("btnConfirmJoinPublicRoom").Wait(0.5);

        // Both failures give the same message, leave the guest in the lobby and cost no coins.
        Assert.Equal((Translate.MsgFBFaultJoinPrivate(), Scenes.Lobby, 5), (guest.Text("textMessage"), guest.Scene, guest.SavedUser.CoinsBlue));
    }

    [Fact]
    public void AListThatCannotBeRefreshedSaysSoAndDropsTheRoomsThatHaveExpiredSince()
    {
        using var world = new World { Step = 0.25 };
        var (host, guest) = world.InLobby(2) is [var first, var second] ? (first, second) : throw new InvalidOperationException();
        string room = host.CreatePublicRoom(new RoomRules());
        guest.WaitUntil(() => guest.Shows("btnJoin:" + room));
        ((MemoryDatabase)guest.Database).IsCutOff = true;

        guest.Wait(7);
        // A failed refresh keeps the old list and says so; the room has not expired yet.
        Assert.Equal((Translate.MsgFBRoomsNotRefreshed(), true), (guest.Text("textMessage"), guest.Shows("btnJoin:" + room)));
        // Still cut off, the guest can't learn from the server that the room is gone, so it must
        // drop it by its own clock once the waiting time is over.
        guest.Wait(LobbyStep.TIMER_WAIT_OTHER_PLAY);
        Assert.False(guest.Shows("btnJoin:" + room));

        ((MemoryDatabase)guest.Database).IsCutOff = false;
        // Connected again, the next refresh takes the message away.
        guest.Wait(7);
        Assert.Equal("", guest.Text("textMessage"));
    }

    [Fact]
    public void RecordsDatedAheadCloseNothingAndAreClearedAway()
    {
        using var device = Device.Start();
        var (server, clock) = (device.World.Server, device.World.Clock);
        // A separate clock that stands still three years ahead and dates the false records.
        var ahead = new FakeTimeProvider(clock.GetUtcNow().AddYears(3));
        // These 25 records would be enough to close the lobby as full if they were counted.
        for (int id = 1; id <= 25; id++)
            server[$"{DatabaseTree.Presence}/{id}"] = (new UserStatusFirebase(device.User, ahead) with { id = id }).ToJson();
        for (int room = 0; room < 12; room++)
            server[$"{DatabaseTree.Rooms}/Public/{10_000 + room}/InfoRoom"] = Rigged(ahead, $"{10_000 + room}", Room.Ready);
        // Two waiting rooms that differ in name and date only: 20000 is dated ahead, 20001 now.
        // Only the second may be listed.
        server[$"{DatabaseTree.Rooms}/Public/20000/InfoRoom"] = Rigged(ahead, "20000", Room.Waiting);
        server[$"{DatabaseTree.Rooms}/Public/20001/InfoRoom"] = Rigged(clock, "20001", Room.Waiting);
        server[$"{DatabaseTree.Presence}/99"] = (new UserStatusFirebase(device.User, clock) with { id = 99 }).ToJson();

        device.Wait(11).Click("btnMultiplayer").Wait(7);

        // The count is the device itself and player 99; the 25 records dated ahead are left out.
        Assert.Equal((Scenes.Lobby, "x 02"), (device.Scene, device.Text("textCounterRoomsAvailable")));
        Assert.Equal((true, false), (device.Shows("btnJoin:20001"), device.Shows("btnJoin:20000")));
        // The rooms dated ahead have been removed from the server too, not just hidden.
        Assert.Equal(["20001"], server.Keys($"{DatabaseTree.Rooms}/Public"));

        // The server lets others remove a presence record only once it has held it for the age.
        device.Wait(120);
        // Nobody renews the record of player 99, so by now it has gone as well and only the
        // device's own is left.
        Assert.Equal([device.User.Id.ToString(CultureInfo.InvariantCulture)], server.Keys(DatabaseTree.Presence.ToString()));

        // Builds a room record whose dates come from the given clock, then overrides its status.
        string Rigged(TimeProvider time, string name, string status) =>
            (new Room(name, "zuxo", Room.Public, VariantHearts.Classic, 20, false, false, false, device.User, time) with
            {
                Status = status,
            }).ToJson();
    }

    [Fact]
    public void APlayerWhoseOwnRecordIsRefusedIsToldOnce()
    {
        using var world = new World();
        var device = world.Start(new Profile { Wins = 1, Leaderboard = true });
        // The pattern matches paths of exactly two keys, so only the records directly under this
        // node are refused.
        world.Server.MoreRules = (path, _) => path.Keys is [FirebaseGeneral.NODE_ONLINE, _] ? 403 : null;

        Assert.StartsWith("The server refused your player record", device.Wait(12).Text("textAlertMessage"));
        // Enter closes the alert, and 30 s more must pass without it coming back.
        Assert.False(device.Press(Key.Enter).Wait(30).Shows("PanelAlert"));
        Assert.Equal(Scenes.MainMenu, device.Scene);
    }

    [Fact]
    public void AStrangersStaleRecordThatTheServerKeepsIsNoConcernOfThePlayer()
    {
        using var world = new World();
        var device = world.Start(new Profile { Wins = 1, Leaderboard = true });
        // An hour old, so the clean-up takes the record for one left behind and tries to remove
        // it.
        var hourAgo = new FakeTimeProvider(world.Clock.GetUtcNow().AddHours(-1));
        string stranger = $"{DatabaseTree.Presence}/123456";
        world.Server[stranger] = (new UserStatusFirebase(device.User, hourAgo) with { id = 123456 }).ToJson();

        // The real server dates the record now, so it refuses the clean-up's removal of it.
        world.Server.MoreRules = (path, _) => path.ToString() == stranger ? 403 : null;
        device.Wait(60);

        // The record is still there, so the removal was refused. That concerns a stranger's
        // record, so no alert may appear.
        Assert.Contains("123456", world.Server.Keys(DatabaseTree.Presence.ToString()));
        Assert.False(device.Shows("PanelAlert"));
    }

    [Fact]
    public void WithoutAServerOrANetworkTheOnlineButtonsSaySoAndTheLogStaysShort()
    {
        using var server = new LocalServer();
        using var world = new World(realServer: server) { Step = 0.25 };
        // Stopped before the device starts, so not even its first sign-in succeeds. The 120 s that
        // follow leave time for many attempts.
        server.Stop();
        var device = world.Start(new Profile { Leaderboard = true }).Wait(120);

        Assert.Equal("Login failed.", device.Click("btnMultiplayer").Wait(1).Text("textStatusUser"));
        device.Click("btnBack").Click("btnStatistics").Click("btnLeaderboard").Wait(1);
        // The hourglass must be gone too: the failure ends the waiting.
        Assert.Equal(("Login failed.", false), (device.Text("textAlertMessage"), device.Shows("hourglass")));

        // Without a network the message is a different one from that for a server that doesn't
        // answer.
        device.Environment.IsNetworkReachable = false;
        Assert.StartsWith("Without internet.", device.Press(Key.Enter).Click("btnBack").Click("btnMultiplayer").Text("textAlertMessage"));
        // At least one line, so the failure is logged, but at most five, so the repeated attempts
        // don't fill the log.
        Assert.InRange(device.Log.Lines.Count, 1, 5);
    }
}
