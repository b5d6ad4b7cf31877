namespace HeartsVesk.Engine;

public sealed partial class Hearts
{
    /// <summary>The tricks of this deal.</summary>
    public List<Round> Rounds { get; } = [];

    /// <summary>The number of the current trick, from 1.</summary>
    public int CurrentRound { get; set; }

    /// <summary>Hearts are broken, so one may be led.</summary>
    public bool AllowHearts { get; set; }

    public Round? CurrentTrick => Rounds.ElementAtOrDefault(CurrentRound - 1);

    /// <summary>The local index of the two of clubs' holder.</summary>
    public int WhoPlaysFirst() =>
        Players.FindIndex(HoldsTwoOfClubs) is var index and >= 0 ? index : throw new GameException("Failed to find the who plays first.");

    public bool IPlayFirstMult() => HoldsTwoOfClubs(Players[0]);

    public bool PartnerPlayFirstMult() => HoldsTwoOfClubs(Players[2]);

    /// <summary>Opens the next trick or, after the last, finishes the deal.</summary>
    public void CreateRound() => CreateRoundMult(Rounds.Count == 0 ? WhoPlaysFirst() : Nobody);

    /// <param name="whoPlaysFirst">The seat that leads if this is the deal's first trick.</param>
    public void CreateRoundMult(int whoPlaysFirst)
    {
        if (Rounds.Count == Variant.CardsPerSuit)
        {
            (CurrentRound, Status, AllowHearts) = (Rounds.Count, Status.Finish, false);
            return;
        }

        CurrentRound = Rounds.Count + 1;
        if (CurrentRound == 1)
            Status = Status.Playing;
        Rounds.Add(new Round(CurrentRound, CurrentRound == 1 ? whoPlaysFirst : Rounds[^1].Winner()));
    }

    private static bool HoldsTwoOfClubs(Player player) => player.Hand.Exists(card => card.IsTwoOfClubs);
}
