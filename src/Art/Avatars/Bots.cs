/*
 * Draws the computer players, each as a stack of layers painted from back to front. A typical bot
 * lays a Backdrop, then Chassis for neck and chest, then whatever must emerge from behind the
 * head, then the head and its features. Lens, Rivets, Grille and TeamMate are the shared pieces,
 * and human parts from Features and Eye are borrowed with At to move or scale them. Because later
 * layers cover earlier ones, moving a line within a bot changes what hides what.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The computer players. They sit side by side, so no two share an outline or a colour.</summary>
internal static class Bots
{
    /// <summary>
    /// The position sets the output name in Avatars: Cheerful is Bot-X01 and Toaster, the
    /// thirteenth, is Bot-X13. Add new bots at the end, since inserting or reordering shifts the
    /// names of those that follow.
    /// </summary>
    public static readonly Func<string>[] All =
        [Cheerful, Cyclops, Television, Scanner, Sweetheart, Brain, Bruiser, Kitten, Butler, Stalks, Bulb, DiscJockey, Toaster];

    /// <summary>
    /// The dark colour of screens and visors, which also outlines lenses and grilles so that they
    /// match across bots.
    /// </summary>
    private const string Glass = "#1c2442";

    /// <summary>A ribbed neck on a metal chest.</summary>
    public static string Chassis(string colour, params string[] marks) => Layers(
        Trim(Iron, Slab(0, 48, 14, 18), Line(Edge(Iron), 2, "M-14 46 L14 46 M-14 53 L14 53")),
        Solid(Iron, Both(Circle(54, 84, 19))),
        Solid(colour, Slab(0, 90, 46, 31, 20), Gloss("M-36 76 Q-34 67 -25 66", 3), Layers(marks)));

    /// <summary>A mouth of square teeth.</summary>
    public static string Grille(string colour, string outline) =>
        Shape(colour, Glass, 2.6, outline) + Inside(outline, Line(Glass, 2, Repeat(7, 9, 0, "M-27 0 L-27 60")));

    /// <summary>The computer partners of an online game, who wear their team's colour.</summary>
    public static string TeamMate(string colour, string backdrop) => Layers(
        Backdrop.Rings(backdrop),
        Chassis(colour, Trim(Linen, Pentagram(0, 80, 12))),
        Trim(Steel, Both(Slab(55, -2, 9, 16, 6))),
        Trim(Linen, Slab(0, -58, 9, 16, 6)),
        Solid(colour, Slab(0, -6, 53, 48, 26), Fill(Linen, Slab(0, -46, 9, 14)), Gloss("M-42 -26 Q-38 -42 -24 -46")),
        Trim(Glass, Slab(0, -10, 43, 21, 20)),
        Lens(colour, -19, -10, 14),
        Lens(colour, 19, -10, 14),
        Grille(Linen, Slab(0, 25, 20, 7, 6)));

    /// <summary>
    /// The eye is drawn once at radius 20 and scaled, which keeps its proportions: radius 14 gives
    /// a scale of 0.7, so the pupil shrinks from 7.5 to 5.25. Both highlights have fixed offsets,
    /// so a pair of lenses looks lit from the same side.
    /// </summary>
    private static string Lens(string colour, double x, double y, double radius) => At(x, y, radius / 20, 0,
        Shape(White, Glass, 3, Circle(0, 0, 20)),
        Fill(Fade(Shade(colour), Light(colour)), Circle(0, 1, 13)),
        Fill(Glass, Circle(0, 1, 7.5)),
        Fill(White, Circle(-5, -5, 4) + Circle(5, 6, 1.8)));

    /// <summary>
    /// The centres are a flat run of x, y pairs, so the count must be even; one shape holds them
    /// all.
    /// </summary>
    private static string Rivets(string metal, params double[] centres) => Shape(Light(metal, 0.5), Edge(metal), 1, Dots(2.2, centres));

    /// <summary>
    /// The antenna and ears come before the head, which hides their roots: the cord starts at y
    /// -50, while the head's top is at -53.
    /// </summary>
    private static string Cheerful() => Layers(
        Backdrop.Circuit("#2fa8f0"),
        Chassis(Linen, Trim(Red, Heart(0, 80, 22))),
        Cord(Steel, 4, "M0 -50 L0 -72"), Jewel(Red, 0, -76, 9),
        Trim("#ff9838", Both(Slab(57, -4, 9, 18, 7))),
        Solid(Linen, Slab(0, -6, 55, 47, 30)),
        Trim(Glass, Slab(0, -5, 43, 34, 22), Line(White, 4, "M-35 -18 Q-33 -30 -20 -32", 0.25)),
        Lamp(Aqua, Both(Oval(19, -11, 7.5, 11))),
        Lamp(Aqua, Symmetric("M0 9 L13 9 Q11 21 0 21")));

    /// <summary>
    /// A lens of radius 24 on a steel disc of 31 leaves a rim of 7. The two teeth start 0.9 from
    /// the centre line, so mirroring leaves a gap of 1.8 between them.
    /// </summary>
    private static string Cyclops() => Layers(
        Backdrop.Rings("#12b5a6"),
        Chassis("#ff9433", Fill(Glass, Slab(0, 80, 20, 7, 7)), Lamp(Gold, Dots(3, -11, 80, 0, 80, 11, 80))),
        Cord(Steel, 3.5, Both("M28 -52 L42 -70")), Jewel(Gold, -44, -72, 6), Jewel(Gold, 44, -72, 6),
        Trim(Steel, Both(Slab(55, -6, 9, 13, 5))),
        Solid("#ff9433", Circle(0, -8, 55), Line(Edge("#ff9433"), 2, "M-56 0 Q0 24 56 0", 0.5), Gloss("M-43 -26 Q-37 -44 -22 -52")),
        Trim(Steel, Circle(0, -16, 31)),
        Lens("#22a7ee", 0, -16, 24),
        Shape(Glass, Glass, 2, Symmetric("M0 25 Q8 25 16 22 Q12 37 0 37")), Fill(White, Both(Slab(4.5, 27.5, 3.6, 3, 1))));

    /// <summary>
    /// The screen is centred on x -11, not 0, to leave a strip on the right for the knobs at x 47.
    /// The lit face follows the screen: its mouth runs from -29 to 7, whose middle is also -11.
    /// </summary>
    private static string Television() => Layers(
        Backdrop.Stripes("#ffc233"),
        Chassis("#2fb5a0"), Features.BowTie(Red, 66),
        Cord(Steel, 3, "M-26 -80 L0 -52 L32 -76"), Jewel(Red, -26, -80, 5), Jewel(Red, 32, -76, 5),
        Trim(Iron, Oval(0, -50, 15, 9)),
        Solid("#c9683c", Slab(0, -4, 62, 46, 14)),
        Trim("#fff0d0", Slab(-11, -4, 44, 38, 16)),
        Trim("#173f44", Slab(-11, -4, 38, 32, 14), Line(White, 1.5, Repeat(10, 0, 6, "M-50 -32 L30 -32"), 0.08)),
        Lamp("#8dff9a", Slab(-26, -12, 6, 9, 2)), Neon("#8dff9a", 5, "M10 -19 L-1 -12 L10 -6 M-29 8 L-23 15 L1 15 L7 8"),
        Jewel(Gold, 47, -28, 7), Jewel(Gold, 47, -8, 7), Line(Edge("#c9683c"), 3, Repeat(3, 0, 8, "M40 11 L54 11")));

    /// <summary>
    /// The gold fins start at x 44, inside the head's half width of 50, and are drawn first so that
    /// the head covers their roots. Visor and eyes slope down towards the nose, which makes the
    /// stare.
    /// </summary>
    private static string Scanner() => Layers(
        Backdrop.Rays("#ff6a58"),
        Chassis("#4b5878", Neon(Gold, 4, "M-16 72 L0 82 L16 72")),
        Trim(Gold, Both("M44 8 L46 -26 L68 -60 L64 -4 Z")),
        Solid("#56658a", Symmetric("M0 -62 L30 -58 L50 -34 L50 12 L26 46 L0 46"), Gloss("M-42 -32 L-27 -50")),
        Trim(Gold, Symmetric("M0 -78 L9 -60 L5 -34 L0 -28")),
        Trim(Glass, Symmetric("M0 -18 L44 -28 L42 -2 L10 6 L0 2")),
        Lamp("#ff5468", Both("M9 -10 L36 -18 L34 -7 L13 -3 Z")),
        Trim(Steel, Symmetric("M0 9 L28 15 L19 44 L0 48"), Line(Glass, 3, Both("M4.5 21 L4.5 37 M13 23 L12 35"))));

    /// <summary>
    /// Head and screen are two hearts, one inside the other, reaching x 66 and 52. The outer rivets
    /// at x 58 sit on the band between them, so resizing either heart means moving the rivets.
    /// </summary>
    private static string Sweetheart() => Layers(
        Backdrop.Hearts("#9a72f0"),
        Chassis("#ff8ab8", Trim(Linen, Dots(4.5, -22, 64, -12, 70, 0, 72, 12, 70, 22, 64))),
        Cord(Steel, 3, "M0 -42 L-6 -49 L6 -55 L-6 -61 L0 -68"), Trim(Gold, Heart(0, -76, 22)),
        Solid("#ff8ab8", Symmetric("M0 -42 C16 -70 66 -62 66 -18 C66 16 26 38 0 52"), Gloss("M-56 -28 Q-52 -47 -34 -49")),
        Trim(Glass, Symmetric("M0 -26 C16 -50 52 -44 52 -16 C52 8 22 26 0 37")),
        Lamp("#ff6aa0", Both(Heart(24, -12, 26, 8))), Neon("#ffd0e4", 3.4, "M-11 12 Q0 23 11 12"),
        Rivets("#ff8ab8", -58, -8, 58, -8, -36, 22, 36, 22));

    /// <summary>
    /// The dome's colour ends in an alpha of 90 hex, 144 / 255 or about 0.56, so the backdrop shows
    /// through. The brain goes over the dome and the white shine over both, which makes it look
    /// enclosed; the head then hides the brain's lower edge. The spectacle bridge runs to x 8 on
    /// either side and the lenses, whose inner edges are at 5, cover its ends.
    /// </summary>
    private static string Brain() => Layers(
        Backdrop.Circuit("#4cc463"),
        Chassis(Linen), Features.Tie("#8657e0"),
        Shape("#d8fbff90", "#3d7f8c", 2, Symmetric("M0 -80 C30 -80 47 -58 47 -24 L0 -24")),
        Trim(Pink, Dots(16, -19, -39, 19, -39, -11, -53, 11, -53),
            Line(Edge(Pink), 2, Both("M8 -56 Q17 -60 18 -50 M12 -38 Q18 -47 28 -41") + "M0 -66 Q-4 -54 0 -46 Q3 -38 0 -28", 0.7)),
        Line(White, 4, "M-38 -44 Q-34 -64 -18 -71", 0.85),
        Trim(Gold, Both(Slab(52, 2, 8, 9, 3))),
        Solid("#8e7be8", Symmetric("M0 -26 L49 -26 L49 8 C49 34 30 44 0 44")),
        Trim(Steel, Slab(0, -26, 52, 6, 5)), Rivets(Steel, -40, -26, -14, -26, 14, -26, 40, -26),
        Line(Glass, 4, "M-8 0 L8 0"), Lens("#2fbf71", -21, 0, 16), Lens("#2fbf71", 21, 0, 16),
        Neon(Aqua, 3, "M-17 28 L-9 28 L-5 23 L1 34 L6 27 L17 27"));

    /// <summary>
    /// The slanted brow comes after the eyes and cuts off their tops, giving the scowl. The teeth
    /// stand on y 22 and the jaw, drawn later from y 20, hides their bases, so the jaw must stay
    /// after them.
    /// </summary>
    private static string Bruiser() => Layers(
        Backdrop.Rays("#56b8e8"),
        Chassis(Gold, Line(Coal, 8, Repeat(6, 20, 0, "M-62 104 L-44 78"))),
        Trim(Iron, Both(Slab(44, -46, 8, 22, 3))), Fill(White, Puff(54, -74, 9, 6) + Puff(-52, -74, 7, 6), 0.85),
        Solid("#e5483f", Symmetric("M0 -56 L32 -56 Q42 -56 44 -44 L50 24 L0 24"), Gloss("M-35 -38 L-33 -47 L-16 -48")),
        Fill(Glass, Slab(0, -15, 38, 13, 8)), Lamp(Gold, Dots(8, -19, -14, 19, -14)),
        Trim("#a82c34", Symmetric("M0 -22 L42 -37 L44 -26 L0 -13")),
        Fill(Glass, Slab(0, 14, 42, 9, 4)),
        Trim(White, Both("M20 22 L28 2 L36 22 Z M2 22 L8 11 L14 22 Z")),
        Solid(Steel, Symmetric("M0 20 L42 20 L46 6 L59 6 L57 36 Q55 52 38 52 L0 52")),
        Rivets(Steel, -48, 30, 48, 30, -24, 40, 0, 40, 24, 40));

    /// <summary>
    /// Ears go before the head so that it covers their lower ends. Pupils are mirrored at x 22, but
    /// the highlights are placed by hand at -26 and 19, to the left of both pupils, because
    /// mirroring would light the eyes from opposite sides.
    /// </summary>
    private static string Kitten() => Layers(
        Backdrop.Spots("#ff7eb0"),
        Chassis("#7fe3cf"), Cord(Red, 6, "M-22 59 Q0 66 22 59"), Jewel(Gold, 0, 72, 9),
        Solid("#7fe3cf", Both("M14 -44 L46 -72 Q52 -74 53 -66 L54 -20 Z")), Fill(Pink, Both("M29 -46 L45 -61 L46 -36 Z")),
        Solid("#7fe3cf", Slab(0, -3, 58, 46, 40), Line(Edge("#7fe3cf"), 3.5, "M0 -48 L0 -36" + Both("M11 -48 L10 -39"), 0.6)),
        Trim(Glass, Slab(0, -7, 47, 20, 20)),
        Lamp("#ffe45c", Both(Oval(23, -7, 13, 12.5))), Fill(Glass, Both(Oval(22, -7, 4, 10))), Fill(White, Dots(2.8, -26, -12, 19, -12)),
        Trim(Pink, Symmetric("M0 16 L6 16 L0 23")), Line(Glass, 2.8, Both("M0 23 Q6 34 14 26")),
        Cord(Linen, 2, Both("M38 20 L72 13 M37 27 L69 33")));

    /// <summary>
    /// The hat is built around its own origin and then tilted by 7 degrees as one piece, its brim
    /// last to cover the crown's lower edge. The monocle's chain begins inside the ring's radius of
    /// 17 and is drawn before it, so it seems to hang from the rim. The borrowed moustache is
    /// enlarged by 1.2 and lifted by 5.
    /// </summary>
    private static string Butler() => Layers(
        Backdrop.Rings("#d9506f"),
        Chassis(Coal, Fill(Linen, "M-22 58 L22 58 L0 112 Z")), Features.BowTie(Gold, 66),
        Trim("#b9772e", Both(Place(Star(9, 17, 12), 44, 0))),
        Solid("#eab04f", Slab(0, -2, 42, 48, 24), Gloss("M-34 -18 L-34 2")), Rivets("#eab04f", -26, 35, 26, 35),
        At(0, -40, 1, -7,
            Solid(Coal, "M-30 0 L-34 -42 Q0 -50 34 -42 L30 0 Z", Fill(Red, Slab(0, -10, 40, 6)), Line(White, 4, "M-25 -37 L-24 -22", 0.25)),
            Trim(Coal, Box(52, 5.5, 5))),
        Lens("#2a9fd0", -18, -6, 10), Line(Glass, 3.5, "M-28 -21 L-10 -19"),
        Line("#fff2bc", 1.8, "M33 -4 C50 20 44 44 30 60"), Trim("#fff2bc", Circle(18, -8, 17)), Lens("#2a9fd0", 18, -8, 13),
        Line(Glass, 3, "M-6 33 Q0 36 6 33"), At(0, -5, 1.2, 0, Features.Moustache("#5a3a34")));

    /// <summary>
    /// The stalks start at y -8, below the head's top at -12, and end inside the eyeballs, so both
    /// ends are covered by later layers. The curved line across the grille splits its teeth into
    /// two rows.
    /// </summary>
    private static string Stalks() => Layers(
        Backdrop.Spots("#ff9440"),
        Chassis("#8fd43c", Trim(Linen, Circle(0, 83, 13)), Line(Red, 3, "M0 86 L6 76")),
        Cord(Steel, 7, "M-18 -8 Q-18 -26 -28 -38 M18 -8 Q18 -30 28 -50"),
        Solid("#8fd43c", Circle(-29, -42, 24) + Circle(29, -52, 20)),
        Lens("#b455e8", -29, -42, 18), Lens("#b455e8", 29, -52, 14),
        Trim(Iron, Both(Slab(60, 16, 7, 11, 4))),
        Solid("#8fd43c", Slab(0, 17, 59, 29, 24), Gloss("M-49 6 Q-45 -4 -34 -5")),
        Grille(White, Symmetric("M0 9 Q22 9 38 4 C36 28 18 34 0 34")), Line(Glass, 2, "M-32 17 Q0 26 32 17"));

    /// <summary>
    /// Cheeks and Grin are made for a human head, so they are lifted by 16 and 18 to sit on the
    /// glass. The screw rings are drawn from the bottom up, each wider one overlapping the one
    /// below, and the top ring hides the open lower edge of the bulb.
    /// </summary>
    private static string Bulb() => Layers(
        Backdrop.Rays("#5f6ee8"), Glow("#fff3a0", 0, -24, 86),
        Chassis("#35b8d8", Trim(Gold, "M4 66 L-10 84 L-1 84 L-4 97 L11 78 L2 78 Z")),
        Cord("#fff3a0", 3, Both("M58 -52 L68 -60 M65 -22 L78 -22 M60 6 L71 12")),
        Solid("#ffe45c", Symmetric("M0 -76 C32 -76 52 -52 52 -26 C52 4 30 12 26 34 L0 34"),
            Line(White, 6, "M-40 -34 Q-38 -56 -18 -64", 0.85), At(0, -16, Features.Cheeks)),
        Line("#f08a1c", 3, "M-16 -44 L-10 -56 L-5 -45 L0 -57 L5 -45 L10 -56 L16 -44"),
        Lens("#f08a1c", -19, -21, 13), Lens("#f08a1c", 19, -21, 13), At(0, -18, Features.Grin),
        Trim(Steel, Slab(0, 48, 22, 5, 5)), Trim(Steel, Slab(0, 40, 26, 5, 5)), Trim(Steel, Slab(0, 31, 29, 5, 5)));

    /// <summary>
    /// The headband lies behind the head and the earpieces in front of it. The mouth is a level
    /// meter, its bars falling from 16 to 11 to 5 units; the middle bar stays outside Both because
    /// it lies on the mirror line.
    /// </summary>
    private static string DiscJockey() => Layers(
        Backdrop.Rings("#d04fd8"),
        Chassis("#3d7bf0", Trim(Glass, Dots(11, -21, 83, 21, 83)), Fill(Gold, Dots(4, -21, 83, 21, 83))),
        Cord(Coal, 9, "M-56 -10 C-60 -88 60 -88 56 -10"),
        Solid("#3d7bf0", Slab(0, -6, 46, 50, 32), Gloss("M-33 -35 Q-27 -46 -14 -48")),
        Trim(Gold, Both(Slab(60, -2, 11, 20, 10))), Trim(Coal, Both(Slab(49, -2, 7, 26, 7))),
        Trim(Glass, Symmetric("M0 -26 L42 -28 L39 -6 Q22 6 6 -6 L0 -8")), Neon("#ff7ad9", 4, Both("M13 -12 Q22 -23 31 -12")),
        Fill(Glass, Slab(0, 21, 28, 14, 12)),
        Line("#9dff6b", 4.5, "M0 14 L0 30" + Both("M9 17 L9 28 M18 17 L18 22")));

    /// <summary>
    /// The bread's lower edge lands near y -30 and the body, drawn later with its top at -40, hides
    /// it, so the slice seems to stand in the slot. Eyes and brows are scaled together by 1.25 to
    /// stay aligned, and both pupils look to the right.
    /// </summary>
    private static string Toaster() => Layers(
        Backdrop.Stripes("#a4cc3a"),
        Chassis(Red, Fill(White, Dots(4, -28, 84, -14, 72, 0, 84, 14, 72, 28, 84, -14, 96, 14, 96))),
        At(2, -50, 1, 8,
            Trim("#c97a34", Symmetric("M0 -32 C34 -34 40 -14 28 -8 L28 20 L0 20")),
            Fill("#ffe2a0", Symmetric("M0 -27 C28 -29 33 -15 23 -11 L23 20 L0 20")), Fill("#d98a44", Heart(0, -10, 19))),
        Trim(Coal, Slab(63, -6, 10, 5, 4)), Jewel(Red, -60, 12, 8),
        Solid("#d3dcea", Symmetric("M0 -40 L30 -40 Q57 -40 57 -10 L57 38 L0 38"), Gloss("M-47 6 L-47 -12 Q-46 -28 -32 -31", 5)),
        Trim(Red, Slab(0, 39, 61, 6, 5)),
        At(0, -4, 1.25, 0, Eye.Calm.Pair("#e08a2c", look: 2), Features.WryBrows(Glass, 3)),
        Grille(White, "M-16 16 Q4 19 22 12 Q18 28 2 27 Q-12 26 -16 16 Z"));
}
