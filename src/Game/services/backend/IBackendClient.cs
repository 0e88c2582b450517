namespace Bakery.Game.Services.Backend;

/// <summary>
/// The backend service: one account per custom id, its player data, the title's data and player
/// statistics. Every call ends in exactly one of its two callbacks, later, on the main thread (the
/// world's frame loop), never inside the call. Calls other than the login act on the account of the
/// last successful login.
/// </summary>
public interface IBackendClient
{
    void LoginWithCustomID(string customId, bool createAccount, Action<LoginResult> result, Action<BackendError> error);

    /// <summary>All keys of the player data; null data when the account holds none.</summary>
    void GetUserData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error);

    void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyList<string>? keysToRemove, Action result, Action<BackendError> error);

    /// <summary>All keys of the title data; null data when the title holds none.</summary>
    void GetTitleData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error);

    void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> statistics, Action result, Action<BackendError> error);

    /// <summary>Entries of the statistic from <paramref name="startPosition"/>, at most <paramref name="maxResults"/>.</summary>
    void GetLeaderboard(string statisticName, int startPosition, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error);

    /// <summary>At most <paramref name="maxResults"/> entries of the statistic centred on the logged-in player.</summary>
    void GetLeaderboardAroundPlayer(string statisticName, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error);
}
