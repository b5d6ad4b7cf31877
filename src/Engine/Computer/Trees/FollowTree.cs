/*
 * Gives the individual player's card when it can follow suit after the first trick, with one table
 * for each place behind the leader. Decide picks the table by seat, and its first matching row
 * wins, so each row may rely on all earlier ones having failed. The codes only name rows in errors
 * and do not follow the order of evaluation, so sorting by code would change the play. Moon rows
 * come first in each table.
 */
using static HeartsVesk.Engine.Effects;
using static HeartsVesk.Engine.Filters;
using static HeartsVesk.Engine.Picks;

namespace HeartsVesk.Engine;

/// <summary>How the individual player follows suit.</summary>
internal static class FollowTree
{
    /// <summary>
    /// Nobody plays afterwards, so the outcome is known. With points in the trick, a Sum of 10 or
    /// more is avoided if possible, 0 to 9 is ducked, and only a negative Sum reaches HS06, which
    /// takes the trick. In a pointless diamond trick the held bonus is played when it wins, and
    /// otherwise kept back. HS17 removes the other suits, so the queen rows below it see only
    /// spades.
    /// </summary>
    private static readonly Leaf[] FourthSeat =
    [
        new("HS01", t => t.Moon && t.Points && t.Holds(LedAboveHigh), Lowest(LedAboveHigh)),
        new("HS02", t => t.Moon && t.Points, Highest(Led)) { Effect = EndMoon },
        new("HS03", t => t.Moon, Lowest(LedPointless), Highest(Led)),
        new("HS04", t => t.Points && t.Sum >= 10 && t.Holds(LedBelowHigh), Highest(LedBelowHigh)),
        new("HS05", t => t.Points && t.Sum >= 10, Highest(Led)),
        new("HS08", t => t.Points && t.Sum >= 0, Duck) { Effect = AdjustGuard },
        new("HS06", t => t.Points && t.Holds(LedAboveHigh), Highest(LedAboveHigh)),
        new("HS07", t => t.Points, Highest(Led)),
        new("HS09", t => t.OmnibusDiamonds && t.BonusHeld && t.HighBelowBonus, First(LedBonus)),
        new("HS10", t => t.OmnibusDiamonds && t.BonusHeld, Highest(LedNotBonus), Highest(Led)),
        new("HS11", t => t.OmnibusDiamonds && t.BonusOut, Highest(Led)),
        new("HS12", t => t.OmnibusDiamonds && t.Holds(LedAboveBonus), Highest(LedBelowBonus), Lowest(LedAboveBonus)),
        new("HS13", t => t.OmnibusDiamonds, Highest(Led)),
        new("HS17", t => !t.LedSpades, Highest(Led)),
        new("HS14", t => t.QueenHeld && t.HighAboveQueen, First(LedQueen)),
        new("HS15", t => t.QueenHeld, Highest(LedNotQueen), Highest(Led)),
        new("HS16", Otherwise, Highest(Led)),
    ];

    /// <summary>
    /// Two players are still to come, so high cards are risky. HS26 catches hands with no diamond
    /// above both the bonus and the high card, which guarantees HS25 a card. In spades the queen
    /// drops under a higher card: with the king high, a hand of queen and five plays the queen. The
    /// highest spade goes only if the passed queen's receiver holds the high card or both later
    /// players are void.
    /// </summary>
    private static readonly Leaf[] SecondSeat =
    [
        new("HS18", t => t.Moon && t.Holds(LedAboveHigh), Highest(LedAboveHigh)),
        new("HS19", t => t.Moon && t.Points, Duck) { Effect = DropGuardIfAlone },
        new("HS20", t => t.Moon, Lowest(LedScoring), Duck),
        new("HS21", t => t.OmnibusDiamonds && t.Points && t.Holds(LedAboveHigh), Highest(LedAboveHigh)),
        new("HS22", t => t.OmnibusDiamonds && t.Points, Duck),
        new("HS23", t => t.OmnibusDiamonds && t.BonusOut, Duck),
        new("HS26", t => t.OmnibusDiamonds && !t.Holds(LedAboveBonusAndHigh), Highest(LedBelowBonus), Duck),
        new("HS24", t => t.OmnibusDiamonds && t.NextTwoVoid, Highest(LedBelowBonus), Duck),
        new("HS25", t => t.OmnibusDiamonds, Highest(LedAboveBonusAndHigh)),
        new("HS33", t => !t.LedSpades, Duck),
        new("HS27", t => t.Points, Duck),
        new("HS28", t => t.QueenHeld && t.HighAboveQueen, First(LedQueen)),
        new("HS29", t => t.QueenHeld, Duck),
        new("HS30", t => t.QueenOut, Duck),
        new("HS31", t => t.HighFromReceiver || t.NextTwoVoid, Highest(Led)),
        new("HS32", Otherwise, Duck),
    ];

    /// <summary>
    /// One player is left, so most risks depend on NextVoid. HS37 to HS39 deal with a Sum of 10 or
    /// more or below 0, leaving 0 to 9 for the remaining rows with points. HS43 and HS54 must
    /// precede HS42 and HS53, which need a diamond above both bonus and high card. Likewise HS60
    /// removes hands without a spade above the queen, so HS58 finds one.
    /// </summary>
    private static readonly Leaf[] ThirdSeat =
    [
        new("HS34", t => t.Moon && t.Holds(LedAboveHigh), Highest(LedAboveHigh)),
        new("HS35", t => t.Moon && t.Points, Duck) { Effect = EndMoon },
        new("HS36", t => t.Moon, Lowest(Led)),
        new("HS37", t => t.Points && t.Sum >= 10, Duck),
        new("HS38", t => t.Points && t.Sum < 0 && t.Holds(LedAboveHigh), Highest(LedAboveHigh)),
        new("HS39", t => t.Points && t.Sum < 0, Duck),
        new("HS40", t => t.Points && t.OmnibusDiamonds && t.BonusHeld && t.Loss(First(LedBonus)) == 0, First(LedBonus)),
        new("HS43", t => t.Points && t.OmnibusDiamonds && !t.BonusOut && !t.Holds(LedAboveBonusAndHigh), Highest(LedBelowBonus), Duck),
        new("HS42", t => t.Points && t.OmnibusDiamonds && !t.BonusOut && !t.NextVoid, Highest(LedAboveBonusAndHigh)),
        new("HS41", t => t.Points && t.OmnibusDiamonds && !t.BonusOut, First(LedBelowBonus), Duck),
        new("HS44", t => t.Points && t.LedSpades && t.QueenHeld && t.HighAboveQueen, First(LedQueen)),
        new("HS45", t => t.Points && t.LedSpades && t.QueenHeld, Duck),
        new("HS46", t => t.Points && t.LedSpades && t.QueenOut, Duck),
        new("HS47", t => t.Points && t.LedSpades && t.Holds(LedAboveQueen) && (t.ReceiverPlayed || t.NextVoid), Highest(LedAboveQueen)),
        new("HS48", t => t.Points && t.LedSpades && t.Holds(LedAboveQueen), Duck),
        new("HS49", t => t.Points && t.LedSpades, Duck),
        new("HS50", t => t.Points, Duck),
        new("HS51", t => t.OmnibusDiamonds && t.BonusHeld, MostPointsThenLowest(Led)),
        new("HS54", t => t.OmnibusDiamonds && !t.BonusOut && !t.Holds(LedAboveBonusAndHigh), Highest(LedBelowBonus), Duck),
        new("HS53", t => t.OmnibusDiamonds && !t.BonusOut && !t.NextVoid, Highest(LedAboveBonusAndHigh)),
        new("HS52", t => t.OmnibusDiamonds && !t.BonusOut, First(LedBelowBonus), Duck),
        new("HS61", t => !t.LedSpades, Duck),
        new("HS55", t => t.QueenHeld && t.HighAboveQueen, First(LedQueen)),
        new("HS56", t => t.QueenHeld, Lowest(LedPointless), Highest(Led)),
        new("HS57", t => t.QueenOut, Duck),
        new("HS60", t => !t.Holds(LedAboveQueen), Duck),
        new("HS58", t => t.ReceiverPlayed || t.NextVoid, Highest(LedAboveQueen)),
        new("HS59", Otherwise, Duck),
    ];

    /// <summary>
    /// Static initializers run in textual order, so this must stay below the three tables or it
    /// would capture nulls.
    /// </summary>
    public static SeatTables BySeat { get; } = new(SecondSeat, ThirdSeat, FourthSeat);
}
