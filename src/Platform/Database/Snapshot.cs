using System.Text.Json;

namespace HeartsVesk.Platform;

/// <summary>A node of the database as one read found it.</summary>
public sealed class Snapshot
{
    private readonly JsonElement _value;

    private Snapshot(string key, JsonElement value) => (Key, _value) = (key, value);

    /// <summary>The node's key under its parent; empty for the node that was asked for.</summary>
    public string Key { get; }

    /// <summary>The server's clock when it answered the read; null from a server that sends none.</summary>
    public DateTimeOffset? AnsweredAt { get; init; }

    /// <summary>The server's time since which the node has held its record; null for a node that is not one.</summary>
    public DateTimeOffset? StoredAt { get; init; }

    public bool Exists => _value.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>Null when the node does not exist.</summary>
    public string? RawJson => Exists ? _value.GetRawText() : null;

    /// <summary>In the database's order.</summary>
    public IEnumerable<Snapshot> Children =>
        _value.ValueKind == JsonValueKind.Object ? _value.EnumerateObject().Select(child => new Snapshot(child.Name, child.Value)) : [];

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static Snapshot Parse(ReadOnlySpan<byte> json, Stamp? stamp = null) =>
        new("", JsonElement.Parse(json)) { StoredAt = stamp?.StoredAt, AnsweredAt = stamp?.AnsweredAt };

    public Snapshot Child(string key) =>
        new(key, _value.ValueKind == JsonValueKind.Object && _value.TryGetProperty(key, out var child) ? child : default);
}
