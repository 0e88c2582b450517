/*
 * Checks that TNAppState turns the world's background and foreground moves into callbacks, log
 * lines and flags. The field initializer builds the fixture first, so the constructor initializes
 * the singleton and binds its two "Test" callbacks against a fresh world and bus. Both callbacks
 * append to _calls, so the tests can compare what ran and in which order. Some tests go through
 * the world and a step; others send the two events straight on the bus.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class AppStateTests : IDisposable
{
    private const string BackgroundLine = "[TNAppState]应用切入到了后台";
    private const string ForegroundLine = "[TNAppState]应用回到了前台";

    private readonly FrameworkFixture _f = new();
    private readonly List<string> _calls = [];
    private readonly TNAppState _state;

    public AppStateTests()
    {
        _state = TNAppState.Instance;
        _state.Initialize();
        _state.BindEvent_OnGameInBackgroud(() => _calls.Add("background"), "Test");
        _state.BindEvent_OnGameIsFocused(() => _calls.Add("foreground"), "Test");
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Going_away_and_coming_back_runs_each_side_once()
    {
        _f.World.EnterBackground();
        _f.Step();
        Assert.Equal(["background"], _calls);
        Assert.Equal([BackgroundLine], _f.At(LogLevel.Info).Where(l => l.StartsWith("[TNAppState]")));

        _f.World.ReturnFromBackground();
        _f.Step();
        Assert.Equal(["background", "foreground"], _calls);
        Assert.Contains(ForegroundLine, _f.At(LogLevel.Info));
        Assert.False(_state.isPause);
        Assert.True(_state.isFocus);
    }

    [Fact]
    public void Focus_changes_without_a_pause_send_nothing()
    {
        // Focus is lost and regained within one step, with no background move between.
        _f.World.PostAppFocused(false);
        _f.World.PostAppFocused(true);
        _f.Step();
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_name_holds_one_callback_and_unbinding_clears_it_from_both_moments()
    {
        // The name "Test" is already bound to this moment by the constructor, so this replaces
        // that callback: "foreground" must not show up below.
        _state.BindEvent_OnGameIsFocused(() => _calls.Add("second"), "Test");
        _state.BindEvent_OnGameIsFocused(() => _calls.Add("other"), "Other");
        GameEventMgr.Instance.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT);
        Assert.Equal(["second", "other"], _calls);

        _calls.Clear();
        _state.UnBindEvent("Test");
        GameEventMgr.Instance.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT);
        // The constructor's background callback is still bound until UnBindEvent, which takes just
        // the name; it would add "background" here if it survived.
        GameEventMgr.Instance.Send(TGlobalEvents.APP_ISBACKGROUND, TEventLayer.LayerEnum.KERNEL_EVT);
        Assert.Equal(["other"], _calls);
    }

    [Fact]
    public void A_callback_may_unbind_the_next_one_while_they_run()
    {
        // "Test" runs before "Later" and unbinds it before its turn, so the list must stay empty.
        _state.BindEvent_OnGameIsFocused(() => _state.UnBindEvent("Later"), "Test");
        _state.BindEvent_OnGameIsFocused(() => _calls.Add("later"), "Later");

        GameEventMgr.Instance.Send(TGlobalEvents.APP_ISFOCUS, TEventLayer.LayerEnum.KERNEL_EVT);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Destroying_the_tracker_unsubscribes_it()
    {
        _state.Object.Destroy();
        _f.World.EnterBackground();
        _f.Step();
        Assert.Empty(_calls);
        // The absent log line shows that the tracker itself no longer reacts, not merely that its
        // callbacks are gone.
        Assert.DoesNotContain(BackgroundLine, _f.At(LogLevel.Info));
    }
}
