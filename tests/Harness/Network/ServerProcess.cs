using System.Diagnostics;
using HeartsVesk.Server;

namespace HeartsVesk.Harness;

/// <summary>The server as a program of its own. Disposing kills it without warning.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public ServerProcess(params string[] args)
        : this(null, args)
    {
    }

    /// <param name="openFiles">The most files that the process may hold open, which prlimit sets; null for this process's own limit.</param>
    public ServerProcess(int? openFiles, params string[] args)
    {
        string[] server = ["dotnet", typeof(DatabaseServer).Assembly.Location, .. args];
        string[] command = openFiles is { } most ? ["prlimit", $"--nofile={most}", .. server] : server;
        Process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    public Process Process { get; }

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
