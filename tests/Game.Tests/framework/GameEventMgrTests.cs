/*
 * Exercises the shared GameEventMgr: subscribing by key and layer, sending, unsubscribing and
 * cleaning up. Most tests subscribe Named listeners, which append their name to _calls and then
 * run an optional Body. The order in _calls is therefore the order of delivery, and a Body can
 * change the subscriptions in the middle of a send. The bus outlives a test, so the fixture
 * disposes it before and after each one.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;
using static Bakery.Game.Framework.TEventLayer.LayerEnum;

namespace Bakery.Game.Tests.framework;

/// <summary>
/// Tests of one xUnit collection run one after another, which the static bus and log need.
/// </summary>
[Collection(Statics.Collection)]
public sealed class GameEventMgrTests : IDisposable
{
    private const string RangeWarning = "键值超出TEventLayer的极限范围:";

    private readonly FrameworkFixture _f = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _f.Dispose();

    private static GameEventMgr Bus => GameEventMgr.Instance;

    /// <summary>A listener with a name, so a test can hand out the same one twice.</summary>
    public sealed class Named(string name, List<string> calls)
    {
        /// <summary>
        /// Runs after the name is recorded. It can be set or cleared after subscribing, because
        /// Listen reads it at each call.
        /// </summary>
        public Action<int, object?[]>? Body;
        public void Listen(int key, object?[] param)
        {
            calls.Add(name);
            Body?.Invoke(key, param);
        }
        /// <summary>
        /// Each read makes a new delegate, but delegates for the same method on the same object are
        /// equal. That lets a test subscribe through one read and unsubscribe through another.
        /// </summary>
        public OnEvent Listener => Listen;
    }

    private Named[] Listeners(params string[] names) => names.Select(n => new Named(n, _calls)).ToArray();

    private void SubscribeAll(TGlobalEvents key, params Named[] listeners)
    {
        // A refused subscription fails the test during setup instead of showing up later as a
        // missing call.
        foreach (var l in listeners) Assert.True(Bus.Subscribe(key, l.Listener, KERNEL_EVT));
    }

    [Fact]
    public void Background_and_focus_keys_are_separate_lists()
    {
        var (back, focus) = (new Named("back", _calls), new Named("focus", _calls));
        Bus.Subscribe(TGlobalEvents.APP_ISBACKGROUND, back.Listener, KERNEL_EVT);
        Bus.Subscribe(TGlobalEvents.APP_ISFOCUS, focus.Listener, KERNEL_EVT);

        Assert.True(Bus.Send(TGlobalEvents.APP_ISFOCUS, KERNEL_EVT));
        Assert.Equal(["focus"], _calls);
    }

    [Fact]
    public void Listeners_get_the_map_key_and_the_parameters()
    {
        var got = new List<(int, object?[])>();
        Bus.Subscribe(TGlobalEvents.PAUSE_GAME, (k, p) => got.Add((k, p)), AUDIO_EVT);

        Bus.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT, "a", 3);

        var (key, param) = Assert.Single(got);
        // The listener gets the bus's combined key, not the enum value that was sent: 132072 is 2
        // × 65536 + 1000, in line with 65536 keys to a layer.
        Assert.Equal(132072, key);
        Assert.Equal(["a", 3], param);
    }

    [Fact]
    public void Same_method_on_same_object_subscribes_once()
    {
        var one = new Named("one", _calls);
        Assert.True(Bus.Subscribe(TGlobalEvents.UI_LOCALIZE, one.Listener, UI_EVT));
        // The second read of Listener gives an equal delegate, so the bus refuses it, logs a
        // warning and still calls the listener once per send.
        Assert.False(Bus.Subscribe(TGlobalEvents.UI_LOCALIZE, one.Listener, UI_EVT));

        Bus.Send(TGlobalEvents.UI_LOCALIZE, UI_EVT);
        Assert.Equal(["one"], _calls);
        Assert.Contains("Already Register Same Event:UI_LOCALIZE", _f.At(LogLevel.Warning));
    }

    [Fact]
    public void Send_is_true_for_an_emptied_list_and_false_for_a_key_never_used()
    {
        var one = new Named("one", _calls);
        Bus.Subscribe(5, one.Listener, GAMEPLAY_EVT);
        // Unsubscribing empties the list but leaves the key known. The result of Send tells
        // whether the key has a list, not whether a listener ran.
        Bus.Unsubscribe(5, one.Listener, GAMEPLAY_EVT);

        Assert.True(Bus.Send(5, GAMEPLAY_EVT));
        Assert.False(Bus.Send(6, GAMEPLAY_EVT));
        Assert.Empty(_calls);
        Assert.Empty(_f.Lines);
    }

    /// <summary>
    /// Each row holds a function that builds the body from the listeners, since those do not exist
    /// yet when the rows are made.
    /// </summary>
    public static TheoryData<string, Func<Named[], Action<int, object?[]>>, string[], string[]> Removals => new()
    {
        // Which listener of a, b, c runs a body, what the first send calls, what a second send calls.
        { "a removes itself", l => (_, _) => Bus.Unsubscribe(1, l[0].Listener, KERNEL_EVT), ["a", "b", "c"], ["b", "c"] },
        { "a removes its successor", l => (_, _) => Bus.Unsubscribe(1, l[1].Listener, KERNEL_EVT), ["a", "c"], ["a", "c"] },
        {
            "a removes itself and its successor",
            l => (_, _) =>
            {
                // With a and b both gone, c moves from third place to first while the send is
                // under way, and must still be called exactly once.
                Bus.Unsubscribe(1, l[0].Listener, KERNEL_EVT);
                Bus.Unsubscribe(1, l[1].Listener, KERNEL_EVT);
            },
            ["a", "c"], ["c"]
        },
        {
            "a removes and re-adds its successor, which moves to the end",
            l => (_, _) =>
            {
                // Re-adding puts b behind c, and the running send still reaches it there: a, c, b.
                Bus.Unsubscribe(1, l[1].Listener, KERNEL_EVT);
                Bus.Subscribe(1, l[1].Listener, KERNEL_EVT);
            },
            ["a", "c", "b"], ["a", "c", "b"]
        },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Removal_during_a_send_skips_only_the_removed(string because, Func<Named[], Action<int, object?[]>> body, string[] first, string[] second)
    {
        var l = Listeners("a", "b", "c");
        l[0].Body = body(l);
        foreach (var x in l) Bus.Subscribe(1, x.Listener, KERNEL_EVT);

        Bus.Send(1, KERNEL_EVT);
        Assert.True(first.SequenceEqual(_calls), because + ": " + string.Join(",", _calls));
        _calls.Clear();
        // Without its body, a changes nothing in the second send, which then shows the list as the
        // first send left it.
        l[0].Body = null;
        Bus.Send(1, KERNEL_EVT);
        Assert.True(second.SequenceEqual(_calls), because + " (second send): " + string.Join(",", _calls));
    }

    [Fact]
    public void Listener_added_during_a_send_is_called_in_it_and_nested_sends_work()
    {
        var l = Listeners("a", "late", "inner");
        var nested = false;
        l[0].Body = (_, _) =>
        {
            // In the nested send a runs again and tries to add "late" a second time; the bus
            // refuses it, so "late" is in the list once.
            Bus.Subscribe(1, l[1].Listener, KERNEL_EVT);
            // Stops the recursion: without the flag, each send would call a, which would send
            // again without end.
            if (nested) return;
            nested = true;
            Bus.Send(1, KERNEL_EVT);
        };
        // This first removes a during the nested send, while the outer send is still inside a. The
        // outer send must carry on with "inner" and "late", neither skipped nor repeated.
        l[2].Body = (_, _) => Bus.Unsubscribe(1, l[0].Listener, KERNEL_EVT);
        SubscribeAll((TGlobalEvents)1, l[0], l[2]);

        Bus.Send(1, KERNEL_EVT);

        // Outer: a → (inner send: a, inner removes a, late) → inner, late.
        Assert.Equal(["a", "a", "inner", "late", "inner", "late"], _calls);
        _calls.Clear();
        Bus.Send(1, KERNEL_EVT);
        Assert.Equal(["inner", "late"], _calls);
    }

    [Fact]
    public void A_throwing_listener_stops_the_send()
    {
        var l = Listeners("a", "b");
        l[0].Body = (_, _) => throw new InvalidOperationException("boom");
        SubscribeAll(TGlobalEvents.APP_ISFOCUS, l);

        // The exception passes through Send to the caller, and b, next in line, is not called.
        Assert.Throws<InvalidOperationException>(() => Bus.Send(TGlobalEvents.APP_ISFOCUS, KERNEL_EVT));
        Assert.Equal(["a"], _calls);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(65535, true)]
    [InlineData(65536, false)]
    [InlineData(65537, false)]
    [InlineData(-1, false)]
    public void Keys_run_from_0_to_65535(int key, bool accepted)
    {
        var one = new Named("one", _calls);
        Assert.Equal(accepted, Bus.Subscribe(key, one.Listener, KERNEL_EVT));
        Assert.Equal(accepted, Bus.Send(key, KERNEL_EVT));
        // 65536 must not land on the next layer's key 0.
        Assert.False(Bus.Send(0, UI_EVT));
        Assert.Equal(accepted ? 1 : 0, _calls.Count);
        // One warning comes from Subscribe and one from Send, each ending in the refused key; the
        // send on the other layer adds none.
        if (!accepted)
            Assert.Equal([RangeWarning + key, RangeWarning + key], _f.At(LogLevel.Warning));
    }

    [Fact]
    public void Out_of_range_unsubscribe_never_reaches_the_next_layer()
    {
        var one = new Named("one", _calls);
        Bus.Subscribe(0, one.Listener, UI_EVT);
        // If the key were simply added to the layer's start, 65536 would reach key 0 of UI_EVT and
        // remove this same listener, leaving _calls empty.
        Bus.Unsubscribe(65536, one.Listener, KERNEL_EVT);

        Bus.Send(0, UI_EVT);
        Assert.Equal(["one"], _calls);
    }

    [Fact]
    public void Cleaning_up_a_layer_keeps_the_others()
    {
        var l = Listeners("kernel", "pause", "live", "ui0");
        Bus.Subscribe(TGlobalEvents.APP_ISFOCUS, l[0].Listener, KERNEL_EVT);
        Bus.Subscribe(TGlobalEvents.PAUSE_GAME, l[1].Listener, AUDIO_EVT);
        Bus.Subscribe(TGlobalEvents.LIVE_GAME, l[2].Listener, AUDIO_EVT);
        // Despite its name, the "ui0" listener sits on GAMEPLAY_EVT, a layer that the clean-up of
        // AUDIO_EVT must leave alone.
        Bus.Subscribe(0, l[3].Listener, GAMEPLAY_EVT);

        Bus.CleanUp(AUDIO_EVT);

        // CleanUp forgets the keys themselves, so Send returns false; after a plain Unsubscribe it
        // would still return true.
        Assert.False(Bus.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT));
        Assert.False(Bus.Send(TGlobalEvents.LIVE_GAME, AUDIO_EVT));
        Assert.True(Bus.Send(TGlobalEvents.APP_ISFOCUS, KERNEL_EVT));
        Assert.True(Bus.Send(0, GAMEPLAY_EVT));
        Assert.Equal(["kernel", "ui0"], _calls);

        Bus.CleanUpAll();
        Assert.False(Bus.Send(TGlobalEvents.APP_ISFOCUS, KERNEL_EVT));
    }
}
