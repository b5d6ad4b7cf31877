using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Online;

/// <summary>Who sits in a room, and by which rules they play. Entry i of each list belongs to seat i.</summary>
public sealed record Room : IRecord, IRoomSeating
{
    public const string Public = "Public";
    public const string Private = "Private";
    public const string Waiting = "Waiting";
    public const string Ready = "Ready";

    private const int DefaultLosePoints = 50;

    [JsonConstructor]
    internal Room()
    {
    }

    [SetsRequiredMembers]
    public Room(
        string name,
        string password,
        string type,
        VariantHearts variant,
        int losePoints,
        bool onlyHumans,
        bool inPairs,
        bool tenOrJack,
        User user,
        TimeProvider time)
    {
        (CurrentDate, Name, Password, Status, Type) = (DateText.Now(time), name, password, Waiting, type);
        (Players, AvatarPlayers, CountryPlayers) = ([user.Name], [user.CurrentAvatarName()], [user.Country]);
        (RankPtsPlayers, IdPlayers, DeckRoom) = ([user.RankPoints], [user.Id], user.CurrentDeckName());
        Variant = Enum.IsDefined(variant) ? variant : VariantHearts.Classic;
        LosePoints = IsLosePoints(losePoints) ? losePoints : DefaultLosePoints;
        (OnlyHumans, InPairs, TenOrJack) = (onlyHumans, inPairs, tenOrJack);
    }

    /// <summary>The time of the creation or of the last join.</summary>
    public required string CurrentDate { get; init; }

    public required string Name { get; init; }

    /// <summary>In the clear, because the joining device is the one that compares it.</summary>
    public required string Password { get; init; }

    public required string Status { get; init; }
    public required string Type { get; init; }
    public required IReadOnlyList<string> Players { get; init; }
    public required IReadOnlyList<string> AvatarPlayers { get; init; }
    public required IReadOnlyList<string> CountryPlayers { get; init; }
    public required IReadOnlyList<int> RankPtsPlayers { get; init; }
    public required IReadOnlyList<int> IdPlayers { get; init; }

    /// <summary>The creator's deck, which every device of the room draws.</summary>
    public required string DeckRoom { get; init; }

    public required VariantHearts Variant { get; init; }
    public required int LosePoints { get; init; }
    public required bool OnlyHumans { get; init; }
    public required bool InPairs { get; init; }
    public required bool TenOrJack { get; init; }

    [JsonIgnore]
    public int Capacity => OnlyHumans ? 4 : 2;

    [JsonIgnore]
    public bool IsFull => Players.Count >= Capacity;

    [JsonIgnore]
    public bool IsPublic => Type == Public;

    /// <summary>The record in a room node's "InfoRoom". One that names another node would send writes and removals there.</summary>
    public static Room? From(Snapshot infoRoom, string type, string name) =>
        infoRoom.ToRecord<Room>() is { } room && room.Type == type && room.Name == name ? room : null;

    public string NameAt(int seat) => Players[seat];

    /// <summary>The player's seat, or -1.</summary>
    public int SeatOf(int userId) => IdPlayers.ToList().IndexOf(userId);

    public TimeSpan Age(TimeProvider time) => DateText.Age(CurrentDate, time);

    public bool IsAhead(TimeProvider time) => DateText.IsAhead(CurrentDate, time);

    /// <summary>Names are used again, but nobody joins a running game: its date tells it from a later room of the same name.</summary>
    public bool IsSameGame(Room other) => (Type, Name, CurrentDate) == (other.Type, other.Name, other.CurrentDate);

    /// <summary>The room with the player in the next seat, or in the seat that is already theirs.</summary>
    public Room Joined(User user, TimeProvider time) => IdPlayers.Contains(user.Id)
        ? this with { CurrentDate = DateText.Now(time) }
        : this with
        {
            CurrentDate = DateText.Now(time),
            Status = Players.Count + 1 == Capacity ? Ready : Status,
            Players = [.. Players, user.Name],
            AvatarPlayers = [.. AvatarPlayers, user.CurrentAvatarName()],
            CountryPlayers = [.. CountryPlayers, user.Country],
            RankPtsPlayers = [.. RankPtsPlayers, user.RankPoints],
            IdPlayers = [.. IdPlayers, user.Id],
        };

    /// <summary>The room with the player's seat taken out; those behind move up.</summary>
    public Room Without(int userId)
    {
        int seat = SeatOf(userId);
        return this with
        {
            Players = Others(Players),
            AvatarPlayers = Others(AvatarPlayers),
            CountryPlayers = Others(CountryPlayers),
            RankPtsPlayers = Others(RankPtsPlayers),
            IdPlayers = Others(IdPlayers),
        };

        T[] Others<T>(IReadOnlyList<T> entries) => [.. entries.Where((_, index) => index != seat)];
    }

    /// <summary>Each seat holds another player: a room filled with its creator twice is no game.</summary>
    public bool IsWellFormed() =>
        DateText.IsValid(CurrentDate)
        && DatabasePath.IsValidKey(Name)
        && Type is Public or Private
        && Enum.IsDefined(Variant)
        && IsLosePoints(LosePoints)
        && Players.Count <= Capacity
        && new[] { AvatarPlayers.Count, CountryPlayers.Count, RankPtsPlayers.Count, IdPlayers.Count }.All(count => count == Players.Count)
        && IdPlayers.Distinct().Count() == IdPlayers.Count
        && Players.Concat(AvatarPlayers).Concat(CountryPlayers).HasNoNull();

    public override string ToString() => $"{Name} ****** {Type} {Players.Count}";

    private static bool IsLosePoints(int points) => points is >= Hearts.LeastLosePoints and <= Hearts.MostLosePoints;
}
