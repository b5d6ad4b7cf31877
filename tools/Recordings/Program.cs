/*
 * Renders each named sound once into a dictionary that the later steps share. Each take then goes
 * out as a WAV file and an envelope picture, and each sound gets one table row of measurements.
 * After that the music is set against the other clips, and Scenes plays the same rendered sounds
 * through the mixer.
 */
using System.Diagnostics;
using System.Globalization;
using HeartsVesk.Art;
using HeartsVesk.Recordings;

if (args.Length != 1)
{
    Console.Error.WriteLine("Writes every sound, each take, and a few scenes through the mixer as WAV files, and measures them.\nUsage: Recordings DIR");
    return 1;
}

// Set before any output, so that numbers are printed with a decimal point on every machine.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
string folder = Directory.CreateDirectory(args[0]).FullName;
var sounds = Sounds.Names.ToDictionary(name => name, name =>
{
    long start = Stopwatch.GetTimestamp();
    return (Sounds.Render(name)!, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
});

Console.WriteLine($"{"clip",-21} {"takes",5} {"seconds",7} {"peak dBFS",9} {"loudness",8} {"small speaker",13} {"at 0.75 s",9} {"DC",7} {"ends",6} {"made in ms",10}");
foreach (var (name, (sound, milliseconds)) in sounds)
{
    var takes = sound.Takes.Select(take => take.Select(sample => sample / 32768f).ToArray()).ToArray();
    foreach (var (number, take) in takes.Index())
    {
        // The first take keeps the plain name; the second becomes name-2.
        string file = Path.Combine(folder, number == 0 ? name : $"{name}-{number + 1}");
        Wave.Write(file + ".wav", take, sound.SampleRate);
        Envelope.Write(file + "-envelope.png", take, sound.SampleRate);
    }

    int rate = sound.SampleRate;
    // Loudness is averaged over the takes, while the other measurements show the highest value of
    // any take. For a sound with a Fade, and for Shuffle, the ends column is the step from last
    // sample to first: 0.25 and 0.20 give 0.05. Otherwise it is the end farther from zero, here
    // 0.25.
    Console.WriteLine(string.Join(" ",
        $"{name,-21} {takes.Length,5} {takes.Max(take => take.Length) / (double)rate,7:F2}",
        $"{takes.Max(take => Loudness.Decibels(take.Max(Math.Abs))),9:F1}",
        $"{takes.Average(take => name == "Music" ? Loudness.Integrated(take, rate) : Loudness.Momentary(take, rate)),8:F1}",
        $"{takes.Max(take => Loudness.SmallSpeakerLoss(take, rate)),13:F1}",
        $"{takes.Max(take => Measure.Tail(take, rate, 0.75)),9:F1}",
        $"{takes.Max(take => Math.Abs(take.Average())),7:F4}",
        $"{takes.Max(take => sound.Fade > 0 || name == "Shuffle" ? Math.Abs(take[^1] - take[0]) : Math.Max(Math.Abs(take[0]), Math.Abs(take[^1]))),6:F3}",
        $"{milliseconds,10:F0}"));
}

var music = sounds["Music"].Item1.Takes[0].Select(sample => sample / 32768f).ToArray();
// Sorted so that the element at half the length is the median; only first takes count.
double[] effects = [.. sounds.Where(entry => entry.Key is not ("Music" or "Firework" or "CutEffect")).Select(entry => entry.Value.Item1)
    .Select(sound => Loudness.Momentary(sound.Takes[0].Select(sample => sample / 32768f).ToArray(), sound.SampleRate))
    .Order()];
// The difference is positive when the music is quieter: clips at -16 and music at -24 give 8.
Console.WriteLine(
    $"\nMusic: {music.Length / (double)sounds["Music"].Item1.SampleRate:F1} s, {Loudness.Integrated(music, sounds["Music"].Item1.SampleRate):F1} LUFS, " +
    $"{effects[effects.Length / 2] - Loudness.Integrated(music, sounds["Music"].Item1.SampleRate):F1} dB below the middle of the thirteen clips ({effects[effects.Length / 2]:F1})");

Scenes.Write(folder, name => sounds.TryGetValue(name, out var made) ? made.Item1 : Sound.Silence);
return 0;
