using HeartsVesk.Platform;

namespace HeartsVesk.Online;

// The turn clock: one countdown for everything before the first card, and then one for each card.
public abstract partial class OnlineTableController
{
    private const int TIME_PLAY = 99;
    private const int TIME_RESEND = 90;
    private const int TIME_LIMIT = 35;
    private const int SecondsBetweenReminders = 5;

    /// <summary>A move made as its own device's clock runs out gets here this much later.</summary>
    private const int SecondsInTransit = 4;

    /// <summary>The least time that a seat gets for its part, when all before it have used the clock up.</summary>
    private const double SecondsOfGrace = 10;

    private (long Countdown, int Second) _reminded;
    private Wait _grace = Wait.None;

    private int ShowClock()
    {
        int left = Game.TimerToPlay(TIME_PLAY);
        View.UpdateTimer(left, TIME_PLAY);
        return left;
    }

    private void RestartClock()
    {
        Game.StopTimerToPlay();
        Game.StartTimerToPlay();
    }

    /// <summary>Something has just arrived or been chosen; whoever is next must not pay for the time that it took.</summary>
    private void NoteProgress() => _grace = Timers.After(SecondsOfGrace);

    private void CheckDealerNotSend() => AwaitSeat(Game.WhoDistributes(), _ => Game.EndGameByTimerDealerNotSend());

    private void CheckPlayerNotPassed(int seat) => AwaitSeat(seat, Game.EndGameByTimerNotPassed);

    private void CheckPlayerNotPlayed(int seat) => AwaitSeat(seat, Game.EndGameByTimerNotPlay);

    /// <summary>One frame of waiting for a seat to do its part.</summary>
    private void AwaitSeat(int seat, Action<int> forfeit)
    {
        int left = ShowClock();
        if (left == 0)
        {
            if (!_grace.IsRunning && (LocalSeatAt(seat) is not null || Game.TimerToPlay(TIME_PLAY + SecondsInTransit) == 0))
                forfeit(seat);
            return;
        }

        if (left >= TIME_RESEND || left % SecondsBetweenReminders != 0 || _reminded == (Game.StartTime, left))
            return;

        _reminded = (Game.StartTime, left);
        ReSend(seat);
        if (left < TIME_LIMIT)
            Announce("Alert - the game will be finished!");
    }

    // In case the device that everybody is waiting for is itself waiting for a record that got lost.
    private void ReSend(int awaited)
    {
        if (Game.Status == Status.Starting)
            return;

        bool playing = Game.Status == Status.Playing;
        if (playing && awaited != Game.MyPositionMulti)
            ReSendMyPlayed();
        if (playing && Game.CurrentRound > 1)
            return;

        foreach (var pass in _seats.Select(local => local.LastCardsPassed).OfType<PlayedFirebase>().Where(_ => !playing))
            db.ReSendCardsPassed(MyRoom, pass, Game);
        if (LastDataStart is not null)
            db.ReSendDataToStart(LastDataStart, MyRoom, Game);
        ResendWhoPlayFirst();
    }

    private void ReSendMyPlayed()
    {
        foreach (var move in _seats.SelectMany(local => local.LastCardPlayed.TakeLast(2).Reverse()))
            db.ReSendCardPlayed(MyRoom, move, Game);
    }

    private void ResendWhoPlayFirst()
    {
        if (_whoPlayFirst is { } seat && LocalSeatAt(seat) is not null)
            db.ReSendWhoPlayFirst(MyRoom, new PlayedFirebase(seat), Game);
    }
}
