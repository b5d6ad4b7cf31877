using HeartsVesk.Engine;

namespace HeartsVesk.Online;

/// <summary>
/// Every seat's cards in one deal, followed through the pass and the tricks. Whatever another device sends is checked
/// against them, and a record that does not fit changes nothing.
/// </summary>
public sealed class KnownHands
{
    private readonly Hearts _game;
    private readonly List<Card>[] _hands;
    private readonly List<Card>?[] _passes = new List<Card>?[Seats.Count];

    private KnownHands(Hearts game, List<Card>[] hands) => (_game, _hands) = (game, hands);

    /// <summary>The seats whose pass is still to be seen.</summary>
    public IEnumerable<int> AwaitedPasses => _game.WherePass() == Position.NotPass ? [] : Seats.All.Where(seat => _passes[seat] is null);

    /// <summary>Known for certain once every pass is.</summary>
    public int HolderOfTwoOfClubs => Array.FindIndex(_hands, hand => hand.Exists(card => card.IsTwoOfClubs));

    /// <summary>The hands of a deal record, or null unless it deals one whole pack of the game's variant evenly.</summary>
    /// <param name="writer">The seat whose hand the record leaves out: the rest of the pack.</param>
    public static KnownHands? Of(DataStartFirebase deal, int writer, Hearts game)
    {
        var pack = new Deck(game.Variant, game.TenOrJack).Cards;
        var hands = new List<Card>[Seats.Count];
        foreach (int seat in Seats.All.Where(seat => seat != writer))
        {
            if (Take(pack, deal.GetHand(seat), game.Variant.CardsPerSuit) is not { } hand)
                return null;
            hands[seat] = hand;
        }

        hands[writer] = pack;
        return deal.GetHand(writer).Count == 0 ? new KnownHands(game, hands) : null;
    }

    /// <summary>Answers whether the record holds three different cards that its seat was dealt.</summary>
    public bool TryPass(PlayedFirebase pass)
    {
        int seat = pass.myPosition;
        if (_passes[seat] is not null || Take(_hands[seat], pass.cardsPassed, Hearts.CardsPerPass) is not { } cards)
            return false;

        // Only now, or a seat could pass on what it is being passed.
        _passes[seat] = cards;
        if (!AwaitedPasses.Any())
        {
            foreach (int passer in Seats.All)
                _hands[_game.ToWhomPass(passer)].AddRange(_passes[passer]!);
        }

        return true;
    }

    public IEnumerable<string>? PassOf(int seat) => _passes[seat]?.Select(card => card.ToString());

    /// <summary>Takes the card out of its seat's hand, if that holds it and may play it now.</summary>
    public Card? TryPlay(PlayedFirebase move)
    {
        var hand = _hands[move.myPosition];
        if (hand.Find(held => held.ToString() == move.cardPlayed) is not { } card || !Rules.IsLegal(card, hand, _game))
            return null;

        hand.Remove(card);
        card.Owner = move.myPosition;
        return card;
    }

    private static List<Card>? Take(List<Card> from, IReadOnlyList<string> names, int count)
    {
        var taken = from.FindAll(card => names.Contains(card.ToString()));
        if (names.Count != count || taken.Count != count)
            return null;

        from.RemoveAll(taken.Contains);
        return taken;
    }
}
