/*
 * Pins how a sequence lays tweens, pauses and callbacks on one timeline and plays them. A and B
 * make linear tweens on two separate fields, so expected values follow directly from elapsed time,
 * and the fixture moves the clock frame by frame. The tests go from placement in time to long
 * frames, loops, speed and ease, dying owners, nesting, and the calls a sequence refuses.
 */
using System.Numerics;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Tests.Tweening;

public class TweenSequenceTests
{
    private readonly TweenFixture _f = new();
    private float _a, _b;

    /// <summary>
    /// Linear is set explicitly because the default ease is OutQuad, which would bend the values
    /// the tests work out.
    /// </summary>
    private FloatTween A(float end, float seconds) =>
        _f.Runner.To(null, () => _a, v => _a = v, end, seconds).SetEase(Ease.Linear);

    private FloatTween B(float end, float seconds) =>
        _f.Runner.To(null, () => _b, v => _b = v, end, seconds).SetEase(Ease.Linear);

    [Fact]
    public void Append_join_insert_interval_and_callbacks_land_on_their_times()
    {
        // Join starts with the step before it, and Insert uses an absolute time without moving the
        // end. So A runs 0 to 1, B 0 to 0.5 and again 0.5 to 1, the pause lasts until 1.5, and the
        // last A ends at 2.
        var s = _f.Runner.Sequence()
            .AppendCallback(() => _f.Log.Add($"start a={_a}"))
            .Append(A(1f, 1f))
            .Join(B(1f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => _f.Log.Add("after interval"))
            .Append(A(0f, 0.5f))
            .Insert(0.5f, B(3f, 0.5f))
            .InsertCallback(0.25f, () => _f.Log.Add($"quarter a={_a} b={_b}"))
            .OnComplete(() => _f.Log.Add("done"));
        Assert.Equal(2f, s.RoundDuration);

        _f.Run(0.25);
        Assert.Equal(new[] { "start a=0", "quarter a=0.25 b=0.5" }, _f.Log);
        _f.Run(0.5);
        Assert.Equal(0.75f, _a, 3);
        Assert.Equal(2f, _b, 3);
        _f.Run(0.75);
        Assert.Equal(1f, _a, 3);
        Assert.Equal(3f, _b);
        Assert.Equal("after interval", _f.Log[^1]);
        _f.Run(0.5);
        Assert.Equal(0f, _a);
        Assert.Equal("done", _f.Log[^1]);
        Assert.Equal(0, _f.Runner.RunningCount);
    }

    [Fact]
    public void A_long_frame_plays_every_step_in_order_so_each_starts_where_the_last_ended()
    {
        _f.Runner.Sequence().Append(A(5f, 0.1f)).Append(A(2f, 0.1f)).AppendCallback(() => _f.Log.Add($"{_a}"))
            .Append(A(7f, 0.1f));
        // One frame covers two whole steps and half of the third: a goes to 5, then to 2, where
        // the callback logs it, then halfway from 2 to 7, which is 4.5.
        _f.Frame(0.25);
        Assert.Equal(new[] { "2" }, _f.Log);
        Assert.Equal(4.5f, _a, 3);
    }

    [Fact]
    public void A_zero_second_step_sets_its_value_at_once_and_the_next_starts_from_it()
    {
        _a = 40f;
        _f.Runner.Sequence().Append(A(-300f, 0f)).Append(A(-90f, 0.2f));
        _f.Frame(0.1);
        // The jump to -300 must happen before the second step reads its start; halfway from -300
        // to -90 is -195.
        Assert.Equal(-195f, _a, 3);
    }

    [Fact]
    public void A_restarting_sequence_goes_back_to_where_it_began_each_round()
    {
        var scale = new Vector3(1f);
        var rounds = 0;
        var starts = 0;
        _f.Runner.Sequence()
            .AppendCallback(() => starts++)
            .AppendInterval(2f)
            .AppendCallback(() => rounds++)
            .Append(_f.Runner.To(null, () => scale, v => scale = v, new Vector3(0.9f, 1.1f, 1f), 0.1f))
            .Append(_f.Runner.To(null, () => scale, v => scale = v, new Vector3(1.1f, 0.9f, 1f), 0.1f))
            .SetLoops(-1);
        // A round lasts 2.2 s, so this stops exactly where the first scale tween ends.
        _f.Run(2.1);
        Assert.True(Vector3.Distance(new Vector3(0.9f, 1.1f, 1f), scale) < 1e-4f, $"{scale}");
        _f.Run(0.15);
        // At 2.25 s the second round has begun, and the scale is back at 1 although the last step
        // left it at (1.1, 0.9, 1).
        Assert.Equal(new Vector3(1f), scale);
        Assert.Equal(1, rounds);
        _f.Run(2.0);
        // At 4.25 s the second round is 0.05 s into its first scale tween. Halfway through, the
        // default OutQuad gives 0.75, so x is 1 - 0.1 * 0.75 = 0.925.
        Assert.True(Vector3.Distance(new Vector3(0.925f, 1.075f, 1f), scale) < 1e-3f, $"{scale}");
        Assert.Equal((2, 2), (rounds, starts));
    }

    [Fact]
    public void A_back_and_forth_sequence_plays_its_steps_backwards_on_the_way_back()
    {
        _f.Runner.Sequence().Append(A(10f, 1f)).Append(B(10f, 1f)).SetLoops(2, LoopStyle.BackAndForth);
        // Half a second into the way back the position is 1.5 s: B is undone first and stands at
        // 5, while A still holds its 10.
        _f.Run(2.5);
        Assert.Equal((10f, 5f), (_a, _b));
        _f.Run(1);
        Assert.Equal(5f, _a, 3);
        Assert.Equal(0f, _b);
        _f.Run(0.5);
        Assert.Equal((0f, 0f), (_a, _b));
    }

    [Fact]
    public void A_sequence_has_its_own_speed_ease_and_clock()
    {
        var s = _f.Runner.Sequence().Append(A(10f, 1f)).SetSpeed(0.05f).SetRealTime();
        _f.Clock.TimeScale = 0f;
        // Ten real seconds at speed 0.05 move the sequence by 0.5 s, and the zero time scale
        // doesn't matter because it runs on real time.
        _f.Run(10);
        Assert.Equal(5f, _a, 3);
        s.Speed = 1f;
        _f.Run(0.5);
        Assert.Equal(10f, _a);

        _f.Runner.Sequence().Append(B(10f, 1f)).SetEase(Ease.InQuad);
        _f.Run(0.5);
        Assert.Equal(0f, _b);
        _f.Clock.TimeScale = 1f;
        _f.Run(0.5);
        // The sequence's ease bends its whole timeline: halfway, InQuad gives 0.25, so the linear
        // B inside has reached only 2.5.
        Assert.Equal(2.5f, _b, 3);
    }

    [Fact]
    public void A_sequence_whose_owner_or_a_tweens_owner_dies_is_dropped_without_callbacks()
    {
        var owner = new Owner();
        var calls = 0;
        _f.Runner.Sequence().Append(_f.Runner.To(owner, () => _a, v => _a = v, 1f, 1f))
            .AppendCallback(() => calls++).OnComplete(() => calls++);
        _f.Run(0.5);
        owner.IsAlive = false;
        // The owner belongs to the inner tween alone, yet its death ends the whole sequence,
        // including the callbacks still to come.
        _f.Run(1);
        Assert.Equal(0, calls);
        Assert.Equal(0, _f.Runner.RunningCount);
    }

    [Fact]
    public void Tweens_in_a_sequence_run_their_own_delay_loops_and_on_complete()
    {
        var inner = _f.Runner.Sequence().Append(B(1f, 0.25f)).Append(B(0f, 0.25f));
        // The delay counts towards the first step, which fills 0 to 1, and the two inner rounds
        // fill 1 to 2. The joined tween loops endlessly on paper, yet the outer sequence still
        // finishes at 2 s with a at 2.
        _f.Runner.Sequence()
            .Append(A(1f, 0.5f).SetDelay(0.5f).OnComplete(() => _f.Log.Add("a")))
            .Append(inner.SetLoops(2))
            .Join(A(2f, 0.5f).SetLoops(-1));
        _f.Run(0.75);
        Assert.Equal(0.5f, _a, 3);
        _f.Run(0.25);
        Assert.Equal(new[] { "a" }, _f.Log);
        _f.Run(0.75);
        Assert.Equal(1f, _b, 3);
        _f.Run(0.25);
        Assert.Equal(0f, _b);
        Assert.Equal(2f, _a);
        Assert.Equal(0, _f.Runner.RunningCount);
    }

    [Fact]
    public void Nested_tweens_are_controlled_through_their_sequence_and_a_started_sequence_is_fixed()
    {
        var tween = A(1f, 1f);
        var s = _f.Runner.Sequence().Append(tween);
        Assert.Throws<InvalidOperationException>(() => tween.Kill());
        Assert.Throws<InvalidOperationException>(() => _f.Runner.Sequence().Append(tween));
        Assert.Throws<InvalidOperationException>(() => s.Append(s));
        _f.Frame(0.1);
        // The tween here is a fresh one, so the refusal comes from the sequence having started
        // with the frame above.
        Assert.Throws<InvalidOperationException>(() => s.Append(B(1f, 1f)));
    }
}
