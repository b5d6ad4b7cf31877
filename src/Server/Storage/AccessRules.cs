namespace HeartsVesk.Server;

public static class AccessRules
{
    private const string Leaderboard = "UsersQZm04y23";

    /// <summary>The top-level nodes, each with the fewest keys that a changed path must have there.</summary>
    private static readonly Dictionary<string, int> ShallowestChange = new()
    {
        ["RoomsQZm04y23"] = 3,
        [Leaderboard] = 2,
        ["UsersOnQZm04y23"] = 2,
        ["CountersQZm04y23"] = 2,
    };

    /// <summary>Why the change is not allowed, or null when it is.</summary>
    public static string? Refusal(JsonTree tree, Change change)
    {
        var keys = change.Path.Keys;
        if (keys.IsEmpty || !ShallowestChange.TryGetValue(keys[0], out int shallowest) || keys.Length < shallowest)
            return "This node cannot be written or removed.";
        if (keys[0] == Leaderboard && tree.Owners(change.Path.Prefix(2)).Any(owner => owner != change.Owner))
            return "This leaderboard record belongs to another installation.";
        return null;
    }
}
