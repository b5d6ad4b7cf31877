using System.Net;
using System.Text;
using System.Text.Json;
using HeartsVesk.Platform;
using HeartsVesk.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace HeartsVesk.Harness;

/// <summary>
/// The server's own handling of requests, in this process and on the given clock, behind links that delay, lose and
/// reorder what they carry. Everything happens on the thread that advances the clock, so a seed repeats a run exactly.
/// </summary>
public sealed class SimulatedServer : IDisposable
{
    private readonly TimeProvider _clock;
    private readonly Random _random;
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-simulated-").FullName;
    private readonly ServerOptions _options;
    private RequestDelegate _handle;
    private IDisposable _data;
    private int _links;
    private string? _token;

    public SimulatedServer(TimeProvider clock, int seed = 0)
    {
        (_clock, _random) = (clock, new Random(seed));
        _options = new ServerOptions(_folder, [Address.OriginalString]);
        (_handle, _data) = DatabaseServer.CreateHandler(_options, clock);
    }

    public static Uri Address { get; } = new("http://127.0.0.1:5740");

    /// <summary>Holds for every link that has none of its own.</summary>
    public NetworkFaults Faults { get; set; } = NetworkFaults.None;

    /// <summary>While set, every request fails at once, as when no server runs.</summary>
    public bool IsDown { get; set; }

    /// <summary>The JSON of a node such as "a/b/c" as the server has it now, null when it is missing. Asks past every link.</summary>
    public string? this[string path]
    {
        get
        {
            var observer = new SimulatedLink(this, IPAddress.Loopback);
            _token ??= JsonDocument.Parse(Answer(observer, "POST", "/auth/anonymous", null, """{"installation":"observer"}"""))
                .RootElement.GetProperty("token").GetString();
            string escaped = string.Join('/', DatabasePath.Parse(path).Keys.Select(Uri.EscapeDataString));
            string json = Answer(observer, "GET", $"/db/{escaped}", $"Bearer {_token}", null);
            return json == "null" ? null : json;
        }
    }

    /// <summary>Handles requests afresh on the same data, as after a restart: every token given so far is refused.</summary>
    public void Restart()
    {
        _data.Dispose();
        (_handle, _data) = DatabaseServer.CreateHandler(_options, _clock);
        _token = null;
    }

    /// <summary>A link of its own, from an address of its own, as another machine would have.</summary>
    public SimulatedLink Connect() => new(this, new IPAddress([127, 0, 0, (byte)(2 + (_links++ % 250))]));

    /// <summary>A client of the server over a link of its own, on the server's clock.</summary>
    public HttpDatabase Client(string dataFolder, ILog log, Action? completed, out SimulatedLink link)
    {
        link = Connect();
        return new HttpDatabase(Address, dataFolder, log, completed, new DatabaseLink(link, _clock) { IsDriven = true });
    }

    public void Dispose()
    {
        _data.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    internal Task<HttpResponseMessage> Carry(SimulatedLink link, Message message, CancellationToken cancel)
    {
        var faults = link.Faults ?? Faults;
        if (IsDown || link.IsCutOff || Happens(faults.FailRate))
            return Task.FromException<HttpResponseMessage>(new HttpRequestException(HttpRequestError.ConnectionError, "Refused."));

        bool lost = Happens(faults.LoseRate);
        bool arrives = !lost || Happens(0.5);
        var (there, back) = (TimeSpan.Zero, TimeSpan.Zero);
        if (Happens(faults.DelayRate))
        {
            back = faults.MinDelay + ((faults.MaxDelay - faults.MinDelay) * _random.NextDouble());
            there = faults.MinDelay > TimeSpan.Zero ? back : back * _random.NextDouble();
        }

        // Once sent, a request goes on to the server even when its sender gives up waiting.
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        cancel.Register(() => answer.TrySetCanceled(cancel));
        if (arrives)
        {
            After(there, () =>
            {
                var response = Serve(link, message);
                if (!lost)
                    After(back, () => answer.TrySetResult(response));
            });
        }

        return answer.Task;
    }

    /// <summary>Even at no delay an answer comes after the call that asked for it, as over a network.</summary>
    private void After(TimeSpan delay, Action action)
    {
        var least = TimeSpan.FromMilliseconds(1);
        ITimer? timer = null;
        timer = _clock.CreateTimer(_ => { timer!.Dispose(); action(); }, null, delay < least ? least : delay, Timeout.InfiniteTimeSpan);
    }

    private string Answer(SimulatedLink link, string method, string target, string? authorization, string? body)
    {
        List<(string, string)> headers = authorization is null ? [] : [("Authorization", authorization)];
        using var response = Serve(link, new(method, target, headers, Encoding.UTF8.GetBytes(body ?? "")));
        return Encoding.UTF8.GetString(((ByteArrayContent)response.EnsureSuccessStatusCode().Content).ReadAsByteArrayAsync().Result);
    }

    private HttpResponseMessage Serve(SimulatedLink link, Message message)
    {
        var context = new DefaultHttpContext();
        var request = context.Features.GetRequiredFeature<IHttpRequestFeature>();
        (request.Method, request.RawTarget, request.Path) = (message.Method, message.Target, message.Target);
        foreach (var (name, value) in message.Headers)
            context.Request.Headers.Append(name, value);
        context.Request.Body = new MemoryStream(message.Body);
        context.Request.ContentLength = message.Body.Length;
        context.Connection.RemoteIpAddress = link.Address;
        var body = new MemoryStream();
        context.Response.Body = body;

        var handled = Handle(context);
        if (!handled.IsCompleted)
            throw new InvalidOperationException("The server's handling waited for something, so the run would not repeat.");
        handled.GetAwaiter().GetResult();

        var response = new HttpResponseMessage((HttpStatusCode)context.Response.StatusCode)
        {
            Content = new ByteArrayContent(body.ToArray()),
        };
        foreach (var (name, value) in context.Response.Headers)
        {
            if (!response.Headers.TryAddWithoutValidation(name, [.. value]))
                response.Content.Headers.TryAddWithoutValidation(name, [.. value]);
        }

        return response;
    }

    private async Task Handle(HttpContext context)
    {
        await _handle(context);
        await context.Response.CompleteAsync();
    }

    private bool Happens(double rate) => rate > 0 && _random.NextDouble() < rate;

    internal sealed record Message(string Method, string Target, List<(string Name, string Value)> Headers, byte[] Body);
}

/// <summary>One device's link to a <see cref="SimulatedServer"/>.</summary>
public sealed class SimulatedLink : HttpMessageHandler
{
    private readonly SimulatedServer _server;

    internal SimulatedLink(SimulatedServer server, IPAddress address) => (_server, Address) = (server, address);

    public IPAddress Address { get; }

    /// <summary>Replaces the server's faults for this link.</summary>
    public NetworkFaults? Faults { get; set; }

    /// <summary>While set, this link's new requests fail.</summary>
    public bool IsCutOff { get; set; }

    /// <summary>Sees every request as it is sent: "GET", "PUT", "DELETE" or "POST", and its path below the address.</summary>
    public event Action<string, string>? Requested;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content?.ReadAsByteArrayAsync(cancellationToken) ?? Task.FromResult(Array.Empty<byte>());
        if (!body.IsCompleted)
            throw new InvalidOperationException("A request's body must be at hand.");

        string target = request.RequestUri!.PathAndQuery;
        Requested?.Invoke(request.Method.Method, target);
        IEnumerable<KeyValuePair<string, IEnumerable<string>>> content = request.Content is { } sent ? sent.Headers : [];
        List<(string, string)> headers = [.. request.Headers.Concat(content)
            .SelectMany(header => header.Value.Select(value => (header.Key, value)))];
        return _server.Carry(this, new(request.Method.Method, target, headers, body.Result), cancellationToken);
    }
}
