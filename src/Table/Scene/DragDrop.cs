using System.Numerics;
using HeartsVesk.Platform;

namespace HeartsVesk.Table;

/// <summary>Lets a playable card follow the pointer.</summary>
internal sealed class DragDrop(HandCard card, ViewGame view) : IDragHandler
{
    private const float DraggedOpacity = 0.6f;

    public bool OnBeginDrag()
    {
        if (!card.Interactable || !view.BeginCardDrag())
            return false;

        // The pointer must reach the drop area through the card.
        (card.Opacity, card.CatchesPointer, card.Raised) = (DraggedOpacity, false, true);
        card.Stop(nameof(card.Offset));
        return true;
    }

    public void OnDrag(Vector2 movement) => card.Offset += movement;

    public void OnEndDrag()
    {
        (card.Opacity, card.CatchesPointer, card.Raised) = (1, true, false);
        view.EndCardDrag();
    }
}

/// <summary>The middle of the table, which lights up under a dragged card and plays it when it is dropped.</summary>
internal sealed class ItemSlot(Box area, ViewGame view) : IDropHandler
{
    private readonly Look _resting = area.Look;

    public void OnDragOver(Node? dragged) =>
        area.Look = dragged is HandCard ? _resting with { Color = Theme.Gold.Fade(0.1f), Border = Theme.Gold } : _resting;

    public void OnDrop(Node dragged)
    {
        if (dragged is HandCard card)
            view.DragDropConfirmCardSelected(Path.GetFileName(card.Picture));
    }
}
