using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HeartsVesk.Art;
using HeartsVesk.Platform;

namespace HeartsVesk.Desktop;

/// <summary>Adds up the playing sources. The game's thread plays and stops; the device's thread mixes.</summary>
/// <remarks>
/// Each request is stamped with the time at which it was made and takes effect a fixed latency later, to the sample,
/// wherever the device's blocks fall: cards dealt 50 ms apart are heard 50 ms apart.
/// </remarks>
/// <param name="render">Makes a clip from its name. It is slow, so it runs in the background.</param>
/// <param name="chance">Picks the take, pitch and level of each play. Used only on the game's thread.</param>
public sealed class Mixer(Func<string, Sound> render, TimeProvider time, Random chance) : IAudio
{
    /// <summary>The samples that the device asks for at a time: waking its thread costs more than mixing does.</summary>
    public const int Block = 2048;

    private const int Rate = Sounds.SampleRate;

    /// <summary>From a request to its first sample: a block, and a quarter more for a device thread that wakes late.</summary>
    private const int Latency = Block + (Block / 4);

    /// <summary>Over how many samples a clip that is stopped or replaced dies away, and a source that is muted falls silent.</summary>
    private const int Ramp = Rate / 200;

    /// <summary>More than are ever heard at once; without a device, which never mixes, the oldest make way.</summary>
    private const int MostPlaying = 32;

    /// <summary>After this many samples with nothing playing, the device may rest.</summary>
    private const int QuietAfter = Rate;

    private readonly Random _chance = chance;
    private readonly Dictionary<string, Task<Sound>> _clips = [];
    private readonly List<Playing> _playing = [];

    /// <summary>The take that each clip played last, which its next play does not repeat.</summary>
    private readonly Dictionary<string, int> _takes = [];
    private readonly Lock _lock = new();

    /// <summary>The samples mixed so far, and the time, in seconds, at which the first of them would have been mixed.</summary>
    private long _mixed;
    private double _origin = double.NaN;
    private long _silent;
    private bool _quiet;

    /// <summary>Raised, without the mixer's lock, when the mix falls quiet and when it is asked to play again.</summary>
    public event Action? QuietChanged;

    /// <summary>Nothing has played for a while: the device may be paused until the next play.</summary>
    public bool IsQuiet
    {
        get
        {
            lock (_lock)
                return _quiet;
        }
    }

    public IAudioSource CreateSource() => new Source(this);

    /// <summary>Starts making a clip before it is first needed.</summary>
    public Task<Sound> Prepare(string clip) =>
        _clips.TryGetValue(clip, out var samples) ? samples : _clips[clip] = Task.Run(() => render(clip));

    // Few calls but long loops: going by its count of calls, the JIT would leave the mixing unoptimised for minutes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(Span<float> output)
    {
        output.Clear();
        bool fell, blank;
        lock (_lock)
        {
            bool resuming = double.IsNaN(_origin) && _mixed > 0;
            Keep(Now());
            if (resuming)
            {
                foreach (var playing in _playing)
                    playing.Place(this);
            }
            for (int i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].AddTo(output, _mixed))
                {
                    _playing[i].IsOver = true;
                    _playing.RemoveAt(i);
                }
            }

            _mixed += output.Length;
            _silent = _playing.Count == 0 ? _silent + output.Length : 0;
            fell = !_quiet && _silent >= QuietAfter;
            _quiet |= fell;
            blank = _silent > output.Length;
        }

        if (fell)
            QuietChanged?.Invoke();
        if (!blank)
            Clamp(output);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Clamp(Span<float> output)
    {
        var (low, high) = (new Vector<float>(-1), new Vector<float>(1));
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(output);
        foreach (ref var vector in vectors)
            vector = Vector.Clamp(vector, low, high);
        foreach (ref float sample in output[(vectors.Length * Vector<float>.Count)..])
            sample = Math.Clamp(sample, -1, 1);
    }

    // A play after the quiet: the device may have been paused, so the clock starts again with its next block.
    private bool Wake()
    {
        if (!_quiet)
            return false;
        (_quiet, _silent, _origin) = (false, 0, double.NaN);
        return true;
    }

    private double Now() => time.GetTimestamp() / (double)time.TimestampFrequency;

    // The device's blocks come a little early or late: the clock follows them slowly, and starts again after a stall.
    private void Keep(double now)
    {
        double origin = now - ((double)_mixed / Rate);
        _origin = double.IsNaN(_origin) || Math.Abs(origin - _origin) > 2.0 * Block / Rate ? origin : _origin + ((origin - _origin) / 16);
    }

    /// <summary>The sample at which a request made now takes effect; before the device's first block, as soon as it can, and
    /// while it rests, once its next block has set the clock again.</summary>
    private long Due() => Due(Now());

    private long Due(double asked) => double.IsNaN(_origin) ? long.MinValue : (long)Math.Round((asked - _origin) * Rate) + Latency;

    private sealed class Source(Mixer mixer) : IAudioSource
    {
        private Playing? _current;

        public bool Mute { get; set; }

        public Mixer Mixer => mixer;

        /// <summary>A long piece that was stopped, and where; played again, it goes on from there.</summary>
        public (string Clip, double Position) Left { get; set; }

        public void Play(string clip, bool loop = false)
        {
            var sound = mixer.Prepare(clip);
            var chance = (mixer._chance.NextDouble(), (2 * mixer._chance.NextSingle()) - 1, (2 * mixer._chance.NextSingle()) - 1);
            bool woke;
            lock (mixer._lock)
            {
                woke = mixer.Wake();
                long due = mixer.Due();
                if (_current is { IsFading: true } fading && fading.Clip == clip)
                    fading.Resume(due);
                else
                    Add(clip, sound, loop, due, chance);
            }

            if (woke)
                mixer.QuietChanged?.Invoke();
        }

        private void Add(string clip, Task<Sound> sound, bool loop, long due, (double, float, float) chance)
        {
            _current?.Stop(due);
            _current = new Playing(this, clip, sound, loop, due, mixer.Now(), Left.Clip == clip ? Left.Position : 0, chance);
            if (mixer._playing.Count == MostPlaying)
            {
                mixer._playing[0].IsOver = true;
                mixer._playing.RemoveAt(0);
            }
            mixer._playing.Add(_current);
        }

        public void Stop()
        {
            lock (mixer._lock)
                _current?.Stop(mixer.Due());
        }
    }

    /// <summary>A clip on its way through the mix, from the sample at which it is due until it ends or has died away.</summary>
    private sealed class Playing(
        Source source, string clip, Task<Sound> sound, bool loops, long due, double asked, double position,
        (double Take, float Pitch, float Gain) chance)
    {
        private short[] _samples = [];
        private double _step;
        private float _gain, _level = 1, _target = 1, _slope, _heard = source.Mute ? 0 : 1;
        private long _change = long.MaxValue;
        private bool _ready;

        public string Clip => clip;

        public bool IsOver { get; set; }

        /// <summary>A long piece that comes and goes slowly, and is on its way out.</summary>
        public bool IsFading => !IsOver && _ready && sound.Result.Fade > 0 && _target == 0;

        public void Stop(long at) => Change(at, 0);

        public void Resume(long at) => Change(at, 1);

        /// <summary>Asked for while the device rested: due a latency after it was asked for, like any other.</summary>
        public void Place(Mixer mixer)
        {
            if (due == long.MinValue)
                due = mixer.Due(asked);
        }

        /// <summary>Answers whether there is more to come.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool AddTo(Span<float> output, long first)
        {
            if (!_ready && !Begin(first))
                return !sound.IsCompleted;

            // Mostly nothing comes or goes in a block, and the music plays on alone: then the level is left as it is.
            float audible = source.Mute ? 0 : 1, length = _samples.Length;
            bool steady = _level == _target && _heard == audible;
            int from = (int)Math.Clamp(due - first, 0, output.Length);
            if (steady && from < output.Length)
                return _level == 0 ? Ended() : AddSteady(output[from..]);

            for (int i = from; i < output.Length; i++)
            {
                if (first + i >= _change)
                    _level = Toward(_level, _target, _slope);
                _heard = Toward(_heard, audible, 1f / Ramp);
                if (_level == 0 && _target == 0)
                    return Ended();

                int at = (int)position;
                float next = at + 1 < _samples.Length ? _samples[at + 1] : loops ? _samples[0] : 0;
                output[i] += float.Lerp(_samples[at], next, (float)(position - at)) * _gain * _level * _heard;
                position += _step;
                if (position >= length && !loops)
                    return false;
                if (position >= length)
                    position -= length;
            }

            return true;
        }

        // The same loop with the level left as it is, kept in locals: it is nearly all the mixing there is.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private bool AddSteady(Span<float> output)
        {
            // Within a clip, where the next sample is always there, the place is kept in fixed point without checks.
            const double One = 1L << 32;
            var samples = _samples;
            float scale = _gain * _level * _heard;
            long place = (long)(position * One), step = (long)(_step * One), full = (long)samples.Length << 32, end = full - (1L << 32);
            int i = 0;
            while (i < output.Length)
            {
                int run = place >= end ? 0 : (int)Math.Min(output.Length - i, ((end - place - 1) / step) + 1);
                for (int stop = i + run; i < stop; i++, place += step)
                {
                    int whole = (int)(place >> 32);
                    float first = samples[whole];
                    output[i] += (first + ((samples[whole + 1] - first) * ((uint)place / (float)One))) * scale;
                }

                if (place >= full && !loops)
                    return false;
                if (place >= full)
                    place -= full;
                if (i == output.Length || place < end)
                    continue;

                // The last sample leans toward the first again in a loop, and toward silence otherwise.
                float next = loops ? samples[0] : 0;
                output[i] += float.Lerp(samples[^1], next, (uint)place / (float)One) * scale;
                (place, i) = (place + step, i + 1);
                if (place >= full && !loops)
                    return false;
                if (place >= full)
                    place -= full;
            }

            position = place / One;
            return true;
        }

        // The clip is ready: picks its take, pitch and level, and fades a long piece in.
        private bool Begin(long first)
        {
            if (!sound.IsCompletedSuccessfully || (_target == 0 && _change <= first))
                return false;

            var (takes, rate) = sound.Result;
            if (takes.Length == 0)
                return false;

            var last = source.Mixer._takes;
            int take = (int)(chance.Take * takes.Length);
            if (takes.Length > 1 && last.TryGetValue(clip, out int before) && before == take)
                take = (take + 1 + (int)(chance.Take * (takes.Length - 1))) % takes.Length;

            (_samples, last[clip], _ready) = (takes[take], take, true);
            _step = (double)rate / Rate * (1 + (sound.Result.PitchSpread * chance.Pitch));
            _gain = MathF.Pow(10, sound.Result.GainSpread * chance.Gain / 20) / -short.MinValue;
            (due, position) = (Math.Max(due, first), position < _samples.Length ? position : 0);
            // A long piece always fades in; a stop asked for while it was being made still takes effect.
            if (sound.Result.Fade > 0)
                (_level, _change) = (0, _change == long.MaxValue ? due : _change);

            SetSlope();
            return _samples.Length > 0;
        }

        private static float Toward(float value, float target, float step) =>
            target > value ? Math.Min(value + step, target) : Math.Max(value - step, target);

        private void Change(long at, float target)
        {
            (_change, _target) = (at, target);
            SetSlope();
        }

        private void SetSlope()
        {
            if (_ready)
                _slope = sound.Result.Fade > 0 ? 1 / (sound.Result.Fade * Rate) : 1f / Ramp;
        }

        private bool Ended()
        {
            if (sound.Result.Fade > 0)
                source.Left = (clip, position);
            return false;
        }
    }
}
