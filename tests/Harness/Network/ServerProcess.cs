using System.Diagnostics;
using HeartsVesk.Server;

namespace HeartsVesk.Harness;

/// <summary>The server as a program of its own. Disposing kills it without warning.</summary>
public sealed class ServerProcess(params string[] args) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public Process Process { get; } = Process.Start(
        new ProcessStartInfo("dotnet", [typeof(DatabaseServer).Assembly.Location, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    /// <summary>Waits for the line that announces the address.</summary>
    public async Task<Uri> ListeningAsync()
    {
        string line = await Process.StandardOutput.ReadLineAsync().WaitAsync(Patience)
            ?? throw new InvalidOperationException(await Process.StandardError.ReadToEndAsync());
        return new Uri(line.Split(' ').First(word => word.StartsWith("http", StringComparison.Ordinal)));
    }

    public async Task<(int ExitCode, string Output, string Errors)> ExitAsync()
    {
        var (output, errors) = (Process.StandardOutput.ReadToEndAsync(), Process.StandardError.ReadToEndAsync());
        await Process.WaitForExitAsync().WaitAsync(Patience);
        return (Process.ExitCode, await output, await errors);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
