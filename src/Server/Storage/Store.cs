using HeartsVesk.Platform;
using Microsoft.Data.Sqlite;

namespace HeartsVesk.Server;

/// <summary>The tree, read from memory and kept in SQLite with one row for each record.</summary>
internal sealed class Store : IDisposable
{
    private const string FileName = "database.sqlite";

    // The exclusive lock keeps out a second server, whose copy of the tree would drift from ours. With a write-ahead log,
    // a commit has reached the operating system when it returns, and so outlives this process without waiting for the disk.
    private const string Schema = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS records (path TEXT PRIMARY KEY, json BLOB NOT NULL, owner TEXT NOT NULL) WITHOUT ROWID;
        """;

    // '0' follows '/', so the range holds exactly the paths below this one.
    private const string Replace = """
        DELETE FROM records WHERE path = $path OR (path > $path || '/' AND path < $path || '0');
        INSERT INTO records SELECT $path, $json, $owner WHERE $json IS NOT NULL;
        """;

    private readonly SqliteConnection _connection;
    private readonly SemaphoreSlim _writer = new(1);
    private volatile JsonTree _tree = JsonTree.Empty;

    private readonly TimeProvider _time;

    public Store(string folder, TimeProvider? time = null)
    {
        _time = time ?? TimeProvider.System;
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(source.ToString());
        try
        {
            Load();
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public JsonTree Tree => _tree;

    public long Now => _time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Answers the change as it was stored, with its date.</summary>
    /// <exception cref="RefusedException">The change is not allowed, and nothing has changed.</exception>
    public async Task<Change> ApplyAsync(Change change)
    {
        await _writer.WaitAsync();
        try
        {
            if (AccessRules.Refusal(_tree, change) is { } reason)
                throw RefusedException.Forbidden(reason);

            change = _tree.Stamp(_tree.Widen(change), _time.GetUtcNow().ToUnixTimeMilliseconds());
            Save(change);
            _tree = _tree.With(change);
            return change;
        }
        finally
        {
            _writer.Release();
        }
    }

    public void Dispose() => _connection.Dispose();

    private void Load()
    {
        _connection.Open();
        using var create = new SqliteCommand(Schema, _connection);
        create.ExecuteNonQuery();

        using var select = new SqliteCommand("SELECT path, json, owner FROM records", _connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
            _tree = _tree.With(new(DatabasePath.Parse(rows.GetString(0)), rows.GetFieldValue<byte[]>(1), rows.GetString(2)));
    }

    private void Save(Change change)
    {
        using var transaction = _connection.BeginTransaction();
        using var command = new SqliteCommand(Replace, _connection, transaction);
        command.Parameters.AddWithValue("$path", change.Path.ToString());
        command.Parameters.AddWithValue("$json", (object?)change.Json ?? DBNull.Value);
        command.Parameters.AddWithValue("$owner", change.Owner);
        command.ExecuteNonQuery();
        transaction.Commit();
    }
}
