namespace HeartsVesk.Engine;

// The first half of a deal. Online only the dealer holds a pack; the others follow with the "Remote" steps.
public sealed partial class Hearts
{
    public const int CardsPerPass = 3;

    public Deck? Deck { get; set; }

    /// <summary>The cards handed in for the pass, each still marked with its passer's seat.</summary>
    public List<Card> PassedCards { get; } = [];

    public void ShufflingCards()
    {
        ShufflingCardsRemote();
        int drawn = _random.Next(150, 300);
        Deck = new Deck(Variant, TenOrJack);
        Deck.Shuffle(drawn + (int.IsOddInteger(drawn) ? 17 : 13), _random);
    }

    public void ShufflingCardsRemote()
    {
        (Status, CurrentRound, ShootMoon, _whoShootMoon) = (Status.Shuffling, 1, false, Nobody);
        Matches++;
    }

    public void CuttingCards()
    {
        CuttingCardsRemote();
        Deck!.Cut(_random);
    }

    public void CuttingCardsRemote() => Status = Status.Cutting;

    public void DistributeCards()
    {
        DistributeCardsRemote();
        if (Mode == GameMode.Multiplayer)
            Players.ForEach(player => player.Hand.Clear());

        var cards = Deck!.Cards;
        for (int dealt = 0; dealt < cards.Count; dealt++)
            PlayerAtSeat(Seats.After(WhoDistributes(), dealt)).ReceiveCard(cards[^(dealt + 1)]);
        Deck = null;
    }

    public void DistributeCardsRemote() => Status = Status.Distributing;

    public void HavePass() => Status = WherePass() == Position.NotPass ? Status.StartingRound : Status.Passing;

    public Position WherePass() => (Matches % 4) switch
    {
        1 => Position.Left,
        2 => Position.Right,
        3 => Position.Across,
        0 => Position.NotPass,
        _ => throw new GameException("Invalid position to pass."),
    };

    public int ToWhomPass(int id) => Seats.After(id, PassSteps());

    public int ToWhoReceive(int id) => Seats.After(id, Seats.Count - PassSteps());

    public void ReceivePassedCards(IEnumerable<Card> cards) => PassedCards.AddRange(cards);

    /// <summary>Exchanges the cards once every seat has handed in its three.</summary>
    public void WaitPassCards()
    {
        if (WherePass() == Position.NotPass || PassedCards.Count != Seats.Count * CardsPerPass)
            return;

        Status = Status.StartingRound;
        foreach (var card in PassedCards)
        {
            RemoveCardPlayer(card.Owner, card);
            Players[ToWhomPass(card.Owner)].ReceiveCard(card);
        }

        PassedCards.Clear();
    }

    /// <summary>Online only the local player's hand is kept here; the table loop keeps any other.</summary>
    public void RemoveCardPlayer(int idPlayer, Card card)
    {
        if (Mode == GameMode.Single || (Mode == GameMode.Multiplayer && idPlayer == MyPositionMulti))
            PlayerAtSeat(idPlayer).RemoveCard(card);
    }

    private int PassSteps() => WherePass() switch
    {
        Position.Left => 1,
        Position.Across => 2,
        Position.Right => 3,
        _ => throw new GameException("Failed To Whom Pass method."),
    };
}
