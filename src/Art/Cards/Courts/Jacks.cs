/*
 * Draws the four jacks as SVG text, one override for each suit, in the colours of the wardrobe
 * held in W. Each override hands Layers its parts from back to front: clothes, then the neck, then
 * the head, and last the object carried, because in SVG what is written later covers what came
 * before. Inside a head the same rule puts the back hair before the face and the fringe and hat
 * after it, so moving an argument changes what hides what. Coordinates grow downwards, so the
 * negative y values rise from the waist at 0 towards the hat.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// W.RedHair also colours the bow, the halberd's shaft and the lute's neck, so a new red changes
/// the wood as well as the hair. The tabard's lozenges rely on integer division: i from 0 to 3
/// gives (20, -44), (20, -19), (42, -44) and (42, -19), which Both then mirrors to the other side.
/// The jack of hearts places his lute with At where the others use Holding, and so paints his own
/// skin-coloured hand and finger lines, after the lute's neck so that they lie over it.
/// </summary>
internal sealed class Jacks(Wardrobe wardrobe) : CourtFigure(wardrobe)
{
    /// <summary>The archer: a pointed cap, a scalloped hood and a bow.</summary>
    protected override string Clubs() => Layers(
        Shape(W.Lining, Broad),
        Inside(Broad, Line(W.Gold, 2, Both(Repeat(4, 17, 0, "M40 -60 L50 0")))),
        Shape(W.Robe, Symmetric("M0 -76 L22 -76 C36 -66 64 -66 80 -52 Q76 -34 58 -40 Q50 -22 34 -32 Q22 -16 10 -28 L0 -22")),
        Fill(W.Gold, Both(CardSuit.Clubs.PipAt(44, -46, 13) + CardSuit.Clubs.PipAt(21, -39, 13))),
        Neck(),
        Shape(W.Gold, Both("M0 -50 L15 -72 L28 -70 Q20 -52 0 -50 Z")),
        Head(-4,
            Shape(W.RedHair, Symmetric("M0 -34 L30 -28 Q42 -10 38 6 L43 16 L34 16 L34 25 L22 20 L0 20")),
            ManFace(1.8),
            Smile(),
            Fill(W.RedHair, Both(Dots(0.9, 13, 10, 17, 12, 20, 9))),
            Shape(W.RedHair, "M-30 -4 L-30 -28 L30 -28 L30 -4 L22 -20 L12 -15 L8 -21 L-4 -15 L-6 -21 L-22 -17 Z"),
            Shape(W.Robe, "M-34 -26 C-26 -52 -4 -68 12 -68 C22 -58 32 -44 35 -26 Z"),
            Shape(W.Lining, "M-20 -34 C-44 -40 -58 -56 -58 -71 C-38 -68 -22 -54 -20 -34 Z"),
            Line(W.Linen, 1.2, "M-20 -34 Q-34 -54 -52 -66"),
            Shape(W.Gold, "M-40 -18 L-38 -40 Q4 -38 48 -22 Q4 -30 -40 -18 Z")),
        Holding(0, W.Robe,
            Line(W.Ink, 1.2, "M22 -132 L22 30"),
            Shape(W.RedHair, "M24 -138 C22 -112 -8 -100 -6 -30 Q-6 14 22 34 L24 30 Q2 10 2 -30 C0 -98 28 -108 24 -138 Z"),
            Line(W.Ink, 2.2, "M-2 18 L-16 -92"),
            Shape(W.Steel, "M-18 -112 L-9 -91 L-16 -94 L-22 -89 Z")));

    /// <summary>The herald: a flat cap, a quartered tabard and a pennant.</summary>
    protected override string Diamonds() => Layers(
        Shape(W.Lining, Broad),
        Inside(Broad, Line(W.Linen, 4, Both(Repeat(3, 6, 15, "M50 -48 L100 -62")))),
        Shape(W.Robe, Symmetric("M0 -70 L22 -70 L62 -62 L54 0 L0 0")),
        Fill(W.Gold, Both(Times(4, i => CardSuit.Diamonds.PipAt(20 + (i / 2 * 22), -44 + (i % 2 * 25), 23)))),
        Line(W.Gold, 4, Both("M61 -60 L54 -2")),
        Neck(),
        Shape(W.Linen, Both("M0 -56 L14 -74 L34 -66 L22 -48 Z")),
        Head(3,
            Shape(W.FairHair, Symmetric("M0 -34 L30 -28 C40 -14 36 4 43 18 C44 32 28 34 22 26 L0 26")),
            Strands(Both("M34 10 Q40 24 31 26")),
            ManFace(-1.8),
            Smile(),
            Shape(W.FairHair, Symmetric("M0 -17 Q14 -18 24 -15 L29 0 L32 -28 L0 -30")),
            Strands(Both("M6 -25 L6 -18 M16 -25 L17 -17")),
            Shape(W.Linen, "M-4 -46 C-10 -74 -48 -78 -60 -48 Q-52 -54 -47 -51 Q-42 -58 -35 -53 Q-26 -58 -18 -44 Z"),
            Shape(W.Lining, "M-34 -28 C-58 -38 -28 -58 8 -58 C46 -58 60 -34 34 -28 Z"),
            Strands("M-20 -36 Q-20 -46 -12 -52 M2 -38 L5 -53 M22 -36 Q28 -44 26 -50"),
            Shape(W.Gold, Symmetric("M0 -36 Q18 -36 35 -31 L33 -22 Q16 -26 0 -26")),
            Shape(W.Robe, CardSuit.Diamonds.PipAt(-16, -34, 20))),
        Holding(0, W.Lining,
            Shape(W.Robe, "M2 -120 Q20 -126 40 -118 L38 -58 L21 -72 L2 -58 Z"),
            Fill(W.Gold, CardSuit.Diamonds.PipAt(21, -98, 30)),
            Staff(W.Gold, -124),
            Shape(W.Steel, CardSuit.Diamonds.PipAt(0, -130, 18))));

    /// <summary>The guard: a plumed helmet, a breastplate and a halberd.</summary>
    protected override string Spades() => Layers(
        Shape(W.Robe, Broad),
        Inside(Broad, Line(W.Gold, 5, Both(Repeat(3, 15, 5, "M54 -66 Q68 -40 64 0")))),
        Shape(W.Steel, Symmetric("M0 -70 L22 -70 L50 -62 Q42 -36 48 0 L0 0")),
        Shape(W.Lining, "M-52 -62 L-34 -67 L46 -6 L46 0 L24 0 Z"),
        Neck(),
        Shape(W.Steel, Symmetric("M0 -62 Q12 -62 17 -73 L31 -66 Q24 -46 0 -44")),
        Fill(W.Gold, Both(Dots(2, 8, -52, 20, -60))),
        Head(0,
            Shape(W.DarkHair, Symmetric("M0 -30 L32 -26 Q42 2 36 24 L0 24")),
            ManFace(1.8, "M5 -7 Q14 -11 22 -9"),
            Line(W.Ink, 1.6, "M-6 26 Q0 27.5 6 26"),
            Fill(W.DarkHair, Both("M0 18.5 Q8 17 16 22 Q7 24 0 21 Z") + Symmetric("M0 30 L4 30 L0 39")),
            Shape(W.Lining, "M4 -52 C4 -78 -46 -80 -58 -40 Q-48 -50 -44 -44 Q-38 -54 -32 -46 Z"),
            Strands("M-6 -60 Q-28 -70 -46 -54"),
            Shape(W.Steel, Symmetric("M0 -58 C22 -56 32 -42 33 -22 L0 -22")),
            Line(W.Linen, 3, "M-23 -34 Q-20 -46 -10 -50", 0.8),
            Shape(W.Gold, Symmetric("M0 -62 L4 -58 L4 -26 L0 -26") + Symmetric("M0 -29 Q26 -24 48 -30 Q42 -12 28 -15 Q14 -20 0 -17"))),
        Holding(2, W.Robe,
            Staff(W.RedHair, -112),
            Shape(W.Steel, "M3 -106 Q16 -106 24 -120 C40 -104 38 -82 24 -68 Q16 -84 3 -86 Z M-3 -104 L-22 -100 L-3 -88 Z"),
            Shape(W.Steel, Symmetric("M0 -141 L7 -118 L3 -108 L0 -108")),
            Fill(W.Robe, CardSuit.Spades.PipAt(21, -95, 15)),
            Shape(W.Gold, Oval(0, -80, 6, 3.5) + Oval(0, -109, 6, 3.5))));

    /// <summary>The minstrel: curls, a feathered beret and a lute.</summary>
    protected override string Hearts() => Layers(
        Shape(W.Robe, Broad),
        Fill(W.Gold, Both(Times(3, i => Place("M0 -14 Q6 0 0 14 Q-6 0 0 -14 Z", 56 + (i * 16), -40 + (i * 9), 1, -12 - (i * 4))))),
        Shape(W.Lining, Symmetric("M0 -70 L22 -70 L44 -64 L36 0 L0 0")),
        Shape(W.Linen, Symmetric("M0 -70 L22 -70 L10 -16 L0 -16")),
        Line(W.Robe, 1.6, Both("M-14 -48 L12 -37 L-9 -27")),
        Neck(),
        Head(-5,
            Shape(W.RedHair, Both(Dots(10, 30, -16, 35, -2, 33, 13, 26, 22))),
            Strands(Both("M34 -6 Q41 -4 37 3 M32 10 Q39 13 34 18")),
            ManFace(1.8, "M5 -9 Q13 -14 22 -8"),
            Smile(),
            Shape(W.RedHair, "M-29 -2 L-31 -28 L31 -28 L29 -4 Q24 -12 22 -20 Q12 -12 4 -20 Q-8 -12 -16 -20 Q-26 -16 -29 -2 Z"),
            Shape(W.Linen, "M14 -42 C12 -62 32 -74 58 -68 Q52 -64 52 -59 Q44 -58 43 -52 Q34 -50 30 -38 Z"),
            Strands("M22 -46 Q30 -62 48 -66"),
            Shape(W.Robe, "M-34 -22 C-64 -26 -46 -60 -6 -58 C22 -58 42 -44 33 -28 Z"),
            Shape(W.Lining, "M-34 -29 Q0 -40 34 -33 L33 -24 Q0 -30 -32 -19 Z"),
            Shape(W.Gold, CardSuit.Hearts.PipAt(20, -35, 17, 10))),
        At(84, -36, 1, 10,
            Shape(W.RedHair, Symmetric("M0 -128 L6 -128 L7 -106 L4 -102 L5 -30 L0 -30")),
            Shape(W.Gold, Both(Dots(3, 10, -123, 10, -112))),
            Shape(W.Gold, Symmetric("M0 -54 C12 -50 30 -18 30 2 C30 20 16 28 0 28")),
            Fill(W.Robe, CardSuit.Hearts.PipAt(0, -10, 20)),
            Line(W.Linen, 0.9, Both("M2 -104 L3 14")),
            Shape(W.RedHair, Place(Box(10, 2.5, 2), 0, 15)),
            Shape(W.Skin, "M-8 -86 C0 -92 14 -88 14 -76 C14 -64 2 -62 -8 -67 Q-12 -76 -8 -86 Z"),
            Strands("M-9 -81 L2 -81 M-10 -76 L2 -76 M-9 -71 L2 -71")));
}
