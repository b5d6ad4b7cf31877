/*
 * Holds a colour as four floats and derives others from it without clamping, so a share or opacity
 * outside 0 to 1 can give channels outside that range.
 */
namespace HeartsVesk.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Yellow = Rgb(255, 235, 4);

    public static Color Rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>
    /// Bits above the lowest 24 are dropped and the opacity is 1: 0xF5C451 gives 245, 196 and 81.
    /// </summary>
    public static Color Hex(int rgb) => Rgb((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    public Color Fade(float opacity) => this with { A = A * opacity };

    public Color Mix(Color other, float share) => new(
        float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    /// <summary>
    /// White first takes this colour's opacity, so the mix moves only red, green and blue and a
    /// translucent pane stays as translucent.
    /// </summary>
    public Color Lighten(float share) => Mix(White with { A = A }, share);

    public Color Darken(float share) => Mix(Black with { A = A }, share);
}
