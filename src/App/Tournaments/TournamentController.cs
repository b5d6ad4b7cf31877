using HeartsVesk.Engine;

namespace HeartsVesk.App;

/// <summary>Holds the tournament in progress across screens, while the profile around it is read again and again.</summary>
public sealed class TournamentController(UIView ui, Random random)
{
    /// <summary>Taken from the profile, or drawn up, when it is first needed: by then the player has chosen the rules.</summary>
    public Tournament Cup
    {
        get
        {
            if (field is not null)
                return field;

            field = ui.User.CurrentTournament ?? Store(new Tournament(ui.User, ui.LosePoints, ui.Variant, ui.TenOrJack, random));

            // A match still held as being played was cut off in an earlier run. It counts as given up, or a side behind
            // could start it again from nothing; what the opponents had by then was lost with that run.
            if (field.Stages[field.CurrentStage].Matches.Exists(match => match is { HasHuman: true, Status: StatusMatch.Playing }))
                GiveUp(red: 0);
            return field;
        }
    }

    /// <summary>Begins anew under the present settings.</summary>
    public void Restart()
    {
        Cup.Restart(ui.User, ui.LosePoints, ui.Variant, ui.TenOrJack, random);
        Save();
    }

    /// <summary>Writes the profile with the tournament as it stands.</summary>
    public void Save() => Store(Cup);

    /// <summary>The person sits down to the match of the current stage, which the profile holds as being played from now on.</summary>
    public Match StartHumanMatch()
    {
        var match = Cup.Stages[Cup.CurrentStage].HumanMatch();
        match.Status = StatusMatch.Playing;
        Save();
        return match;
    }

    /// <summary>The total that loses the match for the person's team when it gives up.</summary>
    /// <remarks>Totals that stand level beyond the limit play on, so the limit alone would not always lose.</remarks>
    public int GivingUpTotal(int red) => Math.Max(Cup.LosePointsMatch, red + 1);

    /// <summary>Counts the person's match as a game lost, with the opponents at the total given, and saves the profile.</summary>
    public void GiveUp(int red)
    {
        ui.User.AddMatchSingle();
        ui.User.AddGamesSingle();
        CloseStage(GivingUpTotal(red), red);
        Save();
    }

    /// <summary>Records the person's result, settles the stage's other matches and closes the stage.</summary>
    /// <param name="blue">The total of the person's team.</param>
    public void CloseStage(int blue, int red)
    {
        var stage = Cup.Stages[Cup.CurrentStage];
        stage.HumanMatch().UpdateHumanScore(blue, red, Cup.LosePointsMatch);
        stage.PlayBotsMatches(Cup.LosePointsMatch, random);
        Cup.NewStage();
    }

    private Tournament Store(Tournament cup)
    {
        ui.User.CurrentTournament = cup;
        ui.SaveUser(ui.User);
        return cup;
    }
}
