/*
 * Builds the list of pictures for the decks, each one a path paired with a function that produces
 * its SVG. All names the decks and their backs, Deck expands each into faces, backs and store
 * samples, and Symbols adds the match log's cards and the suit icons. EachCard supplies the
 * pairing of suits and ranks for both. The drawing code sits inside lambdas, so building the list
 * only creates the entries, and a picture is drawn when its function is called.
 */
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Everything under "Decks/": faces, backs, the store's samples, the match log's small cards and the suit icons.</summary>
internal static class DeckPictures
{
    // Profiles store these backs by their position, as "Art0" and so on.
    private static readonly Func<string>[] Illustrations =
    [
        LandscapeBacks.Mountains, AnimalBacks.Owl, EmblemBacks.RoseWindow, VoyageBacks.Lighthouse,
        WaterBacks.Koi, VoyageBacks.Balloons, AnimalBacks.Fox, EmblemBacks.SunAndMoon,
        LandscapeBacks.Aurora, EmblemBacks.Butterfly, VoyageBacks.Ship, EmblemBacks.Bee,
        LandscapeBacks.Desert, AnimalBacks.Peacock, VoyageBacks.Planet, LandscapeBacks.Blossom,
        WaterBacks.Jellyfish, VoyageBacks.Compass, LandscapeBacks.City, AnimalBacks.Stag,
        LandscapeBacks.Castle, AnimalBacks.Cat, WaterBacks.Whale, EmblemBacks.Jewel,
    ];

    /// <summary>
    /// Deck and back names become parts of the paths, so renaming one moves its pictures. The
    /// illustrated backs belong to Cards4 and are numbered by their place in the array: the first
    /// becomes Decks/Cards4/Art0, with its sample at Decks/Cards4/Cards4Art0, and the last is
    /// Art23.
    /// </summary>
    public static IEnumerable<Drawing> All() =>
    [
        .. Deck("Cards0", new ClassicFaces(),
            new("Black", () => PatternBacks.Classic("#474a58", "#1c1d26")),
            new("Green", () => PatternBacks.Classic("#27965c", "#0f5c38")),
            new("Blue", () => PatternBacks.Classic("#2f6bd0", "#173a85")),
            new("Red", () => PatternBacks.Classic("#d6303e", "#8f1426"))),
        .. Deck("Cards1", new ModernFaces(),
            new("Grey", () => PatternBacks.Modern("#343a4a", "#737c91", "#d5dae4", "#ffc531")),
            new("Blue", () => PatternBacks.Modern("#15307a", "#2380ec", "#b5dcff", "#4fe0c0")),
            new("Red", () => PatternBacks.Modern("#86183f", "#ea3450", "#ffcfc9", "#ffb02e"))),
        .. Deck("Cards2", new VintageFaces(),
            new("Black", () => PatternBacks.Vintage("#38302b", "#171210")),
            new("Purple", () => PatternBacks.Vintage("#653070", "#351540")),
            new("Orange", () => PatternBacks.Vintage("#c9621e", "#843410"))),
        .. Deck("Cards3", new NightFaces(),
            new("Black", () => PatternBacks.Night("#282836", "#08080e", "#e6d9a8")),
            new("Blue", () => PatternBacks.Night("#1a3c9c", "#0a1240", "#7fdcff")),
            new("Red", () => PatternBacks.Night("#8f1238", "#36081c", "#ff9db0"))),
        .. Deck("Cards4", new DecoFaces(),
        [
            new("Black", () => PatternBacks.Deco("#202028", "#0e0e13", "#e0bb58")),
            new("Blue", () => PatternBacks.Deco("#17408c", "#0c2154", "#ecd078")),
            new("Golden", () => PatternBacks.Deco("#d6a32e", "#8a5c10", "#fff2c0")),
            .. Illustrations.Select((design, i) => new CardBack($"Art{i}", design)),
        ]),
        .. Symbols(new ClassicFaces()),
    ];

    /// <summary>
    /// Each back yields two pictures, the upright back itself and a wide sample whose file name
    /// repeats the deck's name. Back names must differ within a deck, or two pictures would claim
    /// the same path.
    /// </summary>
    private static IEnumerable<Drawing> Deck(string name, DeckFaces faces, params CardBack[] backs) =>
    [
        .. EachCard(name, (suit, rank) => Document(300, 400, faces.Draw(suit, rank))),
        .. backs.Select(back => new Drawing($"Decks/{name}/{back.Name}", () => Document(300, 400, back.Draw()))),
        .. backs.Select(back => new Drawing($"Decks/{name}/{name}{back.Name}", () => Document(400, 300, Sample(faces, back)))),
    ];

    /// <summary>
    /// Takes ClassicFaces and not the base class, since Small and Icon are declared there.
    /// </summary>
    private static IEnumerable<Drawing> Symbols(ClassicFaces faces) =>
    [
        .. EachCard("CardsSmall", (suit, rank) => Document(120, 80, faces.Small(suit, rank))),
        .. CardSuit.All.Select(suit => new Drawing($"Decks/{suit.Name}", () => Document(96, 96, faces.Icon(suit)))),
    ];

    /// <summary>
    /// Runs through all ranks of one suit before the next. The query gives every pair its own suit
    /// and rank variables, so each lambda still draws its own card when called later.
    /// </summary>
    private static IEnumerable<Drawing> EachCard(string folder, Func<CardSuit, int, string> svg) =>
        from suit in CardSuit.All
        from rank in CardRank.All
        select new Drawing($"Decks/{folder}/{suit.Name} {rank}", () => svg(suit, rank));

    /// <summary>
    /// Shows the deck as a small hand of three cards, an ace, a queen and the chosen back, drawn
    /// with the deck's own faces.
    /// </summary>
    private static string Sample(DeckFaces faces, CardBack back)
    {
        // Slightly larger than the card, with half sizes of 154 by 203 against 150 by 200, and
        // shifted so that it shows at the edges. It is passed inside each At, so it shrinks and
        // tilts with its card.
        string shadow = Fill("#000000", Contours.Place(Contours.Box(154, 203, 26), -3, 4), 0.22);
        // The ace lies at the bottom and the back on top, because the back is what the sample has
        // to show in full.
        return Layers(
            At(-88, 10, 0.56, -16, shadow, faces.Draw(CardSuit.Spades, CardRank.Ace)),
            At(-36, -4, 0.58, -5, shadow, faces.Draw(CardSuit.Hearts, CardRank.Queen)),
            At(78, 0, 0.64, 8, shadow, back.Draw()));
    }
}
