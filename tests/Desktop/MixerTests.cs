using HeartsVesk.Desktop;

namespace HeartsVesk.Tests;

public sealed class MixerTests
{
    [Fact]
    public async Task SourcesSoundTogetherAndAClipThatInterruptsALoopDoesNotLoop()
    {
        var mixer = new Mixer(clip => clip == "loop" ? [0.25f, 0.5f] : [0.75f]);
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
}
