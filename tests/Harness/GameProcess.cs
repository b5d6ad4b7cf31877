/*
 * Starts the game's assembly under dotnet and watches it from outside, through its log file, its
 * exit code and its redirected output. A test waits either for the first frame or for the exit,
 * and each wait is limited by Patience, so a hung game fails the test instead of blocking it.
 */
using System.Diagnostics;
using HeartsVesk.Desktop;

namespace HeartsVesk.Harness;

/// <summary>The game as a program of its own, on a data folder. Disposing kills it without warning, as kill -9 does.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public GameProcess(string dataFolder, IReadOnlyDictionary<string, string> environment)
    {
        DataFolder = dataFolder;
        var start = new ProcessStartInfo(
            "dotnet", [typeof(Product).Assembly.Location, "--data-dir", dataFolder, "--server", "http://127.0.0.1:1"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        // Start returns before the game is ready, so callers wait with ShowsItsFirstFrameAsync
        // before they rely on it.
        Process = Process.Start(start)!;
    }

    public Process Process { get; }
    public string DataFolder { get; }

    public async Task ShowsItsFirstFrameAsync()
    {
        string log = Path.Combine(DataFolder, "game.log");
        using var waited = new CancellationTokenSource(Patience);
        // The log is polled every 100 ms and may not exist yet, hence the check before reading. An
        // early exit throws with the game's error output, and running out of patience cancels the
        // read or the delay.
        while (!(File.Exists(log) && (await File.ReadAllTextAsync(log, waited.Token)).Contains("First frame shown", StringComparison.Ordinal)))
        {
            if (Process.HasExited)
                throw new InvalidOperationException($"The game exited with status {Process.ExitCode}: {await Process.StandardError.ReadToEndAsync()}");
            await Task.Delay(100, waited.Token);
        }
    }

    public async Task<(int ExitCode, string Output, string Errors)> ExitAsync()
    {
        // Both reads begin before the wait: a child that fills a redirected pipe nobody reads
        // would block and never exit.
        var (output, errors) = (Process.StandardOutput.ReadToEndAsync(), Process.StandardError.ReadToEndAsync());
        await Process.WaitForExitAsync().WaitAsync(Patience);
        return (Process.ExitCode, await output, await errors);
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Kill();
        // Kill only requests the end, so this waits until the process is really gone and no longer
        // holds files in its data folder.
        Process.WaitForExit();
        Process.Dispose();
    }
}
