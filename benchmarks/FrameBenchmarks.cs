/*
 * Times the painting of whole screens and of single frames during a deal, on an in-memory surface
 * of 1920 by 1080. Each setup names the benchmark it serves and clicks the device through to that
 * screen; WholeMainMenu has none and paints the screen that the device starts on. Every benchmark
 * ends in Paint, which draws the device's current scene.
 */
using BenchmarkDotNet.Attributes;
using HeartsVesk.Desktop;
using HeartsVesk.Engine;
using HeartsVesk.Harness;
using SkiaSharp;

namespace HeartsVesk.Benchmarks;

public class FrameBenchmarks
{
    private static readonly Viewport FullHd = new(1920, 1080);

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(FullHd.Width, FullHd.Height));
    private readonly Painter _painter = new(new Fonts(), new PictureCache());
    private readonly Device _device = Device.Start(new Profile { Variant = VariantHearts.Classic, Level = 10, Country = "br" });

    [GlobalSetup(Target = nameof(WholeTable))]
    public void PlayIntoATrick() =>
        _device.Click("btnSingle").PlayUntil(() => _device.IsToPlay && _device.Table.CurrentTrick!.Cards.Count > 1).Wait(1);

    [GlobalSetup(Target = nameof(WholeStore))]
    public void OpenStore() => _device.Click("btnStore");

    /// <summary>
    /// The world's step is fixed at a sixtieth of a second, so each Tick advances the deal by the
    /// same amount however long the frame took.
    /// </summary>
    [GlobalSetup(Target = nameof(DuringTheDeal))]
    public void StartDealing() =>
        _device.Click("btnSingle").WaitUntil(() => _device.Table.Status == Status.Distributing).World.Step = 1.0 / 60;

    [GlobalCleanup]
    public void Close() => _device.Dispose();

    [Benchmark]
    public void WholeMainMenu() => Paint(everything: true);

    [Benchmark]
    public void WholeStore() => Paint(everything: true);

    [Benchmark]
    public void WholeTable() => Paint(everything: true);

    /// <summary>A frame as the window has it: the game's step, the layout and the repaint of what moved.</summary>
    [Benchmark]
    public void DuringTheDeal()
    {
        var table = _device.Find("Table");
        // A hand panel with a full hand means that the deal is over. The four panels are then
        // emptied and the same state is replayed, which keeps the measured frames within a deal.
        if (_device.Find("PanelHand").Children.Count == _device.Table.Variant.CardsPerSuit)
        {
            foreach (string holder in (string[])["PanelHand", "PanelBacksP1", "PanelBacksP2", "PanelBacksP3"])
                _device.Find(holder).DestroyChildren();
            table.Replay(table.State!);
        }

        _device.World.Tick();
        Paint(everything: false);
    }

    private void Paint(bool everything) => _painter.Paint(_surface.Canvas, FullHd, _device.Screen.Scene, everything);
}
