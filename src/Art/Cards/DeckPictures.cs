using static HeartsVesk.Art.CardInk;

namespace HeartsVesk.Art;

/// <summary>Everything under "Decks/": faces, backs, the store's samples, the match log's small cards and the suit icons.</summary>
internal static class DeckPictures
{
    public static IEnumerable<Drawing> All() =>
    [
        .. Deck("Cards0", new ClassicFaces(),
            new("Black", () => PatternBacks.Classic("#474a58", "#1c1d26")),
            new("Green", () => PatternBacks.Classic("#27965c", "#0f5c38")),
            new("Blue", () => PatternBacks.Classic("#2f6bd0", "#173a85")),
            new("Red", () => PatternBacks.Classic("#d6303e", "#8f1426"))),
        .. Symbols(new ClassicFaces()),
    ];

    private static IEnumerable<Drawing> Deck(string name, DeckFaces faces, params CardBack[] backs) =>
    [
        .. EachCard(name, (suit, rank) => Document(300, 400, faces.Draw(suit, rank))),
        .. backs.Select(back => new Drawing($"Decks/{name}/{back.Name}", () => Document(300, 400, back.Draw()))),
        .. backs.Select(back => new Drawing($"Decks/{name}/{name}{back.Name}", () => Document(400, 300, Sample(faces, back)))),
    ];

    private static IEnumerable<Drawing> Symbols(ClassicFaces faces) =>
    [
        .. EachCard("CardsSmall", (suit, rank) => Document(120, 80, faces.Small(suit, rank))),
        .. CardSuit.All.Select(suit => new Drawing($"Decks/{suit.Name}", () => Document(96, 96, faces.Icon(suit)))),
    ];

    private static IEnumerable<Drawing> EachCard(string folder, Func<CardSuit, int, string> svg) =>
        from suit in CardSuit.All
        from rank in CardRank.All
        select new Drawing($"Decks/{folder}/{suit.Name} {rank}", () => svg(suit, rank));

    private static string Sample(DeckFaces faces, CardBack back)
    {
        string shadow = Fill("#000000", Contours.Place(Contours.Box(154, 203, 26), -3, 4), 0.22);
        return Layers(
            At(-88, 10, 0.56, -16, shadow, faces.Draw(CardSuit.Spades, CardRank.Ace)),
            At(-36, -4, 0.58, -5, shadow, faces.Draw(CardSuit.Hearts, CardRank.Queen)),
            At(78, 0, 0.64, 8, shadow, back.Draw()));
    }
}
