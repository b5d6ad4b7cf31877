/*
 * Gives the card backs shared scenery in two forms. Stars, Moon, Glitter and Keyline return
 * painted SVG, while the constants, Pine, Sparkle, Below and Swell are bare path data that a
 * caller must still fill or stroke. Coordinates run from -140 to 140 across and down to 190, with
 * y growing downwards. Below only appends the two bottom corners, so its skyline has to go from
 * left to right.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Contours and small scenery that several backs share.</summary>
internal static class Motifs
{
    public const string Crescent = "M10 -49 C-22 -55 -50 -31 -50 0 C-50 46 14 70 45 22 C0 46 -36 -16 10 -49 Z";
    public const string Leaf = "M0 0 Q11 -14 0 -32 Q-11 -14 0 0 Z";
    public const string Bird = "M-10 -2 Q-4 -6 0 1 Q4 -6 10 -2";
    public const string Cloud = "M-40 0 C-50 0 -48 -16 -34 -14 C-34 -30 -14 -32 -8 -24 C0 -42 28 -34 26 -16 C44 -20 50 0 38 0 Z";

    public static readonly string Pine = Symmetric("M0 -60 L10 -40 L5 -41 L15 -22 L8 -24 L20 -4 L2 -7 L2 4 L0 4");
    public static readonly string Sparkle = Star(4, 10, 2.4);

    public static string Stars(double bottom, int count = 46) => Fill("#ffffff", Strew(count, -186, bottom, Star(4, 3.2, 1.1)), 0.85);

    public static string Moon(double x, double y, double radius, string colour = "#fff4cf") =>
        Glow(colour, x, y, radius * 2.2, 0.7) + Fill(colour, Circle(x, y, radius));

    /// <summary>Everything below a line that runs from the left edge to the right.</summary>
    public static string Below(string skyline) => skyline + " L140 190 L-140 190 Z";

    /// <summary>
    /// Samples a sine every 4 units from x -140 to 140, then closes it down to the bottom edge.
    /// Height is the swing to either side and length one full wave: Swell(84, 3, 50) stays between
    /// 81 and 87 and shows 5.6 waves.
    /// </summary>
    public static string Swell(double y, double height, double length, double shift = 0) =>
        Below(Plot(71, i => ((i * 4) - 140, y + (height * Math.Sin((((i * 4) + shift) / length) * Math.Tau)))));

    /// <summary>The narrowing streaks that a light lays on water.</summary>
    public static string Glitter(string colour, double x, double y, double width, int rows) =>
        Fill(colour, Times(rows, i => Oval(x + (i % 2 * 8) - 4, y + (i * 9), width * (1 - (i / (rows + 0.5))), 1.8)), 0.8);

    public static string Keyline(string colour) => Line(colour, 2, Box(129, 179, 7));
}
