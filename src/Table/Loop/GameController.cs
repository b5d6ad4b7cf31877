/*
 * Supplies the offline loop with a game built from the rules and bots held by Ui, and on its end
 * pays rank points for the person's place at factor 1, inside CloseGame so that they are saved
 * with the profile.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Table;

/// <summary>A single game under the rules in the settings.</summary>
public sealed class GameController(TableContext context, SfxController sfx, ViewMainMenu menu) : OfflineTableController(context, sfx)
{
    public override void GiveUp()
    {
        View.HideAllCardsAnimation();
        menu.BtnGoSceneMainMenu();
    }

    protected override Hearts SeatGame()
    {
        var game = new Hearts(Ui.Variant, Ui.InPairs, Ui.LosePoints, Ui.TenOrJack, Context.Random, Context.Time);
        View.LoadAvatarBots(Context.Random);
        game.CreatePlayers(Ui.User.Name, Ui.Bots);
        return game;
    }

    protected override void EndGame() => Results.CloseGame(Game, () => Results.PayPlace(Game, factor: 1));
}
