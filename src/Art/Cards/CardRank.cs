/*
 * Supplies each rank's figure as open pen strokes, with separate serif strokes for some ranks, and
 * turns strokes into SVG lettering. Strokes and Serifs return path data only; Write draws it three
 * times, at -d, 0 and +d, so a stroke running across the nib's direction comes out thick and one
 * running along it thin.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The picture numbers of the ranks, and their lettering as pen strokes 48 units high around the origin.</summary>
internal static class CardRank
{
    public const int Jack = 11, Queen = 12, King = 13, Ace = 14;

    private const string Six = "M11 -19 C4 -28 -14 -27 -14 4 C-14 19 -8 24 0 24 C9 24 14 18 14 9 C14 -9 -12 -10 -14 8";

    /// <summary>
    /// The second argument is a count, so this yields 2 to 14, ending with the ace.
    /// </summary>
    public static IEnumerable<int> All => Enumerable.Range(2, 13);

    /// <summary>
    /// The 9 is the 6 turned by half a circle, so editing Six changes both. The last arm draws the
    /// ace and also catches any number outside 2 to 13, without an error.
    /// </summary>
    public static string Strokes(int rank) => rank switch
    {
        2 => "M-13 -13 C-12 -28 13 -28 13 -11 C13 2 -13 8 -13 24 L14 24",
        3 => "M-12 -17 C-7 -28 12 -26 12 -13 C12 -5 5 -2 -2 -2 C8 -2 14 3 14 11 C14 27 -9 28 -14 16",
        4 => "M7 24 L7 -24 L-16 11 L16 11",
        5 => "M12 -24 L-10 -24 L-12 -1 C-2 -10 14 -6 14 9 C14 27 -9 28 -14 17",
        6 => Six,
        7 => "M-14 -24 L14 -24 C4 -10 -3 6 -4 24",
        8 => Oval(0, -13, 11.5, 11) + Oval(0, 11, 14, 13),
        9 => Place(Six, 0, 0, 1, 180),
        10 => "M-22 -20 L-17 -24 L-17 24 M12 -24 C27 -24 27 24 12 24 C-3 24 -3 -24 12 -24 Z",
        Jack => "M9 -24 L9 10 C9 28 -13 28 -13 12",
        Queen => "M0 -24 C21 -24 21 23 0 23 C-21 23 -21 -24 0 -24 Z M1 10 C8 14 9 27 19 27",
        King => "M-12 -24 L-12 24 M13 -24 L-12 6 M-2 -5 L14 24",
        _ => "M-16 24 L0 -24 L16 24 M-10 10 L10 10",
    };

    public static string Serifs(int rank) => rank switch
    {
        2 => "M15 24 L15 17",
        4 => "M0 25 L14 25",
        7 => "M-15 -24 L-15 -16",
        Jack => "M0 -25 L17 -25",
        King => "M-19 -25 L-5 -25 M6 -25 L19 -25 M-19 25 L-5 25 M6 25 L21 25",
        Ace => "M-22 25 L-9 25 M9 25 L22 25",
        _ => "",
    };

    /// <summary>The strokes written with a broad nib, which reaches (dx, dy) to either side and so gives thick and thin.</summary>
    public static string Write(string colour, string strokes, double width, double dx, double dy = 0) =>
        Line(colour, width, Repeat(3, dx, dy, Place(strokes, -dx, -dy)));
}
