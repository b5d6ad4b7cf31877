/*
 * Supplies the paper, letters, pips, court cards and ace settings of the classic deck through
 * overrides of DeckFaces, and adds the log chip and the suit icon as public methods of its own.
 * Court picks the colours and leaves the figure itself to CourtFigure.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Red and black on white: the deck that everybody starts with.</summary>
internal sealed class ClassicFaces : DeckFaces
{
    private const string Red = "#d21f32", Black = "#1b1a24", Gold = "#d9a62e";

    /// <summary>The chip that stands for a card in the match log.</summary>
    public string Small(CardSuit suit, int rank) => Layers(
        Shape("#ffffff", "#a9adb8", 2, Box(59, 39, 12)),
        At(-26, 0, 1.02, 0, Letter(suit, rank)),
        Fill(Colour(suit), suit.PipAt(28, 0, 50)));

    /// <summary>
    /// The heart is set 3 units down and the other suits 1 up, to look centred in the ring. Radius
    /// 46 plus half the stroke reaches 47.5, just inside the 96 unit picture.
    /// </summary>
    public string Icon(CardSuit suit) =>
        Shape(Fade("#ffffff", "#ece8de"), Gold, 3, Circle(0, 0, 46)) + At(0, suit == CardSuit.Hearts ? 3 : -1, Pip(suit, 58));

    protected override string Colour(CardSuit suit) => suit.IsRed ? Red : Black;

    protected override string Paper(CardSuit suit) => Shape(Slant("#ffffff", "#ffffff", "#f5f3ee"), "#a9adb8", 2, Card);

    protected override string Letter(CardSuit suit, int rank) =>
        CardRank.Write(Colour(suit), CardRank.Strokes(rank), 7, 1.6) + Line(Colour(suit), 5, CardRank.Serifs(rank));

    protected override string Pip(CardSuit suit, double size) =>
        Fill(suit.IsRed ? Slant("#e5303f", "#c0152a") : Slant("#343342", "#111018"), suit.PipAt(0, 0, size));

    protected override string Court(CardSuit suit, int rank)
    {
        // Pick goes by position, so these colours and the field colours below must keep the same
        // order of suits.
        var wardrobe = suit.Pick<Wardrobe>(
            new("#24794f", "#c93a3a"), new("#e0552b", "#1f7f8c"), new("#2b4a9b", "#c42f45"), new(Red, "#2f58ad"));
        // Spin with 2 repeats the pale disc at the opposite end, behind the other head of the
        // two-way card.
        string field = Fill(suit.Pick("#e9f4e6", "#fff3da", "#e6edfa", "#fdeae8"), CourtField)
            + Fill("#ffffff", Spin(2, Circle(0, -108, 70)), 0.8);
        if (IsVillain(suit, rank))
        {
            // Replaces the whole wardrobe, so nothing of the suit's own colours remains; anything
            // not set here falls back to the record's defaults.
            wardrobe = new Wardrobe("#3a2560", "#8b3fc0") { Skin = "#f6e9ee", DarkHair = "#221b30", Edge = "#120d1c", Lips = "#b3123a" };
            field = Fill(Fade("#c9b0ee", "#5a3794", "#c9b0ee"), CourtField) + Fill("#f3e9ff", Spin(2, Circle(0, -110, 70)), 0.85);
        }

        return field + Line(Gold, 2.5, CourtField) + CourtFigure.Draw(suit, rank, wardrobe, Colour(suit));
    }

    protected override string AceSetting(CardSuit suit) => suit == CardSuit.Spades
        ? TwoWay(
            Line(Gold, 2.5, Both("M0 -116 C14 -140 44 -134 42 -118 C40 -108 26 -110 29 -119 M44 -112 Q56 -104 66 -108")),
            Fill(Gold, Symmetric("M0 -166 C12 -150 7 -138 0 -126") + Both(Circle(70, -110, 3)))) + Halo(104)
        : Halo(90);

    protected override string SpadeOrnament() => Filigree("#f3d27a");

    /// <summary>
    /// Spin sets 36 stars 10 degrees apart, 7 units outside the circle: for a radius of 90 the
    /// first stands at y -97.
    /// </summary>
    private static string Halo(double radius) =>
        Line(Gold, 1.6, Circle(0, 0, radius)) + Fill(Gold, Spin(36, Place(Star(2, 3, 2), 0, -radius - 7)));
}
