/*
 * Tests the screen without a window: timers, clips, dragging, controls, text fields, scrolling and
 * the fitting of text. Show puts nodes into scene 0 and takes a frame; Pass advances the clock and
 * takes one frame, however long the time; Drag and Press send input through the screen's router.
 * Handlers write words into the shared _events, so a test can compare both what happened and in
 * what order. xUnit makes a new instance for each case, so no events carry over.
 */
using System.Numerics;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

public sealed class SceneLayerTests
{
    private readonly SettableClock _clock = new();
    private readonly MemoryLog _log = new();
    private readonly FakeEnvironment _clipboard = new("", () => []);
    private readonly List<string> _events = [];
    private readonly Screen _screen;

    public SceneLayerTests() => _screen = new Screen(new TenUnitLetters(), _clipboard, _clock, _log);

    private InputRouter Input => _screen.Input;

    [Fact]
    public void WaitsAndClipsStandStillInAPauseAndEndWithTheirScene()
    {
        var node = new Node("clip");
        node.States["run"] = new Clip(3, _ => { }).At(1.5f, () => _events.Add("event")).AtEnd(() => _events.Add("end"));
        _screen.Declare(1, _ => { });
        Show(node).Timers.After(1, () => _events.Add("wait"));
        _screen.Scene.Timers.After(3, () => _events.Add("late wait"));
        _screen.Timers.After(3, () => _events.Add("lasting wait"));
        node.Play("run");

        _screen.TimeScale = 0;
        Pass(10);
        Assert.Empty(_events);
        _screen.TimeScale = 1;
        Pass(2);
        _screen.LoadScene(1);
        Pass(2);

        // The two seconds after the pause bring the wait due at 1 and the event at 1.5. Loading
        // scene 1 then drops the scene's wait and the clip's end, both due at 3, while the
        // screen's own wait for 3 outlives the scene and fires in the last two seconds.
        Assert.Equal(["wait", "event", "lasting wait"], _events);
        Assert.Throws<KeyNotFoundException>(() => _screen.Find("clip"));
    }

    [Fact]
    public void ANodeMovedInTheMiddleOfATweenStillFinishesIt()
    {
        Node card = new(), pile = new();
        Show(card, pile);
        card.Tween("turn", 1, t => card.Scale = new Vector2(t, 1));

        Pass(0.1);
        // The card gets a new parent with 0.9 s of its tween left. Only a tween that still runs to
        // t = 1 brings the scale back to one.
        pile.Add(card);
        Pass(1);

        Assert.Equal(Vector2.One, card.Scale);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedOnceAndTheOthersGoOn()
    {
        var scene = Show();
        scene.Update += () => throw new InvalidOperationException("broken");
        scene.Update += () => _events.Add("frame");

        Pass(1);
        Pass(1);

        // Show took its frame before the handlers were added, so the two events come from the two
        // passes. The handler added after the throwing one runs in both, while the log holds a
        // single error.
        Assert.Equal((2, 1), (_events.Count, _log.Errors.Count));
    }

    [Fact]
    public void ADropComesBeforeTheEndOfItsDragAndASmallSlipIsStillAClick()
    {
        var recorder = new DragRecorder(_events);
        Show(
            new Node { DropHandler = recorder }.Sized(200).At(Anchors.TopLeft),
            new Button("card", () => _events.Add("click")) { DragHandler = recorder }.Sized(100));

        // Each press lands on the card. A slip of 3 units stays a click; (100, 100) lies in the
        // 200-unit target at the top left, so the drop comes between begin and end; x = 5000 is
        // outside the target, so that drag ends without a drop.
        Drag(new(720, 405), new(723, 405));
        Drag(new(720, 405), new(100, 100));
        Drag(new(720, 405), new(5000, 100));

        Assert.Equal(["click", "begin", "drop card", "end", "begin", "end"], _events);
    }

    [Fact]
    public void OnlyThePlayerFiresChangeHandlersAndADialogBlocksThem()
    {
        var (slider, dialog) = (new Slider("slider", 1, 20, () => _events.Add("slider")), new Dialog("dialog"));
        var (yes, no) = (new Toggle("yes", () => _events.Add("yes")), new Toggle("no", () => _events.Add("no")));
        Show(new Column { slider, new Row { yes, no } }.Wide(400).At(Anchors.TopLeft), dialog);

        (slider.Value, yes.IsOn, dialog.Visible) = (7, true, true);
        Drag(no.Bounds.Centre, no.Bounds.Centre);
        // The empty list shows two things: values set by code call no handler, and a click behind
        // the open dialog doesn't reach the toggle.
        Assert.Empty(_events);

        dialog.Visible = false;
        Drag(no.Bounds.Centre, no.Bounds.Centre);
        Drag(slider.KnobAt(7), new(2000, 300));
        // Clicking no also switches yes off, yet only the clicked toggle's handler fires. The knob
        // pulled far past the end of the slider stops at the maximum, 20, with one call for the
        // whole drag.
        Assert.Equal(["no", "slider"], _events);
        Assert.Equal((false, 20), (yes.IsOn, slider.Value));
    }

    [Fact]
    public void OnlyAnArrowThatStaysAsItWasOrAFieldGetsTheSecondHalfOfADoubleClickOnIt()
    {
        var caption = new Label("", Theme.Body, "next");
        var field = new InputField("field", "") { Text = "two words" };
        Show(new Column
        {
            new Button("plain", () => _events.Add("plain")).Sized(100, 40),
            new Button("arrow", () => _events.Add("arrow")) { Repeats = true }.Sized(100, 40),
            new Button("last", () => _events.Add(caption.Text = "last")) { caption }.With(last => last.Repeats = true),
            field.Sized(200, 40),
        }.At(Anchors.TopLeft));

        // A first half that missed every control takes nothing from the second.
        Drag(new(1000, 700), new(1000, 700));
        DoubleClickSecondHalf(_screen.Find("plain").Bounds.Centre);

        foreach (var control in _screen.Scene.Root.Descendants().OfType<Control>())
        {
            Drag(control.Bounds.Centre, control.Bounds.Centre);
            DoubleClickSecondHalf(control.Bounds.Centre);
        }

        // The second half of the double click has selected the field's whole text, so typing
        // replaces both words instead of adding to them.
        Input.TextTyped("one");
        // Plain fires for the second half that followed the missed click, then for its own click,
        // but not for that click's second half. Arrow takes both halves. Last changes its caption
        // from next to last on the first half, so it no longer stays as it was and the second half
        // is refused.
        Assert.Equal(("plain plain arrow arrow last", "one"), (string.Join(' ', _events), field.Text));

        void DoubleClickSecondHalf(Vector2 point)
        {
            Input.PointerDown(point, clicks: 2);
            Input.PointerUp(point);
        }
    }

    [Fact]
    public void AFieldEditsWholeLettersWithinItsLengthAndAMaskedOneKeepsItsSecret()
    {
        var (name, password) = (new InputField("name", "") { MaxLength = 8 }, new InputField("password", "") { Masked = true });
        Show(new Column { name, password }.Wide(400));

        Input.KeyDown(Key.Tab);
        // The e with its combining mark and the emoji are two chars each but one letter to the
        // player. Backspace removes the emoji whole, and shift with Left selects the e together
        // with its mark, which Cut and Paste then carry to the front.
        Input.TextTyped("Zoe\u0308 😀");
        Press(Key.Backspace, Key.Left);
        Input.KeyDown(Key.Left, shift: true);
        Press(Key.Cut, Key.Home, Key.Paste);
        Assert.Equal("e\u0308Zo ", name.Text);

        _clipboard.Text = "a\nbcdefg";
        // The name already holds five chars of its eight, so three more fit. The line break is
        // left out and doesn't count, which makes the pasted part abc.
        Press(Key.End, Key.Paste, Key.Tab);
        Input.TextTyped("secret");
        Press(Key.SelectAll, Key.Copy);
        Assert.Equal(("e\u0308Zo abc", "••••••", "a\nbcdefg"), (name.Text, password.Shown, _clipboard.Text));
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarAndHidesWhatIsOutsideIt()
    {
        var list =
            new ScrollList("", new Column(gap: 0) { Enumerable.Range(0, 50).Select(i => new Button("row" + i).Sized(Extent.Fill, 40)) });
        var scene = Show(list.Sized(300, 400).At(Anchors.TopLeft));
        // Fifty rows of 40 make 2000 units in a list 400 high. Unless hidden, row 12 would be
        // found at y = 500.
        Assert.Null(scene.HitTest(new(100, 500)));

        Input.PointerMoved(new(100, 100));
        Input.Wheel(-2);
        Pass(1);
        Drag(new(100, 300), new(100, 280));
        // Row 5 covers 200 to 240 of the column, so meeting it at y = 10 means that wheel and drag
        // together scrolled at least 190 and less than 230.
        Assert.Equal("row5", scene.HitTest(new(100, 10))!.Name);

        // x = 292 is on the bar at the list's right edge. Pulled far below the list, it stops at
        // the end, a scroll of 1600, where y = 390 is 1990 in the column: row 49.
        Drag(new(292, 60), new(292, 900));
        Assert.Equal("row49", scene.HitTest(new(100, 390))!.Name);
    }

    /// <summary>
    /// A letter is half the font size wide. At 20 the 18 letters need 180, so they fit in 200 but
    /// break into lines at 90. Without wrapping, 150 allows size 16, where they need 144. In 70
    /// even size 12 is too wide for them, so the text is cut to 11 letters with the ellipsis, 66
    /// wide.
    /// </summary>
    [Theory]
    [InlineData(200, 100, true, "one two three four", 20, false)]
    [InlineData(90, 100, true, "one two|three|four", 20, false)]
    [InlineData(150, 30, false, "one two three four", 16, false)]
    [InlineData(70, 30, false, "one two th…", 12, true)]
    public void ATextWrapsThenShrinksAndOnlyThenIsCut(float width, float height, bool wraps, string lines, int size, bool cut)
    {
        var block = TextBlock.Fit("one two three four", new Font(20), new Vector2(width, height), wraps, new TenUnitLetters());

        Assert.Equal((lines, size, cut), (string.Join('|', block.Lines.Select(line => line.Text)), (int)block.Font.Size, block.IsCut));
    }

    private Scene Show(params Node[] nodes)
    {
        _screen.Declare(0, scene => scene.Add(nodes));
        _screen.LoadScene(0);
        _screen.Frame();
        return _screen.Scene;
    }

    private void Pass(double seconds)
    {
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        _screen.Frame();
    }

    private void Press(params Key[] keys) => Array.ForEach(keys, key => Input.KeyDown(key));

    /// <summary>
    /// With the same start and end this is a plain click.
    /// </summary>
    private void Drag(Vector2 start, Vector2 end)
    {
        Input.PointerDown(start);
        Input.PointerMoved(end);
        Input.PointerUp(end);
    }

    private sealed class TenUnitLetters : ITextMetrics
    {
        public float Width(ReadOnlySpan<char> text, Font font) => text.Length * font.Size / 2;
    }

    private sealed class DragRecorder(List<string> events) : IDragHandler, IDropHandler
    {
        public bool OnBeginDrag()
        {
            events.Add("begin");
            return true;
        }

        public void OnDrag(Vector2 movement)
        {
        }

        public void OnEndDrag() => events.Add("end");

        public void OnDragOver(Node? dragged)
        {
        }

        public void OnDrop(Node dragged) => events.Add("drop " + dragged.Name);
    }
}
