namespace HeartsVesk;

/// <summary>The suits in hand order. The names are part of the card pictures' paths.</summary>
public enum Suit
{
    NotDefine = 0,
    Clubs = 1,
    Diamonds = 2,
    Spades = 3,
    Hearts = 4,
}
