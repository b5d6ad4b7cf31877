using System.Globalization;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

// Creating and joining a room. Each is a read followed by a write, and does nothing while a room is held or being entered.
public abstract partial class FirebaseGeneral
{
    private const int MostNameDraws = 20;

    private Entry? _entry;

    /// <summary>A creation or a join is under way.</summary>
    public bool IsEntering => _entry is not null;

    /// <summary>The entry fee of the held room, which the table charges when the game starts.</summary>
    public int SpentByUser { get; private set; }

    /// <summary>Creates a private room, whose name must be a valid key.</summary>
    public void CreateRoom(Room room, int price)
    {
        if (BeginEntry(room.Type, room.Name, price) is { } entry)
            Claim(entry, room, unread: Translate.MsgFBFailRoom(), taken: () => Refuse(room.Name + Translate.MsgFBExistRoom()));
    }

    public void CreatePublicRoom(User user, VariantHearts variant, int losePoints, bool onlyHumans, bool inPairs, bool tenOrJack, int price)
    {
        Draw(MostNameDraws);

        void Draw(int drawsLeft)
        {
            string name = random.Next(10_000, 99_999).ToString(CultureInfo.InvariantCulture);
            if (BeginEntry(Room.Public, name, price) is not { } entry)
                return;

            var room = new Room(name, publicRoomPassword, Room.Public, variant, losePoints, onlyHumans, inPairs, tenOrJack, user, time);
            Claim(entry, room, unread: Translate.MsgFBFailRoom(), taken: () =>
            {
                _entry = null;
                if (drawsLeft > 1)
                    Draw(drawsLeft - 1);
                else
                    Message = Translate.MsgFBFailRoom();
            });
        }
    }

    public void JoinPrivateRoom(string nameRoom, string password, User user) =>
        Join(Room.Private, nameRoom, password, user, price: 0, unread: Translate.MsgFBFaultJoinPrivate());

    public void JoinPublicRoom(string nameRoom, User user, int price) =>
        Join(Room.Public, nameRoom, password: null, user, price, unread: Translate.MsgFBFaultJoinPrivate());

    /// <summary>Ends a creation or join that is under way. A seat that has been taken already is given back.</summary>
    public void CallOffEntry() => _entry = null;

    private Entry? BeginEntry(string type, string name, int price)
    {
        if (IsEntering || Room is not null)
            return null;

        var entry = new Entry(type, name);
        ForgetRoom();
        SpentByUser = price;
        return _entry = entry;
    }

    /// <summary>Ends the entry without a room.</summary>
    private void Refuse(string? message) => (_entry, Message) = (null, message ?? Message);

    /// <summary>The answer of a request that counts only while its entry has not been called off.</summary>
    private Action<T> During<T>(Entry entry, Action<T> completed) => answer =>
    {
        if (_entry == entry)
            completed(answer);
    };

    private void Claim(Entry entry, Room room, string? unread, Action taken)
    {
        Database.Read(entry.Node, During<Snapshot?>(entry, node =>
        {
            if (node is null)
                Refuse(unread);
            else if (!node.Exists)
                TakeSeat(entry, room, seat: 0);
            else if (RoomFrom(node.Child(DatabaseTree.InfoRoom), room.Type, room.Name) is not null)
                taken();
            else
                Database.Remove(entry.Node, During<bool>(entry, Cleared));
        }));

        // What late writes left of a removed room would otherwise be dealt to the new one.
        void Cleared(bool removed)
        {
            if (removed)
                TakeSeat(entry, room, seat: 0);
            else
                Refuse(Translate.MsgFBFailRoom());
        }
    }

    private void Join(string type, string name, string? password, User user, int price, string? unread)
    {
        if (!DatabasePath.IsValidKey(name))
        {
            Message = Translate.MsgFBRoomNotFound();
            return;
        }

        if (BeginEntry(type, name, price) is not { } entry)
            return;

        Database.Read(entry.Node / DatabaseTree.InfoRoom, During<Snapshot?>(entry, node =>
        {
            if (node is null)
                Refuse(unread);
            else if (RoomFrom(node, type, name) is not { } room)
                Refuse(Translate.MsgFBRoomNotFound());
            else if (password is not null && password != room.Password)
                Refuse(Translate.MsgFBFailPassword());
            else if (room.Players.Count == 0)
                Refuse(Translate.MsgFBRoomNotFound());
            else if (room.IsFull || room.Status == Room.Ready) // The seat of someone who left a running game is not free.
                Refuse(Translate.MsgFBFailRoomFull());
            else if (room.SeatOf(user.Id) is >= 0 and var seat)
                TakeSeat(entry, room.Joined(user, time), seat, joins: true);
            else
                TakeSeat(entry, room.Joined(user, time), room.Players.Count, joins: true, Translate.MsgFBSuccessJoin());
        }));
    }

    private void TakeSeat(Entry entry, Room room, int seat, bool joins = false, string? greeting = null)
    {
        long asked = ServerClock.Ask();
        Database.WriteStamped(DatabaseTree.RoomRecord(room), room.ToJson(), stamp =>
        {
            ServerClock.Note(stamp?.AnsweredAt, asked);
            bool written = stamp is not null;
            var stay = new Stay(room, room.IdPlayers[seat], room.Players[seat]);
            if (_entry == entry && written)
            {
                // The join that fills a room opens its table, whose first clock counts from when the server stored it.
                (_entry, _stay, Room, RoomStoredAt, MyPosition) = (null, stay, room, stamp!.StoredAt, seat);
                (JoinPublic, JoinPrivate) = (room.IsPublic, joins && !room.IsPublic);
                Message = greeting ?? Message;
                return;
            }

            if (_entry == entry)
                Refuse(joins ? Translate.MsgFBFaultJoinPrivate() : Translate.MsgFBFailRoom());

            // The write may have arrived all the same, and nobody should wait for a player who is not coming.
            Withdraw(stay, stillWanted: () => !IsInOrEntering(room), completed: _ => { });
        });
    }

    private void UpdateRoom(Room room, Action<bool>? completed = null) =>
        Database.Write(DatabaseTree.RoomRecord(room), room.ToJson(), completed);

    private bool IsInOrEntering(Room room) =>
        (_entry?.Type, _entry?.Name) == (room.Type, room.Name) || (Room?.Type, Room?.Name) == (room.Type, room.Name);

    /// <summary>One attempt to enter a room. Attempts are told apart by identity.</summary>
    private sealed class Entry(string type, string name)
    {
        public string Type => type;
        public string Name => name;
        public DatabasePath Node { get; } = DatabaseTree.Rooms / type / name;
    }
}
