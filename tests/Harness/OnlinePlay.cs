using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Harness;

/// <summary>The choices in the box that creates a room.</summary>
public sealed record RoomRules(int People = 2, VariantHearts Variant = VariantHearts.Vesk, bool InPairs = false, int LosePoints = 10);

public static class OnlinePlay
{
    private static readonly Profile[] Friends =
    [
        new() { Name = "Inês Müller", Country = "pt", Avatar = "Common3", RankPoints = 140 },
        new() { Name = "Jean-François Lefèvr", Country = "fr", Avatar = "Pirate", RankPoints = 2600 },
        new() { Name = "João", Country = "br", RankPoints = 30 },
        new() { Name = "Søren Ødegård", Country = "no", Avatar = "Split4", RankPoints = 720 },
    ];

    extension(World world)
    {
        /// <summary>Starts so many devices, waits until they see each other and takes them all to the lobby.</summary>
        /// <param name="names">The players' names, if not the usual ones.</param>
        public Device[] InLobby(int people, int language = 0, params string[] names)
        {
            var profiles = Friends.Take(people).Select((friend, i) =>
                friend with { Name = names.ElementAtOrDefault(i) ?? friend.Name, Blue = 5, Wins = 1, Leaderboard = true, Language = language });
            Device[] devices = [.. profiles.Select(profile => world.Start(profile))];
            world.WaitUntil(() => devices.All(device => device.Game.Ui.NumUsersOnline >= people));
            return Array.ConvertAll(devices, device => device.Click("btnMultiplayer"));
        }

        /// <summary>Seats everybody, in this order, at the table of a new public room.</summary>
        public Device[] AtTable(RoomRules rules, int language = 0, params string[] names)
        {
            var devices = world.InLobby(rules.People, language, names);
            string room = devices[0].CreatePublicRoom(rules);
            // One at a time, as two joins that cross each other over a network may leave one of them out.
            foreach (var guest in devices.Skip(1))
                guest.JoinPublicRoom(room).WaitUntil(() => guest.Shows("btnGiveUp") || Scenes.IsOnlineTable(guest.Scene));
            world.WaitUntil(() => devices.All(device => Scenes.IsOnlineTable(device.Scene)));
            return devices;
        }

        /// <param name="players">Who plays on; by default everybody at a table.</param>
        public void PlayUntil(Func<bool> happened, IEnumerable<Device>? players = null) => world.WaitUntil(
            () =>
            {
                foreach (var device in (players ?? world.Devices).Where(device => Scenes.IsTable(device.Scene)).TakeWhile(_ => !happened()))
                    device.Act();
                return happened();
            },
            seconds: 20_000);
    }

    extension(Device device)
    {
        /// <summary>Answers the room's name.</summary>
        public string CreatePublicRoom(RoomRules rules)
        {
            device.Click("btnCreatePublicRoom").ChooseRules("Public", rules).Click("btnConfirmCreatePublicRoom");
            return device.WaitUntil(() => device.Shows("btnGiveUp")).Text("textRoomName").Split(' ')[^1];
        }

        public Device CreatePrivateRoom(string name, string password, RoomRules rules) => device
            .Click("btnCreatePrivateRoom").Type("InputFieldRoomCreate", name).Type("InputFieldPasswordCreate", password)
            .ChooseRules("Private", rules).Click("btnConfirmCreatePrivateRoom").Wait(0.5);

        public Device JoinPublicRoom(string name) => device
            .WaitUntil(() => device.Shows("btnJoin:" + name)).Click("btnJoin:" + name).Click("btnConfirmJoinPublicRoom").Wait(0.5);

        public Device JoinPrivateRoom(string name, string password) => device
            .Click("btnJoinPrivateRoom").Type("InputFieldRoomJoin", name).Type("InputFieldPasswordJoin", password)
            .Click("btnConfirmJoinPrivateRoom").Wait(0.5);

        public Device ChooseRules(string type, RoomRules rules) => device
            .Choose("DropdownRules" + type, (int)rules.Variant)
            .Slide("SliderLosePoints" + type, rules.LosePoints / 10)
            .Click($"ToggleX{rules.People}Players{type}")
            .Click($"Toggle{(rules.InPairs ? "Yes" : "No")}Partnership{type}");
    }
}
