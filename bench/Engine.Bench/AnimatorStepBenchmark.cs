/*
 * Measures one world step in which 30 animators each drive eight child sprites. Setup builds a
 * single graph with a stop and a walk state, shares it among the customers, and switches each to
 * walking through the bool its transition names. It then takes ten steps, so first-time work falls
 * outside the measurement, and Step advances that same world once per call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Bench;

/// <summary>
/// One frame of 30 customers walking, each an animator driving 8 sprites (body, outfit, carried items).
/// Goal: under 0.1 ms a frame, nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class AnimatorStepBenchmark
{
    /// <summary>
    /// Names both the animation tracks and the child objects, so the two sets stay equal.
    /// </summary>
    private static readonly string[] Parts = ["Body", "Hat", "Glass", "Tray", "bread_1", "bread_2", "bread_3", "Drink"];

    private readonly World _world = new();

    [GlobalSetup]
    public void Setup()
    {
        var scene = _world.Scenes.Create("Hall");
        var texture = Texture.FromRgba("atlas", 64, 64, new byte[64 * 64 * 4]);
        var frames = new Sprite[4];
        // Four 16-pixel cells side by side: i = 3 starts at x = 48 and ends at the atlas edge, 64.
        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Sprite("walk_" + i, texture, new PixelRect(i * 16, 0, 16, 16), new Vector2(0.5f, 0.5f));

        var walk = new AnimationState("Front_Walk", 8);
        var stop = new AnimationState("Front_Stop", 8);
        foreach (var part in Parts)
        {
            walk.Frames(part, frames);
            stop.Frames(part, frames[0]);
        }
        walk.Event(0.25f, "Step");
        var graph = new AnimatorGraph().Add(stop).Add(walk).Transition(null, "Front_Walk", "walking");

        var steps = 0;
        for (var c = 0; c < 30; c++)
        {
            var customer = new SceneObject(scene, "Customer");
            foreach (var part in Parts) new SceneObject(customer, part).Add<WorldSprite>();
            var animator = customer.Add(new Animator { Graph = graph });
            animator.Bind("Step", () => steps++);
            animator.SetBool("walking", true);
        }
        for (var i = 0; i < 10; i++) _world.Step(1.0 / 60);
    }

    [Benchmark]
    public long Step()
    {
        _world.Step(1.0 / 60);
        // Returning a value gives the benchmark runner a result to consume.
        return _world.Clock.FrameCount;
    }
}
