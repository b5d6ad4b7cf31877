/*
 * Supplies the fonts for drawing and measuring text, keeping one font per weight that is made on
 * first request. Width and Get share these fonts, so measuring a text also resizes a font handed
 * out earlier for the same weight.
 */
using HeartsVesk.Art;
using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Desktop;

/// <summary>Unhinted letters, so that a text has the same width in units at every window size.</summary>
public sealed class Fonts : ITextMetrics, IDisposable
{
    private const float MeasuringSize = 64;

    private readonly SKFont?[] _byWeight = new SKFont?[4];

    /// <summary>
    /// Measuring at one fixed size keeps width proportional to size: 128 units at size 64 become 32
    /// at size 16.
    /// </summary>
    public float Width(ReadOnlySpan<char> text, Font font) =>
        Get(font with { Size = MeasuringSize }).MeasureText(text) * font.Size / MeasuringSize;

    public void Dispose()
    {
        foreach (var font in _byWeight)
            font?.Dispose();
    }

    /// <summary>Good until the next call.</summary>
    internal SKFont Get(Font font)
    {
        var skia = _byWeight[(int)font.Weight] ??= new SKFont(FaceOf(font.Weight))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        skia.Size = font.Size;
        return skia;
    }

    private static SKTypeface FaceOf(Weight weight) => weight switch
    {
        Weight.SemiBold => Typefaces.SemiBold,
        Weight.Bold => Typefaces.Bold,
        Weight.ExtraBold => Typefaces.ExtraBold,
        _ => Typefaces.Regular,
    };
}
