/*
 * Wires itself up in the constructor, by subscribing to paid rewards and to loaded scenes. In the
 * main menu ShowChain runs on every FixedUpdate and reads the step from the user's profile. Once
 * the chain is finished it hands over to RefreshFreeRewards, which reopens the first offer or
 * shows the remaining wait. Both paths end in Offer, which leaves at most one of the three buttons
 * enabled.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>Starts the video service for a scene, and keeps the main menu's chain of three offers at its step.</summary>
public sealed class AdsController
{
    public const double LIMIT_HOURS_REFRESH = 6;

    /// <summary>
    /// Equals none of the steps 0 to 2 that Offer compares with, so it disables all three buttons.
    /// </summary>
    private const int NoStep = -1;

    private readonly Screen _screen;
    private readonly UIView _ui;
    private readonly ViewAds _view;
    private readonly TimeProvider _time;

    public AdsController(
        Screen screen, UIView ui, ViewAds view, AdsListener adslistener, IVideoService videos, string gameId, TimeProvider time)
    {
        (_screen, _ui, _view, _time) = (screen, ui, view, time);
        adslistener.Paid += placement =>
        {
            // The end-of-game offer is outside the chain: its button is switched off once paid,
            // and the chain's step stays as it was.
            if (placement == AdsListener.myPlacementId)
                view.SetStatusBtnRewardEndGame(false);
            else
                ShowChain();
        };
        screen.SceneLoaded += scene =>
        {
            if (scene.Number is Scenes.MainMenu or Scenes.SingleTable or Scenes.Store or Scenes.Achievements or Scenes.Leaderboards)
                scene.Start += () => videos.Initialize(gameId);
            if (scene.Number == Scenes.MainMenu)
                scene.FixedUpdate += ShowChain;
        };
    }

    /// <summary>Counts the finished chain down, and reopens it.</summary>
    public void RefreshFreeRewards()
    {
        var user = _ui.User;
        double minutes = (_time.GetUtcNow().UtcDateTime - user.LastSawAllFreeAds).TotalMinutes;
        bool reopens = minutes >= LIMIT_HOURS_REFRESH * 60;
        if (reopens)
        {
            (user.SawAllFreeAds, user.CounterFreeAds) = (false, 0);
            _ui.SaveUser(user);
        }
        else if (minutes >= 0)
        {
            _view.NextRewardMessage(LIMIT_HOURS_REFRESH, minutes);
            // Asks to be woken when the next whole minute of waiting is reached, as the message
            // changes by the minute: after 10.25 minutes that is in 0.75 minutes.
            _screen.WakeIn(TimeSpan.FromMinutes(Math.Floor(minutes) + 1 - minutes));
        }

        Offer(reopens ? 0 : NoStep);
    }

    private void ShowChain()
    {
        if (_ui.User.SawAllFreeAds)
        {
            RefreshFreeRewards();
            return;
        }

        _view.NormalRewardMessage();
        Offer(_ui.User.CounterFreeAds);
    }

    private void Offer(int step)
    {
        _view.SetStatusBtnRewardExtraGold(step == 0);
        _view.SetStatusBtnRewardExtraGem(step == 1);
        _view.SetStatusBtnRewardExtraBlueCoins(step == 2);
    }
}
