namespace HeartsVesk.Engine;

/// <summary>One game at one table. Its loop calls these operations step by step; none of them waits.</summary>
public sealed partial class Hearts
{
    public const int LeastLosePoints = 10;
    public const int MostLosePoints = 200;

    private readonly Random _random;
    private readonly TimeProvider _time;

    public Hearts(VariantHearts variant, bool pairs, int losepts, bool tenOrJack, Random? random = null, TimeProvider? time = null)
    {
        (Variant, InPairs, TenOrJack) = (variant, pairs, tenOrJack);
        (_random, _time) = (random ?? Random.Shared, time ?? TimeProvider.System);
        LosePoints = losepts is >= LeastLosePoints and <= MostLosePoints ? losepts : LeastLosePoints;
        WhoShuffle = _random.Next(Seats.Count);
    }

    public Hearts(Tournament tournament, Random? random = null, TimeProvider? time = null)
        : this(tournament.Variant, pairs: true, tournament.LosePointsMatch, tournament.TenOrJack, random, time)
    {
    }

    public VariantHearts Variant { get; }
    public bool InPairs { get; }
    public int LosePoints { get; }

    /// <summary>In Omnibus the bonus diamond is the ten (true) or the jack.</summary>
    public bool TenOrJack { get; }

    public Status Status { get; set; } = Status.Starting;
    public GameMode Mode { get; set; }

    /// <summary>By local index: the person at this device is always first.</summary>
    public List<Player> Players { get; } = [];

    /// <summary>The seat of the person at this device.</summary>
    public int MyPositionMulti { get; private set; }

    /// <summary>The number of deals started.</summary>
    public int Matches { get; private set; }

    public int WhoShuffle { get; private set; }

    public static string BotName(int number) => $"Bot-X{number:00}";

    public void CreatePlayers(string nameP0, IReadOnlyList<int> bots) =>
        Seat(GameMode.Single, [new Human(nameP0, 0), .. Seats.All.Skip(1).Select(seat => Computer(BotName(bots[seat - 1]), seat))]);

    public void CreatePlayers(IRoomSeating room, int myPosition)
    {
        if (myPosition is < 0 or >= Seats.Count)
            throw new GameException("Failure to created player in multiplayer mode");

        Seat(GameMode.Multiplayer, [.. Seats.All.Select(index => PlayerAt(Seats.After(myPosition, index)))]);
        (MyPositionMulti, WhoShuffle) = (myPosition, 0);

        Player PlayerAt(int seat) =>
            room.OnlyHumans || seat < 2 || myPosition >= 2 ? new Human(room.NameAt(seat), seat)
            : Computer(!InPairs ? BotName(seat - 1) : seat == Seats.Across(myPosition) ? "Bot-Blue" : "Bot-Red", seat);
    }

    public void CreatePlayers(Match? match)
    {
        if (match is null)
            throw new GameException("Error - Can't create the players");

        var (ours, theirs) = match.Teams[0].IsHuman() ? (match.Teams[0], match.Teams[1]) : (match.Teams[1], match.Teams[0]);
        Seat(GameMode.Single, [ours.Players[0], theirs.Players[0], ours.Players[1], theirs.Players[1]]);

        // The players outlive a match that was left in mid-deal, and must not bring its cards along.
        foreach (var player in Players)
        {
            player.ResetPoints();
            player.Hand.Clear();
        }
    }

    public int WhoCuts() => Seats.Across(WhoShuffle);

    public int WhoDistributes() => Seats.After(WhoShuffle, 3);

    public int WhoShufflesMulti() => WhoPlaysLocal(WhoShuffle);

    public int WhoCutsMulti() => WhoPlaysLocal(WhoCuts());

    public int WhoDistributesMulti() => WhoPlaysLocal(WhoDistributes());

    /// <summary>The local index of a seat, which is the seat itself except online.</summary>
    public int WhoPlaysLocal(int whoPlays) =>
        whoPlays is >= 0 and < Seats.Count
            ? Seats.After(whoPlays, Seats.Count - MyPositionMulti)
            : throw new GameException("Failed WhoShuffleMulti (out).");

    public Player PlayerAtSeat(int seat) => Players[WhoPlaysLocal(seat)];

    /// <summary>A new game at the same table.</summary>
    public void RestartSingle()
    {
        Players.ForEach(player => player.ResetPoints());
        Rounds.Clear();
        (Matches, ShootMoon, TeamBlueScore, TeamRedScore) = (0, false, 0, 0);
        WhoShuffle = Seats.After(WhoShuffle);
        Status = Status.Starting;
    }

    private AI Computer(string name, int seat) => InPairs ? new AIPartnership(name, seat, _random) : new AI(name, seat, _random);

    private void Seat(GameMode mode, Player[] players)
    {
        Players.Clear();
        Players.AddRange(players);
        Mode = mode;
    }
}
