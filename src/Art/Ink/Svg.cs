/*
 * Writes SVG elements as strings that nest by plain concatenation, with numbers in the invariant
 * culture so that no decimal comma gets into the markup. Fade, Slant and Radial return a paint
 * whose id holds its colours, and nothing defines that id until Document finds it in the finished
 * content. Document therefore has to wrap everything last. Clips need no such step, because Inside
 * writes the definition next to its use.
 */
using static System.FormattableString;

namespace HeartsVesk.Art;

/// <summary>The SVG elements that pictures are drawn with. The origin is the middle of the picture.</summary>
internal static class Svg
{
    /// <summary>A filled shape with the outline of the surrounding <see cref="Outlined"/> group, if there is one.</summary>
    public static string Shape(string paint, string path) => $"""<path fill="{paint}" d="{path}"/>""";

    /// <summary>
    /// Sets its own edge, which overrides that of a surrounding group.
    /// </summary>
    public static string Shape(string paint, string edge, double width, string path) =>
        Invariant($"""<path fill="{paint}" stroke="{edge}" stroke-width="{width}" d="{path}"/>""");

    /// <summary>
    /// The explicit absence of a stroke keeps out the edge that an Outlined group would pass down.
    /// </summary>
    public static string Fill(string paint, string path, double opacity = 1) =>
        Invariant($"""<path fill="{paint}" fill-opacity="{opacity}" stroke="none" d="{path}"/>""");

    /// <summary>
    /// Without fill="none" the path would be filled black, SVG's default.
    /// </summary>
    public static string Line(string paint, double width, string path, double opacity = 1) =>
        Invariant($"""<path fill="none" stroke="{paint}" stroke-width="{width}" stroke-opacity="{opacity}" d="{path}"/>""");

    /// <summary>A soft round light.</summary>
    public static string Glow(string colour, double x, double y, double radius, double opacity = 1) =>
        Fill(Radial(colour, colour + "60", colour + "00"), Contours.Circle(x, y, radius), opacity);

    public static string Outlined(string edge, double width, params string[] parts) =>
        Invariant($"""<g stroke="{edge}" stroke-width="{width}">{string.Concat(parts)}</g>""");

    public static string Layers(params string[] parts) => string.Concat(parts);

    public static string At(double x, double y, params string[] parts) => At(x, y, 1, 0, parts);

    /// <summary>
    /// SVG applies the list from right to left: scale, then turn, then move, so x and y are not
    /// scaled. With x = 10, scale 2 and 90 degrees, the point (0, -5) goes to (0, -10), (10, 0) and
    /// then (20, 0).
    /// </summary>
    public static string At(double x, double y, double scale, double degrees, params string[] parts) =>
        Invariant($"""<g transform="translate({x:0.##} {y:0.##}) rotate({degrees:0.##}) scale({scale:0.###})">{Layers(parts)}</g>""");

    /// <summary>The parts, and the same again upside down.</summary>
    public static string TwoWay(params string[] parts) => Layers(parts) + At(0, 0, 1, 180, parts);

    public static string Mirrored(params string[] parts) => $"""{Layers(parts)}<g transform="scale(-1 1)">{Layers(parts)}</g>""";

    public static string Inside(string path, params string[] parts)
    {
        // A fresh id keeps clips apart within one document, but makes the markup differ on each
        // call. It holds no hyphen and starts with "clip", so Document does not take it for a
        // gradient.
        string id = $"clip{Guid.NewGuid():N}";
        return $"""<clipPath id="{id}"><path d="{path}"/></clipPath><g clip-path="url(#{id})">{Layers(parts)}</g>""";
    }

    /// <summary>A paint that runs from top to bottom through evenly spaced colours, #rrggbb or #rrggbbaa.</summary>
    public static string Fade(params string[] colours) => Gradient("fade", colours);

    public static string Slant(params string[] colours) => Gradient("slant", colours);

    public static string Radial(params string[] colours) => Gradient("radial", colours);

    public static string Document(int width, int height, string content)
    {
        // The first piece is the text before any reference, hence the skip; each other piece
        // begins with an id.
        var references = content.Split("url(#").Skip(1).Select(rest => rest[..rest.IndexOf(')')]);
        // A paint used many times is defined once.
        var gradients = references.Where(id => id.Split('-') is ["fade" or "slant" or "radial", ..]).Distinct().Select(Define);
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" stroke-linecap="round" stroke-linejoin="round">
            <defs>{string.Concat(gradients)}</defs>{At(width / 2.0, height / 2.0, content)}</svg>
            """);
    }

    // A gradient's id spells out its colours, so parts can be combined freely and the document defines what they use.
    private static string Gradient(string kind, string[] colours) => $"url(#{kind}{string.Concat(colours).Replace('#', '-')})";

    /// <summary>
    /// Undoes Gradient: "fade-aabbcc-ddeeff00" gives the kind and two colours.
    /// </summary>
    private static string Define(string id)
    {
        string[] words = id.Split('-');
        string stops = string.Concat(words.Skip(1).Select((colour, i) =>
        {
            // The kind is one of the words, so three colours make four words and offsets 0, 0.5
            // and 1. Digits after the sixth are the opacity in hex: 60 is 96 / 255, or 0.376.
            double offset = i / (words.Length - 2.0), opacity = colour.Length > 6 ? Convert.ToInt32(colour[6..], 16) / 255.0 : 1;
            return Invariant($"""<stop offset="{offset:0.###}" stop-color="#{colour[..6]}" stop-opacity="{opacity:0.###}"/>""");
        }));
        return words[0] switch
        {
            "radial" => $"""<radialGradient id="{id}">{stops}</radialGradient>""",
            "slant" => $"""<linearGradient id="{id}" x1="0" y1="0" x2="1" y2="1">{stops}</linearGradient>""",
            _ => $"""<linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1">{stops}</linearGradient>""",
        };
    }
}
