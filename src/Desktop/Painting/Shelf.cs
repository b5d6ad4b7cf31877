namespace HeartsVesk.Desktop;

/// <summary>Owns things that are costly to make, and knows when each was last wanted.</summary>
internal sealed class Shelf<TKey, TThing>
    where TKey : notnull
    where TThing : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];

    /// <summary>The sum of the weights with which the things were put here.</summary>
    public long Weight { get; private set; }

    public TThing? Find(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            return null;

        entry.LastUsed = Environment.TickCount64;
        return entry.Thing;
    }

    public TThing Put(TKey key, TThing thing, int weight = 0)
    {
        _entries.Add(key, new Entry(thing, weight));
        Weight += weight;
        return thing;
    }

    /// <param name="isWanted">Asked before a thing is dropped. A yes counts as a use.</param>
    public void DropUnusedFor(TimeSpan time, Predicate<TKey>? isWanted = null)
    {
        long now = Environment.TickCount64;
        foreach (var (key, entry) in _entries)
        {
            if (now - entry.LastUsed < time.TotalMilliseconds)
                continue;

            entry.LastUsed = now;
            if (isWanted?.Invoke(key) != true && _entries.Remove(key))
            {
                Weight -= entry.Weight;
                entry.Thing.Dispose();
            }
        }
    }

    public void Clear() => DropUnusedFor(TimeSpan.Zero);

    private sealed record Entry(TThing Thing, int Weight)
    {
        public long LastUsed { get; set; } = Environment.TickCount64;
    }
}
