/*
 * Answers the computer player's questions about the deal: how likely a card is to be beaten, who
 * is out of a suit, and where the points lie. Card counts combine the hand with CardsOut, while
 * questions about the table read the current trick and throw if there is none. UpdateCardsOut and
 * UpdatePtsPlayers refresh the remembered state from the game, so the answers built on it are only
 * as recent as their last run.
 */
namespace HeartsVesk.Engine;

// What the computer player remembers of the deal, and what it concludes from that.
public partial class AI
{
    /// <summary>The percentage of the suit's unseen cards that beat this one.</summary>
    protected internal virtual float ProbabilityCardLose(Hearts game, Card c)
    {
        int cardsPerSuit = game.Variant.CardsPerSuit;
        int unseen = cardsPerSuit - CountSeen(c.Suit);
        // Ranks run from 2 to cardsPerSuit + 1, so the subtraction gives the ranks above the card.
        // For a classic queen, 13 + 1 - 12 = 2; with five cards of the suit seen, none of them
        // higher, the result is 2 * 100 / 8 = 25.
        int unseenAbove = cardsPerSuit + 1 - c.ValueOfOrder - CountSeen(c.Suit, above: c.ValueOfOrder);
        // With the whole suit seen nothing can beat the card, and the test also avoids dividing by
        // zero.
        return unseen == 0 ? 0 : unseenAbove * 100f / unseen;
    }

    /// <summary>The hand's cards with their loss probability, without the hearts that cannot be led yet.</summary>
    internal IEnumerable<(Card Card, float Loss)> PropabilityEachCardLoseRound(Hearts game) =>
        from card in Hand
        where card.Suit != Suit.Hearts || game.AllowHearts || game.Status != Status.Playing
        select (card, ProbabilityCardLose(game, card));

    /// <summary>
    /// The comparison is exact, which suits the ends of the scale: no higher card unseen gives
    /// exactly 0, and only higher cards unseen gives exactly 100.
    /// </summary>
    internal IEnumerable<Card> AllCardsPerProbability(Hearts game, float p) =>
        PropabilityEachCardLoseRound(game).Where(entry => entry.Loss == p).Select(entry => entry.Card);

    /// <summary>Every card of the suit has been seen, or the seat failed to follow it in a finished trick.</summary>
    internal bool SureOpponentNotHasSuit(Hearts game, Suit desireSuit, int positionOpponent) =>
        CountSeen(desireSuit) == game.Variant.CardsPerSuit
        || game.Rounds.Exists(trick => trick.Status == Status.Finish && trick.Suit == desireSuit
            && trick.Cards.Exists(card => card.Owner == positionOpponent && card.Suit != desireSuit));

    internal bool SureOpponentNotHasSuit(Hearts game, int positionOpponent) =>
        SureOpponentNotHasSuit(game, CurrentSuit(game), positionOpponent);

    internal bool SureNextOpponentNotHasSuit(Hearts game) => SureOpponentNotHasSuit(game, NextOpponent);

    internal bool SureNextTwoOpponentNotHasSuit(Hearts game) =>
        SureNextOpponentNotHasSuit(game) && SureOpponentNotHasSuit(game, Seats.After(NextOpponent));

    internal Suit CurrentSuit(Hearts game) => Trick(game).Suit;

    internal bool AreTherePtsOnTable(Hearts game) => Trick(game).Cards.Exists(card => card.Points != 0);

    /// <summary>
    /// The sum can be negative: the bonus diamond with two hearts gives -10 + 2 = -8.
    /// </summary>
    internal int GetPtsOnTable(Hearts game) => Trick(game).Cards.Sum(card => card.Points);

    internal bool WhomIPassedQueenPlayed(Hearts game) => Trick(game).Cards.Exists(card => card.Owner == ToWhoPassedQueen);

    internal bool HaveQueenSpades() => HoldsOne(card => card.IsQueenOfSpades, " can't check if I have the queen of spades!");

    internal bool HaveTenOrJackDiamond() => HoldsOne(card => card.IsBonusDiamond, " can't check if I have the ten or jack of diamonds!");

    /// <summary>
    /// While CardsOut is null the comparison with 1 is false, so nothing counts as out before the
    /// first card is played.
    /// </summary>
    internal bool IsQueenOut() => CardsOut?.Count(card => card.IsQueenOfSpades) == 1;

    internal bool IsTenOrJackOut() => CardsOut?.Count(card => card.IsBonusDiamond) == 1;

    internal bool NobodyHasPts() => PtsPlayersMatch.TrueForAll(points => points == 0);

    /// <summary>
    /// A negative total counts as having points too, so a seat with only the bonus diamond is found
    /// here.
    /// </summary>
    internal bool OnlyOnePlayerHasPts() => PtsPlayersMatch.Count(points => points != 0) == 1;

    internal int IndicateUniqueHasPts() =>
        OnlyOnePlayerHasPts()
            ? PtsPlayersMatch.FindIndex(points => points != 0)
            : throw new GameException("Invalid condition - indicate unique has pts");

    internal bool IsAloneWithPts() => OnlyOnePlayerHasPts() && IndicateUniqueHasPts() == PositionTable;

    private bool AmITheSecond(Hearts game) => Trick(game).Cards.Count == 1;

    private bool AmITheLast(Hearts game) => Trick(game).Cards.Count == 3;

    private bool HaveThisSuit(Hearts game) => CurrentSuit(game) is var led && Hand.Exists(card => card.Suit == led);

    private Round Trick(Hearts game) => game.CurrentTrick ?? throw new GameException(Name + " can't define the suit");

    /// <summary>
    /// Two or more matches mean a corrupt hand, so they throw instead of answering.
    /// </summary>
    private bool HoldsOne(Func<Card, bool> which, string failure) =>
        Hand.Count(which) is var count and <= 1 ? count == 1 : throw new GameException(Name + failure);

    private int CountSeen(Suit suit, int above = 0)
    {
        // A card must not be in both lists at once, or it would be counted twice.
        return CountIn(Hand) + (CardsOut is null ? 0 : CountIn(CardsOut));

        int CountIn(List<Card> cards)
        {
            int count = 0;
            foreach (var card in cards)
                count += card.Suit == suit && card.ValueOfOrder > above ? 1 : 0;
            return count;
        }
    }

    // It moves once in every trick, and each time counts the trick before.
    private void UpdatePtsPlayers(Hearts game)
    {
        if (game.CurrentRound == 1)
        {
            // A new deal adds the last deal's points to the game totals and clears them. Running
            // this again in the first trick adds only zeros.
            foreach (int seat in Seats.All)
                (PtsPlayersGame[seat], PtsPlayersMatch[seat]) = (PtsPlayersGame[seat] + PtsPlayersMatch[seat], 0);
        }
        else if (game.Rounds.ElementAtOrDefault(game.CurrentRound - 2) is { Status: Status.Finish } previous)
        {
            // CurrentRound counts from 1, so in trick 5 index 3 is the fourth trick. A second run
            // within the same trick would add its points again.
            PtsPlayersMatch[previous.Winner()] += previous.Cards.Sum(card => card.Points);
        }
    }

    /// <summary>
    /// Rebuilt from all tricks, the current one included, so repeating it does no harm. Null, not
    /// an empty list, stands for nothing played.
    /// </summary>
    private void UpdateCardsOut(Hearts game) =>
        CardsOut = game.Rounds.SelectMany(trick => trick.Cards).ToList() is { Count: > 0 } played ? played : null;
}
