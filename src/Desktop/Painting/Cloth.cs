using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Desktop;

/// <summary>The background, painted once for a colour and a window size and copied from then on.</summary>
internal sealed class Cloth(PictureCache pictures) : IDisposable
{
    private const int WeaveSize = 128;
    private const float MotifSpacing = 90;
    private const float MotifSize = 26;

    private static readonly string[] Motifs = ["Icons/heart", "Icons/spade", "Icons/diamond", "Icons/club"];

    private (Color Color, Viewport Viewport) _painted;
    private SKImage? _image;

    public SKImage For(Color color, Viewport viewport)
    {
        if (_image is not null && _painted == (color, viewport))
            return _image;

        _image?.Dispose();
        _painted = (color, viewport);
        using var surface =
            SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        PaintLight(surface.Canvas, color, viewport);
        PaintWeave(surface.Canvas, viewport);
        PaintMotifs(surface.Canvas, viewport);
        return _image = surface.Snapshot();
    }

    public void Dispose() => _image?.Dispose();

    private static void PaintLight(SKCanvas canvas, Color color, Viewport viewport)
    {
        var lit = new Color(color.R * 1.55f, color.G * 1.55f, color.B * 1.55f).Lighten(0.02f);
        using var light = SKShader.CreateRadialGradient(
            new SKPoint(0.5f, 0.46f),
            0.78f,
            [lit.ToSkia(), color.ToSkia(), color.Darken(0.55f).ToSkia()],
            [0, 0.58f, 1],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(viewport.Width, viewport.Height));
        using var paint = new SKPaint { Shader = light };
        canvas.DrawPaint(paint);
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
        for (int y = 0; y < viewport.Height; y += WeaveSize)
        {
            for (int x = 0; x < viewport.Width; x += WeaveSize)
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        }
    }

    private void PaintMotifs(SKCanvas canvas, Viewport viewport)
    {
        float step = Math.Max(MotifSpacing * viewport.Scale, 8);
        int size = (int)(MotifSize * viewport.Scale);
        using var faint = new SKPaint { Color = SKColors.White.WithAlpha(5) };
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
