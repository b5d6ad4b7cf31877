/*
 * Checks the rules of the user's profile without any screen: rank points, the passing of days,
 * quests, and changes that must be refused. The test class is constructed anew for each case, so
 * each one starts with a fresh user and clock, and moving the clock or earning points in one
 * cannot affect another.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Tests;

public sealed class UserTests
{
    private readonly SettableClock _clock = new();
    private readonly User _user;

    public UserTests() => _user = new User(new Random(1), _clock);

    [Theory]
    [InlineData(10, 1, "Beginner", 0, 0.5f)]
    [InlineData(15, 2, "Beginner", 0, 0.375f)]
    [InlineData(500, 7, "Professional", 401, 0.390625f)]
    [InlineData(5120, 10, "Master", 1010, 0.5f)]
    [InlineData(int.MaxValue, 25, "Grand Master", 1215, 0.298f)] // earning stops at the most that a profile holds
    public void RankPointsGiveLevelTitleAndMedals(int points, int level, string title, int medals, float bar)
    {
        // The level and the bar are read from the user, while title and medals are worked out from
        // the points alone, so both routes must agree on the same number.
        _user.EarnRankPoints(points);

        Assert.Equal((level, title, medals), (_user.GetLevel(), Achievement.MedalStatus(points), Achievement.TotalMedal(points)));
        Assert.Equal(bar, Achievement.MedalNextLevel(_user), 0.001f);
    }

    [Theory]
    [InlineData(-3600, 0)]
    [InlineData(86_400, 0)]
    [InlineData(86_401, 1)]
    [InlineData(172_800, 1)]
    [InlineData(277_200, 3)]
    public void TheDayRollsOverAfterTwentyFourHours(int seconds, int days)
    {
        // A day counts only when its 24 hours are exceeded: 172,800 seconds are exactly two days
        // and still give 1, and 277,200 are 77 hours and give 3 in a single call. A clock set back
        // gives 0.
        _clock.SetBy(TimeSpan.FromSeconds(seconds));

        // The tuple is evaluated from left to right, so DaysPlayed is read after the update.
        Assert.Equal((days > 0, days), (_user.UpdateDaysPlayed(Random.Shared, _clock), _user.DaysPlayed));
    }

    [Theory]
    [InlineData(Quest.Win, 3)]
    [InlineData(Quest.WinWithFewPoints, 2)]
    [InlineData(Quest.WinInARow, 1)]
    [InlineData(Quest.ShootMoon, 0)]
    public void EachKindOfQuestCountsItsOwnWins(int kind, int counted)
    {
        // The target of 9 wins lies out of reach of four rounds, so no quest is completed on the
        // way.
        var quest = new Quest(kind, Random.Shared) { targetWins = 9, targetPts = 15 };
        // With few points, 15 and 3 count but 16 exceeds the limit of 15. In a row, the count goes
        // 1, 2, back to 0 at the loss, then 1. Shooting the moon is not counted by Regular.
        foreach (var (points, won) in new[] { (15, true), (16, true), (0, false), (3, true) })
            quest.Regular(points, won);

        Assert.Equal(counted, quest.currentWins);
    }

    [Fact]
    public void TheQuestsArePaidTogetherAndOnce()
    {
        // Ten wins without a point, each with a moon shot, are enough for the other quests and
        // leave only the room to be created.
        for (int i = 0; i < 10; i++)
        {
            _user.UpdateRegularQuests(0, winner: true);
            _user.UpdateSpecificQuest(shootMoon: true);
        }

        Assert.False(_user.GetRewardsQuests());
        _user.UpdateSpecificQuestCreateRoom();

        // The first call pays and the second, evaluated after it, must find nothing left to pay.
        Assert.Equal((true, false), (_user.GetRewardsQuests(), _user.GetRewardsQuests()));
        Assert.Equal(_user.Quests!.Sum(quest => quest.coinsGold), _user.CoinsGold);
    }

    [Fact]
    public void ARefusedChangeChangesNothing()
    {
        Assert.Equal(
            "Amount is higher than the balance of blue coins.", Assert.Throws<GameException>(() => _user.SpendCoinBlue(1)).Message);
        Assert.Equal(
            "UpdateRankPoints: Invalid position - Single Mode",
            Assert.Throws<GameException>(() => _user.UpdateRankPoints(GameMode.Single, inPairs: true, 3, 1)).Message);
        // Both calls must throw before they touch a balance or the rank.
        Assert.Equal((0, 0, 0), (_user.CoinsBlue, _user.CoinsGold, _user.RankPoints));
    }
}
