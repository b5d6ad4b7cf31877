/*
 * Gives the computer players' condition tables one view of the player and the game for a single
 * decision. The led suit and the two bonus values are fixed at construction, and the card to beat
 * is kept after its first read, while the other facts are worked out afresh at each read. A Turn
 * must therefore be built anew for each decision and dropped once a card has been played.
 */
namespace HeartsVesk.Engine;

/// <summary>One decision of one computer player, in the words that the tables' conditions use.</summary>
internal sealed class Turn(AI player, Hearts game)
{
    public AI Player => player;
    public Hearts Game => game;

    public Suit LedSuit { get; } = player.CurrentSuit(game);
    public int ValueQueen { get; } = game.Variant.ValueQueen;
    public int ValueTenOrJack { get; } = Card.ValueTenOrJack(game.TenOrJack);

    /// <summary>The card to beat.</summary>
    public Card CardHigh => field ??= game.CurrentTrick!.Highest ?? throw player.CannotPlay("HS00");

    /// <summary>
    /// Looks only at the last card, relying on the hand's ascending Id order with hearts at its
    /// end.
    /// </summary>
    public Card? TopHeart => player.Hand is [.., { Suit: Suit.Hearts } top] ? top : null;

    public bool Moon => player.TryShootMoon;
    public bool HeartGuard => player.AvoidShootMoon && TopHeart is not null;
    public bool Broken => game.AllowHearts;
    public bool Points => player.AreTherePtsOnTable(game);
    public int Sum => player.GetPtsOnTable(game);

    public bool Omnibus => game.Variant == VariantHearts.Omnibus;
    public bool OmnibusDiamonds => Omnibus && LedSuit == Suit.Diamonds;
    public bool LedSpades => LedSuit == Suit.Spades;

    public bool QueenHeld => player.HaveQueenSpades();
    public bool QueenOut => player.IsQueenOut();
    public bool BonusHeld => player.HaveTenOrJackDiamond();
    public bool BonusOut => player.IsTenOrJackOut();
    public bool BonusAtLarge => Omnibus && !BonusHeld && !BonusOut;

    /// <summary>
    /// Compares order only, whatever the suit, so pair it with a test such as LedSpades. Reading
    /// CardHigh throws while the trick is empty, which limits this to followers.
    /// </summary>
    public bool HighAboveQueen => CardHigh.ValueOfOrder > ValueQueen;
    public bool HighAboveBonus => CardHigh.ValueOfOrder > ValueTenOrJack;
    public bool HighBelowBonus => CardHigh.ValueOfOrder < ValueTenOrJack;
    public float LossOfHigh => Loss(CardHigh);

    public bool NextVoid => player.SureNextOpponentNotHasSuit(game);
    public bool NextTwoVoid => player.SureNextTwoOpponentNotHasSuit(game);

    /// <summary>The seat that was passed the queen of spades has played to this trick.</summary>
    public bool ReceiverPlayed => player.WhomIPassedQueenPlayed(game);

    public bool HighFromReceiver => player.ToWhoPassedQueen == CardHigh.Owner;

    public bool PartnerWins => Partnership.IsPartnerWinning(game);
    public bool PartnerVoid => player.SureOpponentNotHasSuit(game, Partnership.Partner);
    public bool OnlyMyTeamHasPts => Partnership.OnlyMyTeamHasPts();

    /// <summary>
    /// The cast fails for a plain AI, so the partner conditions belong only in tables for games in
    /// pairs.
    /// </summary>
    private AIPartnership Partnership => (AIPartnership)player;

    public bool Holds(Filter filter) => player.Hand.Exists(card => filter(this, card));

    public IEnumerable<Card> Cards(Filter filter) => player.Hand.Where(card => filter(this, card));

    public float Loss(Card card) => player.ProbabilityCardLose(game, card);

    /// <summary>
    /// The pick must find a card this turn, because a null result would be passed on unchecked.
    /// </summary>
    public float Loss(Pick pick) => Loss(pick(this)!);
}
