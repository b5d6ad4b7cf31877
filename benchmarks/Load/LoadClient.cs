using System.Diagnostics;
using HeartsVesk.Platform;

namespace HeartsVesk.Benchmarks;

/// <summary>One player's traffic, at the game's own periods and through the game's own client.</summary>
internal sealed class LoadClient(int number, IDatabase database)
{
    private const string Date = "06/01/2024 13:05:09";
    private const string Move = """{"cardPlayed":"H10","playFirst":-1,"currentRound":3,"myPosition":1,"cardsPassed":[]}""";

    private static readonly string[][] Seats =
    [
        ["\"Ana\"", "\"Bruno\"", "\"Chloé\"", "\"Dieter\""],
        ["\"Common0\"", "\"Common1\"", "\"Common2\"", "\"Common3\""],
        ["\"br\"", "\"pt\"", "\"fr\"", "\"de\""],
        ["10", "200", "30", "400"],
    ];

    private static readonly DatabasePath Rooms = DatabasePath.Root / "RoomsQZm04y23";
    private static readonly DatabasePath Presence = DatabasePath.Root / "UsersOnQZm04y23";

    private readonly DatabasePath _room = Rooms / "Public" / (10000 + (number / 4));
    private readonly List<Job> _jobs = [];
    private int _turn;

    /// <summary>The milliseconds from each request to its completion.</summary>
    public List<double> Latencies { get; } = [];

    public int Errors { get; private set; }

    /// <summary>The records that the client starts with are stored.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Takes its seat: at a table, in the room, which <see cref="FillDeals"/> then fills.</summary>
    public void Start(bool atTable, Random random)
    {
        if (atTable)
        {
            database.Write(_room / "InfoRoom", RoomRecord(), _ => IsReady = true);

            Every(1.5, PlayOrPoll);
            Every(5, () => Read(_room / "InfoRoom"));
            Every(5, Resend);
        }
        else
        {
            IsReady = true;
            Every(3, () => Read(Rooms));
            Every(5, () => Read(Presence));
            Every(5, () => Write(Presence / number, $$"""{"id":{{number}},"lastCom":"{{Date}}"}"""));
        }

        void Every(double seconds, Action request) => _jobs.Add(new(seconds, request) { Due = seconds * random.NextDouble() });
    }

    /// <summary>
    /// Tables start with two whole deals in their room, the most that a room list ever has to carry, written once the room
    /// is full, as a game's moves are.
    /// </summary>
    public void FillDeals()
    {
        IsReady = false;
        Store(0);

        // One after the other, as the deals were played: a client that sends its requests side by side would otherwise
        // open a connection for each.
        void Store(int record)
        {
            IsReady = record == 28;
            if (!IsReady)
            {
                var path = _room / $"Match{record / 14}" / (record % 14 is var trick and < 13 ? $"{trick}" : "Passing") / (number % 4);
                database.Write(path, Move, _ => Store(record + 1));
            }
        }
    }

    public void Step(double seconds)
    {
        database.Pump();
        foreach (var job in _jobs)
        {
            if (job.Due > seconds)
                continue;
            job.Due += job.Period;
            job.Request();
        }
    }

    /// <summary>The room as its players join it one after the other, each taking the next seat.</summary>
    private string RoomRecord()
    {
        int seats = (number % 4) + 1;
        string List(IEnumerable<string> entries) => $"[{string.Join(',', entries.Take(seats))}]";
        return $$"""
            {"CurrentDate":"{{Date}}","Name":"12345","Password":"load","Status":"{{(seats == 4 ? "Ready" : "Waiting")}}","Type":"Public",
            "Players":{{List(Seats[0])}},"AvatarPlayers":{{List(Seats[1])}},"CountryPlayers":{{List(Seats[2])}},
            "RankPtsPlayers":{{List(Seats[3])}},"IdPlayers":{{List(Enumerable.Range(1000000 + (number / 4 * 4), 4).Select(id => $"{id}"))}},
            "DeckRoom":"Default;0","Variant":0,"LosePoints":50,"OnlyHumans":true,"InPairs":false,"TenOrJack":false}
            """;
    }

    private DatabasePath Card(int turn) => _room / "Match1" / (turn / 4 % 13) / (turn % 4);

    private void PlayOrPoll()
    {
        if (++_turn % 4 == number % 4)
            Write(Card(_turn), Move);
        else
            Read(Card(_turn));
    }

    private void Resend()
    {
        Write(Card(number % 4), Move);
        Write(Card(4 + (number % 4)), Move);
    }

    private void Read(DatabasePath path)
    {
        long start = Stopwatch.GetTimestamp();
        database.Read(path, snapshot => Record(start, snapshot is not null));
    }

    private void Write(DatabasePath path, string json)
    {
        long start = Stopwatch.GetTimestamp();
        database.Write(path, json, written => Record(start, written));
    }

    private void Record(long start, bool succeeded)
    {
        Latencies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        Errors += succeeded ? 0 : 1;
    }

    private sealed record Job(double Period, Action Request)
    {
        public double Due { get; set; }
    }
}
