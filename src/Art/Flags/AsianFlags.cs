/*
 * Draws the flags for the codes listed here as SVG fragments on a 90 by 60 canvas. FlagPictures
 * splits Codes into names and gives each drawing a deferred call to Design, then layers the
 * returned array in order and fits it to the flag's outline. Design chooses the array by code,
 * while Trigram and ThunderDragon build the parts of kr and bt around a local origin. Pennants
 * serves twice: np strokes it as a blue border, and FlagPictures takes the same path as that
 * flag's outline, so a change to it moves both. No state is held between calls, so flags can be
 * drawn in any order.
 */
using static HeartsVesk.Art.FlagColours;
using static HeartsVesk.Art.FlagShapes;
using static HeartsVesk.Art.Heraldry;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// Art passed to At, Put or Centred is drawn around its own origin, while layers written straight
/// into an array use canvas coordinates, with the centre at 45, 30. Trigram shows the difference:
/// its three bars sit at -23.5, -27.3 and -31.1 above a local origin, and At then turns them about
/// the canvas centre. Bars 2.6 thick at a step of 3.8 leave gaps of 1.2, and a broken bar measures
/// 6.8 + 1.4 + 6.8 = 15, as long as a whole one. The string needs at least three characters, or
/// lines[i] throws; any character but '-' gives a broken bar.
/// </summary>
internal static class AsianFlags
{
    /// <summary>
    /// Codes are parted by exactly one space, because FlagPictures splits on ' ' and keeps empty
    /// entries. The space that ends the first literal is therefore needed: without it "om" and "ph"
    /// would join into "omph", which has no arm in Design. A doubled space would yield an empty
    /// code with the same result. Such a mistake shows only when that flag is drawn, since Design
    /// is not called while the list is built. A new flag needs both an entry here and an arm in
    /// Design; the order here is the order of the drawings.
    /// </summary>
    public const string Codes = "ae af am az bd bh bn bt cn ge hk id il in iq ir jo jp kg kh kp kr kw kz la lb lk mm mn mo mv my np om "
        + "ph pk ps qa sa sg sy th tj tl tm tr tw uz vn ye";

    /// <summary>The outline of Nepal's flag.</summary>
    public const string Pennants = "M21 0L69 31H38L68 60H21Z";

    /// <summary>
    /// Later entries cover earlier ones, so fields come first and emblems last. Halves given to
    /// Mirrored begin at x -.2, just past the middle, so that the two sides overlap instead of
    /// leaving a seam, as in lb and kh. Positions follow from the bands: my has 14 stripes, so a
    /// box 34.3 high covers eight of them (8 * 60 / 14), and ge puts its small crosses at 19.5 and
    /// 12, the middle of the 39 by 24 corner beside a cross 12 wide. In uz the rows hold 3, 4 and 5
    /// stars, each stepping left from x 45, which aligns them on the right.
    /// </summary>
    public static string[] Design(string code) => code switch
    {
        "ae" => [Rows(Green, White, Black), Box(Red, 0, 0, 24, 60)],
        "af" =>
        [
            Columns(Black, Red, Green), Put(45, 30, 1.2, Wreath(White)), Put(45, 44, 0.6, Scroll(White, Red)),
            Line(White, 0.9, "M41 19q2-2 3 0t5-1"),
            Fill(White, "M38 36V25h1.6v3H41Q41 24 45 22Q49 24 49 28h1.4V25H52V36H47V31Q45 28 43 31V36Z"),
        ],
        "am" => [Rows(Red, Blue, "#f2a800")],
        "az" => [Rows("#00b5e2", "#ef3340", "#509e2f"), Crescent(White, 43, 30, 9), Burst(White, 52, 30, 8, 5, 2.5)],
        "bd" => [Field("#006a4e"), Disc("#f42a41", 40.5, 30, 18)],
        "bh" => [Field(Red), Teeth(White, 5, 22, 13)],
        "bn" =>
        [
            Field(Yellow), Fill(White, "M0 5L90 35V55L0 25Z"), Fill(Black, "M0 16L90 46V56L0 26Z"), Crescent(Red, 45, 30, 11, -90),
            Centred(Mirrored(Fill(Red, "M-.2-18L4-13H.9V-9L9-10 6-6 .9-4V8H-.2Z"), Line(Red, 2.2, "M14 8L16 1V-5M16 0l-2-3"))),
            Put(45, 45, 1, Scroll(Red, Yellow)),
        ],
        "bt" => [Halves("#ffd520", "#ff4e12"), At(45, 30, 1, -30, ThunderDragon())],
        "cn" =>
        [
            Field("#ee1c25"), Star(Yellow, 15, 15, 9.5), Star(Yellow, 30, 6, 3.2, 23), Star(Yellow, 36, 12, 3.2, 46),
            Star(Yellow, 36, 21, 3.2), Star(Yellow, 30, 27, 3.2, 21),
        ],
        "ge" =>
        [
            Field(White), Cross(Scarlet, 12),
            Each(Around(4, Fill(Scarlet, "M-1 0L-2.4-7H2.4L1 0Z")), 19.5, 12, 70.5, 12, 19.5, 48, 70.5, 48),
        ],
        "hk" =>
        [
            Field("#de2910"),
            Centred(Around(5, Fill(White, "M0 0C-10-3-9-16 3-18C0-14 6-12 4-7C2-4-2-4 0 0Z"), Star(Red, -1, -11, 2.2),
                Line(Red, 0.5, "M0 0Q-4-4-2-8"))),
        ],
        "id" => [Rows(Scarlet, White)],
        "il" => [Rows([3, 5, 16, 5, 3], White, Blue, White, Blue, White), Centred(TwoWay(Bar(Blue, 2, "M0-11L9.5 5.5H-9.5Z")))],
        "in" => [Rows("#ff8f29", White, "#138808"), Ring(Navy, 1.2, 45, 30, 8.2), Burst(Navy, 45, 30, 24, 8.4, 2)],
        "iq" =>
        [
            Rows(Red, White, Black), Disc(Green, 33, 37.6, 1),
            Bar(Green, 1.9, "M65 23V36M61 26V35H48V30H52M56.5 26V35M44 23V36M41 26H37V30H40V35H29V31M33 35V31M29 34L25 38"),
        ],
        "ir" =>
        [
            Rows("#239f40", White, Red), Series(11, 8.2, 0, Bar(White, 0.9, "M1 16v2.4h3V16m2.4 0v3M1 41v2.4h3V41m2.4 0v3")),
            Centred(Mirrored(Fill(Red, "M4-7C11-3 10 6 2 7C8 4 8-2 4-7ZM2-6C7-1 5 5-3 8C3 4 4 0 2-6ZM-.1-6L1-5V6L-.1 9Z"),
                Line(Red, 0.8, "M0-8q1.4 1.6 2.4-.4"))),
        ],
        "jo" => [Rows(Black, White, Green), Wedge(Red, 45), Burst(White, 15, 30, 7, 5.4, 2.7)],
        "jp" => [Field(White), Disc("#c8082f", 45, 30, 18)],
        "kg" =>
        [
            Field(Scarlet), Sun(Yellow, 45, 30, 40, 20, 12), Ring(Scarlet, 1.2, 45, 30, 9.6),
            Centred(Roundel(Scarlet, 8, Mirrored(Series(3, 0, 2.8, Line(Yellow, 1.1, "M-7-7Q4-6 8 4"))))),
        ],
        "kh" =>
        [
            Rows([1, 2, 1], Blue, Red, Blue),
            Centred(Mirrored(Fill(White, "M-.2-13Q4-8 3.6 0H7.6Q7-5 10.4-8.6Q14-5 13.4 0H16V6H18V9H20V12H-.2Z"),
                Line(Grey, 0.6, "M0 6H16M0 9H18M0 0H13M0-4H3M0-8H2M8-3H13"), Series(5, 3, 0, Bar(Grey, 1.1, "M1.6 2V6")))),
        ],
        "kp" => [Rows([6, 1, 22, 1, 6], "#024fa2", White, Scarlet, White, "#024fa2"), Disc(White, 31, 30, 13), Star(Scarlet, 31, 30, 12.6)],
        "kr" =>
        [
            Field(White),
            At(45, 30, 1, 34, Disc(Blue, 0, 0, 15), Fill("#cd2e3a", "M-15 0A15 15 0 0 1 15 0A7.5 7.5 0 0 0 0 0A7.5 7.5 0 0 1-15 0Z")),
            Trigram(-56, "---"), Trigram(56, ":-:"), Trigram(124, ":::"), Trigram(236, "-:-"),
        ],
        "kw" => [Rows(Green, White, Red), Fill(Black, "M0 0L24 20V40L0 60Z")],
        "kz" =>
        [
            Field("#00afca"), Sun(Yellow, 49, 25, 32, 15, 9.4),
            Series(5, 0, 10.4, Line(Yellow, 1.1, "M8 4V14M8 9C2 3 2 13 6 12M8 9C14 3 14 13 10 12")),
            At(49, 44, Mirrored(Fill(Yellow, "M-.2-2Q14-1 22-14Q22-8 18-4H21Q17 1 12 2H15Q9 5 3 4L4 7H-.2Z"))),
        ],
        "la" => [Rows([1, 2, 1], Red, Navy, Red), Disc(White, 45, 30, 12)],
        "lb" =>
        [
            Rows([1, 2, 1], Scarlet, White, Scarlet),
            Centred(Mirrored(Fill(Green, "M-.2-15L5-10H2L9-5.6H4L13-1H6L16 4.4 9 5 15 9 2 8.6V12L5 14H-.2Z"))),
        ],
        "lk" =>
        [
            Field(Gold), Box("#00634e", 4, 4, 11, 52), Box(Orange, 15, 4, 11, 52), Box(Maroon, 30, 4, 56, 52),
            Put(61, 33, 1.7, LionPassant(Gold)), Line(Gold, 2.2, "M53 36V44H49M70 36L72 44H68"), Line(Gold, 1.6, "M40 35V17M37.6 29h5"),
            Each(Fill(Gold, "M0-3.4Q5 2 0 3Q-5 2 0-3.4Z"), 35, 9, 81, 9, 35, 51, 81, 51),
        ],
        "mm" => [Rows(Yellow, Lime, Scarlet), Star(White, 45, 32, 22)],
        "mn" =>
        [
            Columns(Red, "#0066b3", Red), Crescent(Yellow, 15, 20, 4.4, -90), Disc(Yellow, 15, 18.6, 2.5), Disc(Yellow, 15, 38.5, 4),
            Fill(Yellow, "M15 8Q19 14 15 15Q11 14 15 8ZM11 26H19L15 30ZM11 47H19L15 51Z"), Bar(Yellow, 3.4, "M8 26V51M22 26V51"),
            Bar(Yellow, 1.8, "M11 32H19M11 45H19"), Line(Red, 0.6, "M15 34.5q3 2 0 4t0 4"),
        ],
        "mo" =>
        [
            Field("#00785e"), At(45, 31, Fan(2, -32, 64, Star(Yellow, 0, -18, 2.6)), Fan(2, -60, 120, Star(Yellow, 0, -18, 2.6))),
            Star(Yellow, 45, 11, 4), At(45, 37, Fan(3, -62, 62, Shape(White, "#00785e", 0.6, "M0 0Q-10-9 0-17Q10-9 0 0Z"))),
            Line(White, 1.6, "M29 40H61M32 44H58M37 48H53"),
        ],
        "mv" => [Field(Red), Box(Green, 14, 14, 62, 32), Fill(White, "M52 19A11.2 11.2 0 1 0 52 41A11.6 11.6 0 0 1 52 19Z")],
        "my" => [Stripes(14, Red, White), Box(Navy, 0, 0, 48, 34.3), Crescent(Yellow, 18, 17, 12.5), Burst(Yellow, 31, 17, 14, 10, 4.2)],
        "np" =>
        [
            Field("#dc143c"), Line(Blue, 5, Pennants), Sun(White, 34, 45, 12, 8.6, 5.2), Crescent(White, 34, 18.6, 7, -90),
            Sun(White, 34, 20.6, 12, 4.4, 2.8),
        ],
        "om" =>
        [
            Rows(White, Red, Green), Box(Red, 0, 0, 26, 60),
            At(13, 12, Mirrored(Line(White, 1.4, "M-6-7Q0 3 7 7M0 0H7")), Line(White, 2.4, "M0-7V3Q0 6-4 5")),
        ],
        "ph" =>
        [
            Rows(Blue, Red), Wedge(White, 48), At(17, 30, Disc(Gold, 0, 0, 5), Around(8, Fill(Gold, "M0 0L-2-9 0-11 2-9Z"))),
            Stars(Gold, 3.2, 5, 9, 5, 51, 38, 30),
        ],
        "pk" => [Columns([1, 3], White, "#0a4d26"), Crescent(White, 56, 30, 17, -42), Star(White, 63, 23.5, 6, 48)],
        "ps" => [Rows(Black, White, Green), Wedge(Scarlet, 34)],
        "qa" => [Field(Maroon), Teeth(White, 9, 23, 9)],
        "sa" =>
        [
            Field("#006c35"), Fill(White, "M20 43H64V45.6H26Q22 45.6 20 43Z"), Line(White, 1.6, "M62 41.4V47M62 44.3H69l1 2"),
            Line(White, 1.4, "M71 16V33M68 17Q66 27 62 32H68L62 17M59 16V31H54V24M51 16V33M48 17L43 32H49L43 17M40 16V30H32V25M36 30V18"
                + "M29 16V29Q29 35 24 34M25 16V26H19Q17 22 21 22V17M19 30q-1 5 3 4M32 34q3 2 7 0M53 35h7M54 19l2-2M32 20l1-3"),
        ],
        "sg" => [Rows(Scarlet, White), Crescent(White, 19, 15, 11), At(25, 15, StarArc(White, 2.4, 5, 6, 0, 72))],
        "sy" => [Rows(Green, White, Black), Stars(Red, 7.5, 24, 30.6, 45, 30.6, 66, 30.6)],
        "th" => [Rows([1, 1, 2, 1, 1], Crimson, White, "#2d2a5a", White, Crimson)],
        "tj" => [Rows([2, 3, 2], Red, White, Forest), At(45, 34, StarArc(Gold, 2, 7, 12, -78, 26)), Put(45, 35, 0.72, Crown(Gold, White))],
        "tl" => [Field(Red), Wedge(Gold, 46), Wedge(Black, 31), Star(White, 11, 30, 8, -26)],
        "tm" =>
        [
            Field("#00843d"), Box("#c62a3c", 11, 0, 16, 60), Put(19, 53, 0.42, Wreath(Gold)), Crescent(White, 46, 16, 10, -140),
            Series(5, 0, 9.2, Burst(White, 19, 6, 8, 4.4, 3.6), Burst(Forest, 19, 6, 4, 3.6, 2), Disc(Gold, 19, 6, 1.2)),
            Stars(White, 2, 37, 10, 42, 8, 37, 16, 42, 13.5, 47, 12),
        ],
        "tr" => [Field("#e30a17"), Crescent(White, 33, 30, 15), Star(White, 50.5, 30, 7.6, -90)],
        "tw" => [Field(Scarlet), Box("#0a1495", 0, 0, 45, 30), Sun(White, 22.5, 15, 12, 11.6, 6.6), Ring("#0a1495", 0.9, 22.5, 15, 6)],
        "uz" =>
        [
            Rows([16, 1, 15, 1, 16], "#0099b5", Red, White, Red, Lime), Crescent(White, 14, 10, 7),
            Contours.Times(3, row => Series(3 + row, -5.4, 0, Star(White, 45, 4.6 + (row * 5.4), 1.9))),
        ],
        "vn" => [Field("#da251d"), Star(Yellow, 45, 31, 18)],
        "ye" => [Rows(Red, White, Black)],
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };

    /// <param name="lines">From the middle outwards: '-' for a whole line, ':' for a broken one.</param>
    private static string Trigram(double degrees, string lines) => At(45, 30, 1, degrees,
        Contours.Times(3, i => At(0, -23.5 - (i * 3.8), Bar(Black, 2.6, lines[i] == '-' ? "M-7.5 0h15" : "M-7.5 0h6.8m1.4 0h6.8"))));

    /// <summary>
    /// Drawn level around the origin; the bt arm moves it to 45, 30 and tilts it by -30 degrees.
    /// The wide white stroke is the body, so the thin grey line along nearly the same curve must
    /// come after it or be hidden, and the eye must follow the filled head. Each silver disc lies
    /// one unit right of and below the end of a leg: the leg ending at -14, 10 has its disc at -13,
    /// 11, and the one ending at 21, 7 has its disc at 22, 8. Move a leg and its disc must move
    /// too.
    /// </summary>
    private static string ThunderDragon() => Layers(
        Line(White, 6, "M-20 1Q-14-7-7 0T7 1T20-2"), Line(White, 2.6, "M-20 1Q-26 8-34 0"),
        Fill(White, "M17-4L13-11 20-7 21-12 24-6 32-5 33-2 26-1 31 2 22 3ZM-17-4l1-5 3 4 3-3 1 5ZM-3 1l3-4 2 4 2-4 3 3Z"),
        Line(White, 2, "M-17 1L-18 7-14 10M-8 1L-7 7-3 10M6 3L8 9 12 10M13 0L16 6 21 7"), Discs(Silver, 2, -13, 11, -2, 11, 13, 11, 22, 8),
        Line(Grey, 0.5, "M-20 1Q-14-7-7 0T7 1T18-3"), Disc(Black, 24, -3.6, 0.7));
}
