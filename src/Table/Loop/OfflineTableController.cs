/*
 * Drives an offline game from the frame loop: Update calls Step, which acts on the game's status
 * and returns at once, so each wait is a status, a flag or a timer looked at again in the next
 * frame. Computer moves are held back by a thinking pause shared through Busy and _enabledPlayed.
 * Subclasses supply the game and what happens at its end.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Table;

/// <summary>The loop of a person against three computer players, which can be paused.</summary>
public abstract class OfflineTableController(TableContext context, SfxController sfx) : TableController(context)
{
    private const double SecondsOfThought = 0.8;
    private const double SecondsOfPassMark = 5;

    /// <summary>
    /// Set by the timer when the thinking pause is over, and cleared when the computer's card is
    /// taken.
    /// </summary>
    private bool _enabledPlayed;
    private bool _beforeSfx;

    private Status BeforeStatus { get; set; }

    /// <summary>
    /// Switches between pausing and resuming. Step has no case for Paused, so the game stands still
    /// until the earlier status returns. The sound setting is kept as well, so resuming doesn't
    /// unmute a game that was muted before.
    /// </summary>
    public void BtnPause()
    {
        if (Game.Status == Status.Paused)
        {
            (Game.Status, Context.Screen.TimeScale) = (BeforeStatus, 1);
            View.HidePanelPause();
            sfx.SetMuteSfx(_beforeSfx);
        }
        else
        {
            (BeforeStatus, _beforeSfx) = (Game.Status, sfx.MuteSfx());
            (Game.Status, Context.Screen.TimeScale) = (Status.Paused, 0);
            View.ShowPanelPause();
            sfx.SetMuteSfx(true);
        }
    }

    /// <summary>Updates and saves the profile.</summary>
    protected abstract void EndGame();

    protected override void Step()
    {
        switch (Game.Status)
        {
            case Status.Starting:
                ClearLastDeal();
                Shuffle();
                break;
            case Status.Shuffling:
                CutWhenShuffled();
                break;
            case Status.Cutting:
                DealWhenCut();
                break;
            // Until the deal's animation has reported its end, no case matches and the frame
            // passes without a step.
            case Status.Distributing when Ui.EndOfDistribution:
                View.ShowHandPlayer(Game);
                View.HideDistribution();
                Game.HavePass();
                break;
            case Status.Passing:
                Pass();
                break;
            case Status.StartingRound:
                View.ShowHandPlayer(Game);
                if (View.ShowCardsReceiveAfterPass())
                    HideMarkCardsReceive();
                Game.CreateRound();
                break;
            // A finished trick matches nothing here; the timer set in PlayIntoTrick creates the
            // next round.
            case Status.Playing when Game.CurrentTrick is { Status: not Status.Finish } trick:
                Play(trick.CurrentPlayer);
                break;
            case Status.Finish:
                ScoreDeal();
                if (Game.IsOver)
                    EndGame();
                break;
        }
    }

    private void Pass()
    {
        // While the person hasn't chosen, this is null and nothing is handed over. Once they have,
        // their cards and those of the computer players go in together.
        if (View.PassedCardsChoosen(Game, 0) is { } chosen)
            Game.ReceivePassedCards([.. chosen, .. Game.Players.OfType<AI>().SelectMany(bot => bot.PassCards(Game))]);
        Game.WaitPassCards();
    }

    private void Play(int seat)
    {
        View.ShowWhoMustPlay(Game);
        if ((Game.Players[seat] is AI bot ? TakeComputerCard(bot) : TakeHumanCard()) is { } card)
            PlayIntoTrick(card);
    }

    private Card? TakeComputerCard(AI bot)
    {
        // Takes several frames: the first starts the timer, later ones find Busy running and
        // return null, and once 0.8 s have set the flag a card is played.
        if (!_enabledPlayed)
        {
            if (!Busy.IsRunning)
                PlayedAI();
            return null;
        }

        var card = bot.PlayCard(Game);
        _enabledPlayed = false;
        return card;
    }

    private void PlayedAI() => Busy = Timers.After(SecondsOfThought, () => _enabledPlayed = true);

    /// <summary>
    /// This timer isn't stored in Busy, so play goes on while the received cards are still marked.
    /// </summary>
    private void HideMarkCardsReceive() => Timers.After(SecondsOfPassMark, View.HideCardsReceiveAfterPass);
}
