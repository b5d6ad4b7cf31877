using System.Collections.Immutable;

namespace HeartsVesk.Server;

/// <summary>
/// The places where the game keeps its records. Anything else would only let one client grow what every lobby reads.
/// </summary>
internal static class TreeShape
{
    public const string Rooms = "RoomsQZm04y23";
    public const string Leaderboard = "UsersQZm04y23";
    public const string Presence = "UsersOnQZm04y23";
    public const string Counters = "CountersQZm04y23";

    private static readonly Func<string, bool> Type = key => key is "Public" or "Private";
    private static readonly Func<string, bool> Name = _ => true;
    private static readonly Func<string, bool> Seat = Number(3);
    private static readonly Func<string, bool> Id = Number(int.MaxValue);
    private static readonly Func<string, bool> Match = key => key.StartsWith("Match", StringComparison.Ordinal) && Id(key[5..]);

    /// <summary>One path per kind of record, a test for the key at each level.</summary>
    private static readonly Func<string, bool>[][] Records =
    [
        [Is(Rooms), Type, Name, Is("InfoRoom")],
        [Is(Rooms), Type, Name, Match, Is("DataToStart")],
        [Is(Rooms), Type, Name, Match, Is("FirstToPlay")],
        [Is(Rooms), Type, Name, Match, Is("Passing"), Seat],
        [Is(Rooms), Type, Name, Match, Number(12), Seat],
        [Is(Leaderboard), Id],
        [Is(Presence), Id],
        [Is(Counters), Number(9999), Number(12), Number(31), Type, Name],
    ];

    /// <summary>A record is written only at the end of such a path; a removal may also take a node on the way there.</summary>
    public static bool Fits(ImmutableArray<string> keys, bool removal) =>
        Records.Any(record => (removal ? keys.Length <= record.Length : keys.Length == record.Length)
            && keys.Index().All(key => record[key.Index](key.Item)));

    private static Func<string, bool> Is(string name) => key => key == name;

    /// <summary>Decimal text without leading zeros, as the game writes ids, seats, tricks and dates.</summary>
    private static Func<string, bool> Number(int max) => key =>
        key is { Length: > 0 and <= 10 } && key.All(char.IsAsciiDigit) && (key == "0" || key[0] != '0')
        && long.Parse(key, System.Globalization.CultureInfo.InvariantCulture) <= max;
}
