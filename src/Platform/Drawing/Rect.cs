/*
 * Describes an upright rectangle by its top-left corner and its size. Intersect and Union find two
 * corners and hand them to Between, which does not put them in order. Rectangles that lie apart
 * therefore intersect to a negative width or height, which IsEmpty reports and Overlaps relies on.
 */
using System.Numerics;

namespace HeartsVesk.Platform;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>Larger than any window.</summary>
    public static readonly Rect Everywhere = new(-50_000, -50_000, 100_000, 100_000);

    public Rect(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + (Size / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 centre, float radius) => new(centre - new Vector2(radius), new Vector2(2 * radius));

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border of two adjoining rectangles
    /// is in just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Corner, other.Corner), Vector2.Min(Corner + Size, other.Corner + other.Size));

    public Rect Union(Rect other) => Between(Vector2.Min(Corner, other.Corner), Vector2.Max(Corner + Size, other.Corner + other.Size));

    public Rect Grow(float by) => new(X - by, Y - by, Width + (2 * by), Height + (2 * by));

    public Rect Move(float x, float y) => new(X + x, Y + y, Width, Height);

    /// <summary>The upright rectangle around this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values add up how far both half sides reach along each axis: a quarter turn of
        // a 4 by 2 rectangle gives half (1, 2), so 2 by 4.
        var half = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width / 2)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height / 2);
        return new Rect(Vector2.Transform(Centre, matrix) - half, 2 * half);
    }
}
