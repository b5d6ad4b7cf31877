using System.Globalization;
using HeartsVesk.Platform;

namespace HeartsVesk.App;

public static class ListEntries
{
    extension(Node entry)
    {
        /// <summary>The number after the last "-" of the name, by which an entry of a list says what it stands for.</summary>
        public int IdInName => IdAfterDash(entry.Name);
    }

    public static int IdAfterDash(string text) => int.Parse(text.AsSpan(text.LastIndexOf('-') + 1), CultureInfo.InvariantCulture);

    /// <summary>Makes a button hand itself to a handler that all entries of its list share.</summary>
    public static Button Calling(this Button button, Action<Node> handler) => button.With(b => b.Clicked = () => handler(b));
}
