/*
 * Covers the scoring of a deal, the end of a game by points or by forfeit, and the turn clock. The
 * scoring tests go through Scored, which builds a complete deal from a string of takers and lets
 * UpdatePoints count it. The forfeit and clock tests set up their own games, with a small seating
 * class and a settable clock.
 */
using HeartsVesk.Engine;
using static HeartsVesk.Engine.VariantHearts;

namespace HeartsVesk.Tests;

public sealed class ScoringTests
{
    // Who takes ten hearts, who the other hearts, who the queen and who the bonus diamond.
    [Theory]
    [InlineData(Classic, false, "0123", "10 3 13 0", -1)]
    [InlineData(Classic, false, "2222", "26 26 0 26", 2)]
    [InlineData(Vesk, false, "1111", "20 0 20 20", 1)]
    [InlineData(Omnibus, false, "3333", "26 26 26 0", 3)]
    [InlineData(Omnibus, false, "1001", "16 0 0 0", -1)]
    [InlineData(Omnibus, false, "0001", "26 -10 0 0", -1)]
    [InlineData(Classic, true, "2222", "0 26 0 26", 0)]
    [InlineData(Vesk, true, "1133", "10 0 10 0", 1)]
    [InlineData(Omnibus, true, "0220", "0 13 0 13", 0)]
    [InlineData(Omnibus, true, "1021", "3 0 13 0", -1)]
    public void ADealIsScoredWithItsMoon(VariantHearts variant, bool pairs, string takers, string points, int shooter)
    {
        var game = Scored(variant, pairs, takers);

        Assert.Equal(points, string.Join(' ', game.Players.Select(player => player.Points)));
        // In partnership games the two partners' cards count together, so "0220" is a moon and
        // seat 0 is reported. In Omnibus the bonus diamond belongs to it: with "0001" seat 0 has
        // 26 points but no moon.
        Assert.Equal((shooter, shooter >= 0), (game.WhoShootMoon(), game.ShootMoon));
    }

    /// <summary>
    /// The limit is 100, and the deal adds 10, 3 and 13 to seats 0, 1 and 2. So 89 becomes 99 and
    /// play goes on, while 90 becomes 100. In pairs 77 + 10 + 13 reaches 100, but 90 + 23 and 110 +
    /// 3 are both 113, a tie that needs another deal.
    /// </summary>
    [Theory]
    [InlineData(false, 89, 0, Status.Waiting)]
    [InlineData(false, 90, 0, Status.EndGame)]
    [InlineData(true, 77, 0, Status.EndGame)]
    [InlineData(true, 90, 110, Status.Waiting)]
    public void TheGameEndsAtTheLimitUnlessTheTeamsStandLevel(bool pairs, int seat0, int seat1, Status status) =>
        Assert.Equal(status, Scored(Classic, pairs, "0123", seat0, seat1).Status);

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    [InlineData(0, 1)]
    public void ThePartnershipThatForfeitsComesSecondWhateverTheTotals(int leaver, int ourPlace)
    {
        var game = new Hearts(Classic, pairs: true, 50, false);
        // The player's own seat comes first in Players, so seat 1 has index 0 there. The leaver is
        // therefore looked up with PlayerAtSeat and not by index.
        game.CreatePlayers(new TwoPeople(), myPosition: 1);
        (game.TeamBlueScore, game.TeamRedScore) = ourPlace == 2 ? (3, 40) : (40, 3);

        // The forfeit puts 100 on the leaver but leaves the team totals alone, which is why they
        // still add up to 43.
        game.EndGameByGetOut([leaver]);

        Assert.Equal(["seat 1", "Bot-Red", "Bot-Blue", "seat 0"], game.Players.Select(player => player.Name));
        Assert.Equal(
            (ourPlace, 100, 43), (game.PlayerPosition(1), game.PlayerAtSeat(leaver).Points, game.TeamBlueScore + game.TeamRedScore));
    }

    [Fact]
    public void TheTurnClockCountsElapsedTimeWhateverTheTimeOfDayIsSetTo()
    {
        var clock = new SettableClock();
        var game = new Hearts(Classic, false, 50, false, time: clock);
        game.StartTimerToPlay();

        clock.Advance(TimeSpan.FromSeconds(9.9));
        clock.SetBy(TimeSpan.FromHours(1));
        // A second start must not restart a running count, or 99 would come back whole. After 9.9
        // seconds 90 of 99 are left, and a limit of 5 has run out and stops at 0 instead of going
        // negative.
        game.StartTimerToPlay();

        Assert.Equal((90, 0), (game.TimerToPlay(99), game.TimerToPlay(5)));
    }

    /// <summary>
    /// The digits of takers are seats, in the order given above the first test. Points from earlier
    /// deals are set before the tricks are added, so that UpdatePoints adds to them.
    /// </summary>
    private static Hearts Scored(VariantHearts variant, bool pairs, string takers, params int[] pointsBefore)
    {
        var game = new Hearts(variant, pairs, 100, tenOrJack: false);
        game.CreatePlayers("Ana", [1, 2, 3]);
        foreach (var (seat, points) in pointsBefore.Index())
            game.Players[seat].Points = points;

        // The taker leads a high club, and the point cards are thrown on it.
        var pointCards = new Deck(variant, false).Cards.Where(card => card.Points != 0)
            .ToLookup(card => takers[card.IsBonusDiamond ? 3 : card.IsQueenOfSpades ? 2 : card.ValueOfOrder > 11 ? 1 : 0] - '0');
        // Point cards go out three to a trick at most. The two C2 fill up a trick that has just
        // one of them, and neither can beat the CJ.
        foreach (var taken in pointCards)
        {
            foreach (var cards in taken.Chunk(3))
                Situation.AddTrick(game, taken.Key, ["CJ", .. cards.Select(card => card.ToString()), "C2", "C2"]);
        }

        // Tricks without points bring the deal to its full length, so the takers' scores stay as
        // set.
        while (game.Rounds.Count < variant.CardsPerSuit)
            Situation.AddTrick(game, 0, ["C5", "C4", "C3", "C2"]);
        game.UpdatePoints();
        return game;
    }

    private sealed class TwoPeople : IRoomSeating
    {
        public bool OnlyHumans => false;

        public string NameAt(int seat) => "seat " + seat;
    }
}
