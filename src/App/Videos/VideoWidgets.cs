/*
 * Declares the widgets for the rewarded videos: the main menu's dialog with three offers, and the
 * single button for the end of a game. Clicks go to ViewAds, which in turn finds the buttons and
 * captions by the names given here, so a name must be changed in both places.
 */
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public static class VideoWidgets
{
    /// <summary>
    /// The amounts shown are the constants that AdsListener pays out, so caption and payment change
    /// together.
    /// </summary>
    public static Dialog FreeRewards(ViewAds view) => new("PanelFreeRewards", 760, view.BtnHidePanelFreeRewards)
    {
        new Column(gap: 2)
        {
            new Label("", Theme.Title, Translate.FreeRewards()) { Color = Theme.Gold },
            new Label("textSubtitleFreeRewards", Theme.Body) { Color = Theme.Muted },
        },
        new Row(gap: 16)
        {
            Offer("ExtraGold", "GoldCoinReward", "Coins/GoldCoins50", AdsListener.REWARD_EXTRA_GOLD, view.BtnRewardExtraGold),
            Offer("ExtraGem", "GemCoinReward", "Coins/CoinsToGems1", AdsListener.REWARD_EXTRA_GEM, view.BtnRewardExtraGem),
            Offer("ExtraBlueCoins", "BlueCoinReward", "Coins/BlueCoins2", AdsListener.REWARD_EXTRA_BLUECOIN, view.BtnRewardExtraBlueCoins),
        }.FillWidth(),
        Forms.Close("btnCloseFreeRewards", view.BtnHidePanelFreeRewards),
    };

    public static Button EndGameOffer(ViewAds view) => new Button("btnRewardEndGame", view.BtnRewardEndGame)
    {
        new Row(gap: 8)
        {
            new Picture("imgVideoRewardEndGame", "Icons/video") { Tint = Color.Black }.Sized(26),
            new Label("", Theme.Strong, "+" + AdsListener.REWARD_WATCH_AD) { Color = Color.Black },
            new Picture("imgCoinRewardEndGame", "Coins/coin").Sized(26),
        },
    }.Styled(Theme.PrimaryButton with { Color = Color.Hex(0xDCEBF5) }).Padded(16, 0).High(Theme.ControlHeight);

    /// <summary>
    /// Builds the names from the offer: "ExtraGold" gives btnRewardExtraGold and
    /// textBtnRewardsExtraGold, which SetChainButton in ViewAds puts together in the same way. The
    /// button starts disabled and its caption empty; both are set when AdsController applies the
    /// chain's step.
    /// </summary>
    private static Button Offer(string offer, string part, string picture, int amount, Action watch) =>
        new Button("btnReward" + offer, watch)
        {
            new Column(gap: Theme.Tight)
            {
                new Picture("img" + part, picture).Sized(160, 120),
                new Label("text" + part, Theme.Title, "x " + amount) { Color = Color.Black },
                new Row(gap: 8)
                {
                    new Picture("imgVideo" + part, "Icons/video") { Tint = Color.Black }.Sized(24),
                    new Label("textBtnRewards" + offer, Theme.Caption) { Color = Color.Black },
                },
            },
        }.Styled(Theme.PrimaryButton with { Color = Color.Hex(0xDCEBF5) }).Sized(Extent.Fill, 240).With(button => button.Interactable =
            false);
}
