/*
 * Draws flags that carry the Union at half size in the top left corner, most often with a badge or
 * stars beside it. FlagPictures calls Design with a code from Codes; Design usually goes through
 * Ensign, which stacks field, Canton and badge, and then adds layers of its own on top. Canton
 * shrinks the same Union that EuropeanFlags shows at full size for gb, so a change to Union alters
 * that flag and each one here.
 */
using static HeartsVesk.Art.FlagColours;
using static HeartsVesk.Art.FlagShapes;
using static HeartsVesk.Art.Heraldry;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The flags with the Union in their corner.</summary>
internal static class EnsignFlags
{
    /// <summary>
    /// Shared designs still need their own entries: hm uses the arm of au, but FlagPictures makes
    /// one drawing for each code in this list. A code without an arm in Design throws only once its
    /// flag is drawn.
    /// </summary>
    public const string Codes = "ai au bm ck fj fk gs hm io ky ms nu nz pn sh tc tv vg";

    /// <summary>
    /// The io arm bypasses Ensign because its waves run the full width and must lie beneath the
    /// canton. In nu the disc sits at 22.5, 15, the middle of the 45 by 30 canton, and is added
    /// after it. The nz stars join white and red into one string, so Each moves both together and a
    /// white rim of 5.8 against 3.8 stays visible. In ck, 15 stars at steps of 24 degrees close the
    /// circle of 360.
    /// </summary>
    public static string[] Design(string code) => code switch
    {
        "ai" => [Ensign(Navy, Shield(White, Gold, Ground(Sky, 7), At(0, -3, Around(3, Fill(Orange, "M-4-3Q0-10 6-3L7 0 4-1Q1-6-4-3Z")))))],
        "au" or "hm" => [Ensign(Navy), Burst(White, 22.5, 45, 7, 9.4, 4.2), OceanianFlags.SouthernCross(White, 69)],
        "bm" =>
        [
            Ensign(Red, Shield(White, Silver, Ground(Green, 7), Put(0, -2, 0.85, LionRampant(Red)),
                Put(0, 3.6, 0.42, Shield(Sky, Gold, Ship(Brown, White))))),
        ],
        "ck" => [Ensign(Navy), At(67, 33, StarArc(White, 2.9, 15, 16, 0, 24))],
        "fj" =>
        [
            Ensign("#62b5e5", Shield(White, White, Plus(Red, 0, 3, 11, 3), Box(Red, -10, -12, 20, 7), Put(0, -8.4, 0.58, LionPassant(Gold)),
                Put(-5.6, -1.6, 0.3, Series(2, 37, 0, Palm(Green))), Put(-5, 7, 0.25, Soaring(Grey)), Oval(Gold, 4.6, 7, 1.4, 2))),
        ],
        "fk" =>
        [
            Ensign(Navy, Shield(Azure, White, Waves(White, 3, 3), Oval(Green, 0, -1, 7, 1.4), Put(0, -6, 0.62, Beast(White)),
                Put(0, 6, 0.55, Ship(Gold, White))), At(0, 16, Scroll(White))),
        ],
        "gs" =>
        [
            Ensign(Navy, Put(0, 2, 0.7, Shield(White, Silver, Waves(Azure, -6, 5), Fill(Green, "M-10-12H10L0 10Z"),
                    Put(0, -5, 0.5, LionRampant(Gold)))),
                Put(0, -11, 0.5, Beast(Brass)), Put(10.6, 4, 0.55, Perched(White, Gold)), Reversed(Put(10.6, 4, 0.55, Perched(Grey, Grey))),
                At(0, 14, Scroll(Gold))),
        ],
        "io" =>
        [
            Field(White), Series(6, 0, 10.4, Line(Navy, 5, "M0 5q7.5-5 15 0t15 0 15 0 15 0 15 0 15 0")), Canton(),
            Put(68, 31, 2.2, Palm(Green)), Put(68, 40, 0.85, Crown(Gold)),
        ],
        "ky" =>
        [
            Ensign(Navy, Oval(Green, 0, -14, 5, 2), Oval(Gold, 0, -17, 1.6, 2.2), At(0, 16, Scroll(Gold)),
                Shield(White, White, Waves(Azure, -1, 4), Chief(Red), Put(0, -8, 0.62, LionPassant(Gold)),
                    Stars(Green, 3, -4.6, 1, 4.6, 1, 0, 7))),
        ],
        "ms" =>
        [
            Ensign(Navy, Shield(Cyan, White, Ground(Brown, 7), Bar(Black, 1.5, "M3.6-10V8M0-6H7.4"), Put(-1, 0, 0.85, Figure(Green)),
                Line(Gold, 1, "M-5 5L-8-2Q-6 0-4-2Z"))),
        ],
        "nu" =>
        [
            Ensign(Yellow), Disc(Navy, 22.5, 15, 4.8), Star(Yellow, 22.5, 15, 4.6), Stars(Yellow, 2.5, 9, 15, 36, 15, 22.5, 5, 22.5, 25),
        ],
        "nz" => [Ensign(Navy), Each(Star(White, 0, 0, 5.8) + Star(Red, 0, 0, 3.8), 68, 12, 57, 27, 79, 24, 68, 48)],
        "pn" =>
        [
            Ensign(Navy, Put(0, -13, 0.7, Wreath(Gold)), Disc(Green, 0, -18, 2.6), Oval(Grey, 0, -13, 2.6, 3),
                At(0, 2, Shield(Sky, Gold, Shape(Green, Gold, 1.2, "M-12 8L0-8 12 8V14H-12Z"), Box(White, -2, -3, 4, 3),
                    Line(Gold, 1.1, "M0 2V10M-2 4H2M-4 7Q0 13 4 7")))),
        ],
        "sh" =>
        [
            Ensign(Navy, Shield(Sky, White, Ground(Azure, 7), Fill(Brown, "M-10-2L-6 0-3 9H-10Z"), Put(3, 3, 0.55, Ship(Black, White)),
                Chief(Gold), Put(0, -8, 0.38, Perched(White, Black)))),
        ],
        "tc" =>
        [
            Ensign(Navy, Shield(Yellow, White, Fill("#f0968c", "M-5-10L-1.6-6-4 0-8-5Z"), Line(Brown, 2.4, "M5-7V-2"),
                Line(Brown, 0.7, "M2-10L5-6 8-10M2-5H8M2.6-3H7.4"), Oval(Green, 0, 7, 3, 3.4), Oval(Red, 0, 3, 1.6, 1.6))),
        ],
        "tv" => [Ensign("#2fa5dc"), Stars(Yellow, 3.7, 82, 10, 82, 28, 73, 17, 65, 22, 76, 39, 56, 41, 67, 46, 57, 52, 46, 53)],
        "vg" =>
        [
            Ensign(Navy, Shield(Forest, White, Figure(White), Mirrored(Series(5, 0, 3.8, Disc(Gold, 6.6, -9, 1.2)))),
                At(0, 16, Scroll(Gold))),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(code)),
    };

    // The red saltire is offset: each arm lies on the anticlockwise side of its diagonal.
    public static string Union() => Layers(
        Field(Navy), Saltire(White, 12), Centred(TwoWay(Fill(Red, "M0 0L-45-30V-25.2L-7.2 0ZM0 0L45-30H37.8L0-4.8Z"))),
        Cross(White, 20), Cross(Red, 12));

    /// <summary>
    /// The rectangle is given in the Union's own 90 by 60 units, and the scale of 0.5 then makes it
    /// 45 by 30. It keeps anything the Union draws past its edges off the surrounding field.
    /// </summary>
    private static string Canton() => Put(0, 0, 0.5, Inside("M0 0H90V60H0Z", Union()));

    /// <summary>
    /// The field comes first, or it would cover the canton. Badge art is drawn around its own
    /// origin, and Put scales offsets along with shapes: a scroll at 0, 16 lands at 68, 52, since
    /// 32 + 16 * 1.25 = 52. Nested scales multiply, so a ship put at 0.55 ends at 0.6875. With no
    /// badge, only field and canton show.
    /// </summary>
    private static string Ensign(string field, params string[] badge) => Field(field) + Canton() + Put(68, 32, 1.25, badge);
}
