/*
 * Lays out the store: tabs, a grid of items, page arrows and the details dialog in which a
 * purchase is confirmed. Build hooks StoreController.Start to the scene's start, which fills the
 * empty grid through ViewStore. ViewStore makes each grid button with TemplateBtnStoreItem and
 * later finds the parts by name. Tabs and arrows call ViewStore, while the confirm button calls
 * StoreController.
 */
using System.Numerics;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public sealed class StoreScene(MenuFrame frame, ViewStore view, StoreController controller)
{
    /// <summary>
    /// The id is part of each name, because ViewStore.ShowPanelDetailsItem reads the picture,
    /// amount and price back from these nodes. A locked item is dimmed, cannot be pressed and hides
    /// its currency picture, since its price text then holds a level. An empty amount hides the
    /// amount label and widens the gap.
    /// </summary>
    public static Button TemplateBtnStoreItem(int id, string picture, string price, string currency, bool locked, string amount) =>
        new Button("btnItemStoreId-" + id)
        {
            new Column(gap: amount == "" ? 20 : 6)
            {
                new Picture("imgItemId-" + id, picture).Sized(200, 150),
                new Label("textAmountId-" + id, Theme.Heading, amount) { Color = Theme.Gold, Visible = amount != "" },
                new Row(gap: 8)
                {
                    new Picture("imgPriceId-" + id, currency) { Visible = !locked }.Sized(28),
                    new Label("textPriceId-" + id, Theme.Strong, price),
                }.Styled(Theme.Pill).Sized(160, 42),
            },
        }.Styled(locked ? Theme.Panel : Theme.SecondaryButton with { Radius = 20, Sheen = 0, Color = Theme.Steel.Darken(0.15f) })
            .With(button => (button.Interactable, button.Opacity) = (!locked, locked ? 0.75f : 1));

    public void Build(Scene scene)
    {
        scene.Start += controller.Start;
        frame.Build(scene, Shelves(), wallet: true, dialogs: Details());
    }

    private Column Shelves() => new Column(gap: 18, justify: 0)
    {
        new Row
        {
            // The avatar tab starts out not interactable because its page is the first one shown,
            // and ViewStore.TurnPage reads that state to know the open tab. The handlers read
            // controller.Store when pressed, not when built, since Start replaces the store.
            Buttons.Tab("btnAbaAvatar", () => view.BtnTabAvatarStore(controller.Store), "Icons/user", Translate.Avatars())
                .Wide(220).With(tab => tab.Interactable = false),
            Buttons.Tab("btnAbaDeck", () => view.BtnTabDeckStore(controller.Store), "Icons/cards", captionName: "textBtnDeck").Wide(220),
            Buttons.Tab("btnAbaGem", () => view.BtnTabGemStore(controller.Store), "Icons/diamond", captionName: "textBtnGem").Wide(220),
        },
        new Grid("PanelItems", new Vector2(220, 268), gap: 14, justify: 0.5f).Sized(Extent.Fill, 550),
        new Row("PanelBtnPages")
        {
            Buttons.Arrow("btnPreviousPage", () => view.BtnPreviousPageStore(controller.Store), "Icons/chevronLeft"),
            new Label("textPage", Theme.Strong).Wide(90),
            Buttons.Arrow("btnNextPage", () => view.BtnNextPageStore(controller.Store), "Icons/chevronRight"),
        },
    }.Padded(0, Theme.Tight).Filling();

    /// <summary>
    /// Starts without an item; ViewStore.ShowPanelDetailsItem fills it before showing it. The title
    /// also carries the id that the purchase reads back, so it must keep its name.
    /// </summary>
    private Dialog Details() => new("PanelDetailsItem", 520, view.HidePanelDetailsItem)
    {
        new Label("textTitleItem", Theme.Heading) { Color = Theme.Gold },
        new Picture("imgDetailsItem").Sized(400, 300),
        new Label("textDetailsAmount", Theme.Title) { Color = Theme.Gold },
        new Row(gap: 10) { new Picture("imgDetailsPrice").Sized(36), new Label("textDetailsPrice", Theme.Title) },
        new Label("textMsgDetails", Theme.Body) { Wraps = true },
        new Row
        {
            Buttons.Cancel("btnCancelPurchase", view.HidePanelDetailsItem),
            Buttons.Primary("btnConfirmPurchase", controller.BtnConfirmPurchase, "Icons/store", Translate.Buy()).FillWidth(),
        }.FillWidth(),
    };
}
