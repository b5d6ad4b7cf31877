namespace HeartsVesk.Engine;

public abstract class Player(string name, int positionTable)
{
    public string Name { get; } = name;

    /// <summary>The total of the game.</summary>
    public int Points { get; set; }

    public int PointsInMatch { get; set; }

    /// <summary>Point cards taken so far in this deal.</summary>
    public int NumCardInMatch { get; set; }

    /// <summary>Always in hand order.</summary>
    public List<Card> Hand { get; } = [];

    /// <summary>The seat.</summary>
    public int PositionTable { get; } = positionTable;

    /// <summary>The card that a computer player chooses, which stays in its hand until it is played.</summary>
    public abstract Card? PlayCard(Hearts game);

    public void ReceiveCard(Card card)
    {
        card.Owner = PositionTable;
        Hand.Insert(Hand.FindLastIndex(held => held.Id <= card.Id) + 1, card);
    }

    public void ReceiveCardMult(IEnumerable<string> cards, VariantHearts variant, bool tenOrJack) =>
        cards.Select(card => new Card(card, variant, tenOrJack)).ToList().ForEach(ReceiveCard);

    public void RemoveCard(Card card) => Hand.Remove(card);

    public void RemoveCardMult(IEnumerable<Card> cards) => Hand.RemoveAll(cards.ToHashSet().Contains);

    public void ResetPoints()
    {
        Points = 0;
        ResetPointsInMatch();
    }

    public void ResetPointsInMatch() => PointsInMatch = NumCardInMatch = 0;

    public List<string> HandToString() => Hand.ConvertAll(card => card.ToString());

    public override string ToString() => $"{Name} ....... {Points} pts";
}
