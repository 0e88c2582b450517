/*
 * Stands in for a backend in tests that need to control when answers arrive. Each call is recorded
 * with its arguments, and logins, title data and leaderboards also queue an answer that waits for
 * Answer(). What a queued answer will be is settled when the call is made, not when it is
 * delivered. Answer() works until the queue is empty, so an answer queued by a callback is
 * delivered in the same run.
 */
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Tests.services.backend;

/// <summary>A backend that records each call and answers only when the test says so.</summary>
internal sealed class FakeBackend : IBackendClient
{
    public List<(string Call, object? Argument)> Calls { get; } = [];
    private readonly Queue<Action> _answers = new();

    /// <summary>What the next login answers; null answers with an error.</summary>
    public Func<string, bool, LoginResult?> OnLogin { get; set; } = (_, create) => new LoginResult("P1", "T", create);

    /// <summary>
    /// An empty list is a successful answer with no rows; null makes the leaderboard calls fail
    /// with status 500.
    /// </summary>
    public IReadOnlyList<LeaderboardEntry>? Board { get; set; } = [];

    /// <summary>Runs the answers given so far, in order.</summary>
    public void Answer()
    {
        while (_answers.Count > 0) _answers.Dequeue()();
    }

    public void LoginWithCustomID(string customId, bool createAccount, Action<LoginResult> result, Action<BackendError> error)
    {
        Calls.Add(("Login", (customId, createAccount)));
        // Asked at the time of the call, so replacing OnLogin later does not change an answer
        // already waiting.
        var answer = OnLogin(customId, createAccount);
        _answers.Enqueue(answer != null ? () => result(answer) : () => error(BackendError.AccountNotFound()));
    }

    /// <summary>
    /// Recorded only: no answer is queued, so neither callback runs, even after Answer().
    /// </summary>
    public void GetUserData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error) => Calls.Add(("GetUserData", null));

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, IReadOnlyList<string>? keysToRemove, Action result, Action<BackendError> error) =>
        Calls.Add(("UpdateUserData", data));

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>?> result, Action<BackendError> error)
    {
        Calls.Add(("GetTitleData", null));
        _answers.Enqueue(() => result(new Dictionary<string, string> { ["Notice"] = "Hi" }));
    }

    public void UpdatePlayerStatistics(IReadOnlyList<StatisticUpdate> statistics, Action result, Action<BackendError> error) =>
        Calls.Add(("UpdatePlayerStatistics", statistics));

    public void GetLeaderboard(string statisticName, int startPosition, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error)
    {
        Calls.Add(("GetLeaderboard", (statisticName, startPosition, maxResults)));
        // The local copy fixes the board for this call; setting Board afterwards affects later
        // calls.
        var board = Board;
        _answers.Enqueue(board != null ? () => result(board) : () => error(new BackendError(500, "InternalServerError", "down")));
    }

    /// <summary>
    /// Recorded under the name GetLeaderboard with a start of -1, which is how a test tells it from
    /// a request for the top rows.
    /// </summary>
    public void GetLeaderboardAroundPlayer(string statisticName, int maxResults, Action<IReadOnlyList<LeaderboardEntry>> result, Action<BackendError> error) =>
        GetLeaderboard(statisticName, -1, maxResults, result, error);
}
