/*
 * Shows the day's quests with their progress, and counts down the 24 hours that follow the user's
 * last login. LoadPanelQuests turns each quest into a row of the dialog through GetMsgQuests and
 * GetStatusQuests. UpdateRegressiveTimer draws the time left and, when none remains, asks
 * ViewDailyReward to begin a new day, after which the quests are loaded again.
 */
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using static HeartsVesk.App.ViewCommons;

namespace HeartsVesk.App;

/// <summary>The day's quests and the countdown to the next day.</summary>
public sealed class ViewQuest(Screen screen, UIView ui, ViewDailyReward dailyReward, TimeProvider time)
{
    private const int LastHourSeconds = 3600;

    /// <summary>
    /// The quest type decides which targets mean anything, so a new type needs a case both here and
    /// in GetStatusQuests; without one its text is empty.
    /// </summary>
    public static string GetMsgQuests(Quest q) => q.type switch
    {
        Quest.Win => Translate.WinQuest() + AdjustNumber(q.targetWins) + Translate.TimesQuest() + ".",
        Quest.WinWithFewPoints =>
            Translate.WinQuest() + AdjustNumber(q.targetWins) + Translate.TimesWithQuest() + AdjustNumber(q.targetPts)
                + Translate.OrLessQuest(),
        Quest.WinInARow => Translate.WinQuest() + AdjustNumber(q.targetWins) + Translate.TimesInRowQuest(),
        Quest.Play => Translate.PlayQuest() + AdjustNumber(q.targetGames) + Translate.TimesQuest() + ".",
        Quest.ShootMoon => Translate.ShootMoon() + " " + AdjustNumber(q.targetShootMoons) + Translate.TimesQuest() + ".",
        Quest.FillRoom => Translate.CreateRoomQuest(),
        _ => "",
    };

    public static string GetStatusQuests(Quest q) => q.type switch
    {
        Quest.Win or Quest.WinWithFewPoints or Quest.WinInARow => $" {q.currentWins} of {q.targetWins} ",
        Quest.Play => $" {q.currentGames} of {q.targetGames} ",
        Quest.ShootMoon => $" {q.currentShootMoons} of {q.targetShootMoons} ",
        Quest.FillRoom => $" {q.currentMultGames} of {q.targetMultGames} ",
        _ => "",
    };

    public void LoadPanelQuests(User user)
    {
        // Callers may be on another screen, where this does nothing; the panel is filled for the
        // main menu alone.
        if (ui.CurrentScene != Scenes.MainMenu)
            return;

        screen.Button("btnDailyQuest").Interactable = user.Quests is not null;
        if (user.Quests is null)
            return;

        // Index counts from 0 and the rows from 1, so the first quest goes to Quest01.
        foreach (var (index, quest) in user.Quests.Index())
        {
            string row = "Quest0" + (index + 1);
            var mark = screen.Picture("imgDone" + row);
            (mark.Path, mark.Tint) = quest.done ? ("Icons/checkmark", Color.Green) : (null, Color.Grey);
            screen.SetText("text" + row, GetMsgQuests(quest));
            screen.SetText("textStatus" + row, GetStatusQuests(quest));
            screen.Show("Panel" + row);
        }

        // The prize adds up the gold of the whole day's quests, finished or not.
        screen.SetText("textQuestsGoldCoin", "x " + user.Quests.Sum(quest => quest.coinsGold));
    }

    public void BtnShowDailyQuestsPanel() => screen.Show("PanelDailyQuests");

    public void BtnHideDailyQuestsPanel() => screen.Hide("PanelDailyQuests");

    public void ShowMsgAllQuestComplety() => screen.Show("PanelAcomplishQuest");

    public void HideMsgAllQuestComplety() => screen.Hide("PanelAcomplishQuest");

    public void UpdateRegressiveTimer()
    {
        // The time left is cut off at zero, so a login more than a day old gives exactly 0 and
        // takes the branch below.
        double seconds = ui.User.LastLogIn.RegressiveTimeDayInSeconds(time);
        if (seconds > 0)
        {
            // At 3600 seconds the text is still white; at 3599 it turns yellow.
            var countdown = screen.Label("textRegressiveTime");
            (countdown.Text, countdown.Color) =
                (ui.User.LastLogIn.RegressiveTimeDay(time), seconds >= LastHourSeconds ? Color.White : Color.Yellow);
            // A wake-up is requested only while the countdown can be seen. The time left is passed
            // negated, as a time that rises towards zero.
            if (countdown.IsShown)
                screen.WakeAtNextSecond(-TimeSpan.FromSeconds(seconds));
        }
        else if (dailyReward.RollOverDay())
        {
            // RollOverDay has already saved the user and refreshed the rewards, but not the
            // quests. When it answers false, nothing on the screen changes.
            LoadPanelQuests(ui.User);
        }
    }
}
