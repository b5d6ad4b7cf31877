using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HeartsVesk.Art;
using HeartsVesk.Platform;

namespace HeartsVesk.Desktop;

/// <summary>Adds up the playing sources. The game's thread plays and stops; the device's thread mixes.</summary>
/// <remarks>
/// Each request is stamped with the time at which it was made and takes effect a fixed latency later, to the sample,
/// wherever the device's blocks fall: cards dealt 50 ms apart are heard 50 ms apart. While only loops play on unchanged,
/// such as the music, the device is given a second at a time, and a request first takes back what it has not played.
/// The device's clock is its own, a little fast or slow, so the mixer keeps reading it and measures its pace.
/// </remarks>
/// <param name="render">Makes a clip from its name. It is slow, so it runs in the background.</param>
/// <param name="chance">Picks the take, pitch and level of each play. Used only on the game's thread.</param>
public sealed partial class Mixer(Func<string, Sound> render, TimeProvider time, Random chance) : IAudio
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

    /// <summary>How much more than a block the device may be given while only loops play on unchanged.</summary>
    private const int Ahead = Rate;

    private readonly Random _chance = chance;
    private readonly Dictionary<string, Task<Sound>> _clips = [];
    private readonly List<Playing> _playing = [];

    /// <summary>The take that each clip played last, which its next play does not repeat.</summary>
    private readonly Dictionary<string, int> _takes = [];
    private readonly Lock _lock = new();

    /// <summary>The samples mixed so far, and where the device plays them.</summary>
    private long _mixed;
    private Clock _clock = new();
    private long _silent;
    private bool _quiet;

    /// <summary>The device holds mix that it has not played. Meanwhile the blocks are not mixed at their moments, and the
    /// clock is read only when the device asks for more.</summary>
    private volatile bool _ahead;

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

    /// <summary>
    /// How a device that can be given the mix ahead throws away what it holds unplayed: it calls <see cref="TakeBack"/>
    /// with the count, under the lock within which it mixes, and throws them away if told to.
    /// </summary>
    public Action? ReturnAhead { get; set; }

    public IAudioSource CreateSource() => new Source(this);

    /// <summary>
    /// Asked by the device when it needs a block, with the samples that it still holds unplayed: how many samples more it
    /// may be given now. While only loops play on unchanged that is a second, so that music alone does not wake the mixer
    /// twenty times a second.
    /// </summary>
    public int RunAhead(int held)
    {
        lock (_lock)
        {
            // The clock must follow the device at its pace, so that requests can be placed while the mix runs ahead.
            if (ReturnAhead is null || _playing.Count == 0 || (!_clock.IsSettled && !_ahead))
                return 0;
            foreach (var playing in _playing)
            {
                if (!playing.PlaysOnAsItIs(_mixed))
                    return 0;
            }

            // The blocks given ahead are not mixed at their moments, but this ask is the device's: the first of the
            // samples that it takes now is the oldest that it holds.
            _clock.Read(Now(), _mixed - held, seldom: _ahead);
            _ahead = true;
            return Ahead;
        }
    }

    /// <summary>
    /// The last samples that the device was given ahead are to be mixed again, with what has changed. Answers whether the
    /// device is to throw them away; it need not when they were given back already.
    /// </summary>
    public bool TakeBack(int unplayed)
    {
        lock (_lock)
        {
            if (!_ahead)
                return false;

            // Only loops that play on as they are were mixed ahead, so going back is exact.
            _mixed -= unplayed;
            foreach (var playing in _playing)
                playing.GoBack(unplayed);
            _ahead = false;
            return true;
        }
    }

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
            if (!_ahead)
            {
                bool resuming = !_clock.IsSet && _mixed > 0;
                _clock.Read(Now(), _mixed);
                if (resuming)
                {
                    foreach (var playing in _playing)
                        playing.Place(this);
                }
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
        (_quiet, _silent) = (false, 0);
        _clock.Reset();
        return true;
    }

    private double Now() => time.GetTimestamp() / (double)time.TimestampFrequency;

    /// <summary>Makes a change that must be heard on time: mix that the device was given ahead is taken back first.</summary>
    /// <param name="wake">Whether the change plays something, so that a resting device must start again.</param>
    private void Request(Action change, bool wake)
    {
        bool woke;
        while (true)
        {
            if (_ahead)
                ReturnAhead?.Invoke();
            lock (_lock)
            {
                // The device's thread ran ahead again in the meantime.
                if (_ahead && ReturnAhead is not null)
                    continue;
                woke = wake && Wake();
                change();
                break;
            }
        }

        if (woke)
            QuietChanged?.Invoke();
    }

    /// <summary>The sample at which a request made now takes effect; before the device's first block, as soon as it can, and
    /// while it rests, once its next block has set the clock again.</summary>
    private long Due() => Due(Now());

    private long Due(double asked) => _clock.IsSet ? _clock.At(asked) + Latency : long.MinValue;

    private sealed class Source(Mixer mixer) : IAudioSource
    {
        private Playing? _current;
        private bool _mute;

        public bool Mute
        {
            get => _mute;
            set
            {
                if (value != _mute)
                    mixer.Request(() => _mute = value, wake: false);
            }
        }

        public Mixer Mixer => mixer;

        /// <summary>A long piece that was stopped, and where; played again, it goes on from there.</summary>
        public (string Clip, double Position) Left { get; set; }

        public void Play(string clip, bool loop = false)
        {
            var sound = mixer.Prepare(clip);
            var chance = (mixer._chance.NextDouble(), (2 * mixer._chance.NextSingle()) - 1, (2 * mixer._chance.NextSingle()) - 1);
            mixer.Request(
                () =>
                {
                    long due = mixer.Due();
                    if (_current is { IsFading: true } fading && fading.Clip == clip)
                        fading.Resume(due);
                    else
                        Add(clip, sound, loop, due, chance);
                },
                wake: true);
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

        public void Stop() => mixer.Request(() => _current?.Stop(mixer.Due()), wake: false);
    }
}
