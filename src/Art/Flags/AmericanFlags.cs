/*
 * Builds simplified flags as SVG pieces on a field 90 wide and 60 high, chosen by a two-letter
 * code. Codes lists what Design accepts, and Design returns the pieces in painting order, from the
 * ground up to the emblem. SunOfMay, Volcanoes and EagleOnCactus supply emblems drawn around 0,0,
 * which Design then moves, and scales where needed, to fit the band or box beneath. Nothing is
 * stored between calls, so a flag can be changed in its own arm, while a change to a helper shows
 * in each flag that uses it.
 */
using static HeartsVesk.Art.FlagColours;
using static HeartsVesk.Art.FlagShapes;
using static HeartsVesk.Art.Heraldry;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// Mirrored adds the reflection about x = 0, so a recipe gives one half of a symmetrical shape. The
/// halves in bb and ca start at x = -0.2 and not at 0, so that the two overlap by 0.4 and no thin
/// seam shows along the axis. Each and Stars take a flat run of x and y values, which must be added
/// in pairs. Steps inside Put are scaled with the drawing: in gp the 30.7 between the lilies
/// becomes about 23 at scale 0.75, which sets them near 22, 45 and 68.
/// </summary>
internal static class AmericanFlags
{
    /// <summary>
    /// Each code here must have a pattern in Design, which throws for a code it does not know, and
    /// the compiler does not check that the two agree. Two codes may share an arm, as us and um do.
    /// The space that ends the first literal keeps pa and pe apart where the strings are joined.
    /// </summary>
    public const string Codes = "ag ar aw bb bl bo bq br bs bz ca cl co cr cu cw dm do ec gd gf gl gp gt gy hn ht jm kn lc mq mx ni pa "
        + "pe pm pr py sr sv sx tt um us uy vc ve vi";

    /// <summary>
    /// Matching is exact, so null or upper case throws. In us, 13 stripes are about 4.62 high, and
    /// seven of them give the box its 32.3. The nine star rows count from 0: even rows hold 6 and
    /// odd rows 5, shifted by half the 6.4 step, which makes 30 + 20 = 50. In dm, bars 5 wide
    /// centred on 40, 45 and 50 meet without a gap. In gl a white half disc covers the lower part
    /// of the red one, where the ground is red too. In jm one path that crosses itself fills both
    /// side triangles.
    /// </summary>
    public static string[] Design(string code) => code switch
    {
        "ag" =>
        [
            Field(Black), Sun(Yellow, 45, 24, 16, 19, 9), Box(Azure, 0, 24, 90, 13), Box(White, 0, 36, 90, 24),
            Fill(Red, "M0 0L45 60 90 0V60H0Z"),
        ],
        "ar" => [Rows("#74acdf", White, "#74acdf"), Put(45, 30, 0.9, SunOfMay())],
        "aw" =>
        [
            Field("#418fde"), Bar(Yellow, 3.3, "M0 41.6H90M0 48.3H90"), Burst(White, 16, 15, 4, 12.5, 3.8),
            Burst(Scarlet, 16, 15, 4, 10, 2.6),
        ],
        "bb" =>
        [
            Columns(Navy, Gold, Navy), Centred(Mirrored(Fill(Black, "M-.2-16L3-9H1.4V2H5Q6-6 11-11Q8-4 7.6 5H1.4V16H-.2ZM11-11L5-9 9-6Z"))),
        ],
        "bl" =>
        [
            Field(White), Put(45, 53, 1.4, Scroll(Gold)), At(45, 33, Mirrored(Put(22, 0, 1.2, Perched(Grey, Gold)))),
            Fill(Gold, "M35 16L33 8h4v2h3V8h3v2h4V8h3v2h3V8h4L55 16Z"),
            Put(45, 32, 1.2, Shield(Blue, Brass, Box(Red, -10, -4, 20, 8), Put(0, 0, 0.36, MalteseCross(White)),
                Put(-6, -8, 0.3, Series(3, 20, 0, FleurDeLis(Gold))), Put(0, 7, 0.24, Each(Crown(Gold), -15, 0, 15, 0, 0, 12)))),
        ],
        "bo" =>
        [
            Rows(Red, Yellow, Green), At(45, 36, Mirrored(Line(Red, 2, "M0 0L9-9"), Line(Green, 2, "M0 0L10-5"))),
            Put(45, 23.5, 0.5, Soaring(Black)),
            Put(45, 31, 1, Roundel(Sky, 5, Fill(Brown, "M-6 4L0-3 6 4Z"), Ground(Green, 2.4)), Ring(Blue, 1.2, 0, 0, 5)),
        ],
        "bq" =>
        [
            Halves(White, Navy), Fill(Yellow, "M0 0H36L0 24Z"), At(28, 24, Around(4, Fill(Black, "M-2-9L0-13.6 2-9Z"))),
            Ring(Black, 1.6, 28, 24, 9.4), Burst(Red, 28, 24, 6, 6.4, 3.7),
        ],
        "br" =>
        [
            Field("#009b3a"), Fill(Yellow, "M7 30L45 5 83 30 45 55Z"), Centred(Roundel(Navy, 15, Line(White, 3, "M-16-4Q2-8 16 5"))),
            Stars(White, 1.2, 50, 23, 35, 32, 38, 38, 41, 34, 45, 33, 45, 39, 48, 36, 52, 39, 55, 37, 49, 42, 42, 42),
        ],
        "bs" => [Rows("#00a0b8", Gold, "#00a0b8"), Wedge(Black, 40)],
        "bz" =>
        [
            Rows([1, 8, 1], Red, "#0a3490", Red), Disc(White, 45, 30, 20), Put(45, 30, 1.55, Wreath(Green)),
            Discs(Green, 3, 42, 22, 45, 20, 48, 22),
            Put(36.5, 31, 0.65, Figure(Silver, Brass)), Put(53.5, 31, 0.65, Figure(Silver, Brown)), Put(45, 41, 0.7, Scroll(Lime)),
            Put(45, 31, 0.48, Shield(White, Brown, Box(Gold, 0, -12, 10, 14), Ground(Sky, 1), Put(0, 6, 0.55, Ship(Brown, White)))),
        ],
        "ca" =>
        [
            Columns([1, 2, 1], "#e0201c", White, "#e0201c"),
            Centred(Mirrored(Fill("#e0201c",
                "M-.2-23L4-15 8-17 6-4 11-9.6 12.4-6.4 18-7.6 16.2-.6 18.8 .8 9.6 8.8 10.6 12.6 .8 11.4 1.1 22H-.2Z"))),
        ],
        "cl" => [Rows(White, "#d52b1e"), Box(Blue, 0, 0, 30, 30), Star(White, 15, 15.5, 8.5)],
        "co" => [Rows([2, 1, 1], Yellow, Blue, Red)],
        "cr" =>
        [
            Rows([1, 1, 2, 1, 1], Navy, White, Red, White, Navy), Oval(White, 28, 30, 7, 8),
            Put(28, 30, 0.42, Shield(Sky, Gold, Fill(Green, "M-10 4L-6-3-3 1 0-5 3 1 6-3 10 4Z"), Ground(Azure, 4))),
        ],
        "cu" => [Stripes(5, "#0a2f92", White), Wedge(Red, 44), Star(White, 15, 30, 9.5)],
        "cw" => [Rows([5, 1, 2], "#0a2f85", Yellow, "#0a2f85"), Star(White, 10, 10, 5), Star(White, 20, 20, 7)],
        "dm" =>
        [
            Field(Forest), Bar(Yellow, 5, "M40 0V60M0 25H90"), Bar(White, 5, "M50 0V60M0 35H90"), Cross(Black, 5), Disc(Red, 45, 30, 15.5),
            Centred(StarArc(Lime, 2.1, 10, 12.4, 0, 36)),
            Put(45, 30, 0.85, Perched("#7a4aa8", Gold), Fill(Green, "M-1-4Q5-2 9 8Q-2 4-1-4Z")),
        ],
        "do" =>
        [
            Field(Red), Fill("#0a3470", "M0 0H45V60H90V30H0Z"), Cross(White, 12), Put(45, 30, 0.55, Wreath(Green)),
            Put(45, 30, 0.32, Shield(Red, Gold, Fill(Navy, "M-10-12H0V13H10V0H-10Z"), Plus(White, 0, 0, 13, 5))),
        ],
        "ec" =>
        [
            Rows([2, 1, 1], Yellow, Blue, Red), At(45, 40, Mirrored(Line(Gold, 3, "M0 0L11-7"), Line(Brown, 0.8, "M0 0L13-17M0 0L14-11"))),
            Oval(Brass, 45, 31, 8, 10), At(45, 31, Roundel(Sky, 7, Fill(White, "M-7 3L-2-4 5 3Z"), Ground(Green, 2))),
            Put(45, 19, 0.95, Soaring("#3d2c22")),
        ],
        "gd" =>
        [
            Field(Red), Box(Yellow, 8, 8, 74, 44), Fill("#007a5e", "M8 8L82 52V8L8 52Z"), Disc(Red, 45, 30, 8), Star(Yellow, 45, 30, 7.4),
            Stars(Yellow, 3.2, 27, 4.3, 45, 4.3, 63, 4.3, 27, 56.2, 45, 56.2, 63, 56.2), Fill(Yellow, "M15 24Q25 31 19 35Q13 35 15 24Z"),
            Disc(Red, 18, 32, 1.8),
        ],
        "gf" => [Field(Green), Fill(Yellow, "M0 0L90 60H0Z"), Star(Red, 45, 30, 11)],
        "gl" => [Rows(White, Red), Disc(Red, 35, 30, 20), Fill(White, "M15 30A20 20 0 0 0 55 30Z")],
        "gp" =>
        [
            Rows([1, 2], Blue, Black), Put(22, 10, 0.75, Series(3, 30.7, 0, FleurDeLis(Yellow))),
            Line(Lime, 2, "M28 56L60 25M50 34Q60 28 68 32M48 36Q48 27 53 23"), Sun(Yellow, 45, 40, 16, 15, 8),
        ],
        "gt" =>
        [
            Columns("#4997d0", White, "#4997d0"), Centred(Wreath(Green), Mirrored(Line(Brown, 1.1, "M-8 8L9-8"))),
            Box("#eedca0", 41, 26, 8, 8), Put(45, 23, 0.4, Perched(Green, Red)), Line(Green, 0.9, "M47 25Q51 29 49 35"),
        ],
        "gy" => [Field(Green), Wedge(White, 90), Fill(Yellow, "M0 2.6L82 30 0 57.4Z"), Wedge(Black, 45), Fill(Red, "M0 3.4L40 30 0 56.6Z")],
        "hn" => [Rows(Azure, White, Azure), Stars(Azure, 3.6, 45, 30, 31, 25, 31, 35.4, 59, 25, 59, 35.4)],
        "ht" =>
        [
            Rows(Blue, Red), Box(White, 32, 20, 26, 20), Fill(Green, "M32 40V38Q45 33 58 38V40Z"),
            At(45, 36, Mirrored(Line(Blue, 2, "M2-2L8-8"), Line(Red, 2, "M2-1L10-5"), Line(Brass, 1.6, "M4 1L10 0"))),
            Put(45, 29, 0.75, Palm(Green)),
        ],
        "jm" => [Field(Green), Fill(Black, "M0 0L90 60V0L0 60Z"), Saltire(Yellow, 10)],
        "kn" => [Halves(Green, Red), Rising(Yellow, 26), Rising(Black, 19), Star(White, 30, 40, 7.5, -34), Star(White, 60, 20, 7.5, -34)],
        "lc" => [Field("#66ccff"), Fill(White, "M45 6L63 53H27Z"), Fill(Black, "M45 13L60 53H30Z"), Fill(Yellow, "M45 30L63 53H27Z")],
        "mq" => [Rows(Green, Black), Wedge(Scarlet, 42)],
        "mx" => [Columns("#006847", White, Red), Centred(EagleOnCactus())],
        "ni" => [Rows(Azure, White, Azure), Ring(Brass, 1.1, 45, 30, 8.4), Centred(Volcanoes())],
        "pa" =>
        [
            Field(White), Box(Red, 45, 0, 45, 30), Box("#0a3578", 0, 30, 45, 30), Star("#0a3578", 22.5, 16, 8.5), Star(Red, 67.5, 46, 8.5),
        ],
        "pe" => [Columns(Red, White, Red)],
        "pm" =>
        [
            Field(Cyan), At(45, 52, Each(Waves(White, 0, 2), -12, 0, 12, 0, 36, 0)), Put(58, 30, 2.3, Ship(Gold, Yellow)),
            Box(Red, 0, 0, 23, 60), Bar(Green, 2.6, "M0 0L23 20M23 0L0 20"), Bar(White, 2.4, "M11.5 0V20M0 10H23"),
            Box(White, 0, 20, 23, 20), Each(Fill(Black, "M0-3L1.8 2.4H-1.8Z"), 4, 25, 11.5, 25, 19, 25, 7.7, 34, 15.3, 34),
            Put(12, 46, 0.7, Series(2, 0, 12.6, LionPassant(Gold))),
        ],
        "pr" => [Stripes(5, Scarlet, White), Wedge("#0a55d8", 46), Star(White, 16, 30, 10)],
        "py" => [Rows(Red, White, Blue), Ring(Black, 0.6, 45, 30, 8.4), Put(45, 30, 0.55, Wreath(Green)), Star(Gold, 45, 30, 3.6)],
        "sr" => [Rows([2, 1, 4, 1, 2], "#377e3f", White, Crimson, White, "#377e3f"), Star(Yellow, 45, 31, 11.5)],
        "sv" =>
        [
            Rows(Blue, White, Blue), Put(45, 30, 0.75, Wreath(Green)), Put(45, 30, 0.85, Volcanoes()), Put(45, 35.6, 0.4, Scroll(Gold)),
        ],
        "sx" =>
        [
            Rows(Red, Navy), Wedge(White, 42), Disc(Yellow, 15, 23, 3.6), Put(15, 21, 0.4, Soaring(Brown)),
            Put(15, 39.5, 0.7, Scroll(Gold)), Put(15, 30.5, 0.55, Shield(Sky, Red, Fill(White, "M-6 6V-1L0-7 6-1V6Z"))),
        ],
        "tt" => [Field(Red), Fill(White, "M0 0H28L90 60H62Z"), Fill(Black, "M4.6 0H23.4L85.4 60H66.6Z")],
        "us" or "um" =>
        [
            Stripes(13, "#b92236", White), Box("#2b3370", 0, 0, 40, 32.3),
            Contours.Times(9, row => Series(6 - (row % 2), 6.4, 0, Star(White, 4 + (row % 2 * 3.2), 3.6 + (row * 3.2), 1.6))),
        ],
        "uy" => [Stripes(9, White, Blue), Box(White, 0, 0, 33.3, 33.4), Put(16.7, 16.7, 1.3, SunOfMay())],
        "vc" => [Columns([1, 2, 1], Blue, Yellow, Green), Each(Fill(Green, "M0-9.4L5.6 0 0 9.4-5.6 0Z"), 38.4, 28, 51.6, 28, 45, 39)],
        "ve" => [Rows(Gold, Navy, Red), At(45, 42, StarArc(White, 2.6, 8, 18, -70, 20))],
        "vi" =>
        [
            Field(White), Put(45, 29, 1.7, Eagle(Gold, Gold)), Line(Green, 2.6, "M33 44L25 34M29 39l-6-1M30 40V33"),
            Line(Azure, 1.1, "M57 44l8-12M57 44l4-13M57 44l10-9"),
            Put(45, 30, 0.6, Shield(White, Navy, Series(4, 5.2, 0, Bar(Red, 2.6, "M-7.8-4V13")), Chief(Navy))),
            Line(Azure, 2.6, "M6 23L11.5 38 17 23M79 23V38"),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };

    /// <summary>
    /// The outer radius of 10.4 sets the scales that callers may use. In ar, 0.9 gives about 9.4,
    /// which fits the white band of 20, and in uy 1.3 gives about 13.5, which fits the box of 33.3.
    /// The face comes last so that it lies on the disc, and Mirrored turns one eye and half a mouth
    /// into the whole.
    /// </summary>
    private static string SunOfMay() => Layers(
        Sun(Gold, 0, 0, 16, 10.4, 5.2), Ring(Brass, 0.5, 0, 0, 4.6), Mirrored(Line(Brown, 0.5, "M1-1h1.4M0 2.2q1 0 1.6-.6")));

    /// <summary>
    /// The green ridge and the red disc are drawn after the triangle and have to stay within its
    /// sloping sides, as nothing clips them. The base corners lie about 7.4 from the centre, which
    /// keeps them inside the ring of radius 8.4 in ni. In sv the same drawing is set at 0.85 inside
    /// a wreath.
    /// </summary>
    private static string Volcanoes() =>
        Shape(Sky, Gold, 0.9, "M0-6.4L6.2 4H-6.2Z") + Fill(Green, "M-5 3.4L-3 .4-1.6 2 0 0 1.6 2 3 .4 5 3.4Z") + Disc(Red, 0, -2, 0.9);

    /// <summary>
    /// Five leaves stand at 98 to 170 degrees clockwise from the top, 18 apart, and Mirrored makes
    /// them a wreath of ten around the lower half. They reach about 13.3 from the centre, so at
    /// full size the emblem fits the white column of mx, which extends 15 to either side. The order
    /// matters: the bird covers the top of the green stem, the brass lines mark its body, and the
    /// gold and lime strokes go over both.
    /// </summary>
    private static string EagleOnCactus() => Layers(
        Mirrored(Fan(5, 98, 18, Oval("#4c8a3a", 0, -12, 2.2, 1.3))), Line(Cyan, 1.8, "M-5 9.4H5"),
        Line(Green, 2.4, "M0 8V5M0 7L-5 5M0 7L5 5.4"),
        Fill(Brown, "M-6-7Q-4-11-2-7L-1-5Q-1-12 3-13Q11-9 10 0L8-2V2L6 0 9 5 3 2H0Q-4 0-4-6Z"),
        Line(Brass, 0.7, "M2-10Q7-7 7-3M1-7Q4-5 4-1"),
        Line(Gold, 0.9, "M0 2V4.4M-2 0L-6-1M-5.4-7.4l-1.6 1"), Line(Lime, 1, "M-8-10Q-5-7-8-5T-7-1T-9 3"));
}
