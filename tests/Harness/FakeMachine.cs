/*
 * Stands in for the machine around the game: instead of acting, the environment, audio and log
 * record each request in properties that a test can read. All of it lives in memory, and nothing
 * recorded is cleared except a source's loop, which its next Play or Stop replaces.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.Harness;

public sealed class FakeEnvironment(string dataFolder, Func<byte[]> captureScreen) : IEnvironment
{
    public string DataFolder => dataFolder;
    /// <summary>
    /// The same folder as the data, so removing that one folder clears temporary files too.
    /// </summary>
    public string TemporaryFolder => dataFolder;
    public string Version => "1.0.0";
    public bool IsNetworkReachable { get; set; } = true;
    public string Text { get; set; } = "";

    public List<Uri> Opened { get; } = [];
    public byte[]? CopiedPicture { get; private set; }
    public bool WantsAttention { get; private set; }
    public bool HasQuit { get; private set; }

    public void Open(Uri address) => Opened.Add(address);

    public byte[] CaptureScreen() => captureScreen();

    public void CopyPicture(byte[] png) => CopiedPicture = png;

    public void RequestAttention() => WantsAttention = true;

    /// <summary>
    /// Only sets a flag, as the process must live on; Device.Tick then stops drawing frames once no
    /// errands are left.
    /// </summary>
    public void Quit() => HasQuit = true;
}

/// <summary>Notes what would have been heard.</summary>
public sealed class FakeAudio : IAudio
{
    private readonly List<Source> _sources = [];

    public List<string> Heard { get; } = [];

    /// <summary>The clips that are repeating now, muted or not.</summary>
    public IEnumerable<string> Looping => _sources.Select(source => source.Loop).OfType<string>();

    public IAudioSource CreateSource()
    {
        // Every source gets the same list, so Heard keeps the clips of all sources in the order
        // they were played.
        _sources.Add(new Source(Heard));
        return _sources[^1];
    }

    private sealed class Source(List<string> heard) : IAudioSource
    {
        public bool Mute { get; set; }
        public string? Loop { get; private set; }

        public void Play(string clip, bool loop = false)
        {
            // Set even when muted, so a muted loop is in Looping but not in Heard. A clip played
            // once clears the loop that this source had.
            Loop = loop ? clip : null;
            if (!Mute)
                heard.Add(clip);
        }

        public void Stop() => Loop = null;
    }
}

public sealed class MemoryLog : ILog
{
    public List<string> Lines { get; } = [];
    /// <summary>
    /// Kept apart from Lines because Device checks this list after each frame and throws on an
    /// error that the test did not expect.
    /// </summary>
    public List<string> Errors { get; } = [];

    public void Write(string message) => Lines.Add(message);

    public void Error(string message) => Errors.Add(message);
}
