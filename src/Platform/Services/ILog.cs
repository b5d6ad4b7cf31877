namespace HeartsVesk.Platform;

public interface ILog
{
    /// <summary>A line about the ordinary course of things.</summary>
    void Write(string message);

    /// <summary>A line about something that should not have happened.</summary>
    void Error(string message);
}
