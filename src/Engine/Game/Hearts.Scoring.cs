namespace HeartsVesk.Engine;

public sealed partial class Hearts
{
    private const int Nobody = -1;

    private int _whoShootMoon = Nobody;

    /// <summary>A moon was shot in the last scored deal.</summary>
    public bool ShootMoon { get; private set; }

    /// <summary>The total of the local player's team.</summary>
    public int TeamBlueScore { get; set; }

    public int TeamRedScore { get; set; }

    /// <summary>The tricks of the last scored deal.</summary>
    public List<Round> MatchLog { get; } = [];

    public bool IsOver => Status is Status.EndGame or Status.EndGameByTime;

    /// <summary>Gives each player the points and the number of point cards taken so far in this deal.</summary>
    public void UpdatePointsAfterRound()
    {
        foreach (var player in Players)
        {
            var taken = PointCardsTaken(player.PositionTable);
            (player.PointsInMatch, player.NumCardInMatch) = (taken.Sum(card => card.Points), taken.Count);
        }
    }

    /// <summary>Scores the finished deal and decides whether the game goes on.</summary>
    public void UpdatePoints()
    {
        if (Rounds.Count != Variant.CardsPerSuit)
            throw new GameException("It is not possible to update points - the rounds are not over");

        int[] points = DealPoints();
        foreach (var player in Players)
            player.Points += points[player.PositionTable];
        if (InPairs)
            (TeamBlueScore, TeamRedScore) = (Players[0].Points + Players[2].Points, Players[1].Points + Players[3].Points);

        MatchLog.Clear();
        MatchLog.AddRange(Rounds);

        bool over = InPairs
            ? TeamBlueScore != TeamRedScore && Math.Max(TeamBlueScore, TeamRedScore) >= LosePoints
            : Players.Exists(player => player.Points >= LosePoints);
        Status = over ? Status.EndGame : Status.Waiting;
        if (over)
            return;

        Rounds.Clear();
        WhoShuffle = Seats.After(WhoShuffle);
    }

    /// <summary>The shooter's seat, in partnership the shooting side, or -1.</summary>
    public int WhoShootMoon() => _whoShootMoon;

    /// <summary>
    /// How equal totals are ordered by name; without one, in the text order of the current culture. Devices that must agree
    /// on the winner need an order that no system's culture changes.
    /// </summary>
    public IComparer<string>? NameOrder { get; init; }

    /// <summary>By total, then by name; then by seat, since online each device lists the players from its own seat on.</summary>
    public List<Player> ScoreBoard() =>
        [.. Players.OrderBy(player => player.Points).ThenBy(player => player.Name, NameOrder ?? StringComparer.CurrentCulture)
            .ThenBy(player => player.PositionTable)];

    public string WinnerGame() => Winner()?.Name ?? "Nobody";

    public int WinnerGamePositionTable() => Winner()?.PositionTable ?? Nobody;

    /// <summary>A seat's final place from 1; in partnership always the place of the local player's team.</summary>
    public int PlayerPosition(int position)
    {
        if (!IsOver)
            throw new GameException(InPairs ? "Failed. It is not end of game - in pairs" : "Failed. It is not end of game");
        if (InPairs)
            return (_forfeited.Count > 0 ? !HasBlueForfeited : TeamBlueScore < TeamRedScore) ? 1 : 2;

        return ScoreBoard().FindIndex(player => player.PositionTable == position) is var index and >= 0
            ? index + 1
            : throw new GameException("Failed to find the rank position of player");
    }

    private Player? Winner() => Status == Status.EndGame || (Status == Status.EndGameByTime && Matches > 1) ? ScoreBoard()[0] : null;

    private List<Card> PointCardsTaken(int seat) =>
        [.. Rounds.Where(trick => trick.Winner() == seat).SelectMany(trick => trick.Cards).Where(card => card.Points != 0)];

    // A moon is every point card of the deal, the bonus diamond included, in the hands of one seat or one side.
    private int[] DealPoints()
    {
        List<Card>[] taken = [.. Seats.All.Select(PointCardsTaken)];
        int[] takers = [.. Seats.All.Where(seat => taken[seat].Count > 0)];
        bool alone = takers.Length == 1;
        bool together = InPairs && takers is [var one, var other] && other == Seats.Across(one);
        if (!alone && !together)
            return [.. taken.Select(cards => cards.Sum(card => card.Points))];

        (ShootMoon, _whoShootMoon) = (true, InPairs ? Seats.Side(takers[0]) : takers[0]);
        int payout = alone ? Variant.PenaltyPoints : Variant.PenaltyPoints / 2;
        return [.. Seats.All.Select(seat => (InPairs ? Seats.Side(seat) : seat) == _whoShootMoon ? 0 : payout)];
    }
}
