/*
 * Draws hairstyles as outlines fitted around the head grid, each in one colour from which shade
 * and shine are derived. Long and Bob belong behind the head; the others go over it, and Long can
 * be paired with CentreParting to frame a face from both sides. The front styles pass through
 * Shiny, which adds the highlight.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Hairstyles for the heads of <see cref="Features"/>.</summary>
internal static class Hair
{
    /// <summary>Shoulder-length hair, drawn behind the head and body.</summary>
    public static string Long(string colour) => Solid(
        colour,
        Symmetric("M0 -64 C40 -64 56 -38 56 -6 C56 14 68 26 65 46 C62 66 40 72 0 72"),
        Line(Edge(colour), 2, Both("M50 14 C60 36 56 50 46 58"), 0.45),
        Shadow(Oval(0, 30, 36, 44)));

    /// <summary>Chin-length hair, drawn behind the head.</summary>
    public static string Bob(string colour) =>
        Solid(colour, Symmetric("M0 -65 C42 -65 58 -36 58 6 Q58 44 36 45 L0 45"), Shadow(Oval(0, 30, 40, 30)));

    /// <summary>
    /// The crown at y -62 stands 8 above the skull, and the lower edge rises to -44 in the middle
    /// to bare the forehead.
    /// </summary>
    public static string CentreParting(string colour) => Shiny(
        colour, Symmetric("M0 -62 C34 -65 52 -40 45 2 C40 -22 14 -24 0 -44"), "M-36 -32 Q-30 -48 -14 -52");

    /// <summary>
    /// Lopsided, so the whole outline is written out instead of being mirrored.
    /// </summary>
    public static string SideParting(string colour) => Shiny(
        colour, "M-45 4 C-56 -44 -28 -66 2 -64 C36 -66 54 -38 45 2 C40 -20 28 -26 20 -41 C6 -22 -36 -30 -45 4 Z",
        "M-35 -34 Q-26 -52 -4 -54");

    public static string Fringe(string colour) => Shiny(
        colour, Symmetric("M0 -64 C36 -64 53 -40 48 10 L41 14 L38 -20 L24 -22 L21 -33 L19 -22 L0 -23"), "M-36 -38 Q-28 -52 -10 -55");

    /// <summary>
    /// The two strings form one path; the space that ends the first separates its commands from the
    /// next.
    /// </summary>
    public static string Quiff(string colour) => Shiny(
        colour,
        "M-42 -2 C-50 -22 -50 -46 -34 -52 C-28 -74 10 -76 40 -72 Q40 -62 35 -56 C50 -46 48 -20 42 -2 L37 -14 Q37 -30 29 -37 "
        + "Q0 -28 -29 -38 Q-37 -30 -37 -14 Z",
        "M-26 -50 Q-16 -65 12 -66");

    /// <summary>What shows of short hair under a hat.</summary>
    public static string Sideburns(string colour) => Trim(colour, Both("M34 -36 L46 -36 Q48 -16 42 2 L38 0 Q38 -16 34 -36 Z"));

    private static string Shiny(string colour, string outline, string shine) => Trim(colour, outline, Line(Light(colour), 4, shine, 0.8));
}
