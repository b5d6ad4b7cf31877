/*
 * Drives the daily reward, the free video rewards, the quests and the reminder through the game's
 * menus, on a device whose clock the tests move by hand. A test clicks named controls and advances
 * the clock, then waits a moment or restarts so that the game takes notice of the new time. Totals
 * are read from SavedUser where a claim must have been saved, and from User or a label where the
 * running game is meant.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// A little over 24 hours, because a day ends only once more than 24 have passed. Eight of
    /// these make 192.8 hours, still 8 whole days, so the surplus never skips a day.
    /// </summary>
    private static readonly TimeSpan Day = TimeSpan.FromHours(24.1);

    [Fact]
    public void AWeekOfRewardsWithOneDaySkipped()
    {
        using var device = Device.Start();
        foreach (int day in Enumerable.Range(0, 8))
        {
            if (day != 2)
            {
                var reward = device.Restart().Click("btnDailyReward").Find("btnReward-" + day).Bounds.Centre;
                // Day 1 was claimed and day 2 let pass, so later they carry a checkmark and a
                // cross.
                if (day == 6)
                    Assert.Equal(("Icons/checkmark", "Icons/cross"), (device.Picture("imgItemId1"), device.Picture("imgItemId2")));
                // The further click on the same spot must not pay again; the totals at the end
                // would show it.
                device.ClickAt(reward).ClickAt(reward, clicks: 2);
                Assert.False(device.Restart().CanClick("btnDailyReward"));
            }

            device.World.Clock.Advance(Day);
        }

        // The 75 gold is the 25 of day 0 plus the 50 of day 1, so the later days pay in other
        // things.
        var user = device.SavedUser;
        Assert.Equal((75, 2, 12, "Split99"), (user.CoinsGold, user.Gems, user.CoinsBlue, user.CurrentAvatarName()));
    }

    [Fact]
    public void ARewardClaimedWhileTheDiskIsFullIsKeptByTheExit()
    {
        using var device = Device.Start();
        string[] blocked = [Path.Combine(device.DataFolder, "hearts_z01.dat.tmp"), Path.Combine(device.DataFolder, Preferences.FileName + ".tmp")];
        // A folder that bears the name of a temporary file keeps that file from being written, so
        // saving fails while the claim is made.
        Array.ForEach(blocked, folder => Directory.CreateDirectory(folder));
        device.ExpectedErrors.AddRange(blocked);

        device.Click("btnDailyReward").Click("btnReward-0");
        Assert.Equal("x 25", device.Text("textGoldCoin"));

        Array.ForEach(blocked, folder => Directory.Delete(folder));
        // With the folders gone the save on exit can succeed, and it must carry a claim that until
        // now was held only in memory.
        device.Do(_ => device.Game.Exit());
        device.World.Clock.Advance(Day);
        device.Restart().Click("btnDailyReward");

        Assert.Equal((25, "Icons/checkmark"), (device.SavedUser.CoinsGold, device.Picture("imgItemId0")));
    }

    [Fact]
    public void ADayThatEndsWhileTheMenuIsShownBringsItsOwnQuestsAndReward()
    {
        using var device = Device.Start(new Profile { Change = user => user.UpdateSpecificQuestCreateRoom() });
        device.World.Clock.Advance(TimeSpan.FromHours(23.5));
        Assert.Equal(Color.Yellow, device.Wait(0.1).Screen.Label("textRegressiveTime").Color);
        Assert.Equal(" 1 of 1 ", device.Text("textStatusQuest04"));

        // The panel is opened before the day ends and stays open while the clock passes 24.5
        // hours, so the change must be noticed without a restart.
        device.Click("btnDailyReward").World.Clock.Advance(TimeSpan.FromHours(1));
        device.Wait(0.1);

        Assert.Equal((" 0 of 1 ", false), (device.Text("textStatusQuest04"), device.CanClick("btnReward-0")));
        Assert.Equal("x 50", device.Click("btnReward-1").Text("textGoldCoin"));
    }

    [Fact]
    public void TheVideoChainPaysEachStepOnceAndReopensAfterSixHours()
    {
        using var device = Device.Start();
        // A video closed a second before its end pays nothing and leaves the first offer open.
        device.Click("btnFreeRewards").Wait(0.1).Click("btnRewardExtraGold").Wait(BuiltInVideos.Seconds - 1).Click("btnCloseVideo").Wait(2);
        Assert.Equal("x 0", device.Text("textGoldCoin"));

        string[] offers = ["btnRewardExtraGold", "btnRewardExtraGem", "btnRewardExtraBlueCoins"];
        foreach (string offer in offers)
        {
            // Comparing the whole list shows that the next step is open and also that the other
            // two are closed.
            Assert.Equal([offer], offers.Where(device.CanClick));
            device.Click(offer).Wait(BuiltInVideos.Seconds + 0.1);
        }

        // Six hours are 360 minutes; 360 - 100.5 leaves 259.5, shown as 04:19.
        device.World.Clock.Advance(TimeSpan.FromMinutes(100.5));
        device.Restart().Click("btnFreeRewards").Wait(0.1);
        Assert.Equal((80, 1, 2), (device.User.CoinsGold, device.User.Gems, device.User.CoinsBlue));
        Assert.Equal("Next rewards: 04:19", device.Text("textSubtitleFreeRewards"));

        // Setting the clock back must not reopen the offers. The jump after it undoes that day and
        // adds 260 minutes: 100.5 + 260 = 360.5, just past the six hours.
        device.World.Clock.SetBy(TimeSpan.FromDays(-1));
        Assert.DoesNotContain(offers, device.Wait(0.1).CanClick);
        device.World.Clock.SetBy(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(260));
        Assert.Equal(("WATCH AD", 0), (device.Wait(0.1).Text("textBtnRewardsExtraGold"), device.SavedUser.CounterFreeAds));
    }

    [Theory]
    [InlineData("on", true)]
    [InlineData("off", false)]
    public void AReminderFallsDueAQuarterOfAnHourIntoTheNewDayIfTheyAreOn(string setting, bool shows)
    {
        using var device = Device.Start(options: ["--reminders", setting]);
        // The store is opened first so that the reminder falls due away from the main menu, and
        // the clock stops a minute short of that moment.
        device.Click("btnStore").World.Clock.Advance(TimeSpan.FromHours(24) + TimeSpan.FromMinutes(14));
        Assert.False(device.Wait(0.1).Shows("btnReminder"));

        device.World.Clock.Advance(TimeSpan.FromMinutes(1));

        // The window asks for attention at once; the reminder waits for the main menu, where nothing lies under it.
        Assert.Equal((false, shows), (device.Wait(0.1).Shows("btnReminder"), device.Environment.WantsAttention));
        Assert.Equal(shows, device.Click("btnBack").Wait(0.1).Shows("btnReminder"));
    }
}
