/*
 * Tours the offline screens outside the game table: the main menu with its dialogs, the store and
 * settings, and the profile. Each tour starts one device of its own from the Regular profile,
 * clicks through it as a player would, and passes each screen to the sight under a fixed name. The
 * walks are chains in which a step relies on the one before, so what a click opened is closed
 * again with Escape, a back button or a second click before the next button is used. Tours.All
 * lists them by name, and the language number reaches the device through the profile.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;

namespace HeartsVesk.Harness;

public static partial class Tours
{
    private static void MainMenu(int language, Sight sight)
    {
        using var device = Device.Start(Regular(language), options: ["--share-link", "https://example.org/", "--reminders", "on"]);
        device.Click("btnDailyReward").Click("btnReward-0");
        // Moves only the clock, by just over two days, without ticking the device. The wait that
        // follows gives it the frames in which to notice the missed days.
        device.World.Clock.Advance(TimeSpan.FromHours(50));
        device.Wait(2).Click("btnOptions").See(sight, "menu-reminder").Click("btnOptions").Click("btnReminder").See(sight, "menu");

        device.Click("btnDailyReward").See(sight, "menu-daily-rewards").Press(Key.Escape);
        device.Click("btnDailyQuest").See(sight, "menu-quests").Press(Key.Escape);
        // The video is shown after 3 s instead of the usual 0.3 s.
        device.Click("btnFreeRewards").See(sight, "menu-free-rewards").Click("btnRewardExtraGold").See(sight, "menu-video", after: 3);
        // Two presses, because the video was opened from within the free rewards.
        device.Press(Key.Escape).Press(Key.Escape);
        device.Click("btnLeaderboard").See(sight, "menu-alert").Press(Key.Enter);
        device.Click("btnOptions").See(sight, "menu-options").Click("btnShare").See(sight, "menu-share");
    }

    private static void StoreAndSettings(int language, Sight sight)
    {
        using var device = Device.Start(Regular(language));
        device.Click("btnStore").See(sight, "store-avatars").Click("btnItemStoreId-2").See(sight, "store-details").Press(Key.Escape);
        device.Click("btnAbaDeck").See(sight, "store-decks").Click("btnAbaGem").See(sight, "store-exchange").Click("btnBack");
        device.Click("btnOptions").Wait(0.3).Click("btnConfig").Choose("DropdownVariant", 2).See(sight, "settings");
    }

    private static void ProfileScreens(int language, Sight sight)
    {
        using var device = Device.Start(Regular(language) with { Wins = 112, RankPoints = 1240, Change = Veteran });
        device.Click("btnStatistics").See(sight, "statistics").Click("btnReset").See(sight, "statistics-reset").Press(Key.Escape);
        device.Click("btnInventory").See(sight, "inventory-avatars").Click("btnInventoryDecks").See(sight, "inventory-decks")
            .Press(Key.Escape);
        device.Click("btnChangeName").Type("InputField", "Zoë").See(sight, "change-name").Click("Dropdown").See(sight, "change-country");
        device.Press(Key.Escape).Press(Key.Escape);
        device.Click("btnAchievements").See(sight, "achievements-trophies").Click("btnAbaMedals").See(sight, "achievements-medals");

        // Fills the statistics by fixed arithmetic, so that they are the same in each run: 530
        // matches with points running from 0 to 10, 133 single games (i = 0, 4 … 528) and 32
        // multiplayer games (i = 0, 17 … 527).
        static void Veteran(User user)
        {
            for (int i = 0; i < 530; i++)
            {
                user.AddMatchSingle();
                user.AddTotalPointsSingle(i % 11);
                if (i % 4 == 0)
                    user.AddGamesSingle();
                if (i % 17 == 0)
                    user.AddGamesMultiplayer();
            }

            // Takes the items whose id divides by 3, so that the inventory has several to show;
            // gem packs are left out.
            foreach (var item in Store.Catalogue().Where(item => item is not PackGem && item.Id % 3 == 0))
                user.Select(item);
        }
    }
}
