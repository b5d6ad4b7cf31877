using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Desktop;

/// <summary>Keeps a surface showing a scene, repainting only what has changed.</summary>
public sealed class Painter(Fonts fonts, PictureCache pictures) : IDisposable
{
    /// <summary>Smoothed edges may reach this many pixels beyond a node's area.</summary>
    private const int Fringe = 2;

    private readonly DisplayList _list = new();
    private readonly SkiaCanvas _canvas = new(fonts, pictures);
    private readonly List<SKRectI> _repainted = [];
    private (Scene? Scene, Viewport Viewport) _painted;

    /// <param name="everything">The surface no longer holds the previous frame.</param>
    /// <returns>The areas repainted, good until the next call.</returns>
    public IReadOnlyList<SKRectI> Paint(SKCanvas target, Viewport viewport, Scene scene, bool everything = false)
    {
        if (_painted != (scene, viewport))
        {
            (_painted, everything) = ((scene, viewport), true);
            pictures.DropRasters();
        }

        _list.Build(scene);
        _repainted.Clear();
        foreach (var area in everything ? [Rect.Everywhere] : _list.Damage)
            Repaint(target, viewport, area);

        if (_repainted.Count > 0)
            pictures.DropStale(viewport, _list);
        if (scene.UpcomingPictures.Count > 0)
            pictures.Prepare([.. scene.UpcomingPictures]);
        scene.UpcomingPictures.Clear();
        return _repainted;
    }

    /// <summary>The scene as a PNG without transparency.</summary>
    public byte[] Capture(Viewport viewport, Scene scene)
    {
        using var surface =
            SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        Paint(surface.Canvas, viewport, scene, everything: true);

        // Changes that only this picture has seen must still reach the window.
        _painted = default;
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public void Dispose() => _canvas.Dispose();

    private void Repaint(SKCanvas target, Viewport viewport, Rect area)
    {
        var pixels = viewport.Cover(area, Fringe);
        if (pixels.IsEmpty)
            return;

        _repainted.Add(pixels);
        var touched = area.Grow(((2 * Fringe) + 1) / viewport.Scale);
        using var restore = new SKAutoCanvasRestore(target);
        target.ClipRect(pixels);
        foreach (var item in _list.Items)
        {
            if (item.Bounds.Overlaps(touched))
                _canvas.Paint(target, viewport, item);
        }
    }
}
