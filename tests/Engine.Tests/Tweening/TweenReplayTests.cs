/*
 * Covers Replay, which runs an existing tween or sequence again instead of building a new one. A
 * replay starts from the value as it stands, keeps the ease and callbacks, and puts the tween back
 * among the runner's running ones. Most tests drive a TweenFixture by hand; the one about
 * replaying from a completion callback needs a World, because the order of work within a frame
 * matters there.
 */
using Bakery.Engine.Runtime;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Tests.Tweening;

public class TweenReplayTests
{
    private readonly TweenFixture _f = new();

    [Fact]
    public void A_finished_tween_played_again_runs_from_where_the_value_is_to_the_new_end_with_its_setup()
    {
        var completed = 0;
        var tween = _f.ValueTo(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        _f.Run(1.5);
        Assert.Equal((10f, 1, 0), (_f.Value, completed, _f.Runner.RunningCount));

        // The second play starts at 10, where the first ended, so one second of two on a linear
        // ease gives 15.
        Assert.Same(tween, _f.Runner.Replay<FloatTween, float>(tween, 20f, 2f));
        Assert.False(tween.IsFinished);
        Assert.Equal(1, _f.Runner.RunningCount);
        _f.Run(1);
        Assert.Equal(15f, _f.Value, 4);
        _f.Run(1.5);
        Assert.Equal((20f, 2, 0), (_f.Value, completed, _f.Runner.RunningCount));
    }

    [Fact]
    public void A_play_replaced_while_running_never_completes_and_its_pause_and_speed_are_dropped()
    {
        var completed = new List<float>();
        var tween = _f.ValueTo(10f, 1f).SetEase(Ease.Linear);
        tween.OnComplete(() => completed.Add(tween.EndValue));
        _f.Run(0.5);
        tween.Speed = 0.5f;
        tween.Pause();

        // Replaying twice in a row must still leave one running entry. The value stands at 5 and
        // the new end is 0, so half a second at the restored speed of 1 gives 2.5.
        _f.Runner.Replay<FloatTween, float>(tween, 0f, 1f);
        _f.Runner.Replay<FloatTween, float>(tween, 0f, 1f);
        Assert.Equal((1f, false), (tween.Speed, tween.IsPaused));
        Assert.Equal(1, _f.Runner.RunningCount);
        _f.Run(0.5);
        Assert.Equal(2.5f, _f.Value, 4);
        _f.Run(1);
        // The callback records the end value current when it runs, so a lone 0 proves that the
        // first play, towards 10, never completed.
        Assert.Equal([0f], completed);
    }

    [Fact]
    public void A_tween_played_again_from_its_own_completion_waits_for_the_next_frame_like_a_new_one()
    {
        var world = new World();
        var value = 0f;
        var ends = new List<double>();
        FloatTween? tween = null;
        world.Step(0.05);
        world.Post(() => tween = world.Tweens.To(null, () => value, v => value = v, 1f, 0.1f).SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                ends.Add(world.Clock.Time);
                // The replay happens while the runner is completing this same tween. The new ends
                // are 2 and then 3, and the count check stops it after the third completion.
                if (ends.Count < 3) world.Tweens.Replay<FloatTween, float>(tween!, ends.Count + 1f, 0.1f);
            }));

        for (var i = 0; i < 12; i++) world.Step(0.05);

        Assert.Equal(3, ends.Count);
        // Each play spends none of the frame it was made in: 0.1 s of steps after it.
        Assert.Equal([0.2, 0.3, 0.4], ends.Select(t => Math.Round(t, 5)));
        Assert.Equal(3f, value);
        Assert.Equal(0, world.Tweens.RunningCount);
    }

    [Fact]
    public void A_tween_inside_a_sequence_is_not_played_on_its_own()
    {
        var tween = _f.ValueTo(1f, 1f);
        _f.Runner.Sequence().Append(tween);
        // The sequence drives its tweens' time, so replaying one by itself is refused.
        Assert.Throws<InvalidOperationException>(() => _f.Runner.Replay<FloatTween, float>(tween, 2f, 1f));
    }

    [Fact]
    public void A_sequence_played_again_mid_way_starts_over_from_the_value_as_it_is_and_runs_its_callbacks_again()
    {
        var calls = new List<string>();
        var sequence = _f.Runner.Sequence()
            .Append(_f.ValueTo(10f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => calls.Add("up at " + _f.Value))
            .Append(_f.ValueTo(0f, 1f).SetEase(Ease.Linear))
            .OnComplete(() => calls.Add("done"));
        _f.Run(1.5);
        Assert.Equal(5f, _f.Value, 4);

        // Killed first, as a show put away until it is needed: the replay lists it again.
        sequence.Kill();
        _f.Run(0.5);
        Assert.Same(sequence, _f.Runner.Replay(sequence));
        // The replay climbs from 5 to 10 rather than from the original 0, so half a second in it
        // stands at 7.5. The killed play had logged its callback once but never "done".
        _f.Run(0.5);
        Assert.Equal(7.5f, _f.Value, 4);
        _f.Run(2);
        Assert.Equal(["up at 10", "up at 10", "done"], calls);
        Assert.Equal(0, _f.Runner.RunningCount);

        // This time the sequence had finished rather than been killed; both states can be
        // replayed.
        _f.Runner.Replay(sequence);
        _f.Run(2.5);
        Assert.Equal(["up at 10", "up at 10", "done", "up at 10", "done"], calls);
    }
}
