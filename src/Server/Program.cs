/*
 * Runs the server as a console process: the arguments become options, and the database server then
 * stays up until shutdown. The exit code is 0 after help or a normal stop, 1 when starting or
 * running fails in an expected way, and 2 when an argument is wrong.
 */
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace HeartsVesk.Server;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        // Looked for before parsing, which would refuse --help as an unknown option; so help wins
        // even beside a wrong argument.
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(ServerOptions.Help);
            return 0;
        }

        try
        {
            return await RunAsync(ServerOptions.Parse(args));
        }
        catch (FormatException error)
        {
            return Fail(2, $"{error.Message} Try --help.");
        }
    }

    private static async Task<int> RunAsync(ServerOptions options)
    {
        // SQLite's result code for a database that another connection has locked.
        const int Busy = 5;
        try
        {
            // Disposed on leaving the try block, so before a catch below reports its failure.
            await using var server = await DatabaseServer.StartAsync(options);
            string addresses = string.Join(" and ", server.Addresses.Select(address => address.OriginalString));
            Console.WriteLine($"Listening on {addresses} with the data in {Path.GetFullPath(options.DataFolder)}. Ctrl+C stops it.");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (SqliteException error)
        {
            string reason = error.SqliteErrorCode == Busy ? "another server is using it." : error.Message;
            return Fail(1, $"Cannot open the data in {options.DataFolder}: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException or InvalidOperationException)
        {
            // Any other exception passes through and ends the process unhandled.
            return Fail(1, $"Cannot start: {error.Message}");
        }
    }

    private static int Fail(int exitCode, string line)
    {
        Console.Error.WriteLine(line);
        return exitCode;
    }
}
