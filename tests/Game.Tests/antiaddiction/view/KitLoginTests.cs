/*
 * Follows a player through AntiAddictionKit.init and login: the foreign region, first
 * registration, a stored adult or minor, and failing servers. The tests start the kit with
 * Started, go through the notice and form with Register or StoreUser, and then compare what the
 * game's listener heard, which notices are open and which requests the recording transport kept.
 * Transport.Status and Transport.Answer script the server, and must be set before the call that
 * sends the request. Answers arrive a frame later and dialogs fade in, so rig.Run has to come
 * between a call and the taps that follow it. The helpers at the end also serve the payment tests.
 */
using Bakery.Engine.Diagnostics;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.services;
using com.vantro.tnaddiction.view;
using static com.vantro.tnaddiction.view.LimitTipDialog;

namespace Bakery.Game.Tests.antiaddiction.view;

[Collection(Statics.Collection)]
public sealed class KitLoginTests
{
    /// <summary>
    /// The birth date in it is 31 December 1949, so registering with it gives account type 4. Its
    /// check character also covers the X case: the weighted sum is 167, 167 % 11 = 2 and (12 - 2) %
    /// 11 = 10.
    /// </summary>
    public const string AdultNumber = "11010519491231002X";

    /// <summary>Friday 1 January 2027, 20:30 at UTC+8.</summary>
    public static readonly DateTime FridayEvening = new(2027, 1, 1, 12, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void Outside_the_region_login_answers_at_once_and_keeps_no_user()
    {
        using var rig = Started("US");
        var heard = new HeardAnswers();

        AntiAddictionKit.login(heard);

        Assert.Equal("ok:isok=True type=4 restrict=0", heard.End);
        Assert.Equal((AntiAddictionCore.ForeignToken, 18, 0L), (heard.Login!.getToken(), heard.Login.getAge(), heard.Login.getSrvTime()));
        Assert.Matches("^[0-9a-f]{32}$", AntiAddictionCore.ForeignToken);
        Assert.Null(AntiAddictionKit.getCurrentUser());
        Assert.Empty(rig.Transport.Requests);
        Assert.Equal("", UserService.getLastestToken());
        // Nothing may have been written at all, so a missing store file counts as empty text.
        Assert.DoesNotContain(UserService.UserKeyPrefix, File.Exists(rig.Kit.StorePath) ? rig.Kit.StoreText() : "", StringComparison.Ordinal);
    }

    [Fact]
    public void Init_twice_changes_the_bundle_id_but_makes_one_lifecycle_object()
    {
        using var rig = Started("CN");

        // Started has already called init once, so this is the second call.
        AntiAddictionKit.init("com.example.second", rig.Quits);

        Assert.Equal("com.example.second", CommonConfig.bundleId);
        Assert.Single(rig.World.Scenes.KeptLayer.Roots, o => o.Name == "ZODLifecycle");
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a store")]
    public void A_first_start_or_a_corrupt_store_demands_registration_whose_quit_ends_the_game(string store)
    {
        // The core stays uninitialised so that the store text can be written first and init then
        // starts on top of it. An empty case writes no file, which stands for a first start.
        using var rig = new KitViewRig(Settings("CN"), initCore: false);
        if (store.Length > 0) File.WriteAllText(rig.Kit.StorePath, store);
        AntiAddictionKit.init("com.example.bakery", rig.Quits);

        AntiAddictionKit.login(new HeardAnswers());
        rig.Run(0.3f);

        var notice = Assert.Single(rig.Notices());
        Assert.Equal((e_DialogType.REAL_NAME_REGISTER, "健康游戏提示"), (notice.dialogType, notice.tv_title!.Text));
        rig.Tap(notice.bt_tip_quit);
        Assert.Equal(1, rig.Quits.Count);
    }

    [Fact]
    public void A_registered_adult_logs_in_again_without_a_request()
    {
        using var rig = Started("CN");
        var heard = new HeardAnswers();
        AntiAddictionKit.login(heard);
        Register(rig, "张三", AdultNumber);
        Assert.Equal("ok:isok=True type=4 restrict=0", heard.End);
        // The one request is the registration; an adult's login is answered after it without
        // asking the server.
        Assert.Single(rig.Transport.Requests);

        // Restart, Forget and init stand for a new process on the same store. The transport is
        // kept, so a count that is still one proves that the second login sent nothing.
        rig.Kit.Restart();
        AntiAddictionKit.Forget();
        AntiAddictionKit.init("com.example.bakery", rig.Quits);
        var again = new HeardAnswers();
        AntiAddictionKit.login(again);

        Assert.Equal("ok:isok=True type=4 restrict=0", again.End);
        Assert.Single(rig.Transport.Requests);
        Assert.Equal(4, AntiAddictionKit.getCurrentUser()!.getAccountType());
        // No canvas exists either, so the second login put nothing on screen.
        Assert.Null(ZODRoot.Live);
    }

    [Fact]
    public void A_registered_minor_on_a_friday_evening_gets_the_login_notice_and_a_count_down()
    {
        using var rig = Started("CN");
        rig.Kit.Now = FridayEvening;
        var heard = new HeardAnswers();
        AntiAddictionKit.login(heard);

        // Born on 6 May 2014, the player is 12 on the test's date, which gives account type 2.
        Register(rig, "李四", IdentityNumbers.Born(new DateOnly(2014, 5, 6)));

        var config = CommonConfig.getInstance();
        var notice = Assert.Single(rig.Notices());
        Assert.Equal((e_DialogType.TIME_LIMIT, 2, config.getMentionMessage() + config.getStrictLoginMessage()),
            (notice.dialogType, notice.restrictType, notice.content));
        Assert.Equal("ok:isok=True type=2 restrict=2", heard.End);
        Assert.Equal(AntiAddictionKit.getCurrentUser()!.getUserToken(), heard.Login!.getToken());
        Assert.Equal(CountTimeService.e_TimerStatus.Start, CountTimeService.timerStatus);
        // 20:30 leaves 1800 seconds until 21:00. The lower bound allows for the 1.2 seconds of
        // frames that Register runs on the device clock.
        Assert.InRange(CountTimeService.SecondsLeft, 1790, 1800);
        // The registration, then the one login that makes the new minor's limits hold.
        Assert.Equal(["register", "login"], rig.Transport.Requests.Select(State));
    }

    [Fact]
    public void A_server_failure_shows_the_retry_notice_and_never_reaches_the_game()
    {
        using var rig = Started("CN");
        StoreUser(rig, 2, 12);
        rig.Transport.Status = 500;
        var heard = new HeardAnswers();

        AntiAddictionKit.login(heard);
        // The layer is up at once, because even a scripted answer comes a frame later.
        Assert.True(rig.Root.isProgressShowing());
        rig.Run(0.3f);

        Assert.Empty(heard.Calls);
        Assert.False(rig.Root.isProgressShowing());
        var notice = Assert.Single(rig.Notices());
        Assert.Equal((e_DialogType.LOGIN_RETRY, "无法连接至账户服务器", "重试", "退出"),
            (notice.dialogType, notice.content, Label(notice.bt_tip_confirm), Label(notice.bt_tip_quit)));
        rig.Transport.Status = null;
        rig.Tap(notice.bt_tip_confirm);
        rig.Run(0.5f);
        Assert.Equal(["login", "login"], rig.Transport.Requests.Select(State));
        Assert.StartsWith("ok:", heard.End, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unverified_answer_offers_a_retry_whose_quit_ends_the_game()
    {
        using var rig = Started("CN");
        StoreUser(rig, 2, 12);
        // The request itself succeeds here; only isok is false, which gives a different text from
        // a failed connection.
        rig.Transport.Answer = "{\"isok\":false}";
        var heard = new HeardAnswers();

        AntiAddictionKit.login(heard);
        rig.Run(0.3f);

        var notice = Assert.Single(rig.Notices());
        Assert.Equal((e_DialogType.LOGIN_RETRY, "无法验证实名信息"), (notice.dialogType, notice.content));
        // The dialog only reports a retry notice's quit button to its listener, so it is the
        // listener login installs that has to ask for the quit.
        rig.Tap(notice.bt_tip_quit);
        Assert.Equal(1, rig.Quits.Count);
        Assert.Empty(heard.Calls);
    }

    [Fact]
    public void An_unverified_player_registering_from_the_login_notice_logs_in_again()
    {
        using var rig = Started("CN");
        StoreUser(rig, 1, 6);
        // Account type 0 in the answer makes login ask for registration although the stored user
        // has type 1.
        rig.Transport.Answer = "{\"isok\":true,\"accountType\":0,\"age\":0,\"restrictType\":0}";
        var heard = new HeardAnswers();
        AntiAddictionKit.login(heard);
        rig.Run(0.3f);
        var notice = Assert.Single(rig.Notices());
        Assert.Equal(e_DialogType.REAL_NAME_REGISTER, notice.dialogType);

        // The script has to go before registering, or the registration would receive the login
        // answer above.
        rig.Transport.Answer = null;
        Register(rig, "张三", AdultNumber);

        Assert.True(AntiAddictionPlatform.inGameplay);
        // Once registered, the adult is logged in without a second login request.
        Assert.Equal(["login", "register"], rig.Transport.Requests.Select(State));
        Assert.Equal(4, AntiAddictionKit.getCurrentUser()!.getAccountType());
    }

    [Fact]
    public void A_registration_that_left_no_user_just_asks_again()
    {
        using var rig = Started("CN");
        AntiAddictionKit.login(new HeardAnswers());
        rig.Run(0.3f);
        var notice = Assert.Single(rig.Notices());

        // Calls the listener directly, skipping the form, so the notice reports success while no
        // user exists. Login must then ask again instead of going on.
        notice.onResultListener!.onPositiveButtonClicked();
        rig.Run(0.3f);

        Assert.Null(AntiAddictionKit.getCurrentUser());
        Assert.Equal(e_DialogType.REAL_NAME_REGISTER, Assert.Single(rig.Notices()).dialogType);
        Assert.Empty(rig.Transport.Requests);
    }

    [Fact]
    public void Reset_user_info_keeps_the_user_when_the_token_or_type_is_not_valid()
    {
        using var rig = Started("CN");
        var core = AntiAddictionCore.getInstance();
        core.setUser(Tokens.A, 2);

        // The token is too short and 9 is no account type. The update is refused as a whole: the
        // age stays 0 and does not become 40.
        core.resetUserInfo("short", 9, 40);

        Assert.Equal((Tokens.A, 2, 0), (core.getCurrentUser()!.getUserToken(), core.getCurrentUser()!.getAccountType(), core.getCurrentUser()!.getAge()));
        Assert.Contains("AntiAddictionKit用户类型非法", rig.Kit.At(LogLevel.Warning));
    }

    [Fact]
    public void No_token_or_record_appears_in_the_log()
    {
        using var rig = Started("CN");
        AntiAddictionKit.login(new HeardAnswers());
        Register(rig, "张三", AdultNumber);

        Assert.DoesNotContain(AntiAddictionKit.getCurrentUser()!.getUserToken(), rig.Kit.AllLogged, StringComparison.Ordinal);
    }

    internal static KitSettings Settings(string region) => new() { StoreCodeword = KitFixture.Codeword, Region = region };

    /// <summary>
    /// Starts the kit through its public init, with the rig's recorder as the quit callback. The
    /// caller owns the rig and must dispose it.
    /// </summary>
    internal static KitViewRig Started(string region)
    {
        var rig = new KitViewRig(Settings(region), initCore: false);
        AntiAddictionKit.init("com.example.bakery", rig.Quits);
        return rig;
    }

    /// <summary>Opens the form from the open registration notice and registers; the notice and form are gone after.</summary>
    internal static void Register(KitViewRig rig, string name, string number)
    {
        // Buttons ignore taps until the fade-in ends, so the wait comes before the tap.
        rig.Run(0.3f);
        var notice = Assert.Single(rig.Notices(), n => n.dialogType == e_DialogType.REAL_NAME_REGISTER);
        Assert.True(rig.Tap(notice.bt_tip_confirm));
        rig.Run(0.3f);
        var form = Assert.Single(rig.Forms());
        form.et_name!.Text = name;
        form.et_identify!.Text = number;
        Assert.True(rig.Tap(form.bt_sumbit));
        // Leaves time for the answer and for both dialogs to fade out.
        rig.Run(0.6f);
    }

    /// <summary>A registered player of that type and age, stored as the last one, known to the stand-in by its age.</summary>
    internal static string StoreUser(KitViewRig rig, int type, int age)
    {
        // Needs a rig without a user, since only then does login open the registration notice that
        // Register looks for.
        AntiAddictionKit.login(null);
        // The extra day puts the birthday just behind: for age 12 on 1 January 2027 the birth date
        // is 31 December 2014.
        Register(rig, "王五", IdentityNumbers.Born(DateOnly.FromDateTime(rig.Kit.Now).AddYears(-age).AddDays(-1)));
        var user = AntiAddictionKit.getCurrentUser()!;
        // The type follows from the age, so a pair that does not match, such as type 1 with age
        // 12, stops here.
        Assert.Equal(type, user.getAccountType());
        // Removes what the registration left behind, the notice, the count-down and the recorded
        // requests, so that a test sees only its own.
        LimitTipDialog.forceClose();
        CountTimeService.stop();
        rig.Transport.Requests.Clear();
        rig.Run(0.3f);
        return user.getUserToken();
    }

    internal static string State(string request) => new com.vantro.tnjson.JSONObject(request).optString("state");

    /// <summary>
    /// A hidden button gives null, so a matching label also proves that the button is shown.
    /// </summary>
    private static string? Label(Bakery.Engine.UI.Button? button) =>
        button!.Object.ActiveSelf ? button.Object.Get<UIMarker>()!.getText() : null;
}

internal static class Tokens
{
    public const string A = "0123456789abcdef0123456789abcdef";
}

/// <summary>Valid resident identity numbers for a birth date.</summary>
internal static class IdentityNumbers
{
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    public static string Born(DateOnly born)
    {
        // Six digits of area, eight of birth date and three of serial make the 17 digits that the
        // weights cover.
        var body = "110105" + born.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture) + "123";
        var sum = 0;
        for (var i = 0; i < 17; i++) sum += (body[i] - '0') * Weights[i];
        // For 6 May 2014 the sum is 160, 160 % 11 = 6 and (12 - 6) % 11 = 6, so the number ends in
        // 6. The outer modulo brings remainders 0 and 1 down to 1 and 0; a result of 10 is written
        // as X.
        var check = (12 - sum % 11) % 11;
        return body + (check == 10 ? "X" : ((char)('0' + check)).ToString());
    }
}
