/*
 * Keeps the rows of the lobby's list in step with the rooms it is given. Each call of
 * FillRoomsPanel reuses the row of a room already listed, adds rows for new rooms and destroys
 * those whose room is gone. A click on a row's button opens the public or the private join dialog
 * with the room's name.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>The rooms that can be joined. A row stays as long as its room does, so that it cannot vanish under a click.</summary>
public sealed class RoomList(Screen screen, JoinRoomBoxes boxes, TimeProvider time)
{
    public void FillRoomsPanel(IReadOnlyList<Room> allRooms)
    {
        var content = screen.Find("Content");
        ListRows.SizeFor(content, allRooms.Count);
        if (allRooms.Count == 0)
        {
            DestroyPanelRooms();
            ShowMsgRoomsAvailable();
            return;
        }

        HideMsgRoomsAvailable();
        // Type and name together identify a room, so a public and a private one may share a name.
        // The pair must be unique in allRooms: a repeat would get a second row, and ToDictionary
        // would throw on the next call.
        var rows = content.OfType<RoomRow>().ToDictionary(row => (row.Room.Type, row.Room.Name));
        foreach (var room in allRooms)
        {
            // Taking each matched row out of the dictionary leaves in it only the rows whose room
            // is gone. New rows go to the end, so the list keeps the order in which rooms first
            // appeared.
            if (!rows.Remove((room.Type, room.Name), out var row))
                content.Add(row = new RoomRow(room, BtnJoinRoom));
            // The share of the waiting time still left: 1 for a new room, 0.5 at half of the limit
            // and 0 when it is reached.
            row.Show(room, 1 - ((float)room.Age(time).TotalSeconds / LobbyStep.TIMER_WAIT_OTHER_PLAY));
        }

        foreach (var gone in rows.Values)
            gone.Destroy();
    }

    public void HideMsgRoomsAvailable() => screen.SetText("textMsgNoRooms", "");

    private void DestroyPanelRooms() => screen.Find("Content").DestroyChildren();

    private void ShowMsgRoomsAvailable() => screen.SetText("textMsgNoRooms", "NO ROOMS AVAILABLE.\n CREATE A NEW ROOM !!!");

    private void BtnJoinRoom(Room room)
    {
        if (room.IsPublic)
            boxes.BtnShowBoxJoinPublicRoom(room.Name);
        else
            boxes.BtnJoinPrivateRoom(room.Name);
    }

    // Another player has chosen the room's name. The colons keep it from posing as one of the lobby's own objects.
    private sealed class RoomRow : Box
    {
        private readonly Label _status;
        private readonly Label _players;
        private readonly Gauge _timer;

        public RoomRow(Room room, Action<Room> join)
            : base("Room:" + room.Name)
        {
            Room = room;
            _status = new Label("textStatus:" + room.Name, Theme.Caption) { Color = Theme.Muted };
            _players = new Label("textPlayers:" + room.Name, Theme.Heading);
            _timer = new Gauge("imgBarTimer:" + room.Name).Sized(Extent.Fill, 8);
            // Written once, with the name and the colour. Show updates only the status, the number
            // of players and the timer, so a change of rules under the same type and name would
            // not appear.
            string rules = $"{Captions.Of(room.Variant)}  ·  {room.LosePoints} pts{(room.InPairs ? "  ·  " + Translate.Pair() : "")}";

            ListRows.Shape(this, ViewSettings.GetBackgroundColor((int)room.Variant)).Add(new Row(gap: Theme.Wide)
            {
                new Picture("imgTypeRoom:" + room.Name, room.IsPublic ? "Others/public" : "Others/private").Sized(48),
                new Column(gap: 4)
                {
                    new Label("textName:" + room.Name, Theme.Heading, room.Name) { Align = 0 }.FillWidth(),
                    new Label("", Theme.Caption, rules) { Align = 0, Color = Theme.Muted }.FillWidth(),
                    _timer,
                }.FillWidth(),
                new Column(gap: 0) { _players, _status }.Wide(90),
                Buttons.Primary("btnJoin:" + room.Name, () => join(Room), "Icons/play", Translate.Join()).Wide(160),
            }.Filling());
        }

        /// <summary>
        /// Replaced on each Show. The button's handler reads this property at the click, and so
        /// passes on the latest record and not the one the row was built with.
        /// </summary>
        public Room Room { get; private set; }

        public void Show(Room room, float timeLeft) =>
            (Room, _status.Text, _players.Text, _timer.Fill) = (room, room.Status, $"{room.Players.Count}/{room.Capacity}", timeLeft);
    }
}
