/*
 * Joins two players, and counts as the person's team when the first of them is Human.
 */
namespace HeartsVesk.Engine;

public sealed class Team(int id, Player? p1, Player? p2)
{
    public int Id { get; } = id;
    public List<Player> Players { get; } = p1 is null || p2 is null ? throw new GameException("Error - Can't add player") : [p1, p2];

    public bool IsHuman() => Players[0] is Human;
}
