using HeartsVesk.Engine;

namespace HeartsVesk.App;

/// <summary>The player's profile. Its counters change only through its own operations.</summary>
public sealed partial class User : IEntrant
{
    public const string DefaultAvatar = "Basico";
    public const string DefaultDeckName = "Cards0";

    public User(Random random, TimeProvider time)
    {
        LastLogIn = time.GetUtcNow().UtcDateTime;
        MakeQuests(random);
        Items = [FirstAvatar(), FirstDeck()];
        InitializeNewAtributes();
        Id = random.Next(10_000, 999_999);
        RecoveryPassword = random.Next(100_000, 999_999);
        Name = "id" + Id;
    }

    public int Id { get; }
    public string Name { get; set; }

    /// <summary>A lower-case code, or "xx" for none.</summary>
    public string Country { get; set; } = App.Country.None;

    public int RecoveryPassword { get; }
    public int CoinsGold { get; private set; }
    public int CoinsBlue { get; private set; }
    public int Gems { get; private set; }

    /// <summary>The avatars and decks owned. One of each is selected.</summary>
    public List<ItemStore> Items { get; }

    public Tournament? CurrentTournament { get; set; }

    // The main menu's chain of rewarded videos
    public bool SawAllFreeAds { get; set; }
    public int CounterFreeAds { get; set; }
    public DateTime LastSawAllFreeAds { get; set; }

    public void EarnCoinGold(int amount) => CoinsGold += amount;

    public void EarnCoinBlue(int amount) => CoinsBlue += amount;

    public void EarnGems(int amount) => Gems += amount;

    public void SpendCoinGold(int amount) => CoinsGold = Spend(CoinsGold, amount, "gold coins");

    public void SpendCoinBlue(int amount) => CoinsBlue = Spend(CoinsBlue, amount, "blue coins");

    public void SpendGems(int amount) => Gems = Spend(Gems, amount, "gems");

    public T? Selected<T>()
        where T : ItemStore => Items.OfType<T>().FirstOrDefault(item => item.Status == StatusItem.Selected);

    /// <summary>Puts an avatar or deck in use in place of the present one, adding it to the items if it is new.</summary>
    public void Select(ItemStore item)
    {
        Items.Find(owned => owned.GetType() == item.GetType() && owned.Status == StatusItem.Selected)?.Status = StatusItem.Available;
        item.Status = StatusItem.Selected;
        if (!Items.Contains(item))
            Items.Add(item);
    }

    public string CurrentAvatarName() => Selected<Character>() is { Name.Length: > 0 } avatar ? avatar.Name : DefaultAvatar;

    public string CurrentDeckName() => Selected<CustomDeck>() is { } deck ? deck.Name + ";" + deck.Color : DefaultDeckName + ";Black";

    /// <summary>The avatar and the deck that every profile starts with.</summary>
    public static Character FirstAvatar() => new(0, DefaultAvatar, "Basic");

    public static CustomDeck FirstDeck() => new(100, DefaultDeckName, "Black");

    /// <summary>Gives an older profile the three decks that new ones start with. Answers whether it had to.</summary>
    public bool InitializeNewAtributes()
    {
        if (Items.Exists(item => item is CustomDeck { Id: 199 }))
            return false;

        Items.AddRange(LaterDecks());
        return true;
    }

    /// <summary>The decks that profiles were given after the first.</summary>
    public static IEnumerable<CustomDeck> LaterDecks() =>
        new[] { (199, "Green"), (198, "Blue"), (197, "Red") }
            .Select(deck => new CustomDeck(deck.Item1, DefaultDeckName, deck.Item2, StatusItem.Available));

    public override string ToString() => $"{Name}, WS: {WinSingle}, GS: {GamesSingle}, RP: {RankPoints}";

    private static int Spend(int balance, int amount, string currency) =>
        amount <= balance ? balance - amount : throw new GameException($"Amount is higher than the balance of {currency}.");
}
