using HeartsVesk.Texts;

namespace HeartsVesk.Tests;

public sealed class LostServerTests
{
    /// <summary>
    /// One device loses the server in the second trick while its person plays on. It says so, charges nobody while it
    /// cannot read the server, and afterwards ends as the others did: past the clock with one verdict, against a seat that
    /// it plays; within the clock with none.
    /// </summary>
    [Theory]
    [InlineData(2, 60)]
    [InlineData(2, 150)]
    [InlineData(2, 400)]
    [InlineData(4, 60)]
    [InlineData(4, 150)]
    [InlineData(4, 400)]
    public void ADeviceCutOffJudgesNobodyAndThenTakesTheOthersVerdict(int people, int seconds)
    {
        using var world = new World(network: true) { Step = 0.25 };
        var devices = world.AtTable(new RoomRules(people, LosePoints: 10));
        var cut = devices[1];
        world.PlayUntil(() => cut.Table.CurrentRound == 2);
        world.PlayUntil(() => cut.Table.CurrentTrick?.Cards.Count > 0);

        world.LinkOf(cut).IsCutOff = true;
        var (start, lost) = (world.Clock.GetUtcNow(), Translate.MsgFBServerLost());
        List<(double At, int Left)> clock = [];
        double? told = null;
        world.PlayUntil(() =>
        {
            double at = (world.Clock.GetUtcNow() - start).TotalSeconds;
            told ??= cut.Text("textException") == lost && cut.Shows("imgBackException") ? at : null;
            if (int.TryParse(cut.Text("textTimer"), out int left))
                clock.Add((at, left));
            return at >= seconds;
        });

        Assert.InRange(told ?? double.MaxValue, 0, 6);
        Assert.False(cut.Table.IsOver);
        Assert.True(cut.Shows("imgBackException"));

        // The clock counts down through the cut, to the end of the turn awaited.
        var (early, late) = (clock.Find(shown => shown.At >= 5), clock[^1]);
        Assert.InRange(late.Left, 0, Math.Max(0, early.Left - (int)(late.At - early.At) + 2));

        world.LinkOf(cut).IsCutOff = false;
        world.PlayUntil(() => devices.All(device => device.Table.Status == Status.EndGame));

        Assert.Single(devices.Select(device => OnlineSimulation.Scores(device.Table)).Distinct());
        var verdicts = devices.Select(device => device.Log.Lines.Where(line => line.Contains("forfeits")).ToList()).ToList();
        if (seconds < 99)
        {
            Assert.All(verdicts, Assert.Empty);
            Assert.All(devices, device => Assert.Contains(device.Audio.Heard, sound => sound is "WinGame" or "LoseGame"));
            return;
        }

        int charged = int.Parse(Assert.Single(verdicts.Select(lines => Assert.Single(lines).Split(' ')[2]).Distinct()));
        Assert.Contains(charged, (int[])(people == 4 ? [1] : [1, 3]));
        Assert.All(devices, device => Assert.Equal((1, 0), (device.SavedUser.GamesMultiplayer, device.SavedUser.WinMultiplayer)));
    }
}
