/*
 * Draws the prize once, at construction: 1 to 3 gems, 150 to 200 gold coins and, one time in ten,
 * a blue coin.
 */
namespace HeartsVesk.Engine;

/// <summary>The champion's prize.</summary>
public sealed class Reward(Random random)
{
    public int Gem { get; } = random.Next(1, 4);
    public int BlueCoins { get; } = random.Next(100) < 10 ? 1 : 0;
    public int GoldCoins { get; } = random.Next(150, 201);
    public int RankPts { get; } = 25;
}
