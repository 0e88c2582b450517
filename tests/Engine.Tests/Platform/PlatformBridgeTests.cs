/*
 * Checks the bridge that carries messages from native code to handlers in the game, and calls the
 * other way. Deliver may run on any thread and only queues a message; Pump, called directly or by
 * the step of a world given to RunOn, hands the queued messages to the handlers on its own thread.
 * The constructor registers one receiver whose handlers record method, text and thread, and the
 * tests compare that record and the captured log. Names that are not registered lead to warnings,
 * not exceptions.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Engine.Tests.Support;

namespace Bakery.Engine.Tests.Platform;

[Collection(StaticStateCollection.Name)]
public sealed class PlatformBridgeTests : IDisposable
{
    private readonly PlatformBridge _bridge = new();
    private readonly LogCapture _log = new();
    /// <summary>
    /// The thread id is what lets a test prove that a handler ran on the pumping thread and not on
    /// the one that sent the message.
    /// </summary>
    private readonly List<(string Method, string Text, int Thread)> _received = new();

    public PlatformBridgeTests() =>
        _bridge.RegisterReceiver("TNADVessaMgr", new Dictionary<string, Action<string>>
        {
            ["onADCloseCallback"] = t => _received.Add(("onADCloseCallback", t, Environment.CurrentManagedThreadId)),
            ["onShowFailedCallback"] = t => _received.Add(("onShowFailedCallback", t, Environment.CurrentManagedThreadId)),
        });

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Message_from_a_worker_thread_reaches_its_handler_on_the_next_pump()
    {
        var worker = new Thread(() => _bridge.Deliver("TNADVessaMgr", "onADCloseCallback", "closed"));
        worker.Start();
        // Waiting for the worker makes sure that the message has been delivered, so the empty
        // record below is due to the queue and not to timing.
        worker.Join();
        Assert.Empty(_received);

        _bridge.Pump();

        Assert.Equal([("onADCloseCallback", "closed", Environment.CurrentManagedThreadId)], _received);
        // A second pump must not hand out the same message again.
        _bridge.Pump();
        Assert.Single(_received);
    }

    [Fact]
    public void A_world_hands_messages_to_handlers_in_its_frame_on_its_thread()
    {
        var world = new World();
        _bridge.RunOn(world);
        var worker = new Thread(() => _bridge.Deliver("TNADVessaMgr", "onShowFailedCallback", "no fill"));
        worker.Start();
        worker.Join();

        // No explicit pump here: RunOn ties the bridge to the world, and the step does the work.
        world.Step(0.016);

        Assert.Equal([("onShowFailedCallback", "no fill", Environment.CurrentManagedThreadId)], _received);
    }

    [Fact]
    public void Messages_keep_their_order_and_one_sent_during_a_pump_waits_for_the_next()
    {
        _bridge.RegisterReceiver("TandrelPaymentAndroidMgr", new Dictionary<string, Action<string>>
        {
            ["OnProcessPurchaseCallback"] = t =>
            {
                _received.Add(("OnProcessPurchaseCallback", t, 0));
                // Sent from inside a handler while the pump is running. It must wait for the next
                // pump, so the first one yields two texts and the second yields "later".
                _bridge.Deliver("TNADVessaMgr", "onADCloseCallback", "later");
            },
        });
        _bridge.Deliver("TNADVessaMgr", "onShowFailedCallback", "first");
        _bridge.Deliver("TandrelPaymentAndroidMgr", "OnProcessPurchaseCallback", "coin_s,9000,order1");

        _bridge.Pump();
        Assert.Equal(["first", "coin_s,9000,order1"], _received.Select(r => r.Text));
        _bridge.Pump();
        Assert.Equal("later", _received[^1].Text);
    }

    /// <summary>
    /// ToString exists on every .NET object, yet it must count as unknown: only names in the
    /// registered table can be reached. The receiver is looked up first, so an unknown one is
    /// reported even when the method name is valid.
    /// </summary>
    [Theory]
    [InlineData("NoSuchObject", "onADCloseCallback", "No receiver")]
    [InlineData("TNADVessaMgr", "ToString", "has no handler")]
    [InlineData("TNADVessaMgr", "", "has no handler")]
    [InlineData("", "onADCloseCallback", "No receiver")]
    public void Unknown_receiver_or_method_logs_a_warning_and_calls_nothing(string receiver, string method, string warning)
    {
        _bridge.Deliver(receiver, method, "text");
        _bridge.Pump();

        Assert.Empty(_received);
        Assert.NotEmpty(_log.Lines(LogLevel.Warning, warning));
    }

    [Fact]
    public void Empty_text_is_warned_about_and_still_handed_on()
    {
        _bridge.Deliver("TNADVessaMgr", "onShowFailedCallback", null);
        _bridge.Pump();

        // The null text reaches the handler as an empty string, so handlers need not check for
        // null.
        Assert.Equal([("onShowFailedCallback", "", Environment.CurrentManagedThreadId)], _received);
        Assert.NotEmpty(_log.Lines(LogLevel.Warning, "empty text"));
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_next_message_still_arrives()
    {
        _bridge.RegisterReceiver("Broken", new Dictionary<string, Action<string>> { ["Go"] = _ => throw new FormatException("bad answer") });
        _bridge.Deliver("Broken", "Go", "x");
        // Queued behind the throwing handler and pumped together with it: the exception must be
        // caught for each message, or this one would be lost.
        _bridge.Deliver("TNADVessaMgr", "onADCloseCallback", "y");

        _bridge.Pump();

        Assert.NotEmpty(_log.Lines(LogLevel.Error, "bad answer"));
        Assert.Equal("y", Assert.Single(_received).Text);
    }

    [Fact]
    public void Receiver_whose_owner_is_gone_gets_nothing()
    {
        var owner = new Owner();
        var calls = 0;
        _bridge.RegisterReceiver("Gone", new Dictionary<string, Action<string>> { ["Go"] = _ => calls++ }, owner);
        // The owner dies after registering, so its lifetime has to be checked when the message is
        // handled, not only at registration.
        owner.IsAlive = false;

        _bridge.Deliver("Gone", "Go", "x");
        _bridge.Pump();

        Assert.Equal(0, calls);
        Assert.NotEmpty(_log.Lines(LogLevel.Warning, "Gone"));
    }

    [Fact]
    public void Calls_reach_only_defined_methods_of_registered_classes()
    {
        _bridge.Register(new PlatformClass("com.example.Native").Define("Answer", args => $"got {args[0]}"));

        Assert.Equal((object)"got 42", _bridge.Call("com.example.Native", "Answer", 42));
        Assert.Null(_bridge.Call("com.example.Native", "GetType"));
        Assert.Null(_bridge.Call("com.example.Missing", "Answer"));
        // The method runs but answers with the text "got 1", which is not a bool, so the caller
        // gets its fallback.
        Assert.False(_bridge.CallOr("com.example.Native", "Answer", false, 1));
        // Three calls above gave no usable answer, yet only two warnings with this prefix are
        // expected.
        Assert.Equal(2, _log.Lines(LogLevel.Warning, "com.example").Count);
    }

    private sealed class Owner : ILifetime
    {
        public bool IsAlive { get; set; } = true;
    }
}
