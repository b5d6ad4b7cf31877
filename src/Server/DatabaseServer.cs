using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace HeartsVesk.Server;

/// <summary>A running database server. It stores and relays a JSON tree and knows no rule of the game.</summary>
public sealed class DatabaseServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly Store _store;

    private DatabaseServer(ServerOptions options, TimeProvider clock, ILoggerProvider? log)
    {
        // The empty builder reads no settings file or environment variable, so nothing but --urls can open the server to others.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        var connections = ConnectionLimit.For(options);
        builder.WebHost.UseKestrelCore().UseUrls([.. options.Urls]).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(connections.Admit));

            // A connection that sends nothing, or its headers slowly, holds a share of its address's connections for no more
            // than this. The client sends a request every few seconds while it plays.
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(20);
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);

            // Lets an overlong path through to our own refusal, which gives a reason.
            kestrel.Limits.MaxRequestLineSize = 128 * 1024;
        });

        // The host would add a stack trace to the one line that reports a failed start.
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true).SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        if (log is not null)
            builder.Logging.AddProvider(log);

        _app = builder.Build();
        try
        {
            _store = new Store(options, clock, _app.Services.GetRequiredService<ILogger<Store>>());
        }
        catch
        {
            ((IDisposable)_app).Dispose();
            throw;
        }

        _app.Run(Handler(_store));
    }

    /// <summary>Where the server listens, with the port that it was given in place of port 0.</summary>
    public IReadOnlyList<Uri> Addresses => [.. _app.Urls.Select(url => new Uri(url))];

    /// <param name="clock">The server's own time, by which it judges how old a record is; the system's by default.</param>
    public static Task<DatabaseServer> StartAsync(ServerOptions options, TimeProvider? clock = null) =>
        StartAsync(options, clock ?? TimeProvider.System, log: null);

    /// <param name="log">Where else the server's log goes.</param>
    internal static async Task<DatabaseServer> StartAsync(ServerOptions options, TimeProvider clock, ILoggerProvider? log)
    {
        var server = new DatabaseServer(options, clock, log);
        try
        {
            await server._app.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>
    /// The server's own handling of requests, on the data in the options' folder and by the given clock, without a web
    /// server: for a network that is simulated. Disposing of the data closes it.
    /// </summary>
    public static (RequestDelegate Handle, IDisposable Data) CreateHandler(ServerOptions options, TimeProvider clock, ILogger? log = null)
    {
        var store = new Store(options, clock, log ?? NullLogger.Instance);
        return (Handler(store), store);
    }

    private static RequestDelegate Handler(Store store) => new Api(store).HandleAsync;

    /// <summary>Ends when the process is asked to stop, as by Ctrl+C.</summary>
    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        _store.Dispose();
    }
}
