/*
 * Stores accounts, player data, statistics and title data in SQLite tables, which the constructor
 * creates if they are absent. Login turns a custom id into the player id that the other player
 * methods take as their key. Each public method that touches the database opens its own connection
 * through Open and disposes it on return, so no connection is shared between calls. Writes of
 * several rows run in one transaction, and both leaderboard methods cut their entries from the
 * full list built by Board.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Bakery.Game.Services.Backend;

/// <summary>
/// Backend accounts in one SQLite file: an account per custom id, its player data and statistics, and
/// the title's data. The offline backend and the loopback stand-in server both keep their accounts
/// here, so they answer alike. Safe to share between threads and processes (one connection per call).
/// </summary>
public sealed class BackendAccounts
{
    private readonly string _connection;

    public BackendAccounts(string path)
    {
        // SQLite creates a missing database file but not a missing folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        FilePath = path;
        _connection = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate }.ToString();
        using var db = Open();
        // Every statement can be repeated on an existing file, so opening it again keeps its data.
        // WAL lets readers go on while another connection writes.
        Run(db, null,
            "PRAGMA journal_mode = WAL;" +
            "CREATE TABLE IF NOT EXISTS accounts(custom_id TEXT PRIMARY KEY, player_id TEXT NOT NULL UNIQUE, display_name TEXT NOT NULL DEFAULT '');" +
            "CREATE TABLE IF NOT EXISTS user_data(player_id TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY(player_id, key));" +
            "CREATE TABLE IF NOT EXISTS statistics(player_id TEXT NOT NULL, name TEXT NOT NULL, value INTEGER NOT NULL, PRIMARY KEY(player_id, name));" +
            "CREATE TABLE IF NOT EXISTS title_data(key TEXT PRIMARY KEY, value TEXT NOT NULL);");
    }

    public string FilePath { get; }

    /// <summary>The account of the custom id, created when asked and absent; null with the error otherwise.</summary>
    public LoginResult? Login(string customId, bool createAccount, out BackendError? error)
    {
        error = null;
        if (!GameId.IsWellFormed(customId))
        {
            error = BackendError.InvalidCustomId();
            return null;
        }
        using var db = Open();
        // The transaction takes the write lock at its start, so two logins with the same new id
        // cannot both find no account and insert one.
        using var transaction = db.BeginTransaction();
        var player = Scalar(db, transaction, "SELECT player_id FROM accounts WHERE custom_id = $a", customId) as string;
        var created = false;
        if (player == null)
        {
            if (!createAccount)
            {
                error = BackendError.AccountNotFound();
                // Leaving without a commit rolls the transaction back as it is disposed; nothing
                // was written by then.
                return null;
            }
            // Eight random bytes give a player id of 16 hex digits; the UNIQUE column rejects one
            // that is already taken.
            player = Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
            Run(db, transaction, "INSERT INTO accounts(custom_id, player_id) VALUES($a, $b)", customId, player);
            created = true;
        }
        transaction.Commit();
        // The second value is 24 new random bytes as 48 hex digits, made at each login and not
        // stored in the database.
        return new LoginResult(player, Convert.ToHexString(RandomNumberGenerator.GetBytes(24)), created);
    }

    public Dictionary<string, string> UserData(string playerId) =>
        Pairs("SELECT key, value FROM user_data WHERE player_id = $a ORDER BY key", playerId);

    /// <summary>Writes and removes keys in one transaction.</summary>
    public void UpdateUserData(string playerId, IReadOnlyDictionary<string, string> data, IReadOnlyList<string>? remove)
    {
        using var db = Open();
        using var transaction = db.BeginTransaction();
        foreach (var (key, value) in data)
            Run(db, transaction, "INSERT OR REPLACE INTO user_data(player_id, key, value) VALUES($a, $b, $c)", playerId, key, value);
        // Removals run after the writes, so a key found in both lists ends up removed. A null list
        // removes nothing.
        foreach (var key in remove ?? [])
            Run(db, transaction, "DELETE FROM user_data WHERE player_id = $a AND key = $b", playerId, key);
        transaction.Commit();
    }

    public Dictionary<string, string> TitleData() => Pairs("SELECT key, value FROM title_data ORDER BY key");

    /// <summary>Set by whoever runs the title (tests, the stand-in's operator); the game only reads it.</summary>
    public void SetTitleData(string key, string value)
    {
        using var db = Open();
        Run(db, null, "INSERT OR REPLACE INTO title_data(key, value) VALUES($a, $b)", key, value);
    }

    /// <summary>
    /// An unknown player id matches no row, so the call then changes nothing and raises no error.
    /// </summary>
    public void SetDisplayName(string playerId, string name)
    {
        using var db = Open();
        Run(db, null, "UPDATE accounts SET display_name = $b WHERE player_id = $a", playerId, name);
    }

    public void UpdateStatistics(string playerId, IReadOnlyList<StatisticUpdate> statistics)
    {
        using var db = Open();
        using var transaction = db.BeginTransaction();
        // A new value replaces the stored one, even when it is lower; if a name occurs twice in
        // the list, the later entry stays.
        foreach (var s in statistics)
            Run(db, transaction, "INSERT OR REPLACE INTO statistics(player_id, name, value) VALUES($a, $b, $c)", playerId, s.StatisticName, s.Value);
        transaction.Commit();
    }

    /// <summary>The statistic's board, highest first (ties by account), positions from 0.</summary>
    public List<LeaderboardEntry> Leaderboard(string statistic, int start, int max)
    {
        var board = Board(statistic);
        // A negative start counts as 0 and a negative max gives an empty list. Positions come from
        // the full board, so a page starting at 10 has 10 as its first position.
        return board.Skip(Math.Max(0, start)).Take(Math.Max(0, max)).ToList();
    }

    /// <summary>At most <paramref name="max"/> entries with the player as near the middle as the board allows.</summary>
    public List<LeaderboardEntry> LeaderboardAround(string playerId, string statistic, int max)
    {
        var board = Board(statistic);
        var at = board.FindIndex(e => e.PlayerId == playerId);
        // A player without a value in this statistic is not on the board and gets an empty list.
        if (at < 0 || max <= 0) return [];
        // With 10 entries and max 5, a player at 4 gets positions 2 to 6. At 8 the start would be
        // 6, but it is held to 5, so the list still has five entries, 5 to 9. A board shorter than
        // max starts at 0 and is returned whole.
        var start = Math.Clamp(at - (max - 1) / 2, 0, Math.Max(0, board.Count - max));
        return board.Skip(start).Take(max).ToList();
    }

    /// <summary>
    /// The join leaves out statistics whose player has no account. A display name never set comes
    /// back as the column's default, an empty text.
    /// </summary>
    private List<LeaderboardEntry> Board(string statistic)
    {
        using var db = Open();
        using var command = Command(db, null,
            "SELECT s.value, a.display_name, s.player_id FROM statistics s JOIN accounts a ON a.player_id = s.player_id " +
            "WHERE s.name = $a ORDER BY s.value DESC, s.player_id", [statistic]);
        using var reader = command.ExecuteReader();
        var board = new List<LeaderboardEntry>();
        // The count before each add is the entry's position, so positions run from 0 in the
        // query's order and tied players get different ones.
        while (reader.Read())
            board.Add(new LeaderboardEntry(board.Count, (int)reader.GetInt64(0), reader.GetString(1), reader.GetString(2)));
        return board;
    }

    private Dictionary<string, string> Pairs(string sql, params object[] values)
    {
        using var db = Open();
        using var command = Command(db, null, sql, values);
        using var reader = command.ExecuteReader();
        var pairs = new Dictionary<string, string>();
        while (reader.Read()) pairs[reader.GetString(0)] = reader.GetString(1);
        return pairs;
    }

    private SqliteConnection Open()
    {
        var db = new SqliteConnection(_connection);
        db.Open();
        // The timeout belongs to the connection and not to the file, so each new connection sets
        // it: a call that meets a lock waits up to 5000 milliseconds before it fails.
        using var wait = db.CreateCommand();
        wait.CommandText = "PRAGMA busy_timeout = 5000";
        wait.ExecuteNonQuery();
        return db;
    }

    private static object? Scalar(SqliteConnection db, SqliteTransaction? transaction, string sql, params object[] values)
    {
        using var command = Command(db, transaction, sql, values);
        return command.ExecuteScalar();
    }

    private static void Run(SqliteConnection db, SqliteTransaction? transaction, string sql, params object[] values)
    {
        using var command = Command(db, transaction, sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Values are bound by position to $a, $b, $c and so on, so their order must follow the letters
    /// in the SQL and not where they appear: SetDisplayName passes the player id first because its
    /// WHERE uses $a.
    /// </summary>
    private static SqliteCommand Command(SqliteConnection db, SqliteTransaction? transaction, string sql, object[] values)
    {
        var command = db.CreateCommand();
        command.CommandText = sql;
        // A command on a connection with an open transaction has to carry that transaction, or
        // Microsoft.Data.Sqlite refuses to run it.
        command.Transaction = transaction;
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue("$" + (char)('a' + i), values[i]);
        return command;
    }
}
