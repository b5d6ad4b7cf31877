using System.Runtime.CompilerServices;
using HeartsVesk.Art;
using HeartsVesk.Platform;

namespace HeartsVesk.Desktop;

/// <summary>Adds up the playing sources. The game's thread plays and stops; the device's thread mixes.</summary>
/// <param name="render">Makes a clip from its name. It is slow, so it runs in the background.</param>
public sealed class Mixer(Func<string, Sound> render) : IAudio
{
    private static readonly Task<Sound> Silence = Task.FromResult(Sound.Silence);

    private readonly Dictionary<string, Task<Sound>> _clips = [];
    private readonly List<Source> _playing = [];
    private readonly Lock _lock = new();

    public IAudioSource CreateSource() => new Source(this);

    /// <summary>Starts making a clip before it is first needed.</summary>
    public Task<Sound> Prepare(string clip) =>
        _clips.TryGetValue(clip, out var samples) ? samples : _clips[clip] = Task.Run(() => render(clip));

    // Few calls but long loops: going by its count of calls, the JIT would leave the mixing unoptimised for minutes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _playing.Count - 1; i >= 0; i--)
            {
                if (!_playing[i].AddTo(output))
                    _playing.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    private sealed class Source(Mixer mixer) : IAudioSource
    {
        private Task<Sound> _clip = Silence;
        private bool _loops;
        private double _position;

        public bool Mute { get; set; }

        public void Play(string clip, bool loop = false)
        {
            var samples = mixer.Prepare(clip);
            lock (mixer._lock)
            {
                (_clip, _loops, _position) = (samples, loop, 0);
                if (!mixer._playing.Contains(this))
                    mixer._playing.Add(this);
            }
        }

        public void Stop()
        {
            lock (mixer._lock)
                _clip = Silence;
        }

        /// <summary>Answers whether there is more to come. A clip that is still being made starts when it is ready.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool AddTo(Span<float> output)
        {
            if (!_clip.IsCompletedSuccessfully)
                return !_clip.IsCompleted;

            var (samples, rate) = _clip.Result;
            double step = (double)rate / Sounds.SampleRate;
            float gain = Mute ? 0 : 1f / -short.MinValue;
            for (int i = 0; i < output.Length && _position < samples.Length; i++)
            {
                int at = (int)_position;
                float next = at + 1 < samples.Length ? samples[at + 1] : _loops ? samples[0] : 0;
                output[i] += float.Lerp(samples[at], next, (float)(_position - at)) * gain;
                _position += step;
                if (_loops && _position >= samples.Length)
                    _position -= samples.Length;
            }

            return _position < samples.Length;
        }
    }
}
