using HeartsVesk.Engine;

namespace HeartsVesk.Harness;

/// <summary>
/// One online game through failing, lost, late and reordered requests, on devices of different speeds. The devices run the
/// real database client and the server its own handling of requests, on one clock.
/// </summary>
public static class OnlineSimulation
{
    /// <summary>The links of a device that is slow for a whole game, in seconds each way.</summary>
    public static readonly double[] SlowDevices = [0.5, 2, 4, 7];

    /// <summary>
    /// The seconds for which one device loses the server in the second trick, in the games that have such a cut: the
    /// shorter ones within the turn's clock, the longer ones beyond it, when the others charge a seat of the cut device.
    /// </summary>
    public static readonly double[] Cuts = [20, 90, 150, 400];

    /// <summary>A card played in the last second of the clock arrives in time over this link, and counts.</summary>
    private static readonly NetworkFaults SlowLink =
        new() { DelayRate = 1, MinDelay = TimeSpan.FromSeconds(1), MaxDelay = TimeSpan.FromSeconds(3.5) };

    /// <summary>Over this one it arrives after the deadline, and counts nowhere.</summary>
    private static readonly NetworkFaults TooSlowLink =
        new() { DelayRate = 1, MinDelay = TimeSpan.FromSeconds(12), MaxDelay = TimeSpan.FromSeconds(16) };

    /// <summary>The totals by seat.</summary>
    public static string Scores(Hearts game) => string.Join(' ', Seats.All.Select(seat => game.PlayerAtSeat(seat).Points));

    /// <summary>The seconds each way of the slow device's link in the game of this seed; 0 for none.</summary>
    public static double SlowLinkOf(int seed) => seed % 5 == 4 ? SlowDevices[seed / 10 % SlowDevices.Length] : 0;

    /// <summary>The seconds for which a device loses the server in the game of this seed; 0 for none.</summary>
    public static double CutOf(int seed) => seed % 5 == 2 ? Cuts[seed / 5 % Cuts.Length] : 0;

    /// <summary>A link that takes this long each way, give or take a twentieth.</summary>
    public static NetworkFaults EachWay(double seconds) =>
        new() { DelayRate = 1, MinDelay = TimeSpan.FromSeconds(seconds), MaxDelay = TimeSpan.FromSeconds(seconds * 1.05) };

    /// <summary>
    /// Answers what went wrong. The seed also chooses the table and its rules, which cards come at the last second, and in
    /// one game of five a device that plays the whole game over one of the <see cref="SlowDevices"/>' links, and in another
    /// one of five a device that loses the server for one of the <see cref="Cuts"/>.
    /// </summary>
    /// <param name="lastSeconds">Gets "in time" or "too late" for each card played in the last second, "pass in time" for a pass.</param>
    /// <param name="slow">The seconds each way of the slow device's link, or 0 for none; by default as the seed says.</param>
    public static List<string> Run(int seed, ICollection<string>? lastSeconds = null, double? slow = null)
    {
        using var world = new World(seed, network: true) { Step = 0.25 };
        var network = world.Network!;
        double slowLink = slow ?? SlowLinkOf(seed);
        var devices =
            world.AtTable(new RoomRules(seed % 2 == 0 ? 4 : 2, (VariantHearts)(seed % 3), InPairs: seed % 4 >= 2, LosePoints: 20));
        foreach (var (i, device) in devices.Index())
            device.TicksPerFrame = 1 + ((seed + i) % 3);
        var slowDevice = slowLink > 0 ? devices[seed / 20 % devices.Length] : null;
        var slowFaults = slowLink > 0 ? EachWay(slowLink) : null;
        if (slowDevice is not null)
            world.LinkOf(slowDevice).Faults = slowFaults;
        network.Faults = new NetworkFaults { FailRate = 0.1, LoseRate = 0.1, DelayRate = 0.25 };
        double cut = CutOf(seed);
        var cutDevice = cut > 0 ? devices[seed / 20 % devices.Length] : null;
        DateTimeOffset? cutFrom = null;

        // SIMDEBUG=all adds each device's last lines to the faults; any other text adds the requests that contain it.
        string? debug = Environment.GetEnvironmentVariable("SIMDEBUG");
        List<string> requests = [];
        foreach (var device in debug is null ? [] : devices)
        {
            world.LinkOf(device).Requested += (method, path) =>
                requests.Add($"{world.Clock.GetUtcNow():mm:ss.ff} seat {device.Table.MyPositionMulti} {method} {path.Split('/', 6)[^1]}");
        }

        var chance = new Random(seed);
        bool lateOnce = seed % 10 == 9;
        Dictionary<(int Deal, int Trick, int Seat), string> played = [];
        Dictionary<Device, (int Deal, int Trick, bool Late, bool Begun)> turns = [];
        HashSet<string> faults = [];
        int? tooLate = null;

        // The link that took the card too late heals once the card has arrived: a device that never reaches the server
        // again judges nobody, and would wait for ever.
        (SimulatedLink Link, DateTimeOffset At)? heal = null;
        List<string> trace = [];
        world.WaitUntil(
            () =>
            {
                foreach (var device in devices.Where(device => device.Table.Status != Status.EndGame))
                    Act(device);
                Compare();
                ChangeLinks();
                return devices.All(device => device.Table.Status == Status.EndGame);
            },
            seconds: 20_000);

        world.Wait(20);
        bool forfeited = devices.Any(device => !device.Audio.Heard.Intersect(["WinGame", "LoseGame"]).Any());
        // The seats charged, as each device's log names them.
        var charged = devices.Select(device => string.Join(' ', device.Log.Lines.Where(line => line.Contains(" forfeits ")).Select(line => line.Split(' ')[2])))
            .ToList();
        // A cut longer than the clock ends the game, unless the table was waiting for another seat meanwhile.
        if (cutDevice is not null && cut > 99 && charged[0] != "")
        {
            int mine = cutDevice.Table.MyPositionMulti;
            int[] own = devices.Length == 2 ? [mine, Seats.Across(mine)] : [mine];
            if (charged.Distinct().Count() > 1 || !int.TryParse(charged[0], out int seat) || !own.Contains(seat))
                faults.Add($"After a cut of {cut} s the verdicts are not one against a seat of the cut device: " + string.Join(", ", charged));
        }
        else if (tooLate is { } seat)
        {
            if (devices.Any(device => device.Table.PlayerAtSeat(seat).Points != 2 * device.Table.LosePoints))
                faults.Add($"A card that arrived too late counted: seat {seat}, {string.Join(", ", devices.Select(d => Scores(d.Table)))}");
        }
        else if (forfeited)
        {
            faults.Add("Somebody forfeited whose device moved in time.");
        }

        if (devices.DistinctBy(device => Scores(device.Table)).Count() > 1)
            faults.Add("The scores differ: " + string.Join(", ", devices.Select(device => Scores(device.Table))));
        if (devices.Any(device => device.SavedUser.GamesMultiplayer != 1))
            faults.Add("The game was not counted exactly once.");
        if (faults.Count > 0 && debug is not null)
        {
            faults.Add("late: " + string.Join("; ", trace));
            faults.UnionWith(requests.Where(line => line.Contains(debug, StringComparison.Ordinal)));
            foreach (var device in devices)
            {
                var lines = device.Log.Lines.Where(line => debug == "all" || line.StartsWith("Online", StringComparison.Ordinal))
                    .TakeLast(40);
                faults.Add($"device {device.Table.MyPositionMulti}: {Scores(device.Table)} | " + string.Join(" / ", lines));
            }
        }

        return [.. faults];

        // Some passes and cards are made only as the clock shows its last second, over a slow link, so that the write is
        // still on its way when the mover's own clock runs out.
        void Act(Device device)
        {
            var link = world.LinkOf(device);
            var ownFaults = device == slowDevice ? slowFaults : null;
            var table = device.Table;
            bool passing = device.Shows("PassedCards");
            if (!device.IsToPlay && !passing)
            {
                device.Act();
                return;
            }

            var turn = (table.Matches, Trick: passing ? -1 : table.CurrentRound);
            if (!turns.TryGetValue(device, out var known) || (known.Deal, known.Trick) != turn)
            {
                // The slow device passes and plays its second card of the first deal at the last second, whatever the dice say.
                bool late = chance.NextDouble() < 0.02 || (device == slowDevice && turn.Matches == 1 && turn.Trick is -1 or 2);
                turns[device] = known = (turn.Matches, turn.Trick, Late: late, Begun: false);
                if (known.Late)
                {
                    string move = passing ? "pass" : $"trick {table.CurrentRound}";
                    trace.Add($"seat {table.MyPositionMulti} deal {table.Matches} {move} at {world.Clock.GetUtcNow():HH:mm:ss.ff}");
                }
                link.Faults = ownFaults;
            }

            if (!known.Late)
            {
                device.Act();
                return;
            }

            // Once begun, the move goes on, as a person's would.
            if (!known.Begun)
            {
                // The cards of a pass are chosen in good time, and only confirmed at the last second.
                if (passing && !device.CanClick("btnConfirm"))
                {
                    device.Act();
                    return;
                }

                if (device.Text("textTimer") != "01")
                    return;

                turns[device] = known with { Begun = true };
                if (lateOnce && tooLate is null && ownFaults is null && !passing)
                {
                    (link.Faults, tooLate) = (TooSlowLink, table.CurrentTrick!.CurrentPlayer);
                    heal = (link, world.Clock.GetUtcNow() + (2 * TooSlowLink.MaxDelay));
                    lastSeconds?.Add("too late");
                }
                else
                {
                    // A slow device makes its last-second move over its own link.
                    link.Faults = ownFaults ?? SlowLink;
                    lastSeconds?.Add(passing ? "pass in time" : "in time");
                }
            }

            device.Act();
        }

        // The too slow link heals; the cut begins three seconds into the second trick of the first deal, as its device sees it.
        void ChangeLinks()
        {
            var now = world.Clock.GetUtcNow();
            if (heal is { } due && now >= due.At)
                (due.Link.Faults, heal) = (null, null);
            if (cutDevice is null)
                return;

            if (cutFrom is null && cutDevice.Table is { Matches: 1, CurrentRound: 2 })
                cutFrom = now + TimeSpan.FromSeconds(3);
            world.LinkOf(cutDevice).IsCutOff = now >= cutFrom && now < cutFrom + TimeSpan.FromSeconds(cut);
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
