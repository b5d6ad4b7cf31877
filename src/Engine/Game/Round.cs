namespace HeartsVesk.Engine;

/// <summary>One trick.</summary>
public sealed class Round(int number, int currentPlayer)
{
    public int Number { get; } = number;

    /// <summary>The led suit.</summary>
    public Suit Suit { get; private set; }

    public Status Status { get; private set; } = Status.Starting;
    public List<Card> Cards { get; } = [];

    /// <summary>The seat to play next.</summary>
    public int CurrentPlayer { get; private set; } = currentPlayer;

    /// <summary>The card to beat: the highest of the led suit so far.</summary>
    public Card? Highest => Cards.Where(card => card.Suit == Suit).MaxBy(card => card.Id);

    public void ReceiveCards(Card card, Hearts game)
    {
        if (Status == Status.Finish)
            return;

        Cards.Add(card);
        game.RemoveCardPlayer(card.Owner, card);

        // Only a follower's heart breaks hearts.
        if (Cards.Count == 1)
            Suit = card.Suit;
        else if (card.Suit == Suit.Hearts)
            game.AllowHearts = true;

        Status = Cards.Count == Seats.Count ? Status.Finish : Status.Playing;
        if (Status == Status.Playing)
            CurrentPlayer = Seats.After(CurrentPlayer);
    }

    /// <summary>The seat that takes the trick, or -1 while it is unfinished.</summary>
    public int Winner() => Status == Status.Finish ? Highest!.Owner : -1;

    public override string ToString() => $"Round #{Number}: " + string.Concat(Cards.Select(card => $"{card}({card.Owner}) "));
}
