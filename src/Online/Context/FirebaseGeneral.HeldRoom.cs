using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

// The room that this client is in: reading it again, leaving it and removing it.
public abstract partial class FirebaseGeneral
{
    private const int MostMissingReads = 10;

    private Stay? _stay;
    private bool _lobbyReloadWanted;

    /// <summary>The held room as last read; null when there is none, or when it has vanished from the database.</summary>
    public Room? Room { get; private set; }

    /// <summary>When the server stored the held room's record as last read, by its clock.</summary>
    public DateTimeOffset? RoomStoredAt { get; private set; }

    /// <summary>When the server answered the last read of the held room that counted, by its clock, whether it found the room or not.</summary>
    public DateTimeOffset? RoomReadAt { get; private set; }

    /// <summary>This client has entered a room, and has neither left nor forgotten it.</summary>
    public bool CreatedRoom => _stay is not null;

    /// <summary>The held room is private and was joined, not created.</summary>
    public bool JoinPrivate { get; private set; }

    /// <summary>The held room is public, whether joined or created.</summary>
    public bool JoinPublic { get; private set; }

    /// <summary>Leaving the waiting room has been asked for and is not done yet.</summary>
    public bool StatusGiveUp { get; set; }

    public int MyPosition { get; private set; }

    /// <summary>The re-reads of a waiting room that found none.</summary>
    public int Attempt { get; set; }

    /// <summary>What the lobby shows about the last room operation.</summary>
    public string Message { get; set; } = "";

    /// <summary>Answers, once, whether a completion has asked for the lobby to be loaded again.</summary>
    public bool TakeLobbyReload() => Interlocked.Exchange(ref _lobbyReloadWanted, false);

    /// <summary>
    /// Lets go of the held room without telling the database. Answers still on their way no longer count, and nothing of
    /// it is left for the next room's table to count its clock from.
    /// </summary>
    public void ForgetRoom() =>
        (_stay, Room, RoomStoredAt, RoomReadAt, JoinPrivate, JoinPublic, StatusGiveUp) = (null, null, null, null, false, false, false);

    /// <summary>The waiting room's re-read.</summary>
    public void UpdateStatusRoom() => ReadHeldRoom(() =>
    {
        if (Room is not null)
        {
            CheckMyPosition();
        }
        else if (++Attempt == MostMissingReads)
        {
            ForgetRoom();
            (Message, Attempt, _lobbyReloadWanted) = (Translate.MsgFBNoMoreRoom(), 0, true);
        }
    });

    /// <summary>The table's re-read.</summary>
    public void CheckRoomInGame()
    {
        if (_stay is { } stay)
            stay.AtTable = true;
        ReadHeldRoom(changed: null);
    }

    /// <summary>Moves the last seat up after someone has left.</summary>
    public void CheckMyPosition()
    {
        if ((JoinPrivate || JoinPublic) && MyPosition == Room?.Players.Count)
            MyPosition--;
    }

    /// <summary>Takes the player's seat from the held room; false when they are not in it.</summary>
    public bool CheckMyPosition(int userId)
    {
        if (Room is null || !Room.IdPlayers.Contains(userId))
            return false;

        if (Room.IdPlayers.ElementAtOrDefault(MyPosition) != userId)
            MyPosition = Room.SeatOf(userId);
        return true;
    }

    /// <summary>Leaves the waiting room. After a failure <see cref="StatusGiveUp"/> stays set, and it may be called again.</summary>
    public void GiveUp()
    {
        if (_stay is not { } stay || Room is null)
        {
            ForgetRoom();
            return;
        }

        var rest = Room.Without(stay.UserId);
        if (!(JoinPrivate || JoinPublic))
        {
            Database.Remove(DatabaseTree.RoomNode(rest));
            Left();
            return;
        }

        (Room, MyPosition, StatusGiveUp, Message) = (rest with { Status = Room.Waiting }, 0, true, "Removing user: " + stay.UserName);
        if (stay.IsLeaving)
            return;

        stay.IsLeaving = true;
        Withdraw(stay, stillWanted: () => _stay == stay || !IsInOrEntering(rest), completed: done =>
        {
            stay.IsLeaving = false;
            if (_stay == stay && done)
                Left();
            else if (_stay == stay)
                Message = Translate.MsgFBFailRoom();
        });
    }

    /// <summary>Leaves a running game, so that the other tables find the seat gone.</summary>
    public void GetOutRoomInGame()
    {
        if (_stay is { } stay && Room is { } room && room.IdPlayers.Contains(stay.UserId))
            UpdateOrRemove(room.Without(stay.UserId), completed: null);

        ForgetRoom();
        (AllRooms, Message) = (null, "");
    }

    /// <summary>
    /// Removes a finished game's room. A room entered or created since, even under the same name, is left alone: its
    /// creation cleared the node, so it holds no match of this game. Whatever the record has come to say, the game's
    /// last match shows that the node is still this game's. A player who has left it removes nothing while others are
    /// still seated there: it is theirs to remove, and the server would refuse.
    /// </summary>
    public void DeleteRoom(Room room, int lastDeal, int playerId)
    {
        if (_stay is { } stay && (stay.LastSeen.IsSameGame(room) || (stay.AtTable && IsInOrEntering(room))))
            Left();
        RemoveUnlessReplaced(room, DatabaseTree.Match(room, lastDeal).Keys[^1], playerId);
    }

    private void Left()
    {
        ForgetRoom();
        (MyPosition, Attempt, Message) = (0, 0, "");
    }

    private void ReadHeldRoom(Action? changed)
    {
        if (_stay is not { } stay || Room is not { } held)
            return;

        int read = ++stay.ReadsMade;
        long asked = ServerClock.Ask();
        Database.Read(DatabaseTree.RoomRecord(held), node =>
        {
            if (node is null || _stay != stay || stay.IsLeaving || read < stay.NewestAnswer)
                return;

            // A malformed record says nothing about the room, whereas a missing one says that it is gone.
            var room = RoomFrom(node, held.Type, held.Name);
            if (room is null && node.Exists)
                return;

            ServerClock.Note(node.AnsweredAt, asked);
            (Room, RoomStoredAt, RoomReadAt, stay.LastSeen, stay.NewestAnswer) = (room, node.StoredAt, node.AnsweredAt, room ?? stay.LastSeen, read);
            changed?.Invoke();
        });
    }

    /// <summary>The room record of a node, unless it is malformed or dated so far ahead that it would never grow old.</summary>
    private Room? RoomFrom(Snapshot infoRoom, string type, string name) =>
        Room.From(infoRoom, type, name) is { } room && !room.IsAhead(time) ? room : null;

    /// <summary>
    /// Takes the player out of the record as it is now. Writing the held copy would undo the joins made since it was read,
    /// and bring back a room that its creator has removed.
    /// </summary>
    private void Withdraw(Stay stay, Func<bool> stillWanted, Action<bool> completed) =>
        Database.Read(DatabaseTree.RoomRecord(stay.LastSeen), node =>
        {
            var room = node is null ? null : RoomFrom(node, stay.LastSeen.Type, stay.LastSeen.Name);
            // A room that has filled has begun its game, and leaving it is leaving the game: it never takes anyone in again.
            if (room is not null && room.IdPlayers.Contains(stay.UserId) && stillWanted())
                UpdateOrRemove(room.Without(stay.UserId) with { Status = room.Status == Room.Ready ? Room.Ready : Room.Waiting }, completed);
            else
                completed(node is not null);
        });

    /// <summary>No clean-up removes a room without players, so it would block its name for ever.</summary>
    private void UpdateOrRemove(Room room, Action<bool>? completed)
    {
        if (room.Players.Count > 0)
            UpdateRoom(room, completed);
        else
            Database.Remove(DatabaseTree.RoomNode(room), completed);
    }

    private void RemoveUnlessReplaced(Room room, string? match = null, int? seated = null) => Database.Read(DatabaseTree.RoomNode(room), node =>
    {
        var record = node is { Exists: true } ? RoomFrom(node.Child(DatabaseTree.InfoRoom), room.Type, room.Name) : null;
        if (node is { Exists: true }
            && ((match is not null && node.Child(match).Exists) || (record?.IsSameGame(room) ?? true))
            && (seated is not { } id || record is null || record.IdPlayers.Count == 0 || record.IdPlayers.Contains(id))
            && !IsInOrEntering(room))
        {
            Database.Remove(DatabaseTree.RoomNode(room));
        }
    });

    /// <summary>The time from entering a room to leaving it. An answer counts only for the stay in which it was asked for.</summary>
    private sealed class Stay(Room room, int userId, string userName)
    {
        public int UserId => userId;
        public string UserName => userName;
        public Room LastSeen { get; set; } = room;
        public bool IsLeaving { get; set; }

        /// <summary>The room has filled and its table has opened; the record may change under it, the stay stays the game's.</summary>
        public bool AtTable { get; set; }

        public int ReadsMade { get; set; }
        public int NewestAnswer { get; set; }
    }
}
