/*
 * Pins the date helpers of S_Time: event periods, compact dates, elapsed whole units and joined
 * numbers. The device clock is held still through StandAt, so edges can be tested to the second.
 * Many checks repeat under several cultures, since results must not depend on the current one.
 * Dispose puts back both the clock and the culture after each test.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;

namespace Bakery.Game.Tests.framework;

[Collection(Statics.Collection)]
public sealed class S_TimeTests : IDisposable
{
    /// <summary>
    /// Start and end are joined by '@', each written as year, month, day, hour and minute.
    /// </summary>
    private const string Halloween = "2020_10_31_00_00@2020_11_15_00_00";
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        DeviceClock.Reset();
        CultureInfo.CurrentCulture = _culture;
    }

    private static void StandAt(DateTime now) => DeviceClock.Source = () => now;

    /// <summary>
    /// The cultures differ in ways that upset date code: th-TH counts Buddhist years, so 2021 would
    /// print as 2564, de-DE writes dates with dots, and tr-TR has its own casing of the letter i.
    /// </summary>
    private static readonly string[] CultureNames = { "de-DE", "th-TH", "tr-TR", "en-US" };

    public static TheoryData<string> Cultures => new(CultureNames);

    /// <summary>
    /// Phase 0 is before, 1 during and 2 after. Both edges come up to 59 s early, as they do when
    /// the distance is counted in whole minutes: at 23:59:00 one minute is left, while at 23:59:01
    /// the 59 s count as none. In the reversed period a time past the end gives 2 although the
    /// start is still ahead, so the end decides.
    /// </summary>
    public static TheoryData<string, string, int> Phases => new()
    {
        { Halloween, "2020-10-30 23:59:00", 0 },
        { Halloween, "2020-10-30 23:59:01", 1 },
        { Halloween, "2020-11-14 23:59:00", 1 },
        { Halloween, "2020-11-14 23:59:01", 2 },
        { Halloween, "2021-01-01 00:00:00", 2 },
        { Halloween, "2019-01-01 00:00:00", 0 },
        // An end before the start is never "during".
        { "2020_11_15_00_00@2020_10_31_00_00", "2020-11-01 00:00:00", 2 },
        { "2020_11_15_00_00@2020_10_31_00_00", "2020-10-01 00:00:00", 0 },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void Event_phase_at_the_edges(string period, string now, int phase)
    {
        foreach (var culture in CultureNames)
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            // Parsed with the invariant culture because the current one has just been changed, and
            // th-TH would read the year differently.
            StandAt(DateTime.Parse(now, CultureInfo.InvariantCulture));
            Assert.Equal(phase, S_Time.IsEvent(period));
            Assert.Equal(phase == 1, S_Time.IsEventBool(period));
            var fields = period.Split('@');
            Assert.Equal(phase, S_Time.IsEvent(fields[0], fields[1]));
        }
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Compact_dates_read_by_digit_count_whatever_the_culture(string culture)
    {
        // The digit count chooses the precision: 6 for a month, taken as its first day, 8 for a
        // day, 10 with the hour, 12 with minutes and 14 with seconds. Underscores do not count.
        // The 10-digit number still fits an int, while the longer forms are passed as text.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        Assert.Equal(new DateTime(2021, 3, 15), S_Time.ToDateTime(20210315));
        Assert.Equal(new DateTime(2021, 3, 1), S_Time.ToDateTime(202103));
        Assert.Equal(new DateTime(2021, 3, 15, 9, 0, 0), S_Time.ToDateTime(2021031509));
        Assert.Equal(new DateTime(2021, 3, 15, 9, 5, 0), S_Time.ToDateTime("2021_03_15_09_05"));
        Assert.Equal(new DateTime(2021, 3, 15, 9, 5, 0), S_Time.ToDateTime("202103150905"));
        Assert.Equal(new DateTime(2021, 3, 15, 9, 5, 7), S_Time.ToDateTime("20210315090507"));
        Assert.Equal(DateTimeKind.Local, S_Time.ToDateTime(20210315).Kind);
    }

    /// <summary>
    /// In order: month 13, seven digits, a letter among the digits, and a single digit.
    /// </summary>
    [Theory]
    [InlineData("20211315")]
    [InlineData("2021031")]
    [InlineData("2021_03_1x")]
    [InlineData("0")]
    public void Malformed_compact_dates_raise(string text) =>
        Assert.Throws<FormatException>(() => S_Time.ToDateTime(text));

    /// <summary>
    /// Without an '@' the split yields one field, and reading the second one raises.
    /// </summary>
    [Fact]
    public void An_event_period_without_an_end_raises() =>
        Assert.Throws<IndexOutOfRangeException>(() => S_Time.IsEvent("2020_10_31_00_00"));

    /// <summary>
    /// Only full units count: 23 h 59 min is not yet a day, and exactly 24 h is. A time in the
    /// future is not over. The unknown unit X gives the same results as S.
    /// </summary>
    public static TheoryData<string, double, bool> Elapsed => new()
    {
        { "D", -(24 * 60 - 1) * 60.0, false },
        { "D", -24 * 3600.0, true },
        { "D", 3600.0, false },
        { "H", -3599.0, false },
        { "H", -3600.0, true },
        { "M", -59.0, false },
        { "M", -60.0, true },
        { "S", -0.5, false },
        { "S", -1.0, true },
        { "X", -1.0, true },
        { "X", -0.5, false },
    };

    [Theory]
    [MemberData(nameof(Elapsed))]
    public void Whole_units_passed_write_one_log_line(string unit, double secondsFromNow, bool over)
    {
        var now = new DateTime(2021, 3, 15, 12, 0, 0);
        StandAt(now);
        var time = now.AddSeconds(secondsFromNow);
        var thread = Environment.CurrentManagedThreadId;
        var lines = new List<string>();
        void Capture(LogEntry e)
        {
            // The log event is static and other threads may raise it, so only lines written by
            // this thread are kept. Otherwise the count below could vary.
            if (Environment.CurrentManagedThreadId == thread) lines.Add(e.Message);
        }
        EngineLog.Logged += Capture;
        try
        {
            foreach (var culture in CultureNames)
            {
                CultureInfo.CurrentCulture = new CultureInfo(culture);
                Assert.Equal(over, S_Time.IsNowOver(time, unit));
            }
            var shortcut = unit switch
            {
                "D" => S_Time.IsNowOverDays(time),
                "H" => S_Time.IsNowOverHours(time),
                "M" => S_Time.IsNowOverMinutes(time),
                _ => S_Time.IsNowOverSeconds(time),
            };
            Assert.Equal(over, shortcut);
        }
        finally
        {
            EngineLog.Logged -= Capture;
        }
        // One line for each of the four cultures plus one from the shortcut makes five.
        Assert.Equal(CultureNames.Length + 1, lines.Count);
        Assert.All(lines, l => Assert.Matches(@"^LastTime:.+ / ThisTime:.+$", l));
    }

    [Fact]
    public void A_day_stamp_read_back_is_over_from_the_next_midnight()
    {
        // The stamp drops 18:30, so it reads back as midnight of the 15th. A full day has then
        // passed at the next midnight, only 5.5 hours after the stamped time.
        var stamp = S_Time.ToDayStamp(new DateTime(2021, 3, 15, 18, 30, 0));
        Assert.Equal(20210315, stamp);
        StandAt(new DateTime(2021, 3, 15, 23, 59, 59));
        Assert.False(S_Time.IsNowOverDays(S_Time.ToDateTime(stamp)));
        StandAt(new DateTime(2021, 3, 16, 0, 0, 0));
        Assert.True(S_Time.IsNowOverDays(S_Time.ToDateTime(stamp)));
    }

    [Fact]
    public void Numbers_join_without_leading_zeros()
    {
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        // The digits are 1 from the year, then month 3, day 15, hour 9 and minute 5, with no
        // padding. The text form below joins the full Gregorian year and adds the seconds, even
        // under th-TH.
        Assert.Equal(131595, S_Time.ToInt(new DateTime(2021, 3, 15, 9, 5, 0)));
        Assert.Equal("2021315957", S_Time.ToString(new DateTime(2021, 3, 15, 9, 5, 7)));
        // The joined digits for this late date exceed int.MaxValue, and the helper raises instead
        // of wrapping to a wrong number.
        Assert.Throws<OverflowException>(() => S_Time.ToInt(new DateTime(2099, 12, 31, 23, 59, 0)));
    }
}
