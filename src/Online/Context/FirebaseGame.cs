using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>
/// The online context with its match channel, through which the devices of a room exchange a deal's messages.
/// A read succeeds only with a well-formed record of the seat and trick asked for; the table judges whether the move is legal.
/// </summary>
public sealed class FirebaseGame(IDatabase database, TimeProvider time, Random random, string publicRoomPassword)
    : FirebaseGeneral(database, time, random, publicRoomPassword)
{
    /// <summary>A slower device may still be reading the previous deal.</summary>
    private const int DealsKept = 2;

    private readonly PolledRequest _sendDeal = new();
    private readonly PolledRequest _receiveDeal = new();
    private readonly PolledRequest _sendMove = new();
    private readonly PolledRequest _receiveMove = new();

    /// <summary>Never <see cref="StatusCom.Processing"/>: until a write completes, each poll writes the deal again.</summary>
    public StatusCom SendDataStartCom { get => _sendDeal.State; set => _sendDeal.State = value; }

    public StatusCom ReceiveDataStartCom { get => _receiveDeal.State; set => _receiveDeal.State = value; }

    /// <summary>Serves passes, the first player and played cards alike.</summary>
    public StatusCom SendPlayedCom { get => _sendMove.State; set => _sendMove.State = value; }

    /// <summary>Serves passes, the first player and played cards alike.</summary>
    public StatusCom ReceivePlayedCom { get => _receiveMove.State; set => _receiveMove.State = value; }

    /// <summary>The deal last read; null after a failed read.</summary>
    public DataStartFirebase? ReceivedDataStart { get; private set; }

    /// <summary>The pass or played card last read.</summary>
    public PlayedFirebase? ReceivedCard { get; private set; }

    /// <summary>Null from the moment it is asked for until a read succeeds.</summary>
    public PlayedFirebase? WhoPlayFirst { get; private set; }

    /// <summary>When the server stored the deal last read, by its clock; null from a server that keeps none.</summary>
    public DateTimeOffset? ReceivedDataStartAt { get; private set; }

    /// <summary>When the server stored the move last read: a pass, the first player or a card.</summary>
    public DateTimeOffset? ReceivedCardAt { get; private set; }

    /// <summary>When the server stored this device's last deal.</summary>
    public DateTimeOffset? SentDataStartAt { get; private set; }

    /// <summary>When the server stored this device's last move.</summary>
    public DateTimeOffset? SentPlayedAt { get; private set; }

    /// <summary>For each node, the server's time of the latest read that found nothing there.</summary>
    private readonly Dictionary<string, DateTimeOffset> _missed = [];

    /// <summary>
    /// Each pass and card found and not yet asked for, by node, with the server's date. A move once stored stays as it is,
    /// so the answer to a read that was given up on, or to one made ahead of its turn, still serves when the table asks for
    /// it; once only, so that a record that the table refuses is read afresh.
    /// </summary>
    private readonly Dictionary<string, (PlayedFirebase Move, DateTimeOffset? At)> _moves = [];

    /// <summary>Counts the tables, so that a read made for an earlier one keeps nothing for this one.</summary>
    private int _table;

    /// <summary>Answers whether a read answered after this time found nothing at the node, so that nothing written later can count.</summary>
    public bool MissedSince(DatabasePath path, DateTimeOffset time) => _missed.TryGetValue(path.ToString(), out var at) && at > time;

    /// <summary>The server's time of the latest read that found nothing at the node; null when none has.</summary>
    public DateTimeOffset? LastMissedAt(DatabasePath path) => _missed.TryGetValue(path.ToString(), out var at) ? at : null;

    public void SendDataToStart(Room room, Hearts game) => Send(
        _sendDeal,
        DatabaseTree.Deal(room, game.Matches),
        new DataStartFirebase(game),
        stored: at => SentDataStartAt = at,
        failed: () => throw new ConectionException(Translate.MsgFBExSendCards()));

    public void ReSendDataToStart(DataStartFirebase dataStart, Room room, Hearts game) =>
        ReSend(DatabaseTree.Deal(room, game.Matches), dataStart);

    /// <summary>Reads the next deal: a device counts a deal only once it has received it.</summary>
    public void ReceiveDataToStart(Room room, Hearts game) =>
        Receive<DataStartFirebase>(_receiveDeal, DatabaseTree.Deal(room, game.Matches + 1), _ => true, (deal, at) =>
            (ReceivedDataStart, ReceivedDataStartAt) = (deal, at));

    public void SendCardPlayed(Room room, PlayedFirebase myPlayed, Hearts game) => SendMove(CardPath(room, myPlayed, game), myPlayed);

    public void ReSendCardPlayed(Room room, PlayedFirebase myPlayed, Hearts game) => ReSend(CardPath(room, myPlayed, game), myPlayed);

    public void ReceiveCardPlayed(Room room, int whoShouldPlays, int currentRound, Hearts game) =>
        ReceiveCards(CardNode(room, whoShouldPlays, currentRound, game));

    /// <summary>Reads a card before its turn, without a request state, for a later <see cref="ReceiveCardPlayed"/>.</summary>
    public void ReadCardPlayedAhead(Room room, int seat, int currentRound, Hearts game) => ReadAhead(CardNode(room, seat, currentRound, game));

    public void SendCardsPassed(Room room, PlayedFirebase myPlayed, Hearts game) =>
        SendMove(DatabaseTree.Pass(room, game.Matches, myPlayed.myPosition), myPlayed);

    public void ReSendCardsPassed(Room room, PlayedFirebase myPlayed, Hearts game) =>
        ReSend(DatabaseTree.Pass(room, game.Matches, myPlayed.myPosition), myPlayed);

    public void ReceiveCardsPassed(Room room, int whoShouldPassMe, Hearts game) => ReceiveCards(PassNode(room, whoShouldPassMe, game));

    /// <summary>Reads a pass without a request state, for a later <see cref="ReceiveCardsPassed"/>.</summary>
    public void ReadCardsPassedAhead(Room room, int seat, Hearts game) => ReadAhead(PassNode(room, seat, game));

    public void SendWhoPlayFirst(Room room, PlayedFirebase myPlayed, Hearts game) =>
        SendMove(DatabaseTree.FirstPlayer(room, game.Matches), myPlayed);

    public void ReSendWhoPlayFirst(Room room, PlayedFirebase myPlayed, Hearts game) =>
        ReSend(DatabaseTree.FirstPlayer(room, game.Matches), myPlayed);

    public void ReceiveWhoPlayFirst(Room room, Hearts game)
    {
        WhoPlayFirst = null;
        Receive<PlayedFirebase>(
            _receiveMove,
            DatabaseTree.FirstPlayer(room, game.Matches),
            move => move.playFirst == move.myPosition,
            (move, at) => (WhoPlayFirst, ReceivedCardAt) = (move, at ?? ReceivedCardAt));
    }

    public void DeleteMatch(Room room, Hearts game)
    {
        if (game.Matches > DealsKept)
            Database.Remove(DatabaseTree.Match(room, game.Matches - DealsKept));
    }

    /// <summary>Counts a finished game; <paramref name="successful"/> is false for one that ended by time.</summary>
    public void UpdateCount(Room room, bool successful) => Database.Write(DatabaseTree.Counter(room), successful ? "true" : "false");

    /// <summary>Also disowns every request of the channel that is still under way.</summary>
    public void ResetAllStatusCom()
    {
        _missed.Clear();
        _moves.Clear();
        _table++;
        foreach (var request in (PolledRequest[])[_sendDeal, _receiveDeal, _sendMove, _receiveMove])
            request.Reset();
    }

    private static (DatabasePath Path, Func<PlayedFirebase, bool> Fits) CardNode(Room room, int seat, int currentRound, Hearts game) => (
        DatabaseTree.PlayedCard(room, game.Matches, currentRound, seat),
        move => move.myPosition == seat && move.currentRound == currentRound && move.cardPlayed != "");

    private static (DatabasePath Path, Func<PlayedFirebase, bool> Fits) PassNode(Room room, int seat, Hearts game) => (
        DatabaseTree.Pass(room, game.Matches, seat),
        move => move.myPosition == seat && move.cardsPassed.Count == Hearts.CardsPerPass);

    private static DatabasePath CardPath(Room room, PlayedFirebase move, Hearts game) =>
        DatabaseTree.PlayedCard(room, game.Matches, move.currentRound, move.myPosition);

    private void SendMove(DatabasePath path, PlayedFirebase move)
    {
        SendPlayedCom = StatusCom.Processing;
        Send(_sendMove, path, move, stored: at => SentPlayedAt = at, failed: null);
    }

    private void Send(PolledRequest request, DatabasePath path, IRecord record, Action<DateTimeOffset?> stored, Action? failed)
    {
        string json = record.ToJson();
        var answer = request.Attempt($"{path} {json}");
        long asked = ServerClock.Ask();
        Database.WriteStamped(path, json, stamp =>
        {
            ServerClock.Note(stamp?.AnsweredAt, asked);
            if (!answer(stamp is not null))
                return;

            // The date of an attempt that no longer counts would belong to another message.
            if (stamp is not null)
                stored(stamp.StoredAt);
            else
                failed?.Invoke();
        });
    }

    private void ReSend(DatabasePath path, IRecord record) => Database.Write(path, record.ToJson());

    private void ReceiveCards((DatabasePath Path, Func<PlayedFirebase, bool> Fits) node)
    {
        if (_moves.Remove(node.Path.ToString(), out var known))
        {
            _receiveMove.Attempt(node.Path.ToString())(true);
            (ReceivedCard, ReceivedCardAt) = known;
            return;
        }

        Receive(
            _receiveMove,
            node.Path,
            node.Fits,
            (move, at) => (ReceivedCard, ReceivedCardAt) = (move ?? ReceivedCard, move is null ? ReceivedCardAt : at),
            keep: true);
    }

    private void ReadAhead((DatabasePath Path, Func<PlayedFirebase, bool> Fits) node)
    {
        if (!_moves.ContainsKey(node.Path.ToString()))
            Read(node.Path, node.Fits, Keeper(node.Path));
    }

    private void Receive<T>(PolledRequest request, DatabasePath path, Func<T, bool> fits, Action<T?, DateTimeOffset?> store, bool keep = false)
        where T : class, IRecord
    {
        request.State = StatusCom.Processing;
        var answer = request.Attempt(path.ToString());
        var kept = keep ? Keeper(path) : null;
        Read<T>(path, fits, (record, at) =>
        {
            if (answer(record is not null))
                store(record, at);
            else
                kept?.Invoke(record as PlayedFirebase, at);
        });
    }

    /// <summary>Keeps a move found at the node for this table, in <see cref="_moves"/>.</summary>
    private Action<PlayedFirebase?, DateTimeOffset?> Keeper(DatabasePath path)
    {
        int table = _table;
        return (move, at) =>
        {
            if (move is not null && table == _table)
                _moves[path.ToString()] = (move, at);
        };
    }

    private void Read<T>(DatabasePath path, Func<T, bool> fits, Action<T?, DateTimeOffset?> answered)
        where T : class, IRecord
    {
        long asked = ServerClock.Ask();
        Database.Read(path, node =>
        {
            ServerClock.Note(node?.AnsweredAt, asked);
            var record = node?.ToRecord<T>() is { } found && fits(found) ? found : null;
            if (record is null && node?.AnsweredAt is { } at && !MissedSince(path, at))
                _missed[path.ToString()] = at;
            answered(record, record is null ? null : node!.StoredAt);
        });
    }
}
