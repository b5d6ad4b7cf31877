/*
 * Builds portraits of beasts and their opponents as SVG strings, layered from the backdrop
 * forwards. Because a figure is seen by halves, several carry their one-sided detail on a single
 * side: the dog, zebra, dragon, mummy and wolf at positive x, the knight, pharaoh and gentleman at
 * negative x. Swapping the half on show would lose ears, stripes, plume or monocle. The cat, tiger
 * and lion are built mainly from mirrored shapes. The lion alone takes its colours as arguments,
 * and it borrows its crown from Royals.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Features;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Figures that are only ever shown by halves: beasts, and those who face or become them.</summary>
internal static class Rivals
{
    /// <summary>
    /// The ears precede the head so that its outline hides their bases. The eyes are enlarged by
    /// 1.25 about the origin, which also spreads them: a point at x 20 lands at 25. The nose, mouth
    /// and whiskers stay outside that group and keep plain coordinates, so altering the scale
    /// shifts the eyes relative to them.
    /// </summary>
    public static string Cat() => Layers(
        Backdrop.Spots("#48ccc0"),
        Solid("#ffa040", Shoulders, Fill("#fff4e4", Oval(0, 90, 24, 34))), Cord("#8c4fd0", 7, "M-30 54 Q0 70 30 54"), Jewel(Gold, 0, 72, 9),
        Solid("#ffa040", Both("M14 -48 Q32 -72 52 -76 Q60 -50 52 -22 Z")), Fill(Pink, Both("M28 -48 L47 -65 Q51 -50 48 -36 Z")),
        Solid("#ffa040", Symmetric("M0 -54 C34 -54 54 -34 55 -2 L64 12 L55 16 L58 26 Q36 50 0 50"),
            Fill("#d86420", Both("M-4 -56 L4 -56 L0 -28 Z M10 -56 L20 -54 L13 -34 Z M58 -14 L40 -8 L58 -4 Z")),
            Fill("#fff4e4", Oval(0, 30, 28, 22))),
        At(0, -3, 1.25, 0, Eye.Soft.Pair("#58b838", lashes: true)), Trim(Pink, Symmetric("M0 11 L9 11 Q7 19 0 21")),
        Line(Ink, 2.6, Both("M0 21 Q6 35 18 26")), Line(White, 2, Both("M30 20 L74 14 M30 26 L72 32")));

    /// <summary>
    /// The ear, coat patches and muzzle are given for positive x without mirroring, so the other
    /// side of the face stays plain. Mouth, tongue, muzzle and nose must keep this order: the
    /// tongue starts at y 29 inside the mouth, and the muzzle then covers the upper edge of both.
    /// </summary>
    public static string Dog() => Layers(
        Backdrop.Spots("#ffc040"),
        Solid("#f4e8dc", Shoulders, Fill("#9c6038", Circle(52, 80, 18))), Cord(Red, 7, "M-30 54 Q0 70 30 54"), Jewel(Steel, 0, 72, 9),
        Solid("#f4e8dc", Symmetric("M0 -54 C34 -54 52 -34 52 -2 C52 32 30 50 0 50"), Fill("#c07c48", Oval(30, -14, 22, 30))),
        Solid("#7c482c", "M28 -52 C62 -62 80 -20 76 14 C72 36 50 30 50 8 Q50 -30 28 -52 Z"),
        At(0, -3, 1.25, 0, Eye.Round.Pair(Eye.Brown), Line("#5c3420", 3, "M12 -19 Q18 -23 25 -19")),
        Fill("#6b2436", Oval(0, 30, 20, 12)), Trim("#ff7d8c", Slab(3, 42, 11, 13, 10)),
        Trim(White, "M0 10 C20 6 32 18 27 26 C20 36 4 34 0 26 Z"), Fill(Iron, Dots(1.1, 15, 24, 21, 21, 19, 27)),
        Trim(Coal, Symmetric("M0 7 C18 6 15 20 0 22")));

    /// <summary>
    /// Two head shapes make the face: a pale ruff reaching down to y 58, then the orange mask,
    /// which stops at 36 and leaves the jaw pale. The fangs start at y 30 and the muzzle pads reach
    /// 36, so drawing the pads afterwards makes the teeth emerge from beneath them. The stripe path
    /// is two joined strings, and the space ending the first keeps their commands apart.
    /// </summary>
    public static string Tiger() => Layers(
        Backdrop.Rays("#48b050"),
        Solid("#ff8c24", Shoulders, Fill(Linen, Oval(0, 84, 20, 36)), Fill(Ink, Both("M48 58 L24 76 L56 68 Z M66 76 L28 92 L70 88 Z"))),
        Trim("#ff8c24", Both(Circle(42, -50, 18))), Fill(Ink, Both(Circle(43, -50, 10))),
        Solid(Linen, Symmetric("M0 -40 L52 -20 L70 4 L60 8 L68 26 L54 26 L54 42 L36 42 Q20 58 0 58")),
        Solid("#ff8c24", Symmetric("M0 -58 C34 -58 55 -36 55 -4 Q54 26 26 36 L0 36"), Fill(Linen, Both(Oval(23, -10, 15, 14))),
            Fill(Ink, Both("M0 -52 L26 -48 L0 -44 Z M0 -39 L20 -35 L0 -31 Z M52 -36 L34 -28 L56 -26 Z M58 -8 L36 6 L58 2 Z "
                + "M54 14 L32 16 L46 26 Z"))),
        At(0, -3, 1.2, 0, Eye.Fierce.Pair("#c8b418")),
        Fill("#6b2436", Oval(0, 36, 19, 11)), Fill(White, Both("M8 30 L17 30 L12 45 Z")), Trim(White, Both(Oval(13, 25, 15, 11))),
        Fill(Ink, Both(Dots(1.1, 13, 26, 20, 23, 19, 29))), Trim("#e86878", Symmetric("M0 10 L12 10 Q8 20 0 22")));

    /// <summary>
    /// Head, mane and muzzle are symmetrical, but the ear, nostril and stripes exist at positive x
    /// only. Stripe points run past the head's edge, for example to 54 where the outline reaches
    /// 50, and are nested in the head shape. The teeth are lowered by 17 to sit on the dark muzzle,
    /// so they move with it.
    /// </summary>
    public static string Zebra() => Layers(
        Backdrop.Rays("#ffb848"),
        Solid(Linen, Shoulders, Line(Ink, 7, Repeat(3, 0, 16, "M0 76 Q30 76 60 52"))),
        Trim(Coal, Symmetric("M0 -88 L8 -78 L14 -84 L17 -70 L24 -72 L20 -48 L0 -48")),
        Trim(Linen, "M26 -48 Q32 -76 56 -78 Q62 -52 42 -36 Z"), Fill(Pink, "M35 -48 Q39 -65 51 -69 Q53 -54 42 -44 Z"),
        Solid(Linen, Symmetric("M0 -58 C32 -58 50 -38 50 -8 Q48 18 32 36 L0 50"),
            Fill(Ink, "M0 -52 L30 -54 L0 -43 Z M0 -37 L44 -42 L48 -33 L0 -29 Z M54 -22 L34 -20 L54 -12 Z M54 0 L26 10 L50 10 Z "
                + "M0 -20 L9 -8 L0 6 Z")),
        At(0, -3, 1.2, 0, Eye.Round.Pair(Eye.Brown, lashes: true)),
        Solid("#5c5870", Oval(0, 36, 35, 23)), Fill(Ink, Oval(15, 27, 4, 5.5)), At(0, 17, Teeth));

    /// <summary>
    /// The plume and the hinge stud lie at negative x, the side that carries this figure's
    /// character. The eye slot is one path used twice, as a gold cord and then a dark fill, so edit
    /// both copies. The skin strip inside it is 4 units lower at the top centre and 2 higher at the
    /// bottom, leaving a dark margin. The gold bar comes after the eyes because it crosses the
    /// slot.
    /// </summary>
    public static string Knight() => Layers(
        Backdrop.Rays("#5898f0"),
        Solid(Red, "M0 -56 L0 -90 C-30 -98 -66 -72 -70 -30 L-60 -40 L-58 -22 L-40 -46 Z", Line(Shade(Red), 2, "M-6 -78 Q-40 -80 -58 -44")),
        Solid(Navy, Shoulders, Fill(Gold, Heart(0, 84, 24))), Solid(Steel, Both("M26 60 Q56 44 80 76 L70 100 L34 88 Z")),
        Trim(Steel, Slab(0, 52, 28, 10, 6)),
        Solid("#d4deec", Symmetric("M0 -66 C30 -66 49 -44 49 -14 L48 28 Q26 48 0 54"), Gloss("M-38 -34 Q-32 -50 -16 -56"),
            Line(Ink, 3, Both("M14 22 L14 38 M24 20 L24 34 M34 18 L34 28"))),
        Cord(Gold, 5, Symmetric("M0 -17 L42 -21 L40 5 L0 10")), Fill(Ink, Symmetric("M0 -17 L42 -21 L40 5 L0 10")),
        Fill(Shade(Peach), Symmetric("M0 -13 L37 -16 L36 4 L0 8")), Eye.Fierce.Pair(Eye.Blue), Cord(Gold, 8, "M0 -64 L0 52"),
        Jewel(Gold, -49, -8, 6));

    /// <summary>
    /// Wing, horn, cheek frill, nostril and teeth are drawn at positive x alone. The forehead
    /// scales are arcs 11 wide repeated every 11 units, so they join end to end; the row above
    /// starts at x 5, about half an arc along, to stagger them. Eyes and brows share one scaled
    /// group and so keep their spacing when it is moved.
    /// </summary>
    public static string Dragon() => Layers(
        Backdrop.Rays("#ff7838"),
        Trim("#8c3cb0", "M40 76 L64 14 L96 -4 Q88 18 98 32 Q82 40 82 60 Z"),
        Solid("#38b060", Shoulders, Trim("#ffe090", Oval(0, 84, 24, 40), Line(Edge(Gold), 1.6, "M0 70 L30 68 M0 82 L30 80 M0 94 L30 92"))),
        Trim("#ffe8b8", "M20 -50 Q42 -58 44 -86 C62 -64 56 -44 40 -34 Z"), Trim("#ff9c30", Symmetric("M0 -84 L13 -54 L0 -50")),
        Trim("#ff9c30", "M42 -30 L74 -36 L62 -18 L76 -6 L58 2 L64 18 L40 14 Z"),
        Solid("#38b060", Symmetric("M0 -62 C30 -62 49 -42 49 -12 Q50 16 36 30 L0 40"),
            Line("#1c7848", 2, Repeat(3, 11, 0, "M0 -40 Q5.5 -31 11 -40") + Repeat(2, 11, 0, "M5 -50 Q10.5 -41 16 -50"))),
        At(2, -4, 1.15, 0, Eye.Fierce.Pair("#f07818", white: "#fff088"), SternBrows("#1c6840", 5)),
        Solid("#68d078", Symmetric("M0 10 Q14 4 26 12 C46 24 38 54 0 54")), Fill("#1c5838", Place(Oval(0, 0, 5, 3.2), 14, 19, 1, -30)),
        Shape(White, "#1c5838", 1.2, "M5 37 L10 47 L15 36 Z M20 35 L26 44 L29 31 Z"), Line("#1c5838", 2.6, "M0 37 Q22 37 34 28"));

    /// <summary>
    /// The broad collar is three strokes on nested curves. At the centre the gold one passes y 82
    /// and, being 28 wide, covers 68 to 96; the red passes 76 and the blue 88, so both lie within
    /// it. The headcloth's ten stripes, 15 apart, and the two on the brow band stop at or before
    /// the centre line, which leaves the positive side plain gold.
    /// </summary>
    public static string Pharaoh() => Layers(
        Backdrop.Rays("#38c4d0"),
        Bust(Tan, Tan, Line(Gold, 28, "M-40 52 Q0 112 40 52"), Line(Red, 5, "M-32 52 Q0 100 32 52"),
            Line("#2858c0", 5, "M-46 54 Q0 122 46 54")),
        Solid(Gold, Both("M0 -72 Q36 -72 48 -54 L78 22 L48 44 L46 76 L26 76 L26 30 L0 0 Z"),
            Line("#2858c0", 7, Repeat(10, 0, 15, "M-80 -52 L0 -66"))),
        Head(Tan, SlimHead),
        Trim(Gold, Symmetric("M0 -58 Q36 -58 44 -22 Q22 -30 0 -30"), Line("#2858c0", 6, "M-15 -60 L-13 -40 M-33 -54 L-28 -38")),
        Fill("#20b8c0", Both(Oval(20, -8, 12, 7)), 0.8), Eye.Soft.Pair(Eye.Brown),
        Line(Ink, 3, Both("M29 -2 L39 -4 M10 -19 Q22 -23 35 -16")), Smile,
        Trim("#2858c0", Slab(0, 56, 8, 15, 4), Line(Gold, 2.4, "M-8 49 L8 49 M-8 56 L8 56 M-8 63 L8 63")),
        Trim(Gold, Oval(0, -46, 10, 15)), Jewel(Red, 0, -46, 6));

    /// <summary>
    /// Bandage seams, the dark openings, the glowing eye and both teeth are all at positive x,
    /// while the head and wrapped shoulders are whole. The loose strip comes before the bust and
    /// head so that its root is tucked behind them. The pupil sits 1 unit nearer the centre than
    /// the glow.
    /// </summary>
    public static string Mummy() => Layers(
        Backdrop.Stars("#6840a8"),
        Trim("#e8dcb8", "M40 -34 C66 -44 62 -10 82 -10 L76 -3 L80 4 C54 4 58 -28 42 -22 Z"),
        Bust("#e8dcb8", "#e8dcb8", Line("#8c7858", 2, "M0 72 L50 62 M0 80 L66 84 M0 96 L60 72")),
        Solid("#e8dcb8", Symmetric("M0 -66 C30 -66 46 -42 46 -10 C46 20 24 46 0 46"),
            Line("#8c7858", 2, "M0 -56 L40 -46 M0 -38 L34 -56 M0 -38 L48 -28 M0 -24 L26 -32 M0 14 L46 18 M0 38 L40 28"),
            Fill("#38283c", "M0 -14 L48 -20 L48 4 L0 9 Z M0 22 L24 23 L0 33 Z")),
        Lamp("#c8ff58", Circle(21, -5, 8.5)), Fill(Ink, Circle(20, -5, 3.4)),
        Fill("#fff8d8", Slab(6, 25, 2.6, 3) + Slab(13, 25, 2.4, 2.4)));

    /// <summary>
    /// The monocle and its chain put the telling detail at negative x. The chain starts at -32,0,
    /// beside the rim of the lens, whose centre is -19 and radius 13, so a moved lens needs a moved
    /// chain. The mouth line precedes the moustache, which overlaps it.
    /// </summary>
    public static string Gentleman() => Layers(
        Backdrop.Rings("#f8c878"),
        Suit(Peach, "#8c3448", Linen), BowTie(Coal, 68), Head(Peach, SquareHead), Hair.CentreParting("#6b4430"),
        Trim("#6b4430", Both("M38 -12 L44 -12 L43 20 L30 20 Q38 8 38 -12 Z")),
        Eye.Round.Pair(Eye.Blue), Brows("#6b4430", 4), Line(Gold, 2.6, Circle(-19, -3, 13)), Line(Gold, 1.4, "M-32 0 Q-52 40 -34 70"),
        Line(Ink, 2.4, "M-9 32 Q0 36 9 32"), Moustache("#6b4430"));

    /// <summary>
    /// The torn jacket uses the same colour value as the suit in Gentleman, so the two figures
    /// match only while both literals agree. Jacket, ear, face markings and teeth are at positive
    /// x. The dark mouth is laid down before the white teeth, and the nose comes last, over the
    /// muzzle.
    /// </summary>
    public static string Wolf() => Layers(
        Backdrop.Stars("#3c50b0"), Fill("#fff6c8", Circle(52, -40, 34)),
        Solid("#78809c", Shoulders, Fill("#dce0ec", "M0 50 L24 56 L16 68 L22 76 L10 84 L0 102 Z"),
            Fill("#8c3448", "M32 50 L38 70 L30 78 L36 86 L26 108 L90 108 L90 50 Z")),
        Solid("#78809c", "M16 -52 L48 -84 Q58 -54 46 -24 Z"), Fill("#40385c", "M29 -50 L45 -68 Q48 -52 43 -38 Z"),
        Solid("#78809c", Symmetric("M0 -62 Q34 -60 46 -26 L62 -8 L52 -4 L68 14 L52 16 L56 34 L36 34 Q22 54 0 54"),
            Fill("#dce0ec", "M0 4 Q26 14 50 4 L70 40 L0 60 Z"), Fill("#505878", "M0 -64 L20 -60 L12 -44 L8 -48 L0 -24 Z")),
        At(1, -2, 1.1, 0, Eye.Fierce.Pair("#f0a018", white: "#fff6b8"), SternBrows("#302c48", 5)),
        Fill("#581c34", Symmetric("M0 26 Q16 28 29 19 Q24 44 0 45")),
        Fill(White, "M0 26 L22 23 L18 38 L13 30 L9 34 L5 30 L0 34 Z M4 45 L9 37 L13 43 Z"),
        Trim(Coal, Symmetric("M0 6 C17 5 14 19 0 21")));

    /// <summary>The crowned lion of the seventh day, whose halves are gold and onyx.</summary>
    public static string Lion(string ground, string mane, string coat, string markings, string gem) => Layers(
        Backdrop.Rays(ground),
        Solid(Shade(mane), Place(Star(14, 82, 62), 0, 14, 1, 180.0 / 14)),
        Solid(mane, Puff(0, 12, 68, 14), Line(Light(mane, 0.6), 2.4, Place(Spin(14, "M0 -48 L0 -62"), 0, 12))),
        Trim(coat, Both(Circle(47, -16, 13))), Fill(markings, Both(Circle(49, -16, 6))),
        At(0, 8,
            Solid(coat, Symmetric("M0 -50 C30 -50 46 -32 46 -6 C46 26 28 50 0 52"),
                Fill(markings, Both("M48 2 L32 10 L48 10 Z M46 16 L32 18 L42 24 Z"))),
            At(0, 0, 1.12, 0, Eye.Soft.Pair(gem), At(0, 2, Brows(markings, 3.6))),
            At(0, 12, 0.8, 0, Grin), Trim("#fff0b8", Both(Oval(12, 24, 13, 9.5))),
            Fill(Edge(Gold), Both(Dots(1, 11, 25, 17, 22, 17, 27))),
            Trim("#b86818", Symmetric("M0 11 L11 11 Q8 20 0 22"))),
        Royals.Crown(), Trim(Gold, Circle(0, 80, 14)), Trim(Red, Heart(0, 81, 17)),
        Fill(White, Both(Sparkle(72, -42, 10) + Sparkle(58, 60, 8) + Sparkle(86, 4, 6))));
}
