using HeartsVesk.Engine;

namespace HeartsVesk.Table;

/// <summary>Card pictures are numbered by face, 2 to 14, while the rank codes of Vesk go by strength.</summary>
public static class CardPictures
{
    public const string SmallDeck = "CardsSmall";

    private const int FirstVeskFace = 7;

    private static readonly int[] VeskFaces = [12, 11, 13, 7, 14];

    public static string Of(Card card, Hearts game, string deck) =>
        $"Decks/{deck}/{card.Suit} {ConvertValueCardToImg(game, card.ValueOfOrder)}";

    /// <summary>The card string of a picture's name such as "Hearts 12".</summary>
    public static string CardStringOf(string pictureName, Hearts game) =>
        pictureName[0] + Card.ValueCardToString(ConvertImgToValueCard(game, int.Parse(pictureName.Split(' ')[1])));

    public static int ConvertValueCardToImg(Hearts game, int valueCard) =>
        game.Variant != VariantHearts.Vesk || valueCard < FirstVeskFace ? valueCard
        : valueCard - FirstVeskFace < VeskFaces.Length ? VeskFaces[valueCard - FirstVeskFace]
        : throw NotInVesk();

    private static int ConvertImgToValueCard(Hearts game, int valueCard) =>
        game.Variant != VariantHearts.Vesk || valueCard < FirstVeskFace ? valueCard
        : Array.IndexOf(VeskFaces, valueCard) is var index and >= 0 ? FirstVeskFace + index
        : throw NotInVesk();

    private static GameException NotInVesk() => new("Wrong value!!! - Can convert heart vesk");
}
