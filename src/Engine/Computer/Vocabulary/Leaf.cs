namespace HeartsVesk.Engine;

/// <summary>
/// One row of a decision table. The first row whose conditions hold decides: its effect happens, then the first pick
/// of its chain that yields a card gives the move. The code names the row should none do so.
/// </summary>
internal sealed record Leaf(string Code, Func<Turn, bool> Conditions, params Pick[] Chain)
{
    public Action<Turn>? Effect { get; init; }
}

/// <summary>A tree with one table for each place in the trick.</summary>
internal sealed record SeatTables(Leaf[] Second, Leaf[] Third, Leaf[] Fourth);
