using HeartsVesk.Platform;

namespace HeartsVesk.Server;

/// <summary>
/// The installation that first writes a record of a user id, its presence or its leaderboard record, owns both while
/// either is kept and a while after, so that nobody can take over a player's place on the leaderboards or keep them off
/// it, nor hold on to ids without end.
/// </summary>
internal sealed class IdOwners
{
    // A profile made anew on the same installation takes a new id; a handful covers that, and claiming thousands of ids
    // then takes hundreds of installations, whose sign-ins are limited.
    public const int MaxIdsPerInstallation = 4;

    /// <summary>The age at which any client's clean-up may remove a presence record.</summary>
    public static readonly TimeSpan PresenceLifetime = TimeSpan.FromMinutes(2);

    /// <summary>How long an id stays its owner's after its last record is gone: a player comes back within days.</summary>
    public static readonly TimeSpan ClaimLapse = TimeSpan.FromDays(7);

    private readonly Dictionary<string, string> _owners = [];
    private readonly Dictionary<string, int> _claimed = [];
    private readonly Dictionary<string, long> _gone = [];

    /// <summary>The id that the change claims for its installation, or null when it claims none.</summary>
    /// <exception cref="RefusedException">The id belongs to another installation, or this one holds enough.</exception>
    public string? Check(JsonTree tree, Change change, long now)
    {
        if (change.Path.Keys[0] is not (TreeShape.Leaderboard or TreeShape.Presence))
            return null;

        string id = change.Path.Keys[1];
        string? owner = _owners.GetValueOrDefault(id);
        if (owner == change.Owner)
            return null;
        if (owner is null || (_gone.TryGetValue(id, out long gone) && now - gone >= ClaimLapse.TotalMilliseconds))
        {
            return change.Json is null ? null
                : _claimed.GetValueOrDefault(change.Owner) < MaxIdsPerInstallation ? id
                : throw RefusedException.Forbidden($"This installation holds {MaxIdsPerInstallation} ids already.");
        }

        return IsOldPresence(tree, change, now)
            ? null
            : throw RefusedException.Forbidden("This id belongs to another installation.");
    }

    /// <summary>Who owns the id, or null when nobody has written a record of it yet.</summary>
    public string? Owner(string id) => _owners.GetValueOrDefault(id);

    /// <summary>Takes the id for the owner, from one whose claim has lapsed if need be.</summary>
    public void Claim(string id, string owner, long? gone = null)
    {
        if (_owners.TryGetValue(id, out string? before))
            _claimed[before]--;
        _owners[id] = owner;
        _claimed[owner] = _claimed.GetValueOrDefault(owner) + 1;
        Mark(id, gone);
    }

    /// <summary>Since when the id of a user record has had no record once the change is made, or null while it has one.</summary>
    public static long? GoneAfter(JsonTree tree, Change change, long? goneBefore, long now)
    {
        var other = DatabasePath.Root / (change.Path.Keys[0] == TreeShape.Presence ? TreeShape.Leaderboard : TreeShape.Presence) / change.Path.Keys[1];
        return change.Json is not null || tree.Records(other).Any() ? null : goneBefore ?? now;
    }

    /// <summary>Since when the id has had no record, or null.</summary>
    public long? Gone(string id) => _gone.TryGetValue(id, out long gone) ? gone : null;

    public void Mark(string id, long? gone)
    {
        if (gone is { } since)
            _gone[id] = since;
        else
            _gone.Remove(id);
    }

    /// <summary>Judged by when this server stored it, since the writer's own clock may be anything.</summary>
    private static bool IsOldPresence(JsonTree tree, Change change, long now) =>
        change.Json is null
        && change.Path.Keys[0] == TreeShape.Presence
        && tree.Records(change.Path).All(record => now - record.StoredAt >= PresenceLifetime.TotalMilliseconds);
}
