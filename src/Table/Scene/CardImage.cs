using System.Numerics;
using HeartsVesk.Platform;

namespace HeartsVesk.Table;

/// <summary>A card's picture with its shadow on the cloth.</summary>
public sealed class CardImage(string name, string? path = null) : Picture(name, path)
{
    public override Rect PaintedArea => Path is null ? default : Area.Grow(Frame.Width * 0.06f);

    public static float CornerOf(Rect card) => card.Width * 0.075f;

    // Not blurred: cards turn and scale as they travel, and a blur would have to be made anew for every frame.
    public static void PaintShadow(ICanvas canvas, Rect card) =>
        canvas.Fill(card.Move(card.Width * 0.015f, card.Width * 0.035f), CornerOf(card), Color.Black.Fade(0.28f));

    public override void Paint(ICanvas canvas)
    {
        PaintShadow(canvas, Area);
        base.Paint(canvas);
    }

    /// <summary>Travels to its place from where, and as large as, another card is.</summary>
    public void FlyFrom(Rect start)
    {
        GlideFrom(start.Centre);
        float scale = start.Width / Frame.Width;
        Tween(nameof(Scale), Ease.Move, t => Scale = new Vector2(float.Lerp(scale, 1, t)));
    }
}
