using HeartsVesk.Engine;

namespace HeartsVesk.App;

/// <summary>Holds the tournament in progress across screens, while the profile around it is read again and again.</summary>
public sealed class TournamentController(UIView ui, Random random)
{
    /// <summary>Taken from the profile, or drawn up, when it is first needed: by then the player has chosen the rules.</summary>
    public Tournament Cup =>
        field ??= ui.User.CurrentTournament ?? Store(new Tournament(ui.User, ui.LosePoints, ui.Variant, ui.TenOrJack, random));

    /// <summary>Begins anew under the present settings.</summary>
    public void Restart()
    {
        Cup.Restart(ui.User, ui.LosePoints, ui.Variant, ui.TenOrJack, random);
        Save();
    }

    /// <summary>Writes the profile with the tournament as it stands.</summary>
    public void Save() => Store(Cup);

    private Tournament Store(Tournament cup)
    {
        ui.User.CurrentTournament = cup;
        ui.SaveUser(ui.User);
        return cup;
    }
}
