using HeartsVesk.Platform;

namespace HeartsVesk.Online;

/// <summary>
/// Nodes that the clean-up removes once they have stayed the same for its age: those that the game cannot read, which no
/// client would otherwise ever remove, and presence records that nobody writes any more. A read dates only the node asked for,
/// not each child; but the server keeps a record's date while its bytes stay the same, so a node seen unchanged for the
/// clean-up's age by the server's clock has been stored there at least that long.
/// </summary>
internal sealed class UnreadableNodes(TimeSpan age)
{
    private Dictionary<string, Sighting> _seen = [];

    /// <summary>Takes the unreadable nodes that one read found, and gives those that have stayed the same for the age.</summary>
    public IReadOnlyList<DatabasePath> Old(IEnumerable<(DatabasePath Path, Snapshot Node)> unreadable, DateTimeOffset answeredAt)
    {
        var seen = new Dictionary<string, Sighting>();
        foreach (var (path, node) in unreadable)
        {
            var sighting = new Sighting(path, Fingerprint(node), answeredAt);
            seen[path.ToString()] = _seen.GetValueOrDefault(path.ToString()) is { } earlier && earlier.Print == sighting.Print ? earlier : sighting;
        }

        _seen = seen;
        return [.. seen.Values.Where(sighting => answeredAt - sighting.Since >= age).Select(sighting => sighting.Path)];
    }

    /// <summary>Sees every node afresh from the next read on.</summary>
    public void Forget() => _seen = [];

    /// <summary>Whether the node is still as it was last seen, so that whatever was written there since stays.</summary>
    public bool IsUnchanged(DatabasePath path, Snapshot node) =>
        _seen.GetValueOrDefault(path.ToString()) is { } sighting && sighting.Print == Fingerprint(node);

    private static int Fingerprint(Snapshot node) => (node.RawJson ?? "").GetHashCode(StringComparison.Ordinal);

    private sealed record Sighting(DatabasePath Path, int Print, DateTimeOffset Since);
}
