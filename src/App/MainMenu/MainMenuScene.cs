/*
 * Declares the main menu as a tree of named nodes: title and mode cards in the centre, a header
 * row on top, the gear's drop-down menu, a sliding side panel and the dialogs. Clicks go to the
 * injected views, which find nodes and play clips by the names given here, so a renamed node or
 * state must be renamed there too. Several labels start without text and are filled by
 * MainMenuScreen.Load, which therefore has to run after Build. The drop-down menu, the gear and
 * the side panel each register two clips, one per direction, and MainMenuScreen picks which to
 * play.
 */
using System.Numerics;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public sealed class MainMenuScene(
    MainMenuScreen view,
    ViewMainMenu menu,
    ViewCommons commons,
    ViewQuest quests,
    ViewDailyReward dailyReward,
    ViewAds ads,
    ScreenshotShare share)
{
    private const float SidePanelWidth = 164;

    public void Build(Scene scene) => scene.Add(
        new Backdrop("Background"),
        new Column(gap: 22)
        {
            new Column(gap: 0)
            {
                new Picture("imgLogo", "Others/logo").Sized(300, 225),
                new Label("textTitle", Theme.Display) { Color = Theme.Gold, Shadowed = true }.High(76),
                new Label("textSubTitle", Theme.Caption).High(4),
            },
            new Row(gap: Theme.Wide)
            {
                ModeCard("btnTournament", menu.BtnGoSceneTournament, "Menu/tournament", new Label("textBtnTournament", Theme.Heading)),
                ModeCard(
                    "btnSingle", menu.BtnGoSceneGameSingle, "Menu/single", new Label("textBtnSingle", Theme.Heading) { Color = Theme.Ink })
                    .Styled(Theme.PrimaryButton with { Radius = 24, Shadow = 16 }).Sized(300, 244),
                ModeCard("btnMultiplayer", menu.BtnGoSceneMultiplayer, "Menu/online", new Label("", Theme.Heading, "Multiplayer")),
            },
            new Row
            {
                Link("btnStore", menu.BtnGoSceneStore, "Icons/store", captionName: "textBtnStore"),
                Link("btnStatistics", menu.BtnGoSceneStatistics, "Icons/statistics", captionName: "textBtnStatistics"),
                Link("btnAchievements", menu.BtnGoSceneAchievements, "Icons/medal", Captions.AsSentence(Translate.TitleAchievements())),
                Link("btnLeaderboard", menu.BtnGoSceneLeaderboard, "Icons/leaderboard", Captions.AsSentence(Translate.TitleLeaderboards())),
            }.Wide(868),
        }.At(Anchors.Centre, 0, 14),
        new Row
        {
            CommonWidgets.RankBar().Styled(Theme.Pill),
            new Node().FillWidth(),
            CommonWidgets.Wallet(),
            UsersOnlineBadge.Declare(),
            Gear(),
        }.Padded(MenuFrame.Margin, 0).Sized(Extent.Fill, MenuFrame.HeaderHeight).At(Anchors.Top),
        new Node(NotificationController.Place).At(Anchors.TopLeft, MenuFrame.Margin, MenuFrame.HeaderHeight),
        OptionsMenu(),
        SidePanel(),
        Buttons.Secondary("btnExit", menu.BtnExitApp, "Icons/exit", captionName: "textBtnExit").Styled(Theme.Pill)
            .At(Anchors.BottomRight, -MenuFrame.Margin, -32),
        CommonWidgets.DateLabel(),
        RewardDialogs.DailyRewards(dailyReward),
        RewardDialogs.DailyQuests(quests),
        VideoWidgets.FreeRewards(ads),
        new Node("PosHourglass"),
        CommonWidgets.Alert(commons));

    /// <summary>
    /// Sets the common look and size of a card; a caller may chain its own afterwards, as the
    /// single player card does to stand out at 300 by 244 instead of 260 by 220.
    /// </summary>
    private static Button ModeCard(string name, Action clicked, string picture, Label caption) =>
        new Button(name, clicked) { new Column(gap: Theme.Tight) { new Picture("", picture).Sized(150), caption } }
            .Styled(Theme.SecondaryButton with { Radius = 24, Shadow = 16 }).Padded(Theme.Gap).Sized(260, 220);

    /// <summary>
    /// Give text for a caption already known while the scene is built, or captionName for a label
    /// that MainMenuScreen.Load fills by that name.
    /// </summary>
    private static Button Link(string name, Action clicked, string icon, string text = "", string captionName = "") =>
        Buttons.Secondary(name, clicked, icon, text, captionName).Padded(Theme.Gap, 0).Sized(Extent.Fill, 56);

    private static Button SideTile(string name, Action clicked, string picture, string caption) =>
        new Button(name, clicked) { new Column(gap: 0) { new Picture("", picture).Sized(76), new Label("", Theme.Caption, caption) } }
            .Styled(Theme.Tile).Padded(Theme.Tight).Sized(Extent.Fill, 116);

    private Button Gear()
    {
        var gear = Buttons.Icon("btnOptions", view.BtnShowHideMenuOptions, "Icons/gear");
        // Only the button's first child turns, not the button itself. The second clip mirrors the
        // first: at the same t their angles add up to 90 degrees, so the gear ends where it began.
        gear.States["Gear_move"] = new Clip(Ease.Move, t => gear.Children[0].Rotation = 90 * Ease.Out(t));
        gear.States["Gear_move_b"] = new Clip(Ease.Move, t => gear.Children[0].Rotation = 90 * (1 - Ease.Out(t)));
        return gear;
    }

    private Column OptionsMenu()
    {
        var panel = new Column("imgPanelBtns", gap: 8)
        {
            Buttons.Secondary("btnConfig", menu.BtnConfig, "Icons/gear", Captions.AsSentence(Translate.TitleConfig())).FillWidth(),
            Buttons.Secondary("btnHelp", view.BtnHelp, "Icons/help", Translate.HowToPlay()).FillWidth(),
            Buttons.Secondary("btnInfo", view.BtnInfo, "Icons/info", "Info").FillWidth(),
        }.Styled(Theme.Sheet).Padded(Theme.Gap).Wide(240).At(Anchors.TopRight, -MenuFrame.Margin, 76).Hidden();
        // Added after the initialiser because Share captures panel, which must be assigned before
        // the method can be passed on as a handler.
        panel.Add(Buttons.Secondary("btnShare", Share, "Icons/share", Translate.Share()).FillWidth());

        panel.States["Panel_menu_options"] = new Clip(Ease.Move, t => Open(Ease.Out(t)));
        panel.States["Panel_menu_options_b"] = new Clip(Ease.Highlight, t => Open(1 - t));
        return panel;

        // The share is how far the menu is open, from 0 to 1. At 0.25 the panel is a quarter
        // opaque and sits 12 units above its place (16 * 0.75); at exactly 0 it turns invisible.
        // Setting Visible here is also what brings up the panel, which is built hidden.
        void Open(float share) => (panel.Visible, panel.Opacity, panel.Offset) = (share > 0, share, new Vector2(0, -16 * (1 - share)));

        // The open menu is no part of the picture that the player wants to show.
        void Share()
        {
            // The button can be pressed only while the menu is open, so this toggle closes it and
            // keeps the flag and the gear in step. The closing clip hides the panel only when its
            // share reaches 0, hence the direct hiding before the picture is taken.
            view.BtnShowHideMenuOptions();
            panel.Visible = false;
            share.BtnShareScreenShoot();
        }
    }

    private Row SidePanel()
    {
        // The daily reward tile is built with Interactable off, and nothing in this class turns it
        // on.
        var tiles = new Column(gap: 8)
        {
            SideTile("btnDailyReward", dailyReward.BtnShowPanelRewards, "Menu/gift", Translate.TitleDailyRewards())
                .Styled(Theme.Tile with { Border = Theme.Gold }).With(button => button.Interactable = false),
            SideTile("btnDailyQuest", quests.BtnShowDailyQuestsPanel, "Menu/quests", Translate.DailyQuests()),
            new Row(gap: 8)
            {
                new Picture("", "Icons/clock") { Tint = Theme.Muted }.Sized(18),
                new Label("textRegressiveTime", Theme.Strong),
            }.High(34),
            SideTile("btnFreeRewards", ads.BtnShowPanelFreeRewards, "Menu/video", Translate.FreeRewards()),
        }.Styled(Theme.Panel).Padded(10).Wide(SidePanelWidth);
        // The arrow button stands beside the tiles, not among them, so it neither fades with them
        // nor stops taking clicks, and can bring them back.
        var panel = new Row("PanelOptions", gap: 8)
        {
            tiles,
            Buttons.Icon("btnShowHideMenu", view.BtnShowHideOptionsPanel, "Icons/chevronLeft", "imgBtnShowHideMenu", size: 32)
                .Styled(Theme.Pill),
        }.At(Anchors.Left, MenuFrame.Margin, 14);

        panel.States["PanelOptionsMenu"] = new Clip(Ease.Move, t => Slide(1 - Ease.Out(t)));
        panel.States["PanelOptionsMenuReverse"] = new Clip(Ease.Move, t => Slide(Ease.Out(t)));
        return panel;

        // Away is 0 with the panel in place and 1 with it gone. The full shift is 164 + 8 = 172,
        // the tiles' width plus the row's gap, which brings the arrow button to where the tiles
        // began. Halfway, the shift is 86 and the tiles are half opaque but still catch the
        // pointer; at 1 they stop, so invisible tiles take no clicks.
        void Slide(float away) =>
            (panel.Offset, tiles.Opacity, tiles.CatchesPointer) = (new Vector2(-(SidePanelWidth + 8) * away, 0), 1 - away, away < 1);
    }
}
