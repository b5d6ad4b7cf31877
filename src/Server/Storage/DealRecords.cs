using System.Globalization;
using System.Text.Json;
using HeartsVesk.Platform;

namespace HeartsVesk.Server;

/// <summary>What the records of a room's deal tell of it: who deals it, who leads it, and whether it is over.</summary>
internal static class DealRecords
{
    private const string TwoOfClubs = "C2";

    /// <summary>The seat that deals a deal: seat 3 the first, and then each seat after the one before.</summary>
    public static int DealerOf(int deal) => (int)((deal + 2L) % 4);

    /// <summary>Every seat has played its card to the deal's last trick.</summary>
    public static bool IsOver(JsonTree tree, DatabasePath room, int deal, Seating seating)
    {
        var lastTrick = room / Match(deal) / Key(seating.Tricks - 1);
        return Enumerable.Range(0, 4).All(seat => tree.RecordAt(lastTrick / Key(seat)) is not null);
    }

    /// <summary>
    /// The seat that holds the two of clubs once the passes are made, and so leads; null until the deal and the pass that
    /// moves it are stored. A deal leaves out its dealing device's own hand, which holds the card when no other does.
    /// </summary>
    public static int? Leader(JsonTree tree, DatabasePath room, int deal, Seating seating)
    {
        var hands = Parse(tree.RecordAt(room / Match(deal) / "DataToStart"));
        if (hands is not { ValueKind: JsonValueKind.Object } dealt)
            return null;

        int dealer = DealerOf(deal);
        int holder = Enumerable.Range(0, 4).FirstOrDefault(seat => Holds(dealt, $"Hand{seat}"), seating.OnlyHumans ? dealer : dealer % 2);

        // Passed to the left, the right, across, and in every fourth deal not at all.
        int steps = (deal % 4) switch { 1 => 1, 2 => 3, 3 => 2, _ => 0 };
        if (steps == 0)
            return holder;
        return Parse(tree.RecordAt(room / Match(deal) / "Passing" / Key(holder))) is { ValueKind: JsonValueKind.Object } pass
            ? Holds(pass, "cardsPassed") ? (holder + steps) % 4 : holder
            : null;
    }

    private static bool Holds(JsonElement record, string list) =>
        record.TryGetProperty(list, out var cards) && cards.ValueKind == JsonValueKind.Array
        && cards.EnumerateArray().Any(card => card.ValueKind == JsonValueKind.String && card.ValueEquals(TwoOfClubs));

    private static JsonElement? Parse(Change? record)
    {
        if (record?.Json is not { } json)
            return null;
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Match(int deal) => "Match" + Key(deal);

    private static string Key(int number) => number.ToString(CultureInfo.InvariantCulture);
}
