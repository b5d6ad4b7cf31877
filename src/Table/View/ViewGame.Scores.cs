/*
 * Fills the score displays of the table from a Hearts game: points by seat or team, the balls of
 * the running deal, the scoreboard and the trick log. UpdateScoreboard writes one row per player,
 * picks the title and the buttons, and refreshes the score on the table as well. Rows follow the
 * order of game.ScoreBoard(), while avatars and remembered points go by local seat.
 * ui.BeforePoints carries each seat's points from one scoreboard to the next, so that a row can
 * show the change.
 */
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using static HeartsVesk.App.ViewCommons;

namespace HeartsVesk.Table;

// The scores on the table, the scoreboard and the log of the last deal.
public sealed partial class ViewGame
{
    private const float DangerPercent = 70;
    /// <summary>
    /// Slightly less than a third, so a share of 1 surely fills the third ball: (1 - 0.66) / 0.33
    /// is about 1.03.
    /// </summary>
    private const float ShareOfBall = 0.33f;
    private const int PointCardsInOmnibus = 15;

    private static readonly Color[] RowColors = [Color.Rgb(150, 150, 255), Color.Rgb(255, 150, 150)];

    public void ClearScoreTeams() => screen.SetText("textScoreTeams", "0 x 0");

    public void ClearScoreIndividual()
    {
        foreach (int i in Seats.All)
            ShowIndividualScore(i, 0, inDanger: false);
    }

    public void UpdateScoreTeams(Hearts game) => screen.SetText("textScoreTeams", TeamScores(game));

    public void UpdateScoreIndividual(Hearts game)
    {
        // With LosePoints at 100, 70 points turn the box red and 69 do not. The 100f keeps the
        // division from dropping the fraction.
        foreach (var (i, player) in game.Players.Index())
            ShowIndividualScore(i, player.Points, player.Points * 100f / game.LosePoints >= DangerPercent);
    }

    public void HideBallScore()
    {
        FillBalls("Blue", 0);
        FillBalls("Red", 0);
    }

    /// <summary>Shows, by thirds, how much of this deal's points each team has taken.</summary>
    public void UpdateBallsScore(Hearts game)
    {
        // Has to come before the shares, which are read from the players afterwards.
        game.UpdatePointsAfterRound();
        FillBalls("Blue", Share(game.Players[0]) + Share(game.Players[2]));
        FillBalls("Red", Share(game.Players[1]) + Share(game.Players[3]));

        // Omnibus measures cards taken instead of points, since its jack of diamonds counts below
        // zero. There 5 of 15 cards make a share of 0.33.
        float Share(Player player) => game.Variant == VariantHearts.Omnibus
            ? (float)player.NumCardInMatch / PointCardsInOmnibus
            : (float)player.PointsInMatch / game.Variant.PenaltyPoints;
    }

    public void UpdateScoreboard(Hearts game)
    {
        foreach (var (index, player) in game.ScoreBoard().Index())
            FillScoreRow(game, index + 1, player);

        screen.SetText(
            "textTitleScoreboard",
            game.IsOver && game.Matches > 1 ? WinnerName(game).ToUpperInvariant() + Translate.Msg12() : Translate.Msg13());
        // Just one of the two button panels is visible, depending on whether the game goes on.
        screen.Show("PanelBtnScore", !game.IsOver);
        screen.Show("PanelBtnEndGameScore", game.IsOver);
        if (game.InPairs)
        {
            screen.SetText("textScorePartialTeams", TeamScores(game));
            UpdateScoreTeams(game);
        }
        else
        {
            UpdateScoreIndividual(game);
        }

        screen.Show("Scoreboard");
    }

    public void ShowScoreboardEndGame() => screen.Show("Scoreboard");

    public void BtnShowScoreboard()
    {
        if (Controller.Game.Matches <= 1)
            Controller.ThrowExceptionFromView(Translate.MsgEx01());
        else
            screen.Show("Scoreboard");
    }

    public void BtnOkScoreboard()
    {
        // After the last deal this button does nothing and the scoreboard stays open.
        if (Controller.Game.IsOver)
            return;

        CloseScoreboard();
        // Confirming moves a waiting game on; in any other status the button only closes the
        // board.
        if (Controller.Game.Status == Status.Waiting)
            Controller.Game.Status = Status.Starting;
    }

    public void BtnRestartSingleGame()
    {
        HideWinEffect();
        Controller.RestartGame();
        CloseScoreboard();
        ClearScoreTeams();
        ClearScoreIndividual();
        commons.LoadRankBar(ui.User);
        commons.LoadCoinsGems(ui.User);
        ads.SetStatusBtnRewardEndGame(true);
    }

    public void UpdateMsgNewMatch(int waitTime) => ShowNewMatch($"Press confirm to continue ({AdjustNumber(waitTime)}s)");

    public void CloseScoreboard()
    {
        screen.Hide("PanelMatchLog");
        screen.Hide("Scoreboard");
        ShowNewMatch("");
    }

    public void ShowPanelMatchLog()
    {
        sfx.Click();
        screen.Show("PanelMatchLog");
    }

    public void HidePanelMatchLog()
    {
        sfx.Click();
        screen.Hide("PanelMatchLog");
    }

    public void DisableBtnShowMatchLog() => screen.Button("btnShowLogEnd").Interactable = false;

    public void UpdatePanelMatchLog(Hearts game)
    {
        foreach (int i in Seats.All)
            screen.SetPicture("imgLogP" + i, AvatarAt(i));

        var rows = screen.Find("PanelLogRows");
        // Old rows go first, or a second call would append the same tricks again.
        rows.DestroyChildren();
        foreach (var trick in game.MatchLog)
        {
            int taker = game.WhoPlaysLocal(trick.Winner());
            // Sorted by local seat and not by order of play, so each column stays under its
            // player's avatar.
            var cards = trick.Cards.OrderBy(card => game.WhoPlaysLocal(card.Owner))
                .Select(card => CardPictures.Of(card, game, CardPictures.SmallDeck));
            rows.Add(ScoreWidgets.LogRow(trick.Number, "Decks/" + trick.Suit, cards, taker, AvatarAt(taker)));
        }
    }

    private static string TeamScores(Hearts game) => $"{game.TeamBlueScore} x {game.TeamRedScore}";

    /// <summary>
    /// An empty text also hides the label, which is how CloseScoreboard removes the countdown.
    /// </summary>
    private void ShowNewMatch(string text) => screen.Label("textNewMatch").With(label => (label.Text, label.Visible) = (text, text != ""));

    private void ShowIndividualScore(int index, int points, bool inDanger)
    {
        screen.SetText("textIndividualP" + index, AdjustNumber(points));
        screen.Box("imgBackBlackP" + index).Color = inDanger ? Color.Red : Color.Black;
    }

    private void FillBalls(string team, float share)
    {
        // A share of 0.5 gives ball 0 a fill of 1.52, ball 1 0.52 and ball 2 -0.48; values outside
        // 0 to 1 are passed on unclamped.
        for (int ball = 0; ball < ScoreWidgets.BallsPerTeam; ball++)
            screen.Gauge($"imgRound{team}{ball}").Fill = (share - (ball * ShareOfBall)) / ShareOfBall;
    }

    private void FillScoreRow(Hearts game, int row, Player player)
    {
        int index = game.WhoPlaysLocal(player.PositionTable);
        int change = player.Points - ui.BeforePoints[index];
        // Overwritten on each call, so filling the same row twice would find a change of 0 the
        // second time.
        ui.BeforePoints[index] = player.Points;

        screen.SetPicture("imgScoreP" + row, AvatarAt(index));
        screen.SetText("textScoreName0" + row, player.Name);
        screen.Label("textScoreName0" + row).Color = index == 0 ? Theme.Gold : Color.White;
        screen.SetText("textScorePoints0" + row, AdjustNumber(player.Points) + " pts");
        // The first deal has nothing to compare with, so its change stays blank.
        screen.SetText("textScoreDiff0" + row, game.Matches <= 1 ? "" : $"({(change >= 0 ? "+" : "")}{AdjustNumber(change)})");
        if (game.InPairs)
        {
            (screen.Box($"imgBackP{row}Score").Color, screen.Label("textPositionP" + row).Color) =
                (RowColors[Seats.Side(index)], Color.Black);
        }
    }
}
