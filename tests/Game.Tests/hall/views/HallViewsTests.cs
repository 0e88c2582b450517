/*
 * Walks the hall screen through its views: the floor, the street outside, the eat-in area and
 * remodelling, which can be entered from the floor or from the eat-in area. Each step presses a
 * real button, lets the move finish and then compares three things that must agree: the static
 * screen name and mode flags in CD, the buttons on show and the position of the world. Other tests
 * check the timing of the moves, leaving the hall from the street, and the drawing order and
 * baskets while remodelling.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Data.Localization;
using Bakery.Game.Hall.Views;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.production;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.hall.views;

/// <summary>The hall screen's four views, driven from its own buttons in the main scene.</summary>
[Collection(Statics.Collection)]
public sealed class HallViewsTests : IDisposable
{
    private const string Screen = "Canvas/SafeArea_Hall/";

    private readonly ProductionRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private SceneObject Find(string path) => _rig.Find(path);

    /// <summary>
    /// Presses the button and runs half a second, longer than the 0.3 s jump and the 0.1 s slide,
    /// so the new view is at rest on return. Tests of the timing itself invoke the button directly.
    /// </summary>
    private void Tap(string path)
    {
        Find(path).Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.5f);
    }

    private bool Shown(string name) => Find(Screen + name).ActiveSelf;

    private string Text(string path) => Find(path).Get<Label>()!.Text;

    /// <summary>
    /// The views are changed by moving the world and not the camera, so this position tells which
    /// one is showing: zero is the floor.
    /// </summary>
    private Vector3 Map => Find(HallWorld.WorldName).LocalPosition;

    /// <summary>
    /// Remodelling is a flag on top of the view. Entered from the eat-in area, both eat and edit
    /// are true and the screen name is Change.
    /// </summary>
    private void Expect(string screen, bool call, bool eat, bool edit)
    {
        Assert.Equal(screen, CD.C_ScreenName);
        Assert.Equal((call, eat, edit), (CD.C_CallMode, CD.C_EatMode, CD.C_EditMode));
    }

    private void Buttons(bool outside, bool eat, bool upgrade, bool megaphone, bool edit)
    {
        // Compared as one tuple, so a failure shows the state of all five at once. These are the
        // objects' own active flags, whatever their parents are.
        Assert.Equal(
            (outside, eat, upgrade, megaphone, edit),
            (Shown("btn_OutSide"), Shown("btn_Eat"), Shown("g_UpGrade"), Shown("btn_Megaphone"), Shown("g_EditButtons")));
        // The filter has no argument of its own, because it must be shown exactly when the edit
        // buttons are.
        Assert.Equal(edit, Shown("img_EditFilter"));
    }

    [Fact]
    public void The_views_walk_from_the_floor_outside_back_into_the_eat_in_area_and_remodelling_and_back()
    {
        Expect(ScreenModes.Hall, call: false, eat: false, edit: false);
        Buttons(outside: true, eat: true, upgrade: true, megaphone: false, edit: false);
        // The button's text names where it leads, not where the player is: "Barker" on the floor
        // and "GoHall" once outside.
        Assert.Equal(L10N.Key("Barker"), Text(Screen + "btn_OutSide/txt_OutSide"));

        Tap(Screen + "btn_OutSide");
        Expect(ScreenModes.OutSide, call: true, eat: false, edit: false);
        Buttons(outside: true, eat: false, upgrade: false, megaphone: true, edit: false);
        Assert.Equal(L10N.Key("GoHall"), Text(Screen + "btn_OutSide/txt_OutSide"));
        Assert.True(Find(HallWorld.WorldName + "/g_Roof").ActiveSelf && Find(HallWorld.WorldName + "/g_MasterOut").ActiveSelf);
        // The hall's texts draw over the shop front, so they are gone while it shows.
        Assert.False(Find(HallWorld.WorldName + "/Hall/Texts").ActiveSelf);
        Assert.Equal(new Vector3(HallViews.OutAt, 0f), Map);
        // The arrow is part of the same switch, and exactly one of the two may show.
        Assert.True(Shown("btn_OutSide/img_ArrowUp") && !Shown("btn_OutSide/img_ArrowDown"));

        Tap(Screen + "btn_OutSide");
        Expect(ScreenModes.Hall, call: false, eat: false, edit: false);
        Buttons(outside: true, eat: true, upgrade: true, megaphone: false, edit: false);
        Assert.False(Find(HallWorld.WorldName + "/g_Roof").ActiveSelf || Find(HallWorld.WorldName + "/g_MasterOut").ActiveSelf);
        Assert.True(Find(HallWorld.WorldName + "/Hall/Texts").ActiveSelf);
        Assert.Equal(Vector3.Zero, Map);

        // The eat-in area keeps the screen name Hall. Only the flag, the buttons and the world's
        // position tell it from the floor.
        Tap(Screen + "btn_Eat");
        Expect(ScreenModes.Hall, call: false, eat: true, edit: false);
        Buttons(outside: false, eat: true, upgrade: false, megaphone: false, edit: false);
        Assert.Equal(L10N.Key("GoHall"), Text(Screen + "btn_Eat/txt_Eat"));
        Assert.Equal(new Vector3(HallViews.EatAt, 0f), Map);

        // First pass through remodelling, with the eat flag set. It has to survive the round trip
        // so that the back button returns to the eat-in area.
        Tap(Screen + "g_Remodeling/btn_Remodeling");
        Expect(ScreenModes.Change, call: false, eat: true, edit: true);
        Buttons(outside: false, eat: true, upgrade: false, megaphone: false, edit: true);

        // Leaving remodelling in the eat-in view leaves the outside button away.
        Tap(Screen + "g_EditButtons/btn_Back");
        Expect(ScreenModes.Hall, call: false, eat: true, edit: false);
        Buttons(outside: false, eat: true, upgrade: false, megaphone: false, edit: false);
        // The remodelling panel is back at its resting place. It is pushed out to PanelOut while
        // the mode is on.
        Assert.Equal(0f, Find(Screen + "g_Remodeling").Get<UiRect>()!.AnchoredPosition.X, 3);

        Tap(Screen + "btn_Eat");
        Expect(ScreenModes.Hall, call: false, eat: false, edit: false);
        Buttons(outside: true, eat: true, upgrade: true, megaphone: false, edit: false);
        Assert.Equal(L10N.Key("Eat-in"), Text(Screen + "btn_Eat/txt_Eat"));
        Assert.Equal(Vector3.Zero, Map);

        // Second pass, this time from the floor. The same back button must now bring back the
        // outside button and the upgrades too.
        Tap(Screen + "g_Remodeling/btn_Remodeling");
        Expect(ScreenModes.Change, call: false, eat: false, edit: true);
        Buttons(outside: false, eat: true, upgrade: false, megaphone: false, edit: true);
        Assert.Equal(UI_Hall.PanelOut, Find(Screen + "g_Remodeling").Get<UiRect>()!.AnchoredPosition.X, 3);

        Tap(Screen + "g_EditButtons/btn_Back");
        Expect(ScreenModes.Hall, call: false, eat: false, edit: false);
        Buttons(outside: true, eat: true, upgrade: true, megaphone: false, edit: false);
    }

    [Fact]
    public void The_street_view_jumps_0_3_s_after_the_tap_and_the_eat_in_area_slides_in_0_1_s()
    {
        Find(Screen + "btn_OutSide").Get<Button>()!.OnClick.Invoke();
        // The world has not moved at 0.25 s and has jumped by 0.35 s, which brackets the 0.3 s
        // delay.
        _rig.Run(0.25f);
        Assert.Equal(Vector3.Zero, Map);
        _rig.Run(0.1f);
        Assert.Equal(new Vector3(HallViews.OutAt, 0f), Map);

        // Twice: back on the floor 0.3 s after the second press.
        Find(Screen + "btn_OutSide").Get<Button>()!.OnClick.Invoke();
        _rig.Run(0.25f);
        // The way back waits just as long, so the street is still in view 0.25 s after the second
        // press.
        Assert.Equal(new Vector3(HallViews.OutAt, 0f), Map);
        _rig.Run(0.1f);
        Assert.Equal(Vector3.Zero, Map);

        Find(Screen + "btn_Eat").Get<Button>()!.OnClick.Invoke();
        // After 0.05 s the slide has not yet arrived. After 0.15 s, past its 0.1 s length, it
        // stands exactly at its end.
        _rig.Run(0.05f);
        Assert.NotEqual(new Vector3(HallViews.EatAt, 0f), Map);
        _rig.Run(0.1f);
        Assert.Equal(new Vector3(HallViews.EatAt, 0f), Map);
    }

    [Fact]
    public void Leaving_the_hall_from_the_street_closes_its_screen_and_coming_back_shows_the_floor()
    {
        Tap(Screen + "btn_OutSide");
        // Leaves while the call mode is still on, without pressing the button that leads back to
        // the floor. Coming back must therefore reset the view by itself.
        UI_Manager.Find()!.SwitchUiMode(ScreenModes.Make);
        // The hall's screen is already hidden after 0.15 s. The further half second lets the
        // switch finish before the next one starts.
        _rig.Run(0.15f);
        Assert.False(Find("Canvas/SafeArea_Hall").ActiveSelf);
        _rig.Run(0.5f);

        _rig.Switch(ScreenModes.Hall);
        Expect(ScreenModes.Hall, call: false, eat: false, edit: false);
        Buttons(outside: true, eat: true, upgrade: true, megaphone: false, edit: false);
        Assert.Equal(Vector3.Zero, Map);
        Assert.False(Find(HallWorld.WorldName + "/g_MasterOut").ActiveSelf);
    }

    [Fact]
    public void Showing_the_hall_while_remodelling_keeps_the_outside_button_away()
    {
        var view = Find("Canvas/SafeArea_Hall").Get<UI_Hall>()!;
        Tap(Screen + "g_Remodeling/btn_Remodeling");
        // Shows the hall again while the mode is on. This normally brings the outside button back,
        // so it must respect the edit flag and leave that flag set.
        view.HallMode(true);
        _rig.Run(0.5f);
        Assert.False(Shown("btn_OutSide"));
        Assert.True(CD.C_EditMode);
    }

    [Fact]
    public void Remodelling_sorts_customers_and_hall_baskets_as_blocks_and_leaving_it_restarts_the_baskets()
    {
        var customers = Find(HallWorld.WorldName + "/" + StreetWalkers.AreaCharacter + "/" + StreetWalkers.Spawner).Get<DrawGroup>()!;
        var baskets = Find(HallWorld.WorldName + "/Hall/" + HallWorld.BasketGroup);
        var edit = Find(HallWorld.WorldName + "/" + HallInterior.RootName + "/" + HallInterior.BasketRoot).Get<DrawGroup>()!;
        // The groups work in opposition. Outside remodelling only the edit baskets are drawn as a
        // block, and during it only the customers and the hall baskets are.
        Assert.Equal((false, false, true), (customers.IsEnabled, baskets.Get<DrawGroup>()!.IsEnabled, edit.IsEnabled));

        Tap(Screen + "g_Remodeling/btn_Remodeling");
        Assert.Equal((true, true, false), (customers.IsEnabled, baskets.Get<DrawGroup>()!.IsEnabled, edit.IsEnabled));

        // A basket filled behind the hall's back shows its breads once remodelling ends.
        var breads = baskets.FindChild("Basket_0/Breads")!;
        // Written straight to the saved maps, so no basket is told of the change and none of its
        // breads appear yet.
        DB.D_BasketBreadName = DB.Val(DB.D_BasketBreadName, "Basket_0", "Mini");
        DB.D_BasketBreadCount = DB.Val(DB.D_BasketBreadCount, "Basket_0", 3);
        Assert.Equal(0, breads.Children.Count(b => b.ActiveSelf));
        Tap(Screen + "g_EditButtons/btn_Back");
        Assert.Equal((false, false, true), (customers.IsEnabled, baskets.Get<DrawGroup>()!.IsEnabled, edit.IsEnabled));
        // Leaving the mode restarts the baskets, which read the maps again: a count of 3 gives
        // three active breads.
        Assert.Equal(3, breads.Children.Count(b => b.ActiveSelf));
    }
}
