/*
 * Converts the platform's geometry and colours to Skia's types.
 */
using System.Numerics;
using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Desktop;

internal static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    /// <summary>
    /// Skia multiplies column vectors, so the off-diagonal terms swap places: M21 becomes the
    /// horizontal skew.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float share) => (byte)((Math.Clamp(share, 0, 1) * 255) + 0.5f);
}
