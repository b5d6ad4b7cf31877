using System.Numerics;

namespace HeartsVesk.Platform;

public partial class Node
{
    public Extent Width { get; set => SetLayout(ref field, value); }
    public Extent Height { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }
    public Vector2 Anchor { get; set => SetLayout(ref field, value); } = Anchors.Centre;

    /// <summary>The distance from the anchored place.</summary>
    public Vector2 Position { get; set => SetLayout(ref field, value); }

    /// <summary>A shift on top of the layout, for animations and dragging.</summary>
    public Vector2 Offset { get; set => Set(ref field, value); }

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Degrees clockwise around the centre.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    public float Opacity { get; set => Set(ref field, value); } = 1;

    /// <summary>Lifts the node above its siblings without changing its place in the layout.</summary>
    public bool Raised { get; set => Set(ref field, value); }

    public bool ClipsChildren { get; set => Set(ref field, value); }

    /// <summary>The place in the parent that the last layout gave this node.</summary>
    public Rect Frame { get; private set => Set(ref field, value); }

    public Rect Area => new(Vector2.Zero, Frame.Size);

    /// <summary>Where the node is on the canvas now.</summary>
    public Rect Bounds
    {
        get
        {
            Scene?.Layout();
            return Area.Transform(ToCanvas);
        }
    }

    /// <summary>All that <see cref="Paint"/> may touch, shadows included.</summary>
    public virtual Rect PaintedArea => default;

    internal Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    internal Matrix3x2 ToParent
    {
        get
        {
            var move = Matrix3x2.CreateTranslation(Frame.Corner + Offset);
            return Scale == Vector2.One && Rotation == 0
                ? move
                : Matrix3x2.CreateScale(Scale, Area.Centre)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Area.Centre)
                    * move;
        }
    }

    internal IReadOnlyList<Node> PaintingOrder =>
        _children.Exists(child => child.Raised) ? [.. _children.OrderBy(child => child.Raised)] : _children;

    protected IEnumerable<Node> VisibleChildren => _children.Where(child => child.Visible);

    protected ITextMetrics Metrics => Scene!.Metrics;

    public virtual void Paint(ICanvas canvas)
    {
    }

    /// <summary>The size that the node wants when it may be at most <paramref name="room"/> wide.</summary>
    internal Vector2 Measure(float room)
    {
        if (Width.Units is { } width && Height.Units is { } height)
            return new Vector2(width, height);

        var wanted = MeasureInside(Width.Units ?? room);
        return new Vector2(Width.Units ?? Math.Min(wanted.X, room), Height.Units ?? wanted.Y);
    }

    /// <summary>The size that the content and padding need, whatever size the node itself is given.</summary>
    internal Vector2 MeasureInside(float room) => MeasureContent(room - Padding.Size.X) + Padding.Size;

    internal void Arrange(Rect frame)
    {
        Frame = frame;
        ArrangeContent(new Rect(new Vector2(Padding.Left, Padding.Top), frame.Size - Padding.Size));
    }

    /// <summary>Puts the node at its anchor inside a slot of its parent.</summary>
    internal void Place(Rect slot)
    {
        var size = Width.Fills && Height.Fills ? slot.Size : Measure(slot.Width);
        size = new Vector2(Width.Fills ? slot.Width : size.X, Height.Fills ? slot.Height : Height.Units ?? Math.Min(size.Y, slot.Height));
        Arrange(new Rect(slot.Corner + ((slot.Size - size) * Anchor) + Position, size));
    }

    protected virtual Vector2 MeasureContent(float room) =>
        VisibleChildren.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(room)));

    protected virtual void ArrangeContent(Rect inside)
    {
        foreach (var child in VisibleChildren)
            child.Place(inside);
    }
}
