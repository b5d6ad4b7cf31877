/*
 * Receives the video service's callbacks: a loaded video of a known placement is shown at once,
 * with this object again as its listener, and a completed one is paid into the user's profile. The
 * profile is changed and saved and the wallet redrawn before Paid is raised, so that its handlers
 * already read the new step of the chain.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>Shows a video once it has loaded, and pays for it once it has been seen.</summary>
public sealed class AdsListener(UIView ui, IVideoService videos, SfxController sfx, ViewCommons commons, TimeProvider time) : IVideoListener
{
    public const string myPlacementId = "rewardedVideo";
    public const string extraGoldId = "rewardedGoldVideo";
    public const string extraGemId = "rewardedGemVideo";
    public const string extraBlueCoinId = "rewardedBlueVideo";

    public const int REWARD_WATCH_AD = 45;
    public const int REWARD_EXTRA_GOLD = 80;
    public const int REWARD_EXTRA_GEM = 1;
    public const int REWARD_EXTRA_BLUECOIN = 2;

    /// <summary>A placement's reward has been paid.</summary>
    public event Action<string>? Paid;

    public void OnLoaded(string placementId)
    {
        if (placementId is myPlacementId or extraGoldId or extraGemId or extraBlueCoinId)
            videos.Show(placementId, this);
    }

    /// <summary>Pays nothing and changes nothing, so the player may try again.</summary>
    public void OnShowFailed(string placementId)
    {
    }

    public void OnShowComplete(string placementId)
    {
        var user = ui.User;
        switch (placementId)
        {
            case myPlacementId:
                user.EarnCoinGold(REWARD_WATCH_AD);
                break;
            case extraGoldId:
                user.EarnCoinGold(REWARD_EXTRA_GOLD);
                // Moves the chain on: 1 enables the gem offer in AdsController, and 2, set below,
                // the blue coin offer.
                user.CounterFreeAds = 1;
                break;
            case extraGemId:
                user.EarnGems(REWARD_EXTRA_GEM);
                user.CounterFreeAds = 2;
                break;
            case extraBlueCoinId:
                // Ends the chain: 3 matches no button, and the UTC time stored here starts the
                // six-hour wait that AdsController measures.
                user.EarnCoinBlue(REWARD_EXTRA_BLUECOIN);
                (user.CounterFreeAds, user.SawAllFreeAds, user.LastSawAllFreeAds) = (3, true, time.GetUtcNow().UtcDateTime);
                break;
        }

        sfx.EarnGoldCoinsAd();
        ui.SaveUser(user);
        commons.LoadCoinsGems(user);
        Paid?.Invoke(placementId);
    }
}
