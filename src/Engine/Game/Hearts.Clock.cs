namespace HeartsVesk.Engine;

// The turn clock of the online tables, and the forfeits that end a game by time.
public sealed partial class Hearts
{
    private readonly List<int> _forfeited = [];

    public bool TimerActive { get; private set; }

    /// <summary>A timestamp rather than a time of day, so that setting the clock cannot forfeit anybody.</summary>
    public long StartTime { get; private set; }

    private bool HasBlueForfeited => _forfeited.Exists(seat => Seats.Side(seat) == Seats.Side(MyPositionMulti));

    public void StartTimerToPlay()
    {
        if (!TimerActive)
            (StartTime, TimerActive) = (_time.GetTimestamp(), true);
    }

    public void StopTimerToPlay() => TimerActive = false;

    /// <summary>The whole seconds left since the clock was last started, whether or not it has been stopped.</summary>
    public int TimerToPlay(int limitMax) => (int)Math.Max(limitMax - Math.Floor(_time.GetElapsedTime(StartTime).TotalSeconds), 0);

    public void EndGameByTimerNotPlay(int whoNotPlay) => EndGameByGetOut([whoNotPlay]);

    public void EndGameByTimerNotPassed(int whoNotPassed) => EndGameByGetOut([whoNotPassed]);

    public void EndGameByTimerDealerNotSend() => EndGameByGetOut([WhoDistributes()]);

    public void EndGameByGetOut(IEnumerable<int> playersOut)
    {
        foreach (int seat in playersOut)
        {
            PlayerAtSeat(seat).Points = 2 * LosePoints;
            _forfeited.Add(seat);
        }

        Status = Status.EndGameByTime;
    }
}
