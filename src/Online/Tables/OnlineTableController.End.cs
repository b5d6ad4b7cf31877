using HeartsVesk.Platform;

namespace HeartsVesk.Online;

// The end of the game, and the watch for players who have left. Once the game is over nothing can end it again.
public abstract partial class OnlineTableController
{
    private const double SecondsBetweenRoomChecks = 5;
    /// <summary>
    /// A device seven seconds away each way still needs the last cards, one read after the other; and the server takes the
    /// removal no sooner than <see cref="RunningRooms.QuietAfterLastTrick"/> after the last card.
    /// </summary>
    private const double RemovalAfterNormalEnd = 30;
    private const double RemovalAfterEndByTime = 5;

    /// <summary>A move stored late, after this device has already judged it, keeps the room from being quiet a while longer.</summary>
    private static readonly double SecondsUntilQuiet = RunningRooms.QuietAfterAnyMove.TotalSeconds + 60;

    public override void GiveUp()
    {
        if (Game.IsOver)
            return;

        db.GetOutRoomInGame();
        Forfeit([Game.MyPositionMulti], "left the table");

        // The room stays for one more check, or the others might never see that this player has gone.
        EndByTime(RemovalAfterEndByTime + SecondsBetweenRoomChecks);
    }

    private void CheckRoomInGame()
    {
        if (Game.IsOver)
            return;

        db.CheckRoomInGame();
        Timers.After(SecondsBetweenRoomChecks, CheckRoomInGame);
    }

    /// <summary>
    /// The table keeps the seating that it was handed. A leave takes the leaver out of the record and leaves the others as
    /// they sat, so a record that seats anyone anew or elsewhere tells of no leave. Only a player's own installation takes
    /// them out, so a record without this device's player tells that they left through another, as the others see it.
    /// </summary>
    private void CheckPlayersInRoom()
    {
        // Before a deal is stored the server lets the room go only once the last one is over: then every device ends the
        // game as it stands, and nobody is charged for it. In mid-deal the clock decides, as for any silent seat.
        if (!Game.IsOver && db.Room is null && db.CreatedRoom && IsBetweenDeals && !_turn.IsCatchingUp)
        {
            Context.Log.Write($"Online: the room is gone after deal {Game.Matches}, and the game ends as it stands.");
            Forfeit([], "");
            return;
        }

        if (Game.IsOver || db.Room is not { } room || room.IdPlayers.Count >= MyRoom.IdPlayers.Count)
            return;

        var stayed = MyRoom.IdPlayers.Where(room.IdPlayers.Contains);
        int[] leavers = [.. MyRoom.IdPlayers.Index().Where(seat => !room.IdPlayers.Contains(seat.Item)).Select(seat => seat.Index)];
        if (room.IdPlayers.SequenceEqual(stayed))
            Forfeit(leavers, "gone from the room");
    }

    private bool IsBetweenDeals =>
        Game.Status is Status.Waiting or Status.Starting or Status.Shuffling or Status.Cutting or Status.Distributing;

    private void Forfeit(int[] leavers, string why)
    {
        foreach (int seat in leavers)
            NoteForfeit(seat, why);
        View.UpdateAvatarGetOutMult(leavers, Game);
        View.DisableBtnShowMatchLog();
        Game.EndGameByGetOut(leavers);
    }

    /// <summary>Every device of the room comes to the same verdict, and this line lets a log show that it did.</summary>
    private void NoteForfeit(int seat, string why) => Context.Log.Write($"Online: seat {seat} forfeits deal {Game.Matches}, {why}.");

    private void EndNormally()
    {
        db.UpdateCount(MyRoom, successful: true);
        Results.CloseGame(Game, () => Results.PayPlace(Game, FactorAtNormalEnd));
        LeaveRecords(RemovalAfterNormalEnd);
    }

    private void EndByTime(double secondsToRemoval = RemovalAfterEndByTime)
    {
        db.UpdateCount(MyRoom, successful: false);
        Ui.EnableHumanPlayed = false;
        View.ClearAbandonedDeal(Game);
        View.UpdateScoreboard(Game);
        Context.Commons.HideHourglass();

        Results.CountGame(Game);
        if (Game.Matches > 1)
            Ui.User.AddMatchMultiplayer();
        Results.PayPlace(Game, FactorAtEndByTime);
        Results.Save();

        // In mid-deal the server takes the removal once a player has left, or else once nothing has moved for a while.
        bool full = db.Room is { } room && room.IdPlayers.Count >= MyRoom.IdPlayers.Count;
        LeaveRecords(full ? SecondsUntilQuiet : secondsToRemoval, errand: !full);
        Game.Status = Status.EndGame;
    }

    private void LeaveRecords(double secondsToRemoval, bool errand = true)
    {
        // The lobby may be entered again before the room is removed, and must not still announce this game.
        db.Message = "";
        if (Ui.StatusLeaderboard)
            db.SendUserData(Ui.User);
        removals.DeleteRoomAfterTheEnd(MyRoom, Game.Matches, Ui.User.Id, secondsToRemoval, errand);
    }
}
