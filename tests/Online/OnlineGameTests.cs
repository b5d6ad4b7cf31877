/*
 * Plays games on several simulated devices that share one server, in memory or over HTTP, and
 * checks that they agree on scores, forfeits and rewards whatever the network, the players or a
 * forged record do. A test builds a World, seats its devices with AtTable and drives time with
 * PlayUntil, in which the given devices' people make their moves, or with WaitUntil and Wait, in
 * which nobody moves unless the test makes them. It then disturbs one device, its link or the
 * stored records, and plays on. Most end conditions also stop at an unwanted game over, so that
 * the closing assertion reports it instead of the wait running out.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Online;
using HeartsVesk.Platform;
using static HeartsVesk.Engine.VariantHearts;

namespace HeartsVesk.Tests;

public sealed class OnlineGameTests
{
    [Theory]
    [InlineData(4, Vesk, false)]
    [InlineData(2, Omnibus, true)]
    public void AWholeGameOverHttpOutlastsARestartOfTheServer(int people, VariantHearts variant, bool pairs)
    {
        using var server = new LocalServer();
        using var world = new World(realServer: server) { Step = 0.5 };
        var devices = world.AtTable(new RoomRules(people, variant, pairs, LosePoints: 60));
        // The accounts as they stood before the game. The expected gains are worked out on these,
        // so they must not be objects that the game itself updates.
        var before = Array.ConvertAll(devices, device => device.SavedUser);

        world.PlayUntil(() => devices[0].Table is { Matches: 2, CurrentRound: 4 });
        server.Stop();
        // Time runs on for some thirty steps of half a second while the server is down, with the
        // people still playing.
        int steps = 0;
        world.PlayUntil(() => ++steps > 30);
        server.Start();
        world.PlayUntil(() => devices.All(device => device.Table.Status == Status.EndGame));

        // The server stopped in deal 2, so more than four deals means that whole deals were also
        // played after the restart.
        Assert.True(devices[0].Table.Matches > 4);
        Assert.Single(devices.Select(device => OnlineSimulation.Scores(device.Table)).Distinct());
        foreach (var (seat, device) in devices.Index())
        {
            var (game, user, expected) = (device.Table, device.SavedUser, before[seat]);
            int place = game.PlayerPosition(seat);
            // The game's own method works out the gain from the old account, so the comparison
            // shows that the reward was given exactly once, not that its formula is right.
            expected.UpdateRankPoints(GameMode.Multiplayer, pairs, place, people == 4 ? 3 : 2);
            Assert.Equal((1, place == 1 ? 1 : 0, game.Matches), (user.GamesMultiplayer, user.WinMultiplayer, user.MatchesMultiplayer));
            Assert.Equal((4, expected.CoinsGold, expected.RankPoints), (user.CoinsBlue, user.CoinsGold, user.RankPoints));
        }
    }

    /// <summary>
    /// The seed is all that tells the cases apart, so a failing one can be run again by its number.
    /// Run hands back what it found wrong, and an empty result is a pass.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(9)] // with a card that arrives after the deadline, which every device must refuse alike
    public void ThroughABadNetworkEverybodyAgreesOnEveryCardAndForfeit(int seed) => Assert.Empty(OnlineSimulation.Run(seed));

    /// <summary>
    /// The -1 is replaced in the test, because who leads the first trick is known only once the
    /// cards have been dealt and passed.
    /// </summary>
    [Theory]
    [InlineData(4, Status.Starting, 3)]
    [InlineData(4, Status.Passing, 2)]
    [InlineData(2, Status.Passing, 0)]
    [InlineData(4, Status.WhoPlays, -1)]
    [InlineData(4, Status.Playing, 1)]
    public void TheClockChargesTheSeatThatIsSilentAndNoOther(int people, Status phase, int silent)
    {
        using var world = new World { Step = 0.25 };
        var devices = world.AtTable(new RoomRules(people, LosePoints: 50));
        if (phase == Status.WhoPlays)
        {
            // Stops as soon as some device is about to lead. Its link is cut before time moves on,
            // so its record of who plays first does not reach the others.
            world.PlayUntil(() => Array.Exists(devices, Leads));
            silent = Array.FindIndex(devices, Leads);
        }
        else if (phase != Status.Starting)
        {
            world.PlayUntil(() => devices[silent].Table.Status == phase);
        }

        // In the pass and in play the person just does nothing; the other two records only a lost connection can hold back.
        // Cut off, the silent device judges nobody until it reads the server again.
        var link = (MemoryDatabase)devices[silent].Database;
        link.IsCutOff = phase is Status.Starting or Status.WhoPlays;
        // Handing only these to PlayUntil is what keeps the silent seat's person idle, in the
        // second wait as well.
        var others = devices.Where(device => device != devices[silent]).ToList();
        world.PlayUntil(() => others.TrueForAll(device => device.Table.Status == Status.EndGame), others);
        // A silent device that still reads the server ends along with the others. One that is cut
        // off must still be in its game, and ends only in the wait after the link is restored.
        Assert.Equal(!link.IsCutOff, devices[silent].Table.IsOver);
        link.IsCutOff = false;
        world.PlayUntil(() => devices.All(device => device.Table.Status == Status.EndGame), others);

        Assert.All(devices, device =>
        {
            // At these rules the seat that forfeits stands at 100 points, so the list must hold
            // the silent seat alone.
            Assert.Equal([silent], device.Table.Players.Where(player => player.Points == 100).Select(player => player.PositionTable));
            Assert.Equal((1, 0), (device.SavedUser.GamesMultiplayer, device.SavedUser.WinMultiplayer));
        });

        // Ended in mid-deal, the room goes once the server sees that nothing has moved for longer than any seat may take.
        world.Wait(10);
        // Ten seconds after the end the room still stands, so its removal below is due to the
        // quiet time and not to a device clearing up as it finished.
        Assert.NotNull(world.Server[DatabaseTree.Rooms.ToString()]);
        world.Wait(RunningRooms.QuietAfterAnyMove.TotalSeconds + 60);
        Assert.Null(world.Server[DatabaseTree.Rooms.ToString()]);
        Assert.DoesNotContain(devices.SelectMany(device => device.Log.Lines), line => line.Contains("refused"));

        // True for the seat that opens the trick, in the moment before it has told the others.
        static bool Leads(Device device) => device.Table.Status is Status.StartingRound && device.Table.IPlayFirstMult();
    }

    [Fact]
    public void TwoGamesInOneSittingBothOpenWithAFullClock()
    {
        using var world = new World { Step = 0.25 };
        var devices = world.AtTable(new RoomRules(2, LosePoints: 10));
        world.PlayUntil(() => devices.All(device => device.Table.Status == Status.EndGame));
        // Puts time between the two games, so that a clock carried over from the first would be
        // well on its way when the second begins.
        world.Wait(20);

        // A window draws sixty frames a second, so the joiner sits down within a frame of the room filling.
        world.Step = 1.0 / 60;
        foreach (var device in devices)
            device.Click("btnMainMenu").WaitUntil(() => device.CanClick("btnMultiplayer")).Click("btnMultiplayer");
        string room = devices[0].CreatePublicRoom(new RoomRules(2, LosePoints: 10));
        devices[1].JoinPublicRoom(room);
        world.WaitUntil(() => devices.All(device => Scenes.IsOnlineTable(device.Scene)));
        // The fine step matters only while sitting down; the rest of the game runs at the coarse
        // one to save steps.
        world.Step = 0.25;
        // Nobody moves for thirty seconds. A full clock outlasts that, while one that had kept
        // running since the first game would end this one with a forfeit.
        world.Wait(30);
        Assert.All(devices, device => Assert.False(device.Table.IsOver));

        world.PlayUntil(() => devices.All(device => device.Table.Status == Status.EndGame));
        Assert.All(devices, device => Assert.Equal(2, device.SavedUser.GamesMultiplayer));
        Assert.All(devices, device => Assert.Contains(device.Audio.Heard, sound => sound is "WinGame" or "LoseGame"));
        Assert.DoesNotContain(devices.SelectMany(device => device.Log.Lines), line => line.Contains("forfeits"));
    }

    /// <summary>
    /// Nobody writes their presence at a table, so each device comes back having last seen the other's record as it still
    /// is. The one back first must not take it for left behind: a few seconds later that removal is refused, as it crosses
    /// the other's first new record, and sooner it removes the record of a player who is there. A player who never comes
    /// back is cleared away as ever.
    /// </summary>
    /// <param name="apart">The seconds until the other comes back too; null for never.</param>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(1, 1.0)]
    [InlineData(0, 8.0)]
    [InlineData(1, 8.0)]
    [InlineData(1, null)]
    public void AfterAGameTheDeviceBackFirstLeavesThePresenceOfThePlayerBehindIt(int first, double? apart)
    {
        var clock = new SettableClock();
        using var server = new LocalServer(clock);
        using var world = new World(realServer: server, clock: clock) { Step = 0.5 };
        var devices = world.AtTable(new RoomRules(2, LosePoints: 10));
        var seated = clock.GetUtcNow();
        world.PlayUntil(() => devices.All(device => device.Table.Status == Status.EndGame));
        // The case needs an old presence record: were the game shorter, the device back first
        // would have no reason to take the other for left behind.
        Assert.True(clock.GetUtcNow() - seated > TimeSpan.FromMinutes(2.5));

        // Reads through a connection and data folder of its own, so that looking at the record
        // changes nothing on the two devices under test.
        using var observer = new HttpDatabase(server.Address, Path.Combine(server.DataFolder, "observer"), new MemoryLog());
        observer.Await<SignInOutcome>(observer.SignInAnonymously);
        var (back, behind) = (devices[first], devices[1 - first]);
        string? left = Presence();
        Assert.NotNull(left);
        // Null waits 110 seconds here and 20 more below. The record must still stand after the
        // first wait and be gone after the second, which places the removal between 110 and 130
        // seconds.
        back.Click("btnMainMenu").Wait(apart ?? 110);
        Assert.Equal(left, Presence());
        if (apart is null)
            back.Wait(20);
        else
            behind.Click("btnMainMenu").Wait(8);

        // Without a return the record is gone. With one it exists but differs from the one left
        // behind, so the player has written a new one and nobody has removed it.
        Assert.Equal(apart is null, Presence() is null);
        Assert.NotEqual(left, Presence());
        Assert.DoesNotContain(devices.SelectMany(device => device.Log.Lines), line => line.Contains("refused"));

        string? Presence() => observer.Await<Snapshot?>(read => observer.Read(DatabaseTree.Presence / behind.User.Id, read))?.RawJson;
    }

    [Fact]
    public void WhenTwoSeatsMissThePassEveryDeviceBlamesTheFirstOfThem()
    {
        using var world = new World { Step = 0.25 };
        var devices = world.AtTable(new RoomRules(4, LosePoints: 50));
        // Only seats 0 and 2 have people who act, so 1 and 3 both miss the pass. The verdict must
        // name seat 1 on the devices of the silent seats too.
        world.PlayUntil(() => devices.All(device => device.Table.Status == Status.EndGame), [devices[0], devices[2]]);

        Assert.All(devices, device =>
            Assert.Equal([1], device.Table.Players.Where(player => player.Points == 100).Select(player => player.PositionTable)));
    }

    [Theory]
    [InlineData(2, 0.5)]
    [InlineData(2, 2)]
    [InlineData(2, 4)]
    [InlineData(2, 7)]
    [InlineData(4, 7)]
    public void OverASlowLinkMovesMadeInTheLastShownSecondCountAndTheClockNeverJumpsBack(int people, double seconds)
    {
        using var world = new World { Step = 0.25 };
        var devices = world.AtTable(new RoomRules(people, LosePoints: 10));
        var slow = devices[1];
        // With equal bounds and a rate of 1, each request of the slow device is held for the same
        // time, so the case does not hang on chance.
        var each = TimeSpan.FromSeconds(seconds);
        ((MemoryDatabase)slow.Database).Faults = new NetworkFaults { DelayRate = 1, MinDelay = each, MaxDelay = each };
        List<(object Part, int Left)> shown = [];
        // WaitUntil instead of PlayUntil, because the test has to decide for itself when the slow
        // player moves.
        world.WaitUntil(
            () =>
            {
                foreach (var device in devices.Where(device => device != slow))
                    device.Act();
                var table = slow.Table;
                // A text that is no number sets left to 0, so the test further down then lets the
                // slow player act at once.
                if (int.TryParse(slow.Text("textTimer"), out int left) && slow.Shows("textTimer"))
                    shown.Add(((table.Status, table.Matches, table.CurrentRound, table.CurrentTrick?.CurrentPlayer), left));

                // The slow player passes and plays only as the clock shows its last seconds.
                if (slow.Table.Status is not (Status.Passing or Status.Playing) || left <= 2)
                    slow.Act();
                return devices.All(device => device.Table.Status == Status.EndGame);
            },
            seconds: 20_000);

        Assert.All(devices, device => Assert.Contains(device.Audio.Heard, sound => sound is "WinGame" or "LoseGame"));
        Assert.Single(devices.Select(device => OnlineSimulation.Scores(device.Table)).Distinct());

        // A clock counts up only for a new turn, which it shows a frame late. Every move was made in time, so none showed the end.
        Assert.DoesNotContain(shown, clock => clock.Left == 0);
        // A rise counts as a jump only when three readings in a row belong to the same turn. Going
        // from 3 in the old turn to 3 and then 30 in the new one passes, as the first reading
        // differs in Part; 20, 19, 30 within one turn fails.
        Assert.DoesNotContain(
            Enumerable.Range(2, shown.Count - 2),
            i => shown[i].Left > shown[i - 1].Left && shown[i].Part.Equals(shown[i - 1].Part) && shown[i - 1].Part.Equals(shown[i - 2].Part));
    }

    [Fact]
    public void ACardStoredInTimeCountsOnItsOwnDeviceTooWhenTheAnswersToItsWritesAreLost()
    {
        using var world = new World { Step = 0.25 };
        var devices = world.AtTable(new RoomRules(2, LosePoints: 50));
        var mover = devices[1];
        // Stops while the card is still to be played, so that the answers begin to go missing
        // before it is written.
        world.PlayUntil(() => mover.IsToPlay && mover.Table.CurrentRound > 1);
        int trick = mover.Table.CurrentRound;
        var link = (MemoryDatabase)mover.Database;
        // Writes still reach the server and only their answers are lost, so the mover has to find
        // out in another way that its card was stored in time.
        link.LosesWriteAnswers = true;
        world.PlayUntil(() => devices.Any(device => device.Table.IsOver) || devices.All(device => device.Table.CurrentRound > trick));
        link.LosesWriteAnswers = false;
        // One trick more, with answers back, shows that the table goes on and was not left half
        // judged.
        world.PlayUntil(() => devices.Any(device => device.Table.IsOver) || devices.All(device => device.Table.CurrentRound > trick + 1));

        Assert.DoesNotContain(devices, device => device.Table.IsOver);
    }

    [Fact]
    public void MovesMadeUnderTheAlertOrAtTheLastMomentStillCount()
    {
        using var world = new World();
        var devices = world.AtTable(new RoomRules(4, LosePoints: 50));
        var slow = devices[0];
        // Keeps the method and last path key of each request by seat 3, which deals first here,
        // for example "PUTDataToStart".
        List<string> writes = [];
        ((MemoryDatabase)devices[3].Database).Requested += (method, path) => writes.Add(method + path.Keys[^1]);

        world.PlayUntil(() => slow.Shows("PassedCards") && slow.Text("textTimer") == "02", devices.Skip(1));
        // That makes 18 writes: the deal is stored once and then again 17 times while the slow
        // seat holds up the pass.
        Assert.Equal(1 + (85 / 5), writes.Count(write => write == "PUTDataToStart"));
        // With three cards down, the slow player's is the only move that the table still waits
        // for.
        world.PlayUntil(() => slow.IsToPlay && slow.Table.CurrentTrick!.Cards.Count == 3);
        // Nobody moves during this wait, so the card is still unplayed when the clock shows 31.
        slow.WaitUntil(() => slow.Text("textTimer") == "31");
        int trick = slow.Table.CurrentRound;
        world.PlayUntil(() => devices.Any(device => device.Table.IsOver) || devices.All(device => device.Table.CurrentRound != trick));

        // Proves that the moves came late enough for the alert; without it the test would pass on
        // a game played in good time.
        Assert.Contains("Alert - the game will be finished!", slow.Log.Lines);
        Assert.DoesNotContain(devices, device => device.Table.IsOver);
    }

    [Theory]
    [InlineData("Åsa", "Zoe", 1)]
    [InlineData("Ana", "Ana", 0)] // each device lists its own player first
    public void ATieForTheLowestTotalHasOneWinnerOnDevicesWhoseSystemsSortNamesApart(string creator, string guest, int winner)
    {
        using var world = new World();
        var devices = world.AtTable(new RoomRules(2, LosePoints: 10), names: [creator, guest]);
        CultureInfo[] cultures = [new("en-US"), new("sv-SE")];
        // Checks the premise first: American rules put Åsa before Zoe and Swedish rules after. On
        // a system without such culture data the test would prove nothing.
        Assert.Equal([-1, 1], cultures.Select(culture => Math.Sign(culture.CompareInfo.Compare("Åsa", "Zoe"))));
        (devices[0].Culture, devices[1].Culture) = (cultures[0], cultures[1]);

        // While the last trick of the deal lies on the table, each device's totals are set so that the deal ends the game
        // with the two people level at the lowest.
        var rigged = new HashSet<Device>();
        world.PlayUntil(() =>
        {
            // The devices may reach the end of the trick at different steps, so each is set when
            // it gets there, and only once.
            foreach (var device in devices.Where(device => !rigged.Contains(device) && IsLastTrickDone(device.Table)))
            {
                // Has to come before the next line, which relies on PointsInMatch for the deal. A
                // computer player with 5 in the deal is set to 7, so that the end of the deal
                // brings it to 12, past the limit of 10, while the two people land on 3.
                device.Table.UpdatePointsAfterRound();
                device.Table.Players.ForEach(player => player.Points = (player is Human ? 3 : 12) - player.PointsInMatch);
                rigged.Add(device);
            }

            return devices.All(device => device.Table.Status == Status.EndGame);
        });

        var shown = devices.Select(device => Enumerable.Range(1, 4)
            .Select(row => $"{device.Text("textScoreName0" + row)} {device.Text("textScorePoints0" + row)}")
            .Prepend(device.Text("textTitleScoreboard")).ToArray()).ToList();
        Assert.Equal(shown[0], shown[1]);
        // Rows 1 and 2 are the two people, winner first. With two players called Ana the rows read
        // alike, so there only the saved wins below tell who won.
        Assert.Equal([$"{(winner == 0 ? creator : guest)} 03 pts", $"{(winner == 0 ? guest : creator)} 03 pts"], shown[0][1..3]);
        Assert.Equal([winner == 0 ? 1 : 0, winner], devices.Select(device => device.SavedUser.WinMultiplayer));

        // A deal has as many tricks as a suit has cards, so the count follows the variant instead
        // of being fixed.
        static bool IsLastTrickDone(Hearts game) =>
            game is { Status: Status.Playing, CurrentTrick.Status: Status.Finish } && game.Rounds.Count == game.Variant.CardsPerSuit;
    }

    /// <param name="how">By the exit button, by the window's close button, or told to end with nobody to ask.</param>
    [Theory]
    [InlineData("exit")]
    [InlineData("close")]
    [InlineData("signal")]
    public void ALeaverForfeitsAtOnceAndTheRoomGoesThoughEverybodyLeavesTheTable(string how)
    {
        using var world = new World();
        var devices = world.AtTable(new RoomRules(4, InPairs: true, LosePoints: 50));
        world.PlayUntil(() => devices[0].Table.CurrentRound == 2);
        var others = devices.Where(device => device != devices[1]).ToList();
        // Opens the exit question on a device that stays and leaves it open. The game must end
        // behind it, and the answer given after the end must not count as a second departure.
        others[0].Click("btnExit");

        if (how == "signal")
            devices[1].Do(_ => devices[1].Game.Exit());
        else if (how == "close")
            devices[1].Do(_ => devices[1].Game.CloseRequested()).Click("btnConfirmExit");
        else
            devices[1].Click("btnExit").Click("btnConfirmExit");
        // The short limit shows that the others judge the leaver by the absence from the room and
        // do not wait for a turn to run out.
        world.WaitUntil(() => others.TrueForAll(device => device.Table.Status == Status.EndGame), seconds: 5.5);

        Assert.Equal("Icons/crossred", others[0].Picture("imgCharacterP1"));
        // Single also fails on a second verdict, so each device must log exactly one. Only the
        // leaver's own gives another reason.
        Assert.Equal(
            [.. devices.Select(device => $"Online: seat 1 forfeits deal 1, {(device == devices[1] ? "left the table" : "gone from the room")}.")],
            devices.Select(device => device.Log.Lines.Single(line => line.StartsWith("Online: seat", StringComparison.Ordinal))));
        Assert.All(others, device => Assert.EndsWith("Status: End Game", device.Text("textModeStatus")));
        others[0].Click("btnConfirmExit");
        others.ForEach(device => device.Click("btnMainMenu"));
        world.Wait(11);

        // Seats 0 and 2 are one pair and 1 and 3 the other, so the leaver's partner shares the
        // lower reward.
        Assert.Equal([90, 21, 90, 21], devices.Select(device => device.SavedUser.CoinsGold));
        Assert.All(devices, device => Assert.Equal(1, device.SavedUser.GamesMultiplayer));
        // Nobody remains at the table by now, so the room's removal cannot depend on a player who
        // stays there.
        Assert.Null(world.Server[FirebaseGeneral.NODE_ROOT]);
        Assert.Contains("false", world.Server[FirebaseGeneral.NODE_COUNT]);
    }

    [Fact]
    public void LeavingBetweenDealsEndsTheOthersCountdownAndAPauseCannotHoldUpTheExit()
    {
        using var world = new World();
        var devices = world.AtTable(new RoomRules(2, LosePoints: 100));
        var (stayer, leaver) = (devices[0], devices[1]);
        world.PlayUntil(() => stayer.Table.Status == Status.Waiting);

        leaver.Do(_ => leaver.Game.Exit());
        stayer.WaitUntil(() => stayer.Table.Status == Status.EndGame);
        // The countdown to the next deal must be cleared, since that deal will not come.
        Assert.Equal("", stayer.Text("textNewMatch"));

        // The same device goes on to a single-player game and pauses it before exiting. The work
        // left to do must finish within eleven seconds although the game stands still.
        stayer.Click("btnMainMenu").Click("btnSingle").Click("btnPause").Do(_ => stayer.Game.Exit());
        Assert.True(stayer.Game.HasErrandsLeft);
        Assert.False(stayer.Wait(11).Game.HasErrandsLeft);
    }

    [Fact]
    public void ACardThatItsSenderDoesNotHoldOrMayNotPlayChangesNothing()
    {
        using var world = new World { Step = 0.25 };
        var devices = world.AtTable(new RoomRules(2, Classic, LosePoints: 50));
        var (honest, cheat) = (devices[0], devices[1]);
        // Waits for a turn in which some card in the hand may not be played, as one of the
        // forgeries needs such a card.
        world.PlayUntil(() => cheat.IsToPlay && cheat.Table.CurrentRound > 1 && cheat.Hand.Exists(card => !card.Interactable));
        var trick = cheat.Wait(4).Table.CurrentTrick!;
        string room = JsonNode.Parse(world.Server[$"{DatabaseTree.Rooms}/Public"]!)!.AsObject().Single().Key;
        // Trick and seat are right, so only the card can be the reason for a refusal. Records
        // count tricks from zero, hence the minus one.
        var move = new PlayedFirebase(trick.Number - 1, cheat.Hand[0].Card, 1);

        string[] forgeries = [honest.Hand[0].Name, cheat.Hand.Find(card => !card.Interactable)!.Name, "C2", "H99", "../"];
        foreach (string card in forgeries)
        {
            world.Server[$"{DatabaseTree.Rooms}/Public/{room}/Match1/{trick.Number - 1}/1"] = (move with { cardPlayed = card }).ToJson();
            // Four seconds give the honest device time to read the record, and its trick must not
            // have grown.
            Assert.Equal(trick.Cards.Count, honest.Wait(4).Table.CurrentTrick!.Cards.Count);
        }

        // The seat never makes a valid move, so its time runs out and seat 1 is charged as if it
        // had been silent.
        honest.WaitUntil(() => honest.Table.IsOver);
        Assert.Equal("0 100 0 0", OnlineSimulation.Scores(honest.Table));
    }

    [Fact]
    public void ACardRecordBackDatedByMinutesCountsFromNoEarlierThanTheMoveBeforeIt()
    {
        using var world = new World { Step = 0.25 };
        var devices = world.AtTable(new RoomRules(2, Classic, LosePoints: 100));
        var mover = devices[1];
        // In the thirteenth trick one card is left, so what the seat will play is known before its
        // turn.
        world.PlayUntil(() => mover.Table.CurrentRound == 13);
        var card = mover.Hand.Single().Card;
        string room = JsonNode.Parse(world.Server[$"{DatabaseTree.Rooms}/Public"]!)!.AsObject().Single().Key;

        // Written ahead of its turn, and stored under a date three minutes old.
        world.Clock.SetBy(TimeSpan.FromMinutes(-3));
        world.Server[$"{DatabaseTree.Rooms}/Public/{room}/Match1/12/1"] = new PlayedFirebase(12, card, 1).ToJson();
        // The clock is put right before any device runs again, so only the stored date is old.
        // Taken at its word, that date would leave the next seat a turn that had begun three
        // minutes earlier.
        world.Clock.SetBy(TimeSpan.FromMinutes(3));
        world.PlayUntil(() => devices.Any(device => device.Table.IsOver) || devices.All(device => device.Table is { Matches: 2, CurrentRound: 2 }));

        Assert.DoesNotContain(devices, device => device.Table.IsOver);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtANormalEndTheRoomGoesThoughAStrangerRedatedItsRecord(bool overHttp)
    {
        var clock = new SettableClock();
        using var server = overHttp ? new LocalServer(clock) : null;
        using var world = new World(realServer: server, clock: clock) { Step = overHttp ? 0.5 : 0.25 };
        var devices = world.AtTable(new RoomRules(2, LosePoints: 10));
        world.PlayUntil(() => devices[0].Table.CurrentRound == 3);

        // Another installation, signed in as any game is.
        using var eve = server is null ? null : new HttpDatabase(server.Address, Path.Combine(server.DataFolder, "eve"), new MemoryLog());
        IDatabase stranger = eve is null ? world.Server.Connect(new MemoryLog()) : eve;
        stranger.Await<SignInOutcome>(stranger.SignInAnonymously);
        var rooms = JsonNode.Parse(stranger.Await<Snapshot?>(read => stranger.Read(DatabaseTree.Rooms / Room.Public, read))!.RawJson!)!;
        var info = DatabaseTree.Rooms / Room.Public / rooms.AsObject().Single().Key / DatabaseTree.InfoRoom;
        var record = rooms.AsObject().Single().Value![DatabaseTree.InfoRoom]!;
        // Only the date changes. The record then differs from the one the devices wrote, and the
        // room must still be cleared once the game ends.
        record["CurrentDate"] = DateText.Now(world.Clock);
        stranger.Await<bool>(written => stranger.Write(info, record.ToJsonString(), written));

        world.PlayUntil(() => devices.All(device => device.Table.Status == Status.EndGame));
        world.Wait(31);

        Assert.All(devices, device => Assert.Contains(device.Audio.Heard, sound => sound is "WinGame" or "LoseGame"));
        Assert.False(stranger.Await<Snapshot?>(read => stranger.Read(DatabaseTree.Rooms, read))!.Exists);
    }

    [Theory]
    [InlineData(new[] { 3, 1, 0 })] // the others in another order
    [InlineData(new[] { 0, 1, 3, 7 })] // a stranger in the place of seat 2
    public void ARoomRecordRewrittenWithAnotherSeatingForfeitsNobody(int[] seating)
    {
        using var world = new World { Step = 0.25 };
        var devices = world.AtTable(new RoomRules(4, LosePoints: 50));
        world.PlayUntil(() => devices[0].Table.CurrentRound == 2);

        // The server refuses such a record; here it would then refuse the honest seats' moves by it.
        world.Server.JudgesSeats = false;
        string room = JsonNode.Parse(world.Server[$"{DatabaseTree.Rooms}/Public"]!)!.AsObject().Single().Key;
        string info = $"{DatabaseTree.Rooms}/Public/{room}/{DatabaseTree.InfoRoom}";
        var record = JsonNode.Parse(world.Server[info]!)!;
        // These lists run in parallel, one place for each player, so they must be rearranged alike
        // or the record would mix up its people.
        foreach (string list in (string[])["Players", "AvatarPlayers", "CountryPlayers", "RankPtsPlayers", "IdPlayers"])
        {
            var entries = record[list]!.AsArray();
            // A JSON node can have only one parent, so entries are cloned before they go into a
            // new array. In the second case 7 lies past the four entries: the last place gets the
            // stranger, seat 3's entry moves to place 2 and seat 2's is dropped.
            record[list] = new JsonArray([.. seating.Select(seat => seat < entries.Count ? entries[seat]!.DeepClone() : Stranger(list))]);
        }

        world.Server[info] = record.ToJsonString();
        world.PlayUntil(() => devices.Any(device => device.Table.IsOver) || devices.All(device => device.Table.CurrentRound == 5));

        Assert.DoesNotContain(devices, device => device.Table.IsOver);

        // Ids and rank points are numbers and the other lists hold text, so the made-up entry
        // keeps the type that the record expects.
        static JsonNode Stranger(string list) => list is "IdPlayers" or "RankPtsPlayers" ? JsonValue.Create(424242) : JsonValue.Create("Intruder");
    }

    [Fact]
    public void ADealOrAPassThatDoesNotFitThePackIsRefused()
    {
        var game = ComputerTable.Seat(Vesk, pairs: false, tenOrJack: false, seed: 1);
        game.ShufflingCards();
        game.DistributeCards();
        var deal = new DataStartFirebase(game);
        // One hand given twice, a hand one card short, a hand with its first card swapped for the
        // ace of spades, and seat 1's cards entered for the writer as well.
        DataStartFirebase[] forgeries =
        [
            deal with { Hand1 = deal.Hand2 },
            deal with { Hand1 = [.. deal.Hand1.Skip(1)] },
            deal with { Hand1 = [.. deal.Hand1.Skip(1), "SA"] },
            deal with { Hand0 = deal.Hand1 },
        ];
        Assert.All(forgeries, forgery => Assert.Null(KnownHands.Of(forgery, writer: 0, game)));

        // The unchanged deal must be accepted by the same check, or the refusals above would prove
        // nothing.
        var hands = KnownHands.Of(deal, writer: 0, game)!;
        var (mine, theirs) = (game.Players[0].Hand, game.Players[1].Hand);
        // The order matters, as the passes are tried on one KnownHands. A repeated card and one
        // from another hand are refused without using up the seat's pass, the third is accepted,
        // and the fourth fails because seat 0 has already passed.
        Card[][] passes =
            [[mine[0], mine[0], mine[1]], [mine[0], mine[1], theirs[0]], [mine[0], mine[1], mine[2]], [mine[3], mine[4], mine[5]]];
        Assert.Equal([false, false, true, false], passes.Select(cards => hands.TryPass(new PlayedFirebase(cards, 0))));
        // Seat 1 has not passed yet, so the refusal is due to the first card, which was dealt to
        // seat 0.
        Assert.False(hands.TryPass(new PlayedFirebase([mine[0], theirs[0], theirs[1]], 1)));
    }
}
