/*
 * Builds a crowd of walkers under one hall object and gives callers a world that is already
 * running it. Build only fills a scene, so it can be registered as a scene builder; Loaded
 * registers and loads it, steps once, then starts routines and endless tweens on the first
 * children of the hall. Ten more steps follow before the world is handed over.
 */
using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;

namespace Bakery.Engine.Bench;

/// <summary>The benchmark scene: a crowd of objects that each do a little work every frame, plus running routines.</summary>
internal static class BenchScene
{
    /// <summary>
    /// Routines and Tweens must not exceed this, since both loops fetch that many children by
    /// index.
    /// </summary>
    public const int Objects = 2000;
    public const int Routines = 100;
    public const int Customers = 200;
    public const int Tweens = 300;

    public static void Build(Scene scene)
    {
        var hall = new SceneObject(scene, "Hall");
        for (var i = 0; i < Objects; i++)
        {
            var obj = new SceneObject(hall, "Walker" + i) { Tag = i < Customers ? "Customer" : "" };
            // Speeds repeat from 1 to 7: walker 6 gets 7, walker 7 gets 1 again.
            obj.Add(new Walker { Speed = 1 + i % 7 });
        }
    }

    /// <summary>A loaded world with the scene running and its first frames behind it.</summary>
    public static World Loaded()
    {
        var world = new World();
        world.Scenes.Register("Bench", Build);
        world.Scenes.Load("Bench");
        world.Step(1.0 / 60);

        var hall = world.Find("Hall")!;
        for (var i = 0; i < Routines; i++) hall.GetChild(i).Get<Walker>()!.StartPacing();
        for (var i = 0; i < Tweens; i++)
        {
            // Declared inside the loop so each pair of lambdas captures its own object.
            var target = hall.GetChild(i);
            world.Tweens.To(target, () => target.LocalScale, v => target.LocalScale = v, new System.Numerics.Vector3(2, 2, 1), 1f)
                .SetLoops(-1, LoopStyle.BackAndForth);
        }
        for (var i = 0; i < 10; i++) world.Step(1.0 / 60);
        return world;
    }

    private sealed class Walker : Component
    {
        /// <summary>
        /// One instance serves all walkers, so pacing creates no new wait on each round.
        /// </summary>
        private static readonly WaitSeconds Pause = Wait.Seconds(0.25f);

        public float Speed { get; set; }

        protected override void Frame()
        {
            var position = Object.LocalPosition;
            position.X += Speed * World.Clock.Delta;
            if (position.X > 100) position.X = 0;
            Object.LocalPosition = position;
        }

        public void StartPacing() => StartRoutine(Pace());

        private IEnumerator Pace()
        {
            while (true)
            {
                yield return Pause;
                // Walker 8 starts at speed 2, turns to -2 after the pause, and back to 2 after the
                // next.
                Speed = -Speed;
                yield return Wait.NextFrame;
            }
        }
    }
}
