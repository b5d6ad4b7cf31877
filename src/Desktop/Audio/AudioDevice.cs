using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HeartsVesk.Platform;
using SDL;
using static SDL.SDL3;

namespace HeartsVesk.Desktop;

/// <summary>Feeds the mixer's output to the default audio device. Without a device it does nothing.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = Mixer.Block;

    private readonly SDL_AudioStream* _stream;
    private readonly Mixer _owner;
    private readonly AutoResetEvent _changed = new(false);
    private readonly Thread? _pauser;
    private volatile bool _closing;
    private GCHandle<Mixer> _mixer;

    public AudioDevice(Mixer mixer, int sampleRate, ILog log)
    {
        (_owner, _mixer) = (mixer, new GCHandle<Mixer>(mixer));
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = sampleRate };

        // Waking the device's thread costs more than mixing does; the mixer places each clip to the sample all the same.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, ChunkSamples.ToString(CultureInfo.InvariantCulture));
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));

        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            log.Write("Playing without sound: " + SDL_GetError());
            return;
        }

        mixer.QuietChanged += Signal;
        mixer.ReturnAhead = ReturnAhead;
        _pauser = new Thread(Pause) { IsBackground = true, Name = "Audio pause" };
        _pauser.Start();
    }

    public void Dispose()
    {
        _owner.QuietChanged -= Signal;
        _owner.ReturnAhead = null;
        if (_stream is not null)
            ReturnAhead();
        _closing = true;
        _changed.Set();
        _pauser?.Join();
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
        _changed.Dispose();
    }

    private void Signal() => _changed.Set();

    // SDL mixes with the stream locked, so nothing is mixed while what the stream holds is thrown away.
    private void ReturnAhead()
    {
        SDL_LockAudioStream(_stream);
        if (_owner.TakeBack(SDL_GetAudioStreamQueued(_stream) / sizeof(float)))
            SDL_ClearAudioStream(_stream);
        SDL_UnlockAudioStream(_stream);
    }

    // While nothing plays the device rests. SDL holds its lock around the callback, and the callback takes the mixer's,
    // so pausing and resuming happen here: never inside the callback, never under the mixer's lock, in the order asked.
    private void Pause()
    {
        bool paused = false;
        while (true)
        {
            _changed.WaitOne();
            if (_closing)
                return;
            bool quiet = _owner.IsQuiet;
            if (quiet != paused)
                paused = quiet ? SDL_PauseAudioStreamDevice(_stream) : !SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        // SDL asks at every block, for nothing while the stream still holds what the mixer gave it ahead.
        if (neededBytes <= 0)
            return;

        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        float* chunk = stackalloc float[ChunkSamples];
        int needed = neededBytes / sizeof(float);
        for (int left = needed + mixer.RunAhead((totalBytes / sizeof(float)) - needed); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
