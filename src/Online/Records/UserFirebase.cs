/*
 * Copies a player's profile and results into a flat record, stamped with the current time in UTC.
 * RecordJson writes it under its property names. On reading, ToUserRecord drops it if the id
 * differs from the node's key.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using HeartsVesk.App;

namespace HeartsVesk.Online;

/// <summary>A player's entry in the leaderboards.</summary>
public sealed record UserFirebase : IUserRecord
{
    [JsonConstructor]
    internal UserFirebase()
    {
    }

    /// <summary>
    /// The attribute turns off the compiler's check of required members, so a new property must be
    /// assigned here by hand; recoveryPassword is left at its default.
    /// </summary>
    [SetsRequiredMembers]
    public UserFirebase(User user, TimeProvider time)
    {
        (id, name, country, avatar) = (user.Id, user.Name, user.Country, user.CurrentAvatarName());
        (winSingle, winMultiplayer, rankPoints) = (user.WinSingle, user.WinMultiplayer, user.RankPoints);
        (gameSingle, gameMultiplayer, lastLogin) = (user.GamesSingle, user.GamesMultiplayer, DateText.Now(time));
    }

    public required int id { get; init; }

    /// <summary>Always 0: the profile's own never leaves the device.</summary>
    public required int recoveryPassword { get; init; }

    public required string name { get; init; }
    public required string country { get; init; }
    public required int winSingle { get; init; }
    public required int winMultiplayer { get; init; }
    public required int rankPoints { get; init; }
    public required int gameSingle { get; init; }
    public required int gameMultiplayer { get; init; }
    public required string avatar { get; init; }

    /// <summary>When the record was sent.</summary>
    public required string lastLogin { get; init; }

    /// <summary>
    /// Null texts do not get this far: the serializer refuses them, and ToRecord turns its
    /// exception into null.
    /// </summary>
    public bool IsWellFormed() => DateText.IsValid(lastLogin);
}
