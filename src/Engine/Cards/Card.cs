using System.Globalization;

namespace HeartsVesk.Engine;

/// <summary>One card of one pack. It equals only itself.</summary>
public sealed class Card(int id, Suit suit, int valueOfOrder, int points, int owner) : IComparable
{
    public const int NoOwner = -1;
    public const int BonusPoints = -10;

    private const string SuitLetters = "CDSH";
    private const string CourtLetters = "JQKA";
    private const int Jack = 11;

    /// <summary>Reads a card string such as "H10" or "SQ".</summary>
    public Card(string cardString, VariantHearts variant, bool tenOrJack, int owner = NoOwner)
        : this(StringToSuit(cardString), StringToValueCard(cardString[1..]), variant, tenOrJack, owner)
    {
    }

    internal Card(Suit suit, int value, VariantHearts variant, bool tenOrJack, int owner = NoOwner)
        : this((((int)suit - 1) * variant.CardsPerSuit) + value - 1, suit, value, PointsOf(suit, value, variant, tenOrJack), owner)
    {
    }

    /// <summary>The place in hand order: clubs, diamonds, spades, hearts, each by strength.</summary>
    public int Id { get; } = id;

    public Suit Suit { get; } = suit;

    /// <summary>The rank code, which grows with the card's strength. In Vesk 7 to 11 are Q, J, K, 7 and A.</summary>
    public int ValueOfOrder { get; } = valueOfOrder;

    public int Points { get; } = points;

    /// <summary>The seat that holds or played the card.</summary>
    public int Owner { get; set; } = owner;

    public bool IsQueenOfSpades => Suit == Suit.Spades && Points > 0;
    public bool IsBonusDiamond => Points < 0;
    public bool IsTwoOfClubs => Suit == Suit.Clubs && ValueOfOrder == 2;

    public static int ValueTenOrJack(bool tenOrJack) => tenOrJack ? 10 : Jack;

    public static Suit StringToSuit(string suit) =>
        suit.Length > 0 && SuitLetters.IndexOf(suit[0]) is var index and >= 0
            ? (Suit)(index + 1)
            : throw new GameException("Invalid Suit! Method: StringToSuit");

    /// <exception cref="FormatException">The text is neither a court letter nor a number.</exception>
    public static int StringToValueCard(string value)
    {
        if (value.Length == 1 && CourtLetters.IndexOf(char.ToUpperInvariant(value[0])) is var court and >= 0)
            return Jack + court;

        int pips = int.Parse(value, CultureInfo.InvariantCulture);
        return pips is >= 2 and <= 10 ? pips : throw new GameException("Invalid value of card. Method: StringToValue");
    }

    public static string ValueCardToString(int valueCard) => valueCard switch
    {
        < Jack => valueCard.ToString(CultureInfo.InvariantCulture),
        <= 14 => CourtLetters[valueCard - Jack].ToString(),
        _ => throw new GameException("Card: Error in method ValueOfCardToString"),
    };

    public int CompareTo(object? obj) => obj is Card other ? Id.CompareTo(other.Id) : throw new GameException("The object is not a card");

    public override string ToString() => SuitLetters[(int)Suit - 1] + ValueCardToString(ValueOfOrder);

    private static int PointsOf(Suit suit, int value, VariantHearts variant, bool tenOrJack) => suit switch
    {
        Suit.Hearts => 1,
        Suit.Spades when value == variant.ValueQueen => variant.CardsPerSuit,
        Suit.Diamonds when variant == VariantHearts.Omnibus && value == ValueTenOrJack(tenOrJack) => BonusPoints,
        _ => 0,
    };
}
