/*
 * Builds the dialogs for daily rewards and daily quests, with the names by which the views later
 * find their parts. The dialogs start without the day's data: ViewDailyReward fills the reward row
 * with buttons made by TemplateBtnDailyReward, and ViewQuest fills and reveals the quest rows. A
 * name changed here must change in those views too.
 */
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public static class RewardDialogs
{
    /// <summary>
    /// SubPanelDailyRewards starts empty; FillPanelDailyReward clears and refills it whenever the
    /// day's state is shown.
    /// </summary>
    public static Dialog DailyRewards(ViewDailyReward view) => new("PanelDailyRewards", 1120, view.BtnHidePanelRewards)
    {
        new Label("textTitlePanelDailyRewards", Theme.Title) { Color = Theme.Gold },
        new Row("SubPanelDailyRewards"),
        Forms.Close("btnCloseDailyRewards", view.BtnHidePanelRewards),
    };

    /// <summary>
    /// The day at the end of the button's name is its data: the claim handler reads it back through
    /// IdInName to know which reward to give. Only an open day can be pressed.
    /// </summary>
    public static Button TemplateBtnDailyReward(int day, string caption, Picture picture, string amount, bool open, Action<Node> claim)
    {
        var ink = open ? Theme.Ink : Color.White;
        var button = new Button("btnReward-" + day)
        {
            new Column(gap: 10)
            {
                new Label("textItemId" + day, Theme.Strong, caption) { Color = ink },
                picture,
                new Label("", Theme.Heading, amount) { Color = ink },
            },
        }.Calling(claim).Styled(open ? Theme.PrimaryButton : Theme.Tile).Padded(8).Sized(140, 210);

        // The days to come are there to be looked forward to, so they are not dimmed as other idle buttons are.
        (button.Interactable, button.Opacity) = (open, 1);
        return button;
    }

    /// <summary>
    /// The four rows are named Quest01 to Quest04, matching LoadPanelQuests, which adds 1 to a
    /// zero-based index.
    /// </summary>
    public static Dialog DailyQuests(ViewQuest view) => new("PanelDailyQuests", 720, view.BtnHideDailyQuestsPanel)
    {
        new Label("", Theme.Title, Translate.DailyQuests()) { Color = Theme.Gold },
        new Column(gap: 8) { Enumerable.Range(1, 4).Select(n => QuestRow("Quest0" + n)) }.FillWidth(),
        new Row
        {
            new Label("", Theme.Body, Translate.Prize()) { Color = Theme.Muted },
            CommonWidgets.Amount("Coins/coin", "textQuestsGoldCoin"),
        },
        Forms.Close("btnCloseDailyQuests", view.BtnHideDailyQuestsPanel),
    };

    /// <summary>For the tables, where the last quest of a day is finished.</summary>
    public static Dialog QuestsComplete(ViewQuest view) =>
        new("PanelAcomplishQuest", 480, view.HideMsgAllQuestComplety, view.HideMsgAllQuestComplety)
        {
            new Picture("", "Coins/GemsToCoins2Gold").Sized(200, 150),
            Forms.Title("", Translate.QuestsComplete()),
            Buttons.Primary("btnCloseQuestsComplete", view.HideMsgAllQuestComplety, null, "OK").Wide(180),
        };

    /// <summary>
    /// Each row starts hidden and is shown once a quest has been written to it, so a day with fewer
    /// quests leaves no blank rows. For "Quest01" the parts are PanelQuest01, imgDoneQuest01,
    /// textQuest01 and textStatusQuest01.
    /// </summary>
    private static Row QuestRow(string row) => new Row("Panel" + row, gap: 16)
    {
        new Box { new Picture("imgDone" + row).Sized(26) }.Styled(Theme.Well with { Radius = Theme.Round }).Sized(40),
        new Label("text" + row, Theme.Body) { Align = 0, Wraps = true }.FillWidth(),
        new Label("textStatus" + row, Theme.Strong) { Color = Theme.Gold },
    }.Styled(Theme.Tile).Padded(16, 0).Sized(Extent.Fill, 68).Hidden();
}
