using HeartsVesk.Engine;

namespace HeartsVesk.Online;

// The pass, the first player and the cards. A move of this device takes effect only once its record is written.
public abstract partial class OnlineTableController
{
    private int? _whoPlayFirst;
    private int _passBeingRead;
    private DateTimeOffset? _lastPass;

    /// <summary>The seats whose pass the server stored after the deadline.</summary>
    private readonly HashSet<int> _latePasses = [];

    /// <summary>When the server stored this device's last card, as its write or a read of it says.</summary>
    private DateTimeOffset? _ownMoveStoredAt;

    /// <summary>The card that is chosen and waits for its record to be written.</summary>
    private Card? CardPlayedLocal { get; set; }

    /// <summary>A card that is on its way is past choosing, and no message calls it back.</summary>
    protected override void DropSelection()
    {
        if (CardPlayedLocal is null)
            base.DropSelection();
    }

    // Each seat's pass is chosen as soon as it can be, and written one after the other, the computer player's first.
    private void Pass()
    {
        ReadPasses();
        foreach (var local in _seats.Where(local => local.CardsPassed is null))
            ChoosePass(local);

        var writer = _seats.OrderBy(local => local.Player is Human).FirstOrDefault(local => local.LastCardsPassed is null);
        if (writer is { CardsPassed: not null } && !_latePasses.Contains(writer.Seat))
            WritePass(writer);

        if (Array.Exists(_seats, local => local.LastCardsPassed is null))
        {
            AwaitPasses();
            return;
        }

        foreach (var local in _seats.Where(local => !local.ReceivedPassedCards))
            TakePassedCards(local);

        if (Array.TrueForAll(_seats, local => local.ReceivedPassedCards))
            Game.Status = Status.StartingRound;
        else
            AwaitPasses();
    }

    private void ChoosePass(LocalSeat local)
    {
        local.CardsPassed = local.Player is AI bot ? bot.PassCards(Game) : View.PassedCardsChoosen(Game, 0);
        if (local.CardsPassed is null)
            View.ShowPanelPassedCards();
        else
            NoteProgress();
    }

    private void WritePass(LocalSeat local)
    {
        var pass = new PlayedFirebase(local.CardsPassed!, local.Seat);
        if (!_channel.SendCardsPassed(pass))
        {
            View.ShowAnimTransmitSend();
            return;
        }

        PassStored(local, pass, db.SentPlayedAt);
    }

    private void PassStored(LocalSeat local, PlayedFirebase pass, DateTimeOffset? storedAt)
    {
        if (!InTime(storedAt))
        {
            _latePasses.Add(local.Seat);
            return;
        }

        local.Player.RemoveCardMult(local.CardsPassed!);
        local.LastCardsPassed = pass;
        _hands.TryPass(pass);
        NotePass(storedAt);
        View.HideAnimTransmit();
        NoteProgress();
    }

    // All the others' passes are read, each in turn: they tell who holds what, and who is keeping the table waiting. Past
    // the deadline this device's own passes that have had no answer yet are read back too, as the others read them. Over a
    // slow link the rest are asked for beside the one in turn, or the first player would learn its hand three round trips late.
    private void ReadPasses()
    {
        bool pastDeadline = IsPastDeadline;
        List<int> awaited = [.. _hands.AwaitedPasses.Where(seat => !_latePasses.Contains(seat)
            && (LocalSeatAt(seat) is not { } local || (pastDeadline && local is { CardsPassed: not null, LastCardsPassed: null })))];
        if (awaited.Count == 0)
            return;

        if (!awaited.Contains(_passBeingRead) || _channel.FoundNothing)
            _passBeingRead = NextOf(awaited);
        _channel.ReadPassesAhead(awaited.Where(seat => seat != _passBeingRead));
        if (_channel.ReceiveCardsPassed(_passBeingRead) is not { } pass)
            return;

        // A late pass is charged only if no seat before it has missed the deadline too, so that every device blames the same.
        if (LocalSeatAt(pass.myPosition) is { } own)
        {
            if (own is { CardsPassed: { } cards, LastCardsPassed: null } && pass.cardsPassed.Order().SequenceEqual(cards.Select(card => card.ToString()).Order()))
                PassStored(own, pass, db.ReceivedCardAt);
        }
        else if (!InTime(db.ReceivedCardAt))
        {
            _latePasses.Add(pass.myPosition);
        }
        else if (_hands.TryPass(pass))
        {
            NoteProgress();
            NotePass(db.ReceivedCardAt);
        }

        _passBeingRead = NextOf(awaited);

        int NextOf(List<int> seats) => seats.FirstOrDefault(seat => seat > _passBeingRead, seats[0]);
    }

    /// <summary>Whoever plays first must not pay for the time that the last pass took.</summary>
    private void NotePass(DateTimeOffset? storedAt)
    {
        _lastPass = storedAt > _lastPass ? storedAt : _lastPass ?? storedAt;
        if (!_hands.AwaitedPasses.Any())
            DueNoSoonerThan(_lastPass + TimeSpan.FromSeconds(SecondsOfGrace) + TimeToSee + TimeToArrive);
    }

    /// <summary>
    /// The seats are judged in their order: the first seat whose pass is missing is charged once it is known to have
    /// missed the deadline, and until then every seat after it waits.
    /// </summary>
    private void AwaitPasses()
    {
        int seat = _hands.AwaitedPasses.First();
        var local = LocalSeatAt(seat);
        if (local is null)
            View.ShowAnimTransmitReceive();
        CheckPlayerNotPassed(seat, _channel.Pass(seat), writing: local is { CardsPassed: not null } && !_latePasses.Contains(seat));
    }

    private void TakePassedCards(LocalSeat local)
    {
        if (_hands.PassOf(Game.ToWhoReceive(local.Seat)) is not { } cards)
            return;

        local.Player.ReceiveCardMult(cards, Game.Variant, Game.TenOrJack);
        local.ReceivedPassedCards = true;
        if (local.Player is Human)
            View.ShowHandPlayer(Game);
    }

    private void SettleWhoPlaysFirst()
    {
        if (_hands.AwaitedPasses.Any())
        {
            AwaitPasses();
            ReadPasses();
            return;
        }

        int holder = _hands.HolderOfTwoOfClubs;
        bool ours = Game.IPlayFirstMult() || (!MyRoom.OnlyHumans && Game.PartnerPlayFirstMult());
        if (ours ? !_channel.SendWhoPlayFirst(holder) : _channel.ReceiveWhoPlayFirst() != holder)
        {
            if (ours)
                View.ShowAnimTransmitSend();
            else
                View.ShowAnimTransmitReceive();
            CheckPlayerNotPlayed(holder, _channel.FirstPlayer, writing: ours);
            return;
        }

        var storedAt = ours ? db.SentPlayedAt : db.ReceivedCardAt;
        if (!InTime(storedAt))
        {
            Late(holder, Game.EndGameByTimerNotPlay, "a move stored after the deadline");
            return;
        }

        DueAfter(storedAt);
        _whoPlayFirst = holder;
        ResendWhoPlayFirst();
        Game.CreateRoundMult(holder);
        Game.StopTimerToPlay();
        View.HideAnimTransmit();
    }

    private void Play(Round trick)
    {
        int seat = trick.CurrentPlayer;
        View.ShowWhoMustPlay(Game);
        Game.StartTimerToPlay();

        var local = LocalSeatAt(seat);
        // The seats after this one can play only once its card is in, so there is nothing to read ahead before it is chosen.
        if (local is null || CardPlayedLocal is not null)
        {
            var later = Enumerable.Range(1, Seats.Count - 1 - trick.Cards.Count).Select(steps => Seats.After(seat, steps));
            _channel.ReadCardsAhead(trick.Number - 1, later.Where(after => LocalSeatAt(after) is null));
        }

        var card = local is not null ? WriteCard(local, trick) : ReadCard(seat, trick);
        if (card is null)
        {
            CheckPlayerNotPlayed(seat, _channel.Card(trick.Number - 1, seat), writing: local is not null && CardPlayedLocal is not null);
            return;
        }

        DueAfter(local is not null ? _ownMoveStoredAt : db.ReceivedCardAt);
        Game.StopTimerToPlay();
        PlayIntoTrick(card);
    }

    private Card? ReadCard(int seat, Round trick)
    {
        // A late answer to an earlier read may stand in the channel still.
        if (_channel.ReceiveCardPlayed(seat, trick.Number - 1) is not { } move || move.myPosition != seat || move.currentRound != trick.Number - 1)
            return null;

        if (InTime(db.ReceivedCardAt))
            return _hands.TryPlay(move);

        Late(seat, Game.EndGameByTimerNotPlay, "a move stored after the deadline");
        return null;
    }

    private Card? WriteCard(LocalSeat local, Round trick)
    {
        if (CardPlayedLocal is not { } card)
        {
            CardPlayedLocal = local.Player is AI bot ? bot.PlayCard(Game) : TakeHumanCard();
            if (CardPlayedLocal is not null)
                NoteProgress();
            return null;
        }

        var move = new PlayedFirebase(trick.Number - 1, card, local.Seat);
        if (_channel.SendMyPlayed(move))
        {
            _ownMoveStoredAt = db.SentPlayedAt;
        }
        else if (IsPastDeadline && _channel.ReceiveCardPlayed(local.Seat, move.currentRound) is { } stored
            && (stored.myPosition, stored.currentRound, stored.cardPlayed) == (move.myPosition, move.currentRound, move.cardPlayed))
        {
            // The answer to the write is late or lost; the others judge by what they read, and so does this device.
            _ownMoveStoredAt = db.ReceivedCardAt;
        }
        else
        {
            if (local.Player is Human)
                View.ShowAnimTransmitSend();
            return null;
        }

        if (!InTime(_ownMoveStoredAt))
        {
            Late(local.Seat, Game.EndGameByTimerNotPlay, "a move stored after the deadline");
            return null;
        }

        local.LastCardPlayed.Add(move);
        local.Player.RemoveCard(card);
        CardPlayedLocal = null;
        View.HideAnimTransmit();
        return card;
    }
}
