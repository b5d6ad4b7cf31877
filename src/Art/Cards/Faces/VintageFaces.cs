/*
 * Draws a card style in the manner of old prints: stained paper, hatched pips and court figures in
 * an oval. Sepia and Cream recur through the layers, Sepia for lines on the paper and Cream for
 * marks cut into the dark pips. The inherited Draw puts the paper down first, then the middle,
 * then the indices, for which the border and the oval leave two corners free.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Woodcut pips and quill lettering on aged parchment.</summary>
internal sealed class VintageFaces : DeckFaces
{
    private const string Sepia = "#6b4526", Cream = "#f8ecce";

    protected override string Colour(CardSuit suit) => suit.IsRed ? "#ac2a1c" : "#2e2119";

    /// <summary>
    /// The last two digits of the radial colours are opacity, so the stain runs from clear in the
    /// middle to about 0.56 at the rim. The oval is larger than the card to reach its corners, and
    /// Inside trims the rest.
    /// </summary>
    protected override string Paper(CardSuit suit) => Layers(
        Shape("#f6e8c5", "#8f6c3e", 2, Card),
        Inside(Card, Fill(Radial("#c9974800", "#c9974800", "#c9974818", "#b9823a90"), Oval(0, 0, 215, 280))),
        Fill(Sepia, Strew(26, -185, 185, Circle(0, 0, 1.4)), 0.22),
        Line(Sepia, 1.6, Spin(2, "M-72 -187 L108 -187 M137 -158 L137 58"), 0.8),
        Line(Sepia, 1.8, Spin(2, Place(Both("M0 0 C-4 16 -20 24 -22 14 C-22 8 -14 8 -15 13") + "M0 0 L0 26", 131, -181, 1, 45)), 0.8),
        Fill(Sepia, Spin(2, Dots(2.6, -72, -187, 137, 58, 133, -183))));

    protected override string Letter(CardSuit suit, int rank) =>
        CardRank.Write(Colour(suit), CardRank.Strokes(rank), 4.6, 2.6, -1.7) + Line(Colour(suit), 3.6, CardRank.Serifs(rank));

    protected override string Pip(CardSuit suit, double size)
    {
        string pip = suit.PipAt(0, 0, size);
        string hatching = Repeat(16, 0, 8, "M1 -52 L50 -76");
        return Fill(Colour(suit), pip)
            + (size > 150 ? "" : Inside(pip, Line(Cream, size / 50, Place(hatching, 0, 0, size / 100), 0.75)))
            + Line(Colour(suit), 3, pip);
    }

    protected override string Court(CardSuit suit, int rank)
    {
        bool villain = IsVillain(suit, rank);
        var wardrobe = suit.Pick<Wardrobe>(
            new("#66733c", "#9c5530"),
            new("#b8612c", "#5f7a70"),
            villain ? new("#3b2a2c", "#8c2420") : new("#46586a", "#8f6a44"),
            new("#a5352a", "#6b5640"));
        wardrobe = wardrobe with
        {
            Edge = "#3d2817",
            Ink = "#3d2817",
            Skin = villain ? "#faf0dc" : "#f3d9ac",
            Lips = "#ac3a28",
            Gold = "#d6a852",
            Linen = Cream,
            Steel = "#bdb69f",
            Leaf = "#6f7f42",
            FairHair = "#d8b675",
            RedHair = "#9a5f34",
            DarkHair = villain ? "#2c201c" : "#54402f",
            GreyHair = "#e9dfc6",
        };
        string cameo = Oval(0, 0, 104, 178);
        // The 60 lines, 6 apart, run from y = -177 to 177 and so fill the oval, whose half height
        // is 178.
        return Layers(
            Fill(villain ? "#6e4a3a" : "#e6cd98", cameo),
            Inside(cameo, Line(Sepia, 1, Repeat(60, 0, 6, "M-110 -177 L110 -177"), 0.4)),
            Line(Sepia, 2.4, cameo),
            CourtFigure.Draw(suit, rank, wardrobe, Colour(suit)));
    }

    protected override string AceSetting(CardSuit suit)
    {
        double radius = suit == CardSuit.Spades ? 108 : 94;
        const string leaves = "M0 0 Q10 -14 24 -12 Q16 0 0 0 Z M0 0 Q16 0 24 12 Q10 14 0 0 Z";
        // Eleven sprigs climb from the bottom, 14 degrees apart, from 6 to 146 degrees, and Both
        // adds the other side. The bow covers the gap at the bottom and the crown stands in the
        // one at the top.
        return Layers(
            Shape("#8a8f4e", Sepia, 1.2, Both(Times(11, i => Place(Place(leaves, 0, radius), 0, 0, 1, -6 - (i * 14))))),
            Shape("#ac2a1c", Sepia, 1.2, Place(Both("M0 0 L20 -10 L20 10 Z M0 0 L18 32 L10 29 L6 36 Z") + Circle(0, 0, 5), 0, radius + 2)),
            Shape("#d6a852", Sepia, 1.6, Place(Symmetric("M0 -30 L10 -12 L24 -24 L19 2 L0 2"), 0, -radius - 2)));
    }

    protected override string SpadeOrnament() => Filigree(Cream);
}
