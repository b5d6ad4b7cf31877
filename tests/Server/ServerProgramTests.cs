/*
 * Starts the server as a separate process and judges it from outside, by its exit code, its two
 * output streams and what a client reads back. One test kills it after an acknowledged write, and
 * the others check bad options, a taken port or folder, and the help text.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

public sealed class ServerProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task AnAcknowledgedWriteSurvivesAKillAndTheClientCarriesOn()
    {
        var path = DatabasePath.Parse("RoomsQZm04y23/Public/12345/InfoRoom");
        using var first = new ServerProcess("--data-dir", _folder, "--urls", "http://127.0.0.1:0");
        var address = await first.ListeningAsync();
        using var client = new HttpDatabase(address, _folder, new DatabaseLog());
        client.Await<SignInOutcome>(client.SignInAnonymously);
        Assert.True(client.Await<bool>(done => client.Write(path, """{"b":[],"IdPlayers":[1]}""", done)));

        // Kill leaves the process no chance to save anything on the way out, so what the second
        // server returns was already stored. Waiting for the exit comes before the restart, which
        // needs the same folder and port.
        first.Process.Kill();
        Assert.Equal("", (await first.ExitAsync()).Output);
        // Takes over the address that the first server was given, because the client keeps using
        // it, and passes the options in their --name=value form.
        using var second = new ServerProcess($"--data-dir={_folder}", $"--urls={address}");
        await second.ListeningAsync();

        Assert.Equal("""{"b":[],"IdPlayers":[1]}""", client.Await<Snapshot?>(done => client.Read(path, done))?.RawJson);
    }

    [Theory]
    [InlineData("--port 1", 2, "Unknown option '--port'")]
    [InlineData("--data-dir", 2, "--data-dir needs a value")]
    [InlineData("--sign-ins 0", 2, "--sign-ins needs a whole number above 0")]
    [InlineData("--rooms -1", 2, "--rooms needs a whole number above 0")]
    [InlineData("--connections 0", 2, "--connections needs a whole number above 0")]
    [InlineData("--urls http://locallhost:5740", 2, "not an address")]
    [InlineData("--data-dir FREE --urls TAKEN", 1, "already in use")]
    [InlineData("--data-dir TAKEN --urls FREE", 1, "another server is using it")]
    public async Task ABadStartEndsWithOneLine(string options, int exitCode, string reason)
    {
        // Its running server occupies the port and the data folder that stand for TAKEN.
        using var other = new LocalServer();
        string[] args = options.Split(' ');
        // Only rows with two options and two values match; the others reach the program as
        // written.
        if (args is [_, var folder, _, var url])
            (args[1], args[3]) = (folder == "FREE" ? _folder : other.DataFolder, url == "FREE" ? "http://127.0.0.1:0" : $"{other.Address}");
        using var server = new ServerProcess(args);

        var end = await server.ExitAsync();

        Assert.Equal((exitCode, ""), (end.ExitCode, end.Output));
        // Single fails unless there is exactly one line, and returns it for the search.
        Assert.Contains(reason, Assert.Single(end.Errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public async Task HelpNamesTheOptions()
    {
        using var server = new ServerProcess("--help");

        var end = await server.ExitAsync();

        Assert.Equal(0, end.ExitCode);
        Assert.All(["--urls", "--data-dir", "--sign-ins", "--connections", "--counters", "http://127.0.0.1:5740"], word => Assert.Contains(word, end.Output));
    }
}
