namespace HeartsVesk.Platform;

/// <summary>How a box is painted, apart from its size.</summary>
/// <param name="Sheen">How much lighter the top is than the bottom.</param>
public sealed record Look(
    Color Color, float Radius = 0, Color Border = default, float BorderWidth = 1.5f, float Shadow = 0, float Sheen = 0);

/// <summary>The type sizes, spacing steps, radii and colours that every screen shares.</summary>
public static class Theme
{
    public const float Tight = 6;
    public const float Gap = 12;
    public const float Wide = 24;

    public const float Radius = 14;
    public const float Round = 999;
    public const float ControlHeight = 48;

    public static readonly Font Display = new(64, Weight.ExtraBold);
    public static readonly Font Title = new(32, Weight.ExtraBold);
    public static readonly Font Heading = new(24, Weight.Bold);
    public static readonly Font Strong = new(19, Weight.Bold);
    public static readonly Font Body = new(19);
    public static readonly Font Caption = new(15, Weight.SemiBold);

    public static readonly Color Gold = Color.Hex(0xF5C451);
    public static readonly Color Ink = Color.Hex(0x241A05);
    public static readonly Color Muted = Color.Hex(0xB4C8D8);
    public static readonly Color Night = Color.Hex(0x0C2236);
    public static readonly Color Steel = Color.Hex(0x2A587C);
    public static readonly Color Crimson = Color.Hex(0xC93A48);
    public static readonly Color Hairline = Color.White.Fade(0.14f);

    /// <summary>A dark pane that lets the cloth show through.</summary>
    public static readonly Look Panel = new(Color.Black.Fade(0.3f), 20, Hairline);
    public static readonly Look Pill = Panel with { Radius = Round };

    /// <summary>A row or tile lying on a panel.</summary>
    public static readonly Look Tile = new(Color.White.Fade(0.07f), Radius);

    /// <summary>The body of a dialog or menu.</summary>
    public static readonly Look Sheet = new(Night, 22, Gold.Fade(0.45f), Shadow: 24);

    /// <summary>The hollow of an input field, a drop-down or a bar.</summary>
    public static readonly Look Well = new(Color.Black.Fade(0.35f), 10, Color.White.Fade(0.22f));

    public static readonly Look PrimaryButton = new(Gold, Radius, Color.White.Fade(0.35f), Shadow: 8, Sheen: 0.22f);
    public static readonly Look SecondaryButton = new(Steel, Radius, Color.White.Fade(0.2f), Shadow: 8, Sheen: 0.1f);
    public static readonly Look DangerButton = SecondaryButton with { Color = Crimson };
}
