/*
 * Supplies the card tests from which the decision tables are built. A table hands a filter to a
 * builder in Picks or to the turn's Holds, and it is run against the cards in hand when a row is
 * tried. Filters change nothing and compose by calling one another, so altering a basic one shifts
 * the rows that use it indirectly.
 */
namespace HeartsVesk.Engine;

/// <summary>Selects cards of the hand.</summary>
internal delegate bool Filter(Turn t, Card c);

internal static class Filters
{
    public static bool Any(Turn t, Card c) => true;

    public static bool Led(Turn t, Card c) => c.Suit == t.LedSuit;
    /// <summary>
    /// The suit is tested first, so heights are compared only within the led suit.
    /// </summary>
    public static bool LedAboveHigh(Turn t, Card c) => Led(t, c) && c.ValueOfOrder > t.CardHigh.ValueOfOrder;
    public static bool LedBelowHigh(Turn t, Card c) => Led(t, c) && c.ValueOfOrder < t.CardHigh.ValueOfOrder;
    public static bool LedPointless(Turn t, Card c) => Led(t, c) && c.Points == 0;
    /// <summary>
    /// Negative cards count as scoring too, so the bonus matches here and not in LedPointless.
    /// </summary>
    public static bool LedScoring(Turn t, Card c) => Led(t, c) && c.Points != 0;
    public static bool LedNonpositive(Turn t, Card c) => Led(t, c) && c.Points <= 0;
    /// <summary>
    /// Matches the queen of whichever suit was led; the tables ask for it only after establishing
    /// that spades were led.
    /// </summary>
    public static bool LedQueen(Turn t, Card c) => Led(t, c) && c.ValueOfOrder == t.ValueQueen;
    public static bool LedNotQueen(Turn t, Card c) => Led(t, c) && c.ValueOfOrder != t.ValueQueen;
    public static bool LedAboveQueen(Turn t, Card c) => Led(t, c) && c.ValueOfOrder > t.ValueQueen;
    /// <summary>
    /// Goes by height alone, so rows must check OmnibusDiamonds before relying on it or its
    /// neighbours.
    /// </summary>
    public static bool LedBonus(Turn t, Card c) => Led(t, c) && c.ValueOfOrder == t.ValueTenOrJack;
    public static bool LedNotBonus(Turn t, Card c) => Led(t, c) && c.ValueOfOrder != t.ValueTenOrJack;
    public static bool LedAboveBonus(Turn t, Card c) => Led(t, c) && c.ValueOfOrder > t.ValueTenOrJack;
    public static bool LedBelowBonus(Turn t, Card c) => Led(t, c) && c.ValueOfOrder < t.ValueTenOrJack;
    /// <summary>
    /// Has to beat both: with the bonus at jack and a king high, a queen fails and an ace passes.
    /// </summary>
    public static bool LedAboveBonusAndHigh(Turn t, Card c) => LedAboveBonus(t, c) && LedAboveHigh(t, c);

    public static bool NonHearts(Turn t, Card c) => c.Suit != Suit.Hearts;
    public static bool Clubs(Turn t, Card c) => c.Suit == Suit.Clubs;
    public static bool TwoOfClubs(Turn t, Card c) => c.IsTwoOfClubs;
    public static bool QueenOfSpades(Turn t, Card c) => c.IsQueenOfSpades;
    public static bool SpadesAboveQueen(Turn t, Card c) => c.Suit == Suit.Spades && c.ValueOfOrder > t.ValueQueen;
    public static bool DiamondsAboveBonus(Turn t, Card c) => c.Suit == Suit.Diamonds && c.ValueOfOrder > t.ValueTenOrJack;
    public static bool DiamondsBelowBonus(Turn t, Card c) => c.Suit == Suit.Diamonds && c.ValueOfOrder < t.ValueTenOrJack;
    /// <summary>
    /// Lets through every card of the other suits as well as the bonus and the diamonds below it.
    /// </summary>
    public static bool NotDiamondAboveBonus(Turn t, Card c) => !DiamondsAboveBonus(t, c);
    /// <summary>
    /// Matches nothing when the top heart is the only one held.
    /// </summary>
    public static bool HeartsBelowTopHeart(Turn t, Card c) => c.Suit == Suit.Hearts && c != t.TopHeart;

    public static bool Pointless(Turn t, Card c) => c.Points == 0;
    public static bool Scoring(Turn t, Card c) => c.Points != 0;
    public static bool Positive(Turn t, Card c) => c.Points > 0;
    public static bool Negative(Turn t, Card c) => c.Points < 0;
    public static bool OnePoint(Turn t, Card c) => c.Points == 1;
    /// <summary>
    /// Accepts negative, pointless and heavier cards alike; the lead table falls back on it once
    /// pointless cards are gone.
    /// </summary>
    public static bool NotOnePoint(Turn t, Card c) => c.Points != 1;
    public static bool PositiveExceptTopHeart(Turn t, Card c) => c.Points > 0 && c != t.TopHeart;
    public static bool PointlessNonSpades(Turn t, Card c) => c.Points == 0 && c.Suit != Suit.Spades;
    public static bool PointlessNotDiamondAboveBonus(Turn t, Card c) => c.Points == 0 && NotDiamondAboveBonus(t, c);
    public static bool PointlessNonSpadesNotDiamondAboveBonus(Turn t, Card c) => PointlessNonSpades(t, c) && NotDiamondAboveBonus(t, c);
    /// <summary>
    /// Zero or one point only, which excludes the negative bonus as well as anything worth two or
    /// more.
    /// </summary>
    public static bool LowPointsNotDiamondAboveBonus(Turn t, Card c) => c.Points is 0 or 1 && NotDiamondAboveBonus(t, c);
}
