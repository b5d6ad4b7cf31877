/*
 * Chooses the leads of both kinds of player and their cards in the first trick, where seat makes
 * no difference and a single table serves each case. Rows are tried from the top, and the later
 * ones lean on conditions the earlier ones have ruled out.
 */
using static HeartsVesk.Engine.Filters;
using static HeartsVesk.Engine.Picks;

namespace HeartsVesk.Engine;

/// <summary>How both kinds of computer player lead, and play to the first trick.</summary>
internal static class LeadTree
{
    /// <summary>
    /// FP00 also keeps the opening lead, when CardsOut is null, away from PQ01, whose check throws
    /// on null. That check must also precede QueenHunt, which throws without a low spade. Below
    /// FP07 hearts are unbroken, so a heart is led only when the other choices run out.
    /// </summary>
    public static readonly Leaf[] Lead =
    [
        new("FP00", t => t.Game.CurrentRound == 1, First(TwoOfClubs)),
        new("FP02", t => t.Moon && t.Broken, SurestLead, Highest(Any)),
        new("FP05", t => t.Moon && !t.Broken && !t.Holds(NonHearts), Highest(Any)),
        new("FP04", t => t.Moon && !t.Broken, MoonWalk, Highest(Pointless), Highest(NotOnePoint), Highest(Any)),
        new("PQ01", t => t.Player.CanIPursueQueenSpades(t.Game) && t.Player.WantPursueQueen, QueenHunt),
        new("PTJ01", t => t.Player.CanIPursueTenOrJackDiamonds(t.Game), Lowest(DiamondsAboveBonus)),
        new("FP07", t => t.Broken, WeakestLead, Lowest(Any)),
        new("FP10", t => !t.Broken && !t.Holds(NonHearts), Lowest(Any)),
        new("FP09", t => !t.Broken, SafeWalk, Lowest(Pointless), Lowest(NotOnePoint), Lowest(Any)),
    ];

    public static readonly Leaf[] FirstTrickHoldingClubs =
    [
        new("HSFR00", t => t.Moon, Lowest(Clubs)),
        new("HSFR01", Otherwise, Highest(Clubs)),
    ];

    /// <summary>
    /// Points go only from a hand with nothing pointless; between a queen of hearts and a queen of
    /// spades, the cheaper heart goes. NHSFR03 holds on to spades as cover for its queen.
    /// </summary>
    public static readonly Leaf[] FirstTrickVoidInClubs =
    [
        new("NHSFR00", t => t.Moon && t.Holds(Pointless), Lowest(Pointless)),
        new("NHSFR01", t => t.Moon, HighestThenFewestPoints(Any)),
        new("NHSFR04", t => !t.Holds(Pointless), HighestThenFewestPoints(Any)),
        new("NHSFR03", t => t.QueenHeld, If(t => t.Omnibus, Highest(DiamondsBelowBonus)), Highest(PointlessNonSpades), Highest(Pointless)),
        new("NHSFR02", Otherwise, Highest(SpadesAboveQueen), If(t => t.Omnibus, Highest(DiamondsBelowBonus)), Highest(Pointless)),
    ];
}
