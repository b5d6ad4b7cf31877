using HeartsVesk.Platform;

namespace HeartsVesk.Table;

/// <summary>
/// The place in the hand of a card chosen for the pass. It stays empty until the card comes back or the pass is sent,
/// so that the rest of the hand lies where the person saw it and aims.
/// </summary>
public sealed class CardPlace(HandCard card) : Node("place of " + card.Name)
{
    private static readonly Color Floor = Color.Black.Fade(0.16f);
    private static readonly Color Rim = Color.White.Fade(0.2f);

    public HandCard Card => card;

    public override Rect PaintedArea => Area;

    public override void Paint(ICanvas canvas)
    {
        var place = Area.Grow(-1);
        canvas.Fill(place, CardImage.CornerOf(place), Floor);
        canvas.Outline(place, CardImage.CornerOf(place), Rim, 1.5f);
    }
}
