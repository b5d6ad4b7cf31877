using System.Collections.Frozen;
using HeartsVesk.Engine;

namespace HeartsVesk.App;

/// <summary>A damaged file can hold nulls and numbers that no screen expects. This keeps them from getting any further.</summary>
internal static class ProfileCheck
{
    // The computer players of a tournament wear their names as avatars.
    private static readonly FrozenSet<string> BotAvatars =
        Enumerable.Range(1, UIView.NUMBEROFBOTS - 1).Select(Hearts.BotName).ToFrozenSet();

    /// <summary>
    /// Drops the pieces that the game can make again, and refuses a profile whose core is damaged. An avatar or deck
    /// without pictures gives way to the first one. Answers whether anything had to change.
    /// </summary>
    public static bool Mend(User user)
    {
        if (user is not { Name: not null, Items: not null, DaysPlayed: >= 0, Quests: null or { Count: <= 4 } })
            throw new InvalidDataException("The profile is incomplete.");

        bool mended = user.Items.RemoveAll(item => !KnownItems.Has(item)) > 0;
        mended |= SelectSome(user, User.FirstAvatar()) | SelectSome(user, User.FirstDeck());
        if (user.CurrentTournament is { } cup && !IsPlayable(cup))
            (user.CurrentTournament, mended) = (null, true);
        return mended;
    }

    private static bool SelectSome<T>(User user, T first)
        where T : ItemStore
    {
        if (user.Selected<T>() is not null)
            return false;

        user.Select(user.Items.OfType<T>().FirstOrDefault(owned => owned.Id == first.Id) ?? first);
        return true;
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
        && (player is Human || KnownItems.IsAvatar(player.Name) || BotAvatars.Contains(player.Name))
        && (player is Human
            || (player is AIPartnership { Behave: >= 0 and <= 2, PtsPlayersMatch.Count: Seats.Count, PtsPlayersGame.Count: Seats.Count } bot
                && (bot.NextOpponent, bot.Partner) == (Seats.After(bot.PositionTable), Seats.Across(bot.PositionTable))));
}
