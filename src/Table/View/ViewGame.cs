/*
 * Sets up the table by writing names, avatars, flags, colours and sizes to screen objects found by
 * name and seat. SetUp does what depends on the seated game and needs ui.CurrentDeck to be loaded
 * already, because it queues the pictures of that deck. Avatars have no list of their own:
 * ShowAvatar stores the path in the seat's picture, and AvatarAt reads it back for the score
 * panels and the log. They should therefore be loaded before ShowInPairsOrNot copies them.
 */
using System.Numerics;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

/// <summary>
/// The card table of all four table scenes. Objects that belong to a seat end in "P" and its local index, so the
/// person is always P0. This part sets the table up.
/// </summary>
public sealed partial class ViewGame(
    Screen screen, UIView ui, SfxController sfx, ViewCommons commons, UsersOnlineBadge badge, ViewAds ads, TimeProvider time)
{
    private const int RoomDeckId = 99;

    private TableController Controller => screen.Scene.Find<TableController>(TableController.ObjectName);

    /// <summary>
    /// The ! checks nothing; a deck must have been loaded before the first use.
    /// </summary>
    private CustomDeck Deck => ui.CurrentDeck!;

    public void LoadGameScene()
    {
        LoadGameMultScene();
        screen.SetText("textPause", Translate.Pause());
        badge.UpdateCounterUsersOnline(0);
    }

    public void LoadGameMultScene()
    {
        // BtnSfx makes the same test, so the button works only while the status is 1.
        screen.Button("btnSfx").Interactable = ui.StatusSFX == 1;
        ShowSoundIcon(ui.StatusSFX == 1);
    }

    /// <summary>Everything that follows from the seated game.</summary>
    public void SetUp(Hearts game)
    {
        ShowNamesPlayers(game);
        ShowInPairsOrNot(game);
        AdjustHandPanel(game);
        FixSfx();
        screen.SetText("txtHowToPlay", (game.Variant switch
        {
            VariantHearts.Omnibus => Translate.HowToPlayOmnibus(),
            VariantHearts.Vesk => Translate.HowToPlayHeartsVesk(),
            _ => Translate.HowToPlayHearts(),
        }).TrimEnd());

        // This deck only lists the cards of the variant. Each is queued twice, once as the table
        // draws it and once for the small deck of the log.
        var cards = new Deck(game.Variant, game.TenOrJack).Cards;
        foreach (string deck in (string[])[Deck.Name, CardPictures.SmallDeck])
            cards.ForEach(card => screen.Scene.UpcomingPictures.Enqueue(CardPictures.Of(card, game, deck)));
    }

    public void SetBackground() =>
        screen.Box("Background").Color = screen.Box("imgBackScoreboard").Color = ViewSettings.GetBackgroundColor(ui.CurrentBackgroundColor);

    public void LoadCurrentDeck() => ui.CurrentDeck = ui.User.Selected<CustomDeck>() ?? throw new GameException(Translate.MsgEx08());

    /// <summary>A deck that this game does not have would leave the table without cards, so the player's own stays then.</summary>
    public void LoadCurrentDeckMult(string deckRoom)
    {
        // A room from a newer or a hostile game may name a back that this one cannot draw.
        if (deckRoom.Split(';') is [{ Length: > 0 } name, { Length: > 0 } color, ..])
        {
            // Parts after the second are ignored: "Oak;Red;x" gives the name Oak and the colour
            // Red. With an empty name or colour the current deck stays.
            var deck = new CustomDeck(RoomDeckId, name, color);
            ui.CurrentDeck = KnownItems.Has(deck) ? deck : ui.CurrentDeck;
        }
    }

    public void LoadAvatarBots(Random random)
    {
        // The second argument is a count, so the numbers run from 1 to NUMBEROFBOTS - 1. Taking
        // from the shuffled list gives every bot a different number.
        int[] numbers = [.. Enumerable.Range(1, UIView.NUMBEROFBOTS - 1)];
        random.Shuffle(numbers);
        ui.Bots = [.. numbers.Take(Seats.Count - 1)];
        foreach (var (index, number) in ui.Bots.Index())
            ShowAvatar(index + 1, Hearts.BotName(number));
    }

    public void LoadBotsAvatartInTournament(Match match)
    {
        foreach (var bot in match.Teams.SelectMany(team => team.Players).OfType<AI>())
            ShowAvatar(bot.PositionTable, bot.Name);
    }

    /// <summary>The avatars and flags, by seat, of the people in an online room.</summary>
    public void LoadAvatarPlayersMult(Hearts game, IReadOnlyList<string> avatars, IReadOnlyList<string> countries)
    {
        // Index comes before Skip, so the first index is 1 and the person's own seat is left out.
        foreach (var (index, player) in game.Players.Index().Skip(1))
        {
            if (player is AI)
            {
                ShowAvatar(index, player.Name);
                continue;
            }

            // Players who have kept the first avatar are told apart by its colour.
            string avatar = KnownItems.AvatarOrDefault(avatars[player.PositionTable]);
            // The index picks the colour: at seat 2 the path ends in the default name followed by
            // 2. The lists go by table position, the pictures by local index.
            ShowAvatar(index, avatar == User.DefaultAvatar ? User.DefaultAvatar + index : avatar);
            if (countries[player.PositionTable] is var country and not Country.None)
                screen.SetPicture("imgCountryP" + index, "Flags/" + country);
        }
    }

    public void UpdateAvatarGetOutMult(IEnumerable<int> playersOut, Hearts game)
    {
        foreach (int seat in playersOut)
            screen.SetPicture("imgCharacterP" + game.WhoPlaysLocal(seat), "Icons/crossred");
    }

    public void ShowNamesPlayers(Hearts game)
    {
        foreach (int i in Seats.All)
            screen.SetText("textP" + i, game.Players[i].Name);
    }

    public void ShowInPairsOrNot(Hearts game)
    {
        screen.SetText("textProVariant", Captions.Of(game.Variant));
        screen.SetText("textLosePoints", $"{Translate.LoseWith()} {game.LosePoints} pts");
        foreach (string panel in (string[])["PanelRoundsBlue", "PanelCurrentScore", "PanelRoundsRed", "PanelTitleScorePair", "textPartner"])
            screen.Show(panel, game.InPairs);
        screen.Show("PanelIndividual", !game.InPairs);

        foreach (int i in Seats.All)
        {
            // Copies the path as it is now; an avatar loaded later does not reach this picture.
            screen.SetPicture("imgIndividualP" + i, AvatarAt(i));
            if (game.InPairs)
                screen.Box("imgBackNameP" + i).Color = TableLayout.TeamColor(i).Darken(0.3f);
        }

        // Also puts each seat into its resting animation, which differs between pairs and
        // individual play.
        HideWhoMustPlay(game);
        ClearScoreTeams();
        ClearScoreIndividual();
    }

    public void AdjustHandPanel(Hearts game)
    {
        var hand = screen.Scene.Find<Grid>("PanelHand");
        bool vesk = game.Variant == VariantHearts.Vesk;
        // Hand and pass area share one cell size, so a card keeps its size when it moves between
        // them. The smaller cell is 0.9 of the larger: 96 x 0.9 = 86.4 and 128 x 0.9 = 115.2. Vesk
        // has only 40 cards, so its shorter hand leaves room for the larger cell and wider gaps.
        hand.Cell = screen.Scene.Find<Grid>("PanelPassedCards").Cell = vesk ? new Vector2(96, 128) : new Vector2(86.4f, 115.2f);
        hand.Spacing = new Vector2(vesk ? 35 : 15, 25);
        hand.Padded(vesk ? 40 : 10, 0);
    }

    private string? AvatarAt(int index) => screen.Picture("imgCharacterP" + index).Path;

    /// <summary>
    /// Both pictures get the same path, so table and scoreboard cannot show different avatars.
    /// </summary>
    private void ShowAvatar(int index, string name) =>
        screen.Picture("imgCharacterP" + index).Path = screen.Picture("imgScoreboardP" + index).Path = "Characters/" + name;
}
