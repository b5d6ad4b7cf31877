using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

// The turn clock: one countdown for everything before the first card, and then one for each card.
//
// Each device sees a move at another time, and the devices' clocks differ, so none of them can judge a deadline by its
// own clock alone. A deadline is therefore a time of the server's clock, counted from the date at which the server stored
// the move before, and a move counts if and only if the server stored it by then. Every device reads the same dates, so
// a move counts everywhere or nowhere; a device's own clock only tells it when to look.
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

    /// <summary>The time that a device may take to see the move before, and to start its own turn clock.</summary>
    private static readonly TimeSpan TimeToSee = TimeSpan.FromSeconds(10);

    /// <summary>The shown clock ends this long before the deadline, so that a move made in its last second still arrives.</summary>
    private static readonly TimeSpan TimeToArrive = TimeSpan.FromSeconds(10);

    /// <summary>From the room filling up to the first deal: the hand-over and the opening of the tables.</summary>
    private const double SecondsToSeat = 20;

    /// <summary>The collection of a deal's last trick and the scoreboard.</summary>
    private const double SecondsBetweenDeals = 1 + TIME_RESTART;

    private (long Countdown, int Second) _reminded;
    private ((DateTimeOffset?, long) Part, int Left) _shown;
    private DateTimeOffset? _toldUnsent;
    private Wait _grace = Wait.None;
    private TurnClock _turn = null!;

    /// <summary>The seat that the table waits for, and the node where its part is to be stored, as of the last frame that waited.</summary>
    private (int Seat, DatabasePath Node)? _awaited;

    private DateTimeOffset? Deadline => _turn.Deadline;

    private bool IsPastDeadline => _turn.IsPastDeadline;

    private void DueAfter(DateTimeOffset? storedAt)
    {
        _turn.DueAfter(storedAt);
        _reminded = default;
    }

    private void DueNoSoonerThan(DateTimeOffset? time) => _turn.DueNoSoonerThan(time);

    private bool InTime(DateTimeOffset? storedAt) => _turn.InTime(storedAt);

    /// <summary>
    /// Once in every frame. While the server is lost the table says so. Once it answers again and the room is found gone,
    /// the others have ended the game by time. Whom they charged the records no longer show: the seat awaited here when
    /// no other seat can have been due yet, and otherwise a seat that this device plays, whose moves could not get through.
    /// </summary>
    private void WatchServer()
    {
        bool wasLost = _turn.IsServerLost;
        _turn.Watch(_awaited?.Node);
        if (_turn.IsServerLost != wasLost && _turn.IsServerLost && !Game.IsOver)
            HoldMessage(Translate.MsgFBServerLost());
        else if (_turn.IsServerLost != wasLost)
            ReleaseMessage();

        if (_turn.FoundRoomGone && !Game.IsOver)
            Late(SeatChargedMeanwhile(), Game.EndGameByTimerNotPlay, "the room was removed while this device could not reach the server");
    }

    /// <summary>The seat awaited, if this device plays it or if no other can have been due, or else the next one in turn that it plays.</summary>
    private int SeatChargedMeanwhile()
    {
        if (_awaited is { } awaited && _turn.ChargedTheAwaited(awaited.Node))
            return awaited.Seat;

        int from = _awaited?.Seat ?? Game.CurrentTrick?.CurrentPlayer ?? Game.WhoDistributes();
        return Enumerable.Range(0, Seats.Count).Select(steps => Seats.After(from, steps))
            .First(seat => DeviceOf(seat) == Game.MyPositionMulti);
    }

    /// <summary>
    /// Shows the seconds left for the part awaited, and answers them. A better reading of the server's clock must not make
    /// them count up again, and while this device's own move is on its way they stand still: it was made in time.
    /// </summary>
    private int ShowClock(bool moveOnItsWay = false, bool still = false)
    {
        int left = Deadline is { } deadline && db.ServerClock.IsKnown
            ? (int)Math.Clamp(Math.Ceiling((deadline - TimeToArrive - db.ServerClock.Now).TotalSeconds), 0, TIME_PLAY)
            : Game.TimerToPlay(TIME_PLAY);
        var part = (Deadline, Game.StartTime);
        if (_shown.Part == part)
            left = Math.Min(left, _shown.Left);
        if (!still && (!moveOnItsWay || _shown.Part != part))
        {
            _shown = (part, left);
            View.UpdateTimer(left, TIME_PLAY);
        }

        return left;
    }

    private void RestartClock()
    {
        Game.StopTimerToPlay();
        Game.StartTimerToPlay();
    }

    /// <summary>Something has just arrived or been chosen; whoever is next must not pay for the time that it took.</summary>
    private void NoteProgress() => _grace = Timers.After(SecondsOfGrace);

    private void CheckDealerNotSend(DatabasePath awaited, bool writing = false) =>
        AwaitSeat(Game.WhoDistributes(), _ => Game.EndGameByTimerDealerNotSend(), awaited, writing);

    private void CheckPlayerNotPassed(int seat, DatabasePath awaited, bool writing = false) =>
        AwaitSeat(seat, Game.EndGameByTimerNotPassed, awaited, writing);

    private void CheckPlayerNotPlayed(int seat, DatabasePath awaited, bool writing = false) =>
        AwaitSeat(seat, Game.EndGameByTimerNotPlay, awaited, writing);

    /// <summary>One frame of waiting for a seat to do its part, which is to be stored at the awaited node.</summary>
    /// <param name="writing">This device has made the move and waits to learn when the server stored it.</param>
    private void AwaitSeat(int seat, Action<int> forfeit, DatabasePath awaited, bool writing)
    {
        if (Game.IsOver)
            return;

        // Nobody chooses whom the two of clubs leads with, so the clock of the pass stands until play begins. A move
        // cannot be on its way while the server is lost, so the clock then shows what really remains.
        _awaited = (seat, awaited);
        bool lost = _turn.IsServerLost;
        int left = ShowClock(moveOnItsWay: writing && !lost, still: Game.Status == Status.WhoPlays);
        if (left == 0)
        {
            // Made in time, the move may still be on its way; past the deadline it has most likely not got through.
            if (writing && !lost && Deadline + TimeToSee < db.ServerClock.Now && !(_toldUnsent > db.ServerClock.Now - TimeToSee))
            {
                _toldUnsent = db.ServerClock.Now;
                Announce(Translate.MsgFBExSendCards());
            }

            if (IsOverdue(seat, awaited, writing))
                Late(seat, forfeit, "no move by the deadline");
            return;
        }

        if (lost || left >= TIME_RESEND || left % SecondsBetweenReminders != 0 || _reminded == (Game.StartTime, left))
            return;

        _reminded = (Game.StartTime, left);
        ReSend(seat);
        if (left < TIME_LIMIT && !writing)
            Announce("Alert - the game will be finished!");
    }

    private void Late(int seat, Action<int> forfeit, string why)
    {
        NoteForfeit(seat, why);
        forfeit(seat);
    }

    private bool IsOverdue(int seat, DatabasePath awaited, bool writing)
    {
        bool local = LocalSeatAt(seat) is not null;
        return _turn.IsOverdue(local, writing, _latePasses.Contains(seat), awaited)
            ?? (!_grace.IsRunning && (local || Game.TimerToPlay(TIME_PLAY + SecondsInTransit) == 0));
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
