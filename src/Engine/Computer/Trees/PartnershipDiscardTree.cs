/*
 * Chooses the partnership player's discard by asking which team is likely to take the trick: bonus
 * cards go to the partner, and the queen and other points go to the opponents. Decide picks the
 * table by seat and its first matching row settles the move. The rows carry no effects, so an
 * attempt that fails here is dropped when PlayCard next updates the flags.
 */
using static HeartsVesk.Engine.Filters;
using static HeartsVesk.Engine.Picks;

namespace HeartsVesk.Engine;

/// <summary>What the partnership player throws when it cannot follow suit.</summary>
internal static class PartnershipDiscardTree
{
    /// <summary>
    /// Yields nothing when the guard is off or the top heart is the only heart, and the chain moves
    /// on. These three picks must stay above the tables, which copy their values during static
    /// initialization.
    /// </summary>
    private static readonly Pick SpareHeart = If(t => t.HeartGuard, Highest(HeartsBelowTopHeart));
    private static readonly Pick SparePointless = If(t => t.HeartGuard, Highest(Pointless));
    /// <summary>
    /// Yields nothing once the bonus is no longer at large, or when every card left is a diamond
    /// above it.
    /// </summary>
    private static readonly Pick KeepHighDiamonds = If(t => t.BonusAtLarge, MostPointsThenHighest(NotDiamondAboveBonus));

    /// <summary>
    /// The winner is already settled. If it is the partner, a negative card goes first, then a
    /// pointless one, and the queen is kept back as long as possible. From NHS06 on the opponents
    /// take the trick, so the queen goes at once and high spades follow while she is still out.
    /// </summary>
    private static readonly Leaf[] FourthSeat =
    [
        new("NHS00", t => t.Moon && t.PartnerWins, First(Negative), Lowest(Positive), Lowest(Any)),
        new("NHS01", t => t.Moon, Lowest(Pointless), Lowest(Any)),
        new("NHS02", t => t.PartnerWins && t.QueenHeld,
            First(Negative), GuardedHighest(PointlessNonSpades, PointlessNonSpadesNotDiamondAboveBonus),
            Highest(Pointless), Highest(OnePoint), Highest(Any)),
        new("NHS03", t => t.PartnerWins && t.QueenOut,
            First(Negative), GuardedHighest(Pointless, NotDiamondAboveBonus), Highest(OnePoint), Highest(Any)),
        new("NHS04", t => t.PartnerWins && t.Holds(SpadesAboveQueen), First(Negative), Highest(SpadesAboveQueen)),
        new("NHS05", t => t.PartnerWins, First(Negative), GuardedHighest(Pointless, NotDiamondAboveBonus), Highest(OnePoint), Highest(Any)),
        new("NHS06", t => t.QueenHeld, First(QueenOfSpades)),
        new("NHS08", t => t.QueenOut, SpareHeart, KeepHighDiamonds, Highest(Pointless), MostPointsThenHighest(Any)),
        new("NHS09", t => t.Holds(SpadesAboveQueen), Highest(SpadesAboveQueen)),
        new("NHS11", Otherwise, SpareHeart, KeepHighDiamonds, SparePointless, MostPointsThenHighest(Any)),
    ];

    /// <summary>
    /// An opponent led and the partner plays last. A void partner cannot take the trick, so points
    /// are thrown freely. Otherwise the partner might win it, and the queen goes only when
    /// LossOfHigh is 0, meaning the opponent's card should hold. Failing that, pointless cards come
    /// first, and a single point may replace a diamond that could catch the bonus.
    /// </summary>
    private static readonly Leaf[] SecondSeat =
    [
        new("NHS12", t => t.Moon, Lowest(Pointless), Lowest(OnePoint), MostPoints(Any)),
        new("NHS13", t => t.QueenHeld && t.PartnerVoid, First(QueenOfSpades)),
        new("NHS15", t => t.QueenHeld,
            If(t => t.LossOfHigh == 0, First(QueenOfSpades)), GuardedHighest(Pointless, LowPointsNotDiamondAboveBonus),
            Lowest(OnePoint), MostPoints(Any)),
        new("NHS17", t => t.QueenOut && t.PartnerVoid, SpareHeart, KeepHighDiamonds, SparePointless, MostPointsThenHighest(Any)),
        new("NHS19", t => t.QueenOut,
            If(t => t.LossOfHigh == 0, Lowest(OnePoint)), GuardedHighest(Pointless, LowPointsNotDiamondAboveBonus),
            Lowest(OnePoint), MostPoints(Any)),
        new("NHS20", t => t.Holds(SpadesAboveQueen), Highest(SpadesAboveQueen)),
        new("NHS22", t => t.PartnerVoid, SpareHeart, KeepHighDiamonds, SparePointless, MostPointsThenHighest(Any)),
        new("NHS24", Otherwise,
            If(t => t.LossOfHigh == 0, Lowest(OnePoint)), GuardedHighest(Pointless, LowPointsNotDiamondAboveBonus),
            Lowest(OnePoint), MostPoints(Any)),
    ];

    /// <summary>
    /// The partner led and one opponent is still to play. A negative card is given only when
    /// LossOfHigh is 0; with any other value that opponent might take it, so NHS26 and NHS35 must
    /// stand before the rows that give it. If the partner is not winning, the trick goes to the
    /// opponents whatever the last player does, so the queen can be thrown.
    /// </summary>
    private static readonly Leaf[] ThirdSeat =
    [
        new("NHS26", t => t.Moon && t.PartnerWins && t.LossOfHigh != 0, Lowest(Pointless), Lowest(OnePoint), Lowest(Any)),
        new("NHS25", t => t.Moon && t.PartnerWins, First(Negative), Lowest(Any)),
        new("NHS27", t => t.Moon && t.Points && t.QueenHeld, First(QueenOfSpades)),
        new("NHS29", t => t.Moon && t.Points && t.QueenOut, Highest(HeartsBelowTopHeart), KeepHighDiamonds, MostPointsThenHighest(Any)),
        new("NHS30", t => t.Moon && t.Points && t.Holds(SpadesAboveQueen), Highest(SpadesAboveQueen)),
        new("NHS32", t => t.Moon && t.Points, Highest(HeartsBelowTopHeart), KeepHighDiamonds, MostPointsThenHighest(Any)),
        new("NHS33", t => t.Moon, Lowest(Pointless), Lowest(OnePoint), Lowest(Any)),
        new("NHS35", t => t.PartnerWins && t.LossOfHigh != 0,
            If(t => t.Omnibus && !t.BonusOut, Highest(PointlessNotDiamondAboveBonus)), Highest(Pointless), Highest(OnePoint), Highest(Any)),
        new("NHS34", t => t.PartnerWins, First(Negative), Highest(Pointless), Highest(OnePoint), Highest(Any)),
        new("NHS36", t => t.QueenHeld, First(QueenOfSpades)),
        new("NHS38", t => t.QueenOut, Highest(HeartsBelowTopHeart), KeepHighDiamonds, MostPointsThenHighest(Any)),
        new("NHS39", t => t.Holds(SpadesAboveQueen), Highest(SpadesAboveQueen)),
        new("NHS41", Otherwise, SpareHeart, KeepHighDiamonds, SparePointless, MostPointsThenHighest(Any)),
    ];

    /// <summary>
    /// Must stay below the tables, because static initializers run from top to bottom.
    /// </summary>
    public static SeatTables BySeat { get; } = new(SecondSeat, ThirdSeat, FourthSeat);
}
