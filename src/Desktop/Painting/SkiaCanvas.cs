using System.Numerics;
using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Desktop;

/// <summary>Paints one display item after another onto a Skia canvas.</summary>
internal sealed class SkiaCanvas(Fonts fonts, PictureCache pictures) : ICanvas, IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Cloth _cloth = new(pictures);
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint _image = new();
    private SKCanvas _canvas = null!;
    private Viewport _viewport;
    private DisplayItem _item;
    private Matrix3x2 _toPixels;

    private bool IsUpright => _item.Transform is { M11: 1, M22: 1, M12: 0, M21: 0 };

    public void Paint(SKCanvas canvas, Viewport viewport, in DisplayItem item)
    {
        (_canvas, _viewport, _item, _toPixels) = (canvas, viewport, item, item.Transform * viewport.ToPixels);
        int saved = canvas.Save();
        try
        {
            if (item.Clip != Rect.Everywhere)
                canvas.ClipRect(viewport.Cover(item.Clip));
            canvas.SetMatrix(_toPixels.ToSkia());
            item.Node.Paint(this);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    public void Fill(Rect rect, float radius, Color color)
    {
        _fill.Color = Faded(color);
        if (rect == Rect.Everywhere)
            _canvas.DrawPaint(_fill);
        else
            DrawShape(rect, radius, _fill);
    }

    public void Fill(Rect rect, float radius, Color top, Color bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Y), new SKPoint(0, rect.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        _fill.Shader = gradient;
        Fill(rect, radius, Color.White);
        _fill.Shader = null;
    }

    public void Outline(Rect rect, float radius, Color color, float width) =>
        DrawShape(rect.Grow(-width / 2), radius - (width / 2), Stroke(color, width));

    public void Shadow(Rect rect, float radius, float blur, Color color)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 3);
        _fill.MaskFilter = soft;
        Fill(rect, radius, color);
        _fill.MaskFilter = null;
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width) => _canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));

    public void Arc(Rect rect, float share, Color color, float width) =>
        _canvas.DrawArc(rect.Grow(-width / 2).ToSkia(), -90, 360 * share, useCenter: false, Stroke(color, width));

    public void Text(string text, Vector2 baseline, Font font, Color color)
    {
        _fill.Color = Faded(color);
        _canvas.DrawText(text, baseline.X, baseline.Y, SKTextAlign.Left, fonts.Get(font), _fill);
    }

    public void Picture(string path, Rect rect, Color tint)
    {
        var pixels = Vector2.Round(rect.Size * _viewport.Scale);
        if (tint.A <= 0 || pictures.Raster(path, (int)pixels.X, (int)pixels.Y) is not { } raster)
            return;

        var opaque = tint with { A = 1 };
        using var filter = opaque == Color.White ? null : SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
        (_image.ColorFilter, _image.Color, _image.IsAntialias) = (filter, Faded(tint), !IsUpright);

        var size = new Vector2(raster.Width, raster.Height);
        if (IsUpright)
        {
            // On whole pixels the raster is copied as it is: sharp, and much faster than sampling it.
            CopyToPixels(raster, Vector2.Round(Vector2.Transform(rect.Centre, _toPixels) - (size / 2)));
        }
        else
        {
            size /= _viewport.Scale;
            _canvas.DrawImage(raster, new Rect(rect.Centre - (size / 2), size).ToSkia(), Smooth, _image);
        }
    }

    public void Cloth(Color color)
    {
        (_image.ColorFilter, _image.Color) = (null, SKColors.White);
        CopyToPixels(_cloth.For(color, _viewport), Vector2.Zero);
    }

    public void Clip(Rect rect) => _canvas.ClipRect(rect.ToSkia());

    public void Dispose()
    {
        _cloth.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
        _image.Dispose();
    }

    private void CopyToPixels(SKImage image, Vector2 corner)
    {
        _canvas.ResetMatrix();
        _canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, _image);
        _canvas.SetMatrix(_toPixels.ToSkia());
    }

    private void DrawShape(Rect rect, float radius, SKPaint paint)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        _canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
    }

    private SKPaint Stroke(Color color, float width)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (Faded(color), width);
        return _stroke;
    }

    private SKColor Faded(Color color) => color.Fade(_item.Opacity).ToSkia();
}
