using static HeartsVesk.Art.Voice;

namespace HeartsVesk.Art;

/// <summary>A slow waltz in F major, with a middle part in D minor on a flute, 32 bars before it comes round.</summary>
internal static class MenuMusic
{
    /// <summary>The highest partial is near 6 kHz, so half the usual rate loses nothing of this one long sound.</summary>
    public const int SampleRate = Sounds.SampleRate / 2;

    private const float Beat = 0.7f;
    private const int BeatsPerBar = 3;

    /// <summary>A beat on which the melody's last note goes on.</summary>
    private const int Held = 0;

    private static readonly (int Root, int[] Chord, int[] Melody)[] Major =
    [
        (41, [57, 60, 64], [72, Held, 69]),
        (38, [57, 60, 65], [77, Held, 76]),
        (43, [58, 62, 65], [74, 70, 74]),
        (36, [55, 58, 64], [72, Held, Held]),
        (45, [55, 60, 64], [72, Held, 76]),
        (38, [57, 60, 65], [81, 79, 77]),
        (46, [57, 62, 65], [74, Held, 77]),
        (36, [55, 60, 64], [79, Held, Held]),
        (46, [57, 62, 65], [81, Held, 77]),
        (45, [55, 60, 64], [79, Held, 76]),
        (43, [58, 62, 65], [77, 76, 74]),
        (38, [57, 60, 65], [69, Held, Held]),
        (46, [58, 62, 65], [70, 74, 77]),
        (36, [55, 58, 64], [76, Held, 67]),
        (41, [57, 60, 65], [69, Held, Held]),
        (36, [55, 58, 64], [67, 69, 70]),
    ];

    private static readonly (int Root, int[] Chord, int[] Melody)[] Minor =
    [
        (38, [57, 62, 65], [74, Held, 72]),
        (36, [57, 62, 65], [69, Held, Held]),
        (46, [58, 62, 65], [70, 69, 67]),
        (45, [55, 61, 64], [69, Held, Held]),
        (38, [57, 62, 65], [74, Held, 76]),
        (43, [55, 58, 62], [77, 76, 74]),
        (36, [55, 58, 64], [76, Held, 72]),
        (41, [57, 60, 65], [77, Held, Held]),
        (46, [58, 62, 65], [74, Held, 77]),
        (43, [55, 58, 62], [74, 70, 67]),
        (45, [55, 61, 64], [73, Held, 76]),
        (38, [57, 62, 65], [74, Held, Held]),
        (43, [55, 58, 62], [70, 72, 74]),
        (45, [57, 62, 65], [77, Held, 74]),
        (45, [55, 61, 64], [73, 76, 79]),
        (36, [55, 58, 64], [79, Held, 76]),
    ];

    private const float Bar = BeatsPerBar * Beat;
    private const int BarsPerPart = 8;

    /// <summary>Longer than the last bar's notes take to die away, and their echoes.</summary>
    private const float Tail = 3.5f;

    /// <summary>Each part's bars, the instrument that carries its tune, and how loud that and the harp are.</summary>
    private static readonly ((int Root, int[] Chord, int[] Melody)[] Bars, Voice Lead, float Loud, float Harp)[] Parts =
    [
        (Major[..BarsPerPart], Keys, 0.62f, 0.22f), (Major[BarsPerPart..], Keys, 0.62f, 0.22f),
        (Minor[..BarsPerPart], Flute, 0.7f, 0.16f), (Minor[BarsPerPart..], Flute, 0.7f, 0.16f),
    ];

    /// <summary>
    /// The piece as 16-bit samples. Each eight bars are made in turn in one buffer and brought to the loudness on their
    /// own, so that no more than a quarter of the piece is ever held as floating point.
    /// </summary>
    /// <param name="loudness">K-weighted, of each eight bars as a whole.</param>
    public static short[] Compose(float loudness)
    {
        short[] music = new short[Parts.Sum(part => Samples(part.Bars.Length * Bar))];
        float[] buffer = new float[Samples((BarsPerPart * Bar) + Tail)];
        int written = 0;
        float[] over = [];
        foreach (var (part, lead, loud, harp) in Parts)
        {
            Array.Clear(buffer);
            var track = new Track(buffer, loops: false, SampleRate, seed: written);
            foreach (var (number, bar) in part.Index())
                Play(track, number * Bar, bar, lead, loud, harp);

            int length = Samples(part.Length * Bar);
            over = track.Room(0.14f).Write(music.AsSpan(written, length), track.Gain(loudness, length), over);
            written += length;
        }

        // What sounds on beyond the end comes round to the start, so that the loop has no seam.
        for (int i = 0; i < over.Length; i++)
            music[i] = (short)Math.Clamp(music[i] + MathF.Round(over[i] * short.MaxValue), -short.MaxValue, short.MaxValue);
        return music;
    }

    private static int Samples(float seconds) => (int)(seconds * SampleRate);

    private static void Play(Track track, float start, (int Root, int[] Chord, int[] Melody) bar, Voice lead, float loud, float harp)
    {
        var (root, chord, melody) = bar;
        track.Note(Bass, start, 2.4f * Beat, root, 0.8f).Chord(Strings, start, 2.6f * Beat, 0.07f, chord);

        int[] broken = [chord[0], chord[1], chord[2], chord[1], chord[2]];
        for (int i = 0; i < broken.Length; i++)
            track.Note(Harp, start + ((i + 1) * Beat / 2), Beat, broken[i], int.IsOddInteger(i) ? harp * 1.35f : harp);

        // A brush on the two light beats of the bar.
        track.Noise(start + Beat, 0.09f, 4200, 3600, 0.09f, rise: 0.1f).Noise(start + (2 * Beat), 0.09f, 4200, 3600, 0.06f, rise: 0.1f);

        foreach (var (beat, note) in melody.Index().Where(entry => entry.Item != Held))
        {
            int beats = 1 + melody.Skip(beat + 1).TakeWhile(next => next == Held).Count();
            float at = start + (beat * Beat), gain = beat == 0 ? loud : loud * 0.8f;
            track.Note(lead, at, beats * Beat, note, gain);
            if (lead == Flute)
                track.Noise(at, beats * Beat, 4000, 3600, 0.09f * gain, rise: 0.15f);
        }
    }
}
