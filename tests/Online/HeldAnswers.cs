/*
 * Wraps a MemoryDatabase and passes requests on to it, but can store the answers instead of
 * delivering them. While Hold runs its requests, Wrap gives the inner client callbacks that only
 * add the answer to a list, and the action that Hold returns plays the list back in order.
 * Initialize and the Refused event are not wrapped, so they come through even then.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

/// <summary>A client whose answers a test can keep back, to deliver them at the worst moment.</summary>
public sealed class HeldAnswers(MemoryDatabase inner) : IDatabase
{
    private List<Action>? _holding;

    public bool IsSignedIn => inner.IsSignedIn;

    public bool IsUnreachable => inner.IsUnreachable;

    public event Action<RequestKind, DatabasePath, int>? Refused
    {
        add => inner.Refused += value;
        remove => inner.Refused -= value;
    }

    public MemoryDatabase Inner => inner;

    /// <summary>The requests made take effect now; their answers arrive when the returned action is called.</summary>
    public Action Hold(Action requests)
    {
        var answers = _holding = [];
        requests();
        // Cleared before the pump, so that requests made by callbacks during it are answered
        // normally. The local variable keeps the list for the answers still to come.
        _holding = null;
        inner.Pump();
        return () => answers.ForEach(answer => answer());
    }

    public void Initialize(Action<bool> completed) => inner.Initialize(completed);

    public void SignInAnonymously(Action<SignInOutcome> completed) => inner.SignInAnonymously(Wrap(completed));

    public void SignOut() => inner.SignOut();

    public void Read(DatabasePath path, Action<Snapshot?> completed) => inner.Read(path, Wrap(completed));

    public void Write(DatabasePath path, string json, Action<bool>? completed = null) => inner.Write(path, json, Wrap(completed));

    public void WriteStamped(DatabasePath path, string json, Action<Stamp?> completed) => inner.WriteStamped(path, json, Wrap(completed));

    public void Remove(DatabasePath path, Action<bool>? completed = null) => inner.Remove(path, Wrap(completed));

    public void Pump() => inner.Pump();

    public bool Flush(TimeSpan timeout) => inner.Flush(timeout);

    /// <summary>
    /// Whether to hold is settled when the request is made, not when its answer comes. A missing
    /// callback becomes one that does nothing.
    /// </summary>
    private Action<T> Wrap<T>(Action<T>? completed) =>
        _holding is { } held ? answer => held.Add(() => completed?.Invoke(answer)) : answer => completed?.Invoke(answer);
}
