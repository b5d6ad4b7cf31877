using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Online;

// The list of all rooms, and the clean-up of old ones.
public abstract partial class FirebaseGeneral
{
    private enum Listing
    {
        None,
        Joinable,
        Running,
        Old,
    }

    /// <summary>The joinable rooms, public ones first; null when the database held no room at all.</summary>
    public IReadOnlyList<Room>? AllRooms { get; set; }

    /// <summary>The rooms whose game runs; null when the database held no room at all.</summary>
    public IReadOnlyList<Room>? ReadyRooms { get; private set; }

    /// <summary>The rooms that the clean-up removes once they are old enough.</summary>
    public IReadOnlyList<Room>? OldRooms { get; private set; }

    public int RunningGames => ReadyRooms?.Count ?? 0;

    /// <summary>The rooms of the last list that are young enough to be joined still, when no newer list could be read.</summary>
    public IReadOnlyList<Room> StillJoinable => [.. (AllRooms ?? []).Where(room => room.Age(time).TotalMinutes < TIME_LIFE_ROOM)];

    private readonly UnreadableNodes _unreadableRooms = new(TimeSpan.FromMinutes(TIME_DELETE_OLD_ROOMS));
    private IReadOnlyList<DatabasePath> _oldUnreadableRooms = [];

    public StatusCom AvailableRoomsCom { get; set; }

    public void UpdateAvailableRooms()
    {
        AvailableRoomsCom = StatusCom.Processing;
        Database.Read(DatabaseTree.Rooms, node =>
        {
            if (node is not null)
                ListRooms(node);
            AvailableRoomsCom = node is null ? StatusCom.Fail : StatusCom.Success;
        });
    }

    public void DeleteOldRooms()
    {
        RemoveUnreadableRooms();
        if (OldRooms is null || !OldRooms.Any(IsExpired))
            return;

        var expired = OldRooms.ToLookup(IsExpired);
        OldRooms = [.. expired[false]];
        foreach (var room in expired[true])
            RemoveUnlessReplaced(room);
    }

    private static IEnumerable<Room> RoomsIn(Snapshot rooms) =>
        from type in new[] { Room.Public, Room.Private }
        from node in rooms.Child(type).Children
        let room = Room.From(node.Child(DatabaseTree.InfoRoom), type, node.Key)
        where room is { Players.Count: > 0 }
        select room;

    private static IEnumerable<(DatabasePath, Snapshot)> UnreadableRoomsIn(Snapshot rooms) =>
        from type in new[] { Room.Public, Room.Private }
        from node in rooms.Child(type).Children
        where DatabasePath.IsValidKey(node.Key) && Room.From(node.Child(DatabaseTree.InfoRoom), type, node.Key) is null
        select (DatabaseTree.Rooms / type / node.Key, node);

    /// <summary>Read again first, so that a room created at the same place since stays.</summary>
    private void RemoveUnreadableRooms()
    {
        foreach (var path in _oldUnreadableRooms)
        {
            Database.Read(path, node =>
            {
                if (node is { Exists: true } && _unreadableRooms.IsUnchanged(path, node))
                    Database.Remove(path);
            });
        }

        _oldUnreadableRooms = [];
    }

    private bool IsExpired(Room room) => room.Age(time).TotalMinutes > TIME_DELETE_OLD_ROOMS || room.IsAhead(time);

    private void ListRooms(Snapshot rooms)
    {
        var lists = RoomsIn(rooms).ToLookup(ListingOf);
        AllRooms = rooms.Children.Any() ? [.. lists[Listing.Joinable]] : null;
        ReadyRooms = rooms.Children.Any() ? [.. lists[Listing.Running]] : null;
        OldRooms = lists.Contains(Listing.Old) ? [.. lists[Listing.Old]] : null;
        _oldUnreadableRooms = _unreadableRooms.Old(UnreadableRoomsIn(rooms), rooms.AnsweredAt ?? ServerClock.Now);
    }

    private Listing ListingOf(Room room) => (room, room.Age(time).TotalMinutes) switch
    {
        _ when room.IsAhead(time) => Listing.Old,
        ({ Status: Room.Waiting, Players.Count: < Seats.Count }, var age) => age < TIME_LIFE_ROOM ? Listing.Joinable : Listing.Old,
        (_, >= TIME_DELETE_OLD_ROOMS) => Listing.Old,
        ({ Status: Room.Ready }, _) => Listing.Running,
        _ => Listing.None,
    };
}
