/*
 * Edits a string through two indexes into it, the caret and the fixed end of the selection.
 * Typing, pasting, deleting and setting Text all go through Replace, which swaps the selection for
 * new letters and finishes in MoveCaret. MoveCaret scrolls the text to keep the caret in view and
 * restarts the blinking. Painting and finding the letter under the pointer both rely on XOf, so
 * they agree on the scroll.
 */
using System.Globalization;
using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>One line of typed text with a caret, a selection and the clipboard.</summary>
public sealed class InputField : Control
{
    private const double BlinkSeconds = 0.53;
    private const char Mask = '•';

    private readonly Label _placeholder;
    private string _text = "";
    private int _caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves. It can lie on either side of
    /// the caret, and equals it when nothing is selected.
    /// </summary>
    private int _selectionStart;
    private float _scroll;
    private bool _caretLit;
    private Wait _blink = Wait.None;

    /// <param name="placeholderName">The name of the label that shows while the field is empty.</param>
    public InputField(string name, string placeholderName, string placeholder = "")
        : base(name)
    {
        (Width, Height, Padding) = (Extent.Fill, Theme.ControlHeight, new Insets(16, 0, 16, 0));
        Add(_placeholder = new Label(placeholderName, Theme.Body, placeholder) { Align = 0, Color = Theme.Muted.Fade(0.6f) }.FillWidth());
    }

    public int MaxLength { get; init; } = 20;

    /// <summary>Shows dots for the letters and keeps them off the clipboard.</summary>
    public bool Masked { get; init; }

    public string Text
    {
        get => _text;
        // Selects the old text and replaces it, so a value set by code is filtered and cut to
        // MaxLength like typed text, and the caret ends up behind it.
        set
        {
            (_selectionStart, _caret) = (0, _text.Length);
            Replace(value);
        }
    }

    /// <summary>The text as it is painted.</summary>
    public string Shown => Masked ? new string(Mask, _text.Length) : _text;

    public override Rect PaintedArea => Area;

    protected internal override Cursor Cursor => Cursor.Text;

    protected internal override bool TakesKeys => true;

    protected internal override bool FollowsPress => true;

    private Range Selection => Math.Min(_caret, _selectionStart)..Math.Max(_caret, _selectionStart);

    private bool HasSelection => _caret != _selectionStart;

    /// <summary>The places where the caret can stand: never inside a letter made of several code points.</summary>
    private IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(_text).Append(_text.Length);

    /// <summary>
    /// At the start of the text no stop lies before the caret, and the default of 0 keeps it there.
    /// </summary>
    private int StopBefore => Stops.LastOrDefault(stop => stop < _caret);

    private int StopAfter => Stops.FirstOrDefault(stop => stop > _caret, _text.Length);

    public override void Paint(ICanvas canvas)
    {
        Paint(canvas, Area, WellLook(Focused));
        // Keeps scrolled text inside the field. It comes after the frame is painted, which would
        // otherwise be cut as well.
        canvas.Clip(Area.Grow(-Theme.Tight));

        var line = new Rect(0, (Frame.Height - Theme.Body.LineHeight) / 2, 0, Theme.Body.LineHeight);
        float start = XOf(Selection.Start.Value);
        if (Focused && HasSelection)
            canvas.Fill(line with { X = start, Width = XOf(Selection.End.Value) - start }, 2, Theme.Gold.Fade(0.4f));
        canvas.Text(Shown, new Vector2(XOf(0), (Frame.Height / 2) + Theme.Body.BaselineDrop), Theme.Body, Color.White);
        if (Focused && _caretLit)
            canvas.Fill(line with { X = XOf(_caret) - 1, Width = 2 }, 0, Theme.Gold);
    }

    protected internal override void OnPress(Vector2 point, int clicks)
    {
        if (clicks > 1)
            SelectAll();
        else
            MoveCaret(StopNear(point.X), extend: false);
    }

    protected internal override void OnPressMoved(Vector2 point) => MoveCaret(StopNear(point.X), extend: true);

    protected internal override void OnText(string text) => Replace(text);

    protected internal override bool OnKey(Key key, bool shift, IClipboard clipboard)
    {
        // Left or Right without Shift drops a selection by going to its edge, not one letter on.
        bool collapses = HasSelection && !shift;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? Selection.Start.Value : StopBefore, shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? Selection.End.Value : StopAfter, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // Without a selection, moving the caret alone selects the neighboring letter,
                // which Replace then removes. With no letter on that side, the selection stays
                // empty and the text unchanged.
                _caret = HasSelection ? _caret : key == Key.Backspace ? StopBefore : StopAfter;
                Replace("");
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            // Without a selection, or in a masked field, the guard fails and the key falls to the
            // default case, so it counts as not handled.
            case Key.Copy or Key.Cut when HasSelection && !Masked:
                clipboard.Text = _text[Selection];
                if (key == Key.Cut)
                    Replace("");
                break;
            case Key.Paste:
                Replace(clipboard.Text);
                break;
            default:
                return false;
        }

        return true;
    }

    protected override void OnFocusChanged() => Blink(lit: true);

    /// <summary>
    /// Shown has as many chars as _text, masked or not, so an index into one fits the other.
    /// </summary>
    private float XOf(int index) => Padding.Left - _scroll + Metrics.Width(Shown.AsSpan(0, index), Theme.Body);

    private int StopNear(float x) => Stops.MinBy(stop => Math.Abs(XOf(stop) - x));

    private void SelectAll()
    {
        _selectionStart = 0;
        MoveCaret(_text.Length, extend: true);
    }

    private void Replace(string typed)
    {
        var (before, after) = (_text[..Selection.Start], _text[Selection.End..]);
        for (var letters = StringInfo.GetTextElementEnumerator(typed); letters.MoveNext();)
        {
            string letter = letters.GetTextElement();
            // Stops at the first letter that does not fit whole: with 18 of 20 taken, pasting
            // "abcd" adds "ab". Lengths count UTF-16 units, so one letter may use up several.
            if (before.Length + letter.Length + after.Length > MaxLength)
                break;
            if (!char.IsControl(letter[0]))
                before += letter;
        }

        _text = before + after;
        _placeholder.Visible = _text.Length == 0;
        MoveCaret(before.Length, extend: false);
    }

    private void MoveCaret(int index, bool extend)
    {
        (_caret, _selectionStart) = (index, extend ? _selectionStart : index);
        if (Focused)
        {
            float x = XOf(index);
            // Shifts only as far as the caret is out of view. In a frame 200 wide with padding of
            // 16, a caret at 200 adds 16 and one at 4 takes off 12.
            _scroll += Math.Max(x - (Frame.Width - Padding.Right), 0) + Math.Min(x - Padding.Left, 0);
        }
        else
        {
            _scroll = 0;
        }

        Blink(lit: true);
    }

    private void Blink(bool lit)
    {
        _caretLit = lit;
        // Ends the pending timer first, so that a caret move restarts the rhythm and does not add
        // a second one. An unfocused field starts no timer, so its text can be set before it has a
        // scene.
        _blink.Stop();
        if (Focused)
            _blink = Scene!.Timers.After(BlinkSeconds, () => Blink(!lit));
        Invalidate();
    }
}
