/*
 * Runs a knockout from sixteen teams to one champion. Restart draws the computer players, shuffles
 * the teams and opens stage 0; once all matches of a stage have ended, NewStage turns its winners
 * into the next stage or names the champion. CurrentStage is the index into Stages, so the two
 * must advance together. IsGameOver tells whether the person still has a match to play.
 */
using System.Diagnostics.CodeAnalysis;

namespace HeartsVesk.Engine;

/// <summary>The person who enters a tournament.</summary>
public interface IEntrant
{
    string Name { get; }
}

/// <summary>A knockout of sixteen teams over four stages. It is kept in the profile between matches.</summary>
public sealed class Tournament
{
    public const int FinalStage = 3;

    private const int NumberedBots = 13;
    /// <summary>
    /// Ids from 14 up index NamedBots from 0, so 14 is "Nurse" and 32 is "Robot"; a higher bound
    /// must stay within that table.
    /// </summary>
    private const int LastDrawnBot = 32;

    private static readonly string[] NamedBots =
    [
        "Nurse", "Boss", "Fireman", "Sailor", "Cosmonaut", "Clown", "Dark J", "Dark Q", "Dark K", "Alien",
        "Astronaut", "Cop", "Executive", "King", "Ninja", "Pirate", "Prisioner", "Queen", "Robot", "Snowman",
    ];

    public Tournament(IEntrant user, int losePoints, VariantHearts variant, bool tenOrJack, Random random) =>
        Restart(user, losePoints, variant, tenOrJack, random);

    public int Id { get; private set; }
    public Reward Reward { get; private set; }
    public List<int> Bots { get; private set; }
    public List<Team> Teams { get; private set; }
    public int CurrentStage { get; set; }
    public List<Stage> Stages { get; private set; }
    public Team? Champion { get; private set; }
    public Status Status { get; set; }
    public int LosePointsMatch { get; set; }
    public VariantHearts Variant { get; set; }
    public bool TenOrJack { get; set; }

    /// <summary>
    /// Each stage halves the field: 16, 8, 4, then 2 teams.
    /// </summary>
    public static int TotalTeams(int currentStage) =>
        currentStage is >= 0 and <= FinalStage ? 16 >> currentStage : throw new GameException("Error - TotalTeams Method");

    /// <summary>A computer player's name, which is also the name of its avatar.</summary>
    public static string BotName(int id) =>
        id is >= 1 and <= NumberedBots ? Hearts.BotName(id)
        : NamedBots.ElementAtOrDefault(id - NumberedBots - 1) ?? throw new GameException("Error - BotName Method");

    /// <summary>
    /// The constructor leaves all setup to this method, and the attribute lets the compiler accept
    /// that. A limit outside 30 to 200 becomes 50.
    /// </summary>
    [MemberNotNull(nameof(Reward), nameof(Bots), nameof(Teams), nameof(Stages))]
    public void Restart(IEntrant user, int losePoints, VariantHearts variant, bool tenOrJack, Random random)
    {
        (Id, Reward, CurrentStage, Champion, Status) = (random.Next(1000, 10000), new Reward(random), 0, null, Status.Playing);
        (LosePointsMatch, Variant, TenOrJack) = (losePoints is >= 30 and <= Hearts.MostLosePoints ? losePoints : 50, variant, tenOrJack);
        // The teams must exist first, since stage 0 pairs them in their shuffled order.
        CreateTeams(user, random);
        Stages = [new Stage(0, Teams)];
    }

    /// <summary>Closes the current stage: its winners make the next one or, after the final, the champion.</summary>
    public void NewStage()
    {
        var stage = Stages[CurrentStage];
        if (!stage.IsAllMatchesEnd())
            throw new GameException("Error - previous stage not end yet");

        stage.UpdateWinnerTeams();
        // A single winner means that the final was played. Otherwise CurrentStage goes up before
        // the Stage is built, because its constructor checks the team count against the new
        // number, such as 8 teams for stage 1.
        if (stage.WinnerTeams is [var champion])
            Champion = champion;
        else
            Stages.Add(new Stage(++CurrentStage, stage.WinnerTeams));
    }

    /// <summary>Whether the person has no match left to play; if so, the tournament is marked as ended.</summary>
    public bool IsGameOver()
    {
        // True both when the person is out and when their match here has ended, even if won. Ask
        // after NewStage has opened the next stage, because the EndGame status then stays until
        // Restart.
        if (!Stages[CurrentStage].Matches.Exists(match => match.HasHuman && match.Status != StatusMatch.Ended))
            Status = Status.EndGame;
        return Status == Status.EndGame;
    }

    [MemberNotNull(nameof(Bots), nameof(Teams))]
    private void CreateTeams(IEntrant user, Random random)
    {
        int[] ids = [.. Enumerable.Range(1, LastDrawnBot)];
        random.Shuffle(ids);
        // Sixteen pairs have 32 places and the person takes one, leaving 31 different bots.
        Bots = [.. ids.Take((2 * TotalTeams(0)) - 1)];

        // The person's partner takes id 0 and team k takes ids 2k-1 and 2k, up to 29 and 30 for k
        // = 15. The person's team has seats 0 and 2 and the others 1 and 3, matching how Hearts
        // seats a match.
        Team[] teams =
        [
            new Team(0, new Human(user.Name, 0), Bot(0, seat: 2)),
            .. Enumerable.Range(1, TotalTeams(0) - 1).Select(k => new Team(k, Bot((2 * k) - 1, seat: 1), Bot(2 * k, seat: 3))),
        ];
        random.Shuffle(teams);
        Teams = [.. teams];

        AIPartnership Bot(int index, int seat) => new(BotName(ids[index]), seat, random);
    }
}
