using static HeartsVesk.Engine.Filters;

namespace HeartsVesk.Engine;

/// <summary>Chooses a card of the hand, or yields nothing.</summary>
internal delegate Card? Pick(Turn t);

/// <summary>Between equal cards every pick takes the first in hand order.</summary>
internal static class Picks
{
    private static readonly Pick[] GuardedShed = [MostPointsThenHighest(PositiveExceptTopHeart), Highest(Pointless)];
    private static readonly Pick[] OpenShed = [MostPointsThenHighest(Positive)];

    /// <summary>The conditions of a table's last row.</summary>
    public static bool Otherwise(Turn t) => true;

    public static Card? FirstOf(Turn t, Pick[] chain) => chain.Select(pick => pick(t)).FirstOrDefault(card => card is not null);

    public static Pick First(Filter filter) => t => t.Cards(filter).FirstOrDefault();

    public static Pick Lowest(Filter filter) => Best(filter, card => (-card.ValueOfOrder, 0));

    public static Pick Highest(Filter filter) => Best(filter, card => (card.ValueOfOrder, 0));

    public static Pick MostPoints(Filter filter) => Best(filter, card => (card.Points, 0));

    public static Pick MostPointsThenHighest(Filter filter) => Best(filter, card => (card.Points, card.ValueOfOrder));

    public static Pick MostPointsThenLowest(Filter filter) => Best(filter, card => (card.Points, -card.ValueOfOrder));

    public static Pick HighestThenFewestPoints(Filter filter) => Best(filter, card => (card.ValueOfOrder, -card.Points));

    public static Pick If(Func<Turn, bool> condition, Pick pick) => t => condition(t) ? pick(t) : null;

    /// <summary>An effect that happens only if the chain gets this far.</summary>
    public static Pick After(Action<Turn> effect, Pick pick) => t =>
    {
        effect(t);
        return pick(t);
    };

    /// <summary>The highest of a filter, but rather than a diamond that could still catch the bonus, the highest of another.</summary>
    public static Pick GuardedHighest(Filter filter, Filter replacement) => t =>
        Highest(filter)(t) is not { } card ? null
        : t.BonusAtLarge && DiamondsAboveBonus(t, card) ? Highest(replacement)(t) ?? card
        : card;

    public static Card? Duck(Turn t) => t.Player.LowCardHaveSuit(t.Game, t.CardHigh);

    public static Card? QueenHunt(Turn t) => t.Player.PursueQueenSpades(t.Game);

    public static Card? SurestLead(Turn t) => SurestFirst(t).FirstOrDefault();

    public static Card? WeakestLead(Turn t) => WeakestFirst(t).FirstOrDefault();

    public static Card? MoonWalk(Turn t) =>
        SurestFirst(t).FirstOrDefault(card => card.Points == 0 || (card.Points != 1 && HasTwoNonHearts(t)));

    public static Card? SafeWalk(Turn t) =>
        WeakestFirst(t).FirstOrDefault(card => card.Points == 0 || (card.Points > 1 && HasTwoNonHearts(t)));

    /// <summary>Gets rid of hearts, keeping the top one while somebody may shoot the moon.</summary>
    public static Card? Shed(Turn t) => FirstOf(t, t.HeartGuard ? GuardedShed : OpenShed);

    /// <summary>Sheds, but keeps the diamonds that could still catch the bonus.</summary>
    public static Card? BonusGuardedShed(Turn t)
    {
        var card = Shed(t);
        if (t.BonusAtLarge && (card is null || DiamondsAboveBonus(t, card)))
            card = Highest(NotDiamondAboveBonus)(t);
        return card ?? MostPointsThenHighest(Any)(t);
    }

    private static Pick Best(Filter filter, Func<Card, (int, int)> rank) => t => t.Cards(filter).MaxBy(rank);

    private static bool HasTwoNonHearts(Turn t) => t.Cards(NonHearts).Count() >= 2;

    private static IEnumerable<Card> SurestFirst(Turn t) =>
        t.Player.PropabilityEachCardLoseRound(t.Game).OrderBy(entry => entry.Loss).Select(entry => entry.Card);

    private static IEnumerable<Card> WeakestFirst(Turn t) =>
        t.Player.PropabilityEachCardLoseRound(t.Game).OrderByDescending(entry => entry.Loss).Select(entry => entry.Card);
}
