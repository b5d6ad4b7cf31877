using System.Collections.Frozen;

namespace HeartsVesk.App;

/// <summary>The avatars and decks that this game has pictures for: the store's, and those given without buying.</summary>
public static class KnownItems
{
    private const string DailyRewardAvatar = "Split99";

    private static readonly FrozenSet<string> Avatars = Store.Catalogue().OfType<Character>().Select(avatar => avatar.Name)
        .Concat([User.DefaultAvatar, DailyRewardAvatar]).ToFrozenSet();

    private static readonly FrozenSet<string> Decks =
        Store.Catalogue().OfType<CustomDeck>().Append(User.FirstDeck()).Concat(User.LaterDecks()).Select(NameOf).ToFrozenSet();

    public static bool Has(ItemStore item) => item switch
    {
        Character avatar => IsAvatar(avatar.Name),
        CustomDeck deck => Decks.Contains(NameOf(deck)),
        _ => false,
    };

    public static bool IsAvatar(string? name) => name is not null && Avatars.Contains(name);

    /// <summary>Another player's avatar as this game can draw it: one from a newer or a damaged game shows as the first.</summary>
    public static string AvatarOrDefault(string? name) => IsAvatar(name) ? name! : User.DefaultAvatar;

    private static string NameOf(CustomDeck deck) => deck.Name + ";" + deck.Color;
}
