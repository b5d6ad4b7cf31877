/*
 * Checks how settings are merged from arguments, environment and a JSON file, and how bad input is
 * refused. Settings.Read takes the environment as a function, so the tests supply variables
 * without touching the process. The file lives in a temporary folder that is passed as the data
 * directory and deleted after the test.
 */
using HeartsVesk.Desktop;

namespace HeartsVesk.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-settings-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheCommandLineHoldsOverTheEnvironmentAndThatOverTheFile()
    {
        WriteFile("""{ "server": "http://file", "share-link": "http://file", "reminders": "on" }""");

        // The server is given in three places, the share link in two and the reminders in the file
        // alone, so each expected value shows a different source winning.
        var settings = Settings.Read(
            ["--data-dir", _folder, "--server=http://argument"],
            name => name is "HEARTSVESK_SERVER" or "HEARTSVESK_SHARE_LINK" ? "http://variable" : null);

        Assert.Equal(("argument", "variable", true), (settings.Server.Host, settings.ShareLink!.Host, settings.Reminders));
        Assert.Equal("zuxo", settings.PublicRoomPassword);
    }

    [Theory]
    [InlineData("--sever x", "{}", "Unknown option \"--sever\"")]
    [InlineData("--server", "{}", "needs a value")]
    [InlineData("--help-page file:///etc/passwd", "{}", "must be an address")]
    [InlineData("--reminders maybe", "{}", "on or off")]
    [InlineData("--reminders on", "{ oops", "JSON object")]
    [InlineData("--reminders on", """{ "server": 5 }""", "JSON object")]
    public void ABadSettingIsRefusedInOneLine(string arguments, string file, string reason)
    {
        WriteFile(file);

        // Splitting at spaces leaves "--server" as the last argument, with no value after it.
        string message =
            Assert.Throws<StartupException>(() => Settings.Read(["--data-dir", _folder, .. arguments.Split(' ')], _ => null)).Message;

        Assert.Contains(reason, message);
        Assert.DoesNotContain('\n', message);
    }

    private void WriteFile(string json) => File.WriteAllText(Path.Combine(_folder, Settings.FileName), json);
}
