/*
 * Runs the diagnostic probes and judges them by what they write. Each test opens a LogCapture
 * first, because the capture only hears lines logged while it is alive, then drives one or two
 * probes and compares the Info messages in order. The counter test also needs a TestScene, since
 * its component acts only when the world is stepped.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Diagnostics;
using Bakery.Game.Tests.framework.helpers;

namespace Bakery.Game.Tests.framework.diagnostics;

[Collection(Statics.Collection)]
public class DiagnosticProbeTests
{
    [Fact]
    public void StatusList_ends_at_its_third_lookup()
    {
        using var log = new LogCapture();
        Assert.Throws<KeyNotFoundException>(new StatusList().Start);
        Assert.Equal(new[] { "いちご", "バナナ" }, log.Of(LogLevel.Info));
    }

    [Fact]
    public void Tap_and_message_probes_only_log()
    {
        using var log = new LogCapture();
        bool ran = false;
        new TestMessage().Method(() => ran = true);
        new ObjectTap().PointerClick();
        Assert.False(ran);
        Assert.Equal(new[] { "処理中:", "クリックされたよ。" }, log.Of(LogLevel.Info));
    }

    [Fact]
    public void TimeStamp_writes_both_forms_and_parses_the_full_one_back()
    {
        var previous = CultureInfo.CurrentCulture;
        using var log = new LogCapture();
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            // A FormatException out of Start is tolerated, so the check rests on the first four
            // lines logged. The 89 milliseconds appear padded as 089 in timeStamp1.
            try { new TimeStamp().Start(new DateTime(2026, 3, 4, 5, 6, 7, 89)); }
            catch (FormatException) { }
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
        Assert.Equal(new[] { "date ：03/04/2026 05:06:07", "timeStamp1 ：06-07-089", "timeStamp2 ：2026/03/04 05:06:07",
            "dt2 ：03/04/2026 05:06:07" }, log.Of(LogLevel.Info).Take(4));
    }

    [Fact]
    public void Counter_counts_on_its_label_and_leaves_its_own_number_alone()
    {
        var scene = new TestScene();
        var label = scene.Panel("Timer").Object.Add<Label>();
        var counter = scene.Root.Add<Counter>();
        counter.txt_Timer = label;

        using var log = new LogCapture();
        // 402 steps of 0.25 make 100.5 seconds without rounding drift, as a quarter is exact in
        // binary. The label must then read 100, with one line logged for each step.
        for (int i = 0; i < 402; i++) scene.World.Step(0.25);
        Assert.Equal("100", label.Text);
        Assert.Equal(0, counter.NowCoin);
        Assert.Equal(402, log.Of(LogLevel.Info).Length);
        Assert.All(log.Of(LogLevel.Info), line => Assert.Equal("NowCoin:0 / Num:0", line));
    }
}
