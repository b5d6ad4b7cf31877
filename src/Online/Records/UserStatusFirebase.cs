/*
 * Pairs a player's id with the current UTC time, and counts as a record only while that time
 * parses.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using HeartsVesk.App;

namespace HeartsVesk.Online;

/// <summary>When a player was last seen online.</summary>
public sealed record UserStatusFirebase : IUserRecord
{
    [JsonConstructor]
    internal UserStatusFirebase()
    {
    }

    [SetsRequiredMembers]
    public UserStatusFirebase(User user, TimeProvider time) => (id, lastCom) = (user.Id, DateText.Now(time));

    public required int id { get; init; }
    public required string lastCom { get; init; }

    /// <summary>
    /// DateText.Parse and Age throw on a text that fails here.
    /// </summary>
    public bool IsWellFormed() => DateText.IsValid(lastCom);
}
