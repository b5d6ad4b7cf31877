using System.Text.Json;

namespace HeartsVesk.Server;

/// <summary>
/// What a write of a room record may change: a player takes only themselves in or out, and a join changes nothing else but
/// the date and, when it fills the room, the status. A room whose game has begun takes nobody in, so that every seat stays
/// with the player who sat there.
/// </summary>
internal static class RoomChanges
{
    private const string Date = "CurrentDate";
    private const string Status = Seating.StatusKey;
    private const string Waiting = "Waiting";
    private const string Ids = Seating.IdsKey;

    /// <summary>Entry i of each belongs to seat i.</summary>
    private static readonly string[] SeatLists = ["Players", "AvatarPlayers", "CountryPlayers", "RankPtsPlayers", Ids];

    /// <exception cref="RefusedException">The change is not allowed.</exception>
    public static void Check(byte[]? beforeJson, byte[] afterJson, Func<string, bool> owns)
    {
        var (before, after) = (Seating.Of(beforeJson), Seating.Of(afterJson));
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

        // A record that seats nobody before is a new room, whose creator decides all of it.
        if (before.Ids.Count == 0)
            return;
        if (before.IsReady && (added.Count > 0 || leaving.Count == 0))
            throw RefusedException.Forbidden("A room whose game has begun takes nobody in, and only lets its players leave.");
        if (added.Count > 1 || (added.Count > 0 && leaving.Count > 0))
            throw RefusedException.Forbidden("A player joins or leaves a room alone.");

        using var old = JsonDocument.Parse(beforeJson!);
        using var now = JsonDocument.Parse(afterJson);
        var (was, @is) = (old.RootElement, now.RootElement);
        var gone = leaving.Select(id => before.Ids.ToList().IndexOf(id)).ToHashSet();
        bool joins = added.Count > 0;

        // The join that fills a room makes it ready; a leave makes a waiting room wait again, whatever it said.
        string? status = StatusOf(@is);
        string? expected = joins && after.Ids.Count == after.Capacity ? Seating.Ready : StatusOf(was);
        if (status != expected && !(leaving.Count > 0 && !before.IsReady && status == Waiting))
            throw RefusedException.Forbidden("A room's status follows from who is in it.");

        foreach (string key in Keys(was).Union(Keys(@is)))
        {
            bool same = key switch
            {
                Status => true,
                Date => leaving.Count == 0 || Same(was, @is, key),
                _ when SeatLists.Contains(key) => Follows(was, @is, key, gone, joins),
                _ => Same(was, @is, key),
            };
            if (!same)
                throw RefusedException.Forbidden("Joining or leaving a room changes nobody else's place and none of its rules.");
        }
    }

    private static IEnumerable<string> Keys(JsonElement record) => record.EnumerateObject().Select(property => property.Name);

    private static string? StatusOf(JsonElement record) =>
        record.TryGetProperty(Status, out var status) && status.ValueKind == JsonValueKind.String ? status.GetString() : null;

    private static bool Same(JsonElement was, JsonElement @is, string key) =>
        was.TryGetProperty(key, out var before) == @is.TryGetProperty(key, out var after) && JsonElement.DeepEquals(before, after);

    /// <summary>The list is the one before, without the leaver's entry, and with one entry more after a join.</summary>
    private static bool Follows(JsonElement was, JsonElement @is, string key, HashSet<int> gone, bool joins)
    {
        if (!was.TryGetProperty(key, out var before) || before.ValueKind != JsonValueKind.Array)
            return Same(was, @is, key);
        if (!@is.TryGetProperty(key, out var after) || after.ValueKind != JsonValueKind.Array)
            return false;

        var stay = before.EnumerateArray().Where((_, index) => !gone.Contains(index)).ToList();
        var now = after.EnumerateArray().ToList();
        return now.Count == stay.Count + (joins ? 1 : 0) && stay.Zip(now).All(pair => JsonElement.DeepEquals(pair.First, pair.Second));
    }
}
