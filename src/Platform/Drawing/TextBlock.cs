/*
 * Fits a text into a box by trying ever smaller font sizes until the lines, wrapped if asked, are
 * narrow and low enough. Fit measures each trial as a whole block, since a smaller font also
 * changes where Wrap breaks the lines. When the next size would be too small, CutTo drops the
 * lines that do not fit and shortens the wide ones.
 */
using System.Globalization;
using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>A text broken into lines and sized for a box.</summary>
/// <param name="IsCut">Some of the text did not fit even at the smallest size.</param>
public sealed record TextBlock(IReadOnlyList<(string Text, float Width)> Lines, Font Font, bool IsCut = false)
{
    private const float SmallestShare = 0.6f;
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.05f;

    /// <summary>Bounds the work spent on a text of any length that another player's record may hold.</summary>
    private const int LongestCutLine = 200;

    /// <summary>
    /// Max throws on an empty list, so a block needs at least one line; Split and Wrap both yield
    /// one even for an empty text.
    /// </summary>
    public Vector2 Size { get; } = new(Lines.Max(line => line.Width), Lines.Count * Font.LineHeight);

    public static TextBlock Fit(string text, Font font, Vector2 room, bool wraps, ITextMetrics metrics)
    {
        string[] paragraphs = text.Replace("\t", "   ").Split('\n');
        for (var trial = font; ; trial = trial with { Size = trial.Size * ShrinkStep })
        {
            var lines = wraps ? paragraphs.SelectMany(paragraph => Wrap(paragraph, trial, room.X, metrics)) : paragraphs;
            var block = new TextBlock([.. lines.Select(line => (line, metrics.Width(line, trial)))], trial);

            // The space above and below the letters may hang over the box.
            if (block.Size.X <= room.X + Slack && block.Size.Y - (trial.LineHeight - trial.Size) <= room.Y + Slack)
                return block;
            // Sizes fall by 5% a step, so the tenth trial, at about 63%, is the last: another step
            // would give 59.9%.
            if (trial.Size * ShrinkStep < font.Size * SmallestShare)
                return block.CutTo(room, metrics);
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, Font font, float width, ITextMetrics metrics)
    {
        int start = 0;
        int lastBlank = -1;
        for (int end = 0; end <= paragraph.Length; end++)
        {
            if (end < paragraph.Length && paragraph[end] != ' ')
                continue;

            // The line breaks at the blank before the word that overflows. A single word wider
            // than the room has no such blank and stays whole, which makes Fit shrink the font or
            // cut.
            if (lastBlank > start && metrics.Width(paragraph.AsSpan(start..end), font) > width + Slack)
            {
                yield return paragraph[start..lastBlank];
                start = lastBlank + 1;
            }

            lastBlank = end;
        }

        yield return paragraph[start..];
    }

    private TextBlock CutTo(Vector2 room, ITextMetrics metrics)
    {
        // One line is kept even when the room is lower than a line.
        int count = (int)Math.Clamp(room.Y / Font.LineHeight, 1, Lines.Count);
        return new TextBlock([.. Lines.Take(count).Select(line => line.Width <= room.X ? line : Shorten(line.Text))], Font, IsCut: true);

        (string, float) Shorten(string line)
        {
            var letters = new StringInfo(line);
            // Counts text elements, not chars, so that no surrogate pair or combined letter is
            // split; at least one gives way to the ellipsis.
            for (int length = Math.Min(letters.LengthInTextElements - 1, LongestCutLine); length > 0; length--)
            {
                string shorter = letters.SubstringByTextElements(0, length) + "…";
                if (metrics.Width(shorter, Font) is var width && width <= room.X)
                    return (shorter, width);
            }

            return ("", 0);
        }
    }
}
