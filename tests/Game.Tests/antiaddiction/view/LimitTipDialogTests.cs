/*
 * Pins down LimitTipDialog: which buttons and hints a notice type shows, what a tap leads to,
 * which notice may replace another, and how fading, the shadow and dismissal behave. Notices are
 * opened with the static showLimitTipDialog and found again through rig.Notices. The Layouts table
 * drives the main test, which reads the looks in one rig and lets Outcome try each button in a
 * fresh one. Taps need a finished fade-in, so the tests run 0.3 s of frames before they tap.
 */
using com.vantro.tnaddiction.view;
using static com.vantro.tnaddiction.view.LimitTipDialog;

namespace Bakery.Game.Tests.antiaddiction.view;

[Collection(Statics.Collection)]
public sealed class LimitTipDialogTests
{
    /// <summary>
    /// A null label means that the button is hidden, and its outcome is then "". The restrict type
    /// matters for TIME_LIMIT: 1 ends the game and offers the account switch, while 2 and 0 only
    /// tell the listener and close.
    /// </summary>
    public static TheoryData<e_DialogType, int, string?, string?, bool, bool, string, string> Layouts => new()
    {
        // type, restrict, confirm label, quit label, auth tip, auth switch, confirm runs, quit runs
        { e_DialogType.DEFAULT, 0, "确定", null, false, false, "positive", "" },
        { e_DialogType.REAL_NAME_REGISTER, 1, "开始实名认证", "退出游戏", true, false, "form", "exit" },
        { e_DialogType.TIME_LIMIT, 1, null, "我知道了", false, true, "", "exit" },
        { e_DialogType.TIME_LIMIT, 2, null, "我已了解", true, false, "", "negative" },
        { e_DialogType.TIME_LIMIT, 0, null, "我已了解", false, false, "", "negative" },
        { e_DialogType.PAYMENT_LIMIT, 1, "关闭", "我知道了", false, false, "positive", "negative" },
        { e_DialogType.LOGIN_RETRY, 1, "重试", "退出", false, false, "positive", "negative" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_type_shows_its_buttons_and_runs_its_actions(e_DialogType type, int restrict, string? confirm, string? quit,
        bool authTip, bool authSwitch, string confirmRuns, string quitRuns)
    {
        // This rig must be disposed before Outcome makes its own, because rigs share the kit's
        // static state.
        using (var rig = new KitViewRig())
        {
            showLimitTipDialog(type, restrict, "标题", "text", null);
            var notice = Assert.Single(rig.Notices());
            Assert.Equal((confirm, quit, authTip, authSwitch, false),
                (Label(notice.bt_tip_confirm), Label(notice.bt_tip_quit), notice.ll_auth_tip!.ActiveSelf, notice.ll_auth_switch!.ActiveSelf,
                    notice.ll_bubble_popup!.ActiveSelf));
        }

        // Each button gets its own rig, since a tap can close the notice or open the form over it.
        Assert.Equal(confirmRuns, Outcome(type, restrict, n => n.bt_tip_confirm));
        Assert.Equal(quitRuns, Outcome(type, restrict, n => n.bt_tip_quit));
    }

    [Fact]
    public void A_quit_that_ends_the_game_leaves_the_notice_on_screen()
    {
        using var rig = new KitViewRig();
        var heard = new List<string>();
        showLimitTipDialog(e_DialogType.REAL_NAME_REGISTER, 1, "", "text", Listener(heard));
        rig.Run(0.3f);
        var notice = Assert.Single(rig.Notices());

        // The notice stays usable after the quit request, so a second tap asks again. The listener
        // hears nothing, because the dialog handles this quit itself.
        rig.Tap(notice.bt_tip_quit);
        rig.Tap(notice.bt_tip_quit);
        rig.Run(1f);

        Assert.Equal(2, rig.Quits.Count);
        Assert.Empty(heard);
        Assert.Same(notice, Assert.Single(rig.Notices()));
        Assert.False(notice.IsDismissing);
    }

    [Fact]
    public void A_payment_notice_gives_way_to_a_time_limit_but_not_the_reverse()
    {
        using var rig = new KitViewRig();
        showLimitTipDialog(e_DialogType.PAYMENT_LIMIT, 1, "", "pay", null);
        rig.Run(0.3f);

        // A time limit takes the place of an open payment notice. The payment and plain notices
        // after it are dropped, not queued, so the time limit is still the only one 0.3 s later.
        showLimitTipDialog(e_DialogType.TIME_LIMIT, 1, "", "time", null);
        rig.Run(0.3f);
        showLimitTipDialog(e_DialogType.PAYMENT_LIMIT, 1, "", "pay again", null);
        showLimitTipDialog(e_DialogType.DEFAULT, 0, "", "plain", null);
        rig.Run(0.3f);

        var notice = Assert.Single(rig.Notices());
        Assert.Equal((e_DialogType.TIME_LIMIT, "time"), (notice.dialogType, notice.tv_content!.Text));
        Assert.Same(notice, Last);
    }

    [Fact]
    public void The_title_falls_back_and_server_texts_show_as_they_come()
    {
        using var rig = new KitViewRig();
        // A null title gives the default one. Braces and tags in the text must survive, so it is
        // neither formatted nor read as markup.
        showLimitTipDialog(e_DialogType.DEFAULT, 0, null, "{0} <b>x</b>", null);

        var notice = Assert.Single(rig.Notices());
        Assert.Equal(("健康游戏提示", "{0} <b>x</b>"), (notice.tv_title!.Text, notice.tv_content!.PlainText));
    }

    [Fact]
    public void The_shadow_stays_while_any_notice_is_not_dismissing_and_force_close_takes_it_away()
    {
        using var rig = new KitViewRig();
        showLimitTipDialog(e_DialogType.REAL_NAME_REGISTER, 1, "", "text", null);
        rig.Run(0.3f);
        RealNameDialog.openRealNameDialog(RealNameDialog.e_DialogStrictType.Cancelable, null);
        rig.Run(0.3f);
        Assert.True(rig.Root.isShadowOn());

        // The form is now dismissing, but the notice under it is not, and that one keeps the
        // shadow on.
        rig.Forms()[0].dismiss(true);
        Assert.True(rig.Root.isShadowOn());
        rig.Run(0.3f);
        Assert.True(rig.Root.isShadowOn());

        // Takes effect at once: no frame runs before the notice and the shadow are checked.
        forceClose();
        Assert.False(rig.Root.isShadowOn());
        Assert.Empty(rig.Notices());
    }

    [Fact]
    public void Dismissing_twice_logs_and_destroys_once()
    {
        using var rig = new KitViewRig();
        showLimitTipDialog(e_DialogType.DEFAULT, 0, "", "text", null);
        rig.Run(0.3f);
        var notice = Assert.Single(rig.Notices());

        notice.dismiss(true);
        // Without animation this call would destroy the notice immediately, so finding it alive
        // shows that the second dismissal was ignored and the first fade goes on.
        notice.dismiss(false);
        Assert.True(notice.IsAlive);
        rig.Run(0.3f);

        Assert.False(notice.IsAlive);
        Assert.Single(rig.Kit.Lines, l => l.Message.StartsWith("dismiss:", StringComparison.Ordinal));
        Assert.Contains(rig.Kit.Lines, l => l.Message == "dismiss:" + notice.Object.Name + "withAnimation:True");
    }

    [Fact]
    public void Fades_run_on_real_time_when_the_game_is_paused()
    {
        using var rig = new KitViewRig();
        // With game time stopped, only a fade on real time can finish and make the notice usable.
        rig.World.Clock.TimeScale = 0f;
        showLimitTipDialog(e_DialogType.DEFAULT, 0, "", "text", null);
        var notice = Assert.Single(rig.Notices());
        Assert.False(notice.IsInteractable);

        rig.Run(0.3f);

        Assert.Equal((1f, true), (notice.Alpha, notice.IsInteractable));
    }

    /// <summary>
    /// Types 1 to 4 decide the label alone, so type 1 with age 30 is still under 8. Type 0 goes by
    /// age: 0 is unverified, a negative age counts as under 8, and 8, 16 and 18 each open the next
    /// group. An unknown type gives an empty label.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "未认证用户")]
    [InlineData(0, -3, "8岁以下未成年用户")]
    [InlineData(0, 7, "8岁以下未成年用户")]
    [InlineData(0, 8, "16岁以下未成年用户")]
    [InlineData(0, 16, "18岁以下未成年用户")]
    [InlineData(0, 18, "成年人用户")]
    [InlineData(1, 30, "8岁以下未成年用户")]
    [InlineData(2, 0, "16岁以下未成年用户")]
    [InlineData(3, 0, "18岁以下未成年用户")]
    [InlineData(4, 0, "成年人用户")]
    [InlineData(5, 20, "")]
    public void Account_labels_follow_type_then_age(int type, int age, string label) => Assert.Equal(label, getAccountLabel(type, age));

    /// <summary>What one tap on the button leads to: an action, the quit request, the form, or nothing ("").</summary>
    private static string Outcome(e_DialogType type, int restrict, Func<LimitTipDialog, Bakery.Engine.UI.Button?> button)
    {
        using var rig = new KitViewRig();
        var heard = new List<string>();
        showLimitTipDialog(type, restrict, "", "text", Listener(heard));
        rig.Run(0.3f);
        var notice = Assert.Single(rig.Notices());
        // A hidden button refuses the tap, which is the "" outcome of the table.
        if (!rig.Tap(button(notice))) return "";
        rig.Run(0.3f);
        // A quit or an open form is reported ahead of the listener. Calls are joined with "+", so
        // a tap that ran both actions would match no table entry.
        var outcome = rig.Quits.Count > 0 ? "exit" : rig.Forms().Count > 0 ? "form" : string.Join("+", heard);
        // Only a quit that ends the game, or the form over it, leaves the notice in place.
        Assert.Equal(outcome is "exit" or "form", notice.IsAlive);
        return outcome;
    }

    private static OnLimitDialogListener Listener(List<string> heard) => new(() => heard.Add("positive"), () => heard.Add("negative"));

    private static string? Label(Bakery.Engine.UI.Button? button) =>
        button!.Object.ActiveSelf ? button.Object.Get<UIMarker>()!.getText() : null;
}
