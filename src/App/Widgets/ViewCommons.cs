/*
 * Writes the user's data into widgets that menus and tables have in common, and runs the alert and
 * the hourglass. Widgets are found by name, and which names exist depends on the scene, so
 * LoadRankBar and LoadAvatarUser choose their targets by the current scene. A screen therefore has
 * to be built, and the current scene set, before they are called.
 */
using System.Globalization;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>Fills the widgets that the menus and the tables share. <see cref="CommonWidgets"/> declares their objects.</summary>
public sealed class ViewCommons(Screen screen, UIView ui, IEnvironment environment)
{
    public static readonly Color MenuBackground = Color.Rgb(0, 50, 80);

    /// <summary>
    /// Read from the node itself instead of a flag, so it stays right however the hourglass was
    /// added or removed.
    /// </summary>
    public bool ShowsHourglass => screen.Find("PosHourglass").Children.Count > 0;

    /// <summary>Gives 0 to 9 a leading zero.</summary>
    public static string AdjustNumber(int n) => n.ToString(n is >= 0 and <= 9 ? "00" : "0", CultureInfo.InvariantCulture);

    public void BkSceneColor()
    {
        screen.Box("Background").Color = MenuBackground;
        TextDateCreation();
    }

    public void TextDateCreation() => screen.SetText("textLogo", "April 2021");

    /// <summary>
    /// All three amounts are plain integers, so a swapped order would compile: gems, then blue
    /// coins, then gold.
    /// </summary>
    public void LoadCoinsGems(User user) => ShowAmounts(user.Gems, user.CoinsBlue, user.CoinsGold);

    /// <summary>Fills the wallet's three places, which the bracket uses for its prize.</summary>
    public void ShowAmounts(int gems, int blueCoins, int goldCoins)
    {
        screen.SetText("textGem", "x " + gems);
        screen.SetText("textBlueCoin", "x " + blueCoins);
        screen.SetText("textGoldCoin", "x " + goldCoins);
    }

    public void LoadRankBar(User user)
    {
        // A missing country is replaced and saved first, because the flag's picture path is built
        // from it below.
        if (string.IsNullOrEmpty(user.Country))
        {
            user.Country = Country.None;
            ui.SaveUser(user);
        }

        string title = Achievement.MedalStatus(user.RankPoints);
        string flag = "Flags/" + user.Country;
        screen.SetText("textRankStatus", $"{title} ({user.GetLevel()})");
        screen.Gauge("imgBarRank").Fill = Achievement.MedalNextLevel(user);

        // The title and bar above are filled in every scene. An online table adds only the flag,
        // and only if a country is chosen; an offline table fills its "Mini" copy as well; other
        // scenes get the name and flag, except the sign-in, which gets neither.
        if (Scenes.IsOnlineTable(ui.CurrentScene))
        {
            if (user.Country != Country.None)
                screen.SetPicture("imgCountryP0", flag);
        }
        else if (Scenes.IsOfflineTable(ui.CurrentScene))
        {
            screen.SetText("textNameMini", user.Name);
            screen.SetText("textRankStatusMini", title);
            screen.Gauge("imgBarRankMini").Fill = Achievement.MedalNextLevel(user);
            screen.SetPicture("imgCountryUserMini", flag);
        }
        else if (ui.CurrentScene != Scenes.SignIn)
        {
            screen.SetText("textNameBar", user.Name);
            screen.SetPicture("imgCountryUser", flag);
        }
    }

    public void LoadAvatarUser()
    {
        // Only these scenes have a place for the avatar. A table has two, the seat and the
        // scoreboard; a call from any other scene throws.
        string[] targets = ui.CurrentScene switch
        {
            Scenes.Statistics or Scenes.Achievements or Scenes.Leaderboards => ["imgAvatar"],
            var scene when Scenes.IsTable(scene) => ["imgCharacterP0", "imgScoreboardP0"],
            _ => throw new GameException(Translate.MsgEx09()),
        };
        foreach (string target in targets)
            screen.SetPicture(target, "Characters/" + ui.User.CurrentAvatarName());
    }

    public void ShowPanelAlert(string message)
    {
        // The colours are set on each showing, since CommonWidgets.Alert declares the body and the
        // message without them.
        screen.Box("PanelAlertBody").Color = Color.Yellow;
        screen.Label("textAlertMessage").Color = Color.Red;
        screen.SetText("textTitleAlert", Translate.TitleAlertPanel());
        screen.SetText("textAlertMessage", message);
        screen.Show("PanelAlert");
    }

    public void BtnConfirmAlert() => screen.Hide("PanelAlert");

    public bool IsNetOk() => environment.IsNetworkReachable;

    public void ShowHourglass()
    {
        // Repeated calls add no second hourglass, so calls are not counted: a single HideHourglass
        // ends the display however often this ran.
        if (!ShowsHourglass)
            screen.Find("PosHourglass").Add(CommonWidgets.TemplateHourglass("hourglass"));
    }

    public void HideHourglass() => screen.Find("PosHourglass").DestroyChildren();
}
