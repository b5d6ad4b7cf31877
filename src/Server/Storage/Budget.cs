namespace HeartsVesk.Server;

/// <summary>What one installation may hold of the rooms and users, which every lobby reads whole.</summary>
internal sealed class Budget
{
    // A player at a two-person table, who moves for the computer too, holds the room and up to three deals' records
    // (about 90 records, 14 KB); one whose games broke off holds those too, for a while. A hostile player
    // gets three full-sized records, or 512 small ones.
    public const int MaxRecords = 512;
    public const int MaxBytes = 64 * 1024;

    // The game's lobbies clear rooms this old, so what a player still holds by then was left behind by broken-off
    // games; it stops counting, lest a few such games lock the player out until some lobby comes by.
    public static readonly TimeSpan LeftBehindAge = AccessRules.LeftBehindAge;

    /// <summary>Each installation's records that still count, by path, with when they were stored.</summary>
    private readonly Dictionary<string, Dictionary<string, (long StoredAt, Holding Holding)>> _held = [];

    /// <exception cref="RefusedException">The change would take its installation beyond its budget.</exception>
    public void Check(JsonTree tree, Change change, long now)
    {
        // Game counters count for their address alone.
        if (change.Json is null || IsCounter(change))
            return;

        // A player's presence is refreshed in place; a second fresh one would only count somebody twice.
        if (change.Path.Keys[0] == TreeShape.Presence && _held.TryGetValue(change.Owner, out var records)
            && records.Any(held => held.Key.StartsWith(TreeShape.Presence + "/", StringComparison.Ordinal) && held.Key != change.Path.ToString()
                && now - held.Value.StoredAt < IdOwners.PresenceLifetime.TotalMilliseconds))
        {
            throw RefusedException.TooLarge("This installation has a fresh presence record already.");
        }

        var before = Held(change.Owner, now);
        var after = tree.Records(change.Path).Where(record => record.Owner == change.Owner && IsFresh(record, now))
            .Aggregate(before, (held, record) => held - Holding.Of(record)) + (IsFresh(change, now) ? Holding.Of(change) : default);

        // One already beyond it, as after a change of these limits, may still shrink what it holds.
        if ((after.Records > MaxRecords || after.Bytes > MaxBytes) && (after.Records > before.Records || after.Bytes > before.Bytes))
            throw RefusedException.TooLarge($"This installation holds its budget of {MaxRecords} records and {MaxBytes / 1024} KB already.");
    }

    /// <summary>Takes note of a change that <see cref="Check"/> let through, before it reaches the tree.</summary>
    public void Apply(JsonTree tree, Change change, long now)
    {
        if (IsCounter(change))
            return;

        foreach (var record in tree.Records(change.Path))
            Forget(record);
        if (change.Json is not null)
            Add(change, now);
    }

    /// <summary>Counts a record read back from the disk.</summary>
    public void Load(Change record, long now)
    {
        if (!IsCounter(record))
            Add(record, now);
    }

    private static bool IsCounter(Change change) => change.Path.Keys[0] == TreeShape.Counters;

    private static bool IsFresh(Change record, long now) => now - record.StoredAt < LeftBehindAge.TotalMilliseconds;

    private Holding Held(string owner, long now) =>
        _held.TryGetValue(owner, out var records)
            ? records.Values.Where(record => now - record.StoredAt < LeftBehindAge.TotalMilliseconds)
                .Aggregate(default(Holding), (held, record) => held + record.Holding)
            : default;

    /// <summary>Counts the record, and forgets its owner's records that have grown too old to count.</summary>
    private void Add(Change record, long now)
    {
        if (!_held.TryGetValue(record.Owner, out var records))
            _held[record.Owner] = records = [];
        foreach (var old in records.Where(held => now - held.Value.StoredAt >= LeftBehindAge.TotalMilliseconds).ToList())
            records.Remove(old.Key);
        if (IsFresh(record, now))
            records[record.Path.ToString()] = (record.StoredAt, Holding.Of(record));
        if (records.Count == 0)
            _held.Remove(record.Owner);
    }

    private void Forget(Change record)
    {
        if (_held.TryGetValue(record.Owner, out var records) && records.Remove(record.Path.ToString()) && records.Count == 0)
            _held.Remove(record.Owner);
    }

    /// <summary>A record's bytes count its keys too, so that long names cost what they take.</summary>
    private readonly record struct Holding(int Records, int Bytes)
    {
        public static Holding Of(Change record) =>
            new(1, record.Json!.Length + record.Path.Keys.Sum(key => key.Length + 1));

        public static Holding operator +(Holding a, Holding b) => new(a.Records + b.Records, a.Bytes + b.Bytes);

        public static Holding operator -(Holding a, Holding b) => new(a.Records - b.Records, a.Bytes - b.Bytes);
    }
}
