/*
 * Tests how long the screen lets the window's loop sleep, and that what the game waits for still
 * comes on time, with a clock the tests advance themselves. Settle shows nodes and takes frames
 * until the screen rests; Run then plays the loop, asking the screen for each sleep, moving the
 * clock by it and taking a frame. Now reads the same clock, so moments noted in callbacks can be
 * compared with the times expected. Tests settle first, since a screen still busy from loading
 * would give a shorter answer.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

/// <summary>The screen's answer to how long the window's loop may sleep, and what the game sees of it.</summary>
public sealed class RestTests
{
    private const double FrameTime = 1.0 / 60;

    private readonly SettableClock _clock = new();
    private readonly Screen _screen;
    private readonly long _start;
    private int _steps;

    public RestTests()
    {
        _screen = new Screen(new NoLetters(), new FakeEnvironment("", () => []), _clock, new MemoryLog());
        _screen.FixedUpdate += () => _steps++;
        _start = _clock.GetTimestamp();
    }

    private double Now => _clock.GetElapsedTime(_start).TotalSeconds;

    /// <summary>
    /// The seconds are real ones, and one second is the answer when nothing is due sooner. Game
    /// time is divided by the time scale: a wait of 0.3 at half speed comes after 0.6 s. At scale 0
    /// waits and clips never come nearer, so the full second is left, even with a fade and a clip
    /// running.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a wait", 0.8)]
    [InlineData("a lasting wait at half speed", 0.6)]
    [InlineData("a wait in a pause", 1)]
    [InlineData("the next event of a hidden clip", 0.4)]
    [InlineData("the end of a hidden clip in a pause", 1)]
    [InlineData("a clock's next second", 0.75)]
    [InlineData("a countdown's next second", 0.25)]
    public void ARestLastsUntilTheFirstThingDue(string pending, double seconds)
    {
        var hidden = new Node { Visible = false };
        hidden.States["run"] = new Clip(2, _ => { }).At(0.4f, () => { });
        Settle(hidden);
        Assert.True(_screen.IsResting);

        switch (pending)
        {
            case "a wait":
                // The scene's timers and the screen's own are both pending; the sooner of the two
                // sets the rest.
                _screen.Scene.Timers.After(0.8);
                _screen.Timers.After(0.9);
                break;
            case "a lasting wait at half speed":
                _screen.TimeScale = 0.5f;
                _screen.Timers.After(0.3);
                break;
            case "a wait in a pause":
                _screen.TimeScale = 0;
                _screen.Scene.Timers.After(0.5);
                break;
            case "the next event of a hidden clip":
                hidden.Play("run");
                break;
            case "the end of a hidden clip in a pause":
                _screen.TimeScale = 0;
                hidden.Tween("fade", 5, _ => { });
                hidden.Play("run");
                break;
            case "a clock's next second":
                // 12.25 is 0.75 s short of 13. The countdown passes its time negated so that it
                // too runs upwards: from -3599.25 the next whole second is -3599, only 0.25 s
                // away.
                _screen.WakeAtNextSecond(TimeSpan.FromSeconds(12.25));
                break;
            case "a countdown's next second":
                _screen.WakeAtNextSecond(-TimeSpan.FromSeconds(3599.25));
                break;
        }

        Assert.Equal(seconds, _screen.TimeToNextStep().TotalSeconds, 6);
    }

    [Fact]
    public void AtRestTheFixedStepLooksOnceASecondAndWhatIsDueComesOnTime()
    {
        var fired = new List<double>();
        Settle();
        int steps = _steps;

        Assert.InRange(Run(10), 9, 11);
        Assert.InRange(_steps - steps, 9, 11);

        // The Parts' waits end when they are due, as they would with a frame at every step.
        double start = Now;
        _screen.Scene.Timers.After(0.8, () => fired.Add(Now - start));
        _screen.Timers.After(2, () => fired.Add(Now - start));
        Run(3);
        Assert.Equal([0.8, 2], fired.Select(at => Math.Round(at, 6)));
    }

    [Fact]
    public void InputAndAFinishedRequestWakeTheFixedStepsAndTheyRestAgainWhenNothingFollows()
    {
        Settle();
        int steps = _steps;
        // The clock stands still between Settle and this frame, so the one extra step is owed to
        // Wake and not to time passing.
        _screen.Wake();
        _screen.Frame();
        Assert.Equal((steps + 1, false), (_steps, _screen.IsResting));

        Settle();
        _screen.Input.KeyDown(Key.Tab);
        Assert.Equal((false, 0.05), (_screen.IsResting, Math.Round(_screen.TimeToNextStep().TotalSeconds, 6)));

        // Four steps of 0.05 s follow the key before the screen rests again. The step after those
        // is a rest away, beyond the half second that Run covers, so it isn't counted.
        steps = _steps;
        Run(0.5);
        Assert.Equal((true, steps + 4), (_screen.IsResting, _steps));
    }

    [Fact]
    public void AClockOfWholeSecondsChangesOnItsSecondsWithAFewFramesEach()
    {
        var changes = new List<double>();
        var label = new Label("clock", new Font(20), "");
        Settle(label);
        double start = Now;
        // The handler asks for the next whole second again on each update, which keeps the clock
        // going. The label starts empty, so the frame before Run writes 0 at once, and the seconds
        // 1 to 5 fall within the 5.5 s.
        _screen.Scene.Update += () =>
        {
            var elapsed = TimeSpan.FromSeconds(Now - start);
            if (label.Text != $"{(int)elapsed.TotalSeconds}")
            {
                label.Text = $"{(int)elapsed.TotalSeconds}";
                changes.Add(Now - start);
            }

            _screen.WakeAtNextSecond(elapsed);
        };

        _screen.Frame();
        int frames = Run(5.5);

        Assert.Equal([0, 1, 2, 3, 4, 5], changes.Select(at => Math.Round(at, 6)));
        Assert.InRange(frames, 6, 6 * 5);
    }

    [Fact]
    public void WhileSomethingMovesAnEventComesAtItsOwnMomentAndNotOnTheNextFrame()
    {
        var fired = new List<double>();
        var dealer = new Node();
        var deal = new Clip(2, _ => { });
        for (int card = 1; card <= 39; card++)
            deal.At(card * 0.05f, () => fired.Add(Now));
        dealer.States["deal"] = deal;
        Settle(dealer);

        double start = Now;
        dealer.Play("deal");
        Run(2.5);

        Assert.Equal(39, fired.Count);
        // Index 0 is the event due at 0.05 s. The 1.5 ms allowed is far less than a frame's 16.7
        // ms, so events held back until the next frame would fail; the small negative bound leaves
        // room for the rounding of float times.
        Assert.All(fired.Select((at, card) => at - start - (card + 1) * 0.05), late => Assert.InRange(late, -1e-5, 1.5e-3));
    }

    [Fact]
    public void ALabelThatKeepsItsSizeLeavesTheLayoutAsAFullOneWouldMakeIt()
    {
        // The clock's texts all have five letters and measure 50 at size 20, so that label keeps
        // its size. The status grows from 70 to 140 and must push the button along. The row built
        // afresh below gives the places to compare with.
        var (clock, status) = (new Label("clock", new Font(20), "00:15"), new Label("status", new Font(20), "Passing"));
        var row = new Row(gap: 8) { clock, status, new Button("after").Sized(40) };
        Settle(row.At(Anchors.TopLeft));

        // The painter lays the scene out at every frame.
        foreach (string text in (string[])["00:16", "00:17"])
            (clock.Text, _) = (text, row.Bounds);
        status.Text = "Playing a card";
        // ToList reads the bounds now. Left lazy, they would be read only in the assertion, after
        // Settle has replaced the scene.
        var kept = row.Children.Select(node => node.Bounds).ToList();

        Settle(new Row(gap: 8) { new Label("", new Font(20), "00:17"), new Label("", new Font(20), "Playing a card"), new Button("").Sized(40) }
            .At(Anchors.TopLeft));
        Assert.Equal(_screen.Scene.Root.Children[0].Children.Select(node => node.Bounds), kept);
    }

    /// <summary>Shows the nodes and lets the screen run until it rests, with a fixed step just taken.</summary>
    private void Settle(params Node[] nodes)
    {
        // Without nodes, a scene already shown is kept and only time passes, half a second in ten
        // frames. Otherwise a scene is declared under the next number and loaded.
        if (nodes.Length > 0 || _screen.Scene.Number < 0)
        {
            _screen.Declare(_screen.Scene.Number + 1, scene => scene.Add(nodes));
            _screen.LoadScene(_screen.Scene.Number + 1);
        }

        for (int step = 0; step < 10; step++)
        {
            _clock.Advance(TimeSpan.FromSeconds(0.05));
            _screen.Frame();
        }
    }

    /// <summary>Does what the window's loop does, and counts its frames.</summary>
    private int Run(double seconds)
    {
        for (double end = Now + seconds, frames = 0; ; frames++)
        {
            // While something moves, the loop wakes for the next frame or the next event,
            // whichever is sooner; at rest it sleeps until the next step.
            double sleep = _screen.IsMoving ? Math.Min(FrameTime, _screen.TimeToNextEvent().TotalSeconds)
                : _screen.TimeToNextStep().TotalSeconds;
            // A sleep that would pass the end is cut short there, without a frame. The 1e-9 keeps
            // rounding from dropping a frame due exactly at the end.
            if (Now + sleep > end + 1e-9)
            {
                _clock.Advance(TimeSpan.FromSeconds(end - Now));
                return (int)frames;
            }

            _clock.Advance(TimeSpan.FromSeconds(sleep));
            _screen.Frame();
        }
    }

    private sealed class NoLetters : ITextMetrics
    {
        public float Width(ReadOnlySpan<char> text, Font font) => text.Length * font.Size / 2;
    }
}
