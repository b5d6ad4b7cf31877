namespace HeartsVesk.Art;

/// <summary>A stretch of sound that notes and noises are added to.</summary>
/// <param name="loops">What sounds beyond the end comes round to the start, so that the loop has no seam.</param>
internal sealed class Track(float seconds, bool loops = false, int rate = Sounds.SampleRate)
{
    private const float Ceiling = 0.85f;

    private readonly float[] _samples = new float[(int)(seconds * rate)];
    private readonly Random _noise = new(7);

    public Random Chance => _noise;

    /// <param name="note">Its MIDI number: 60 is middle C.</param>
    public Track Note(Voice voice, float start, float length, int note, float gain = 1)
    {
        float frequency = 440 * MathF.Pow(2, (note - 69) / 12f);
        int count = (int)((length + voice.Release) * rate);
        foreach (var (ratio, level, fading) in voice.Partials)
        {
            // A decaying sine is a point turned and drawn in a little at each sample, which spares a call of Sin.
            var (sin, cos) = Math.SinCos(Math.Tau * frequency * ratio / rate);
            double decay = Math.Exp(-fading / rate), x = level * gain, y = 0;
            for (int i = 0; i < count; i++)
            {
                float envelope = Math.Min(Math.Min(i / (voice.Attack * rate), (count - i) / (voice.Release * rate)), 1);
                Add((int)(start * rate) + i, (float)y * envelope);
                (x, y) = (((x * cos) - (y * sin)) * decay, ((x * sin) + (y * cos)) * decay);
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
        int count = (int)(length * rate);
        float low = 0, band = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            float tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHz, toHz, t) / rate);
            low += tuning * band;
            band += tuning * ((_noise.NextSingle() * 2) - 1 - low - (0.9f * band));
            float envelope = t < rise ? t / rise : MathF.Pow((1 - t) / (1 - rise), 3);
            Add((int)(start * rate) + i, band * envelope * gain);
        }

        return this;
    }

    /// <summary>A few soft reflections, as in a small room.</summary>
    public Track Room(float amount)
    {
        foreach (float delay in (ReadOnlySpan<float>)[0.037f, 0.061f, 0.097f, 0.149f])
        {
            // From the end backwards, so that an echo is not echoed again.
            for (int i = _samples.Length - 1, by = (int)(delay * rate); i >= 0; i--)
                Add(i + by, _samples[i] * amount);
        }

        return this;
    }

    /// <summary>Brings the loudest tenth of a second to a level, short of clipping, and fades out the very end.</summary>
    public Sound Finish(float loudness)
    {
        int window = rate / 10;
        float loudest = 0, peak = 0, energy = 0;
        for (int i = 0; i < _samples.Length; i++)
        {
            energy = (i % window == 0 ? 0 : energy) + (_samples[i] * _samples[i]);
            (loudest, peak) = (Math.Max(loudest, energy), Math.Max(peak, Math.Abs(_samples[i])));
        }

        float gain = Math.Min(loudness / MathF.Sqrt(loudest / window), Ceiling / peak);
        short[] finished = new short[_samples.Length];
        for (int i = 0; i < finished.Length; i++)
        {
            float fade = loops ? 1 : Math.Min((finished.Length - 1 - i) / (0.02f * rate), 1);
            finished[i] = (short)MathF.Round(_samples[i] * gain * fade * short.MaxValue);
        }

        return new Sound(finished, rate);
    }

    private void Add(int index, float sample)
    {
        if (index < _samples.Length)
            _samples[index] += sample;
        else if (loops)
            _samples[index - _samples.Length] += sample;
    }
}
