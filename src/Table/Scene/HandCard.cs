using System.Numerics;
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Table;

/// <summary>A card of the person's hand, named by its card string.</summary>
public sealed class HandCard(Card card, string picture) : Button(card.ToString())
{
    private const float HoverLift = 10;
    private const float ChosenLift = 20;

    private static readonly Color Unplayable = new(0.6f, 0.62f, 0.66f);

    public Card Card => card;
    public string Picture => picture;

    /// <summary>It is the card in the preview.</summary>
    public bool Chosen { get; set => Set(ref field, value); }

    /// <summary>It came with the pass.</summary>
    public bool Received { get; set => Set(ref field, value); }

    public override Rect PaintedArea => Area.Union(Area.Move(0, -ChosenLift)).Grow(8);

    public override void Paint(ICanvas canvas)
    {
        var face = Area.Move(0, Chosen ? -ChosenLift : -HoverLift * Highlight);

        // At full strength the yellow would turn one deck's blue diamonds as green as its clubs.
        var tint = Received ? Color.Yellow.Lighten(0.45f) : Color.White;
        CardImage.PaintShadow(canvas, face);
        if (Chosen)
            canvas.Fill(face.Grow(4), CardImage.CornerOf(face) + 4, Color.Yellow);
        canvas.Picture(picture, face, Interactable ? tint : new Color(tint.R * Unplayable.R, tint.G * Unplayable.G, tint.B * Unplayable.B));
    }

    // It is greyed by its tint; faded, it would let the cloth show through.
    protected override void OnInteractableChanged() => FadeHighlight();

    protected override bool StopsPointer(Vector2 point) => Area.Union(Area.Move(0, Chosen ? -ChosenLift : 0)).Contains(point);
}
