/*
 * Answers the HTTP requests of the database: it signs installations in, and reads or writes nodes
 * of the store's tree for those that hold a token. HandleAsync picks the handler by the raw
 * target, and AccessAsync authenticates before it looks at path or method. The handlers refuse by
 * throwing RefusedException, which HandleAsync alone turns into a status and a line of text, so a
 * refusal has to come before the response body is begun.
 */
using System.Net;
using System.Runtime.InteropServices;
using System.Text.Json;
using HeartsVesk.Platform;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace HeartsVesk.Server;

/// <summary><c>POST /auth/anonymous</c>, and <c>GET</c>, <c>PUT</c> and <c>DELETE /db/key/key/...</c></summary>
internal sealed class Api(Store store)
{
    private const string Json = "application/json";
    private const string Bearer = "Bearer ";

    // Unix milliseconds of the server's clock: when it answered, and since when the node has held its record. Devices judge
    // every deadline of a game by this one clock.
    private const string AnsweredAt = "Answered-At";
    private const string StoredAt = "Stored-At";

    /// <summary>
    /// A batch is sent once it reaches this size, so it may exceed it by part of the last piece.
    /// </summary>
    private const int SendBytes = 256 * 1024;

    private readonly Tokens _tokens = new();

    public async Task HandleAsync(HttpContext context)
    {
        try
        {
            // The framework's own path has "." and ".." resolved, which would lead a request to another node.
            string target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
            // At most three parts, the last keeping its slashes: "/db/a/b" gives "", "db" and
            // "a/b". Both "/db" and "/db/" lead to the root.
            await (target.Split('/', 3) switch
            {
                ["", "auth", "anonymous"] => SignInAsync(context),
                ["", "db"] => AccessAsync(context, ""),
                ["", "db", var keys] => AccessAsync(context, keys),
                _ => throw new RefusedException(StatusCodes.Status404NotFound, "This server answers /auth/anonymous and /db only."),
            });
        }
        catch (RefusedException refusal)
        {
            // Headers that a handler set before throwing, such as Allow or Retry-After, are still
            // sent with the refusal.
            context.Response.StatusCode = refusal.Status;
            context.Response.ContentType = "text/plain; charset=utf-8";
            await context.Response.WriteAsync(refusal.Message + "\n");
        }
        catch (BadHttpRequestException broken)
        {
            context.Response.StatusCode = broken.StatusCode;
        }
    }

    private static RefusedException WrongMethod(HttpContext context, string allowed)
    {
        // Set here because the exception carries only a status and a message.
        context.Response.Headers.Allow = allowed;
        return new(StatusCodes.Status405MethodNotAllowed, $"Use {allowed}.");
    }

    private async Task SignInAsync(HttpContext context)
    {
        if (context.Request.Method != HttpMethods.Post)
            throw WrongMethod(context, "POST");
        // Asked before the body is read, so an address over its allowance costs no parsing. Null
        // means that the sign-in may go on.
        if (await store.SignInAsync(NetworkOf(context)) is { } wait)
        {
            // Rounded up, so that 0.2 s becomes 1 and a client that obeys does not return too
            // early.
            int seconds = (int)Math.Ceiling(wait.TotalSeconds);
            context.Response.Headers.RetryAfter = $"{seconds}";
            throw new RefusedException(StatusCodes.Status429TooManyRequests, $"Too many sign-ins from this address; try again in {seconds} s.");
        }

        var body = await RequestReader.ReadBodyAsync(context.Request);
        // The order matters: TryGetProperty throws on anything but an object, and ValueEquals on a
        // number or an object.
        if (body.ValueKind != JsonValueKind.Object
            || !body.TryGetProperty("installation", out var secret)
            || secret.ValueKind != JsonValueKind.String
            || secret.ValueEquals(""))
        {
            throw RefusedException.BadRequest("""The body must be {"installation":"<secret>"}.""");
        }

        context.Response.ContentType = Json;
        // The token goes between the quotes as it is, so Issue must return text that needs no JSON
        // escaping.
        await context.Response.WriteAsync($$"""{"token":"{{_tokens.Issue(secret.GetString()!)}}"}""");
    }

    private async Task AccessAsync(HttpContext context, string keys)
    {
        string installation = Authenticate(context);
        string network = NetworkOf(context);
        var path = RequestReader.ReadPath(keys);
        switch (context.Request.Method)
        {
            case "GET":
                await AnswerAsync(context.Response, path);
                return;
            case "PUT":
                var body = await RequestReader.ReadBodyAsync(context.Request);
                // A body of null deletes, just as DELETE does. Other values are copied byte for
                // byte as sent, since the span only points into the parsed document.
                byte[]? json = body.ValueKind == JsonValueKind.Null ? null : JsonMarshal.GetRawUtf8Value(body).ToArray();
                var stored = await store.ApplyAsync(new(path, json, installation) { Network = network });
                // The record that took the write may lie at another depth than the requested path.
                // Its time is then left out, so that it is not taken for this node's own.
                if (stored.Json is not null && stored.Path.Keys.Length == path.Keys.Length)
                    context.Response.Headers[StoredAt] = Millis(stored.StoredAt);
                break;
            case "DELETE":
                await store.ApplyAsync(new(path, null, installation) { Network = network });
                break;
            default:
                throw WrongMethod(context, "GET, PUT, DELETE");
        }

        // Only PUT and DELETE come here, after the store has applied them; GET has answered
        // already.
        context.Response.Headers[AnsweredAt] = Millis(store.Now);
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    private static string NetworkOf(HttpContext context) => Network.Of(context.Connection.RemoteIpAddress ?? IPAddress.None).ToString();

    private static string Millis(long time) => time.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The root holds all but the game counters.</summary>
    private async Task AnswerAsync(HttpResponse response, DatabasePath path)
    {
        // Game counters pile up on the disk without end; a read of them would take that much memory.
        if (path.Keys is [TreeShape.Counters, ..])
            throw RefusedException.Forbidden("Game counters are kept in the data file, and nobody reads them here.");

        // Taken once, so that the body, its length and Stored-At all come from the same tree.
        var tree = store.Tree;
        var json = tree.Read(path);
        response.ContentType = Json;
        // Must equal the sum of the pieces written below, for the server fails a response that
        // differs from its declared length.
        response.ContentLength = json.Length;
        response.Headers[AnsweredAt] = Millis(store.Now);
        if (tree.RecordAt(path) is { StoredAt: > 0 } record)
            response.Headers[StoredAt] = Millis(record.StoredAt);

        // The pieces are gathered into a few writes, and each batch is sent before the next is taken, so that a slow
        // reader holds up no copy of a large node.
        var body = response.BodyWriter;
        long unsent = 0;
        while (json.Next(out var piece))
        {
            piece.Span.CopyTo(body.GetSpan(piece.Length));
            body.Advance(piece.Length);
            // With pieces of 100,000 bytes the third brings the count to 300,000, past 262,144,
            // and the batch goes out.
            if ((unsent += piece.Length) >= SendBytes)
            {
                unsent = 0;
                // Completed means that the client no longer reads, so the rest is not produced.
                if ((await body.FlushAsync()).IsCompleted)
                    return;
            }
        }

        await body.FlushAsync();
    }

    private string Authenticate(HttpContext context)
    {
        string header = context.Request.Headers.Authorization.ToString();
        // The scheme's name may be in any case, but the token is passed on exactly. A missing
        // header reads as "" and fails the first test.
        if (header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) && _tokens.Verify(header[Bearer.Length..]) is { } installation)
            return installation;

        context.Response.Headers.WWWAuthenticate = "Bearer";
        throw new RefusedException(StatusCodes.Status401Unauthorized, "Sign in first.");
    }
}
