namespace HeartsVesk.App;

/// <summary>A country's line on the leaderboards, and the table of country names.</summary>
public sealed class Country(string name)
{
    /// <summary>The code of a player who has chosen no country.</summary>
    public const string None = "xx";

    private static readonly Lazy<OrderedDictionary<string, string>> Names = new(ReadTable);

    public static IReadOnlyList<string> Codes => Names.Value.Keys;

    /// <summary>The country code.</summary>
    public string Name { get; } = name;

    public string FullName { get; } = GetFullName(name);
    public int NumPlayers { get; private set; }
    public int RankPoints { get; private set; }

    /// <summary>The English name, or the code itself if the table lacks it.</summary>
    public static string GetFullName(string shortName) => Names.Value.GetValueOrDefault(shortName, shortName);

    public void UpdateRankPts(int pts) => RankPoints = int.CreateSaturating((long)RankPoints + pts);

    public void UpdateNumPlayers() => NumPlayers++;

    private static OrderedDictionary<string, string> ReadTable()
    {
        using var reader = new StreamReader(typeof(Country).Assembly.GetManifestResourceStream("countries.txt")!);
        OrderedDictionary<string, string> names = [];
        while (reader.ReadLine()?.Split(' ', 2) is [var code, var fullName])
            names.Add(code, fullName);
        return names;
    }
}
