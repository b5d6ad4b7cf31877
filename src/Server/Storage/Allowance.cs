namespace HeartsVesk.Server;

/// <summary>
/// So many uses a period for each network, all at once if it likes, growing back evenly. The store keeps what each has
/// left in the data file, so that a restart gives nobody a fresh allowance.
/// </summary>
internal sealed class Allowance(string kind, int perPeriod, TimeSpan period)
{
    // Beyond this many networks, those whose allowance has grown back whole are forgotten.
    private const int Remembered = 10_000;

    private readonly Dictionary<string, Left> _left = [];

    /// <summary>The name under which the data file keeps it.</summary>
    public string Kind => kind;

    public int PerPeriod => perPeriod;

    /// <summary>How long until the network has a use, or null when it has one now.</summary>
    public TimeSpan? Wait(string network, long now)
    {
        double left = Uses(network, now);
        return left >= 1 ? null : period * ((1 - left) / perPeriod);
    }

    /// <summary>Takes a use from the network's allowance, and tells what it has left.</summary>
    public Left Take(string network, long now)
    {
        var left = new Left(Uses(network, now) - 1, now);
        _left[network] = left;
        if (_left.Count > Remembered)
        {
            foreach (string whole in _left.Keys.Where(other => IsWhole(_left[other], now)).ToList())
                _left.Remove(whole);
        }

        return left;
    }

    /// <summary>Takes back what was read from the data file; false when it has grown back whole and need not be kept.</summary>
    public bool Load(string network, Left left, long now)
    {
        if (IsWhole(left, now))
            return false;
        _left[network] = left;
        return true;
    }

    private bool IsWhole(Left left, long now) => Grown(left, now) >= perPeriod;

    private double Uses(string network, long now) => _left.TryGetValue(network, out var left) ? Math.Min(perPeriod, Grown(left, now)) : perPeriod;

    private double Grown(Left left, long now) => left.Uses + (TimeSpan.FromMilliseconds(now - left.At) / period * perPeriod);

    /// <summary>What a network had left at a time, in Unix milliseconds of the server's clock.</summary>
    public readonly record struct Left(double Uses, long At);
}
