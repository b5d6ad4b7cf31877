/*
 * Clicks through the menus as a player would and checks what is shown, what is saved and what a
 * restart brings back. Each test starts its own Device and drives it by the names of its controls.
 * Restart reads the preferences and the profile from the same data folder again, which tells a
 * lasting change from one held only in memory. Some tests write damaged files there between two
 * runs.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

public sealed class MenuTests
{
    [Fact]
    public void EverySettingTakesEffectAndOutlastsARestart()
    {
        // Changes the settings in one run, then reads them from the labels, the table, the
        // background and the sound of the next.
        using var device = Device.Start();
        Assert.Equal(["Music"], device.Audio.Looping);
        // Entry 5 of the list is German, the last of the languages 0 to 5, and the labels have to
        // change at once, without a restart.
        OpenOptions(device).Click("btnConfig").Choose("Dropdown", 5);
        Assert.Equal(("EINSTELLUNGEN", "AUS"), (device.Text("textTitleScene"), device.Text("LabelOffMusic")));
        Assert.False(device.Shows("ToggleTenOmnibus"));

        device.Click("ToggleOffMusic").Click("ToggleOffEffects").Click("TogglePurpleBack").Click("ToggleYesPairs")
            .Click("ToggleEnableLeaderboards");
        // The order matters: ToggleTenOmnibus is hidden until variant 2, Omnibus, is chosen. The
        // slider counts in tens, so 7 becomes the 70 points expected below.
        device.Choose("DropdownVariant", 2).Click("ToggleTenOmnibus").Slide("SliderLosePoints", 7);

        Assert.Equal("AUSFARHT", device.Restart().Text("textBtnExit"));
        var game = device.Click("btnSingle").Wait(3).Table;
        Assert.Equal((VariantHearts.Omnibus, true, true, 70), (game.Variant, game.InPairs, game.TenOrJack, game.LosePoints));
        Assert.Equal((Color.Rgb(60, 10, 100), true), (device.Screen.Box("Background").Color, device.Game.Ui.StatusLeaderboard));
        // Music and effects were both switched off, so even the start of a game must be silent.
        Assert.Empty(device.Audio.Heard);
    }

    [Fact]
    public void DamagedPreferencesAreReadAsTheirFallBacks()
    {
        using var device = Device.Start();
        string file = Path.Combine(device.DataFolder, Preferences.FileName);
        // Each line fails in its own way: 9 is past the last language, 3 past the last variant,
        // 250 and 2 are out of range, and the colour does not fit an int. The line of zero bytes
        // must not stop the ones after it from being read.
        File.WriteAllText(file, "Language=9\nVariant=3\n\0\0=x=\nLosePoints=250\nInPairs=2\nColor=99999999999\n");

        var ui = device.Restart().Game.Ui;

        Assert.Equal(
            (0, VariantHearts.Classic, 50, false, 1),
            (ui.CurrentLanguage, ui.Variant, ui.LosePoints, ui.InPairs, ui.CurrentBackgroundColor));
        // The fall-backs are used without being written: the damaged line is still in the file
        // after the start.
        Assert.Contains("Variant=3", File.ReadAllLines(file));
    }

    [Fact]
    public void AnUnreadableProfileIsKeptAsideAndThePlayerToldOnce()
    {
        // Two rounds, because the second unreadable file must be kept beside the first, not over
        // it. The last check reads both back in the order of their names.
        using var device = Device.Start();
        string file = device.DataFolder + DataUser.FileNameUser();
        foreach (string junk in (string[])["first", "second"])
        {
            device.Click("btnDailyReward").Click("btnReward-0");
            File.WriteAllText(file, junk);
            Assert.StartsWith("Your saved profile could not be read", device.Restart().Text("textAlertMessage"));
            // After the alert is confirmed, a visit to the store and back must not bring it up
            // again.
            Assert.False(device.Click("btnConfirmAlert").Click("btnStore").Click("btnBack").Shows("PanelAlert"));
        }

        Assert.Equal(["first", "second"], Directory.GetFiles(device.DataFolder, "*.unreadable-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AChangeOfNameNeedsThreeLettersAndEightyCoins()
    {
        // 159 is one coin short of two changes at 80 each. The refused name "Al" costs nothing,
        // "Zoë" leaves 79, and the next change fails for want of one coin.
        using var device = Device.Start(new Profile { Gold = 159 });
        device.Click("btnAchievements").Click("btnChangeName").Type("InputField", "Al").Click("btnConfirmChangeName");
        Assert.StartsWith("Invalid name", device.Text("textQuestionChangeName"));

        // Typing into the open list searches it, so "scot" and Enter pick Scotland, whose code is
        // gb-sct.
        device.Type("InputField", "Zoë").Click("Dropdown").Do(input => input.TextTyped("scot")).Press(Key.Enter)
            .Click("btnConfirmChangeName");
        Assert.Equal(("Zoë", "Flags/gb-sct"), (device.Text("textNamePlayer"), device.Picture("imgFlagCountry")));

        device.Click("btnChangeName").Type("InputField", "Other").Press(Key.Enter);
        Assert.StartsWith("You don't have golden coins", device.Text("textQuestionChangeName"));
        Assert.Equal(("Zoë", "gb-sct", 79), (device.SavedUser.Name, device.SavedUser.Country, device.SavedUser.CoinsGold));
    }

    [Fact]
    public void ResettingTheStatisticsLocksTheTrophiesAgainAndKeepsTheWallet()
    {
        // A hundred wins open trophy 100 but not 106, which gives one open and one blocked trophy
        // to compare before the reset.
        using var device = Device.Start(new Profile { Wins = 100, Gold = 9, RankPoints = 120 });
        device.Click("btnAchievements");
        Assert.Equal(("100x wins", "BLOCKED"), (device.Text("textId-100"), device.Text("textId-106")));
        Assert.Equal("100.00%", device.Click("btnStatistics").Text("textRateSingle"));

        device.Click("btnReset").Click("btnConfirmReset");

        // With no games left there is no rate to work out, so a dash stands in its place. The 9
        // coins stay, since the wallet is not part of the statistics.
        Assert.Equal(
            ("-", "Beginner (1)", "x 9"), (device.Text("textRateSingle"), device.Text("textRankStatus"), device.Text("textGoldCoin")));
        Assert.Equal("BLOCKED", device.Restart().Click("btnAchievements").Text("textId-100"));
    }

    [Theory]
    [InlineData(0, "help.html", "index.html")]
    [InlineData(1, "help.pt.html", "index.pt.html")]
    public void HelpAndInfoOpenTheShippedPages(int language, string help, string home)
    {
        using var device = Device.Start(new Profile { Language = language });

        var pages = OpenOptions(device).Click("btnHelp").Click("btnInfo").Environment.Opened;

        // The last segment of each address is the file's name. Checking that the file exists as
        // well catches a page that is linked but not shipped.
        Assert.Equal([help, home], pages.Select(page => page.Segments[^1]));
        Assert.All(pages, page => Assert.True(File.Exists(page.LocalPath)));
    }

    [Fact]
    public void SharingWritesTheScreenshotAndOffersItAndTheLink()
    {
        using var device = Device.Start(options: ["--share-link", "https://example.org/hearts"]);

        device.Click("btnStatistics").Click("btnShare").Click("btnCopyLink").Click("btnShare").Click("btnCopyPicture");

        Assert.Equal("https://example.org/hearts", device.Environment.Text);
        Assert.Equal(File.ReadAllBytes(Path.Combine(device.DataFolder, "shared img.png")), device.Environment.CopiedPicture);
        // A PNG file begins with one byte that is not text and then the letters PNG, hence the
        // three bytes from index 1.
        Assert.Equal("PNG"u8, device.Environment.CopiedPicture.AsSpan(1, 3));
    }

    private static Device OpenOptions(Device device) => device.Click("btnOptions").Wait(0.3);
}
