/*
 * Draws the court-card portraits as SVG strings in two families. The bright king and queen build
 * their faces from the shared features, while the three dark figures start from Gloom, put their
 * features over GauntFace and share the palette constants. Crown is public because the lion in
 * Rivals wears it as well as the king, so a change there alters both. Position in each Layers call
 * decides what covers what.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Features;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The king and queen of hearts, and the sinister court of spades.</summary>
internal static class Royals
{
    /// <summary>
    /// Shared by the dark figures, so one edit recolours several portraits. Some values also feed
    /// Edge, which derives line colours from them: changing Pallor moves the nose line in GauntFace
    /// along with the skin.
    /// </summary>
    private const string Pallor = "#e4dcf2", Raven = "#282238", Violet = "#5c2c94", Silver = "#aab2cc", Venom = "#b8f04c";

    /// <summary>
    /// The beard string starts with a curve command and no starting point, so it continues a path
    /// that Beard begins, and it must end on the centre line, here at 0,80. Grin and moustache
    /// follow the beard or they would be buried. The red cap comes just before the crown, which
    /// covers its lower part.
    /// </summary>
    public static string King() => Layers(
        Backdrop.Rays("#3f88ec"),
        Solid(Red, Shoulders), Ermine(),
        Solid("#e8ebf4", Both(Puff(44, 8, 21, 7))), Trim("#e8ebf4", Both(Puff(42, -20, 14, 6))),
        Face(Peach, RoundHead), Beard("#e8ebf4", "C52 30 40 50 28 56 Q24 70 12 69 Q8 78 0 80"), At(0, 7, 0.8, 0, Grin),
        At(0, -3, 1.15, 0, Moustache(White)),
        Eye.Round.Pair(Eye.Blue), Trim(White, Both("M9 -17 Q18 -28 33 -16 Q20 -16 9 -17 Z")),
        Solid("#c02840", Oval(0, -52, 40, 26)), Crown());

    /// <summary>
    /// The lace collar and long hair precede the bust so that they stand behind it. The gold
    /// neckline follows the same curve as the skin fill and hides its edge. This crown is her own:
    /// its pearls sit 1 unit above the points, as with 23,-79 over 23,-78, so reshaping a point
    /// means moving its pearl.
    /// </summary>
    public static string Queen() => Layers(
        Backdrop.Hearts("#f0609c"),
        Trim(Linen, Both("M10 70 L44 6 Q58 2 60 14 Q74 14 72 28 Q84 34 76 46 L50 76 Z"),
            Line(Steel, 1.6, Both("M24 62 L60 14 M28 66 L72 28"))),
        At(0, -4, 0.92, 0, Hair.Long("#f5b840")),
        Bust(Fair, "#c82848", Fill(Fair, Symmetric("M0 50 L30 52 Q30 80 0 88")), Line(Gold, 4, "M-30 56 Q-30 80 0 88 Q30 80 30 56")),
        Shape(White, "#b8a0b4", 1, Both(Dots(3.2, 17, 56, 13, 62, 7, 66))), Trim(Red, Heart(0, 74, 15)),
        Face(Fair, SlimHead), Hair.CentreParting("#f5b840"),
        Fill("#b070d8", Both(Oval(20, -8, 11, 7)), 0.4), Eye.Soft.Pair(Eye.Green, lashes: true), Brows("#b07428", 2.4), Lips("#e02c50"),
        Fill(Ink, Circle(21, 21, 1.3)), Jewel(Red, -43, 16, 4.5), Jewel(Red, 43, 16, 4.5),
        Trim(Gold, Symmetric("M0 -86 Q6 -68 14 -66 L23 -78 Q25 -64 32 -61 L44 -68 L35 -42 Q18 -50 0 -50")),
        Shape(White, Edge(Gold), 1.2, Dots(4, 0, -87, -23, -79, 23, -79, -44, -69, 44, -69)),
        Trim(Red, Heart(0, -62, 16)), Jewel("#38b0f0", -23, -57, 3.4), Jewel("#38b0f0", 23, -57, 3.4));

    /// <summary>A full crown that sits on the brow.</summary>
    public static string Crown() => Layers(
        Trim(Gold, Symmetric("M0 -84 L14 -56 L28 -76 L34 -52 L52 -66 L44 -32 L0 -36")),
        Trim(Gold, Dots(5, 0, -85, -28, -77, 28, -77, -53, -67, 53, -67)),
        Trim("#ffd968", Symmetric("M0 -42 Q26 -42 47 -37 L45 -25 Q24 -30 0 -30")),
        Trim(Red, Heart(0, -55, 17)), Jewel("#2fae60", 0, -36, 3.6), Jewel("#2f86ec", -26, -34, 3.6), Jewel("#2f86ec", 26, -34, 3.6));

    /// <summary>
    /// The feather comes before the hat and the band after it, so the quill's root disappears under
    /// the cloth. The fringe is painted over the face but beneath both. The spade on the badge sits
    /// half a unit above the disc's centre.
    /// </summary>
    public static string DarkJack() => Layers(
        Gloom("#38d0ac"),
        Hair.Bob(Raven),
        Bust(Pallor, Raven, Line(Violet, 9, Both("M34 58 L30 104 M54 64 L52 104"))),
        Trim(Linen, Symmetric("M0 58 L18 46 L40 54 L26 60 L30 72 L14 68 L0 74")), Trim(Silver, Spade(0, 86, 21)),
        GauntFace(SlimHead), Eye.Fierce.Pair("#18b888", look: 2), WryBrows(Raven), Line("#a0507c", 2, "M-24 6 L-27 20 M-29 12 L-22 14"),
        Shape(White, Ink, 2, "M-12 26 Q6 27 20 18 Q17 33 3 32 Q-6 32 -12 26 Z"), Fill(Raven, "M-4 37 L6 37 L1 48 Z"),
        Trim(Raven, "M-46 8 L-46 -40 L16 -40 Q0 -22 -32 -20 Q-40 -10 -46 8 Z"),
        Trim(Venom, "M18 -52 C20 -84 52 -88 76 -58 L62 -62 L64 -52 L52 -58 L50 -48 Q36 -56 18 -52 Z",
            Line(Edge(Venom), 1.4, "M20 -54 Q42 -78 70 -62")),
        Solid(Violet, "M-46 -30 C-84 -38 -50 -78 0 -76 C40 -76 62 -52 46 -28 Z"),
        Trim(Raven, "M-47 -38 Q0 -52 48 -36 L46 -24 Q0 -40 -46 -26 Z"), Trim(Silver, Circle(22, -44, 14)), Fill(Ink, Spade(22, -44.5, 19)));

    /// <summary>
    /// Collar, hair, bust and face run from back to front. The eye shadow must precede the eyes or
    /// it would veil them at 0.75 opacity. The silver neckline repeats the corner 0,100 of the skin
    /// fill, so the two change together.
    /// </summary>
    public static string DarkQueen() => Layers(
        Gloom("#cc70f8"),
        Trim(Raven, Both("M10 76 L50 -20 Q58 2 80 -6 Q72 18 88 28 Q66 42 60 78 Z"),
            Line("#9c5ce0", 2, Both("M26 68 L78 -4 M30 72 L86 28"))),
        At(0, -4, 0.9, 0, Hair.Long("#6c3ca8")),
        Bust(Pallor, Raven, Fill(Pallor, "M-26 50 L26 50 L0 100 Z"), Line(Silver, 3, "M-25 54 L0 100 L25 54")),
        Line(Raven, 5, "M-22 55 Q0 78 22 55"), Fill(Ink, Spade(0, 76, 17)),
        GauntFace(SlimHead), Hair.CentreParting("#6c3ca8"),
        Fill(Violet, Both("M8 -3 Q14 -16 36 -15 L30 -4 Z"), 0.75), Eye.Fierce.Pair("#b838e0"),
        Line(Raven, 2.6, Both("M9 -14 L25 -23 L33 -20")),
        Lips("#5c1848"), Fill(Ink, Spade(26, 16, 8)),
        Trim(Raven, Symmetric("M0 -70 L12 -58 L26 -86 L30 -56 L52 -74 L40 -36 Q16 -46 0 -32"),
            Line(Silver, 3, Both("M40 -38 Q16 -48 0 -34"))),
        Shape(Raven, "#e8e0ff", 2.2, Spade(0, -72, 36)), Jewel("#d858ff", 0, -72, 5), Jewel("#d858ff", -28, -50, 3),
        Jewel("#d858ff", 28, -50, 3));

    /// <summary>
    /// The beard string continues a path begun in Beard, here with straight segments down to 0,94.
    /// The mouth follows the beard, and the moustache follows the mouth to overlap its upper edge.
    /// The tooth lines at -6, 0 and 6 are plain strokes, so they do not adapt if the mouth is
    /// reshaped.
    /// </summary>
    public static string DarkKing() => Layers(
        Gloom("#f84c54"),
        Hair.Long(Raven),
        Solid(Violet, Shoulders),
        Trim(Silver, Both("M46 58 L62 28 L64 60 Z M62 62 L84 42 L76 72 Z")), Solid("#4c4c6c", Both("M24 66 Q50 44 84 68 L76 100 L34 92 Z")),
        GauntFace(SquareHead), Beard(Raven, "L47 26 L36 38 L34 54 L22 58 L0 94"), Line(Silver, 3, Both("M11 46 L5 70"), 0.8),
        Shape(White, Ink, 1.6, Symmetric("M0 27 L14 25 Q10 35 0 35")), Line(Ink, 1.2, "M-6 26 L-6 34 M0 27 L0 35 M6 26 L6 34"),
        Trim("#48405c", Symmetric("M0 16 Q18 12 26 26 L29 42 Q18 24 0 23")),
        Eye.Fierce.Pair("#f02838", white: "#ffe8a0"), SternBrows(Raven, 6),
        Trim("#4c4c6c", Symmetric("M0 -60 L16 -52 L30 -84 L36 -52 L60 -72 L46 -26 Q22 -32 0 -26"),
            Line(Silver, 6, Both("M48 -29 Q22 -35 0 -29"))),
        Shape(Raven, "#e8e0ff", 2.4, Spade(0, -64, 50)), Jewel(Red, 0, -64, 6.5), Jewel(Red, -31, -44, 4), Jewel(Red, 31, -44, 4));

    /// <summary>
    /// The three spade tails are joined into one path before mirroring, which gives six in total.
    /// King places this over the robe and before the beard, which then hangs across the fur.
    /// </summary>
    private static string Ermine() => Solid(
        White, Both("M6 56 Q40 42 68 68 Q60 88 30 84 L22 106 L6 106 Z"),
        Fill(Ink, Both(Spade(52, 70, 8) + Spade(36, 73, 8) + Spade(15, 90, 8))));

    /// <summary>
    /// One colour yields the whole backdrop: two lighter tints and a shade make the radial
    /// gradient. The twelve faint spades are a single shape turned in steps of 30 degrees, centred
    /// 86 from the middle and so within the disc of radius 104.
    /// </summary>
    private static string Gloom(string colour) => Layers(
        Fill(Radial(Light(colour, 0.5), Light(colour, 0.15), Shade(colour)), Circle(0, 0, 104)),
        Fill(Ink, Spin(12, Spade(0, -86, 15)), 0.22));

    /// <summary>
    /// Takes the head outline so that different head shapes share the same hollow cheeks and nose.
    /// The cheek shading reaches x 44 and is nested in the face shape. Callers add eyes, mouth and
    /// hair afterwards, since this paints an opaque face over whatever is beneath.
    /// </summary>
    private static string GauntFace(string outline) => Layers(
        Solid(Pallor, outline, Fill(Violet, Both(Oval(19, -2, 14, 11) + "M44 6 Q28 14 27 30 L44 30 Z"), 0.18)),
        Line(Edge(Pallor), 2, "M3 2 L6 13 L-1 15", 0.7));
}
