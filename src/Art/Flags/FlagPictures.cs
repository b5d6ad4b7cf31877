using static HeartsVesk.Art.FlagColours;
using static HeartsVesk.Art.FlagShapes;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// Everything under "Flags/". A design is a list of layers, back to front, on a cloth of 90 by 60 with its origin at the top left.
/// Each region lists its codes apart from its designs, so that start-up compiles none of the drawing code.
/// </summary>
internal static class FlagPictures
{
    private const string Cloth = "M5 0H85Q90 0 90 5V55Q90 60 85 60H5Q0 60 0 55V5Q0 0 5 0Z";
    private const string SquareCloth = "M20 0H70Q75 0 75 5V55Q75 60 70 60H20Q15 60 15 55V5Q15 0 20 0Z";

    public static IEnumerable<Drawing> All() =>
    [
        .. Region("xx", _ => NoCountry()),
        .. Region(EuropeanFlags.Codes, EuropeanFlags.Design),
        .. Region(AfricanFlags.Codes, AfricanFlags.Design),
        .. Region(AsianFlags.Codes, AsianFlags.Design),
        .. Region(AmericanFlags.Codes, AmericanFlags.Design),
        .. Region(OceanianFlags.Codes, OceanianFlags.Design),
        .. Region(EnsignFlags.Codes, EnsignFlags.Design),
    ];

    private static IEnumerable<Drawing> Region(string codes, Func<string, string[]> design) =>
        codes.Split(' ').Select(code => new Drawing("Flags/" + code, () => Hem(Outline(code), design(code))));

    private static string Outline(string code) => code switch
    {
        "ch" or "va" => SquareCloth,
        "np" => AsianFlags.Pennants,
        _ => Cloth,
    };

    // The grey edge sets off dark flags from dark panels, and white flags from light ones.
    private static string Hem(string outline, string[] layers) =>
        Document(90, 60, At(-45, -30, Inside(outline, Layers(layers), Line("#b4bcc8", 1.6, outline, 0.4))));

    private static string[] NoCountry() =>
    [
        Field("#56647a"), Ring(Silver, 2.4, 45, 30, 19),
        Line(Silver, 1.8, "M45 11C31 20 31 40 45 49C59 40 59 20 45 11V49M26 30H64M30 18.5Q45 24 60 18.5M30 41.5Q45 36 60 41.5"),
    ];
}
