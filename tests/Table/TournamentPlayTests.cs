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

    private static string Bracket(Device device) =>
        string.Join('|', device.Find("imgBackPlayoffs").Descendants().Select(node => (node as Label)?.Text ?? (node as Picture)?.Path));
}
