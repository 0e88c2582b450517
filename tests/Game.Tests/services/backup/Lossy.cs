/*
 * Wraps a backend client so that a test can cut off the answers to player-data writes. Logins,
 * reads, statistics and leaderboards go straight to the inner client, so a device can still log in
 * and fetch a backup while its writes fail.
 */
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Tests.services.backup;

/// <summary>
/// A backend whose player-data writes, while <paramref name="losing"/> says so, never answer: lost on
/// the way, or (with <paramref name="writeAnyway"/>) done with the answer lost, as when the device dies.
/// </summary>
internal sealed class Lossy(IBackendClient inner, Func<bool> losing, bool writeAnyway = false) : IBackendClient
{
    public void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyList<string>? keysToRemove, Action result, Action<BackendError> error)
    {
        // The condition is asked at each write, so a test can switch it in the middle of a
        // sequence. While it holds, neither callback runs, not even the error one, and the caller
        // has to end its own wait.
        if (!losing()) inner.UpdateUserData(data, keysToRemove, result, error);
        else if (writeAnyway) inner.UpdateUserData(data, keysToRemove, () => { }, _ => { });
    }

    public void LoginWithCustomID(string customId, bool createAccount, Action<LoginResult> result, Action<BackendError> error) =>
        inner.LoginWithCustomID(customId, createAccount, result, error);

    public void GetUserData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error) => inner.GetUserData(result, error);

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error) => inner.GetTitleData(result, error);

    public void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> statistics, Action result, Action<BackendError> error) =>
        inner.UpdatePlayerStatistics(statistics, result, error);

    public void GetLeaderboard(string statisticName, int startPosition, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error) =>
        inner.GetLeaderboard(statisticName, startPosition, maxResults, result, error);

    public void GetLeaderboardAroundPlayer(string statisticName, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error) =>
        inner.GetLeaderboardAroundPlayer(statisticName, maxResults, result, error);
}
