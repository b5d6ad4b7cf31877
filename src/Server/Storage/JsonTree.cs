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

    /// <summary>
    /// The address, or IPv6 network, from which the record was written, and for a room record the one that made the room;
    /// empty when unknown.
    /// </summary>
    public string Network { get; init; } = "";
}

/// <summary>
/// A node and all below it: either a record, kept byte for byte as it was written, or a branch with its children in key order.
/// Immutable, so that a reader never waits for a writer. A read walks the node and sends each record's own bytes, so that a
/// change costs the next read no more than the nodes on the way to it.
/// </summary>
public sealed class JsonTree
{
    private static readonly ReadOnlyMemory<byte> Open = "{"u8.ToArray();
    private static readonly ReadOnlyMemory<byte> Close = "}"u8.ToArray();
    private static readonly byte[] Null = "null"u8.ToArray();

    private readonly ImmutableSortedDictionary<string, JsonTree> _children;
    private readonly Change? _record;
    private readonly string _key;

    // Worked out at the first read and kept with this version of the node: its key as it stands before its JSON, after a
    // comma, and the length of its JSON.
    private byte[]? _member;
    private long _length = -1;
    private JsonTree[]? _ordered;

    private JsonTree(ImmutableSortedDictionary<string, JsonTree> children, string key, Change? record = null) =>
        (_children, _key, _record) = (children, key, record);

    public static JsonTree Empty { get; } = new(ImmutableSortedDictionary.Create<string, JsonTree>(StringComparer.Ordinal), "");

    /// <summary>Writes the node's JSON, which is <c>null</c> for a missing node.</summary>
    public void Read(DatabasePath path, IBufferWriter<byte> output)
    {
        var json = Read(path);
        while (json.Next(out var piece))
            output.Write(piece.Span);
    }

    /// <summary>The node's JSON, which is <c>null</c> for a missing node, to be taken piece by piece.</summary>
    public JsonText Read(DatabasePath path)
    {
        var (node, depth) = Descend(path);
        if (depth == path.Keys.Length)
            return new(node);
        byte[] part = Find(node.ParseRecord(), path.Keys[depth..]) is { } found ? JsonSerializer.SerializeToUtf8Bytes(found) : Null;
        return new(new JsonTree(Empty._children, "", new Change(path, part, "")));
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
        string own = depth == 0 ? "" : change.Path.Keys[depth - 1];
        if (depth == change.Path.Keys.Length)
            return change.Json is null ? Empty : new(Empty._children, own, change);

        string key = change.Path.Keys[depth];
        var child = _children.GetValueOrDefault(key, Empty).With(change, depth + 1);
        var children = child == Empty ? _children.Remove(key) : _children.SetItem(key, child);
        return children.IsEmpty ? Empty : new(children, own);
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

    private IEnumerable<Change> Records() => _record is null ? _children.Values.SelectMany(child => child.Records()) : [_record];

    /// <summary>The bytes of the node's JSON.</summary>
    private long Length
    {
        get
        {
            if (_length >= 0)
                return _length;
            if (_children.IsEmpty)
                return _length = (_record?.Json ?? Null).Length;

            long length = 1;
            foreach (var child in Ordered)
                length += child.Member.Length + child.Length;
            return _length = length;
        }
    }

    private JsonTree[] Ordered => _ordered ??= [.. _children.Values];

    /// <summary>A comma, the key as a JSON string, and a colon.</summary>
    private byte[] Member
    {
        get
        {
            if (_member is { } member)
                return member;

            var key = JsonEncodedText.Encode(_key).EncodedUtf8Bytes;
            member = new byte[key.Length + 4];
            (member[0], member[1], member[^2], member[^1]) = ((byte)',', (byte)'"', (byte)'"', (byte)':');
            key.CopyTo(member.AsSpan(2));
            return _member = member;
        }
    }

    /// <summary>A node's JSON in the order in which it is written, without a copy of it anywhere.</summary>
    public sealed class JsonText
    {
        private readonly Stack<(JsonTree[] Children, int Next)> _open = new();
        private JsonTree? _next;

        internal JsonText(JsonTree node) => (_next, Length) = (node, node.Length);

        public long Length { get; }

        /// <summary>The next piece, which stays valid for as long as the caller likes.</summary>
        public bool Next(out ReadOnlyMemory<byte> piece)
        {
            if (_next is { } node)
            {
                _next = null;
                if (node._children.IsEmpty)
                {
                    piece = node._record?.Json ?? Null;
                    return true;
                }

                _open.Push((node.Ordered, 0));
                piece = Open;
                return true;
            }

            if (!_open.TryPop(out var open))
            {
                piece = default;
                return false;
            }

            if (open.Next == open.Children.Length)
            {
                piece = Close;
                return true;
            }

            var child = open.Children[open.Next];
            _open.Push((open.Children, open.Next + 1));
            piece = open.Next > 0 ? child.Member : child.Member.AsMemory(1);
            _next = child;
            return true;
        }
    }
}
