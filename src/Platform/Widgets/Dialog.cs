using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>A sheet that dims and blocks all behind it. It starts hidden, and its children stand in a column.</summary>
public sealed class Dialog : Node
{
    public Dialog(string name, float width = 560, Action? cancel = null, Action? confirm = null)
        : base(name)
    {
        (Cancel, Confirm) = (cancel, confirm);
        (Width, Height, Visible) = (Extent.Fill, Extent.Fill, false);
        Sheet = new Column(gap: 20).Wide(width).Padded(32, 28).Styled(Theme.Sheet);
        base.Add(Sheet);
    }

    public Column Sheet { get; }

    /// <summary>What the Escape key does.</summary>
    public Action? Cancel { get; }

    /// <summary>What the Enter key does.</summary>
    public Action? Confirm { get; }

    public override Rect PaintedArea => Rect.Everywhere;

    public override void Add(Node child) => Sheet.Add(child);

    public override void Paint(ICanvas canvas) => canvas.Fill(Rect.Everywhere, 0, Color.Black.Fade(0.55f));

    protected override bool StopsPointer(Vector2 point) => true;

    protected override void OnShown() =>
        Tween(nameof(Visible), Ease.Highlight, t => (Opacity, Sheet.Offset) = (t, new Vector2(0, 16 * (1 - t))));
}
