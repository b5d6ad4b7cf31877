namespace HeartsVesk.Engine;

/// <summary>A refused move or purchase, or a broken invariant. Its message is shown to the player.</summary>
public sealed class GameException(string message) : ApplicationException(message);
