/*
 * Draws the four kings as SVG text, one override for each suit, in the colours of the wardrobe
 * held in W. Every override stacks its parts from back to front through Layers: robe and
 * ornaments, then the head, then the object carried. All four heads follow one sequence, which is
 * back hair, face, beard, Moustache, crown and finally Band. The two private helpers depend on
 * that sequence, since Moustache reopens the mouth that the beard has covered and Band hides the
 * lower edge of the crown.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// The objects carried also depend on order. The orb is a circle of radius 22 around y -68, so it
/// spans -90 to -46 and hides the end of the staff drawn before it at -50. The cords of the scales
/// come before the beam and the pans, which cover their ends at about y -102 and -58. On the sword,
/// the pale layer covers the left half of the blade alone, from x -7.5 to 0, which makes one side
/// look lit, and the centre line is drawn after it to stay visible.
/// </summary>
internal sealed class Kings(Wardrobe wardrobe) : CourtFigure(wardrobe)
{
    /// <summary>
    /// One black tail for the ermine cape, drawn around the origin so that Place can set it
    /// anywhere. Repeat steps the copies along the cape: the lower row starts at (30, -41) and goes
    /// on to (50, -44) and (70, -47), the upper row has (42, -58) and (60, -56), and Both mirrors
    /// these five to make ten.
    /// </summary>
    private const string ErmineTail = "M0 -4 Q4 3 0 5 Q-4 3 0 -4 Z";

    /// <summary>The forest king: a forked beard, a crown of clover and an orb.</summary>
    protected override string Clubs() => Layers(
        Shape(W.Robe, Broad),
        Inside(Broad, Fill(W.Gold, Both(Repeat(2, 19, 22, CardSuit.Clubs.PipAt(72, -42, 13)) + CardSuit.Clubs.PipAt(68, -17, 13)))),
        Shape(W.Lining, Symmetric("M0 -70 L34 -66 L30 0 L0 0")),
        Shape(W.Gold, Both("M24 -72 L54 -64 Q60 -56 53 -50 Q59 -41 51 -35 Q56 -26 48 -20 Q52 -8 44 0 L26 0 Q36 -36 24 -72 Z")),
        Strands(Both("M38 -60 Q44 -34 36 -10")),
        Head(0,
            Shape(W.DarkHair, Symmetric("M0 -36 L30 -32 C42 -20 38 -6 43 6 C50 22 44 36 28 36 L0 36")),
            ManFace(1.5),
            Shape(W.DarkHair, Symmetric("M0 20 C8 18 16 24 21 17 Q27 12 29 2 C38 28 28 54 13 70 Q4 64 0 52")),
            Line(W.Linen, 1.1, Both("M24 30 Q22 46 14 58 M14 36 Q14 46 10 52 M36 6 Q43 20 37 28"), 0.4),
            Moustache(W.DarkHair, "M0 18 C8 13 16 18 23 32 C14 28 6 26 0 22 Z"),
            Shape(W.Gold, CardSuit.Clubs.PipAt(0, -59, 24) + Both(CardSuit.Clubs.PipAt(31, -53, 20, 18))),
            Shape(W.Gold, Symmetric("M0 -50 L4 -50 Q14 -34 25 -47 L32 -44 L32 -30 L0 -30")),
            Band(W.Robe)),
        Holding(0, W.Lining,
            Staff(W.Gold, -50),
            Shape(W.Gold, CardSuit.Clubs.PipAt(0, -103, 30)),
            Shape(W.Lining, Circle(0, -68, 22)),
            Shape(W.Gold, "M-22 -71 Q0 -63 22 -71 L21 -63 Q0 -55 -21 -63 Z M-3.5 -90 L3.5 -90 L3.5 -67 L-3.5 -67 Z"),
            Line(W.Linen, 2.5, "M-15 -76 Q-13 -81 -9 -83", 0.7)));

    /// <summary>The merchant king: a curled moustache, a chain of office and a pair of scales.</summary>
    protected override string Diamonds() => Layers(
        Shape(W.Robe, Broad),
        Inside(Broad, Line(W.Gold, 1.5, Both(Repeat(8, 20, 0, "M-40 -72 L32 0")))),
        Shape(W.Lining, Symmetric("M0 -72 L22 -72 L58 -62 C56 -36 40 -14 30 0 L0 0")),
        Shape(W.Gold, Both(Dots(5.5, 46, -57, 41, -47, 34, -39, 25, -33, 15, -29, 5, -27))),
        Shape(W.Linen, Symmetric("M0 -80 L32 -82 Q44 -76 38 -68 Q40 -58 29 -57 Q26 -47 15 -50 Q8 -42 0 -46")),
        Head(-3,
            Shape(W.RedHair, Both(Dots(10, 31, -16, 36, -2, 34, 13))),
            Strands(Both("M34 -6 Q42 -4 38 3 M33 10 Q40 13 35 18")),
            ManFace(1.8, "M5 -8 Q14 -16 22 -9"),
            Shape(W.RedHair, Symmetric("M0 31 L9 30 C14 42 5 50 0 58")),
            Moustache(W.RedHair, "M0 18 C8 13 14 22 22 18 Q26 16 25 11 C34 22 16 31 0 22 Z"),
            Shape(W.Gold, Symmetric("M0 -71 L11 -46 L21 -63 L26 -44 L41 -58 L32 -30 L0 -30")),
            Shape(W.Linen, Both(Dots(3.5, 21, -64, 41, -59))),
            Fill(W.Robe, CardSuit.Diamonds.PipAt(0, -49, 16)),
            Band(W.Lining)),
        Holding(0, W.Lining,
            Line(W.Ink, 1.2, Both("M13 -58 L23 -102 L33 -58")),
            Staff(W.Gold, -108),
            Shape(W.Gold, Symmetric("M0 -110 Q12 -112 25 -105 L24 -100 Q12 -105 0 -103") + Both("M11 -58 L35 -58 C33 -45 13 -45 11 -58 Z")),
            Shape(W.Robe, CardSuit.Diamonds.PipAt(0, -121, 24) + Both(CardSuit.Diamonds.PipAt(23, -66, 14)))));

    /// <summary>The old warrior: a long white beard, plate armour and a sword.</summary>
    protected override string Spades() => Layers(
        Shape(W.Robe, Broad),
        Shape(W.Lining, Symmetric("M0 -70 L38 -66 L36 0 L0 0")),
        Shape(W.Gold, Both("M32 -68 L43 -66 L44 0 L33 0 Z")),
        Shape(W.Steel, Both("M58 -34 Q82 -44 100 -30 L105 -16 Q82 -28 62 -20 Z")),
        Shape(W.Steel, Both("M48 -66 C74 -72 96 -54 101 -32 Q78 -42 54 -32 Q46 -48 48 -66 Z")),
        Line(W.Gold, 3, Both("M56 -38 Q76 -47 96 -38")),
        Fill(W.Robe, Both(CardSuit.Spades.PipAt(68, -55, 14, 12))),
        Head(0,
            Shape(W.GreyHair, Symmetric("M0 -36 L30 -32 C42 -16 36 10 48 38 Q36 46 24 38 L0 38")),
            Strands(Both("M34 -8 Q35 16 41 36")),
            ManFace(0, "M5 -6 Q14 -11 23 -11"),
            Shape(W.GreyHair, Symmetric("M0 20 C8 18 16 24 21 17 Q27 12 29 2 C38 36 18 62 0 80")),
            Strands(Both("M24 32 Q20 48 12 58 M12 38 Q11 54 4 66") + "M0 36 L0 56"),
            Moustache(W.GreyHair, "M0 18 C10 12 20 22 22 42 C15 32 8 26 0 22 Z"),
            Shape(W.Gold, Symmetric("M0 -56 L4 -54 Q10 -36 19 -60 Q24 -38 38 -64 L32 -30 L0 -30")),
            Shape(W.Robe, CardSuit.Spades.PipAt(0, -60, 23)),
            Band(W.Lining)),
        Holding(3, W.Robe,
            Shape(W.Steel, Symmetric("M0 -140 L9 -122 L8 -18 L0 -18")),
            Fill(W.Linen, "M0 -136 L-7.5 -121 L-6.5 -20 L0 -20 Z", 0.8),
            Strands("M0 -122 L0 -22"),
            Staff(W.Lining, -16),
            Shape(W.Gold, Symmetric("M0 -27 Q12 -17 24 -28 Q30 -22 24 -17 Q12 -11 0 -13") + Circle(0, 22, 6))));

    /// <summary>The kind king: a golden beard, an ermine cape and a sceptre.</summary>
    protected override string Hearts() => Layers(
        Shape(W.Robe, Broad),
        Shape(W.Lining, Symmetric("M0 -60 L34 -60 L36 0 L0 0")),
        Shape(W.Gold, Both("M30 -50 L42 -50 L46 0 L34 0 Z")),
        Fill(W.Gold, Both(CardSuit.Hearts.PipAt(62, -16, 13) + CardSuit.Hearts.PipAt(88, -18, 13))),
        Shape(W.Linen, Symmetric("M0 -74 L22 -74 C40 -66 72 -68 90 -46 C76 -26 30 -22 0 -40")),
        Fill(W.Ink, Both(Repeat(3, 20, -3, Place(ErmineTail, 30, -41)) + Repeat(2, 18, 2, Place(ErmineTail, 42, -58)))),
        Head(3,
            Shape(W.FairHair, Symmetric("M0 -36 L30 -32 C42 -20 38 -4 44 8 C52 22 44 38 30 36 L0 36")),
            Strands(Both("M35 -4 C36 8 46 18 38 28")),
            ManFace(-1.5),
            Shape(W.FairHair, Symmetric("M0 20 C8 18 16 24 21 17 Q27 12 29 2 C36 18 34 34 25 40 C24 52 14 54 10 53 Q6 60 0 60")),
            Strands(Both("M26 26 Q26 34 19 38 M14 36 Q16 44 9 48") + "M0 38 L0 52"),
            Moustache(W.FairHair, "M0 18 C8 13 13 20 25 18 C22 29 7 28 0 22 Z"),
            Shape(W.Robe, Symmetric("M0 -58 C18 -68 48 -60 32 -32 L0 -32")),
            Shape(W.Gold, Both("M0 -60 C20 -71 53 -62 33 -32 L27 -34 C41 -56 20 -62 0 -53 Z") + Symmetric("M0 -58 L4 -58 L6 -34 L0 -34")),
            Shape(W.Gold, CardSuit.Hearts.PipAt(0, -64, 16)),
            Band(W.Robe)),
        Holding(5, W.Robe,
            Staff(W.Gold, -84),
            Shape(W.Gold, Oval(0, -44, 7, 4) + Oval(0, -76, 9, 5) + Place(Star(12, 30, 21), 0, -106)),
            Shape(W.Robe, CardSuit.Hearts.PipAt(0, -104, 30))));

    /// <summary>
    /// Paints the mouth as well as the moustache, which is why the kings do not call Smile. The
    /// beards begin at y 20 on the centre line and would cover the mouth, so an oval of skin from
    /// 20.5 to 29.5 clears a gap first. The lips, from 21.6 to 28.4, leave a thin rim of skin above
    /// and below. The hair goes on last and hangs over the upper edge. The half outline is closed
    /// and starts on the centre line, so that its mirrored copy meets it there; call this after the
    /// beard.
    /// </summary>
    private string Moustache(string colour, string half) =>
        Fill(W.Skin, Oval(0, 25, 7, 4.5)) + Fill(W.Lips, Oval(0, 25, 7, 3.4), 0.6) + Shape(colour, Both(half));

    /// <summary>
    /// The jewelled rim of the crown, called as the last part of a head because it must cover the
    /// crown's base, which lies at about y -30. At the centre the rim runs from -37 to -25, so the
    /// middle jewel sits halfway, at -31. The rim drops towards the temples, and the side stones
    /// follow it: the pearls lie at -30.5 and the outer jewels at -28.5. If the curve changes,
    /// these heights have to change with it. The middle jewel stays outside Both, as it needs no
    /// mirrored copy.
    /// </summary>
    private string Band(string jewel) => Layers(
        Shape(W.Gold, Symmetric("M0 -37 Q18 -37 34 -33 L32 -21 Q16 -25 0 -25")),
        Fill(jewel, Oval(0, -31, 4.5, 3.5) + Both(Circle(24, -28.5, 3))),
        Fill(W.Linen, Both(Circle(12.5, -30.5, 2.2))));
}
