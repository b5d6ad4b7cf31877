namespace HeartsVesk.Art;

/// <summary>An instrument: the seconds that a note takes to start and to stop, and its partials with how fast each fades.</summary>
internal sealed record Voice(float Attack, float Release, params (float Ratio, float Level, float Fading)[] Partials)
{
    public static readonly Voice Marimba = new(0.002f, 0.08f, (1, 1, 9), (4, 0.3f, 30), (9.9f, 0.06f, 70));
    public static readonly Voice Bell = new(0.002f, 0.35f, (1, 1, 4), (2, 0.35f, 6), (2.76f, 0.22f, 9), (5.4f, 0.1f, 16));
    public static readonly Voice Coin = new(0.001f, 0.15f, (1, 1, 14), (1.51f, 0.5f, 18), (2.43f, 0.35f, 24));
    public static readonly Voice Harp = new(0.004f, 0.5f, (1, 1, 2.4f), (2, 0.4f, 4), (3, 0.16f, 6), (4, 0.06f, 9));
    public static readonly Voice Keys = new(0.008f, 0.4f, (1, 1, 1.3f), (2, 0.28f, 2.2f), (3, 0.07f, 4), (7, 0.02f, 12));
    public static readonly Voice Bass = new(0.015f, 0.3f, (1, 1, 1), (2, 0.45f, 1.8f), (3, 0.12f, 3));
    public static readonly Voice Strings = new(0.7f, 0.9f, (1, 1, 0.1f), (1.004f, 0.7f, 0.1f), (2, 0.2f, 0.2f));
    public static readonly Voice Knock = new(0.001f, 0.02f, (1, 1, 60), (2.3f, 0.5f, 110));

    public static readonly Voice Brass = new(
        0.025f, 0.14f, (1, 1, 0.7f), (1.003f, 0.5f, 0.7f), (2, 0.8f, 1), (3, 0.55f, 1.4f), (4, 0.34f, 2), (5, 0.2f, 2.6f), (6, 0.1f, 3.4f));
}
