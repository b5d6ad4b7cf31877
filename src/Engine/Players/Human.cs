using HeartsVesk.Texts;

namespace HeartsVesk.Engine;

public sealed class Human(string name, int positionTable) : Player(name, positionTable)
{
    public override Card? PlayCard(Hearts game) => null;

    /// <summary>Finds the person's card and, during play, checks it against the rules. It stays in the hand.</summary>
    /// <exception cref="GameException">The hand lacks the card or may not play it.</exception>
    public Card PlayCard(string suit, string value, Hearts game)
    {
        suit = suit.ToUpperInvariant();
        var (wantedSuit, wantedValue) = (Card.StringToSuit(suit), Card.StringToValueCard(value));
        int choosen = Hand.FindIndex(card => card.Suit == wantedSuit && card.ValueOfOrder == wantedValue);
        if (choosen < 0)
            throw new GameException($"{Translate.MsgEx17()}choosen -1: suit: {suit} value: {value} converted: {wantedValue}");

        if (game.Status == Status.Playing)
            ValidatePlay(choosen, game);
        return Hand[choosen];
    }

    private void ValidatePlay(int choosen, Hearts game)
    {
        if ((choosen < Hand.Count ? Rules.Refusal(Hand[choosen], Hand, game) : Translate.MsgEx11()) is { } refusal)
            throw new GameException(refusal);
    }
}
