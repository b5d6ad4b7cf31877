using HeartsVesk.Platform;

namespace HeartsVesk.Desktop;

/// <summary>Adds up the playing sources. The game's thread plays and stops; the device's thread mixes.</summary>
/// <param name="render">Makes a clip's samples. It is slow, so it runs in the background.</param>
public sealed class Mixer(Func<string, float[]> render) : IAudio
{
    private static readonly Task<float[]> Silence = Task.FromResult<float[]>([]);

    private readonly Dictionary<string, Task<float[]>> _clips = [];
    private readonly List<Source> _playing = [];
    private readonly Lock _lock = new();

    public IAudioSource CreateSource() => new Source(this);

    /// <summary>Starts making a clip before it is first needed.</summary>
    public Task<float[]> Prepare(string clip) =>
        _clips.TryGetValue(clip, out var samples) ? samples : _clips[clip] = Task.Run(() => render(clip));

    /// <summary>Lets go of the clips made so far. One that is playing plays on.</summary>
    public void ForgetClips() => _clips.Clear();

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
        private Task<float[]> _clip = Silence;
        private bool _loops;
        private int _position;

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
        public bool AddTo(Span<float> output)
        {
            if (!_clip.IsCompletedSuccessfully)
                return !_clip.IsCompleted;

            float[] samples = _clip.Result;
            float gain = Mute ? 0 : 1;
            for (int i = 0; i < output.Length && _position < samples.Length; i++)
            {
                output[i] += samples[_position++] * gain;
                if (_loops && _position == samples.Length)
                    _position = 0;
            }

            return _position < samples.Length;
        }
    }
}
