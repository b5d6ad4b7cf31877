using System.Numerics;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>
/// The avatars' one style: light falls from the upper left, and a shape takes its highlight, shadow and edge from its own colour.
/// </summary>
internal static class AvatarInk
{
    public const string Ink = "#2a1c33", White = "#ffffff", Linen = "#f4f6fb", Coal = "#363448", Steel = "#bcc8d9", Iron = "#66738c";
    public const string Gold = "#ffc53d", Red = "#e8404c", Pink = "#ff8fa8", Navy = "#2c4582", Aqua = "#6df3ff";

    /// <summary>A large form. The marks are painted on it and end at its edge.</summary>
    public static string Solid(string colour, string path, params string[] marks) => Modelled(colour, path, 6, marks);

    /// <summary>A small form, whose shadow is narrower.</summary>
    public static string Trim(string colour, string path, params string[] marks) => Modelled(colour, path, 2.2, marks);

    /// <summary>A line with an edge, for wires, straps and rims.</summary>
    public static string Cord(string colour, double width, string path) =>
        Line(Edge(colour), width + 2.6, path) + Line(colour, width, path);

    public static string Gloss(string path, double width = 4) => Line(White, width, path, 0.5);

    /// <summary>The shadow that one form casts on another.</summary>
    public static string Shadow(string path) => Fill("#3a1440", path, 0.2);

    /// <summary>A glowing line.</summary>
    public static string Neon(string colour, double width, string path) => Line(colour, width + 5, path, 0.22) + Line(colour, width, path);

    /// <summary>A glowing shape.</summary>
    public static string Lamp(string colour, string path) => Line(colour, 6, path, 0.25) + Fill(Fade(Light(colour, 0.55), colour), path);

    public static string Jewel(string colour, double x, double y, double radius) =>
        Trim(colour, Circle(x, y, radius)) + Fill(White, Circle(x - (radius * 0.35), y - (radius * 0.38), radius * 0.28), 0.85);

    public static string Blossom(string colour, double x, double y, double radius) =>
        Trim(colour, Place(Spin(5, Circle(0, -6.4, 4.1)), x, y, radius / 10)) + Jewel(Gold, x, y, radius * 0.3);

    /// <summary>A rectangle by its centre and half its width and height.</summary>
    public static string Slab(double x, double y, double halfWidth, double halfHeight, double radius = 0) =>
        Place(Box(halfWidth, halfHeight, radius), x, y);

    public static string Heart(double x, double y, double size, double degrees = 0) => CardSuit.Hearts.PipAt(x, y, size, degrees);

    public static string Spade(double x, double y, double size, double degrees = 0) => CardSuit.Spades.PipAt(x, y, size, degrees);

    public static string Pentagram(double x, double y, double radius) => Place(Star(5, radius, radius * 0.48), x, y);

    public static string Sparkle(double x, double y, double radius) =>
        Place(Symmetric("M0 -10 Q1.5 -1.5 10 0 Q1.5 1.5 0 10"), x, y, radius / 10);

    /// <summary>A disc with a scalloped rim: curls, fur or a flower.</summary>
    public static string Puff(double x, double y, double radius, int lobes) =>
        Place(Polar(lobes * 10, turn => radius * (1 + ((Math.Abs(Math.Cos(turn * lobes / 2)) - 1) * 1.2 / lobes))), x, y);

    public static string Light(string colour, double amount = 0.3) => Hex(Vector3.Lerp(Rgb(colour), Vector3.One, (float)amount));

    public static string Shade(string colour) => Deepen(colour, warm: new(0.9f, 0.77f, 0.76f), cool: new(0.76f, 0.8f, 0.89f));

    public static string Edge(string colour) => Deepen(colour, warm: new(0.6f, 0.39f, 0.38f), cool: new(0.36f, 0.41f, 0.55f));

    private static string Modelled(string colour, string path, double depth, string[] marks) => Layers(
        Shape(Shade(colour), Edge(colour), 2.8, path),
        Fill(Shade(colour), path),
        Inside(path, Fill(Slant(Light(colour, 0.16), colour, colour), Place(path, -depth, -depth * 0.7)), Layers(marks)));

    // Shadows lean to red on warm colours and to blue on the others, because plain grey makes them muddy.
    private static string Deepen(string colour, Vector3 warm, Vector3 cool)
    {
        var rgb = Rgb(colour);
        return Hex(rgb * (rgb.X > rgb.Z && rgb.X > rgb.Y ? warm : cool));
    }

    private static Vector3 Rgb(string colour)
    {
        byte[] channels = Convert.FromHexString(colour[1..]);
        return new Vector3(channels[0], channels[1], channels[2]) / 255;
    }

    private static string Hex(Vector3 rgb) =>
        "#" + Convert.ToHexStringLower([(byte)(rgb.X * 255), (byte)(rgb.Y * 255), (byte)(rgb.Z * 255)]);
}
