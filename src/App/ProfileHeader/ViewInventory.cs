/*
 * Lists the characters and decks the player owns but is not using, and lets a click put one in
 * use. Opening the panel first redraws the two current items, then shows the avatar tab. Each tab
 * filters the user's items by type and by Available status and rebuilds the "MyItens" list from
 * them. The buttons in that list all lead to BtnInventoryItem, which selects the item, saves the
 * user and updates the list in place.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>The owned avatars and decks. The list holds those not in use; a click swaps one with the one that is.</summary>
public sealed class ViewInventory(Screen screen, UIView ui, SfxController sfx)
{
    private static readonly string[] Tabs = ["btnInventoryAvatar", "btnInventoryDecks"];

    public void BtnShowMyInventory()
    {
        UpdateInvetoryItemsSelected();
        screen.Show("PanelInventory");
        BtnTabInventoryAvatar();
    }

    public void BtnTabInventoryAvatar()
    {
        screen.SelectTab("btnInventoryAvatar", Tabs);
        ShowMyAvatars();
    }

    public void BtnTabInventoryDeck()
    {
        screen.SelectTab("btnInventoryDecks", Tabs);
        ShowMyDecks();
    }

    public void ShowMyAvatars() => FillMyInventory(ui.User.Items.Where(item => item is Character { Status: StatusItem.Available }));

    public void ShowMyDecks() => FillMyInventory(ui.User.Items.Where(item => item is CustomDeck { Status: StatusItem.Available }));

    public void UpdateInvetoryItemsSelected()
    {
        // With nothing selected, the pictures stay as they are. The avatar also appears outside
        // the panel, so both pictures change together.
        if (ui.User.Selected<Character>() is { } avatar)
            screen.Picture("imgInventoryAvatar").Path = screen.Picture("imgAvatar").Path = avatar.Picture;
        if (ui.User.Selected<CustomDeck>() is { } deck)
            screen.SetPicture("imgInventoryDeck", deck.Picture);
    }

    public void FillMyInventory(IEnumerable<ItemStore> myItems)
    {
        DestroyInventoryItems();
        screen.Find("MyItens").Add(myItems.Select(ButtonFor));
    }

    public void BtnInventoryItem(Node obj)
    {
        var user = ui.User;
        var item = user.Items.Find(owned => owned.Id == obj.IdInName);
        // Read before Select, which changes what is selected. A character is exchanged for the
        // selected character, anything else for the selected deck.
        ItemStore? old = item is Character ? user.Selected<Character>() : user.Selected<CustomDeck>();
        if (item is null || old is null)
            return;

        user.Select(item);
        ui.SaveUser(user);

        var list = screen.Find("MyItens");
        // The old item takes the clicked button's position, so the other buttons keep their order.
        // The index has to be found while obj is still in the list.
        list.Insert(list.Children.ToList().IndexOf(obj), ButtonFor(old));
        obj.Destroy();
        UpdateInvetoryItemsSelected();
    }

    public void BtnCloseInventory()
    {
        sfx.Click();
        DestroyInventoryItems();
        HideMyInventory();
    }

    public void HideMyInventory() => screen.Hide("PanelInventory");

    public void DestroyInventoryItems() => screen.Find("MyItens").DestroyChildren();

    private Button ButtonFor(ItemStore item) => ProfileFrame.TemplateBtnInvetaryItem(item).Calling(BtnInventoryItem);
}
