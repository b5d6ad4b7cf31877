/*
 * Numbers the screens and tells which of them are card tables, offline or online.
 */
namespace HeartsVesk.App;

/// <summary>The scene numbers.</summary>
public static class Scenes
{
    /// <summary>
    /// UIView starts its previous scene at -1, which matches none of these, so the first scene
    /// loaded runs its load routine.
    /// </summary>
    public const int MainMenu = 0;
    public const int SingleTable = 1;
    public const int Statistics = 2;
    public const int Store = 3;
    public const int Settings = 4;
    public const int Lobby = 5;
    public const int OnlineTable = 6;
    public const int SignIn = 7;
    public const int Achievements = 8;
    public const int Leaderboards = 9;
    public const int Bracket = 10;
    public const int TournamentTable = 11;
    public const int OnlineTableX2 = 12;

    public static bool IsOfflineTable(int scene) => scene is SingleTable or TournamentTable;

    public static bool IsOnlineTable(int scene) => scene is OnlineTable or OnlineTableX2;

    /// <summary>
    /// Bracket (10) is no table, while TournamentTable (11) is an offline one.
    /// </summary>
    public static bool IsTable(int scene) => IsOfflineTable(scene) || IsOnlineTable(scene);
}
