/*
 * Tests the database client at three distances from a server: a real one on this machine, a
 * simulated one behind a link with seconds of delay, and a handler that answers with too many
 * bytes. Requests report through callbacks that run when the client is pumped, so the tests either
 * wait for one answer through Await or pump by hand and look at what has arrived. In the simulated
 * case time moves only when a test moves it, which makes exact delays and time limits checkable in
 * moments.
 */
using System.Net;
using System.Net.Sockets;
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

public sealed class HttpDatabaseTests : IDisposable
{
    private static readonly DatabasePath Rooms = DatabasePath.Root / "RoomsQZm04y23" / "Private";

    // More rooms than one address may hold, each under a name that needs escaping.
    private readonly LocalServer _server = new(options => options with { RoomsPerAddress = 10 }, options => HeartsVesk.Server.DatabaseServer.StartAsync(options));
    private readonly DatabaseLog _log = new();
    private readonly HttpDatabase _client;

    /// <summary>
    /// Built here and not in a field initialiser, because it needs the address and folder of the
    /// server, which the initialisers have made by then.
    /// </summary>
    public HttpDatabaseTests() => _client = new(_server.Address, Folder, _log) { Timeout = TimeSpan.FromSeconds(50) };

    private string Folder => Path.Combine(_server.DataFolder, "client");

    public void Dispose()
    {
        // The client goes first, while the server that it talks to still runs.
        _client.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void AnyValidKeyReachesItsOwnNodeAndNoOtherTextMakesAPath()
    {
        // Sent unescaped, most of these would change the path: %2F could turn into a slash, and
        // the question mark would begin a query.
        string[] names = ["a b", "%2F", "%2e%2e", "a?b=c&d", "a\\b", "a+b", "ção \"♥\" 😀"];
        SignIn();
        foreach (string name in names)
            _client.Write(Rooms / name / "InfoRoom", "1");

        // Seven names must give seven children, spelled as written. Two names that met in one node
        // would leave fewer.
        Assert.Equal(names.Order(StringComparer.Ordinal), Read(Rooms)!.Children.Select(child => child.Key));
        // The path operator itself throws, so no request is made for such a key.
        Assert.All(
            ["", "..", "a/b", "a#", "$a", "[", "]", "a\n", "\u007f", "\ud83d", new string('a', 65)],
            key => Assert.Throws<ArgumentException>(() => Rooms / key));
    }

    [Fact]
    public void RequestsKeepTheirOrderAndCompleteOnlyWhenPumped()
    {
        SignIn();
        List<int> completed = [];
        // For 10 the throw comes before Add is called, so that number never enters the list.
        foreach (int number in Enumerable.Range(0, 30))
            _client.Write(Rooms / "a" / "InfoRoom", $"{number}", _ => completed.Add(number == 10 ? throw new IOException("oops") : number));
        // Signing out does not drop the writes asked for before it: the last value, 29, is found
        // on the server further down.
        _client.SignOut();

        Assert.True(_client.Flush(TimeSpan.FromSeconds(60)));
        // Flush has waited for the answers, but their callbacks run only in the Pump that follows.
        Assert.Empty(completed);
        _client.Pump();

        // One Pump runs the waiting callbacks in the order of the requests. The one that throws is
        // logged, and 11 to 29 still run.
        Assert.Equal(Enumerable.Range(0, 30).Except([10]), completed);
        Assert.Contains("oops", Assert.Single(_log.Errors));
        Assert.Null(Read(Rooms / "a" / "InfoRoom"));
        SignIn();
        Assert.Equal("29", Read(Rooms / "a" / "InfoRoom")!.RawJson);
    }

    [Fact]
    public void AnAbsentServerIsLoggedOnceAndItsReturnNeedsNoNewSignIn()
    {
        SignIn();
        _server.Stop();
        Assert.Null(Read(Rooms));
        Assert.False(_client.Await<bool>(done => _client.Remove(Rooms / "a" / "InfoRoom", done)));
        Assert.Equal(SignInOutcome.Failed, SignIn());
        // Three requests in a row have failed by now, yet only the first wrote a line.
        Assert.Contains("does not answer", Assert.Single(_log.Lines));

        _server.Start();

        // The answer comes without a new sign-in, even though the attempt made while the server
        // was down failed. The second line in the log marks the server's return.
        Assert.False(Read(Rooms)!.Exists);
        Assert.Equal((2, 0), (_log.Lines.Count, _log.Errors.Count));
    }

    [Fact]
    public void TheServerDatesEachRecordByItsOwnClockAndASecondCopyKeepsTheDate()
    {
        SignIn();
        var record = Rooms / "a" / "InfoRoom";
        var first = Write(record, "1")!;
        // Lets the server's clock move on, so that a copy given a new date would show.
        Thread.Sleep(20);
        var copy = Write(record, "1")!;
        var read = Read(record)!;
        Thread.Sleep(20);
        var changed = Write(record, "2")!;

        // Writing the same value again keeps the first date, and a read reports that date too.
        Assert.Equal((first.StoredAt, first.StoredAt), (copy.StoredAt, read.StoredAt));
        Assert.True(changed.StoredAt > first.StoredAt && read.AnsweredAt >= read.StoredAt && copy.AnsweredAt > first.StoredAt);
        Assert.InRange(DateTimeOffset.UtcNow - changed.StoredAt!.Value, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        // The room above the record has no date of storing, only the time of the answer.
        Assert.Equal((null, true), (Read(Rooms / "a")!.StoredAt, Read(Rooms / "a")!.AnsweredAt is not null));
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        // The system completes connections to a listening port even though nothing here accepts
        // them, so the request goes out and is met with silence until the time limit of 0.1 s.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var client = new HttpDatabase(new($"http://{silent.LocalEndpoint}"), Folder, _log) { Timeout = TimeSpan.FromSeconds(0.1) };

        Assert.Equal(SignInOutcome.Failed, client.Await<SignInOutcome>(client.SignInAnonymously));
    }

    [Fact]
    public void SigningOutCancelsASignInUnderWay()
    {
        // Signing out happens before any answer can be pumped. The callback of the sign-in must
        // still be called, with Cancelled, or the wait would not end that way.
        var outcome = _client.Await<SignInOutcome>(done =>
        {
            _client.SignInAnonymously(done);
            _client.SignOut();
        });

        Assert.Equal((SignInOutcome.Cancelled, false), (outcome, _client.IsSignedIn));
    }

    [Fact]
    public void TheSecretIsMadeOnceForItsUserAlone()
    {
        string file = Path.Combine(Folder, InstallationSecret.FileName);

        Assert.True(_client.Await<bool>(_client.Initialize));

        // Initialize has made the file, so loading from the same folder gives the same secret,
        // while another folder gets one of its own.
        Assert.Equal(File.ReadAllText(file), InstallationSecret.LoadOrCreate(Folder));
        Assert.NotEqual(File.ReadAllText(file), InstallationSecret.LoadOrCreate(_server.DataFolder));
        // Windows has no Unix file modes to read. Elsewhere only the owner may read and write the
        // file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    private SignInOutcome SignIn() => _client.Await<SignInOutcome>(_client.SignInAnonymously);

    private Stamp? Write(DatabasePath path, string json) => _client.Await<Stamp?>(done => _client.WriteStamped(path, json, done));

    /// <summary>
    /// Null means that the request failed, while a snapshot whose Exists is false means that the
    /// server answered and holds nothing there.
    /// </summary>
    private Snapshot? Read(DatabasePath path) => _client.Await<Snapshot?>(done => _client.Read(path, done));
}

/// <summary>The client over a link that takes seconds each way, to the server's own handling, on a clock that the test moves.</summary>
public sealed class HttpDatabaseOverASlowLinkTests : IDisposable
{
    private static readonly DatabasePath Room = DatabasePath.Root / "RoomsQZm04y23" / "Public" / "a";

    /// <summary>Records that their writer may change as often as it likes, unlike a game's moves.</summary>
    private static readonly DatabasePath Leaderboard = DatabasePath.Root / "UsersQZm04y23";

    private readonly SettableClock _clock = new();
    private readonly SimulatedServer _server;
    private readonly SimulatedLink _link;
    private readonly HttpDatabase _client;
    private readonly DatabaseLog _log = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-client-").FullName;
    /// <summary>
    /// Filled only from the end of Start on, so the requests that prepare the room are not counted.
    /// </summary>
    private readonly List<string> _sent = [];

    public HttpDatabaseOverASlowLinkTests()
    {
        _server = new(_clock);
        _client = _server.Client(_folder, _log, null, out _link);
    }

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void RequestsGoOutSideBySideAndEachTimeLimitCountsFromItsSending()
    {
        // Seven seconds each way make a round trip of 14 s.
        Start(EachWay(7));
        List<string> done = [];
        foreach (int i in Enumerable.Range(0, 6))
        {
            _client.Write(Leaderboard / $"{11 + (i % 4)}", $"{i}", ok => done.Add($"write {i} {ok}"));
            _client.Read(Room / "Match1" / "Passing" / $"{i % 4}", node => done.Add($"read {i} {node is not null}"));
        }

        // The second write of a node goes out only once the first is answered, and has its whole time limit from then.
        Pass(13.9);
        Assert.Empty(done);
        Pass(0.3);
        // Writes 0 to 3 go to four different nodes and are answered after 14 s with all six reads.
        // Writes 4 and 5 go to the nodes of 0 and 1 and still wait.
        Assert.Equal(10, done.Count);
        Assert.All(done, line => Assert.EndsWith("True", line));
        Pass(14);
        // The last two were asked for 28 s ago, beyond the limit of about 20 s checked below, and
        // succeed because their limit counts from their own sending.
        Assert.Equal(12, done.Count);
        Assert.All(done, line => Assert.EndsWith("True", line));
        Assert.Equal("5", _server[$"{Leaderboard}/12"]);

        // Slower than the limit: given up, and logged as a silent server.
        _link.Faults = EachWay(11);
        // Null until the callback runs, which tells "no answer yet" from "failed". The round trip
        // is now 22 s, so the limit ends it first.
        bool? late = null;
        _client.Write(Room / "Match1" / "1" / "0", "1", ok => late = ok);
        Pass(19.9);
        Assert.Null(late);
        Pass(0.2);
        Assert.False(late);
        Assert.Contains("does not answer", Assert.Single(_log.Lines));
    }

    [Fact]
    public void AReadAskedAgainOnItsWayToTheServerJoinsItButNotOnceThisClientHasWrittenThere()
    {
        Start(EachWay(3));
        var record = Room / "Match1" / "0" / "2";
        List<string?> answers = [];
        // Reads are asked at 0, 1, 2 and 3.5 s. The first reaches the server at 3 s, so the second
        // and third join it and the fourth goes out by itself.
        foreach (double wait in (double[])[1, 1, 1.5, 0])
        {
            _client.Read(record, node => answers.Add(node?.RawJson ?? "missing"));
            Pass(wait);
        }

        // Past the 3 s that the first takes to get there, the fourth goes out beside it.
        Pass(2.6);
        // At 6.1 s the round trip of the first has brought three answers. The fourth is due at 9.5
        // s.
        Assert.Equal(["missing", "missing", "missing"], answers);
        Assert.Equal(2, _sent.Count);
        Pass(3.5);
        Assert.Equal(4, answers.Count);

        // A read made after a write sees it, though an earlier read is still on its way.
        answers.Clear();
        _client.Read(record, node => answers.Add(node?.RawJson ?? "missing"));
        Pass(0.1);
        _client.Write(record, "\"H2\"");
        _client.Read(record, node => answers.Add(node?.RawJson ?? "missing"));
        // Long enough for two round trips of 6 s one after the other.
        Pass(12.5);
        Assert.Equal(["missing", "\"H2\""], answers);
    }

    [Fact]
    public void ChangesOfANodeKeepTheirOrderAcrossAReorderingLinkButACopyWaitsForNoLostAnswer()
    {
        // Delays that vary up to 4 s let a later message overtake an earlier one.
        Start(new() { DelayRate = 1, MaxDelay = TimeSpan.FromSeconds(4) });
        var record = Leaderboard / "11";
        foreach (int i in Enumerable.Range(0, 8))
            _client.Write(record, $"{i}");
        _client.Remove(record);
        _client.Write(record, "\"last\"");
        // Ten changes sent one after the other take at most 8 s each, so 80 s in all.
        Pass(90);
        Assert.Equal("\"last\"", _server[record.ToString()]);

        // The answer to the first write is lost; a copy made once it should have got there goes out beside it, while one
        // made before joins it.
        _link.Faults = new() { LoseRate = 1 };
        var match = Room / "Match3";
        bool? first = null, joined = null, copy = null;
        _client.Write(match / "2" / "1", "\"S3\"", ok => first = ok);
        _link.Faults = null;
        _client.Write(match / "2" / "1", "\"S3\"", ok => joined = ok);
        Pass(5);
        _client.Write(match / "2" / "1", "\"S3\"", ok => copy = ok);
        Pass(0.1);
        // The first and the one that joined it still wait for the lost answer, as their time limit
        // has not passed. The copy asked 5 s later has its own answer.
        Assert.Equal((null, null, true), (first, joined, copy));
    }

    [Fact]
    public void EachCallerOfAJoinedRequestHearsItsAnswerThoughAnEarlierOneThrows()
    {
        Start(EachWay(3));
        var record = Room / "Match1" / "0" / "2";
        List<string> heard = [];
        _client.Read(record, _ => throw new FormatException("unreadable deal"));
        _client.Read(record, node => heard.Add($"read {node?.Exists}"));
        _client.Write(record, "\"H2\"", _ => throw new ApplicationException("the deal was not sent"));
        _client.Write(record, "\"H2\"", ok => heard.Add($"write {ok}"));
        Pass(6.5);

        // Four callers share two requests, and the one that throws first in each does not keep the
        // answer from the second. The read finds nothing, as it set out before the write.
        Assert.Equal(["read False", "write True"], heard);
        Assert.Equal(2, _sent.Count);
        Assert.Contains("unreadable deal", Assert.Single(_log.Errors));
        // The two exceptions are logged differently: the FormatException as an error, the
        // ApplicationException as a plain line with its message.
        Assert.Equal(["Database: the deal was not sent"], _log.Lines);
    }

    /// <summary>
    /// Equal smallest and largest delays make the delay exact, and a round trip takes twice the
    /// seconds given.
    /// </summary>
    private static NetworkFaults EachWay(double seconds) =>
        new() { DelayRate = 1, MinDelay = TimeSpan.FromSeconds(seconds), MaxDelay = TimeSpan.FromSeconds(seconds) };

    /// <summary>
    /// Signs in and makes a room over the link whose game has begun and which the others have left, so that this client may
    /// write each seat's records and remove them, and then counts the requests that go out.
    /// </summary>
    private void Start(NetworkFaults link)
    {
        _link.Faults = link;
        _client.SignInAnonymously(_ => { });
        Pass(30);
        _client.Write(Room / "InfoRoom", """{"Name":"a","IdPlayers":[11],"Status":"Ready"}""");
        Pass(30);
        // A failed preparation stops the test here, before its result could be mistaken for the
        // behaviour under test.
        Assert.True(_server[Room.ToString()] is not null && _log.Lines.Count == 0);
        _link.Requested += (method, path) => _sent.Add($"{method} {path}");
    }

    private void Pass(double seconds)
    {
        // Moves in steps of 0.05 s and pumps after each, so a callback runs within one step of its
        // time. Stopping at half a step absorbs rounding in the subtraction: 0.1 s gives two
        // steps, not one or three.
        for (double left = seconds; left > 0.025; left -= 0.05)
        {
            _clock.Advance(TimeSpan.FromSeconds(0.05));
            _client.Pump();
        }
    }
}

public sealed class HttpDatabaseAnswerSizeTests
{
    [Fact]
    public void AnOverlargeAnswerIsLoggedAsSuchAndNotAsASilentServer()
    {
        string folder = Directory.CreateTempSubdirectory("hearts-client-").FullName;
        var log = new DatabaseLog();
        // The handler takes the place of the network, so nothing needs to listen at this address.
        using (var client = new HttpDatabase(new("http://127.0.0.1:5740"), folder, log, link: new(new Oversized(), TimeProvider.System)))
        {
            Assert.Equal(SignInOutcome.Completed, client.Await<SignInOutcome>(client.SignInAnonymously));
            Assert.Null(client.Await<Snapshot?>(done => client.Read(DatabasePath.Root / "UsersQZm04y23", done)));
        }

        Directory.Delete(folder, recursive: true);
        Assert.Equal(["Database: the server's answer to a read of UsersQZm04y23 was over 32 MB, and was left unread."], log.Lines);
    }

    /// <summary>
    /// Answers the sign-in, which is a POST, with a token, and other requests with 33,554,433
    /// bytes, one more than 32 MB.
    /// </summary>
    private sealed class Oversized : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = request.Method == HttpMethod.Post
                    ? new StringContent("""{"token":"t"}""")
                    : new ByteArrayContent(new byte[(32 << 20) + 1]),
            });
    }
}
