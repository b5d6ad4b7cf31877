namespace HeartsVesk.Server;

/// <summary>
/// What one installation may hold of the rooms and users, which every lobby reads whole, and how many game counters,
/// which nothing reads and nobody removes, it may add in a day.
/// </summary>
internal sealed class Budget
{
    // A player at a two-person table, who moves for the computer too, holds the room and up to three deals' records
    // (about 90 records, 14 KB); one whose games broke off holds those too until they are cleared. A hostile player
    // gets three full-sized records, or 512 small ones.
    public const int MaxRecords = 512;
    public const int MaxBytes = 64 * 1024;

    // One counter per finished game; a game takes minutes.
    public const int MaxCountersPerDay = 100;

    private readonly Dictionary<string, Holding> _held = [];
    private readonly Dictionary<string, (DateOnly Day, int Count)> _counters = [];

    /// <exception cref="RefusedException">The change would take its installation beyond its budget.</exception>
    public void Check(JsonTree tree, Change change, long now)
    {
        if (change.Json is null)
            return;

        if (IsCounter(change))
        {
            if (_counters.TryGetValue(change.Owner, out var written) && written.Day == Day(now) && written.Count >= MaxCountersPerDay)
                throw RefusedException.TooLarge($"This installation has written its {MaxCountersPerDay} game counters for today.");
            return;
        }

        var before = _held.GetValueOrDefault(change.Owner);
        var after = tree.Records(change.Path).Where(record => record.Owner == change.Owner)
            .Aggregate(before, (held, record) => held - Holding.Of(record)) + Holding.Of(change);

        // One already beyond it, as after a change of these limits, may still shrink what it holds.
        if ((after.Records > MaxRecords || after.Bytes > MaxBytes) && (after.Records > before.Records || after.Bytes > before.Bytes))
            throw RefusedException.TooLarge($"This installation holds its budget of {MaxRecords} records and {MaxBytes / 1024} KB already.");
    }

    /// <summary>Takes note of a change that <see cref="Check"/> let through, before it reaches the tree.</summary>
    public void Apply(JsonTree tree, Change change, long now)
    {
        if (IsCounter(change))
        {
            if (change.Json is not null)
            {
                var written = _counters.GetValueOrDefault(change.Owner);
                _counters[change.Owner] = (Day(now), written.Day == Day(now) ? written.Count + 1 : 1);
            }

            return;
        }

        foreach (var record in tree.Records(change.Path))
            Add(record.Owner, -Holding.Of(record));
        if (change.Json is not null)
            Add(change.Owner, Holding.Of(change));
    }

    /// <summary>Counts a record read back from the disk.</summary>
    public void Load(Change record)
    {
        if (!IsCounter(record))
            Add(record.Owner, Holding.Of(record));
    }

    private static bool IsCounter(Change change) => change.Path.Keys[0] == TreeShape.Counters;

    private static DateOnly Day(long now) => DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(now).UtcDateTime);

    private void Add(string owner, Holding change)
    {
        var held = _held.GetValueOrDefault(owner) + change;
        if (held.Records == 0)
            _held.Remove(owner);
        else
            _held[owner] = held;
    }

    /// <summary>A record's bytes count its keys too, so that long names cost what they take.</summary>
    private readonly record struct Holding(int Records, int Bytes)
    {
        public static Holding Of(Change record) =>
            new(1, record.Json!.Length + record.Path.Keys.Sum(key => key.Length + 1));

        public static Holding operator +(Holding a, Holding b) => new(a.Records + b.Records, a.Bytes + b.Bytes);

        public static Holding operator -(Holding a, Holding b) => new(a.Records - b.Records, a.Bytes - b.Bytes);

        public static Holding operator -(Holding a) => new(-a.Records, -a.Bytes);
    }
}
