using HeartsVesk.Art;
using HeartsVesk.Harness;

namespace HeartsVesk.Recordings;

/// <summary>What a player hears at a few moments of the game, through the real mixer.</summary>
internal static class Scenes
{
    public static void Write(string folder, Func<string, Sound> render)
    {
        // A deal: 40 cards 50 ms apart, from a device that wakes up to 3 ms early or late.
        var deal = new Timeline(render, jitter: 0.003).Prepare("SlideCard", "Shuffle");
        var sfx = deal.Mixer.CreateSource();
        deal.At(0.1, () => sfx.Play("Shuffle", loop: true)).At(2.1, sfx.Stop);
        for (int card = 0; card < 40; card++)
            deal.At(2.5 + (card * 0.05), () => sfx.Play("SlideCard"));
        Save(folder, "scene-deal", deal.Record(5), from: 2.4);

        // The queen of spades, and a computer player's card 0.8 s later; then a heart and the bonus diamond.
        var trick = new Timeline(render).Prepare("QueenSpadesCard", "SlideCard", "HeartsCard", "TenOrJackDiamondCard");
        var cards = trick.Mixer.CreateSource();
        trick.At(0.1, () => cards.Play("QueenSpadesCard")).At(0.9, () => cards.Play("SlideCard"))
            .At(1.7, () => cards.Play("HeartsCard")).At(2.5, () => cards.Play("TenOrJackDiamondCard")).At(3.3, () => cards.Play("SlideCard"));
        Save(folder, "scene-trick", trick.Record(4.5));

        // The menu with its music and a few buttons; a visit to the store; back to the menu.
        var menu = new Timeline(render).Prepare("Music", "Click", "Ok", "NotOk");
        var (music, buttons) = (menu.Mixer.CreateSource(), menu.Mixer.CreateSource());
        menu.At(0, () => music.Play("Music", loop: true)).At(3, () => buttons.Play("Click")).At(5, () => buttons.Play("Ok"))
            .At(7, () => buttons.Play("NotOk")).At(9, () => buttons.Play("Click")).At(9.05, music.Stop)
            .At(14, () => music.Play("Music", loop: true)).At(18, () => buttons.Play("Click"));
        Save(folder, "scene-menu", menu.Record(20));

        // The whole loop twice, to see and hear its seam.
        var loop = new Timeline(render).Prepare("Music");
        var again = loop.Mixer.CreateSource();
        loop.At(0, () => again.Play("Music", loop: true));
        var seam = loop.Record(2 * render("Music").Takes[0].Length / (double)render("Music").SampleRate + 1);
        Save(folder, "scene-music-twice", seam);
    }

    /// <param name="from">Where the onsets that are counted begin, in seconds.</param>
    private static void Save(string folder, string name, float[] samples, double from = 0)
    {
        Wave.Write(Path.Combine(folder, name + ".wav"), samples, Sounds.SampleRate);
        Envelope.Write(Path.Combine(folder, name + "-envelope.png"), samples, Sounds.SampleRate);
        var onsets = Measure.Onsets(samples[(int)(from * Sounds.SampleRate)..], Sounds.SampleRate, 0.01f).ToArray();
        Console.WriteLine($"{name}: peak {Loudness.Decibels(samples.Max(Math.Abs)):F1} dBFS, {onsets.Length} onsets after {from} s" +
            (onsets.Length > 1 ? $", {1000 * onsets.Zip(onsets.Skip(1), (one, next) => next - one).Min():F1} to {1000 * onsets.Zip(onsets.Skip(1), (one, next) => next - one).Max():F1} ms apart" : ""));
    }
}
