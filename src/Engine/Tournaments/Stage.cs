/*
 * Pairs the remaining teams into the matches of one knockout round and gathers the winners. Every
 * match must have ended, the person's by play and the others through PlayBotsMatches, before
 * UpdateWinnerTeams can list the teams for the next round.
 */
namespace HeartsVesk.Engine;

public sealed class Stage
{
    public Stage(int num, IReadOnlyList<Team> allTeams)
    {
        if (num is < 0 or > Tournament.FinalStage)
            throw new GameException("Error - Can't create matches.");
        if (allTeams.Count != Tournament.TotalTeams(num))
            throw new GameException("Error [0] - Can't create matches.");

        Number = num;
        // Neighbours in the list meet, so the winners of matches 0 and 1 play each other next. The
        // count check above ensures that each pair is full.
        Matches = [.. allTeams.Chunk(2).Select((pair, k) => new Match(k, pair[0], pair[1]))];
    }

    public int Number { get; }
    public List<Match> Matches { get; }
    public List<Team> WinnerTeams { get; } = [];

    public Match HumanMatch() => Matches.Find(match => match.HasHuman) ?? throw new GameException("There isn't human match");

    /// <summary>Settles by chance every match but the person's.</summary>
    public void PlayBotsMatches(int losePoints, Random random)
    {
        // Ended matches are not skipped, so a second call would redraw their results.
        foreach (var match in Matches.Where(match => !match.HasHuman))
            match.AutoResult(random.Next(Match.SimulatedResults), losePoints, random);
    }

    public bool IsAllMatchesEnd() => Matches.TrueForAll(match => match.Status == StatusMatch.Ended);

    public void UpdateWinnerTeams()
    {
        WinnerTeams.Clear();
        if (!IsAllMatchesEnd())
            throw new GameException("Error - Can't define all the winners.");
        WinnerTeams.AddRange(Matches.Select(match => match.Winner!));
    }
}
