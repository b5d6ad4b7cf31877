/*
 * Draws the scenic designs for a CardBack, each returned as SVG markup by a parameterless method.
 * A scene is stacked by distance: a graded sky over CardBack.Ground, lights and clouds, far land,
 * near land, then the foreground that hides the feet of whatever stands on it. Variation in trees,
 * rays and windows comes from arithmetic on the loop index, not from random numbers, so a design
 * is identical whenever it is drawn. Castle and City also have a local function for the building
 * they repeat.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Motifs;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// Skylines given to Below run from x -140 to 140, the full width of the ground; a shorter one
/// would leave the layer behind it visible at the side.
/// </summary>
internal static class LandscapeBacks
{
    /// <summary>
    /// Nineteen pines stand 15 apart from x -135 to 135. The remainder varies their size between
    /// 0.4 and 0.65: the first four get 0.4, 0.53, 0.41 and 0.54. The lake starts at y 78 and is
    /// painted over the foot of the forest. The shaded and snowy faces reuse the summit (-18,
    /// -104), and the glitter uses the moon's x of 56, so these move together.
    /// </summary>
    public static string Mountains() => Layers(
        CardBack.Ground(Fade("#4a4a9c", "#f08c8c", "#ffd9a0", "#ffd9a0")),
        Moon(56, -78, 32, "#fff3c9"),
        Fill("#ffe3d6", Place(Cloud, -84, -122, 0.9) + Place(Cloud, 96, -52, 0.8), 0.7),
        Fill("#9a76b4", Below("M-140 -10 L-110 -44 L-70 0 L40 0 L88 -46 L140 10")),
        Fill("#6a5aa0", Below("M-140 56 L-74 -28 L-60 -20 L-18 -104 L24 -36 L38 -44 L140 66")),
        Fill("#47407f", "M-18 -104 L24 -36 L38 -44 L140 66 L20 80 L-8 10 L0 -20 L-22 -56 Z"),
        Fill("#fff1ee", "M-18 -104 L-48 -44 L-34 -54 L-28 -36 L-18 -50 L-22 -58 Z"),
        Fill("#cdbfe8", "M-18 -104 L14 -52 L2 -56 L2 -36 L-18 -50 L-22 -58 Z"),
        Fill("#2f3a6b", Swell(62, 4, 220)),
        Fill("#2f3a6b", Times(19, i => Place(Pine, (i * 15) - 135, 68, 0.4 + (i * 0.13 % 0.25)))),
        Fill(Fade("#ffc9a3", "#c77fa3", "#4f4f96"), Below("M-140 78 L140 78")),
        Fill("#47407f", "M-110 78 L110 78 L34 128 L22 124 L-18 166 L-56 116 L-70 120 Z", 0.35),
        Glitter("#fff3c9", 56, 88, 30, 7),
        Fill("#18203f", Below("M-140 150 Q-60 156 -20 186 Q80 184 140 160")),
        Fill("#18203f", Place(Pine, -116, 158, 2.3) + Place(Pine, -78, 168, 1.4) + Place(Pine, 118, 170, 1.6)),
        Line("#3a3470", 2, Place(Bird, 20, -142) + Place(Bird, 48, -154, 0.7)));

    /// <summary>
    /// The halos have radii 78, 102 and 126 and add up where they overlap: at opacity 0.16 the
    /// innermost ring gets three coats, about 0.41 in all, and the outermost one. The cactus is
    /// made of thick strokes, and its pale lines follow the same bends 3 to 5 units to the right.
    /// The last dune hides its foot.
    /// </summary>
    public static string Desert() => Layers(
        CardBack.Ground(Fade("#7c2358", "#ee5a3c", "#ffc65c", "#ffc65c")),
        Times(3, i => Fill("#ffe9a8", Circle(0, -36, 78 + (i * 24)), 0.16)),
        Fill(Fade("#fff6cc", "#ffd36b"), Circle(0, -36, 60)),
        Fill("#c4502f", Below(
            "M-140 -22 L-106 -24 L-100 8 L-84 12 L-76 40 L50 40 L60 8 L66 -34 L80 -36 L84 -6 L92 -6 L96 -48 L122 -46 L140 20")),
        Fill(Fade("#f2953f", "#d9632f"), Below("M-140 50 Q-70 18 0 42 Q70 64 140 34")),
        Fill(Fade("#d05a30", "#96332f"), Below("M-140 104 Q-40 110 30 80 Q80 62 140 92")),
        Fill("#6e2434", Below("M-140 130 Q-50 122 20 152 Q80 170 140 146")),
        Line("#ffb867", 1.5, "M20 104 Q70 84 120 106 M40 118 Q80 104 116 122 M-120 66 Q-70 46 -20 62", 0.6),
        Line("#33152c", 22, "M-56 170 L-56 -2"),
        Line("#33152c", 15, "M-56 96 L-78 96 Q-94 96 -94 80 L-94 42 M-56 70 L-36 70 Q-20 70 -20 54 L-20 20"),
        Line("#b0483c", 1.5, "M-51 150 L-51 0 M-17 54 L-17 20 M-91 78 L-91 42"),
        Fill("#ff8fa8", Place(Spin(6, Circle(0, -5, 3.5)), -54, -14)),
        Fill("#33152c", Below("M-140 166 Q-50 150 30 180 L140 182")),
        Fill("#33152c", Times(7, i => Place(Leaf, 88, 184, 1.5, (i - 3) * 24))),
        Line("#5c1c40", 2.2, Place(Bird, 64, -134, 1.2) + Place(Bird, 92, -116, 0.8)));

    /// <summary>
    /// The curtains fade from a fully transparent version of their own hue, and the mountains
    /// follow them so the light stays behind. The 28 rays vary in scale from 0.7 to below 1.5 by a
    /// remainder, while a sine and a slight rise set their height. The glow precedes the cottage,
    /// to shine around it.
    /// </summary>
    public static string Aurora() => Layers(
        CardBack.Ground(Fade("#0a1238", "#123a5e", "#1b6a78")),
        Stars(30),
        Fill(Fade("#b05cff00", "#b05cff70", "#ff6ad8d0"), "M-140 -190 L90 -190 C30 -130 -40 -170 -140 -104 Z"),
        Fill(Fade("#3cffb000", "#3cffb060", "#a0ffd0f0"), "M-140 -100 C-40 -170 40 -100 140 -190 L140 -84 C50 10 -40 -100 -140 -14 Z"),
        Line("#c5ffe4", 2, Times(28, i =>
            Place("M0 0 L0 -46", (i * 10) - 135, -48 - (i * 0.9) + (9 * Math.Sin(i / 2.6)), 0.7 + (i * 0.38 % 0.8))), 0.2),
        Fill(Fade("#3cd8ff00", "#6cf0e0a0"), "M-140 -30 C-40 -80 60 0 140 -70 L140 -10 C60 50 -40 -30 -140 30 Z"),
        Fill("#16345c", Below("M-140 60 L-90 14 L-50 54 L-6 26 L40 62 L96 8 L140 52")),
        Fill("#bfe6ee", "M-90 14 L-108 31 L-94 28 L-88 38 L-76 28 Z M96 8 L76 27 L92 24 L100 34 L112 24 Z"),
        Fill(Fade("#c9eef2", "#7fa9d4"), Swell(98, 8, 260, 60)),
        Fill("#0b2240", Place(Pine, -112, 128, 1.9) + Place(Pine, -76, 112, 1.2) + Place(Pine, 114, 120, 1.6) + Place(Pine, 84, 104)),
        Glow("#ffc95c", 8, 134, 64, 0.8),
        At(8, 140,
            Fill("#5a2c2c", Symmetric("M0 -58 L34 -28 L34 0 L0 0") + "M16 -64 L26 -64 L26 -34 L16 -40 Z"),
            Line("#f2fbff", 8, Both("M0 -60 L41 -25")),
            Fill("#ffd873", Both(Place(Box(8, 8, 1), 16, -17)) + Circle(0, -38, 5)),
            Line("#5a2c2c", 1.6, Both("M16 -26 L16 -8 M7 -17 L25 -17"))),
        Fill("#e6f6fc", Swell(150, 10, 300, 60)));

    public static string Blossom()
    {
        // A petal starts and ends at the origin, so Spin turns it about the flower's centre.
        string flower = Spin(5, "M0 0 C-12 -8 -8 -20 -2 -18 L0 -15 L2 -18 C8 -20 12 -8 0 0 Z");
        (double X, double Y, double Size)[] flowers =
        [
            (-96, 104, 1.3), (-60, 34, 1.5), (-22, 62, 1), (18, -14, 1.6), (76, 34, 1.3), (104, 10, 0.9), (-72, -50, 1.2),
            (-88, -104, 1), (-36, -84, 0.9), (44, -82, 1.3), (96, -122, 1.1), (28, -132, 0.9), (-26, 126, 1.1),
        ];
        // Each water row is a separate Shape, so its opaque circles cover the lower part of the
        // row above and leave only arcs. Odd rows shift by 24, half the pitch. Many flowers sit at
        // twig ends, such as (-88, -104) on the twig ending at (-88, -102), so move both together.
        // Each flower turns 25 degrees further than the last; inserting one therefore turns all
        // that follow.
        return Layers(
            CardBack.Ground(Fade("#12414f", "#2a7a80")),
            Times(5, row => Shape("#1d6270", "#7cc4bd", 1.2, Repeat(7, 48, 0, Place(
                Circle(0, 0, 24) + Circle(0, 0, 17) + Circle(0, 0, 10), (row % 2 * 24) - 144, 140 + (row * 14))))),
            Moon(14, -50, 88, "#fdf0d2"),
            Fill("#3a2028", "M-140 156 L-84 76 L-48 20 L10 -18 L44 -84 L100 -126 L49 -80 L18 -10 L-38 30 L-72 86 L-140 186 Z"),
            Line("#3a2028", 5, "M-48 28 L-70 -46 L-88 -102 M-68 -42 L-36 -84 M-16 8 L40 36 L104 14 M44 -82 L28 -132 M-84 92 L-28 124"),
            string.Concat(flowers.Select((spot, i) => At(spot.X, spot.Y, spot.Size, i * 25,
                Shape(Radial("#f0628f", "#ffc2d4", "#ffe9ef"), "#d9557f", 0.7, flower),
                Fill("#ffe08a", Spin(5, Circle(0, 5, 1.3))),
                Fill("#b8285a", Circle(0, 0, 2.4))))),
            Fill("#ffc2d4", Strew(14, -170, 170, Place(Leaf, 0, 0, 0.4), 70)));
    }

    public static string Castle()
    {
        // Places a tower with its origin at the top of the wall, so top is the wall's height on
        // the card and the roof and flag rise above it. The walls reach 160 units down before
        // scaling: top -88 at scale 1.2 ends at y 104. The roof follows the flagpole to hide its
        // lower end.
        static string Tower(double x, double top, double scale) => At(x, top, scale, 0,
            Fill("#f6e3ec", Place(Box(15, 80), 0, 80)),
            Fill("#c9aed6", Place(Box(5, 80), 10, 80) + Place(Box(18, 3), 0, 4)),
            Line("#ffd873", 1.5, "M0 -48 L0 -66"),
            Fill("#ff6b81", "M0 -66 L18 -61 L0 -56 Z"),
            Fill(Slant("#6a6ae0", "#32348f"), Symmetric("M0 -52 Q6 -20 21 2 L0 2")),
            Fill("#ffb52e", Symmetric("M0 15 Q5 16 5 22 L5 32 L0 32")));

        // The three rear towers end at y 104, 102 and 92, so the curtain wall, which spans 36 to
        // 116, must follow them to hide their feet. The side towers reach 166 and are covered by
        // the hill instead. The battlements overlap the wall by one unit to avoid a gap.
        return Layers(
            CardBack.Ground(Fade("#252670", "#8a54b4", "#ffa6a6", "#ffd0a6")),
            Stars(-20),
            Fill("#fff4cf", Place(Crescent, -88, -132, 0.5)),
            Fill("#ffd9e4", Place(Cloud, -104, 40, 1.5) + Place(Cloud, 104, 4, 1.4), 0.6),
            Tower(0, -88, 1.2), Tower(-40, -42, 0.9), Tower(42, -52, 0.9),
            Fill("#e9d0e4", Place(Box(74, 40), 0, 76) + Repeat(8, 16, 0, Place(Box(5, 6), -56, 31))),
            Tower(-76, 6, 1), Tower(76, 6, 1),
            Shape("#ffb52e", "#a988bd", 4, Symmetric("M0 62 Q18 64 18 86 L18 118 L0 118")),
            Fill("#e0456b", Both(CardSuit.Hearts.PipAt(40, 66, 16))),
            Fill(Fade("#3f8f7c", "#1d4a5c"), Below("M-140 140 Q0 84 140 140")),
            Fill("#ffe0b0", "M-16 113 L16 113 C-6 140 60 150 44 190 L-24 190 C16 156 -40 142 -16 113 Z"),
            Fill("#12344a", Both(Place(Pine, 118, 186, 1.6) + Place(Pine, 86, 190, 1))));
    }

    public static string City()
    {
        // The origin is the middle of the top edge, so Block can position a window by its column
        // centre and upper edge.
        const string window = "M-2.5 0 L2.5 0 L2.5 7 L-2.5 7 Z";
        // Draws a block from top down to y 100. Windows are numbered row by row: i % columns gives
        // the column, i / columns the row. With top -82 there are (int)(170 / 13) = 13 rows, the
        // last ending at y 89. A window stays dark when the remainder is below 3; at x 0, i = 0
        // and 1 are dark and i = 2, with 4, is lit. Math.Abs keeps the remainder from going
        // negative for blocks on the left.
        static string Block(double x, double top, int columns, string colour) => Layers(
            Fill(colour, Place(Box((columns * 5) + 4, (100 - top) / 2), x, (100 + top) / 2)),
            Fill("#ffd873", Times(columns * (int)((88 - top) / 13), i => ((i * i) + (int)Math.Abs(x)) % 7 < 3
                ? ""
                : Place(window, x + (((i % columns) - ((columns - 1) / 2.0)) * 10), top + 8 + (i / columns * 13)))));

        // The ten far buildings are 30 wide and 30 apart, so they join into one mass; their
        // centres vary from y 30 upward in value, which keeps their feet at 100 or lower, under
        // the water painted later. The central block starts at y -82 to overlap the spire's base
        // at -80. Blocks go from far to near, and the bridge comes last.
        return Layers(
            CardBack.Ground(Fade("#151447", "#6a2a86", "#ff6f7d", "#ff6f7d")),
            Stars(-30),
            Moon(76, -118, 26),
            Fill(Fade("#ffffff00", "#ffe9c060"), "M-30 60 L-140 -170 L-96 -190 Z M40 60 L140 -90 L140 -40 Z"),
            Fill("#52287a", Times(10, i => Place(Box(15, 70), (i * 30) - 135, 30 + (i * 37 % 50)))),
            Fill("#1f1850", Symmetric("M0 -168 L3 -122 L9 -120 L9 -104 L17 -102 L17 -80 L0 -80")),
            Fill("#7ff0ff", Symmetric("M0 -116 L5 -106 L0 -106") + Symmetric("M0 -100 L11 -86 L0 -86")),
            Block(0, -82, 4, "#1f1850"), Block(-94, -34, 3, "#281c5e"), Block(96, -20, 4, "#281c5e"), Block(-52, 0, 4, "#151240"),
            Block(48, -44, 3, "#151240"), Block(-126, 28, 3, "#151240"), Block(128, 36, 3, "#151240"),
            Fill(Fade("#5a2878", "#120f38"), Below("M-140 100 L140 100")),
            Glitter("#ffd873", 0, 132, 26, 6), Glitter("#ff8fa8", -84, 132, 20, 5), Glitter("#7ff0ff", 84, 132, 20, 5),
            Line("#0b0928", 7, "M-140 112 L140 112" + Both("M78 128 L78 52")),
            Line("#ffe9b0", 2, Both("M0 102 Q48 102 78 54 Q104 94 140 102 M26 99 L26 108 M44 90 L44 108 M61 76 L61 108 M98 79 L98 108")));
    }
}
