using HeartsVesk.Art;
using HeartsVesk.Desktop;

namespace HeartsVesk.Tests;

public sealed class MixerTests
{
    private const short Quarter = 8192;

    [Fact]
    public async Task SourcesSoundTogetherAndAClipThatInterruptsALoopDoesNotLoop()
    {
        var mixer = new Mixer(clip => new Sound(clip == "loop" ? [Quarter, 2 * Quarter] : [3 * Quarter], Sounds.SampleRate));
        await Task.WhenAll(mixer.Prepare("loop"), mixer.Prepare("click"));
        var (one, other) = (mixer.CreateSource(), mixer.CreateSource());
        float[] output = new float[3];

        one.Play("loop", loop: true);
        other.Play("click");
        mixer.Mix(output);
        Assert.Equal([1, 0.5f, 0.25f], output);

        one.Play("click");
        other.Mute = true;
        other.Play("loop", loop: true);
        mixer.Mix(output);
        Assert.Equal([0.75f, 0, 0], output);
    }

    [Fact]
    public async Task AClipAtHalfTheRateKeepsItsPitchAndLoopsWithoutASeam()
    {
        var mixer = new Mixer(_ => new Sound([Quarter, 3 * Quarter], Sounds.SampleRate / 2));
        await mixer.Prepare("loop");
        float[] output = new float[6];

        mixer.CreateSource().Play("loop", loop: true);
        mixer.Mix(output.AsSpan(..3));
        mixer.Mix(output.AsSpan(3..));
        Assert.Equal([0.25f, 0.5f, 0.75f, 0.5f, 0.25f, 0.5f], output);
    }
}
