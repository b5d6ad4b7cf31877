namespace HeartsVesk.Platform;

public enum SignInOutcome
{
    Completed,
    Cancelled,
    Failed,
}

/// <summary>When the server stored a record, and when it answered, both by its own clock; null where it sent none.</summary>
public sealed record Stamp(DateTimeOffset? StoredAt, DateTimeOffset? AnsweredAt);

public enum RequestKind
{
    Read,
    Write,
    Remove,
}

/// <summary>
/// The online database, a tree of JSON nodes. No request blocks: each is completed exactly once, inside a later
/// <see cref="Pump"/>, so callers need no locks. A write reported as failed may still have reached the database.
/// </summary>
public interface IDatabase
{
    /// <summary>The server has refused a request of this kind at this path, with this status. Raised inside <see cref="Pump"/>.</summary>
    event Action<RequestKind, DatabasePath, int>? Refused;

    /// <summary>Stays true while the server is away; requests then fail until it is back.</summary>
    bool IsSignedIn { get; }

    /// <summary>The last request to finish had no answer from the server: it could not reach it, or heard nothing in time.</summary>
    bool IsUnreachable { get; }

    /// <summary>Checks what the client needs on this machine. The server is not asked.</summary>
    void Initialize(Action<bool> completed);

    void SignInAnonymously(Action<SignInOutcome> completed);

    /// <summary>Cancels a sign-in that is under way. Requests already made still go out.</summary>
    void SignOut();

    /// <summary>Completes with null when the read failed. A missing node is a snapshot that does not exist.</summary>
    void Read(DatabasePath path, Action<Snapshot?> completed);

    /// <summary>Replaces the whole node.</summary>
    void Write(DatabasePath path, string json, Action<bool>? completed = null);

    /// <summary>Replaces the whole node, and completes with the server's times of it; null when the write failed.</summary>
    void WriteStamped(DatabasePath path, string json, Action<Stamp?> completed);

    /// <summary>Removes the node and everything below it.</summary>
    void Remove(DatabasePath path, Action<bool>? completed = null);

    /// <summary>Runs the completions of the requests that have finished. The game calls it once per fixed step.</summary>
    void Pump();

    /// <summary>Blocks until every request made so far has finished; false when time ran out. Runs no completion.</summary>
    bool Flush(TimeSpan timeout);
}
