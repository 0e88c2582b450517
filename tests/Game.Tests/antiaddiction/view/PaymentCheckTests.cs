/*
 * Checks AntiAddictionKit.checkPayLimit from the call to the listener's answer, with the server's
 * restrictType scripted through the transport. Payer makes a rig with a user of a given age
 * already set, so no registration request is mixed in. When a restriction brings up a notice, the
 * listener waits until its button is tapped; otherwise it is answered directly. Expected works out
 * the notice for an age and answer from the same configuration texts the kit shows.
 */
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.services;
using com.vantro.tnaddiction.view;
using static com.vantro.tnaddiction.view.LimitTipDialog;

namespace Bakery.Game.Tests.antiaddiction.view;

[Collection(Statics.Collection)]
public sealed class PaymentCheckTests
{
    private static CommonConfig Config => CommonConfig.getInstance();

    /// <summary>
    /// Crosses one age from each group, under 8, under 16, under 18 and adult, with five answers,
    /// which makes 20 cases. Answers 1 and 2 refuse, 0 and 3 allow, and 7 stands for a value the
    /// kit does not know.
    /// </summary>
    public static TheoryData<int, int, string> Table()
    {
        var data = new TheoryData<int, int, string>();
        var ages = new[] { 7, 12, 17, 18 };
        foreach (var age in ages)
        {
            data.Add(age, 0, "ok:restrict=0");
            data.Add(age, 1, "fail:restrictType:1");
            data.Add(age, 2, "fail:restrictType:2");
            data.Add(age, 3, "ok:restrict=3");
            data.Add(age, 7, "fail:服务器数据错误");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_answer_shows_its_notice_and_answers_as_its_buttons_do(int age, int answer, string heard)
    {
        using var rig = Payer(age);
        rig.Transport.Answer = "{\"restrictType\":" + answer + "}";
        var listener = new HeardAnswers();

        AntiAddictionKit.checkPayLimit(60, listener);
        rig.Run(0.5f);

        var notice = rig.Notices().SingleOrDefault();
        // Expected is null for answers 0 and 7, where no notice may appear.
        Assert.Equal(Expected(age, answer), notice == null ? null : (notice.dialogType, notice.tv_title!.Text, notice.content));
        if (notice != null)
        {
            // The game hears nothing while the notice is open; the tap on confirm is what releases
            // the answer.
            Assert.Empty(listener.Calls);
            rig.Tap(notice.bt_tip_confirm);
            rig.Run(0.5f);
            Assert.Empty(rig.Notices());
        }
        Assert.Equal(heard, listener.End);
        Assert.Single(rig.Transport.Requests);
    }

    [Fact]
    public void With_the_deny_notice_open_a_check_leaves_it_and_refuses()
    {
        using var rig = Payer(12);
        // A payment notice cannot replace this time limit, so there is no button to wait for and
        // the refusal must reach the listener by itself.
        AntiAddictionPlatform.showDenyPopup();
        rig.Transport.Answer = "{\"restrictType\":1}";
        var listener = new HeardAnswers();

        AntiAddictionKit.checkPayLimit(60, listener);
        rig.Run(0.5f);

        var notice = Assert.Single(rig.Notices());
        Assert.Equal((e_DialogType.TIME_LIMIT, 1), (notice.dialogType, notice.restrictType));
        Assert.Equal("fail:restrictType:1", listener.End);
    }

    [Fact]
    public void Adults_and_foreign_players_pay_without_a_request()
    {
        using var rig = Payer(30, AntiAddictionKit.USER_TYPE_ADULT);
        var adult = new HeardAnswers();
        AntiAddictionKit.checkPayLimit(600, adult);
        // Without a user, only the foreign flag can let the second check through.
        AntiAddictionCore.getInstance().currentUser = null;
        AntiAddictionKit.setForeign(true);
        var foreign = new HeardAnswers();
        AntiAddictionKit.checkPayLimit(600, foreign);

        Assert.Equal(("ok:restrict=0", "ok:restrict=0"), (adult.End, foreign.End));
        Assert.Empty(rig.Transport.Requests);
    }

    [Fact]
    public void Without_a_user_the_listener_fails_with_a_toast_and_without_a_listener_nothing_shows()
    {
        using var rig = KitLoginTests.Started("CN");
        // With no listener, not even a canvas is made; the same call with one fails and shows a
        // toast.
        AntiAddictionKit.checkPayLimit(60, null);
        Assert.Null(ZODRoot.Live);

        var listener = new HeardAnswers();
        AntiAddictionKit.checkPayLimit(60, listener);

        Assert.Equal("fail:" + AntiAddictionCore.NoAccountForPayment, listener.End);
        Assert.Equal([AntiAddictionCore.NoAccountForPayment], rig.ToastTexts());
    }

    [Fact]
    public void A_failed_check_reaches_the_listener()
    {
        using var rig = Payer(12);
        rig.Transport.Status = 503;
        var listener = new HeardAnswers();

        AntiAddictionKit.checkPayLimit(60, listener);
        rig.Run(0.3f);

        Assert.Equal("fail:" + HttpService.NetworkFailure, listener.End);
        Assert.Empty(rig.Notices());
    }

    private static (e_DialogType, string, string)? Expected(int age, int answer)
    {
        // The under-8 group uses the same text for the daily and the monthly limit.
        string Day() => age < 8 ? Config.getPayLimitDay8() : age < 16 ? Config.getPayLimitDay15() : Config.getPayLimitDay17();
        string Month() => age < 8 ? Config.getPayLimitDay8() : age < 16 ? Config.getPayLimitMonth15() : Config.getPayLimitMonth17();
        // The adult case has to stand first, or the plain 1 and 2 arms would catch those ages too.
        // Answer 3 lists the limits of all three groups whatever the age.
        return answer switch
        {
            1 or 2 when age >= 18 => (e_DialogType.PAYMENT_LIMIT, "温馨提示", "当前游戏暂时无法充值。"),
            1 => (e_DialogType.PAYMENT_LIMIT, "健康游戏提示", Config.getMentionMessage() + "\n" + Day()),
            2 => (e_DialogType.PAYMENT_LIMIT, "健康游戏提示", Month()),
            3 => (e_DialogType.DEFAULT, "健康游戏提示",
                string.Join("\n", Config.getMentionMessage(), Config.getPayLimitDay8(), Config.getPayLimitDay15(), Config.getPayLimitDay17())),
            _ => null,
        };
    }

    /// <summary>
    /// The type stays young by default even for age 18, because an adult type would be allowed
    /// without a request and the scripted answer would never be used.
    /// </summary>
    private static KitViewRig Payer(int age, int type = AntiAddictionKit.USER_TYPE_YOUNG)
    {
        var rig = KitLoginTests.Started("CN");
        var core = AntiAddictionCore.getInstance();
        core.setUser(Tokens.A, type);
        core.getCurrentUser()!.setAge(age);
        return rig;
    }
}
