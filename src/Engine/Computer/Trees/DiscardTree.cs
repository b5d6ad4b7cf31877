/*
 * Holds two tables for a player void in the led suit; NotHaveThisSuitPlayed chooses by
 * TryShootMoon, and the seat plays no part. The first matching row decides, and its effect runs
 * before its picks, so row order matters.
 */
using static HeartsVesk.Engine.Effects;
using static HeartsVesk.Engine.Filters;
using static HeartsVesk.Engine.Picks;

namespace HeartsVesk.Engine;

/// <summary>What the individual player throws when it cannot follow suit.</summary>
internal static class DiscardTree
{
    /// <summary>
    /// A discard cannot win the trick, so points in it end the attempt. Without them a pointless
    /// card keeps it alive, and a hand of scoring cards alone gives it up.
    /// </summary>
    public static readonly Leaf[] Moon =
    [
        new("NHS00", t => t.Points && t.QueenHeld, MostPoints(QueenOfSpades)) { Effect = GiveUpMoon },
        new("NHS01", t => t.Points && t.Sum >= 10, Shed, MostPointsThenHighest(Any)) { Effect = GiveUpMoon },
        new("NHS02", t => t.Points && t.QueenOut, Shed, MostPointsThenHighest(Any)) { Effect = GiveUpMoon },
        new("NHS03", t => t.Points && t.Holds(SpadesAboveQueen), Highest(SpadesAboveQueen)) { Effect = GiveUpMoon },
        new("NHS04", t => t.Points, Shed, MostPointsThenHighest(Any)) { Effect = GiveUpMoon },
        new("", t => t.Holds(Pointless), Lowest(Pointless)),
        new("NHS05", t => t.QueenHeld, MostPoints(QueenOfSpades)) { Effect = GiveUpMoon },
        new("NHS06", Otherwise, MostPointsThenHighest(Scoring), MostPointsThenHighest(Any)) { Effect = GiveUpMoon },
    ];

    /// <summary>
    /// High spades go early only while the queen is still out against them.
    /// </summary>
    public static readonly Leaf[] NoMoon =
    [
        new("NHS07", t => t.QueenHeld, First(QueenOfSpades)),
        new("NHS08", t => t.Sum >= 10, BonusGuardedShed),
        new("NHS09", t => t.QueenOut, BonusGuardedShed),
        new("NHS10", t => t.Holds(SpadesAboveQueen), Highest(SpadesAboveQueen)),
        new("NHS11", Otherwise, BonusGuardedShed),
    ];
}
