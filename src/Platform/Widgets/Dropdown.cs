/*
 * Shows the chosen option in a field and lets the player change it through a DropdownMenu. A click
 * adds the menu to the scene; while it is open, this control still receives the keys and typed
 * text and hands them on. The menu answers through Choose or Close, which destroy it and clear
 * _menu, so a null _menu means that the list is closed.
 */
using System.Numerics;

namespace HeartsVesk.Platform;

public readonly record struct DropdownOption(string Text, string? Picture = null);

/// <summary>Picks one of a list. Open, it scrolls, follows the arrow keys and jumps to what the player types.</summary>
public sealed class Dropdown : Control
{
    private const float ArrowRoom = 40;

    private readonly Action? _changed;
    private readonly Label _caption = new("", Theme.Body) { Align = 0, Width = Extent.Fill };
    private readonly Picture _captionPicture;
    private DropdownMenu? _menu;

    /// <param name="changed">Called when the player picks another option, never when code does.</param>
    /// <param name="pictureName">The name of the picture beside the chosen option's text.</param>
    public Dropdown(string name, Action? changed = null, string pictureName = "")
        : base(name)
    {
        _changed = changed;
        _captionPicture = new Picture(pictureName).Sized(DropdownMenu.PictureSize.X, DropdownMenu.PictureSize.Y);
        (Width, Height, Padding) = (Extent.Fill, Theme.ControlHeight, new Insets(16, 0, ArrowRoom, 0));
        Add(new Row { _captionPicture, _caption }.Filling());
    }

    public IReadOnlyList<DropdownOption> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    }

    public string Caption => _caption.Text;

    /// <summary>
    /// Box would report an empty area while Look is the invisible one, yet this field is painted
    /// with WellLook.
    /// </summary>
    public override Rect PaintedArea => Area;

    protected internal override bool TakesKeys => true;

    public override void Paint(ICanvas canvas)
    {
        Paint(canvas, Area, WellLook(active: _menu is not null));
        var tip = new Vector2(Frame.Width - (ArrowRoom / 2) - 2, (Frame.Height / 2) + 4);
        canvas.Line(tip, tip + new Vector2(-7, -7), Theme.Gold, 3);
        canvas.Line(tip, tip + new Vector2(7, -7), Theme.Gold, 3);
    }

    /// <summary>
    /// Closes the list even when the same option is picked again, but only a different index
    /// reaches the callback. Value is set before the call, so the callback already reads the new
    /// choice.
    /// </summary>
    internal void Choose(int index)
    {
        Close();
        if (index == Value)
            return;

        Value = index;
        _changed?.Invoke();
    }

    internal void Close()
    {
        _menu?.Destroy();
        _menu = null;
        Invalidate();
    }

    protected internal override void OnClick()
    {
        Scene!.Add(_menu = new DropdownMenu(this));
        _menu.Mark(Value);
        Invalidate();
    }

    protected internal override bool OnKey(Key key, bool shift, IClipboard clipboard)
    {
        // Kept in a local because Answer may close the menu and clear _menu; the key that closed
        // it still counts as handled.
        var menu = _menu;
        menu?.Answer(key);
        return menu is not null;
    }

    protected internal override void OnText(string text) => _menu?.JumpTo(text);

    private void ShowCaption()
    {
        // An index outside the list gives an empty caption instead of an error, so Options and
        // Value can be set in either order.
        var option = Value >= 0 && Value < Options.Count ? Options[Value] : new DropdownOption("");
        (_caption.Text, _captionPicture.Path, _captionPicture.Visible) = (option.Text, option.Picture, option.Picture is not null);
    }
}
