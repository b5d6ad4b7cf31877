/*
 * Starts the real game as separate processes on a virtual X display to check the lock on its data
 * folder. A first game holds the folder while a second is refused, then the first is killed and a
 * third must open the same folder. The order matters: the third start means something only because
 * the killed game left its lock file behind.
 */
using System.Diagnostics;
using HeartsVesk.Desktop;

namespace HeartsVesk.Tests;

public sealed class TwoStartsTests : IDisposable
{
    private readonly string _work = Directory.CreateTempSubdirectory("hearts-two-starts-").FullName;

    public void Dispose() => Directory.Delete(_work, recursive: true);

    [Fact]
    public async Task ASecondStartOnAFolderInUseEndsAtOnceAndAFolderLeftByAKilledGameOpens()
    {
        // A missing PATH gives null, which is not true, so the test is skipped then as well.
        Assert.SkipUnless(
            Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator).Any(path => File.Exists(Path.Combine(path, "Xvfb"))) == true,
            "The game's window needs Xvfb.");
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output, so parallel runs do not compete for a fixed number.
        using var display = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1440x810x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var cancelled = TestContext.Current.CancellationToken;
            // The number is written once the server accepts connections, so this read also waits
            // for it to be ready. The time limit keeps a server that never starts from hanging the
            // test.
            string number = (await display.StandardOutput.ReadLineAsync(cancelled).AsTask().WaitAsync(TimeSpan.FromSeconds(30), cancelled))!.Trim();
            var window = new Dictionary<string, string>
            {
                ["DISPLAY"] = ":" + number,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["XDG_RUNTIME_DIR"] = Directory.CreateDirectory(Path.Combine(_work, "run")).FullName,
            };
            string folder = Path.Combine(_work, "player");

            using (var first = new GameProcess(folder, window))
            {
                await first.ShowsItsFirstFrameAsync();
                // Taken after the first frame, so that files written during start-up are not
                // mistaken for changes made by the second game.
                var before = Contents(folder);
                string log = Path.Combine(folder, "game.log");
                string logged = File.ReadAllText(log);

                // The dialog would wait for a click; on no display there is none, and the terminal has the message alone.
                using var second = new GameProcess(folder, new Dictionary<string, string>(window) { ["SDL_VIDEO_DRIVER"] = "dummy" });
                var watch = Stopwatch.StartNew();
                var (status, output, errors) = await second.ExitAsync();

                Assert.Equal((1, "", $"The game is already running with this data folder:\n{folder}\n"), (status, output, errors));
                Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
                Assert.Equal(before, Contents(folder));
                // The first game may have added lines meanwhile, so the log is compared by its
                // beginning: it may grow but must not be replaced or emptied.
                Assert.StartsWith(logged, File.ReadAllText(log), StringComparison.Ordinal);
                Assert.False(first.Process.HasExited);
            }

            // Disposing killed the first game, which left its lock file behind.
            Assert.True(File.Exists(Path.Combine(folder, DataFolderLock.FileName)));
            // Read while no game is running. The comparison at the end shows that opening the
            // folder after a kill keeps the saved profile byte for byte.
            var profile = File.ReadAllBytes(Path.Combine(folder, "hearts_z01.dat"));
            using var third = new GameProcess(folder, window);
            await third.ShowsItsFirstFrameAsync();
            Assert.Equal(profile, File.ReadAllBytes(Path.Combine(folder, "hearts_z01.dat")));
        }
        finally
        {
            // Runs after a failed assertion too, since the display server would otherwise outlive
            // the test.
            display.Kill();
            await display.WaitForExitAsync(TestContext.Current.CancellationToken);
        }
    }

    /// <summary>
    /// Every file of a folder, with the time it was last written and its bytes, but for the lock, which cannot be read, and
    /// the log, which the first game goes on writing.
    /// </summary>
    private static List<(string Name, DateTime Written, string Bytes)> Contents(string folder) =>
        [.. new DirectoryInfo(folder).GetFiles().Where(file => file.Name != "game.log").OrderBy(file => file.Name, StringComparer.Ordinal).Select(file => (
            file.Name,
            file.LastWriteTimeUtc,
            file.Name == DataFolderLock.FileName ? "" : Convert.ToBase64String(File.ReadAllBytes(file.FullName))))];
}
