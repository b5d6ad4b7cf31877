using System.Text.Json;
using HeartsVesk.Platform;

namespace HeartsVesk.Server;

/// <summary>What any installation may change: the rules that need no more than the tree to judge.</summary>
public static class AccessRules
{
    public const int MaxRecordBytes = 16 * 1024;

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
        if (room.Path.Keys is not [TreeShape.Rooms, _, _, TreeShape.InfoRoom])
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
        var info = tree.RecordAt(room / TreeShape.InfoRoom);
        var seating = Seating.Of(info?.Json);
        bool Owns(string id) => owners(id) is not { } owner || owner == change.Owner;

        if (keys is [_, _, _, TreeShape.InfoRoom] && change.Json is not null)
            RoomChanges.Check(info?.Json, change.Json, Owns);
        else if (change.Json is null)
            CheckRemoval(tree, change, room, info, seating, now, Owns);
        else if (info is not null) // A match needs its room, which the server asks for apart.
            CheckMove(tree, change, room, info, seating, Owns);
    }

    /// <summary>
    /// A waiting room is its creator's to remove. Once its game has begun, nobody removes the room or the deals still being
    /// played until the game has ended on every device: a player has left, the last trick has been collected, or nothing
    /// has moved for longer than any seat may take.
    /// </summary>
    private static void CheckRemoval(JsonTree tree, Change change, DatabasePath room, Change? info, Seating seating, long now, Func<string, bool> owns)
    {
        var keys = change.Path.Keys;
        var records = tree.Records(room).ToList();
        long quiet = now - records.Select(record => record.StoredAt).DefaultIfEmpty(0).Max();

        // What late writes left of a room without its record harms nobody, and its name is free again once it is gone.
        if (quiet >= LeftBehindAge.TotalMilliseconds || info is null)
            return;

        bool whole = keys.Length == 3 || keys[3] == TreeShape.InfoRoom;
        bool mayRemove;
        if (!seating.Ids.Any(owns))
        {
            mayRemove = false;
        }
        else if (!seating.IsReady)
        {
            mayRemove = !whole || owns(seating.Ids[0]);
        }
        else
        {
            int latest = records.Select(record => MatchOf(record.Path)).Max() ?? 0;
            bool played = whole || MatchOf(change.Path) >= latest - 1;
            bool over = seating.Ids.Count < seating.Capacity
                || quiet >= (DealRecords.IsOver(tree, room, latest, seating) ? RunningRooms.QuietAfterLastTrick : RunningRooms.QuietAfterAnyMove).TotalMilliseconds;
            mayRemove = !played || over;
        }

        if (!mayRemove)
            throw RefusedException.Forbidden("Only the players seated in this room may remove this, and not while its game goes on.");
    }

    /// <summary>
    /// A seat's records are its player's, a deal its dealer's, the first player the leader's, and only in a room whose game
    /// has begun. A deal or a move once stored stays as it is, so that every device reads the same; writing it again is no
    /// change.
    /// </summary>
    private static void CheckMove(JsonTree tree, Change change, DatabasePath room, Change info, Seating seating, Func<string, bool> owns)
    {
        var keys = change.Path.Keys;
        if (!seating.IsReady)
            throw RefusedException.Forbidden("A room's game begins once the room is full.");

        int deal = MatchOf(change.Path)!.Value;
        int? seat = keys[4] switch
        {
            "DataToStart" => DealRecords.DealerOf(deal),
            "FirstToPlay" => DealRecords.Leader(tree, room, deal, seating) is { } leader && Names(change.Json!, leader) ? leader : null,
            _ => int.Parse(keys[^1], System.Globalization.CultureInfo.InvariantCulture),
        };
        if (seat is null || !seating.PlayersOf(seat.Value).Any(owns))
            throw RefusedException.Forbidden("Only the player in this seat may write its records, the dealer the deal and the holder of the two of clubs who leads.");
        if (keys[4] == "DataToStart" && deal > 1 && !DealRecords.IsOver(tree, room, deal - 1, seating))
            throw RefusedException.Forbidden("A deal is dealt once the one before it is over.");
        if (tree.RecordAt(change.Path) is { } held && held.StoredAt >= info.StoredAt && !held.Json.AsSpan().SequenceEqual(change.Json))
            throw RefusedException.Forbidden("A deal or a move once stored stays as it is.");
    }

    /// <summary>Whether a first-player record names this seat as the one that leads, and as its writer.</summary>
    private static bool Names(byte[] json, int seat)
    {
        try
        {
            var record = JsonElement.Parse(json);
            return record.ValueKind == JsonValueKind.Object && Is("playFirst") && Is("myPosition");

            bool Is(string key) =>
                record.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int named) && named == seat;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The number of the deal whose match node holds the path, if any.</summary>
    private static int? MatchOf(DatabasePath path) =>
        path.Keys is [_, _, _, var match, ..] && match.StartsWith("Match", StringComparison.Ordinal)
            && int.TryParse(match.AsSpan(5), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int deal)
            ? deal
            : null;

    /// <summary>
    /// A match's records are cleared with its room, which the lobbies find only by its InfoRoom. Asked by the server
    /// after <see cref="Admit"/>, but not by <see cref="Refusal"/>, so that a match can be tried without a room.
    /// </summary>
    /// <exception cref="RefusedException">The change writes a match record in a room that has no InfoRoom.</exception>
    internal static void RequireRoom(JsonTree tree, Change change)
    {
        var keys = change.Path.Keys;
        if (change.Json is not null && keys[0] == TreeShape.Rooms && keys[3] != TreeShape.InfoRoom
            && tree.RecordAt(DatabasePath.Root / keys[0] / keys[1] / keys[2] / TreeShape.InfoRoom) is null
            && tree.RecordAt(DatabasePath.Root / keys[0] / keys[1] / keys[2]) is null)
        {
            throw RefusedException.TooLarge("This room has no InfoRoom.");
        }
    }
}
