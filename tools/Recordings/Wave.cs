/*
 * Lays out the 44-byte header by hand, then the samples; BinaryWriter writes numbers
 * little-endian, as the format requires.
 */
namespace HeartsVesk.Recordings;

/// <summary>Writes one channel of 16-bit samples as a WAV file.</summary>
internal static class Wave
{
    public static void Write(string path, ReadOnlySpan<float> samples, int rate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 header bytes and two per sample.
        writer.Write(36 + (samples.Length * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        // Clamping comes before the cast, so 1.5 becomes 32767.
        foreach (float sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
