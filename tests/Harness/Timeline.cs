using HeartsVesk.Art;
using HeartsVesk.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace HeartsVesk.Harness;

/// <summary>Requests made at given moments, heard through the real mixer as a device would ask it for blocks.</summary>
/// <param name="jitter">The most, in seconds, by which the device asks early or late.</param>
/// <param name="rests">Whether the device, like the real one, asks for nothing while the mixer is quiet.</param>
/// <param name="pace">How fast the device's clock runs against the game's: at 1.02 it plays 2 % more samples a second.</param>
public sealed class Timeline(Func<string, Sound> render, int seed = 1, double jitter = 0, bool rests = false, double pace = 1)
{
    private readonly FakeTimeProvider _time = new();
    private readonly List<(double At, Action Request)> _requests = [];
    private readonly Random _device = new(seed);
    private Mixer? _mixer;

    public Mixer Mixer => _mixer ??= new Mixer(render, _time, new Random(seed));

    /// <summary>Makes the clips now, so that none starts late for being made.</summary>
    public Timeline Prepare(params string[] clips)
    {
        Task.WaitAll([.. clips.Select(Mixer.Prepare)]);
        return this;
    }

    public Timeline At(double seconds, Action request)
    {
        _requests.Add((seconds, request));
        return this;
    }

    /// <summary>How many times the device has had to ask the mixer for samples.</summary>
    public int Asks { get; private set; }

    /// <summary>
    /// What comes out in so many seconds of the device's samples. Like the real device, it plays from a queue, asks the mixer only when that holds
    /// less than a block, and throws the queue away when the mixer takes back what it gave ahead.
    /// </summary>
    public float[] Record(double seconds)
    {
        var start = _time.GetUtcNow();
        var requests = new Queue<(double At, Action Request)>(_requests.OrderBy(request => request.At));
        float[] output = new float[(int)(seconds * Sounds.SampleRate)];
        float[] block = new float[Mixer.Block];
        List<float> queued = [];
        Mixer.ReturnAhead = () =>
        {
            if (Mixer.TakeBack(queued.Count))
                queued.Clear();
        };

        for (int played = 0; played < output.Length; played += Mixer.Block)
        {
            double due = (played / (Sounds.SampleRate * pace)) + (jitter * ((2 * _device.NextDouble()) - 1));
            while (requests.TryPeek(out var next) && next.At <= due)
                Run(requests.Dequeue());

            if (rests && Mixer.IsQuiet)
                continue;
            Wait(due);
            int count = Math.Min(Mixer.Block, output.Length - played);
            Asks += queued.Count < count ? 1 : 0;
            for (int left = queued.Count < count ? count - queued.Count + Mixer.RunAhead(queued.Count) : 0; left > 0; left -= Mixer.Block)
            {
                var piece = block.AsSpan(0, Math.Min(left, Mixer.Block));
                Mixer.Mix(piece);
                queued.AddRange(piece);
            }

            queued.CopyTo(0, output, played, count);
            queued.RemoveRange(0, count);
        }

        return output;

        void Run((double At, Action Request) request)
        {
            Wait(request.At);
            request.Request();
        }

        void Wait(double seconds)
        {
            var moment = start + TimeSpan.FromSeconds(seconds);
            if (moment > _time.GetUtcNow())
                _time.SetUtcNow(moment);
        }
    }
}
