/*
 * Draws the flags for the European codes as SVG layers, from plain bands to full coats of arms.
 * FlagPictures splits Codes and defers a call to Design for each entry, then stacks the returned
 * layers and fits them to an outline. Design writes simple flags inline and calls the private
 * methods for detailed arms, which it places and scales itself. Tricolore is shared by the fr and
 * mf arm and by TricoloreCanton, and gb borrows its whole picture from EnsignFlags.Union.
 */
using static HeartsVesk.Art.FlagColours;
using static HeartsVesk.Art.FlagShapes;
using static HeartsVesk.Art.Heraldry;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// The private arms are drawn around 0, 0 and know nothing of their place on the flag, so their
/// size and position are set in Design. Inside a shield the art spans about -10 to 10 across and
/// -12 to 13 down, as the quarters in Spain and the squares in Croatia show.
/// </summary>
internal static class EuropeanFlags
{
    /// <summary>
    /// The first literal must end in a space, or "hr" and "hu" would merge into one unknown code.
    /// Hyphenated entries such as gb-eng are whole codes, matched as they stand. The codes bv, sj
    /// and mf share arms with others but are listed so that each gets its own drawing.
    /// </summary>
    public const string Codes = "ad al at ax ba be bg bv by ch cy cz de dk ee es fi fo fr gb gb-eng gb-nir gb-sct gb-wls gg gi gr hr "
        + "hu ie im is it je li lt lu lv mc md me mf mk mt nl no pl pt ro rs ru se si sj sk sm ua va xk";

    /// <summary>
    /// Wide crosses come before narrow ones: in is, red 7 over white 14 leaves 3.5 of white on each
    /// side. Weights divide the cloth, so pt's 2 to 3 puts the colour boundary at 36, where its
    /// arms are centred. In gr the box of 33.3 spans five of nine stripes. The ch and va cloth runs
    /// only from x 15 to 75, so va's keys at 60 are in the middle of the visible right half. In ba
    /// the nine stars run from y 0 to 60, so the edge cuts the first and last.
    /// </summary>
    public static string[] Design(string code) => code switch
    {
        "ad" => [Columns([8, 9, 8], Blue, Yellow, Red), Put(45, 30, 0.9, Andorra())],
        "al" => [Field(Scarlet), Put(45, 29, 1.6, DoubleEagle(Black, Black))],
        "at" => [Rows(Red, White, Red)],
        "ax" => [Field(Azure), NordicCross(Yellow, 17), NordicCross(Red, 7)],
        "ba" => [Field(Blue), Fill(Gold, "M22 0H80V60Z"), Series(9, 7.25, 7.5, Star(White, 12, 0, 4))],
        "be" => [Columns(Black, Yellow, Scarlet)],
        "bg" => [Rows(White, "#00966e", Red)],
        "by" =>
        [
            Rows([2, 1], Red, Green), Box(White, 0, 0, 13, 60),
            Series(5, 0, 12, Bar(Red, 1.5, "M6.5 2l4 4-4 4-4-4Z"), Plus(Red, 6.5, 6, 1.2, 1), Discs(Red, 1.3, 2, 12, 11, 12)),
        ],
        "ch" => [Field("#e1251b"), Plus(White, 45, 30, 19, 11.4)],
        "cy" =>
        [
            Field(White),
            Fill("#d57800", "M22 27L27 27 29 23 35 23 36 18 46 19 55 17 70 9 58 21 60 27 52 28 49 32 41 34 38 37 35 35 26 34Z"),
            At(45, 0, Mirrored(Line("#4e5b31", 0.9, "M0 52Q9 50 17 43"),
                Series(4, 3.8, -2, Fill("#4e5b31", "M3 51q0-4 3-5 0 3-2 4.6 3-1.6 5 0-3 1.6-6 .4Z")))),
        ],
        "cz" => [Rows(White, Red), Wedge("#11457e", 45)],
        "de" => [Rows(Black, "#dd0b0b", "#ffce00")],
        "dk" => [Field(Red), NordicCross(White, 9)],
        "ee" => [Rows(Azure, Black, White)],
        "es" => [Rows([1, 2, 1], "#c2151e", Gold, "#c2151e"), Put(29, 33, 0.68, Spain())],
        "fi" => [Field(White), NordicCross("#0a3a85", 16)],
        "fo" => [Field(White), NordicCross(Azure, 15), NordicCross(Scarlet, 8)],
        "fr" or "mf" => [Tricolore()],
        "gb" => [EnsignFlags.Union()],
        "gb-eng" => [Field(White), Cross(Red, 12)],
        "gb-nir" =>
        [
            Field(White), Cross(Red, 12), Burst(White, 45, 31, 6, 13, 7.5), Put(45, 12, 0.75, Crown(Gold)),
            Line(Red, 1.3, "M42.6 31V27M44.3 31V25.4M46 31V25.8M47.6 31V27.4M43 34L40.4 31"), Fill(Red, "M42 30H48.2V34L47 37H43Z"),
        ],
        "gb-sct" => [Field("#0a62b8"), Saltire(White, 11)],
        "gb-wls" => [Rows(White, "#10a83c"), Centred(WelshDragon())],
        "gg" => [Field(White), Cross(Scarlet, 15), Centred(Around(4, Fill(Gold, "M-2.5 0V-17L-5-22H5L2.5-17V0Z")))],
        "gi" =>
        [
            Rows([2, 1], White, Red), Each(Tower(Red, Black), 32, 22, 58, 22), Put(45, 18, 1.2, Tower(Red, Black)),
            Box(Red, 24, 27, 42, 11.5), Each(Fill(Black, "M-2.6 38.5V33Q0 28 2.6 33V38.5Z"), 32, 0, 45, 0, 58, 0),
            Ring(Gold, 1.5, 45, 41, 2.5), Bar(Gold, 1.8, "M45 43V57M45 52H39M45 55.5H39"),
        ],
        "gr" => [Stripes(9, "#0d5eaf", White), Box("#0d5eaf", 0, 0, 33.3, 33.3), Plus(White, 16.7, 16.7, 16.8, 6.7)],
        "hr" => [Rows(Scarlet, White, Blue), Put(45, 32, 1.1, Croatia())],
        "hu" => [Rows("#cd2a3e", White, "#43784d")],
        "ie" => [Columns("#169b62", White, "#ff883e")],
        "im" =>
        [
            Field(Red),
            Centred(Around(3, Shape(White, Grey, 0.5, "M-3 1Q-5-8 1-15Q3-17 6-15L15-9 18-14 20-13 18-5 15-4Q8-6 5-9L4 0Z"),
                Disc(Gold, 3, -13, 1.8), Star(Gold, 15, -3, 2.6)), Disc(Gold, 0, 0, 2)),
        ],
        "is" => [Field("#02529c"), NordicCross(White, 14), NordicCross(Red, 7)],
        "it" => [Columns(Green, White, "#ce2b37")],
        "je" =>
        [
            Field(White), Saltire(Red, 8), Put(45, 15.5, 0.52, Shield(Red, Gold, Put(0, -7, 0.65, Series(3, 0, 10, LionPassant(Gold))))),
            Put(45, 6, 0.55, Crown(Gold)),
        ],
        "li" => [Rows(Navy, Red), Put(21, 17, 1.3, Crown(Yellow, Black))],
        "lt" => [Rows(Gold, Forest, "#c1272d")],
        "lu" => [Rows(Scarlet, White, Cyan)],
        "lv" => [Rows([2, 1, 2], "#9e3039", White, "#9e3039")],
        "mc" => [Rows(Red, White)],
        "md" =>
        [
            Columns(Blue, Yellow, Red), Centred(Eagle("#a3703f", Red), Plus(Brass, -4.5, -12, 2.4, 1)),
            Put(45, 31, 0.48, Shield(Red, Gold, Ground(Blue, 0), Oval(Gold, 0, 2, 3, 5), Line(Gold, 1.8, "M-5-7Q-5-1 0-1T5-7"))),
        ],
        "me" =>
        [
            Field("#d9b23c"), Box("#c40308", 3.5, 3.5, 83, 53), Put(45, 32, 1.35, DoubleEagle(Gold, Gold)), Put(45, 12, 0.5, Crown(Gold)),
            Put(45, 32, 0.5, Shield(Azure, Brass, Ground(Green, 5), Put(0, 0, 0.75, LionPassant(Gold)))),
        ],
        "mk" =>
        [
            Field("#d82126"), Centred(TwoWay(Fill(Yellow, "M0 0L-45-30H-30ZM0 0L45-30H30ZM0 0L-6-30H6ZM0 0L45-7V7Z"))),
            Disc("#d82126", 45, 30, 11), Disc(Yellow, 45, 30, 9),
        ],
        "mt" => [Columns(White, Red), Plus(Red, 14, 13, 8.5, 6), Plus(Silver, 14, 13, 7.7, 4.4), Disc(Grey, 14, 13, 3)],
        "nl" => [Rows("#ae1c28", White, "#21468b")],
        "no" or "bv" or "sj" => [Field("#c80f32"), NordicCross(White, 15), NordicCross(Navy, 7.5)],
        "pl" => [Rows(White, "#dc143c")],
        "pt" => [Columns([2, 3], Forest, Scarlet), At(36, 30, Portugal())],
        "ro" => [Columns("#0a318c", Yellow, Red)],
        "rs" =>
        [
            Rows("#c6363c", "#0c4076", White), Put(32, 13, 0.95, Crown(Gold)),
            Put(32, 32, 1.1, Shield("#c6363c", White, Put(0, 0, 0.66, DoubleEagle(White, Gold))),
                Put(0, 0, 0.26, Shield(Red, Red, Plus(White, 0, 0, 13, 5)))),
        ],
        "ru" => [Rows(White, Blue, "#d52b1e")],
        "se" => [Field("#0a6aa7"), NordicCross("#fecc00", 12)],
        "si" =>
        [
            Rows(White, Blue, Scarlet),
            Put(24, 20, 0.8, Shield(Blue, Scarlet, Fill(White, "M-10 6L-5-1-3 2 0-4 3 2 5-1 10 6V13H-10Z"), Waves(Blue, 7, 2),
                Stars(Yellow, 2, -4, -9, 4, -9, 0, -6.5))),
        ],
        "sk" =>
        [
            Rows(White, Blue, Scarlet),
            Put(28, 29.5, 1.25, Shield(Scarlet, White, Bar(White, 2.2, "M0-9.6V6M-4.4-5.6H4.4M-6-1H6"),
                Discs(Blue, 4.6, -6, 10, 0, 8.4, 6, 10))),
        ],
        "sm" =>
        [
            Rows(White, "#5eb6e4"), Put(45, 31, 1.35, Wreath(Forest)), Put(45, 17, 0.7, Crown(Gold)), Put(45, 47, 0.8, Scroll(White)),
            Put(45, 31, 0.72, Shield(Sky, Gold, Ground(Green, 4), Put(0, 0, 0.42, Each(Tower(White, Black), -14, 2, 0, -4, 14, 2)))),
        ],
        "ua" => [Rows("#0a5bbb", "#ffd500")],
        "va" =>
        [
            Columns("#ffe000", White), At(60, 34, Key(Grey), Reversed(Key(Brass)), Line(Red, 1, "M-6 8Q0 14 6 8M0 0V15")),
            Shape(Silver, Brass, 0.7, "M56 26Q54 17 60 13.5Q66 17 64 26Z"), Line(Brass, 1.2, "M56 25h8M56 21.6h8M57 18h6M60 13V10M59 11h2"),
        ],
        "xk" =>
        [
            Field("#244aa5"), At(45, 52, StarArc(White, 3.4, 6, 41, -30, 12)),
            Fill("#d0a650", "M43 20l4 2 5 5 2 3 6 2-4 7-3 4-3 1-1 3-4-2-4 3-1 5-3-3v-6l-4-4-3-7 5-3 4-3v-4Z"),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };

    /// <summary>
    /// Fills the whole 90 by 60 cloth, which lets the same picture serve as a complete flag or be
    /// shrunk into a corner.
    /// </summary>
    public static string Tricolore() => Columns("#0a3596", White, Scarlet);

    /// <summary>
    /// The white box goes down first and shows as a margin: at 0.39 the tricolour measures 35.1 by
    /// 23.4, leaving 1.9 on the right and 1.6 below within 37 by 25. The result starts at the top
    /// left corner, so a flag's field must be laid before it.
    /// </summary>
    public static string TricoloreCanton() => Box(White, 0, 0, 37, 25) + Put(0, 0, 0.39, Inside("M0 0H90V60H0Z", Tricolore()));

    /// <summary>
    /// Drawn upright and then turned by 38 degrees, so that va can cross it with a reversed copy.
    /// The shaft ends at y 9, within the stroke of the ring around 0, 11, so the two join without a
    /// gap.
    /// </summary>
    private static string Key(string metal) => Turn(38, Bar(metal, 1.9, "M0 9V-13M0-12H-5M0-9H-5"), Ring(metal, 1.5, 0, 11, 2.4));

    /// <summary>
    /// The shield at 1.15 lies behind the one at full size and shows as a brass rim. The two beasts
    /// are 14 apart before scaling, which is 14 * 0.32 = 4.48 on the shield.
    /// </summary>
    private static string Andorra() => Put(0, 14, 0.85, Scroll(Brass)) + Put(0, 0, 1.15, Shield(Brass, Brass)) + Shield(Gold, Brass,
        Box(Red, -10, -12, 10, 12), Fill(White, "M-7.4-3V-7L-5-10-2.6-7V-3Z"),
        Bar(Red, 1.5, "M2-12V0M5-12V0M8-12V0M-2 0V13M-5 0V13M-8 0V13"),
        Put(4.6, 3, 0.32, Series(2, 0, 14, Beast(Red))));

    /// <summary>
    /// The pillars stand at x 16 and, by mirroring, -16, clear of the shield's edge at 10. The
    /// upper right quarter is not painted, so the white ground shows behind the lion. The blue disc
    /// comes last to cover the point where the quarters meet.
    /// </summary>
    private static string Spain() => Layers(
        Mirrored(Bar(Silver, 3.2, "M16-8V11"), Bar(Brass, 2.4, "M13-9h6"), Bar(Blue, 2.4, "M13 12h6"), Line(Red, 2, "M12.6-1L19.4 2")),
        Put(0, -17, 0.9, Crown(Brass)),
        Shield(White, Brass, Fill(Red, "M-10-12H0V0H-10ZM0 0H10V13H0Z"), Box(Gold, -10, 0, 10, 13), Put(-5, -6, 0.48, Tower(Gold, Blue)),
            Put(5, -6, 0.48, LionRampant(Maroon)), Bar(Red, 1.4, "M-2 0V13M-5 0V13M-8 0V13"), Line(Gold, 0.8, "M2 2H8L2 9V2L7 8"),
            Disc(Blue, 0, 0, 2.6)));

    /// <summary>
    /// The ring and its lines lie behind the shield. The inner shield at 0.62 is about 6.2 wide to
    /// each side, so the gold discs at 8 fall on the red border around it. The five blue boxes form
    /// a cross on the white.
    /// </summary>
    private static string Portugal() => Layers(
        Ring(Yellow, 2.2, 0, 0, 13.5), Line(Yellow, 1.8, "M-13 0H13M0-13V13M-12-6L12 6M-11 8H11M-11-8H11"),
        Put(0, 0, 0.78, Shield(Red, White, Put(0, 0, 0.62, Shield(White, White)),
            Discs(Gold, 1.1, -8, -10, 0, -10, 8, -10, -8, -1, 8, -1, -6, 7, 6, 7),
            Each(Box(Blue, -1.2, -1.6, 2.4, 3.2), 0, 0, 0, -4.2, 0, 4.2, -3.6, 0, 3.6, 0))));

    /// <summary>
    /// Thirteen red squares make a chequerboard of five by five on the white shield. Doubling i
    /// visits every second cell, row by row: i = 1 gives column 2 of row 0, at -2, -12, and i = 3
    /// gives cell 6, column 1 of row 1, at -6, -7. The division must stay in integers to yield the
    /// row. The crown of five plates is drawn first, so the shield covers its lower edge.
    /// </summary>
    private static string Croatia() => Layers(
        At(0, 18, Fan(5, -17, 8.5, Shape(Azure, White, 0.5, "M-2.2-29L-2.6-35 0-37 2.6-35 2.2-29Z"), Disc(Gold, 0, -33.4, 1))),
        Shield(White, White, Contours.Times(13, i => Box(Scarlet, -10 + (2 * i % 5 * 4), -12 + (2 * i / 5 * 5), 4, 5))));

    /// <summary>
    /// Body, neck and tail are thick strokes, with the wing laid over them and edged in maroon so
    /// that it stands out from the red beneath. Each group of claws starts where a leg ends, for
    /// example at -27, -2 and 19, 19, so moving a leg means moving its claws. The white eye comes
    /// last, or the head would hide it.
    /// </summary>
    private static string WelshDragon() => Layers(
        Line(Red, 10, "M-13 3Q-2 8 12 5"), Line(Red, 6.5, "M-13 3Q-19-4-14-12"),
        Line(Red, 3, "M14 5C30 8 32-6 25-6C19-6 22 2 28-2Q32-6 30-14"),
        Fill(Red, "M29-22L34-12 30-14 26-12ZM-10-12L-7-20-13-17-13-22-18-17-26-17-28-19-28-14-20-12-26-9-17-8ZM-36-12L-31-15V-9Z"),
        Shape(Red, Maroon, 0.6, "M-8 1Q-7-12-1-19L22-23Q15-18 18-14Q11-12 13-7Q6-6 7 0ZM-1-18L18-14M-1-18L13-7M-1-18L7 0"),
        Line(Red, 3.4, "M-14 3L-23 3-27-2M-10 7L-14 14-21 18M8 7L4 13 6 18H1M14 6L19 12 23 13V19H19"),
        Line(Red, 1.2, "M-20-12H-32M-27-2l-4-1M-27-2l-1-4M-27-2l-4 2M-21 18l-4-2M-21 18l-4 2M1 18l-3-2M1 18l-3 2M19 19l-3-2M19 19l-3 2"),
        Disc(White, -18, -14.6, 0.8));
}
