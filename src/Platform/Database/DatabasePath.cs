using System.Collections.Immutable;
using System.Globalization;
using System.Text;

namespace HeartsVesk.Platform;

/// <summary>The place of a node. It grows one valid key at a time, so no text can lead it to another node.</summary>
public sealed class DatabasePath
{
    public const int MaxKeyLength = 64;

    private DatabasePath(ImmutableArray<string> keys) => Keys = keys;

    public static DatabasePath Root { get; } = new([]);

    public ImmutableArray<string> Keys { get; }

    /// <exception cref="ArgumentException">The key is not valid.</exception>
    public static DatabasePath operator /(DatabasePath parent, string key) =>
        IsValidKey(key) ? new(parent.Keys.Add(key)) : throw new ArgumentException("Not a valid database key.", nameof(key));

    public static DatabasePath operator /(DatabasePath parent, int key) => parent / key.ToString(CultureInfo.InvariantCulture);

    /// <summary>A key is not empty, not overlong, and holds no control character, broken text or any of . # $ [ ] /</summary>
    public static bool IsValidKey(string? key) =>
        key is { Length: > 0 and <= MaxKeyLength }
        && !key.AsSpan().ContainsAny(".#$[]/")
        && !key.EnumerateRunes().Any(rune => Rune.IsControl(rune) || rune == Rune.ReplacementChar);

    /// <summary>Reads back what <see cref="ToString"/> wrote.</summary>
    public static DatabasePath Parse(string text) => text == "" ? Root : text.Split('/').Aggregate(Root, (path, key) => path / key);

    /// <summary>The ancestor that has this many keys.</summary>
    public DatabasePath Prefix(int length) => new(Keys[..length]);

    public override string ToString() => string.Join('/', Keys);
}
