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
    public const string InfoRoom = "InfoRoom";

    private static readonly Func<string, bool> Type = key => key is "Public" or "Private";
    private static readonly Func<string, bool> Name = _ => true;
    private static readonly Func<string, bool> Seat = Number(3);
    private static readonly Func<string, bool> Id = Number(int.MaxValue);
    private static readonly Func<string, bool> Match = key => key.StartsWith("Match", StringComparison.Ordinal) && Id(key[5..]);

    // Four times the largest record of each kind that the game writes: a room of four players with the longest names,
    // about 2.5 KB, a leaderboard record about 600 bytes, a deal with four hands about 350, a move about 130.
    public const int MaxRoomBytes = 10 * 1024;
    public const int MaxUserBytes = 3 * 1024;
    public const int MaxMatchBytes = 2 * 1024;
    public const int MaxPresenceBytes = 2 * 1024;

    /// <summary>One path per kind of record, a test for the key at each level, with the most bytes such a record has.</summary>
    private static readonly (Func<string, bool>[] Keys, int MaxBytes)[] Records =
    [
        ([Is(Rooms), Type, Name, Is(InfoRoom)], MaxRoomBytes),
        ([Is(Rooms), Type, Name, Match, Is("DataToStart")], MaxMatchBytes),
        ([Is(Rooms), Type, Name, Match, Is("FirstToPlay")], MaxMatchBytes),
        ([Is(Rooms), Type, Name, Match, Is("Passing"), Seat], MaxMatchBytes),
        ([Is(Rooms), Type, Name, Match, Number(12), Seat], MaxMatchBytes),
        ([Is(Leaderboard), Id], MaxUserBytes),
        ([Is(Presence), Id], MaxPresenceBytes),
        ([Is(Counters), Number(9999), Number(12), Number(31), Type, Name], MaxMatchBytes),
    ];

    /// <summary>A record is written only at the end of such a path; a removal may also take a node on the way there.</summary>
    public static bool Fits(ImmutableArray<string> keys, bool removal) =>
        Records.Any(record => (removal ? keys.Length <= record.Keys.Length : keys.Length == record.Keys.Length) && Follows(keys, record.Keys));

    /// <summary>The most bytes of a record at this path, or null when no record of the game goes there.</summary>
    public static int? MaxBytes(ImmutableArray<string> keys) =>
        Records.FirstOrDefault(record => keys.Length == record.Keys.Length && Follows(keys, record.Keys)) is { Keys: not null } found
            ? found.MaxBytes
            : null;

    private static bool Follows(ImmutableArray<string> keys, Func<string, bool>[] record) => keys.Index().All(key => record[key.Index](key.Item));

    private static Func<string, bool> Is(string name) => key => key == name;

    /// <summary>Decimal text without leading zeros, as the game writes ids, seats, tricks and dates.</summary>
    private static Func<string, bool> Number(int max) => key =>
        key is { Length: > 0 and <= 10 } && key.All(char.IsAsciiDigit) && (key == "0" || key[0] != '0')
        && long.Parse(key, System.Globalization.CultureInfo.InvariantCulture) <= max;
}
