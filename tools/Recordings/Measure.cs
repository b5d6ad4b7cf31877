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

    /// <summary>Where sound starts after 15 ms or more of near silence, in seconds.</summary>
    public static IEnumerable<double> Onsets(float[] samples, int rate, float threshold)
    {
        int quiet = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (Math.Abs(samples[i]) < threshold)
            {
                quiet++;
            }
            else
            {
                if (quiet > rate * 0.015)
                    yield return (double)i / rate;
                quiet = 0;
            }
        }
    }
}
