/*
 * Builds an animated dialog on the screen's scene and reports its outcome to the listener. Load
 * fetches nothing and calls OnLoaded straight away, so a listener that answers with Show opens the
 * dialog within the same call. Pose sets the whole picture from the clip's progress; the end of
 * the clip reports completion, and closing early reports a failed show.
 */
using System.Numerics;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>The desktop's video service: a short trailer for the store's decks, drawn on the spot.</summary>
public sealed class BuiltInVideos(Screen screen, Random random, ILog log) : IVideoService
{
    public const int Seconds = 6;

    private const int Cards = 7;

    public void Initialize(string gameId) => log.Write("Initialize ADS");

    public void Load(string placementId, IVideoListener listener) => listener.OnLoaded(placementId);

    public void Show(string placementId, IVideoListener listener)
    {
        // Gives 0 to 16, so the seven consecutive picture numbers reach 22 at most.
        int firstBack = random.Next(24 - Cards);
        Picture[] fan = [.. Enumerable.Range(firstBack, Cards).Select(n => new Picture("", "Decks/Cards4/Art" + n).Sized(150, 200))];
        var countdown = new Label("textVideoCountdown", Theme.Heading) { Color = Theme.Gold }.Wide(44);
        var progress = new Gauge("").Sized(Extent.Fill, 10);

        // Declared ahead of its value because the dialog's own close handler leads to End, which
        // uses this variable.
        Dialog video = null!;
        video = new Dialog("PanelVideo", 900, CloseEarly)
        {
            new Box
            {
                fan,
                new Label("", Theme.Title, Translate.TitleStore()) { Color = Theme.Gold, Shadowed = true }.At(Anchors.Top, 0, 20),
            }
                .Styled(new Look(Color.Hex(0x3B1663), Theme.Radius)).Sized(Extent.Fill, 420),
            new Row { countdown, progress, Buttons.Icon("btnCloseVideo", CloseEarly, "Icons/cross") }.FillWidth(),
        };
        video.States["Playing"] = new Clip(Seconds, Pose).AtEnd(() => End(listener.OnShowComplete));

        screen.Scene.Add(video);
        video.Visible = true;
        video.Play("Playing");

        void CloseEarly() => End(listener.OnShowFailed);

        void End(Action<string> report)
        {
            // The dialog is gone before the listener runs, so whatever the listener does next
            // finds the scene without it.
            video.Destroy();
            report(placementId);
        }

        // The pack spreads into a fan, and then each card in turn steps forward.
        void Pose(float t)
        {
            (countdown.Text, progress.Fill) = (Math.Max(MathF.Ceiling(Seconds * (1 - t)), 1).ToString("0"), t);
            float spread = Ease.Pop(Ease.Between(t, 0.03f, 0.18f));
            for (int i = 0; i < Cards; i++)
            {
                float place = (i - ((Cards - 1) / 2f)) * spread;
                // Each card's turn lasts 0.13 of the clip and starts 0.11 after the one before, so
                // neighbours overlap slightly. The last card (i = 6) has 0.86 to 0.99 and finishes
                // within the clip.
                float shown = Ease.Arch(Ease.Between(t, 0.2f + (i * 0.11f), 0.33f + (i * 0.11f)));
                (fan[i].Rotation, fan[i].Raised) = (place * 8 * (1 - shown), shown > 0.3f);
                fan[i].Offset = new Vector2(place * 98, 26 + (place * place * 6) - (shown * 44));
            }
        }
    }
}
