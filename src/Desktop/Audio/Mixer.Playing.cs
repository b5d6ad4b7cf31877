using System.Runtime.CompilerServices;
using HeartsVesk.Art;

namespace HeartsVesk.Desktop;

public sealed partial class Mixer
{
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

        /// <summary>Whether it is a loop that has begun and plays on at the level it has, so that it can be mixed ahead.</summary>
        public bool PlaysOnAsItIs(long first) =>
            _ready && loops && !IsOver && due <= first && _level == _target && _heard == (source.Mute ? 0 : 1);

        /// <summary>Goes back in the loop by so many samples of the mix.</summary>
        public void GoBack(int samples)
        {
            double length = _samples.Length;
            position = (((position - (samples * _step)) % length) + length) % length;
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
