using System.Net;
using System.Text;
using System.Text.Json;

namespace HeartsVesk.Platform;

internal sealed record Answer(byte[] Body, Stamp Stamp);

/// <summary>An answer above the size that the client takes: the server answered, but what it said is unknown.</summary>
internal sealed class AnswerTooLargeException(Exception inner)
    : Exception($"The answer is over {DatabaseConnection.MaxAnswerBytes >> 20} MB.", inner);

/// <summary>The database's HTTP protocol, safe to use from several threads. A failure is an exception.</summary>
/// <param name="link">Null for the network itself.</param>
internal sealed class DatabaseConnection(Uri server, string dataFolder, DatabaseLink? link) : IDisposable
{
    public const int MaxAnswerBytes = 32 << 20;

    // Far more than a table keeps in flight at 7 s each way over a lossy link, about 15, and far fewer than would let one
    // device hold a share of the server's connections.
    private const int MaxConnections = 32;

    private readonly string _address = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
    private readonly Lock _lock = new();
    private string? _secret;
    private volatile string? _token;
    private Task? _renewal;

    /// <summary>Holds each attempt: a request, its renewal of the sign-in and its second try each have the whole of it.</summary>
    public TimeLimit Limit { get; } = new(link?.Clock ?? TimeProvider.System);

    // Made by the first request, on its worker thread: loading the HTTP stack would delay the game's first frame. The time
    // limits are those of each attempt.
    private readonly Lazy<HttpClient> _http = new(() =>
        new(link?.Handler ?? new SocketsHttpHandler
        {
            UseProxy = !server.IsLoopback,
            AllowAutoRedirect = false,
            UseCookies = false,
            MaxConnectionsPerServer = MaxConnections,
        })
        {
            MaxResponseContentBufferSize = MaxAnswerBytes,
            Timeout = Timeout.InfiniteTimeSpan,
        });

    public string LoadSecret()
    {
        lock (_lock)
            return _secret ??= InstallationSecret.LoadOrCreate(dataFolder);
    }

    public Task SignInAsync() => Limit.RunAsync(async cancel =>
    {
        using var body = Json($$"""{"installation":"{{LoadSecret()}}"}""");
        using var response = await _http.Value.PostAsync($"{_address}/auth/anonymous", body, cancel);
        var answer = JsonElement.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel));
        _token = answer.GetProperty("token").GetString();
    });

    public async Task<Answer> SendAsync(HttpMethod method, DatabasePath path, string? json)
    {
        string? token = _token;
        try
        {
            return await Limit.RunAsync(cancel => SendOnceAsync(method, path, json, token, cancel));
        }
        catch (HttpRequestException error) when (error.StatusCode == HttpStatusCode.Unauthorized)
        {
            // Tokens do not outlive the server that gave them.
            await RenewAsync(token);
            return await Limit.RunAsync(cancel => SendOnceAsync(method, path, json, _token, cancel));
        }
    }

    public void Dispose()
    {
        if (_http.IsValueCreated)
            _http.Value.Dispose();
        else
            link?.Handler.Dispose();
    }

    private static StringContent Json(string json) => new(json, Encoding.UTF8, "application/json");

    /// <summary>
    /// Requests that were refused together sign in again once, and not once each. A renewal that failed leaves the refused
    /// token, so that the next refusal signs in again.
    /// </summary>
    private Task RenewAsync(string? refused)
    {
        lock (_lock)
        {
            if (_token != refused)
                return Task.CompletedTask;
            if (_renewal is not { IsCompleted: false })
                _renewal = SignInAsync();
            return _renewal;
        }
    }

    private async Task<Answer> SendOnceAsync(HttpMethod method, DatabasePath path, string? json, string? token, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(method, $"{_address}/db/{string.Join('/', path.Keys.Select(Uri.EscapeDataString))}");
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        request.Content = json is null ? null : Json(json);
        try
        {
            using var response = await _http.Value.SendAsync(request, cancel);
            var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);
            return new(body, new(Time(response, "Stored-At"), Time(response, "Answered-At")));
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            throw new AnswerTooLargeException(error);
        }
    }

    private static DateTimeOffset? Time(HttpResponseMessage response, string header) =>
        response.Headers.TryGetValues(header, out var values) && long.TryParse(values.First(), out long millis)
            ? DateTimeOffset.FromUnixTimeMilliseconds(millis)
            : null;
}
