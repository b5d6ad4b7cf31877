using System.Net;
using System.Text;
using System.Text.Json;

namespace HeartsVesk.Platform;

internal sealed record Answer(byte[] Body, Stamp Stamp);

/// <summary>The database's HTTP protocol, safe to use from several threads. A failure is an exception.</summary>
/// <param name="from">The local address from which to connect, as another machine would; the system's choice by default.</param>
internal sealed class DatabaseConnection(Uri server, string dataFolder, IPAddress? from = null) : IDisposable
{
    private const int MaxAnswerBytes = 32 << 20;

    private readonly string _address = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
    private readonly Lock _secretLock = new();
    private string? _secret;
    private volatile string? _token;

    // Made by the first request, on its worker thread: loading the HTTP stack would delay the game's first frame.
    private readonly Lazy<HttpClient> _http = new(() =>
    {
        var handler = new SocketsHttpHandler { UseProxy = !server.IsLoopback, AllowAutoRedirect = false, UseCookies = false };
        if (from is not null)
            handler.ConnectCallback = (context, cancel) => ConnectFromAsync(from, context.DnsEndPoint, cancel);
        return new(handler) { MaxResponseContentBufferSize = MaxAnswerBytes };
    });

    public string LoadSecret()
    {
        lock (_secretLock)
            return _secret ??= InstallationSecret.LoadOrCreate(dataFolder);
    }

    public async Task SignInAsync(CancellationToken cancel)
    {
        using var body = Json($$"""{"installation":"{{LoadSecret()}}"}""");
        using var response = await _http.Value.PostAsync($"{_address}/auth/anonymous", body, cancel);
        var answer = JsonElement.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel));
        _token = answer.GetProperty("token").GetString();
    }

    public async Task<Answer> SendAsync(HttpMethod method, DatabasePath path, string? json, CancellationToken cancel)
    {
        try
        {
            return await SendOnceAsync(method, path, json, cancel);
        }
        catch (HttpRequestException error) when (error.StatusCode == HttpStatusCode.Unauthorized)
        {
            // Tokens do not outlive the server that gave them.
            await SignInAsync(cancel);
            return await SendOnceAsync(method, path, json, cancel);
        }
    }

    public void Dispose()
    {
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    private static async ValueTask<Stream> ConnectFromAsync(IPAddress from, DnsEndPoint server, CancellationToken cancel)
    {
        var socket = new System.Net.Sockets.Socket(from.AddressFamily, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(server, cancel);
            return new System.Net.Sockets.NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private static StringContent Json(string json) => new(json, Encoding.UTF8, "application/json");

    private async Task<Answer> SendOnceAsync(HttpMethod method, DatabasePath path, string? json, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(method, $"{_address}/db/{string.Join('/', path.Keys.Select(Uri.EscapeDataString))}");
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {_token}");
        request.Content = json is null ? null : Json(json);
        using var response = await _http.Value.SendAsync(request, cancel);
        var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);
        return new(body, new(Time(response, "Stored-At"), Time(response, "Answered-At")));
    }

    private static DateTimeOffset? Time(HttpResponseMessage response, string header) =>
        response.Headers.TryGetValues(header, out var values) && long.TryParse(values.First(), out long millis)
            ? DateTimeOffset.FromUnixTimeMilliseconds(millis)
            : null;
}
