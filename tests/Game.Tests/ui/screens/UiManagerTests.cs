/*
 * Pins down how UI_Manager changes screens, using the recording views of ScreenRig instead of real
 * ones. Each test builds a rig, usually runs one second so the opening transition and its block
 * are over, clears the call log, and then calls the manager directly. Time is then advanced in
 * small steps, so that checks fall just before and just after a delayed action. The sums of these
 * steps are the contract: changing a delay in the manager means changing the steps here.
 */
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.UI.Screens;

namespace Bakery.Game.Tests.ui.screens;

[Collection(Statics.Collection)]
public sealed class UiManagerTests
{
    [Fact]
    public void Opening_with_make_stored_closes_the_kitchen_hides_its_world_later_and_shows_the_hall()
    {
        using var rig = new ScreenRig(stored: ScreenModes.Make);

        // The kitchen's view is closed during construction, before any frame has run. The hall is
        // shown without a HallMode call.
        Assert.Equal(["MakeMode(False)"], rig.Calls);
        Assert.Equal((ScreenModes.Hall, ScreenModes.Hall), (CD.C_ScreenName, CD.C_FastScreenName));
        Assert.True(rig.MakeWorld.ActiveSelf);
        // The world outlasts its view: it is still active at 0.15 seconds and gone at 0.2.
        rig.Run(0.15f);
        Assert.True(rig.MakeWorld.ActiveSelf);
        rig.Run(0.05f);
        Assert.False(rig.MakeWorld.ActiveSelf);
        Assert.True(rig.HallScreen.ActiveSelf);
        Assert.Equal(3, rig.Manager.listTab.Count);
    }

    [Fact]
    public void From_field_to_hall_the_field_button_frees_at_once_and_the_hall_comes_200_ms_later_behind_a_650_ms_block()
    {
        using var rig = new ScreenRig();
        rig.Run(0.1f);
        rig.Manager.SwitchUiMode(ScreenModes.Field);
        rig.Run(1f);
        Assert.False(ScreenRig.Interactable(rig.Field));
        // The button of the open screen is raised by 3 and can't be pressed; the other two rest at
        // 0.
        Assert.Equal(3f, ScreenRig.Y(rig.Field));
        rig.Calls.Clear();

        // The steps below add up from this call: field world still there at 0.15 seconds, gone at
        // 0.2 with the hall button locked, hall button raised at 0.3, touches still blocked at 0.6
        // and free at 0.65.
        rig.Manager.SwitchUiMode(ScreenModes.Hall);
        Assert.True(ScreenRig.Interactable(rig.Field));
        Assert.Equal(["FieldMode(False)"], rig.Calls);
        Assert.True(rig.Blocked);
        rig.Run(0.15f);
        Assert.True(rig.FieldWorld.ActiveSelf);
        rig.Run(0.05f);
        Assert.False(rig.FieldWorld.ActiveSelf);
        Assert.False(ScreenRig.Interactable(rig.Hall));
        rig.Run(0.1f);
        Assert.Equal((3f, 0f, 0f), (ScreenRig.Y(rig.Hall), ScreenRig.Y(rig.Make), ScreenRig.Y(rig.Field)));
        rig.Run(0.3f);
        Assert.True(rig.Blocked);
        rig.Run(0.05f);
        Assert.False(rig.Blocked);
    }

    [Fact]
    public void The_street_switch_changes_only_the_names_shows_the_street_picture_and_blocks_650_ms()
    {
        using var rig = new ScreenRig();
        rig.Run(1f);
        rig.Calls.Clear();

        // The street has no view of its own to open: both names change and a picture plays, but
        // the log stays empty. The block still holds at 0.6 seconds and has gone by 0.7.
        rig.Manager.SwitchModeHall(ScreenModes.OutSide);

        Assert.Equal((ScreenModes.OutSide, ScreenModes.OutSide), (CD.C_ScreenName, CD.C_FastScreenName));
        Assert.Equal(["g_OutSide"], rig.PicturesShown);
        rig.Run(0.6f);
        Assert.True(rig.Blocked);
        rig.Run(0.1f);
        Assert.False(rig.Blocked);
        Assert.Empty(rig.Calls);
        Assert.Empty(rig.PicturesShown);
        Assert.False(rig.Transition.ActiveSelf);
    }

    [Fact]
    public void Into_the_dough_game_behind_the_cooking_picture_and_out_again_to_the_kitchen_with_the_display_back()
    {
        using var rig = new ScreenRig();
        rig.Run(1f);
        // Recipe mode slides the display away first, so the zero offsets at the end prove that
        // returning to the kitchen brings it back.
        rig.Manager.SwitchModeRecipe(true);
        rig.Run(0.3f);
        Assert.Equal(60f, ScreenRig.Y(rig.Com.ui_StatusBar!));

        // The dough game uses its own cooking picture instead of the usual transition. By 0.55
        // seconds the picture is 500 wide and the cook screen is already active behind it; by 3.05
        // it is gone.
        rig.Manager.SwitchCoking();
        Assert.False(rig.Transition.ActiveSelf);
        Assert.True(rig.Cooking.ActiveSelf);
        rig.Run(0.55f);
        Assert.Equal(500f, rig.Cooking.Get<Engine.UI.UiRect>()!.SizeDelta.X);
        Assert.True(rig.CookWorld.ActiveSelf && rig.CookScreen.ActiveSelf);
        Assert.Equal(ScreenModes.Cook, CD.C_ScreenName);
        rig.Run(2.5f);
        Assert.False(rig.Cooking.ActiveSelf);

        rig.Calls.Clear();
        rig.Manager.SwitchUiMode(ScreenModes.Make);
        rig.Run(0.25f);
        // Only the closing of the dough game is logged; the kitchen is made active without a
        // MakeMode call.
        Assert.Equal(["CreateMode(False)"], rig.Calls);
        Assert.False(rig.CookWorld.ActiveSelf);
        Assert.True(rig.MakeWorld.ActiveSelf && rig.MakeScreen.ActiveSelf);
        Assert.Equal((0f, 0f, 0f), (ScreenRig.Y(rig.Com.ui_StatusBar!), ScreenRig.X(rig.Com.ui_SubButtons!), ScreenRig.Y(rig.Com.ui_MainButtons!)));
    }

    [Fact]
    public void Remodelling_on_and_off_names_the_screen_and_reaches_every_edit_button_both_ways()
    {
        using var rig = new ScreenRig();
        rig.Run(1f);
        rig.Calls.Clear();

        rig.Manager.SwitchModeRemodeling(true);
        Assert.Equal(ScreenModes.Change, CD.C_ScreenName);
        Assert.True(rig.Blocked);
        rig.Run(0.3f);
        // Each group leaves along one axis: the status bar by 60 on Y, the camera and the to-do
        // list by -50 on X, the sub buttons by 50 on X, and the main buttons by -90 on Y.
        Assert.Equal((60f, -50f, -50f, 50f, -90f), (ScreenRig.Y(rig.Com.ui_StatusBar!), ScreenRig.X(rig.Com.ui_Camera!),
            ScreenRig.X(rig.Com.ui_TodoList!), ScreenRig.X(rig.Com.ui_SubButtons!), ScreenRig.Y(rig.Com.ui_MainButtons!)));
        // This block is shorter than that of a screen switch: it is gone after 0.4 seconds, not
        // 0.65.
        rig.Run(0.1f);
        Assert.False(rig.Blocked);

        rig.Manager.SwitchModeRemodeling(false);
        Assert.Equal(ScreenModes.Hall, CD.C_ScreenName);
        // The order counts too: in both directions the hall view is told before the slots.
        Assert.Equal(
            ["RemodelingMode(True)", "Slot0.EditMode(True)", "Slot1.EditMode(True)", "Slot2.EditMode(True)",
             "RemodelingMode(False)", "Slot0.EditMode(False)", "Slot1.EditMode(False)", "Slot2.EditMode(False)"],
            rig.Calls);
    }

    [Fact]
    public void The_fever_show_hides_the_display_and_the_field_view_and_brings_them_back()
    {
        using var rig = new ScreenRig();
        rig.Run(1f);
        rig.Calls.Clear();

        // The field view is closed and reopened although the hall is the open screen, so the show
        // doesn't depend on the current mode.
        rig.Manager.Fever(true);
        rig.Run(0.3f);
        Assert.Equal(-90f, ScreenRig.Y(rig.Com.ui_MainButtons!));
        rig.Manager.Fever(false);
        rig.Run(0.3f);

        Assert.Equal(0f, ScreenRig.Y(rig.Com.ui_MainButtons!));
        Assert.Equal(["FieldMode(False)", "FieldMode(True)"], rig.Calls);
    }

    [Fact]
    public void An_unknown_mode_still_takes_both_names_and_shows_the_kitchen_picture_but_opens_nothing()
    {
        using var rig = new ScreenRig();
        rig.Run(1f);
        rig.Calls.Clear();

        rig.Manager.SwitchUiMode("Attic");
        Assert.Equal(("Attic", "Attic"), (CD.C_ScreenName, CD.C_FastScreenName));
        // The kitchen picture is what the transition falls back to for a name it doesn't know.
        Assert.Equal(["g_Make"], rig.PicturesShown);
        rig.Run(0.3f);
        Assert.True(ScreenRig.Interactable(rig.Hall));
        // A direct call isn't held up by the touch block, which is still on 0.3 seconds after the
        // first switch.
        rig.Manager.SwitchUiMode(ScreenModes.Hall);
        rig.Run(0.3f);

        // Leaving the hall closes it; the unknown mode itself opens and closes nothing.
        Assert.Equal(["HallMode(False)"], rig.Calls);
        Assert.False(ScreenRig.Interactable(rig.Hall));
    }

    [Fact]
    public void A_waiting_dough_brings_its_result_panel_and_the_baking_music_back_on_entry()
    {
        using var rig = new ScreenRig(dough: "Butter@good");
        Assert.False(rig.DoughResult.ActiveSelf);
        // The panel doesn't appear while the manager is being added, only within the next frames,
        // so a short run is needed.
        rig.Run(0.05f);

        Assert.True(rig.DoughResult.ActiveSelf);
        Assert.Equal("Butter@good", CD.C_SelectRecipe);
        Assert.Equal(UI_Manager.DoughMusic, M_Audio.instance!.sNowBGM);
        Assert.False(ScreenRig.Interactable(rig.Hall));
    }

    [Fact]
    public void The_first_transition_after_opening_shows_no_picture()
    {
        using var rig = new ScreenRig();
        // The transition object is active from the moment of opening, but its pictures stay off,
        // and it hides itself within 0.75 seconds.
        Assert.True(rig.Transition.ActiveSelf);
        rig.Run(0.05f);

        Assert.Empty(rig.PicturesShown);
        rig.Run(0.7f);
        Assert.False(rig.Transition.ActiveSelf);
    }

    [Fact]
    public void A_switch_between_650_and_700_ms_leaves_no_picture_behind()
    {
        using var rig = new ScreenRig();
        rig.Run(1f);

        rig.Manager.SwitchUiMode(ScreenModes.Make);
        rig.Run(0.2f);
        Assert.Equal(2f, rig.TransitionView.g_BG!.LocalScale.X, 3);
        rig.Run(0.45f);
        // At 0.65 seconds touches are free again, but the first transition ends only at 0.7. A
        // switch in that gap must not leave its picture on: 0.1 seconds later both the pictures
        // and the transition are off.
        rig.Manager.SwitchUiMode(ScreenModes.Field);
        rig.Run(0.1f);

        Assert.Empty(rig.PicturesShown);
        Assert.False(rig.Transition.ActiveSelf);
    }
}
