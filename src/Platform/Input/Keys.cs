namespace HeartsVesk.Platform;

/// <summary>The keys and shortcuts that widgets answer to; letters arrive as text instead.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    PageUp,
    PageDown,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

public interface IClipboard
{
    string Text { get; set; }
}
