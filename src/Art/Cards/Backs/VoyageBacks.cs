/*
 * Paints five travel scenes as SVG strings with fixed colours: a lighthouse, balloons, a ship, a
 * planet and a compass on a map. Each method passes Layers its parts from the farthest to the
 * nearest, and many joins are hidden only by what is painted next, so the order of arguments
 * matters. The card spans -140 to 140 by -190 to 190 around the origin. Sky, clouds and water come
 * largely from Motifs, while At and Place move details that are drawn around their own origin.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Motifs;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

internal static class VoyageBacks
{
    public static string Lighthouse()
    {
        // Serves both as the filled wall and as the clip for stripes and shade, so those follow
        // any change to its outline.
        string tower = Symmetric("M0 -70 L19 -70 L33 104 L0 104");
        // Stripes and windows share a step of 58: the stripes cross the middle at y -38, 20 and
        // 78, and the windows at -10 and 48 sit on the white between them. The narrow beam lies
        // over the wide one, which brightens the core. The three waves at 136, 154 and 172 are
        // filled down to the card's edge, so they must go from highest to lowest or the first
        // would hide the others. They come after the rock to cover its foot.
        return Layers(
            CardBack.Ground(Fade("#0d1a45", "#27528f", "#7fb0c9")),
            Stars(20),
            Fill("#ffeeb0", Both("M0 -94 L140 -140 L140 -48 Z"), 0.3),
            Fill("#ffeeb0", Both("M0 -94 L140 -116 L140 -72 Z"), 0.35),
            Fill("#a9c9e0", Place(Cloud, -98, 40, 1.2) + Place(Cloud, 104, 14), 0.4),
            Fill("#1b4c80", Swell(84, 3, 50)),
            Fill("#fdf6ea", tower),
            Inside(tower,
                Line("#dc3a40", 26, Repeat(3, 0, 58, "M-50 -28 L50 -48")),
                Fill("#10204a", "M8 -70 L40 -70 L40 110 L14 110 Z", 0.22)),
            Fill("#18254a", Repeat(2, 0, 58, Place(Box(4, 7, 4), 0, -10)) + Place(Box(8, 16, 8), 0, 98)),
            Glow("#ffe58a", 0, -94, 62),
            Shape("#fff6c4", "#18254a", 3, Place(Box(14, 15), 0, -92)),
            Line("#18254a", 2.2, Both("M0 -82 L27 -82 L27 -72 M17 -82 L17 -72 M6 -82 L6 -72")),
            Fill("#dc3a40", Symmetric("M0 -136 L2 -126 Q16 -122 21 -106 L0 -106") + Place(Box(29, 4, 2), 0, -70)),
            Fill("#242a48", "M-92 150 L-66 112 L-40 100 L36 100 L62 116 L96 152 Z"),
            Fill("#414b74", "M-66 112 L-40 100 L-4 102 L-30 122 L-44 150 L-84 146 Z"),
            Times(3, i => Shape(new[] { "#2a6fa8", "#1d5690", "#123c70" }[i], "#dff3fa", 3, Swell(136 + (i * 18), 6, 70, i * 28))));
    }

    public static string Balloons()
    {
        // Draws one balloon around the middle of its envelope, with the basket reaching down to y
        // 101 before scaling. The ropes go first, since the basket and the collar at y 66 cover
        // their ends.
        static string Balloon(double x, double y, double scale, string first, string second)
        {
            // Three nested outlines in the order first, second, first give five visible stripes,
            // with edges at 16, 40 and 58 from the middle. The translucent shading reuses the
            // widest outline.
            string envelope = Symmetric("M0 -62 C36 -62 58 -36 58 -8 C58 24 24 46 14 66 L0 66");
            return At(x, y, scale, 0,
                Line("#5c3a28", 1.4, Both("M13 66 L9 86 M4 66 L3 86")),
                Fill("#8f5a30", Symmetric("M0 84 L12 84 L9 101 L0 101")),
                Fill(first, envelope),
                Fill(second, Symmetric("M0 -62 C26 -62 40 -36 40 -8 C40 24 16 46 9 66 L0 66")),
                Fill(first, Symmetric("M0 -62 C10 -62 16 -36 16 -8 C16 24 6 46 3 66 L0 66")),
                Fill(Slant("#ffffff50", "#ffffff00", "#30104050"), envelope),
                Fill("#5c3a28", Place(Box(15, 2.5, 2), 0, 66) + Place(Box(14, 2, 2), 0, 85)));
        }

        // The hills at 128, 150 and 176 go from far to near because each is filled to the bottom.
        // The pines are joined to the front hill's path and so share its colour. The big balloon
        // follows the three small ones and passes in front wherever they meet.
        return Layers(
            CardBack.Ground(Fade("#3d9fe0", "#a6def5", "#fff0cc")),
            Fill("#ffffff", Place(Cloud, -92, -128, 1.1) + Place(Cloud, 100, -20, 1.3) + Place(Cloud, -70, 104, 1.5), 0.9),
            Fill("#9fd08a", Swell(128, 12, 260, 40)),
            Fill("#5fb06a", Swell(150, 12, 300, 190)),
            Fill("#2f8558", Swell(176, 8, 240) + Place(Pine, 104, 176, 0.8) + Place(Pine, 122, 176) + Place(Pine, -110, 186, 0.8)),
            Balloon(98, -138, 0.42, "#7c4dd0", "#ffd0ec"),
            Balloon(-96, 22, 0.5, "#12a59a", "#fff6d8"),
            Balloon(88, 58, 0.56, "#ff9a24", "#ffe36b"),
            Balloon(-4, -62, 1.35, "#e8384f", "#fff6e0"),
            Line("#2a5a8a", 2, Place(Bird, -100, -70, 0.8) + Place(Bird, -116, -52, 0.6)));
    }

    public static string Ship()
    {
        // Has to stay a constant, because the static local function Sail cannot capture a
        // variable.
        const string canvas = "M-26 -20 L26 -20 Q38 0 30 22 Q4 12 -28 22 Q-18 0 -26 -20 Z";
        static string Sail(double x, double y, double scale) =>
            Shape(Slant("#fffaf0", "#f5cfa6"), "#8a4a34", 1.2, Place(canvas, x, y, scale));

        // The last sky colour is given twice, which ends the fade in a flat band. The moon reaches
        // y 94 and the far water starts near 86, so the moon seems to touch the horizon. Masts and
        // rigging come before the sails, and the hull after them to cover the feet of the two
        // upright masts. The hull ends at y 128, where the waves from 122 downwards close over it.
        return Layers(
            CardBack.Ground(Fade("#29447f", "#e8788a", "#ffce7a", "#ffce7a")),
            Moon(-60, 44, 50, "#fff0b8"),
            Fill("#ffd0c0", Place(Cloud, 96, -116, 1.1) + Place(Cloud, -106, -84, 0.9), 0.6),
            Fill("#1f7a94", Swell(86, 3, 60)),
            Line("#3a2020", 4, "M-54 84 L-54 -74 M12 90 L12 -150 M70 80 L126 52"),
            Line("#3a2020", 1, "M12 -134 L124 53 M12 -134 L-54 -66 L-96 56"),
            Fill("#d62f45", "M12 -152 Q-8 -158 -32 -146 Q-8 -144 12 -138 Z M-54 -76 L-80 -72 L-54 -66 Z"),
            Sail(-54, -38, 0.75), Sail(-54, 14, 1.05), Sail(12, -110, 0.75), Sail(12, -56, 1.2), Sail(12, 22, 1.6),
            Shape("#fff3dc", "#8a4a34", 1.2, "M56 -56 Q104 0 116 50 Q92 42 72 54 Q78 0 56 -56 Z"),
            Fill("#d62f45", CardSuit.Hearts.PipAt(20, 18, 34)),
            Fill("#4f2a22", "M-102 54 L-62 58 L-58 76 Q20 88 94 66 Q80 112 54 128 L-76 128 Q-98 100 -102 54 Z"),
            Line("#f0b84a", 3, "M-96 82 Q0 106 86 80 M-101 58 L-63 62"),
            Fill("#ffd873", Dots(3.2, -56, 102, -30, 105, -4, 106, 22, 105, 48, 101)),
            Times(3, i => Shape(new[] { "#1b7090", "#135a80", "#0d4068" }[i], "#c9f0ee", 2.5, Swell(122 + (i * 22), 7, 94, i * 40))));
    }

    /// <summary>
    /// The rings are drawn twice to pass around the planet: whole ovals first, then the disc, then
    /// the lower halves again in front. Those front arcs are the same ellipses written as Bézier
    /// curves, for example 16.6 = 30 * 0.552 and 62 = 112 * 0.552, so a new ring size needs new
    /// numbers there too. Everything in that group shares one tilt of -22 degrees. The rocket is
    /// drawn upright with its nose at y -48, flame first so that the body covers its root, and is
    /// then turned by 48.
    /// </summary>
    public static string Planet() => Layers(
        CardBack.Ground(Slant("#0c0f38", "#2c1668", "#0c1a48")),
        Glow("#e04dc0", -80, 80, 140, 0.6),
        Glow("#2ab8ff", 90, -120, 130, 0.5),
        Stars(186, 80),
        Fill("#ffffff", Place(Sparkle, -100, -140) + Place(Sparkle, 104, 140, 1.2) + Place(Sparkle, 20, -156, 0.7)),
        At(4, -42, 1, -22,
            Line("#f7dfb0", 13, Oval(0, 0, 112, 30)),
            Line("#c98fe0", 3, Oval(0, 0, 128, 39)),
            Inside(Circle(0, 0, 68),
                Fill("#f7a24f", Box(70, 70)),
                Line("#e0683f", 11, Repeat(4, 0, 34, "M-70 -56 Q0 -34 70 -56")),
                Line("#ffd9a0", 5, Repeat(3, 0, 34, "M-70 -42 Q0 -20 70 -42")),
                Fill(Slant("#ffffff30", "#2c166800", "#2c1668d0"), Box(70, 70))),
            Line("#f7dfb0", 13, "M-112 0 C-112 16.6 -62 30 0 30 C62 30 112 16.6 112 0"),
            Line("#c98fe0", 3, "M-128 0 C-128 21.5 -71 39 0 39 C71 39 128 21.5 128 0")),
        Fill(Slant("#b8f5ea", "#2a7fb0"), Circle(92, 66, 18)),
        Fill(Slant("#ffc9e6", "#9a4ab0"), Circle(-88, -104, 10)),
        At(-34, 104, 1.1, 48,
            Fill(Fade("#fff6c0", "#ff9a3c", "#ff4d6d00"), Symmetric("M0 24 L8 24 Q16 50 0 100")),
            Fill("#ef4058", Both("M12 2 Q28 14 26 36 L9 24 Z")),
            Fill("#f6f8ff", Symmetric("M0 -48 C18 -30 18 4 10 26 L0 26")),
            Fill("#ef4058", Symmetric("M0 -48 Q8 -40 11.5 -28 L0 -28")),
            Shape("#48c8ff", "#33407a", 2.5, Circle(0, -10, 7))));

    public static string Compass()
    {
        const string ink = "#24405c";
        // Begins beyond the card's edge so that the outline along the outer sides stays out of
        // view. It is stroked wide and pale first and then filled, which leaves a band of shallow
        // water along the shore.
        const string coast = "M-150 -200 L-20 -200 C-10 -160 -50 -170 -54 -142 C-60 -116 -90 -140 -100 -110 Q-112 -84 -150 -92 Z";
        // The rose is stacked from the small star to the large: eight points turned by 22.5
        // degrees, four on the diagonals, then four upright. The red and dark triangles shade one
        // half of each point, and their third corner must match the star's inner radius: 22 *
        // 0.707 is about 15.5, and 27 * 0.707 about 19. The 72 ticks stand 5 degrees apart between
        // the circles of 78 and 90. The letter is drawn as strokes above the upper tip, which ends
        // at -128.
        return Layers(
            CardBack.Ground(Radial("#d6ebe0", "#8fc0bd")),
            Line(ink, 0.8, Spin(32, "M0 0 L0 -240"), 0.35),
            Line("#e9f5ec", 14, Spin(2, coast), 0.6),
            Shape("#f0dba6", "#8a6a3a", 2, Spin(2, coast) + "M78 -150 C100 -170 124 -140 106 -128 C92 -116 62 -130 78 -150 Z"),
            Line("#8a6a3a", 1.8, Spin(2, Repeat(3, 20, -6, "M-122 -140 L-114 -153 L-106 -140"))),
            Line("#c2352c", 4, "M86 -148 L98 -136 M98 -148 L86 -136"),
            Line(ink, 1.6, Repeat(3, 14, 14, "M-116 126 Q-110 120 -104 126 Q-98 120 -92 126 Q-86 120 -80 126")),
            Shape("#fbf1d6", "#b8862e", 7, Circle(0, 0, 98)),
            Line(ink, 1.5, Circle(0, 0, 90) + Circle(0, 0, 78) + Spin(72, "M0 -90 L0 -83") + Circle(0, 0, 50)),
            Shape("#d9a63c", ink, 1, Place(Star(8, 72, 30), 0, 0, 1, 22.5)),
            Shape("#fbf1d6", ink, 1.4, Place(Star(4, 88, 22), 0, 0, 1, 45)),
            Fill("#c2352c", Place(Spin(4, "M0 0 L0 -88 L15.5 -15.5 Z"), 0, 0, 1, 45)),
            Shape("#fffaf0", ink, 1.6, Star(4, 128, 27)),
            Fill(ink, Spin(4, "M0 0 L0 -128 L19 -19 Z")),
            Shape("#d9a63c", ink, 2, Circle(0, 0, 10)),
            Line(ink, 4, "M-9 -140 L-9 -164 L9 -140 L9 -164"),
            Keyline(ink));
    }
}
