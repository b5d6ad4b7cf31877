/*
 * Starts and stops the table's animations by finding nodes by name and playing their states. A
 * deal runs through ShowShuffing, ShowCutting and ShowDistrubuting to HideDistribution, while the
 * clips call back through AnimationEvents to ShowCardDealt and ShowCutEffect. The shuffling sound
 * and the EndOfDistribution flag carry over from one step to the next, so the order matters. The
 * remaining methods show or hide celebrations and the transfer icon.
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Table;

// Starting and ending the table's animations and celebrations.
public sealed partial class ViewGame
{
    public void ShowShuffing(Hearts game)
    {
        // Cleared before a new deal because the clips set it to true at the end of one; a value
        // left from the last deal would end the loop's wait at once.
        ui.EndOfDistribution = false;
        ShowPack($"P{game.WhoShufflesMulti()}_shuffle");
        sfx.Shuffle(true);
    }

    public void ShowCutting(Hearts game)
    {
        // The shuffling sound was switched on by ShowShuffing and goes on until told to stop, here
        // or in HideAllCardsAnimation.
        sfx.Shuffle(false);
        ShowPack($"P{game.WhoCutsMulti()}_cut");
    }

    public void ShowDistrubuting(Hearts game) => ShowPack($"P{game.WhoDistributesMulti()}_distribute");

    public void HideDistribution()
    {
        // Without a path the two pack cards show no picture; the rest state then ends whichever
        // pack clip was playing.
        screen.Picture("imgCardAux01").Path = screen.Picture("imgCardAux02").Path = null;
        PlayOnTable(TableClips.Rest);
    }

    /// <summary>For a game that is left. The effects stay muted until the table is gone.</summary>
    public void HideAllCardsAnimation()
    {
        sfx.Shuffle(false);
        sfx.SetMuteSfx(true);
        HideDistribution();
    }

    /// <summary>Clears the table of an online game that has ended in mid-deal.</summary>
    public void ClearAbandonedDeal(Hearts game)
    {
        // Comes first, since a deal still running would go on adding backs to the places emptied
        // below.
        HideAllCardsAnimation();
        HideWhoMustPlay(game);
        HidePanelPassedCards();
        HideAnimTransmit();
        HideTimer();
        ShowNewMatch("");
        DestroyCardsPlayer();
        RemoveAllCardsOnTable();
        // With earlier matches in the log the button stays usable.
        if (game.MatchLog.Count == 0)
            DisableBtnShowMatchLog();
    }

    /// <summary>One card of the deal flies from the pack to a seat, face down.</summary>
    public void ShowCardDealt(int index)
    {
        // Backs added to the hand are not HandCard objects. ShowHandPlayer notices them by
        // counting more children than hand cards, and then turns the new cards over instead of
        // gliding them in.
        var holder = index == 0 ? Hand : screen.Find("PanelBacksP" + index);
        var back = new CardImage("", Deck.Back);
        holder.Add(back);
        // The back must be in its holder first, as that gives the place it flies to; the start is
        // wherever the pack card is at this moment.
        back.FlyFrom(screen.Find("imgCardAux01").Bounds);
    }

    public void ShowCutEffect(int id)
    {
        screen.Find("PosCutOrigin").Add(TableEffects.TemplateCutEffect(id, Seats.Side(id) == 0 ? Color.Blue : Color.Red));
        sfx.PlayOnOwnSource("CutEffect");
    }

    public void ShowShootMoon() => screen.Find("ShootMoon").Play("ShootMoon");

    public void HideShootMoon() => screen.Find("ShootMoon").Play("Idle");

    public void ShowWinEffect() => screen.Find("PosWinEffect").Add(TableEffects.TemplateWinEffect("winEffect"));

    /// <summary>
    /// TryFind may find nothing, so hiding an effect that was never shown, or is already gone, does
    /// no harm.
    /// </summary>
    public void HideWinEffect() => screen.Scene.TryFind("winEffect")?.Destroy();

    public void ShowAnimEarnTropheu(int numWins)
    {
        // The pattern does two jobs: it leaves when the level is 0 or less, and otherwise binds
        // level for the lines below.
        if (Achievement.HasTropheu(numWins) is not (var level and > 0))
            return;

        screen.SetPicture("imgTropheu", Achievement.TrophyPicture(level));
        screen.SetText("textTitleTropheu", Translate.Congratulations());
        screen.SetText("textSubTitleTropheu", $"{numWins}x {Translate.Wins()}");
        sfx.Congratulations();
        screen.Find("PanelTropheu").Play("ShowTropheu");
    }

    public void HideAnimEarnTropheu() => screen.Find("PanelTropheu").Play("IdleTropheu");

    /// <summary>Shows the medal just reached, or the better one should a game have earned two.</summary>
    public void ShowAnimEarnMedal(int beforeTotalMedals, int afterTotalMedals)
    {
        // Compares totals, so 4 to 4 shows nothing, while 4 to 6 shows just the best medal for 6.
        if (afterTotalMedals <= beforeTotalMedals)
            return;

        var medal = Achievement.BestMedal(afterTotalMedals);
        screen.SetPicture("imgMedals", medal.Picture);
        screen.SetText("textSubTitleMedals", medal.Name);
        screen.Find("PanelMedals").Play("ShowMedals");
    }

    public void HideAnimEarnMedal() => screen.Find("PanelMedals").Play("IdleMedals");

    public void ShowAnimTransmitSend() => ShowTransfer("Icons/upload", "RX_TX_send");

    public void ShowAnimTransmitReceive() => ShowTransfer("Icons/download", "RX_TX_receive");

    public void HideAnimTransmit() => ShowTransfer(null, "RX_TX_idle");

    /// <summary>
    /// Restores the backs before playing, because HideDistribution clears them after a deal.
    /// </summary>
    private void ShowPack(string state)
    {
        screen.Picture("imgCardAux01").Path = screen.Picture("imgCardAux02").Path = Deck.Back;
        PlayOnTable(state);
    }

    /// <summary>
    /// A null icon empties the picture, while the idle state returns it to its resting place.
    /// </summary>
    private void ShowTransfer(string? icon, string state)
    {
        screen.SetPicture("imgP0SendReceive", icon);
        screen.Find("imgP0SendReceive").Play(state);
    }
}
