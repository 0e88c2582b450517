/*
 * Tests what buttons do under the pointer: the scale animation, click sound, haptic tap and the
 * short lock after a click. Feel puts one behaviour on a fresh button in a ButtonRig, and the
 * tests then press, move and release at screen positions while the rig steps frames. Three
 * counters are compared: _clicked for the button's own listener, _rig.Clicks for sounds played and
 * _rig.Taps for haptics. They are kept apart because a screen name or a cancelled press stops some
 * of them and not others.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.UI.Buttons;

namespace Bakery.Game.Tests.ui.buttons;

[Collection(Statics.Collection)]
public sealed class ButtonFeelTests : IDisposable
{
    private static readonly Vector2 Centre = ButtonRig.Centre;
    private static readonly Vector2 Away = new(10, 10);

    private readonly ButtonRig _rig = new();
    private int _clicked;

    /// <summary>
    /// C_ScreenName is static and gates the animation and sound, so it is emptied before and after
    /// each test to keep one test's screen out of the next.
    /// </summary>
    public ButtonFeelTests() => CD.C_ScreenName = "";

    public void Dispose()
    {
        CD.C_ScreenName = "";
        _rig.Dispose();
    }

    private (SceneObject Button, T Feel) Feel<T>(T feel) where T : Component
    {
        var button = _rig.Button();
        button.Get<Button>()!.OnClick.AddListener(() => _clicked++);
        var added = button.Add(feel);
        // The canvas finds what lies under the pointer from its last layout.
        _rig.Run(0.05f);
        return (button, added);
    }

    /// <summary>The largest x scale seen over the next frames.</summary>
    private float Peak(SceneObject obj, float seconds)
    {
        // Samples the scale every 0.05 s, starting with the current value, so a swell that falls
        // wholly between two samples would be missed.
        var peak = obj.LocalScale.X;
        for (var t = 0f; t < seconds; t += 0.05f)
        {
            _rig.Run(0.05f);
            peak = MathF.Max(peak, obj.LocalScale.X);
        }
        return peak;
    }

    [Fact]
    public void A_press_that_leaves_and_comes_back_is_cancelled_until_release_no_fixed_no_click()
    {
        var (button, _) = Feel(new ButtonTapActions());

        _rig.Press(Centre);
        _rig.Run(0.15f);
        Assert.Equal(0.95f, button.LocalScale.X, 3);
        // Each move feeds one frame, so the button sees the pointer leave before it returns. The
        // haptic tap was already felt at the press and still counts 1, while click and sound stay
        // at 0.
        _rig.Move(Away);
        _rig.Move(Centre);
        _rig.Release(Centre);

        Assert.True(Peak(button, 0.3f) <= 1.0001f);
        Assert.Equal(1f, button.LocalScale.X, 3);
        Assert.Equal((0, 0), (_clicked, _rig.Clicks));
        Assert.Equal(1, _rig.Taps);
    }

    [Fact]
    public void A_tap_swells_settles_sounds_and_clicks_then_locks_the_button_for_half_a_second()
    {
        var (button, _) = Feel(new ButtonTapActions());

        _rig.Tap(Centre);
        Assert.True(Peak(button, 0.25f) > 1.05f);
        Assert.Equal((1, 1), (_clicked, _rig.Clicks));

        // This tap falls about 0.25 s after the first, inside the lock. The waits then add up to
        // more than 0.5 s, so the third tap counts.
        _rig.Tap(Centre);
        Assert.True(Peak(button, 0.1f) <= 1.0001f);
        Assert.Equal((1, 1), (_clicked, _rig.Clicks));

        _rig.Run(0.2f);
        _rig.Tap(Centre);
        Assert.Equal((2, 2), (_clicked, _rig.Clicks));
    }

    [Fact]
    public void A_lock_cut_short_by_hiding_the_button_is_lifted_when_it_shows_again()
    {
        var (button, _) = Feel(new ButtonTapActions());
        _rig.Tap(Centre);
        // Hiding comes right after the tap, while the lock is still running, and the button must
        // not stay locked for good.
        button.SetActive(false);
        _rig.Run(1f);
        button.SetActive(true);

        Assert.True(button.Get<Button>()!.IsEnabled);
    }

    [Fact]
    public void A_screen_name_gates_the_animation_and_sound_but_not_the_haptic_tap()
    {
        var (button, _) = Feel(new ButtonTapActions { sScreenName = "Make" });

        CD.C_ScreenName = "Hall";
        _rig.Tap(Centre);
        Assert.True(Peak(button, 0.25f) <= 1.0001f);
        _rig.Run(0.5f);
        CD.C_ScreenName = "Make";
        _rig.Tap(Centre);
        Assert.True(Peak(button, 0.25f) > 1.05f);

        // One sound, from the tap on the matching screen, but two listener calls and two haptic
        // taps: the screen name does not block the button's own click.
        Assert.Equal((1, 2, 2), (_rig.Clicks, _clicked, _rig.Taps));
    }

    [Fact]
    public void The_haptic_tap_follows_the_process_wide_switch()
    {
        Feel(new ButtonTapActions());
        _rig.Game.Haptics.Enabled = false;
        _rig.Tap(Centre);

        Assert.Equal(0, _rig.Taps);
    }

    /// <summary>
    /// The limit is inclusive: a drag of 5 pixels still sounds, 6 does not.
    /// </summary>
    [Theory]
    [InlineData(5f, 1)]
    [InlineData(6f, 0)]
    public void In_a_scroll_list_a_release_sounds_only_within_five_pixels_of_the_press(float drag, int clicks)
    {
        Feel(new ScrollButtonActions());

        _rig.Press(Centre);
        _rig.Move(Centre + new Vector2(0, drag));
        _rig.Release(Centre + new Vector2(0, drag));

        Assert.Equal(clicks, _rig.Clicks);
    }

    [Fact]
    public void An_inactive_action_button_shows_at_half_alpha_and_does_not_animate()
    {
        var (button, feel) = Feel(new ButtonActionSystem());
        feel.Active = false;

        _rig.Press(Centre);
        _rig.Run(0.15f);

        Assert.Equal(0.5f, button.Get<TransparencyGroup>()!.Alpha);
        Assert.False(button.Get<Button>()!.Interactable);
        Assert.Equal(1f, button.LocalScale.X);
        feel.Active = true;
        Assert.Equal(1f, button.Get<TransparencyGroup>()!.Alpha);
    }

    [Theory]
    [InlineData(typeof(ButtonActionSystem), 0.2f)]
    [InlineData(typeof(ButtonActionScrollSystem), 0.3f)]
    public void An_action_button_calls_its_hook_and_is_not_interactable_for_its_lock(Type member, float lockSeconds)
    {
        var hooks = 0;
        // The attribute can pass only a Type, so the instance is created here and added as its
        // base PressFeel. Click is declared on each subclass, hence the two type checks below.
        var (button, feel) = Feel((PressFeel)Activator.CreateInstance(member)!);
        if (feel is ButtonActionSystem action) action.Click = () => hooks++;
        if (feel is ButtonActionScrollSystem scroll) scroll.Click = () => hooks++;

        _rig.Tap(Centre);
        _rig.Run(0.05f);
        Assert.False(button.Get<Button>()!.Interactable);
        _rig.Run(lockSeconds);

        Assert.True(button.Get<Button>()!.Interactable);
        Assert.Equal((1, 1, 1), (hooks, _clicked, _rig.Clicks));
    }

    [Fact]
    public void A_sprite_button_clicks_once_per_lock_and_is_dead_away_from_its_screen()
    {
        var camera = new SceneObject(_rig.Scene, "Camera");
        // 172 is half the rig's screen height of 344, so one world unit covers one pixel and the
        // sprite at the origin lies under Centre.
        camera.Add(new WorldCamera { OrthographicSize = 172 });
        var sprite = new SceneObject(_rig.Scene, "Oven");
        sprite.Add(new BoxTapArea { Size = new Vector2(40, 20) });
        var clicks = 0;
        var feel = sprite.Add(new SpriteButtonSystem { Click = () => clicks++ });
        _rig.Run(0.05f);

        _rig.Tap(Centre);
        _rig.Tap(Centre);
        _rig.Run(0.3f);
        _rig.Tap(Centre);
        feel.sScreenName = "Make";
        CD.C_ScreenName = "Hall";
        // Waiting out the lock first means the last tap fails because of the screen name alone.
        // Taps one and three click, two is locked and four is on the wrong screen, yet all four
        // are felt as haptics.
        _rig.Run(0.3f);
        _rig.Tap(Centre);

        Assert.Equal((2, 2, 4), (clicks, _rig.Clicks, _rig.Taps));
    }
}
