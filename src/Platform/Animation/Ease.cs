namespace HeartsVesk.Platform;

/// <summary>Curves from 0 to 1, and the two lengths that most movements have.</summary>
public static class Ease
{
    public const float Highlight = 0.15f;
    public const float Move = 0.23f;

    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Shoots a little past 1 and settles back.</summary>
    public static float Pop(float t) => 1 + (2.7f * In(t - 1)) + (1.7f * (t - 1) * (t - 1));

    /// <summary>Rises to 1 halfway and falls back to 0.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>The progress through one stretch of a longer clip: 0 before it, 1 after it.</summary>
    public static float Between(float t, float start, float end) => Math.Clamp((t - start) / (end - start), 0, 1);
}
