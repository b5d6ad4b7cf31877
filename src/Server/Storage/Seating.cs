using System.Text.Json;

namespace HeartsVesk.Server;

/// <summary>
/// Who sits where in a room, as its InfoRoom record tells: the ids by seat, whether computer players fill it, whether its
/// game has begun, and how many tricks a deal of its variant has.
/// </summary>
internal sealed record Seating(IReadOnlyList<string> Ids, bool OnlyHumans, bool IsReady = false, int Tricks = 13)
{
    public const string Ready = "Ready";
    public const string StatusKey = "Status";
    public const string IdsKey = "IdPlayers";

    public static Seating Nobody { get; } = new([], OnlyHumans: true);

    public int Capacity => OnlyHumans ? 4 : 2;

    /// <summary>Reads what a record holds of the seating; anything else in it, or a record that is no room, is no concern here.</summary>
    public static Seating Of(byte[]? json)
    {
        if (json is null)
            return Nobody;
        try
        {
            using var room = JsonDocument.Parse(json);
            var root = room.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return Nobody;
            bool onlyHumans = !root.TryGetProperty("OnlyHumans", out var humans) || humans.ValueKind != JsonValueKind.False;
            bool ready = root.TryGetProperty(StatusKey, out var status) && status.ValueKind == JsonValueKind.String && status.ValueEquals(Ready);

            // The variant with ten cards to a hand is number 1.
            bool tenCards = root.TryGetProperty("Variant", out var variant) && variant.ValueKind == JsonValueKind.Number && variant.TryGetInt32(out int kind) && kind == 1;
            List<string> ids = [];
            if (root.TryGetProperty(IdsKey, out var players) && players.ValueKind == JsonValueKind.Array)
                ids.AddRange(players.EnumerateArray().Select(Id));
            return new(ids, onlyHumans, ready, tenCards ? 10 : 13);
        }
        catch (JsonException)
        {
            return Nobody;
        }
    }

    /// <summary>
    /// The ids whose player may write a seat's records: a computer player's seat is written by the device across the
    /// table, and once somebody has left a running game, the later players have moved down by as many places.
    /// </summary>
    public IEnumerable<string> PlayersOf(int seat)
    {
        int person = !OnlyHumans && seat >= 2 ? seat - 2 : seat;
        int gone = Math.Max(0, Capacity - Ids.Count);
        for (int index = Math.Max(0, person - gone); index <= person && index < Ids.Count; index++)
            yield return Ids[index];
    }

    /// <summary>Ids are the keys of the users' records: a number as decimal text.</summary>
    private static string Id(JsonElement id) =>
        id.ValueKind == JsonValueKind.Number && id.TryGetInt64(out long number)
            ? number.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : id.GetRawText();
}
