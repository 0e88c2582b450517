/*
 * Calls the send methods of M_Analytics and checks both of their outputs: the event recorded by
 * the engine's analytics and the line written to the log. The sender comes from the running game,
 * so a few frames must pass before it can be used. Since the scenes report themselves too, the
 * tests note the number of events first and look only at those added after it. The last two tests
 * cover the screen events of the starting scenes and which sender M_Analytics.instance points to.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.analytics;

/// <summary>
/// Belongs to the shared statics collection because GamePlatform.Analytics and M_Analytics.instance
/// are static: xUnit does not run classes of one collection in parallel, so no other class in it
/// can add events in between.
/// </summary>
[Collection(Statics.Collection)]
public sealed class AnalyticsTests : IDisposable
{
    private readonly GameRig _rig = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// Looks the recorder up at each read, so a count taken before a send can be compared with the
    /// list after it.
    /// </summary>
    private static IReadOnlyList<AnalyticsEvent> Sent => ((RecordingEngineAnalytics)GamePlatform.Analytics).Events.Calls;

    /// <summary>
    /// Reading this runs two frames, in which a scene may send events of its own. Take the sender
    /// into a local before counting Sent, as the tests do, or those events are counted as the
    /// test's.
    /// </summary>
    private M_Analytics Sender
    {
        get
        {
            _rig.Run(GameRig.Frame * 2);
            return M_Analytics.instance!;
        }
    }

    public static TheoryData<string, string, string, string> Events => new()
    {
        { "Web", "Web", "LinkName", "MessageForm" },
        { "Story", "Story", "UnlockName", "Tutorial_End" },
        { "Todo", "ClearTodo", "UnlockName", "mission_03" },
        { "Recipe", "RecipeUnlock", "UnlockName", "recipe@bread_07" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_carries_its_one_text_parameter(string operation, string name, string key, string value)
    {
        var sender = Sender;
        var before = Sent.Count;
        Action<string> send = operation switch
        {
            "Web" => sender.SendWeb,
            "Story" => sender.SendStoryUnlock,
            "Todo" => sender.SendTodoClear,
            _ => sender.SendRecipeUnlock,
        };

        send(value);

        var sent = Assert.Single(Sent.Skip(before));
        Assert.Equal(name, sent.Name);
        Assert.Equal(new Dictionary<string, string> { [key] = value }, sent.Parameters);
        Assert.Contains($"@Analytics:{name}/{key}/{value}", _log.Of(LogLevel.Info));
    }

    [Theory]
    [InlineData("Video", "Megaphone")]
    [InlineData("Banner", "Bottom")]
    public void An_ad_event_has_exactly_the_placement_and_its_kind(string kind, string name)
    {
        var sender = Sender;
        var before = Sent.Count;

        if (kind == "Video") sender.SendAdVideo(name);
        else sender.SendAdBanner(name);

        var sent = Assert.Single(Sent.Skip(before));
        Assert.Equal("AD", sent.Name);
        // The kind serves twice, as the key of the placement's name and as the value of "All": a
        // video gives Video=Megaphone and All=Video. Comparing whole dictionaries rules out extra
        // parameters.
        Assert.Equal(new Dictionary<string, string> { [kind] = name, ["All"] = kind }, sent.Parameters);
        Assert.Contains($"@AnalyticsAD:AD/{kind}/{name}", _log.Of(LogLevel.Info));
    }

    [Fact]
    public void With_isDebug_nothing_is_sent_and_the_line_is_still_written()
    {
        var sender = Sender;
        // The flag stops the sending but not the logging, so the count stays the same while both
        // lines appear.
        sender.isDebug = true;
        var before = Sent.Count;

        sender.SendTodoClear("mission_03");
        sender.SendAdVideo("Megaphone");

        Assert.Equal(before, Sent.Count);
        Assert.Contains("@Analytics:ClearTodo/UnlockName/mission_03", _log.Of(LogLevel.Info));
        Assert.Contains("@AnalyticsAD:AD/Video/Megaphone", _log.Of(LogLevel.Info));
    }

    [Fact]
    public void Each_scene_reports_itself_on_its_first_frame()
    {
        Assert.True(_rig.RunUntil(() => _rig.IsLoaded(SceneNames.Title)));
        _rig.Run(0.2f);

        var screens = Sent.Where(e => e.Name == "Screen").Select(e => e.Parameters["ScreenName"]).ToArray();
        // The full list in order, so a scene that reports twice or not at all fails as well.
        Assert.Equal([SceneNames.Splash, SceneNames.Setup, SceneNames.Title], screens);
    }

    [Fact]
    public void The_last_sender_made_is_the_one_reached()
    {
        var first = Sender;
        var second = new SceneObject(_rig.Active!, "Analytics").Add<M_Analytics>();
        Assert.Same(second, M_Analytics.instance);
        second.Object.Destroy();
        // Destroying the second sender clears the instance and does not hand it back to the first,
        // although that one is still alive.
        _rig.Run(GameRig.Frame);
        Assert.Null(M_Analytics.instance);
        Assert.True(first.IsAlive);
    }
}
