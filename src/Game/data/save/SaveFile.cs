using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Bakery.Game.Data;

/// <summary>
/// The save file: one SQLite table of typed entries, kept open for the process. Every write outside a
/// batch is its own transaction, synced to disk (write-ahead log, full sync) before it returns.
/// A file that is not a sound database is moved aside, never overwritten, and an empty save is used;
/// a file that merely cannot be opened now stays where it is and the open fails. Entry writes and batches
/// go through statements prepared once on the connection's own handle, so a write allocates nothing.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    private const int SqliteCorrupt = 11, SqliteNotADatabase = 26;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _read;
    private readonly SqliteCommand _write;
    private readonly int _ownerThread = Environment.CurrentManagedThreadId;
    private readonly sqlite3_stmt _upsert, _begin, _commit, _rollback;
    // Savepoints by depth, prepared when a batch first nests that deep.
    private readonly List<(sqlite3_stmt Save, sqlite3_stmt Release, sqlite3_stmt RollbackTo)> _savepoints = [];
    private byte[] _utf8 = new byte[1024];
    private int _batchDepth;

    private SaveFile(string path, SqliteConnection connection)
    {
        Path = path;
        _connection = connection;
        _read = Command("SELECT type, value FROM entries WHERE key = $key", "$key");
        _write = Command(
            "INSERT INTO entries(key, type, value) VALUES($key, $type, $value) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value",
            "$key", "$type", "$value");
        _upsert = Prepare(
            "INSERT INTO entries(key, type, value) VALUES(?1, ?2, ?3) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value");
        _begin = Prepare("BEGIN");
        _commit = Prepare("COMMIT");
        _rollback = Prepare("ROLLBACK");
    }

    public string Path { get; }

    public static SaveFile Open(string path)
    {
        if (File.Exists(path))
        {
            var connection = Connect(path);
            string? problem;
            try
            {
                problem = CheckSound(connection);
            }
            catch
            {
                connection.Dispose();
                throw;
            }
            if (problem == null) return Ready(path, connection);
            connection.Dispose();
            var kept = MoveAside(path);
            var fresh = Ready(path, Connect(path));
            fresh.Damage = $"The save file is damaged ({problem}); kept it as \"{System.IO.Path.GetFileName(kept)}\" and started an empty save.";
            return fresh;
        }
        return Ready(path, Connect(path));
    }

    /// <summary>
    /// Why the file found was moved aside, or null. The opener logs it once this file is in use: the
    /// error log saves its lines, and a save opened again from inside the log would be a second one.
    /// </summary>
    public string? Damage { get; private set; }

    /// <summary>Reads one entry; false when the key is absent.</summary>
    public bool TryRead(string key, out string type, out object? value)
    {
        CheckThread();
        _read.Parameters[0].Value = key;
        using var reader = _read.ExecuteReader();
        if (!reader.Read())
        {
            type = "";
            value = null;
            return false;
        }
        type = reader.GetString(0);
        value = reader.IsDBNull(1) ? null : reader.GetValue(1);
        return true;
    }

    public void Write(string key, string type, Column value)
    {
        CheckThread();
        var statement = _upsert;
        var rc = BindText(statement, 1, key);
        if (rc == raw.SQLITE_OK) rc = BindText(statement, 2, type);
        if (rc == raw.SQLITE_OK)
        {
            rc = value.Kind switch
            {
                ColumnKind.Integer => raw.sqlite3_bind_int64(statement, 3, value.Integer),
                ColumnKind.Text => BindText(statement, 3, value.Text),
                _ => raw.sqlite3_bind_null(statement, 3),
            };
        }
        if (rc == raw.SQLITE_OK) rc = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        raw.sqlite3_clear_bindings(statement);
        if (rc == raw.SQLITE_DONE) return;
        if (rc is raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
        {
            // The managed command waits out a busy file as every other access does.
            WriteWaiting(key, type, value.ToObject());
            return;
        }
        SqliteException.ThrowExceptionForRC(rc, _connection.Handle);
        throw new InvalidOperationException($"The save write ended with code {rc}.");
    }

    private void WriteWaiting(string key, string type, object value)
    {
        _write.Parameters[0].Value = key;
        _write.Parameters[1].Value = type;
        _write.Parameters[2].Value = value;
        _write.ExecuteNonQuery();
    }

    /// <summary>The stored keys in the order they were first written.</summary>
    public List<string> Keys()
    {
        CheckThread();
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key FROM entries ORDER BY rowid";
        using var reader = command.ExecuteReader();
        var keys = new List<string>();
        while (reader.Read()) keys.Add(reader.GetString(0));
        return keys;
    }

    /// <summary>Removes every entry in one statement, so a reset is never left half done.</summary>
    public void DeleteAll()
    {
        CheckThread();
        using var command = _connection.CreateCommand();
        command.CommandText = "DELETE FROM entries";
        command.ExecuteNonQuery();
    }

    /// <summary>A text kept beside the entries (never one of them), or null when none is kept under the name.</summary>
    public string? ReadSlot(string name)
    {
        CheckThread();
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT value FROM slots WHERE name = $name";
        command.Parameters.AddWithValue("$name", name);
        return command.ExecuteScalar() as string;
    }

    /// <summary>Keeps the text under the name (null removes it), durably or with the batch.</summary>
    public void WriteSlot(string name, string? value)
    {
        CheckThread();
        using var command = _connection.CreateCommand();
        command.CommandText = value == null
            ? "DELETE FROM slots WHERE name = $name"
            : "INSERT INTO slots(name, value) VALUES($name, $value) ON CONFLICT(name) DO UPDATE SET value = excluded.value";
        command.Parameters.AddWithValue("$name", name);
        if (value != null) command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    /// <summary>Starts the batch transaction, or joins it with a savepoint of its own.</summary>
    public void BeginBatch()
    {
        CheckThread();
        Run(_batchDepth == 0 ? _begin : Savepoint(_batchDepth).Save);
        _batchDepth++;
    }

    /// <summary>
    /// Leaves the batch; the outermost end commits every write of it at once. A scope left by an
    /// exception takes back its own writes, so a half-done action is never kept.
    /// </summary>
    public void EndBatch(bool failed)
    {
        CheckThread();
        if (_batchDepth == 0) return;
        if (--_batchDepth > 0)
        {
            var savepoint = _savepoints[_batchDepth - 1];
            if (failed) Run(savepoint.RollbackTo);
            Run(savepoint.Release);
            return;
        }
        if (!failed)
        {
            try
            {
                Run(_commit);
                return;
            }
            catch
            {
                // A commit that failed may leave the transaction open: take it back so the next write is its own.
                if (raw.sqlite3_get_autocommit(_connection.Handle) == 0) Run(_rollback);
                throw;
            }
        }
        Run(_rollback);
    }

    private (sqlite3_stmt Save, sqlite3_stmt Release, sqlite3_stmt RollbackTo) Savepoint(int depth)
    {
        while (_savepoints.Count < depth)
        {
            var name = SavepointName(_savepoints.Count + 1);
            _savepoints.Add((Prepare("SAVEPOINT " + name), Prepare("RELEASE " + name), Prepare("ROLLBACK TO " + name)));
        }
        return _savepoints[depth - 1];
    }

    private static string SavepointName(int depth) => "scope" + depth.ToString(CultureInfo.InvariantCulture);

    private sqlite3_stmt Prepare(string sql)
    {
        var rc = raw.sqlite3_prepare_v2(_connection.Handle, sql, out var statement);
        if (rc != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(rc, _connection.Handle);
        return statement;
    }

    private void Run(sqlite3_stmt statement)
    {
        var rc = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        if (rc is raw.SQLITE_DONE or raw.SQLITE_ROW) return;
        SqliteException.ThrowExceptionForRC(rc, _connection.Handle);
    }

    private int BindText(sqlite3_stmt statement, int index, ReadOnlySpan<char> text)
    {
        var length = Encoding.UTF8.GetMaxByteCount(text.Length);
        if (_utf8.Length < length) _utf8 = new byte[Math.Max(length, _utf8.Length * 2)];
        var written = Encoding.UTF8.GetBytes(text, _utf8);
        // An empty span would bind null, not an empty text.
        return written == 0
            ? raw.sqlite3_bind_text(statement, index, "")
            : raw.sqlite3_bind_text(statement, index, _utf8.AsSpan(0, written));
    }

    public void Dispose()
    {
        if (_batchDepth > 0 && raw.sqlite3_get_autocommit(_connection.Handle) == 0) raw.sqlite3_step(_rollback);
        _batchDepth = 0;
        foreach (var statement in new[] { _upsert, _begin, _commit, _rollback }) statement.Dispose();
        foreach (var (save, release, rollbackTo) in _savepoints)
        {
            save.Dispose();
            release.Dispose();
            rollbackTo.Dispose();
        }
        _read.Dispose();
        _write.Dispose();
        _connection.Dispose();
    }

    private SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters) command.Parameters.Add(new SqliteParameter { ParameterName = name });
        return command;
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Null when the file is a sound database, else what is wrong with it.</summary>
    private static string? CheckSound(SqliteConnection connection)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA quick_check";
            using var reader = command.ExecuteReader();
            var first = reader.Read() ? reader.GetString(0) : "no answer";
            return first == "ok" ? null : first;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            // Any other failure (busy, IO, no room) says nothing about the file: moving it aside would lose a good save.
            return e.Message;
        }
    }

    private static SaveFile Ready(string path, SqliteConnection connection)
    {
        using (var command = connection.CreateCommand())
        {
            command.CommandText =
                // Small pages for a new file: a write commits one page of a few short rows, and a smaller page syncs sooner.
                // A file made before keeps its pages.
                "PRAGMA page_size = 1024; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; " +
                "CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY, type TEXT NOT NULL, value); " +
                "CREATE TABLE IF NOT EXISTS slots(name TEXT PRIMARY KEY, value TEXT NOT NULL)";
            command.ExecuteNonQuery();
        }
        return new SaveFile(path, connection);
    }

    /// <summary>Moves the damaged file (and its journal files) to a name of its own; returns that name.</summary>
    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var kept = $"{path}.broken-{stamp}";
        for (var n = 2; File.Exists(kept); n++) kept = $"{path}.broken-{stamp}-{n}";
        File.Move(path, kept);
        foreach (var suffix in new[] { "-wal", "-shm" })
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, kept + suffix);
        }
        return kept;
    }

    /// <summary>Also asked by the store before a read it answers from memory.</summary>
    [Conditional("DEBUG")]
    public void CheckThread()
    {
        if (Environment.CurrentManagedThreadId != _ownerThread)
            throw new InvalidOperationException("The save store is used from the main thread only.");
    }
}
