using HeartsVesk.Engine;

namespace HeartsVesk.Harness;

/// <summary>One online game through failing, lost, late and reordered requests, on devices of different speeds.</summary>
public static class OnlineSimulation
{
    /// <summary>A card played in the last second of the clock arrives in time over this link, and counts.</summary>
    private static readonly NetworkFaults SlowLink =
        new() { DelayRate = 1, MinDelay = TimeSpan.FromSeconds(1), MaxDelay = TimeSpan.FromSeconds(3.5) };

    /// <summary>Over this one it arrives after the deadline, and counts nowhere.</summary>
    private static readonly NetworkFaults TooSlowLink =
        new() { DelayRate = 1, MinDelay = TimeSpan.FromSeconds(12), MaxDelay = TimeSpan.FromSeconds(16) };

    /// <summary>The totals by seat.</summary>
    public static string Scores(Hearts game) => string.Join(' ', Seats.All.Select(seat => game.PlayerAtSeat(seat).Points));

    /// <summary>Answers what went wrong. The seed also chooses the table and its rules, and which cards come at the last second.</summary>
    /// <param name="lastSeconds">Gets "in time" or "too late" for each card played in the last second.</param>
    public static List<string> Run(int seed, ICollection<string>? lastSeconds = null)
    {
        using var world = new World(seed) { Step = 0.25 };
        var devices =
            world.AtTable(new RoomRules(seed % 2 == 0 ? 4 : 2, (VariantHearts)(seed % 3), InPairs: seed % 4 >= 2, LosePoints: 20));
        foreach (var (i, device) in devices.Index())
            device.TicksPerFrame = 1 + ((seed + i) % 3);
        world.Server.Faults = new NetworkFaults { FailRate = 0.1, LoseRate = 0.1, DelayRate = 0.25 };

        var chance = new Random(seed);
        bool lateOnce = seed % 10 == 9;
        Dictionary<(int Deal, int Trick, int Seat), string> played = [];
        Dictionary<Device, (int Deal, int Trick, bool Late)> turns = [];
        HashSet<string> faults = [];
        int? tooLate = null;
        List<string> trace = [];
        world.WaitUntil(
            () =>
            {
                foreach (var device in devices.Where(device => device.Table.Status != Status.EndGame))
                    Act(device);
                Compare();
                return devices.All(device => device.Table.Status == Status.EndGame);
            },
            seconds: 20_000);

        world.Wait(20);
        bool forfeited = devices.Any(device => !device.Audio.Heard.Intersect(["WinGame", "LoseGame"]).Any());
        if (tooLate is { } seat)
        {
            if (devices.Any(device => device.Table.PlayerAtSeat(seat).Points != 2 * device.Table.LosePoints))
                faults.Add($"A card that arrived too late counted: seat {seat}, {string.Join(", ", devices.Select(device => Scores(device.Table)))}");
        }
        else if (forfeited)
        {
            faults.Add("Somebody forfeited whose device moved in time.");
        }

        if (devices.DistinctBy(device => Scores(device.Table)).Count() > 1)
            faults.Add("The scores differ: " + string.Join(", ", devices.Select(device => Scores(device.Table))));
        if (devices.Any(device => device.SavedUser.GamesMultiplayer != 1))
            faults.Add("The game was not counted exactly once.");
        if (faults.Count > 0 && Environment.GetEnvironmentVariable("SIMDEBUG") is not null)
        {
            faults.Add("late: " + string.Join("; ", trace));
            foreach (var device in devices)
                faults.Add($"device {device.Table.MyPositionMulti}: {Scores(device.Table)} | " + string.Join(" / ", device.Log.Lines.Where(line => line.StartsWith("Online")).TakeLast(4)));
        }

        return [.. faults];

        // Some cards are played only as the clock shows its last second, over a slow link, so that the write is still on
        // its way when the mover's own clock runs out.
        void Act(Device device)
        {
            var link = (MemoryDatabase)device.Database;
            var table = device.Table;
            if (!device.IsToPlay)
            {
                device.Act();
                return;
            }

            var turn = (table.Matches, table.CurrentRound, Late: false);
            if (!turns.TryGetValue(device, out var known) || (known.Deal, known.Trick) != (turn.Matches, turn.CurrentRound))
            {
                turns[device] = known = turn with { Late = chance.NextDouble() < 0.02 };
                if (known.Late)
                    trace.Add($"seat {table.MyPositionMulti} deal {table.Matches} trick {table.CurrentRound} at {world.Clock.GetUtcNow():HH:mm:ss.ff}");
                link.Faults = null;
            }

            if (!known.Late)
            {
                device.Act();
                return;
            }

            // Once begun, the move goes on, as a person's would.
            if (link.Faults is null && device.Text("textTimer") != "01")
                return;

            if (link.Faults is null && lateOnce && tooLate is null)
            {
                (link.Faults, tooLate) = (TooSlowLink, table.CurrentTrick!.CurrentPlayer);
                lastSeconds?.Add("too late");
            }
            else if (link.Faults is null)
            {
                link.Faults = SlowLink;
                lastSeconds?.Add("in time");
            }

            device.Act();
        }

        void Compare()
        {
            foreach (var game in devices.Select(device => device.Table))
            {
                foreach (var card in game.CurrentTrick?.Cards ?? [])
                {
                    var place = (game.Matches, game.CurrentRound, card.Owner);
                    if (!played.TryAdd(place, card.ToString()) && played[place] != card.ToString())
                        faults.Add($"The devices disagree about {place}.");
                }
            }
        }
    }
}
