using HeartsVesk.Art;

namespace HeartsVesk.Recordings;

internal static class Measure
{
    /// <summary>The loudest 10 ms from a moment on, in decibels against the loudest 10 ms of all.</summary>
    public static double Tail(float[] samples, int rate, double from)
    {
        int window = rate / 100;
        double[] levels = [.. samples.Chunk(window).Select(chunk => Math.Sqrt(chunk.Average(sample => sample * sample)))];
        int after = (int)(from * 100);
        return after >= levels.Length ? -100 : Loudness.Decibels(levels[after..].Max()) - Loudness.Decibels(levels.Max());
    }

    /// <summary>Where sound rises above a level after 5 ms or more at a tenth of it, in seconds, to the millisecond.</summary>
    public static IEnumerable<double> Onsets(float[] samples, int rate, float threshold)
    {
        int window = rate / 1000, quiet = 0;
        for (int start = 0; start + window <= samples.Length; start += window)
        {
            double level = Math.Sqrt(samples.AsSpan(start, window).ToArray().Average(sample => sample * sample));
            if (level > threshold && quiet >= 5)
                yield return (double)start / rate;
            quiet = level < threshold / 10 ? quiet + 1 : level > threshold ? 0 : quiet;
        }
    }
}
