/*
 * Keeps the player's lifetime counters, for single and multiplayer games apart, and turns them
 * into the figures for display. The Add methods each raise one counter and nothing else, so a
 * caller that records a win must also record the game, or the success rate comes out wrong.
 * UpdateRankPoints pays a final place from a table, and GetLevel derives the level from the rank
 * points whenever it is asked.
 */
using System.Globalization;
using HeartsVesk.Engine;

namespace HeartsVesk.App;

// A "match" is one deal. "Single" covers the tournament too.
public sealed partial class User
{
    /// <summary>
    /// Indexed by place less one, so first place is entry 0. Players on their own have four places,
    /// pairs have two.
    /// </summary>
    private static readonly Dictionary<(GameMode Mode, bool InPairs), (int RankPoints, int Gold)[]> PayByPlace = new()
    {
        [(GameMode.Single, false)] = [(5, 15), (2, 7), (1, 3), (0, 1)],
        [(GameMode.Single, true)] = [(5, 22), (1, 4)],
        [(GameMode.Multiplayer, false)] = [(5, 20), (2, 10), (1, 5), (0, 2)],
        [(GameMode.Multiplayer, true)] = [(5, 30), (1, 7)],
    };

    /// <summary>
    /// ProfileSchema finds these counters by name and saves the hidden field behind each, so they
    /// must remain automatic properties.
    /// </summary>
    public int RankPoints { get; private set; }
    public int WinSingle { get; private set; }
    public int WinMultiplayer { get; private set; }
    public int GamesSingle { get; private set; }
    public int GamesMultiplayer { get; private set; }
    public int ShootMoonSingle { get; private set; }
    public int ShootMoonMultiplayer { get; private set; }
    public int TotalPointsSingle { get; private set; }
    public int TotalPointsMultiplayer { get; private set; }
    public int MatchesSingle { get; private set; }
    public int MatchesMultiplayer { get; private set; }
    public int TotalChampionTournament { get; private set; }

    public void AddWinSingle() => WinSingle++;

    public void AddMatchSingle() => MatchesSingle++;

    public void AddGamesSingle() => GamesSingle++;

    public void AddShootMoonSingle() => ShootMoonSingle++;

    public void AddTotalPointsSingle(int points) => TotalPointsSingle += points;

    public void AddWinMultiplayer() => WinMultiplayer++;

    public void AddMatchMultiplayer() => MatchesMultiplayer++;

    public void AddGamesMultiplayer() => GamesMultiplayer++;

    public void AddShootMoonMultiplayer() => ShootMoonMultiplayer++;

    public void AddTotalPointsMultiplayer(int points) => TotalPointsMultiplayer += points;

    public void AddChampionTournament() => TotalChampionTournament++;

    public string RateSuccessfulSingle() => Quotient(WinSingle, GamesSingle, percent: true);

    public string RateSuccessfulMultiplayer() => Quotient(WinMultiplayer, GamesMultiplayer, percent: true);

    public string PointsPerMatchesSingle() => Quotient(TotalPointsSingle, MatchesSingle);

    public string PointsPerGamesSingle() => Quotient(TotalPointsSingle, GamesSingle);

    public string PointsPerMatchesMultiplayer() => Quotient(TotalPointsMultiplayer, MatchesMultiplayer);

    public string PointsPerGamesMultiplayer() => Quotient(TotalPointsMultiplayer, GamesMultiplayer);

    /// <summary>Pays the rank points and gold of a final place, times the table's factor.</summary>
    public void UpdateRankPoints(GameMode mode, bool inPairs, int rankPosition, int ft)
    {
        // Both checks come before any payment, so a wrong mode or place leaves the balances as
        // they were. Place 3 is valid alone but throws in pairs.
        if (!PayByPlace.TryGetValue((mode, inPairs), out var places))
            throw new GameException("UpdateRankPoints: Invalid Mode");
        if (rankPosition < 1 || rankPosition > places.Length)
            throw new GameException($"UpdateRankPoints: Invalid position - {mode} Mode");

        // Second place in a multiplayer game in pairs with ft at 2 pays 2 rank points and 14 gold.
        EarnRankPoints(places[rankPosition - 1].RankPoints * ft);
        EarnCoinGold(places[rankPosition - 1].Gold * ft);
    }

    public void EarnRankPoints(int pts) => RankPoints = Earn(RankPoints, pts);

    /// <summary>Level 1 reaches up to 10 rank points, and each further level twice as far.</summary>
    public int GetLevel()
    {
        int level = 1;
        // With 10 points the level is 1, with 11 it is 2, and with 21 it is 3. The long keeps the
        // shifted limit from overflowing when the points come near the top of an int.
        while (10L << (level - 1) < RankPoints)
            level++;
        return level;
    }

    /// <summary>
    /// Clears the statistics and, with the rank points, the level, which falls back to 1. Coins,
    /// gems, items and quests stay.
    /// </summary>
    public void Reset()
    {
        WinSingle = GamesSingle = MatchesSingle = ShootMoonSingle = TotalPointsSingle = 0;
        WinMultiplayer = GamesMultiplayer = MatchesMultiplayer = ShootMoonMultiplayer = TotalPointsMultiplayer = 0;
        RankPoints = TotalChampionTournament = 0;
    }

    /// <summary>
    /// Gives "-" when nothing has been counted yet, which avoids dividing by zero. The cast to
    /// float keeps the fraction: 3 wins in 8 games give "37.50%". The invariant culture makes the
    /// decimal sign a point in every language.
    /// </summary>
    private static string Quotient(int amount, int count, bool percent = false) =>
        count <= 0
            ? "-"
            : ((float)amount / count * (percent ? 100 : 1)).ToString("F2", CultureInfo.InvariantCulture) + (percent ? "%" : "");
}
