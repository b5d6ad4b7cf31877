namespace HeartsVesk.Art;

/// <summary>The dyes that flags share, so that they look like one set. A flag known for its own shade names that itself.</summary>
internal static class FlagColours
{
    public const string White = "#ffffff";
    public const string Silver = "#d9dee6";
    public const string Grey = "#8d949e";
    public const string Black = "#141414";
    public const string Scarlet = "#ec2630";
    public const string Red = "#d4162c";
    public const string Crimson = "#b5142f";
    public const string Maroon = "#8a1538";
    public const string Orange = "#f77f14";
    public const string Gold = "#f8bf1c";
    public const string Yellow = "#fdd816";
    public const string Brass = "#c9992e";
    public const string Brown = "#7d4a21";
    public const string Skin = "#efbd96";
    public const string Lime = "#35ad3c";
    public const string Green = "#0a9446";
    public const string Forest = "#076b3c";
    public const string Sky = "#6fb1e4";
    public const string Cyan = "#11a0db";
    public const string Azure = "#0c6fc8";
    public const string Blue = "#0a42a4";
    public const string Navy = "#0b2670";
}
