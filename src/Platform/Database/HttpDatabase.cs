namespace HeartsVesk.Platform;

/// <summary>
/// The client of the database server. Requests below the same top-level node go out one after the other, so a write never
/// overtakes an earlier one and a read sees this client's own writes. Call it from one thread only.
/// </summary>
/// <param name="completed">Called on whichever thread a request finishes, so that a resting game can be woken to pump it.</param>
/// <param name="from">The local address from which to connect; the system's choice by default.</param>
public sealed class HttpDatabase(Uri server, string dataFolder, ILog log, Action? completed = null, System.Net.IPAddress? from = null) : IDatabase, IDisposable
{
    public const string DefaultAddress = "http://127.0.0.1:5740";

    private const string SignInLane = "/auth";

    private readonly DatabaseConnection _connection = new(server, dataFolder, from);
    private readonly CompletionQueue _completions = new(log, completed);
    private readonly Dictionary<string, Task> _lanes = [];
    private readonly HashSet<string> _reported = [];
    private bool _unreachable;
    private int _signOuts;

    /// <summary>Counts from the call, waiting for earlier requests included, so a silent server builds up no backlog.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(8);

    public bool IsSignedIn { get; private set; }

    public event Action<RequestKind, DatabasePath, int>? Refused;

    public void Initialize(Action<bool> completed) => Enqueue(SignInLane, _ => Task.FromResult(_connection.LoadSecret()), error =>
    {
        if (error is not null)
            log.Error($"Database: cannot keep {InstallationSecret.FileName}: {error.Message}");
        completed(error is null);
    });

    public void SignInAnonymously(Action<SignInOutcome> completed)
    {
        int signOuts = _signOuts;
        Enqueue(SignInLane, _connection.SignInAsync, error =>
        {
            Report(error);
            var outcome = signOuts != _signOuts ? SignInOutcome.Cancelled : error is null ? SignInOutcome.Completed : SignInOutcome.Failed;
            IsSignedIn |= outcome == SignInOutcome.Completed;
            completed(outcome);
        });
    }

    public void SignOut()
    {
        IsSignedIn = false;
        _signOuts++;
    }

    public void Read(DatabasePath path, Action<Snapshot?> completed)
    {
        Snapshot? snapshot = null;
        Request(
            RequestKind.Read,
            path,
            async cancel =>
            {
                var answer = await _connection.SendAsync(HttpMethod.Get, path, null, cancel);
                snapshot = Snapshot.Parse(answer.Body, answer.Stamp);
            },
            _ => completed(snapshot));
    }

    public void Write(DatabasePath path, string json, Action<bool>? completed = null) =>
        Request(RequestKind.Write, path, cancel => _connection.SendAsync(HttpMethod.Put, path, json, cancel), completed);

    public void WriteStamped(DatabasePath path, string json, Action<Stamp?> completed)
    {
        Stamp? stamp = null;
        Request(RequestKind.Write, path, async cancel => stamp = (await _connection.SendAsync(HttpMethod.Put, path, json, cancel)).Stamp, _ => completed(stamp));
    }

    public void Remove(DatabasePath path, Action<bool>? completed = null) =>
        Request(RequestKind.Remove, path, cancel => _connection.SendAsync(HttpMethod.Delete, path, null, cancel), completed);

    public void Pump() => _completions.Run();

    public bool Flush(TimeSpan timeout) => Task.WaitAll([.. _lanes.Values], timeout);

    public void Dispose() => _connection.Dispose();

    private void Request(RequestKind kind, DatabasePath path, Func<CancellationToken, Task> send, Action<bool>? completed)
    {
        if (!IsSignedIn)
        {
            _completions.Post(() => completed?.Invoke(false));
            return;
        }

        Enqueue(path.Keys.FirstOrDefault(""), send, error =>
        {
            Report(error);
            if (error is HttpRequestException { StatusCode: { } status })
                Refused?.Invoke(kind, path, (int)status);
            completed?.Invoke(error is null);
        });
    }

    private void Enqueue(string lane, Func<CancellationToken, Task> work, Action<Exception?> completed)
    {
        var deadline = new CancellationTokenSource(Timeout);
        var previous = _lanes.GetValueOrDefault(lane, Task.CompletedTask);
        _lanes[lane] = Task.Run(async () =>
        {
            using (deadline)
            {
                try
                {
                    await previous;
                    await work(deadline.Token);
                    _completions.Post(() => completed(null));
                }
                catch (Exception error)
                {
                    _completions.Post(() => completed(error));
                }
            }
        });
    }

    /// <summary>The game polls for as long as it runs, so only a change is worth a line.</summary>
    private void Report(Exception? error)
    {
        if (error is HttpRequestException { StatusCode: { } status })
        {
            string line = $"Database: the server refused a request ({(int)status} {status}).";
            if (_reported.Add(line))
                log.Write(line);
        }
        else if (_unreachable != (error is not null))
        {
            _unreachable = error is not null;
            log.Write($"Database: the server at {server.Authority} {(_unreachable ? "does not answer" : "answers again")}.");
        }
    }
}
