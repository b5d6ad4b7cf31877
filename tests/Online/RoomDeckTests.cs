/*
 * Checks which deck a guest's table shows for the deck text stored in the room. Unless both the
 * deck and its colour are known, the guest falls back to Cards0 in black.
 */
using HeartsVesk.App;
using HeartsVesk.Online;

namespace HeartsVesk.Tests;

public sealed class RoomDeckTests
{
    [Theory]
    [InlineData("Cards2;Purple", "Cards2;Purple")]
    [InlineData("Cards0;Purple", "Cards0;Black")] // a known deck in a colour that it does not come in
    [InlineData("Cards9;Black", "Cards0;Black")]
    [InlineData("Cards2", "Cards0;Black")]
    public void AGuestDrawsTheRoomsDeckOnlyWhenThisGameHasIt(string roomDeck, string drawn)
    {
        using var world = new World();
        var devices = world.InLobby(2);
        string room = devices[0].CreatePublicRoom(new RoomRules(People: 2));
        // Changed after the room is created and before the guest joins, so the guest meets this
        // text; the inner quotes make it a JSON string.
        world.Server[$"{DatabaseTree.Rooms}/Public/{room}/{DatabaseTree.InfoRoom}/DeckRoom"] = $"\"{roomDeck}\"";
        devices[1].JoinPublicRoom(room);
        world.WaitUntil(() => devices.All(device => Scenes.IsOnlineTable(device.Scene)));

        var deck = devices[1].Game.Ui.CurrentDeck!;
        Assert.Equal(drawn, deck.Name + ";" + deck.Color);
    }
}
