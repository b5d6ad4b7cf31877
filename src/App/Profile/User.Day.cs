namespace HeartsVesk.App;

// The player's day is the 24 hours after the last rollover, not a day of the calendar.
public sealed partial class User
{
    /// <summary>When the day last rolled over, in UTC.</summary>
    public DateTime LastLogIn { get; private set; }

    /// <summary>The index of the daily reward, 0 on the first day.</summary>
    public int DaysPlayed { get; private set; }

    public bool EnablePrizeDaily { get; set; } = true;

    /// <summary>Null in a profile from before there were quests, until its next day.</summary>
    public List<Quest>? Quests { get; private set; }

    /// <summary>Starts a new day if the last is over, and answers whether it did.</summary>
    public bool UpdateDaysPlayed(Random random, TimeProvider time)
    {
        var now = time.GetUtcNow().UtcDateTime;
        var away = now - LastLogIn;
        if (away.TotalDays <= 1)
            return false;

        DaysPlayed += away.TotalDays <= 2 ? 1 : away.Days;
        (LastLogIn, EnablePrizeDaily) = (now, true);
        MakeQuests(random);
        return true;
    }

    public void UpdateRegularQuests(int pts, bool winner) => Quests?.ForEach(quest => quest.Regular(pts, winner));

    public void UpdateSpecificQuest(bool shootMoon) => Quests?.ElementAtOrDefault(2)?.Specific(shootMoon);

    public void UpdateSpecificQuestCreateRoom()
    {
        if (Quests is [_, _, _, var roomQuest])
            roomQuest.SpecificCreateRoomAndWait();
    }

    /// <summary>Pays the day's quests together, once, when the last is done. Answers whether it did.</summary>
    public bool GetRewardsQuests()
    {
        if (Quests is null || Quests.Exists(quest => !quest.done || quest.rewardPay))
            return false;

        Quests.ForEach(quest => quest.rewardPay = true);
        EarnCoinGold(Quests.Sum(quest => quest.coinsGold));
        return true;
    }

    private void MakeQuests(Random random) =>
        Quests = [.. new[] { random.Next(Quest.Win, Quest.WinInARow + 1), Quest.Play, Quest.ShootMoon, Quest.FillRoom }
            .Select(kind => new Quest(kind, random))];
}
