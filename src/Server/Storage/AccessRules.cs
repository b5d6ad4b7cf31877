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

    /// <summary>Why the change is not allowed, or null when it is.</summary>
    public static string? Refusal(JsonTree tree, Change change)
    {
        try
        {
            Admit(tree, change);
            return null;
        }
        catch (RefusedException refusal)
        {
            return refusal.Message;
        }
    }

    /// <summary>The change as it will be stored, which is a whole record when it goes inside one.</summary>
    /// <exception cref="RefusedException">The change is not allowed.</exception>
    internal static Change Admit(JsonTree tree, Change change)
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

        // A record written before these rules may sit where a branch belongs now, and a change below it edits it.
        var widened = tree.Widen(change);
        int most = TreeShape.MaxBytes(widened.Path.Keys) ?? MaxRecordBytes;
        return widened.Json?.Length > most
            ? throw RefusedException.TooLarge($"A record has at most {most} bytes.")
            : widened;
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
