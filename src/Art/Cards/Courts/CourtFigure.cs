/*
 * Draws the court cards' figures as SVG. Draw picks the subclass by rank and lets the suit choose
 * which of its four methods draws the upper half; TwoWay doubles that half, and belt, clasp and
 * pip go over the seam. The protected members are building blocks for those halves, coloured from
 * the wardrobe. In Holding, the thing is painted before the fist, so the fingers close over it.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// What all jacks, queens and kings share. A figure is drawn from the waist, at the origin, upwards;
/// the parts of its head are drawn around the point between its eyes.
/// </summary>
internal abstract class CourtFigure(Wardrobe wardrobe)
{
    protected static readonly string Broad = Symmetric("M0 -72 L18 -72 C30 -64 62 -64 80 -52 C98 -40 106 -20 108 0 L0 0");
    protected static readonly string Slender = Symmetric("M0 -66 L14 -66 C26 -58 52 -60 66 -50 C86 -36 92 -20 94 0 L0 0");

    protected Wardrobe W { get; } = wardrobe;

    /// <summary>The double-headed figure, its halves joined by a belt with the suit on its clasp.</summary>
    public static string Draw(CardSuit suit, int rank, Wardrobe wardrobe, string pipColour)
    {
        CourtFigure figure = rank switch
        {
            CardRank.Jack => new Jacks(wardrobe),
            CardRank.Queen => new Queens(wardrobe),
            _ => new Kings(wardrobe),
        };
        // Pick receives four delegates and only the chosen one is called, so the other three suits
        // are not drawn.
        string half = suit.Pick<Func<string>>(figure.Clubs, figure.Diamonds, figure.Spades, figure.Hearts)();
        // Half the belt's width, 3 more than Slender's 94 or Broad's 108 at the waist.
        double waist = rank == CardRank.Queen ? 97 : 111;
        // The cast applies before the division, so the stud count is a whole number: 71 / 13 gives
        // 5 for a queen and 85 / 13 gives 6 otherwise. They start at x 31, clear of the clasp's
        // radius of 21.
        return Outlined(wardrobe.Edge, 1.8,
            TwoWay(half),
            Shape(wardrobe.Gold, Box(waist, 5.5, 4)),
            Fill(wardrobe.Robe, Both(Repeat((int)(waist - 26) / 13, 13, 0, Place(Star(2, 3.4, 3.4), 31, 0)))),
            Shape(wardrobe.Gold, Circle(0, 0, 21)),
            Fill(wardrobe.Linen, Circle(0, 0, 17)),
            Fill(pipColour, suit.PipAt(0, 0, 24)));
    }

    protected abstract string Clubs();

    protected abstract string Diamonds();

    protected abstract string Spades();

    protected abstract string Hearts();

    /// <summary>
    /// Moves the point between the eyes to 106 above the waist. A man's chin, at 38 * 1.04 - 106,
    /// then lies near -66, well below the top of the neck at -84, so the two overlap.
    /// </summary>
    protected static string Head(double tilt, params string[] parts) => At(0, -106, 1.04, tilt, parts);

    protected string Neck() =>
        Shape(W.Skin, Symmetric("M0 -84 L12 -84 L13 -64 L0 -52")) + Fill(W.Lips, Symmetric("M0 -80 L12 -80 L12 -72 Q8 -63 0 -62"), 0.18);

    /// <summary>
    /// The ears come first and the face covers their inner halves.
    /// </summary>
    protected string ManFace(double glance, string brow = "M5 -8 Q13 -13 22 -8") => Layers(
        Shape(W.Skin, Both(Oval(29, 4, 4.5, 7))),
        Shape(W.Skin, Symmetric("M0 -34 C20 -34 29 -24 29 -4 C29 10 27 20 20 28 Q10 38 0 38")),
        Fill(W.Lips, Both(Oval(17, 13, 6.5, 4.5)), 0.16),
        Eyes(glance, "M6 1 Q13 -5 20 0.5", 1.9),
        Line(W.Ink, 2.6, Both(brow)),
        Line(W.Ink, 1.4, "M-2 1 Q-2 8 -5 13 Q-1 17.5 4 14.5", 0.8));

    protected string WomanFace(double glance, string brow = "M6 -9 Q14 -14 22 -8") => Layers(
        Shape(W.Skin, Symmetric("M0 -34 C20 -34 28 -22 28 -4 C28 16 13 36 0 36")),
        Fill(W.Lips, Both(Oval(16, 13, 6.5, 5)), 0.22),
        Eyes(glance, "M6 1 Q12 -6 20 -0.5 L23 -2.5", 2.3),
        Line(W.Ink, 1.5, Both(brow)),
        Line(W.Ink, 1.3, "M-1.5 6 L-3 13 Q0 15.5 3 13.5", 0.7),
        Fill(W.Lips, Symmetric("M0 21 Q3 18.5 8.5 22 Q5 28 0 28")),
        Line(W.Ink, 0.9, "M-8 22 Q0 25 8 22", 0.7));

    protected string Smile() => Fill(W.Lips, Oval(0, 27, 5, 2), 0.45) + Line(W.Ink, 1.6, "M-8 23 Q1 27.5 9 22");

    /// <summary>Fine lines that give hair and cloth their flow.</summary>
    protected string Strands(string path) => Line(W.Ink, 1.1, path, 0.45);

    /// <summary>A sleeve and a fist around whatever is held upright; the thing is drawn around the grip.</summary>
    protected string Holding(double tilt, string sleeve, params string[] thing) => Layers(
        Shape(sleeve, "M44 0 C48 -14 58 -28 70 -38 L88 -20 Q82 -10 80 0 Z"),
        Shape(W.Linen, "M63 -34 L70 -42 L92 -22 L85 -14 Z"),
        At(86, -38, 1, tilt,
            Layers(thing),
            Shape(W.Skin, "M-12 -6 C-10 -13 2 -13 8 -11 C13 -9 12 9 7 12 C0 15 -16 10 -12 -6 Z"),
            Line(W.Ink, 1.1, "M1 -5 L10 -5 M1 0.5 L11 0.5 M1 6 L9 6 M-8 -5 Q-3 -4 -1 -10", 0.7)));

    /// <summary>
    /// Reaches from top down to 26, below the grip at 0: a top of -100 gives a half height of 63
    /// around -37. Top must be less than 26.
    /// </summary>
    protected string Staff(string colour, double top) => Shape(colour, Place(Box(3.2, (26 - top) / 2, 3), 0, (26 + top) / 2));

    /// <summary>
    /// A glance of 0 centres the pupils at 13 to either side, and other values move both the same
    /// way; beyond about 3.7 they leave the whites. The highlights sit 1 to the right of each pupil
    /// instead of being mirrored, as if lit from one side.
    /// </summary>
    private string Eyes(double glance, string lid, double weight) => Layers(
        Fill("#ffffff", Both("M6 1 Q13 -5.5 20 0 Q13 6 6 1 Z")),
        Fill(W.Ink, Dots(3.3, glance - 13, 0.2, glance + 13, 0.2)),
        Fill("#ffffff", Dots(0.9, glance - 12, -0.4, glance + 14, -0.4)),
        Line(W.Ink, weight, Both(lid)));
}
