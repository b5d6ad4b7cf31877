/*
 * Turns the escaped path and the JSON body of a request into values that the store can take, or
 * throws a RefusedException with the reason. Path keys and property names at every depth of the
 * body pass the same DatabaseKey.Judge, so a body cannot bring in a name that a path could not
 * address. ReadBodyAsync limits the size first, then parses, checks and copies.
 */
using System.Text.Json;
using HeartsVesk.Platform;
using Microsoft.AspNetCore.Http;

namespace HeartsVesk.Server;

/// <summary>Reads the path and the body of a request, refusing whatever could spoil a later read of the tree.</summary>
internal static class RequestReader
{
    private const int MaxPathKeys = 12;
    private const int MaxBodyBytes = AccessRules.MaxRecordBytes;
    private const string BadKey = "A key is empty, too long, or holds a control character or one of . # $ [ ] /";

    /// <summary>
    /// With duplicates allowed, one name could stand for two values in the same object. The depth
    /// limit also bounds the recursion of Check.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = 12, AllowDuplicateProperties = false };

    /// <summary>Takes the keys still escaped, so that an escaped slash or dot is seen for what it is.</summary>
    public static DatabasePath ReadPath(string escaped)
    {
        // Split before unescaping: "a%2Fb" stays one key, "a/b", which is then judged, instead of
        // becoming two. An empty text is the root, but "a/" has an empty second key.
        string[] keys = escaped == "" ? [] : [.. escaped.Split('/').Select(key => Uri.UnescapeDataString(key))];
        if (keys.Length > MaxPathKeys)
            throw new RefusedException(StatusCodes.Status414UriTooLong, $"A path has at most {MaxPathKeys} keys.");
        foreach (string key in keys)
        {
            if (Refusal(DatabaseKey.Judge(key)) is { } refusal)
                throw RefusedException.BadRequest(refusal);
        }

        return keys.Aggregate(DatabasePath.Root, (path, key) => path / key);
    }

    private static string? Refusal(KeyFault fault) => fault switch
    {
        KeyFault.None => null,
        KeyFault.Length or KeyFault.Reserved => BadKey,
        KeyFault.Blank => "A key starts or ends with a space.",
        KeyFault.Invisible => "A key holds a space other than the plain one, an invisible or unassigned character, or a combining mark; write its letters precomposed.",
        KeyFault.Variant => "A key holds another form of a character, such as a fullwidth, bold or dotless letter; write the plain one.",
        _ => "A key mixes the letters of two scripts, such as Latin and Cyrillic.",
    };

    public static async Task<JsonElement> ReadBodyAsync(HttpRequest request)
    {
        // Asks for one byte more than allowed: the read ends at that byte or at the body's end, so
        // an oversized body is known without taking in all of it.
        var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1, request.HttpContext.RequestAborted);
        try
        {
            if (read.Buffer.Length > MaxBodyBytes)
                throw RefusedException.TooLarge($"A body has at most {MaxBodyBytes} bytes.");

            using var document = JsonDocument.Parse(read.Buffer, Strict);
            Check(document.RootElement);
            // The clone outlives the document, which is disposed on return, and the buffer, which
            // is released below.
            return document.RootElement.Clone();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Broken text in a name or string raises InvalidOperationException, not JsonException.
            // A RefusedException from Check passes through with its own reason.
            throw RefusedException.BadRequest("The body is not well-formed JSON, or is nested too deeply.");
        }
        finally
        {
            // The pipe needs this after each read, failed or not, and only once nothing uses the
            // buffer any more.
            request.BodyReader.AdvanceTo(read.Buffer.End);
        }
    }

    private static void Check(JsonElement value)
    {
        // Numbers, booleans and null hold no keys or text, so they need no check of their own.
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in value.EnumerateObject())
                    Check(Refusal(DatabaseKey.Judge(property.Name)) is { } refusal ? throw RefusedException.BadRequest(refusal) : property.Value);
                break;
            case JsonValueKind.Array:
                foreach (var item in value.EnumerateArray())
                    Check(item);
                break;
            case JsonValueKind.String:
                // The parser notices broken text only when it is asked for.
                _ = value.GetString();
                break;
        }
    }
}
