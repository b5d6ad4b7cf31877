/*
 * Paints a share as a ring, a bar or a ball. The ring is an arc over a full track; the other two
 * fill a rounded well, the bar from the left and the ball from the bottom.
 */
namespace HeartsVesk.Platform;

public enum GaugeShape
{
    Bar,
    Ring,
    Ball,
}

/// <summary>Shows a share from 0 to 1.</summary>
public sealed class Gauge(string name, GaugeShape shape = GaugeShape.Bar) : Node(name)
{
    private const float RingWidth = 7;

    public float Fill { get; set => Set(ref field, Math.Clamp(value, 0, 1)); }
    public Color Color { get; set => Set(ref field, value); } = Theme.Gold;

    public override Rect PaintedArea => Area;

    public override void Paint(ICanvas canvas)
    {
        if (shape == GaugeShape.Ring)
        {
            canvas.Arc(Area, 1, Theme.Hairline, RingWidth);
            canvas.Arc(Area, Fill, Color, RingWidth);
            return;
        }

        canvas.Fill(Area, Theme.Round, Theme.Well.Color);
        canvas.Outline(Area, Theme.Round, shape == GaugeShape.Ball ? Color.Fade(0.7f) : Theme.Hairline, 1.2f);
        // Clips the fill instead of shrinking it, so its rounding and shading stay those of the
        // full shape. At 0.25, a ball 80 high shows the strip from 60 to 80.
        canvas.Clip(shape == GaugeShape.Bar
            ? Area with { Width = Area.Width * Fill }
            : Area with { Y = Area.Height * (1 - Fill), Height = Area.Height * Fill });
        canvas.Fill(Area, Theme.Round, Color.Lighten(0.25f), Color.Darken(0.12f));
    }
}
