using static System.FormattableString;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>The geometry that flags are described in. Angles are degrees clockwise from the top.</summary>
internal static class FlagShapes
{
    public static string Field(string colour) => Box(colour, 0, 0, 90, 60);

    public static string Rows(params string[] colours) => Rows([.. colours.Select(_ => 1.0)], colours);

    public static string Rows(double[] shares, params string[] colours) =>
        Divide(60, shares, (i, start, size) => Box(colours[i], 0, start, 90, size));

    public static string Columns(params string[] colours) => Columns([.. colours.Select(_ => 1.0)], colours);

    public static string Columns(double[] shares, params string[] colours) =>
        Divide(90, shares, (i, start, size) => Box(colours[i], start, 0, size, 60));

    /// <summary>Equal rows that take the colours in turn.</summary>
    public static string Stripes(int count, params string[] colours) =>
        Rows([.. Enumerable.Range(0, count).Select(i => colours[i % colours.Length])]);

    /// <summary>A line with square ends and sharp corners.</summary>
    public static string Bar(string colour, double width, string path) => Invariant(
        $"""<path fill="none" stroke="{colour}" stroke-width="{width}" stroke-linecap="butt" stroke-linejoin="miter" d="{path}"/>""");

    public static string Cross(string colour, double width, double x = 45) => Bar(colour, width, Invariant($"M{x} 0V60M0 30H90"));

    public static string NordicCross(string colour, double width) => Cross(colour, width, 33);

    public static string Rising(string colour, double width) => Bar(colour, width, "M0 60L90 0");

    public static string Falling(string colour, double width) => Bar(colour, width, "M0 0L90 60");

    public static string Saltire(string colour, double width) => Rising(colour, width) + Falling(colour, width);

    /// <summary>The cloth cut from the bottom left to the top right.</summary>
    public static string Halves(string upper, string lower) => Field(upper) + Fill(lower, "M0 60L90 0V60Z");

    /// <summary>A triangle that stands on the whole hoist.</summary>
    public static string Wedge(string colour, double tip) => Fill(colour, Invariant($"M0 0L{tip} 30 0 60Z"));

    /// <summary>A band at the hoist with a serrated edge.</summary>
    public static string Teeth(string colour, int count, double width, double depth) => Fill(colour,
        Invariant($"M0 0H{width}{Contours.Times(count, _ => Invariant($"l{depth} {30.0 / count} {-depth} {30.0 / count}"))}H0Z"));

    public static string Box(string colour, double x, double y, double width, double height) =>
        Fill(colour, Invariant($"M{x} {y}h{width}v{height}H{x}Z"));

    public static string Disc(string colour, double x, double y, double radius) => Oval(colour, x, y, radius, radius);

    public static string Oval(string colour, double x, double y, double rx, double ry) => Fill(colour, Contours.Oval(x, y, rx, ry));

    /// <summary>Equal discs around centres given as x, y, x, y and so on.</summary>
    public static string Discs(string colour, double radius, params double[] centres) => Fill(colour, Contours.Dots(radius, centres));

    public static string Ring(string colour, double width, double x, double y, double radius) =>
        Line(colour, width, Contours.Circle(x, y, radius));

    public static string Plus(string colour, double x, double y, double reach, double width) =>
        Bar(colour, width, Invariant($"M{x - reach} {y}h{2 * reach}M{x} {y - reach}v{2 * reach}"));

    public static string Star(string colour, double x, double y, double radius, double degrees = 0) =>
        Burst(colour, x, y, 5, radius, radius * 0.4, degrees);

    public static string Stars(string colour, double radius, params double[] centres) => Each(Star(colour, 0, 0, radius), centres);

    /// <summary>Upright stars along a circle around the origin.</summary>
    public static string StarArc(string colour, double size, int count, double radius, double from, double step) =>
        Contours.Times(count, i => Turn(from + (i * step), Star(colour, 0, -radius, size, -from - (i * step))));

    public static string Burst(string colour, double x, double y, int points, double outer, double inner, double degrees = 0) =>
        At(x, y, outer / 100, degrees, Fill(colour, Contours.Star(points, 100, 100 * inner / outer)));

    public static string Sun(string colour, double x, double y, int rays, double reach, double radius) =>
        Burst(colour, x, y, rays, reach, radius * 0.85) + Disc(colour, x, y, radius);

    /// <summary>A moon that opens to the right until it is turned.</summary>
    public static string Crescent(string colour, double x, double y, double radius, double degrees = 0) =>
        At(x, y, radius / 10, degrees, Fill(colour, "M8-6A10 10 0 1 0 8 6A8.2 8.2 0 1 1 8-6Z"));

    /// <summary>The part at each of the places given as x, y, x, y and so on.</summary>
    public static string Each(string part, params double[] places) => string.Concat(places.Chunk(2).Select(p => At(p[0], p[1], part)));

    public static string Series(int count, double dx, double dy, params string[] parts) =>
        Contours.Times(count, i => At(i * dx, i * dy, parts));

    public static string Around(int count, params string[] parts) => Fan(count, 0, 360.0 / count, parts);

    public static string Fan(int count, double from, double step, params string[] parts) =>
        Contours.Times(count, i => Turn(from + (i * step), parts));

    public static string Turn(double degrees, params string[] parts) => At(0, 0, 1, degrees, parts);

    public static string Put(double x, double y, double scale, params string[] parts) => At(x, y, scale, 0, parts);

    public static string Centred(params string[] parts) => At(45, 30, parts);

    public static string Reversed(params string[] parts) => $"""<g transform="scale(-1 1)">{Layers(parts)}</g>""";

    // Each stripe runs a little under the next, or the background would show through the seam.
    private static string Divide(double length, double[] shares, Func<int, double, double, string> stripe)
    {
        double unit = length / shares.Sum();
        return Contours.Times(shares.Length, i => stripe(i, shares[..i].Sum() * unit, (shares[i] * unit) + 2));
    }
}
