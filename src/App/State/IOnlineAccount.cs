namespace HeartsVesk.App;

/// <summary>What the menus need of the online context.</summary>
public interface IOnlineAccount
{
    bool Started { get; }
    bool IsSignedIn { get; }

    /// <summary>How many rooms had a game running at the last look.</summary>
    int RunningGames { get; }

    /// <summary>How many players were online at the last look, or 0 before anyone was seen.</summary>
    int UsersOnline { get; }

    void InitializeFB();

    void LoginAnonymous();

    void SendUserData(User user);

    void DeleteUserData(User user);
}
