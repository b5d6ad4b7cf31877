/*
 * Holds the items on sale and sells them against a player's gems or gold coins. Each Store starts
 * with a full catalogue of its own; AvailableItems then removes what the saved profile owns.
 * PurchaseItem looks the item up by id, checks the funds, takes the price, delivers the goods and
 * saves the profile. Refusals are thrown as GameException, which StoreController turns into a
 * message.
 */
using HeartsVesk.Engine;

namespace HeartsVesk.App;

/// <summary>The catalogue of one visit to the store, and the rules of buying from it.</summary>
public sealed class Store(DataUser dataUser)
{
    /// <summary>
    /// These two name the premium flag, so that a catalogue entry shows its currency.
    /// </summary>
    private const bool InGems = true;
    private const bool InGold = false;

    public List<ItemStore> Items { get; } = Catalogue();

    /// <summary>
    /// Avatars and Decks count up from the first id given, so each entry must start after the last
    /// id of the one before: 12 names from 13 take 13 to 24, and the next entry starts at 25. Ids
    /// must stay unique, because Find and the ownership checks go by id alone. ViewStore derives
    /// its pages from them too, with avatars from 1 and decks from 101.
    /// </summary>
    public static List<ItemStore> Catalogue() =>
    [
        .. Avatars(1, InGems, 50, level: 2, "Ninja"),
        .. Avatars(2, InGems, 50, level: 3, "Pirate"),
        .. Avatars(3, InGems, 50, level: 4, "Robot"),
        .. Avatars(4, InGems, 50, level: 5, "Astronaut"),
        .. Avatars(5, InGems, 50, level: 6, "Snowman"),
        .. Avatars(6, InGems, 50, level: 7, "Clown", "Queen"),
        .. Avatars(8, InGems, 50, level: 8, "King", "Prisioner"),
        .. Avatars(10, InGems, 50, level: 9, "Cop", "Alien"),
        .. Avatars(12, InGems, 50, level: 10, "Executive"),
        .. Avatars(13, InGold, 250, level: 4, Numbered("Common", 12)),
        .. Avatars(25, InGold, 1000, level: 5, Numbered("Split", 12)),
        .. Avatars(37, InGems, 75, level: 10, "Dark J", "Dark Q", "Dark K", "Sailor", "Nurse", "Fireman", "Cosmonaut", "Boss"),

        .. Decks(101, "Cards1", InGold, 500, level: 2, "Grey", "Blue", "Red"),
        .. Decks(104, "Cards2", InGems, 15, level: 3, "Black", "Purple", "Orange"),
        .. Decks(107, "Cards3", InGems, 20, level: 4, "Black", "Blue", "Red"),
        .. Decks(110, "Cards4", InGems, 30, level: 5, "Black", "Blue", "Golden"),
        .. Decks(113, "Cards4", InGems, 60, level: 8, Numbered("Art", 24)),

        new PackGem(200, "CoinsToGems1", InGold, 100, amount: 1),
        new PackGem(201, "CoinsToGems2", InGold, 1000, amount: 10),
        new PackGem(202, "CoinsToGems3", InGold, 10000, amount: 100),
        new PackCoin(203, "GemsToCoins1", InGems, 1, amount: 100, "Gold"),
        new PackCoin(204, "GemsToCoins2", InGems, 10, amount: 1000, "Gold"),
        new PackCoin(205, "GemsToCoins3", InGems, 100, amount: 10000, "Gold"),
        new PackCoin(206, "GemsToCoins1", InGold, 95, amount: 1, "Blue"),
        new PackCoin(207, "GemsToCoins2", InGems, 9, amount: 10, "Blue"),
        new PackCoin(208, "GemsToCoins3", InGems, 85, amount: 100, "Blue"),
    ];

    /// <summary>Takes what the saved profile owns off the shelves.</summary>
    public void AvailableItems()
    {
        // Items taken off stay off for the life of this Store, since nothing here puts them back.
        var owned = dataUser.LoadOrRecover().Items;
        Items.RemoveAll(item => owned.Exists(mine => mine.Id == item.Id));
    }

    /// <summary>
    /// The pattern always matches and merely names the item, so an unknown id throws in Find
    /// instead of giving false. A balance equal to the price is enough.
    /// </summary>
    public bool AllowPurchase(User u, int idItem) => Find(idItem) is var item && (item.Premium ? u.Gems : u.CoinsGold) >= item.Price;

    /// <summary>Pays for the item, hands it over and saves the profile. An avatar or deck is in use at once.</summary>
    public void PurchaseItem(User u, int idItem)
    {
        // Both checks come before any payment, so a refusal here costs the player nothing.
        if (!AllowPurchase(u, idItem) || u.Items.Exists(owned => owned.Id == idItem))
            throw new GameException("You can't purchase the item.");

        var item = Find(idItem);
        if (item.Premium)
            u.SpendGems(item.Price);
        else
            u.SpendCoinGold(item.Price);

        // PackCoin derives from PackGem, so this branch serves both kinds, and the override of
        // PayOut picks the currency. Item 206, for example, takes 95 gold coins and gives 1 blue
        // coin.
        if (item is PackGem pack)
            pack.PayOut(u);
        else
            u.Select(item);
        // Saved last, so that this write covers both the payment and the goods.
        dataUser.Save(u);
    }

    public override string ToString() => string.Concat(Items.Select(item => $"{item.Id}, {item.Name}, {item.Premium}, {item.Price}\n"));

    /// <summary>
    /// Counts from 0: "Common" with 12 gives Common0 to Common11.
    /// </summary>
    private static string[] Numbered(string stem, int count) => [.. Enumerable.Range(0, count).Select(n => stem + n)];

    private static IEnumerable<ItemStore> Avatars(int firstId, bool premium, int price, int level, params string[] names) =>
        names.Select((name, i) => new Character(firstId + i, name, premium, price, "Basic", level));

    private static IEnumerable<ItemStore> Decks(int firstId, string name, bool premium, int price, int level, params string[] colors) =>
        colors.Select((color, i) => new CustomDeck(firstId + i, name, premium, price, color, level));

    /// <summary>
    /// Also throws for an item that AvailableItems has already removed.
    /// </summary>
    private ItemStore Find(int id) => Items.Find(item => item.Id == id) ?? throw new GameException("Failed - Item not found.");
}
