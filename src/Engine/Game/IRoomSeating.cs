namespace HeartsVesk.Engine;

/// <summary>Who sits in an online room.</summary>
public interface IRoomSeating
{
    /// <summary>False when seats 2 and 3 hold computer players.</summary>
    bool OnlyHumans { get; }

    string NameAt(int seat);
}
