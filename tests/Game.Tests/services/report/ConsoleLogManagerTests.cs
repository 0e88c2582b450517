/*
 * Tests the catcher that turns warnings, errors and exceptions into a bounded, ordered log and
 * saves it as it grows. An entry's key is the app version, a mark for the kind and the text, and
 * its value is the stack trace. Lines come in directly through HandleLog or by way of EngineLog;
 * those from another thread, or logged during a save, wait for the next frame. Most tests compare
 * the list in memory with DB.D_ConsoleLog, since the two must agree in content and order.
 * Restarting the scope shows what the save alone brings back.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Services.Report;

namespace Bakery.Game.Tests.services.report;

[Collection(Statics.Collection)]
public sealed class ConsoleLogManagerTests : IDisposable
{
    private readonly CatcherScope _scope = new();

    public void Dispose() => _scope.Dispose();

    private ConsoleLogManager Catcher => _scope.Catcher;

    [Fact]
    public void The_36th_distinct_warning_drops_the_five_oldest_and_is_the_newest()
    {
        // The limit is 35 entries. The 36th removes the five oldest at once, leaving 36 - 5 = 31
        // entries, numbers 6 to 36.
        for (var i = 1; i <= 36; i++) Catcher.HandleLog("warning " + i, "trace " + i, LogLevel.Warning);

        var expected = Enumerable.Range(6, 31).Select(i => "(1.2.3) Wg@ warning " + i).ToList();
        Assert.Equal(expected, _scope.Entries);
        Assert.Equal(expected, DB.D_ConsoleLog.Keys);
        Assert.Equal("trace 36", DB.D_ConsoleLog["(1.2.3) Wg@ warning 36"]);
    }

    [Fact]
    public void The_same_text_again_moves_to_the_newest_place_with_its_new_trace()
    {
        Catcher.HandleLog("oven missing", "first trace", LogLevel.Error);
        Catcher.HandleLog("basket empty", "b", LogLevel.Warning);

        // The trace is not part of the key, so this counts as the same entry: it leaves the first
        // place, goes in last and takes the new trace.
        Catcher.HandleLog("oven missing", "second trace", LogLevel.Error);

        Assert.Equal(["(1.2.3) Wg@ basket empty", "(1.2.3) Er@ oven missing"], _scope.Entries);
        Assert.Equal("second trace", DB.D_ConsoleLog["(1.2.3) Er@ oven missing"]);
    }

    /// <summary>
    /// Null stands for no entry at all: information is neither listed nor saved.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Error, "(1.2.3) Er@ x")]
    [InlineData(LogLevel.Warning, "(1.2.3) Wg@ x")]
    [InlineData(LogLevel.Exception, "(1.2.3) Ex@ x")]
    [InlineData(LogLevel.Info, null)]
    public void Each_kind_gets_its_mark_and_information_never_enters(LogLevel level, string? entry)
    {
        Catcher.HandleLog("x", "t", level);

        Assert.Equal(entry == null ? [] : [entry], _scope.Entries);
        Assert.Equal(entry == null ? 0 : 1, DB.D_ConsoleLog.Count);
    }

    [Fact]
    public void Lines_of_the_engine_log_reach_the_log_with_their_stack_trace_while_the_catcher_runs()
    {
        EngineLog.Warning("flour sack torn");
        EngineLog.Info("just saying");
        // Disabling the component has to end its listening, so the error below must not arrive.
        Catcher.IsEnabled = false;
        EngineLog.Error("after disabling");

        var entry = Assert.Single(ConsoleLogManager.logList);
        Assert.Equal("(1.2.3) Wg@ flour sack torn", entry.Key);
        // Finding this test's name in the trace shows that it was taken where the line was logged,
        // not later when it was stored.
        Assert.Contains(nameof(Lines_of_the_engine_log_reach_the_log_with_their_stack_trace_while_the_catcher_runs), entry.Value);
    }

    [Fact]
    public void A_failing_component_enters_as_an_exception()
    {
        new Bakery.Engine.Objects.SceneObject(_scope.World.Scenes.Create("Oops"), "Broken").Add<Thrower>();

        // The component throws in its frame. The engine logs that as an exception instead of
        // letting it out of Step, and the catcher picks up the line.
        _scope.Step();

        // Lines other tests log on their threads may come in with the frame too.
        var entry = Assert.Single(ConsoleLogManager.logList, e => e.Key.Contains("Thrower"));
        Assert.StartsWith("(1.2.3) Ex@ Thrower on \"Broken\" failed: System.InvalidOperationException: burnt", entry.Key);
        Assert.Contains(nameof(Thrower.Throw), entry.Value);
    }

    [Fact]
    public void Order_and_traces_survive_a_restart_and_the_next_entry_carries_the_new_version()
    {
        Catcher.HandleLog("b", "tb", LogLevel.Warning);
        Catcher.HandleLog("a", "ta", LogLevel.Error);
        Catcher.HandleLog("c", "tc", LogLevel.Warning);

        _scope.Restart("1.3.0");
        Assert.Equal(["(1.2.3) Wg@ b", "(1.2.3) Er@ a", "(1.2.3) Wg@ c"], _scope.Entries);

        // The version is part of the key, so the same text under 1.3.0 becomes a fourth entry and
        // leaves the old b with its trace in place.
        _scope.Catcher.HandleLog("b", "tb2", LogLevel.Warning);

        Assert.Equal(["(1.2.3) Wg@ b", "(1.2.3) Er@ a", "(1.2.3) Wg@ c", "(1.3.0) Wg@ b"], _scope.Entries);
        Assert.Equal(["tb", "ta", "tc", "tb2"], DB.D_ConsoleLog.Values);
    }

    [Fact]
    public void Removing_from_the_middle_keeps_the_newest_last_after_a_restart()
    {
        // A plain dictionary reuses the freed slot of a removed entry; the stored order must not.
        foreach (var name in new[] { "a", "b", "c", "d" }) Catcher.HandleLog(name, "", LogLevel.Warning);
        // Logging b again takes it out of the second place and appends it: a, c, d, b. Then e must
        // follow b and not fill the gap.
        Catcher.HandleLog("b", "", LogLevel.Warning);
        Catcher.HandleLog("e", "", LogLevel.Warning);

        _scope.Restart("1.2.3");

        // The last character of each key is the logged name, which is enough to compare the order.
        Assert.Equal(["a", "c", "d", "b", "e"], _scope.Entries.Select(e => e[^1..]));
    }

    /// <summary>
    /// The limits include the closing mark, so a cut text is exactly as long as the limit. For the
    /// entry, the version and kind in front count as well.
    /// </summary>
    [Fact]
    public void Huge_texts_and_traces_are_cut_and_marked()
    {
        Catcher.HandleLog(new string('m', 5000), new string('t', 20000), LogLevel.Error);

        var (entry, trace) = Assert.Single(ConsoleLogManager.logList);
        Assert.Equal(ConsoleLogManager.MaxEntryText, entry.Length);
        Assert.EndsWith("m…", entry);
        Assert.Equal(ConsoleLogManager.MaxStackTrace, trace.Length);
        Assert.EndsWith("t…", trace);
    }

    [Fact]
    public void A_cut_never_splits_a_surrogate_pair()
    {
        // The prefix "(1.2.3) Wg@ " takes 12 characters, so the first emoji starts 3 short of the
        // limit. Each emoji is two UTF-16 units, which leaves room for one whole emoji and the
        // mark.
        var text = new string('x', ConsoleLogManager.MaxEntryText - 15) + string.Concat(Enumerable.Repeat("🍞", 20));

        Catcher.HandleLog(text, "", LogLevel.Warning);

        var entry = Assert.Single(_scope.Entries);
        Assert.EndsWith("🍞…", entry);
        Assert.True(entry.Length <= ConsoleLogManager.MaxEntryText);
    }

    [Fact]
    public void Lines_from_another_thread_wait_for_the_next_frame()
    {
        var worker = new Thread(() => EngineLog.Warning("time server silent"));
        worker.Start();
        // Once joined, the worker has surely logged its line, so its absence below is down to the
        // queue and not to timing.
        worker.Join();

        Assert.DoesNotContain("(1.2.3) Wg@ time server silent", _scope.Entries);
        Assert.Empty(DB.D_ConsoleLog);

        _scope.Step();

        Assert.Contains("(1.2.3) Wg@ time server silent", _scope.Entries);
        Assert.Contains("(1.2.3) Wg@ time server silent", DB.D_ConsoleLog.Keys);
    }

    [Fact]
    public void A_line_logged_while_saving_is_queued_and_entered_next_frame()
    {
        // A damaged save file makes the store log an error when the catcher first opens it to save.
        _scope.Save.Restart();
        File.WriteAllText(_scope.Save.SavePath, "not a database");

        EngineLog.Warning("first");

        Assert.Equal(["(1.2.3) Wg@ first"], _scope.Entries);
        // The error raised by the save itself cannot be entered while that save is running, so it
        // waits. The count is a minimum because lines from other threads may be queued too.
        Assert.True(Catcher.Waiting >= 1);

        _scope.Step();

        Assert.Equal("(1.2.3) Wg@ first", _scope.Entries[0]);
        Assert.Contains(_scope.Entries, e => e.StartsWith("(1.2.3) Er@ The save file is damaged", StringComparison.Ordinal));
        // After the frame the queued error has been entered and saved, so the store matches the
        // list again.
        Assert.Equal(_scope.Entries, DB.D_ConsoleLog.Keys);
    }

    /// <summary>
    /// Three ways to be wrong: another stored type, the right type holding an object instead of a
    /// list of pairs, and a pair whose value is a number.
    /// </summary>
    [Theory]
    [InlineData("string", "hello")]
    [InlineData("map:string", "{\"not\":\"a list\"}")]
    [InlineData("map:string", "[[\"a\",1]]")]
    public void A_stored_log_that_is_not_a_map_starts_empty_and_says_why(string type, string stored)
    {
        _scope.Save.WriteRaw(nameof(DB.D_ConsoleLog), type, stored);

        // The catcher reads the stored log when it starts, so the raw value takes effect only
        // after a restart.
        _scope.Restart("1.2.3");

        Assert.Empty(_scope.Entries);
        Assert.Contains(_scope.Save.Errors, e => e.Contains("D_ConsoleLog"));
        // Bad stored data must not stop later saving: the next entry replaces it.
        _scope.Catcher.HandleLog("fresh", "t", LogLevel.Warning);
        Assert.Equal(["(1.2.3) Wg@ fresh"], DB.D_ConsoleLog.Keys);
    }

    /// <summary>
    /// A null trace becomes an empty text, so readers of the list need no null check, and the entry
    /// itself is kept.
    /// </summary>
    [Fact]
    public void A_stored_trace_of_null_reads_as_none()
    {
        _scope.Save.WriteRaw(nameof(DB.D_ConsoleLog), "map:string", "[[\"(1.0.0) Er@ old\",null]]");

        _scope.Restart("1.2.3");

        Assert.Equal("", ConsoleLogManager.logList["(1.0.0) Er@ old"]);
    }

    [Fact]
    public void A_second_catcher_destroys_its_object_and_the_first_stays_registered()
    {
        Catcher.HandleLog("kept", "", LogLevel.Warning);

        var second = _scope.AddSecondCatcher();

        Assert.False(second.IsAlive);
        Assert.Same(Catcher, ConsoleLogManager.instance);
        // The first catcher was created in the Main scene, so being in the kept layer means it was
        // moved there, where a change of scene does not remove it.
        Assert.Same(_scope.World.Scenes.KeptLayer, Catcher.Object.Scene);
        EngineLog.Warning("once");
        Assert.Equal(["(1.2.3) Wg@ kept", "(1.2.3) Wg@ once"], _scope.Entries);
    }

    private sealed class Thrower : Bakery.Engine.Objects.Component
    {
        /// <summary>
        /// The throw sits in a named method so that the test can look for that name in the recorded
        /// trace.
        /// </summary>
        protected override void Frame() => Throw();

        internal static void Throw() => throw new InvalidOperationException("burnt");
    }
}
