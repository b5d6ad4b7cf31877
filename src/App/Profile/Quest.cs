/*
 * Holds one task's goal, its progress and its reward. The constructor draws the target and sets
 * the gold by it, and User then reports finished games, shot moons and filled rooms through the
 * three counting methods. Each method ignores kinds that are not its own and quests already done;
 * User pays the gold and sets rewardPay.
 */
namespace HeartsVesk.App;

/// <summary>One of the day's four tasks. Its fields are named as the profile file names them.</summary>
public sealed class Quest
{
    /// <summary>
    /// These numbers are saved in the profile as type, so changing one would turn stored quests
    /// into another kind.
    /// </summary>
    public const int Win = 0;
    public const int WinWithFewPoints = 1;
    public const int WinInARow = 2;
    public const int Play = 3;
    public const int ShootMoon = 4;
    public const int FillRoom = 6;

    public int type;
    public bool done;
    public bool rewardPay;
    public int coinsGold;
    public int currentWins;
    public int targetWins;
    public int targetPts;
    public int currentGames;
    public int targetGames;
    public int currentMultGames;
    public int targetMultGames;
    public int currentShootMoons;
    public int targetShootMoons;

    public Quest(int kind, Random random)
    {
        type = kind;
        // Each arm sets the target and prices it in one go: a Win quest that draws 7 wins pays 35
        // gold. An unknown kind gets no target and no gold.
        coinsGold = kind switch
        {
            Win => 5 * (targetWins = Draw(3, 10)),
            WinWithFewPoints => 10 * (targetWins = Draw(2, 5)),
            WinInARow => 15 * (targetWins = Draw(3, 5)),
            Play => 4 * (targetGames = Draw(3, 10)),
            ShootMoon => 100 * (targetShootMoons = Draw(2, 5)),
            FillRoom => 200 * (targetMultGames = 1),
            _ => 0,
        };
        if (kind == WinWithFewPoints)
            targetPts = Draw(10, 25);

        // Next leaves out its upper bound, so 1 is added to make most a possible result.
        int Draw(int least, int most) => random.Next(least, most + 1);
    }

    /// <summary>Counts a finished game in which the player took so many points.</summary>
    public void Regular(int pts, bool winner)
    {
        if (done)
            return;

        if (type == Play)
            done = ++currentGames == targetGames;
        else if (winner && (type is Win or WinInARow || (type == WinWithFewPoints && pts <= targetPts)))
            done = ++currentWins == targetWins;
        else if (type == WinInARow)
            currentWins = 0;
    }

    public void Specific(bool shootmoon)
    {
        if (type == ShootMoon && !done && shootmoon)
            done = ++currentShootMoons == targetShootMoons;
    }

    public void SpecificCreateRoomAndWait()
    {
        if (type == FillRoom && !done)
            (currentMultGames, done) = (1, true);
    }
}
