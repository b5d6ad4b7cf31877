using HeartsVesk.Platform;

namespace HeartsVesk.Harness;

/// <summary>One device's client of a <see cref="MemoryServer"/>.</summary>
/// <param name="completed">Called with each completion that is ready to be pumped, as a real client would.</param>
public sealed class MemoryDatabase(MemoryServer server, string installation, ILog log, Action? completed = null) : IDatabase
{
    private readonly CompletionQueue _completions = new(log, completed);
    private int _signOuts;

    public bool IsSignedIn { get; private set; }

    public bool IsUnreachable { get; private set; }

    public event Action<RequestKind, DatabasePath, int>? Refused;

    /// <summary>While set, this client's new requests fail.</summary>
    public bool IsCutOff { get; set; }

    /// <summary>While set, this client's writes arrive but their answers are lost: each is reported as failed.</summary>
    public bool LosesWriteAnswers { get; set; }

    /// <summary>Replaces the server's faults for this client.</summary>
    public NetworkFaults? Faults { get; set; }

    /// <summary>Sees every request as it is made: "GET", "PUT" or "DELETE", and its path.</summary>
    public event Action<string, DatabasePath>? Requested;

    public void Initialize(Action<bool> completed) => _completions.Post(() => completed(true));

    public void SignInAnonymously(Action<SignInOutcome> completed)
    {
        int signOuts = _signOuts;
        Send(allowed: true, () => true, accepted =>
        {
            var outcome = signOuts != _signOuts ? SignInOutcome.Cancelled : accepted ? SignInOutcome.Completed : SignInOutcome.Failed;
            IsSignedIn |= outcome == SignInOutcome.Completed;
            completed(outcome);
        });
    }

    public void SignOut()
    {
        IsSignedIn = false;
        _signOuts++;
    }

    public void Read(DatabasePath path, Action<Snapshot?> completed) => Request("GET", path, () => server.Read(path), completed);

    public void Write(DatabasePath path, string json, Action<bool>? completed = null) =>
        WriteStamped(path, json, stamp => completed?.Invoke(stamp is not null));

    public void WriteStamped(DatabasePath path, string json, Action<Stamp?> completed) =>
        Change(path, json, completed);

    public void Remove(DatabasePath path, Action<bool>? completed = null) =>
        Change(path, null, stamp => completed?.Invoke(stamp is not null));

    public void Pump()
    {
        server.Deliver();
        _completions.Run();
    }

    /// <summary>There is nothing to wait for: a delayed request arrives when the test moves the clock.</summary>
    public bool Flush(TimeSpan timeout) => true;

    private void Change(DatabasePath path, string? json, Action<Stamp?> completed) =>
        Request<(Stamp?, int)>(json is null ? "DELETE" : "PUT", path, () => server.Write(path, json, installation), written =>
        {
            if (written.Item2 != 0)
                Refused?.Invoke(json is null ? RequestKind.Remove : RequestKind.Write, path, written.Item2);
            completed(LosesWriteAnswers ? null : written.Item1);
        });

    private void Request<T>(string method, DatabasePath path, Func<T> serve, Action<T?>? completed)
    {
        Requested?.Invoke(method, path);
        Send(IsSignedIn, serve, completed);
    }

    private void Send<T>(bool allowed, Func<T> serve, Action<T?>? completed)
    {
        if (!allowed)
            _completions.Post(() => completed?.Invoke(default));
        else if (IsCutOff)
            Answer(default);
        else
            server.Carry(Faults ?? server.Faults, serve, Answer);

        // A failure answers with the default value; a refusal is an answer.
        void Answer(T? result) => _completions.Post(() =>
        {
            IsUnreachable = EqualityComparer<T>.Default.Equals(result, default);
            completed?.Invoke(result);
        });
    }
}
