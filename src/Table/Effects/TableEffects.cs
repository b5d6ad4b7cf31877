/*
 * Builds short-lived nodes that are already playing when they are returned and destroy themselves
 * when their clip ends. The bursts and the confetti rely on Particles.Once for this, while the cut
 * streak and the leaving card set up their own state with AtEnd. None of the methods adds its node
 * to a parent.
 */
using System.Numerics;
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Table;

/// <summary>Effects that play once and then remove themselves.</summary>
internal static class TableEffects
{
    public static Node TemplateHeartsPlayedEffect() => Played("heartsEffect", "Icons/heart", Color.Hex(0xFF4D5E));

    public static Node TemplateQueenPlayedEffect() => Played("queenEffect", "Icons/spade", Color.Hex(0xC58BFF));

    public static Node TemplateTenOrJackPlayedEffect() => Played("tenOrJackEffect", "Icons/sparkle", Theme.Gold);

    public static Node TemplateWinEffect(string name) => new Confetti(name).Filling().Once(5);

    /// <summary>A streak through the pack in front of a seat, white at its head and in the side's colour at its end.</summary>
    public static Node TemplateCutEffect(int index, Color end)
    {
        const float Length = 190;
        // Counts the seats the other way round: index 1 gives "CutDirection03", and the remainder
        // turns index 0 into "CutDirection00" instead of "04".
        string state = "CutDirection0" + ((Seats.Count - index) % Seats.Count);
        // Seats 0 and 3 get an upward streak, the others a downward one. The colours below swap
        // with it, so that white stays in front.
        float way = index is 0 or 3 ? -1 : 1;

        var trail = new Trail(way < 0 ? Color.White : end, way < 0 ? end : Color.White).Sized(7, Length);
        var effect = new Node("cutEffect") { trail }.CentredOn(TableLayout.PackCentre(index));
        // The offset runs from -95 to 95 times the direction, passing the middle of the pack at t
        // = 0.5.
        effect.States[state] =
            new Clip(0.4f, t => (trail.Offset, trail.Opacity) = (new Vector2(0, way * Length * (t - 0.5f)), Ease.Arch(t)))
                .AtEnd(effect.Destroy);
        effect.Play(state);
        return effect;
    }

    /// <summary>A passed card on its way to another seat.</summary>
    public static Node CardLeaving(string picture, Rect from, Vector2 to)
    {
        var card = new CardImage("", picture).Sized(from.Width, from.Height).CentredOn(from.Centre);
        // The card shrinks to 0.4 of its size along the way but stays opaque for the first three
        // quarters.
        card.States["Leaving"] = new Clip(2 * Ease.Move, t =>
        {
            float gone = Ease.InOut(t);
            (card.Offset, card.Scale, card.Opacity) =
                ((to - from.Centre) * gone, new Vector2(1 - (0.6f * gone)), 1 - Ease.Between(t, 0.75f, 1));
        }).AtEnd(card.Destroy);
        card.Play("Leaving");
        return card;
    }

    /// <summary>
    /// In a frame of 340 with pictures of 30, the burst reaches (170 - 30) * 0.85 = 119 from its
    /// middle.
    /// </summary>
    private static Node Played(string name, string picture, Color color) =>
        new Burst(name, picture, 14, 30) { Color = color }.Sized(340).Once(0.9f);

    private sealed class Trail(Color top, Color bottom) : Node
    {
        public override Rect PaintedArea => Area;

        public override void Paint(ICanvas canvas) => canvas.Fill(Area, Theme.Round, top, bottom);
    }
}
