/*
 * Writes the header labels and the status line from the state of the game. UpdatePanelStatusGame
 * is the entry point: it takes the sentence for the current status from StatusLine, which asks
 * WinnerName at the end of a game. It also asks the screen to wake at the next second, which keeps
 * the elapsed time moving.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using static HeartsVesk.App.ViewCommons;

namespace HeartsVesk.Table;

// The header and the status line.
public sealed partial class ViewGame
{
    public void UpdatePanelStatusGame(Hearts game, long startTime)
    {
        screen.SetText("textMatch", $"{Translate.Match()}: {AdjustNumber(game.Matches)}");
        screen.SetText("textRound", $"{Translate.Round()}: {AdjustNumber(game.CurrentRound)}");
        // Once the game has ended the label keeps its last text and no further wake is asked for,
        // so the clock stands still.
        if (game.Status != Status.EndGame)
        {
            screen.SetText(
                "textModeStatus", $"{Translate.Elapsed()}: {time.ElapsedTime(startTime)}\t\tStatus: {Translate.Status(game.Status)}");
            screen.WakeAtNextSecond(time.GetElapsedTime(startTime));
        }

        var info = screen.Label("textInfo");
        // The pattern fails when there is no current trick or it is finished, so the line turns
        // green only while the person's own card is awaited.
        bool ourTurn = game is { Status: Status.Playing, CurrentTrick: { Status: not Status.Finish } trick }
            && trick.CurrentPlayer == game.MyPositionMulti;
        (info.Text, info.Color) = (StatusLine(game) ?? info.Text, ourTurn ? Color.Green : Color.White);

        if (game.Status == Status.Passing)
            ShowWherePassGoes(game);
    }

    /// <summary>
    /// Returns null for a status without a sentence, and for Playing without a trick; the caller
    /// then keeps the text already shown.
    /// </summary>
    private static string? StatusLine(Hearts game)
    {
        // The arm for a finished trick must precede the general Playing arm, which would match it
        // too and name the current player instead of the winner. Msg06 is added only in trick 1
        // while its suit is undefined.
        return game.Status switch
        {
            Status.Waiting => $"{Translate.Match()} {AdjustNumber(game.Matches)}{Translate.Msg09()}",
            Status.Shuffling => Name(game.WhoShuffle) + Translate.Msg00(),
            Status.Cutting => Name(game.WhoCuts()) + Translate.Msg01(),
            Status.Distributing => Name(game.WhoDistributes()) + Translate.Msg02(),
            Status.Passing => $"*{game.Players[0].Name}{Translate.Msg03()}{Name(game.ToWhomPass(game.MyPositionMulti))}.",
            Status.StartingRound => Translate.Msg05(),
            Status.Playing when game.CurrentTrick is { Status: Status.Finish } trick => Name(trick.Winner()) + Translate.Msg08(),
            Status.Playing when game.CurrentTrick is { } trick =>
                $"{Translate.Waiting()} {Name(trick.CurrentPlayer)}"
                    + (trick is { Number: 1, Suit: Suit.NotDefine } ? Translate.Msg06() : ""),
            Status.Paused => $"{Translate.Msg10()}{game.Players[0].Name}.",
            Status.EndGame => WinnerName(game) + Translate.Msg11(),
            Status.WhoPlays => "Loading...",
            _ => null,
        };

        string Name(int seat) => game.PlayerAtSeat(seat).Name;
    }

    // In partnership the lowest total of all may belong to the losing side, whose player must not be hailed as the winner.
    private static string WinnerName(Hearts game)
    {
        // Without partners the game's own winner is right as it stands.
        if (!game.InPairs)
            return game.WinnerGame();

        // The person sits at local index 0, on side 0, so blue is their own side and has won when
        // their position is 1.
        bool blueWon = game.PlayerPosition(game.MyPositionMulti) == 1;
        // Takes the first player in scoreboard order from the winning side. If the order is red,
        // blue, red, blue and blue has won, the second entry is named.
        return game.ScoreBoard().First(player => Seats.Side(game.WhoPlaysLocal(player.PositionTable)) == (blueWon ? 0 : 1)).Name;
    }
}
