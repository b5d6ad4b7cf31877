namespace HeartsVesk.Online;

// The end of the game, and the watch for players who have left. Once the game is over nothing can end it again.
public abstract partial class OnlineTableController
{
    private const double SecondsBetweenRoomChecks = 5;
    /// <summary>A device seven seconds away each way still needs the last cards, one read after the other.</summary>
    private const double RemovalAfterNormalEnd = 30;
    private const double RemovalAfterEndByTime = 5;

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
    /// they sat, so a record that seats anyone anew or elsewhere tells of no leave; and this device knows that its own
    /// player has not left, for that goes through <see cref="GiveUp"/>.
    /// </summary>
    private void CheckPlayersInRoom()
    {
        if (Game.IsOver || db.Room is not { } room || room.IdPlayers.Count >= MyRoom.IdPlayers.Count)
            return;

        var stayed = MyRoom.IdPlayers.Where(room.IdPlayers.Contains);
        int[] leavers = [.. MyRoom.IdPlayers.Index().Where(seat => !room.IdPlayers.Contains(seat.Item)).Select(seat => seat.Index)];
        if (room.IdPlayers.SequenceEqual(stayed) && !leavers.Contains(Game.MyPositionMulti))
            Forfeit(leavers, "gone from the room");
    }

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

        LeaveRecords(secondsToRemoval);
        Game.Status = Status.EndGame;
    }

    private void LeaveRecords(double secondsToRemoval)
    {
        // The lobby may be entered again before the room is removed, and must not still announce this game.
        db.Message = "";
        if (Ui.StatusLeaderboard)
            db.SendUserData(Ui.User);
        removals.DeleteRoomAfterTheEnd(MyRoom, Game.Matches, Ui.User.Id, secondsToRemoval);
    }
}
