using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>
/// The online context. Nobody waits for the database: a caller makes a request, returns, and looks here again later.
/// Completions run on the game's thread and change nothing but this object.
/// </summary>
public abstract partial class FirebaseGeneral(IDatabase database, TimeProvider time, Random random, string publicRoomPassword)
    : IOnlineAccount
{
    public const string NODE_ROOT = "RoomsQZm04y23";
    public const string NODE_USERS = "UsersQZm04y23";
    public const string NODE_COUNT = "CountersQZm04y23";
    public const string NODE_ONLINE = "UsersOnQZm04y23";

    // In minutes
    public const double TIME_DELETE_OLD_ROOMS = 150.0;
    public const double TIME_LIFE_ROOM = 3.0;
    public const double TIME_USERS_ON = 2.0;

    private int _logins;

    /// <summary>The database client's check of this machine has passed.</summary>
    public bool Started { get; private set; }

    public bool IsSignedIn => Database.IsSignedIn;

    /// <summary>The last request had no answer from the server.</summary>
    public bool IsUnreachable => Database.IsUnreachable;

    public StatusCom LoginAnonymousCom { get; set; }

    protected IDatabase Database { get; } = database;

    public ServerClock ServerClock { get; } = new(time);

    public void InitializeFB()
    {
        WatchRefusals();
        Database.Initialize(ready => Started = ready);
    }

    /// <summary>Starts afresh: forgets the held room, and calls off a creation or a join that is under way.</summary>
    public void ReInitializeFirebase()
    {
        _entry = null;
        ForgetRoom();
        (MyPosition, SpentByUser, Message) = (0, 0, "");
        InitializeFB();
    }

    public void LoginAnonymous()
    {
        int login = ++_logins;
        LoginAnonymousCom = StatusCom.Processing;
        Database.SignInAnonymously(outcome =>
        {
            // An earlier attempt's failure is not the answer to this one.
            if (login != _logins)
                return;

            LoginAnonymousCom = outcome switch
            {
                SignInOutcome.Completed => StatusCom.Success,
                SignInOutcome.Cancelled => StatusCom.ReturnNull,
                _ => StatusCom.Fail,
            };
        });
    }

    /// <summary>Takes the outcome of the sign-in, once; null while there is none.</summary>
    public (string Message, bool SignedIn)? CheckLoginAnonymous()
    {
        (string, bool)? outcome = LoginAnonymousCom switch
        {
            StatusCom.Success => (Translate.MsgFBLoginOk(), true),
            StatusCom.Fail => (Translate.MsgFBLoginFail(), false),
            StatusCom.ReturnNull => (Translate.MsgFBLoginCancel(), false),
            _ => null,
        };
        if (outcome is not null)
            LoginAnonymousCom = StatusCom.StandBy;
        return outcome;
    }

    public void SignOut() => Database.SignOut();

    /// <summary>Lets the last requests go out before the game closes, and then the writes that their answers lead to.</summary>
    public void Flush(TimeSpan timeout)
    {
        // The longest chain: a join's write, the read that follows when it is called off, and the write that undoes it.
        const int Rounds = 3;
        for (int round = 0; round < Rounds && Database.Flush(timeout / Rounds); round++)
            Database.Pump();
    }
}
