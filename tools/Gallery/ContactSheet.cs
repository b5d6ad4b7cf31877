/*
 * Draws the pictures whose paths match a pattern into one PNG, in a grid with the file name under
 * each. Write first fixes the cell height and the number of columns and rows from the chosen
 * pictures, then makes a surface of just that size and fills it row by row. Sheets lists the
 * ready-made selections, which the caller passes to Write one at a time.
 */
using System.Text.RegularExpressions;
using HeartsVesk.Art;
using SkiaSharp;

namespace HeartsVesk.Gallery;

/// <summary>A grid of pictures with their names, on the menus' background.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int Gap = 12;
    private const int CaptionHeight = 18;

    /// <summary>
    /// The first entry expands to five sheets, cards0 to cards4. Its pattern ends in a space, so it
    /// takes only paths with a space after the folder.
    /// </summary>
    public static readonly (string Name, string Pattern, int CellWidth)[] Sheets =
    [
        .. Enumerable.Range(0, 5).Select(family => ("cards" + family, $"^Decks/Cards{family}/.* ", 125)),
        ("backs", @"^Decks/Cards\d/(?!Cards)\w+$", 165),
        ("samples", @"^Decks/Cards\d/Cards", 210),
        ("small-cards", @"^Decks/(CardsSmall/|\w+$)", 120),
        ("avatars", "^Characters/", 150),
        ("flags", "^Flags/", 90),
        ("icons", "^Icons/", 72),
        ("treasure", "^(Coins|Achievements|Menu|Others)/", 165),
    ];

    /// <param name="pattern">Selects the pictures by their paths.</param>
    public static void Write(string file, string pattern, int cellWidth)
    {
        // Numbers are padded to three digits for sorting, so 2 becomes 002 and comes before 010
        // rather than after it.
        var paths = Pictures.Paths.Where(path => Regex.IsMatch(path, pattern))
            .OrderBy(path => Regex.Replace(path, @"\d+", n => n.Value.PadLeft(3, '0'))).ToList();
        // Without a match no file is written; the maximum and the division below also need at
        // least one picture.
        if (paths.Count == 0)
            return;

        var pictures = paths.Select(path => Pictures.Load(path)!).ToList();
        // The tallest shape sets the height for all cells: at width 125, a picture 1.4 times as
        // high as wide gives 175.
        int cellHeight = (int)(cellWidth * pictures.Max(picture => picture.CullRect.Height / picture.CullRect.Width));
        // At width 125 a column takes 137, and 1788 / 137 gives 13 columns. Fewer pictures than
        // that make a narrower sheet.
        int columns = Math.Min(paths.Count, (SheetWidth - Gap) / (cellWidth + Gap));
        // Rounds up, so 14 pictures in 13 columns get a second row.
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
            // Written before the scaling, so that captions have the same size whatever the
            // picture's.
            canvas.DrawText(Path.GetFileName(paths[i]), cellWidth / 2f, cellHeight + 14, SKTextAlign.Center, font, ink);
            // From here on the units are the picture's own, which is why the clip uses its bounds
            // unchanged. Restore undoes this for the next cell.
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
