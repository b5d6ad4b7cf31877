/*
 * Keeps messages and errors in two lists in memory, where a test can read them.
 */
using HeartsVesk.Platform;

namespace HeartsVesk.Tests;

internal sealed class DatabaseLog : ILog
{
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(string message) => Lines.Add(message);

    public void Error(string message) => Errors.Add(message);
}
