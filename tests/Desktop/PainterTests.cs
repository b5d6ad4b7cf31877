/*
 * Drives the desktop painter against real bitmaps and laid-out scenes. Two tests compare the
 * pixels of a partial repaint with those of a full one, first over several rounds of a running
 * game and then for the cloth alone under a clip. The third walks the tours in a given language
 * and inspects label geometry without painting. Fonts, pictures and painters are disposed with the
 * test that made them.
 */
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

        // The patching painter draws on each callback, but the full repaint is compared at frames
        // 16, 32, 48 and so on. A stale patch stays on the patched bitmap until something paints
        // over it, so the sparser comparison can still find it.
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
        // The action does nothing, so the scene is the one just painted and the painter must
        // report no repainted areas. The waiting beforehand matters, because a card still in
        // motion would give it something to paint.
        Assert.Empty(patching.Paint(patchedCanvas, viewport, device.Do(_ => { }).Screen.Scene));
        Assert.False(device.Screen.IsMoving);
    }

    [Fact]
    public void TheClothFollowsItsColourAndTheWindowAndAPatchOfItMatchesTheRest()
    {
        using var device = Device.Start(new Profile());
        using var fonts = new Fonts();
        using var pictures = new PictureCache();
        using var painter = new Painter(fonts, pictures);
        var (scene, cloth) = (device.Screen.Scene, new Backdrop("Cloth"));
        scene.Root.DestroyChildren();
        scene.Add(cloth);

        // Both calls share one painter and one cloth. The second therefore fails if the painter
        // goes on using a cloth prepared for the first size or colour.
        Check(new Viewport(333, 190), Color.Rgb(0, 0, 100), hue: 240);
        Check(new Viewport(701, 433), Color.Rgb(100, 0, 0), hue: 0);

        void Check(Viewport viewport, Color color, float hue)
        {
            using var pixels = new SKBitmap(viewport.Width, viewport.Height);
            using var canvas = new SKCanvas(pixels);
            cloth.Color = color;
            painter.Paint(canvas, viewport, scene);
            // The far corner is sampled, so a cloth that stops short of the window is noticed too.
            // Pure blue has hue 240 and pure red hue 0, whatever their brightness.
            Assert.Equal(hue, pixels.GetPixel(viewport.Width - 1, viewport.Height - 1).Hue);
            byte[] whole = pixels.Bytes;

            // Clear respects the clip, so just this rectangle is wiped and drawn again, and the
            // pixels outside keep the first painting. Equal bytes then mean the patch joins
            // without a seam.
            canvas.ClipRect(SKRect.Create(37, 21, 101, 55));
            canvas.Clear();
            painter.Paint(canvas, viewport, scene, everything: true);
            Assert.Equal(whole, pixels.Bytes);
        }
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void NoTextOfAnyScreenIsCutShortOrOffTheCanvas(int language)
    {
        List<string> faults = [];
        // A label lies inside when its union with this rectangle is the rectangle itself. The
        // margin of one lets a slight overhang pass.
        var canvas = new Rect(default, Scene.Size).Grow(1);
        foreach (var tour in Tours.All)
        {
            // Labels under a clipping node may lie off the canvas, since they can be scrolled into
            // view, but their text must still not be cut. Faults are collected first, so one
            // failure lists them for the whole tour.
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
