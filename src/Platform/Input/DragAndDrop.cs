using System.Numerics;

namespace HeartsVesk.Platform;

public interface IDragHandler
{
    /// <summary>The pointer has moved far enough with the button held. False declines, and the press stays a click.</summary>
    bool OnBeginDrag();

    /// <summary>The movement since the last call, in units of the canvas.</summary>
    void OnDrag(Vector2 movement);

    /// <summary>Follows every drag that began, after the drop if there was one.</summary>
    void OnEndDrag();
}

public interface IDropHandler
{
    /// <summary>A dragged node has come over the target, or has left it or been released (null).</summary>
    void OnDragOver(Node? dragged);

    void OnDrop(Node dragged);
}
