using BenchmarkDotNet.Attributes;
using HeartsVesk.Art;
using HeartsVesk.Desktop;

namespace HeartsVesk.Benchmarks;

/// <summary>The audio thread's work at rest on the menu, and the making of the music there, which runs in the background.</summary>
public class SoundBenchmarks
{
    private readonly float[] _block = new float[Mixer.Block];
    private Mixer _mixer = null!;

    [GlobalSetup]
    public void StartMusic()
    {
        var music = Sounds.Render("Music")!;
        _mixer = new Mixer(_ => music, TimeProvider.System, new Random(1));
        _mixer.Prepare("Music").Wait();
        _mixer.CreateSource().Play("Music", loop: true);
    }

    [Benchmark]
    public void MixABlockOfMusic() => _mixer.Mix(_block);

    [Benchmark]
    public Sound? MakeTheMusic() => Sounds.Render("Music");
}
