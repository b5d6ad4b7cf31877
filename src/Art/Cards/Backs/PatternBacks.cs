using static HeartsVesk.Art.CardInk;
using static HeartsVesk.Art.Contours;

namespace HeartsVesk.Art;

/// <summary>Each deck's own pattern, in the colours that it is sold in.</summary>
internal static class PatternBacks
{
    /// <summary>A lattice and an engraved rosette.</summary>
    public static string Classic(string light, string dark)
    {
        const string white = "#fffaf0";
        string rosette = Times(4, i => Polar(144, turn => 62 + (13 * Math.Sin((turn * 12) + (i * Math.PI / 2)))));
        return Layers(
            CardBack.Ground(Radial(light, dark)),
            Inside(Box(120, 170, 6),
                Line(white, 1.2, Both(Repeat(22, 30, 0, "M-450 -180 L-180 180")), 0.45),
                Fill(white, Tile(30, 20, Place(Star(4, 6, 2), 15, 0)), 0.6)),
            Line(white, 3, Box(127, 177, 9)),
            Line(white, 1.2, Box(120, 170, 6)),
            Shape(dark, white, 2, Corners("M120 -170 L120 -118 C90 -118 68 -140 68 -170 Z")),
            Fill(white, Corners(CardSuit.Hearts.PipAt(99, -149, 23, 45))),
            Shape(dark, white, 2.5, Symmetric("M0 -136 C20 -98 90 -78 90 0 C90 78 20 98 0 136")),
            Line(white, 1.1, rosette + Circle(0, 0, 80), 0.9),
            Fill(white, Spin(2, Symmetric("M0 -116 Q12 -98 0 -85") + Both("M3 -85 Q10 -98 22 -91 Q14 -83 3 -85 Z"))),
            Shape(light, white, 2.5, Circle(0, 0, 44)),
            Fill(white, Spin(4, CardSuit.Hearts.PipAt(0, -20, 32))));
    }
}
