namespace HeartsVesk.Art;

/// <summary>An instrument: the seconds that a note takes to start and to stop, and its partials with how fast each fades.</summary>
/// <remarks>
/// Swell makes each partial above the first take so much longer again to come in, as a horn brightens once it speaks.
/// Vibrato is the depth, as a share of the pitch, of a wavering five and a half times a second that sets in slowly.
/// </remarks>
internal sealed record Voice(float Attack, float Release, params (float Ratio, float Level, float Fading)[] Partials)
{
    public static readonly Voice Marimba = new(0.002f, 0.08f, (1, 1, 9), (4, 0.3f, 30), (9.9f, 0.06f, 70));
    public static readonly Voice Bell = new(0.002f, 0.35f, (1, 1, 4), (2, 0.35f, 6), (2.76f, 0.22f, 9), (5.4f, 0.1f, 16));
    public static readonly Voice Coin = new(0.001f, 0.15f, (1, 1, 14), (1.51f, 0.5f, 18), (2.43f, 0.35f, 24));
    public static readonly Voice Harp = new(
        0.004f, 0.5f, (1, 1, 2.4f), (2, 0.4f, 4), (3, 0.16f, 6), (4, 0.06f, 9), (6, 0.025f, 14), (9, 0.012f, 20));
    public static readonly Voice Keys = new(
        0.008f, 0.4f, (1, 1, 1.3f), (2, 0.28f, 2.2f), (3, 0.07f, 4), (5, 0.025f, 8), (7, 0.02f, 12), (9.02f, 0.01f, 18));
    public static readonly Voice Bass = new(0.015f, 0.3f, (1, 1, 1), (2, 0.45f, 1.8f), (3, 0.12f, 3));
    public static readonly Voice Strings = new(0.7f, 0.9f, (1, 1, 0.1f), (1.004f, 0.7f, 0.1f), (2, 0.2f, 0.2f), (3, 0.08f, 0.3f));
    public static readonly Voice Knock = new(0.001f, 0.02f, (1, 1, 60), (2.3f, 0.5f, 110));

    /// <summary>A soft flute; the breath that goes with it is the tune's own.</summary>
    public static readonly Voice Flute = new(0.06f, 0.25f, (1, 1, 0.4f), (2, 0.22f, 0.7f), (3, 0.08f, 1.2f), (4, 0.03f, 2))
    {
        Vibrato = 0.003f,
    };

    /// <summary>A horn: the harmonics fall off slowly, so that it is bright, and the upper ones come in late.</summary>
    public static readonly Voice Brass = new(
        0.02f, 0.12f, (1, 1, 0.7f), (1.003f, 0.35f, 0.7f), (2, 0.9f, 0.9f), (3, 0.75f, 1.2f), (4, 0.6f, 1.5f), (5, 0.46f, 1.9f),
        (6, 0.35f, 2.3f), (7, 0.25f, 2.8f), (8, 0.18f, 3.3f), (9, 0.12f, 3.9f), (10, 0.08f, 4.5f), (12, 0.04f, 5.5f))
    {
        Swell = 0.35f,
        Vibrato = 0.004f,
    };

    /// <summary>The horn tongued short, for repeated notes that must stay apart.</summary>
    public static readonly Voice Tongued = Brass with { Attack = 0.008f, Release = 0.035f, Swell = 0.15f, Vibrato = 0 };

    public float Swell { get; init; }

    public float Vibrato { get; init; }
}
