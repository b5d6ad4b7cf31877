/*
 * Builds five ornamental card backs as SVG strings, with the main colours passed in by the caller.
 * Each method hands Layers its parts from back to front, starting with CardBack.Ground, so moving
 * an argument changes what covers what. The origin is the middle of the card, whose edges lie at
 * 140 and 190, and Box takes half sizes. Corner ornaments are drawn once, at positive x and
 * negative y, and handed to Corners. No state is kept between calls.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Each deck's own pattern, in the colours that it is sold in.</summary>
internal static class PatternBacks
{
    /// <summary>A lattice and an engraved rosette.</summary>
    public static string Classic(string light, string dark)
    {
        const string white = "#fffaf0";
        // Four wavy rings whose radius swings between 49 and 75. Each is a quarter period behind
        // the one before, which makes them interlace. The range fits between the central disc of
        // radius 44 and the circle of 80, so a larger swing would run under one or across the
        // other.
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

    /// <summary>Quarter circles in tiles, around a heart.</summary>
    public static string Modern(string dark, string middle, string light, string accent)
    {
        // A quarter disc of radius 48 centred on the tile's lower left corner; the 2.5 in the
        // control points is -24 + 48 * 0.552, the usual Bézier factor for a circle.
        const string quarter = "M-24 -24 C2.5 -24 24 -2.5 24 24 L-24 24 Z";
        (string Tile, string Arc)[] pairs = [(dark, middle), (middle, light), (dark, accent), (light, dark), (middle, dark)];
        // The 24 tiles fill six columns and four rows of the upper half, with centres from y
        // -164.5 to -23.5, and TwoWay supplies the lower half. They step by 47 but are 47.2 wide,
        // so neighbours overlap and no hairline of ground shows. The pair index i * 2 % 5 runs 0,
        // 2, 4, 1, 3, and with six tiles in a row each row starts one step further on. The last
        // layer darkens the heart's right half.
        return Layers(
            CardBack.Ground(dark),
            TwoWay(Times(24, i => At(((i % 6) - 2.5) * 47, ((i / 6) - 3.5) * 47, 1, i % 2 == 0 ? 270 : 0,
                Fill(pairs[i * 2 % 5].Tile, Box(23.6, 23.6)),
                Fill(pairs[i * 2 % 5].Arc, quarter)))),
            Shape("#ffffff", dark, 9, Circle(0, 0, 66)),
            Fill(middle, CardSuit.Hearts.PipAt(0, 4, 74)),
            Inside(CardSuit.Hearts.PipAt(0, 4, 74), Fill(dark, Place(Box(30, 50), 30, 0))));
    }

    /// <summary>A bookbinding: tooled leather with vines in the corners.</summary>
    public static string Vintage(string light, string dark)
    {
        const string cream = "#f0d9a0", leaf = "M0 0 Q9 -13 0 -26 Q-9 -13 0 0 Z";
        // Three separate strokes for the upper right corner: the large curl, the side curl and a
        // short tendril.
        const string scroll = "M0 -84 C6 -150 84 -168 96 -122 C104 -88 60 -78 56 -108 C54 -128 80 -130 78 -112 "
            + "M94 -104 C118 -80 108 -30 84 -38 C70 -44 80 -64 91 -56 M12 -120 C8 -150 30 -164 40 -154";
        // The column of beads runs from y -173 to -5 and the row from x 111 to 3; the row starts
        // one step in from 123 so that the corner bead is not drawn twice. The 26 circles around
        // the centre lie about 16 apart but are 17 wide, so they merge into a scalloped rim, and
        // the dark disc painted after them hides their inner parts. The final dots are turned by
        // 22.5 degrees, half of the 45 between leaves, to fall in the gaps.
        return Layers(
            CardBack.Ground(Radial(light, light, dark)),
            Line(cream, 2.5, Box(130, 180, 6)),
            Fill(cream, Corners(Repeat(15, 0, 12, Circle(123, -173, 1.8)) + Repeat(10, -12, 0, Circle(111, -173, 1.8)))),
            Line(cream, 3.2, Corners(scroll)),
            Fill(cream, Corners(Place(leaf, 88, -138, 1.2, 42) + Place(leaf, 62, -148, 0.8, 30) + Place(leaf, 30, -130, 1, 160)
                + Place(leaf, 98, -94, 1, -130) + Place(leaf, 96, -36, 1.1, 160) + Dots(5, 76, -110, 91, -54, 41, -153))),
            Fill(cream, Spin(2, Place(leaf, 0, -128, 1.4))),
            Shape(cream, dark, 2, Spin(26, Circle(0, -66, 8.5))),
            Shape(dark, cream, 3, Circle(0, 0, 64)),
            Fill(cream, Spin(8, Place(leaf, 0, -16, 1.6))),
            Fill(light, Spin(8, Place(leaf, 0, -24, 0.8))),
            Fill(cream, Place(Spin(8, Circle(0, -50, 3.5)), 0, 0, 1, 22.5) + Circle(0, 0, 10)));
    }

    /// <summary>A star chart around a crescent moon.</summary>
    public static string Night(string light, string dark, string glow)
    {
        // These eight points are listed again in the Dots call below, which sets a star on each,
        // so both lists must change together.
        const string constellation = "M-108 -112 L-92 -152 L-52 -140 L-40 -164 M52 -160 L80 -136 L110 -152 L104 -104";
        return Layers(
            CardBack.Ground(Radial(light, dark)),
            Fill("#ffffff", Strew(70, -185, 185, Star(4, 2.6, 1)), 0.7),
            Glow(glow, 0, 0, 120, 0.6),
            Line(glow, 2.5, Box(128, 178, 8) + Circle(0, 0, 96)),
            Line(glow, 1.3, Circle(0, 0, 78) + Spin(60, "M0 -84 L0 -90") + Spin(2, constellation)),
            Fill("#ffffff", Spin(2, Dots(3.2, -108, -112, -92, -152, -52, -140, -40, -164, 52, -160, 80, -136, 110, -152, 104, -104))),
            Fill(glow, Spin(2, Place(Star(4, 26, 6), 0, -134)) + Both(Place(Star(4, 14, 4), 111, 0))),
            Fill(Slant("#ffffff", glow), Place(Motifs.Crescent, 0, 0, 1.1)),
            Fill("#ffffff", Place(Star(4, 22, 5), 22, -10)));
    }

    /// <summary>Rows of fans behind a stepped lozenge.</summary>
    public static string Deco(string ground, string dark, string metal)
    {
        // Seven ribs from -72 to 72 degrees, 24 apart, inside two concentric circles.
        string fan = Circle(0, 0, 35) + Circle(0, 0, 29) + Times(7, i => Place("M0 -12 L0 -29", 0, 0, 1, (i - 3) * 24));
        // Odd rows shift by 35, half the spacing of the fans. Rows are 32 apart while a fan
        // reaches 35 from its centre, and because Shape also fills with the ground colour, each
        // row hides the lower part of the one above and leaves upright fans. The dark line of
        // width 20 then masks the ragged ends from 126 outwards, and the metal frame covers its
        // inner edge.
        return Layers(
            CardBack.Ground(ground),
            Times(13, row => Shape(ground, metal, 1.4, Repeat(5, 70, 0, Place(fan, (row % 2 * 35) - 140, (row * 32) - 176)))),
            Line(dark, 20, Box(136, 186)),
            Line(metal, 3, Box(126, 176)),
            Line(metal, 1, Box(132, 182, 6)),
            Shape(dark, metal, 4, Symmetric("M0 -156 L22 -122 L22 -108 L38 -108 L104 0 L38 108 L22 108 L22 122 L0 156")),
            Inside(Star(2, 132, 90), Line(metal, 1.6, Spin(36, "M0 -50 L0 -140"))),
            Line(metal, 1.6, Star(2, 132, 90)),
            Shape(dark, metal, 4, Circle(0, 0, 44)),
            Fill(metal, CardSuit.Hearts.PipAt(0, 3, 54)),
            Line(dark, 2, CardSuit.Hearts.PipAt(0, 2, 30)));
    }
}
