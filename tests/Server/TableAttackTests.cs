/*
 * Plays a simulated four-player online game to its end while a fifth, signed-in client tries one
 * kind of interference. The local function Play drives the devices and also carries out the
 * removals and the mover's delay, steered by the variables until and waiting. Results of the
 * stranger's requests gather in tries, and at the end none may have succeeded and the game must
 * have finished alike on all four devices.
 */
using HeartsVesk.App;
using HeartsVesk.Online;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

/// <summary>A stranger who has signed in as any game does tries to spoil a game of four over HTTP against the real server.</summary>
public sealed class TableAttackTests
{
    public enum Attack
    {
        RoomRecordWithoutSeat2,
        CardForTheSeatOnTurn,
        RemovingTheCardsJustPlayed,
    }

    [Theory]
    [InlineData(Attack.RoomRecordWithoutSeat2)]
    [InlineData(Attack.CardForTheSeatOnTurn)]
    [InlineData(Attack.RemovingTheCardsJustPlayed)]
    public void AStrangerChangesNothingAtATable(Attack attack)
    {
        // The server and the simulated world share this clock, so time advanced in one passes in
        // the other.
        var clock = new SettableClock();
        using var server = new LocalServer(clock);
        using var world = new World(realServer: server, clock: clock) { Step = 0.5 };
        var devices = world.InLobby(4);
        string name = devices[0].CreatePublicRoom(new RoomRules(People: 4, LosePoints: 10));
        foreach (var guest in devices.Skip(1))
            guest.JoinPublicRoom(name);
        world.WaitUntil(() => devices.All(device => Scenes.IsOnlineTable(device.Scene)));

        using var stranger = new HttpDatabase(server.Address, Path.Combine(server.DataFolder, "stranger"), new MemoryLog());
        stranger.Await<SignInOutcome>(stranger.SignInAnonymously);
        // The stranger reads the room record as stored and takes from it what the paths of the
        // attacks need.
        var room = stranger.Await<Snapshot?>(read => stranger.Read(DatabaseTree.Rooms / Room.Public / name / DatabaseTree.InfoRoom, read))!.ToRecord<Room>()!;
        List<bool> tries = [];
        // Play reads this variable anew at each step. Set to the present, it keeps removals off
        // until the removal case moves it two minutes ahead.
        var until = world.Clock.GetUtcNow();
        (Device? Mover, DateTimeOffset Until) waiting = (null, until);
        Play(() => devices[0].Table is { Matches: 1, CurrentRound: 3 });
        switch (attack)
        {
            case Attack.RoomRecordWithoutSeat2:
                var held = room;
                // Seat 2 is cut from all five lists so that they stay aligned: seats 0, 1 and 3
                // become 0, 1 and 2.
                var without = held with
                {
                    Players = [.. held.Players.Where((_, seat) => seat != 2)],
                    AvatarPlayers = [.. held.AvatarPlayers.Where((_, seat) => seat != 2)],
                    CountryPlayers = [.. held.CountryPlayers.Where((_, seat) => seat != 2)],
                    RankPtsPlayers = [.. held.RankPtsPlayers.Where((_, seat) => seat != 2)],
                    IdPlayers = [.. held.IdPlayers.Where((_, seat) => seat != 2)],
                };
                tries.Add(stranger.Await<bool>(done => stranger.Write(DatabaseTree.RoomRecord(room), without.ToJson(), done)));
                break;
            case Attack.CardForTheSeatOnTurn:
                // Stops as soon as a device is on turn and before it acts, so the mover's card is
                // still to come.
                Play(() => devices.Any(device => device.IsToPlay));
                var mover = devices.First(device => device.IsToPlay);
                // A legal card, though not the one that the player chooses.
                var card = mover.Hand.Last(card => card.Interactable).Card;
                var game = mover.Table;
                // Path and record count rounds from one lower than the table does: CurrentRound 3
                // is written as 2.
                var path = DatabaseTree.PlayedCard(room, game.Matches, game.CurrentRound - 1, game.MyPositionMulti);
                tries.Add(stranger.Await<bool>(done => stranger.Write(path, new PlayedFirebase(game.CurrentRound - 1, card, game.MyPositionMulti).ToJson(), done)));
                // Holds the mover back for 3 s after the stranger's write, time in which the
                // devices could take up a forged card.
                waiting = (mover, world.Clock.GetUtcNow() + TimeSpan.FromSeconds(3));
                break;
            case Attack.RemovingTheCardsJustPlayed:
                until = world.Clock.GetUtcNow() + TimeSpan.FromMinutes(2);
                break;
        }

        // The room goes half a minute after the end, when the slowest device has read the last cards.
        Play(() => devices.All(device => device.Table.Status == Status.EndGame));
        // Ten seconds more than the half minute after which the room goes.
        world.Wait(40);

        Assert.All(devices, device => Assert.Contains(device.Audio.Heard, sound => sound is "WinGame" or "LoseGame"));
        // One distinct value means that the four devices agree on the scores.
        Assert.Single(devices.Select(device => OnlineSimulation.Scores(device.Table)).Distinct());
        Assert.All(devices, device => Assert.Equal(1, device.SavedUser.GamesMultiplayer));
        // The read itself must succeed; null JSON then means that no room is left.
        Assert.Null(stranger.Await<Snapshot?>(read => stranger.Read(DatabaseTree.Rooms, read))!.RawJson);
        // Without this, the next check would also pass if no attack had been tried.
        Assert.NotEmpty(tries);
        Assert.DoesNotContain(true, tries);

        // Plays on; the mover whose card the stranger wrote takes 3 s to choose, and until the attack is over, the stranger
        // removes every card on the table as soon as it lies there.
        void Play(Func<bool> happened) => world.WaitUntil(
            () =>
            {
                // TakeWhile asks again before each device acts, so the loop breaks off in the
                // middle of a pass once the condition holds. Otherwise a later device could act
                // past the moment that the caller waits for.
                foreach (var device in devices.Where(device => Scenes.IsTable(device.Scene)).TakeWhile(_ => !happened()))
                {
                    // Until a card is forged there is no mover to hold back, so all devices at a
                    // table act.
                    if (device != waiting.Mover || world.Clock.GetUtcNow() >= waiting.Until)
                        device.Act();
                    if (world.Clock.GetUtcNow() < until && device.Table is { CurrentTrick: { } trick } table)
                    {
                        foreach (var played in trick.Cards)
                        {
                            // The owner's seat completes the path, so the removal aims at the very
                            // card that this device shows on the table.
                            var path = DatabaseTree.PlayedCard(room, table.Matches, table.CurrentRound - 1, played.Owner);
                            tries.Add(stranger.Await<bool>(done => stranger.Remove(path, done)));
                        }
                    }
                }

                return happened();
            },
            seconds: 20_000);
    }
}
