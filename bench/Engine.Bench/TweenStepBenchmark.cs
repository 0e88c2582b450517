/*
 * Measures one tick of a tween runner that holds 300 endless top-level tweens, 50 of each of six
 * kinds. Setup creates a target per tween and picks the kind from the index, then runs the
 * measured method 120 times, two seconds of game time, which covers the longest duration. No world
 * is involved: StepOnce moves the clock itself and hands it to the runner.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Time;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Bench;

/// <summary>One frame's step of 300 endless tweens of every kind, sequences among them; the goal is 0 bytes per step.</summary>
[MemoryDiagnoser]
public class TweenStepBenchmark
{
    private sealed class Target : ILifetime
    {
        /// <summary>
        /// Constant, so no tween can end because its owner has died.
        /// </summary>
        public bool IsAlive => true;
        public float Alpha;
        public float Angle;
        public Vector2 Anchored;
        public Vector3 Position;
        public Colour Tint = Colour.White;
    }

    private readonly GameClock _clock = new();
    private readonly TweenRunner _runner = new();
    private readonly Target[] _targets = new Target[300];

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < _targets.Length; i++)
        {
            // A fresh variable on each pass, so the getter and setter lambdas work on this target
            // alone.
            var t = _targets[i] = new Target();
            // Runs from 0.5 to 2 seconds in quarter steps. As 6 and 7 share no factor, each kind
            // meets all seven durations; i = 8 is kind 2 with 0.75 s.
            var seconds = 0.5f + i % 7 * 0.25f;
            switch (i % 6)
            {
                case 0:
                    _runner.To(t, () => t.Alpha, v => t.Alpha = v, 1f, seconds).SetLoops(-1, LoopStyle.BackAndForth);
                    break;
                case 1:
                    _runner.To(t, () => t.Position, v => t.Position = v, new Vector3(30, 0, 0), seconds)
                        .SetEase(Ease.OutCubic).SetLoops(-1);
                    break;
                case 2:
                    _runner.ToAxis(t, () => t.Anchored, v => t.Anchored = v, Axis.Y, 15f, seconds)
                        .SetEase(Ease.Flash(3)).SetLoops(-1, LoopStyle.BackAndForth);
                    break;
                case 3:
                    _runner.To(t, () => t.Tint, v => t.Tint = v, Colour.Clear, seconds).SetLoops(-1).SetRealTime();
                    break;
                case 4:
                    _runner.ToAngle(t, () => t.Angle, v => t.Angle = v, 360f, seconds, AngleRoute.Full).SetLoops(-1);
                    break;
                default:
                    // Ignores the computed duration: 0.2 + 0.1 + 0.1 gives a 0.4 s loop.
                    _runner.Sequence(t)
                        .AppendInterval(0.2f)
                        .Append(_runner.To(t, () => t.Position, v => t.Position = v, new Vector3(1.1f, 0.9f, 1f), 0.1f))
                        .Append(_runner.To(t, () => t.Position, v => t.Position = v, Vector3.One, 0.1f).SetEase(Ease.OutBack))
                        .SetLoops(-1);
                    break;
            }
        }
        // Let the lists grow to fit before measuring.
        for (var i = 0; i < 120; i++) StepOnce();
    }

    [Benchmark]
    public void StepOnce()
    {
        // The clock moves first, because the tick reads its time from it.
        _clock.Advance(1.0 / 60.0);
        _runner.Tick(_clock);
    }
}
