using HeartsVesk.Texts;

namespace HeartsVesk.Engine;

/// <summary>Which cards of a hand may go into the current trick.</summary>
public static class Rules
{
    public static bool IsLegal(Card card, IReadOnlyList<Card> hand, Hearts game) => Refusal(card, hand, game) is null;

    /// <summary>Why the card may not be played, in the player's language, or null if it may.</summary>
    public static string? Refusal(Card card, IReadOnlyList<Card> hand, Hearts game)
    {
        var trick = game.Rounds[^1];
        bool leading = trick.Cards.Count == 0;

        if (leading && trick.Number == 1)
            return card.IsTwoOfClubs ? null : Translate.MsgEx12();
        if (leading)
            return card.Suit != Suit.Hearts || game.AllowHearts || hand.All(IsHeart) ? null : Translate.MsgEx15();
        if (card.Suit != trick.Suit && hand.Any(held => held.Suit == trick.Suit))
            return Translate.MsgEx16() + Translate.Suit(trick.Suit) + ".";
        return trick.Number == 1 ? FirstTrickRefusal(card, hand, game) : null;
    }

    // Points go into the first trick only from a hand that has nothing else.
    private static string? FirstTrickRefusal(Card card, IReadOnlyList<Card> hand, Hearts game)
    {
        bool onlyPoints = hand.All(held => held.Points != 0);
        if (IsHeart(card) && !onlyPoints)
            return Translate.MsgEx13();
        if (card.IsQueenOfSpades && !hand.All(held => held.Points > 0))
            return Translate.MsgEx14();
        if (card.IsBonusDiamond && !onlyPoints)
            return game.TenOrJack ? Translate.MsgEx18() : Translate.MsgEx19();
        return null;
    }

    private static bool IsHeart(Card card) => card.Suit == Suit.Hearts;
}
