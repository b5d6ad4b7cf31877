/*
 * Switches the lobby between its list of rooms and the room the player has joined, and writes that
 * room's details into the objects LobbyScene built. Load resets both the screen and the database's
 * memory of rooms. After that, UpdatePainelInfoRoom decides what is seen: a room brings up the
 * waiting panel, null brings back the list. When a room is ready, RoomMultiplayerReady stores it
 * with the player's position.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>The lobby. It shows the list of rooms or, while the player is in one, that room.</summary>
public sealed class ViewMultiplayer(
    Screen screen, UIView ui, FirebaseGame db, SfxController sfx, ViewCommons commons, UsersOnlineBadge badge, ViewMainMenu menu)
{
    /// <summary>The room of the game about to start, for the table to pick up.</summary>
    public Room RoomMultiplayer { get => field ?? throw new InvalidOperationException("No room has filled yet."); private set; }

    public int MyPositionMultiplayer { get; private set; }

    public void Load()
    {
        commons.BkSceneColor();
        commons.LoadRankBar(ui.User);
        badge.UpdateCounterUsersOnline(0);
        ShowWallet();
        screen.SetText("textTitleScene", "MULTIPLAYER");
        screen.SetText("textBtnBack", Translate.Back());

        // Drops the list and the room of an earlier visit, to match the screen, which starts again
        // at the list of rooms.
        db.AllRooms = null;
        db.ForgetRoom();
        HideBtnGive();
        UpdateMessageFirebase("");
    }

    public void ShowWallet() => commons.LoadCoinsGems(ui.User);

    public void UpdateMessageFirebase(string message) => screen.SetText("textMessage", message);

    public void ShowBtnGiveUp() => BtnsMenuPrepareMultiplayer(false);

    public void HideBtnGive() => BtnsMenuPrepareMultiplayer(true);

    /// <param name="status">True for the list of rooms, false for the waiting room.</param>
    public void BtnsMenuPrepareMultiplayer(bool status)
    {
        screen.Show("PanelMultiplayerRooms", status);
        screen.Show("PanelMultiplayerPlayers", !status);
    }

    /// <summary>
    /// Sets both values together, so that the position belongs to the room. Until this has run,
    /// reading RoomMultiplayer throws.
    /// </summary>
    public void RoomMultiplayerReady(Room room, int myPosition) => (RoomMultiplayer, MyPositionMultiplayer) = (room, myPosition);

    public void UpdatePainelInfoRoom(Room? room)
    {
        if (room is null)
        {
            HideBtnGive();
            return;
        }

        // Only its creator may see, and pass on, a private room's password.
        bool ours = !room.IsPublic && room.SeatOf(ui.User.Id) == 0;
        screen.SetText("textRoomName", Translate.Room() + room.Name);
        screen.SetText("textRoomType", room.Type);
        screen.SetText("textRoomStatus", "Status: " + room.Status);
        // The mask is six stars whatever the password's length, so it does not give the length
        // away.
        screen.SetText("textRoomPassword", room.IsPublic ? "" : Translate.Password() + (ours ? room.Password : "******"));
        screen.Show("imgShare", ours);

        ShowRules(room);
        foreach (int seat in Seats.All)
            ShowSeat(room, seat);
        ShowBtnGiveUp();
    }

    /// <summary>
    /// Only raises a flag in the database object; the panels do not change here.
    /// </summary>
    public void BtnGiveUp()
    {
        sfx.Click();
        db.StatusGiveUp = true;
    }

    public void BtnBackMult()
    {
        sfx.Click();
        // With a created room, going back gives that room up and stays in this scene. Otherwise
        // the database is initialised again before the main menu opens.
        if (db.CreatedRoom)
        {
            db.GiveUp();
            return;
        }

        db.ReInitializeFirebase();
        menu.BtnGoSceneMainMenu();
    }

    private void ShowRules(Room room)
    {
        // Without the Omnibus variant the value and the picture are cleared, as the panel may
        // still show those of the room before.
        bool omnibus = room.Variant == VariantHearts.Omnibus;
        screen.Box("PanelHead").Color = ViewSettings.GetBackgroundColor((int)room.Variant);
        screen.SetText("textHead", Captions.Of(room.Variant));
        screen.SetText("textLosePointsRule", room.LosePoints + " pts");
        screen.SetText("textModeRule", "x" + room.Capacity);
        screen.SetText("textPairRule", room.InPairs ? "YES" : "NO");
        screen.SetText("textOmnibusRule", omnibus ? "-10 pts" : "");
        screen.SetPicture("imgCardOmnibusRule", omnibus ? "Decks/CardsSmall/Diamonds " + Card.ValueTenOrJack(room.TenOrJack) : null);
    }

    private void ShowSeat(Room room, int seat)
    {
        string k = "0" + (seat + 1);
        // With room for four and two players, seats 0 and 1 show players and seats 2 and 3 the
        // free icon. With room for two, seats 2 and 3 vanish altogether.
        screen.Show("PanelSeat" + k, seat < room.Capacity);
        screen.Show("PanelPlayerMin" + k, seat < room.Players.Count);
        screen.Show("imgFreeSeat" + k, seat >= room.Players.Count);
        if (seat >= room.Players.Count)
            return;

        // The lists of names, points, avatars and countries run in parallel by seat, so each needs
        // an entry for every player. The return above keeps a free seat from being read past their
        // end.
        screen.SetText("textName" + k, room.Players[seat]);
        screen.SetText("textClass" + k, Achievement.MedalStatus(room.RankPtsPlayers[seat]));
        screen.SetPicture("imgAvatarLd" + k, "Characters/" + KnownItems.AvatarOrDefault(room.AvatarPlayers[seat]));
        screen.SetPicture("imgCountry" + k, "Flags/" + room.CountryPlayers[seat]);
    }
}
