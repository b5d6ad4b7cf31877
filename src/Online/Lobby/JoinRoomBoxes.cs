/*
 * Holds the lobby's two dialogs for joining a room. The private one asks for a name and a
 * password, while the public one only asks for consent to the fee and remembers the room from
 * opening to confirmation. Both leave it to RoomBox to show a refusal in place of the title, or to
 * send the request and close.
 */
using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

public sealed class JoinRoomBoxes(Screen screen, UIView ui, FirebaseGame db, SfxController sfx)
{
    private readonly RoomBox _private = new(screen, sfx, "PanelJoinPrivateRoom", "textBoxJoinPrivate");
    private readonly RoomBox _public = new(screen, sfx, "PanelJoinPublicRoom", "textBoxJoinPublicRoom");
    /// <summary>
    /// Set on opening and read on confirmation, since the public dialog has no field that holds the
    /// name.
    /// </summary>
    private string _publicName = "";

    public Node[] Declare() =>
    [
        new Dialog(_private.Panel, 560, BtnHideBoxJoinPrivateRoom, BtnConfirmBoxJoinPrivateRoom)
        {
            Forms.Title(_private.Title),
            Forms.Field("textRoom", new InputField("InputFieldRoomJoin", "textPlaceHolderRoom", Translate.TypeRoom()), Translate.Room()),
            Forms.Field(
                "textPassword",
                new InputField("InputFieldPasswordJoin", "textPlaceHolderPassword", Translate.TypePassword()) { Masked = true },
                Translate.Password()),
            Forms.ConfirmOrCancel("JoinPrivateRoom", BtnConfirmBoxJoinPrivateRoom, BtnHideBoxJoinPrivateRoom),
        },
        new Dialog(_public.Panel, 560, BtnHideBoxJoinPublicRoom, BtnConfirmBoxJoinPublicRoom)
        {
            Forms.Title(_public.Title),
            new Label("textQuestionJoinPublicRoom", Theme.Body, Translate.QuestionJoinPublicRoom()) { Wraps = true },
            CommonWidgets.Amount("Coins/blueCoin", "textCostJoinPublicRoom", "x " + ui.CostPublicRoom),
            Forms.ConfirmOrCancel("JoinPublicRoom", BtnConfirmBoxJoinPublicRoom, BtnHideBoxJoinPublicRoom),
        },
    ];

    /// <summary>
    /// A click on a private room's row passes its name; the lobby's own button passes "" so that
    /// the player types it. The password starts empty either way.
    /// </summary>
    public void BtnJoinPrivateRoom(string nameRoom)
    {
        (screen.InputField("InputFieldRoomJoin").Text, screen.InputField("InputFieldPasswordJoin").Text) = (nameRoom, "");
        _private.Open(Translate.JoinPrivateRoom());
    }

    public void BtnHideBoxJoinPrivateRoom() => _private.Hide();

    public void BtnConfirmBoxJoinPrivateRoom()
    {
        // Must go through the same normalisation as in CreateRoomBox, or a room could not be found
        // under the name it was created with.
        string name = RoomNames.Typed(screen.InputField("InputFieldRoomJoin").Text);
        string password = screen.InputField("InputFieldPasswordJoin").Text;
        string? refusal = name == "" || password == "" ? Translate.MsgErrorRoomPasswordEmpty()
            : RoomNames.Refusal(name);
        _private.Confirm(refusal, Color.Red, () => db.JoinPrivateRoom(name, password, ui.User));
    }

    /// <summary>
    /// The assignment yields the name, which thus also becomes the dialog's heading.
    /// </summary>
    public void BtnShowBoxJoinPublicRoom(string nameRoom) => _public.Open(_publicName = nameRoom);

    public void BtnHideBoxJoinPublicRoom() => _public.Hide();

    /// <summary>
    /// The balance is compared on confirmation, not on opening. A refusal replaces the heading but
    /// leaves _publicName as it was, so the player can confirm again.
    /// </summary>
    public void BtnConfirmBoxJoinPublicRoom() => _public.Confirm(
        ui.User.CoinsBlue < ui.CostPublicRoom ? Translate.NotBlueCoinsEnough() : null,
        Color.White,
        () => db.JoinPublicRoom(_publicName, ui.User, ui.CostPublicRoom));
}
