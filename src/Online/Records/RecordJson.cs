using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using HeartsVesk.Platform;

namespace HeartsVesk.Online;

public static class RecordJson
{
    public static string ToJson(this IRecord record) => JsonSerializer.Serialize(record, record.GetType(), RecordTypes.Default);

    /// <summary>The node's record, or null if the node is missing or its record malformed.</summary>
    public static T? ToRecord<T>(this Snapshot node)
        where T : class, IRecord
    {
        try
        {
            return JsonSerializer.Deserialize(node.RawJson ?? "null", typeof(T), RecordTypes.Default) is T record && record.IsWellFormed()
                ? record
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The well-formed records among the node's children, without those that claim another player's id.</summary>
    public static IEnumerable<T> ToUserRecords<T>(this Snapshot node)
        where T : class, IUserRecord =>
        from child in node.Children
        let user = child.ToUserRecord<T>()
        where user is not null
        select user;

    /// <summary>The child's record, or null if it is malformed or claims another player's id.</summary>
    public static T? ToUserRecord<T>(this Snapshot child)
        where T : class, IUserRecord =>
        child.ToRecord<T>() is { } user && user.id.ToString(CultureInfo.InvariantCulture) == child.Key ? user : null;

    /// <summary>The serializer refuses a null property, but not a null in a list.</summary>
    internal static bool HasNoNull(this IEnumerable<string> texts) => texts.All(text => text is not null);
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Room))]
[JsonSerializable(typeof(DataStartFirebase))]
[JsonSerializable(typeof(PlayedFirebase))]
[JsonSerializable(typeof(UserFirebase))]
[JsonSerializable(typeof(UserStatusFirebase))]
internal sealed partial class RecordTypes : JsonSerializerContext;
