using HeartsVesk.Engine;

namespace HeartsVesk.App;

/// <summary>A damaged file can hold nulls and numbers that no screen expects. This keeps them from getting any further.</summary>
internal static class ProfileCheck
{
    /// <summary>Drops the pieces that the game can make again, and refuses a profile whose core is damaged.</summary>
    public static User Mend(User user)
    {
        if (user is not { Name: not null, Items: not null, DaysPlayed: >= 0, Quests: null or { Count: <= 4 } })
            throw new InvalidDataException("The profile is incomplete.");

        user.Items.RemoveAll(item => item is not (Character { Name: not null } or CustomDeck { Name: not null, Color: not null }));
        if (user.Selected<CustomDeck>() is null)
            user.Select(user.Items.Find(item => item is CustomDeck) ?? new CustomDeck(100, "Cards0", "Black"));
        if (user.CurrentTournament is { } cup && !IsPlayable(cup))
            user.CurrentTournament = null;
        return user;
    }

    private static bool IsPlayable(Tournament cup) =>
        cup is { Reward: not null, Stages: not null, CurrentStage: >= 0 and <= Tournament.FinalStage, LosePointsMatch: >= 30 and <= 200 }
        && Enum.IsDefined(cup.Variant)
        && cup.Stages.Count == cup.CurrentStage + 1
        && cup.Stages.Index().All(entry => IsPlayable(entry.Item, entry.Index))
        && (cup.Champion is null || IsPlayable(cup.Champion));

    private static bool IsPlayable(Stage stage, int number) =>
        stage is { Matches: not null, WinnerTeams: not null }
        && stage.Matches.Select(match => match.Number).SequenceEqual(Enumerable.Range(0, Tournament.TotalTeams(number) / 2))
        && stage.Matches.TrueForAll(IsPlayable);

    private static bool IsPlayable(Match match) =>
        match.Teams is [var one, var other] && IsPlayable(one) && IsPlayable(other) && !(one.IsHuman() && other.IsHuman())
        && (match.Status != StatusMatch.Ended || match.Winner == one || match.Winner == other);

    private static bool IsPlayable(Team team) =>
        team.Players is [Human { PositionTable: 0 }, AI { PositionTable: 2 }] or [AI { PositionTable: 1 }, AI { PositionTable: 3 }]
        && team.Players.TrueForAll(IsPlayable);

    private static bool IsPlayable(Player player) =>
        player is { Name: not null, Hand: not null }
        && (player is Human
            || (player is AIPartnership { Behave: >= 0 and <= 2, PtsPlayersMatch.Count: Seats.Count, PtsPlayersGame.Count: Seats.Count } bot
                && (bot.NextOpponent, bot.Partner) == (Seats.After(bot.PositionTable), Seats.Across(bot.PositionTable))));
}
