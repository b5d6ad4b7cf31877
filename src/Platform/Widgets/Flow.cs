/*
 * Lays out children in a line, Row across and Column downwards. Measuring reports the size that
 * the content wants, and arranging then places the children in the rectangle that was granted. Row
 * works out its widths through Share in both passes. Column shares out only spare height and,
 * unlike Row, does not shrink children when room is short.
 */
using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>
/// Children side by side. Those that fill share the spare room; when room is short, those without a fixed width give way.
/// </summary>
public sealed class Row(string name = "", float gap = Theme.Gap, float justify = 0.5f) : Box(name)
{
    protected override Vector2 MeasureContent(float room)
    {
        // Filling children count here with the width they want. Heights are taken at the shared
        // widths, since a child that had to give way may come out taller.
        var (children, widths) = Share(room, stretch: false);
        float height = children.Select((child, i) => child.Measure(widths[i]).Y).DefaultIfEmpty().Max();
        return new Vector2(widths.Sum() + Gaps(children), height);
    }

    protected override void ArrangeContent(Rect inside)
    {
        var (children, widths) = Share(inside.Width, stretch: true);
        float x = inside.X + ((inside.Width - widths.Sum() - Gaps(children)) * justify);
        for (int i = 0; i < children.Length; x += widths[i++] + gap)
            children[i].Place(inside with { X = x, Width = widths[i] });
    }

    private float Gaps(Node[] children) => gap * Math.Max(children.Length - 1, 0);

    private (Node[] Children, float[] Widths) Share(float room, bool stretch)
    {
        Node[] children = [.. VisibleChildren];
        // When arranging, filling children start from 0, so that the spare room is all that the
        // others leave.
        float[] widths = [.. children.Select(child => stretch && child.Width.Fills ? 0 : child.Measure(room).X)];
        float spare = room - widths.Sum() - Gaps(children);
        float yielding = widths.Where((_, i) => children[i].Width.Units is null).Sum();
        int filling = stretch ? children.Count(child => child.Width.Fills) : 0;

        // In a room of 300 with gaps of 10, a fixed 100 beside free widths of 200 and 50 is 70 too
        // wide. The free ones are scaled by 1 - 70 / 250 = 0.72, to 144 and 36.
        for (int i = 0; i < children.Length; i++)
        {
            if (spare > 0 && filling > 0 && children[i].Width.Fills)
                widths[i] = spare / filling;
            else if (spare < 0 && yielding > 0 && children[i].Width.Units is null)
                widths[i] *= Math.Max(1 + (spare / yielding), 0);
        }

        return (children, widths);
    }
}

/// <summary>Children one below the other. Those that fill share the spare height.</summary>
public sealed class Column(string name = "", float gap = Theme.Gap, float justify = 0.5f) : Box(name)
{
    protected override Vector2 MeasureContent(float room)
    {
        Vector2[] sizes = [.. VisibleChildren.Select(child => child.Measure(room))];
        return sizes.Length == 0 ? default : new Vector2(sizes.Max(size => size.X), sizes.Sum(size => size.Y) + (gap * (sizes.Length - 1)));
    }

    protected override void ArrangeContent(Rect inside)
    {
        Node[] children = [.. VisibleChildren];
        float[] heights = [.. children.Select(child => child.Height.Fills ? 0 : child.Height.Units ?? child.Measure(inside.Width).Y)];
        float spare = inside.Height - heights.Sum() - (gap * (children.Length - 1));
        int filling = children.Count(child => child.Height.Fills);

        // Filling children use up the spare height, so the column starts at the top. Otherwise
        // justify places it, and with content that is too tall the negative spare can move the
        // start above the area.
        float y = inside.Y + (filling > 0 ? 0 : spare * justify);
        for (int i = 0; i < children.Length; i++)
        {
            float height = children[i].Height.Fills ? Math.Max(spare / filling, 0) : heights[i];
            children[i].Place(inside with { Y = y, Height = height });
            y += height + gap;
        }
    }
}
