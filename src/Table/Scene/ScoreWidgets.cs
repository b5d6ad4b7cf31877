/*
 * Builds the node trees for the running scores, the scoreboard dialog and the match log. It
 * computes no scores: most labels and pictures start empty, under names made from a row, seat or
 * team, and the buttons hand control to the view or the menu. RunningScores and LogRow are static
 * because they need neither, while the dialogs take their callbacks from the constructor's
 * arguments. LogRow and MatchLog share one column width, which keeps the rows in line with the
 * heading.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

/// <summary>The running scores in the table's corner, the scoreboard and the match log.</summary>
public sealed class ScoreWidgets(ViewGame view, ViewMainMenu menu, ViewAds ads)
{
    public const int BallsPerTeam = 3;

    /// <summary>
    /// A log row has seven such columns: number, suit, four cards and the taker. Changing the count
    /// means changing LogRow, the heading and the width in MatchLog together.
    /// </summary>
    private const float LogColumn = 68;

    /// <summary>
    /// Holds both the individual scores and the team parts, so the row serves games with and
    /// without pairs; nothing is hidden at this point.
    /// </summary>
    public static Node RunningScores() => new Row(gap: 14)
    {
        new Row("PanelIndividual", gap: 10) { Seats.All.Select(IndividualScore) },
        Balls("Blue", TableLayout.TeamColor(0)),
        new Node("PanelCurrentScore") { new Label("textScoreTeams", Theme.Heading) }.Wide(104),
        Balls("Red", TableLayout.TeamColor(1)),
    }.Styled(Theme.Panel).Padded(14, 10);

    /// <param name="cards">The small pictures of the trick's cards, by local index.</param>
    public static Row LogRow(int number, string suit, IEnumerable<string> cards, int taker, string? takerAvatar) => new Row(gap: 0)
    {
        new Label("textNumR" + number, Theme.Caption, ViewCommons.AdjustNumber(number)) { Color = Theme.Muted }.Wide(LogColumn),
        new Picture("imgSuitR" + number, suit).Sized(LogColumn, 28),
        cards.Select((card, i) => new Box { new Picture($"imgCardR{number}P{i}", card).Sized(48, 32) }
            .Styled(new Look(i == taker ? Theme.Gold : Color.Clear, 8)).Sized(54, 38))
            .Select(cell => new Node { cell }.Wide(LogColumn)),
        new Picture("imgWinnerR" + number, takerAvatar).Sized(LogColumn, 34),
    }.Styled(int.IsOddInteger(number) ? Theme.Tile with { Radius = 8 } : new Look(Color.Clear)).High(41);

    /// <summary>
    /// The scene decides which end-of-game buttons are built. Those start hidden, as does
    /// textNewMatch, while the log and OK buttons show from the start. Both of the dialog's own
    /// callbacks are the same as the OK button's, so each of these ways out runs BtnOkScoreboard.
    /// </summary>
    public Dialog Scoreboard(int scene)
    {
        var board = new Dialog("Scoreboard", 680, view.BtnOkScoreboard, view.BtnOkScoreboard)
        {
            new Label("textTitleScoreboard", Theme.Title, Translate.Msg13()) { Color = Theme.Gold, Shadowed = true },
            Celebrations.Moon(),
            new Row("PanelTitleScorePair", gap: 8)
            {
                TeamAvatar(0),
                TeamAvatar(2),
                new Label("textScorePartialTeams", Theme.Title).Wide(190),
                TeamAvatar(1),
                TeamAvatar(3),
            },
            new Column(gap: 8) { Enumerable.Range(1, Seats.Count).Select(ScoreRow) }.FillWidth(),
            new Label("textNewMatch", Theme.Body) { Color = Theme.Muted }.Hidden(),
            new Row("PanelBtnScore")
            {
                Buttons.Secondary("btnShowLog", view.ShowPanelMatchLog, "Icons/list", Translate.MatchLog()).FillWidth(),
                Buttons.Confirm("btnOkScoreboard", view.BtnOkScoreboard),
            }.FillWidth(),
            EndOfGameButtons(scene).Named("PanelBtnEndGameScore").FillWidth().Hidden(),
        };
        board.Sheet.Name = "imgBackScoreboard";
        return board;
    }

    /// <summary>
    /// The width is 7 * 68 = 476 for the columns plus 48 for the margins. PanelLogRows starts
    /// empty, and rows from LogRow fit under the heading, whose first label spans the number and
    /// suit columns.
    /// </summary>
    public Dialog MatchLog()
    {
        var log = new Dialog("PanelMatchLog", (7 * LogColumn) + 48, view.HidePanelMatchLog, view.HidePanelMatchLog)
        {
            new Column(gap: Theme.Tight)
            {
                new Label("", Theme.Heading, Translate.MatchLog()) { Color = Theme.Gold },
                new Row(gap: 0)
                {
                    new Label("", Theme.Caption, Translate.Round()) { Color = Theme.Muted }.Wide(2 * LogColumn),
                    Seats.All.Select(i => new Picture("imgLogP" + i).Sized(LogColumn, 46)),
                    new Picture("", "Icons/crown") { Tint = Theme.Gold }.Sized(LogColumn, 28),
                },
                new Column("PanelLogRows", gap: 0),
            },
            Forms.Close("btnCloseLog", view.HidePanelMatchLog),
        };
        log.Sheet.Padded(Theme.Wide, 18);
        return log;
    }

    /// <summary>
    /// Here i is a seat index, and the picture, the dark pill and the label all carry it in their
    /// names.
    /// </summary>
    private static Column IndividualScore(int i) => new(gap: 4)
    {
        new Picture("imgIndividualP" + i).Sized(40),
        new Box("imgBackBlackP" + i) { new Label("textIndividualP" + i, Theme.Strong) }.Styled(Theme.Pill).Sized(54, 28),
    };

    /// <summary>
    /// The balls are numbered from 0, so the blue team's are imgRoundBlue0 to imgRoundBlue2.
    /// </summary>
    private static Row Balls(string team, Color color) => new("PanelRounds" + team, gap: 5)
    {
        Enumerable.Range(0, BallsPerTeam).Select(n => new Gauge($"imgRound{team}{n}", GaugeShape.Ball) { Color = color }.Sized(22)),
    };

    /// <summary>
    /// The ring takes its colour from the seat's team. The scoreboard puts seats 0 and 2 on one
    /// side of the score and 1 and 3 on the other, as partners sit across from each other.
    /// </summary>
    private static Box TeamAvatar(int i) =>
        new Box { new Picture("imgScoreboardP" + i).Sized(46) }.Styled(new Look(TableLayout.TeamColor(i), Theme.Round)).Sized(54);

    /// <summary>
    /// Unlike the seat indexes elsewhere, row counts places from 1 to 4, and that number is printed
    /// in the pill. The name takes the free width, so the difference and the points stay at the
    /// right edge whatever its length.
    /// </summary>
    private static Row ScoreRow(int row) => new Row(gap: 14)
    {
        new Box($"imgBackP{row}Score") { new Label("textPositionP" + row, Theme.Strong, ViewCommons.AdjustNumber(row)) }
            .Styled(Theme.Pill).Sized(42),
        new Picture("imgScoreP" + row).Sized(50),
        new Label("textScoreName0" + row, Theme.Heading) { Align = 0 }.FillWidth(),
        new Label("textScoreDiff0" + row, Theme.Body) { Color = Theme.Muted },
        new Label("textScorePoints0" + row, Theme.Heading) { Align = 1 }.Wide(104),
    }.Styled(Theme.Panel with { Radius = Theme.Radius }).Padded(16, 0).Sized(Extent.Fill, 64);

    /// <summary>
    /// The progress bar and the log button are common to all tables; the scene adds the rest. A
    /// single game gets the video offer, the sound button, the way to the menu and a new game, a
    /// tournament match leads back to the bracket, and any other table leads to the main menu.
    /// </summary>
    private Column EndOfGameButtons(int scene)
    {
        var progress = new Row { CommonWidgets.RankProgress().Styled(Theme.Pill).FillWidth() }.FillWidth();
        var actions = new Row
        {
            Buttons.Secondary("btnShowLogEnd", view.ShowPanelMatchLog, "Icons/list", Translate.MatchLog()).FillWidth(),
        }.FillWidth();
        // The name btnMainMenu occurs in this branch and in the last one, but a scoreboard is
        // built for one scene, so it holds at most one such button.
        if (scene == Scenes.SingleTable)
        {
            progress.Add(VideoWidgets.EndGameOffer(ads));
            progress.Add(Buttons.Icon("btnSfxMini", view.BtnSfx, "Icons/musicOn", "imgBtnSfxMini"));
            actions.Add(Buttons.Secondary("btnMainMenu", menu.BtnGoSceneMainMenu, "Icons/home", Translate.MainMenu()).FillWidth());
            actions.Add(Buttons.Primary("btnNewGame", view.BtnRestartSingleGame, "Icons/restart", Translate.NewGame()).FillWidth());
        }
        else if (scene == Scenes.TournamentTable)
        {
            // There is no restart or main menu button here: the way on from a tournament match is
            // the bracket.
            actions.Add(Buttons.Primary("btnBracket", menu.BtnGoSceneTournament, "Others/trophy", Translate.Tournament()).FillWidth());
        }
        else
        {
            actions.Add(Buttons.Primary("btnMainMenu", menu.BtnGoSceneMainMenu, "Icons/home", Translate.MainMenu()).FillWidth());
        }

        return new Column { progress, actions };
    }
}
