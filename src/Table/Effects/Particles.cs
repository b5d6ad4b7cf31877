using System.Numerics;
using HeartsVesk.Platform;

namespace HeartsVesk.Table;

/// <summary>Many small pictures whose places follow from their number and the effect's progress alone.</summary>
public abstract class Particles(string name) : Node(name)
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set => Set(ref field, value); }

    public override Rect PaintedArea => Progress is > 0 and < 1 ? Area : default;

    /// <summary>Plays the effect once; at its end it removes itself.</summary>
    public Node Once(float seconds)
    {
        States["Playing"] = new Clip(seconds, t => Progress = t).AtEnd(Destroy);
        Play("Playing");
        return this;
    }

    /// <summary>A value from 0 to 1 that looks random, one for each particle and purpose.</summary>
    protected static float Scatter(int particle, int purpose) =>
        ((uint)(particle + 1) * 2654435761u * (uint)((2 * purpose) + 1) >> 16) % 1000 / 1000f;
}

/// <summary>Flies apart from the middle, sinks a little and fades.</summary>
public sealed class Burst(string name, string picture, int count, float size) : Particles(name)
{
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public override void Paint(ICanvas canvas)
    {
        float reach = ((Frame.Width / 2) - size) * 0.85f * Ease.Out(Progress);
        var sink = new Vector2(0, Frame.Height * 0.07f * Progress * Progress);
        var tint = Color.Fade(1 - Ease.In(Progress));
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            float ring = int.IsEvenInteger(i) ? 1 : 0.68f;
            canvas.Picture(picture, Rect.Around(Area.Centre + sink + (new Vector2(cos, sin) * reach * ring), size * ring / 2), tint);
        }
    }
}

/// <summary>Suits and stars that flutter down the whole screen.</summary>
public sealed class Confetti(string name) : Particles(name)
{
    private const int Count = 70;

    private static readonly (string Picture, Color Color)[] Kinds =
    [
        ("Icons/heart", Color.Hex(0xFF4D5E)),
        ("Icons/star", Theme.Gold),
        ("Icons/diamond", Color.Hex(0x6FD3FF)),
        ("Icons/club", Color.Hex(0x7BE08A)),
        ("Icons/sparkle", Color.White),
    ];

    public override void Paint(ICanvas canvas)
    {
        canvas.Clip(Area);
        for (int i = 0; i < Count; i++)
        {
            float start = 0.45f * Scatter(i, 0);
            float fallen = Ease.Between(Progress, start, start + 0.35f + (0.2f * Scatter(i, 1)));
            var centre = new Vector2((Frame.Width * Scatter(i, 2)) + (26 * MathF.Sin((fallen * 9) + i)), (Frame.Height + 60) * fallen - 30);
            var (picture, color) = Kinds[i % Kinds.Length];
            canvas.Picture(picture, Rect.Around(centre, 10 + (i % 3 * 4)), color.Fade(1 - Ease.Between(fallen, 0.85f, 1)));
        }
    }
}
