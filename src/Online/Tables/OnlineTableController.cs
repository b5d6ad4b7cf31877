using HeartsVesk.Engine;
using HeartsVesk.Table;

namespace HeartsVesk.Online;

/// <summary>
/// The loop of an online table. Every device runs the whole game: it is the source of its own seats' moves, and of the
/// deal when one of them deals, and reads all the rest.
/// </summary>
public abstract partial class OnlineTableController(TableContext context, FirebaseGame db, ViewMultiplayer lobby, RoomRemovals removals)
    : TableController(context)
{
    private const int TIME_RESTART = 15;

    private MatchChannel _channel = null!;

    /// <summary>The person first, then any computer player.</summary>
    private LocalSeat[] _seats = [];

    private KnownHands _hands = null!;

    protected abstract int FactorAtNormalEnd { get; }
    protected abstract int FactorAtEndByTime { get; }

    protected override bool Deals => DeviceOf(Game.WhoDistributes()) == Game.MyPositionMulti;

    protected override double SecondsOfRefusal => 4;

    private Room MyRoom { get; } = lobby.RoomMultiplayer;

    /// <summary>The deal that this device wrote, kept for sending again.</summary>
    private DataStartFirebase? LastDataStart { get; set; }

    public override void Start()
    {
        base.Start();
        _channel = new MatchChannel(db, MyRoom, Game, Timers);
        _turn = new TurnClock(db, Context.Time);
        db.ResetAllStatusCom();
        CheckRoomInGame();

        Ui.User.SpendCoinBlue(db.SpentByUser);
        Results.Save();
    }

    protected override Hearts SeatGame()
    {
        // Every device of the room must name the same winner of a tie, whatever the language of its system.
        var game = new Hearts(MyRoom.Variant, MyRoom.InPairs, MyRoom.LosePoints, MyRoom.TenOrJack, Context.Random, Context.Time)
        {
            NameOrder = StringComparer.Ordinal,
        };
        game.CreatePlayers(MyRoom, lobby.MyPositionMultiplayer);
        View.LoadAvatarPlayersMult(game, MyRoom.AvatarPlayers, MyRoom.CountryPlayers);
        View.LoadCurrentDeckMult(MyRoom.DeckRoom);
        return game;
    }

    protected override void Step()
    {
        // The turn clock and the countdown to the next game show whole seconds.
        Context.Screen.WakeAtNextSecond(Context.Time.GetElapsedTime(Game.StartTime));
        switch (Game.Status)
        {
            case Status.Waiting:
                Game.StartTimerToPlay();
                View.UpdateMsgNewMatch(Game.TimerToPlay(TIME_RESTART));
                break;
            case Status.Starting:
                StartDeal();
                break;
            case Status.Shuffling:
                ShowClock();
                CutWhenShuffled();
                break;
            case Status.Cutting:
                ShowClock();
                DealWhenCut();
                break;
            case Status.Distributing:
                ShowClock();
                if (Ui.EndOfDistribution)
                    TakeHands();
                break;
            case Status.Passing:
                Pass();
                break;
            case Status.StartingRound:
                // A deal without a pass is written a second time.
                if (!Deals || Game.WherePass() != Engine.Position.NotPass || WriteDeal())
                    Game.Status = Status.WhoPlays;
                break;
            case Status.WhoPlays:
                SettleWhoPlaysFirst();
                break;
            case Status.Playing when Game.CurrentTrick is { Status: not Status.Finish } trick:
                Play(trick);
                break;
            case Status.Finish:
                FinishDeal();
                break;
            case Status.EndGameByTime:
                EndByTime();
                break;
            case Status.EndGame:
                View.ShowScoreboardEndGame();
                break;
        }

        // After the step, so that a leave or a verdict found here shows for a frame before the end of the game.
        CheckPlayersInRoom();
        WatchServer();
    }

    /// <summary>The seat of the person whose device runs a seat.</summary>
    private int DeviceOf(int seat) => MyRoom.OnlyHumans ? seat : Seats.Side(seat);

    private LocalSeat? LocalSeatAt(int seat) => Array.Find(_seats, local => local.Seat == seat);

    private void StartDeal()
    {
        Game.StartTimerToPlay();
        ClearLastDeal();
        (LastDataStart, _whoPlayFirst, _lastPass) = (null, null, null);
        _latePasses.Clear();
        if (!Deals && !ReadDeal())
            return;

        var playedHere = Game.Players.Where(player => DeviceOf(player.PositionTable) == Game.MyPositionMulti);
        _seats = [.. playedHere.Select(player => new LocalSeat(player))];
        Shuffle();
    }

    private bool ReadDeal()
    {
        if (_channel.ReceiveDataStartMatch() is not { } deal || KnownHands.Of(deal, DeviceOf(Game.WhoDistributes()), Game) is not { } hands)
        {
            Context.Commons.ShowHourglass();
            CheckDealerNotSend(_channel.NextDeal);
            return false;
        }

        if (!InTime(db.ReceivedDataStartAt))
        {
            Late(Game.WhoDistributes(), _ => Game.EndGameByTimerDealerNotSend(), "a deal stored after the deadline");
            return false;
        }

        _hands = hands;
        Context.Commons.HideHourglass();
        RestartClock();
        DueAfter(db.ReceivedDataStartAt);
        return true;
    }

    private bool WriteDeal()
    {
        if (!_channel.SendDataStartMatch())
        {
            View.ShowAnimTransmitSend();
            CheckDealerNotSend(_channel.Deal, writing: true);
            return false;
        }

        if (!InTime(db.SentDataStartAt))
        {
            Late(Game.WhoDistributes(), _ => Game.EndGameByTimerDealerNotSend(), "a deal stored after the deadline");
            return false;
        }

        LastDataStart = new DataStartFirebase(Game);
        db.DeleteMatch(MyRoom, Game);
        View.HideAnimTransmit();
        return true;
    }

    private void TakeHands()
    {
        View.HideDistribution();
        if (!Deals)
        {
            foreach (var local in _seats)
            {
                local.Player.Hand.Clear();
                local.Player.ReceiveCardMult(db.ReceivedDataStart!.GetHand(local.Seat), Game.Variant, Game.TenOrJack);
            }
        }
        else if (WriteDeal())
        {
            _hands = KnownHands.Of(LastDataStart!, Game.MyPositionMulti, Game)!;

            // The others' clocks start only now, and this one must not run out ten seconds before theirs.
            RestartClock();
            DueAfter(db.SentDataStartAt);
        }
        else
        {
            return;
        }

        View.ShowHandPlayer(Game);
        Game.HavePass();
    }

    private void FinishDeal()
    {
        _turn.Postpone(TimeSpan.FromSeconds(SecondsBetweenDeals));
        ReSendMyPlayed();
        View.HideTimer();
        ScoreDeal();
        if (Game.IsOver)
            EndNormally();
        else
            Timers.After(TIME_RESTART, CloseScoreboardAfterTime);
    }

    private void CloseScoreboardAfterTime()
    {
        if (Game.Status != Status.Waiting)
            return;

        View.CloseScoreboard();
        Game.Status = Status.Starting;
        Game.StopTimerToPlay();
    }
}
