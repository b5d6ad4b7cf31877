using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>A text that never spills: it wraps if allowed to, then shrinks, and as a last resort is cut short.</summary>
public class Label(string name, Font font, string text = "") : Node(name)
{
    private (string Text, Font Font, Vector2 Room, TextBlock Block)? _measured;
    private (string Text, Font Font, Vector2 Room, TextBlock Block)? _fitted;

    /// <summary>A text that keeps the size of the one before, like a clock's next second, is only painted again.</summary>
    public string Text
    {
        get;
        set
        {
            if (KeepsSize(value))
                Set(ref field, value);
            else
                SetLayout(ref field, value);
        }
    } = text;

    public Font Font { get; set => SetLayout(ref field, value); } = font;
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>Where the lines lie in the label's box, from 0 (left) to 1 (right).</summary>
    public float Align { get; init; } = 0.5f;

    public bool Wraps { get; init; }

    /// <summary>Lifts a large title off the background.</summary>
    public bool Shadowed { get; init; }

    /// <summary>The lines as they are painted.</summary>
    public TextBlock Block => Fit(ref _fitted, Frame.Size);

    public override Rect PaintedArea => Text.Length == 0 ? default : Area.Grow(Font.Size / 4);

    public override void Paint(ICanvas canvas)
    {
        var block = Block;
        float y = ((Frame.Height - block.Size.Y + block.Font.LineHeight) / 2) + block.Font.BaselineDrop;
        foreach (var (line, width) in block.Lines)
        {
            var baseline = new Vector2((Frame.Width - width) * Align, y);
            if (Shadowed)
                canvas.Text(line, baseline + new Vector2(0, block.Font.Size / 16), block.Font, Color.Black.Fade(0.5f * Color.A));
            canvas.Text(line, baseline, block.Font, Color);
            y += block.Font.LineHeight;
        }
    }

    protected override Vector2 MeasureContent(float room) =>
        Fit(ref _measured, new Vector2(Wraps ? room : float.PositiveInfinity, float.PositiveInfinity)).Size;

    private bool KeepsSize(string text)
    {
        if (Wraps || Scene is null || text == Text)
            return false;

        var room = new Vector2(float.PositiveInfinity, float.PositiveInfinity);
        return TextBlock.Fit(text, Font, room, Wraps, Metrics).Size == Fit(ref _measured, room).Size;
    }

    private TextBlock Fit(ref (string Text, Font Font, Vector2 Room, TextBlock Block)? cache, Vector2 room)
    {
        if (cache is not { } last || (last.Text, last.Font, last.Room) != (Text, Font, room))
            cache = (Text, Font, room, TextBlock.Fit(Text, Font, room, Wraps, Metrics));
        return cache.Value.Block;
    }
}
