using System.Collections.Immutable;
using System.Globalization;

namespace HeartsVesk.Platform;

/// <summary>The place of a node. It grows one valid key at a time, so no text can lead it to another node.</summary>
public sealed class DatabasePath
{
    private DatabasePath(ImmutableArray<string> keys) => Keys = keys;

    public static DatabasePath Root { get; } = new([]);

    public ImmutableArray<string> Keys { get; }

    /// <exception cref="ArgumentException">The key is not valid.</exception>
    public static DatabasePath operator /(DatabasePath parent, string key) =>
        IsValidKey(key) ? new(parent.Keys.Add(key)) : throw new ArgumentException("Not a valid database key.", nameof(key));

    public static DatabasePath operator /(DatabasePath parent, int key) => parent / key.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether <see cref="DatabaseKey"/> finds no fault in the key.</summary>
    public static bool IsValidKey(string? key) => DatabaseKey.Judge(key) == KeyFault.None;

    /// <summary>
    /// Reads back what <see cref="ToString"/> wrote. A key that an earlier version took, and this one would refuse, still
    /// reads, so that a database kept from then still opens; only one that cannot be told from a path is refused.
    /// </summary>
    /// <exception cref="ArgumentException">A key is empty, too long, or holds a character that means something in a path.</exception>
    public static DatabasePath Parse(string text) =>
        text == "" ? Root
        : text.Split('/') is var keys && keys.All(key => DatabaseKey.Judge(key) is not (KeyFault.Length or KeyFault.Reserved)) ? new([.. keys])
        : throw new ArgumentException("Not a path of valid database keys.", nameof(text));

    /// <summary>The ancestor that has this many keys.</summary>
    public DatabasePath Prefix(int length) => new(Keys[..length]);

    public override string ToString() => string.Join('/', Keys);
}
