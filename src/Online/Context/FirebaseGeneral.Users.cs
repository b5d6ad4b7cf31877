using System.Globalization;
using HeartsVesk.App;
using HeartsVesk.Platform;

namespace HeartsVesk.Online;

// Who is online, and the leaderboard records.
public abstract partial class FirebaseGeneral
{
    /// <summary>The leaderboard records of the last completed read.</summary>
    public IReadOnlyList<UserFirebase>? UsersData { get; set; }

    /// <summary>The players seen lately; null until a read has found anyone.</summary>
    public IReadOnlyList<UserStatusFirebase>? UsersStatus { get; private set; }

    public int UsersOnline => UsersStatus?.Count ?? 0;

    /// <summary>
    /// Every presence record, each with when it was first seen as it is. The server lets others remove a record only
    /// once it has held it for the age, and a record's own date is its writer's clock, which may be minutes behind.
    /// </summary>
    private readonly UnreadableNodes _presence = new(TimeSpan.FromMinutes(TIME_USERS_ON));
    private IReadOnlyList<DatabasePath> _oldPresence = [];

    private RecordRefusal _ownRecord;

    /// <summary>The id whose records this device last wrote; the clean-up's removals of strangers' records are no concern of the player.</summary>
    private int? _ownId;

    private enum RecordRefusal
    {
        None,
        Refused,
        Told,
    }

    public StatusCom ReceiveUsersDataCom { get; set; }
    public StatusCom ReceiveUsersStatusCom { get; set; }

    /// <summary>
    /// Answers, once in a run, whether the server has refused one of the player's own records: another installation holds
    /// the id, or this one has lost the key with which it wrote them.
    /// </summary>
    public bool TakeOwnRecordRefusal()
    {
        if (_ownRecord != RecordRefusal.Refused)
            return false;

        _ownRecord = RecordRefusal.Told;
        return true;
    }

    private void WatchRefusals()
    {
        Database.Refused -= OnRefused;
        Database.Refused += OnRefused;
    }

    private void OnRefused(RequestKind kind, DatabasePath path, int status)
    {
        bool own = kind == RequestKind.Write
            && path.Keys is [var node, var id]
            && (node == NODE_ONLINE || node == NODE_USERS)
            && id == _ownId?.ToString(CultureInfo.InvariantCulture);
        if (own && status == 403 && _ownRecord == RecordRefusal.None)
            _ownRecord = RecordRefusal.Refused;
    }

    public void SendUserStatusOnline(User? user)
    {
        if (user is null)
            return;

        _ownId = user.Id;
        Database.Write(DatabaseTree.Presence / user.Id, new UserStatusFirebase(user, time).ToJson());
    }

    public void ReceiveUsersStatusOnline()
    {
        ReceiveUsersStatusCom = StatusCom.Processing;
        Database.Read(DatabaseTree.Presence, node =>
        {
            if (node is not null && node.Children.Any())
            {
                UsersStatus = [.. node.ToUserRecords<UserStatusFirebase>()
                    .Where(user => DateText.Age(user.lastCom, time).TotalMinutes <= TIME_USERS_ON && !DateText.IsAhead(user.lastCom, time))];
            }

            // Whoever is online writes their record every few seconds, so one that stays the same has been left behind.
            if (node is not null)
            {
                var records = node.Children.Where(child => DatabasePath.IsValidKey(child.Key)).Select(child => (DatabaseTree.Presence / child.Key, child));
                _oldPresence = _presence.Old(records, node.AnsweredAt ?? ServerClock.Now);
            }

            ReceiveUsersStatusCom = node is null ? StatusCom.Fail : StatusCom.Success;
        });
    }

    /// <summary>
    /// Nobody writes their record at an online table, so what the reads saw before the game says nothing of who has left
    /// since: the players at it come back together, and a record counts as left behind only once reads after it have seen
    /// it unchanged for the age.
    /// </summary>
    public void ForgetPresenceSightings()
    {
        _presence.Forget();
        _oldPresence = [];
    }

    public void DeleteOldStatusUser()
    {
        foreach (var path in _oldPresence)
            Database.Remove(path);
        _oldPresence = [];
    }

    /// <summary>Only a player who has won a game enters the leaderboards.</summary>
    public void SendUserData(User user)
    {
        if (user.WinSingle <= 0 && user.WinMultiplayer <= 0)
            return;

        _ownId = user.Id;
        Database.Write(DatabaseTree.Leaderboard / user.Id, new UserFirebase(user, time).ToJson());
    }

    public void DeleteUserData(User user) => Database.Remove(DatabaseTree.Leaderboard / user.Id);

    public void ReceiveUsersData()
    {
        (UsersData, ReceiveUsersDataCom) = (null, StatusCom.Processing);
        Database.Read(DatabaseTree.Leaderboard, node =>
        {
            UsersData = node?.ToUserRecords<UserFirebase>().ToList();
            ReceiveUsersDataCom = node is null ? StatusCom.Fail : StatusCom.Success;
        });
    }
}
