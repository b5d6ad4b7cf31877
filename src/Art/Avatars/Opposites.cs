/*
 * Draws figures of which Avatars shows one half, clipping them at x 0 and setting another beside
 * them. Each method still composes a whole picture, because the clip comes later, but extras such
 * as clouds, flowers or a horn are placed on the half that will be seen. Sun, Fire, Human, Angel,
 * Comedy, Spring and Dancer are used on the left, their partners on the right. Partners share head
 * outlines or scales so that their contours meet at the seam; a change to one usually needs the
 * same change to the other.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Features;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Figures that are only ever shown by halves: the elements, the spirits and the stage.</summary>
internal static class Opposites
{
    /// <summary>
    /// The rear star is turned by 15 degrees, half the 30 between its points, so its rays fill the
    /// gaps of the front one. Scaled by 1.25, the face grows from radius 47 to 58.75 and covers the
    /// inner corners of both stars.
    /// </summary>
    public static string Sun() => Layers(
        Backdrop.Rays("#58c0f8"),
        Trim("#ff8428", Place(Star(12, 90, 52), 0, 0, 1, 15)), Trim(Gold, Star(12, 80, 54)),
        At(0, 0, 1.25, 0,
            Face("#ffd848", Circle(0, 0, 47), Gloss("M-36 -18 Q-30 -34 -14 -39", 3)), Eye.Round.Pair("#d0741c"), Brows("#d0741c"),
            At(0, -1, Grin)),
        Fill(White, Dots(22, -66, 72, -40, 80, -12, 96)));

    /// <summary>
    /// Face radius and scale equal those of Sun, and the three cloud circles mirror its own, so
    /// disc and clouds continue across the seam. The nightcap leans right, onto the visible half.
    /// </summary>
    public static string Moon() => Layers(
        Backdrop.Stars("#3838a8"), Glow("#c8d8ff", 0, 0, 92, 0.8),
        At(0, 0, 1.25, 0,
            Face("#dce6fa", Circle(0, 0, 47), Fill(Shade("#dce6fa"), Circle(33, -17, 4.5) + Circle(23, 31, 5) + Circle(37, 5, 3))),
            Eye.Asleep, At(0, 2, Smile)),
        Solid("#6a58d8", "M-10 -56 C10 -92 66 -76 76 -18 L60 -28 Z", Fill(Gold, Pentagram(22, -67, 6) + Pentagram(48, -56, 6))),
        Cord(Linen, 11, "M-10 -56 Q30 -56 54 -28"), Trim(Linen, Puff(76, -12, 10, 7)),
        Fill("#9c98e8", Dots(22, 66, 72, 40, 80, 12, 96)));

    /// <summary>
    /// Two flame shapes go behind the body and two smaller ones over the forehead, which sets the
    /// face inside the fire. The eye whites are tinted to match the palest flame.
    /// </summary>
    public static string Fire() => Layers(
        Backdrop.Rays("#b82838"),
        Solid("#ff6a20",
            Symmetric("M0 -98 Q18 -82 20 -64 Q34 -70 36 -86 Q56 -66 50 -44 Q64 -46 70 -60 Q82 -30 64 -6 Q74 -6 82 -14 Q80 34 30 50 L0 50")),
        Fill("#ffd848", Symmetric("M0 -80 Q12 -68 12 -54 Q30 -56 36 -68 Q44 -52 40 -36 Q54 -32 64 -38 Q64 -16 52 4 L64 8 Q52 32 0 40")),
        Bust("#ff9c48", "#702434", Neon("#ffb838", 2.4, Both("M26 60 L34 76 L24 86 L28 100 M34 76 L52 74"))),
        Face("#ff9c48", SlimHead),
        Fill("#ffd848", Symmetric("M0 -28 Q12 -34 14 -44 Q22 -32 34 -30 L34 -36 L45 -12 Q48 -58 0 -60")),
        Fill("#fff6c0", Symmetric("M0 -66 Q14 -46 0 -36")),
        Eye.Fierce.Pair("#e83818", white: "#fff6c0"), SternBrows("#b02818"), Grin);

    /// <summary>
    /// The inner facets are a translucent fill over the crystal, so they darken its own colour. The
    /// snowflake is one arm spun six times around the origin and only then moved to the chest.
    /// </summary>
    public static string Ice() => Layers(
        Backdrop.Stars("#3888e0"),
        Solid("#c8f4ff", Symmetric("M0 -98 L16 -64 L38 -86 L42 -52 L72 -58 L58 -26 L84 -14 L58 4 L70 30 L36 34 L0 40"),
            Fill("#58b8ec", Both("M38 -86 L42 -52 L22 -36 Z M72 -58 L58 -26 L34 -24 Z M84 -14 L58 4 L40 -4 Z M70 30 L36 34 L40 14 Z"),
                0.6)),
        Bust("#a4dcf8", "#e4f8ff", Line("#58a8e0", 2, Both(Place(Spin(6, "M0 0 L0 -12 M-3 -10 L0 -7 L3 -10"), 34, 78)))),
        Face("#a4dcf8", SlimHead),
        Trim(White, Symmetric("M0 -28 L9 -42 L17 -27 L25 -38 L33 -22 L37 -30 L43 -8 L47 -38 L32 -46 L28 -62 L13 -56 L0 -72")),
        Eye.Calm.Pair("#2878d8", lashes: true), At(0, 3, Brows("#3c78c0", 2.6)), Lips("#4c78d8"));

    /// <summary>
    /// The eyes sit at x 19 and y -3 and the teeth are lowered by 2, level with the lens and grille
    /// of Machine.
    /// </summary>
    public static string Human() => Layers(
        Backdrop.Rings("#ffb050"),
        Bust(Tan, "#2fa870"), Collar(Linen), Head(Tan, SquareHead, Stubble), Hair.Quiff("#40282c"),
        Eye.Soft.Pair(Eye.Brown), Brows("#40282c", 4.2), At(0, 2, Teeth));

    /// <summary>
    /// Ear, aerial, eye and nose are drawn on the right side only, since the left is cut away. The
    /// lens at (20, -4) stays close to the place of a human eye so that the two halves look like
    /// one face.
    /// </summary>
    public static string Machine() => Layers(
        Backdrop.Circuit("#18a0b8"),
        Bust(Iron, Steel, Line(Edge(Steel), 2, "M44 60 L36 104"), Lamp(Aqua, Dots(3, 14, 82, 25, 80))),
        Line(Ink, 2, "M0 52 L16 52 M0 58 L14 58"),
        Cord(Steel, 3, "M49 -6 L56 -52"), Lamp(Red, Circle(56, -55, 5.5)), Trim(Iron, Slab(46, 0, 9, 15, 4)),
        Solid(Steel, Symmetric("M0 -68 C28 -68 44 -48 44 -14 L42 22 L24 46 L0 46"),
            Line(Edge(Steel), 1.8, "M0 -28 L22 -28 L32 -38 L44 -38 M14 -68 L14 -28 M44 12 L30 16 L24 46"),
            Fill(Iron, Dots(1.8, 7, -35, 7, -58, 35, 24))),
        Lamp(Aqua, Slab(27, -46, 5, 2.4, 2)), Trim(Coal, Circle(20, -4, 15)), Lamp("#ff3848", Circle(20, -4, 8)),
        Fill(White, Circle(18, -6, 2.6)),
        Trim(Iron, "M0 2 L7 15 L0 15 Z"), Bots.Grille(Aqua, Slab(0, 28, 20, 5.5, 3)));

    /// <summary>
    /// The wings come first, to lie behind the body. The halo is the same oval drawn twice, a glow
    /// and then a crisp gold line. The curls are placed on the left only.
    /// </summary>
    public static string Angel() => Layers(
        Backdrop.Rays("#7cccfc"),
        Solid(White, Both("M30 70 C40 30 60 0 86 -18 Q96 0 86 12 Q96 24 82 36 Q88 50 70 58 L60 80 Z"),
            Line(Steel, 2, Both("M86 12 L66 28 M82 36 L60 46"))),
        Neon("#fff0a0", 6, Oval(0, -78, 34, 8)), Line(Gold, 3, Oval(0, -78, 34, 8)),
        Bust(Fair, Linen, Line(Gold, 5, "M-24 54 Q0 92 24 54")), Head(Fair, RoundHead),
        Trim("#ffd058", Puff(-42, -22, 14, 6) + Puff(-32, -42, 18, 6) + Puff(-8, -50, 19, 6)),
        Eye.Round.Pair(Eye.Blue, lashes: true), Brows("#c89030", 2.6), Smile);

    /// <summary>
    /// Ear, horn, brow, fang and flames exist on the right only. The ear is drawn by hand before
    /// Face, which covers its root, because Head would add human ears.
    /// </summary>
    public static string Devil() => Layers(
        Backdrop.Rays("#78204c"), Fill("#ff9428", "M40 90 C40 50 62 44 60 16 Q74 28 74 42 Q86 28 84 4 C110 30 100 80 40 90 Z"),
        Suit("#ec4840", Coal, "#a82038"), Trim("#ec4840", "M40 -8 L64 -22 Q62 10 40 14 Z"), Face("#ec4840", RoundHead),
        Trim(Coal, Symmetric("M0 -62 C32 -62 48 -42 43 -8 Q38 -34 24 -38 Q10 -38 0 -24")),
        Trim("#ffe8b8", "M20 -50 Q40 -58 40 -84 C60 -66 54 -44 36 -36 Q24 -38 20 -50 Z"),
        Eye.Fierce.Pair("#f08818", white: "#fff0a0"), Line(Ink, 4, "M8 -10 L26 -22 L33 -17"),
        Shape("#501428", Ink, 2, Symmetric("M0 25 Q14 24 25 15 Q20 36 0 36")), Fill(White, "M0 25 Q12 24 22 18 L16 32 L12 27 L0 29 Z"),
        Trim(Coal, Symmetric("M0 40 L9 39 L0 58")));

    /// <summary>
    /// The features are passed in mask coordinates, which StageMask scales by 1.16 and lowers by 4:
    /// the cheek at (-35, 3) ends up at (-40.6, 7.48).
    /// </summary>
    public static string Comedy() => Curtain("#e03848") + StageMask("#fff0c8", Gold, Gold,
        Fill(Red, Circle(-35, 3, 8), 0.45),
        Fill(Ink, Both("M9 -8 C12 -28 36 -28 39 -8 Q24 -17 9 -8 Z")), Line(Edge(Gold), 3.4, Both("M10 -30 Q24 -42 38 -29")),
        Shape(Ink, Red, 3.4, Symmetric("M0 26 Q16 26 30 15 C28 36 14 44 0 44")));

    /// <summary>
    /// Uses the same mask outline as Comedy, so only colours and features change at the seam. The
    /// tear hangs under the right eye, the one that remains visible.
    /// </summary>
    public static string Tragedy() => Curtain("#4858c8") + StageMask("#b8cff0", Navy, "#a89ce8",
        Fill(Ink, Both("M9 -20 Q22 -10 39 -8 C32 4 10 2 9 -20 Z")), Line(Navy, 3.4, Both("M8 -36 Q20 -22 40 -21")),
        Shape(Ink, "#5878d0", 3.4, Symmetric("M0 26 C12 26 21 33 22 48 Q12 43 0 44")),
        Trim("#38b8ff", Place(Symmetric("M0 -10 C12 6 5 9 0 9"), 31, 12)));

    /// <summary>
    /// Long hair goes down first, then body, face and parting, so the hair lies on both sides of
    /// the head. The blossoms come last and keep to the left.
    /// </summary>
    public static string Spring() => Layers(
        Backdrop.Spots("#9ce0a0"), Hair.Long("#48b858"), Bust(Olive, Pink), Face(Olive, SlimHead), Hair.CentreParting("#48b858"),
        Eye.Soft.Pair(Eye.Green, lashes: true), Brows("#2c7c3c", 2.6), Lips("#f0588c"),
        Blossom(Linen, -52, -18, 12), Blossom(Pink, -38, -46, 17), Blossom(Linen, -13, -61, 14), Blossom(Pink, -54, 34, 10),
        Blossom(Linen, -30, 78, 9), Blossom(Pink, -76, -36, 7));

    /// <summary>
    /// Repeats Spring's skin, head and hairstyle in other colours, which makes the two halves read
    /// as one woman. The leaves differ in scale and angle so that one shape does not look repeated.
    /// </summary>
    public static string Autumn() => Layers(
        Backdrop.Spots("#ffc860"), Hair.Long("#c04c24"), Bust(Olive, "#7c4430"), Face(Olive, SlimHead, Freckles),
        Hair.CentreParting("#c04c24"),
        Eye.Soft.Pair("#b06818", lashes: true), Brows("#80341c", 2.6), Lips("#a82c30"),
        Leaf(Gold, 48, -22, 1, 100), Leaf(Red, 34, -44, 1.25, 48), Leaf("#ff9428", 12, -54, 1.2, 12), Leaf("#ff9428", 54, 30, 0.8, 160),
        Leaf(Gold, 28, 84, 0.7, 30), Jewel("#8c2c5c", 26, -44, 4.5), Jewel("#8c2c5c", 42, -28, 4.5));

    /// <summary>
    /// Hair colour, head outline and parting are the same as in Skull and need to stay so for the
    /// join to work.
    /// </summary>
    public static string Dancer() => Layers(
        Backdrop.Rays("#ffb030"), Hair.Long("#34243c"), Bust(Tan, Red, Line(Linen, 6, "M-40 60 Q0 100 40 60")),
        Face(Tan, SlimHead), Hair.CentreParting("#34243c"), Eye.Soft.Pair(Eye.Brown, lashes: true), Brows(Ink, 3), Lips("#d82848"),
        Hoops(Gold),
        Rose(Red, -42, -40, 16), Rose(Pink, -16, -60, 17));

    /// <summary>
    /// Solid is used in place of Face, which would add cheeks and a nose; a heart turned by 180
    /// degrees makes the nasal hole instead. The roses mirror those of Dancer, at x 42 and 16
    /// against -42 and -16, so the wreath runs on over the seam.
    /// </summary>
    public static string Skull() => Layers(
        Backdrop.Spots("#8040c8"), Hair.Long("#34243c"), Bust(Linen, Coal, Line(Linen, 4, "M0 74 Q22 76 40 68 M0 86 Q22 88 42 80")),
        Solid("#fffaf0", SlimHead), Hair.CentreParting("#34243c"),
        Fill("#20c0c0", Puff(20, -3, 18, 10)), Fill(Ink, Circle(20, -3, 13)), Lamp("#ff78c0", Circle(19, -3, 4.5)),
        Fill(Ink, Heart(0, 12, 12, 180)),
        Line(Ink, 2, "M0 27 Q16 27 29 19 M4 23 L4 32 M11 22 L12 31 M18 20 L20 28"), Fill("#f0489c", Puff(0, 41, 7, 6) + Puff(0, -29, 7, 6)),
        Rose("#20c0c0", 42, -40, 16), Rose("#ff9428", 16, -60, 17));

    /// <summary>
    /// Folds stand 20 apart from x -90 to 90, so they lie evenly about the centre and none falls on
    /// the seam.
    /// </summary>
    private static string Curtain(string colour) =>
        Backdrop.Plain(colour) + Line(Shade(colour), 7, Repeat(10, 20, 0, "M-90 -100 L-90 100"), 0.5);

    /// <summary>
    /// The ribbons start at x 54, beneath the edge of the enlarged mask, so they must be drawn
    /// before it.
    /// </summary>
    private static string StageMask(string colour, string band, string ribbon, params string[] features) => Layers(
        Trim(ribbon, Both("M54 -24 C92 -20 66 26 90 40 L79 42 L76 54 C54 30 76 -8 54 -10 Z")),
        At(0, 4, 1.16, 0,
            Solid(colour, Symmetric("M0 -58 Q30 -58 50 -68 C62 -10 50 58 0 66"), Line(band, 13, Both("M0 -56 Q30 -56 54 -68"))),
            Line(Edge(colour), 2.4, Both("M5 -6 L9 10 L0 14"), 0.6),
            Layers(features)));

    /// <summary>
    /// The spiral is drawn to suit a radius of 16 and scaled from there: a rose of 17 uses 1.0625.
    /// </summary>
    private static string Rose(string colour, double x, double y, double radius) => Trim(
        colour, Puff(x, y, radius, 6),
        Line(Edge(colour), 1.6, Place("M0 0 C5 -4 6 6 -1 5 C-9 3 -6 -8 2 -8 C12 -6 12 8 2 10", x, y, radius / 16), 0.7));

    /// <summary>
    /// The leaf is drawn upright around the origin, with the stem's end 3 units below the blade, so
    /// turning it pivots near the stem.
    /// </summary>
    private static string Leaf(string colour, double x, double y, double scale, double degrees) => At(x, y, scale, degrees,
        Trim(colour, Symmetric("M0 -26 L6 -15 L14 -19 L12 -8 L18 -5 L8 3 L0 4")),
        Line(Edge(colour), 1.2, "M0 7 L0 -18" + Both("M0 -1 L9 -12"), 0.7));
}
