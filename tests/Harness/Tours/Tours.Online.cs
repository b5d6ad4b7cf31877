/*
 * Tours the online screens against a simulated server: a failed sign-in, the leaderboards, the
 * lobby and the online tables. The devices of a World share one clock and one in-memory database,
 * so what one device does turns up on the others once time has passed. Failures are staged by
 * taking the server down, by cutting off one device's client, or by a rule that refuses certain
 * requests. The casts to MemoryDatabase hold only because these worlds are made without a real
 * server or a network.
 */
using HeartsVesk.Engine;
using HeartsVesk.Online;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Harness;

public static partial class Tours
{
    private static void SignInAndLeaderboards(int language, Sight sight)
    {
        using var world = new World();
        // Taken down before the device starts, so that its first sign-in fails. It stays down
        // until the leaderboard is filled.
        world.Server.IsDown = true;
        var device = world.Start(Regular(language) with { Leaderboard = true });
        device.Wait(1).Click("btnMultiplayer").See(sight, "sign-in-failed").Click("btnBack");

        (string Name, string Country, string Avatar)[] rivals =
        [
            ("Maximiliane Großmann", "de", "Queen"), ("Ñandú", "ar", "Common7"), ("Ελένη", "gr", "Split2"), ("Kofi", "gh", "King"),
            ("WWWWWWWWWWWWWWWWWWWW", "hm", "Alien"), ("Zé", "br", "Basico"), ("Ana Júlia", "br", "Nurse"),
        ];
        foreach (var (i, rival) in rivals.Index())
        {
            // Starts from the player's own record and replaces what tells the rivals apart; the id
            // matches the key it is stored under. Rank points fall with i (560, 280, 186 …) while
            // single wins rise (8, 13, 18 …), so the tabs have different orders to show.
            var record = new UserFirebase(device.User, world.Clock) with
            {
                id = i,
                name = rival.Name,
                country = rival.Country,
                avatar = rival.Avatar,
                rankPoints = 560 / (i + 1),
                winSingle = 8 + (i * 5),
                gameSingle = 90,
                winMultiplayer = 14 - i,
                gameMultiplayer = 40,
            };
            world.Server[$"{DatabaseTree.Leaderboard}/{i}"] = record.ToJson();
        }

        world.Server.IsDown = false;
        // Leaves the device time to sign in, now that the server answers again.
        device.Wait(11).Click("btnLeaderboard").See(sight, "leaderboard-general");
        foreach (string tab in (string[])["Single", "Multi", "Country"])
            device.Click("btnAba" + tab).See(sight, "leaderboard-" + tab.ToLowerInvariant(), after: 0.5);
    }

    private static void Lobby(int language, Sight sight)
    {
        using var world = new World();
        var devices = world.InLobby(4, language);
        var (me, host) = (devices[0], devices[1]);
        me.See(sight, "lobby-empty", after: 4);
        string room = host.CreatePublicRoom(new RoomRules(4, VariantHearts.Classic, LosePoints: 100));
        // Made 50 s after the public room, so the two rooms in the list differ in age.
        devices[2].Wait(50).CreatePrivateRoom("Família Gonçalves", "segredo", new RoomRules(4, VariantHearts.Omnibus, InPairs: true, 50));
        me.See(sight, "lobby-rooms", after: 7).Click("btnJoin:" + room).See(sight, "lobby-join-public").Press(Key.Escape);
        // The join button bears the room's name in lower case, whatever was typed when it was
        // created.
        me.Click("btnJoin:família gonçalves").Type("InputFieldPasswordJoin", "segredo").See(sight, "lobby-join-private").Press(Key.Enter);
        devices[3].Click("btnCreatePublicRoom").See(sight, "lobby-create-public").Press(Key.Escape);
        devices[3].Click("btnCreatePrivateRoom").Choose("DropdownRulesPrivate", 2).See(sight, "lobby-create-private").Press(Key.Escape);
        // The heart ends in an invisible variation selector, for which the name is refused. The
        // box stays open with the reason and has to be closed.
        devices[3].CreatePrivateRoom("Sala \u2764\uFE0F", "segredo", new RoomRules()).See(sight, "lobby-create-refused").Press(Key.Escape);
        devices[3].JoinPrivateRoom("Família Gonçalves", "segredo");
        // The creator, the first device and this last one make three of four players, so the room
        // is still waiting.
        devices[2].See(sight, "lobby-waiting", after: 2);

        // A world of its own, so that the cut-off leaves the rooms and devices above alone.
        using var cutOff = new World();
        var (other, alone) = cutOff.InLobby(2, language) is [var first, var second] ? (first, second) : throw new InvalidOperationException();
        other.CreatePublicRoom(new RoomRules(2, VariantHearts.Vesk, LosePoints: 50));
        // Time for the list to show the room while the link still works; cut off earlier, there
        // would be no old list to keep showing.
        alone.Wait(4);
        ((MemoryDatabase)alone.Database).IsCutOff = true;
        alone.See(sight, "lobby-not-refreshed", after: 7);
    }

    /// <summary>
    /// Plays four matches, each in a world of its own, because each ends in a state that the next
    /// could not start from: a forfeit, a scoreboard, a lost link and a deal that was never sent.
    /// </summary>
    private static void OnlineTables(int language, Sight sight)
    {
        using (var world = new World())
        {
            var devices = world.AtTable(new RoomRules(4, VariantHearts.Omnibus, LosePoints: 50), language);
            var me = devices[0];
            // Stops at the player's turn, past the first trick and with at least two cards on the
            // table.
            world.PlayUntil(() => me.IsToPlay && me.Table.CurrentTrick is { Number: > 1, Cards.Count: > 1 });
            // From here nobody plays for this player, so the turn runs on until the alert appears.
            me.See(sight, "online-four").WaitUntil(() => me.Shows("imgBackException")).See(sight, "online-alert");
            devices[1].Click("btnExit").Click("btnConfirmExit");
            me.WaitUntil(() => me.Table.IsOver).See(sight, "online-forfeit");
        }

        using (var world = new World())
        {
            var me = world.AtTable(new RoomRules(2, InPairs: true, LosePoints: 50), language)[1];
            world.PlayUntil(() => me.Table is { Status: Status.Playing, CurrentRound: > 3 } && me.Picture("imgP0SendReceive") is not null);
            me.See(sight, "online-two");
            world.PlayUntil(() => me.Table.Status == Status.Waiting);
            me.See(sight, "online-scoreboard", after: 3);
        }

        using (var world = new World())
        {
            var me = world.AtTable(new RoomRules(2, LosePoints: 50), language)[0];
            world.PlayUntil(() => me.IsToPlay && me.Table.CurrentTrick is { Number: > 1 });
            ((MemoryDatabase)me.Database).IsCutOff = true;
            // Plays a card after the link is cut, so the move can't reach the server and the game
            // has to report the loss.
            me.Act();
            me.WaitUntil(() => me.Log.Lines.Contains(Translate.MsgFBServerLost())).See(sight, "online-lost");
        }

        using (var world = new World())
        {
            // The server answers, but refuses the deal.
            world.Server.MoreRules = (path, _) => path.Keys[^1] == "DataToStart" ? 403 : null;
            var devices = world.AtTable(new RoomRules(2, LosePoints: 50), language);
            // Any device may be the one that failed to send the cards, so all are searched. The
            // wait may last 200 s instead of the usual 120.
            world.WaitUntil(() => devices.Any(device => device.Log.Lines.Contains(Translate.MsgFBExSendCards())), seconds: 200);
            devices.First(device => device.Log.Lines.Contains(Translate.MsgFBExSendCards())).See(sight, "online-unsent");
        }
    }
}
