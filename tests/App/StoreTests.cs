/*
 * Buys and swaps items through the store and inventory screens, starting from a Profile that fixes
 * balance, level and possessions. What the screens show is compared with the picture worn at the
 * table and with SavedUser, so a purchase has to survive a restart as well as look right.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

public sealed class StoreTests
{
    [Fact]
    public void WhatIsBoughtIsWornAtTheTableUntilTheInventorySwapsItBack()
    {
        using var device = Device.Start(new Profile { Gold = 300, Gems = 15, Level = 4 });
        device.Click("btnStore").Click("btnNextPage").Click("btnItemStoreId-13").Click("btnConfirmPurchase");
        // Item 13 costs 250 of the 300 gold, and once owned it is no longer offered.
        Assert.Equal("x 50", device.Text("textGoldCoin"));
        Assert.False(device.Shows("btnItemStoreId-13"));
        device.Click("btnAbaDeck").Click("btnItemStoreId-105").Click("btnConfirmPurchase");

        device.Restart().Click("btnSingle").PlayUntil(() => device.Hand.Count > 0);
        Assert.Equal("Characters/Common0", device.Picture("imgCharacterP0"));
        Assert.All(device.Hand, card => Assert.StartsWith("Decks/Cards2/", card.Picture));

        device.Restart().Click("btnStatistics").Click("btnInventory").Click("btnInvetoryItemId-0");
        // The swap goes both ways: the old avatar is worn again and the bought one takes its place
        // in the inventory. The deck is left as it was.
        Assert.Equal(("Characters/Basico", "Characters/Common0"), (device.Picture("imgAvatar"), device.Picture("imgInvetoryItemId-13")));
        Assert.Equal(("Basico", "Cards2;Purple"), (device.SavedUser.CurrentAvatarName(), device.SavedUser.CurrentDeckName()));
    }

    [Fact]
    public void NothingIsChargedForALockedItemAShortBalanceOrTheSecondClick()
    {
        using var device = Device.Start(new Profile { Gold = 200, Gems = 49, Level = 2 });
        // At level 2 an item for level 3 shows its level in place of a price, and clicking it
        // opens no dialog.
        device.Click("btnStore").Click("btnItemStoreId-2");
        Assert.Equal(("Level 03", false), (device.Text("textPriceId-2"), device.Shows("PanelDetailsItem")));

        device.Click("btnItemStoreId-1").Click("btnConfirmPurchase");
        Assert.Equal(("You can't purchase the item.", "NotOk"), (device.Text("textMsgDetails"), device.Audio.Heard[^1]));

        var buy = device.Press(Key.Escape).Click("btnAbaGem").Click("btnItemStoreId-206").Find("btnConfirmPurchase").Bounds.Centre;
        buy.X += 40;
        // The first click buys and closes the dialog; the second lands on whatever lies beneath
        // and must do nothing.
        device.ClickAt(buy).ClickAt(buy, clicks: 2);
        Assert.False(device.Shows("PanelDetailsItem"));

        // Here a tile lies where its dialog's Buy button comes up.
        device.ClickAt(buy).Wait(0.2).ClickAt(buy, clicks: 2);
        Assert.True(device.Shows("PanelDetailsItem"));
        // One purchase takes 95 of the 200 gold. A second would leave 10, so the balance alone
        // could not have prevented it.
        Assert.Equal((105, 1, 49), (device.SavedUser.CoinsGold, device.SavedUser.CoinsBlue, device.SavedUser.Gems));
    }

    [Fact]
    public void TheLastFewItemsCanBeReachedOnWhateverPageTheyLie()
    {
        using var device = Device.Start(new Profile
        {
            Level = 10,
            Change = user => Store.Catalogue().FindAll(item => item is Character { Id: not 40 }).ForEach(user.Select),
        });

        device.Click("btnStore").Click("btnPreviousPage");

        Assert.Equal((true, false), (device.CanClick("btnItemStoreId-40"), device.Shows("PanelBtnPages")));
    }
}
