using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>Children in cells of one size, as many to a row as fit, from the top down.</summary>
/// <param name="justify">Where a row that is not full lies, from 0 (left) to 1 (right).</param>
public sealed class Grid(string name, Vector2 cell, float gap = Theme.Gap, float justify = 0) : Box(name)
{
    public Vector2 Cell { get; set => SetLayout(ref field, value); } = cell;
    public Vector2 Spacing { get; set => SetLayout(ref field, value); } = new(gap);

    protected override Vector2 MeasureContent(float room)
    {
        int count = VisibleChildren.Count();
        int columns = ColumnsIn(room);
        return count == 0 ? default : (new Vector2(Math.Min(count, columns), (count + columns - 1) / columns) * (Cell + Spacing)) - Spacing;
    }

    protected override void ArrangeContent(Rect inside)
    {
        var step = Cell + Spacing;
        float y = inside.Y;
        foreach (var row in VisibleChildren.Chunk(ColumnsIn(inside.Width)))
        {
            float x = inside.X + ((inside.Width - (row.Length * step.X) + Spacing.X) * justify);
            for (int i = 0; i < row.Length; i++)
                row[i].Arrange(new Rect(new Vector2(x + (i * step.X), y), Cell));
            y += step.Y;
        }
    }

    private int ColumnsIn(float room) => Math.Max((int)((room + Spacing.X + 0.01f) / (Cell.X + Spacing.X)), 1);
}
