namespace HeartsVesk.Engine;

/// <summary>The pack of one deal, made in hand order.</summary>
public sealed class Deck(VariantHearts variant, bool tenOrJack)
{
    private const int FullPack = 52;
    private const int PileCount = 5;

    public List<Card> Cards { get; } =
    [
        .. from suit in new[] { Suit.Clubs, Suit.Diamonds, Suit.Spades, Suit.Hearts }
           from value in Enumerable.Range(2, variant.CardsPerSuit)
           select new Card(suit, value, variant, tenOrJack),
    ];

    /// <summary>Mixes as hands do: spreads the pack over five piles and gathers it again, so many times.</summary>
    public void Shuffle(int nTimes, Random random)
    {
        List<Card>[] piles = [.. Enumerable.Range(0, PileCount).Select(_ => new List<Card>(Cards.Count))];
        int size = Cards.Count;
        for (int pass = nTimes < 1 ? 3 : nTimes; pass > 0; pass--)
        {
            var position = new ShiftingDraw(3);
            var pile = new ShiftingDraw(PileCount);
            while (Cards.Count > 0)
            {
                int index = position.Next(random) switch { 0 => Cards.Count - 1, 1 => (Cards.Count - 1) / 2, _ => 0 };
                Move(Cards, index, piles[pile.Next(random)]);
            }

            while (Cards.Count < size)
            {
                if (piles[random.Next(PileCount)] is { Count: > 0 } drawn)
                    Move(drawn, drawn.Count - 1, Cards);
            }
        }
    }

    /// <summary>The part cut off goes to the front, last card first. A pack of forty is never cut.</summary>
    public void Cut(Random random)
    {
        int at = random.Next(1, FullPack);
        if (Cards.Count != FullPack)
            return;

        Cards.Reverse();
        Cards.Reverse(FullPack - at, at);
    }

    public override string ToString() => string.Concat(Cards.Select((card, i) => (i is 13 or 26 or 39 ? "\n" : "") + card + " "));

    private static void Move(List<Card> from, int index, List<Card> to)
    {
        to.Add(from[index]);
        from.RemoveAt(index);
    }

    /// <summary>A draw that is shifted along whenever it repeats the one before, as a hand avoids the same place twice.</summary>
    private struct ShiftingDraw(int choices)
    {
        private int _previous = -1;
        private int _run = 1;

        public int Next(Random random)
        {
            int drawn = random.Next(choices);
            if (drawn != _previous)
                return _previous = drawn;

            int shifted = drawn + _run;
            _run = shifted < choices ? _run + 1 : 1;
            return shifted < choices ? shifted : 0;
        }
    }
}
