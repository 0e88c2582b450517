using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Bakery.Game.Data;

/// <summary>
/// The save file: one SQLite table of typed entries, kept open for the process. Every write outside a
/// batch is its own transaction, synced to disk (write-ahead log, full sync) before it returns.
/// A file that is not a sound database is moved aside, never overwritten, and an empty save is used;
/// a file that merely cannot be opened now stays where it is and the open fails.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    private const int SqliteCorrupt = 11, SqliteNotADatabase = 26;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _read;
    private readonly SqliteCommand _write;
    private readonly int _ownerThread = Environment.CurrentManagedThreadId;
    private SqliteTransaction? _batch;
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
        _read.Transaction = _batch;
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

    public void Write(string key, string type, object? value)
    {
        CheckThread();
        _write.Transaction = _batch;
        _write.Parameters[0].Value = key;
        _write.Parameters[1].Value = type;
        _write.Parameters[2].Value = value ?? DBNull.Value;
        _write.ExecuteNonQuery();
    }

    /// <summary>The stored keys in the order they were first written.</summary>
    public List<string> Keys()
    {
        CheckThread();
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key FROM entries ORDER BY rowid";
        command.Transaction = _batch;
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
        command.Transaction = _batch;
        command.ExecuteNonQuery();
    }

    /// <summary>A text kept beside the entries (never one of them), or null when none is kept under the name.</summary>
    public string? ReadSlot(string name)
    {
        CheckThread();
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT value FROM slots WHERE name = $name";
        command.Transaction = _batch;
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
        command.Transaction = _batch;
        command.Parameters.AddWithValue("$name", name);
        if (value != null) command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    /// <summary>Starts the batch transaction, or joins it with a savepoint of its own.</summary>
    public void BeginBatch()
    {
        CheckThread();
        if (_batchDepth == 0) _batch = _connection.BeginTransaction();
        else _batch!.Save(SavepointName(_batchDepth));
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
        var batch = _batch!;
        if (--_batchDepth > 0)
        {
            var name = SavepointName(_batchDepth);
            if (failed) batch.Rollback(name);
            batch.Release(name);
            return;
        }
        _batch = null;
        try
        {
            if (failed) batch.Rollback();
            else batch.Commit();
        }
        finally
        {
            batch.Dispose();
        }
    }

    private static string SavepointName(int depth) => "scope" + depth.ToString(CultureInfo.InvariantCulture);

    public void Dispose()
    {
        _batch?.Dispose();
        _batch = null;
        _batchDepth = 0;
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
