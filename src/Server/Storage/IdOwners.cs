using HeartsVesk.Platform;

namespace HeartsVesk.Server;

/// <summary>
/// The installation that first writes a record of a user id, its presence or its leaderboard record, or takes it into a
/// room, owns the id while either record is kept and a while after, so that nobody can take over a player's place on the
/// leaderboards or at a table or keep them off it, nor hold on to ids without end.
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

    private readonly Dictionary<string, Holding> _claims = [];
    private readonly Dictionary<string, HashSet<string>> _byOwner = [];
    private readonly Dictionary<string, HashSet<string>> _byNetwork = [];

    /// <summary>The ids claimed from one address that have not lapsed, at most.</summary>
    public int MaxIdsPerNetwork { get; init; } = int.MaxValue;

    /// <summary>The id that the change claims for its installation, or null when it claims none.</summary>
    /// <exception cref="RefusedException">The id belongs to another installation, or this one holds enough.</exception>
    public string? Check(JsonTree tree, Change change, long now)
    {
        if (change.Path.Keys[0] is not (TreeShape.Leaderboard or TreeShape.Presence))
            return null;

        string id = change.Path.Keys[1];
        string? owner = Holder(id, now);
        if (owner == change.Owner)
            return null;
        if (owner is null)
        {
            if (change.Json is null)
                return null;
            CheckRoomFor(change, 1, now);
            return id;
        }

        return IsOldPresence(tree, change, now)
            ? null
            : throw RefusedException.Forbidden("This id belongs to another installation.");
    }

    /// <exception cref="RefusedException">The installation or its address cannot claim so many more ids.</exception>
    public void CheckRoomFor(Change change, int ids, long now)
    {
        if (ids == 0)
            return;
        if (Held(_byOwner, change.Owner, now) + ids > MaxIdsPerInstallation)
            throw RefusedException.Forbidden($"This installation holds {MaxIdsPerInstallation} ids already.");
        if (Held(_byNetwork, change.Network, now) + ids > MaxIdsPerNetwork)
            throw RefusedException.Forbidden($"This address holds {MaxIdsPerNetwork} ids already.");
    }

    /// <summary>Who owns the id, or null when nobody does: nobody has written a record of it yet, or the claim has lapsed.</summary>
    public string? Holder(string id, long now) =>
        _claims.TryGetValue(id, out var claim) && !claim.Lapsed(now) ? claim.Owner : null;

    /// <summary>Who last owned the id, whether or not the claim has lapsed.</summary>
    public string? Owner(string id) => _claims.GetValueOrDefault(id)?.Owner;

    /// <summary>Takes the id for the owner, from one whose claim has lapsed if need be.</summary>
    public void Claim(string id, string owner, string network, long? gone = null)
    {
        if (_claims.Remove(id, out var before))
        {
            Drop(_byOwner, before.Owner, id);
            Drop(_byNetwork, before.Network, id);
        }

        _claims[id] = new(owner, network) { Gone = gone };
        Add(_byOwner, owner, id);
        Add(_byNetwork, network, id);
    }

    /// <summary>Since when the id of a user record has had no record once the change is made, or null while it has one.</summary>
    public static long? GoneAfter(JsonTree tree, Change change, long? goneBefore, long now)
    {
        var other = DatabasePath.Root / (change.Path.Keys[0] == TreeShape.Presence ? TreeShape.Leaderboard : TreeShape.Presence) / change.Path.Keys[1];
        return change.Json is not null || tree.Records(other).Any() ? null : goneBefore ?? now;
    }

    /// <summary>Since when the id has had no record, or null.</summary>
    public long? Gone(string id) => _claims.GetValueOrDefault(id)?.Gone;

    public void Mark(string id, long? gone)
    {
        if (_claims.TryGetValue(id, out var claim))
            claim.Gone = gone;
    }

    private static void Add(Dictionary<string, HashSet<string>> index, string key, string id)
    {
        if (!index.TryGetValue(key, out var ids))
            index[key] = ids = [];
        ids.Add(id);
    }

    private static void Drop(Dictionary<string, HashSet<string>> index, string key, string id)
    {
        if (index.TryGetValue(key, out var ids) && ids.Remove(id) && ids.Count == 0)
            index.Remove(key);
    }

    /// <summary>A lapsed claim no longer counts, and is forgotten here while its row waits for the id's next owner.</summary>
    private int Held(Dictionary<string, HashSet<string>> index, string key, long now)
    {
        if (!index.TryGetValue(key, out var ids))
            return 0;
        ids.RemoveWhere(id => !_claims.TryGetValue(id, out var claim) || (claim.Lapsed(now) && _claims.Remove(id)));
        if (ids.Count == 0)
            index.Remove(key);
        return ids.Count;
    }

    /// <summary>Judged by when this server stored it, since the writer's own clock may be anything.</summary>
    private static bool IsOldPresence(JsonTree tree, Change change, long now) =>
        change.Json is null
        && change.Path.Keys[0] == TreeShape.Presence
        && tree.Records(change.Path).All(record => now - record.StoredAt >= PresenceLifetime.TotalMilliseconds);

    private sealed record Holding(string Owner, string Network)
    {
        public long? Gone { get; set; }

        public bool Lapsed(long now) => Gone is { } gone && now - gone >= ClaimLapse.TotalMilliseconds;
    }
}
