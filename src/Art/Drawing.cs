namespace HeartsVesk.Art;

/// <summary>A picture's resource path and the way to its SVG text, which is made only when the picture is shown.</summary>
internal readonly record struct Drawing(string Path, Func<string> Svg);
