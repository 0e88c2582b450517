/*
 * Tests the small helpers of the first play in a bare FieldRig scene: the owner's walk, the show
 * and hide triggers, the two switches and the arrow. The constructor adds an Event_Tutorial whose
 * bStepDone serves as the record of a call, and the walk and trigger tests read it. The switches
 * and triggers depend instead on Event_Tutorial.Flag in EventClass, which a test raises to stand
 * past the first play. Showing an object is what sets these helpers going, so a test mostly builds
 * it switched off and then activates it.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Data;
using Bakery.Game.Progression.Tutorial;
using Bakery.Game.Tests.production;

namespace Bakery.Game.Tests.progression.tutorial;

/// <summary>The owner's walk-in, the triggers, the sliding arrow and the switches that serve the first play.</summary>
[Collection(Statics.Collection)]
public sealed class TutorialPointerTests : IDisposable
{
    private readonly FieldRig _rig = new();
    private readonly Event_Tutorial _script;

    // Only the script's signal is watched: its steps stay off, so nothing clears it.
    public TutorialPointerTests() => _script = new SceneObject(_rig.Scene, Event_Tutorial.ObjectName).Add(new Event_Tutorial { IsEnabled = false });

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Builds the owner switched off, so that the walk begins when the test shows it. The graph
    /// needs the three states the walk plays by name, and the two points share the height 40 and
    /// lie 30 apart.
    /// </summary>
    private (SceneObject Owner, Tutorial_Move_List Walk) Owner()
    {
        var owner = new SceneObject(_rig.Scene, "FirstOwner");
        owner.SetActive(false);
        var graph = new AnimatorGraph();
        foreach (var state in new[] { Tutorial_Move_List.Walk, Tutorial_Move_List.Waiting, Tutorial_Move_List.Stop }) graph.Add(new AnimationState(state));
        owner.Add(new Animator { Graph = graph });
        var walk = owner.Add(new Tutorial_Move_List
        {
            PointA = new SceneObject(_rig.Scene, "PointA") { LocalPosition = new Vector3(0, 40, 0) },
            PointB = new SceneObject(_rig.Scene, "PointB") { LocalPosition = new Vector3(30, 40, 0) },
        });
        return (owner, walk);
    }

    [Fact]
    public void The_owner_walks_to_both_points_waits_and_calls_the_script_nine_seconds_after_showing()
    {
        var (owner, _) = Owner();
        owner.SetActive(true);
        var animator = owner.Get<Animator>()!;
        Assert.Equal(Tutorial_Move_List.Walk, animator.StateName);
        _rig.Run(4f);
        // Both points lie at height 40, so this holds from the first point on, however far the
        // owner has come towards the second.
        Assert.Equal(40f, owner.Position.Y, 2);
        _rig.Run(2f);
        Assert.Equal(Tutorial_Move_List.Waiting, animator.StateName);
        // 4 + 2 + 2.8 makes 8.8 seconds, just short of the call; the 0.3 after it makes 9.1, so
        // the two checks enclose the nine seconds.
        _rig.Run(2.8f);
        Assert.False(_script.bStepDone);
        _rig.Run(0.3f);
        Assert.True(_script.bStepDone);
        Assert.Equal(Tutorial_Move_List.Stop, animator.StateName);
        Assert.Equal(new Vector3(30, 40, 0), owner.Position);
    }

    [Fact]
    public void Showing_the_owner_again_mid_walk_starts_over_and_only_the_new_walk_calls()
    {
        var (owner, _) = Owner();
        owner.SetActive(true);
        _rig.Run(5f);
        owner.SetActive(false);
        owner.SetActive(true);
        Assert.Equal(Tutorial_Move_List.Walk, owner.Get<Animator>()!.StateName);
        // A first walk still counting would call 4 seconds after the restart, well inside these
        // 8.8, and the check below would catch it.
        _rig.Run(8.8f);
        Assert.False(_script.bStepDone);
        _rig.Run(0.3f);
        Assert.True(_script.bStepDone);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, false)]
    public void A_trigger_calls_the_script_on_its_moment_only_during_the_first_play(bool played, bool show, bool calls)
    {
        if (played) EventClass.Add(Event_Tutorial.Flag);
        var target = new SceneObject(_rig.Scene, "Target");
        // Starts in the opposite state, so that SetActive(show) further down is a real change and
        // not a repeat.
        target.SetActive(!show);
        if (show) target.Add<Tutorial_Show_Trigger>();
        else target.Add<Tutorial_Hide_Trigger>();
        _rig.Step();
        // Clears whatever adding the component and the first step may have raised, so that the
        // signal checked comes from the switch alone.
        _script.bStepDone = false;

        target.SetActive(show);
        Assert.Equal(calls, _script.bStepDone);
    }

    [Fact]
    public void A_switched_button_stays_as_it_was_set_until_its_switch_is_shown_again()
    {
        var button = new SceneObject(_rig.Scene, "Button");
        var holder = new SceneObject(_rig.Scene, "Holder");
        holder.SetActive(false);
        holder.Add(new Tutorial_Button_OFF { gButton = button });
        holder.SetActive(true);
        Assert.False(button.ActiveSelf);

        EventClass.Add(Event_Tutorial.Flag);
        // Raising the flag changes nothing while the holder stays shown; the button comes back
        // when the holder is hidden and shown again.
        _rig.Run(1f);
        Assert.False(button.ActiveSelf);
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void A_switched_sprite_is_drawn_only_once_shown_after_the_first_play()
    {
        var sign = new SceneObject(_rig.Scene, "Sign");
        sign.SetActive(false);
        var sprite = sign.Add(new WorldSprite());
        sign.Add<Tutorial_SpriteView>();
        sign.SetActive(true);
        Assert.False(sprite.IsEnabled);

        EventClass.Add(Event_Tutorial.Flag);
        // The sign was already showing when the flag was raised, so it is hidden first to make the
        // next SetActive a new showing.
        sign.SetActive(false);
        sign.SetActive(true);
        Assert.True(sprite.IsEnabled);
    }

    [Fact]
    public void The_arrow_slides_a_hundred_to_the_right_fades_rests_and_starts_over_every_three_point_three_seconds()
    {
        var canvas = new SceneObject(_rig.Scene, "Canvas");
        canvas.Add<Canvas>();
        var arrow = new SceneObject(canvas, "Arrow");
        var rect = arrow.Add(new UiRect { SizeDelta = new Vector2(10, 10) });
        arrow.SetActive(false);
        arrow.Add<Tutorial_Field_Arrow>();
        arrow.SetActive(true);
        _rig.Step();
        // The slide runs from -50 to 50, and one step has already moved the arrow a little off its
        // start.
        Assert.InRange(rect.AnchoredPosition.X, -50f, -45f);
        Assert.Equal(1f, arrow.Get<TransparencyGroup>()!.Alpha);
        _rig.Run(2.5f);
        Assert.Equal(50f, rect.AnchoredPosition.X, 0);
        // About 2.8 seconds in, the slide is over and the fade has finished.
        _rig.Run(0.3f);
        Assert.Equal(0f, arrow.Get<TransparencyGroup>()!.Alpha, 2);
        // 2.5 + 0.3 + 0.55 makes 3.35 seconds, just past one round of 3.3, so the arrow is opaque
        // again and back near its left end.
        _rig.Run(0.55f);
        Assert.Equal(1f, arrow.Get<TransparencyGroup>()!.Alpha);
        Assert.True(rect.AnchoredPosition.X < -40f);
    }
}
