/*
 * Builds the ground that a figure lays down as its first layer. Each variant starts from Plain and
 * adds a faint white pattern, mostly through Patterned.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The coloured ground behind a figure, lighter in the middle and faintly patterned.</summary>
internal static class Backdrop
{
    /// <summary>
    /// Radius 104 overruns the avatar's clip at 100, so no edge shows.
    /// </summary>
    public static string Plain(string colour) => Fill(Radial(Light(colour, 0.5), Light(colour, 0.3), colour), Circle(0, 0, 104));

    /// <summary>
    /// Each wedge is about 12.5 degrees wide and the step is 360 / 14, about 25.7, so rays and gaps
    /// come out nearly equal.
    /// </summary>
    public static string Rays(string colour) => Patterned(colour, Spin(14, "M0 0 L-12 -110 L12 -110 Z"));

    public static string Rings(string colour) => Plain(colour) + Line(White, 9, Circle(0, 0, 66) + Circle(0, 0, 86), 0.16);

    /// <summary>
    /// Bars 14 wide stand 28 apart, centred from -98 to 98, before the whole set is turned.
    /// </summary>
    public static string Stripes(string colour) => Patterned(colour, Place(Repeat(8, 28, 0, Slab(-98, 0, 7, 110)), 0, 0, 1, 35));

    public static string Spots(string colour) => Patterned(colour, Spin(14, Circle(0, -88, 6) + Circle(16, -70, 4)));

    public static string Hearts(string colour) => Patterned(colour, Spin(12, Heart(0, -84, 15)));

    public static string Circuit(string colour) => Plain(colour) + Line(White, 2.5, Both(
        "M100 -30 L84 -30 L74 -40 L74 -50 M100 8 L82 8 L76 14 L76 24 M92 46 L72 46 M56 -84 L44 -72"
        + Dots(3.5, 74, -54, 76, 28, 68, 46, 41, -69)), 0.35);

    public static string Stars(string colour) => Plain(colour) + Fill(White, Layers(
        Sparkle(-72, -42, 8), Sparkle(70, -50, 6), Sparkle(82, 16, 7), Sparkle(-80, 28, 5),
        Dots(1.6, -54, -70, -88, -10, 50, -76, 88, -22, 72, 44, -68, 50, -30, -88)), 0.85);

    private static string Patterned(string colour, string pattern) => Plain(colour) + Fill(White, pattern, 0.18);
}
