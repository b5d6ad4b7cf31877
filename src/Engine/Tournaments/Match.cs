/*
 * Holds one knockout game and its result, where the lower total wins. A match with the person gets
 * its totals from UpdateHumanScore and stays open until one side reaches the limit; the others are
 * drawn at once by AutoResult. Both paths end in Decide, which sets the winner and the Ended
 * status together.
 */
namespace HeartsVesk.Engine;

public enum StatusMatch
{
    NotStarted = 0,
    Playing = 1,
    Ended = 2,
}

/// <summary>One game between two teams of a tournament.</summary>
public sealed class Match(int num, Team? t1, Team? t2)
{
    internal const int SimulatedResults = 16;

    public int Number { get; } = num;
    public StatusMatch Status { get; set; }
    public int ScoreTeam0 { get; private set; }
    public int ScoreTeam1 { get; private set; }
    public Team? Winner { get; private set; }
    public List<Team> Teams { get; } = t1 is null || t2 is null ? throw new GameException("Error - Can't add team!") : [t1, t2];

    public bool HasHuman => Teams.Exists(team => team.IsHuman());

    /// <param name="blue">The total of the person's team.</param>
    public void UpdateHumanScore(int blue, int red, int losePoints)
    {
        (ScoreTeam0, ScoreTeam1) = Teams[0].IsHuman() ? (blue, red) : (red, blue);
        if (Math.Max(blue, red) >= losePoints)
            Decide();
    }

    /// <param name="finalScore">Which of sixteen drawn results stands; the first team wins the even ones.</param>
    public void AutoResult(int finalScore, int losePoints, Random random)
    {
        Status = StatusMatch.Playing;
        // With a limit of 50 the loser gets 50 to 74 and the winner 10 to 44; the ranges don't
        // overlap, so Decide finds no tie.
        int losing = DrawScores(losePoints, losePoints + (losePoints / 2) - 1, random)[finalScore];
        int winning = DrawScores(10, losePoints - 6, random)[finalScore];
        (ScoreTeam0, ScoreTeam1) = int.IsOddInteger(finalScore) ? (losing, winning) : (winning, losing);
        Decide();
    }

    private static List<int> DrawScores(int least, int most, Random random)
    {
        List<int> scores = [];
        while (scores.Count < SimulatedResults)
        {
            // Refuses only a repeat of the score just before it. The range needs two values or
            // more, or the loop would not end.
            if (random.Next(least, most + 1) is var score && score != scores.LastOrDefault())
                scores.Add(score);
        }

        return scores;
    }

    private void Decide()
    {
        if (ScoreTeam0 == ScoreTeam1)
            throw new GameException("Error - Can't define who wins the match!");
        (Winner, Status) = (Teams[ScoreTeam0 < ScoreTeam1 ? 0 : 1], StatusMatch.Ended);
    }
}
