using HeartsVesk.Platform;

namespace HeartsVesk.Desktop;

/// <summary>All that a running game takes from outside itself. The program gives it the real things, a test its own.</summary>
public sealed record Machine(
    IEnvironment Environment, IAudio Audio, IDatabase Database, ITextMetrics Text, TimeProvider Time, Random Random, ILog Log);
