namespace HeartsVesk.Engine;

/// <summary>
/// The computer player of an individual game. It sees what a person at the table would see, and never changes the
/// game: the cards it chooses stay in its hand.
/// </summary>
public partial class AI : Player
{
    private const int NoSeat = -1;

    public AI(string name, int positionTable, Random? random = null)
        : base(name, positionTable) => SetBehave(random ?? Random.Shared);

    /// <summary>It is trying to take every point card of the deal.</summary>
    public bool TryShootMoon { get; internal set; }

    /// <summary>The personality, from cautious (0) to bold (2).</summary>
    public int Behave { get; private set; }

    /// <summary>The seat that got its queen of spades in this deal's pass, or -1.</summary>
    public int ToWhoPassedQueen { get; private set; }

    /// <summary>Somebody else may still shoot the moon, so it holds on to its highest heart.</summary>
    public bool AvoidShootMoon { get; internal set; }

    /// <summary>How many sure winners it needs to go for the moon.</summary>
    public int LimitCardsTryShootMoon { get; private set; }

    public float LimitNotAvoidShootMoon { get; private set; }
    public bool WantPursueQueen { get; private set; }

    /// <summary>The chance of being overtaken above which it risks its queen of spades.</summary>
    public float RiskPlayQueenSpade { get; private set; }

    public int NextOpponent { get; private set; }

    /// <summary>By seat, the points it has seen taken in this deal.</summary>
    public List<int> PtsPlayersMatch { get; } = [0, 0, 0, 0];

    public List<int> PtsPlayersGame { get; } = [0, 0, 0, 0];

    /// <summary>The cards played in this deal; null at the opening lead.</summary>
    public List<Card>? CardsOut { get; private set; } = [];

    public override Card PlayCard(Hearts game)
    {
        ShouldITryShootMoonAfterPass(game);
        UpdatePtsPlayers(game);
        UpdateCardsOut(game);
        UpdateTryShootMoonStatus(game);
        UpdateAvoidShootMoonStatus(game);

        return CurrentSuit(game) == Suit.NotDefine ? FirstToPlay(game)
            : HaveThisSuit(game) ? HaveThisSuitPlayed(game)
            : NotHaveThisSuitPlayed(game);
    }

    /// <summary>Its three strongest cards or, going for the moon, its three weakest.</summary>
    public List<Card> PassCards(Hearts game)
    {
        CardsOut = [];
        SetLimitTryShootMoon(game);
        ShouldITryShootMoonBeforePass(game);

        List<Card> chosen =
        [
            .. PropabilityEachCardLoseRound(game)
                .GroupBy(entry => entry.Loss, entry => entry.Card)
                .OrderBy(bucket => TryShootMoon ? -bucket.Key : bucket.Key)
                .SelectMany(
                    bucket => bucket.Count() > Hearts.CardsPerPass ? bucket.OrderBy(card => card.ValueOfOrder) : bucket.AsEnumerable())
                .Take(Hearts.CardsPerPass),
        ];
        if (chosen.Count < Hearts.CardsPerPass)
            throw new GameException(Name + "can't pass cards. [PC00]");

        UpdateToWhoPassedQueen(game, chosen);
        return chosen;
    }

    internal GameException CannotPlay(string code) => new($"{Name} can't play a card. [{code}]");

    protected virtual Card HaveThisSuitPlayed(Hearts game) =>
        game.CurrentRound == 1 ? FirstRoundHaveThisSuit(game) : Decide(game, FollowTree.BySeat);

    protected virtual Card NotHaveThisSuitPlayed(Hearts game) =>
        game.CurrentRound == 1 ? FirstRoundNotHaveThisSuit(game) : Decide(game, TryShootMoon ? DiscardTree.Moon : DiscardTree.NoMoon);

    protected Card FirstToPlay(Hearts game) => Decide(game, LeadTree.Lead);

    protected Card FirstRoundHaveThisSuit(Hearts game) =>
        game.CurrentRound == 1 ? Decide(game, LeadTree.FirstTrickHoldingClubs) : throw CannotPlay("HSFR02");

    protected Card FirstRoundNotHaveThisSuit(Hearts game) =>
        game.CurrentRound == 1 ? Decide(game, LeadTree.FirstTrickVoidInClubs) : throw CannotPlay("NHSFR05");

    private protected Card Decide(Hearts game, SeatTables tree) =>
        Decide(game, AmITheLast(game) ? tree.Fourth : AmITheSecond(game) ? tree.Second : tree.Third);

    private Card Decide(Hearts game, Leaf[] table)
    {
        var turn = new Turn(this, game);
        var leaf = table.First(row => row.Conditions(turn));
        leaf.Effect?.Invoke(turn);
        return Picks.FirstOf(turn, leaf.Chain) ?? throw CannotPlay(leaf.Code);
    }

    private void SetBehave(Random random)
    {
        (Behave, LimitNotAvoidShootMoon, RiskPlayQueenSpade, WantPursueQueen) = random.Next(100) switch
        {
            < 30 => (0, 50, 90, false),
            < 70 => (1, 60, 75, random.Next(10) > 5),
            _ => (2, 80, 50, true),
        };
        NextOpponent = Seats.After(PositionTable);
    }

    private void UpdateToWhoPassedQueen(Hearts game, List<Card> cardsPassed) =>
        ToWhoPassedQueen = cardsPassed.Exists(card => card.IsQueenOfSpades) ? game.ToWhomPass(PositionTable) : NoSeat;
}
