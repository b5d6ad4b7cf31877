/*
 * Assembles the node tree of a table scene and ties it to its controller. Build adds the nodes,
 * with private methods making the larger parts, and then joins the controller to the scene's Start
 * and Update events. Whether the controller is an OfflineTableController decides between turn
 * clock and standing, and whether there is a pause button and dialog. Many nodes start empty,
 * hidden or disabled and are reached later by name from ViewGame, so names matter as much as
 * layout. Card clips join the table only when the controller raises Seated.
 */
using System.Numerics;
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using static HeartsVesk.Table.TableLayout;

namespace HeartsVesk.Table;

/// <summary>The objects of all four table scenes, which differ only in a few corners.</summary>
public sealed class TableScene(ViewGame view, AnimationEvents events, ScoreWidgets scores, ViewQuest quests, SfxController sfx)
{
    private const float Margin = 20;
    private const float HeaderLeftWidth = 320;
    private const float HeaderRightWidth = 580;
    private const float MessagePadding = 22;
    private const float MessageIcon = 28;

    /// <summary>
    /// What is left of the header's row between its two ends: both margins, both end widths and one
    /// gap on either side of the panel are taken off. Widening an end therefore narrows the message
    /// by as much.
    /// </summary>
    private static readonly float MessageWidth = Scene.Size.X - (2 * Margin) - HeaderLeftWidth - HeaderRightWidth - (2 * Theme.Gap);
    /// <summary>
    /// Shared by the pass dialog and the pause dialog, which takes its own size from it so as to
    /// cover the other.
    /// </summary>
    private static readonly Vector2 PassDialogSize = new(480, 308);

    /// <summary>
    /// The order of adding is also the order of stacking, later nodes lying over earlier ones, so
    /// moving an entry can hide a dialog behind the table.
    /// </summary>
    public void Build(Scene scene, TableController controller)
    {
        // Null for any other kind of controller; the choices below and in Header test this one
        // value.
        var offline = controller as OfflineTableController;
        scene.Add(
            controller,
            new Backdrop("Background"),
            DropArea(),
            Header(offline),
            ScoreWidgets.RunningScores().At(Anchors.TopLeft, Margin, 76),
            (offline is null ? TurnClock() : Standing(scene.Number)).At(Anchors.TopRight, -Margin, 76),
            SeatWidgets.All(view),
            new Label("textInfo", Theme.Strong) { Align = 0, Wraps = true, Shadowed = true }.Sized(440, 52).At(Anchors.TopLeft, 44, 590),
            Table(controller),
            PassDialog(),
            new Grid("PanelHand", CardSize, justify: 0.5f).Sized(1400, 128).At(Anchors.Bottom, 0, -14),
            new Node("PosFlyingCards").Filling(),
            CommonWidgets.DateLabel(),
            new Node("PosHourglass").CentredOn(Centre),
            HelpDialog(),
            scores.Scoreboard(scene.Number),
            Celebrations.All(),
            scores.MatchLog());

        // The window's close button asks over the pause too.
        if (offline is not null)
            scene.Add(PauseDialog(offline));
        // Added after the pause dialog so that the exit question lies over it.
        scene.Add(
            new Dialog("PanelExit", cancel: view.BtnHideExitPanel)
            {
                Forms.Title("textExitPanel"),
                Forms.ConfirmOrCancel("Exit", view.BtnConfirmGetOutInGame, view.BtnHideExitPanel),
            },
            RewardDialogs.QuestsComplete(quests));

        scene.Start += controller.Start;
        scene.Update += controller.Update;
        scene.Ended += () =>
        {
            // The table's sounds and mutes end with it: the menus sound as the settings say.
            sfx.Shuffle(false);
            // ViewGame.HideAllCardsAnimation leaves the effects muted when a game is left; this
            // call ends that mute, so it must stay tied to the scene's end.
            sfx.InitializeSfx();
        };
    }

    /// <summary>
    /// Takes the turn clock's corner at an offline table. The trophy is added only for the
    /// tournament scene; elsewhere an empty array adds nothing to the row.
    /// </summary>
    private static Row Standing(int scene) => new Row(gap: 8)
    {
        scene == Scenes.TournamentTable ? [StageTrophy()] : Array.Empty<Node>(),
        CommonWidgets.RankBar("Mini").Styled(Theme.Pill).Wide(280),
        UsersOnlineBadge.Declare(UsersOnlineBadge.InGame),
    };

    // The cup is uncovered from the foot up, a quarter with every stage.
    private static Node StageTrophy() => new()
    {
        new Picture("", "Others/trophy") { Tint = Theme.Gold }.Sized(48),
        new Picture("imgHideTrophy", "Others/trophy") { Tint = Color.Hex(0x4B5D6B) }.Sized(48),
    };

    /// <summary>
    /// Used when the controller is not an offline one. It starts hidden, and the ring of 76 leaves
    /// 6 units free on each side of the 88 box.
    /// </summary>
    private static Box TurnClock() => new Box("PanelTimer")
    {
        new Gauge("imgTimer", GaugeShape.Ring).Sized(76),
        new Label("textTimer", Theme.Heading),
    }.Styled(Theme.Pill).Sized(88).Hidden();

    // It stands between the header's ends, in place of the variant, so that it covers neither the scores nor the wallet.
    private static Row MessagePanel() => new Row("imgBackException", gap: Theme.Gap)
    {
        new Picture("", "Icons/warning").Sized(MessageIcon),
        new Label("textException", Theme.Strong) { Wraps = true }
            .Sized(MessageWidth - (2 * MessagePadding) - MessageIcon - Theme.Gap, 52),
    }.Styled(new Look(Theme.Crimson, Theme.Radius, Color.White.Fade(0.4f), Shadow: 14)).Padded(MessagePadding, 4)
        .Wide(MessageWidth).At(Anchors.Left, HeaderLeftWidth + Theme.Gap).Hidden();

    // It covers the pass dialog whole, which would otherwise stick out around it.
    private static Dialog PauseDialog(OfflineTableController table)
    {
        // BtnPause serves the header's pause button, the resume button and both of the dialog's
        // own handlers, so the one method has to work in both directions.
        var pause = new Dialog("PanelPause", PassDialogSize.X + 48, table.BtnPause, table.BtnPause)
        {
            new Label("textPause", Theme.Title) { Color = Theme.Gold },
            UsersOnlineBadge.Declare(),
            Buttons.Primary("btnResume", table.BtnPause, "Icons/play", Translate.Resume()).Wide(360),
        };
        // With 48 added each way the sheet is 528 by 356, reaching 24 units past the pass dialog
        // on every side. That holds only while both are centred on the same point.
        pause.Sheet.High(PassDialogSize.Y + 48).CentredOn(Centre);
        return pause;
    }

    /// <summary>
    /// The felt on which a dragged card may be dropped. It is added early in Build, so the seats
    /// and cards lie over it.
    /// </summary>
    private Box DropArea()
    {
        // 960 by 456 is twice the seat offsets of 480 and 228 in TableLayout, so the edges run
        // through the seat centres: x from 240 to 1200, y from 134 to 590. Change the two
        // together.
        var area = new Box("DropArea").Styled(new Look(Color.Black.Fade(0.13f), Theme.Round, Theme.Gold.Fade(0.28f), 3)).Sized(960, 456);
        // The slot needs the box itself, so the box is made first and the handler attached
        // afterwards.
        area.DropHandler = new ItemSlot(area, view);
        return area.CentredOn(Centre);
    }

    /// <summary>
    /// Left end, variant, message and buttons share one bar of height 68. The match, round and
    /// status labels start empty and are filled by ViewGame.UpdatePanelStatusGame; the pause button
    /// is added only for an offline controller.
    /// </summary>
    private Node Header(OfflineTableController? offline) => new Node
    {
        new Column(gap: 0)
        {
            new Row(gap: 22) { new Label("textMatch", Theme.Strong), new Label("textRound", Theme.Strong) }.At(Anchors.Left),
            new Label("textModeStatus", Theme.Caption) { Color = Theme.Muted }.At(Anchors.Left),
        }.Wide(HeaderLeftWidth).At(Anchors.Left),
        new Column("PanelVariant", gap: 0)
        {
            new Label("textProVariant", Theme.Heading with { Weight = Weight.ExtraBold }) { Color = Theme.Gold, Shadowed = true },
            new Label("textLosePoints", Theme.Caption) { Color = Theme.Muted },
        }.Wide(230),
        MessagePanel(),
        new Row(gap: 8, justify: 1)
        {
            CommonWidgets.Wallet(),
            Buttons.Icon("btnScoreboard", view.BtnShowScoreboard, "Icons/scoreboard"),
            Buttons.Icon("btnSfx", view.BtnSfx, "Icons/musicOn", "imgBtnSfx"),
            Buttons.Icon("btnHelp", view.BtnShowHelp, "Icons/help"),
            offline is null ? Array.Empty<Node>() : [Buttons.Icon("btnPause", offline.BtnPause, "Icons/pause")],
            Buttons.Icon("btnExit", view.BtnShowExitPanel, "Icons/exit"),
        }.Wide(HeaderRightWidth).At(Anchors.Right),
    }.Padded(Margin, 0).Sized(Extent.Fill, 68).At(Anchors.Top);

    /// <summary>
    /// The table node fills the canvas because CentredOn, used for the cards and effect points
    /// inside it, works only under a parent that does.
    /// </summary>
    private Node Table(TableController controller)
    {
        // Made into arrays, not left as lazy queries, because the same card objects go both into
        // the node and to TableClips. A query run twice would create a second set, and the clips
        // would move cards that are not on the table.
        CardImage[] slots = [.. Seats.All.Select(i => Card("RoundCardP" + i, SlotCentre(i)))];
        // Two cards stand for the whole pack. ViewGame gives them the deck's back to show the pack
        // and clears both to hide it, and dealt cards fly from the first.
        CardImage[] pack = [Card("imgCardAux01", Centre), Card("imgCardAux02", Centre)];
        var table = new Node("Table")
        {
            pack,
            slots,
            Seats.All.Select(i => new Node("PosEffect" + i).CentredOn(SlotCentre(i))),
            new Node("PosCutOrigin").Filling(),
        }.Filling();

        // The number of cards to deal is known only once the game is seated.
        controller.Seated += () => new TableClips(slots, pack, events).AddTo(table, controller.Game.Variant.CardsPerSuit);
        // The node returned holds no clips yet; they are added when the handler above runs, so
        // table states should not be counted on before Seated.
        return table;

        static CardImage Card(string name, Vector2 centre) => new CardImage(name).Sized(CardSize.X, CardSize.Y).CentredOn(centre);
    }

    /// <summary>
    /// Its visibility is more than looks: ViewGame.ClickCard reads it to decide whether a tap moves
    /// a card between hand and pass or chooses one to play. It therefore starts hidden, with its
    /// button disabled.
    /// </summary>
    private Column PassDialog() => new Column("PassedCards", gap: 14)
    {
        new Row(gap: 10)
        {
            new Label("textCardsTo", Theme.Strong),
            new Picture("imgPassDirection") { Tint = Theme.Gold }.Sized(30),
            new Picture("imgPassReceiver").Sized(40),
        },
        new Box { new Grid("PanelPassedCards", CardSize, gap: 16, justify: 0.5f).FillWidth() }
            .Styled(Theme.Well with { Radius = Theme.Radius }).Sized(Extent.Fill, 160),
        Buttons.Primary("btnConfirm", view.BtnConfirmPassCards, "Icons/checkmark", Translate.PassCards()).Wide(260)
            .With(button => button.Interactable = false),
    }.Styled(Theme.Sheet).Padded(Theme.Wide, 16).Sized(PassDialogSize.X, PassDialogSize.Y).CentredOn(Centre).Hidden();

    /// <summary>
    /// The same handler closes it from the dialog itself and from the close button. The text label
    /// is declared empty and has to be filled by name.
    /// </summary>
    private Dialog HelpDialog() => new("PanelHelp", 900, view.BtnHideHelp, view.BtnHideHelp)
    {
        new Label("", Theme.Title, Translate.HowToPlay()) { Color = Theme.Gold },
        new Label("txtHowToPlay", Theme.Body) { Align = 0, Wraps = true }.FillWidth(),
        Forms.Close("btnCloseHelp", view.BtnHideHelp),
    };
}
