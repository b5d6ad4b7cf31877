using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The layout that the faces of all decks share. A deck supplies its paper, pips, lettering and court colours.</summary>
internal abstract class DeckFaces
{
    public static readonly string Card = Box(149, 199, 21);

    /// <summary>The field behind a court figure, which gives way to the two corner indices.</summary>
    protected static readonly string CourtField =
        "M-72 -184 L124 -184 Q134 -184 134 -174 L134 58 Q134 66 126 66 L90 66 Q82 66 82 74 L82 174 Q82 184 72 184 "
        + "L-124 184 Q-134 184 -134 174 L-134 -58 Q-134 -66 -126 -66 L-90 -66 Q-82 -66 -82 -74 L-82 -174 Q-82 -184 -72 -184 Z";

    private const double Column = 49, Row = 122;

    public string Draw(CardSuit suit, int rank) => Layers(
        Paper(suit),
        rank switch
        {
            CardRank.Ace when suit == CardSuit.Spades => AceSetting(suit) + Pip(suit, 176) + SpadeOrnament(),
            CardRank.Ace => AceSetting(suit) + Pip(suit, 128),
            >= CardRank.Jack => Court(suit, rank),
            _ => Pips(suit, rank),
        },
        TwoWay(At(-114, -152, Letter(suit, rank)), Fill(IndexColour(suit), suit.PipAt(-114, -96, 42))));

    protected static bool IsVillain(CardSuit suit, int rank) => suit == CardSuit.Spades && rank == CardRank.Queen;

    protected abstract string Colour(CardSuit suit);

    protected virtual string IndexColour(CardSuit suit) => Colour(suit);

    protected abstract string Paper(CardSuit suit);

    protected abstract string Letter(CardSuit suit, int rank);

    protected abstract string Pip(CardSuit suit, double size);

    protected abstract string Court(CardSuit suit, int rank);

    /// <summary>What surrounds the single pip of an ace.</summary>
    protected abstract string AceSetting(CardSuit suit);

    /// <summary>What is inlaid in the large pip of the ace of spades.</summary>
    protected abstract string SpadeOrnament();

    /// <summary>An inner line, scrolls and a leaf that fit the ace of spades.</summary>
    protected static string Filigree(string colour) => Layers(
        Line(colour, 2, Symmetric("M0 -76 C24 -40 71 -16 71 21 C71 41 58 52 44 52 C26 52 12 40 0 22")),
        Line(colour, 2.6, Both("M0 16 C6 -12 54 -14 56 20 C57 42 28 46 26 26 C25 14 42 12 42 24 M3 -6 C8 -26 30 -28 32 -16")),
        Fill(colour, Symmetric("M0 -56 C14 -38 8 -22 0 -8") + Both(Dots(4, 40, 25, 29, -15)) + CardSuit.Diamonds.PipAt(0, 72, 14)));

    private static (double X, double Y)[] Layout(int rank) => rank switch
    {
        2 => [(0, -104), (0, 104)],
        3 => [(0, -Row), (0, 0), (0, Row)],
        4 => Pairs(-Row, Row),
        5 => [.. Layout(4), (0, 0)],
        6 => Pairs(-Row, 0, Row),
        7 => [.. Layout(6), (0, -Row / 2)],
        8 => [.. Layout(7), (0, Row / 2)],
        9 => [.. Pairs(-129, -43, 43, 129), (0, 0)],
        _ => [.. Pairs(-129, -43, 43, 129), (0, -86), (0, 86)],
    };

    private static (double X, double Y)[] Pairs(params double[] rows) => [.. rows.SelectMany(y => new[] { (-Column, y), (Column, y) })];

    private string Pips(CardSuit suit, int rank)
    {
        string pip = Pip(suit, rank switch { <= 3 => 80, <= 6 => 66, <= 8 => 62, _ => 57 });
        return string.Concat(Layout(rank).Select(spot => At(spot.X, spot.Y, 1, spot.Y > 0 ? 180 : 0, pip)));
    }
}
