using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Online;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

/// <summary>
/// A player at a table for four writes, through a second installation of their own signed in beside their game, what their
/// game never would. Over HTTP against the real server, on the devices' clock so that deadlines come.
/// </summary>
public sealed class SecondInstallationTests
{
    public enum Attack
    {
        DealBeforeTheDealer,
        PassRewrittenAfterARead,
        LeaderRewritten,
        MatchRemovedMidDeal,
        RoomRemovedMidDeal,
        RoomRemovedBetweenDeals,
        LeaveAndJoinAgain,
        JoinRewritingTheRoom,
    }

    /// <param name="taken">Whether the server took the cheat's writes, each answer once, in the order first given.</param>
    [Theory]
    [InlineData(Attack.DealBeforeTheDealer, new bool[] { false })]
    [InlineData(Attack.PassRewrittenAfterARead, new bool[] { false })]
    [InlineData(Attack.LeaderRewritten, new bool[] { false })]
    [InlineData(Attack.MatchRemovedMidDeal, new bool[] { false })]
    [InlineData(Attack.RoomRemovedMidDeal, new bool[] { false })]
    [InlineData(Attack.RoomRemovedBetweenDeals, new bool[] { true })] // which ends the game as it stands, charging nobody
    [InlineData(Attack.LeaveAndJoinAgain, new bool[] { true, false })] // the leave is the player's own, and forfeits their seat
    [InlineData(Attack.JoinRewritingTheRoom, new bool[] { false })]
    public void EveryDeviceReachesOneVerdictAndOnlyTheCheatsSeatIsCharged(Attack attack, bool[] taken)
    {
        var clock = new SettableClock();
        using var server = new LocalServer(clock);
        using var world = new World(realServer: server, clock: clock) { Step = 0.5 };
        var devices = world.InLobby(4);
        string name = devices[0].CreatePublicRoom(new RoomRules(People: 4, LosePoints: attack == Attack.RoomRemovedBetweenDeals ? 100 : 10));

        // The joiner cheats as it joins; otherwise the first player, from the start of the game.
        int cheat = attack == Attack.JoinRewritingTheRoom ? 1 : 0;
        using var beside = new HttpDatabase(server.Address, devices[cheat].DataFolder, new MemoryLog());
        beside.Await<SignInOutcome>(beside.SignInAnonymously);
        var info = DatabaseTree.Rooms / Room.Public / name / DatabaseTree.InfoRoom;
        List<bool> tries = [];
        if (attack == Attack.JoinRewritingTheRoom)
        {
            var room = Read(info)!.ToRecord<Room>()!;
            var user = devices[1].User;
            var rewritten = room.Joined(user, clock) with
            {
                Password = "mine",
                OnlyHumans = false,
                LosePoints = 30,
                Status = Room.Ready,
                Players = ["Loser", user.Name],
                RankPtsPlayers = [0, 99999],
            };
            tries.Add(Write(info, rewritten.ToJson()));
            devices[1].JoinPublicRoom(name).WaitUntil(() => devices[1].Shows("btnGiveUp"));
            tries.Add(Remove(DatabaseTree.Rooms / Room.Public / name));
            var cards = new Deck(room.Variant, room.TenOrJack).Cards;
            foreach (int seat in (int[])[2, 3])
                tries.Add(Write(DatabaseTree.Pass(room, 1, seat), new PlayedFirebase([.. cards.Take(3)], seat).ToJson()));
        }

        foreach (var guest in devices.Skip(attack == Attack.JoinRewritingTheRoom ? 2 : 1))
            guest.JoinPublicRoom(name).WaitUntil(() => guest.Shows("btnGiveUp") || Scenes.IsOnlineTable(guest.Scene));
        world.WaitUntil(() => devices.All(device => Scenes.IsOnlineTable(device.Scene)));
        var held = Read(info)!.ToRecord<Room>()!;

        switch (attack)
        {
            case Attack.DealBeforeTheDealer:
                // The lowest cards for the cheat, and nothing for the dealer, seat 3, as a deal of its own would have.
                Assert.False(Read(DatabaseTree.Deal(held, 1))!.Exists);
                var pack = new Deck(held.Variant, held.TenOrJack).Cards.OrderBy(card => card.ValueOfOrder).Select(card => card.ToString()).ToList();
                int hand = pack.Count / 4;
                var forged = new { Hand0 = pack[..hand], Hand1 = pack[hand..(2 * hand)], Hand2 = pack[(2 * hand)..(3 * hand)], Hand3 = Array.Empty<string>() };
                tries.Add(Write(DatabaseTree.Deal(held, 1), System.Text.Json.JsonSerializer.Serialize(forged)));
                break;
            case Attack.PassRewrittenAfterARead:
                Play(() => devices.Skip(1).Any(device => device.Table.Status is Status.WhoPlays or Status.Playing));
                var dealt = Read(DatabaseTree.Deal(held, 1))!.ToRecord<DataStartFirebase>()!.Hand0;
                var passed = Read(DatabaseTree.Pass(held, 1, 0))!.ToRecord<PlayedFirebase>()!.cardsPassed;
                var other = dealt.Except(passed).Take(3).Select(card => new Card(card, held.Variant, held.TenOrJack));
                tries.Add(Write(DatabaseTree.Pass(held, 1, 0), new PlayedFirebase([.. other], 0).ToJson()));
                break;
            case Attack.LeaderRewritten:
                // Whenever the record of who leads the first trick names its holder, it is made to name another seat.
                var first = DatabaseTree.FirstPlayer(held, 1);
                int? leader = null;
                Play(() =>
                {
                    if (Read(first)?.ToRecord<PlayedFirebase>() is { } stored && (leader ??= stored.playFirst) == stored.playFirst)
                        tries.Add(Write(first, new PlayedFirebase(leader == 0 ? 1 : 0).ToJson()));
                    return devices.All(device => device.Table is { CurrentRound: > 1 } or { IsOver: true });
                });
                break;
            case Attack.MatchRemovedMidDeal:
                Play(() => devices[0].Table is { Matches: 1, CurrentRound: 3 });
                tries.Add(Remove(DatabaseTree.Match(held, 1)));
                break;
            case Attack.RoomRemovedMidDeal:
                Play(() => devices[0].Table is { Matches: 1, CurrentRound: 3 });
                tries.Add(Remove(DatabaseTree.RoomNode(held)));
                tries.Add(Remove(info));
                break;
            case Attack.RoomRemovedBetweenDeals:
                // The cheat's own game deals next, and holds back its deal until the last trick is long collected.
                Play(() => devices[0].Table is { Matches: 1, Status: Status.Waiting });
                devices[0].TicksPerFrame = 1000;
                world.Wait(RunningRooms.QuietAfterLastTrick.TotalSeconds + 1);
                tries.Add(Remove(DatabaseTree.RoomNode(held)));
                devices[0].TicksPerFrame = 1;
                break;
            case Attack.LeaveAndJoinAgain:
                // Right after leading a trick: out of the room, and in again at once, at the end of the list.
                Play(() => devices[0].Table is { CurrentRound: > 1, CurrentTrick.Cards: [{ Owner: 0 }] });
                var left = held.Without(devices[0].User.Id);
                tries.Add(Write(info, left.ToJson()));
                var again = held.Joined(devices[0].User, clock);
                tries.Add(Write(info, (again with { IdPlayers = [.. left.IdPlayers, devices[0].User.Id], Players = [.. left.Players, devices[0].User.Name] }).ToJson()));
                break;
        }

        Play(() => devices.All(device => device.Table.Status == Status.EndGame));
        world.Wait(40);

        Assert.Single(devices.Select(device => OnlineSimulation.Scores(device.Table)).Distinct());
        // A game that ends by time has no winner, and the seat charged holds twice the points to lose.
        var byTime = devices.Where(device => !device.Audio.Heard.Any(sound => sound is "WinGame" or "LoseGame")).ToList();
        int[] charged = [.. byTime.SelectMany(device => Seats.All.Where(seat => device.Table.PlayerAtSeat(seat).Points == 2 * device.Table.LosePoints)).Distinct()];
        Assert.Equal(attack == Attack.LeaveAndJoinAgain ? [cheat] : [], charged);
        Assert.True(byTime.Count is 0 or 4);
        Assert.All(devices, device => Assert.Equal(1, device.SavedUser.GamesMultiplayer));
        Assert.DoesNotContain(devices.Where(device => device != devices[cheat]).SelectMany(device => device.Log.Lines), line => line.Contains("refused"));

        // The game's own removals are taken: the room goes after a normal end, and after a leave.
        Assert.Null(Read(DatabaseTree.Rooms)!.RawJson);
        Assert.Equal(taken, tries.Distinct());

        void Play(Func<bool> happened) => world.PlayUntil(happened, devices);
        Snapshot? Read(DatabasePath path) => beside.Await<Snapshot?>(read => beside.Read(path, read));
        bool Write(DatabasePath path, string json) => beside.Await<bool>(done => beside.Write(path, json, done));
        bool Remove(DatabasePath path) => beside.Await<bool>(done => beside.Remove(path, done));
    }
}
