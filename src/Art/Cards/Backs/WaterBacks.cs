/*
 * Paints three underwater scenes as SVG strings: a pair of koi, a group of jellyfish and a whale
 * below a boat. Animals are built by local functions or from one shared outline, which is filled
 * and then used again as a clip for the markings. Parts are listed from back to front, so fins,
 * trails and roots disappear under what follows them. Colours are fixed here, and nothing is kept
 * between calls.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Motifs;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

internal static class WaterBacks
{
    public static string Koi()
    {
        const string body = "M-34 -122 C-10 -140 44 -124 70 -84 C92 -48 88 -6 68 28 C66 -10 54 -46 28 -66 C4 -84 -44 -100 -34 -122 Z";
        // Paints shadow, fins, body, patches and eyes in that order; the body hides the roots of
        // the fins, and the clip trims the patches, whose ovals reach past the outline. Being
        // static, it can use body only because that is a constant.
        static string Fish(string colour, string patches) => Layers(
            Fill("#04202e", Place(body, 5, 8), 0.4),
            Fill("#ffe9d6", "M70 16 C92 36 92 66 78 86 Q72 62 62 52 Q44 62 24 58 C36 36 52 24 70 16 Z "
                + "M20 -120 Q44 -156 70 -146 Q66 -120 42 -106 Z M2 -86 Q-18 -64 -4 -42 Q18 -52 22 -74 Z", 0.85),
            Line(patches, 1, "M68 26 Q82 48 79 72 M66 28 L40 52 M34 -116 L60 -141 M10 -78 L0 -52", 0.7),
            Fill(colour, body),
            Inside(body, Fill(patches, Oval(-8, -116, 17, 14) + Oval(42, -88, 22, 26) + Oval(80, -34, 18, 20))),
            Line("#5c2a1c", 1.2, "M16 -104 Q58 -84 70 -34", 0.35),
            Fill("#14202c", Dots(2.8, -14, -125, -21, -105)));

        const string pad = "M0 0 L10 -33 C46 -20 42 34 0 34 C-44 34 -46 -26 -6 -34 Z";
        // The ripples have radii 22, 40, 66, 100, 142 and 192, so each gap is 8 wider than the
        // last. The inner petals are turned by 22 degrees, about half the 45 between the outer
        // ones. Both fish use one drawing; the second is turned by 180 degrees and moved the
        // opposite way, so the two circle each other.
        return Layers(
            CardBack.Ground(Radial("#1c8c9c", "#0b4460")),
            Line("#a6ecec", 1.4, Times(6, i => Circle(0, 0, 22 + (i * i * 4) + (i * 14))), 0.3),
            Shape("#3fa56a", "#1f6e4a", 2, Spin(2, Place(pad, -106, -152, 1.15, 130) + Place(pad, 118, -168, 0.7, 220))),
            TwoWay(At(-98, -146,
                Shape("#ffb0cc", "#e0648f", 1, Spin(8, Place(Leaf, 0, 0, 0.95))),
                Fill("#fff0f5", Place(Spin(8, Leaf), 0, 0, 0.62, 22)),
                Fill("#ffce3c", Circle(0, 0, 6)))),
            At(6, 6, 1.05, 0, Fish("#fffaf2", "#ee4a28")),
            At(-6, -6, 1.05, 180, Fish("#ffae2e", "#f0701e")));
    }

    public static string Jellyfish()
    {
        // A wavy thread hanging from y 0. Towards its end it spreads to about 1.3 times x and its
        // sway grows from 2 to about 9. The divisors are written as 90.0, 3.0 and 4.0 because
        // whole-number division would turn the curve into steps.
        static string Trail(double x, double length, double phase) =>
            Plot(30, i => ((x * (1 + (i / 90.0))) + (Math.Sin((i / 3.0) + phase) * (2 + (i / 4.0))), i * length / 30));

        // The colour must have the form #rrggbb, since two alpha digits are appended to it for the
        // bell's fade. Eight thin threads start from x -52 to 53 and three thick arms at -19, 0
        // and 19. The bell is painted after them and hides where they begin.
        static string Jelly(double x, double y, double scale, double tilt, string colour) => At(x, y, scale, tilt,
            Glow(colour, 0, -10, 120, 0.7),
            Line("#e6f6ff", 1.4, Times(8, i => Trail((i * 15) - 52, 150 + (i % 3 * 24), i)), 0.7),
            Line(colour, 8, Times(3, i => Trail((i * 19) - 19, 190 - (i % 2 * 40), i * 2)), 0.8),
            Shape(Fade("#fff0fc", colour, colour + "b0"), "#fff0fc", 1.6, Symmetric(
                "M0 -72 C44 -72 68 -36 66 0 Q58 14 46 3 Q36 17 23 5 Q12 18 0 7")),
            Line("#ffffff", 1.4, Both("M6 -66 Q26 -40 23 2 M14 -66 Q50 -44 46 0") + "M0 -66 L0 4", 0.55));

        return Layers(
            CardBack.Ground(Fade("#124a96", "#141c5c", "#0a0a2c")),
            Fill(Fade("#9fe0ff50", "#9fe0ff00"), Repeat(3, 90, 0, "M-110 -190 L-76 -190 L-100 90 L-170 90 Z")),
            Line("#a6e6ff", 1.2, Strew(22, -180, 180, Circle(0, 0, 4.5)), 0.6),
            Jelly(-96, 66, 0.42, -12, "#3ce0f0"),
            Jelly(98, 92, 0.36, 10, "#ffb45c"),
            Jelly(10, -74, 1.15, 7, "#f060d0"));
    }

    public static string Whale()
    {
        const string body = "M-112 30 C-116 -22 -56 -34 -6 -16 C40 0 72 30 88 -22 C70 -30 62 -48 64 -64 Q88 -60 96 -42 Q108 -58 128 -56 "
            + "C128 -38 118 -26 104 -20 C104 60 40 98 -30 92 C-80 88 -110 64 -112 30 Z";
        // The bright surface line repeats the sine of Swell(-96, 5, 70) without its closing sides,
        // so that the card's edges are not stroked; change both together. The seven small fish are
        // scattered by i * 29 % 76, which gives 0, 29, 58, 11, 40, 69 and 22 to the right of x 44,
        // each 7 lower than the last. Weeds and coral are rooted at y 186 and 184, and the sea
        // floor has to come last to bury their ends.
        return Layers(
            CardBack.Ground(Fade("#ffd9a0", "#ffb09c", "#ffb09c")),
            Moon(70, -128, 30, "#fffbe0"),
            Fill(Fade("#3cc4cc", "#157aa8", "#0c2f66"), Swell(-96, 5, 70)),
            Line("#e6fbfa", 3, Plot(71, i => ((i * 4) - 140, -96 + (5 * Math.Sin(i * 4 / 70.0 * Math.Tau))))),
            At(-52, -100, 1, -5,
                Fill("#8f3a2c", Symmetric("M0 -8 L28 -8 L18 6 L0 6")),
                Fill("#ffffff", "M2 -12 L2 -62 L28 -12 Z M-2 -12 L-2 -52 L-22 -12 Z")),
            Fill(Fade("#ffffff40", "#ffffff00"), Repeat(3, 84, 0, "M-80 -88 L-52 -88 L-80 120 L-140 120 Z")),
            Fill(Fade("#2c4a96", "#172a66"), body),
            Inside(body,
                Fill("#dcefff", "M-116 34 C-70 58 -20 44 20 66 Q50 76 80 56 L60 110 L-116 110 Z"),
                Line("#7fa6d6", 1.6, Repeat(4, 3, 9, "M-112 46 C-70 66 -30 56 10 74"))),
            Fill("#14245a", "M-24 52 C0 52 18 80 26 120 C-6 110 -26 84 -24 52 Z"),
            Shape("#0a1230", "#dcefff", 1.5, Circle(-56, 32, 4)),
            Fill("#9fc4f5", Dots(2.4, -70, -6, -54, -10, -58, 2, -38, -4, -22, 0, -30, 10), 0.7),
            Line("#dcf6ff", 1.5, Circle(-76, -38, 4) + Circle(-66, -54, 6) + Circle(-78, -72, 3.5)),
            Fill("#ffd05c", Times(7, i => Place("M-8 0 Q0 -7 7 0 L12 -4 L12 4 L7 0 Q0 7 -8 0 Z", 44 + (i * 29 % 76), 104 + (i * 7)))),
            Line("#1fa58c", 6, Times(3, i => Place("M0 0 C-14 -20 12 -34 0 -56", (i * 18) - 118, 186, 1.3 - (i * 0.25)))),
            Line("#ff7c8c", 4, Place(
                "M0 0 Q-3 -24 4 -46 M0 -10 Q-18 -16 -20 -36 M-15 -22 L-28 -24 M0 -18 Q16 -20 20 -34 M0 -32 L-8 -42", -36, 184)),
            Fill("#081f4a", Swell(180, 5, 150)));
    }
}
