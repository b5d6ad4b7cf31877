/*
 * Composes the logo, the window icon, the moon and the pictures for the menu's entries, each
 * listed in All with a function that builds its markup on demand. The playing card and the crowned
 * heart are shared by several of them, and the cup, laurels, crown and coin come from Awards and
 * Valuables. Every picture is centred on the origin and painted from back to front, so the order
 * within Layers decides what hides what.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;
using static HeartsVesk.Art.Valuables;

namespace HeartsVesk.Art;

/// <summary>The game's emblem and the illustrations of the main menu.</summary>
internal static class MenuPictures
{
    private const string Ink = "#22263a";
    private const string Red = "#d8283f";

    /// <summary>
    /// The window icon's box is 244 across, and its edge of 8, half of it outside, brings that to
    /// 252 of the 256 available. The heart sits 28 below the centre to make room for the crown.
    /// </summary>
    public static IEnumerable<Drawing> All() =>
    [
        new("Others/logo", () => Document(400, 300, Logo())),
        new("Others/windowIcon", () => Document(256, 256, Layers(
            Shape(Fade("#15608f", "#052a45"), Metal.Gold.Mid, 8, Box(122, 122, 52)), At(0, 28, 1.0, 0, CrownedHeart())))),
        new("Others/moon", () => Document(300, 300, Moon())),
        Menu("single", () => Layers(
            At(-34, 6, 1, -16, Card(CardSuit.Clubs, CardRank.King)),
            At(0, -4, 1, 0, Card(CardSuit.Spades, CardRank.Queen)),
            At(34, 6, 1, 16, Card(CardSuit.Hearts, CardRank.Ace)))),
        Menu("tournament", () => Layers(Awards.Laurels(Metal.Emerald), At(0, -2, 0.95, 0, Awards.Cup(Metal.Gold)), Twinkle(62, -80, 12))),
        Menu("online", Globe),
        Menu("gift", Gift),
        Menu("quests", Checklist),
        Menu("video", () => Layers(
            Metal.Amethyst.Cast(Place(Box(82, 62, 18), -4, -12), 4),
            Fill("#1d1238", Place(Box(68, 48, 10), -4, -12)),
            Shape("#ffffff", "#ffffff", 8, "M-22 -36 L22 -12 L-22 12 Z"),
            At(54, 50, 0.85, 10, Coin(Metal.Gold)))),
    ];

    private static Drawing Menu(string name, Func<string> content) => new("Menu/" + name, () => Document(200, 200, content()));

    /// <summary>
    /// The shadow goes under the face, one unit larger each way and shifted by (-3, 4), so that it
    /// shows at the left and below. Both pips are joined into one path, as they share a colour.
    /// </summary>
    private static string Card(CardSuit suit, int rank)
    {
        string colour = suit == CardSuit.Hearts || suit == CardSuit.Diamonds ? Red : Ink;
        return Layers(
            Fill("#000000", Place(Box(48, 66, 10), -3, 4), 0.25),
            Shape(Fade("#ffffff", "#eceff4"), "#9aa3b2", 1.5, Box(47, 65, 9)),
            At(-31, -46, 0.42, 0, Line(colour, 9, CardRank.Strokes(rank))),
            Fill(colour, suit.PipAt(-31, -22, 17) + suit.PipAt(8, 18, 54)));
    }

    /// <summary>
    /// The red heart is 24 units smaller than the gold one beneath, which leaves the gold as a rim.
    /// </summary>
    private static string CrownedHeart() => Layers(
        Metal.Gold.Cast(CardSuit.Hearts.PipAt(0, 4, 158), 4),
        Shape(Slant("#ff6b7d", "#e01f3d", "#8f0c2a"), Metal.Gold.Edge, 2, CardSuit.Hearts.PipAt(0, 3, 134)),
        Line("#ffffff", 8, "M-50 -18 Q-50 -42 -28 -44", 0.65),
        At(0, -88, 0.86, 0, Awards.Crown()));

    /// <summary>
    /// The outer cards come first so that the inner pair overlaps them. A faint black heart,
    /// slightly larger and lower, then shades the cards behind the crowned one.
    /// </summary>
    private static string Logo() => Layers(
        Glow("#ffd873", 0, 0, 148, 0.5),
        At(-116, 44, 1.06, -32, Card(CardSuit.Clubs, CardRank.King)),
        At(116, 44, 1.06, 32, Card(CardSuit.Diamonds, CardRank.Jack)),
        At(-66, 6, 1.15, -15, Card(CardSuit.Spades, CardRank.Queen)),
        At(66, 6, 1.15, 15, Card(CardSuit.Hearts, CardRank.Ace)),
        At(0, 42, 1.2, 0, Fill("#000000", CardSuit.Hearts.PipAt(0, 10, 162), 0.3), CrownedHeart()),
        Twinkle(118, -96, 15),
        Twinkle(-132, -78, 10),
        Twinkle(84, 118, 9));

    /// <summary>
    /// One closed outline makes the crescent: from the upper tip round the back to the lower tip,
    /// then up through the face, with the nose at (2, 8). The hearts fill the hollow on its right.
    /// </summary>
    private static string Moon() => Layers(
        Glow("#fff3b0", 0, 0, 148, 0.55),
        Metal.Gold.Cast(
            "M34 -112 C-70 -128 -140 -34 -104 52 C-70 132 56 138 110 52 C50 84 -6 62 -18 26 L2 8 L-22 -12 C-26 -56 -4 -94 34 -112 Z", 4),
        Line(Metal.Gold.Edge, 5, "M-76 -22 Q-62 -8 -46 -20 M-62 40 Q-44 60 -20 52"),
        Fill("#ff7a6b", Circle(-70, 14, 13), 0.5),
        Metal.Ruby.Cast(CardSuit.Hearts.PipAt(62, -22, 72, 12)),
        Metal.Ruby.Cast(CardSuit.Hearts.PipAt(112, -84, 32, 22), 2),
        Twinkle(122, 14, 14),
        Twinkle(-104, -104, 12));

    private static string Globe()
    {
        // The ball serves both as the sea and as the clip for the land, whose rough outlines
        // overshoot it: (-66, -62) lies 84 from the centre of a ball of radius 74.
        string ball = Circle(0, -10, 74);
        return Layers(
            Metal.Blue.Cast(ball),
            Inside(ball, Fill(Fade("#8fe59a", "#2fa864"),
                "M-66 -62 Q-30 -80 -14 -62 Q-20 -42 -36 -34 Q-44 -20 -30 -12 Q-2 -8 -8 16 Q-20 34 -26 56 Q-42 30 -42 8 Q-62 -10 -76 -28 Z"
                + "M14 -66 Q50 -84 76 -46 L78 -12 Q62 -26 54 -14 Q56 14 36 36 Q22 24 24 2 Q2 -2 6 -22 Q24 -30 14 -44 Z")),
            Line("#ffffff", 5, "M-58 -36 Q-44 -66 -16 -72", 0.6),
            Person(-58, Metal.Ruby),
            Person(58, Metal.Gold));

        // The shoulders reach down to y = 48, so they are clipped to a circle of 33, just within
        // the disc's edge.
        static string Person(double x, Metal colour) => At(x, 56,
            Shape(Fade(colour.Mid, colour.Dark), "#ffffff", 4, Circle(0, 0, 34)),
            Inside(Circle(0, 0, 33), Fill("#ffffff", Circle(0, -8, 12) + Oval(0, 28, 22, 20))));
    }

    /// <summary>
    /// The upright ribbon runs from y = -40 to 84, exactly from the top of the lid to the bottom of
    /// the box; resize them together.
    /// </summary>
    private static string Gift() => Layers(
        Ground(86, 74),
        Mirrored(Metal.Gold.Cast("M0 -40 C20 -96 76 -76 52 -46 Q40 -36 0 -40 Z"), Line(Metal.Gold.Edge, 3, "M10 -44 Q30 -62 42 -58", 0.6)),
        Metal.Ruby.Flat(Place(Box(62, 48, 8), 0, 36)),
        Metal.Ruby.Cast(Place(Box(72, 18, 8), 0, -22)),
        Metal.Gold.Cast(Place(Box(13, 62, 2), 0, 22), 2),
        Metal.Gold.Cast(Oval(0, -44, 14, 11)),
        Twinkle(78, -62, 13),
        Twinkle(-80, -56, 9));

    /// <summary>
    /// Rows lie at y = -34, 6 and 46; the first two are ticked and the last gets an empty ring.
    /// </summary>
    private static string Checklist() => At(0, 4, 1, -5,
        Metal.Wood.Cast(Box(66, 84, 12)),
        Fill("#fffaf0", Place(Box(54, 68, 5), 0, 5)),
        Metal.Silver.Cast(Place(Box(28, 12, 7), 0, -78)),
        Times(3, i => At(0, -34 + (i * 40),
            Line("#a9b3c2", 8, "M-4 0 L38 0"),
            i < 2 ? Line("#21a862", 8, "M-40 0 L-32 9 L-18 -10") : Line("#a9b3c2", 4, Circle(-30, 0, 10)))));
}
