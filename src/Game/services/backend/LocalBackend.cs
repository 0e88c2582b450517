/*
 * Answers the backend calls from a local account store. Answer runs a call's store work at once,
 * gets back the callback that fits the outcome and posts it for later delivery. Every call but the
 * login goes through AsPlayer, which supplies the player id left by the last successful login or
 * posts a NotLoggedIn error. Since the work runs inside the call, a login already counts for the
 * next call, before its own callback has arrived.
 */
using Microsoft.Data.Sqlite;

namespace Bakery.Game.Services.Backend;

/// <summary>
/// The offline backend: accounts in a SQLite file of a folder shared by every save folder of this
/// machine, so two installs side by side can hand a save over. Calls run at once; their callbacks are
/// posted to the frame loop and arrive in the next frame.
/// </summary>
public sealed class LocalBackend(BackendAccounts accounts, Action<Action> post) : IBackendClient
{
    /// <summary>
    /// Set only by a successful login. A refused login or a storage failure keeps the earlier
    /// player, and a new instance starts without one.
    /// </summary>
    private string? _player;

    /// <summary>"BAKERY_BACKEND_DIR" when set, else a folder beside the users' own data folders.</summary>
    public static string DefaultPath
    {
        get
        {
            var folder = Environment.GetEnvironmentVariable("BAKERY_BACKEND_DIR");
            if (string.IsNullOrEmpty(folder))
            {
                var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
                // GetFolderPath gives an empty string when the system has no such folder;
                // combining that would yield a path relative to the working directory.
                if (string.IsNullOrEmpty(local)) local = Path.GetTempPath();
                folder = Path.Combine(local, "BakeryBackend");
            }
            return Path.Combine(folder, "accounts.db");
        }
    }

    public void LoginWithCustomID(string customId, bool createAccount, Action<LoginResult> result, Action<BackendError> error) =>
        Answer(error, () =>
        {
            // A null login must come with a reason in refused, since the error callback is given
            // it unchecked.
            var login = accounts.Login(customId, createAccount, out var refused);
            if (login == null) return () => error(refused!);
            _player = login.PlayerId;
            return () => result(login);
        });

    public void GetUserData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error) =>
        AsPlayer(error, player =>
        {
            var data = accounts.UserData(player);
            // An empty store is reported as null, as the interface promises.
            return () => result(data.Count == 0 ? null : data);
        });

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyList<string>? keysToRemove, Action result, Action<BackendError> error)
    {
        // The store gets its own copies, not the caller's collections. Copying happens before
        // Answer's try block, so a null dictionary throws to the caller instead of reaching the
        // error callback.
        var copy = new Dictionary<string, string>(data);
        var remove = keysToRemove?.ToList();
        AsPlayer(error, player =>
        {
            accounts.UpdateUserData(player, copy, remove);
            return result;
        });
    }

    /// <summary>
    /// Needs a login although the data belongs to no player; the id is only checked for, then
    /// ignored.
    /// </summary>
    public void GetTitleData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error) =>
        AsPlayer(error, _ =>
        {
            var data = accounts.TitleData();
            return () => result(data.Count == 0 ? null : data);
        });

    public void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> statistics, Action result, Action<BackendError> error)
    {
        var copy = statistics.ToList();
        AsPlayer(error, player =>
        {
            accounts.UpdateStatistics(player, copy);
            return result;
        });
    }

    public void GetLeaderboard(string statisticName, int startPosition, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error) =>
        AsPlayer(error, _ =>
        {
            var board = accounts.Leaderboard(statisticName, startPosition, maxResults);
            return () => result(board);
        });

    public void GetLeaderboardAroundPlayer(string statisticName, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error) =>
        AsPlayer(error, player =>
        {
            var board = accounts.LeaderboardAround(player, statisticName, maxResults);
            return () => result(board);
        });

    private void AsPlayer(Action<BackendError> error, Func<string, Action> work)
    {
        var player = _player;
        if (player == null)
        {
            // Posted rather than called directly, because callers may rely on no callback running
            // inside their call.
            post(() => error(BackendError.NotLoggedIn()));
            return;
        }
        Answer(error, () => work(player));
    }

    /// <summary>Runs the work now and posts the callback it picks, or the storage failure.</summary>
    private void Answer(Action<BackendError> error, Func<Action> work)
    {
        Action deliver;
        try
        {
            // The work must return its callback and not invoke it: run here, the callback would
            // fire inside the call, and a SqliteException of its own would be reported as a store
            // failure. Exceptions of other types pass to the caller, and then nothing is posted.
            deliver = work();
        }
        catch (SqliteException e)
        {
            var failure = new BackendError(503, "ServiceUnavailable", "local account store: " + e.Message);
            deliver = () => error(failure);
        }
        post(deliver);
    }
}
