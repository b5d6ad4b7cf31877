using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>The main menu's one reward a day. A claimed day leaves a key in the preferences, which tells it from a missed one.</summary>
public sealed class ViewDailyReward(
    Screen screen,
    UIView ui,
    DataUser dataUser,
    Preferences preferences,
    SfxController sfx,
    ViewCommons commons,
    Random random,
    TimeProvider time)
{
    private const string ClaimKey = "Prize";

    /// <summary>Reads the profile again, once per visit, and starts a new day if one is due.</summary>
    public void UpdateUserDaysPlayed()
    {
        if (!ui.CheckLogin)
        {
            ui.User = dataUser.LoadOrRecover();
            RollOverDay();
            ui.CheckLogin = true;
        }

        ShowToday();
    }

    /// <summary>Answers whether a new day has begun.</summary>
    public bool RollOverDay()
    {
        if (!ui.User.UpdateDaysPlayed(random, time))
            return false;

        ui.SaveUser(ui.User);
        ShowToday();
        return true;
    }

    /// <summary>A new profile starts again at the first day, which the old profile's claims must not block.</summary>
    public void ForgetClaims()
    {
        preferences.DeleteKeys(key => key.StartsWith(ClaimKey, StringComparison.Ordinal));
        ShowToday();
    }

    public void EnableDailyReward() => screen.Button("btnDailyReward").Interactable = ui.EnableDailyReward && !IsClaimed(ui.NumDaysPlayed);

    public void FillPanelDailyReward()
    {
        var panel = screen.Find("SubPanelDailyRewards");
        panel.DestroyChildren();
        if (ui.NumDaysPlayed >= DailyReward.FirstWeek.Count)
            panel.Add(DayButton(ui.NumDaysPlayed, "REWARD"));
        else
            panel.Add(DailyReward.FirstWeek.Select((_, day) => DayButton(day, Translate.Day() + ViewCommons.AdjustNumber(day + 1))));
    }

    public void BtnShowPanelRewards() => screen.Show("PanelDailyRewards");

    public void BtnHidePanelRewards() => screen.Hide("PanelDailyRewards");

    public void BtnGetDailyRewards(Node obj) => GiveRewardsToUser(obj.IdInName);

    public void GiveRewardsToUser(int num)
    {
        var user = ui.User;
        DailyReward.Of(num).Give(user);
        user.EnablePrizeDaily = false;
        ui.SaveUser(user);
        if (!dataUser.IsStandIn)
            preferences.SetInt(ClaimKey + num, 1);

        sfx.Ok();
        BtnHidePanelRewards();
        screen.Button("btnDailyReward").Interactable = false;
        commons.LoadCoinsGems(user);
    }

    // The claims in the preferences belong to the profile on disk.
    private bool IsClaimed(int day) => !dataUser.IsStandIn && preferences.HasKey(ClaimKey + day);

    private void ShowToday()
    {
        (ui.NumDaysPlayed, ui.EnableDailyReward) = (ui.User.DaysPlayed, ui.User.EnablePrizeDaily);
        EnableDailyReward();
        FillPanelDailyReward();
    }

    private Button DayButton(int day, string caption)
    {
        var reward = DailyReward.Of(day);
        bool claimed = day <= ui.NumDaysPlayed && IsClaimed(day);
        var (picture, tint, amount) = claimed ? ("Icons/checkmark", Color.Green, "")
            : day < ui.NumDaysPlayed ? ("Icons/cross", Color.Red, "")
            : (reward.Picture, Color.White, reward.Amount);

        var image = new Picture("imgItemId" + day, picture) { Tint = tint }.Sized(tint == Color.White ? 112 : 56, 96);
        return RewardDialogs.TemplateBtnDailyReward(
            day, caption, image, amount, open: day == ui.NumDaysPlayed && !claimed, BtnGetDailyRewards);
    }
}
