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

    public HttpDatabaseTests() => _client = new(_server.Address, Folder, _log) { Timeout = TimeSpan.FromSeconds(50) };

    private string Folder => Path.Combine(_server.DataFolder, "client");

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void AnyValidKeyReachesItsOwnNodeAndNoOtherTextMakesAPath()
    {
        string[] names = [" a b ", "%2F", "%2e%2e", "a?b=c&d", "a\\b", "a+b", "ção \"♥\" 😀"];
        SignIn();
        foreach (string name in names)
            _client.Write(Rooms / name / "InfoRoom", "1");

        Assert.Equal(names.Order(StringComparer.Ordinal), Read(Rooms)!.Children.Select(child => child.Key));
        Assert.All(
            ["", "..", "a/b", "a#", "$a", "[", "]", "a\n", "\u007f", "\ud83d", new string('a', 65)],
            key => Assert.Throws<ArgumentException>(() => Rooms / key));
    }

    [Fact]
    public void RequestsKeepTheirOrderAndCompleteOnlyWhenPumped()
    {
        SignIn();
        List<int> completed = [];
        foreach (int number in Enumerable.Range(0, 30))
            _client.Write(Rooms / "a" / "InfoRoom", $"{number}", _ => completed.Add(number == 10 ? throw new IOException("oops") : number));
        _client.SignOut();

        Assert.True(_client.Flush(TimeSpan.FromSeconds(60)));
        Assert.Empty(completed);
        _client.Pump();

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
        Assert.Contains("does not answer", Assert.Single(_log.Lines));

        _server.Start();

        Assert.False(Read(Rooms)!.Exists);
        Assert.Equal((2, 0), (_log.Lines.Count, _log.Errors.Count));
    }

    [Fact]
    public void TheServerDatesEachRecordByItsOwnClockAndASecondCopyKeepsTheDate()
    {
        SignIn();
        var record = Rooms / "a" / "InfoRoom";
        var first = Write(record, "1")!;
        Thread.Sleep(20);
        var copy = Write(record, "1")!;
        var read = Read(record)!;
        Thread.Sleep(20);
        var changed = Write(record, "2")!;

        Assert.Equal((first.StoredAt, first.StoredAt), (copy.StoredAt, read.StoredAt));
        Assert.True(changed.StoredAt > first.StoredAt && read.AnsweredAt >= read.StoredAt && copy.AnsweredAt > first.StoredAt);
        Assert.InRange(DateTimeOffset.UtcNow - changed.StoredAt!.Value, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.Equal((null, true), (Read(Rooms / "a")!.StoredAt, Read(Rooms / "a")!.AnsweredAt is not null));
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var client = new HttpDatabase(new($"http://{silent.LocalEndpoint}"), Folder, _log) { Timeout = TimeSpan.FromSeconds(0.1) };

        Assert.Equal(SignInOutcome.Failed, client.Await<SignInOutcome>(client.SignInAnonymously));
    }

    [Fact]
    public void SigningOutCancelsASignInUnderWay()
    {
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

        Assert.Equal(File.ReadAllText(file), InstallationSecret.LoadOrCreate(Folder));
        Assert.NotEqual(File.ReadAllText(file), InstallationSecret.LoadOrCreate(_server.DataFolder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    private SignInOutcome SignIn() => _client.Await<SignInOutcome>(_client.SignInAnonymously);

    private Stamp? Write(DatabasePath path, string json) => _client.Await<Stamp?>(done => _client.WriteStamped(path, json, done));

    private Snapshot? Read(DatabasePath path) => _client.Await<Snapshot?>(done => _client.Read(path, done));
}
