using System.Buffers;

namespace HeartsVesk.Server;

/// <summary>
/// JSON text kept in pieces small enough to stay out of the large-object heap, where a node read many times a second
/// would leave its copies until the next full collection.
/// </summary>
internal sealed class JsonPieces : IBufferWriter<byte>
{
    private const int PieceBytes = 16 * 1024;

    private readonly List<byte[]> _pieces = [];
    private readonly List<ReadOnlyMemory<byte>> _written = [];
    private int _used;

    public IReadOnlyList<ReadOnlyMemory<byte>> Written => _written;

    public void Advance(int count)
    {
        if (count > 0)
            _written[^1] = _pieces[^1].AsMemory(0, _used += count);
    }

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        if (_pieces.Count == 0 || _pieces[^1].Length - _used < Math.Max(sizeHint, 1))
        {
            _pieces.Add(new byte[Math.Max(sizeHint, PieceBytes)]);
            _written.Add(ReadOnlyMemory<byte>.Empty);
            _used = 0;
        }

        return _pieces[^1].AsMemory(_used);
    }

    public Span<byte> GetSpan(int sizeHint = 0) => GetMemory(sizeHint).Span;
}
