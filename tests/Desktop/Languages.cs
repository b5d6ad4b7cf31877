namespace HeartsVesk.Tests;

/// <summary>Every language of the game, for the tests that walk all the screens in each.</summary>
public static class Languages
{
    public static TheoryData<int> All => new(Enumerable.Range(0, 6));
}
