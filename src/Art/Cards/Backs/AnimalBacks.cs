/*
 * Draws the animal designs that can fill a CardBack, each returned as SVG markup by a
 * parameterless method without stored state. A design opens with CardBack.Ground, which reaches
 * 140 by 190 from the centre, while Draw confines it to 138 by 188, so the ground leaves no bare
 * edge. Scenery comes next, then the animal from its rearmost parts to its eyes. Patterns that
 * look irregular are computed from loop indices, so they come out the same on every call.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Motifs;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// Two mirroring helpers are in use and aren't interchangeable: Both takes path data and goes
/// inside a Fill or Line, while Mirrored takes finished layers and repeats a whole stack of them.
/// </summary>
internal static class AnimalBacks
{
    /// <summary>
    /// Breast feathers alternate by row: even rows have four arcs from x -27 to 27, odd rows three
    /// from -18 to 18, at a pitch of 18, so each row sits in the gaps of the last. The glints at x
    /// -24 and 32 are both 4 right of their pupils, which is why they stay outside Mirrored. The
    /// branch covers the tail, and the claws cover the branch.
    /// </summary>
    public static string Owl() => Layers(
        CardBack.Ground(Fade("#141c4a", "#27507a")),
        Stars(186, 60),
        Moon(0, -46, 104, "#fbeab8"),
        Fill("#54321f", Symmetric("M0 90 L26 90 L20 158 L10 150 L0 164")),
        Fill("#8a5632", Symmetric("M0 -96 Q30 -98 44 -92 L70 -118 Q74 -90 66 -72 C80 -40 72 -20 68 -10 C84 60 50 112 0 112")),
        Fill("#f2d9ac", Oval(0, 48, 46, 60)),
        Line("#b07c48", 2.4, Times(5, row => Repeat(4 - (row % 2), 18, 0, Place("M-6 0 Q0 10 6 0", (row % 2 * 9) - 27, 14 + (row * 17))))),
        Mirrored(
            Fill("#5f3822", "M62 -16 C96 20 84 84 48 116 C36 70 36 20 62 -16 Z"),
            Line("#b07c48", 2, "M62 14 Q72 50 56 90 M54 34 Q58 56 51 76"),
            Fill("#f8e8c8", Circle(29, -46, 35)),
            Line("#d6b07c", 1.6, Place(Spin(18, "M0 -25 L0 -31"), 29, -46)),
            Shape(Radial("#ffe36b", "#f79a1e"), "#3a2214", 3, Circle(29, -46, 20)),
            Fill("#1c1220", Circle(28, -46, 11.5)),
            Fill("#5f3822", "M0 -52 Q14 -88 68 -112 Q50 -86 30 -80 Q10 -72 0 -40 Z")),
        Fill("#ffffff", Dots(4, -24, -51, 32, -51)),
        Fill("#f0a028", Symmetric("M0 -44 Q10 -38 9 -30 L0 -10")),
        Line("#2e1c1a", 15, "M-140 128 Q-20 104 140 118"),
        Line("#f0a028", 6, Both(Repeat(3, 8, 0, "M14 106 L14 118"))),
        Fill("#3f9a72", Both(Place(Leaf, 100, 114, 1.2, 20) + Place(Leaf, 94, 124, 1.3, 150) + Place(Leaf, 112, 124, 1, 120))));

    /// <summary>
    /// Nine leaf pairs climb from y 150 to -138. The sine moves them from x 102 out to 115 at i = 4
    /// and back to about 103, following the bowed stem drawn before them, so the two must be
    /// changed together. The tail is painted after the body and before the head, to curl in front
    /// of one and behind the other.
    /// </summary>
    public static string Fox() => Layers(
        CardBack.Ground(Radial("#2c7566", "#123c3c")),
        Fill("#f0b83c", Strew(16, -180, 180, Place(Leaf, 0, 0, 0.6), 67), 0.6),
        Line("#69b08c", 2, Both("M96 180 Q130 40 100 -150")),
        Fill("#4f9a7c", Both(Times(9, i => Place(Both(Place(Leaf, 0, 0, 0.8, 50)), 102 + (13 * Math.Sin(i / 2.6)), 150 - (i * 36))))),
        Fill("#d95f1e", Symmetric("M0 -40 L36 -40 C44 10 78 60 70 120 Q66 150 0 150")),
        Fill("#fff3e0", Symmetric("M0 -30 L34 -30 Q40 10 24 34 L22 24 Q14 54 0 72")),
        Fill(Fade("#d95f1e", "#8a3a1c", "#2a181c", "#2a181c"), Both("M6 62 Q26 56 40 34 Q36 90 28 146 L9 146 Z")),
        Fill("#f07c28", "M62 70 C124 96 106 176 20 174 C-40 174 -84 150 -92 96 C-50 130 -10 120 30 124 C64 126 76 100 62 70 Z"),
        Fill("#fff3e0", "M-92 96 C-72 112 -56 118 -36 121 L-46 132 L-28 138 L-42 148 L-28 168 C-62 158 -86 134 -92 96 Z"),
        Mirrored(
            Fill("#f07c28", "M16 -96 Q36 -140 66 -154 Q78 -112 60 -74 Z"),
            Fill("#3a2024", "M32 -98 Q44 -126 61 -138 Q66 -112 57 -86 Z")),
        Fill("#fff3e0", Symmetric("M0 -90 L60 -80 L84 -42 L72 -40 L76 -30 Q34 -18 12 2 L0 6")),
        Fill("#f58a30", Symmetric("M0 -106 C36 -106 64 -90 80 -48 C50 -62 20 -50 9 -6 L0 -6")),
        Fill("#2a181c", Both("M20 -56 Q28 -72 46 -69 Q38 -52 20 -56 Z") + Symmetric("M0 -12 Q12 -12 10 -5 Q6 3 0 4")),
        Fill("#ffffff", Dots(2, -30, -64, 34, -64)),
        Keyline("#f0c878"));

    public static string Peacock()
    {
        // Fans count feathers around the pivot (0, 62): the outer At turns, the inner one moves
        // out by reach. Subtracting (count - 1) / 2.0 centres the fan; 7 feathers at spread 14 run
        // from -42 to 42 degrees. The 2.0 matters for even counts: 12 feathers need 5.5, and
        // whole-number division would tilt the fan by half a step.
        static string Feathers(int count, double reach, double spread, double scale, string green) => Times(count, i =>
            At(0, 62, 1, (i - ((count - 1) / 2.0)) * spread, At(0, -reach, scale, 0,
                Shape(green, "#d9bf5a", 1, Symmetric("M0 -34 C30 -20 26 20 0 90")),
                Fill("#e8b83c", Oval(0, -4, 12.5, 16)),
                Fill("#2ad0d0", Oval(0, -2, 9, 11)),
                Fill("#1a2080", Circle(0, 0, 6)))));

        // The fans go from longest reach to shortest, so that each nearer one covers the quills of
        // the one behind. The neck scales alternate three and two to a row, offset by 6. The crest
        // dots repeat the end points of the three crest lines and must move with them.
        return Layers(
            CardBack.Ground(Fade("#241250", "#0c2a44")),
            Fill("#d9bf5a", Strew(40, -186, 186, Star(4, 3, 1))),
            Feathers(7, 196, 14, 1.15, "#0c6658"),
            Feathers(12, 146, 17, 1.05, "#12876a"),
            Feathers(11, 94, 23, 0.9, "#2aa872"),
            Line("#e8b83c", 3, Both("M10 140 L12 172 L22 178 M12 172 L4 179")),
            Fill("#123a96", Oval(0, 104, 40, 44)),
            Fill(Fade("#2a9cf5", "#1650d0"), "M-14 6 C-14 -14 16 -14 16 10 C16 40 8 50 24 84 C36 120 16 148 0 148 C-20 148 -36 116 -22 84 "
                + "C-10 58 2 40 -2 22 Q-12 18 -14 6 Z"),
            Line("#7fe0ff", 1.5, Times(3, row =>
                Repeat(3 - (row % 2), 12, 0, Place("M-5 0 Q0 8 5 0", (row % 2 * 6) - 12, 96 + (row * 12))))),
            Fill("#ffd873", "M-12 3 L-30 13 L-10 14 Z"),
            Shape("#101838", "#ffffff", 2, Circle(-2, 4, 3.4)),
            Line("#fff3c4", 1.5, "M2 -8 L-8 -26 M2 -8 L3 -29 M2 -8 L14 -26"),
            Shape("#2a9cf5", "#fff3c4", 1.2, Dots(3.6, -8, -26, 3, -29, 14, -26)));
    }

    /// <summary>
    /// The main antler beams are stroked 8 wide and the tines 5.5, which takes two Line calls. Both
    /// precede the head, which hides where they start. The tines begin on or close to the beam's
    /// curve, so reshaping the beam leaves them hanging unless they are moved as well.
    /// </summary>
    public static string Stag() => Layers(
        CardBack.Ground(Fade("#0e2c34", "#1f5c58", "#0e2c34")),
        Fill("#0a2228", Both(Place(Pine, 116, 190, 3) + Place(Pine, 72, 196, 1.8))),
        Glow("#b8f5d0", 0, -50, 150, 0.6),
        Line("#f0d078", 1.6, Circle(0, -54, 112), 0.8),
        Fill("#fff0a0", Strew(30, -180, 160, Circle(0, 0, 2)), 0.8),
        Line("#f3d98a", 8, Both("M16 -24 C30 -56 84 -64 88 -128")),
        Line("#f3d98a", 5.5, Both("M88 -126 Q88 -146 78 -162 M30 -44 Q18 -62 22 -84 M54 -62 Q40 -90 46 -120 M45 -100 Q32 -110 30 -130 "
            + "M76 -86 Q102 -92 112 -116 M85 -110 Q68 -122 64 -142")),
        Fill("#8f552c", Symmetric("M0 30 L32 30 C36 90 62 130 74 190 L0 190")),
        Fill("#f5e6c8", Symmetric("M0 70 L26 70 Q38 110 28 140 L22 130 Q16 162 0 180")),
        Mirrored(
            Fill("#b8743c", "M26 -8 Q52 -38 88 -30 Q76 6 32 10 Z"),
            Fill("#f5d6b8", "M38 -2 Q56 -24 76 -23 Q64 -2 38 -2 Z")),
        Fill("#b8743c", Symmetric("M0 -28 C26 -28 40 -12 38 16 C36 44 20 60 18 84 Q14 98 0 98")),
        Fill("#d6975a", Symmetric("M0 -22 Q18 -18 13 14 L9 72 L0 72")),
        Fill("#f5e6c8", Oval(0, 84, 18, 16) + Both("M16 26 Q20 6 37 10 Q36 30 16 26 Z")),
        Fill("#201418", Symmetric("M0 72 Q14 72 11 80 Q6 89 0 89") + Both("M19 24 Q22 10 35 12 Q33 26 19 24 Z")),
        Fill("#ffffff", Both(Circle(28, 16, 1.8)) + Place(Sparkle, 0, -2, 0.9) + Place(Sparkle, 0, -104, 1.8)));

    /// <summary>
    /// The cat has its own coordinates inside At(22, 50), so it can be moved across the moon
    /// without touching its paths. Its tail comes before the body that hides the root. The hanging
    /// lines stop at y -120 and -74, within the stars centred at -110 and -66, which are painted
    /// later and cover the ends.
    /// </summary>
    public static string Cat() => Layers(
        CardBack.Ground(Fade("#2a1660", "#6a3aa0", "#d07ab8")),
        Stars(150, 60),
        Glow("#ffe9a8", 0, -10, 160, 0.7),
        Fill(Slant("#fff8d6", "#ffd05c"), Place(Crescent, 0, -20, 2.3, -14)),
        Fill("#e8b648", Dots(8, -92, -10, -58, 62) + Dots(4.5, -96, 22, -84, -56, -76, 40), 0.6),
        Line("#ffe9a8", 1.2, "M72 -190 L72 -120 M110 -190 L110 -74"),
        Fill("#ffe9a8", Place(Star(5, 14, 6), 72, -110) + Place(Star(5, 11, 5), 110, -66)),
        At(22, 50,
            Line("#17102e", 11, "M14 -6 C44 10 14 50 24 76 C32 94 56 86 50 68"),
            Fill("#17102e", Symmetric("M0 -106 Q10 -106 14 -103 L31 -120 L32 -90 C38 -72 26 -62 18 -60 C24 -44 42 -30 36 -8 Q32 4 0 4")),
            Fill("#e078a8", Both("M19 -101 L28 -111 L28 -95 Z") + Symmetric("M0 -76 L3.5 -76 L0 -71")),
            Fill("#c5f56b", Both("M6 -83 Q12 -94 23 -87 Q17 -77 6 -83 Z")),
            Fill("#17102e", Both(Oval(14.5, -85.5, 2, 5))),
            Line("#e9dcff", 1, Both("M12 -73 L44 -78 M12 -70 L42 -66")),
            Line("#4a3a7c", 1.5, Both("M12 -26 L12 2") + "M0 -20 L0 2"),
            Line("#ef4068", 4.5, "M-17 -59 Q0 -52 17 -59"),
            Fill("#ffd05c", CardSuit.Hearts.PipAt(0, -48, 12))),
        Fill("#f5cfee", Place(Cloud, -90, 176, 1.8) + Place(Cloud, 96, 184, 1.6), 0.7),
        Fill("#fff0fa", Place(Cloud, -20, 196, 1.7) + Place(Cloud, -130, 196, 1.3) + Place(Cloud, 110, 202, 1.3)));
}
