/*
 * Builds the nodes for the four seats as one canvas-filling layer. All gathers what Seat yields
 * for every index, then adds the partner label, the chosen-card preview, the confirm button and
 * the transfer icon. Positions come from TableLayout's seat centres, which assume a parent that
 * fills the canvas. Nodes carry names ending in the seat index, and ViewGame later finds them by
 * name to set pictures, play states or add card backs, so a renamed node must be renamed there
 * too.
 */
using System.Numerics;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using static HeartsVesk.Table.TableLayout;

namespace HeartsVesk.Table;

/// <summary>The four seats: avatar in its ring, name, flag and the backs of the cards held.</summary>
internal static class SeatWidgets
{
    private const float AvatarSize = 88;
    private const float NameWidth = 170;

    /// <summary>
    /// Same 3:4 shape as nothing else here: 42 by 56 is also the basis of the overlap worked out
    /// for the backs' grid.
    /// </summary>
    private static readonly Vector2 BackSize = new(42, 56);
    private static readonly Color IdleRing = Color.Hex(0x6F9CC9);

    /// <summary>
    /// The preview and the confirm button belong to seat 0. The preview lies on that seat's avatar,
    /// which ViewGame.ShowPreview turns transparent while a card is chosen, and the same method
    /// enables the button, which therefore starts disabled.
    /// </summary>
    public static Node All(ViewGame view) => new Node
    {
        Seats.All.SelectMany(Seat),
        new Label("textPartner", Theme.Caption, Translate.Partner()) { Color = TeamColor(2).Lighten(0.4f) }
            .CentredOn(NameCentre(2) + new Vector2(0, -28)),
        new CardImage("imgCardSelected").Sized(78, 104).CentredOn(SeatCentre(0)),
        new Box
        {
            Buttons.Primary("btnConfirmPlayed", view.BtnConfirmCardSelected, "Icons/checkmark", Translate.Play()).Wide(NameWidth)
                .With(button => button.Interactable = false),
        }.Styled(new Look(Theme.Night, Theme.Radius)).CentredOn(BacksCentre(0)),
        TransferIcon().CentredOn(SeatCentre(0) + new Vector2(272, 0)),
    }.Filling();

    // The seats at the sides have room below them; those at the top and bottom have it beside them.
    private static Vector2 NameCentre(int i) => SeatCentre(i) + (Seats.Side(i) == 1 ? new Vector2(0, 76) : new Vector2(-150, 0));

    /// <summary>
    /// Seat 0 has no backs, so its spot, 150 to the right of the avatar, holds the confirm button
    /// instead.
    /// </summary>
    private static Vector2 BacksCentre(int i) => SeatCentre(i) + (Seats.Side(i) == 1 ? new Vector2(0, -92) : new Vector2(150, 0));

    private static IEnumerable<Node> Seat(int i)
    {
        yield return TurnRing(i).CentredOn(SeatCentre(i));
        yield return new Picture("imgCharacterP" + i).Sized(AvatarSize).CentredOn(SeatCentre(i));
        yield return new Picture("imgCountryP" + i).Sized(33, 22).CentredOn(SeatCentre(i) + new Vector2(38, 36));
        yield return new Box("imgBackNameP" + i) { new Label("textP" + i, Theme.Strong) }
            .Styled(Theme.Pill with { Color = Theme.Night }).Padded(Theme.Gap, 0).Sized(NameWidth, 34).CentredOn(NameCentre(i));
        // Seat 0's cards lie in PanelHand, and ShowCardDealt makes the same exception, so no
        // PanelBacksP0 exists to be looked up.
        if (i != 0)
        {
            // The gap is negative, 10 - 42 = -32, so each back starts 10 units after the one
            // before. Thirteen backs take 12 * 10 + 42 = 162 of the 170 available.
            yield return new Grid("PanelBacksP" + i, BackSize, gap: 10 - BackSize.X, justify: 0.5f).Sized(NameWidth, BackSize.Y)
                .CentredOn(BacksCentre(i));
        }
    }

    private static Box TurnRing(int i)
    {
        // The sizes nest: halo 122, rim 98, avatar 88, which leaves 5 units of rim showing around
        // the picture.
        var halo = new Box().Styled(new Look(Theme.Gold.Fade(0.3f), Theme.Round)).Sized(AvatarSize + 34);
        var rim = new Box().Styled(new Look(IdleRing, Theme.Round)).Sized(AvatarSize + 10);
        var ring = new Box("imgP" + i) { halo, rim };

        ring.States[$"P{i}_idle"] = Clip.Still(() => Pose(IdleRing, 0));
        ring.States[$"P{i}_pair"] = Clip.Still(() => Pose(TeamColor(1), 0));
        ring.States[$"P{i}_turn"] = new Clip(0.3f, t => Pose(Theme.Gold, Ease.Pop(t)));
        return ring;

        // Sets all four properties on every call, so a state leaves nothing behind for the next.
        // With lit 0 the halo is hidden and the rim has its plain size; with lit 1 the halo is
        // full size and the rim grows by 6%.
        void Pose(Color color, float lit) =>
            (rim.Color, rim.Scale, halo.Visible, halo.Scale) =
                (color, new Vector2(1 + (0.06f * lit)), lit > 0, new Vector2(0.75f + (0.25f * lit)));
    }

    private static Picture TransferIcon()
    {
        var icon = new Picture("imgP0SendReceive") { Tint = Theme.Gold }.Sized(34);
        // Y grows downwards on this canvas, so the negative offset lifts the icon for sending and
        // the positive one below lowers it for receiving.
        icon.States["RX_TX_send"] = new Clip(0.8f, t => icon.Offset = new Vector2(0, -8 * Ease.Arch(t))) { Loops = true };
        icon.States["RX_TX_receive"] = new Clip(0.8f, t => icon.Offset = new Vector2(0, 8 * Ease.Arch(t))) { Loops = true };
        // A loop can be cut off anywhere in its swing, so idle must put the offset back to zero.
        icon.States["RX_TX_idle"] = Clip.Still(() => icon.Offset = default);
        return icon;
    }
}
