using System.Runtime.InteropServices;
using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Desktop;

/// <summary>
/// The background: how much light each pixel of the cloth gives back, worked out once for a window size. That serves
/// every colour, in a quarter of the memory that a picture would take.
/// </summary>
internal sealed class Cloth(PictureCache pictures) : IDisposable
{
    private const int StripHeight = 16;
    private const int WeaveSize = 128;
    private const float MotifSpacing = 90;
    private const float MotifSize = 26;

    /// <summary>How many times brighter than its own colour the cloth is in full light.</summary>
    private const float FullLight = 1.65f;

    private static readonly string[] Motifs = ["Icons/heart", "Icons/spade", "Icons/diamond", "Icons/club"];

    private readonly uint[] _shades = new uint[256];
    private Color? _dyed;
    private SKBitmap? _light;
    private SKBitmap? _strip;

    /// <summary>Fills the canvas's clip. Its units must be pixels.</summary>
    public void Paint(SKCanvas canvas, Color color, Viewport viewport)
    {
        if (_light is null || _strip is null || (_light.Width, _light.Height) != (viewport.Width, viewport.Height))
        {
            Dispose();
            _light = MakeLight(viewport);
            _strip = new SKBitmap(viewport.Width, StripHeight, SKColorType.Bgra8888, SKAlphaType.Opaque);
        }

        if (_dyed != color)
            Dye(color);

        // Skia takes ten times as long to tint a mask as it takes to look the shades up and have them copied.
        var area = SKRectI.Intersect(canvas.DeviceClipBounds, _light.Info.Rect);
        var light = _light.GetPixelSpan();
        var strip = MemoryMarshal.Cast<byte, uint>(_strip.GetPixelSpan());
        for (int top = area.Top; top < area.Bottom; top += StripHeight)
        {
            int rows = Math.Min(StripHeight, area.Bottom - top);
            for (int row = 0; row < rows; row++)
                Shade(light.Slice(((top + row) * _light.RowBytes) + area.Left, area.Width), strip[(row * area.Width)..]);

            using var image = SKImage.FromPixels(_strip.Info.WithSize(area.Width, rows), _strip.GetPixels());
            canvas.DrawImage(image, area.Left, top, SKSamplingOptions.Default);
        }
    }

    public void Dispose()
    {
        _light?.Dispose();
        _strip?.Dispose();
    }

    private static void PaintLight(SKCanvas canvas, Viewport viewport)
    {
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(0.5f, 0.46f),
            0.78f,
            [Brightness(1.55f), Brightness(1), Brightness(0.45f)],
            [0, 0.58f, 1],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(viewport.Width, viewport.Height));
        using var paint = new SKPaint { Shader = light, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);

        static SKColor Brightness(float times) => Color.White.Fade(times / FullLight).ToSkia();
    }

    // The grain also hides the steps of the gradient.
    private static void PaintWeave(SKCanvas canvas, Viewport viewport)
    {
        var grain = new Random(1);
        var pixels = new SKColor[WeaveSize * WeaveSize];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = SKColors.Black.WithAlpha((byte)(grain.Next(14) + ((i + (i / WeaveSize)) % 4 == 0 ? 8 : 0)));

        using var tile = new SKBitmap(WeaveSize, WeaveSize) { Pixels = pixels };
        using var image = SKImage.FromBitmap(tile);
        using var dimming = new SKPaint { BlendMode = SKBlendMode.DstOut };
        for (int y = 0; y < viewport.Height; y += WeaveSize)
        {
            for (int x = 0; x < viewport.Width; x += WeaveSize)
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default, dimming);
        }
    }

    private void Dye(Color color)
    {
        _dyed = color;
        var lit = new Color(color.R * FullLight, color.G * FullLight, color.B * FullLight).Lighten(0.02f);
        for (int light = 0; light < _shades.Length; light++)
            _shades[light] = (uint)Color.Black.Mix(lit, light / 255f).ToSkia();
    }

    // This runs for every pixel of a repaint, and with spans a debug build would take several frames' time over it.
    private unsafe void Shade(ReadOnlySpan<byte> light, Span<uint> pixels)
    {
        fixed (byte* from = light)
        fixed (uint* shades = _shades, to = pixels[..light.Length])
        {
            for (int i = 0, count = light.Length; i < count; i++)
                to[i] = shades[from[i]];
        }
    }

    private SKBitmap MakeLight(Viewport viewport)
    {
        var light = new SKBitmap(new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(light);
        PaintLight(canvas, viewport);
        PaintWeave(canvas, viewport);
        PaintMotifs(canvas, viewport);
        return light;
    }

    private void PaintMotifs(SKCanvas canvas, Viewport viewport)
    {
        float step = Math.Max(MotifSpacing * viewport.Scale, 8);
        int size = (int)(MotifSize * viewport.Scale);
        using var faint = new SKPaint { Color = SKColors.White.WithAlpha(9), BlendMode = SKBlendMode.Plus };
        for (int row = 0; row * step / 2 < viewport.Height; row++)
        {
            for (int column = 0; column * step < viewport.Width; column++)
            {
                if (pictures.Raster(Motifs[((column * 2) + row + (row / 2 * 2)) % Motifs.Length], size, size, Color.White) is { } motif)
                {
                    canvas.DrawImage(
                        motif, (int)((column + (row % 2 / 2f)) * step), (int)(row * step / 2), SKSamplingOptions.Default, faint);
                }
            }
        }
    }
}
