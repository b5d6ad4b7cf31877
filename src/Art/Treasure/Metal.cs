using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>A shiny material in four tones, from its highlight to its darkest edge.</summary>
internal sealed record Metal(string Light, string Mid, string Dark, string Edge)
{
    public static readonly Metal Gold = new("#fff0a8", "#f7c43c", "#d88f16", "#8f5a0b");
    public static readonly Metal Silver = new("#ffffff", "#ccd6e2", "#8d9cb0", "#556276");
    public static readonly Metal Bronze = new("#f8cfa0", "#d58d4c", "#a35d28", "#693814");
    public static readonly Metal Blue = new("#c4ecff", "#48b0f7", "#1c74d0", "#11488c");
    public static readonly Metal Ruby = new("#ffb0bd", "#f2385a", "#bd1640", "#750b2a");
    public static readonly Metal Emerald = new("#b6f7cf", "#35c878", "#168a50", "#0b5532");
    public static readonly Metal Amethyst = new("#e6ccff", "#a566f0", "#7036c2", "#431d7c");
    public static readonly Metal Wood = new("#c98a52", "#9c5d30", "#74401f", "#452410");

    /// <summary>A shape of this material, lit from the upper left.</summary>
    public string Cast(string path, double edge = 3) => Shape(Slant(Light, Mid, Dark), Edge, edge, path);

    public string Flat(string path, double edge = 3) => Shape(Fade(Mid, Dark), Edge, edge, path);
}
