/*
 * Paints a rectangle in up to three layers, from the back: a shadow, a plain or shaded fill, and a
 * border. Subclasses can call the static Paint with a look other than their own. Backdrop skips
 * all this and lays cloth everywhere.
 */
namespace HeartsVesk.Platform;

/// <summary>A node with a painted surface.</summary>
public class Box(string name = "") : Node(name)
{
    private const float ShadowDrop = 0.35f;

    private static readonly Look Invisible = new(Color.Clear);

    public Look Look { get; set => Set(ref field, value); } = Invisible;

    public Color Color
    {
        get => Look.Color;
        // Keeps the same Look object when the color is unchanged, because PaintedArea knows an
        // unpainted box by its reference to Invisible.
        set => Look = value == Color ? Look : Look with { Color = value };
    }

    /// <summary>
    /// Leaves room for the shadow's size plus its drop: a shadow of 10 grows the area by 13.5.
    /// </summary>
    public override Rect PaintedArea => ReferenceEquals(Look, Invisible) ? default : Area.Grow(Look.Shadow * (1 + ShadowDrop));

    public override void Paint(ICanvas canvas) => Paint(canvas, Area, Look);

    protected static void Paint(ICanvas canvas, Rect area, Look look)
    {
        if (look.Shadow > 0)
            canvas.Shadow(area.Move(0, look.Shadow * ShadowDrop), look.Radius, look.Shadow, Color.Black.Fade(0.45f));

        if (look.Sheen > 0)
            canvas.Fill(area, look.Radius, look.Color.Lighten(look.Sheen), look.Color.Darken(look.Sheen * 0.6f));
        else if (look.Color.A > 0)
            canvas.Fill(area, look.Radius, look.Color);

        if (look.Border.A > 0)
            canvas.Outline(area, look.Radius, look.Border, look.BorderWidth);
    }
}

/// <summary>The cloth behind a scene. It fills the window, whatever the window's shape.</summary>
public sealed class Backdrop(string name) : Box(name)
{
    public override Rect PaintedArea => Rect.Everywhere;

    public override void Paint(ICanvas canvas) => canvas.Cloth(Color);
}
