using HeartsVesk.Desktop;
using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Tests;

public sealed class PainterTests
{
    [Fact]
    public void RepaintingOnlyWhatChangedLeavesNoTrace()
    {
        var viewport = new Viewport(701, 433);
        using var device = Device.Start(new Profile { LosePoints = 10 });
        using var fonts = new Fonts();
        using var pictures = new PictureCache();
        using Painter patching = new(fonts, pictures), whole = new(fonts, pictures);
        using SKBitmap patched = new(viewport.Width, viewport.Height), fresh = new(viewport.Width, viewport.Height);
        using SKCanvas patchedCanvas = new(patched), freshCanvas = new(fresh);

        int frame = 0;
        device.Click("btnSingle").World.Step = 0.11;
        device.PlayUntil(() =>
        {
            patching.Paint(patchedCanvas, viewport, device.Screen.Scene);
            if (++frame % 16 == 0)
            {
                whole.Paint(freshCanvas, viewport, device.Screen.Scene, everything: true);

                // A curve that is cut off by the edge of a patch is smoothed a little differently.
                Assert.InRange(patched.Bytes.Zip(fresh.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 60), 0, 12);
            }

            return device.Table.CurrentRound == 4;
        });

        device.WaitUntil(() => device.IsToPlay).Wait(2);
        patching.Paint(patchedCanvas, viewport, device.Screen.Scene);
        Assert.Empty(patching.Paint(patchedCanvas, viewport, device.Do(_ => { }).Screen.Scene));
        Assert.False(device.Screen.IsMoving);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void NoTextOfAnyScreenIsCutShortOrOffTheCanvas(int language)
    {
        List<string> faults = [];
        var canvas = new Rect(default, Scene.Size).Grow(1);
        foreach (var tour in Tours.All)
        {
            tour.Walk(language, (name, device) => faults.AddRange(
                from label in device.Screen.Scene.Root.Descendants().OfType<Label>()
                where label is { IsShown: true, Text: not "" }
                let scrolls = label.SelfAndAncestors().Any(node => node.ClipsChildren)
                where (!scrolls && label.Bounds.Union(canvas) != canvas) || (label.Block.IsCut && !label.Text.StartsWith("WWW"))
                select $"{name}: {label.Text}"));
        }

        Assert.Empty(faults);
    }
}
