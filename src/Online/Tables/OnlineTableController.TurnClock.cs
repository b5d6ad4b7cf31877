using HeartsVesk.Platform;

namespace HeartsVesk.Online;

public abstract partial class OnlineTableController
{
    /// <summary>
    /// The server's dates by which the parts of a deal are due, and whether this device may judge them now. A device that
    /// cannot reach the server judges nobody: what it cannot read may well have been stored in time, and the others may
    /// have judged already. Once it reads the server again it takes what the records show.
    /// </summary>
    private sealed class TurnClock(FirebaseGame db, TimeProvider time)
    {
        /// <summary>Past a deadline by so much, a device that reaches the server but has no word of the part judges by its own clock.</summary>
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        /// <summary>So long without an answer, while requests fail, and the server counts as lost.</summary>
        private static readonly TimeSpan LostAfter = TimeSpan.FromSeconds(4);

        private DateTimeOffset? _deadline;
        private bool _anchored;

        /// <summary>The server's date of the last part that the clock was counted from.</summary>
        private DateTimeOffset? _countedFrom;

        private long? _unreachableSince;

        /// <summary>The server's time at which it was found lost; null once the room has been read again and found there.</summary>
        private DateTimeOffset? _lostAt;

        /// <summary>The node awaited when the server was lost, and when a read last found it empty before then.</summary>
        private (string Node, DateTimeOffset? Missed) _lostWhileAwaiting;

        /// <summary>The server's time at which it last answered again after it was lost.</summary>
        private DateTimeOffset? _answersAgainAt;

        /// <summary>The server's time by which the part now awaited must be stored; null while no date is known.</summary>
        public DateTimeOffset? Deadline
        {
            get
            {
                if (!_anchored && db.RoomStoredAt is { } filled)
                    (_deadline, _anchored, _countedFrom) = (filled + TimeSpan.FromSeconds(TIME_PLAY + SecondsToSeat) + TimeToSee, true, filled);
                return _deadline;
            }
        }

        public bool IsPastDeadline => Deadline is { } deadline && db.ServerClock.IsKnown && db.ServerClock.Now > deadline;

        /// <summary>No request has had an answer for a while.</summary>
        public bool IsServerLost { get; private set; }

        /// <summary>
        /// The server was lost, and the room has not been read since and found there: the others may have ended the game
        /// meanwhile, and whatever this device reads of the deal may belong to a room that is gone.
        /// </summary>
        public bool IsCatchingUp => _lostAt is not null;

        /// <summary>The server was lost, and the room read since then finds it gone: the others have ended the game.</summary>
        public bool FoundRoomGone => !IsServerLost && _lostAt is { } since && db.RoomReadAt > since && db.Room is null;

        /// <summary>
        /// Whether the others, who removed the room, can only have charged the seat awaited here: that seat has missed its
        /// deadline, and since this device last found its part missing, no later seat's turn can have come and gone.
        /// </summary>
        public bool ChargedTheAwaited(DatabasePath awaited) =>
            Deadline is { } deadline && db.RoomReadAt is { } gone && gone > deadline
            && _lostWhileAwaiting is var (node, missed) && node == awaited.ToString()
            && gone < missed + TimeSpan.FromSeconds(TIME_PLAY) + TimeToSee;

        /// <summary>Once in every frame: tells from the last answers whether the server can be reached.</summary>
        /// <param name="awaited">Where the part that the table waits for is to be stored.</param>
        public void Watch(DatabasePath? awaited)
        {
            if (!db.IsUnreachable)
            {
                if (IsServerLost)
                    _answersAgainAt = db.ServerClock.Now;
                (_unreachableSince, IsServerLost) = (null, false);
                if (_lostAt is { } since && db.RoomReadAt > since && db.Room is not null)
                    _lostAt = null;
                return;
            }

            _unreachableSince ??= time.GetTimestamp();
            if (!IsServerLost && time.GetElapsedTime(_unreachableSince.Value) >= LostAfter)
            {
                (IsServerLost, _lostAt) = (true, db.ServerClock.Now);
                _lostWhileAwaiting = awaited is null ? default : (awaited.ToString(), db.LastMissedAt(awaited));
            }
        }

        /// <summary>
        /// The next part is due a turn after the server stored this one, and never counted from before the part before it: a
        /// record written ahead of its turn keeps its early date, which would leave the next seat no time at all.
        /// </summary>
        public void DueAfter(DateTimeOffset? storedAt)
        {
            if (storedAt < _countedFrom)
                storedAt = _countedFrom;
            _countedFrom = storedAt ?? _countedFrom;
            (_deadline, _anchored) = (storedAt + TimeSpan.FromSeconds(TIME_PLAY) + TimeToSee, true);
        }

        /// <summary>The part awaited is due no sooner than this.</summary>
        public void DueNoSoonerThan(DateTimeOffset? later)
        {
            if (Deadline is { } deadline && later > deadline)
                _deadline = later;
        }

        public void Postpone(TimeSpan by) => _deadline += by;

        /// <summary>Whether a part that the server stored at this time counts. Without a date, as from a server that keeps none, it does.</summary>
        public bool InTime(DateTimeOffset? storedAt) => Deadline is not { } deadline || storedAt is not { } stored || stored <= deadline;

        /// <summary>
        /// Whether the seat awaited has missed its deadline by what the server says; null without the server's dates, when
        /// only the device's own clock can tell.
        /// </summary>
        /// <param name="local">The seat is played here, and has not made its move, unless <paramref name="writing"/>.</param>
        public bool? IsOverdue(bool local, bool writing, bool storedLate, DatabasePath awaited)
        {
            if (IsServerLost || IsCatchingUp)
                return false;
            if (Deadline is not { } deadline || !db.ServerClock.IsKnown)
                return null;

            // A move on its way is judged by the date that the server gives it; one that never left is late already. The
            // patience counts only while the server answers.
            var waited = _answersAgainAt > deadline ? _answersAgainAt.Value : deadline;
            if (db.ServerClock.Now > waited + Patience || storedLate)
                return true;
            return (local && !writing) || db.MissedSince(awaited, deadline);
        }
    }
}
