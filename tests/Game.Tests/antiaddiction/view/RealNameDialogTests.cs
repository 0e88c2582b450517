/*
 * Drives the real-name registration form through a KitViewRig and checks toasts, open forms and
 * notices, sent requests and the log. A test reaches the form either from the registration notice
 * (RegistrationNotice, then Open) or directly (OpenForm), fills both fields, taps a button and
 * lets time pass with rig.Run before it reads the outcome. A test that needs a particular server
 * reply must set rig.Transport.Answer before that time passes. The user lives in the static
 * AntiAddictionCore, so the class joins the Statics collection, whose tests run one after another.
 */
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.view;
using com.vantro.tnjson;
using static com.vantro.tnaddiction.view.LimitTipDialog;
using static com.vantro.tnaddiction.view.RealNameDialog;

namespace Bakery.Game.Tests.antiaddiction.view;

[Collection(Statics.Collection)]
public sealed class RealNameDialogTests
{
    /// <summary>
    /// Passes the form's check as it stands. The final X is its only letter, so ToLowerInvariant
    /// changes just that character and the upper-casing can be seen in the request.
    /// </summary>
    private const string Adult = "11010519491231002X";

    [Fact]
    public void Registering_an_adult_through_the_notice_closes_the_form_and_the_notice()
    {
        using var rig = new KitViewRig();
        var heard = new List<string>();
        var notice = RegistrationNotice(rig, heard);

        var form = Open(rig, notice);
        Fill(form, " 张三 ", Adult.ToLowerInvariant());
        rig.Tap(form.bt_sumbit);
        // Read before any time passes: the tap has started the request, and the form waits for an
        // answer that is handled during Run.
        Assert.True(form.IsWaiting);
        rig.Run(0.5f);

        Assert.Equal(["实名认证成功，当前帐号为成年人用户"], rig.ToastTexts());
        // One entry means the notice's positive callback ran exactly once and the negative one not
        // at all.
        Assert.Equal(["positive"], heard);
        Assert.Empty(rig.Forms());
        Assert.Empty(rig.Notices());
        var user = AntiAddictionCore.getInstance().getCurrentUser()!;
        Assert.Equal((4, 77), (user.getAccountType(), user.getAge()));
        // The checked number goes out trimmed and upper-cased, the name trimmed; neither is logged.
        var request = new JSONObject(Assert.Single(rig.Transport.Requests));
        Assert.Equal((Adult, "张三"), (request.optString("cardNo"), request.optString("realName")));
        Assert.DoesNotContain("张三", rig.Kit.AllLogged, StringComparison.Ordinal);
        // Searching for the first ten digits catches a number logged only in part, or with its
        // last character in another case.
        Assert.DoesNotContain("1101051949", rig.Kit.AllLogged, StringComparison.Ordinal);
        Assert.Contains("postHttpRegister isok", rig.Kit.AllLogged, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row spoils one field and leaves the other valid. The first number differs from Adult
    /// only in its last character, 1 for X; the last has 19 characters instead of 18. The toast is
    /// the same whichever field is at fault.
    /// </summary>
    [Theory]
    [InlineData("张三", "110105194912310021")]
    [InlineData("张", Adult)]
    [InlineData("张 三", Adult)]
    [InlineData("张a三", Adult)]
    [InlineData("张三😀", Adult)]
    [InlineData("   ", Adult)]
    [InlineData("张三", "")]
    [InlineData("张三", "11010519491231002X1")]
    public void Bad_input_toasts_and_sends_nothing(string name, string number)
    {
        using var rig = new KitViewRig();
        var form = OpenForm(rig);
        Fill(form, name, number);

        rig.Tap(form.bt_sumbit);
        rig.Run(0.5f);

        Assert.Equal(["请输入有效姓名"], rig.ToastTexts());
        Assert.Empty(rig.Transport.Requests);
        Assert.Same(form, Assert.Single(rig.Forms()));
    }

    [Fact]
    public void Ten_thousand_characters_in_either_field_are_refused()
    {
        using var rig = new KitViewRig();
        var form = OpenForm(rig);
        Fill(form, new string('张', 10_000), Adult);
        // No time passes between the two taps, so a refused submit must leave the form ready for
        // the next one at once.
        rig.Tap(form.bt_sumbit);
        Fill(form, "张三", new string('1', 10_000));
        rig.Tap(form.bt_sumbit);
        rig.Run(0.5f);

        Assert.Equal(["请输入有效姓名", "请输入有效姓名"], rig.ToastTexts());
        Assert.Empty(rig.Transport.Requests);
    }

    /// <summary>
    /// One ideograph fails and two pass, which fixes the lower limit. The check is a static method,
    /// so no rig is needed.
    /// </summary>
    [Theory]
    [InlineData("阿沛·阿旺晋美", true)]
    [InlineData("张三", true)]
    [InlineData("张", false)]
    [InlineData("张三abc", false)]
    public void Names_are_two_or_more_ideographs_or_middle_dots(string name, bool valid) => Assert.Equal(valid, IsValidName(name));

    [Fact]
    public void The_back_button_returns_to_the_still_open_registration_notice()
    {
        using var rig = new KitViewRig();
        var notice = RegistrationNotice(rig, []);
        var form = Open(rig, notice);
        // A form opened from the notice hides its close button, which leaves the back button as
        // the way out tried here.
        Assert.False(form.bt_close!.Object.ActiveSelf);

        rig.Tap(form.bt_back);
        rig.Run(0.5f);

        Assert.Empty(rig.Forms());
        Assert.Same(notice, Assert.Single(rig.Notices()));
        // The notice is still open, so closing the form must not take the shadow away with it.
        Assert.True(rig.Root.isShadowOn());
    }

    [Fact]
    public void An_accepted_registration_without_a_valid_token_counts_as_a_server_fault()
    {
        using var rig = new KitViewRig();
        var notice = RegistrationNotice(rig, []);
        var form = Open(rig, notice);
        // The answer says isok and carries full account data; only the token is unacceptable. No
        // user may be set from it, and the form must stop waiting and stay open.
        rig.Transport.Answer = "{\"isok\":true,\"accountType\":4,\"age\":30,\"restrictType\":0,\"token\":\"short\"}";
        Fill(form, "张三", Adult);

        rig.Tap(form.bt_sumbit);
        rig.Run(0.5f);

        Assert.Equal(["服务器数据错误"], rig.ToastTexts());
        Assert.Null(AntiAddictionCore.getInstance().getCurrentUser());
        Assert.Same(form, Assert.Single(rig.Forms()));
        Assert.False(form.IsWaiting);
        Assert.True(notice.IsAlive);
    }

    /// <summary>
    /// An empty msg and a missing one both lead to the fallback. The last row shows that colour
    /// tags are not interpreted and that {0} is not treated as a format slot.
    /// </summary>
    [Theory]
    [InlineData("{\"isok\":false,\"msg\":\"身份信息不匹配\"}", "身份信息不匹配")]
    [InlineData("{\"isok\":false,\"msg\":\"\"}", "无法完成实名认证，请检查证件号。")]
    [InlineData("{\"isok\":false}", "无法完成实名认证，请检查证件号。")]
    [InlineData("{\"isok\":false,\"msg\":\"<color=red>{0}</color>\"}", "<color=red>{0}</color>")]
    public void A_refusal_toasts_the_servers_message_as_plain_text_or_the_fallback(string answer, string toast)
    {
        using var rig = new KitViewRig();
        var form = Open(rig, RegistrationNotice(rig, []));
        rig.Transport.Answer = answer;
        Fill(form, "张三", Adult);

        rig.Tap(form.bt_sumbit);
        rig.Run(0.5f);

        Assert.Equal([toast], rig.ToastTexts());
        Assert.Equal(toast, rig.Toasts()[0].tv_title!.PlainText);
        Assert.Contains("postHttpRegister not valid id", rig.Kit.AllLogged, StringComparison.Ordinal);
    }

    [Fact]
    public void A_huge_server_message_is_cut()
    {
        using var rig = new KitViewRig();
        var form = Open(rig, RegistrationNotice(rig, []));
        rig.Transport.Answer = "{\"isok\":false,\"msg\":\"" + new string('错', 5000) + "\"}";
        Fill(form, "张三", Adult);

        rig.Tap(form.bt_sumbit);
        rig.Run(0.5f);

        // The 5000 characters shrink to the limit plus one further character.
        Assert.Equal(ToastView.MaxShownLength + 1, Assert.Single(rig.ToastTexts()).Length);
    }

    [Fact]
    public void Opening_a_second_form_removes_the_first_at_once()
    {
        using var rig = new KitViewRig();
        var first = OpenForm(rig);

        var second = OpenForm(rig);

        Assert.False(first.IsAlive);
        Assert.Same(second, Assert.Single(rig.Forms()));
        // Removing the first form must not clear the static Current that already points to the
        // second.
        Assert.Same(second, Current);
    }

    [Fact]
    public void Closing_a_forced_form_asks_first_and_cancel_keeps_it()
    {
        using var rig = new KitViewRig();
        var heard = new List<string>();
        var form = openRealNameDialog(e_DialogStrictType.ForceRealName, new RealNameCallbackListener((ok, answer) => heard.Add($"{ok}:{answer?.getMsg()}")));
        rig.Run(0.3f);

        rig.Tap(form.bt_close);
        rig.Run(0.3f);
        var alert = rig.Alert()!;
        Assert.Equal(("确定不进行实名登记吗？", "不登记", "取消"),
            (alert.tv_message!.Text, alert.bt_confirm!.Object.Get<UIMarker>()!.getText(), alert.bt_cancel!.Object.Get<UIMarker>()!.getText()));
        rig.Tap(alert.bt_cancel);
        rig.Run(0.3f);
        Assert.Null(rig.Alert());
        Assert.True(form.IsAlive);

        rig.Tap(form.bt_close);
        rig.Run(0.3f);
        rig.Tap(rig.Alert()!.bt_confirm);
        rig.Run(0.3f);
        // The list covers both rounds: cancelling the alert told the listener nothing, and
        // confirming it reported once.
        Assert.Equal(["False:用户已取消"], heard);
        Assert.Empty(rig.Forms());
    }

    [Fact]
    public void The_fields_are_cleared_when_the_form_goes()
    {
        using var rig = new KitViewRig();
        var form = OpenForm(rig);
        Fill(form, "张三", Adult);

        form.dismiss(false);

        // Read straight after dismiss with no Run between, so the clearing has to happen inside
        // the call.
        Assert.Equal(("", ""), (form.et_name!.Text, form.et_identify!.Text));
    }

    private static LimitTipDialog RegistrationNotice(KitViewRig rig, List<string> heard)
    {
        showLimitTipDialog(e_DialogType.REAL_NAME_REGISTER, 1, "健康游戏提示", "text",
            new OnLimitDialogListener(() => heard.Add("positive"), () => heard.Add("negative")));
        rig.Run(0.3f);
        return Assert.Single(rig.Notices());
    }

    /// <summary>
    /// Asserts that the tap succeeded, so an unusable button fails here and not later as a missing
    /// form.
    /// </summary>
    private static RealNameDialog Open(KitViewRig rig, LimitTipDialog notice)
    {
        Assert.True(rig.Tap(notice.bt_tip_confirm));
        rig.Run(0.3f);
        return Assert.Single(rig.Forms());
    }

    private static RealNameDialog OpenForm(KitViewRig rig)
    {
        var form = openRealNameDialog(e_DialogStrictType.ByApi, null);
        rig.Run(0.3f);
        return form;
    }

    /// <summary>
    /// Sets the text directly and unaltered, replacing what an earlier call left, so any trimming
    /// seen in a request is the form's work.
    /// </summary>
    private static void Fill(RealNameDialog form, string name, string number)
    {
        form.et_name!.Text = name;
        form.et_identify!.Text = number;
    }
}
