/*
 * Builds the dialog that creates a public or a private room, fills it with defaults on opening,
 * and on confirmation turns its controls into a request to the database. The room type given to
 * the constructor is appended to the names of the controls, which lets two instances share one
 * screen. No choice is held in a field: Variant, LosePoints and the toggles are read from the
 * screen when needed. Declare must therefore have put the controls on the screen before the other
 * methods run.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>
/// The dialog that creates a room. There are two, whose objects' names end in the room type; only the private one asks
/// for a name and a password. The rules chosen are read from its controls, so they are always the ones shown.
/// </summary>
public sealed class CreateRoomBox(
    string type, Screen screen, UIView ui, FirebaseGame db, SfxController sfx, ViewCommons commons, TimeProvider time)
{
    /// <summary>
    /// The least length, in characters, of both the name and the password of a private room.
    /// </summary>
    private const int ShortestText = 3;

    private readonly RoomBox _box =
        new(screen, sfx, $"PanelCreate{type}Room", type == Room.Private ? "textBoxCreateRoom" : "textBoxCreatePublicRoom");

    public int Cost => IsPrivate ? ui.CostPrivateRoom : ui.CostPublicRoom;

    private bool IsPrivate => type == Room.Private;

    private VariantHearts Variant => (VariantHearts)screen.Dropdown("DropdownRules" + type).Value;

    /// <summary>
    /// The slider counts in tens: its value 1 means 10 points, and 5 means 50.
    /// </summary>
    private int LosePoints => 10 * screen.Slider("SliderLosePoints" + type).Value;

    public Dialog Declare() => new(_box.Panel, 760, BtnHideBoxCreateRoom, BtnConfirmBoxCreateRoom)
    {
        Forms.Title(_box.Title),
        IsPrivate ? [NameAndPassword()] : Array.Empty<Node>(),
        SideBySide(
            Forms.Field(
                "textRules" + type,
                new Dropdown("DropdownRules" + type, ChangeVariant) { Options = Captions.Variants() },
                Translate.Variant() + ":"),
            Forms.Field(
                "textLoseWith" + type, Forms.LosePoints(type, ChangeLosePoints).High(Theme.ControlHeight), Translate.LoseWith() + ":")),
        SideBySide(
            Forms.Field(
                "",
                new Row { Forms.Choice("ToggleX2Players" + type, null, "x2"), Forms.Choice("ToggleX4Players" + type, null, "x4") },
                Translate.Players() + ":"),
            Forms.Field("textPartnership" + type, new Row
            {
                Forms.Choice("ToggleYesPartnership" + type, null, Translate.Yes(), "LabelYes" + type),
                Forms.Choice("ToggleNoPartnership" + type, null, Translate.No(), "LabelNo" + type),
            }, Translate.Pair() + ":")),
        SideBySide(
            new Node
            {
                Forms.Field("textCardOmnibus" + type, Forms.BonusCard(type, null), "-10 pts").Named("PanelOptionsOmnibus" + type),
            }.FillWidth(),
            new Node { CommonWidgets.Amount("Coins/blueCoin", $"textCost{type}Room", "x " + Cost).At(Anchors.Right) }.FillWidth()).High(70),
        Forms.ConfirmOrCancel($"Create{type}Room", BtnConfirmBoxCreateRoom, BtnHideBoxCreateRoom),
    };

    public void BtnShowBoxCreateRoom()
    {
        if (!commons.IsNetOk())
        {
            commons.ShowPanelAlert(Translate.MsgAlertNotNet());
            return;
        }

        // Only the private dialog declares these two fields, so the public one must not look them
        // up.
        if (IsPrivate)
            screen.InputField("InputFieldRoomCreate").Text = screen.InputField("InputFieldPasswordCreate").Text = "";
        Toggle("X2Players").IsOn = Toggle("NoPartnership").IsOn = true;
        // Keeps the ten if it was chosen before and sets the jack to the opposite, so that just
        // one of the two cards is on when the dialog opens.
        Toggle("JackOmnibus").IsOn = !Toggle("TenOmnibus").IsOn;
        screen.Slider("SliderLosePoints" + type).Value = 1;
        screen.Dropdown("DropdownRules" + type).Value = (int)VariantHearts.Vesk;
        // These two bring the points label and the bonus card panel into line with the defaults
        // set above: 10 points, and no panel, as the variant is not Omnibus.
        ChangeLosePoints();
        ChangeVariant();
        _box.Open(IsPrivate ? Translate.CreatePrivateRoom() : Translate.CreatePublicRoom());
    }

    public void BtnHideBoxCreateRoom() => _box.Hide();

    public void BtnConfirmBoxCreateRoom()
    {
        var (onlyHumans, inPairs, tenOrJack) = (Toggle("X4Players").IsOn, Toggle("YesPartnership").IsOn, Toggle("TenOmnibus").IsOn);
        // Coins equal to the cost are enough. This refusal goes before those about the name and
        // password.
        string? refusal = ui.User.CoinsBlue < Cost ? Translate.NotBlueCoinsEnough() : null;
        if (!IsPrivate)
        {
            _box.Confirm(
                refusal, Color.White, () => db.CreatePublicRoom(ui.User, Variant, LosePoints, onlyHumans, inPairs, tenOrJack, Cost));
            return;
        }

        // The name is normalised before it is measured, because joining accents can shorten it:
        // "ab", "e" and a separate accent are four characters but become three. The password is
        // taken just as typed.
        string name = RoomNames.Typed(screen.InputField("InputFieldRoomCreate").Text);
        string password = screen.InputField("InputFieldPasswordCreate").Text;
        // The checks run only if the coins suffice, and the first that fails gives the message:
        // something empty, then something under three characters, then a name that breaks the rule
        // for names.
        refusal ??= name == "" || password == "" ? Translate.MsgErrorRoomPasswordEmpty()
            : name.Length < ShortestText || password.Length < ShortestText ? Translate.MsgErrorPasswordLessThree()
            : RoomNames.Refusal(name);
        _box.Confirm(refusal, Color.White, () =>
            db.CreateRoom(new Room(name, password, type, Variant, LosePoints, onlyHumans, inPairs, tenOrJack, ui.User, time), Cost));
    }

    private static Row SideBySide(Node left, Node right) => new Row(gap: Theme.Wide) { left, right }.FillWidth();

    private static Row NameAndPassword() => SideBySide(
        Forms.Field(
            "textNewRoom", new InputField("InputFieldRoomCreate", "textPlaceHolderNewRoom", Translate.TypeRoom()), Translate.Room()),
        Forms.Field(
            "textNewPassword",
            new InputField("InputFieldPasswordCreate", "textPlaceHolderNewPassword", Translate.TypePassword()) { Masked = true },
            Translate.Password()));

    /// <summary>
    /// Only hides the choice of card. The state of the toggles is still read and sent with the
    /// other variants.
    /// </summary>
    private void ChangeVariant() => screen.Show("PanelOptionsOmnibus" + type, Variant == VariantHearts.Omnibus);

    private void ChangeLosePoints() => screen.SetText("textLosePoints" + type, ViewCommons.AdjustNumber(LosePoints) + " pts");

    private Toggle Toggle(string subject) => screen.Toggle("Toggle" + subject + type);
}
