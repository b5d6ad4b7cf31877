/*
 * Draws the nodes of display items with Skia, in the canvas units of the scene. Paint stores the
 * target, viewport, item and combined matrix in fields and then hands itself to the node, which
 * calls back into the drawing methods. Those methods read these fields, so they work only while
 * Paint runs, and for one item at a time. The paints are shared as well: each method sets what it
 * needs just before it draws.
 */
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
    private readonly SKPaint _band = new();
    private readonly SKPaint _image = new();
    private SKCanvas _canvas = null!;
    private Viewport _viewport;
    private DisplayItem _item;
    private Matrix3x2 _toPixels;

    /// <summary>
    /// Only the scaling and turning parts are compared, exactly; an item that is merely moved is
    /// still upright. The viewport's own scale does not count, because rasters are already made in
    /// window pixels.
    /// </summary>
    private bool IsUpright => _item.Transform is { M11: 1, M22: 1, M12: 0, M21: 0 };

    public void Paint(SKCanvas canvas, Viewport viewport, in DisplayItem item)
    {
        (_canvas, _viewport, _item, _toPixels) = (canvas, viewport, item, item.Transform * viewport.ToPixels);
        int saved = canvas.Save();
        try
        {
            // Cover answers in window pixels, so this has to come before SetMatrix, which would
            // otherwise transform the clip as well.
            if (item.Clip != Rect.Everywhere)
                canvas.ClipRect(viewport.Cover(item.Clip));
            canvas.SetMatrix(_toPixels.ToSkia());
            item.Node.Paint(this);
        }
        finally
        {
            // Also undoes any clip that the node set through Clip, even when its painting throws.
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

    // One flat band for each shade looks the same as a gradient shader, and takes a tenth of its time.
    public void Fill(Rect rect, float radius, Color top, Color bottom)
    {
        // The largest change in red, green or blue sets the number of bands, up to one per pixel
        // row. A change of 0.5 asks for 127 bands, but a rect 40 units high at scale 2 gets 80.
        float change = Math.Max(Math.Abs(top.R - bottom.R), Math.Max(Math.Abs(top.G - bottom.G), Math.Abs(top.B - bottom.B)));
        int bands = (int)Math.Clamp(change * 255, 1, Math.Max(rect.Height * _viewport.Scale, 1));
        radius = Fitted(radius, rect);

        using var shape = new SKRoundRect(rect.ToSkia(), radius);
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ClipRoundRect(shape, antialias: true);
        // One unit larger on each side, so that the rounded clip alone forms the smoothed edge and
        // the bands' own hard ends stay outside it.
        var covered = rect.Grow(1);
        for (int i = 0; i < bands; i++)
        {
            // Each band takes the colour at its middle: with four bands the shares are 0.125,
            // 0.375, 0.625 and 0.875.
            _band.Color = Faded(top.Mix(bottom, (i + 0.5f) / bands));
            _canvas.DrawRect(new SKRect(covered.X, Edge(i), covered.Right, Edge(i + 1)), _band);
        }

        float Edge(int band) => covered.Y + (covered.Height * band / bands);
    }

    /// <summary>
    /// Skia centres a stroke on its path, so the path moves in by half the width to keep the line
    /// within the rect. A width of 4 and a radius of 10 give a path 2 units in with radius 8.
    /// </summary>
    public void Outline(Rect rect, float radius, Color color, float width) =>
        DrawShape(rect.Grow(-width / 2), radius - (width / 2), Stroke(color, width));

    public void Shadow(Rect rect, float radius, float blur, Color color)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 3);
        _fill.MaskFilter = soft;
        Fill(rect, radius, color);
        // Fills and texts use the same paint and would come out blurred if the mask stayed.
        _fill.MaskFilter = null;
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        _canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width));

    /// <summary>
    /// Starts at the top and runs clockwise for a positive share; 0.25 ends at the right.
    /// </summary>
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
        // The raster is asked for with full alpha and the real alpha goes into the paint, so a
        // picture that fades needs only one raster.
        if (tint.A <= 0 || pictures.Raster(path, (int)pixels.X, (int)pixels.Y, tint with { A = 1 }) is not { } raster)
            return;

        (_image.Color, _image.IsAntialias) = (Faded(tint), !IsUpright);
        // The raster keeps the drawing's proportions and may be smaller than the rect, so both
        // branches centre it.
        var size = new Vector2(raster.Width, raster.Height);
        if (IsUpright)
        {
            // On whole pixels the raster is copied as it is: sharp, and much faster than sampling it.
            CopyToPixels(raster, Vector2.Round(Vector2.Transform(rect.Centre, _toPixels) - (size / 2)));
        }
        else
        {
            // Back from pixels to units, because the matrix scales again: 300 pixels at scale 1.5
            // are 200 units.
            size /= _viewport.Scale;
            _canvas.DrawImage(raster, new Rect(rect.Centre - (size / 2), size).ToSkia(), Smooth, _image);
        }
    }

    public void Cloth(Color color)
    {
        // The cloth is painted in window pixels; the item's matrix is put back for whatever the
        // node draws next.
        _canvas.ResetMatrix();
        _cloth.Paint(_canvas, color, _viewport);
        _canvas.SetMatrix(_toPixels.ToSkia());
    }

    public void Clip(Rect rect) => _canvas.ClipRect(rect.ToSkia());

    public void Dispose()
    {
        _cloth.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
        _band.Dispose();
        _image.Dispose();
    }

    /// <summary>
    /// At most half the shorter side: a radius of 30 on a rect of 100 by 40 becomes 20.
    /// </summary>
    private static float Fitted(float radius, Rect rect) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    private void CopyToPixels(SKImage image, Vector2 corner)
    {
        _canvas.ResetMatrix();
        _canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, _image);
        _canvas.SetMatrix(_toPixels.ToSkia());
    }

    private void DrawShape(Rect rect, float radius, SKPaint paint)
    {
        radius = Fitted(radius, rect);
        _canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
    }

    /// <summary>
    /// Hands out the one shared paint, so the result must be used before the next call.
    /// </summary>
    private SKPaint Stroke(Color color, float width)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (Faded(color), width);
        return _stroke;
    }

    private SKColor Faded(Color color) => color.Fade(_item.Opacity).ToSkia();
}
