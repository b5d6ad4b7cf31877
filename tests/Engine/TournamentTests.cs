/*
 * Plays a tournament with fixed scores for the person's matches, to show that it ends at the first
 * loss or after a fourth win. Each pass settles the person's match, then the bots' matches, and
 * only then calls NewStage, which throws while the stage is unfinished.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Tests;

public sealed class TournamentTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void ItGoesOnForAsLongAsThePersonWins(int wins)
    {
        var random = new Random(wins);
        var cup = new Tournament(new User(random, TimeProvider.System), 20, VariantHearts.Vesk, false, random);
        Assert.Equal(50, cup.LosePointsMatch);
        Assert.Equal(32, cup.Teams.SelectMany(team => team.Players).DistinctBy(player => player.Name).Count());
        Assert.Equal("Error - previous stage not end yet", Assert.Throws<GameException>(cup.NewStage).Message);

        int played = 0;
        for (; !cup.IsGameOver(); played++)
        {
            var stage = cup.Stages[cup.CurrentStage];
            // The lower score wins, so blue's 49 against 50 is a win for the person.
            stage.HumanMatch().UpdateHumanScore(blue: played < wins ? 49 : 50, red: played < wins ? 50 : 49, 50);
            stage.PlayBotsMatches(50, random);
            cup.NewStage();

            Assert.All(stage.Matches, match =>
            {
                Assert.InRange(Math.Max(match.ScoreTeam0, match.ScoreTeam1), 50, 74);
                Assert.InRange(match.Winner == match.Teams[0] ? match.ScoreTeam0 : match.ScoreTeam1, 10, 49);
            });
        }

        // With wins = 2 three stages are played, the third one lost; with wins = 4 the count stops
        // at four.
        Assert.Equal((Math.Min(wins + 1, 4), wins == 4, Status.EndGame), (played, cup.Champion?.IsHuman() == true, cup.Status));
    }
}
