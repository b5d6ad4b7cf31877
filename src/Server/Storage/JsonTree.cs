using System.Buffers;
using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Nodes;
using HeartsVesk.Platform;

namespace HeartsVesk.Server;

/// <summary>Puts a record in place of a node and all below it. Without JSON it only removes them.</summary>
public sealed record Change(DatabasePath Path, byte[]? Json, string Owner)
{
    /// <summary>The server's time, in Unix milliseconds, since which the node has held this text; 0 when unknown.</summary>
    public long StoredAt { get; init; }

    /// <summary>The address, or IPv6 network, from which the record was written; empty when unknown.</summary>
    public string Network { get; init; } = "";
}

/// <summary>
/// A node and all below it: either a record, kept byte for byte as it was written, or a branch with its children in key order.
/// Immutable, so that a reader never waits for a writer.
/// </summary>
public sealed class JsonTree
{
    private readonly ImmutableSortedDictionary<string, JsonTree> _children;
    private readonly Change? _record;

    // Made at the first read and shared by all readers of this version of the node, who would otherwise hold a copy each.
    private IReadOnlyList<ReadOnlyMemory<byte>>? _json;

    private JsonTree(ImmutableSortedDictionary<string, JsonTree> children, Change? record = null) =>
        (_children, _record) = (children, record);

    public static JsonTree Empty { get; } = new(ImmutableSortedDictionary.Create<string, JsonTree>(StringComparer.Ordinal));

    /// <summary>Writes the node's JSON, which is <c>null</c> for a missing node.</summary>
    public void Read(DatabasePath path, IBufferWriter<byte> output)
    {
        foreach (var piece in Read(path))
            output.Write(piece.Span);
    }

    /// <summary>The node's JSON in pieces, which is <c>null</c> for a missing node.</summary>
    public IReadOnlyList<ReadOnlyMemory<byte>> Read(DatabasePath path)
    {
        var (node, depth) = Descend(path);
        if (depth == path.Keys.Length)
            return node.Json();
        return [Find(node.ParseRecord(), path.Keys[depth..]) is { } part ? JsonSerializer.SerializeToUtf8Bytes(part) : "null"u8.ToArray()];
    }

    /// <summary>The records that make up the node, or the one record inside which the path goes on.</summary>
    public IEnumerable<Change> Records(DatabasePath path) => Descend(path).Node.Records();

    /// <summary>The record that is the node itself, if it is one.</summary>
    public Change? RecordAt(DatabasePath path) => Descend(path) is (var node, var depth) && depth == path.Keys.Length ? node._record : null;

    /// <summary>
    /// Dates a change that <see cref="Widen"/> has seen. Writing the same text again keeps its date, so that a copy sent
    /// again does not make a record look later than it was.
    /// </summary>
    public Change Stamp(Change change, long now) =>
        change with { StoredAt = RecordAt(change.Path) is { } held && change.Json is { } json && held.Json.AsSpan().SequenceEqual(json) ? held.StoredAt : now };

    /// <summary>Turns a change inside a record into a change of that whole record; any other change stays as it is.</summary>
    public Change Widen(Change change)
    {
        var (node, depth) = Descend(change.Path);
        if (depth == change.Path.Keys.Length || node._record is null)
            return change;

        var edited = Edit(node.ParseRecord(), change.Path.Keys[depth..], change.Json is null ? null : JsonNode.Parse(change.Json));
        return change with { Path = change.Path.Prefix(depth), Json = JsonSerializer.SerializeToUtf8Bytes(edited) };
    }

    /// <summary>The tree after a change that <see cref="Widen"/> has seen.</summary>
    public JsonTree With(Change change) => With(change, depth: 0);

    private static JsonNode? Find(JsonNode? node, ImmutableArray<string> keys) =>
        keys.Aggregate(node, (parent, key) => (parent as JsonObject)?[key]);

    private static JsonNode? Edit(JsonNode? node, ImmutableArray<string> keys, JsonNode? value)
    {
        if (keys.IsEmpty)
            return value;

        var parent = node as JsonObject ?? [];
        if (Edit(parent[keys[0]]?.DeepClone(), keys[1..], value) is { } child)
            parent[keys[0]] = child;
        else if (!parent.Remove(keys[0]))
            return node;
        return parent;
    }

    private JsonTree With(Change change, int depth)
    {
        if (depth == change.Path.Keys.Length)
            return change.Json is null ? Empty : new(Empty._children, change);

        string key = change.Path.Keys[depth];
        var child = _children.GetValueOrDefault(key, Empty).With(change, depth + 1);
        var children = child == Empty ? _children.Remove(key) : _children.SetItem(key, child);
        return children.IsEmpty ? Empty : new(children);
    }

    /// <summary>Follows the path to its end, or to the record inside which it goes on.</summary>
    private (JsonTree Node, int Depth) Descend(DatabasePath path)
    {
        var (node, depth) = (this, 0);
        while (depth < path.Keys.Length && node._record is null)
            node = node._children.GetValueOrDefault(path.Keys[depth++], Empty);
        return (node, depth);
    }

    private JsonNode? ParseRecord() => JsonNode.Parse(_record!.Json);

    private IReadOnlyList<ReadOnlyMemory<byte>> Json()
    {
        if (_children.IsEmpty)
            return [_record?.Json ?? "null"u8.ToArray()];
        if (_json is { } json)
            return json;

        var output = new JsonPieces();
        using (var writer = new Utf8JsonWriter(output, new() { SkipValidation = true }))
            WriteTo(writer);
        return _json = output.Written;
    }

    private IEnumerable<Change> Records() => _record is null ? _children.Values.SelectMany(child => child.Records()) : [_record];

    private void WriteTo(Utf8JsonWriter writer)
    {
        if (_children.IsEmpty)
        {
            writer.WriteRawValue(_record is null ? "null"u8 : _record.Json, skipInputValidation: true);
            return;
        }

        writer.WriteStartObject();
        foreach (var (key, child) in _children)
        {
            writer.WritePropertyName(key);
            child.WriteTo(writer);
        }

        writer.WriteEndObject();
    }
}
