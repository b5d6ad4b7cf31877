using System.Numerics;

namespace HeartsVesk.Platform;

public partial class Node
{
    /// <summary>False lets the pointer pass through this node and all inside it.</summary>
    public bool CatchesPointer
    {
        get;
        set
        {
            if (field == value)
                return;

            bool wasReachable = IsReachable;
            Set(ref field, value);
            Reshape(wasReachable);
        }
    } = true;

    public IDragHandler? DragHandler { get; set => Set(ref field, value); }
    public IDropHandler? DropHandler { get; set => Set(ref field, value); }

    /// <summary>Whether the pointer stops at this point of the node rather than reaching what lies behind.</summary>
    protected virtual bool StopsPointer(Vector2 point) => (DragHandler is not null || DropHandler is not null) && Area.Contains(point);

    /// <summary>Answers whether the node used the turn of the wheel; if not, its parent is asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>The topmost node that stops the pointer at a point given in the parent's coordinates.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Visible || !CatchesPointer || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;

        point = Vector2.Transform(point, toLocal);
        if (ClipsChildren && !Area.Contains(point))
            return null;

        var children = PaintingOrder;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }

        return StopsPointer(point) ? this : null;
    }

    internal Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var toLocal) ? Vector2.Transform(canvasPoint, toLocal) : Vector2.Zero;
}
