/*
 * Answers register, login and checkpay requests from the stored accounts, the holiday list and an
 * injected clock. The entry point is answer, which picks the rule by "state" and returns its JSON
 * as text. A registration yields the token that later logins and payment checks must bring. Age,
 * play window and payment month are worked out afresh from the clock at each request, so a player
 * moves to the next age group without any change to the account.
 */
using System.Globalization;
using System.Security.Cryptography;
using com.vantro.tnaddiction.utils;
using com.vantro.tnjson;

namespace com.vantro.tnaddiction.offline;

/// <summary>
/// The rules of the kit's server, played in the game when no server is configured: registration by name and
/// identity number, the minors' play window and their payment limits. Dates and times are those of UTC+8.
/// </summary>
public sealed class OfflineKitServer(OfflineKitAccounts accounts, IReadOnlyCollection<DateOnly> holidays, Func<DateTimeOffset> clock)
{
    public static readonly TimeSpan RegionOffset = TimeSpan.FromHours(8);
    /// <summary>
    /// The window includes its start and excludes its end: 20:00:00 is in, 21:00:00 is out.
    /// </summary>
    public static readonly TimeSpan WindowStart = TimeSpan.FromHours(20);
    public static readonly TimeSpan WindowEnd = TimeSpan.FromHours(21);

    /// <summary>The answer JSON to a request JSON.</summary>
    public string answer(string request)
    {
        JSONObject json;
        try
        {
            json = new JSONObject(request);
        }
        catch (JSONException)
        {
            // Unparsable text becomes an empty object, which matches no state and so gets the
            // ordinary refusal instead of an exception.
            json = new JSONObject();
        }
        var answered = json.optString("state") switch
        {
            "register" => register(json.optString("realName"), json.optString("cardNo")),
            "login" => login(json.optString("token")),
            "checkpay" => checkpay(json.optString("token"), json.optString("amount")),
            _ => Refusal("未知请求"),
        };
        return answered.toString();
    }

    /// <summary>Whole years in UTC+8, one less before the birthday; a 29 February birthday comes on 1 March in common years.</summary>
    public static int AgeOn(DateOnly born, DateOnly today)
    {
        var age = today.Year - born.Year;
        // Born 2010-05-20, on 2024-05-19 the pair (5, 19) sorts before (5, 20), giving 14 - 1 =
        // 13; a day later it is 14.
        return (today.Month, today.Day).CompareTo((born.Month, born.Day)) < 0 ? age - 1 : age;
    }

    public static int AccountTypeOf(int age) => age switch
    {
        < 8 => AntiAddictionKit.USER_TYPE_CHILD,
        < 16 => AntiAddictionKit.USER_TYPE_TEEN,
        < 18 => AntiAddictionKit.USER_TYPE_YOUNG,
        _ => AntiAddictionKit.USER_TYPE_ADULT,
    };

    /// <summary>
    /// The shift can change the date: 17:00 UTC is already 01:00 on the next day here, which
    /// matters for birthdays, play days and months.
    /// </summary>
    private DateTimeOffset Now => clock().ToOffset(RegionOffset);

    private JSONObject register(string realName, string cardNo)
    {
        if (!UnitUtils.checkRealName(realName)) return Refusal("姓名无效");
        var today = DateOnly.FromDateTime(Now.DateTime);
        // The order of these tests matters: the birth date is cut from characters 6 to 13, and
        // AsSpan throws on shorter text, so checkIdentify has to turn bad numbers away first.
        if (!UnitUtils.checkIdentify(cardNo) ||
            !DateOnly.TryParseExact(cardNo.Trim().AsSpan(6, 8), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var born) ||
            born > today)
            return Refusal("身份证号码无效");
        var token = RandomNumberGenerator.GetHexString(32, lowercase: true);
        // Each registration makes a new account under a new token, even for an identity number
        // seen before; the empty month makes its payments start from zero.
        accounts.Put(token, new OfflineKitAccounts.Account(born, "", 0));
        return Account(born).put("token", token).put("msg", "");
    }

    private JSONObject login(string token)
    {
        var account = accounts.Find(token);
        return account == null ? Refusal("账户不存在") : Account(account.Born);
    }

    private JSONObject checkpay(string token, string amountText)
    {
        var account = accounts.Find(token);
        // NumberStyles.None takes digits only, so a sign, a space or empty text is refused and no
        // negative amount can lower the month's total.
        if (account == null || !int.TryParse(amountText, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            return Payment(AntiAddictionKit.PAYMENT_RESTRICT_TYPE_SINGLE);
        var now = Now;
        var age = AgeOn(account.Born, DateOnly.FromDateTime(now.DateTime));
        var month = now.ToString("yyyy-MM", CultureInfo.InvariantCulture);
        // A total from another month counts as 0; the stored one is replaced only when a payment
        // is allowed.
        var paid = account.Month == month ? account.Paid : 0;
        var (single, monthly) = AccountTypeOf(age) switch
        {
            AntiAddictionKit.USER_TYPE_TEEN => (50, 200),
            AntiAddictionKit.USER_TYPE_YOUNG => (100, 400),
            _ => (int.MaxValue, int.MaxValue),
        };
        // Children fall into the unlimited default above, so this age test is what refuses them
        // every payment.
        if (age < 8 || amount > single) return Payment(AntiAddictionKit.PAYMENT_RESTRICT_TYPE_SINGLE);
        // Summed as long so that it cannot overflow. At age 16 with 350 paid, 50 reaches 400 and
        // passes, while 51 is refused.
        if ((long)paid + amount > monthly) return Payment(AntiAddictionKit.PAYMENT_RESTRICT_TYPE_MONTH);
        accounts.Put(token, account with { Month = month, Paid = (int)Math.Min(int.MaxValue, (long)paid + amount) });
        return Payment(AntiAddictionKit.PAYMENT_RESTRICT_TYPE_NO_LIMIT);
    }

    /// <summary>The account part of a register or login answer, as of now.</summary>
    private JSONObject Account(DateOnly born)
    {
        // One clock reading serves the whole answer, so age, window, remaining time and time stamp
        // agree even around midnight or 21:00.
        var now = Now;
        var age = AgeOn(born, DateOnly.FromDateTime(now.DateTime));
        var type = AccountTypeOf(age);
        var inWindow = IsPlayDay(DateOnly.FromDateTime(now.DateTime)) && now.TimeOfDay >= WindowStart && now.TimeOfDay < WindowEnd;
        var restrict = type == AntiAddictionKit.USER_TYPE_ADULT ? AntiAddictionKit.USER_RESTRICT_TYPE_NO_LIMIT
            : inWindow ? AntiAddictionKit.USER_RESTRICT_TYPE_LIMIT
            : AntiAddictionKit.USER_RESTRICT_TYPE_DENY;
        // Whole seconds, cut off: 3600 at 20:00:00 and 29 at 20:59:30.5. Adults and minors outside
        // the window get 0, so restrictType tells them apart.
        var remain = restrict == AntiAddictionKit.USER_RESTRICT_TYPE_LIMIT ? (int)(WindowEnd - now.TimeOfDay).TotalSeconds : 0;
        return new JSONObject()
            .put("isok", true)
            .put("accountType", type)
            .put("age", age)
            .put("restrictType", restrict)
            .put("remainTime", remain)
            .put("saveTimeStamp", now.ToUnixTimeSeconds());
    }

    private bool IsPlayDay(DateOnly day) =>
        day.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday || holidays.Contains(day);

    private static JSONObject Refusal(string message) => new JSONObject().put("isok", false).put("msg", message);

    /// <summary>
    /// Carries no "isok"; the restriction alone is the verdict on a payment.
    /// </summary>
    private static JSONObject Payment(int restrictType) => new JSONObject().put("restrictType", restrictType);
}
