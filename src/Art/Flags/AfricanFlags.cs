/*
 * Turns a two-letter code into the SVG pieces of a simplified flag, on a field 90 wide and 60 high
 * with y running downwards. Codes names what can be drawn, and Design picks the recipe for one
 * code. A recipe begins with the ground, such as Rows, Columns or Field, and lays wedges, stars
 * and emblems over it, so its pieces have to stay in painting order. No state is kept between
 * calls, and the result depends on the code alone.
 */
using static HeartsVesk.Art.FlagColours;
using static HeartsVesk.Art.FlagShapes;
using static HeartsVesk.Art.Heraldry;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// Emblems are drawn around 0,0 and then set down: Centred puts them at 45,30, At moves them, and
/// Put moves and scales them. Weights given to Rows or Columns share out the field. In cv they are
/// 6, 1, 1, 1 and 3, twelve in all, so one unit is 5 high, the narrow bands run from 30 to 45, and
/// the ring of stars is centred on them at 37.5. A box over Stripes has to match their height: in
/// tg five stripes are 12 high each, so the box of 36 ends with the third.
/// </summary>
internal static class AfricanFlags
{
    /// <summary>
    /// The codes are separated by single spaces, and each one has its own arm in Design. Nothing
    /// ties the two together at compile time, so a code must be added to or removed from both: one
    /// that is listed here without an arm makes Design throw when its flag is asked for. The first
    /// literal has to keep its final space, or mw and mz would run together as mwmz. The codes stay
    /// in lower case because the switch compares them exactly.
    /// </summary>
    public const string Codes = "ao bf bi bj bw cd cf cg ci cm cv dj dz eg eh er et ga gh gm gn gq gw ke km lr ls ly ma mg ml mr mu mw "
        + "mz na ne ng re rw sc sd sl sn so ss st sz td tg tn tz ug yt za zm zw";

    /// <summary>
    /// Null, upper case or an unlisted code ends in the exception. Later pieces cover earlier ones:
    /// in za a green bar 12 wide over a white one 20 wide leaves white edges of 4, and in sc each
    /// new fill hides part of the last. In et the stroke from 0,-12 to 7.05,9.7 joins two points
    /// 144 degrees apart on a circle of radius 12, so five turned copies close into a star. Fan
    /// takes a count, a start and a step: in mw 15 rays run from -84 by 12 to 84, so a new count
    /// needs a new start to stay upright.
    /// </summary>
    public static string[] Design(string code) => code switch
    {
        "ao" =>
        [
            Rows(Red, Black), Star(Gold, 43, 24, 5),
            Centred(Bar(Gold, 3, "M2-13A13 13 0 1 1-11 7"), Fan(8, 20, 29, Box(Gold, -1.5, -16.5, 3, 3))),
            Fill(Gold, "M36 28Q42 35 53 40L61 46 59 48 51 42Q34 37 36 28Z"),
        ],
        "bf" => [Rows(Scarlet, Green), Star(Yellow, 45, 30, 11)],
        "bi" =>
        [
            Field(Red), Fill(Lime, "M0 0L90 60V0L0 60Z"), Saltire(White, 8), Disc(White, 45, 30, 17),
            Each(Burst(Lime, 0, 0, 6, 5.4, 3.1) + Burst(Red, 0, 0, 6, 4.2, 2.4), 45, 21.5, 37.5, 34.5, 52.5, 34.5),
        ],
        "bj" => [Rows(Yellow, Scarlet), Box(Green, 0, 0, 36, 60)],
        "bw" => [Rows([9, 1, 4, 1, 9], Sky, White, Black, White, Sky)],
        "cd" => [Field("#0a84f5"), Rising(Yellow, 19), Rising(Red, 13), Star(Yellow, 17, 16, 12)],
        "cf" => [Rows(Navy, White, Lime, Yellow), Box(Red, 37.5, 0, 15, 60), Star(Yellow, 15, 8, 6)],
        "cg" => [Halves(Green, Red), Fill(Yellow, "M0 60L60 0H90L30 60Z")],
        "ci" => [Columns(Orange, White, Green)],
        "cm" => [Columns("#007a5e", Red, Yellow), Star(Yellow, 45, 30, 9)],
        "cv" => [Rows([6, 1, 1, 1, 3], Blue, White, Red, White, Blue), At(34, 37.5, StarArc(Yellow, 3.2, 10, 15, 0, 36))],
        "dj" => [Rows(Sky, Lime), Wedge(White, 46), Star(Red, 16, 30, 8)],
        "dz" => [Columns(Forest, White), Crescent(Red, 45, 30, 15), Star(Red, 51.5, 30, 7.5, 90)],
        "eg" =>
        [
            Rows(Red, White, Black),
            Centred(Mirrored(Fill(Brass, "M-.2-5L5-6Q7-6 7-3V6L3 3 4 7H6.4V9H-.2Z")), Fill(Brass, "M-2-4V-7H-3.6Q-2-10 1.4-8.6L2-4Z")),
            Put(45, 30, 0.26, Shield(White, White, Box(Brass, -3, -12, 6, 26))),
        ],
        "eh" => [Rows(Black, White, Green), Wedge(Red, 30), Crescent(Red, 52, 30, 8), Star(Red, 55.5, 30, 4.5)],
        "er" =>
        [
            Rows(Lime, "#418fde"), Wedge(Scarlet, 90),
            Put(22, 30, 1.15, Wreath(Gold), Line(Gold, 0.8, "M0 10V-6"), Series(4, 0, 3.2, Mirrored(Fill(Gold, "M0-3Q0-6 3-7Q3-4 0-3Z")))),
        ],
        "et" =>
        [
            Rows(Green, Yellow, Red), Disc(Blue, 45, 30, 18),
            Centred(Around(5, Line(Yellow, 1.5, "M0-12L7.05 9.7"), Line(Yellow, 1, "M0 8V14"))),
        ],
        "ga" => [Rows(Green, Yellow, "#3a75c4")],
        "gh" => [Rows(Red, Yellow, Forest), Star(Black, 45, 31, 11)],
        "gm" => [Rows([6, 1, 4, 1, 6], Red, White, Navy, White, "#3a7728")],
        "gn" => [Columns(Red, Yellow, Green)],
        "gq" =>
        [
            Rows(Lime, White, Scarlet), Wedge(Azure, 23), Series(6, 2.6, 0, Star(Gold, 38.5, 22.4, 1.4)), Put(45, 38, 0.55, Scroll(Grey)),
            Put(45, 30.5, 0.48, Shield(Silver, Grey, Line(Brown, 2.4, "M0 0V9"), Discs(Green, 4, -4, -3, 0, -6, 4, -3))),
        ],
        "gw" => [Rows(Yellow, Green), Box(Red, 0, 0, 30, 60), Star(Black, 15, 30, 10)],
        "ke" =>
        [
            Rows([6, 1, 6, 1, 6], Black, White, "#bb0f14", White, Forest),
            Centred(Mirrored(Turn(28, Line(White, 1.1, "M0-18V25"), Oval(White, 0, -21, 1.6, 5)), Fill("#bb0f14", "M-.2-19Q19 0-.2 19Z"),
                Fill(Black, "M7-9Q12 0 7 9Q4 0 7-9Z")), TwoWay(Oval(White, 0, -10, 1.5, 6.4)), Disc(White, 0, 0, 2.2)),
        ],
        "km" =>
        [
            Rows(Gold, White, Red, "#3a75c4"), Wedge(Green, 44), Crescent(White, 15, 30, 12), Series(4, 0, 4.8, Star(White, 19, 22.8, 2.4)),
        ],
        "lr" => [Stripes(11, Crimson, White), Box(Navy, 0, 0, 28, 27.3), Star(White, 14, 14, 9)],
        "ls" =>
        [
            Rows([3, 4, 3], Blue, White, Green), Ring(Black, 1, 45, 22, 1.8),
            Fill(Black, "M44 23H46L51 34 55 37Q45 43 35 37L39 34Z"), Line(White, 0.6, "M40 34.5Q45 36.5 50 34.5"),
        ],
        "ly" => [Rows([1, 2, 1], Scarlet, Black, Green), Crescent(White, 43, 30, 9), Star(White, 52, 30, 5, -90)],
        "ma" => [Field("#c1272d"), At(45, 31, Around(5, Line(Forest, 2.3, "M0-15L8.8 12.1")))],
        "mg" => [Rows("#f53d32", Green), Box(White, 0, 0, 30, 60)],
        "ml" => [Columns(Lime, Yellow, Red)],
        "mr" =>
        [
            Rows([1, 3, 1], Red, "#00a95c", Red), Fill(Yellow, "M25 23C27 50 63 50 65 23C59 42 31 42 25 23Z"), Star(Yellow, 45, 24, 7),
        ],
        "mu" => [Rows(Scarlet, Navy, Yellow, Green)],
        "mw" =>
        [
            Rows(Black, Red, Green),
            At(45, 20, Fan(15, -84, 12, Fill(Red, "M-.9-11.4L0-18.5 .9-11.4Z")), Fill(Red, "M-10-.8A10 9.4 0 0 1 10-.8Z")),
        ],
        "mz" =>
        [
            Rows([10, 1, 10, 1, 10], "#00796b", White, Black, White, Yellow), Wedge(Red, 40), Star(Yellow, 15, 30, 12),
            Shape(White, Black, 0.4, "M10 31L15 32 20 31 21 36H9Z"), Line(Black, 1.3, "M8 37L22 24M21 37L10 25 8 28M17 29l2 2"),
        ],
        "na" => [Halves("#0a3a88", Green), Rising(White, 20), Rising(Red, 15), Sun(Yellow, 17, 16, 12, 10.5, 6)],
        "ne" => [Rows("#e65c0a", White, Lime), Disc("#e65c0a", 45, 30, 8.4)],
        "ng" => [Columns("#008751", White, "#008751")],
        "re" => [Field("#3a6ff0"), Centred(Fan(5, -90, 45, Fill(Yellow, "M0 0L-5-60H5Z"))), Fill(Scarlet, "M0 60L45 30 90 60Z")],
        "rw" => [Rows([2, 1, 1], Cyan, Yellow, "#20603d"), Sun(Yellow, 73, 15, 24, 11, 5), Ring(Cyan, 0.7, 73, 15, 4)],
        "sc" =>
        [
            Field(Blue), Fill(Yellow, "M0 60L30 0H90V60Z"), Fill(Red, "M0 60L60 0H90V60Z"), Fill(White, "M0 60L90 20V60Z"),
            Fill(Forest, "M0 60L90 40V60Z"),
        ],
        "sd" => [Rows(Red, White, Black), Wedge(Forest, 32)],
        "sl" => [Rows(Lime, White, Azure)],
        "sn" => [Columns(Green, Yellow, Scarlet), Star(Green, 45, 30, 10)],
        "so" => [Field("#418fde"), Star(White, 45, 31, 16)],
        "ss" => [Rows([6, 1, 6, 1, 6], Black, White, Red, White, Green), Wedge(Blue, 42), Star(Yellow, 15, 30, 9, -18)],
        "st" => [Rows([2, 3, 2], Lime, Yellow, Lime), Wedge(Red, 28), Stars(Black, 8, 45, 30.5, 68, 30.5)],
        "sz" =>
        [
            Rows([3, 1, 8, 1, 3], "#3e5eb9", Yellow, "#b10c0c", Yellow, "#3e5eb9"), Line(Yellow, 1.1, "M14 30H76M20 25H70M24 21H66"),
            Line(White, 2, "M68 25h6M64 21h6"), Fill(White, "M23 31Q45 9 67 31Q45 53 23 31Z"),
            Fill(Black, "M23 31Q34 20 45 20L47 42Q34 42 23 31Z"),
            Series(4, 3.2, 0, Bar(White, 1.5, "M33 26v4m0 2v4"), Bar(Black, 1.5, "M49 26v4m0 2v4")),
            Each(Oval("#3e5eb9", 0, 0, 2.6, 4.4), 16, 35, 74, 35),
        ],
        "td" => [Columns(Navy, Gold, Red)],
        "tg" => [Stripes(5, Forest, Yellow), Box(Red, 0, 0, 36, 36), Star(White, 18, 19, 12)],
        "tn" => [Field("#e70a18"), Disc(White, 45, 30, 16), Crescent("#e70a18", 45, 30, 12), Star("#e70a18", 48.5, 30, 6.8, -90)],
        "tz" => [Halves(Lime, Cyan), Rising(Yellow, 23), Rising(Black, 16)],
        "ug" =>
        [
            Stripes(6, Black, Yellow, Red), Disc(White, 45, 30, 10.5),
            Line(Black, 0.8, "M45 33V39M45 34l-3 1 2 2M42.4 29Q44 26 43 24H40.6"),
            Fill(Grey, "M42 28Q48 27 50 33Q42 35 42 28Z"), Fill(Red, "M48 30L52 35 47 34Z"), Burst(Gold, 44, 22.4, 8, 2.4, 1),
        ],
        "yt" =>
        [
            Field(White), Put(45, 51, 1.5, Scroll(Silver)),
            At(45, 29, Mirrored(Line(Grey, 4, "M22-12Q16-6 21 0T21 9"), Line(Grey, 2, "M21 9Q19 17 25 15Q27 12 24 12M22-13L16-12"))),
            Put(45, 29, 1.25, Shield(Blue, Grey, Ground(Red, 0), Crescent(White, 0, -7, 4.6, -90),
                Each(Burst(Yellow, 0, 0, 6, 3.4, 1.4), -4, 5, 4, 5))),
        ],
        "za" =>
        [
            Rows("#e03c31", "#0a1f92"), Bar(White, 20, "M-6-4L42 30-6 64M42 30H90"), Wedge(Gold, 38),
            Bar("#007749", 12, "M-6-4L42 30-6 64M42 30H90"), Fill(Black, "M0 12L25 30 0 48Z"),
        ],
        "zm" =>
        [
            Field("#198a10"), Box(Red, 57, 22, 12, 38), Box(Black, 68, 22, 12, 38), Box(Orange, 79, 22, 11, 38),
            Put(73, 12, 1.15, Soaring(Orange)),
        ],
        "zw" =>
        [
            Rows(Green, Yellow, Red, Black, Red, Yellow, Green), Shape(White, Black, 1.2, "M-1-1L40 30-1 61Z"), Star(Red, 14, 30, 11),
            Put(14, 28, 0.7, Perched(Gold, Gold), Fill(Gold, "M-5 7H8L6 12H-3Z")),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };
}
