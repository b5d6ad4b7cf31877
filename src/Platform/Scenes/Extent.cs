using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>A width or height: a number of units, what the content needs, or a share of the room that is left.</summary>
public readonly record struct Extent(float? Units, bool Fills)
{
    public static readonly Extent Fill = new(null, true);

    public static implicit operator Extent(float units) => new(units, false);
}

/// <summary>Where a node sits in the room that its parent gives it, from 0 (left, top) to 1 (right, bottom).</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);
}
