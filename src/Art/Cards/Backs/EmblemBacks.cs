/*
 * Draws the ornamental designs for a CardBack, each built by a parameterless method that returns
 * SVG markup. Most of the geometry is a single motif repeated by Spin, Tile, Corners or Both.
 * Outlines needed more than once are kept in locals, so that a fill, a clip and a border stay in
 * register. Every design starts from CardBack.Ground and paints inward or upward from there, and
 * later layers hide the unfinished ends of earlier ones.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Motifs;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// To set one ring between the members of another, a ring is turned by half its step: twelve copies
/// stand 30 degrees apart, so Place turns them by 15.
/// </summary>
internal static class EmblemBacks
{
    /// <summary>
    /// Shared by four of the five designs, so a change recolours them together; RoseWindow has its
    /// own yellows.
    /// </summary>
    private const string Gold = "#f0cc66";

    public static string RoseWindow()
    {
        // Used for the common outline and for the separate bars, which must match to read as one
        // framework.
        const string lead = "#17121f";
        // Twelve lancets stand 30 degrees apart, in two sets of six. At y -82 one is 21 wide on
        // each side, and half a step there allows 82 × tan 15°, about 22, so they just fit. A
        // wider outline would make neighbours overlap.
        string lancet = Symmetric("M0 -116 Q24 -104 21 -82 L9 -40 L0 -40");
        // Outlined supplies the stroke, so the Shape calls inside pass only a paint and a contour.
        // The order runs from the rim to the centre: the circles at radius 40 cover the feet of
        // the lancets, and the middle disc of radius 34 covers the inner edge of those circles.
        return Outlined(lead, 3.5,
            CardBack.Ground("#1f4fb0"),
            Shape("#6a34a8", Tile(46, 64, Star(2, 32, 23))),
            Shape("#2a94d6", Tile(46, 64, Star(2, 14, 10))),
            Shape(Radial("#ffe9a0", "#f09a28"), Corners(Place(Spin(4, Circle(0, -15, 14)), 98, -148))),
            Shape("#e0304c", Corners(Circle(98, -148, 10))),
            Shape("#f5b83c", Circle(0, 0, 132)),
            Line(lead, 3, Spin(36, "M0 -120 L0 -132")),
            Shape("#16348a", Circle(0, 0, 120)),
            Shape("#38c08c", Place(Spin(12, Circle(0, -108, 9)), 0, 0, 1, 15)),
            Shape(Radial("#ffd0a0", "#ff5c6c", "#c01848"), Spin(6, lancet)),
            Shape(Radial("#e0ffff", "#58d0f5", "#1f74d6"), Place(Spin(6, lancet), 0, 0, 1, 30)),
            Shape("#ffe9a0", Spin(12, Place(Star(2, 15, 9), 0, -86))),
            Line(lead, 2.5, Spin(12, "M0 -70 L0 -40")),
            Shape("#a85ce0", Spin(12, Circle(0, -40, 11))),
            Shape(Radial("#ffffff", "#ffd25c"), Circle(0, 0, 34)),
            Shape("#e8284c", CardSuit.Hearts.PipAt(0, 2, 40)));
    }

    /// <summary>
    /// The flames are turned by 15 to stand between the twelve star points, and the disc of radius
    /// 70 covers the star's inner corners at 58. The moon's path follows the left half of that disc
    /// and returns along a profile, so its radius must change with the disc. Spin(2, ...) repeats
    /// the small moons at the bottom.
    /// </summary>
    public static string SunAndMoon() => Layers(
        CardBack.Ground(Fade("#101a52", "#23388a", "#101a52")),
        Fill(Gold, Strew(60, -180, 180, Star(4, 3.4, 1.1))),
        Glow("#ffb83c", 0, 0, 150, 0.7),
        Fill("#f08c28", Place(Spin(12, "M-12 -64 C-18 -86 6 -92 0 -116 C20 -96 6 -84 12 -64 Z"), 0, 0, 1, 15)),
        Fill(Gold, Star(12, 124, 58)),
        Shape(Radial("#fff3b8", "#ffc544"), "#b8661c", 2.5, Circle(0, 0, 70)),
        Shape(Slant("#f5f8ff", "#9fb4ea"), "#3a4a96", 2,
            "M0 -70 C-39 -70 -70 -39 -70 0 C-70 39 -39 70 0 70 Q-10 52 -2 40 L-6 34 L0 28 L-2 20 L10 14 Q-2 -6 -4 -22 Q-10 -48 0 -70 Z"),
        Line("#3a4a96", 2.6, "M-46 -12 Q-33 0 -20 -12 M-48 -28 Q-34 -36 -19 -28 M-22 30 Q-14 36 -5 35"),
        Line("#8f4a14", 2.6, "M18 -12 Q32 -24 46 -12 Q32 -2 18 -12 M17 -28 Q33 -38 48 -27 M-4 35 Q12 37 24 28"),
        Fill("#8f4a14", Circle(32, -13, 5)),
        Fill("#f0607c", Both(Circle(40, 14, 10)), 0.35),
        Fill("#e6ecff", Spin(2, Circle(0, -154, 13) + Both(Place(Crescent, -42, -152, 0.24, 30) + Place(Crescent, -78, -146, 0.18, 30)))),
        Keyline(Gold));

    public static string Butterfly()
    {
        // Both wing outlines start and end near the body at x 4, and each serves twice: at full
        // size for the dark wing and scaled down for the coloured one inside it.
        const string fore = "M4 -12 C20 -70 72 -118 116 -112 C130 -80 112 -20 88 0 Q40 8 4 0 Z";
        const string hind = "M4 0 Q50 -4 88 6 C108 40 92 76 70 88 Q78 116 66 128 Q58 106 48 94 C20 84 8 44 4 0 Z";
        // The dark border is what the smaller copy leaves uncovered: at 0.82 the tip (116, -112)
        // lands near (99, -96). The white dots are placed by hand along that border, so they need
        // moving if the outline or the scale changes. The body comes after Mirrored to cover the
        // seam between the wings.
        return Layers(
            CardBack.Ground(Radial("#fff3dc", "#f7c9b0")),
            Fill("#e08c7c", Tile(46, 40, Spin(5, Circle(0, -4.5, 3))), 0.4),
            Fill("#5f9a6c", Spin(2, Both(Times(4, i =>
                Place(Leaf, 12 + (i * 22), 160, 0.8, 62) + Place(Leaf, 12 + (i * 22), 160, 0.7, 118))))),
            Fill("#e0506c", Spin(2, Place(Spin(6, Circle(0, -9, 6.5)), 0, 160))),
            Fill(Gold, Spin(2, Circle(0, 160, 5))),
            Mirrored(
                Fill("#171a3c", fore + hind),
                Fill(Slant("#8a4df0", "#24a0ff", "#7ff5e6"), Place(hind, 4, 4, 0.78)),
                Fill(Slant("#7ff5e6", "#24b4ff", "#5a3ce0"), Place(fore, 4, -4, 0.82)),
                Line("#171a3c", 2, "M6 -6 Q50 -60 98 -96 M6 -6 Q60 -40 102 -62 M6 -6 Q50 -14 92 -30 M6 4 Q50 16 82 36 M6 4 Q36 36 62 72 "
                    + "M6 4 Q20 44 36 74"),
                Fill("#ffffff", Dots(3.2, 110, -102, 112, -84, 110, -66, 104, -48, 98, -30, 89, -14, 86, 22, 89, 42, 83, 60)),
                Fill("#ff9a3c", Circle(66, 80, 5.5)),
                Line("#171a3c", 2, "M2 -36 Q8 -76 26 -88"),
                Fill("#171a3c", Circle(27, -88, 3.5))),
            Fill("#2a2450", Oval(0, 22, 6.5, 40) + Oval(0, -12, 9, 18) + Circle(0, -33, 8)),
            Keyline("#b8645c"));
    }

    public static string Bee()
    {
        // A cell of radius 25 measures about 43.3 across its flats. With the tile pitch of 48,
        // some 4.7 units of brown ground remain between cells as walls. The row pitch 41.6 is 48 ×
        // √3/2, as a hexagonal grid needs, so change the two pitches together.
        string cell = Polar(6, _ => 25), abdomen = Symmetric("M0 -6 C44 -6 42 60 0 86");
        // The abdomen outline is used three times: filled, as the clip for stripes that run out to
        // x ±40, and stroked last to cover the cut ends. The wing paints carry an alpha pair, b0
        // or e0, so the comb shows through.
        return Layers(
            CardBack.Ground("#8a4a0c"),
            Fill(Radial("#ffd84f", "#f5a81e", "#d67c10"), Tile(48, 41.6, cell)),
            Line("#fff3b0", 2, Tile(48, 41.6, "M-16 2 L-16 -9 L-4 -16"), 0.6),
            Shape("#2c1c14", Gold, 5, Polar(6, _ => 140)),
            Line(Gold, 1.4, Polar(6, _ => 129)),
            Glow("#f5a81e", 0, 0, 110, 0.7),
            Mirrored(
                Line(Gold, 3.5, "M16 -34 L38 -50 L42 -68 M18 -8 L48 24 L50 48 M22 20 L46 58 L40 80"),
                Line(Gold, 2.5, "M6 -64 Q10 -82 24 -86"),
                Shape("#fff6dcb0", Gold, 2, "M16 -18 C50 -16 88 4 80 24 C66 38 30 8 16 -18 Z"),
                Shape("#fff6dce0", Gold, 2, "M16 -26 C50 -58 108 -58 104 -30 C98 -4 46 -12 16 -26 Z"),
                Line("#c9902c", 1.2, "M18 -26 Q60 -40 100 -38 M48 -34 Q70 -24 92 -22")),
            Fill("#ffc933", abdomen),
            Inside(abdomen, Line("#1c120e", 11, Repeat(3, 0, 22, "M-40 10 Q0 26 40 10"))),
            Line(Gold, 2, abdomen),
            Shape("#1c120e", Gold, 2, Oval(0, -54, 17, 14)),
            Shape("#d98c1e", Gold, 2, Place(Star(18, 25, 21), 0, -22)),
            Fill(Gold, Both(Oval(10, -56, 3.5, 6)) + Symmetric("M0 -116 L6 -104 L15 -111 L12 -94 L0 -94")));
    }

    public static string Jewel()
    {
        // The same heart gives the rim, the red filling and the clip for the facets. The 18-wide
        // stroke is centred on the outline, and the filling covers its inner half, leaving 9 units
        // of gold.
        string heart = CardSuit.Hearts.PipAt(0, 26, 170);
        // The corners of this front facet, such as (22, -22), (58, 2) and (44, 36), are repeated
        // in the light and dark facets and in the facet lines below. Move one and all of them must
        // follow.
        string table = Symmetric("M0 6 L22 -22 L48 -22 L58 2 L44 36 L0 74");
        // The three corner leaves turn by 195, 225 and 255, which centres them on the diagonal.
        // Facets are painted before the table so that it covers the edges they share.
        return Layers(
            CardBack.Ground(Radial("#6a1a5c", "#24082c")),
            Fill(Gold, Spin(24, "M0 0 L-12 -250 L12 -250 Z"), 0.12),
            Glow("#ff4d7c", 0, 20, 150, 0.7),
            Line(Gold, 3, Both("M0 140 C30 170 76 160 74 132 C72 114 48 118 54 134 M74 140 C116 130 124 84 104 76 C90 72 86 92 100 94")),
            Fill(Gold, Corners(Times(3, i => Place(Leaf, 124, -174, 1.1, 195 + (i * 30)))) + CardSuit.Diamonds.PipAt(0, 156, 26)),
            Shape(Gold, Slant("#fff3b8", "#d9a032", "#f5d878", "#a8701c"), 18, heart),
            Fill(Slant("#ff5c7c", "#d0103c", "#7a0628"), heart),
            Inside(heart,
                Fill("#ffffff", "M-22 -22 L-44 -60 L-48 -22 Z M-58 2 L-90 -30 L-90 24 Z "
                    + "M22 -22 L44 -60 L48 -22 Z M0 6 L0 -30 L-22 -22 Z", 0.35),
                Fill("#40021a", "M58 2 L90 24 L44 36 Z M44 36 L40 84 L0 74 Z M-44 36 L-40 84 L0 74 Z M48 -22 L90 -30 L58 2 Z", 0.35),
                Line("#ffc2d0", 1.2, Both("M22 -22 L44 -60 L48 -22 L90 -30 L58 2 L90 24 L44 36 L40 84 L0 74 L0 112 M22 -22 L0 -30"), 0.7)),
            Shape(Slant("#ff9ab0", "#ee2450", "#b80c38"), "#ffd6e0", 1.5, table),
            Shape(Fade("#fff3b8", "#d9a032"), "#8a5a14", 1.5,
                Symmetric("M0 -150 L17 -112 L34 -136 L40 -106 L64 -124 L48 -74 Q24 -80 0 -80")),
            Fill("#fffaf0", Circle(0, -152, 6.5) + Both(Dots(5, 34, -138, 65, -126))),
            Fill("#1f9ad6", CardSuit.Diamonds.PipAt(0, -100, 24) + Both(Circle(30, -91, 5))),
            Fill("#ffffff", Place(Sparkle, -50, -24, 2.4) + Place(Sparkle, 56, 56, 1.3)
                + Place(Sparkle, 100, -70) + Place(Sparkle, -104, -84, 0.8)),
            Keyline(Gold));
    }
}
