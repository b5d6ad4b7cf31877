/*
 * Pairs what a daily reward shows with the action that grants it to a user, so the display and the
 * gift are defined side by side.
 */
namespace HeartsVesk.App;

public sealed record DailyReward(string Picture, string Amount, Action<User> Give)
{
    public static readonly IReadOnlyList<DailyReward> FirstWeek =
    [
        new("Coins/GoldCoins25", "x 25", user => user.EarnCoinGold(25)),
        new("Coins/GoldCoins50", "x 50", user => user.EarnCoinGold(50)),
        new("Coins/CoinsToGems1", "x 1", user => user.EarnGems(1)),
        new("Coins/Gems02", "x 2", user => user.EarnGems(2)),
        new("Coins/BlueCoins2", "x 2", user => user.EarnCoinBlue(2)),
        new("Coins/BlueCoins5", "x 5", user => user.EarnCoinBlue(5)),
        new("Characters/Split99", "", user => user.Select(new Character(99, "Split99", premium: true, price: 0, "Basic", level: 0))),
    ];

    private static readonly DailyReward EveryLaterDay = new("Coins/BlueCoins5", "x 5", user => user.EarnCoinBlue(5));

    /// <summary>
    /// Days count from zero: 0 gives 25 gold coins, 6 the character, and 7, being past the list,
    /// falls back to five blue coins.
    /// </summary>
    public static DailyReward Of(int day) => FirstWeek.ElementAtOrDefault(day) ?? EveryLaterDay;
}
