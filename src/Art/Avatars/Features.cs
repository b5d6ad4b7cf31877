/*
 * Supplies the interchangeable parts of a person, each returning SVG text or path data on one
 * shared grid. Figures stack them from back to front: Bust or Suit first, then Head or Face, then
 * hair, eyes, brows and mouth. The neck reaches up behind the chin, so the body has to come before
 * the head. Parts use fixed coordinates, and callers wrap them in At for a shift or another scale.
 * Moving one outline here affects every figure that relies on the grid.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// The parts that people share. A head reaches from -54 to 44 and is 86 wide, with the eyes at -3 and the mouth at 24,
/// so any hair, hat or mouth fits any face.
/// </summary>
internal static class Features
{
    /// <summary>
    /// Skin colours; Head, Face and Neck derive their shading and edges from whichever one is
    /// passed.
    /// </summary>
    public const string Fair = "#ffdcc2", Peach = "#fbc6a0", Olive = "#e2ab78", Tan = "#c98a5a", Umber = "#a2673f", Ebony = "#7e4e34";

    /// <summary>
    /// Half outlines start and end on x 0, and Symmetric supplies the other side; 43 at the widest
    /// gives the width of 86.
    /// </summary>
    public static readonly string RoundHead = Symmetric("M0 -54 C28 -54 43 -36 43 -8 C43 26 28 44 0 44");
    public static readonly string SlimHead = Symmetric("M0 -54 C28 -54 42 -36 42 -8 C42 20 22 44 0 44");
    /// <summary>
    /// The cheeks run almost straight down and the chin ends at 46, two units lower than the other
    /// heads.
    /// </summary>
    public static readonly string SquareHead = Symmetric("M0 -54 C28 -54 43 -38 43 -10 L42 16 C40 36 22 46 0 46");
    /// <summary>
    /// The lower edge at y 108 lies outside the disc, so the garment has no visible hem.
    /// </summary>
    public static readonly string Shoulders = Symmetric("M0 52 L18 52 C46 58 68 64 74 108 L0 108");

    public static string Smile => Line(Ink, 3, "M-13 22 Q0 34 13 22");

    /// <summary>
    /// Mouth puts its teeth around y 18 and its tongue around y 37, so an outline needs to cover
    /// roughly this range to show both.
    /// </summary>
    public static string Grin => Mouth(Symmetric("M0 21 Q9 21 16 18 C16 30 8 36 0 36"));

    public static string Teeth => Shape(White, "#6b2436", 2, Symmetric("M0 22 Q10 22 18 18 C15 29 8 32 0 32"));

    public static string Cheeks => Fill("#ff5a6e", Both(Oval(28, 14, 8, 5.5)), 0.24);

    public static string Freckles => Fill("#a8542c", Both(Dots(1.1, 22, 12, 28, 11, 26, 16, 32, 15)), 0.7);

    /// <summary>A head with its ears, nose and cheeks.</summary>
    public static string Head(string skin, string outline, params string[] marks) => Layers(
        Trim(skin, Both(Oval(44, 2, 8, 10))),
        Line(Shade(skin), 2.5, Both("M45 -2 Q49 1 46 6")),
        Face(skin, outline, marks));

    /// <summary>
    /// Without ears, for heads whose hood, hair or hat leaves no room for them. The nose is added
    /// last and stays above marks such as stubble.
    /// </summary>
    public static string Face(string skin, string outline, params string[] marks) =>
        Solid(skin, outline, Cheeks, Layers(marks)) + Nose(skin);

    public static string Nose(string skin) => Layers(
        Fill(Shade(skin), Oval(0.5, 11, 5.8, 4)),
        Fill(Light(skin, 0.22), Oval(-0.6, 9, 4.2, 2.8)),
        Line(Edge(skin), 1.5, "M-4 13.5 Q0 16 4 13.5", 0.5));

    /// <summary>Shoulders in a round-necked garment, and the neck.</summary>
    public static string Bust(string skin, string cloth, params string[] marks) => Solid(cloth, Shoulders, marks) + Neck(skin);

    /// <summary>
    /// Starts at y 30, above the chin, and so relies on a head drawn later to cover its upper end.
    /// </summary>
    public static string Neck(string skin) =>
        Trim(skin, Symmetric("M0 30 L15 30 Q14 50 21 53 Q15 67 0 67"), Fill(Shade(skin), Oval(2, 37, 26, 16)));

    public static string Collar(string colour) => Trim(colour, Both("M0 65 L17 48 L27 56 L15 76 Z"));

    /// <summary>
    /// The blade starts at y 72 and the knot, drawn over it, ends at 76, so no cloth shows between
    /// them.
    /// </summary>
    public static string Tie(string colour) =>
        Trim(colour, Symmetric("M0 72 L4 72 L10 104 L0 104")) + Trim(colour, Symmetric("M0 64 L7 67 L4 76 L0 76"));

    public static string BowTie(string colour, double y) =>
        At(0, y, Trim(colour, Both("M2 0 L20 -10 Q24 0 20 10 Z")), Trim(colour, Box(5, 6, 3)));

    /// <summary>A jacket with lapels over a shirt.</summary>
    public static string Suit(string skin, string cloth, string shirt, params string[] marks) => Layers(
        Bust(skin, cloth, Layers(marks), Fill(shirt, "M-24 52 L24 52 L6 110 L-6 110 Z")),
        Trim(Light(cloth, 0.1), Both("M22 53 L36 58 L39 73 L30 76 L34 83 L8 108 Z")),
        Collar(shirt));

    public static string Brows(string colour, double width = 3.4) => Line(colour, width, Both("M11 -19 Q19 -24 28 -18"));

    /// <summary>
    /// The inner ends are 7 units lower than the outer ones, which makes the frown.
    /// </summary>
    public static string SternBrows(string colour, double width = 4.5) => Line(colour, width, Both("M8 -11 Q19 -18 31 -18"));

    /// <summary>
    /// Written out for both sides because they differ: the left brow is flat and the right one
    /// raised.
    /// </summary>
    public static string WryBrows(string colour, double width = 3.8) =>
        Line(colour, width, "M-29 -15 Q-19 -17 -10 -13 M10 -18 Q19 -26 29 -19");

    /// <summary>An open mouth with teeth and tongue.</summary>
    public static string Mouth(string outline) => Layers(
        Shape("#6b2436", "#6b2436", 2, outline),
        Inside(outline, Fill("#ff7d8c", Oval(1, 37, 10, 7.5)), Fill(White, Oval(0, 18, 18, 6.8))));

    public static string Lips(string colour) => Layers(
        Fill(colour, Symmetric("M0 23 Q4 20.5 8 22 L14 21 Q9 33 0 33")),
        Line(Edge(colour), 1.7, "M-14.5 20.5 Q0 31 14.5 20.5"),
        Gloss("M-4 29.4 L1 30", 1.6));

    public static string Moustache(string colour) => Trim(colour, Symmetric("M0 16 C8 11 16 18 22 19 Q27 19 29 14 C30 29 9 30 0 22"));

    /// <summary>
    /// The chin argument is path data that carries on from (45, -6); it should lead back to the
    /// centre line, as the other half outlines do.
    /// </summary>
    public static string Beard(string colour, string chin) =>
        Solid(colour, Symmetric("M0 18 C14 14 20 22 29 18 Q38 12 40 -6 L45 -6 " + chin));

    public static string Stubble => Fill(Ink, Symmetric("M0 17 C16 13 24 26 46 6 L46 50 L0 50"), 0.16);

    /// <summary>
    /// The lens is an outline for the right eye only. Bridge and arms are fixed at x 5 and 34, so
    /// it should span about that width.
    /// </summary>
    public static string Glasses(string frame, string lens) => Layers(
        Fill(White, Both(lens), 0.1),
        Line(frame, 3, Both(lens) + "M-5 -5 Q0 -8 5 -5" + Both("M34 -5 L43 -7")));

    public static string Shades(string frame)
    {
        // Kept in a variable because the same path is both the filled shape and the clip for the
        // glints.
        string lenses = Both("M5 -11 Q20 -15 36 -11 C38 2 32 10 22 10 C12 10 5 2 5 -11 Z");
        return Layers(
            Line(frame, 2.6, "M-43 -10 L43 -10"),
            Shape(Fade(Ink, "#4b4a7a"), frame, 2.2, lenses),
            Inside(lenses, Line(White, 4, "M-28 6 L-16 -14 M13 6 L25 -14", 0.35)));
    }

    /// <summary>
    /// The top of each ring, at y 11, meets the lower end of the ears that Head draws.
    /// </summary>
    public static string Hoops(string colour) => Cord(colour, 2.6, Both(Circle(46, 20, 9)));
}
