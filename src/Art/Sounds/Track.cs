using System.Numerics;

namespace HeartsVesk.Art;

/// <summary>A stretch of sound that notes and noises are added to.</summary>
/// <param name="loops">What sounds beyond the end comes round to the start, so that the loop has no seam.</param>
internal sealed class Track(float seconds, bool loops = false)
{
    private const int Rate = Sounds.SampleRate;
    private const float Ceiling = 0.85f;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];
    private readonly Random _noise = new(7);

    public Random Chance => _noise;

    /// <param name="note">Its MIDI number: 60 is middle C.</param>
    public Track Note(Voice voice, float start, float length, int note, float gain = 1)
    {
        float frequency = 440 * MathF.Pow(2, (note - 69) / 12f);
        int count = (int)((length + voice.Release) * Rate);
        foreach (var (ratio, level, fading) in voice.Partials)
        {
            // A decaying sine is a number turned and shrunk a little at each sample, which spares a call of Sin.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-fading / Rate), Math.Tau * frequency * ratio / Rate);
            Complex wave = level * gain;
            for (int i = 0; i < count; i++, wave *= turn)
            {
                float envelope = Math.Min(Math.Min(i / (voice.Attack * Rate), (count - i) / (voice.Release * Rate)), 1);
                Add((int)(start * Rate) + i, (float)wave.Imaginary * envelope);
            }
        }

        return this;
    }

    /// <summary>Notes one after the other, the last held for longer.</summary>
    public Track Run(Voice voice, float start, float step, float lastLength, float gain, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            Note(voice, start + (i * step), i == notes.Length - 1 ? lastLength : step * 0.9f, notes[i], gain);
        return this;
    }

    public Track Chord(Voice voice, float start, float length, float gain, params int[] notes)
    {
        Array.ForEach(notes, note => Note(voice, start, length, note, gain));
        return this;
    }

    /// <summary>Noise in a band that glides between two pitches, rising for a share of its length and then dying away.</summary>
    public Track Noise(float start, float length, float fromHz, float toHz, float gain = 1, float rise = 0.05f)
    {
        int count = (int)(length * Rate);
        float low = 0, band = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            float tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHz, toHz, t) / Rate);
            low += tuning * band;
            band += tuning * ((_noise.NextSingle() * 2) - 1 - low - (0.9f * band));
            float envelope = t < rise ? t / rise : MathF.Pow((1 - t) / (1 - rise), 3);
            Add((int)(start * Rate) + i, band * envelope * gain);
        }

        return this;
    }

    /// <summary>A few soft reflections, as in a small room.</summary>
    public Track Room(float amount)
    {
        foreach (float delay in (ReadOnlySpan<float>)[0.037f, 0.061f, 0.097f, 0.149f])
        {
            // From the end backwards, so that an echo is not echoed again.
            for (int i = _samples.Length - 1, by = (int)(delay * Rate); i >= 0; i--)
                Add(i + by, _samples[i] * amount);
        }

        return this;
    }

    /// <summary>Brings the loudest tenth of a second to a level, short of clipping, and fades out the very end.</summary>
    public float[] Finish(float loudness)
    {
        const int Window = Rate / 10;
        float loudest = 0, peak = 0, energy = 0;
        for (int i = 0; i < _samples.Length; i++)
        {
            energy = (i % Window == 0 ? 0 : energy) + (_samples[i] * _samples[i]);
            (loudest, peak) = (Math.Max(loudest, energy), Math.Max(peak, Math.Abs(_samples[i])));
        }

        float gain = Math.Min(loudness / MathF.Sqrt(loudest / Window), Ceiling / peak);
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] *= gain * (loops ? 1 : Math.Min((_samples.Length - 1 - i) / (0.02f * Rate), 1));
        return _samples;
    }

    private void Add(int index, float sample)
    {
        if (index < _samples.Length)
            _samples[index] += sample;
        else if (loops)
            _samples[index - _samples.Length] += sample;
    }
}
