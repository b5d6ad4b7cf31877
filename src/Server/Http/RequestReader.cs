using System.Globalization;
using System.Text;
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

    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = 12, AllowDuplicateProperties = false };

    /// <summary>Takes the keys still escaped, so that an escaped slash or dot is seen for what it is.</summary>
    public static DatabasePath ReadPath(string escaped)
    {
        string[] keys = escaped == "" ? [] : [.. escaped.Split('/').Select(key => Uri.UnescapeDataString(key))];
        if (keys.Length > MaxPathKeys)
            throw new RefusedException(StatusCodes.Status414UriTooLong, $"A path has at most {MaxPathKeys} keys.");
        if (!keys.All(DatabasePath.IsValidKey))
            throw RefusedException.BadRequest(BadKey);
        if (!keys.All(IsPlain))
            throw RefusedException.BadRequest("A key holds an invisible character or a combining mark; write its letters precomposed.");
        return keys.Aggregate(DatabasePath.Root, (path, key) => path / key);
    }

    /// <summary>
    /// Whether the key can be told apart from every other one by eye: two keys that looked alike, written in another
    /// Unicode normalisation or with an invisible character in them, would make two rooms of one name. The game's names
    /// are typed in Latin, Greek and Cyrillic letters, which the keyboard gives precomposed.
    /// </summary>
    public static bool IsPlain(string key) => Ascii.IsValid(key) || key.EnumerateRunes().All(rune => !IsHidden(rune));

    /// <summary>
    /// Formatting characters such as zero-width spaces and joiners, the others that show nothing, combining marks, and the
    /// characters that normalisation replaces by another one.
    /// </summary>
    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
        || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x0374 or 0x037E or 0x0387 or 0x2000 or 0x2001 or 0x2126 or 0x212A or 0x212B or 0x2329 or 0x232A
        || rune.Value is 0x1F71 or 0x1F73 or 0x1F75 or 0x1F77 or 0x1F79 or 0x1F7B or 0x1F7D or 0x1FBB or 0x1FBE or 0x1FC9 or 0x1FCB or 0x1FD3 or 0x1FDB
        || rune.Value is 0x1FE3 or 0x1FEB or 0x1FEE or 0x1FEF or 0x1FF9 or 0x1FFB or 0x1FFD
        || rune.Value is (>= 0xF900 and <= 0xFAFF) or (>= 0x2F800 and <= 0x2FA1F);

    public static async Task<JsonElement> ReadBodyAsync(HttpRequest request)
    {
        var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1, request.HttpContext.RequestAborted);
        try
        {
            if (read.Buffer.Length > MaxBodyBytes)
                throw RefusedException.TooLarge($"A body has at most {MaxBodyBytes} bytes.");

            using var document = JsonDocument.Parse(read.Buffer, Strict);
            Check(document.RootElement);
            return document.RootElement.Clone();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw RefusedException.BadRequest("The body is not well-formed JSON, or is nested too deeply.");
        }
        finally
        {
            request.BodyReader.AdvanceTo(read.Buffer.End);
        }
    }

    private static void Check(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in value.EnumerateObject())
                    Check(DatabasePath.IsValidKey(property.Name) ? property.Value : throw RefusedException.BadRequest(BadKey));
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
