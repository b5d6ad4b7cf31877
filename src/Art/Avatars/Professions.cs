/*
 * Builds avatar portraits as strings of SVG artwork, one parameterless method per character. A
 * method nests its shapes as arguments to Layers, and their order is the paint order: backdrop
 * first, then clothes, head, face and headgear, so a later shape hides what it overlaps.
 * Coordinates centre on 0,0 with y growing downwards. Paths passed to Symmetric trace the half at
 * positive x, starting and ending on the centre line. The methods share no state and can be called
 * in any order.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Features;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The characters known by their work clothes.</summary>
internal static class Professions
{
    /// <summary>
    /// The cap comes after the hair and shades so that it overlaps both. Its chequered band relies
    /// on Slab taking a centre and half-sizes: squares of half-size 3 start at x -45 in the upper
    /// row and -39 in the lower, and eight copies 12 apart leave 6-unit gaps that the other row
    /// fills. Changing the square size means changing the step and the row offset too.
    /// </summary>
    public static string Cop() => Layers(
        Backdrop.Rays("#58b4f5"),
        Bust(Olive, "#3f68b8"), Collar("#5c86d4"), Tie("#1f2c54"), Trim(Gold, Pentagram(35, 78, 11)),
        Trim(Navy, Both("M32 56 L56 64 L53 71 L30 63 Z")),
        Head(Olive, SquareHead), Hair.Sideburns("#4a2e24"), At(0, 2, Shades(Gold)), Line(Ink, 2.6, "M-7 33 Q2 36 9 32"),
        Moustache("#4a2e24"),
        Solid(Navy, Symmetric("M0 -84 L34 -76 L60 -58 L46 -36 L0 -36"), Line(White, 3, "M-48 -58 L-31 -70", 0.3)),
        Trim(Linen, Slab(0, -38, 46, 6, 2), Fill(Ink, Repeat(8, 12, 0, Slab(-45, -41, 3, 3) + Slab(-39, -35, 3, 3)))),
        Trim(Coal, Symmetric("M0 -32 L47 -32 Q34 -16 0 -16"), Gloss("M-30 -27 Q-20 -23 -8 -22", 2.4)),
        Trim(Gold, Symmetric("M0 -74 Q6 -69 13 -70 C15 -54 8 -47 0 -43")), Fill(Edge(Gold), Pentagram(0, -59, 8)));

    /// <summary>
    /// Hair goes in twice: the bob before the bust and face, so it falls behind them, and the
    /// parting after the face, so it lies on the forehead. The stethoscope joins by coordinates:
    /// the dark cord ends at -31,86, where the steel curve peaks (about -32,86), and the round
    /// chest piece at 32,81 covers the other end at 33,76.
    /// </summary>
    public static string Nurse() => Layers(
        Backdrop.Hearts("#ff94ac"),
        Hair.Bob("#3a2430"),
        Bust(Tan, "#4cd0c4"), Collar(Linen),
        Cord(Coal, 3, "M-24 54 Q-40 70 -31 86 M24 54 Q38 64 33 76"), Cord(Steel, 2, "M-38 96 Q-33 78 -23 93"), Jewel(Steel, 32, 81, 8),
        Face(Tan, SlimHead), Hair.SideParting("#3a2430"),
        Solid(White, Symmetric("M0 -84 Q26 -84 46 -72 L36 -42 Q18 -50 0 -50")),
        Fill("#16a86c", Slab(0, -67, 12, 4.2, 1) + Slab(0, -67, 4.2, 12, 1)),
        Eye.Soft.Pair(Eye.Brown, lashes: true), Brows("#3c2018", 2.8), Lips("#d0385c"));

    /// <summary>
    /// The helmet is split by depth: its rear flap precedes the bust and head, while shell, brim
    /// and crest follow the face. The coat's reflective band is two strokes on one path, 13 wide
    /// then 4 wide, which leaves 4.5 units of yellow showing on either side of the steel, so both
    /// paths must move together.
    /// </summary>
    public static string Fireman() => Layers(
        Backdrop.Rays("#ffa030"),
        Fill("#ffe45c", Both("M50 80 C40 40 66 30 64 4 C76 14 76 24 77 32 C84 24 88 12 86 0 C106 20 106 70 50 80 Z")),
        Solid("#a82430", Symmetric("M0 -50 C40 -50 64 -34 72 -6 Q56 4 0 4")),
        Bust(Peach, "#3c4258", Line("#e8f04c", 13, "M-80 84 L80 84"), Line(Steel, 4, "M-80 84 L80 84"), Line(Ink, 3, "M0 60 L0 104")),
        Trim("#4c5470", Both("M2 68 L18 44 L34 52 L24 76 Z")),
        Head(Peach, SquareHead, Stubble, Line(Ink, 5, "M24 13 L33 10", 0.2)),
        Eye.Round.Pair(Eye.Blue), At(0, 4, Brows("#5a3424", 4.2)), At(0, 2, Teeth),
        Solid(Red, Symmetric("M0 -82 C30 -82 47 -60 48 -30 L0 -30"), Line(Shade(Red), 3, Both("M16 -80 Q32 -62 33 -36")),
            Gloss("M-40 -48 Q-37 -60 -30 -67", 3)),
        Trim(Red, Symmetric("M0 -39 C34 -39 60 -32 70 -14 C46 -26 26 -26 0 -25")),
        Trim(Gold, Symmetric("M0 -88 Q8 -78 20 -76 L17 -44 Q8 -38 0 -37")),
        Fill(Red, "M1 -76 C2 -66 11 -63 11 -54 C11 -41 -11 -41 -11 -54 Q-11 -60 -6 -65 L-4 -59 Q-5 -70 1 -76 Z"));

    /// <summary>
    /// Seven wave shapes 30 wide start at x -105 and finish at 105, filling the width without gaps.
    /// The face is deliberately lopsided: one open eye on the negative side, a wink on the other,
    /// and a brow set higher over the open eye. The cap is drawn about its own origin, then moved
    /// to 2,-40 and tilted 7 degrees as one group.
    /// </summary>
    public static string Sailor() => Layers(
        Backdrop.Plain("#38b8ec"), Fill("#1c84d0", Repeat(7, 30, 0, "M-105 30 Q-90 46 -75 30 L-74 110 L-105 110 Z")),
        Line(White, 2.6, "M-88 -22 Q-82 -28 -76 -20 Q-70 -28 -64 -24 M64 -8 Q70 -14 75 -7 Q80 -14 86 -10"),
        Bust(Peach, Linen, Line("#3f74d0", 3.4, "M-20 72 L20 72 M-20 79 L20 79")),
        Trim(Navy, Both("M0 88 L19 51 L54 62 Q40 82 0 88 Z")), Line(White, 2, Both("M12 81 Q34 76 45 64")),
        Trim(Red, Both("M0 86 L17 98 L6 106 Z")), Jewel(Red, 0, 87, 6),
        Head(Peach, RoundHead, Freckles), Hair.Sideburns("#e8a83c"),
        Trim("#e8a83c", "M-36 -40 L30 -40 Q22 -24 4 -25 L8 -31 Q-12 -20 -36 -30 Z"),
        Eye.Round.One(-1, Eye.Blue), Eye.Wink, Line("#b0742c", 3.4, "M-28 -18 Q-19 -23 -11 -19 M11 -15 Q19 -18 28 -14"), Grin,
        At(2, -40, 1, 7,
            Trim(Navy, "M40 -2 L66 12 L58 15 L60 24 L38 6 Z"),
            Solid(White, Symmetric("M0 -42 C34 -42 58 -34 56 -22 Q54 -14 42 -8 L0 -8")),
            Trim(Navy, Symmetric("M0 -9 Q24 -9 44 -6 L44 7 Q24 3 0 3")),
            Line(Navy, 2.8, Circle(0, -35, 2.6) + "M0 -32 L0 -14 M-5 -28 L5 -28 M-10 -21 Q0 -8 10 -21")));

    /// <summary>
    /// Tower windows are placed from the tower tops. The left tower is centred at y 40 with
    /// half-height 60, so its roof is at -20 and its first windows at -10; the right one tops out
    /// at -36 with windows from -26. Moving a tower means moving its window column by the same
    /// amount.
    /// </summary>
    public static string Executive() => Layers(
        Backdrop.Plain("#62b8ec"),
        Fill("#2c6cb8", Slab(-80, 40, 13, 60) + Slab(-56, 50, 10, 40) + Slab(78, 30, 14, 66) + Slab(54, 50, 9, 30), 0.6),
        Fill(White, Repeat(6, 0, 12, Slab(-85, -10, 2.5, 3) + Slab(-75, -10, 2.5, 3) + Slab(73, -26, 2.5, 3) + Slab(83, -26, 2.5, 3)), 0.7),
        Suit(Olive, Navy, White), Tie(Red), Fill(White, "M38 86 L43 77 L50 86 Z"),
        Head(Olive, SlimHead), Hair.Quiff("#34283c"),
        Eye.Soft.Pair(Eye.Brown), Glasses(Ink, Slab(19.5, -3, 14.5, 11, 5)), At(0, -2, Brows("#34283c", 3.8)), At(0, 1, Teeth));

    /// <summary>
    /// Pinstripes run from x -77 to 77 and start at y 40, above the coat's top edge at 48, so they
    /// stay nested in the coat shape. The cigar is drawn from x 0 to 44 in its own group, which
    /// makes its mouth end the pivot for the 12 degree tilt; the smoke starts near the resulting
    /// tip, so adjust them together.
    /// </summary>
    public static string Boss() => Layers(
        Backdrop.Rays("#e8b030"),
        At(0, -6, Solid("#5c2c54", Symmetric("M0 48 L30 48 C64 52 84 64 92 116 L0 116"),
            Line(White, 1, Repeat(15, 11, 0, "M-77 40 L-77 116"), 0.35))),
        Fill(Coal, "M-26 44 L26 44 L0 112 Z"), Tie(Linen), Trim("#7a3c70", Both("M26 44 L46 54 L36 70 L42 78 L4 110 Z")),
        Trim(Red, Puff(48, 68, 9, 6)),
        Head(Peach, Symmetric("M0 -52 C28 -52 42 -36 43 -8 C60 26 44 58 0 58"), Stubble, Line(Shade(Peach), 2.4, "M-18 44 Q0 52 18 44")),
        Hair.Sideburns("#b8bccc"), Eye.Calm.Pair("#6a5a3a"), SternBrows("#4a4658", 5.5),
        Line("#c86c5c", 2, "M-34 6 L-28 22 M-35 13 L-28 11 M-33 19 L-26 17"),
        Shape(White, "#6b2436", 2, "M-16 27 Q2 27 20 21 Q18 34 4 34 Q-8 34 -16 27 Z"), Fill(Gold, Slab(-2, 30, 2.6, 3)),
        At(12, 28, 1, 12, Trim("#8a5030", Slab(22, 0, 22, 5.5, 4), Fill(Gold, Slab(15, 0, 3, 6)), Fill("#ff6a3c", Slab(43, 0, 4, 6)))),
        Line(White, 4, "M62 30 C76 20 60 10 72 0 Q80 -8 76 -16", 0.75),
        At(0, -34, 1, 5,
            Solid(Coal, Symmetric("M0 -42 Q18 -54 34 -42 L43 0 L0 0"), Fill(Linen, Slab(0, -11, 50, 6)),
                Line(White, 3, "M-28 -38 L-31 -24", 0.25)),
            Trim(Coal, Symmetric("M0 -5 Q44 -6 70 -2 Q56 12 0 13"))));

    /// <summary>
    /// The bars come before the bust, which puts them behind the prisoner. The plate's four tally
    /// strokes stand 7 apart from -10.5 to 10.5, centred under the slanting fifth. The bruise is
    /// handed to Head rather than layered later, so the eye is painted over it.
    /// </summary>
    public static string Prisoner() => Layers(
        Backdrop.Plain("#f59a48"), Cord(Iron, 7, Repeat(6, 30, 0, "M-75 -100 L-75 100") + "M-100 -34 L100 -34"),
        Bust(Peach, Linen, Line(Coal, 8, Repeat(3, 0, 16, "M-80 60 Q0 72 80 60"))),
        Trim(Gold, Slab(0, 85, 21, 8, 2)), Line(Ink, 1.8, Repeat(4, 7, 0, "M-10.5 81 L-10.5 89") + "M-15 88 L15 82"),
        Head(Peach, SquareHead, Stubble, Fill("#7a4c9c", Oval(20, -2, 14, 13), 0.45)),
        Eye.Calm.Pair(Eye.Green, look: -3), WryBrows("#4a3028", 5),
        Shape(White, "#6b2436", 2, "M-15 26 Q2 27 19 20 Q17 34 2 34 Q-9 34 -15 26 Z"), Fill("#6b2436", Slab(6, 28, 2.6, 3.6)),
        At(-28, 16, 1, -30, Trim("#fff0d8", Box(9, 3.6, 2))),
        At(0, -32, 1, -6,
            Solid(Linen, Symmetric("M0 -38 Q26 -38 41 -32 L46 2 Q24 -3 0 -3"), Line(Coal, 7, Repeat(3, 0, 14, "M-50 -28 Q0 -40 50 -28")))));

    /// <summary>
    /// The gold slab is 5 units larger each way than the dark visor, which forms the rim. Inside
    /// repeats the visor's exact slab to confine the face and the tinted glare, so the two slabs
    /// must change together. The face is scaled to 0.88 to fit, and the glare follows it so that
    /// the glass appears in front.
    /// </summary>
    public static string Astronaut() => Layers(
        Backdrop.Stars("#4a58d8"), Jewel("#ff9c5c", 79, -34, 7), Line(Gold, 2, "M68 -30 L90 -38"),
        Solid(Linen, Slab(0, 80, 66, 44, 18)),
        Solid(White, Shoulders, Line("#2f86ec", 7, Both("M44 58 L38 104"))),
        Trim(Steel, Slab(0, 86, 24, 11, 4)), Jewel(Red, -13, 86, 4.5), Jewel(Gold, 0, 86, 4.5), Jewel("#2fae60", 13, 86, 4.5),
        Trim("#2f86ec", Slab(0, 58, 38, 9, 8)), Trim("#2f86ec", Both(Slab(64, -4, 8, 17, 6))),
        Solid(White, Circle(0, -8, 65), Fill("#2f86ec", Slab(0, -68, 9, 8, 2))),
        Trim(Gold, Slab(0, -4, 54, 49, 42)), Fill("#222c5c", Slab(0, -4, 49, 44, 38)),
        Inside(Slab(0, -4, 49, 44, 38),
            At(0, 0, 0.88, 0, Head(Umber, SlimHead), Hair.SideParting("#43292c"), Eye.Round.Pair(Eye.Brown, lashes: true), Brows(Ink, 2.8),
                Grin),
            Fill(Aqua, "M-60 0 L0 -60 L24 -60 L-60 24 Z", 0.16)),
        Line(White, 4, "M-41 -14 Q-38 -32 -22 -39", 0.8));

    /// <summary>
    /// The bubble helmet is one circle used twice: a faint fill before the head, then an outline
    /// after it, so the rim passes in front of the face without tinting it. Its lowest point, -12 +
    /// 70 = 58, is the centre height of the steel collar, which therefore covers the join; the
    /// rivets use the same height. The little rocket is drawn upright around its own origin before
    /// being moved and turned.
    /// </summary>
    public static string Cosmonaut() => Layers(
        Backdrop.Stars("#c82c48"),
        At(76, 32, 1, 20,
            Lamp(Gold, "M-4 12 L0 28 L4 12 Z"), Trim(Navy, Both("M5 2 L12 16 L4 12 Z")),
            Trim(Linen, Symmetric("M0 -20 Q11 -6 5 13 L0 13")), Jewel(Aqua, 0, -4, 3)),
        Solid("#ff8428", Shoulders, Line(Linen, 6, Both("M34 58 L28 104"))), Cord(Steel, 8, "M8 88 Q40 98 54 70"), Jewel(Iron, 4, 87, 9),
        Fill("#c8f4ff", Circle(0, -12, 70), 0.4),
        Neck(Fair), Solid("#efe4cc", Symmetric("M0 -62 C34 -62 50 -40 50 -6 Q50 36 22 48 L0 50")),
        Face(Fair, Symmetric("M0 -50 C26 -50 40 -34 40 -8 C40 26 26 43 0 43")),
        Trim("#efe4cc", Symmetric("M0 -66 C32 -66 48 -46 47 -16 Q30 -30 0 -30"), Line(Shade("#efe4cc"), 2, Both("M18 -64 Q28 -50 27 -28"))),
        Trim(Red, Pentagram(0, -47, 14)), Trim("#8a5434", Both(Oval(49, 0, 10, 17))), Fill(Gold, Dots(3.4, -51, 0, 51, 0)),
        Eye.Soft.Pair(Eye.Blue), At(0, 2, Brows("#a86c2c", 4.4)), At(0, 7, 0.8, 0, Grin), Moustache("#a86c2c"),
        Line("#e4fbff", 3, Circle(0, -12, 70)), Line(White, 5, "M-59 -28 Q-53 -56 -28 -68", 0.85),
        Trim(Steel, Slab(0, 58, 48, 9, 8)), Fill(Iron, Dots(2.6, -36, 58, -18, 58, 0, 58, 18, 58, 36, 58)));
}
