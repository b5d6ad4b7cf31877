using HeartsVesk.Platform;

namespace HeartsVesk.Server;

/// <summary>What any installation may change: the rules that need no more than the tree to judge.</summary>
public static class AccessRules
{
    public const int MaxRecordBytes = 16 * 1024;

    private const string InfoRoom = "InfoRoom";

    /// <summary>The top-level nodes, each with the fewest keys that a changed path must have there.</summary>
    private static readonly Dictionary<string, int> ShallowestChange = new()
    {
        [TreeShape.Rooms] = 3,
        [TreeShape.Leaderboard] = 2,
        [TreeShape.Presence] = 2,
        [TreeShape.Counters] = 2,
    };

    /// <summary>The age at which a room that nobody has changed was left behind, and anyone may remove it.</summary>
    public static readonly TimeSpan LeftBehindAge = TimeSpan.FromMinutes(150);

    /// <summary>Why the change is not allowed, or null when it is.</summary>
    /// <param name="now">The server's time in Unix milliseconds.</param>
    /// <param name="owners">Who owns an id, null for nobody; by default the writer of its presence or leaderboard record.</param>
    public static string? Refusal(JsonTree tree, Change change, long now, Func<string, string?>? owners = null)
    {
        try
        {
            Admit(tree, change, now, owners ?? (id => TreeOwner(tree, id)));
            return null;
        }
        catch (RefusedException refusal)
        {
            return refusal.Message;
        }
    }

    /// <summary>The change as it will be stored, which is a whole record when it goes inside one.</summary>
    /// <exception cref="RefusedException">The change is not allowed.</exception>
    internal static Change Admit(JsonTree tree, Change change, long now, Func<string, string?> owners)
    {
        var keys = change.Path.Keys;
        if (keys.IsEmpty || !ShallowestChange.TryGetValue(keys[0], out int shallowest) || keys.Length < shallowest)
            throw RefusedException.Forbidden("This node cannot be written or removed.");
        if (!TreeShape.Fits(keys, removal: change.Json is null))
            throw RefusedException.TooLarge("No record goes at this path.");

        // The game only adds counters, each true or false; nothing else may cost what every installation shares.
        if (keys[0] == TreeShape.Counters && change.Json is null)
            throw RefusedException.Forbidden("Game counters are never removed.");
        if (keys[0] == TreeShape.Counters && !(change.Json.AsSpan().SequenceEqual("true"u8) || change.Json.AsSpan().SequenceEqual("false"u8)))
            throw RefusedException.TooLarge("A game counter is true or false.");
        if (keys[0] == TreeShape.Counters && !IsNearToday(keys[1], keys[2], keys[3], now))
            throw RefusedException.Forbidden("A game counter is dated within a day of the server's date.");

        // A record written before these rules may sit where a branch belongs now, and a change below it edits it.
        var widened = tree.Widen(change);
        int most = TreeShape.MaxBytes(widened.Path.Keys) ?? MaxRecordBytes;
        if (widened.Json?.Length > most)
            throw RefusedException.TooLarge($"A record has at most {most} bytes.");
        if (keys[0] == TreeShape.Rooms)
            CheckSeats(tree, widened, now, owners);
        return widened;
    }

    /// <summary>
    /// A counter carries the date of its room's last join by the writer's clock: the day before for a game that went on
    /// past midnight, or the day after by a clock that is ahead.
    /// </summary>
    private static bool IsNearToday(string year, string month, string day, long now)
    {
        var today = DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeMilliseconds(now).UtcDateTime);
        return new[] { -1, 0, 1 }.Select(today.AddDays).Any(date => (year, month, day) == (Text(date.Year), Text(date.Month), Text(date.Day)));

        static string Text(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The ids that a room record takes in which nobody owns yet: the writer claims them.</summary>
    internal static IEnumerable<string> Unowned(JsonTree tree, Change room, Func<string, string?> owners)
    {
        if (room.Path.Keys is not [TreeShape.Rooms, _, _, InfoRoom])
            return [];
        var before = Seating.Of(tree.RecordAt(room.Path)?.Json).Ids;
        return Seating.Of(room.Json).Ids.Where(id => !before.Contains(id) && owners(id) is null).Distinct();
    }

    /// <summary>The installation that wrote the presence or the leaderboard record of the id, if any.</summary>
    public static string? TreeOwner(JsonTree tree, string id) =>
        (tree.RecordAt(DatabasePath.Root / TreeShape.Presence / id) ?? tree.RecordAt(DatabasePath.Root / TreeShape.Leaderboard / id))?.Owner;

    /// <summary>
    /// Only a seat's own player changes what that seat does: its moves, and its place in the room record. The room's shared
    /// records are written by those seated in it. Whatever nobody has changed for the clean-up age anyone may remove.
    /// </summary>
    private static void CheckSeats(JsonTree tree, Change change, long now, Func<string, string?> owners)
    {
        var keys = change.Path.Keys;
        var room = DatabasePath.Root / keys[0] / keys[1] / keys[2];
        var info = tree.RecordAt(room / InfoRoom);
        var seating = Seating.Of(info?.Json);
        bool Owns(string id) => owners(id) is not { } owner || owner == change.Owner;
        bool seated = seating.Ids.Any(Owns);

        if (keys is [_, _, _, InfoRoom] && change.Json is not null)
        {
            CheckRoomRecord(seating, Seating.Of(change.Json), Owns);
            return;
        }

        if (change.Json is null)
        {
            var removed = tree.Records(change.Path).ToList();
            bool leftBehind = tree.Records(room).All(record => now - record.StoredAt >= LeftBehindAge.TotalMilliseconds);
            // What late writes left of a room without its record harms nobody, and its name is free again once it is gone.
            bool mayRemove = leftBehind || info is null || keys.Length switch
            {
                3 or 4 => seated,
                5 when keys[4] is "DataToStart" or "FirstToPlay" => seated,
                _ => removed.All(record => record.Path.Keys is [.., var seat] && int.TryParse(seat, out int number) && seating.PlayersOf(number).Any(Owns)),
            };
            if (!mayRemove)
                throw RefusedException.Forbidden("Only the players seated in this room may remove this.");
            return;
        }

        // A match needs its room, which the server asks for apart.
        if (info is null)
            return;
        if (keys is [.., "DataToStart" or "FirstToPlay"] ? !seated : !seating.PlayersOf(int.Parse(keys[^1], System.Globalization.CultureInfo.InvariantCulture)).Any(Owns))
            throw RefusedException.Forbidden("Only the player in this seat may write its records.");
    }

    /// <summary>
    /// A player enters only at the end, leaves only of their own accord, and nobody else moves. A record that seats nobody
    /// before or after touches nobody's place.
    /// </summary>
    private static void CheckRoomRecord(Seating before, Seating after, Func<string, bool> owns)
    {
        var kept = before.Ids.ToList();
        var added = after.Ids.ToList();
        foreach (string id in before.Ids)
        {
            if (!added.Remove(id))
                kept.Remove(id);
        }

        var leaving = before.Ids.ToList();
        foreach (string id in after.Ids)
            leaving.Remove(id);

        if (!added.Concat(leaving).All(owns))
            throw RefusedException.Forbidden("Only a player may take themselves into or out of a room.");
        if (before.Ids.Concat(after.Ids).Any() && !before.Ids.Concat(after.Ids).Any(owns))
            throw RefusedException.Forbidden("Only the players seated in this room may change its record.");
        if (!after.Ids.Take(kept.Count).SequenceEqual(kept) || after.Ids.Count > after.Capacity)
            throw RefusedException.Forbidden("A room record keeps its players in their seats, and no more than it has room for.");
    }

    /// <summary>
    /// A match's records are cleared with its room, which the lobbies find only by its InfoRoom. Asked by the server
    /// after <see cref="Admit"/>, but not by <see cref="Refusal"/>, so that a match can be tried without a room.
    /// </summary>
    /// <exception cref="RefusedException">The change writes a match record in a room that has no InfoRoom.</exception>
    internal static void RequireRoom(JsonTree tree, Change change)
    {
        var keys = change.Path.Keys;
        if (change.Json is not null && keys[0] == TreeShape.Rooms && keys[3] != InfoRoom
            && tree.RecordAt(DatabasePath.Root / keys[0] / keys[1] / keys[2] / InfoRoom) is null
            && tree.RecordAt(DatabasePath.Root / keys[0] / keys[1] / keys[2]) is null)
        {
            throw RefusedException.TooLarge("This room has no InfoRoom.");
        }
    }
}
