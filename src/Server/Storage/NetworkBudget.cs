namespace HeartsVesk.Server;

/// <summary>
/// What one address, or IPv6 network, may hold of what every lobby and leaderboard reads: so many rooms, so many players
/// online, and so many bytes in each of the three nodes. A record counts for the address from which it was last written,
/// a room record for the one that made the room, for as long as it is kept.
/// </summary>
internal sealed class NetworkBudget(ServerOptions options)
{
    // Each record also costs the server its keys, its owner and its place in the tree, which tiny records would not pay for.
    public const int BytesPerRecord = 256;

    private static readonly string[] Nodes = [TreeShape.Rooms, TreeShape.Presence, TreeShape.Leaderboard];

    private readonly Dictionary<string, Holding> _held = [];

    /// <exception cref="RefusedException">The change would take its address beyond what it may hold.</exception>
    public void Check(JsonTree tree, Change change)
    {
        if (change.Json is null || !Nodes.Contains(change.Path.Keys[0]))
            return;

        var before = _held.GetValueOrDefault(change.Network);
        var after = tree.Records(change.Path).Where(record => record.Network == change.Network)
            .Aggregate(before, (held, record) => held - Holding.Of(record)) + Holding.Of(change);

        // One already beyond a bound, as after a change of the settings, may still shrink what it holds.
        if (after.Rooms > options.RoomsPerAddress && after.Rooms > before.Rooms)
            throw RefusedException.TooLarge($"This address holds {options.RoomsPerAddress} rooms already.");
        if (after.Players > options.PlayersPerAddress && after.Players > before.Players)
            throw RefusedException.TooLarge($"This address has {options.PlayersPerAddress} players online already.");
        int node = Array.IndexOf(Nodes, change.Path.Keys[0]);
        if (after.Bytes(node) > options.KilobytesPerAddress * 1024L && after.Bytes(node) > before.Bytes(node))
            throw RefusedException.TooLarge($"This address holds {options.KilobytesPerAddress} KB in {change.Path.Keys[0]} already.");
    }

    /// <summary>Takes note of a change, whether let through or read back from the disk, before it reaches the tree.</summary>
    public void Apply(JsonTree tree, Change change)
    {
        if (!Nodes.Contains(change.Path.Keys[0]))
            return;

        foreach (var record in tree.Records(change.Path))
            Add(record.Network, -Holding.Of(record));
        if (change.Json is not null)
            Add(change.Network, Holding.Of(change));
    }

    private void Add(string network, Holding holding)
    {
        var sum = _held.GetValueOrDefault(network) + holding;
        if (sum.IsEmpty)
            _held.Remove(network);
        else
            _held[network] = sum;
    }

    private readonly record struct Holding(int Rooms, int Players, long RoomBytes, long PresenceBytes, long LeaderboardBytes)
    {
        public bool IsEmpty => this == default;

        public static Holding Of(Change record)
        {
            long bytes = record.Json!.Length + record.Path.Keys.Sum(key => key.Length + 1) + BytesPerRecord;
            return record.Path.Keys[0] switch
            {
                TreeShape.Rooms => new(record.Path.Keys is [_, _, _, TreeShape.InfoRoom] ? 1 : 0, 0, bytes, 0, 0),
                TreeShape.Presence => new(0, 1, 0, bytes, 0),
                _ => new(0, 0, 0, 0, bytes),
            };
        }

        public static Holding operator +(Holding a, Holding b) =>
            new(a.Rooms + b.Rooms, a.Players + b.Players, a.RoomBytes + b.RoomBytes, a.PresenceBytes + b.PresenceBytes, a.LeaderboardBytes + b.LeaderboardBytes);

        public static Holding operator -(Holding a, Holding b) => a + -b;

        public static Holding operator -(Holding a) => new(-a.Rooms, -a.Players, -a.RoomBytes, -a.PresenceBytes, -a.LeaderboardBytes);

        public long Bytes(int node) => node switch
        {
            0 => RoomBytes,
            1 => PresenceBytes,
            _ => LeaderboardBytes,
        };
    }
}
