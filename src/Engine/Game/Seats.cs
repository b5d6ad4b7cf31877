namespace HeartsVesk.Engine;

/// <summary>Seats are numbered 0 to 3 in playing order; partners sit across from each other.</summary>
public static class Seats
{
    public const int Count = 4;

    public static IEnumerable<int> All => Enumerable.Range(0, Count);

    public static int After(int seat, int steps = 1) => (seat + steps) % Count;

    public static int Across(int seat) => After(seat, 2);

    /// <summary>0 for seats 0 and 2, 1 for seats 1 and 3.</summary>
    public static int Side(int seat) => seat % 2;
}
