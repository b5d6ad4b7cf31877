using System.Globalization;
using System.Numerics;
using System.Text;

namespace HeartsVesk.Art;

/// <summary>
/// Makes and repeats SVG path data, so that a whole pattern is one element and loads fast.
/// Only the absolute commands M, L, Q, C and Z are understood, each written out, with spaces between numbers.
/// </summary>
internal static class Contours
{
    private const double CircleHandle = 0.5523;
    private static readonly string UnitCircle = Symmetric("M0 -100 C55.23 -100 100 -55.23 100 0 C100 55.23 55.23 100 0 100");

    public static string Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static string Oval(double x, double y, double rx, double ry) =>
        Transform(UnitCircle, Matrix3x2.CreateScale((float)rx / 100, (float)ry / 100) * Matrix3x2.CreateTranslation((float)x, (float)y));

    /// <summary>Equal circles around centres given as x, y, x, y and so on.</summary>
    public static string Dots(double radius, params double[] centres) =>
        string.Concat(centres.Chunk(2).Select(centre => Circle(centre[0], centre[1], radius)));

    /// <summary>A rectangle around the origin, by half its width and height.</summary>
    public static string Box(double x, double y, double radius = 0)
    {
        double r = radius, h = radius * (1 - CircleHandle);
        return Symmetric(FormattableString.Invariant(
            $"M0 {-y} L{x - r} {-y} C{x - h} {-y} {x} {h - y} {x} {r - y} L{x} {y - r} C{x} {y - h} {x - h} {y} {x - r} {y} L0 {y}"));
    }

    public static string Star(int points, double outer, double inner) =>
        Polar(points * 2, turn => Math.Round(turn / Math.PI * points) % 2 == 0 ? outer : inner);

    /// <summary>A closed curve by its distance from the origin at each angle, in radians clockwise from the top.</summary>
    public static string Polar(int steps, Func<double, double> radius) => Plot(steps, step =>
    {
        double turn = step * Math.Tau / steps;
        return (radius(turn) * Math.Sin(turn), -radius(turn) * Math.Cos(turn));
    }) + "Z";

    public static string Plot(int points, Func<int, (double X, double Y)> point) =>
        Write(Enumerable.Range(0, points).Select(point).Select((p, i) => new Step(i == 0 ? 'M' : 'L', [new((float)p.X, (float)p.Y)])));

    /// <summary>Closes a line that starts and ends on the vertical axis with its mirror image.</summary>
    public static string Symmetric(string half)
    {
        var steps = Parse(half);
        for (int i = steps.Count - 1; i > 0; i--)
        {
            var back = Enumerable.Reverse(steps[i].Points[..^1]).Append(steps[i - 1].Points[^1]);
            steps.Add(new Step(steps[i].Command, [.. back.Select(point => point with { X = -point.X })]));
        }

        return Write(steps) + "Z";
    }

    public static string Flip(string path) => Transform(path, Matrix3x2.CreateScale(-1, 1));

    /// <summary>The path and its mirror image.</summary>
    public static string Both(string path) => path + Flip(path);

    /// <summary>The path mirrored into all four quarters.</summary>
    public static string Corners(string path) => Spin(2, Both(path));

    public static string Place(string path, double x, double y, double scale = 1, double degrees = 0) =>
        Transform(path, Matrix3x2.CreateScale((float)scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians((float)degrees))
            * Matrix3x2.CreateTranslation((float)x, (float)y));

    public static string Times(int count, Func<int, string> part) => string.Concat(Enumerable.Range(0, count).Select(part));

    public static string Spin(int count, string path) => Times(count, i => Place(path, 0, 0, 1, 360.0 * i / count));

    public static string Repeat(int count, double dx, double dy, string path) => Times(count, i => Place(path, i * dx, i * dy));

    /// <summary>Covers a card with the path, every other row shifted by half a step.</summary>
    public static string Tile(double dx, double dy, string path)
    {
        int columns = (int)Math.Ceiling(140 / dx), rows = (int)Math.Ceiling(190 / dy);
        return Times((2 * rows) + 1, row =>
        {
            int shifted = (row + rows) % 2;
            return Repeat((2 * columns) + 1 - shifted, dx, 0, Place(path, ((shifted / 2.0) - columns) * dx, (row - rows) * dy));
        });
    }

    /// <summary>Strews the path across a card between two heights, evenly but in no visible order, in varying sizes.</summary>
    public static string Strew(int count, double top, double bottom, string path, double degrees = 0) => Times(count, i =>
    {
        double x = ((i * 0.7549) + (0.07 * Math.Sin(i * i)) + 0.3) % 1, y = ((i * 0.5698) + 0.1) % 1;
        return Place(path, (x * 280) - 140, top + (y * (bottom - top)), 0.5 + (i * 0.382 % 0.7), i * degrees);
    });

    private static string Transform(string path, Matrix3x2 matrix) =>
        Write(Parse(path).Select(step => step with { Points = Array.ConvertAll(step.Points, point => Vector2.Transform(point, matrix)) }));

    private static List<Step> Parse(ReadOnlySpan<char> path)
    {
        var steps = new List<Step>();
        while (!(path = path.TrimStart()).IsEmpty)
        {
            char command = path[0];
            path = path[1..];
            var points = new Vector2[command switch { 'Z' => 0, 'M' or 'L' => 1, 'Q' => 2, 'C' => 3, _ => throw Unknown(command) }];
            for (int i = 0; i < points.Length; i++)
                points[i] = new Vector2(ReadNumber(ref path), ReadNumber(ref path));
            steps.Add(new Step(command, points));
        }

        return steps;
    }

    private static FormatException Unknown(char command) => new($"Unsupported path command '{command}'.");

    private static float ReadNumber(ref ReadOnlySpan<char> path)
    {
        path = path.TrimStart();
        int length = path.IndexOfAny(" MLQCZ") is >= 0 and var end ? end : path.Length;
        float number = float.Parse(path[..length], CultureInfo.InvariantCulture);
        path = path[length..];
        return number;
    }

    private static string Write(IEnumerable<Step> steps)
    {
        var text = new StringBuilder();
        foreach (var (command, points) in steps)
        {
            text.Append(command);
            foreach (var point in points)
                text.Append(CultureInfo.InvariantCulture, $"{MathF.Round(point.X, 2)} {MathF.Round(point.Y, 2)} ");
        }

        return text.ToString();
    }

    private readonly record struct Step(char Command, Vector2[] Points);
}
