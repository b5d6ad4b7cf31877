using HeartsVesk.Art;
using SkiaSharp;

namespace HeartsVesk.Gallery;

/// <summary>A grid of pictures with their names, on the menus' background.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int Gap = 12;
    private const int CaptionHeight = 18;

    public static void Write(string file, IReadOnlyList<string> paths, int cellWidth)
    {
        var pictures = paths.Select(path => Pictures.Load(path)!).ToList();
        int cellHeight = (int)(cellWidth * pictures.Max(picture => picture.CullRect.Height / picture.CullRect.Width));
        int columns = Math.Min(paths.Count, (SheetWidth - Gap) / (cellWidth + Gap));
        int rows = (paths.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(
            new SKImageInfo(Gap + (columns * (cellWidth + Gap)), Gap + (rows * (cellHeight + CaptionHeight + Gap))));
        using var font = new SKFont(Typefaces.Regular, 12);
        using var ink = new SKPaint { Color = SKColors.White };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0, 50, 80));

        for (int i = 0; i < paths.Count; i++)
        {
            using var picture = pictures[i];
            canvas.Save();
            canvas.Translate(Gap + (i % columns * (cellWidth + Gap)), Gap + (i / columns * (cellHeight + CaptionHeight + Gap)));
            canvas.DrawText(Path.GetFileName(paths[i]), cellWidth / 2f, cellHeight + 14, SKTextAlign.Center, font, ink);
            canvas.Scale(cellWidth / picture.CullRect.Width);
            canvas.ClipRect(picture.CullRect);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
