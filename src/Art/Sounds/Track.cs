namespace HeartsVesk.Art;

/// <summary>A stretch of sound that notes and noises are added to.</summary>
/// <param name="loops">What sounds beyond the end comes round to the start, so that the loop has no seam.</param>
/// <param name="samples">Where the sound is added up, silent to begin with.</param>
/// <param name="seed">Tells one take of a sound from another: the noise of each is its own.</param>
internal sealed class Track(float[] samples, bool loops, int rate, int seed)
{
    private const float Ceiling = 0.85f;

    /// <summary>The vibrato's rotation is worked out again this often, in samples, which a slow wavering allows.</summary>
    private const int VibratoStep = 32;

    private readonly float[] _samples = samples;
    private readonly Random _noise = new(seed);

    public Track(float seconds, bool loops = false, int rate = Sounds.SampleRate, int seed = 7)
        : this(new float[(int)(seconds * rate)], loops, rate, seed)
    {
    }

    public Random Chance => _noise;

    /// <param name="note">Its MIDI number: 60 is middle C.</param>
    public Track Note(Voice voice, float start, float length, int note, float gain = 1) =>
        Pitch(voice, start, length, 440 * MathF.Pow(2, (note - 69) / 12f), gain);

    public Track Pitch(Voice voice, float start, float length, float frequency, float gain = 1)
    {
        int count = (int)((length + voice.Release) * rate), first = (int)(start * rate);
        foreach (var (partial, (ratio, level, fading)) in voice.Partials.Index())
        {
            // A decaying sine is a point turned and drawn in a little at each sample, which spares a call of Sin.
            double turn = Math.Tau * frequency * ratio / rate, decay = Math.Exp(-fading / rate), x = level * gain, y = 0;
            var (sin, cos) = Math.SinCos(turn);
            float attack = voice.Attack * (1 + (voice.Swell * partial)) * rate, release = voice.Release * rate;
            for (int i = 0; i < count; i++)
            {
                if (voice.Vibrato > 0 && i % VibratoStep == 0)
                {
                    float seconds = (float)i / rate, depth = voice.Vibrato * Math.Min(seconds / 0.25f, 1);
                    (sin, cos) = Math.SinCos(turn * (1 + (depth * MathF.Sin(MathF.Tau * 5.5f * seconds))));
                }

                float envelope = Math.Min(Math.Min(i / attack, (count - i) / release), 1);
                Add(first + i, (float)y * envelope);
                (x, y) = (((x * cos) - (y * sin)) * decay, ((x * sin) + (y * cos)) * decay);
            }
        }

        return this;
    }

    /// <summary>Notes one after the other, the last held for longer.</summary>
    public Track Run(Voice voice, float start, float step, float lastLength, float gain, params int[] notes) =>
        Detached(voice, start, step, 0.9f, lastLength, gain, notes);

    /// <summary>A run whose notes are parted by a silence, each but the last held for a share of its step.</summary>
    public Track Detached(Voice voice, float start, float step, float held, float lastLength, float gain, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            Note(voice, start + (i * step), i == notes.Length - 1 ? lastLength : step * held, notes[i], gain);
        return this;
    }

    public Track Chord(Voice voice, float start, float length, float gain, params int[] notes)
    {
        Array.ForEach(notes, note => Note(voice, start, length, note, gain));
        return this;
    }

    /// <summary>Noise in a band that glides between two pitches, rising for a share of its length and then dying away.</summary>
    /// <param name="below">If not 0, a steep low-pass at this pitch: the band alone leaves a hiss far above it.</param>
    public Track Noise(float start, float length, float fromHz, float toHz, float gain = 1, float rise = 0.05f, float below = 0)
    {
        int count = (int)(length * rate);
        float low = 0, band = 0;
        Biquad first = Biquad.LowPass(below, rate), second = first;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            // This filter rings and blows up when tuned above a fifth of the rate, and that is high enough for noise.
            float tuning = 2 * MathF.Sin(MathF.PI * Math.Min(float.Lerp(fromHz, toHz, t), rate / 5f) / rate);
            low += tuning * band;
            band += tuning * ((_noise.NextSingle() * 2) - 1 - low - (0.9f * band));
            float envelope = t < rise ? t / rise : MathF.Pow((1 - t) / (1 - rise), 3);
            float sample = band * envelope * gain;
            Add((int)(start * rate) + i, below > 0 ? second.Next(first.Next(sample)) : sample);
        }

        return this;
    }

    /// <summary>A pure tone that glides from one pitch to another, swelling for a share of its length and then fading.</summary>
    public Track Glide(float start, float length, float fromHz, float toHz, float gain = 1, float rise = 0.5f)
    {
        int count = (int)(length * rate);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            phase += Math.Tau * fromHz * Math.Pow(toHz / fromHz, t) / rate;
            float envelope = t < rise ? t / rise : (1 - t) / (1 - rise);
            Add((int)(start * rate) + i, (float)Math.Sin(phase) * envelope * envelope * gain);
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

    /// <summary>Brings the sound to a loudness, short of clipping, and fades out the very end.</summary>
    /// <param name="loudness">K-weighted, of the loudest 0.4 s.</param>
    /// <param name="peak">The highest a sample may come, for short ticks that the ear hears by their peak.</param>
    public short[] Finish(float loudness, float peak = Ceiling)
    {
        float gain = Gain(loudness, _samples.Length, peak);
        short[] finished = new short[_samples.Length];
        for (int i = 0; i < finished.Length; i++)
        {
            float fade = loops ? 1 : Math.Min((finished.Length - 1 - i) / (0.02f * rate), 1);
            finished[i] = (short)MathF.Round(_samples[i] * gain * fade * short.MaxValue);
        }

        return finished;
    }

    /// <summary>The gain that brings the first so many samples to a loudness, short of clipping.</summary>
    /// <param name="loudness">K-weighted: of the loudest 0.4 s for a clip, of the whole for a piece of music.</param>
    public float Gain(float loudness, int length, float peak = Ceiling)
    {
        float highest = 0;
        foreach (float sample in _samples)
            highest = Math.Max(highest, Math.Abs(sample));

        var measured = _samples.AsSpan(0, length);
        double heard = length > 10 * rate ? Loudness.Integrated(measured, rate) : Loudness.Momentary(measured, rate);
        return Math.Min((float)Math.Pow(10, (loudness - heard) / 20), peak / highest);
    }

    /// <summary>
    /// Writes the sound, at a gain, as the 16-bit samples of one part of a longer piece, the end of the part before added at
    /// its start. Answers the end of this part, which goes over into the next.
    /// </summary>
    public float[] Write(Span<short> part, float gain, ReadOnlySpan<float> before)
    {
        for (int i = 0; i < before.Length; i++)
            _samples[i] += before[i] / gain;
        for (int i = 0; i < part.Length; i++)
            part[i] = (short)Math.Clamp(MathF.Round(_samples[i] * gain * short.MaxValue), -short.MaxValue, short.MaxValue);
        return [.. _samples.AsSpan(part.Length).ToArray().Select(sample => sample * gain)];
    }

    private void Add(int index, float sample)
    {
        if (index < _samples.Length)
            _samples[index] += sample;
        else if (loops)
            _samples[index - _samples.Length] += sample;
    }
}
