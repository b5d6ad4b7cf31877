using static HeartsVesk.Art.Voice;

namespace HeartsVesk.Art;

/// <summary>A slow waltz of sixteen bars in F major.</summary>
internal static class MenuMusic
{
    private const float Beat = 0.7f;
    private const int BeatsPerBar = 3;

    /// <summary>The highest partial is near 6 kHz, so half the usual rate loses nothing of this one long sound.</summary>
    private const int SampleRate = Sounds.SampleRate / 2;

    /// <summary>A beat on which the melody's last note goes on.</summary>
    private const int Held = 0;

    private static readonly (int Root, int[] Chord, int[] Melody)[] Bars =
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

    public static Track Compose()
    {
        var track = new Track(Bars.Length * BeatsPerBar * Beat, loops: true, SampleRate);
        foreach (var (number, (root, chord, melody)) in Bars.Index())
        {
            float start = number * BeatsPerBar * Beat;
            track.Note(Bass, start, 2.4f * Beat, root, 0.8f).Chord(Strings, start, 2.6f * Beat, 0.07f, chord);

            int[] broken = [chord[0], chord[1], chord[2], chord[1], chord[2]];
            for (int i = 0; i < broken.Length; i++)
                track.Note(Harp, start + ((i + 1) * Beat / 2), Beat, broken[i], int.IsOddInteger(i) ? 0.3f : 0.22f);

            foreach (var (beat, note) in melody.Index().Where(entry => entry.Item != Held))
            {
                int beats = 1 + melody.Skip(beat + 1).TakeWhile(next => next == Held).Count();
                track.Note(Keys, start + (beat * Beat), beats * Beat, note, beat == 0 ? 0.62f : 0.5f);
            }
        }

        return track.Room(0.14f);
    }
}
