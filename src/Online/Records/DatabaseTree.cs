/*
 * Builds database paths by appending keys to fixed roots, so that sender and reader of a record
 * derive the same place from the same room. RoomNode adds the room's type and name, and Match adds
 * one deal to that; the paths of deals, passes and cards extend Match.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.Online;

/// <summary>Where each record lies in the database.</summary>
public static class DatabaseTree
{
    public const string InfoRoom = "InfoRoom";

    public static DatabasePath Rooms { get; } = DatabasePath.Root / FirebaseGeneral.NODE_ROOT;
    public static DatabasePath Leaderboard { get; } = DatabasePath.Root / FirebaseGeneral.NODE_USERS;
    public static DatabasePath Presence { get; } = DatabasePath.Root / FirebaseGeneral.NODE_ONLINE;

    public static DatabasePath RoomNode(Room room) => Rooms / room.Type / room.Name;

    public static DatabasePath RoomRecord(Room room) => RoomNode(room) / InfoRoom;

    public static DatabasePath Match(Room room, int deal) => RoomNode(room) / FormattableString.Invariant($"Match{deal}");

    public static DatabasePath Deal(Room room, int deal) => Match(room, deal) / "DataToStart";

    public static DatabasePath Pass(Room room, int deal, int seat) => Match(room, deal) / "Passing" / seat;

    public static DatabasePath FirstPlayer(Room room, int deal) => Match(room, deal) / "FirstToPlay";

    /// <summary>
    /// The trick counts from 0: the first card of seat 2 in deal 3 lies at Match3/0/2 under the
    /// room's node.
    /// </summary>
    public static DatabasePath PlayedCard(Room room, int deal, int trick, int seat) => Match(room, deal) / trick / seat;

    /// <summary>A game counts under the day of its room's last join.</summary>
    public static DatabasePath Counter(Room room)
    {
        // Parse throws on a malformed date, so the room must be well-formed. The day is that of
        // UTC, alike on every device.
        var date = DateText.Parse(room.CurrentDate);
        return DatabasePath.Root / FirebaseGeneral.NODE_COUNT / date.Year / date.Month / date.Day / room.Type / room.Name;
    }
}
