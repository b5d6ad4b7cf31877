using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;
using HeartsVesk.Server;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace HeartsVesk.Tests;

/// <summary>A real server on loopback with a clock of its own, spoken to in plain HTTP as any client could.</summary>
internal sealed class TestServer : IDisposable, ILoggerProvider, ILogger
{
    private readonly Dictionary<int, HttpClient> _http = [];
    private readonly LocalServer _server;

    /// <param name="configure">Changes the settings from those of a server started without options.</param>
    /// <param name="prepare">Puts files in the data folder before the server starts.</param>
    public TestServer(Func<ServerOptions, ServerOptions>? configure = null, Action<string>? prepare = null) =>
        _server = new LocalServer(configure ?? (options => options), options => DatabaseServer.StartAsync(options, Clock, this), prepare);

    public ServerOptions Options => _server.Options;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>What the server logged at warning level and above, one entry per line.</summary>
    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>After <see cref="Stop"/>, comes back on the same port with the same data.</summary>
    public void Start() => _server.Start();

    public void Stop() => _server.Stop();

    public void Dispose()
    {
        _server.Dispose();
        foreach (var http in _http.Values)
            http.Dispose();
    }

    /// <param name="from">The last number of the loopback address 127.0.0.N from which the request comes, as from another machine.</param>
    public async Task<(HttpStatusCode Status, string Body)> SignInAsync(string secret, int from = 1)
    {
        using var body = new StringContent($$"""{"installation":"{{secret}}"}""");
        using var response = await Http(from).PostAsync(new Uri($"{Options.Urls[0]}/auth/anonymous"), body);
        string text = await response.Content.ReadAsStringAsync();
        return (response.StatusCode, response.IsSuccessStatusCode ? JsonElement.Parse(text).GetProperty("token").GetString()! : text);
    }

    public async Task<string> SignIn(string secret, int from = 1) => (await SignInAsync(secret, from)).Body;

    public async Task<string> Get(string token, string path, int from = 1) => (await Send(token, "GET", path, from: from)).Body;

    public async Task<(HttpStatusCode Status, string Body)> Send(string? token, string method, string path, string? body = null, int from = 1)
    {
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var request = new HttpRequestMessage(new(method), new Uri($"{Options.Urls[0]}/db/{path}", verbatim));
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8);
        using var response = await Http(from).SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private HttpClient Http(int from) => _http.TryGetValue(from, out var http) ? http : _http[from] = LoopbackHttp.From(from);

    ILogger ILoggerProvider.CreateLogger(string categoryName) => this;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Log.Enqueue(formatter(state, exception) + (exception is null ? "" : $"\n{exception}"));
}

/// <summary>Plain HTTP from a loopback address of its own, which stands for another machine.</summary>
internal static class LoopbackHttp
{
    /// <param name="from">The last number of the address 127.0.0.N.</param>
    public static HttpClient From(int from) => new(Loopback.From(from));
}
