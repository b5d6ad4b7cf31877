namespace HeartsVesk.Platform;

/// <summary>
/// The client of the database server. Requests go out side by side, each with a time limit that counts from its sending, so
/// that a slow link delays every answer but stops none. Only where the order matters does a request wait for another:
/// <list type="bullet">
/// <item>a write or removal waits for this client's earlier writes and removals of the same node, of a node above it and
/// of the nodes below it, so that they reach the server in the order in which they were made;</item>
/// <item>a read waits for the same earlier writes and removals, and so sees them;</item>
/// <item>a read asked for again while the same read is on its way to the server joins it, and both are answered together;</item>
/// <item>a write of the same text to the same node, or a second removal of it, waits for nothing that the first need not
/// wait for: it joins the first while that is on its way to the server, and goes out beside it after.</item>
/// </list>
/// Nothing waits for a read. Call it from one thread only.
/// </summary>
/// <param name="completed">Called on whichever thread a request finishes, so that a resting game can be woken to pump it.</param>
/// <param name="link">What carries the requests, and the clock of their time limits; by default the network and the system's.</param>
public sealed class HttpDatabase(Uri server, string dataFolder, ILog log, Action? completed = null, DatabaseLink? link = null)
    : IDatabase, IDisposable
{
    public const string DefaultAddress = "http://127.0.0.1:5740";

    /// <summary>The round trips from which <see cref="JoinsFor"/> is judged.</summary>
    private const int RoundTripsKept = 8;

    private readonly DatabaseConnection _connection = new(server, dataFolder, link);
    private readonly CompletionQueue _completions = new(log, completed);
    private readonly TimeProvider _clock = link?.Clock ?? TimeProvider.System;
    private readonly Lock _lock = new();

    // Every request that has not finished, the waiting ones included, for Flush.
    private readonly HashSet<Task> _unfinished = [];

    // The writes and removals that have not finished, in the order in which they were made.
    private readonly List<Request> _changes = [];

    // For each path, the read that a read of it asked for now may join.
    private readonly Dictionary<string, Request> _reads = [];

    private readonly Queue<TimeSpan> _roundTrips = [];
    private readonly HashSet<string> _reported = [];
    private Task _signIns = Task.CompletedTask;
    private bool _unreachable;
    private int _signOuts;

    /// <summary>
    /// The limit of each attempt, from its sending: a refused request's renewal of the sign-in and its second try have one
    /// each. Long enough for a link that takes 7 s each way, so that the answer to a move that the server stored in time
    /// still reaches the device that made it.
    /// </summary>
    public TimeSpan Timeout { get => _connection.Limit.Length; init => _connection.Limit.Length = value; }

    public bool IsSignedIn { get; private set; }

    public bool IsUnreachable => _unreachable;

    public event Action<RequestKind, DatabasePath, int>? Refused;

    /// <summary>
    /// How long a request counts as on its way, for the same request to join it: half the time that the last answers
    /// commonly took, in which it has likely not reached the server yet. A read's answer then tells what the server held
    /// after the later read was asked for, as that read's own would, and a write lands when the copy would. Asked under the
    /// lock.
    /// </summary>
    private TimeSpan JoinsFor => _roundTrips.Count == 0 ? TimeSpan.Zero : _roundTrips.Order().ElementAt(_roundTrips.Count / 2) / 2;

    public void Initialize(Action<bool> completed) => SignInStep(() => Task.FromResult(_connection.LoadSecret()), error =>
    {
        if (error is not null)
            log.Error($"Database: cannot keep {InstallationSecret.FileName}: {error.Message}");
        completed(error is null);
    });

    public void SignInAnonymously(Action<SignInOutcome> completed)
    {
        int signOuts = _signOuts;
        SignInStep(_connection.SignInAsync, error =>
        {
            Report(error, null);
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

    public void Read(DatabasePath path, Action<Snapshot?> completed) =>
        Make(RequestKind.Read, path, null, answer => completed(answer is null ? null : Snapshot.Parse(answer.Body, answer.Stamp)));

    public void Write(DatabasePath path, string json, Action<bool>? completed = null) =>
        Make(RequestKind.Write, path, json, answer => completed?.Invoke(answer is not null));

    public void WriteStamped(DatabasePath path, string json, Action<Stamp?> completed) =>
        Make(RequestKind.Write, path, json, answer => completed(answer?.Stamp));

    public void Remove(DatabasePath path, Action<bool>? completed = null) =>
        Make(RequestKind.Remove, path, null, answer => completed?.Invoke(answer is not null));

    public void Pump() => _completions.Run();

    /// <summary>With a driven link nothing moves while this waits, so it only tells whether anything is left.</summary>
    public bool Flush(TimeSpan timeout)
    {
        Task[] unfinished;
        lock (_lock)
            unfinished = [.. _unfinished, _signIns];
        return link?.IsDriven == true ? unfinished.All(task => task.IsCompleted) : Task.WaitAll(unfinished, timeout);
    }

    public void Dispose() => _connection.Dispose();

    private static bool Overlap(DatabasePath one, DatabasePath other)
    {
        int shared = Math.Min(one.Keys.Length, other.Keys.Length);
        for (int i = 0; i < shared; i++)
        {
            if (one.Keys[i] != other.Keys[i])
                return false;
        }

        return true;
    }

    /// <summary>Sign-ins, and the check before them, go one after the other: each needs the secret, and the last one holds.</summary>
    private void SignInStep(Func<Task> work, Action<Exception?> completed)
    {
        var previous = _signIns;
        var step = Start(async () =>
        {
            await previous;
            Exception? error = null;
            long sent = _clock.GetTimestamp();
            try
            {
                await work();
            }
            catch (Exception failure)
            {
                error = failure;
            }

            lock (_lock)
                NoteRoundTrip(sent, error);
            _completions.Post(() => completed(error));
        });
        lock (_lock)
            _signIns = step;
    }

    private void Make(RequestKind kind, DatabasePath path, string? json, Action<Answer?> completed)
    {
        if (!IsSignedIn)
        {
            _completions.Post(() => completed(null));
            return;
        }

        Request request;
        Task[] before;
        lock (_lock)
        {
            string key = path.ToString();
            if (kind == RequestKind.Read)
            {
                if (_reads.TryGetValue(key, out var joined) && IsOnItsWay(joined))
                {
                    joined.Completions.Add(completed);
                    return;
                }
            }
            else
            {
                // A read made from now on must see this change, so no read under way may answer it.
                foreach (string read in _reads.Keys.Where(read => Overlap(_reads[read].Path, path)).ToList())
                    _reads.Remove(read);

                if (_changes.FindLast(change => Overlap(change.Path, path)) is { } last && last.IsSame(kind, path, json) && IsOnItsWay(last))
                {
                    last.Completions.Add(completed);
                    return;
                }
            }

            // The same change twice leaves the same node whichever arrives first, so a copy of one that has likely reached
            // the server goes out beside it: a copy made because an answer is late or lost must not wait for it.
            request = new(kind, path, json, completed);
            before = [.. _changes.Where(change => Overlap(change.Path, path) && !change.IsSame(kind, path, json))
                .Select(change => change.Done.Task)];
            if (kind == RequestKind.Read)
                _reads[key] = request;
            else
                _changes.Add(request);
            _unfinished.Add(request.Done.Task);
        }

        Start(() => SendAsync(request, before));
    }

    /// <summary>Not sent yet, or sent so lately that it has likely not reached the server. Asked under the lock.</summary>
    private bool IsOnItsWay(Request request) => request.SentAt is not { } sent || _clock.GetElapsedTime(sent) < JoinsFor;

    /// <summary>Starts the work on the thread pool, unless the caller drives the link.</summary>
    private Task Start(Func<Task> work) => link?.IsDriven == true ? work() : Task.Run(work);

    private async Task SendAsync(Request request, Task[] before)
    {
        await Task.WhenAll(before);

        Answer? answer = null;
        Exception? error = null;
        long sent = _clock.GetTimestamp();
        lock (_lock)
            request.SentAt = sent;
        try
        {
            var method = request.Kind switch
            {
                RequestKind.Read => HttpMethod.Get,
                RequestKind.Write => HttpMethod.Put,
                _ => HttpMethod.Delete,
            };
            answer = await _connection.SendAsync(method, request.Path, request.Json);
        }
        catch (Exception failure)
        {
            error = failure;
        }

        List<Action<Answer?>> completions;
        lock (_lock)
        {
            NoteRoundTrip(sent, error);
            if (_reads.GetValueOrDefault(request.Path.ToString()) == request)
                _reads.Remove(request.Path.ToString());
            _changes.Remove(request);
            completions = [.. request.Completions];
        }

        // Posted before a flush stops waiting for it, and before the requests that waited for it can start, so that their
        // completions come after its own. Each caller's apart, so that one that throws keeps no other from its answer.
        _completions.Post(() =>
        {
            Report(error, request);
            if (error is HttpRequestException { StatusCode: { } status })
                Refused?.Invoke(request.Kind, request.Path, (int)status);
        });
        foreach (var completion in completions)
            _completions.Post(() => completion(error is null ? answer : null));
        lock (_lock)
            _unfinished.Remove(request.Done.Task);
        request.Done.SetResult();
    }

    /// <summary>Keeps the time that an answer took, under the lock.</summary>
    private void NoteRoundTrip(long sent, Exception? error)
    {
        if (error is null or HttpRequestException { StatusCode: not null } or AnswerTooLargeException)
        {
            _roundTrips.Enqueue(_clock.GetElapsedTime(sent));
            if (_roundTrips.Count > RoundTripsKept)
                _roundTrips.Dequeue();
        }
    }

    /// <summary>The game polls for as long as it runs, so only a change is worth a line.</summary>
    private void Report(Exception? error, Request? request)
    {
        if (error is HttpRequestException { StatusCode: { } status })
        {
            // Named, so that a request that the server never takes can be found from the log.
            string what = request?.Kind switch
            {
                RequestKind.Read => $"read of {request.Path}",
                RequestKind.Write => $"write of {request.Path}",
                RequestKind.Remove => $"removal of {request.Path}",
                _ => "request",
            };
            Once($"Database: the server refused a {what} ({(int)status} {status}).");
        }
        else if (error is AnswerTooLargeException && request is not null)
        {
            int most = DatabaseConnection.MaxAnswerBytes >> 20;
            Once($"Database: the server's answer to a read of {request.Path} was over {most} MB, and was left unread.");
        }

        bool unreachable = error is not null and not HttpRequestException { StatusCode: not null } and not AnswerTooLargeException;
        if (_unreachable != unreachable)
        {
            _unreachable = unreachable;
            log.Write($"Database: the server at {server.Authority} {(_unreachable ? "does not answer" : "answers again")}.");
        }

        void Once(string line)
        {
            if (_reported.Add(line))
                log.Write(line);
        }
    }

    private sealed class Request(RequestKind kind, DatabasePath path, string? json, Action<Answer?> completed)
    {
        public RequestKind Kind => kind;
        public DatabasePath Path => path;
        public string? Json => json;

        /// <summary>Every caller that this request answers, the first and those that joined it.</summary>
        public List<Action<Answer?>> Completions { get; } = [completed];

        /// <summary>The clock's timestamp when it went out; null while it waits for earlier requests.</summary>
        public long? SentAt { get; set; }

        public TaskCompletionSource Done { get; } = new();

        public bool IsSame(RequestKind otherKind, DatabasePath otherPath, string? otherJson) =>
            kind == otherKind && json == otherJson && path.Keys.SequenceEqual(otherPath.Keys);
    }
}
