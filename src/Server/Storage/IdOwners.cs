namespace HeartsVesk.Server;

/// <summary>
/// The installation that first writes a record of a user id, its presence or its leaderboard record, owns both for good,
/// so that nobody can take over a player's place on the leaderboards or keep them off it.
/// </summary>
internal sealed class IdOwners
{
    // A profile made anew on the same installation takes a new id; a handful covers that, and claiming thousands of ids
    // then takes hundreds of installations, whose sign-ins are limited.
    public const int MaxIdsPerInstallation = 4;

    /// <summary>The age at which any client's clean-up may remove a presence record.</summary>
    public static readonly TimeSpan PresenceLifetime = TimeSpan.FromMinutes(2);

    private readonly Dictionary<string, string> _owners = [];
    private readonly Dictionary<string, int> _claimed = [];

    /// <summary>The id that the change claims for its installation, or null when it claims none.</summary>
    /// <exception cref="RefusedException">The id belongs to another installation, or this one holds enough.</exception>
    public string? Check(JsonTree tree, Change change, long now)
    {
        if (change.Path.Keys[0] is not (TreeShape.Leaderboard or TreeShape.Presence))
            return null;

        string id = change.Path.Keys[1];
        if (!_owners.TryGetValue(id, out string? owner))
        {
            return change.Json is null ? null
                : _claimed.GetValueOrDefault(change.Owner) < MaxIdsPerInstallation ? id
                : throw RefusedException.Forbidden($"This installation holds {MaxIdsPerInstallation} ids already.");
        }

        return owner == change.Owner || IsOldPresence(tree, change, now)
            ? null
            : throw RefusedException.Forbidden("This id belongs to another installation.");
    }

    /// <summary>Who owns the id, or null when nobody has written a record of it yet.</summary>
    public string? Owner(string id) => _owners.GetValueOrDefault(id);

    public void Claim(string id, string owner)
    {
        _owners[id] = owner;
        _claimed[owner] = _claimed.GetValueOrDefault(owner) + 1;
    }

    /// <summary>Judged by when this server stored it, since the writer's own clock may be anything.</summary>
    private static bool IsOldPresence(JsonTree tree, Change change, long now) =>
        change.Json is null
        && change.Path.Keys[0] == TreeShape.Presence
        && tree.Records(change.Path).All(record => now - record.StoredAt >= PresenceLifetime.TotalMilliseconds);
}
