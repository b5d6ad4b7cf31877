using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Online;

/// <summary>
/// A table's side of the match channel. Each operation is called frame after frame: it makes its request, rests for
/// the communication guard, and then either gives the answer, once, or asks again.
/// </summary>
internal sealed class MatchChannel(FirebaseGame db, Room room, Hearts game, Timers timers)
{
    public const double TIME_COMUNICATIONS = 1.5;

    private readonly Lane _sending = new(timers);
    private readonly Lane _receiving = new(timers);
    private readonly Lane _ahead = new(timers);

    /// <summary>The last read has come back without a record, and the next may as well ask for another.</summary>
    public bool FoundNothing => !_receiving.IsResting && db.ReceivePlayedCom == StatusCom.Fail;

    /// <summary>Where the deal that this device deals is written.</summary>
    public DatabasePath Deal => DatabaseTree.Deal(room, game.Matches);

    /// <summary>Where a device that does not deal reads the next deal: it counts a deal only once it has it.</summary>
    public DatabasePath NextDeal => DatabaseTree.Deal(room, game.Matches + 1);

    public DatabasePath FirstPlayer => DatabaseTree.FirstPlayer(room, game.Matches);

    public DatabasePath Pass(int seat) => DatabaseTree.Pass(room, game.Matches, seat);

    public DatabasePath Card(int trick, int seat) => DatabaseTree.PlayedCard(room, game.Matches, trick, seat);

    public bool SendDataStartMatch() =>
        _sending.Poll(db.SendDataStartCom, () => db.SendDataStartCom = StatusCom.StandBy, () => db.SendDataToStart(room, game));

    public DataStartFirebase? ReceiveDataStartMatch() =>
        _receiving.Poll(db.ReceiveDataStartCom, () => db.ReceiveDataStartCom = StatusCom.StandBy, () => db.ReceiveDataToStart(room, game))
            ? db.ReceivedDataStart
            : null;

    public bool SendCardsPassed(PlayedFirebase pass) => Send(() => db.SendCardsPassed(room, pass, game));

    public PlayedFirebase? ReceiveCardsPassed(int seat) => Receive(() => db.ReceiveCardsPassed(room, seat, game)) ? db.ReceivedCard : null;

    public bool SendWhoPlayFirst(int seat) => Send(() => db.SendWhoPlayFirst(room, new PlayedFirebase(seat), game));

    public int? ReceiveWhoPlayFirst() => Receive(() => db.ReceiveWhoPlayFirst(room, game)) ? db.WhoPlayFirst?.playFirst : null;

    public bool SendMyPlayed(PlayedFirebase move) => Send(() => db.SendCardPlayed(room, move, game));

    public PlayedFirebase? ReceiveCardPlayed(int seat, int trick) =>
        Receive(() => db.ReceiveCardPlayed(room, seat, trick, game)) ? db.ReceivedCard : null;

    /// <summary>
    /// While the link is slower than the guard, the passes awaited after the one being read are asked for beside it, so that
    /// reading them all takes one round trip, not one each.
    /// </summary>
    public void ReadPassesAhead(IEnumerable<int> seats) => ReadAhead(() =>
    {
        foreach (int seat in seats)
            db.ReadCardsPassedAhead(room, seat, game);
    });

    /// <summary>The same for the cards of a trick that are to come after the one awaited.</summary>
    public void ReadCardsAhead(int trick, IEnumerable<int> seats) => ReadAhead(() =>
    {
        foreach (int seat in seats)
            db.ReadCardPlayedAhead(room, seat, trick, game);
    });

    private void ReadAhead(Action reads)
    {
        if ((_sending.IsSlow || _receiving.IsSlow) && !_ahead.IsResting)
        {
            reads();
            _ahead.WaitCommunications();
        }
    }

    private bool Send(Action request) => _sending.Poll(db.SendPlayedCom, () => db.SendPlayedCom = StatusCom.StandBy, request);

    private bool Receive(Action request) => _receiving.Poll(db.ReceivePlayedCom, () => db.ReceivePlayedCom = StatusCom.StandBy, request);

    private sealed class Lane(Timers timers)
    {
        private Wait _guard = Wait.None;

        public bool IsResting => _guard.IsRunning;

        /// <summary>The last request had no answer when the guard ended.</summary>
        public bool IsSlow { get; private set; }

        public bool Poll(StatusCom state, Action reset, Action request)
        {
            if (IsResting)
                return false;

            if (state != StatusCom.StandBy)
                IsSlow = state == StatusCom.Processing;

            reset();
            if (state == StatusCom.StandBy)
            {
                request();
                WaitCommunications();
            }

            return state == StatusCom.Success;
        }

        public void WaitCommunications() => _guard = timers.After(TIME_COMUNICATIONS);
    }
}
