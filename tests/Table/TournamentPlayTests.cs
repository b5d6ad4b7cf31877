using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

public sealed class TournamentPlayTests
{
    [Fact]
    public void AChampionIsPaidOnceAndARestartBetweenStagesFindsTheSameBracket()
    {
        using var device = Device.Start();
        device.World.Step = 0.25;
        device.Click("btnTournament").WinTournamentMatch().WinTournamentMatch();
        string bracket = Bracket(device);
        Assert.Equal("Semi-Finals", device.Text("txtStatusStage"));

        Assert.Equal(bracket, Bracket(device.Restart().Click("btnTournament")));
        var prize = device.SavedUser.CurrentTournament!.Reward;
        device.WinTournamentMatch().WinTournamentMatch();
        Assert.Equal(("Winner", true), (device.Text("txtStatusWinner"), device.Shows("Fire07")));

        var user = device.Restart().Click("btnTournament").Click("btnBack").SavedUser;
        Assert.Equal((prize.Gem, prize.BlueCoins, prize.GoldCoins, 25), (user.Gems, user.CoinsBlue, user.CoinsGold, user.RankPoints));
        Assert.Equal((1, 4, 0), (user.TotalChampionTournament, user.WinSingle, user.CurrentTournament!.CurrentStage));
    }

    [Fact]
    public void AKnockOutPaysNothingAndThePlayButtonStartsAnew()
    {
        using var device = Device.Start();
        device.Click("btnTournament").Click("btnPlayTournament").Table.Players[0].Points = 90;

        device.PlayToEnd().Click("btnBracket");

        Assert.Equal(("Game Over", "Others/return"), (device.Text("txtStatusWinner"), device.Picture("imgBtnPlayTournament")));
        Assert.Equal((1, 0, 0), (device.SavedUser.GamesSingle, device.SavedUser.CoinsGold, device.SavedUser.RankPoints));
        Assert.Equal(("Octave-Finals", ""), (device.Click("btnPlayTournament").Text("txtStatusStage"), device.Text("txtStatusWinner")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void GivingUpInMidDealLosesEvenWithLevelTotalsBeyondTheLimit(int totals)
    {
        using var device = Device.Start();
        device.Click("btnTournament").Click("btnPlayTournament").PlayUntil(() => device.Table.CurrentRound == 3);
        device.Table.TeamBlueScore = device.Table.TeamRedScore = totals;

        var user = device.Click("btnExit").Click("btnConfirmExit").SavedUser;

        Assert.Equal(("Game Over", 1, 1), (device.Text("txtStatusWinner"), user.GamesSingle, user.MatchesSingle));
        Assert.False(user.CurrentTournament!.Stages[0].HumanMatch().Winner!.IsHuman());
        Assert.Equal("GameOver", device.Audio.Heard[^1]);
    }

    [Fact]
    public void ATournamentKeepsTheRulesThatItStartedWithAndItsTableExplainsThose()
    {
        using var device = Device.Start();
        ChooseVariant(VariantHearts.Omnibus).Click("btnTournament").Click("btnBack");

        ChooseVariant(VariantHearts.Classic).Click("btnTournament").Click("btnPlayTournament").Click("btnHelp");

        Assert.Equal(VariantHearts.Omnibus, device.Table.Variant);
        Assert.Contains("Jack of diamonds", device.Text("txtHowToPlay"));

        Device ChooseVariant(VariantHearts variant) =>
            device.Click("btnOptions").Wait(0.3).Click("btnConfig").Choose("DropdownVariant", (int)variant).Click("btnBack");
    }

    [Fact]
    public void EveryHalfOfTheBracketAndItsMiddleShowWholeColumnsAndTheArrowsStepBetweenThem()
    {
        using var device = Device.Start();
        device.Click("btnTournament");
        Assert.Equal([0, 1, 2], StagesInSight(device));

        // A step glides from where the bracket was.
        float start = device.Find("imgBackPlayoffs").Bounds.Centre.X;
        Assert.Equal(start, device.Click("btnRightPlayoffs").Find("imgBackPlayoffs").Bounds.Centre.X, 0.01);
        Step(device, "btnLeftPlayoffs", 1);

        Assert.Equal([2, 3], StagesInSight(Step(device, "btnRightPlayoffs", 5)));
        Assert.Equal([0, 1, 2], StagesInSight(Step(device, "btnRightPlayoffs", 6)));
        Assert.Equal(-664, device.Find("imgBackPlayoffs").Position.X, 0.01);
        Assert.Equal([0, 1, 2], StagesInSight(Step(device, "btnLeftPlayoffs", 10)));

        static Device Step(Device device, string arrow, int times) =>
            Enumerable.Range(0, times).Aggregate(device, (_, _) => device.Click(arrow)).Wait(0.5);
    }

    /// <summary>The stages whose matches the bracket's panel shows; each match, and the trophy, is in sight whole or not at all.</summary>
    private static int[] StagesInSight(Device device)
    {
        var bracket = device.Find("imgBackPlayoffs");
        var panel = bracket.SelfAndAncestors().First(node => node.ClipsChildren).Bounds.Grow(0.5f);
        var trophy = bracket.Descendants().OfType<Picture>().Single(picture => picture.Path == "Menu/tournament");
        var matches = bracket.Descendants().Where(node => node.Name.StartsWith("PanelStage") && node.Name.EndsWith("Team0"))
            .Select(cell => (Stage: cell.Name["PanelStage".Length] - '0', cell.Parent!.Bounds)).Append((Stage: 3, trophy.Bounds)).ToList();

        foreach (var (stage, bounds) in matches)
            Assert.True(panel.Union(bounds) == panel || !panel.Overlaps(bounds), $"A match of stage {stage} is cut at {bounds}.");
        return [.. matches.Where(match => panel.Overlaps(match.Bounds)).Select(match => match.Stage).Distinct().Order()];
    }

    private static string Bracket(Device device) =>
        string.Join('|', device.Find("imgBackPlayoffs").Descendants().Select(node => (node as Label)?.Text ?? (node as Picture)?.Path));
}
