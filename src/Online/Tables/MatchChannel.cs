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

    private bool Send(Action request) => _sending.Poll(db.SendPlayedCom, () => db.SendPlayedCom = StatusCom.StandBy, request);

    private bool Receive(Action request) => _receiving.Poll(db.ReceivePlayedCom, () => db.ReceivePlayedCom = StatusCom.StandBy, request);

    private sealed class Lane(Timers timers)
    {
        private Wait _guard = Wait.None;

        public bool IsResting => _guard.IsRunning;

        public bool Poll(StatusCom state, Action reset, Action request)
        {
            if (IsResting)
                return false;

            reset();
            if (state == StatusCom.StandBy)
            {
                request();
                WaitCommunications();
            }

            return state == StatusCom.Success;
        }

        private void WaitCommunications() => _guard = timers.After(TIME_COMUNICATIONS);
    }
}
