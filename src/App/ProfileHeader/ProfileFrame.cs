/*
 * Lays out what the statistics, achievements and leaderboard screens have in common. Build puts
 * the player's card beside the content that a screen hands in, and passes the whole to MenuFrame
 * together with the dialogs for changing the name and for the inventory. The class keeps no state
 * of its own: the buttons call straight into the header, inventory, menu and share objects it was
 * given. Nodes are known by their names, so a renamed node must be renamed wherever it is looked
 * up.
 */
using System.Numerics;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>The frame of the three screens about the player: their card on the left, and the ways from one to another.</summary>
public sealed class ProfileFrame(
    MenuFrame frame, ViewProfileHeader header, ViewInventory inventory, ViewMainMenu menu, ScreenshotShare share)
{
    /// <summary>
    /// The item's id ends all three names, so that the nodes of different items can be told apart
    /// in one grid.
    /// </summary>
    public static Button TemplateBtnInvetaryItem(ItemStore item) => new Button("btnInvetoryItemId-" + item.Id)
    {
        new Box("imgInvetoryBackId-" + item.Id).Styled(Theme.Tile).Filling(),
        new Picture("imgInvetoryItemId-" + item.Id, item.Picture).Sized(140, 112),
    }.Styled(new Look(Color.Clear, Theme.Radius, Theme.Hairline));

    /// <summary>
    /// The scene's number also goes to PlayerCard, which uses it to switch off the link to the
    /// screen already open. A screen's own dialogs come after the two shared ones.
    /// </summary>
    public void Build(Scene scene, Node content, params Node[] dialogs) => frame.Build(
        scene,
        new Row(gap: 20) { PlayerCard(scene.Number), content.Filling() }.Filling(),
        wallet: true,
        dialogs: [ChangeName(), Inventory(), .. dialogs]);

    /// <summary>
    /// The link to the current screen stays visible but cannot be pressed, so a screen is not
    /// opened again from itself.
    /// </summary>
    private static Button Link(string name, Action open, string icon, string title, bool current) =>
        Buttons.Tab(name, open, icon, Captions.AsSentence(title)).FillWidth().With(tab => tab.Interactable = !current);

    private Column PlayerCard(int scene) => new Column(gap: 10)
    {
        new Box { new Picture("imgAvatar").Sized(156) }.Styled(new Look(Theme.Gold, Theme.Round, Shadow: 12)).Sized(166),
        new Label("textNamePlayer", Theme.Heading),
        new Row { new Picture("imgFlagCountry").Sized(36, 24), new Label("textId", Theme.Caption) { Color = Theme.Muted } },
        new Node().High(2),
        Buttons.Secondary("btnInventory", inventory.BtnShowMyInventory, "Icons/inventory", Translate.Inventory()).FillWidth(),
        Buttons.Secondary("btnChangeName", header.BtnChangeName, "Icons/edit", Captions.AsSentence(Translate.QuestionChangeName()))
            .FillWidth(),
        Buttons.Secondary("btnShare", share.BtnShareScreenShoot, "Icons/share", Translate.Share()).FillWidth(),
        new Node().High(Extent.Fill),
        Link("btnStatistics", menu.BtnGoSceneStatistics, "Icons/statistics", Translate.TitleStatistics(), scene == Scenes.Statistics),
        Link("btnAchievements", menu.BtnGoSceneAchievements, "Icons/medal", Translate.TitleAchievements(), scene == Scenes.Achievements),
        Link(
            "btnLeaderboard", menu.BtnGoSceneLeaderboard, "Icons/leaderboard", Translate.TitleLeaderboards(), scene == Scenes.Leaderboards),
    }.Styled(Theme.Panel).Padded(Theme.Wide).Sized(300, Extent.Fill);

    /// <summary>
    /// The two handlers given to the dialog itself are the same as those of its buttons, so both
    /// ways of answering end in the same code. The order differs, though: the dialog takes cancel
    /// first, ConfirmOrCancel takes confirm first.
    /// </summary>
    private Dialog ChangeName() => new("PanelChangeName", 560, header.BtnCancelChangeName, header.BtnConfirmChangeName)
    {
        Forms.Title("textQuestionChangeName"),
        new Label("textCurrentName", Theme.Body) { Color = Theme.Muted },
        Forms.Field("textNewName", new InputField("InputField", "textPlaceHolderBox")),
        Forms.Field("", new Dropdown("Dropdown", pictureName: "imgDrop"), Translate.Country()),
        CommonWidgets.Amount("Coins/coin", "textCostValueChangeName"),
        Forms.ConfirmOrCancel("ChangeName", header.BtnConfirmChangeName, header.BtnCancelChangeName),
    };

    /// <summary>
    /// The left column shows the avatar and deck in use at a fixed width of 280, and the right one
    /// takes the rest for the tabs and the list. Closing goes through BtnCloseInventory, both for
    /// the dialog and for the back button.
    /// </summary>
    private Dialog Inventory() => new("PanelInventory", 1060, inventory.BtnCloseInventory)
    {
        new Label("textTitleInventory", Theme.Title) { Color = Theme.Gold },
        new Row(gap: 20)
        {
            new Column(gap: 20)
            {
                new Label("textCurrentItems", Theme.Strong) { Color = Theme.Muted },
                new Picture("imgInventoryAvatar").Sized(170),
                new Picture("imgInventoryDeck").Sized(240, 180),
            }.Styled(Theme.Tile).Padded(Theme.Gap).Sized(280, Extent.Fill),
            new Column
            {
                new Row
                {
                    Buttons.Tab("btnInventoryAvatar", inventory.BtnTabInventoryAvatar, "Icons/user", Translate.Avatars()).FillWidth(),
                    Buttons.Tab("btnInventoryDecks", inventory.BtnTabInventoryDeck, "Icons/cards", captionName: "textBtnDecks").FillWidth(),
                }.FillWidth(),
                new ScrollList("", new Grid("MyItens", new Vector2(160, 132))),
            }.Filling(),
        }.Sized(Extent.Fill, 480),
        Buttons.Secondary("btnBackInventory", inventory.BtnCloseInventory, "Icons/chevronLeft", captionName: "textBtnBackInventory")
            .Wide(200),
    };
}
