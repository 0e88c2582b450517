/*
 * Checks tweens by advancing a fixture's time by hand and comparing the value written with one
 * worked out on paper. A test starts a tween with ValueTo, which drives the fixture's own Value,
 * or with Runner.To, ToAxis or ToAngle, which read and write a local through a getter and a
 * setter. Run then plays a stretch of time and Frame a single step, so state is read only after
 * one of them, save where From or Complete acts at once. Many tests set a linear ease, which makes
 * the expected value a plain fraction of the way.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Tests.Tweening;

public class TweenTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no clock, runner or Value carries
    /// over; Value starts at 0.
    /// </summary>
    private readonly TweenFixture _f = new();

    [Fact]
    public void A_tween_eases_with_out_quad_unless_told_otherwise_and_completes_once()
    {
        var completed = 0;
        _f.ValueTo(10f, 1f).OnComplete(() => completed++);
        _f.Run(0.5);
        // Out quad is 1 - (1 - t)², so half the time gives 1 - 0.25 = 0.75 of the way to 10.
        Assert.Equal(7.5f, _f.Value, 4);
        _f.Run(0.5);
        Assert.Equal(10f, _f.Value);
        // Plays on past the end, so that a second OnComplete or a finished tween still held by the
        // runner would show.
        _f.Run(0.5);
        Assert.Equal(1, completed);
        Assert.Equal(0, _f.Runner.RunningCount);
    }

    /// <summary>
    /// A float duration can lie just above its decimal: 0.15f is about 0.150000006, while three
    /// double steps of 0.05 add up to about 0.15. A bare comparison of the two would wait for a
    /// fourth frame, so the end has to tolerate a tiny remainder.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.05, 3)]
    [InlineData(0.3f, 0.05, 6)]
    [InlineData(0.3f, 0.1, 3)]
    [InlineData(1f, 1 / 60.0, 60)]
    public void A_tween_ends_on_the_frame_its_time_is_up_despite_float_frame_times(float seconds, double step, int frames)
    {
        var completed = false;
        _f.ValueTo(10f, seconds).OnComplete(() => completed = true);
        for (var i = 0; i < frames - 1; i++) _f.Frame(step);
        Assert.False(completed);
        _f.Frame(step);
        Assert.True(completed);
        Assert.Equal(10f, _f.Value);
    }

    [Fact]
    public void Int_tween_rounds_each_step_and_lands_on_the_end()
    {
        var coins = 1000;
        var seen = new List<int>();
        // Four steps of 0.025 reach 1001.25, 1002.5, 1003.75 and 1005. The half is expected as
        // 1003, where rounding an exact half to even would give 1002.
        _f.Runner.To(null, () => coins, v => { coins = v; seen.Add(v); }, 1005, 0.1f).SetEase(Ease.Linear);
        _f.Run(0.1, 0.025);
        Assert.Equal(new[] { 1001, 1003, 1004, 1005 }, seen);
    }

    [Fact]
    public void Restart_loops_play_from_the_start_each_round()
    {
        var completed = 0;
        _f.ValueTo(10f, 1f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completed++);
        // 1.5 s is halfway through the second round and 2.5 s halfway through the third, so both
        // read 5. The end comes at 3 s, and OnComplete runs once for the whole set, not once a
        // round.
        _f.Run(1.5);
        Assert.Equal(5f, _f.Value, 3);
        _f.Run(1.0);
        Assert.Equal(5f, _f.Value, 3);
        Assert.Equal(0, completed);
        _f.Run(0.75);
        Assert.Equal(10f, _f.Value);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Back_and_forth_loops_swing_and_endless_loops_never_complete()
    {
        var completed = false;
        _f.ValueTo(10f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopStyle.BackAndForth).OnComplete(() => completed = true);
        // At 1.25 s the second round has gone a quarter of the way back, 10 - 2.5 = 7.5, and at 2
        // s it is back at 0. At 102.5 s an even number of rounds is done, so the value is halfway
        // out again.
        _f.Run(1.25);
        Assert.Equal(7.5f, _f.Value, 3);
        _f.Run(0.75);
        Assert.Equal(0f, _f.Value, 3);
        _f.Run(100.5, 0.25);
        Assert.Equal(5f, _f.Value, 3);
        Assert.False(completed);
        Assert.Equal(1, _f.Runner.RunningCount);
    }

    [Fact]
    public void Relative_goes_by_the_amount_from_where_the_value_is_when_it_starts()
    {
        _f.Value = 100f;
        var tween = _f.ValueTo(-900f, 0.5f).SetRelative().SetDelay(0.5f);
        _f.Run(0.25);
        // Changed during the delay on purpose: the start is read when the delay ends, so the tween
        // goes from 1000 to 1000 - 900 = 100. Read at creation it would have ended at -800.
        _f.Value = 1000f;
        _f.Run(1);
        Assert.Equal(100f, _f.Value);
        Assert.Equal(1000f, tween.StartValue);
    }

    [Fact]
    public void From_sets_the_start_at_once_and_ends_at_the_value_it_found()
    {
        _f.Value = 1f;
        // From takes over both ends: the start becomes 0.5 and the end the 1 that Value held, so
        // the 0 passed to ValueTo plays no part. Halfway is then 0.75.
        _f.ValueTo(0f, 0.2f).From(0.5f).SetEase(Ease.Linear);
        Assert.Equal(0.5f, _f.Value);
        _f.Run(0.1);
        Assert.Equal(0.75f, _f.Value, 4);
        _f.Run(0.1);
        Assert.Equal(1f, _f.Value);
    }

    [Fact]
    public void Relative_from_starts_at_an_offset_of_the_current_value()
    {
        _f.Value = 5f;
        // With SetRelative called first, From adds its amount to the current value: 5 + 70 = 75,
        // and the tween runs back to 5.
        _f.ValueTo(0f, 1f).SetRelative().From(70f);
        Assert.Equal(75f, _f.Value);
        _f.Run(1);
        Assert.Equal(5f, _f.Value);
    }

    [Fact]
    public void Delay_holds_the_value_and_reads_the_start_when_it_ends()
    {
        var tween = _f.ValueTo(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        _f.Run(0.25);
        // The tween has not begun yet, so this 2 becomes its start. Half a second after the delay
        // it has covered half of the 8 left: 2 + 4 = 6.
        _f.Value = 2f;
        _f.Run(0.25);
        Assert.Equal(2f, _f.Value, 4);
        Assert.True(tween.HasBegun);
        _f.Run(0.5);
        Assert.Equal(6f, _f.Value, 3);
    }

    [Fact]
    public void Kill_stops_where_it_is_without_on_complete()
    {
        var completed = false;
        var tween = _f.ValueTo(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        _f.Run(0.5);
        tween.Kill();
        _f.Run(1);
        Assert.Equal(5f, _f.Value, 3);
        Assert.False(completed);
        Assert.True(tween.IsKilled);
        Assert.Equal(0, _f.Runner.RunningCount);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_runs_on_complete_once_even_before_the_delay_ends()
    {
        var completed = 0;
        // A delay and three loops are still outstanding when Complete is called; it skips them
        // all, and the second call does nothing more.
        var tween = _f.ValueTo(10f, 1f).SetDelay(5f).SetLoops(3).OnComplete(() => completed++);
        _f.Run(0.5);
        tween.Complete();
        tween.Complete();
        _f.Run(1);
        Assert.Equal(10f, _f.Value);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Speed_scales_a_tween_and_0_holds_it_even_while_it_plays()
    {
        var tween = _f.ValueTo(10f, 1f).SetEase(Ease.Linear).SetSpeed(2f);
        _f.Run(0.25);
        Assert.Equal(5f, _f.Value, 3);
        // Speed multiplies elapsed time from the next step on and keeps the progress made: 0.25 s
        // at 2 gives 5, 1 s at 0 adds nothing, and 0.5 s at 0.5 adds 2.5.
        tween.Speed = 0f;
        _f.Run(1);
        Assert.Equal(5f, _f.Value, 3);
        tween.Speed = 0.5f;
        _f.Run(0.5);
        Assert.Equal(7.5f, _f.Value, 3);
    }

    [Fact]
    public void Pause_holds_and_resume_goes_on_from_there()
    {
        var tween = _f.ValueTo(10f, 1f).SetEase(Ease.Linear);
        _f.Run(0.25);
        tween.Pause();
        _f.Run(1);
        Assert.Equal(2.5f, _f.Value, 3);
        tween.Resume();
        _f.Run(0.25);
        Assert.Equal(5f, _f.Value, 3);
    }

    [Fact]
    public void Time_scale_0_freezes_game_time_tweens_while_real_time_ones_go_on()
    {
        var fade = 0f;
        _f.ValueTo(10f, 1f).SetEase(Ease.Linear);
        // Half of its 0.2 s passes while the time scale is 0, so it reaches 0.5 as the game time
        // tween stays at 0.
        _f.Runner.To(null, () => fade, v => fade = v, 1f, 0.2f).SetEase(Ease.Linear).SetRealTime();
        _f.Clock.TimeScale = 0f;
        _f.Run(0.1);
        Assert.Equal(0f, _f.Value);
        Assert.Equal(0.5f, fade, 3);
        _f.Clock.TimeScale = 1f;
        _f.Run(0.1);
        Assert.Equal(1f, _f.Value, 3);
        Assert.Equal(1f, fade);
    }

    [Fact]
    public void An_owner_that_dies_drops_its_tween_without_any_callback()
    {
        var owner = new Owner();
        var calls = 0;
        // OnComplete adds 100 and OnUpdate 1, so the count tells which callback ran after the
        // owner died.
        _f.ValueTo(10f, 1f, owner).OnUpdate(() => calls++).OnComplete(() => calls += 100);
        _f.Run(0.5);
        var before = (_f.Value, calls);
        owner.IsAlive = false;
        _f.Run(1);
        Assert.Equal(before, (_f.Value, calls));
        Assert.Equal(0, _f.Runner.RunningCount);
    }

    [Fact]
    public void Complete_on_a_dead_owners_tween_drops_it_instead()
    {
        // The owner is dead before the tween is made, so Complete must neither write the end value
        // nor call back.
        var owner = new Owner { IsAlive = false };
        var completed = false;
        var tween = _f.ValueTo(10f, 1f, owner).OnComplete(() => completed = true);
        tween.Complete();
        Assert.False(completed);
        Assert.True(tween.IsKilled);
        Assert.Equal(0f, _f.Value);
    }

    [Fact]
    public void Kill_all_of_an_owner_leaves_the_others()
    {
        var owner = new Owner();
        var other = 0f;
        _f.ValueTo(10f, 1f, owner);
        // The inner tween has no owner of its own and goes with its sequence. KillAll counts the
        // sequence as one, hence 2 with the tween above.
        _f.Runner.Sequence(owner).Append(_f.Runner.To(null, () => other, v => other = v, 1f, 1f));
        var kept = _f.Runner.To(new Owner(), () => other, v => other = v, 5f, 1f);
        Assert.Equal(2, _f.Runner.KillAll(owner));
        _f.Run(1);
        Assert.Equal(0f, _f.Value);
        Assert.True(kept.IsComplete);
    }

    [Fact]
    public void Tweens_made_or_killed_during_a_step_do_not_break_the_walk()
    {
        var second = 0f;
        // Declared before it is assigned, because the callback below captures it and runs only
        // once the frame is played.
        FloatTween? victim = null;
        _f.ValueTo(1f, 0.1f).OnComplete(() =>
        {
            victim!.Kill();
            _f.Runner.To(null, () => second, v => second = v, 1f, 0.1f).SetEase(Ease.Linear);
        });
        var victimValue = 0f;
        victim = _f.Runner.To(null, () => victimValue, v => victimValue = v, 1f, 1f);
        // The callback changes the set of running tweens while the runner is stepping it. The new
        // tween must wait for the next frame, so second is still 0 and it is the only one left
        // running.
        _f.Frame(0.1);
        Assert.Equal(0f, second);
        Assert.Equal(1, _f.Runner.RunningCount);
        _f.Frame(0.05);
        Assert.Equal(0.5f, second, 3);
    }

    [Fact]
    public void Angle_turns_the_full_way_or_the_shortest_way()
    {
        // The shortest way from 350 to 10 is +20, so ball ends at 370; from -120 to 120 it is -120
        // rather than +240, so light ends at -240. Values run on past a full turn and are not
        // wrapped.
        float spin = 0f, ball = 350f, light = -120f;
        _f.Runner.ToAngle(null, () => spin, v => spin = v, 359f, 2f, AngleRoute.Full).SetEase(Ease.Linear);
        _f.Runner.ToAngle(null, () => ball, v => ball = v, 10f, 2f, AngleRoute.Shortest).SetEase(Ease.Linear);
        _f.Runner.ToAngle(null, () => light, v => light = v, 120f, 2f, AngleRoute.Shortest).SetEase(Ease.Linear);
        _f.Run(1);
        Assert.Equal(179.5f, spin, 3);
        Assert.Equal(360f, ball, 3);
        Assert.Equal(-180f, light, 3);
        _f.Run(1);
        Assert.Equal(359f, spin);
        Assert.Equal(370f, ball, 3);
        Assert.Equal(-240f, light, 3);
    }

    [Fact]
    public void Axis_tweens_move_one_component_and_leave_the_others_to_other_tweens()
    {
        var position = new Vector3(1, 2, 3);
        var anchored = new Vector2(0, -75);
        // Two tweens share one vector: each reads the current value and replaces only its own
        // component, so neither undoes the other and Z stays 3.
        _f.Runner.ToAxis(null, () => position, v => position = v, Axis.Y, -35f, 1f).SetEase(Ease.Linear);
        _f.Runner.ToAxis(null, () => position, v => position = v, Axis.X, 11f, 1f).SetEase(Ease.Linear);
        _f.Runner.ToAxis(null, () => anchored, v => anchored = v, Axis.X, 350f, 1f).SetRelative();
        _f.Run(1);
        Assert.Equal(new Vector3(11, -35, 3), position);
        Assert.Equal(new Vector2(350, -75), anchored);
        // A Vector2 has no Z, and the call itself refuses it, before any frame is played.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            _f.Runner.ToAxis(null, () => anchored, v => anchored = v, Axis.Z, 1f, 1f));
    }

    [Fact]
    public void Vector_and_colour_tweens_move_every_component()
    {
        var scale = new Vector3(2.5f);
        var colour = Colour.White.WithAlpha(0);
        _f.Runner.To(null, () => scale, v => scale = v, new Vector3(5f), 0.5f).SetEase(Ease.Linear);
        _f.Runner.To(null, () => colour, v => colour = v, Colour.White, 0.5f).SetEase(Ease.Linear);
        // Half of the 0.5 s: scale is 2.5 + 1.25 = 3.75 and alpha 0.5.
        _f.Run(0.25);
        Assert.Equal(3.75f, scale.Z, 3);
        Assert.Equal(0.5f, colour.A, 3);
        _f.Run(0.25);
        Assert.Equal(new Vector3(5f), scale);
        Assert.Equal(Colour.White, colour);
    }

    [Fact]
    public void Setup_mistakes_are_refused()
    {
        var tween = _f.ValueTo(1f, 1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.Speed = -1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => _f.ValueTo(1f, -1f));
        // One frame begins the tween, as it has no delay. From and SetDelay are refused from then
        // on, since they would change a start already taken.
        _f.Frame(0.1);
        Assert.Throws<InvalidOperationException>(() => tween.From(0f));
        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1f));
    }
}
