/*
 * Composes coins, gems and the shop-like piles made of them, as well as a padlock. Coin and Gem
 * return markup centred on the origin, which the pile methods take as a piece and repeat at their
 * own scale, place and tilt; Stacks and Sack take a metal instead, since they draw coins or marks
 * of their own. All wraps each picture in a function, so markup is built only when asked for.
 * Twinkle and Ground also serve the other pictures.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Coins and gems, singly and in heaps. A single one is 90 units across.</summary>
internal static class Valuables
{
    public static IEnumerable<Drawing> All() =>
    [
        new("Coins/coin", () => Document(96, 96, Coin(Metal.Gold))),
        new("Coins/blueCoin", () => Document(96, 96, Coin(Metal.Blue))),
        new("Coins/ruby", () => Document(96, 96, Gem(Metal.Ruby))),
        Pack("GoldCoins25", () => Pair(Coin(Metal.Gold))),
        Pack("GoldCoins50", () => Stacks(Metal.Gold, 3, 5)),
        Pack("BlueCoins2", () => Pair(Coin(Metal.Blue))),
        Pack("BlueCoins5", () => Heap(Coin(Metal.Blue), 0.62, 2, 3)),
        Pack("Gems02", () => Pair(Gem(Metal.Ruby))),
        Pack("CoinsToGems1", () => Single(Gem(Metal.Ruby))),
        Pack("CoinsToGems2", () => Heap(Gem(Metal.Ruby), 0.5, 1, 2, 3, 4)),
        Pack("CoinsToGems3", () => Chest(Gem(Metal.Ruby))),
        Pack("GemsToCoins1Gold", () => Stacks(Metal.Gold, 4, 6)),
        Pack("GemsToCoins2Gold", () => Sack(Metal.Gold)),
        Pack("GemsToCoins3Gold", () => Chest(Coin(Metal.Gold))),
        Pack("GemsToCoins1Blue", () => Single(Coin(Metal.Blue))),
        Pack("GemsToCoins2Blue", () => Stacks(Metal.Blue, 4, 6)),
        Pack("GemsToCoins3Blue", () => Chest(Coin(Metal.Blue))),
        new("Others/padlock", () => Document(200, 150, Padlock())),
    ];

    public static string Coin(Metal metal)
    {
        // Metal is a record, so this compares the four tones and not the instance. Blue coins bear
        // a spade, and a coin of any other metal a heart.
        var suit = metal == Metal.Blue ? CardSuit.Spades : CardSuit.Hearts;
        // The inner disc is shaded the opposite way to the rim and so looks sunken. The
        // half-transparent dark pip, shifted by (1.5, 2.5) from the light one, gives that its
        // relief.
        return Layers(
            metal.Cast(Circle(0, 0, 44)),
            Shape(Slant(metal.Dark, metal.Mid), metal.Dark, 2, Circle(0, 0, 33)),
            Fill(metal.Edge, suit.PipAt(1.5, 3.5, 42), 0.5),
            Fill(metal.Light, suit.PipAt(0, 1, 42)),
            Line("#ffffff", 3, "M-36 -14 Q-29 -32 -10 -37", 0.8));
    }

    /// <summary>
    /// The facets stop about a unit short of the outline to keep its edge visible. Light ones lie
    /// on the left and dark ones on the right, in keeping with the light from the upper left.
    /// </summary>
    public static string Gem(Metal stone) => Layers(
        Shape(stone.Mid, stone.Edge, 3, "M-24 -34 L24 -34 L45 -8 L0 42 L-45 -8 Z"),
        Fill(stone.Light, "M-24 -33 L0 -33 L-17 -8 Z M-43 -8 L-17 -8 L0 39 Z", 0.65),
        Fill(stone.Light, "M0 -33 L17 -8 L-17 -8 Z", 0.3),
        Fill(stone.Dark, "M24 -33 L43 -8 L17 -8 Z M43 -8 L17 -8 L0 39 Z"),
        Line("#ffffff", 1.5, "M-42 -8 L42 -8", 0.55),
        Twinkle(-22, -22, 12));

    public static string Twinkle(double x, double y, double size) => Fill("#ffffff", Place(Star(4, size, size / 4), x, y));

    public static string Ground(double y, double halfWidth) => Fill("#000000", Oval(0, y, halfWidth, 7), 0.22);

    private static Drawing Pack(string name, Func<string> content) => new("Coins/" + name, () => Document(200, 150, content()));

    private static string Single(string piece) =>
        Layers(Ground(58, 42), At(0, 2, 1.15, 0, piece), Twinkle(58, -40, 11), Twinkle(-62, 22, 7));

    private static string Pair(string piece) =>
        Layers(Ground(56, 66), At(-30, -2, 0.95, -12, piece), At(30, 12, 0.95, 10, piece), Twinkle(62, -44, 10));

    /// <summary>
    /// Rows are counted from the top, and painted in that order, so that lower pieces overlap those
    /// above.
    /// </summary>
    private static string Heap(string piece, double scale, params int[] rows)
    {
        // A gem reaches 42 units below its centre, so bottom rests the lowest row on y = 58. For a
        // scale of 0.62 and rows 2, 3, step is 50.84 and rise 33.48: two pieces at x = -25.42 and
        // 25.42, y = -1.52, over three at x = -50.84, 0 and 50.84, y = 31.96. Pieces 0 to 3 of a
        // row tilt by -16, 0, 16 and -8 degrees.
        double step = 82 * scale, rise = 54 * scale, bottom = 58 - (42 * scale);
        var pieces = rows.SelectMany((count, row) => Enumerable.Range(0, count).Select(i =>
            At(
                (i - ((count - 1) / 2.0)) * step,
                bottom - ((rows.Length - 1 - row) * rise),
                scale,
                (((i * 7) + (row * 5)) % 5 * 8) - 16,
                piece)));
        return Layers([Ground(60, 80), .. pieces, Twinkle(64, -40, 10), Twinkle(-70, -18, 7)]);
    }

    private static string Stacks(Metal metal, int left, int right)
    {
        return Layers(Ground(60, 86), Stack(-46, 40, left), Stack(8, 34, right), At(46, 24, 0.78, 10, Coin(metal)), Twinkle(62, -42, 10));

        // Coins are painted from the bottom up, so that each covers most of the face below. Each
        // lies 14 higher, and every second one 3 to the right: three coins from y = 40 lie at 40,
        // 26 and 12.
        string Stack(double x, double y, int coins) => Times(coins, i => At(x + (i % 2 * 3), y - (i * 14),
            metal.Flat("M-34 0 L-34 10 C-34 27 34 27 34 10 L34 0 Z", 2),
            Line(metal.Edge, 1.5, "M-22 12 L-22 17 M-8 15 L-8 20 M8 15 L8 20 M22 12 L22 17", 0.5),
            metal.Cast(Oval(0, 0, 34, 13), 2),
            Line(metal.Dark, 1.5, Oval(0, 0, 23, 8))));
    }

    /// <summary>
    /// The two upper coins are painted before the sack, whose neck hides their lower parts; the
    /// three on the ground come after it.
    /// </summary>
    private static string Sack(Metal metal) => Layers(
        Ground(64, 88),
        At(-14, -54, 0.34, -14, Coin(metal)),
        At(12, -56, 0.34, 12, Coin(metal)),
        Metal.Wood.Cast("M-22 -28 L-38 -52 Q-18 -42 0 -48 Q18 -42 38 -52 L22 -28 C66 0 72 62 30 62 L-30 62 C-72 62 -66 0 -22 -28 Z"),
        Line(Metal.Ruby.Dark, 8, "M-24 -27 Q0 -20 24 -27"),
        Line(Metal.Wood.Edge, 2, "M-14 -16 Q-26 -2 -32 12 M14 -16 Q24 -4 28 6", 0.45),
        Fill(metal.Mid, CardSuit.Hearts.PipAt(0, 24, 44)),
        At(-62, 44, 0.44, -14, Coin(metal)),
        At(70, 46, 0.4, 14, Coin(metal)),
        At(48, 50, 0.36, -6, Coin(metal)),
        Twinkle(60, -36, 10));

    /// <summary>
    /// Painted from the back: open lid, glow, rows of two, four and five pieces, then the front.
    /// The last row lies at y = 0 and reaches to about 17, which the front and its gold band, from
    /// 3 to 17, cover; moving either would bare the pieces' lower edges.
    /// </summary>
    private static string Chest(string piece) => Layers(
        Ground(66, 94),
        Metal.Wood.Flat("M-64 0 L-70 -46 Q-70 -68 -46 -68 L46 -68 Q70 -68 70 -46 L64 0 Z"),
        Shape(Metal.Wood.Edge, Metal.Gold.Dark, 4, "M-56 0 L-60 -46 Q-60 -58 -46 -58 L46 -58 Q60 -58 60 -46 L56 0 Z"),
        Glow("#fff2b0", 0, -16, 58, 0.8),
        Times(2, i => At(-14 + (i * 28), -32, 0.38, i * 24, piece)),
        Times(4, i => At(-39 + (i * 26), -16, 0.38, (i * 17) - 20, piece)),
        Times(5, i => At(-50 + (i * 25), 0, 0.38, 16 - (i * 11), piece)),
        Metal.Wood.Flat("M-68 8 L68 8 L62 64 L-62 64 Z"),
        Line(Metal.Wood.Edge, 1.5, "M-65 32 L65 32 M-63 48 L63 48", 0.6),
        Metal.Gold.Cast(Both("M40 10 L53 10 L50 64 L38 64 Z"), 2),
        Metal.Gold.Cast(Place(Box(72, 7, 4), 0, 10), 2),
        Metal.Gold.Cast(Place(Box(12, 15, 5), 0, 26), 2),
        Fill(Metal.Wood.Edge, Circle(0, 23, 4) + "M-2 24 L2 24 L3 34 L-3 34 Z"),
        At(-76, 54, 0.34, -20, piece),
        At(78, 55, 0.32, 16, piece),
        Twinkle(84, -30, 10),
        Twinkle(-84, -8, 8));

    /// <summary>
    /// The shackle ends at y = 0 and the body, painted later, starts at -11, so the open ends stay
    /// hidden.
    /// </summary>
    private static string Padlock() => Layers(
        Line(Metal.Silver.Edge, 18, "M-26 0 L-26 -24 C-26 -60 26 -60 26 -24 L26 0"),
        Line(Metal.Silver.Mid, 12, "M-26 0 L-26 -24 C-26 -60 26 -60 26 -24 L26 0"),
        Metal.Silver.Cast(Place(Box(44, 35, 12), 0, 24)),
        Fill("#2c3646", Circle(0, 17, 10)),
        Fill("#2c3646", "M-4 20 L4 20 L7 43 L-7 43 Z"));
}
