using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>What a node can paint, in its own coordinates. The painter applies the node's transform and opacity.</summary>
public interface ICanvas
{
    void Fill(Rect rect, float radius, Color color);

    void Fill(Rect rect, float radius, Color top, Color bottom);

    /// <summary>A line along the inside of the rectangle's edge.</summary>
    void Outline(Rect rect, float radius, Color color, float width);

    /// <summary>A blurred shape that reaches <paramref name="blur"/> beyond the rectangle.</summary>
    void Shadow(Rect rect, float radius, float blur, Color color);

    void Line(Vector2 from, Vector2 to, Color color, float width);

    /// <summary>A share of the circle inside the rectangle, clockwise from the top.</summary>
    void Arc(Rect rect, float share, Color color, float width);

    void Text(string text, Vector2 baseline, Font font, Color color);

    /// <summary>The picture as large as fits, centred, its colours multiplied by the tint.</summary>
    void Picture(string path, Rect rect, Color tint);

    /// <summary>Covers the whole window with woven cloth under a vignette.</summary>
    void Cloth(Color color);

    /// <summary>Keeps the rest of this node's painting inside the rectangle.</summary>
    void Clip(Rect rect);
}
