using static HeartsVesk.Art.Voice;

namespace HeartsVesk.Art;

/// <summary>Every sound by its name, synthesised when it is asked for, the same every time.</summary>
public static class Sounds
{
    public const int SampleRate = 44100;

    private const float Soft = 0.07f;
    private const float Plain = 0.12f;
    private const float Loud = 0.16f;

    private static readonly Dictionary<string, Func<Sound>> Table = new()
    {
        ["Shuffle"] = () => Riffle().Finish(Soft),
        ["SlideCard"] = () => Card(0.16f).Finish(Soft),
        ["HeartsCard"] = () => Card(0.7f).Run(Harp, 0.05f, 0.09f, 0.1f, 0.16f, 76, 72).Room(0.12f).Finish(Plain),
        ["QueenSpadesCard"] = () => Card(1.5f)
            .Chord(Brass, 0.06f, 0.16f, 0.1f, 45, 57).Chord(Brass, 0.3f, 0.6f, 0.1f, 39, 51, 54).Note(Bell, 0.3f, 0.7f, 51, 0.2f)
            .Room(0.18f).Finish(Loud),
        ["TenOrJackDiamondCard"] = () => Card(1).Run(Bell, 0.05f, 0.055f, 0.25f, 0.14f, 84, 88, 91, 96, 100).Room(0.16f).Finish(Plain),
        ["Click"] = () => new Track(0.09f).Note(Knock, 0, 0.04f, 79).Noise(0, 0.02f, 3200, 2400, 0.7f).Finish(Soft),
        ["Ok"] = () => new Track(0.6f).Run(Marimba, 0, 0.09f, 0.25f, 1, 76, 83).Room(0.12f).Finish(Plain),
        ["NotOk"] = () => new Track(0.55f).Run(Marimba, 0, 0.13f, 0.22f, 1, 58, 53).Note(Knock, 0.13f, 0.05f, 47).Room(0.1f).Finish(Plain),
        ["EarnGoldCoinsAd"] = () => new Track(1.3f)
            .Run(Coin, 0, 0.06f, 0.1f, 0.6f, 95, 99, 93, 100, 97, 102, 95, 104).Run(Bell, 0.42f, 0.1f, 0.35f, 0.8f, 83, 88)
            .Room(0.14f).Finish(Plain),
        ["WinGame"] = () => new Track(2.1f)
            .Run(Brass, 0, 0.13f, 0.2f, 1, 60, 64, 67, 72).Note(Brass, 0.66f, 0.1f, 67).Chord(Brass, 0.8f, 0.8f, 0.6f, 48, 64, 67, 72, 76)
            .Run(Bell, 0.8f, 0.07f, 0.4f, 0.6f, 84, 88, 91, 96).Room(0.17f).Finish(Loud),
        ["Congratulations"] = () => new Track(2.9f)
            .Run(Brass, 0, 0.11f, 0.3f, 1, 62, 62, 62, 67).Chord(Brass, 0.75f, 0.26f, 0.6f, 60, 64, 72)
            .Chord(Brass, 1.08f, 0.26f, 0.6f, 62, 66, 74)
            .Chord(Brass, 1.42f, 0.95f, 0.55f, 43, 62, 67, 71, 79).Noise(1.42f, 1.2f, 6000, 5000, 0.9f, rise: 0.01f)
            .Run(Bell, 1.42f, 0.08f, 0.4f, 0.6f, 79, 83, 86, 91, 95).Room(0.18f).Finish(Loud),
        ["LoseGame"] = () => new Track(2)
            .Run(Keys, 0, 0.24f, 0.7f, 1, 67, 65, 63, 60).Chord(Keys, 0.72f, 0.7f, 0.6f, 48, 55).Room(0.16f).Finish(Plain),
        ["GameOver"] = () => new Track(2.5f)
            .Run(Brass, 0, 0.36f, 0.9f, 1, 55, 54, 53, 52).Chord(Bass, 1.08f, 0.9f, 1, 33, 45).Room(0.17f).Finish(Plain),
        ["CutEffect"] = () => new Track(0.4f).Noise(0, 0.26f, 900, 5200, rise: 0.6f).Note(Knock, 0.24f, 0.05f, 50, 0.4f).Finish(Soft),
        ["Firework"] = () => Firework().Finish(Soft),
        ["Music"] = () => MenuMusic.Compose().Finish(Soft),
    };

    public static IReadOnlyCollection<string> Names => Table.Keys;

    /// <summary>The sound, or null for an unknown name.</summary>
    public static Sound? Render(string name) => Table.GetValueOrDefault(name)?.Invoke();

    // Paper sliding over cloth, and the pat with which it comes to rest.
    private static Track Card(float seconds) =>
        new Track(seconds).Noise(0, 0.11f, 4200, 1700, rise: 0.2f).Noise(0.045f, 0.05f, 420, 260, 1.6f);

    // Card edges flicking past each other ever faster, and then the pack being squared.
    private static Track Riffle()
    {
        var track = new Track(0.66f, loops: true);
        for (float at = 0.02f, gap = 0.026f; at < 0.46f; at += gap, gap = Math.Max(gap * 0.96f, 0.011f))
            track.Noise(at, 0.016f, 2400 + (1800 * track.Chance.NextSingle()), 1500, 0.5f + track.Chance.NextSingle());
        return track.Noise(0.44f, 0.14f, 2600, 1100, 0.7f, rise: 0.4f).Noise(0.55f, 0.06f, 380, 240, 2);
    }

    private static Track Firework()
    {
        var track = new Track(1.2f).Noise(0, 0.5f, 260, 70, 6, rise: 0.01f).Noise(0, 0.09f, 2400, 900, 1, rise: 0.02f);
        for (int spark = 0; spark < 26; spark++)
            track.Noise(0.2f + (0.75f * track.Chance.NextSingle()), 0.012f, 5200, 4200, 0.6f * track.Chance.NextSingle());
        return track.Room(0.2f);
    }
}
