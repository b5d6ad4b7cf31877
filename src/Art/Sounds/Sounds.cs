using static HeartsVesk.Art.Voice;

namespace HeartsVesk.Art;

/// <summary>Every sound by its name, synthesised when it is asked for, the same every time.</summary>
public static class Sounds
{
    public const int SampleRate = 44100;

    // K-weighted loudness of the loudest 0.4 s.
    private const float Soft = -25;
    private const float Plain = -20;
    private const float Loud = -17.5f;

    /// <summary>The music lies well under the effects that are heard over it, so that it stays in the background.</summary>
    private const float Background = Plain - 7;

    private static readonly Dictionary<string, Func<Sound>> Table = new()
    {
        ["Shuffle"] = () => Takes(2, Riffle, Soft) with { GainSpread = 1 },
        ["SlideCard"] = () => Takes(5, take => Card(new Track(0.12f, seed: take)), Soft, Flick) with { PitchSpread = 0.05f, GainSpread = 1.5f },
        ["HeartsCard"] = () => Takes(3, HeartsCard, Plain, Flick) with { PitchSpread = 0.01f, GainSpread = 1 },
        ["QueenSpadesCard"] = () => Takes(3, QueenSting, Loud) with { PitchSpread = 0.01f, GainSpread = 1 },
        ["TenOrJackDiamondCard"] = () => Takes(3, BonusDiamond, Plain, Flick) with { PitchSpread = 0.01f, GainSpread = 1 },
        ["Click"] = () => new Sound(Tick().Finish(Soft, peak: 0.35f)),
        ["Ok"] = () => new Sound(new Track(0.6f).Run(Marimba, 0, 0.09f, 0.25f, 1, 76, 83).Room(0.12f).Finish(Plain)),
        ["NotOk"] = () => new Sound(new Track(0.55f)
            .Run(Marimba, 0, 0.13f, 0.22f, 1, 70, 65).Run(Marimba, 0, 0.13f, 0.22f, 0.3f, 58, 53).Note(Knock, 0.13f, 0.05f, 59, 0.6f)
            .Room(0.1f).Finish(Plain)),
        ["EarnGoldCoinsAd"] = () => new Sound(new Track(1.3f)
            .Run(Coin, 0, 0.06f, 0.1f, 0.6f, 95, 99, 93, 100, 97, 102, 95, 104).Run(Bell, 0.42f, 0.1f, 0.35f, 0.8f, 83, 88)
            .Room(0.14f).Finish(Plain)),
        ["WinGame"] = () => new Sound(new Track(2.1f)
            .Run(Brass, 0, 0.13f, 0.2f, 1, 60, 64, 67, 72).Note(Brass, 0.66f, 0.1f, 67).Chord(Brass, 0.8f, 0.8f, 0.6f, 60, 64, 67, 72, 76)
            .Note(Brass, 0.8f, 0.8f, 48, 0.35f).Run(Bell, 0.8f, 0.07f, 0.4f, 0.6f, 84, 88, 91, 96).Room(0.17f).Finish(Loud)),
        // The pickup is added after the room, whose echoes would fill the silences that part its repeated notes.
        ["Congratulations"] = () => new Sound(new Track(2.9f)
            .Chord(Brass, 0.75f, 0.26f, 0.6f, 60, 64, 72)
            .Chord(Brass, 1.08f, 0.26f, 0.6f, 62, 66, 74)
            .Chord(Brass, 1.42f, 0.95f, 0.55f, 55, 62, 67, 71, 79).Note(Brass, 1.42f, 0.95f, 43, 0.3f)
            .Noise(1.42f, 1.2f, 6000, 5000, 0.9f, rise: 0.01f)
            .Run(Bell, 1.42f, 0.08f, 0.4f, 0.6f, 79, 83, 86, 91, 95).Room(0.18f)
            .Detached(Tongued, 0, 0.11f, 0.45f, 0.3f, 1, 62, 62, 62, 67).Finish(Loud)),
        ["LoseGame"] = () => new Sound(new Track(2)
            .Run(Keys, 0, 0.24f, 0.7f, 1, 67, 65, 63, 60).Chord(Keys, 0.72f, 0.7f, 0.6f, 55, 60).Note(Keys, 0.72f, 0.7f, 48, 0.3f)
            .Room(0.16f).Finish(Plain)),
        ["GameOver"] = () => new Sound(new Track(2.5f)
            .Run(Brass, 0, 0.36f, 0.9f, 1, 67, 66, 65, 64).Run(Brass, 0, 0.36f, 0.9f, 0.35f, 55, 54, 53, 52)
            .Chord(Brass, 1.08f, 0.9f, 0.45f, 55, 59).Chord(Bass, 1.08f, 0.9f, 0.5f, 40, 52).Room(0.17f).Finish(Plain)),
        ["CutEffect"] = () => new Sound(new Track(0.4f)
            .Noise(0, 0.26f, 900, 5200, rise: 0.6f).Note(Knock, 0.24f, 0.05f, 62, 0.4f).Finish(Soft))
        { PitchSpread = 0.03f, GainSpread = 1 },
        ["Firework"] = () => Takes(3, Firework, Soft) with { PitchSpread = 0.04f, GainSpread = 1.5f },
        ["Music"] = () => new Sound(MenuMusic.Compose(Background), MenuMusic.SampleRate) { Fade = 0.4f },
    };

    public static IReadOnlyCollection<string> Names => Table.Keys;

    /// <summary>The sound, or null for an unknown name.</summary>
    public static Sound? Render(string name) => Table.GetValueOrDefault(name)?.Invoke();

    /// <summary>A card's flick is short and sharp, and no louder to the ear for a higher peak.</summary>
    private const float Flick = 0.4f;

    private static Sound Takes(int count, Func<int, Track> take, float loudness, float peak = 0.85f) =>
        new([.. Enumerable.Range(0, count).Select(number => take(number).Finish(loudness, peak))], SampleRate);

    // A card flicked off the pack or slid onto the table: a swish of paper and the pat with which it lands, both over
    // within 45 ms, so that cards dealt 50 ms apart stay apart. It comes after the room, whose echoes would make it a rattle.
    private static Track Card(Track track)
    {
        float bright = 0.85f + (0.3f * track.Chance.NextSingle()), pat = 0.01f + (0.006f * track.Chance.NextSingle());
        return track.Noise(0, 0.03f, 6000 * bright, 2600 * bright, 1, rise: 0.06f, below: 7000)
            .Noise(pat, 0.03f, 1000 * bright, 520, 1.4f, rise: 0.1f, below: 7000);
    }

    // Each take is its own turn of the tune, so that the sound heard many times a hand does not come back the same.
    private static readonly int[][] Hearts = [[76, 72], [79, 76, 72], [76, 74, 72]];
    private static readonly int[][] Diamonds = [[84, 88, 91, 96, 100], [84, 88, 91, 96, 103], [88, 91, 96, 100]];
    private static readonly int[] QueenTops = [75, 72, 78];

    private static Track HeartsCard(int take) =>
        Card(new Track(0.8f, seed: take).Run(Harp, 0.04f, 0.16f / Hearts[take].Length, 0.08f, 0.5f, Hearts[take]).Room(0.12f));

    private static Track BonusDiamond(int take) =>
        Card(new Track(0.85f, seed: take).Run(Bell, 0.04f, 0.05f + (0.005f * take), 0.12f, 0.4f, Diamonds[take]).Room(0.14f));

    // A dissonant stab and a falling tritone over it, gone before the next card is likely to come.
    private static Track QueenSting(int take) => Card(new Track(0.8f, seed: take)
        .Chord(Brass, 0.04f, 0.1f, 0.12f, 57, 69).Chord(Brass, 0.2f, 0.2f, 0.12f, 63, 69, 75)
        .Note(Brass, 0.2f, 0.2f, 51, 0.06f).Note(Bell, 0.2f, 0.18f, QueenTops[take], 0.25f).Room(0.16f));

    // Mostly the tick of something light touched, with only a hint of a body under it.
    private static Track Tick() =>
        new Track(0.06f).Noise(0, 0.006f, 5200, 3000, 1, rise: 0.04f).Noise(0.001f, 0.014f, 1500, 900, 0.6f, rise: 0.08f);

    // Card edges flicking past each other ever faster, and then the pack being squared: three different shuffles,
    // so that the loop does not come round every two thirds of a second. The table stops it after 2 s, which then falls
    // in the quiet after the third riffle, not on the first flick of the loop come round again.
    private static Track Riffle(int take)
    {
        const float Cycle = 0.69f;
        var track = new Track(3 * Cycle, loops: true, seed: 23 + take);
        for (float start = 0; start < 3 * Cycle - 0.01f; start += Cycle)
        {
            float first = 0.024f + (0.006f * track.Chance.NextSingle()), tone = 0.9f + (0.2f * track.Chance.NextSingle());
            for (float at = 0.02f, gap = first; at < 0.46f; at += gap, gap = Math.Max(gap * 0.96f, 0.011f))
            {
                float pitch = (2400 + (1800 * track.Chance.NextSingle())) * tone;
                track.Noise(start + at, 0.016f, pitch, 1500 * tone, 0.5f + track.Chance.NextSingle());
            }

            track.Noise(start + 0.44f, 0.14f, 2600 * tone, 1100, 0.7f, rise: 0.4f).Noise(start + 0.55f, 0.06f, 520, 330, 2);
        }

        return track;
    }

    // A whistle rising into the sky, the burst, and the crackle of the stars as they fall apart.
    private static Track Firework(int take)
    {
        var track = new Track(1.6f, seed: 31 + take);
        float up = 0.35f + (0.15f * track.Chance.NextSingle()), pitch = 1 + (0.25f * track.Chance.NextSingle());
        track.Glide(0, up, 800 * pitch, 2600 * pitch, 0.6f, rise: 0.8f).Noise(0, up, 2400 * pitch, 5200, 0.1f, rise: 0.9f)
            .Noise(up, 0.45f, 1300, 260, 2.2f, rise: 0.01f).Noise(up, 0.08f, 3400, 1400, 1.2f, rise: 0.02f)
            .Noise(up, 0.35f, 320, 140, 1.2f, rise: 0.01f);
        for (int spark = 0; spark < 70; spark++)
        {
            float late = track.Chance.NextSingle();
            track.Noise(up + 0.06f + (0.95f * late * late), 0.002f + (0.004f * track.Chance.NextSingle()), 6500, 3000,
                (1 - late) * (0.5f + track.Chance.NextSingle()));
        }

        return track.Room(0.2f);
    }
}
