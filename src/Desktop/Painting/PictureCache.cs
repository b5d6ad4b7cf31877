using HeartsVesk.Art;
using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Desktop;

/// <summary>Rasterises a picture once for each size and tint in which it is shown, and keeps it while it is in use.</summary>
public sealed class PictureCache : IDisposable
{
    private static readonly TimeSpan LongStay = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan ShortStay = TimeSpan.FromSeconds(0.5);

    private readonly Dictionary<string, Lazy<SKPicture?>> _prepared = [];
    private readonly Shelf<string, SKPicture> _drawings = new();
    private readonly Shelf<(string Path, int Width, int Height, Color Tint), SKImage> _rasters = new();
    private Task _preparing = Task.CompletedTask;

    /// <summary>Reads drawings in the background and keeps them until cleared, so that showing them does not hold up a frame.</summary>
    public void Prepare(params string[] paths)
    {
        foreach (string path in paths)
            _prepared.TryAdd(path, new Lazy<SKPicture?>(() => Pictures.Load(path)));

        var drawings = Array.ConvertAll(paths, path => _prepared[path]);
        _preparing = _preparing.ContinueWith(_ => Array.ConvertAll(drawings, drawing => drawing.Value), TaskScheduler.Default);
    }

    /// <summary>Lets go of everything read and rasterised so far.</summary>
    public void Clear()
    {
        _preparing.Wait();
        foreach (var drawing in _prepared.Values)
            drawing.Value?.Dispose();
        _prepared.Clear();
        _drawings.Clear();
        _rasters.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>The picture as large as fits so many pixels, or null for an unknown path.</summary>
    internal SKImage? Raster(string path, int width, int height, Color tint)
    {
        if (_rasters.Find((path, width, height, tint)) is { } raster)
            return raster;
        if (width < 1 || height < 1 || Drawing(path) is not { CullRect: var box } drawing)
            return null;

        float scale = Math.Min(width / box.Width, height / box.Height);
        var size = new SKImageInfo(Math.Max((int)MathF.Round(box.Width * scale), 1), Math.Max((int)MathF.Round(box.Height * scale), 1));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(size.Width / box.Width, size.Height / box.Height);
        surface.Canvas.DrawPicture(drawing);
        if (tint != Color.White)
            surface.Canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
        return _rasters.Put((path, width, height, tint), surface.Snapshot(), size.Width * size.Height);
    }

    internal void DropRasters() => _rasters.Clear();

    /// <summary>Without this a table would keep every card played on it, and the store every page leafed through.</summary>
    internal void DropStale(Viewport viewport, DisplayList shown)
    {
        bool crowded = _rasters.Weight > viewport.Width * viewport.Height / 2;
        _rasters.DropUnusedFor(crowded ? ShortStay : LongStay, raster => Shows(shown, raster.Path));

        // A drawing is soon needed again only while the window is being resized.
        _drawings.DropUnusedFor(ShortStay);
    }

    private static bool Shows(DisplayList list, string path) => list.Items.Any(item => (item.Node as Picture)?.Path == path);

    private SKPicture? Drawing(string path) =>
        _prepared.TryGetValue(path, out var prepared) ? prepared.Value
        : _drawings.Find(path) ?? (Pictures.Load(path) is { } read ? _drawings.Put(path, read) : null);
}
