using System.Globalization;
using Bakery.Engine.Runtime;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.offline;
using com.vantro.tnaddiction.services;
using com.vantro.tnjson;

namespace Bakery.Game.Tests.antiaddiction;

[Collection(Statics.Collection)]
public sealed class OfflineKitServerTests : IDisposable
{
    private static readonly TimeSpan China = TimeSpan.FromHours(8);
    /// <summary>
    /// A Wednesday, so a login window on this day can come from the holiday list and not from the
    /// weekday.
    /// </summary>
    private static readonly DateOnly Holiday = new(2027, 1, 6);

    private readonly KitFixture _kit = new();
    private readonly string _accountsPath;
    private OfflineKitServer _server;

    public OfflineKitServerTests()
    {
        // The path must be set before NewServer, which reads it. The server gets a lambda over
        // Now, so moving the clock later affects a server that already exists.
        _accountsPath = Path.Combine(_kit.Root, OfflineKitAccounts.FileName);
        _server = NewServer();
    }

    /// <summary>The stand-in's clock.</summary>
    private DateTimeOffset Now { get; set; } = new(2027, 1, 1, 12, 0, 0, China);

    public void Dispose()
    {
        // The transport is static; without this reset, a later test would talk to this test's
        // server.
        HttpService.UseDefaultTransport();
        _kit.Dispose();
    }

    /// <summary>
    /// Someone born on 29 February gets older on 1 March in a common year: still 17 on 2026-02-28
    /// and 18 the day after. In a leap year the birthday itself counts.
    /// </summary>
    [Theory]
    [InlineData("2009-01-02", "2027-01-01", 17)]
    [InlineData("2009-01-02", "2027-01-02", 18)]
    [InlineData("2008-02-29", "2026-02-28", 17)]
    [InlineData("2008-02-29", "2026-03-01", 18)]
    [InlineData("2008-02-29", "2028-02-29", 20)]
    [InlineData("2020-06-15", "2027-06-14", 6)]
    public void Age_is_in_whole_years_reached_on_the_birthday(string born, string today, int age) =>
        Assert.Equal(age, OfflineKitServer.AgeOn(DateOnly.Parse(born, CultureInfo.InvariantCulture), DateOnly.Parse(today, CultureInfo.InvariantCulture)));

    /// <summary>
    /// The bands are under 8, 8 to 15, 16 to 17, and 18 or over; the rows sit on both sides of each
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 3)]
    [InlineData(17, 3)]
    [InlineData(18, 4)]
    public void Ages_fall_into_the_account_bands(int age, int type) => Assert.Equal(type, OfflineKitServer.AccountTypeOf(age));

    [Fact]
    public void Registration_counts_the_age_in_UTC_plus_8()
    {
        // 16:30 in UTC is already the 18th birthday in UTC+8.
        Now = new DateTimeOffset(2027, 1, 1, 16, 30, 0, TimeSpan.Zero);

        var answer = Register(BornOn(2009, 1, 2));

        Assert.True(answer.optBoolean("isok", false));
        Assert.Equal((18, 4, 0), (answer.optInt("age", -1), answer.optInt("accountType", -1), answer.optInt("restrictType", -1)));
        Assert.Equal(Now.ToUnixTimeSeconds(), answer.optLong("saveTimeStamp", 0));
        Assert.Matches("^[0-9a-f]{32}$", answer.optString("token"));
    }

    /// <summary>
    /// The first number has a wrong check character, 1 where X belongs, and the second has text
    /// after a valid number. A name in Latin letters or of a single character is refused.
    /// </summary>
    [Theory]
    [InlineData("张三", "110105194912310021", "身份证号码无效")]
    [InlineData("张三", "11010519491231002X trailing", "身份证号码无效")]
    [InlineData("Zhang", "11010519491231002X", "姓名无效")]
    [InlineData("张", "11010519491231002X", "姓名无效")]
    public void Registration_refuses_an_invalid_name_or_number(string name, string number, string message)
    {
        var answer = Answer("register", ("realName", name), ("cardNo", number));

        Assert.False(answer.optBoolean("isok", true));
        Assert.Equal(message, answer.optString("msg"));
        // A refused registration must leave no trace, not even an empty accounts file.
        Assert.False(File.Exists(_accountsPath));
    }

    [Fact]
    public void Registration_refuses_a_birth_date_that_is_no_date_or_lies_ahead()
    {
        Assert.Equal("身份证号码无效", Register(WithCheck("11010520270230001")).optString("msg"));
        Assert.Equal("身份证号码无效", Register(WithCheck("11010520270102001")).optString("msg"));
    }

    /// <summary>
    /// The last value is the expected restrictType: 2 inside the window, 1 outside. The window
    /// includes 20:00:00 and excludes 21:00:00. The two Wednesdays differ just in being on the
    /// holiday list.
    /// </summary>
    public static TheoryData<string, string, int> Window => new()
    {
        { "Friday 19:59:59", "2027-01-01T19:59:59", 1 },
        { "Friday 20:00:00", "2027-01-01T20:00:00", 2 },
        { "Friday 20:59:59", "2027-01-01T20:59:59", 2 },
        { "Friday 21:00:00", "2027-01-01T21:00:00", 1 },
        { "Saturday 20:30", "2027-01-02T20:30:00", 2 },
        { "Thursday 20:30", "2026-12-31T20:30:00", 1 },
        { "holiday Wednesday 20:30", "2027-01-06T20:30:00", 2 },
        { "plain Wednesday 20:30", "2027-01-13T20:30:00", 1 },
    };

    [Theory]
    [MemberData(nameof(Window))]
    public void A_minor_logs_in_limited_inside_the_window_and_is_refused_outside(string when, string china, int restrict)
    {
        // Both accounts are registered at the default noon, before the clock moves. The child is
        // 11 at all the tested moments, so the account type stays 2.
        var child = Token(Register(BornOn(2015, 3, 3)));
        var adult = Token(Register(BornOn(1990, 3, 3)));
        Now = new DateTimeOffset(DateTime.Parse(china, CultureInfo.InvariantCulture), China);

        var minor = Answer("login", ("token", child));

        Assert.Equal((true, 2, restrict), (minor.optBoolean("isok", false), minor.optInt("accountType", -1), minor.optInt("restrictType", -1)));
        // Inside the window, the remaining time is the seconds left until 21:00: 3600 at 20:00:00,
        // 1800 at 20:30 and 1 at 20:59:59. Outside it is 0.
        Assert.Equal(restrict == 2 ? (int)(new TimeSpan(21, 0, 0) - Now.TimeOfDay).TotalSeconds : 0, minor.optInt("remainTime", -1));
        Assert.Equal(0, Answer("login", ("token", adult)).optInt("restrictType", -1));
        // The label serves to name the row in the test output; this line merely uses the
        // parameter.
        Assert.NotEmpty(when);
    }

    [Fact]
    public void An_unknown_token_is_refused()
    {
        Assert.False(Answer("login", ("token", new string('a', 32))).optBoolean("isok", true));
        Assert.Equal(1, Pay(new string('a', 32), 1));
    }

    [Fact]
    public void A_12_year_old_pays_up_to_50_at_once_and_200_a_month()
    {
        var token = Token(Register(BornOn(2014, 5, 5)));

        // Over the single-payment limit, so the answer is 1. The refused amount does not count
        // towards the month, or the four payments of 50 below could not all pass.
        Assert.Equal(1, Pay(token, 51));
        Assert.Equal([0, 0, 0, 0], new[] { Pay(token, 50), Pay(token, 50), Pay(token, 50), Pay(token, 50) });
        // The month stands at exactly 200, so even 1 more is refused, this time with 2 for the
        // monthly limit.
        Assert.Equal(2, Pay(token, 1));

        // Midnight in UTC+8 is still 16:00 on 31 January in UTC, so this also proves that the
        // month turns by Chinese time.
        Now = new DateTimeOffset(2027, 2, 1, 0, 0, 0, China);
        Assert.Equal(0, Pay(token, 50));
    }

    /// <summary>
    /// On 1 January 2027 these birth years give ages 4, 16, 16 and 36. The youngest is refused even
    /// for an amount of 0, the 16-year-old may pay 100 at once, and the adult passes with 10,000.
    /// </summary>
    [Theory]
    [InlineData(2022, 0, 1)]
    [InlineData(2010, 100, 0)]
    [InlineData(2010, 101, 1)]
    [InlineData(1990, 10_000, 0)]
    public void Payment_limits_follow_the_age(int bornYear, int amount, int restrict) =>
        Assert.Equal(restrict, Pay(Token(Register(BornOn(bornYear, 5, 5))), amount));

    [Fact]
    public void A_16_year_olds_month_ends_at_400_and_a_bad_amount_is_refused()
    {
        var token = Token(Register(BornOn(2010, 5, 5)));

        Assert.Equal([0, 0, 0, 0, 2], new[] { Pay(token, 100), Pay(token, 100), Pay(token, 100), Pay(token, 100), Pay(token, 1) });
        Assert.Equal(1, Answer("checkpay", ("token", token), ("amount", "-5")).optInt("restrictType", -1));
    }

    [Fact]
    public void Tokens_are_remembered_across_a_restart_by_their_hash_with_the_birth_date_only()
    {
        var token = Token(Register(BornOn(2014, 5, 5)));
        Assert.Equal([0, 0, 0, 0], new[] { Pay(token, 50), Pay(token, 50), Pay(token, 50), Pay(token, 50) });

        // A new server on the same file stands for a restart. The month's 200 must be read back
        // too, or the payment of 1 below would be allowed.
        _server = NewServer();

        Assert.Equal(12, Answer("login", ("token", token)).optInt("age", -1));
        Assert.Equal(2, Pay(token, 1));
        var stored = File.ReadAllText(_accountsPath);
        Assert.DoesNotContain("张三", stored);
        Assert.DoesNotContain(token, stored);
        Assert.DoesNotContain(BornOn(2014, 5, 5), stored);
        Assert.Contains("2014-05-05", stored);
    }

    [Fact]
    public void In_the_game_the_stand_in_answers_through_the_same_codec_on_the_next_frame()
    {
        var world = new World();
        using var current = world.MakeCurrent();
        // The answers are posted to the world, so callbacks run inside Step. That is why nothing
        // has been heard before the first step.
        HttpService.transport = new OfflineKitTransport(_server, world.Post);
        var heard = new HeardAnswers();

        HttpService.postHttpRegister(BornOn(2014, 5, 5), "张三", "com.bakery.tests", heard, heard);
        Assert.Empty(heard.Calls);
        world.Step(1.0 / 60);

        Assert.Equal("ok:isok=True type=2 msg=", heard.End);
        HttpService.postHttpLogin(heard.Register!.getToken()!, "com.bakery.tests", heard, heard);
        // Login and payment are sent in the same frame, and one step answers both in order. Both
        // are restricted: it is Friday noon, outside the window, and 51 is over the limit for a
        // 12-year-old.
        HttpService.postCheckPayment(heard.Register!.getToken()!, 51, "com.bakery.tests", heard);
        world.Step(1.0 / 60);
        Assert.Equal(["ok:isok=True type=2 msg=", "ok:isok=True type=2 restrict=1", "ok:restrict=1"], heard.Calls);
    }

    [Fact]
    public void Without_a_server_address_the_kit_talks_to_the_stand_in()
    {
        var world = new World();
        using var current = world.MakeCurrent();
        DeviceClockAt(new DateTimeOffset(2027, 1, 1, 20, 30, 0, China));
        var heard = new HeardAnswers();

        HttpService.postHttpRegister(BornOn(2014, 5, 5), "张三", "com.bakery.tests", heard, heard);
        world.Step(1.0 / 60);
        HttpService.postHttpLogin(heard.Register!.getToken()!, "com.bakery.tests", heard, heard);
        world.Step(1.0 / 60);

        Assert.IsType<OfflineKitTransport>(HttpService.transport);
        Assert.Equal("ok:isok=True type=2 restrict=2", heard.Calls[^1]);
    }

    private void DeviceClockAt(DateTimeOffset moment) => _kit.Now = moment.UtcDateTime;

    private OfflineKitServer NewServer() => new(new OfflineKitAccounts(_accountsPath), [Holiday], () => Now);

    private JSONObject Register(string number) => Answer("register", ("realName", "张三"), ("cardNo", number));

    /// <summary>
    /// The default of -1 keeps a missing restrictType apart from 0, which means allowed.
    /// </summary>
    private int Pay(string token, int amount) =>
        Answer("checkpay", ("token", token), ("amount", amount.ToString(CultureInfo.InvariantCulture))).optInt("restrictType", -1);

    /// <summary>
    /// Request and answer both pass through JSON text, so these tests exercise the codec as well as
    /// the rules.
    /// </summary>
    private JSONObject Answer(string state, params (string Key, string Value)[] fields)
    {
        var request = new JSONObject().put("state", state);
        foreach (var (key, value) in fields) request.put(key, value);
        return new JSONObject(_server.answer(request.toString()));
    }

    private static string Token(JSONObject answer) => answer.optString("token");

    /// <summary>
    /// Builds 6 fixed digits, 8 for the date and 3 more, then adds the check character to make 18.
    /// </summary>
    private static string BornOn(int year, int month, int day) =>
        WithCheck("110105" + new DateOnly(year, month, day).ToString("yyyyMMdd", CultureInfo.InvariantCulture) + "001");

    /// <summary>The 17 digits with their MOD 11-2 check character.</summary>
    private static string WithCheck(string digits)
    {
        int[] weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
        var sum = digits.Select((c, i) => (c - '0') * weights[i]).Sum();
        // For 11010519491231002 the weighted sum is 167, which leaves 2 when divided by 11, so the
        // check is 10 and is written as X. The outer remainder turns 11 or 12 into 0 or 1.
        var check = (12 - sum % 11) % 11;
        return digits + (check == 10 ? "X" : check.ToString(CultureInfo.InvariantCulture));
    }
}
