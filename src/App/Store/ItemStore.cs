using HeartsVesk.Engine;

namespace HeartsVesk.App;

public enum StatusItem
{
    NotPurchased = 0,
    Available = 1,
    Selected = 2,
    Consumable = 3,
}

public abstract class ItemStore(int id, string name, bool premium, int price)
{
    public int Id { get; } = id >= 0 ? id : throw new GameException("Invalid Id");
    public string Name { get; } = name.Length >= 3 ? name : throw new GameException("Invalid name");

    /// <summary>Priced in gems rather than in gold coins.</summary>
    public bool Premium { get; } = premium;

    public int Price { get; } = price >= 0 ? price : throw new GameException("Invalid price");
    public StatusItem Status { get; set; }

    /// <summary>What the store and the inventory show for it.</summary>
    public abstract string Picture { get; }
}

/// <summary>An avatar.</summary>
public sealed class Character(int id, string name, bool premium, int price, string color, int level) : ItemStore(id, name, premium, price)
{
    /// <summary>One that is given, not bought.</summary>
    public Character(int id, string name, string color)
        : this(id, name, premium: false, price: 0, color, level: 0) => Status = StatusItem.Selected;

    public string Color { get; } = color;

    /// <summary>The player level that unlocks it in the store.</summary>
    public int Level { get; } = level;

    public override string Picture => "Characters/" + Name;
}

/// <summary>A deck: its name is the family of the faces, and its colour the back.</summary>
public sealed class CustomDeck(int id, string name, bool premium, int price, string color, int level) : ItemStore(id, name, premium, price)
{
    /// <summary>One that is given, not bought.</summary>
    public CustomDeck(int id, string name, string color, StatusItem status = StatusItem.Selected)
        : this(id, name, premium: false, price: 0, color, level: 0) => Status = status;

    public string Color { get; } = color;
    public int Level { get; } = level;

    public string Back => $"Decks/{Name}/{Color}";

    public override string Picture => $"Decks/{Name}/{Name}{Color}";
}

/// <summary>An exchange that gives gems.</summary>
public class PackGem : ItemStore
{
    public PackGem(int id, string name, bool premium, int price, int amount)
        : base(id, name, premium, price) => (Amount, Status) = (amount, StatusItem.Consumable);

    public int Amount { get; }

    public override string Picture => "Coins/" + Name;

    public virtual void PayOut(User user) => user.EarnGems(Amount);
}

/// <summary>An exchange that gives "Gold" or "Blue" coins.</summary>
public sealed class PackCoin(int id, string name, bool premium, int price, int amount, string color)
    : PackGem(id, name, premium, price, amount)
{
    public string Color { get; } = color;

    public override string Picture => base.Picture + Color;

    public override void PayOut(User user)
    {
        if (Color == "Gold")
            user.EarnCoinGold(Amount);
        else
            user.EarnCoinBlue(Amount);
    }
}
