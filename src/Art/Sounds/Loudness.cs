namespace HeartsVesk.Art;

/// <summary>How loud a sound is heard: K-weighted mean square in decibels, as broadcast loudness is measured.</summary>
public static class Loudness
{
    /// <summary>A laptop's small speakers give little below this.</summary>
    public const double SmallSpeakerHz = 250;

    private const double Silent = -100;

    /// <summary>The loudest 0.4 s, the measure for a short clip. A clip shorter than that counts as padded with silence.</summary>
    public static double Momentary(ReadOnlySpan<float> samples, int rate) => Blocks(samples, rate, false).Max();

    /// <summary>The whole of a long sound, leaving out its quiet stretches.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int rate)
    {
        var blocks = Blocks(samples, rate, false).Where(block => block > -70).ToArray();
        double gate = Mean(blocks) - 10;
        return Mean([.. blocks.Where(block => block > gate)]);
    }

    /// <summary>What a sound loses on small speakers: its loudness less its loudness through them, in decibels.</summary>
    public static double SmallSpeakerLoss(ReadOnlySpan<float> samples, int rate) =>
        Momentary(samples, rate) - Blocks(samples, rate, true).Max();

    public static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-5));

    // Blocks of 0.4 s, each a tenth of a second after the one before, added up from tenths without a copy of the sound.
    private static double[] Blocks(ReadOnlySpan<float> samples, int rate, bool smallSpeaker)
    {
        var (shelf, rumble) = Biquad.KWeighting(rate);

        // Falling off at 24 dB an octave below the corner, as a small closed box does.
        var (lower, upper) = (Biquad.HighPass(SmallSpeakerHz, rate, 0.5412), Biquad.HighPass(SmallSpeakerHz, rate, 1.3066));
        int tenth = rate / 10;
        double[] tenths = new double[(samples.Length + tenth - 1) / tenth];
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = smallSpeaker ? upper.Next(lower.Next(samples[i])) : samples[i];
            float weighted = rumble.Next(shelf.Next(sample));
            tenths[i / tenth] += (double)weighted * weighted;
        }

        double[] blocks = new double[Math.Max(tenths.Length - 3, 1)];
        for (int block = 0; block < blocks.Length; block++)
        {
            double energy = 0;
            for (int i = block; i < Math.Min(block + 4, tenths.Length); i++)
                energy += tenths[i];
            blocks[block] = energy > 0 ? -0.691 + (10 * Math.Log10(energy / (4 * tenth))) : Silent;
        }

        return blocks;
    }

    private static double Mean(double[] blocks) =>
        blocks.Length == 0 ? Silent : 10 * Math.Log10(blocks.Average(block => Math.Pow(10, block / 10)));
}
