/*
 * Composes the markup of the trophy and medal pictures out of shared parts. All pairs a name with
 * a function, and the markup is built only when that function runs. Layers paints later parts over
 * earlier ones, so wings and laurels come before the body they frame and a plinth comes last.
 * Coordinates start at the picture's centre, with y growing downwards.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Trophies and medals. A locked one is shown black, so each has an outline of its own.</summary>
internal static class Awards
{
    public static IEnumerable<Drawing> All() =>
    [
        Award("tropheu01", () => At(0, 16, 0.8, 0, Cup(Metal.Bronze))),
        Award(
            "tropheu02", () => Layers(At(0, -64, 0.2, 0, Metal.Silver.Cast(Star(5, 100, 46), 12)), At(0, 12, 0.88, 0, Cup(Metal.Silver)))),
        Award("tropheu03", () => Layers(Laurels(Metal.Gold), At(0, -76, 0.42, 0, Crown()), At(0, 14, 0.86, 0, Cup(Metal.Gold)))),
        Award("tropheu04", () => Statue(Metal.Bronze, CardSuit.Clubs.PipAt(0, -22, 88))),
        Award("tropheu05", () => Statue(Metal.Silver, CardSuit.Spades.PipAt(0, -30, 112))),
        Award("tropheu06", () => Layers(Wings(Metal.Gold, -34), Statue(Metal.Gold, CardSuit.Hearts.PipAt(0, -28, 104)))),
        Award("medals200", () => Medal(Metal.Bronze, Metal.Emerald, Circle(0, 0, 48), CardSuit.Clubs)),
        Award("medals201", () => Medal(Metal.Silver, Metal.Blue, Star(3, 56, 56), CardSuit.Diamonds)),
        Award("medals202", () => Medal(Metal.Gold, Metal.Ruby, Polar(120, angle => 54 + (4 * Math.Cos(12 * angle))), CardSuit.Hearts)),
        Award("medals203", () => Medal(Metal.Gold, Metal.Emerald, Star(8, 66, 46), CardSuit.Spades, jewelled: true)),
        Award(
            "medals204",
            () => Layers(Wings(Metal.Silver, 22), Medal(Metal.Silver, Metal.Amethyst, Star(5, 68, 42), CardSuit.Diamonds, true))),
        Award("medals205", () => Layers(
            Wings(Metal.Gold, 22), Medal(Metal.Gold, Metal.Ruby, Star(16, 66, 50), CardSuit.Hearts, true), At(0, -38, 0.56, 0, Crown()))),
    ];

    /// <summary>
    /// The handles go first so that the bowl covers their ends. Their dark stroke of 15 under a
    /// lighter one of 9 leaves a rim of 3 on either side. The foot ends at y = 60, where Plinth
    /// begins.
    /// </summary>
    public static string Cup(Metal metal) => Layers(
        Mirrored(Line(metal.Edge, 15, "M44 -52 C92 -62 84 2 30 8"), Line(metal.Mid, 9, "M44 -52 C92 -62 84 2 30 8")),
        metal.Cast(Symmetric("M0 -64 L52 -64 C54 -10 36 18 10 26 L8 44 Q12 56 30 60 L0 60")),
        metal.Cast(Place(Box(58, 7, 6), 0, -66)),
        Line("#ffffff", 5, "M-38 -48 Q-37 -20 -24 -2", 0.6),
        Fill(metal.Edge, CardSuit.Hearts.PipAt(0, -22, 42), 0.55),
        Plinth(metal));

    /// <summary>120 units wide.</summary>
    public static string Crown() => Layers(
        Metal.Gold.Cast(Symmetric("M0 -40 L22 -2 L54 -26 L44 28 L0 28"), 4),
        Metal.Gold.Cast(Dots(8, 0, -42, -55, -28, 55, -28), 4),
        Metal.Gold.Cast(Place(Box(48, 8, 6), 0, 30), 4),
        Metal.Ruby.Cast(CardSuit.Diamonds.PipAt(0, 4, 26), 2),
        Metal.Blue.Cast(Dots(5, -29, 10, 29, 10), 2));

    public static string Laurels(Metal metal) => Mirrored(Times(7, i =>
    {
        // Radians from straight down; 57 turns them roughly into degrees, so that a leaf leans
        // along the curve. Leaf 0, at 0.55, stands near (42, 74) turned by 69 degrees; leaf 6, at
        // 2.17, near (66, -42) turned by -24.
        double angle = 0.55 + (i * 0.27);
        return At(
            80 * Math.Sin(angle), 4 + (82 * Math.Cos(angle)), 1, 100 - (angle * 57), metal.Cast("M0 8 Q-13 -6 0 -24 Q13 -6 0 8 Z", 2));
    }));

    /// <summary>
    /// The outline must clear the inner disc of radius 33; the tightest one in All, with inner
    /// corners at 42, leaves 9 units. A plain disc is shaded from dark to mid, the reverse of Cast,
    /// and so looks sunken.
    /// </summary>
    public static string Medal(Metal metal, Metal ribbon, string outline, CardSuit suit, bool jewelled = false) => Layers(
        Mirrored(ribbon.Flat("M52 -92 L18 -92 L-16 -14 L16 -10 Z"), Line("#ffffff", 7, "M34 -88 L2 -16", 0.85)),
        At(0, 30,
            metal.Cast(outline),
            Shape(jewelled ? Slant(ribbon.Mid, ribbon.Edge) : Slant(metal.Dark, metal.Mid), metal.Edge, 2, Circle(0, 0, 33)),
            Fill(metal.Light, suit.PipAt(0, 1, 42)),
            Valuables.Twinkle(-28, -26, 11)));

    private static Drawing Award(string name, Func<string> content) => new("Achievements/" + name, () => Document(200, 200, content()));

    private static string Plinth(Metal metal) => Layers(
        Metal.Wood.Flat("M-38 60 L38 60 L44 90 L-44 90 Z"),
        metal.Cast(Place(Box(22, 7, 2), 0, 75), 1.5));

    /// <summary>
    /// The stem starts at y = 0, so the figure, painted over it, must reach below that to hide its
    /// top.
    /// </summary>
    private static string Statue(Metal metal, string figure) => Layers(
        metal.Cast(Symmetric("M0 0 L7 0 L7 42 Q12 56 28 60 L0 60")),
        metal.Cast(figure),
        Valuables.Twinkle(-22, -42, 12),
        Plinth(metal));

    /// <summary>
    /// Feathers shrink from 1 to 0.64 while turning from -6 to 45 degrees, each painted over the
    /// one before.
    /// </summary>
    private static string Wings(Metal metal, double y) => Mirrored(At(0, y,
        Times(4, i => At(24, 18, 1 - (i * 0.12), (i * 17) - 6, metal.Cast("M0 0 Q28 -8 70 -62 Q80 -4 4 18 Z", 2.5)))));
}
