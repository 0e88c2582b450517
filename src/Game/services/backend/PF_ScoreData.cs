/*
 * Sends a statistic value for the player to the backend and fetches leaderboards, general or
 * around the player. Both fetches share one pair of callbacks: a good answer is turned into a new
 * table that replaces the cache, while a failed one is only logged and leaves the previous table
 * readable. No method reports completion, so callers see a result only by reading the cache.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Services.Backend;

/// <summary>
/// A player statistic and its leaderboards. <see cref="DataList"/> maps a position to
/// "value@display name@player id" and is replaced whole by each leaderboard answer.
/// </summary>
public sealed class PF_ScoreData(IBackendClient client)
{
    public Dictionary<int, string> DataList { get; private set; } = [];

    public void SetScoreData(string rankingName, int scoreValue) => client.UpdatePlayerStatistics(
        [new StatisticUpdate(rankingName, scoreValue)],
        () => EngineLog.Info("スコアの更新が成功しました"),
        error => EngineLog.Error("スコアの更新に失敗しました\n" + error.Report));

    public void ScoreDataWrite(string rankingName, int scoreValue) => SetScoreData(rankingName, scoreValue);

    public void GetScoreData(string rankingName, int areaValue) =>
        client.GetLeaderboard(rankingName, 0, areaValue, Board, BoardFailed);

    public void ScoreDataRead(string rankingName, int areaValue) => GetScoreData(rankingName, areaValue);

    public void GetScoreDataPlayer(string rankingName, int areaValue) =>
        client.GetLeaderboardAroundPlayer(rankingName, areaValue, Board, BoardFailed);

    public void ScoreDataReadPlayer(string rankingName, int areaValue) => GetScoreDataPlayer(rankingName, areaValue);

    /// <summary>
    /// Keeps the given dictionary itself, not a copy, until the next leaderboard answer replaces
    /// it.
    /// </summary>
    public void SetDataList(Dictionary<int, string> dic) => DataList = dic;

    private void Board(IReadOnlyList<LeaderboardEntry> entries)
    {
        EngineLog.Info("ランキングの取得開始");
        var board = new Dictionary<int, string>();
        foreach (var e in entries)
        {
            EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"順位:{e.Position}/スコア:{e.StatValue}/名前:{e.DisplayName}/ID:{e.PlayerId}/"));
            // Assigning by index lets a repeated position overwrite the earlier entry instead of
            // throwing. Position 2 with value 1200 becomes key 2 and text starting "1200@".
            board[e.Position] = string.Create(CultureInfo.InvariantCulture, $"{e.StatValue}@{e.DisplayName}@{e.PlayerId}");
        }
        // Swapped in only when complete, so a table handed out earlier is not altered.
        DataList = board;
    }

    private static void BoardFailed(BackendError error) => EngineLog.Warning("ランキングの取得に失敗しました : " + error.Report);
}
