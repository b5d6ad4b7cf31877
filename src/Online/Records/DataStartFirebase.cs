using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using HeartsVesk.Engine;

namespace HeartsVesk.Online;

/// <summary>A deal: the card strings of each seat's hand. The writer's own hand is left empty.</summary>
public sealed record DataStartFirebase : IRecord
{
    [JsonConstructor]
    internal DataStartFirebase()
    {
    }

    [SetsRequiredMembers]
    public DataStartFirebase(Hearts game)
    {
        (Hand0, Hand1, Hand2, Hand3) = (Hand(0), Hand(1), Hand(2), Hand(3));

        List<string> Hand(int seat) => seat == game.MyPositionMulti ? [] : game.PlayerAtSeat(seat).HandToString();
    }

    public required IReadOnlyList<string> Hand0 { get; init; }
    public required IReadOnlyList<string> Hand1 { get; init; }
    public required IReadOnlyList<string> Hand2 { get; init; }
    public required IReadOnlyList<string> Hand3 { get; init; }

    public IReadOnlyList<string> GetHand(int who) => who switch
    {
        0 => Hand0,
        1 => Hand1,
        2 => Hand2,
        3 => Hand3,
        _ => throw new GameException("Failure return hand"),
    };

    /// <summary>Whether the cards make up a pack is for the table to judge.</summary>
    public bool IsWellFormed() => Seats.All.SelectMany(GetHand).HasNoNull();
}
