namespace HeartsVesk.Engine;

public enum VariantHearts
{
    Classic = 0,

    /// <summary>Forty cards, ranked A, 7, K, J, Q, 6, 5, 4, 3, 2.</summary>
    Vesk = 1,

    /// <summary>One diamond is worth -10 points.</summary>
    Omnibus = 2,
}

public static class VariantFacts
{
    extension(VariantHearts variant)
    {
        /// <summary>Also the number of cards in a hand, of tricks in a deal, and of points on the queen of spades.</summary>
        public int CardsPerSuit => variant == VariantHearts.Vesk ? 10 : 13;

        public int ValueQueen => variant == VariantHearts.Vesk ? 7 : 12;

        /// <summary>The points of all the hearts and the queen of spades.</summary>
        public int PenaltyPoints => 2 * variant.CardsPerSuit;
    }
}
