/*
 * Replaces the questions an individual player asks about itself with questions about its team,
 * then follows its own tables for following suit and discarding. The turn still runs through the
 * inherited PlayCard, which updates the seat points before the overrides here read them. Leads and
 * the first trick stay with the shared tables.
 */
namespace HeartsVesk.Engine;

/// <summary>The computer player of a partnership game: its partner's points and tricks count as its own.</summary>
public sealed class AIPartnership(string name, int positionTable, Random? random = null) : AI(name, positionTable, random)
{
    public int Partner { get; } = Seats.Across(positionTable);

    private bool WeHavePts => PtsPlayersMatch[PositionTable] + PtsPlayersMatch[Partner] != 0;

    private bool TheyHavePts => PtsPlayersMatch[NextOpponent] + PtsPlayersMatch[Seats.Across(NextOpponent)] != 0;

    internal bool OnlyMyTeamHasPts() => WeHavePts && !TheyHavePts;

    internal bool IsPartnerWinning(Hearts game) => game.CurrentTrick?.Highest?.Owner == Partner;

    /// <summary>
    /// Only opponents count as a threat: once both are void the card cannot lose to them, even if
    /// the partner could beat it.
    /// </summary>
    protected internal override float ProbabilityCardLose(Hearts game, Card c) =>
        game.Status == Status.Playing && AreBothOpponentsVoid(game, c.Suit) ? 0 : base.ProbabilityCardLose(game, c);

    /// <summary>
    /// A queen passed to the partner, or one the opponents cannot hold, would only be driven out of
    /// the own team.
    /// </summary>
    protected internal override bool CanIPursueQueenSpades(Hearts game) =>
        ToWhoPassedQueen != Partner && !AreBothOpponentsVoid(game, Suit.Spades) && base.CanIPursueQueenSpades(game);

    protected internal override void AdjustAvoidShootMoon(Hearts game, Card cardHigh)
    {
        if (OnlyOneTeamHasPts())
            AvoidShootMoon = !OnlyMyTeamHasPts();
    }

    protected override void UpdateTryShootMoonStatus(Hearts game) =>
        TryShootMoon = TryShootMoon ? !TheyHavePts : OnlyMyTeamHasPts() && HasEnoughSureWinners(game);

    /// <summary>
    /// Leaves the guard as it was during an attempt or while only this team has points. Otherwise
    /// it is on when this team has none and off when both teams have some.
    /// </summary>
    protected override void UpdateAvoidShootMoonStatus(Hearts game)
    {
        if (!TryShootMoon && !OnlyMyTeamHasPts())
            AvoidShootMoon = !WeHavePts;
    }

    protected override Card HaveThisSuitPlayed(Hearts game) =>
        game.CurrentRound == 1 ? FirstRoundHaveThisSuit(game) : Decide(game, PartnershipFollowTree.BySeat);

    protected override Card NotHaveThisSuitPlayed(Hearts game) =>
        game.CurrentRound == 1 ? FirstRoundNotHaveThisSuit(game) : Decide(game, PartnershipDiscardTree.BySeat);

    private bool OnlyOneTeamHasPts() => WeHavePts != TheyHavePts;

    private bool AreBothOpponentsVoid(Hearts game, Suit suit) =>
        SureOpponentNotHasSuit(game, suit, NextOpponent) && SureOpponentNotHasSuit(game, suit, Seats.Across(NextOpponent));
}
