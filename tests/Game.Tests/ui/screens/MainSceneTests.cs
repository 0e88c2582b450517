/*
 * Loads the real main scene into a GameRig and plays it as a user would, by feeding pointer
 * samples frame by frame and then reading the static screen name, the active flags and the corners
 * of UI groups. The constructor sizes the screen first, then each test calls Open before it looks
 * anything up, because Find and Manager search the loaded world. Data, network state and flags
 * that the scene should meet at its start are written before Open. They live in statics, so
 * Dispose puts back the screen name and the network check before it drops the rig.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.ui.screens;

/// <summary>The real main scene on a screen of 188 by 344 pixels, driven by the pointer.</summary>
[Collection(Statics.Collection)]
public sealed class MainSceneTests : IDisposable
{
    private readonly GameRig _rig = new(first: null);

    public MainSceneTests()
    {
        // The screen name is static and outlives a test; a name left by another test would reach
        // the manager as the stored screen when the scene opens.
        CD.C_ScreenName = "";
        _rig.World.Screen.Set(188, 344);
    }

    public void Dispose()
    {
        CD.C_ScreenName = "";
        NetworkReach.Reset();
        _rig.Dispose();
    }

    private void Open()
    {
        // The load is followed by 0.8 seconds of frames, so a test starts with the scene built and
        // the opening transition over.
        _rig.World.Scenes.Load(SceneNames.Main);
        _rig.Run(0.8f);
    }

    private SceneObject Find(string name) => _rig.World.Find(name)!;

    private UI_Manager Manager => UI_Manager.Find()!;

    private void Feed(Vector2 at, bool held)
    {
        // The sample goes in before the step, so the very next frame works with it.
        _rig.World.Pointer.Feed(at, held);
        _rig.World.Step(GameRig.Frame);
    }

    private void Tap(Vector2 at)
    {
        // Press and release take a frame each, so the press is seen as held before it is let go.
        Feed(at, true);
        Feed(at, false);
    }

    private void Wait(float seconds)
    {
        // Waiting repeats the pointer's last position and held state, so a wait neither moves nor
        // releases it. The frame count is rounded, because a plain cast would drop a frame
        // whenever the float quotient lands just below a whole number.
        var pointer = _rig.World.Pointer;
        for (var i = 0; i < (int)Math.Round(seconds / GameRig.Frame); i++) Feed(pointer.Position, pointer.IsHeld);
    }

    [Fact]
    public void The_main_buttons_switch_hall_kitchen_and_field_behind_the_transition()
    {
        Open();
        Assert.Equal(ScreenModes.Hall, CD.C_ScreenName);

        // The main buttons stand in one row at y 322, 50 pixels apart: hall at x 44, kitchen at
        // 94, field at 144.
        Tap(new Vector2(94, 322));
        Assert.True(Manager.gr_Transition!.ActiveSelf);
        Wait(0.3f);
        Assert.Equal(ScreenModes.Make, CD.C_ScreenName);
        Assert.True(Manager.SafeArea_Make!.ActiveSelf && Manager.World_Make!.ActiveSelf);
        Assert.False(Manager.SafeArea_Hall!.ActiveSelf);

        // Only 0.3 seconds have passed since the switch, so touches are still blocked and this tap
        // must change nothing. The same tap 0.5 seconds later gets through.
        Tap(new Vector2(144, 322));
        Assert.Equal(ScreenModes.Make, CD.C_ScreenName);
        Wait(0.5f);
        Tap(new Vector2(144, 322));
        Wait(0.3f);
        Assert.Equal(ScreenModes.Field, CD.C_ScreenName);
        Assert.False(Manager.World_Make.ActiveSelf || Manager.SafeArea_Make.ActiveSelf);
        Assert.True(Manager.SafeArea_Field!.ActiveSelf);

        Wait(0.5f);
        Tap(new Vector2(44, 322));
        Wait(0.3f);
        Assert.Equal(ScreenModes.Hall, CD.C_ScreenName);
        Assert.True(Manager.SafeArea_Hall.ActiveSelf);
        Assert.False(Manager.World_Field!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_display_slides_back_to_where_it_was_built_after_sliding_off(bool cameraOnly)
    {
        Open();
        var com = Find("SafeArea_Com").Get<UI_Com>()!;
        SceneObject[] groups = [com.ui_StatusBar!, com.ui_Camera!, com.ui_TodoList!, com.ui_SubButtons!, com.ui_MainButtons!];
        var built = groups.Select(Corner).ToArray();

        // The two calls read in opposite directions: true hides the display in CameraOnlyMode,
        // while false hides it in DefaultMode.
        if (cameraOnly) com.CameraOnlyMode(true);
        else com.DefaultMode(false);
        Wait(0.3f);
        Assert.NotEqual(built[0], Corner(groups[0]));
        if (cameraOnly) com.CameraOnlyMode(false);
        else com.DefaultMode(true);
        Wait(0.3f);

        Assert.Equal(built, groups.Select(Corner).ToArray());
        // Matching corners show only where the groups stand; this tap shows that the kitchen
        // button also takes presses there again.
        Tap(new Vector2(94, 322));
        Wait(0.3f);
        Assert.Equal(ScreenModes.Make, CD.C_ScreenName);
    }

    private static Vector2 Corner(SceneObject group)
    {
        // Rounding to three decimals removes the float residue a slide can leave, so the corners
        // can be compared for equality.
        var corner = group.Get<UiRect>()!.GetWorldCorners()[0];
        return new Vector2(MathF.Round(corner.X, 3), MathF.Round(corner.Y, 3));
    }

    [Fact]
    public void The_sub_menu_starts_folded_unfolds_from_its_button_and_folds_again_after_any_press()
    {
        NetworkReach.Check = () => Reachability.NotReachable;
        Open();
        var menu = Find("ui_SubButtons").Get<UI_SubMenu>()!;
        // bSwitch is true while the menu is folded and false once it is open.
        Assert.True(menu.bSwitch);
        Assert.False(menu.btn_0!.ActiveSelf);
        Assert.False(menu.batchEvent!.ActiveSelf);

        menu.MenuButtonSwitch();
        // The menu button is locked while the menu unfolds and is free again by 0.15 seconds.
        // Offline, btn_4 stays in the menu but is fully transparent and can't be pressed.
        Assert.False(menu.btnMenu!.Interactable);
        Assert.True(menu.btn_0.ActiveSelf);
        Assert.False(menu.btn_5!.ActiveSelf);
        Assert.Equal(0f, menu.btn_4!.Get<TransparencyGroup>()!.Alpha);
        Assert.False(menu.btn_4.Get<Button>()!.Interactable);
        Wait(0.15f);
        Assert.True(menu.btnMenu.Interactable);
        Assert.False(menu.bSwitch);

        // This is the middle of the 188 by 344 screen, not a menu button. Folding is delayed: the
        // menu is still open 0.1 seconds after the press and folded by 0.35.
        Tap(new Vector2(94, 172));
        Wait(0.1f);
        Assert.False(menu.bSwitch);
        Wait(0.25f);
        Assert.True(menu.bSwitch);
        Assert.False(menu.btn_0.ActiveSelf);
    }

    [Fact]
    public void Online_the_login_bonus_button_shows_and_can_be_pressed()
    {
        NetworkReach.Check = () => Reachability.ViaLocalArea;
        Open();
        var menu = Find("ui_SubButtons").Get<UI_SubMenu>()!;
        menu.MenuButtonSwitch();

        Assert.Equal(1f, menu.btn_4!.Get<TransparencyGroup>()!.Alpha);
        Assert.True(menu.btn_4.Get<Button>()!.Interactable);
    }

    [Fact]
    public void Badges_come_every_five_seconds_after_the_tutorial_any_finished_oven_and_no_growing_field_light_them()
    {
        var now = _rig.Save.Now;
        // One oven finished a minute ago and the other needs an hour more, so a badge here proves
        // that a single finished oven is enough.
        DB.D_OvenBread = new Dictionary<string, string>() { ["Oven_0"] = "Butter", ["Oven_1"] = "Melon" };
        DB.D_OvenTime = new Dictionary<string, DateTime>() { ["Oven_0"] = now.AddMinutes(-1), ["Oven_1"] = now.AddHours(1) };
        Open();
        var badges = Find("ui_MainButtons").Get<Batch_MainButton>()!;
        Wait(5f);
        Assert.False(badges.gMake!.ActiveSelf || badges.gField!.ActiveSelf);

        // The tutorial flag alone does not light the badge: a check that falls while the cook
        // screen is open leaves it dark, and the next one in the hall lights it.
        EventClass.Set(Batch_MainButton.TutorialFlag, 1);
        CD.C_ScreenName = ScreenModes.Cook;
        Wait(5f);
        Assert.False(badges.gMake.ActiveSelf);
        CD.C_ScreenName = ScreenModes.Hall;
        Wait(5f);
        Assert.True(badges.gMake.ActiveSelf);
        Assert.True(badges.gField!.ActiveSelf);

        // A tap puts the kitchen badge out for about two seconds: it is dark at 1.9 and lit at
        // 2.05, since Oven_0 is still finished. The field badge stays dark because Ground_0 is now
        // growing.
        badges.TapMake();
        badges.TapField();
        DB.D_GrowsCompleteTime = new Dictionary<string, DateTime>() { ["Ground_0"] = now.AddHours(1) };
        Wait(1.9f);
        Assert.False(badges.gMake.ActiveSelf);
        Wait(0.15f);
        Assert.True(badges.gMake.ActiveSelf);
        Assert.False(badges.gField.ActiveSelf);
    }
}
