/*
 * Checks how score and title data pass between the game and its backend, using a fake that notes
 * each call and holds its answer until Answer is called. That gap lets a test look at the state
 * before and after an answer.
 */
using Bakery.Game.Services.Backend;

namespace Bakery.Game.Tests.services.backend;

// The code under test logs, and the game's log catcher, tested in this collection, takes every thread's lines.
[Collection(Statics.Collection)]
public sealed class PF_DataTests
{
    [Fact]
    public void A_leaderboard_answer_replaces_the_list_with_value_name_and_id()
    {
        var backend = new FakeBackend { Board = [new LeaderboardEntry(0, 120, "Mimi", "1A2B"), new LeaderboardEntry(1, -3, "Ko", "9Z")] };
        var score = new PF_ScoreData(backend);

        score.GetScoreData("Sales", 10);
        backend.Answer();
        // Each list entry is keyed by position and packs value, name and id with @ between them.
        Assert.Equal(new Dictionary<int, string> { [0] = "120@Mimi@1A2B", [1] = "-3@Ko@9Z" }, score.DataList);

        // Without a board the two earlier entries stay, while the empty board further down clears
        // them.
        backend.Board = null;
        score.GetScoreDataPlayer("Sales", 5);
        backend.Answer();
        Assert.Equal(2, score.DataList.Count);

        backend.Board = [];
        score.GetScoreData("Sales", 10);
        backend.Answer();
        Assert.Empty(score.DataList);
        Assert.Equal(("GetLeaderboard", (object?)("Sales", 0, 10)), backend.Calls[0]);
    }

    [Fact]
    public void Reading_title_data_from_an_empty_cache_answers_empty_and_fetches()
    {
        var backend = new FakeBackend();
        var title = new PF_TitleData(backend);

        Assert.Equal("", title.ReedTitleData("Notice"));
        backend.Answer();
        // The second read is served from what the first one fetched, so there is still a single
        // call.
        Assert.Equal("Hi", title.ReedTitleData("Notice"));
        Assert.Single(backend.Calls);
    }

    [Fact]
    public void A_statistic_update_sends_one_named_value()
    {
        var backend = new FakeBackend();
        new PF_ScoreData(backend).SetScoreData("Sales", int.MaxValue);
        // The largest int has to arrive unchanged, without overflow or clamping.
        Assert.Equal([new StatisticUpdate("Sales", int.MaxValue)], (IReadOnlyList<StatisticUpdate>)backend.Calls.Single().Argument!);
    }
}
