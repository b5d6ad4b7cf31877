using HeartsVesk.Platform;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace HeartsVesk.Server;

/// <summary>The tree, read from memory and kept in SQLite with one row for each record.</summary>
internal sealed partial class Store : IDisposable
{
    private const string FileName = "database.sqlite";
    private const int Full = 13;

    // The exclusive lock keeps out a second server, whose copy of the tree would drift from ours. With a write-ahead log,
    // a commit has reached the operating system when it returns, and so outlives this process without waiting for the disk.
    private const string Schema = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS records (path TEXT PRIMARY KEY, json BLOB NOT NULL, owner TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS ids (id TEXT PRIMARY KEY, owner TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS allowances (kind TEXT NOT NULL, network TEXT NOT NULL, uses REAL NOT NULL, at INTEGER NOT NULL, PRIMARY KEY (kind, network)) WITHOUT ROWID;
        """;

    // When an id's last record went; null while it has one.
    private const string AddGone = """
        ALTER TABLE ids ADD COLUMN gone INTEGER;
        """;

    // Data kept before the server knew when it stored a record reads as stored long ago.
    private const string AddStoredAt = """
        ALTER TABLE records ADD COLUMN stored INTEGER NOT NULL DEFAULT 0;
        """;

    // The address from which a record or a claim came, which bounds what one address holds.
    private const string AddNetwork = """
        ALTER TABLE records ADD COLUMN network TEXT NOT NULL DEFAULT '';
        ALTER TABLE ids ADD COLUMN network TEXT NOT NULL DEFAULT '';
        """;

    // '0' follows '/', so the range holds exactly the paths below this one.
    private const string Replace = """
        DELETE FROM records WHERE path = $path OR (path > $path || '/' AND path < $path || '0');
        INSERT INTO records SELECT $path, $json, $owner, $stored, $network WHERE $json IS NOT NULL;
        UPDATE ids SET gone = $gone WHERE id = $user;
        """;

    private const string ClaimId = """
        INSERT OR REPLACE INTO ids (id, owner, gone, network) VALUES ($id, $owner, $gone, $network);
        """;

    private const string Use = """
        INSERT OR REPLACE INTO allowances (kind, network, uses, at) VALUES ($kind, $network, $uses, $at);
        """;

    private readonly SqliteConnection _connection;
    private readonly TimeProvider _clock;
    private readonly ILogger _log;
    private readonly SemaphoreSlim _writer = new(1);
    private readonly IdOwners _ids;
    private readonly Budget _budget = new();
    private readonly NetworkBudget _networks;
    private readonly SpareSpace _reserve;
    private readonly Allowance _signIns;
    private readonly Allowance _counters;
    private volatile JsonTree _tree = JsonTree.Empty;

    public Store(ServerOptions options, TimeProvider clock, ILogger log)
    {
        (_clock, _log) = (clock, log);
        (_ids, _networks) = (new() { MaxIdsPerNetwork = options.IdsPerAddress }, new(options));
        _signIns = new("sign-ins", options.SignInsPerHour, TimeSpan.FromHours(1));
        _counters = new("counters", options.CountersPerDay, TimeSpan.FromDays(1));
        Directory.CreateDirectory(options.DataFolder);
        _reserve = new(Path.Combine(options.DataFolder, "spare-space"));
        _reserve.Keep();
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(options.DataFolder, FileName), Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(source.ToString());
        try
        {
            Load(options.MaxPages);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public JsonTree Tree => _tree;

    public long Now => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Takes a sign-in from the network's allowance, or tells how long until it has one.</summary>
    public async Task<TimeSpan?> SignInAsync(string network)
    {
        await _writer.WaitAsync();
        try
        {
            long now = Now;
            if (_signIns.Wait(network, now) is { } wait)
                return wait;
            Take(_signIns, network, now);
            return null;
        }
        finally
        {
            _writer.Release();
        }
    }

    /// <summary>Answers the change as it was stored, with its date.</summary>
    /// <exception cref="RefusedException">The change is not allowed or cannot be stored, and nothing has changed.</exception>
    public async Task<Change> ApplyAsync(Change change)
    {
        await _writer.WaitAsync();
        try
        {
            long now = Now;
            string? Owner(string id) => _ids.Holder(id, now);
            var admitted = AccessRules.Admit(_tree, change, now, Owner);
            AccessRules.RequireRoom(_tree, change);
            change = _tree.Stamp(admitted, now);
            string network = change.Network;
            List<(string Id, long? Gone)> claims = [];
            if (_ids.Check(_tree, change, now) is { } claimed)
                claims.Add((claimed, null));
            var taken = AccessRules.Unowned(_tree, change, Owner).ToList();
            _ids.CheckRoomFor(change, taken.Count, now);
            claims.AddRange(taken.Select(id => (id, (long?)now)));
            _budget.Check(_tree, change, now);

            // Nothing removes the game counters, so what an address adds of them is bounded by the day.
            bool counter = IsCounter(change.Path) && change.Json is not null;
            if (counter && _counters.Wait(network, now) is not null)
                throw RefusedException.TooLarge($"This address has written its {_counters.PerPeriod} game counters for the day.");

            // A room counts for the address that made it, whoever joins or leaves it later.
            if (change.Path.Keys is [TreeShape.Rooms, _, _, TreeShape.InfoRoom] && _tree.RecordAt(change.Path) is { } room)
                change = change with { Network = room.Network };
            _networks.Check(_tree, change);
            string? user = change.Path.Keys[0] is TreeShape.Leaderboard or TreeShape.Presence ? change.Path.Keys[1] : null;
            long? gone = user is null ? null : IdOwners.GoneAfter(_tree, change, claims.Count == 0 ? _ids.Gone(user) : null, now);

            Save(change, claims, network, user, gone);
            if (counter)
                Take(_counters, network, now);
            _budget.Apply(_tree, change, now);
            _networks.Apply(_tree, change);
            foreach (var (id, since) in claims)
                _ids.Claim(id, change.Owner, network, since);
            if (user is not null)
                _ids.Mark(user, gone);

            // Nothing reads the game counters but whoever runs the server, so they stay on the disk alone.
            if (!IsCounter(change.Path))
                _tree = _tree.With(change);
            return change;
        }
        finally
        {
            _writer.Release();
        }
    }

    public void Dispose() => _connection.Dispose();

    private static bool IsCounter(DatabasePath path) => path.Keys[0] == TreeShape.Counters;

    private void Load(int maxPages)
    {
        _connection.Open();
        Execute(Schema);
        if (Scalar("SELECT COUNT(*) FROM pragma_table_info('records') WHERE name = 'stored'") == 0)
            Execute(AddStoredAt);
        if (Scalar("SELECT COUNT(*) FROM pragma_table_info('ids') WHERE name = 'gone'") == 0)
            Execute(AddGone);
        if (Scalar("SELECT COUNT(*) FROM pragma_table_info('records') WHERE name = 'network'") == 0)
            Execute(AddNetwork);
        if (maxPages > 0)
            Scalar($"PRAGMA max_page_count = {maxPages}");

        // The game counters stay on the disk; '0' follows '/'.
        using (var select = new SqliteCommand($"SELECT path, json, owner, stored, network FROM records WHERE path < '{TreeShape.Counters}/' OR path >= '{TreeShape.Counters}0'", _connection))
        using (var rows = select.ExecuteReader())
        {
            while (rows.Read())
            {
                var record = new Change(DatabasePath.Parse(rows.GetString(0)), rows.GetFieldValue<byte[]>(1), rows.GetString(2))
                {
                    StoredAt = rows.GetInt64(3),
                    Network = Network.Of(rows.GetString(4)),
                };
                _budget.Load(record, Now);
                _networks.Apply(_tree, record);
                _tree = _tree.With(record);
            }
        }

        // Ids kept from before the server noted when their records went count as gone from now on.
        using (var mark = new SqliteCommand("UPDATE ids SET gone = $now WHERE gone IS NULL AND id NOT IN (SELECT substr(path, instr(path, '/') + 1) FROM records WHERE path LIKE 'Users%')", _connection))
        {
            mark.Parameters.AddWithValue("$now", Now);
            mark.ExecuteNonQuery();
        }

        // A lapsed claim holds nothing back, and would only take up memory.
        using (var forget = new SqliteCommand("DELETE FROM ids WHERE gone <= $lapsed", _connection))
        {
            forget.Parameters.AddWithValue("$lapsed", Now - (long)IdOwners.ClaimLapse.TotalMilliseconds);
            forget.ExecuteNonQuery();
        }

        using (var select = new SqliteCommand("SELECT id, owner, gone, network FROM ids", _connection))
        using (var rows = select.ExecuteReader())
        {
            while (rows.Read())
                _ids.Claim(rows.GetString(0), rows.GetString(1), Network.Of(rows.GetString(3)), rows.IsDBNull(2) ? null : rows.GetInt64(2));
        }

        List<(string Kind, string Network)> whole = [];
        using (var select = new SqliteCommand("SELECT kind, network, uses, at FROM allowances", _connection))
        using (var rows = select.ExecuteReader())
        {
            while (rows.Read())
            {
                var allowance = rows.GetString(0) == _signIns.Kind ? _signIns : _counters;
                if (!allowance.Load(rows.GetString(1), new(rows.GetDouble(2), rows.GetInt64(3)), Now))
                    whole.Add((rows.GetString(0), rows.GetString(1)));
            }
        }

        foreach (var (kind, network) in whole)
        {
            using var forget = new SqliteCommand("DELETE FROM allowances WHERE kind = $kind AND network = $network", _connection);
            forget.Parameters.AddWithValue("$kind", kind);
            forget.Parameters.AddWithValue("$network", network);
            forget.ExecuteNonQuery();
        }

        // Records written before ids had owners give theirs to their writers, the leaderboard's first.
        foreach (var record in _tree.Records(DatabasePath.Root / TreeShape.Leaderboard).Concat(_tree.Records(DatabasePath.Root / TreeShape.Presence)))
        {
            if (record.Path.Keys is [_, var id] && _ids.Owner(id) is null)
            {
                using var insert = new SqliteCommand("INSERT INTO ids (id, owner, network) VALUES ($id, $owner, $network)", _connection);
                insert.Parameters.AddWithValue("$id", id);
                insert.Parameters.AddWithValue("$owner", record.Owner);
                insert.Parameters.AddWithValue("$network", record.Network);
                insert.ExecuteNonQuery();
                _ids.Claim(id, record.Owner, record.Network);
            }
        }
    }

    /// <exception cref="RefusedException">SQLite could not store the change; the log has one line about it.</exception>
    private void Save(Change change, List<(string Id, long? Gone)> claims, string network, string? user, long? gone)
    {
        try
        {
            Commit(change, claims, network, user, gone);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full && change.Json is null && _reserve.Free())
        {
            // A removal on a full disk takes the space kept for it, so that a clean-up can make room again.
            try
            {
                Commit(change, claims, network, user, gone);
            }
            catch (SqliteException again)
            {
                Refuse(change, again);
            }

            // What the removal freed holds the log's pages; then the space is kept again, as far as there is any.
            try
            {
                Scalar("PRAGMA wal_checkpoint(TRUNCATE)");
            }
            catch (SqliteException)
            {
            }

            _reserve.Keep();
        }
        catch (SqliteException error)
        {
            Refuse(change, error);
        }
    }

    /// <summary>
    /// Takes a use and keeps what is left in the data file. A full disk takes nothing from the use: a sign-in stores nothing
    /// else, and a removal, which frees space, needs one.
    /// </summary>
    private void Take(Allowance allowance, string network, long now)
    {
        var left = allowance.Take(network, now);
        using var command = new SqliteCommand(Use, _connection);
        command.Parameters.AddWithValue("$kind", allowance.Kind);
        command.Parameters.AddWithValue("$network", network);
        command.Parameters.AddWithValue("$uses", left.Uses);
        command.Parameters.AddWithValue("$at", left.At);
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException error) when (error.SqliteErrorCode == Full)
        {
        }
    }

    private void Commit(Change change, List<(string Id, long? Gone)> claims, string network, string? user, long? gone)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var (id, since) in claims)
        {
            using var claim = new SqliteCommand(ClaimId, _connection, transaction);
            claim.Parameters.AddWithValue("$id", id);
            claim.Parameters.AddWithValue("$owner", change.Owner);
            claim.Parameters.AddWithValue("$gone", (object?)since ?? DBNull.Value);
            claim.Parameters.AddWithValue("$network", network);
            claim.ExecuteNonQuery();
        }

        using var command = new SqliteCommand(Replace, _connection, transaction);
        command.Parameters.AddWithValue("$path", change.Path.ToString());
        command.Parameters.AddWithValue("$json", (object?)change.Json ?? DBNull.Value);
        command.Parameters.AddWithValue("$owner", change.Owner);
        command.Parameters.AddWithValue("$stored", change.StoredAt);
        command.Parameters.AddWithValue("$network", change.Network);
        command.Parameters.AddWithValue("$user", (object?)user ?? DBNull.Value);
        command.Parameters.AddWithValue("$gone", (object?)gone ?? DBNull.Value);
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private void Refuse(Change change, SqliteException error)
    {
        bool full = error.SqliteErrorCode == Full;
        LogRefusedWrite(change.Path.ToString(), full ? "the disk is full" : error.Message.TrimEnd('.'));
        throw full
            ? new RefusedException(StatusCodes.Status507InsufficientStorage, "The server's disk is full.")
            : new RefusedException(StatusCodes.Status500InternalServerError, "The server could not store the write.");
    }

    private void Execute(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        command.ExecuteNonQuery();
    }

    private long Scalar(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    [LoggerMessage(EventId = 1, Level = LogLevel.Error, Message = "Refused a write to {Path}: {Reason}.")]
    private partial void LogRefusedWrite(string path, string reason);
}
