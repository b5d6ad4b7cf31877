/*
 * Lays out the lobby: a panel for browsing rooms and a panel for waiting in one, stacked in the
 * same node, with a message line below and the dialogs on top. It only builds the objects and ties
 * buttons to their handlers. ViewMultiplayer and RoomList later find these objects by name to
 * fill, show or hide them, so a name changed here has to be changed there too.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

public sealed class LobbyScene(
    MenuFrame frame,
    ViewMultiplayer view,
    CreateRoomBox createPublic,
    CreateRoomBox createPrivate,
    JoinRoomBoxes join,
    ScreenshotShare share)
{
    /// <summary>
    /// Both panels give their right column this width, so the left part keeps its size when one
    /// panel replaces the other.
    /// </summary>
    private const float SideWidth = 400;

    public void Build(Scene scene) => frame.Build(
        scene,
        new Column(gap: 8)
        {
            new Node { Browsing(), Waiting() }.Filling(),
            new Label("textMessage", Theme.Strong) { Color = Theme.Gold }.High(36),
        }.Filling(),
        view.BtnBackMult,
        wallet: true,
        dialogs: [createPublic.Declare(), createPrivate.Declare(), .. join.Declare()]);

    /// <summary>
    /// The swatch takes its colour from the same function as the rows of RoomList, which keeps the
    /// legend true to the list.
    /// </summary>
    private static Row Legend(string name, VariantHearts variant) => new Row
    {
        new Box().Styled(new Look(ViewSettings.GetBackgroundColor((int)variant), 6, Color.White.Fade(0.5f))).Sized(36, 22),
        new Label("textLegend" + name, Theme.Caption, Captions.Of(variant)) { Color = Theme.Muted },
    }.At(Anchors.Left);

    /// <summary>
    /// The fee is placed inside the button's first child, so the button must already have one;
    /// without it the indexing would throw. The number is fixed when the scene is built.
    /// </summary>
    private static Button WithFee(Button button, int fee, Color ink) => button.Sized(Extent.Fill, 60).With(b => b.Children[0].Add(
        new Row(gap: 4) { new Picture("", "Coins/blueCoin").Sized(24), new Label("", Theme.Strong, $"{fee}") { Color = ink } }.Wide(44)));

    /// <summary>
    /// Seats count from 0 but their names from 1: seat 0 gets the suffix "01" and seat 3 "04".
    /// ViewMultiplayer.ShowSeat forms the same suffix. The icon of a free seat and the row of a
    /// player share the box, and ShowSeat shows one of them at a time.
    /// </summary>
    private static Box Seat(int seat)
    {
        string k = "0" + (seat + 1);
        return new Box("PanelSeat" + k)
        {
            new Picture("imgFreeSeat" + k, "Icons/user") { Tint = Color.White.Fade(0.15f) }.Sized(56),
            new Row("PanelPlayerMin" + k, gap: 20)
            {
                new Label("textPosition" + k, Theme.Heading, k) { Color = Theme.Muted }.Wide(44),
                new Picture("imgAvatarLd" + k).Sized(92),
                new Column(gap: 0)
                {
                    new Label("textName" + k, Theme.Heading) { Align = 0 }.FillWidth(),
                    new Label("textClass" + k, Theme.Body) { Align = 0, Color = Theme.Gold }.FillWidth(),
                }.FillWidth(),
                new Picture("imgCountry" + k).Sized(66, 44),
            }.Filling(),
        }.Styled(Theme.Tile).Padded(Theme.Wide, 0).Sized(Extent.Fill, 128);
    }

    /// <summary>
    /// The second argument is the name of the label that will hold the value, not its text;
    /// ViewMultiplayer.ShowRules writes the text. The caption may be a picture, as for the bonus
    /// card.
    /// </summary>
    private static Row Rule(Node caption, string valueName) =>
        new Row { new Node { caption.At(Anchors.Left) }.FillWidth(), new Label(valueName, Theme.Strong) }.Sized(Extent.Fill, 36);

    private static Row Rule(string caption, string valueName) =>
        Rule(new Label("", Theme.Body, caption) { Color = Theme.Muted }, valueName);

    /// <summary>
    /// The message about missing rooms shares a box with the list and starts without text, so it
    /// can be filled and emptied without moving the rows. The button for joining a private room
    /// passes an empty name, which leaves the field for the player to fill.
    /// </summary>
    private Row Browsing() => new Row("PanelMultiplayerRooms", gap: 20)
    {
        new Box { ListRows.Declare(), new Label("textMsgNoRooms", Theme.Heading) { Color = Theme.Muted } }.Styled(Theme.Panel)
            .Padded(16).Filling(),
        new Column(gap: 14)
        {
            new Node { new Picture("", "Menu/online").Sized(220) }.Filling(),
            WithFee(
                Buttons.Primary("btnCreatePublicRoom", createPublic.BtnShowBoxCreateRoom, null, Translate.CreatePublicRoom()),
                createPublic.Cost,
                Theme.Ink),
            WithFee(
                Buttons.Secondary("btnCreatePrivateRoom", createPrivate.BtnShowBoxCreateRoom, null, Translate.CreatePrivateRoom()),
                createPrivate.Cost,
                Color.White),
            Buttons.Secondary("btnJoinPrivateRoom", () => join.BtnJoinPrivateRoom(""), "Others/private", Translate.JoinPrivateRoom())
                .Sized(Extent.Fill, 60),
            new Column(gap: 8)
            {
                Legend("Hearts", VariantHearts.Classic),
                Legend("HeartsVesk", VariantHearts.Vesk),
                Legend("Omnibus", VariantHearts.Omnibus),
            }.Padded(0, 8).FillWidth(),
        }.Styled(Theme.Panel).Padded(Theme.Wide).Sized(SideWidth, Extent.Fill),
    }.Filling();

    /// <summary>
    /// Starts hidden, so that the rooms are what the player sees until ViewMultiplayer switches the
    /// panels.
    /// </summary>
    private Row Waiting() => new Row("PanelMultiplayerPlayers", gap: 20)
    {
        new Column(justify: 0)
        {
            // A box is built for each seat, whatever the room's size, because the room is not
            // known yet. ShowSeat later hides those beyond its capacity.
            new Label("textTitleList", Theme.Heading, Translate.ListOfPlayer()).At(Anchors.Left),
            Seats.All.Select(Seat),
        }
            .Styled(Theme.Panel).Padded(Theme.Wide).Filling(),
        new Column(gap: 10)
        {
            new Box("PanelHead") { new Label("textHead", Theme.Heading) }.Styled(Theme.Tile with { Border = Theme.Gold })
                .Sized(Extent.Fill, 68),
            new Label("textRoomName", Theme.Heading) { Color = Theme.Gold },
            new Label("textRoomPassword", Theme.Body),
            new Row(gap: Theme.Wide)
            {
                new Label("textRoomType", Theme.Caption) { Color = Theme.Muted },
                new Label("textRoomStatus", Theme.Caption) { Color = Theme.Muted },
            },
            new Box().Styled(new Look(Theme.Hairline)).Sized(Extent.Fill, 2),
            Rule(Translate.LoseWith(), "textLosePointsRule"),
            Rule(Translate.Players(), "textModeRule"),
            Rule(Translate.Pair(), "textPairRule"),
            Rule(new Picture("imgCardOmnibusRule").Sized(48, 32), "textOmnibusRule"),
            new Node().High(Extent.Fill),
            new Column("PanelBtn")
            {
                Buttons.Secondary("imgShare", share.BtnShareScreenShoot, "Icons/share", Translate.Share()).FillWidth(),
                Buttons.Danger("btnGiveUp", view.BtnGiveUp, "Icons/exit", Translate.Leave()).FillWidth(),
            }.FillWidth(),
        }.Styled(Theme.Panel).Padded(Theme.Wide).Sized(SideWidth, Extent.Fill),
    }.Filling().Hidden();
}
