/*
 * Decides when the player starts or drops a moon attempt and when it guards against somebody
 * else's, and supplies the duck and the hunts that the decision tables call. PlayCard refreshes
 * both flags on each turn, and the guard has to come second because it reads TryShootMoon. The
 * partnership player overrides the virtual methods to judge by team.
 */
namespace HeartsVesk.Engine;

// When to go for the moon or guard against one, and the choices that several trees share.
public partial class AI
{
    /// <summary>
    /// Indexed by Behave: with 13 cards per suit, the limits become 11, 10 and 8 sure winners.
    /// </summary>
    private static readonly int[] MoonMargins = [2, 3, 5];

    /// <summary>
    /// The duck: as high as it can without taking the trick or, if it must go over, the card most likely to be overtaken.
    /// </summary>
    internal Card? LowCardHaveSuit(Hearts game, Card cardHigh)
    {
        var led = Hand.FindAll(card => card.Suit == cardHigh.Suit);
        var kept = cardHigh.Suit == Suit.Hearts && AvoidShootMoon ? led.LastOrDefault() : null;

        // Points rank before height, so a scoring card below the high one goes before a higher
        // harmless one. If the five of hearts is the only heart under a nine, the guard withholds
        // it here, yet the fallbacks still return it. Null comes back only when the suit is
        // missing.
        return led.Where(card => card.ValueOfOrder < cardHigh.ValueOfOrder && card != kept).MaxBy(card => (card.Points, card.ValueOfOrder))
            ?? PropabilityEachCardLoseRound(game)
                .Where(entry => entry.Card.Suit == cardHigh.Suit && (!entry.Card.IsQueenOfSpades || entry.Loss > RiskPlayQueenSpade))
                .OrderByDescending(entry => entry.Loss)
                .FirstOrDefault().Card
            ?? led.LastOrDefault();
    }

    internal Card PursueQueenSpades(Hearts game) =>
        Hand.FindLast(card => card.Suit == Suit.Spades && card.ValueOfOrder < game.Variant.ValueQueen) ?? throw CannotPlay("PQ00");

    internal bool CanIPursueTenOrJackDiamonds(Hearts game) =>
        game is { Variant: VariantHearts.Omnibus, InPairs: false } && IsQueenOut() && !HaveTenOrJackDiamond() && !IsTenOrJackOut()
        && Hand.Exists(card => card.Suit == Suit.Diamonds && card.ValueOfOrder > Card.ValueTenOrJack(game.TenOrJack));

    /// <summary>Whether low spades can safely be led to drive the queen out.</summary>
    protected internal virtual bool CanIPursueQueenSpades(Hearts game)
    {
        if (HaveQueenSpades())
            return false;
        if (CardsOut is null)
            throw new GameException(Name + "can't play a card. [CP00]");

        // Without spades the comparison with null is false, so PursueQueenSpades finds a card
        // whenever this holds.
        return !IsQueenOut() && Hand.FindLast(card => card.Suit == Suit.Spades)?.ValueOfOrder < game.Variant.ValueQueen;
    }

    protected internal virtual void AdjustAvoidShootMoon(Hearts game, Card cardHigh)
    {
        // The high card's owner stands to become a second player with points, which rules out a
        // moon.
        if (OnlyOnePlayerHasPts() && IndicateUniqueHasPts() != cardHigh.Owner)
            AvoidShootMoon = false;
    }

    protected virtual void UpdateTryShootMoonStatus(Hearts game) =>
        TryShootMoon = TryShootMoon ? NobodyHasPts() || IsAloneWithPts() : IsAloneWithPts() && HasEnoughSureWinners(game);

    protected virtual void UpdateAvoidShootMoonStatus(Hearts game) =>
        AvoidShootMoon = !TryShootMoon && (NobodyHasPts() || OnlyOnePlayerHasPts());

    /// <summary>
    /// Compares shares, so the demand shrinks with the hand: at a limit of 10 in 13 (76.9%), 4 sure
    /// winners among 5 cards pass and 3 fail.
    /// </summary>
    protected bool HasEnoughSureWinners(Hearts game) =>
        SureWinners(game) is var sure
        && (sure == Hand.Count || sure * 100f / Hand.Count >= LimitCardsTryShootMoon * 100f / game.Variant.CardsPerSuit);

    private int SureWinners(Hearts game) => AllCardsPerProbability(game, 0).Count();

    private void SetLimitTryShootMoon(Hearts game) => LimitCardsTryShootMoon = game.Variant.CardsPerSuit - MoonMargins[Behave];

    private void ShouldITryShootMoonBeforePass(Hearts game) =>
        TryShootMoon = SureWinners(game) >= LimitCardsTryShootMoon - Hearts.CardsPerPass;

    private void ShouldITryShootMoonAfterPass(Hearts game)
    {
        if (game.CurrentRound != 1)
            return;

        CardsOut = [];
        TryShootMoon = SureWinners(game) >= LimitCardsTryShootMoon;
        AvoidShootMoon = true;
        if (game.WherePass() == Position.NotPass)
            ToWhoPassedQueen = NoSeat;
    }
}
