/*
 * Plays tournaments on the simulated device, from the bracket screen through matches to a win, a
 * defeat or an interruption. btnTournament opens the bracket and btnPlayTournament starts the
 * person's match or, after a defeat, draws a new bracket. Restart starts the program again from
 * what was saved, so a check after it shows what reached the disk. The two helpers at the end read
 * the bracket from the nodes on screen, not from the saved tournament.
 */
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
        // Kept as text, so that the whole bracket can be compared after the restart.
        string bracket = Bracket(device);
        Assert.Equal("Semi-Finals", device.Text("txtStatusStage"));

        Assert.Equal(bracket, Bracket(device.Restart().Click("btnTournament")));
        // Read while this tournament is still the current one: at the end of the test
        // CurrentTournament is back at stage 0.
        var prize = device.SavedUser.CurrentTournament!.Reward;
        device.WinTournamentMatch().WinTournamentMatch();
        Assert.Equal(("Winner", true), (device.Text("txtStatusWinner"), device.Shows("Fire07")));

        var user = device.Restart().Click("btnTournament").Click("btnBack").SavedUser;
        // The balances equal the prize exactly. Paying again when the bracket is reopened after
        // the restart would double them.
        Assert.Equal((prize.Gem, prize.BlueCoins, prize.GoldCoins, 25), (user.Gems, user.CoinsBlue, user.CoinsGold, user.RankPoints));
        // Four stages were won, so four single wins count towards one championship.
        Assert.Equal((1, 4, 0), (user.TotalChampionTournament, user.WinSingle, user.CurrentTournament!.CurrentStage));
    }

    [Fact]
    public void AKnockOutPaysNothingAndThePlayButtonStartsAnew()
    {
        using var device = Device.Start();
        // The low score wins, so 90 points on the person's own account make sure of the defeat.
        device.Click("btnTournament").Click("btnPlayTournament").Table.Players[0].Points = 90;

        device.PlayToEnd().Click("btnBracket");

        Assert.Equal(("Game Over", "Others/return"), (device.Text("txtStatusWinner"), device.Picture("imgBtnPlayTournament")));
        // The lost match counts as played but brings neither gold nor rank points.
        Assert.Equal((1, 0, 0), (device.SavedUser.GamesSingle, device.SavedUser.CoinsGold, device.SavedUser.RankPoints));
        // The values are evaluated from left to right, so the click has drawn the new bracket
        // before the winner's text is read.
        Assert.Equal(("Octave-Finals", ""), (device.Click("btnPlayTournament").Text("txtStatusStage"), device.Text("txtStatusWinner")));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(60, false)]
    [InlineData(60, true)]
    public void GivingUpInMidDealLosesEvenWithLevelTotalsBeyondTheLimit(int totals, bool closesWindow)
    {
        using var device = Device.Start();
        device.Click("btnTournament").Click("btnPlayTournament").PlayUntil(() => device.Table.CurrentRound == 3);
        // Level totals name no loser, so the defeat must follow from giving up and not from the
        // score.
        device.Table.TeamBlueScore = device.Table.TeamRedScore = totals;

        if (closesWindow)
        {
            // The window's close button asks as the exit does: cancelled, the match goes on; confirmed, the window closes.
            device.Do(_ => device.Game.CloseRequested()).Click("btnCancelExit").PlayUntil(() => device.Table.CurrentRound == 4);
            device.Do(_ => device.Game.CloseRequested()).Click("btnConfirmExit");
            Assert.True(device.Environment.HasQuit);
            // The window has closed, so the program is started again and the bracket opened, which
            // is where the other branch ends up by itself.
            device.Restart().Click("btnTournament");
        }
        else
        {
            device.Click("btnExit").Click("btnConfirmExit");
        }

        var user = device.SavedUser;
        Assert.Equal(("Game Over", 1, 1), (device.Text("txtStatusWinner"), user.GamesSingle, user.MatchesSingle));
        // The match was in the first stage, and the opponents are entered there as its winners.
        Assert.False(user.CurrentTournament!.Stages[0].HumanMatch().Winner!.IsHuman());
        Assert.Equal("GameOver", device.Audio.Heard[^1]);
    }

    [Fact]
    public void AMatchCutOffWithoutAskingCountsAsGivenUpAndNeverStartsAgainFromNothing()
    {
        using var device = Device.Start();
        device.World.Step = 0.25;
        // The second deal is under way, so there is real progress to be lost. The pattern is also
        // false while there is no table.
        device.Click("btnTournament").Click("btnPlayTournament").PlayUntil(() => device.Table is { Matches: 2, CurrentRound: 2 });
        // The opponents sit at the odd places. Their names are noted now because the table is gone
        // after the restart.
        string[] opponents = [.. device.Table.Players.Where(player => int.IsOddInteger(player.PositionTable)).Select(player => player.Name)];

        // Killed: nothing is saved on the way out.
        device.Restart().Click("btnTournament");

        var user = device.SavedUser;
        var match = user.CurrentTournament!.Stages[0].HumanMatch();
        Assert.Equal(("Game Over", 1), (device.Text("txtStatusWinner"), user.GamesSingle));
        Assert.Equal((StatusMatch.Ended, false), (match.Status, match.Winner!.IsHuman()));
        Assert.Equal(opponents, match.Winner.Players.Select(player => player.Name));

        // Once more, and the match stays lost: the play button draws a new tournament.
        Assert.Equal("Game Over", device.Restart().Click("btnTournament").Text("txtStatusWinner"));
        // The second restart finds the match already settled and doesn't count it again.
        Assert.Equal(1, device.SavedUser.GamesSingle);
        // The first click draws the new tournament, the second sits down to its first match.
        device.Click("btnPlayTournament").Click("btnPlayTournament");
        Assert.Equal((0, 0, 1), (device.Table.TeamBlueScore, device.Table.TeamRedScore, device.Table.Matches));
        Assert.NotEqual(device.SavedUser.CurrentTournament!.Id, user.CurrentTournament.Id);
    }

    [Fact]
    public void ATournamentKeepsTheRulesThatItStartedWithAndItsTableExplainsThose()
    {
        using var device = Device.Start();
        // Opening the bracket once is enough to fix the variant; no match needs to be played
        // before the option changes.
        ChooseVariant(VariantHearts.Omnibus).Click("btnTournament").Click("btnBack");

        ChooseVariant(VariantHearts.Classic).Click("btnTournament").Click("btnPlayTournament").Click("btnHelp");

        Assert.Equal(VariantHearts.Omnibus, device.Table.Variant);
        // This line belongs to the Omnibus help, so the help follows the table and not the option
        // now set to Classic.
        Assert.Contains("Jack of diamonds", device.Text("txtHowToPlay"));

        // Goes through the options screen as a person would and returns to the main menu, ready
        // for the next click.
        Device ChooseVariant(VariantHearts variant) =>
            device.Click("btnOptions").Wait(0.3).Click("btnConfig").Choose("DropdownVariant", (int)variant).Click("btnBack");
    }

    [Fact]
    public void EveryStopOfTheBracketsArrowsShowsWholeMatchesAndAnArrowAtItsEndTakesNoClick()
    {
        using var device = Device.Start();
        device.Click("btnTournament");
        Assert.Equal(3, ColumnsInSight(device).Length);

        // A step glides from where the bracket was.
        float start = device.Find("imgBackPlayoffs").Bounds.Centre.X;
        // No time passes between the click and the reading, so the bracket must still be where it
        // was; a jump to the new stop would show here.
        Assert.Equal(start, device.Click("btnRightPlayoffs").Find("imgBackPlayoffs").Bounds.Centre.X, 0.01);
        // Goes to the left end, whatever stop the bracket opened at. The limit of 20 ends the loop
        // should the arrow never switch off.
        for (int i = 0; i < 20 && device.CanClick("btnLeftPlayoffs"); i++)
            device.Click("btnLeftPlayoffs").Wait(0.5);

        // The way back starts at stop 4, where the way there ended, so the first stop of each way
        // is checked without a click.
        foreach (var (arrow, stops) in new[] { ("btnRightPlayoffs", new[] { 0, 1, 2, 3, 4 }), ("btnLeftPlayoffs", [4, 3, 2, 1, 0]) })
        {
            foreach (var (i, stop) in stops.Index())
            {
                if (i > 0)
                    device.Click(arrow).Wait(0.5);
                // Three of the seven columns are in sight: stop 0 shows -3, -2, -1, stop 2 shows
                // -1, 0, 1 and stop 4 shows 1, 2, 3.
                Assert.Equal([stop - 3, stop - 2, stop - 1], ColumnsInSight(device));
                Assert.Equal((stop > 0, stop < 4), (device.CanClick("btnLeftPlayoffs"), device.CanClick("btnRightPlayoffs")));
            }

            // At the end the arrow is still where it was, and a click on it changes nothing.
            var place = device.Find("imgBackPlayoffs").Position;
            Assert.Equal(place, device.ClickAt(device.Find(arrow).Bounds.Centre).Wait(0.5).Find("imgBackPlayoffs").Position);
        }
    }

    /// <summary>
    /// The columns of the bracket in sight, from -3 for the left half's first stage through 0 for the final to 3; each
    /// match, stage name and the trophy is in sight whole or not at all.
    /// </summary>
    private static int[] ColumnsInSight(Device device)
    {
        var bracket = device.Find("imgBackPlayoffs");
        // The nearest node that cuts off its children is the visible window. Half a unit is added
        // so that rounding at its edge doesn't count as a cut.
        var panel = bracket.SelfAndAncestors().First(node => node.ClipsChildren).Bounds.Grow(0.5f);
        var trophy = bracket.Descendants().OfType<Picture>().Single(picture => picture.Path == "Menu/tournament");
        // Taking the Team0 cell alone counts each match once, and the cell's parent gives the
        // bounds of the match. The stage is the digit after "PanelStage"; the trophy stands in for
        // stage 3, the final.
        var matches = bracket.Descendants().Where(node => node.Name.StartsWith("PanelStage") && node.Name.EndsWith("Team0"))
            .Select(cell => (Stage: cell.Name["PanelStage".Length] - '0', cell.Parent!.Bounds)).Append((Stage: 3, trophy.Bounds)).ToList();
        // Stage names must not be cut either, but they are no column: they get -1 and stay out of
        // the result.
        var names = bracket.Children.OfType<Label>().Select(name => (Stage: -1, name.Bounds));

        // If the union with the panel is the panel itself, the item lies wholly inside; otherwise
        // it may not touch the panel at all.
        foreach (var (stage, bounds) in matches.Concat(names))
            Assert.True(panel.Union(bounds) == panel || !panel.Overlaps(bounds), $"Stage {stage} is cut at {bounds} in {panel}.");
        // The distance from the final, signed by the side of the centre: stage 0 on the left gives
        // -3, stage 2 on the right gives 1, and stage 3 gives 0 on either side. Matches above each
        // other fall into one column.
        return
        [
            .. matches.Where(match => panel.Overlaps(match.Bounds))
                .Select(match => (3 - match.Stage) * Math.Sign(match.Bounds.Centre.X - bracket.Bounds.Centre.X)).Distinct().Order(),
        ];
    }

    /// <summary>
    /// Joins the text or picture path of each node in tree order. Other nodes leave an empty field,
    /// so a change in the structure shows as well as one in the content.
    /// </summary>
    private static string Bracket(Device device) =>
        string.Join('|', device.Find("imgBackPlayoffs").Descendants().Select(node => (node as Label)?.Text ?? (node as Picture)?.Path));
}
