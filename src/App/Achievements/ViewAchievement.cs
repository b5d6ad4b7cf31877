/*
 * Fills the screen that AchievementsScene declares and answers its two tabs. Load sets the header
 * and captions and opens the trophies; each tab then builds a fresh list, from which
 * FillPanelAchievement puts the rows of one type in place of the old tiles.
 */
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public sealed class ViewAchievement(Screen screen, UIView ui, ViewProfileHeader header)
{
    private static readonly string[] Tabs = ["btnAbaTropheus", "btnAbaMedals"];
    private static readonly Color MedalBack = new(1, 0.9568f, 0.447f);

    public void Load()
    {
        header.Load(Translate.TitleAchievements());
        screen.SetText("textBtnTropheus", Translate.Trophies());
        screen.SetText("textBtnMedals", Translate.Medals());
        // Tiles already in the grid are left alone, so a repeated load of the same scene keeps the
        // chosen tab.
        if (screen.Find("PanelAchievement").Children.Count == 0)
            BtnTabTropheus();
    }

    public void BtnTabTropheus()
    {
        screen.SelectTab("btnAbaTropheus", Tabs);
        FillPanelAchievement(Achievement.AllAchievement(), AchievementType.Trophies);
    }

    public void BtnTabMedals()
    {
        screen.SelectTab("btnAbaMedals", Tabs);
        FillPanelAchievement(Achievement.AllAchievement(), AchievementType.Medals);
    }

    public void FillPanelAchievement(IEnumerable<Achievement> myAchievements, AchievementType type)
    {
        DestroyAchievements();
        var panel = screen.Scene.Find<Grid>("PanelAchievement");
        panel.Cell = AchievementsScene.CellOf(type);
        foreach (var row in myAchievements.Where(row => row.Type == type))
        {
            var back = row.Mode switch { GameMode.Single => Color.Green, GameMode.Multiplayer => Color.Blue, _ => MedalBack };
            // A medal's mode is NotDefined, which fails the trophy test, and a trophy fails the
            // medal test by its type, so the two can be joined.
            panel.Add(AchievementsScene.TemplateBtnAchievement(
                row, back, earned: row.IsTropheuAvailable(ui.User) || row.IsMedalsAvailable(ui.User)));
        }
    }

    public void DestroyAchievements() => screen.Find("PanelAchievement").DestroyChildren();
}
