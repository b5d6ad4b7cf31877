/*
 * Draws the four queens as SVG text, one override for each suit, in the colours of the wardrobe
 * held in W. Parts are stacked from back to front through Layers: whatever hangs or stands behind
 * the shoulders, then Gown with its ornaments, then the head, then the object carried. Gown also
 * paints the skin of the neck and chest, so it has to come before the head, which overlaps the
 * neck, and before any necklace or brooch. Circlet and Raven are parts drawn for particular
 * queens, while two shared outlines serve the hair and the leaves.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// Some numbers here belong together. The lace collar's radius swings between 52 and 58 in 16
/// scallops, because the absolute sine of turn * 8 dips 16 times in a circle, and the 16 pleats end
/// at 52, exactly in those dips. The rose gets five petals from turn * 2.5 in the same way. The
/// fan's seven blades turn from -31.5 to 31.5 degrees, and even ones take the lining colour, so
/// both outer blades match. The plaits are built from the bottom up, from y 80 to y 8, so each lock
/// overlaps the one below.
/// </summary>
internal sealed class Queens(Wardrobe wardrobe) : CourtFigure(wardrobe)
{
    /// <summary>
    /// The right half of the hair over the forehead, from the centre line out to the temple and
    /// back. It is a closed outline used with Both, not Symmetric, so each half keeps its own edge
    /// and the two edges meeting at x 0 draw the parting.
    /// </summary>
    private const string PartedHair = "M0 -27 C8 -16 22 -16 28 2 C38 -22 24 -42 0 -41 Z";
    /// <summary>
    /// A leaf with its base at the origin and its tip at (26, -20). Scaling and turning therefore
    /// leave the base where Place puts it, on the stem at x 0. Flip can mirror the placed leaf to
    /// the left side without moving it off the stem for the same reason.
    /// </summary>
    private const string LeafBlade = "M0 0 C4 -14 16 -20 26 -20 C24 -8 14 0 0 0 Z";

    /// <summary>The garden queen: a veil, long plaits and a lily.</summary>
    protected override string Clubs() => Layers(
        Shape(W.Linen, Symmetric("M0 -150 C44 -150 46 -110 52 -88 Q56 -68 68 -50 L0 -50")),
        Strands(Both("M42 -110 Q46 -80 56 -60")),
        Gown("M0 -38 L24 -38 L30 -60"),
        Fill(W.Gold, Both(CardSuit.Clubs.PipAt(58, -38, 13) + CardSuit.Clubs.PipAt(74, -18, 13))),
        Line(W.Gold, 2, "M-12 -64 Q0 -46 12 -64"),
        Shape(W.Robe, Circle(0, -51, 4)),
        Head(-4,
            Times(7, i =>
                Shape(W.RedHair, Both(Place(Oval(0, 0, 8.5 - (i * 0.3), 10), 38 - (i * 1.6), 80 - (i * 12), 1, (i % 2 * 50) - 25)))),
            WomanFace(1.5),
            Shape(W.RedHair, Both(PartedHair)),
            Strands(Both("M7 -30 Q22 -26 28 -12")),
            Shape(W.Gold, CardSuit.Clubs.PipAt(0, -56, 26) + Both(CardSuit.Clubs.PipAt(24, -48, 19, 22))),
            Circlet()),
        Holding(4, W.Lining,
            Line(W.Leaf, 4, "M0 22 L0 -84"),
            Shape(W.Leaf, Place(LeafBlade, 0, -24, 1.1, -14) + Flip(Place(LeafBlade, 0, -42, 1, -18))),
            Shape(W.Linen, Symmetric("M0 -132 C18 -116 12 -96 0 -80")),
            Line(W.Gold, 2.4, Both("M0 -88 L12 -120") + "M0 -88 L0 -116"),
            Shape(W.Linen, Both("M0 -74 C-2 -96 10 -116 24 -112 Q33 -108 30 -96 C16 -106 14 -84 0 -74 Z")),
            Shape(W.Gold, Oval(0, -76, 7, 4))));

    /// <summary>The court beauty: hair piled high, a lace collar, pearls and a fan.</summary>
    protected override string Diamonds() => Layers(
        Shape(W.Linen, Place(Polar(96, turn => 52 + (6 * Math.Abs(Math.Sin(turn * 8)))), 0, -84)),
        Strands(Place(Spin(16, "M0 -20 L0 -52"), 0, -84)),
        Gown("M0 -32 Q26 -36 34 -59"),
        Shape(W.Lining, Both("M44 -56 C64 -72 96 -52 88 -26 Q66 -16 52 -30 Z")),
        Line(W.Gold, 2.5, Both("M56 -56 Q68 -44 64 -28 M68 -56 Q80 -44 77 -28")),
        Shape(W.Linen, Both(Dots(3, 14, -62, 11, -56, 6, -52))),
        Shape(W.Robe, CardSuit.Diamonds.PipAt(0, -46, 15)),
        Head(4,
            Shape(W.DarkHair, Symmetric("M0 -54 C20 -56 34 -46 36 -32 C48 -22 44 -2 34 4 Q34 14 24 14 L0 14")),
            WomanFace(-1.5),
            Shape(W.DarkHair, "M-28 2 C-36 -24 -20 -41 0 -41 C22 -41 36 -24 28 0 Q24 -18 12 -26 C2 -14 -22 -20 -28 2 Z"),
            Line(W.Linen, 1.1, "M8 -31 C-4 -22 -18 -28 -26 -14" + Both("M36 -24 Q41 -14 35 -4"), 0.4),
            Shape(W.Gold, Both(CardSuit.Diamonds.PipAt(29, 21, 14))),
            Shape(W.Gold, Symmetric("M0 -71 L10 -52 L19 -60 L22 -46 L33 -49 L28 -32 Q14 -39 0 -39")),
            Fill(W.Robe, CardSuit.Diamonds.PipAt(0, -52, 17)),
            Shape(W.Linen, Both(Dots(2.8, 19, -61, 34, -50)))),
        Holding(6, W.Robe,
            Times(7, i => At(0, -8, 1, (i - 3) * 10.5,
                Shape(i % 2 == 0 ? W.Lining : W.Gold, Symmetric("M0 0 L7 -62 Q6 -72 0 -72")), Fill(W.Linen, Circle(0, -61, 2.4)))),
            Staff(W.Gold, -16)));

    /// <summary>The villain: a spiked collar, a cold smile and a raven on her hand.</summary>
    protected override string Spades() => Layers(
        Shape(W.Lining, Symmetric("M0 -120 L50 -158 Q52 -134 72 -130 Q60 -112 74 -96 Q56 -88 60 -68 Q44 -66 38 -52 L0 -52")),
        Line(W.Gold, 1.5, Both("M20 -62 L50 -154 M22 -60 L69 -128 M24 -58 L71 -96")),
        Shape(W.DarkHair, Symmetric("M0 -150 C34 -150 40 -122 38 -100 C36 -80 44 -66 40 -50 L0 -50")),
        Gown("M0 -22 Q12 -44 28 -60"),
        Shape(W.DarkHair, Both("M36 -58 Q66 -58 84 -72 Q84 -56 76 -50 Q88 -48 96 -50 Q90 -36 76 -34 Q50 -36 36 -58 Z")),
        Line(W.Gold, 1.5, Both("M46 -53 Q60 -42 82 -41")),
        Fill(W.Ink, Symmetric("M0 -62 L13 -66 L13 -60 L0 -56") + CardSuit.Spades.PipAt(0, -48, 15)),
        Head(0,
            WomanFace(2, "M5 -6 L17 -14 L24 -11"),
            Fill(W.Lining, Both("M6 -1 Q12 -10 24 -6 L20 -2 Q12 -7 6 -1 Z"), 0.8),
            Line(W.Ink, 2.2, Both("M6 0.5 Q13 -3 20 -1.5 L25 -5")),
            Line(W.Ink, 1.2, "M7 22.5 Q10 22 11 19"),
            Fill(W.Ink, Circle(-15, 18, 1.3)),
            Shape(W.DarkHair, Symmetric("M0 -16 C6 -28 22 -30 28 -2 C38 -22 24 -42 0 -41")),
            Line(W.GreyHair, 3, "M-7 -28 C-20 -34 -33 -20 -32 6 Q-31 22 -34 38"),
            Shape(W.Steel, Symmetric("M0 -54 L6 -46 L17 -68 L19 -44 L38 -64 L29 -28 Q14 -38 0 -31")),
            Shape(W.Ink, W.Steel, 2, CardSuit.Spades.PipAt(0, -57, 27)),
            Fill(W.Lips, Both(CardSuit.Diamonds.PipAt(22, -38, 8, 20)))),
        Holding(0, W.Robe, At(4, -12, Raven())));

    /// <summary>The young queen: loose golden hair and a rose.</summary>
    protected override string Hearts() => Layers(
        Shape(W.FairHair, Symmetric("M0 -150 C36 -150 42 -124 42 -108 C42 -94 58 -88 54 -72 C66 -62 62 -48 50 -44 L0 -44")),
        Strands(Both("M34 -108 C34 -90 50 -86 45 -70 Q54 -64 53 -58 M26 -84 Q38 -76 34 -64")),
        Gown("M0 -30 C8 -44 30 -40 38 -58"),
        Fill(W.Gold, Both(CardSuit.Hearts.PipAt(56, -36, 13) + CardSuit.Hearts.PipAt(74, -18, 13) + CardSuit.Hearts.PipAt(46, -16, 13))),
        Line(W.Gold, 2, "M-13 -63 Q0 -46 13 -63"),
        Shape(W.Robe, CardSuit.Hearts.PipAt(0, -49, 11)),
        Head(5,
            WomanFace(1.5),
            Shape(W.FairHair, Both(PartedHair)),
            Strands(Both("M7 -30 Q22 -26 28 -12")),
            Shape(W.Linen, Both(Circle(27, 16, 3.2))),
            Shape(W.Gold, Symmetric("M0 -56 Q12 -42 19 -58 Q24 -42 36 -52 L29 -32 L0 -36")),
            Shape(W.Linen, Both(Dots(3.2, 19, -59, 36, -53))),
            Shape(W.Robe, CardSuit.Hearts.PipAt(0, -59, 20)),
            Circlet()),
        Holding(6, W.Lining,
            Line(W.Leaf, 4, "M0 22 L0 -74"),
            Shape(W.Leaf, Place(LeafBlade, 0, -26) + Flip(Place(LeafBlade, 0, -44, 0.9))),
            At(0, -92,
                Shape(W.Lips, Polar(60, turn => 20 + (7 * Math.Abs(Math.Sin(turn * 2.5))))),
                Fill(W.Linen, Circle(0, 0, 15), 0.2),
                Line(W.Ink, 1.4, Spin(5, "M-9 -12 Q4 -23 13 -8") + Spin(3, "M-7 -5 Q2 -15 8 0") + "M-3 1 Q0 -5 3 0", 0.7))));

    /// <summary>The dress, cut out along a neckline that is given from the breastbone to the right shoulder.</summary>
    private string Gown(string neckline)
    {
        // The added text carries the neckline on from the shoulder, up the side of the neck at x
        // 11 and in to the centre at y -84. The neckline must therefore start with a move to x 0
        // and stay open: with a closing Z the curve would begin at the breastbone instead of the
        // shoulder. For "M0 -38 L24 -38 L30 -60" the curve leaves from (30, -60).
        string skin = Symmetric(neckline + " Q12 -62 11 -70 L11 -84 L0 -84");
        // The gold trim is a stroke 9 wide centred on the neckline, and the skin painted after it
        // covers the inner half, leaving about 4.5 units showing on the dress. Swapping the two
        // would lay the full stroke across the chest. The faint lip colour comes last, as a shadow
        // on the neck below the chin.
        return Layers(
            Shape(W.Robe, Slender),
            Shape(W.Lining, Symmetric("M0 -50 L32 -50 L24 0 L0 0")),
            Line(W.Gold, 3, Both("M32 -50 L24 -2")),
            Line(W.Gold, 9, Both(neckline)),
            Shape(W.Skin, skin),
            Fill(W.Lips, Symmetric("M0 -80 L11 -80 L11 -73 Q7 -64 0 -64"), 0.18));
    }

    /// <summary>
    /// The plain gold band of the queens of clubs and hearts, called last in the head so that it
    /// covers the foot of the crown above it. Its three stones are listed on both sides by hand,
    /// because mirroring them with Both would draw the middle one twice. That stone lies at -39.5,
    /// midway between the band's edges at -44 and -35.
    /// </summary>
    private string Circlet() =>
        Shape(W.Gold, Symmetric("M0 -44 Q16 -44 31 -36 L29 -28 Q16 -35 0 -35")) + Fill(W.Robe, Dots(2.3, -20, -36, 0, -39.5, 20, -36));

    /// <summary>
    /// The bird faces left and is drawn around its own origin with its feet at y 2, so the caller's
    /// At(4, -12) sets the feet at y -10, on the hand. Legs and beak come before the body, which
    /// covers the places where they join. The body uses W.DarkHair, so it changes colour together
    /// with the queen's hair. The eye names its own pale outline because the usual dark edge would
    /// be lost against the feathers.
    /// </summary>
    private string Raven() => Layers(
        Line(W.Gold, 2.5, "M-4 2 L-2 -14 M5 2 L6 -14"),
        Shape(W.Gold, "M-13 -78 Q-26 -76 -32 -68 L-12 -67 Z"),
        Shape(W.DarkHair, "M-15 -76 C-10 -90 10 -88 12 -72 C28 -58 28 -30 34 8 L24 2 L20 8 L12 -12 C-14 -12 -24 -40 -14 -62 Z"),
        Line(W.Steel, 1.3, "M2 -58 C-6 -42 6 -24 22 -14 M9 -50 Q8 -36 20 -24 M16 -48 Q16 -40 21 -34", 0.7),
        Shape(W.Lips, W.Linen, 1, Circle(-5, -75, 2.8)));
}
