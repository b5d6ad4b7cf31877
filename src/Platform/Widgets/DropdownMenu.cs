/*
 * Lays out a drop-down's options as buttons in a scrolling box beside the field, on a layer over
 * the whole scene. The owner adds it to the scene and passes it keys and letters, which move the
 * mark; the mark is only a highlight until Enter chooses it. Enter or a click on a row calls the
 * owner's Choose, while Escape, Tab or a press on the layer itself closes the list without a
 * choice.
 */
using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>The open list of a drop-down. It covers the scene, so that a click anywhere else closes it.</summary>
internal sealed class DropdownMenu : Control
{
    public static readonly Vector2 PictureSize = new(36, 24);

    private const float RowHeight = 42;
    private const int MostRows = 8;
    private const double TypingPause = 1;

    private readonly Dropdown _owner;
    private readonly Column _rows = new(gap: 0);
    private readonly ScrollList _list;
    private int _marked;
    private string _typed = "";
    private Wait _typing = Wait.None;

    public DropdownMenu(Dropdown owner)
        : base("")
    {
        (_owner, Width, Height) = (owner, Extent.Fill, Extent.Fill);
        // OptionRow reads _owner, so the rows can be built only after it is assigned.
        _rows.Add(owner.Options.Select(OptionRow));
        _list = new ScrollList("", _rows);

        var field = owner.Bounds;
        // Ten options give a height of 8 * 42 = 336 plus the margins, and the rest scrolls. The
        // box opens below the field if it fits there, else above it, but no higher than the
        // scene's top edge.
        float height = (Math.Min(owner.Options.Count, MostRows) * RowHeight) + (2 * Theme.Tight);
        float below = field.Bottom + Theme.Tight;
        float y = below + height <= Scene.Size.Y ? below : Math.Max(field.Y - Theme.Tight - height, 0);
        Add(new Box { _list }.Styled(Theme.Sheet with { Radius = Theme.Radius, Shadow = 14 })
            .Padded(Theme.Tight).Sized(field.Width, height).At(Anchors.TopLeft, field.X, y));
    }

    protected internal override Cursor Cursor => Cursor.Arrow;

    public void Mark(int index)
    {
        if (_rows.Children.Count == 0)
            return;

        ((Box)_rows.Children[_marked]).Color = Color.Clear;
        // Clamping lets callers pass an index beyond either end: Up on the first row stays there,
        // and End passes int.MaxValue to reach the last.
        _marked = Math.Clamp(index, 0, _rows.Children.Count - 1);
        ((Box)_rows.Children[_marked]).Color = Theme.Steel;
        _list.Reveal(_rows.Children[_marked]);
    }

    public void Answer(Key key)
    {
        if (key == Key.Enter)
            _owner.Choose(_marked);
        else if (key is Key.Escape or Key.Tab)
            _owner.Close();
        else
            Mark(IndexAfter(key));
    }

    public void JumpTo(string letters)
    {
        // Letters typed before the pause runs out extend the search: "s" and then "p" looks for
        // "sp". After the pause, "p" starts afresh.
        _typed = _typing.IsRunning ? _typed + letters : letters;
        _typing = Scene!.Timers.After(TypingPause);
        var (index, option) = _owner.Options.Index()
            .FirstOrDefault(entry => entry.Item.Text.StartsWith(_typed, StringComparison.OrdinalIgnoreCase));
        // Without a match the option is the default, whose Text is null, and the mark stays where
        // it is.
        if (option != default)
            Mark(index);
    }

    protected override bool StopsPointer(Vector2 point) => true;

    protected internal override void OnPress(Vector2 point, int clicks) => _owner.Close();

    private int IndexAfter(Key key) => key switch
    {
        Key.Up => _marked - 1,
        Key.Down => _marked + 1,
        Key.PageUp => _marked - MostRows,
        Key.PageDown => _marked + MostRows,
        Key.Home => 0,
        Key.End => int.MaxValue,
        _ => _marked,
    };

    private Button OptionRow(DropdownOption option, int index) =>
        new Button($"{_owner.Name}Option{index}", () => _owner.Choose(index))
        {
            new Row
            {
                new Picture("", option.Picture) { Visible = option.Picture is not null }.Sized(PictureSize.X, PictureSize.Y),
                new Label("", Theme.Body, option.Text) { Align = 0 }.FillWidth(),
            }.Filling(),
        }.Styled(new Look(Color.Clear, 8)).Padded(10, 0).Sized(Extent.Fill, RowHeight);
}
