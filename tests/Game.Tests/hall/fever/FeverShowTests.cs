/*
 * Tests the fever show, which a note or a video starts from the notes popup and which runs on a
 * fixed timeline. ClickNotes spends a note and StartFever does without one; both show the overlay,
 * and the stage, lights, music, main buttons and CD.C_Fever follow from there. Tests step the rig
 * to moments just before and after each change, so the Run lengths add up from the start of the
 * show. CD.C_Fever is static and outlives a scene, which is why several tests check that it is
 * cleared.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Hall.Fever;
using Bakery.Game.Scenes;
using Bakery.Game.Tests.production;
using Bakery.Game.Tests.ui.screens;

namespace Bakery.Game.Tests.hall.fever;

[Collection(Statics.Collection)]
public sealed class FeverShowTests
{
    /// <summary>
    /// "Panderil" is stored as the player's music, so tests can tell when the show hands the music
    /// back.
    /// </summary>
    private static ProductionRig Rig(int notes) => new(() =>
    {
        DB.D_Inventory = DB.Val(DB.D_Inventory, popNotesDancers.Notes, notes);
        DB.D_BGM = "Panderil";
    });

    private static popNotesDancers Popup(ProductionRig rig) =>
        rig.Find("PopCanvas/PopSub/" + popNotesDancers.PanelName).Get<popNotesDancers>()!;

    private static SceneObject Overlay(ProductionRig rig) => rig.Find("Canvas/" + FeverStage.Overlay);

    /// <summary>The main buttons stand at 0 with the display shown and slide off the foot of the screen while it is away.</summary>
    private static bool HudShown(ProductionRig rig) =>
        rig.Find("Canvas/SafeArea_Com/ui_MainButtons").Get<UiRect>()!.AnchoredPosition.Y == 0;

    private static int Notes => DB.Val(DB.D_Inventory, popNotesDancers.Notes);

    [Fact]
    public void One_note_runs_the_show_with_eighteen_seconds_of_fever_and_a_second_tap_finds_none()
    {
        using var rig = Rig(1);
        // The flag is static, so a value left by an earlier test would spoil the check at 4.25 s.
        CD.C_Fever = false;
        Popup(rig).ClickNotes();
        Assert.Equal(0, Notes);
        Assert.True(Overlay(rig).ActiveSelf);
        Assert.Equal(Fever_Event.Music, M_Audio.instance!.sNowBGM);

        // The flag is on from 4.3 s to 22.3 s after the start.
        rig.Run(4.25f);
        Assert.False(CD.C_Fever);
        rig.Run(0.1f);
        Assert.True(CD.C_Fever);
        Assert.True(rig.Find("Canvas/FeverTime/Light_0").ActiveSelf);
        // The runs add up to 22.25 s here and to 22.35 s after the next step, which brackets the
        // end of the fever at 22.3 s. That is 18 s after it began.
        rig.Run(17.9f);
        Assert.True(CD.C_Fever);
        rig.Run(0.1f);
        Assert.False(CD.C_Fever);
        Assert.False(rig.Find("Canvas/FeverTime/Light_0").ActiveSelf);
        Assert.Equal("Panderil", M_Audio.instance.sNowBGM);

        Assert.True(Overlay(rig).ActiveSelf);
        // The overlay outlasts the fever: it is still up at 22.35 s and gone by 24.45 s. The
        // buttons get another half second to slide back.
        rig.Run(2.1f);
        Assert.False(Overlay(rig).ActiveSelf);
        rig.Run(0.5f);
        Assert.True(HudShown(rig));

        Popup(rig).ClickNotes();
        Assert.Equal("You have no notes.", rig.Dialog);
        Assert.False(Overlay(rig).ActiveSelf);
        Assert.Equal(0, Notes);
        rig.CloseDialog();
    }

    [Fact]
    public void A_note_tapped_while_a_show_runs_is_kept()
    {
        using var rig = Rig(2);
        Popup(rig).ClickNotes();
        rig.Run(5f);
        Assert.True(CD.C_Fever);

        // The second tap comes 5 s into the show and must leave one of the two notes. The first
        // show is over by 25 s, and the same tap then spends the note, so the refusal lasts no
        // longer than the show.
        Popup(rig).ClickNotes();
        Assert.Equal(1, Notes);
        rig.Run(20f);
        Assert.False(Overlay(rig).ActiveSelf);
        Popup(rig).ClickNotes();
        Assert.Equal(0, Notes);
        Assert.True(Overlay(rig).ActiveSelf);
        // Hides the overlay so the show just started does not run on past the test.
        Overlay(rig).SetActive(false);
    }

    [Fact]
    public void The_video_path_starts_the_show_without_a_note_and_hides_the_display_for_it()
    {
        using var rig = Rig(0);
        Popup(rig).StartFever();
        Assert.True(Overlay(rig).ActiveSelf);
        Assert.Equal(0, Notes);
        // One second is enough for the buttons to leave their place at 0.
        rig.Run(1f);
        Assert.False(HudShown(rig));
    }

    // The flag outlives the scene: a show cut short must not leave the field growing at the fever pace.
    [Fact]
    public void A_show_hidden_mid_way_clears_the_flag_brings_the_display_back_and_the_music()
    {
        using var rig = Rig(1);
        Popup(rig).ClickNotes();
        rig.Run(10f);
        Assert.True(CD.C_Fever);
        // Hiding the overlay is what ends the show: the flag and the music are checked straight
        // away without a frame in between, while the buttons need time to slide back.
        Overlay(rig).SetActive(false);
        Assert.False(CD.C_Fever);
        Assert.Equal("Panderil", M_Audio.instance!.sNowBGM);
        rig.Run(1f);
        Assert.True(HudShown(rig));
    }

    [Fact]
    public void Unloading_the_scene_mid_show_leaves_the_flag_off()
    {
        using var rig = Rig(1);
        Popup(rig).ClickNotes();
        rig.Run(10f);
        Assert.True(CD.C_Fever);
        // Here nothing hides the overlay by hand; loading another scene must lead to the same
        // clean-up.
        rig.World.Scenes.Load(SceneNames.Title);
        rig.Run(0.5f);
        Assert.False(CD.C_Fever);
    }

    // The show is decoration over the field: every plot still takes a finger while the wheat grows at the fever pace.
    [Fact]
    public void Taps_reach_the_field_through_the_show()
    {
        using var layout = new MainLayoutRig(540, 960);
        layout.Show(UI.Screens.ScreenModes.Field);
        layout.World.Find("PopCanvas/PopSub")!.FindChild(popNotesDancers.PanelName)!.Get<popNotesDancers>()!.StartFever();
        // Ten seconds lie inside the fever, when the lights and the stage are all on screen.
        layout.Rig.Run(10f);
        Assert.True(CD.C_Fever);
        // Hit-tests the centre of each tap area and keeps those where something else answers. The
        // message names each such area and what was hit instead.
        var missed = layout.TapAreas(UI.Screens.ScreenModes.Field)
            .Where(area => !ReferenceEquals(layout.World.PointerDispatcher.HitTest(layout.Centre(area)), area))
            .Select(area => MainLayoutRig.PathOf(area.Object) + " reaches " + layout.HitName(layout.Centre(area))).ToList();
        Assert.True(missed.Count == 0, string.Join("\n", missed));
        // Cleared by hand because the show is still running when the test ends.
        CD.C_Fever = false;
    }

    [Fact]
    public void The_stage_raises_its_dancers_bobs_them_and_sinks_everything_below_the_stage()
    {
        using var rig = Rig(1);
        Popup(rig).ClickNotes();
        var stage = rig.Find("Canvas/FeverTime/Stage").Get<Stage>()!;
        UiRect[] dancers = [stage.grPink!, stage.grGreen!, stage.grYellow!, stage.grPurple!];
        // The dancers must stand below the stage in the same frame the show starts, before any
        // time has run.
        Assert.All(dancers, d => Assert.Equal(Stage.Down, d.AnchoredPosition.Y));
        // At 4.1 s, shortly before the fever begins, the stand has arrived. The dancers get until
        // 8.1 s before their height is checked.
        rig.Run(4.1f);
        Assert.Equal(Stage.Up, stage.grStand!.AnchoredPosition.Y, 2);
        Assert.Equal(("Play", "Turn"), (stage.anDisco!.StateName, stage.anCharacter!.StateName));
        rig.Run(4f);
        Assert.All(dancers, d => Assert.InRange(d.AnchoredPosition.Y, Stage.Up, 9.01f));

        // Each bobs between 0 and a height of 5 to 9 it keeps for the show.
        var highest = new float[dancers.Length];
        // Records each dancer's peak over about 11 s. The lower bound is 4.5 and not 5 because
        // steps of 0.05 s can pass over the exact top of a bob.
        for (var t = 0f; t < 11f; t += 0.05f)
        {
            rig.Run(0.05f);
            for (var i = 0; i < dancers.Length; i++) highest[i] = Math.Max(highest[i], dancers[i].AnchoredPosition.Y);
        }
        Assert.All(highest, h => Assert.InRange(h, 4.5f, 9.01f));

        // From 20 s the yellow and purple dancers sink first, the pink and green a second later, the stand last.
        rig.Run(5f);
        Assert.Equal((Stage.Down, Stage.Down), (stage.grYellow!.AnchoredPosition.Y, stage.grPurple!.AnchoredPosition.Y));
        Assert.InRange(stage.grPink!.AnchoredPosition.Y, Stage.Down, -100f);
        Assert.InRange(stage.grStand!.AnchoredPosition.Y, -120f, -1f);
        Assert.Equal("BackTurn", stage.anCharacter.StateName);

        // The overlay hides before the stand is down; the next show starts everything from below the stage.
        rig.Run(1f);
        Assert.False(Overlay(rig).ActiveSelf);
        // The stand was cut off part way down when the overlay hid, so this start shows that
        // positions are reset and not carried over from the last show.
        Popup(rig).StartFever();
        Assert.All([.. dancers, stage.grStand], d => Assert.Equal(Stage.Down, d.AnchoredPosition.Y));
    }
}
