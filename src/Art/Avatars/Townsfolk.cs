/*
 * Draws twelve portraits as SVG markup and offers them through one array of functions. The drawing
 * methods are private, so callers reach them by position in All and invoke an entry to get its
 * markup. Each method passes Layers a backdrop first and then its pieces from back to front, so
 * hair or hats that surround a head are split into a part before it and a part after it.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Features;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Twelve everyday people.</summary>
internal static class Townsfolk
{
    /// <summary>
    /// Holds the methods themselves, so a portrait is built anew whenever its entry is invoked. A
    /// new portrait must be added here to be reachable, and inserting one in the middle shifts the
    /// index of those after it.
    /// </summary>
    public static readonly Func<string>[] All =
        [Skater, Singer, Grandfather, Student, Woodsman, Doctor, Grandmother, Jazzman, Schoolgirl, Punk, Engineer, Gardener];

    /// <summary>
    /// Hair colours shared between portraits: Ginger, for instance, colours both Woodsman and
    /// Schoolgirl, and also feeds Shade for their brows, so a change here reaches the derived tones
    /// too.
    /// </summary>
    private const string Black = "#30283c", Ginger = "#e2702e", Grey = "#e2e5ee";

    /// <summary>
    /// The cap's badge sits at x -8 and the peak runs out to x -72, which turns the cap to one
    /// side. One(-1, ...) leaves the other eye to Wink.
    /// </summary>
    private static string Skater() => Layers(
        Backdrop.Stripes("#ffb43a"),
        Bust(Peach, Linen, Fill("#2f86ec", Both("M20 50 L52 110 L90 110 L90 50 Z")), Fill(Red, Pentagram(0, 85, 12))),
        Head(Peach, RoundHead, Freckles),
        Trim("#8a4f2b",
            "M-46 -34 L46 -34 L52 -14 L44 -16 L41 -4 L35 -24 L22 -27 L8 -21 L6 -28 L-10 -22 L-35 -25 L-41 -4 L-44 -16 L-52 -14 Z"),
        Solid("#2f86ec", Symmetric("M0 -74 C30 -74 47 -56 47 -32 L0 -36"), Fill(Linen, Oval(-8, -42, 24, 28)),
            Fill(Red, Heart(-8, -56, 15))),
        Trim(Red, "M-72 -30 C-52 -50 0 -50 30 -35 C0 -34 -44 -24 -72 -30 Z"),
        Eye.Round.One(-1, Eye.Green), Eye.Wink, Grin);

    /// <summary>
    /// The large puff of hair precedes the bust and head, and the front hair follows them. The
    /// mouth is stroked 6 wide in red, so about 3 units stay visible as lips around the white.
    /// </summary>
    private static string Singer() => Layers(
        Backdrop.Rays("#20c0b0"),
        Solid("#43292c", Puff(0, -20, 68, 15),
            Line("#75504c", 3, "M-50 -42 Q-52 -54 -40 -56 M-28 -66 Q-22 -76 -12 -72 M22 -72 Q32 -72 34 -62")),
        Bust(Umber, Gold, Line("#f0702c", 5, "M-32 58 Q0 96 32 58")),
        Head(Umber, SlimHead),
        Trim("#43292c", Symmetric("M0 -58 C30 -58 48 -40 44 -8 Q34 -36 0 -37")),
        Cord("#ff7a3c", 8, "M-44 -24 C-34 -58 34 -58 44 -24"),
        Eye.Soft.Pair(Eye.Brown, lashes: true), Brows(Ink, 2.8), Line("#c22c4c", 6, Symmetric("M0 24 Q8 23 15 21 Q10 32 0 32")),
        Fill(White, Symmetric("M0 24 Q8 23 15 21 Q10 31 0 31")), Hoops(Gold));

    /// <summary>
    /// Glasses gets a single lens outline, at positive x, and follows the eyes so that its frame
    /// lies over them. The moustache comes last to overlap the top of the grin.
    /// </summary>
    private static string Grandfather() => Layers(
        Backdrop.Rings("#7cc45a"),
        Suit(Fair, "#a8683c", "#d8ecff"), BowTie("#2c8a62", 68),
        Trim(Grey, Puff(-44, -20, 16, 6) + Puff(44, -20, 16, 6)),
        Head(Fair, RoundHead, Line(Shade(Fair), 2, "M-16 -39 Q0 -43 16 -39 M-11 -33 Q0 -36 11 -33"), Gloss("M-28 -38 Q-22 -46 -12 -48")),
        Eye.Round.Pair(Eye.Blue), Glasses("#8a5428", Circle(19, -2, 14.5)),
        Trim(Grey, Both("M9 -22 Q18 -34 33 -21 Q20 -20 9 -22 Z")), At(0, 4, 0.9, 0, Grin), Moustache(Grey));

    /// <summary>
    /// The hair is split: Bob goes behind the bust and face, Fringe in front. Repeat lays three
    /// collar stripes 12 apart, starting at y 70, 82 and 94.
    /// </summary>
    private static string Student() => Layers(
        Backdrop.Spots("#ff8fa0"),
        Hair.Bob(Black),
        Bust(Fair, Linen, Line(Navy, 5, Repeat(3, 0, 12, "M-80 70 Q0 82 80 70"))),
        Face(Fair, SlimHead), Hair.Fringe(Black),
        Eye.Soft.Pair("#5a3424", lashes: true), Lips("#e5485c"),
        At(8, -56, 1, 12, Trim(Red, Slab(0, -20, 3, 6, 3)), Solid(Red, Symmetric("M0 -18 C30 -18 50 -6 48 6 Q46 14 36 14 Q18 7 0 7"))));

    /// <summary>
    /// The seven upright and two level bars form one contour in one Line call, so at opacity 0.3
    /// their crossings don't darken as separate strokes would. The beard comes before the grin and
    /// moustache that lie on it.
    /// </summary>
    private static string Woodsman() => Layers(
        Backdrop.Stripes("#6cc4ee"),
        Bust(Peach, "#d8403c", Line(Ink, 8, Repeat(7, 20, 0, "M-60 50 L-60 110") + Repeat(2, 0, 18, "M-80 72 L80 72"), 0.3)),
        Head(Peach, SquareHead), Beard(Ginger, "C54 36 34 62 0 70"),
        Line(Shade(Ginger), 2, Both("M26 36 Q24 46 18 52") + "M0 48 L0 60"), At(0, 7, 0.8, 0, Grin), Moustache("#f08840"),
        Trim(Linen, Puff(0, -79, 12, 8)),
        Solid("#2c8a62", Symmetric("M0 -74 C28 -74 44 -58 45 -34 L0 -34")),
        Trim("#38a878", Slab(0, -36, 48, 10, 7), Line(Shade("#2c8a62"), 2, Repeat(11, 8, 0, "M-40 -42 L-40 -30"))),
        Eye.Round.Pair(Eye.Green), At(0, 3, Brows(Shade(Ginger), 4.6)));

    /// <summary>
    /// The teal covering is painted whole, and the face is laid on it with its own outline, 40 wide
    /// on each side, so a border of teal stays visible all round.
    /// </summary>
    private static string Doctor() => Layers(
        Backdrop.Spots("#ffc85a"),
        Solid("#8c4fd0", Shoulders),
        Solid("#1fa8a4", Symmetric("M0 -68 C40 -68 56 -38 56 0 Q56 30 46 46 Q58 56 48 70 Q30 92 0 94"),
            Line(Edge("#1fa8a4"), 2.2, "M48 40 Q16 72 -42 62 M42 64 Q14 84 -22 80", 0.6), Gloss("M-44 -28 Q-38 -50 -20 -57")),
        Face(Olive, Symmetric("M0 -48 C24 -44 40 -28 40 -4 C40 22 22 44 0 44"),
            Fill("#fff0d8", "M-44 -20 Q0 -44 44 -20 L44 -60 L-44 -60 Z")),
        Eye.Soft.Pair("#8a6a24", lashes: true), At(0, 1, Brows(Black, 3.2)), Lips("#c4485c"), Blossom(Linen, 40, 42, 10));

    /// <summary>
    /// The needle spans x -30 to 30 and the bun, 19 in radius, is painted over its middle, so only
    /// the two ends show. The side curls precede the head, which covers their inner edges.
    /// </summary>
    private static string Grandmother() => Layers(
        Backdrop.Hearts("#b08cf0"),
        Cord("#c98a4a", 3, "M-30 -78 L30 -62"), Jewel(Red, -30, -78, 4), Solid(Grey, Circle(0, -68, 19)),
        Bust(Peach, "#e8608c"), Shape(White, "#b8a0b4", 1, Dots(4.5, -22, 59, -17, 67, -9, 72, 0, 74, 9, 72, 17, 67, 22, 59)),
        Trim(Grey, Puff(-42, -20, 18, 7) + Puff(42, -20, 18, 7)),
        Head(Peach, RoundHead, Cheeks, Line(Shade(Peach), 2, Both("M17 17 Q22 22 20 29"))), Hair.CentreParting(Grey),
        Eye.Laughing, Glasses("#c2305c", "M5 -6 Q12 -17 37 -15 C36 2 30 9 20 9 Q7 9 5 -6 Z"), At(0, 4, 0.85, 0, Grin),
        Jewel(Linen, -45, 14, 4), Jewel(Linen, 45, 14, 4));

    /// <summary>
    /// Crown, band and brim share one At, so the hat tilts by -7 as a unit. The brim follows the
    /// crown to cover its lower edge.
    /// </summary>
    private static string Jazzman() => Layers(
        Backdrop.Rings("#ff7a5c"),
        Suit(Ebony, "#1f8a96", Linen),
        Head(Ebony, SquareHead, Fill(Black, Symmetric("M0 16 Q22 14 22 28 Q20 48 0 50"))), Hair.Sideburns(Black),
        Eye.Calm.Pair(Eye.Brown), At(0, 2, Brows(Ink, 4)), At(0, 3, 0.9, 0, Teeth), Jewel(Gold, 46, 11, 3.2),
        At(0, -38, 1, -7,
            Solid("#f5dca0", Symmetric("M0 -33 Q16 -42 32 -35 L41 0 L0 0"), Fill(Black, Slab(0, -9, 50, 6))),
            Trim("#f5dca0", Symmetric("M0 -4 Q40 -4 62 -9 Q58 9 0 9"))));

    /// <summary>
    /// The bunches of hair are painted before the bust and head so that they hang behind. The bows
    /// mirror each other through opposite x and opposite turns, -50 and 50. The small dark slab
    /// must follow Grin to show as a gap in the teeth.
    /// </summary>
    private static string Schoolgirl() => Layers(
        Backdrop.Spots("#5cc8f5"),
        Solid(Ginger, Both("M38 -38 C62 -62 88 -30 78 0 Q74 16 82 26 C54 28 52 -6 38 -20 Z")),
        Bust(Fair, Gold), Trim("#3f74d0", Both("M22 54 L33 56 L30 84 L19 84 Z")), Trim("#3f74d0", Slab(0, 96, 33, 16, 5)),
        Fill(Gold, Dots(3, -24, 87, 24, 87)),
        Head(Fair, RoundHead, Freckles), Hair.CentreParting(Ginger),
        At(-44, -42, 0.7, -50, BowTie("#2fae60", 0)), At(44, -42, 0.7, 50, BowTie("#2fae60", 0)),
        Eye.Round.Pair(Eye.Green, lashes: true), Brows(Shade(Ginger), 2.4), Grin, Fill("#6b2436", Slab(4, 23.5, 2.4, 3)));

    /// <summary>
    /// The purple ovals precede the eyes so that they read as shadow around them. The extra brow
    /// line and the stud at (28, -24) belong to one side only, so neither goes through Both.
    /// </summary>
    private static string Punk() => Layers(
        Backdrop.Rays("#b8dc3c"),
        Suit(Fair, Coal, "#8c4fd0"), Fill(Steel, Both(Dots(2.4, 44, 68, 52, 73, 31, 65))),
        Cord(Coal, 5, "M-14 49 Q0 56 14 49"),
        Head(Fair, SlimHead, Fill("#6a4a78", Symmetric("M0 -60 L50 -60 L44 0 L36 -14 Q34 -34 0 -36"), 0.45)),
        Solid("#f53c9c", "M24 -40 L42 -62 L26 -62 L28 -84 L10 -72 L0 -94 L-12 -72 L-34 -84 L-30 -64 L-52 -62 L-42 -48 Q-54 -30 -46 -8 "
            + "Q-36 -22 -22 -26 L-24 -18 Q2 -24 24 -40 Z", Gloss("M-34 -36 Q-26 -54 -8 -60", 3)),
        Fill("#8c4fd0", Both(Oval(20, -7, 12, 6)), 0.55), Eye.Calm.Pair(Eye.Blue, lashes: true, look: 2),
        Line(Ink, 3, "M10 -18 Q20 -25 29 -19"),
        Lips("#7a2c8c"), Cord(Steel, 1.6, Circle(48, 13, 4) + Circle(-48, 13, 4)), Jewel(Steel, 28, -24, 1.8));

    /// <summary>
    /// The orange wrap follows the beard and covers its upper ends at the sides. Its fold lines are
    /// coloured by Edge from the same literal as the fill, so change both together.
    /// </summary>
    private static string Engineer() => Layers(
        Backdrop.Rings("#56cf9c"),
        Suit(Tan, Navy, Linen),
        Head(Tan, RoundHead), Beard(Black, "C50 34 28 58 0 58"), At(0, 6, 0.85, 0, Teeth), At(0, -1, Moustache("#463c54")),
        Solid("#ff8c2c", Symmetric("M0 -82 C30 -82 58 -56 52 -26 Q50 -8 43 0 Q36 -26 0 -38"),
            Line(Edge("#ff8c2c"), 2, "M0 -38 Q22 -62 38 -68 M-13 -44 Q4 -70 20 -79 M0 -38 Q-30 -50 -48 -46 M16 -33 Q34 -48 50 -50", 0.55),
            Gloss("M-38 -55 Q-28 -70 -14 -74", 3)),
        Eye.Soft.Pair(Eye.Brown), At(0, 2, Brows(Black, 4)));

    /// <summary>
    /// The hat wraps the head by being drawn in two passes: the full brim oval before the hair and
    /// face, then the crown, ribbon and front brim after them. Moving either pass would put the
    /// head wholly before or behind the hat.
    /// </summary>
    private static string Gardener() => Layers(
        Backdrop.Rays("#ff9c7c"),
        Solid("#f5d488", Oval(0, -32, 80, 34), Line(Shade("#f5d488"), 2, Oval(0, -32, 70, 27))),
        Hair.Long("#6b3a28"),
        Bust(Tan, "#2fae7c", Fill(White, Both(Puff(32, 74, 6, 5) + Puff(14, 90, 6, 5) + Puff(46, 86, 5, 5)))),
        Face(Tan, SlimHead), Hair.SideParting("#6b3a28"),
        Solid("#f5d488", Symmetric("M0 -84 C24 -84 38 -72 41 -48 L0 -48"), Line(Red, 9, "M-44 -54 Q0 -68 44 -54")),
        Trim("#ffe4a4", Symmetric("M0 -58 C44 -58 76 -46 80 -32 C56 -44 30 -45 0 -45")),
        Blossom(Pink, 38, -56, 15),
        Eye.Soft.Pair(Eye.Green, lashes: true), Brows("#4a281c", 2.8), Teeth);
}
