using HeartsVesk.Engine;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public enum AchievementType
{
    NumbersOfGames = 0,
    Trophies = 1,
    Medals = 2,
}

/// <summary>A trophy or a medal. Nothing is stored: whether it is earned follows from the profile's counters.</summary>
public sealed record Achievement(int Id, string Name, int Games, int Wins, int RankPts, GameMode Mode, AchievementType Type)
{
    private const int FirstTrophy = 100;
    private const int FirstMedal = 200;

    private static readonly (int Wins, int Games)[] TrophyCounts = [(100, 0), (500, 0), (1000, 0), (0, 25), (0, 100), (0, 500)];

    public string Picture =>
        Type == AchievementType.Medals ? "Achievements/medals" + Id : TrophyPicture(((Id - FirstTrophy) % TrophyCounts.Length) + 1);

    /// <summary>Made anew each time, since the medals' names follow the language.</summary>
    public static List<Achievement> AllAchievement() =>
        [.. Trophies(FirstTrophy, GameMode.Single), .. Trophies(FirstTrophy + TrophyCounts.Length, GameMode.Multiplayer), .. Medals()];

    public static string TrophyPicture(int number) => "Achievements/tropheu0" + number;

    /// <summary>The number, 1 to 3, of the trophy reached at exactly this count of wins; otherwise 0.</summary>
    public static int HasTropheu(int wins) => wins > 0 ? Array.FindIndex(TrophyCounts, count => count.Wins == wins) + 1 : 0;

    /// <summary>The sum of the ids of the medals reached, which grows whenever a new one is.</summary>
    public static int TotalMedal(int pts) => Medals().Where(medal => pts >= medal.RankPts).Sum(medal => medal.Id);

    /// <summary>The best medal in such a sum.</summary>
    public static Achievement BestMedal(int totalMedal) => Medals().ElementAt((totalMedal / FirstMedal) - 1);

    /// <summary>The rank title: the name of the next medal to reach.</summary>
    public static string MedalStatus(int pts) => Medals().FirstOrDefault(medal => pts < medal.RankPts)?.Name ?? Translate.GrandMaster();

    public static float MedalNextLevel(User user) => user.RankPoints / (10f * (1L << user.GetLevel()));

    public bool IsTropheuAvailable(User user) => Mode switch
    {
        GameMode.Single => user.WinSingle >= Wins && user.GamesSingle >= Games,
        GameMode.Multiplayer => user.WinMultiplayer >= Wins && user.GamesMultiplayer >= Games,
        _ => false,
    };

    public bool IsMedalsAvailable(User user) => Type == AchievementType.Medals && user.RankPoints >= RankPts;

    private static IEnumerable<Achievement> Trophies(int firstId, GameMode mode) => TrophyCounts.Select((count, i) => new Achievement(
        firstId + i,
        count.Wins > 0 ? $"{count.Wins}x wins" : $"{count.Games}x games",
        count.Games,
        count.Wins,
        0,
        mode,
        AchievementType.Trophies));

    private static IEnumerable<Achievement> Medals() => new (string Name, int RankPts)[]
    {
        (Translate.Beginner(), 100),
        (Translate.Amateur(), 500),
        (Translate.Professional(), 1000),
        (Translate.Expert(), 2500),
        ("Elite", 5000),
        (Translate.Master(), 10000),
    }.Select((medal, i) => new Achievement(FirstMedal + i, medal.Name, 0, 0, medal.RankPts, GameMode.NotDefined, AchievementType.Medals));
}
