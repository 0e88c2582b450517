/*
 * Checks the kit's on-screen canvas: how it is made, its toasts, count-down label, tip, deny
 * notice and progress layer. The tests build a KitViewRig, call ZODRoot or AntiAddictionPlatform
 * as the game would, step the world with rig.Run and read the views through rig.Root. The rig
 * resets static kit state when it is made and when it is disposed, and the shared collection keeps
 * these classes from running in parallel, since they would overwrite that state. The tip and the
 * deny notice need a current user, so tests that expect them call setUser first.
 */
using Bakery.Engine.Objects;
using Bakery.Game.Scenes;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.view;

namespace Bakery.Game.Tests.antiaddiction.view;

[Collection(Statics.Collection)]
public sealed class KitCanvasTests
{
    private const string Token = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void The_canvas_is_made_on_first_use_above_the_game_and_again_after_bye_bye()
    {
        using var rig = new KitViewRig();
        var first = rig.Root;
        Assert.Equal("ZODCanvas", first.Object.Name);
        Assert.True(first.Object.Get<Bakery.Engine.UI.Canvas>()!.SortOrder > Math.Max(SplashScene.CurtainSortOrder, AdStandInScreen.SortOrder));
        Assert.False(first.isShadowOn());
        Assert.False(first.m_PopCountTimeTipView!.Object.ActiveSelf);

        // ByeBye ends this canvas, so the next call that needs one has to build another, and the
        // toast must land there.
        first.ByeBye();
        ZODRoot.showToast("again");

        Assert.False(first.IsAlive);
        Assert.NotSame(first, rig.Root);
        Assert.Equal(["again"], rig.ToastTexts());
    }

    [Fact]
    public void Toasts_stack_newest_on_top_and_each_goes_about_four_seconds_after_its_call()
    {
        using var rig = new KitViewRig();
        // A stopped game clock shows that toasts age in real time.
        rig.World.Clock.TimeScale = 0f;
        ZODRoot.showToast("one");
        rig.Run(1f);
        ZODRoot.showToast("two");
        rig.Run(1f);
        ZODRoot.showToast("three");
        Assert.Equal(["one", "two", "three"], rig.ToastTexts());
        Assert.False(rig.Root.isShadowOn());

        // The toasts were called at 0, 1 and 2 s and this step reaches 4.2 s, so only "one" has
        // run out; "two" is 3.2 s old. The steps to 5.2 s and 6.2 s then remove the others in
        // turn.
        rig.Run(2.2f);
        Assert.Equal(["two", "three"], rig.ToastTexts());
        rig.Run(1f);
        Assert.Equal(["three"], rig.ToastTexts());
        rig.Run(1f);
        Assert.Empty(rig.ToastTexts());
    }

    /// <summary>
    /// Above 120 seconds the label shows whole minutes rounded down, so 121 gives 2 and 7199 gives
    /// 119; from 120 down it shows seconds.
    /// </summary>
    [Theory]
    [InlineData(121, "距防沉迷下线还剩:2分钟")]
    [InlineData(7199, "距防沉迷下线还剩:119分钟")]
    [InlineData(120, "距防沉迷下线还剩:120秒")]
    [InlineData(1, "距防沉迷下线还剩:1秒")]
    public void The_label_counts_minutes_down_then_seconds(int seconds, string text)
    {
        using var rig = new KitViewRig();

        // Goes to ZODRoot directly, because the rig leaves inGameplay false and the platform call
        // would then show nothing.
        ZODRoot.updateCountDownTips(seconds);

        Assert.True(rig.Root.isCountDownShowing());
        Assert.Equal(text, rig.Root.m_LabelCountDown!.Text);
        ZODRoot.updateCountDownTips(0);
        Assert.False(rig.Root.isCountDownShowing());
    }

    [Fact]
    public void The_label_waits_for_the_login_notice_to_be_answered()
    {
        using var rig = new KitViewRig();

        AntiAddictionPlatform.updateCountDownTips(300);
        Assert.False(rig.Root.isCountDownShowing());
        AntiAddictionPlatform.inGameplay = true;
        AntiAddictionPlatform.updateCountDownTips(300);

        Assert.True(rig.Root.isCountDownShowing());
    }

    /// <summary>
    /// Minutes round up here, unlike the label: 61 seconds reads 2. From 60 down the limit text
    /// takes over, and type 0 gets the registration text, which carries no time.
    /// </summary>
    [Theory]
    [InlineData(2, 61, "您当前为未成年账号，距离健康保护时间还剩余2分钟，请注意适当休息。")]
    [InlineData(2, 600, "您当前为未成年账号，距离健康保护时间还剩余10分钟，请注意适当休息。")]
    [InlineData(2, 1800, "您当前为未成年账号，距离健康保护时间还剩余30分钟，请注意适当休息。")]
    [InlineData(2, 60, "您已处于禁用时间段，系统将强制下线休息，请合理安排游戏时间，注意休息。")]
    [InlineData(2, 1, "您已处于禁用时间段，系统将强制下线休息，请合理安排游戏时间，注意休息。")]
    [InlineData(0, 3000, "您尚未登记实名认证信息，需要登记实名信息后才可进行游戏。")]
    public void Tip_texts_round_minutes_up_and_turn_to_the_limit_in_the_last_minute(int type, int seconds, string text)
    {
        using var rig = new KitViewRig();
        AntiAddictionCore.getInstance().setUser(Token, type);

        AntiAddictionPlatform.showCountTimePop(seconds);

        var tip = rig.Root.m_PopCountTimeTipView!;
        Assert.Equal("温馨提醒 : " + text, tip.shownText());
        Assert.True(tip.isShowing());
    }

    /// <summary>
    /// The rig turns enablePopupTips off. The tip still reports isShowing in that state, so only
    /// Alpha tells whether the player can see it.
    /// </summary>
    [Fact]
    public void Without_the_switch_the_tip_never_becomes_visible()
    {
        using var rig = new KitViewRig();
        AntiAddictionCore.getInstance().setUser(Token, 2);

        AntiAddictionPlatform.showCountTimePop(600);
        rig.Run(1f);

        Assert.Equal(0f, rig.Root.m_PopCountTimeTipView!.Alpha);
    }

    [Fact]
    public void With_the_switch_the_tip_shows_ten_seconds_and_a_server_text_keeps_its_braces()
    {
        using var rig = new KitViewRig();
        AntiAddictionCore.getInstance().setUser(Token, 2);
        CommonConfig.getInstance().enablePopupTips = true;
        rig.World.Clock.TimeScale = 0f;
        // The part between the # signs becomes the minutes, 600 / 60 = 10, while {0} must come
        // through untouched, so the text cannot be used as a format string.
        CommonConfig.getInstance().updateFromMaps(new Dictionary<string, string> { ["strictRemainMessage"] = "{0} 还剩#分钟#" });
        try
        {
            AntiAddictionPlatform.showCountTimePop(600);
            rig.Run(0.5f);
            var tip = rig.Root.m_PopCountTimeTipView!;
            Assert.Equal((1f, "温馨提醒 : {0} 还剩10分钟"), (tip.Alpha, tip.m_title!.PlainText));

            // This reaches 10 s after the call with the tip still opaque; half a second later it
            // has faded, yet isShowing stays true.
            rig.Run(9.5f);
            Assert.Equal(1f, tip.Alpha);
            rig.Run(0.5f);
            Assert.Equal(0f, tip.Alpha);
            Assert.True(tip.isShowing());
        }
        finally
        {
            // The configuration is one shared instance, so the sentence goes back even when an
            // assertion fails; the tip text test expects exactly this wording.
            CommonConfig.getInstance().updateFromMaps(new Dictionary<string, string>
            {
                ["strictRemainMessage"] = "您当前为未成年账号，距离健康保护时间还剩余#分钟#，请注意适当休息。",
            });
        }
    }

    [Fact]
    public void No_current_user_shows_no_tip_and_no_deny_notice()
    {
        using var rig = new KitViewRig();

        AntiAddictionPlatform.showCountTimePop(600);
        AntiAddictionPlatform.showDenyPopup();

        Assert.False(rig.Root.m_PopCountTimeTipView!.isShowing());
        Assert.Empty(rig.Notices());
    }

    [Theory]
    [InlineData(2, LimitTipDialog.e_DialogType.TIME_LIMIT)]
    [InlineData(0, LimitTipDialog.e_DialogType.REAL_NAME_REGISTER)]
    public void The_deny_notice_replaces_any_notice_and_both_its_buttons_quit(int type, LimitTipDialog.e_DialogType shown)
    {
        using var rig = new KitViewRig();
        AntiAddictionCore.getInstance().setUser(Token, type);
        // An open login notice with restrict type 2, so that the single notice found below, with
        // type 1, proves a replacement.
        LimitTipDialog.showLimitTipDialog(LimitTipDialog.e_DialogType.TIME_LIMIT, 2, "", "login", null);

        AntiAddictionPlatform.showDenyPopup();
        rig.Run(0.3f);

        var notice = Assert.Single(rig.Notices());
        Assert.Equal((shown, 1, "温馨提示"), (notice.dialogType, notice.restrictType, notice.tv_title!.Text));
        var config = CommonConfig.getInstance();
        Assert.Equal(type > 0 ? config.getMentionMessage() + config.getStrictLimitMessage() : config.getUnidentifyMessage(), notice.content);
        // The time limit hides its confirm button, so that tap does nothing and the quit button
        // alone makes the one quit counted below.
        foreach (var button in new[] { notice.bt_tip_confirm, notice.bt_tip_quit }) rig.Tap(button);
        rig.Run(0.5f);
        Assert.Equal(1, rig.Quits.Count);
        Assert.True(notice.IsAlive);
    }

    [Fact]
    public void The_progress_layer_covers_the_screen_while_shown()
    {
        using var rig = new KitViewRig();

        rig.Root.showProgressLayer(true);
        Assert.True(rig.Root.isProgressShowing());
        Assert.Equal(ZODCanvasTemplate.WaitText, rig.Root.m_ProgressWaitLayer!.FindChild("Window/Text")!.Get<Bakery.Engine.UI.Label>()!.Text);
        rig.Root.showProgressLayer(false);

        Assert.False(rig.Root.isProgressShowing());
    }
}
