using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using HeartsVesk.Engine;

namespace HeartsVesk.Online;

/// <summary>A move: a played card, a pass, or the claim to lead the first trick. What a use does not need is empty or -1.</summary>
public sealed record PlayedFirebase : IRecord
{
    private const int Unused = -1;

    [JsonConstructor]
    internal PlayedFirebase()
    {
    }

    /// <summary>A card played in the trick of this index, counted from 0.</summary>
    [SetsRequiredMembers]
    public PlayedFirebase(int numRound, Card myCard, int position) =>
        (cardPlayed, currentRound, myPosition) = (myCard.ToString(), numRound, position);

    /// <summary>A pass.</summary>
    [SetsRequiredMembers]
    public PlayedFirebase(IEnumerable<Card> myCardsPassed, int position) =>
        (cardsPassed, myPosition) = ([.. myCardsPassed.Select(card => card.ToString())], position);

    /// <summary>The seat that leads the first trick.</summary>
    [SetsRequiredMembers]
    public PlayedFirebase(int position) => playFirst = myPosition = position;

    public required string cardPlayed { get; init; } = "";
    public required int playFirst { get; init; } = Unused;
    public required int currentRound { get; init; } = Unused;
    public required int myPosition { get; init; }
    public required IReadOnlyList<string> cardsPassed { get; init; } = [];

    /// <summary>Whether the move is legal is for the table to judge.</summary>
    public bool IsWellFormed() => myPosition is >= 0 and < Seats.Count && cardsPassed.HasNoNull();
}
