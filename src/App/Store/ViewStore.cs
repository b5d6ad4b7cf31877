/*
 * Shows the store's items by tab and page and fills the details dialog. Opening a tab or turning a
 * page sets ui.CurrentPageItem and then refills the grid, which reads that index. FillPage picks
 * the avatars or decks of one page, and FillPanelItems turns the items into buttons. Much of the
 * state lives in the screen itself: the open tab in its button, the chosen item's id in the dialog
 * title.
 */
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>The store screen. The tab being shown is the one whose button is not interactable.</summary>
public sealed class ViewStore(Screen screen, UIView ui, SfxController sfx, ViewCommons commons, UsersOnlineBadge badge)
{
    /// <summary>
    /// Counts ids, not items still on sale.
    /// </summary>
    private const int PageSize = 12;
    private const int FirstAvatar = 1;
    private const int FirstDeck = 101;
    /// <summary>
    /// Follows from the highest avatar id in the catalogue: (44 - 1) / 12 = 3 is the last page
    /// index, hence 4 pages. For decks, (136 - 101) / 12 = 2 gives 3. A catalogue that grows past a
    /// page's end needs a higher count here.
    /// </summary>
    private const int AvatarPages = 4;
    private const int DeckPages = 3;

    private static readonly string[] Tabs = ["btnAbaAvatar", "btnAbaDeck", "btnAbaGem"];

    public void Load()
    {
        commons.BkSceneColor();
        commons.LoadRankBar(ui.User);
        screen.SetText("textTitleScene", Translate.TitleStore());
        screen.SetText("textBtnDeck", Translate.Deck());
        screen.SetText("textBtnGem", Translate.Gems());
        screen.SetText("textBtnBack", Translate.Back());
        ui.CurrentPageItem = 0;
        badge.UpdateCounterUsersOnline(0);
    }

    public void BtnTabAvatarStore(Store store) => OpenTab("btnAbaAvatar", () => FillPanelItemsAvatar(store));

    public void BtnTabDeckStore(Store store) => OpenTab("btnAbaDeck", () => FillPanelItemsDecks(store));

    public void BtnTabGemStore(Store store) => OpenTab("btnAbaGem", () => FillPanelItemsGemCoins(store));

    public void BtnNextPageStore(Store store) => TurnPage(store, 1);

    public void BtnPreviousPageStore(Store store) => TurnPage(store, -1);

    public void FillPanelItemsAvatar(Store store) => FillPage<Character>(store, FirstAvatar, AvatarPages);

    public void FillPanelItemsDecks(Store store) => FillPage<CustomDeck>(store, FirstDeck, DeckPages);

    /// <summary>
    /// Packs are shown all at once, so the page controls are hidden.
    /// </summary>
    public void FillPanelItemsGemCoins(Store store)
    {
        HidePanelBtnsPagesItem();
        FillPanelItems(store.Items.OfType<PackGem>());
    }

    public void FillPanelItems(IEnumerable<ItemStore> items)
    {
        DestroyItemsStore();
        foreach (var item in items)
        {
            // Packs have no level and count as 0.
            int level = item switch { Character avatar => avatar.Level, CustomDeck deck => deck.Level, _ => 0 };
            // A player whose level equals the item's can already buy it.
            bool locked = level > ui.User.GetLevel();
            screen.Find("PanelItems").Add(StoreScene.TemplateBtnStoreItem(
                item.Id,
                locked ? "Others/padlock" : item.Picture,
                locked ? "Level " + ViewCommons.AdjustNumber(level) : "x " + item.Price,
                item.Premium ? "Coins/ruby" : "Coins/coin",
                locked,
                item is PackGem pack ? "+" + pack.Amount : "").Calling(BtnStoreItem));
        }
    }

    public void ShowPanelBtnsPagesItem() => screen.Show("PanelBtnPages");

    public void HidePanelBtnsPagesItem() => screen.Hide("PanelBtnPages");

    public void BtnStoreItem(Node obj)
    {
        sfx.Click();
        ShowPanelDetailsItem(obj.IdInName);
    }

    /// <summary>
    /// Copies what the grid button shows instead of asking the store, so the item's button must be
    /// on the current page. Locked buttons are not interactable, so the price text copied after a
    /// press is a price and not a level.
    /// </summary>
    public void ShowPanelDetailsItem(int id)
    {
        screen.SetText("textTitleItem", "ITEM-" + ViewCommons.AdjustNumber(id));
        screen.SetPicture("imgDetailsItem", screen.Picture("imgItemId-" + id).Path);
        screen.SetText("textDetailsAmount", screen.Label("textAmountId-" + id).Text);
        screen.Show("textDetailsAmount", screen.Label("textAmountId-" + id).Visible);
        screen.SetPicture("imgDetailsPrice", screen.Picture("imgPriceId-" + id).Path);
        screen.SetText("textDetailsPrice", screen.Label("textPriceId-" + id).Text);
        screen.SetText("textMsgDetails", Translate.WouldLikeBuy());
        screen.Show("PanelDetailsItem");
    }

    /// <summary>
    /// The title is the only record of the chosen item. ShowPanelDetailsItem writes it as "ITEM-"
    /// and the id, so the id must stay behind the dash.
    /// </summary>
    public int IdItemSelectedStore() => ListEntries.IdAfterDash(screen.Label("textTitleItem").Text);

    /// <summary>
    /// Takes the place of the question in the dialog, which stays open; the next
    /// ShowPanelDetailsItem restores the question.
    /// </summary>
    public void UpdateStoreException(string message) => screen.SetText("textMsgDetails", message);

    public void HidePanelDetailsItem() => screen.Hide("PanelDetailsItem");

    public void DestroyItemsStore() => screen.Find("PanelItems").DestroyChildren();

    public void DestroyBtnItem(int id) => screen.Find("btnItemStoreId-" + id).Destroy();

    /// <summary>
    /// The page index must be back at 0 before fill runs, or the new tab would open on the old
    /// tab's page.
    /// </summary>
    private void OpenTab(string tab, Action fill)
    {
        sfx.Click();
        screen.SelectTab(tab, Tabs);
        ui.CurrentPageItem = 0;
        fill();
    }

    /// <summary>
    /// Wraps round at both ends. Adding the page count before the remainder avoids a negative
    /// index: back from avatar page 0 gives (0 - 1 + 4) % 4 = 3. With the gem tab open both tested
    /// buttons are interactable, so nothing happens.
    /// </summary>
    private void TurnPage(Store store, int by)
    {
        if (!screen.Button("btnAbaDeck").Interactable)
        {
            ui.CurrentPageItem = (ui.CurrentPageItem + by + DeckPages) % DeckPages;
            FillPanelItemsDecks(store);
        }
        else if (!screen.Button("btnAbaAvatar").Interactable)
        {
            ui.CurrentPageItem = (ui.CurrentPageItem + by + AvatarPages) % AvatarPages;
            FillPanelItemsAvatar(store);
        }
    }

    // Pages go by id, so owned items leave gaps and the few that are left may lie on any page.
    private void FillPage<T>(Store store, int firstId, int pages)
        where T : ItemStore
    {
        // Runs on each fill, so items bought since the last one are gone before the page is
        // chosen.
        store.AvailableItems();
        // Splits the items into those on this page (true) and on others (false). Avatar 13 gives
        // (13 - 1) / 12 = 1, the second page.
        var onThisPage = store.Items.OfType<T>().ToLookup(item => (item.Id - firstId) / PageSize == ui.CurrentPageItem);
        // Arrows are needed only while some item of this kind lies on another page.
        if (onThisPage.Contains(false))
            ShowPanelBtnsPagesItem();
        else
            HidePanelBtnsPagesItem();

        screen.SetText("textPage", $"{ui.CurrentPageItem + 1} / {pages}");
        // A lookup gives an empty sequence for a missing key, so a page whose items are all owned
        // shows an empty grid.
        FillPanelItems(onThisPage[true]);
    }
}
