/*
 * Turns clicks on the offers into requests for a video, and lets AdsController set the buttons and
 * the subtitle of the rewards dialog. A click only loads: AdsListener is passed along, shows the
 * video when it is loaded and pays when it is complete. Widgets are looked up by name on the
 * screen at each call, so no state is kept here.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>The buttons that offer a video: three in the main menu, one at the end of a single game.</summary>
public sealed class ViewAds(Screen screen, IVideoService videos, AdsListener adslistener)
{
    public void BtnRewardExtraGold() => ShowRewardedVideo(AdsListener.extraGoldId);

    public void BtnRewardExtraGem() => ShowRewardedVideo(AdsListener.extraGemId);

    public void BtnRewardExtraBlueCoins() => ShowRewardedVideo(AdsListener.extraBlueCoinId);

    public void BtnRewardEndGame() => ShowRewardedVideo(AdsListener.myPlacementId);

    public void SetStatusBtnRewardExtraGold(bool status) => SetChainButton("ExtraGold", status);

    public void SetStatusBtnRewardExtraGem(bool status) => SetChainButton("ExtraGem", status);

    public void SetStatusBtnRewardExtraBlueCoins(bool status) => SetChainButton("ExtraBlueCoins", status);

    public void SetStatusBtnRewardEndGame(bool status) => screen.Button("btnRewardEndGame").Interactable = status;

    public void BtnShowPanelFreeRewards() => screen.Show("PanelFreeRewards");

    public void BtnHidePanelFreeRewards() => screen.Hide("PanelFreeRewards");

    public void SetBtnFreeRewards(bool status) => screen.Button("btnFreeRewards").Interactable = status;

    public void NormalRewardMessage() => screen.SetText("textSubtitleFreeRewards", "Watch the ads and earn rewards");

    /// <param name="limit">The hours to wait.</param>
    /// <param name="ttMinutes">The minutes waited so far.</param>
    public void NextRewardMessage(double limit, double ttMinutes)
    {
        // Drops the fraction of a minute: with a limit of 6 hours and 75.5 minutes waited, 284.5
        // becomes 284, shown as "04:44".
        int left = (int)((limit * 60) - ttMinutes);
        screen.SetText(
            "textSubtitleFreeRewards", $"Next rewards: {ViewCommons.AdjustNumber(left / 60)}:{ViewCommons.AdjustNumber(left % 60)}");
    }

    private void ShowRewardedVideo(string id) => videos.Load(id, adslistener);

    /// <summary>
    /// The offer is the shared ending of both names that VideoWidgets.Offer declares, so button and
    /// caption change together.
    /// </summary>
    private void SetChainButton(string offer, bool status)
    {
        screen.Button("btnReward" + offer).Interactable = status;
        screen.SetText("textBtnRewards" + offer, status ? "WATCH AD" : "NOT AVAILABLE");
    }
}
