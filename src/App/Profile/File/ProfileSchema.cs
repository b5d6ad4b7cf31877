using System.Reflection;
using HeartsVesk.Engine;

namespace HeartsVesk.App;

/// <summary>A class of the profile's object graph, with its name and its members as the file has them.</summary>
internal sealed record SavedClass(Type Type, string Name, (string Name, FieldInfo Field)[] Members);

/// <summary>
/// The only types that a profile file may hold, for reading and writing alike. The file is an [MS-NRBF] stream, and
/// these names are part of it: renaming a saved property loses what players have stored in it.
/// </summary>
internal static class ProfileSchema
{
    public const string Library = "HeartsVesk, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string Entities = "Model.Entities.";
    private const string Tournaments = Entities + "Tournaments.";
    private const string ItemMembers = "Color Level Id Name Premium Price Status";
    private const string PlayerMembers = "Name Points PointsInMatch NumCardInMatch Hand PositionTable";

    private static readonly SavedClass[] Classes =
    [
        Saved<User>(Entities,
            "Id Name Country WinSingle WinMultiplayer RankPoints RecoveryPassword GamesSingle GamesMultiplayer CoinsGold CoinsBlue Gems "
            + "LastLogIn DaysPlayed EnablePrizeDaily Items ShootMoonSingle ShootMoonMultiplayer TotalPointsSingle TotalPointsMultiplayer "
            + "MatchesSingle MatchesMultiplayer TotalChampionTournament CurrentTournament Quests "
            + "SawAllFreeAds CounterFreeAds LastSawAllFreeAds"),
        Saved<Character>(Entities, ItemMembers),
        Saved<CustomDeck>(Entities, ItemMembers),
        Saved<Quest>(Entities,
            "type done rewardPay coinsGold currentWins targetWins targetPts currentGames targetGames "
            + "currentMultGames targetMultGames currentShootMoons targetShootMoons"),
        Saved<Tournament>(Tournaments, "Id Reward Bots Teams CurrentStage Stages Champion Status LosePointsMatch Variant TenOrJack"),
        Saved<Reward>(Tournaments, "Gem BlueCoins GoldCoins RankPts"),
        Saved<Stage>(Tournaments, "Number Matches WinnerTeams"),
        Saved<Match>(Tournaments, "Number Status ScoreTeam0 ScoreTeam1 Winner Teams"),
        Saved<Team>(Tournaments, "Id Players"),
        Saved<Human>(Entities, PlayerMembers),
        Saved<AIPartnership>(Entities,
            "Partner TryShootMoon Behave ToWhoPassedQueen AvoidShootMoon LimitCardsTryShootMoon LimitNotAvoidShootMoon WantPursueQueen "
            + "RiskPlayQueenSpade NextOpponent PtsPlayersMatch PtsPlayersGame CardsOut " + PlayerMembers),
        Saved<Card>(Entities, "Id Suit ValueOfOrder Points Owner"),
    ];

    public static SavedClass? Find(Type type) => Array.Find(Classes, saved => saved.Type == type);

    public static SavedClass? Find(string name) => Array.Find(Classes, saved => saved.Name == name);

    /// <summary>The file's name for a saved class, for an abstract base of some, or for an enumeration.</summary>
    public static string NameOf(Type type) => Find(type)?.Name ?? (type.IsEnum ? "Model.Enums." : Entities) + type.Name;

    public static Type? ItemTypeOf(Type list) => list.IsGenericType ? list.GenericTypeArguments[0] : null;

    private static SavedClass Saved<T>(string space, string members) =>
        new(typeof(T), space + typeof(T).Name, [.. members.Split(' ').Select(member => Member(typeof(T), member))]);

    // A property is stored as its hidden field, and an inherited one under the name of the class that declares it.
    private static (string, FieldInfo) Member(Type type, string name)
    {
        if (type.GetField(name) is { } field)
            return (name, field);

        var owner = type.GetProperty(name)!.DeclaringType!;
        field = owner.GetField($"<{name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return (owner == type ? field.Name : $"{owner.Name}+{field.Name}", field);
    }
}
