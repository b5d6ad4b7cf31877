namespace HeartsVesk.Engine;

public enum GameMode
{
    NotDefined = 0,
    Single = 1,
    Multiplayer = 2,
    Simulated = 3,
}

/// <summary>Where a deal's three cards are passed.</summary>
public enum Position
{
    Left = 0,
    Right = 1,
    Across = 2,
    NotPass = 3,
}
