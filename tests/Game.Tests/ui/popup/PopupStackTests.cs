/*
 * Checks the popup stack, reached through M.Popup, together with the touch blocker in M.Blocker
 * and the views shown on the stack. Each open adds a group as a child of the stack, holding the
 * popup, its filter, an optional menu and the argument; the template group always stays as the
 * first child. Opening holds the blocker until the entrance is over, and the blocker hides a tenth
 * of a second after its last release. Popups appear over several frames, so the tests run the rig
 * before they read the top group.
 */
using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.data;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.UI.Popup.Stack;

namespace Bakery.Game.Tests.ui.popup;

[Collection(Statics.Collection)]
public sealed class PopupStackTests : IDisposable
{
    private readonly PopupRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Read from M at each use, so it gives the instance set up by the current test's rig.
    /// </summary>
    private static PopupManagerSystem Stack => M.Popup!;
    private static BlockerManagerSystem Blocker => M.Blocker!;
    private static bool Blocking => Blocker.blockerTouch!.ActiveSelf;
    private SceneObject Simple => _rig.Game.World.Templates.Load(PopupStackContent.SimpleTemplate)!;
    private SceneObject Reward => _rig.Game.World.Templates.Load(PopupStackContent.RewardTemplate)!;

    /// <summary>
    /// A key given twice throws, as ToDictionary demands distinct keys.
    /// </summary>
    private static Dictionary<string, object> Args(params (string Key, object Value)[] pairs) =>
        pairs.ToDictionary(p => p.Key, p => p.Value);

    [Fact]
    public void The_stack_blocker_and_PopCom_live_in_the_kept_layer()
    {
        Assert.Same(_rig.Game.World.Scenes.KeptLayer, Stack.Object.Scene);
        Assert.Equal(PopupStackContent.GroupName, Stack.Template!.Name);
        Assert.False(Stack.Template.ActiveSelf);
        Assert.NotNull(M.PopSimple);
        Assert.NotNull(M.PopReward);
        Assert.NotNull(_rig.Game.World.Find(M_PopUp.PopComName));
    }

    [Fact]
    public void Two_pushes_in_one_frame_hold_the_blocker_twice_and_it_hides_a_tenth_after_both_end()
    {
        Stack.Open(Args(), Simple, "Bottom", null);
        Stack.Open(Args(), Reward, "Bottom", null);

        Assert.Equal(2, Blocker.BlockerCount);
        // A group is named after its popup with an underscore in front, and the newest comes last.
        Assert.Equal(["Group", "_PopupSimple", "_popReward"], Stack.Object.Children.Select(c => c.Name));
        // Both holds last beyond 0.25 s and are gone at 0.3 s. The blocker itself outlives them by
        // the tenth, which keeps touches out between two popups that follow closely.
        _rig.Run(0.25f);
        Assert.Equal((2, true), (Blocker.BlockerCount, Blocking));
        _rig.Run(0.05f);
        Assert.Equal((0, true), (Blocker.BlockerCount, Blocking));
        _rig.Run(0.1f);
        Assert.False(Blocking);
        var top = Stack.Top!;
        Assert.Equal(("_popReward", "popReward"), (top.Object.Name, top.nowPopup!.Name));
        Assert.Equal(PopupFilterSystem.ShownAlpha, top.BackFilter!.Get<PopupFilterSystem>()!.Alpha, 3);
    }

    [Fact]
    public void Closing_and_pushing_again_within_a_tenth_keeps_the_blocker_up_throughout()
    {
        Stack.Open(Args(), Simple, "Fade", null);
        _rig.Run(0.3f);
        Assert.Equal(0, Blocker.BlockerCount);

        Stack.Close("Fade");
        _rig.Run(0.05f);
        var seen = new List<bool>();
        // The condition is also the recorder: each time it is asked, it notes whether the blocker
        // is up, until the closed group has left the stack.
        Assert.True(_rig.Game.RunUntil(() =>
        {
            seen.Add(Blocking);
            return Stack.Top is null;
        }, 1f));
        // The hide from the closing popup is still pending here and must not take the blocker away
        // from the new one.
        Stack.Open(Args(), Simple, "Fade", null);
        for (var i = 0; i < 6; i++)
        {
            seen.Add(Blocking);
            _rig.Run(0.05f);
        }
        Assert.All(seen, Assert.True);
        Assert.Equal(["Group", "_PopupSimple"], Stack.Object.Children.Select(c => c.Name));
    }

    [Fact]
    public void A_trade_keeps_the_filter_and_menu_and_replaces_popup_and_argument()
    {
        var menu = new SceneObject(_rig.Game.World.Find(MainScenePopups.CanvasName)!, "Menu");
        menu.Add(new UiRect());
        Stack.Open(Args(("Text", "first")), Simple, "Bottom", menu);
        _rig.Run(0.5f);
        var group = Stack.Top!;
        // Kept from before the trade, so that the checks below compare the very same objects and
        // not just equal names.
        var (filter, oldMenu, oldPopup) = (group.BackFilter, group.nowMenu, group.nowPopup);

        Stack.Trade(Args(("Count", "x3")), Reward, "Right", "Left");
        _rig.Run(0.6f);

        Assert.Same(group, Stack.Top);
        Assert.Equal((filter, oldMenu), (group.BackFilter, group.nowMenu));
        // The traded popup is destroyed and the group takes over the new argument, while the
        // blocker's holds are back at zero.
        Assert.False(oldPopup!.IsAlive);
        Assert.Equal("popReward", group.nowPopup!.Name);
        Assert.Equal("x3", ((Dictionary<string, object>)group.PopupValue!)["Count"]);
        Assert.Equal(0, Blocker.BlockerCount);
    }

    [Theory]
    [InlineData("Bottom", 0f, -100f)]
    [InlineData("bottom", 0f, -100f)]
    [InlineData("", 0f, -100f)]
    [InlineData("Up", 0f, 100f)]
    [InlineData("Right", 100f, 0f)]
    [InlineData("Left", -100f, 0f)]
    [InlineData("Fade", 0f, 0f)]
    public void A_name_picks_where_the_popup_enters_from_and_anything_unknown_is_Bottom(string name, float x, float y)
    {
        Stack.Open(Args(), Simple, name, null);
        // At 0.15 s the popup is still on its way in; 0.1 s later it must be in place and opaque.
        _rig.Run(0.15f);

        var popup = Stack.Top!.nowPopup!;
        var offset = new Vector3(x, y, 0);
        // The dot product gives the share of the way still to go: at (0, -40) with offset (0,
        // -100) it is 4000 / 10000 = 0.4. A popup coming from the wrong side gives zero or less.
        // Fade has no offset to measure along, so there the position must be zero from the start.
        if (offset == Vector3.Zero) Assert.Equal(Vector3.Zero, popup.LocalPosition);
        else Assert.InRange(Vector3.Dot(popup.LocalPosition, offset) / (100f * 100f), 0.1f, 0.99f);
        _rig.Run(0.1f);
        Assert.Equal((Vector3.Zero, 1f), (popup.LocalPosition, PopupRig.Alpha(popup)));
    }

    [Fact]
    public void Scale_overshoots_to_one_and_a_twentieth_and_settles_at_a_quarter_second()
    {
        Stack.Open(Args(), Simple, "Scale", null);
        var peak = 0f;
        for (var i = 0; i < 8; i++)
        {
            _rig.Run(0.05f);
            // The group can be on the stack before its popup exists, hence the null check. The
            // peak is sampled once a frame.
            if (Stack.Top!.nowPopup is { } popup) peak = Math.Max(peak, popup.LocalScale.X);
        }
        Assert.Equal(1.05f, peak, 2);
        Assert.Equal(Vector3.One, Stack.Top!.nowPopup!.LocalScale);
    }

    [Fact]
    public void The_simple_popup_pops_its_text_with_the_close_label_in_the_players_language()
    {
        // Language and table are set and loaded before the popup opens, because its close label
        // takes its text from them.
        using var data = new MasterDataScope { Language = "ru" };
        data.Files["inLocalize"] = """{"inLocalize":[{"data":"Close","jp":"閉じる","en":"Close","zh_cn":"关闭","zh_tw":"關閉","ko":"닫기","ru":"Закрыть"}]}""";
        data.Manager.Reload();
        data.Manager.Start();

        M.PopSimple!.Open("Saved!");
        _rig.Run(0.5f);

        var popup = Stack.Top!.nowPopup!;
        Assert.Equal("PopupSimple", popup.Name);
        Assert.Null(Stack.Top.nowMenu);
        Assert.Equal("Saved!", popup.FindChild("Window/txt_Text")!.Get<Label>()!.Text);
        Assert.Equal("Закрыть", popup.FindChild("Window/CloseButton/Text")!.Get<Label>()!.Text);

        popup.FindChild("Window/CloseButton")!.Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.6f);
        // The one child left is the template.
        Assert.Equal(1, Stack.Object.ChildCount);
    }

    [Fact]
    public void The_reward_popup_shows_only_the_groups_given_and_reveals_them_half_a_second_later()
    {
        using var log = new LogCapture();
        // Only a count is given, so the description and picture groups must stay off.
        Stack.Open(Args(("Count", PopupRewardView.CountText(5))), Reward, "Fade", null);
        _rig.Run(0.15f);
        var popup = Stack.Top!.nowPopup!;
        var view = popup.Get<PopupRewardView>()!;
        Assert.Equal((false, true, false), (view.goDescription!.ActiveSelf, view.goCount!.ActiveSelf, view.goPanel!.ActiveSelf));
        // The group is already on, but its text is filled in only with the later reveal.
        Assert.Equal("", view.txtCount!.Text);
        Assert.Contains("key:Count / value:x5", log.Of(LogLevel.Info));
        // No scale was passed, so this line shows that the default of 1 is filled in and logged
        // like a given value.
        Assert.Contains("key:Scale / value:1", log.Of(LogLevel.Info));

        _rig.Run(0.5f);
        Assert.Equal("x5", view.txtCount.Text);
        // Shine and smoke come with any reveal shown here; glitter and spark wait for a rank.
        Assert.Equal((true, true, false, false), (view.FX_Shine!.ActiveSelf, view.FX_Smoke!.ActiveSelf, view.FX_Glitter!.ActiveSelf, view.FX_Spark!.ActiveSelf));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(2.0)]
    [InlineData(2)]
    public void A_picture_takes_its_scale_as_a_float_a_double_or_an_int_and_a_rank_adds_glitter(object scale)
    {
        var sprite = Bakery.Game.Scenes.RewardArt.Atlas!.Find("reward_tmb_coin")!;
        Stack.Open(Args(("Sprite", sprite), ("Scale", scale), ("Rank", 1)), Reward, "Fade", null);
        _rig.Run(0.8f);
        var view = Stack.Top!.nowPopup!.Get<PopupRewardView>()!;
        // The scale goes to x and y only; z stays at 1.
        Assert.Equal(new Vector3(2, 2, 1), view.imgThumbnail!.Object.LocalScale);
        Assert.Equal((true, true, true, true), (view.goPanel!.ActiveSelf, view.imgThumbnail.Object.ActiveSelf, view.FX_Glitter!.ActiveSelf, view.FX_Spark!.ActiveSelf));
        Assert.False(view.goCount!.ActiveSelf);
    }

    [Fact]
    public void A_second_load_keeps_the_first_values_and_a_wrong_argument_shows_the_defaults_with_a_warning()
    {
        Stack.Open(Args(("Description", "Well done"), ("Count", "x2")), Reward, "Fade", null);
        _rig.Run(0.7f);
        var view = Stack.Top!.nowPopup!.Get<PopupRewardView>()!;
        ((Dictionary<string, object>)Stack.Top.PopupValue!).Remove("Description");
        ((Dictionary<string, object>)Stack.Top.PopupValue!)["Count"] = "x3";
        // The argument was changed in place on the group. On the second load the missing
        // description keeps its earlier text, while the count that is still there takes its new
        // value.
        view.Load();
        _rig.Run(0.6f);
        Assert.Equal(("Well done", "x3"), (view.txtDescription!.Text, view.txtCount!.Text));

        // The capture starts only now, so the single warning belongs to the wrong argument.
        using var log = new LogCapture();
        Stack.Open("not a dictionary", Reward, "Fade", null);
        _rig.Run(0.7f);
        var plain = Stack.Top!.nowPopup!.Get<PopupRewardView>()!;
        Assert.Single(log.Of(LogLevel.Warning));
        Assert.Equal(("", false, false), (plain.txtCount!.Text, plain.goCount!.ActiveSelf, plain.FX_Glitter!.ActiveSelf));
    }

    [Fact]
    public void Close_or_trade_with_only_the_template_left_warns_and_keeps_it()
    {
        using var log = new LogCapture();
        Stack.Close("Bottom");
        Stack.Trade(Args(), Simple, "Right", "Left");
        _rig.Run(1f);

        Assert.Equal(2, log.Of(LogLevel.Warning).Length);
        Assert.Equal(1, Stack.Object.ChildCount);
        Assert.True(Stack.Template!.IsAlive);
        // A refused close or trade must not leave a hold behind, or touches would stay blocked
        // with no popup to end it.
        Assert.Equal((0, false), (Blocker.BlockerCount, Blocking));
    }

    [Fact]
    public void An_unmatched_release_goes_below_zero_and_the_next_hold_starts_again_from_zero()
    {
        Blocker.Touch(false);
        Assert.Equal(-1, Blocker.BlockerCount);
        // Counting on from -1 would give 0 and leave the screen open during a hold, so the count
        // restarts and reaches 1.
        Blocker.Touch(true);
        Assert.Equal((1, true), (Blocker.BlockerCount, Blocking));
        Blocker.Touch(false);
        _rig.Run(0.05f);
        Assert.True(Blocking);
        _rig.Run(0.05f);
        Assert.False(Blocking);
    }

    [Fact]
    public void The_waiting_blocker_is_not_counted_and_goes_a_tenth_after_it_is_hidden()
    {
        Blocker.Waiting(true, "Loading");
        var waiting = Blocker.blockerWaiting!;
        // The waiting blocker is an object of its own with a text, and the touch count stays at 0
        // while it shows.
        Assert.Equal((true, "Loading", 0), (waiting.ActiveSelf, waiting.FindChild("Text")!.Get<Label>()!.Text, Blocker.BlockerCount));
        Blocker.Waiting(false, "");
        _rig.Run(0.05f);
        Assert.True(waiting.ActiveSelf);
        _rig.Run(0.05f);
        Assert.False(waiting.ActiveSelf);
    }

    [Fact]
    public void The_triggers_push_close_and_trade_with_an_empty_argument_and_their_animation_names()
    {
        // Each trigger shares its object with a Button and is driven through that button's click,
        // as a player would do it.
        var host = _rig.Game.World.Find(MainScenePopups.CanvasName)!;
        var open = new SceneObject(host, "Open");
        open.Add<Button>();
        open.Add(new PopupTriggerOpen { Popup = Simple, OpenAni = AnimType.Up });
        var trade = new SceneObject(host, "Trade");
        trade.Add<Button>();
        trade.Add(new PopupTriggerTrade { Popup = Reward });
        var close = new SceneObject(host, "Close");
        close.Add<Button>();
        close.Add<PopupTriggerClose>();

        open.Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.5f);
        // The trigger passes an empty dictionary and not null, so a view can read it like any
        // other argument.
        Assert.Empty((Dictionary<string, object>)Stack.Top!.PopupValue!);
        trade.Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.6f);
        Assert.Equal("popReward", Stack.Top!.nowPopup!.Name);
        close.Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.6f);
        Assert.Null(Stack.Top);
    }

    [Fact]
    public void PopComOpen_turns_on_the_named_child_of_PopCom()
    {
        var com = _rig.Game.World.Find(M_PopUp.PopComName)!;
        var child = new SceneObject(com, "popNotice");
        // Switched off first, so that only PopComOpen can be the one that turns it on.
        child.SetActive(false);

        M_PopUp.instance!.PopComOpen("popNotice");

        Assert.True(child.ActiveSelf);
    }
}
