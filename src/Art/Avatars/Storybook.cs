/*
 * Builds portraits as SVG markup, one parameterless method for each character, with no state kept
 * between calls. Layers takes its pieces back to front: a backdrop, then the parts behind the
 * head, the head, and what covers it. Later pieces hide earlier ones, so the order of the
 * arguments is part of the drawing. Paired parts are mostly written for positive x and mirrored by
 * Both or Symmetric, with y growing downward.
 */
using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Features;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The characters out of adventures and tales.</summary>
internal static class Storybook
{
    /// <summary>
    /// The red ends starting near x 42 come before the head, which covers their roots, so they seem
    /// to flow from the band drawn on it. The eyes and brows must follow the peach opening or it
    /// would hide them.
    /// </summary>
    public static string Ninja() => Layers(
        Backdrop.Rays("#f0584c"), Fill("#ffe8c0", Circle(0, -10, 70), 0.85),
        At(-44, 44, 1, -32, Trim(Coal, Slab(0, -24, 6, 26, 3), Fill(Gold, Repeat(4, 0, 10, Sparkle(0, -42, 5)))),
            Trim(Gold, Box(14, 4, 3))),
        Trim(Red, "M42 -34 Q62 -60 84 -44 Q66 -42 46 -28 Z"), Trim(Red, "M44 -32 Q74 -32 84 -2 Q62 -10 44 -26 Z"),
        Solid("#3a3c5c", Shoulders, Line(Red, 6, "M30 54 L-14 104 M-30 54 L-2 84")),
        Trim("#2e3048", Slab(0, 50, 28, 11, 10)),
        Solid("#3a3c5c", Symmetric("M0 -64 C32 -64 49 -42 49 -10 C49 26 26 50 0 50"), Line(White, 4, "M-32 -46 Q-24 -55 -12 -57", 0.25),
            Line(Ink, 2, "M-26 24 Q0 34 26 24 M-15 36 Q0 41 15 36", 0.6), Fill(Red, "M-52 -36 Q0 -48 52 -36 L52 -22 Q0 -34 -52 -22 Z")),
        Trim(Peach, Symmetric("M0 -20 Q24 -22 38 -17 C44 0 36 14 22 13 Q10 12 0 7")),
        Eye.Fierce.Pair(Eye.Brown), At(0, 2, SternBrows(Ink)),
        At(36, 76, 1, 20, Trim(Steel, Star(4, 18, 6.5)), Fill(Ink, Circle(0, 0, 2.6))));

    /// <summary>
    /// The eye is drawn at negative x only, because the patch fills the other side. The red cloth
    /// follows the strap to hide its upper end. The crossed lines meet at (0, -51.5), under the
    /// linen skull, so the skull must come after them.
    /// </summary>
    public static string Pirate() => Layers(
        Backdrop.Rays("#24bcc0"),
        Trim(Red, "M42 -30 Q68 -20 70 12 Q52 2 42 -22 Z"),
        Suit(Tan, "#c0303c", Linen), Line(Gold, 3, Both("M36 60 L39 73 L30 76 L34 83 L14 102")),
        Head(Tan, SquareHead), Cord(Gold, 3, Circle(-48, 18, 8)),
        Beard("#3c2a2c", "C48 26 36 44 22 52 L18 62 L10 58 L0 72"),
        At(0, 4, Teeth, Fill(Gold, Slab(6, 26, 3, 4))), At(0, -1, Moustache("#54393a")),
        Eye.Round.One(-1, Eye.Green), Line(Ink, 4.5, "M-30 -19 L-10 -14"),
        Line(Ink, 3, "M-10 -28 L44 4"), Trim(Coal, "M7 -12 Q20 -16 33 -10 C34 14 6 14 7 -12 Z"),
        Trim(Red, Symmetric("M0 -44 L45 -40 L45 -20 Q24 -28 0 -27")),
        Solid(Coal, Symmetric("M0 -88 C32 -88 36 -56 60 -56 Q72 -56 78 -48 Q70 -26 48 -28 Q24 -36 0 -36")),
        Line(Gold, 3.4, Both("M0 -86 C32 -86 36 -55 60 -55 Q71 -55 76 -48")),
        Line(Linen, 3.6, "M-16 -60 L16 -43 M16 -60 L-16 -43"),
        Shape(Linen, Coal, 1.6, Symmetric("M0 -76 C14 -76 15 -59 7 -56 L6 -50 L0 -50")),
        Fill(Coal, Dots(3, -4.6, -64, 4.6, -64) + "M0 -60 L2 -56 L-2 -56 Z"));

    /// <summary>
    /// The visor outline and the mouth are each written twice and must be edited as pairs. The
    /// mouth is stroked 7 wide in dark blue, then 3 wide in neon, which leaves 2 units of dark on
    /// either side.
    /// </summary>
    public static string Robot() => Layers(
        Backdrop.Circuit("#3868e0"), Glow(Aqua, 0, -10, 92, 0.7),
        Bots.Chassis(Linen, Trim(Gold, Circle(0, 83, 15)), Fill(Navy, Circle(0, 83, 11)), Lamp(Aqua, Heart(0, 84, 15))),
        Solid(Linen, Both("M34 62 Q50 40 84 42 L92 84 L48 92 Z")), Cord(Gold, 4, Both("M36 62 Q50 41 84 43")),
        Trim(Gold, Both("M46 4 L80 -24 L74 -2 L52 18 Z")), Trim(Gold, Both("M44 -12 L70 -62 L72 -30 L52 4 Z")),
        Solid(Linen, Symmetric("M0 -68 C32 -68 51 -48 51 -16 L48 20 L20 50 L0 54"),
            Fill("#2f68d8", Both("M14 -70 L28 -70 L26 -36 L14 -30 Z M30 16 L54 2 L54 24 L28 44 Z"))),
        Trim(Gold, Symmetric("M0 -92 L11 -66 L12 -38 L0 -26")), Jewel(Red, 0, -48, 7),
        Cord(Gold, 4, Symmetric("M0 -20 L40 -31 L42 -2 L24 12 L0 8")), Fill("#141c3c", Symmetric("M0 -20 L40 -31 L42 -2 L24 12 L0 8")),
        Lamp(Aqua, Both("M9 -10 L33 -18 Q34 0 22 1 Q11 1 9 -10 Z")),
        Trim(Steel, Symmetric("M0 14 L22 18 L16 42 L0 48")), Line("#141c3c", 7, "M-11 27 Q0 36 11 27"),
        Neon(Aqua, 3, "M-11 27 Q0 36 11 27"),
        Jewel(Aqua, -52, 2, 7), Jewel(Aqua, 52, 2, 7), Fill(White, Sparkle(9, -76, 9)));

    /// <summary>
    /// The arms start at x 48, y 70, where the body circle is about 52 wide on each side, so
    /// painting the body after them hides their ends. Hat parts are local to their At, with the
    /// brim at its origin; move or tilt them there.
    /// </summary>
    public static string Snowman() => Layers(
        Backdrop.Stars("#48a8ec"), Fill(White, Dots(3.4, -70, 4, 66, -14, 64, 30, -58, -50, -62, 40, 56, -66)),
        Cord("#7a4c30", 4, Both("M48 70 L80 38 M70 48 L70 34 M72 46 L86 48")),
        Solid("#f4faff", Circle(0, 104, 62)), Jewel(Coal, -4, 78, 4.5), Jewel(Coal, -4, 93, 4.5),
        Solid("#f4faff", Oval(0, 2, 50, 46), Cheeks),
        Trim(Red, "M18 52 L38 48 L46 88 L25 92 Z", Line(White, 5, "M18 70 L46 65 M20 82 L48 77")),
        Trim(Red, Symmetric("M0 44 Q26 44 40 33 Q50 40 44 52 Q26 63 0 63"), Line(White, 5, Both("M9 44 L10 64 M28 38 L33 60"))),
        Jewel(Coal, -18, -7, 6.5), Jewel(Coal, 18, -7, 6.5), Fill(Coal, Both(Dots(3, 21, 21, 14, 28, 5, 31.5))),
        Trim("#ff8828", "M-2 1 Q20 4 40 13 Q18 17 -2 16 C-9 14 -9 3 -2 1 Z", Line(Edge("#ff8828"), 1.4, "M8 3 L7 8 M18 16 L19 11")),
        At(-4, -36, 1, -9,
            Solid(Coal, "M-30 0 L-34 -44 Q0 -52 34 -44 L30 0 Z", Fill(Red, Slab(0, -11, 40, 6)), Line(White, 4, "M-25 -38 L-24 -24", 0.25)),
            Trim(Coal, Box(52, 6, 6)), Trim("#2fae60", "M18 -12 Q16 -28 32 -30 Q34 -16 18 -12 Z"), Jewel(Gold, 18, -12, 4)));

    /// <summary>
    /// BowTie gets height 0 because the surrounding At already places it at y 66. The dots share
    /// that At, so their radius grows from 1.8 to about 3.4. The nose follows Grin and the red
    /// patch to stay on top.
    /// </summary>
    public static string Clown() => Layers(
        Backdrop.Rays("#ffcc38"),
        Solid("#f0483c", Both(Puff(52, -22, 29, 9))), Solid("#f0483c", Puff(0, -46, 26, 9)),
        Solid("#8c4fd0", Shoulders), Jewel(Gold, 0, 90, 7),
        Trim(Linen, Oval(0, 52, 34, 12)), At(0, 66, 1.9, -5, BowTie("#38b0f0", 0), Fill(White, Both(Dots(1.8, 11, 0, 17, -4, 17, 4)))),
        Solid("#fff6f0", RoundHead, Cheeks, Cheeks, Fill("#8cd8fc", Both(Oval(19, -11, 13, 18)))),
        Eye.Round.Pair(Eye.Green), Line(Ink, 2.4, Both("M9 -31 Q20 -41 30 -30")),
        Fill(Red, Symmetric("M0 17 Q14 17 21 12 C34 12 26 42 0 42")), Grin, Jewel("#ff3040", 0, 9, 10.5),
        At(14, -54, 1, 16, Trim("#2fae60", Symmetric("M0 -34 L20 2 Q10 6 0 6"), Line(Gold, 4, "M-20 -2 L20 -12 M-20 -14 L20 -24")),
            Trim(Linen, Puff(0, -33, 7, 6))));

    /// <summary>
    /// The white glints are placed singly, not mirrored: the large ones at x -33 and 25 both lie 4
    /// left of ±29, so the light falls from one side. The stalks start at y -56, inside the head,
    /// which is painted later and covers their feet.
    /// </summary>
    public static string Alien() => Layers(
        Backdrop.Stars("#8a4ce0"),
        Bust("#84e050", Steel, Line(Iron, 2, Both("M40 60 L34 104"))), Trim("#f050a8", Both("M0 68 L16 52 L48 34 L38 66 L0 78 Z")),
        Jewel(Aqua, 0, 80, 9),
        Cord("#84e050", 4.5, Both("M20 -56 Q24 -72 38 -74")), Lamp("#ffe45c", Dots(7.5, -41, -74, 41, -74)),
        Solid("#84e050", Symmetric("M0 -64 C36 -64 58 -44 58 -18 C58 14 22 50 0 50"), Gloss("M-44 -38 Q-36 -52 -20 -55"),
            Fill("#4cb040", Dots(4, 14, -50, 30, -44) + Dots(2.6, 20, -39, 2, -42)), Fill(Pink, Both(Oval(26, 20, 7, 4)), 0.6)),
        Shape(Fade(Ink, "#58309c"), Ink, 1.6, Both("M8 6 C8 -16 26 -28 46 -24 C48 -2 30 12 8 6 Z")),
        Fill(White, Dots(5, -33, -14, 25, -14) + Dots(2.2, -21, -2, 35, -5)),
        Fill("#2c6c30", Dots(1.4, -3, 17, 3, 17)), At(0, 12, 0.7, 0, Grin));
}
