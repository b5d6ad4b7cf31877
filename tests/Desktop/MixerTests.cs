/*
 * Checks the mixer that adds the playing sources into one stream for the sound device: when a clip
 * is heard, and that nothing clicks. Two tests call Mix themselves; the others script actions with
 * Timeline.At, then Record returns the samples that were heard. Clips are prepared before they are
 * played, except where the wait for one is the subject. They are simple shapes, so that a sample's
 * value tells which clip, level or position it came from.
 */
using HeartsVesk.Art;
using HeartsVesk.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace HeartsVesk.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// A quarter of full scale: 8192 / 32768 is heard as 0.25.
    /// </summary>
    private const short Quarter = 8192;
    private const int Rate = Sounds.SampleRate;

    [Fact]
    public async Task SourcesSoundTogetherAndAClipAtHalfTheRateKeepsItsPitchAndLoopsWithoutASeam()
    {
        var mixer = new Mixer(
            clip => clip switch
            {
                "slow" => new Sound([Quarter, 3 * Quarter], Rate / 2),
                "click" => new Sound([3 * Quarter]),
                _ => Sound.Silence,
            },
            new FakeTimeProvider(),
            new(1));
        await Task.WhenAll(mixer.Prepare("slow"), mixer.Prepare("click"), mixer.Prepare("unknown"));
        float[] output = new float[6];

        mixer.CreateSource().Play("slow", loop: true);
        mixer.CreateSource().Play("click");
        mixer.CreateSource().Play("unknown");
        // The output is taken in two pieces, so the position within a clip must carry over from
        // one call to the next.
        mixer.Mix(output.AsSpan(..3));
        mixer.Mix(output.AsSpan(3..));
        // At half the rate, 0.25 and 0.75 become 0.25, 0.5, 0.75, 0.5 and round again; the second
        // 0.5 lies between the last sample and the first, which closes the loop. The click adds
        // 0.75 to the first sample only, and the unknown clip adds nothing.
        Assert.Equal([1, 0.5f, 0.75f, 0.5f, 0.25f, 0.5f], output);
    }

    [Fact]
    public void FortyCardsAskedFor50MsApartAreHeard50MsApartAtOneLatency()
    {
        // A tick that rises in a millisecond and is gone after ten.
        short[] tick = [.. Enumerable.Range(0, Rate / 100).Select(i => (short)(Quarter * Math.Min(i / 44.0, (441 - i) / 397.0)))];
        var timeline = new Timeline(_ => new Sound(tick), jitter: 0.003).Prepare("tick");
        var sfx = timeline.Mixer.CreateSource();
        // The offsets of 0, 0.2 and 0.4 ms keep the requests from falling on an exact grid; the
        // gaps asked for are 50.2, 50.2 and 49.6 ms.
        double[] asked = [.. Enumerable.Range(0, 40).Select(card => 0.3 + (card * 0.05) + (0.0002 * (card % 3)))];
        foreach (double moment in asked)
            timeline.At(moment, () => sfx.Play("tick"));

        float[] heard = timeline.Record(3);
        // An onset is where the level rises through 0.1. A tick peaks at 0.25 and is over long
        // before the next, so it gives exactly one, at the same point of its rise.
        double[] onsets = [.. Enumerable.Range(1, heard.Length - 1).Where(i => heard[i] > 0.1f && heard[i - 1] <= 0.1f).Select(i => (double)i / Rate)];

        Assert.Equal(40, onsets.Length);
        double[] latencies = [.. onsets.Zip(asked, (onset, moment) => onset - moment)];
        // The latency itself is free here, but it may not vary by more than a millisecond in spite
        // of the jitter.
        Assert.All(latencies, latency => Assert.InRange(latency, latencies[0] - 0.001, latencies[0] + 0.001));
        Assert.All(onsets.Zip(onsets.Skip(1), (one, next) => next - one), gap => Assert.InRange(gap, 0.049, 0.051));
    }

    [Fact]
    public void AfterASecondOfQuietTheDeviceRestsAndTheNextPlaysAreHeardAtOnceAnd50MsApart()
    {
        short[] tick = [.. Enumerable.Range(0, Rate / 100).Select(i => (short)(Quarter * Math.Min(i / 44.0, (441 - i) / 397.0)))];
        var timeline = new Timeline(_ => new Sound(tick), jitter: 0.003, rests: true).Prepare("tick");
        var sfx = timeline.Mixer.CreateSource();
        int changes = 0;
        timeline.Mixer.QuietChanged += () => changes++;
        // One tick, then nearly five seconds of nothing, then forty more. The first lets the mixer
        // fall quiet, the second must wake it.
        double[] asked = [0.1, .. Enumerable.Range(0, 40).Select(card => 5 + (card * 0.05))];
        foreach (double moment in asked)
            timeline.At(moment, () => sfx.Play("tick"));
        timeline.At(4.9, () => Assert.True(timeline.Mixer.IsQuiet));

        float[] heard = timeline.Record(7.5);
        double[] onsets = [.. Enumerable.Range(1, heard.Length - 1).Where(i => heard[i] > 0.1f && heard[i - 1] <= 0.1f).Select(i => (double)i / Rate)];

        // Falling quiet and waking make two changes. The last tick comes at 6.95 and the recording
        // ends at 7.5, too soon for another second of quiet to make a third.
        Assert.Equal(2, changes);
        Assert.Equal(41, onsets.Length);
        Assert.InRange(onsets[1] - asked[1], 0, 2.5 * Mixer.Block / Rate);
        // The first onset is skipped, as the long pause after it is no gap between cards.
        Assert.All(onsets.Skip(1).Zip(onsets.Skip(2), (one, next) => next - one), gap => Assert.InRange(gap, 0.049, 0.051));
    }

    [Fact]
    public void MusicAloneIsGivenAheadAndTakenBackWithoutASeamSoThatTicksAreStillHeardOnTime()
    {
        short[] tick = [.. Enumerable.Range(0, Rate / 100).Select(i => (short)(Quarter * Math.Min(i / 44.0, (441 - i) / 397.0)))];
        // 50 whole cycles fit in the clip, so it joins its own start. At 1500 / 32768, about 0.05,
        // it stays below the level that marks an onset.
        short[] hum = [.. Enumerable.Range(0, Rate).Select(i => (short)(1500 * Math.Sin(Math.Tau * 50 * i / Rate)))];
        var timeline = new Timeline(clip => clip == "tick" ? new Sound(tick) : new Sound(hum) { Fade = 0.4f }, jitter: 0.003)
            .Prepare("tick", "Music");
        var (music, sfx) = (timeline.Mixer.CreateSource(), timeline.Mixer.CreateSource());
        int asksBefore = 0;
        double[] asked = [.. Enumerable.Range(0, 40).Select(card => 7 + (card * 0.05) + (0.0002 * (card % 3)))];
        // Nearly three seconds pass between the two readings, and with music alone the mixer may
        // be asked only about once a second.
        timeline.At(0.1, () => music.Play("Music", loop: true)).At(4, () => asksBefore = timeline.Asks)
            .At(6.9, () => Assert.InRange(timeline.Asks - asksBefore, 1, 4));
        foreach (double moment in asked)
            timeline.At(moment, () => sfx.Play("tick"));
        timeline.At(9.6, () => music.Mute = true).At(9.7, () => music.Mute = false);

        float[] heard = timeline.Record(10.5);
        double[] onsets = [.. Enumerable.Range(1, heard.Length - 1).Where(i => heard[i] > 0.1f && heard[i - 1] <= 0.1f).Select(i => (double)i / Rate)];

        Assert.Equal(40, onsets.Length);
        // What was given ahead must be taken back when the first tick is asked for, or it would be
        // heard only after up to a second of music.
        Assert.InRange(onsets[0] - asked[0], 2048.0 / Rate, 2.5 * Mixer.Block / Rate);
        Assert.All(onsets.Zip(onsets.Skip(1), (one, next) => next - one), gap => Assert.InRange(gap, 0.049, 0.051));
        // The steepest rise of a tick is 0.25 / 44, about 0.006 a sample, and the hum adds very
        // little. Music resumed at the wrong place could jump by up to 0.09.
        Assert.InRange(heard.Zip(heard.Skip(1), (one, next) => Math.Abs(next - one)).Max(), 0, 0.008f);
    }

    // The device takes its samples at a pace of its own, and while music plays alone it is asked only once a second.
    [Theory]
    [InlineData(0.98)]
    [InlineData(1.0)]
    [InlineData(1.02)]
    public void AfterMinutesOfMusicAloneATickIsHeardAtOneLatencyWhateverThePaceOfTheDevice(double pace)
    {
        short[] tick = [.. Enumerable.Range(0, Rate / 100).Select(i => (short)(Quarter * Math.Min(i / 44.0, (441 - i) / 397.0)))];
        short[] hum = [.. Enumerable.Range(0, Rate).Select(i => (short)(1500 * Math.Sin(Math.Tau * 50 * i / Rate)))];
        var timeline = new Timeline(clip => clip == "tick" ? new Sound(tick) : new Sound(hum) { Fade = 0.4f }, jitter: 0.003, pace: pace)
            .Prepare("tick", "Music");
        var (music, sfx) = (timeline.Mixer.CreateSource(), timeline.Mixer.CreateSource());
        // The requests lie far apart and at uneven distances. At a pace of 0.98 an estimate that
        // ignored it would be almost five seconds out by the last one.
        double[] asked = [2.5, 17, 17.05, 70, 70.3, 150, 240.7];
        int asksBefore = 0;
        // No tick is asked for between 70.3 and 150, so these 40 seconds are music alone and bring
        // about one ask a second.
        timeline.At(0.1, () => music.Play("Music", loop: true)).At(100, () => asksBefore = timeline.Asks)
            .At(140, () => Assert.InRange(timeline.Asks - asksBefore, 30, 45));
        foreach (double moment in asked)
            timeline.At(moment, () => sfx.Play("tick"));

        float[] heard = timeline.Record(242 * pace);
        // Dividing by the device's real pace turns a sample's index back into the time at which
        // the request was made and heard.
        double[] onsets = [.. Enumerable.Range(1, heard.Length - 1).Where(i => heard[i] > 0.1f && heard[i - 1] <= 0.1f).Select(i => i / (Rate * pace))];

        Assert.Equal(asked.Length, onsets.Length);
        // The latency is fixed in samples, 2560 of them, so in seconds it is a little longer on a
        // slow device.
        double latency = 2560 / (Rate * pace);
        Assert.All(onsets.Zip(asked, (onset, moment) => onset - moment), late => Assert.InRange(late, latency - 0.004, latency + 0.004));
    }

    [Fact]
    public async Task ARequestWaitsWhileTheDeviceRunsAheadAgainBeforeItIsMade()
    {
        var time = new FakeTimeProvider();
        var mixer = new Mixer(clip => new Sound(clip == "tick" ? [3 * Quarter] : [Quarter, Quarter]), time, new(1));
        await Task.WhenAll(mixer.Prepare("tick"), mixer.Prepare("hum"));
        // Stands for the device's queue: what has been mixed but not yet played.
        List<float> queued = [];
        float[] block = new float[Mixer.Block];
        int returns = 0;
        mixer.ReturnAhead = () =>
        {
            // The queue may be emptied only if the mixer agrees to take its samples back.
            if (mixer.TakeBack(queued.Count))
                queued.Clear();

            // The device's thread needs a block just then and, the loop playing on alone, runs ahead once more.
            if (++returns == 1)
                Give(Mixer.Block + mixer.RunAhead(queued.Count));
        };

        // The device plays long enough for the mixer to know its pace.
        mixer.CreateSource().Play("hum", loop: true);
        // The clock moves on by exactly one block for each block given, which is a pace of 1.
        for (int blocks = 0; blocks < 70; blocks++)
        {
            Give(Mixer.Block);
            time.Advance(TimeSpan.FromSeconds((double)Mixer.Block / Rate));
        }

        queued.Clear();
        Give(Mixer.Block + mixer.RunAhead(queued.Count));
        // One block as usual and a whole second ahead of it.
        Assert.Equal(Mixer.Block + Rate, queued.Count);

        mixer.CreateSource().Play("tick");
        // The first return was undone by the run ahead inside it, so the mixer must ask again
        // before it makes the request.
        Assert.Equal(2, returns);
        Assert.Empty(queued);
        Give(3 * Mixer.Block);
        // The hum alone is 0.25 and only the tick can lift a sample above 0.5, so it must be among
        // the next three blocks.
        Assert.Contains(queued, sample => sample > 0.5f);

        // Mixes in pieces of at most one block, the last of which may be shorter. The buffer is
        // reused, as AddRange copies out of it.
        void Give(int count)
        {
            for (int left = count; left > 0; left -= Mixer.Block)
            {
                var piece = block.AsSpan(0, Math.Min(left, Mixer.Block));
                mixer.Mix(piece);
                queued.AddRange(piece);
            }
        }
    }

    [Fact]
    public void StoppingReplacingOrMutingAClipMakesNoStep()
    {
        // A slow sine, at a third of full scale, that starts at nothing; a step of a few thousandths is its own.
        short[] hum = [.. Enumerable.Range(0, Rate).Select(i => (short)(10000 * Math.Sin(Math.Tau * 50 * i / Rate)))];
        var timeline = new Timeline(clip => new Sound(clip == "hum" ? hum : [.. hum.Select(sample => (short)-sample)])).Prepare("hum", "other");
        var (sfx, shuffle) = (timeline.Mixer.CreateSource(), timeline.Mixer.CreateSource());
        // The moments are chosen to cut the sine away from its zeros: 0.3053 is 10.265 periods of
        // 20 ms after 0.1, close to a crest, where a bare cut would step by 0.3.
        timeline.At(0, () => shuffle.Play("hum", loop: true)).At(0.1, () => sfx.Play("hum")).At(0.3053, () => sfx.Play("hum"))
            .At(0.4111, () => sfx.Play("other")).At(0.5237, () => sfx.Mute = true).At(0.6011, () => sfx.Mute = false)
            .At(0.7349, sfx.Stop).At(1.2101, shuffle.Stop).At(1.3, () => sfx.Play("hum", loop: true)).At(1.5, () => sfx.Play("other"));

        float[] heard = timeline.Record(2);
        // Two hums in step reach 0.61, which shows that both were really playing.
        Assert.InRange(heard.Max(Math.Abs), 0.4f, 0.7f);
        // Two hums together move by about 0.004 a sample, so the limit leaves room for a short
        // fade and not for a cut.
        Assert.InRange(heard.Zip(heard.Skip(1), (one, next) => Math.Abs(next - one)).Max(), 0, 0.012f);
    }

    [Fact]
    public void MusicComesAndGoesSlowlyAndGoesOnWhereItStopped()
    {
        // Its samples tell how far into it they are: half scale at its end, a minute on.
        short[] music = [.. Enumerable.Range(0, 60 * Rate).Select(i => (short)(16384.0 * i / (60 * Rate)))];
        var timeline = new Timeline(_ => new Sound(music) { Fade = 0.4f }).Prepare("Music");
        var source = timeline.Mixer.CreateSource();
        timeline.At(0.1, () => source.Play("Music", loop: true)).At(3, source.Stop).At(5, () => source.Play("Music", loop: true));

        float[] heard = timeline.Record(7);
        const double Latency = 2560.0 / Rate;
        // Reads the recording at the moment when a request made at that time is heard.
        float Heard(double seconds) => heard[(int)((seconds + Latency) * Rate)];
        float At(double seconds) => (float)(seconds / 60 / 2);

        // 0.2 seconds into a fade of 0.4 the level is half, both coming and going.
        Assert.InRange(Heard(0.3), At(0.2) * 0.45f, At(0.2) * 0.55f);
        Assert.InRange(Heard(2.9), At(2.8) * 0.99f, At(2.8) * 1.01f);
        Assert.InRange(Heard(3.2), At(3.1) * 0.45f, At(3.1) * 0.55f);
        Assert.Equal(0, Heard(4.9));
        // The music ran on through its fade until 3.4, which is 3.3 seconds into it, and 1.5
        // seconds have passed since it was resumed.
        Assert.InRange(Heard(6.5), At(3.3 + 1.5) * 0.99f, At(3.3 + 1.5) * 1.01f);
    }

    [Fact]
    public void MusicStoppedWhileBeingMadeNeverStartsAtFullLevel()
    {
        using var made = new ManualResetEventSlim();
        var timeline = new Timeline(_ =>
        {
            made.Wait();
            return new Sound([.. Enumerable.Repeat(Quarter, 10 * Rate)]) { Fade = 0.4f };
        });
        var source = timeline.Mixer.CreateSource();
        // The clip cannot be ready yet when it is first played, as making it waits for the event.
        timeline.At(0.1, () => source.Play("Music", loop: true)).At(0.2, () =>
        {
            // Ready before the stop takes effect.
            source.Stop();
            made.Set();
            timeline.Mixer.Prepare("Music").Wait();
        }).At(1, () => source.Play("Music", loop: true));

        float[] heard = timeline.Record(2);
        // A fade of 0.4 seconds to 0.25 moves far less than 0.001 a sample, while a start at full
        // level would step by 0.25.
        Assert.InRange(heard.Zip(heard.Skip(1), (one, next) => Math.Abs(next - one)).Max(), 0, 0.001f);
        Assert.InRange(heard[..Rate].Max(), 0, 0.05f);
        // The second play must still come up to its full 0.25.
        Assert.InRange(heard[^1], 0.24f, 0.26f);
    }

    // With no spread, the rule that a take is never played twice in a row must keep the plays apart on its own.
    [Theory]
    [InlineData(0.05f, 2)]
    [InlineData(0, 0)]
    public void NoTwoPlaysInARowSoundAlike(float pitchSpread, float gainSpread)
    {
        short[][] takes = [[Quarter, Quarter], [2 * Quarter, 2 * Quarter], [3 * Quarter, 3 * Quarter]];
        var timeline = new Timeline(_ => new Sound(takes, Rate) { PitchSpread = pitchSpread, GainSpread = gainSpread }).Prepare("card");
        var sfx = timeline.Mixer.CreateSource();
        for (int card = 0; card < 30; card++)
            timeline.At(0.1 + (card * 0.05), () => sfx.Play("card"));

        float[] heard = timeline.Record(2);
        // Each clip is two samples long with silence around it, so the first sample after a zero
        // stands for one play.
        float[] firsts = [.. Enumerable.Range(1, heard.Length - 1).Where(i => heard[i] != 0 && heard[i - 1] == 0).Select(i => heard[i])];
        Assert.Equal(30, firsts.Length);
        // Without spread the levels are exactly 0.25, 0.5 and 0.75, so two equal neighbours would
        // mean the same take twice.
        Assert.DoesNotContain(firsts.Zip(firsts.Skip(1)), pair => Math.Abs(pair.First - pair.Second) < 0.01f);
    }
}
