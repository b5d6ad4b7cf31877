using HeartsVesk.Engine;

namespace HeartsVesk.Harness;

/// <summary>One online game through failing, lost, late and reordered requests, on devices of different speeds.</summary>
public static class OnlineSimulation
{
    /// <summary>The totals by seat.</summary>
    public static string Scores(Hearts game) => string.Join(' ', Seats.All.Select(seat => game.PlayerAtSeat(seat).Points));

    /// <summary>Answers what went wrong. The seed also chooses the table and its rules.</summary>
    public static List<string> Run(int seed)
    {
        using var world = new World(seed) { Step = 0.25 };
        var devices =
            world.AtTable(new RoomRules(seed % 2 == 0 ? 4 : 2, (VariantHearts)(seed % 3), InPairs: seed % 4 >= 2, LosePoints: 20));
        foreach (var (i, device) in devices.Index())
            device.TicksPerFrame = 1 + ((seed + i) % 3);
        world.Server.Faults = new NetworkFaults { FailRate = 0.1, LoseRate = 0.1, DelayRate = 0.25 };

        Dictionary<(int Deal, int Trick, int Seat), string> played = [];
        HashSet<string> faults = [];
        world.PlayUntil(() =>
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

            return devices.All(device => device.Table.Status == Status.EndGame);
        });

        world.Wait(20);
        if (devices.Any(device => !device.Audio.Heard.Intersect(["WinGame", "LoseGame"]).Any()))
            faults.Add("Somebody forfeited.");
        if (devices.DistinctBy(device => Scores(device.Table)).Count() > 1)
            faults.Add("The scores differ: " + string.Join(", ", devices.Select(device => Scores(device.Table))));
        if (devices.Any(device => device.SavedUser.GamesMultiplayer != 1))
            faults.Add("The game was not counted exactly once.");
        return [.. faults];
    }
}
