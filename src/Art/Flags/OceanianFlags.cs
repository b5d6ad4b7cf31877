/*
 * Turns a flag's code into the pieces of SVG markup that make up its picture. The cloth is 90 wide
 * and 60 high with its origin at the top left, whereas charges and emblems are drawn around their
 * own origin and moved into place by Put, At or Centred. Design picks the pieces, with the shapes
 * of FlagShapes and Heraldry doing the drawing and EuropeanFlags supplying a shared canton.
 * SouthernCross serves two of the designs, so a change to it shows in both.
 */
using static HeartsVesk.Art.FlagColours;
using static HeartsVesk.Art.FlagShapes;
using static HeartsVesk.Art.Heraldry;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The Pacific and the far south, but for the flags that carry the Union in their corner.</summary>
internal static class OceanianFlags
{
    /// <summary>
    /// Separated by single spaces, in the order of the arms in Design. Each code here has an arm
    /// there; a code listed without one would make Design throw when asked for it.
    /// </summary>
    public const string Codes = "aq as cc cx fm gu ki mh mp nc nf nr pf pg pw tf tk to vu wf ws";

    /// <summary>
    /// Drawn around the origin, 38 high and 23 wide, as each curve reaches only half way to its
    /// control point at 23. It serves both as the clip and as the red edge drawn over that clip's
    /// rim, so the two stay in line.
    /// </summary>
    private const string Almond = "M0-19Q23 0 0 19Q-23 0 0-19Z";

    /// <summary>
    /// The pieces are in paint order and later ones hide earlier ones: in "ki" the blue box from y
    /// = 31 covers the lower half of the sun, and in "vu" a yellow bar of 3.4 over a black one of
    /// 9.6 leaves 3.1 of black on either side. Shares are relative: 11, 2 and 11 in "nr" make a
    /// gold row 5 high from 27.5. Some shapes run past the cloth, as in "as", where the triangle's
    /// right side lies at x = 94. Codes are matched by exact case, and any other value, null
    /// included, throws.
    /// </summary>
    public static string[] Design(string code) => code switch
    {
        "aq" =>
        [
            Field("#3a7dce"), Fill(White, "M22 15l4 6 7 3 5-2 1-7 8-4 10 2 7 5v7l5 5-2 9-5 8-9 3-6-2 1-6-5-2-3 4-8-2-4-7 1-6-6-6Z"),
        ],
        "as" =>
        [
            Field(Navy), Shape(White, Red, 2.6, "M94-1L4 30 94 61Z"), Line(Gold, 1.4, "M58 42L80 39M62 36L72 46"),
            Fill(Brown, "M60 29Q62 18 76 12L74 17 79 15 76 21 80 20 73 29 82 20 83 27 77 33 70 38 63 35Z"),
            Fill(Silver, "M76 31L85 35 80 39 73 36Z"), Fill(Silver, "M63 28Q57 25 55 30L62 35Z"), Fill(Gold, "M56 28L52 31.6 57 31Z"),
        ],
        "cc" =>
        [
            Field("#0a8a1e"), Disc(Yellow, 16, 16, 11), Put(16, 16, 0.85, Palm(Forest)), Crescent(Yellow, 46, 31, 9),
            SouthernCross(Yellow, 73),
        ],
        "cx" =>
        [
            Field("#1c8a42"), Fill(Blue, "M0 0L90 60H0Z"), Put(2, 20, 0.65, SouthernCross(White, 24)), Disc(Gold, 45, 30, 8),
            Fill(Green, "M40 28L45 29 49 26 48 34 45 32 41 33Z"), At(70, 15, 0.95, -25, Soaring(Gold), Line(Gold, 0.9, "M0 3Q0 10 5 13")),
        ],
        "fm" => [Field("#75b2dd"), Centred(Around(4, Star(White, 0, -15, 6.4)))],
        "gu" =>
        [
            Field(Red), Box("#0a2f85", 3, 3, 84, 54),
            Centred(Inside(Almond, Ground(Sky, -20), Ground(Azure, 3), Fill("#e8cf8a", "M-12 6L12 12V20H-12Z"),
                Fill(White, "M3 5L6-2 8 5Z"), Put(-1, 0, 1.1, Palm(Green))), Line(Red, 1.6, Almond)),
        ],
        "ki" =>
        [
            Field(Red), Sun(Gold, 45, 31, 17, 16, 9), Box(Blue, 0, 31, 90, 29), Put(45, 9, 1.1, Soaring(Gold)),
            Series(3, 0, 10, Line(White, 4.4, "M0 33q7.5-5 15 0t15 0 15 0 15 0 15 0 15 0")),
        ],
        "mh" =>
        [
            Field(Blue), Fill(Orange, "M0 57L90 1V12L0 58Z"), Fill(White, "M0 58L90 12V23L0 59Z"), Burst(White, 19, 19, 24, 11, 4),
            Burst(White, 19, 19, 4, 16, 2.6),
        ],
        "mp" =>
        [
            Field(Azure), Centred(Ring(White, 3, 0, 0, 19), Around(12, Disc(Green, 0, -19, 2), Turn(15, Disc("#f08aa4", 0, -19, 1.6)))),
            Fill(Grey, "M37 15H53Q53 22 49 23L53 47H37L41 23Q37 22 37 15Z"), Star(White, 45, 30, 12),
        ],
        "nc" =>
        [
            Rows(Blue, Scarlet, Green), Disc(Black, 33, 30, 17.6), Disc(Yellow, 33, 30, 16.8),
            Line(Black, 1.4, "M33 14V46M28 23H38M28 40Q33 35 38 40"),
            Oval(Black, 33, 31, 4, 3), Disc(Black, 33, 19, 2), Line(Black, 1.6, "M27 25Q33 30 39 25M28 36H38"),
        ],
        "nf" =>
        [
            Columns([7, 9, 7], Forest, White, Forest),
            Centred(Mirrored(Fill(Forest, "M-.2-24L3-17H1L5.4-11H2L8-4H3L10.4 3H4L12.4 10H5L14.4 17H1.2V24H-.2Z"))),
        ],
        "nr" => [Rows([11, 2, 11], Navy, Gold, Navy), Burst(White, 23, 44.5, 12, 10, 5)],
        "pf" =>
        [
            Rows([1, 2, 1], Red, White, Red),
            Centred(Roundel(White, 13, Fan(10, -81, 18, Fill(Gold, "M0 0L-1.6-14H1.6Z")), Waves(Blue, 3, 4)),
                Fill(Red, "M-8 2Q0 6 8 2L6 7H-6ZM-1 3Q-5-4 1-10Q4-3 2 3Z")),
        ],
        "pg" =>
        [
            Field(Red), Fill(Black, "M0 0L90 60H0Z"), Stars(White, 3.6, 21, 24, 11, 35, 31, 34, 21, 52), Star(White, 26, 42, 2),
            Fill(Yellow, "M53 15L59 13Q58 8 61 4L66 12Q74 7 81 12L71 16Q78 21 77 30L67 21 62 27Q58 22 59 17Z"),
            Line(Yellow, 0.8, "M67 20Q66 32 73 35"),
        ],
        "pw" => [Field("#2ba4e4"), Disc(Yellow, 40, 30, 18)],
        "tf" =>
        [
            Field("#0a3596"), EuropeanFlags.TricoloreCanton(), Bar(White, 2.6, "M52 27H76M64 27V46M64 34H72M55 45L60 34 64 45M57 42H63"),
            Stars(White, 2.8, 48, 33, 80, 33, 55, 51, 73, 51, 64, 54),
        ],
        "tk" =>
        [
            Field(Navy), Fill(Yellow, "M22 46Q48 16 76 8Q64 28 83 46ZM15 49H85L82 53H20Z"), Stars(White, 2.8, 18, 8, 9, 18, 26, 16, 18, 32),
        ],
        "to" => [Field("#c10a14"), Box(White, 0, 0, 40, 30), Plus("#c10a14", 20, 15, 11, 7)],
        "vu" =>
        [
            Rows(Red, Green), Wedge(Black, 44), Bar(Black, 9.6, "M-4 0L38 30-4 60M38 30H90"), Bar(Yellow, 3.4, "M-4 0L38 30-4 60M38 30H90"),
            Line(Yellow, 1.8, "M12 37C2 36 3 22 13 23C21 24 20 34 13 34"), Line(Yellow, 1.2, "M9 32L15 26M9 26L15 32"),
        ],
        "wf" => [Field(Scarlet), EuropeanFlags.TricoloreCanton(), At(63, 36, Around(4, Fill(White, "M0-2L-10-12H10Z")))],
        "ws" =>
        [
            Field(Red), Box(Navy, 0, 0, 45, 30), Stars(White, 3.4, 22.5, 5.4, 14, 13.4, 30.5, 12, 22.5, 24.6), Star(White, 26.4, 17.6, 1.8),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };

    /// <summary>The constellation over the whole height of the cloth.</summary>
    public static string SouthernCross(string colour, double x) =>
        At(x, 0, Each(Burst(colour, 0, 0, 7, 4.6, 2.1), 0, 10, -12, 26, 11, 22, 0, 50), Star(colour, 5.4, 33, 2.6));
}
