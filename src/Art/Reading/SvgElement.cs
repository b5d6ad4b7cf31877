/*
 * Reads markup into a tree by going from tag to tag, dropping any text between them. Parse keeps
 * the open elements on a stack and ParseTag splits one tag into name and attributes; values stay
 * text until Number or Numbers converts them.
 */
using System.Globalization;

namespace HeartsVesk.Art;

/// <summary>An element of one of our own drawings, which hold only tags and double-quoted attributes.</summary>
internal sealed class SvgElement(string name)
{
    public string Name => name;
    public Dictionary<string, string> Attributes { get; } = [];
    public List<SvgElement> Children { get; } = [];

    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    public static SvgElement Parse(string text)
    {
        // The nameless element at the bottom gives the outermost tag a parent to be added to.
        var open = new Stack<SvgElement>([new SvgElement("")]);
        for (int start = text.IndexOf('<'), end; start >= 0; start = text.IndexOf('<', end))
        {
            // A ">" inside an attribute value would end the tag early.
            end = text.IndexOf('>', start);
            var tag = text.AsSpan((start + 1)..end);
            if (tag[0] == '/')
            {
                open.Pop();
                continue;
            }

            var element = ParseTag(tag.TrimEnd('/'));
            open.Peek().Children.Add(element);
            if (tag[^1] != '/')
                open.Push(element);
        }

        // Throws unless every element was closed and there is just one outermost element.
        return open.Single().Children.Single();
    }

    public static float[] Numbers(string text) =>
        Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), number => float.Parse(number, CultureInfo.InvariantCulture));

    public float Number(string attribute, float otherwise = 0) =>
        this[attribute] is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : otherwise;

    private static SvgElement ParseTag(ReadOnlySpan<char> tag)
    {
        int nameEnd = tag.IndexOf(' ') is var blank and >= 0 ? blank : tag.Length;
        var element = new SvgElement(tag[..nameEnd].ToString());
        for (tag = tag[nameEnd..]; tag.IndexOf("=\"") is var equals and >= 0;)
        {
            var value = tag[(equals + 2)..];
            value = value[..value.IndexOf('"')];
            element.Attributes.Add(tag[..equals].Trim().ToString(), value.ToString());
            // The 3 covers the equals sign and both quotes: r="12" has equals at 1 and a value of
            // 2, so 6 characters go.
            tag = tag[(equals + value.Length + 3)..];
        }

        return element;
    }
}
