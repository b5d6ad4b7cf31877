using System.Collections.Concurrent;
using HeartsVesk.Art;
using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Desktop;

/// <summary>Reads a drawing when it is first needed, and rasterises it once for each size and tint in which it is shown.</summary>
public sealed class PictureCache : IDisposable
{
    private const long KeepMilliseconds = 8000;

    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> _drawings = [];
    private readonly Dictionary<(string Path, int Width, int Height, Color Tint), Kept> _rasters = [];
    private Task _preparing = Task.CompletedTask;

    /// <summary>Reads drawings in the background, so that showing them later does not hold up a frame.</summary>
    public void Prepare(params string[] paths) =>
        _preparing = _preparing.ContinueWith(_ => Array.ForEach(paths, path => Drawing(path)), TaskScheduler.Default);

    /// <summary>Lets go of everything read and rasterised so far.</summary>
    public void Clear()
    {
        _preparing.Wait();
        DropRasters();
        foreach (var drawing in _drawings.Values)
            drawing.Value?.Dispose();
        _drawings.Clear();
    }

    public void Dispose() => Clear();

    internal SKPicture? Drawing(string path) =>
        Pictures.Exists(path) ? _drawings.GetOrAdd(path, key => new Lazy<SKPicture?>(() => Pictures.Load(key))).Value : null;

    /// <summary>The picture as large as fits so many pixels, or null for an unknown path.</summary>
    internal SKImage? Raster(string path, int width, int height, Color tint)
    {
        if (_rasters.TryGetValue((path, width, height, tint), out var kept))
            return kept.Use();
        if (width < 1 || height < 1 || Drawing(path) is not { CullRect: var box } drawing)
            return null;

        float scale = Math.Min(width / box.Width, height / box.Height);
        var size = new SKImageInfo(Math.Max((int)MathF.Round(box.Width * scale), 1), Math.Max((int)MathF.Round(box.Height * scale), 1));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(size.Width / box.Width, size.Height / box.Height);
        surface.Canvas.DrawPicture(drawing);
        if (tint != Color.White)
            surface.Canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
        return (_rasters[(path, width, height, tint)] = new Kept(surface.Snapshot())).Use();
    }

    internal void DropRasters() => DropRasters(unusedSince: long.MaxValue);

    /// <summary>Without this a table would keep every card that has been played on it.</summary>
    internal void DropStaleRasters() => DropRasters(unusedSince: Environment.TickCount64 - KeepMilliseconds);

    private void DropRasters(long unusedSince)
    {
        foreach (var (key, kept) in _rasters)
        {
            if (kept.LastUsed < unusedSince && _rasters.Remove(key))
                kept.Dispose();
        }
    }

    private sealed class Kept(SKImage image) : IDisposable
    {
        public long LastUsed { get; private set; }

        public SKImage Use()
        {
            LastUsed = Environment.TickCount64;
            return image;
        }

        public void Dispose() => image.Dispose();
    }
}
