/*
 * Checks ParticleEmitter in a stepped world, with seeded random numbers so that runs repeat. An
 * emitter makes particles from a steady rate and from timed bursts, but only between Play and Stop
 * or the end of a single round. Particles already born live on after that until their lifetime is
 * over. The tests step 0.1 s at a time and work out the expected counts and positions from that.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Rendering;
using Bakery.Engine.World2D;

namespace Bakery.Engine.Tests.World2D;

public class ParticleEmitterTests
{
    private const double Tenth = 0.1;

    /// <summary>
    /// Rate 0 turns steady emission off, so only the bursts a test sets make particles, unless it
    /// sets a rate of its own.
    /// </summary>
    private static ParticleEmitter Emitter(WorldKit kit, string name = "Emitter", int seed = 1) =>
        kit.Object(name).Add(new ParticleEmitter { Random = new SeededSource(seed), Rate = 0 });

    private static void Step(WorldKit kit, int frames)
    {
        for (var i = 0; i < frames; i++) kit.World.Step(Tenth);
    }

    /// <summary>The prize lottery's confetti: one call starts or stops both emitters.</summary>
    private sealed class Confetti : Component
    {
        public ParticleEmitter? Left;
        public ParticleEmitter? Right;

        public void Play(bool on)
        {
            if (on)
            {
                Left!.Play();
                Right!.Play();
            }
            else
            {
                Left!.Stop();
                Right!.Stop();
            }
        }
    }

    [Fact]
    public void The_confetti_emitters_start_and_stop_together()
    {
        var kit = new WorldKit();
        var fx = kit.Object("FX");
        var confetti = kit.Object("Confetti", parent: fx).Add(new Confetti
        {
            Left = kit.Object("psConfetti_L", x: -2, parent: fx).Add(new ParticleEmitter { Rate = 30, Lifetime = 0.5f, Random = new SeededSource(1) }),
            Right = kit.Object("psConfetti_R", x: 2, parent: fx).Add(new ParticleEmitter { Rate = 30, Lifetime = 0.5f, Random = new SeededSource(2) }),
        });

        // Emitters do not start by themselves when added, so nothing is born before Play.
        Step(kit, 3);
        Assert.Equal(0, confetti.Left!.ParticleCount + confetti.Right!.ParticleCount);

        confetti.Play(true);
        // 30 a second for 0.3 s makes 9 particles, three in each step.
        Step(kit, 3);
        Assert.True(confetti.Left.IsEmitting && confetti.Right.IsEmitting);
        Assert.Equal(9, confetti.Left.ParticleCount);
        Assert.Equal(9, confetti.Right.ParticleCount);

        confetti.Play(false);
        // Stop only ends the births. The oldest particles are 0.4 s old after these two steps and
        // live for 0.5 s, so all 9 remain; the next step takes the first three.
        Step(kit, 2);
        Assert.False(confetti.Left.IsEmitting || confetti.Right.IsEmitting);
        Assert.Equal(9, confetti.Left.ParticleCount);
        Step(kit, 1);
        Assert.Equal(6, confetti.Left.ParticleCount);
        Step(kit, 2);
        Assert.Equal(0, confetti.Left.ParticleCount + confetti.Right.ParticleCount);
    }

    [Fact]
    public void Bursts_fire_at_their_times_in_every_round_and_a_single_round_ends_by_itself()
    {
        var kit = new WorldKit();
        var emitter = Emitter(kit);
        emitter.Lifetime = 10f;
        emitter.Duration = 0.5f;
        emitter.Bursts = [new ParticleBurst(0, 5), new ParticleBurst(0.25f, 2)];

        emitter.Play();
        Step(kit, 1);
        Assert.Equal(5, emitter.ParticleCount);
        Step(kit, 2);
        Assert.Equal(7, emitter.ParticleCount);
        // After 0.6 s the second round of 0.5 s has begun and its burst of 5 has fired, so 7
        // becomes 12. The burst of 2 follows at 0.75 s.
        Step(kit, 3);
        Assert.Equal(12, emitter.ParticleCount);
        Step(kit, 2);
        Assert.Equal(14, emitter.ParticleCount);

        // Clear removes the living particles, so that the count below holds only what the single
        // round makes: 5 + 2.
        emitter.Clear();
        emitter.Stop();
        emitter.Looping = false;
        emitter.Play();
        Step(kit, 10);
        Assert.Equal(7, emitter.ParticleCount);
        Assert.False(emitter.IsEmitting);
    }

    [Fact]
    public void Particles_fly_fall_and_fade_over_their_life()
    {
        var kit = new WorldKit();
        var emitter = Emitter(kit);
        emitter.Object.LocalPosition = new Vector3(1, 2, 0);
        emitter.Bursts = [new ParticleBurst(0, 1)];
        emitter.Lifetime = 1f;
        emitter.Speed = 2f;
        emitter.Spread = 0;
        emitter.Direction = 0;
        emitter.Gravity = 10;
        emitter.Size = 0.5f;
        emitter.ColourOverLife = [new ColourKey(0, Colour.White), new ColourKey(1, Colour.White.WithAlpha(0))];

        emitter.Play();
        Step(kit, 1);
        var born = Assert.Single(emitter.Particles.ToArray());
        // A particle does not move in the step in which it is born.
        Assert.Equal(new Vector2(1, 2), born.Position);

        Step(kit, 1);
        var flown = Assert.Single(emitter.Particles.ToArray());
        Assert.Equal(1.2f, flown.Position.X, 4);
        // Gravity changes the velocity before the position moves: 0 - 10 × 0.1 = -1, then 2 - 1 ×
        // 0.1 = 1.9.
        Assert.Equal(2 - 0.1f, flown.Position.Y, 4);
        Assert.Equal(new Vector2(2, -1), flown.Velocity);

        var quad = Assert.Single(kit.World.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Quad);
        Assert.Equal(64, quad.Dest.Width);
        // The particle has lived 0.1 s of its 1 s, so the fade from 1 to 0 stands at 0.9.
        Assert.Equal(0.9f, quad.Colour.A, 4);
        Assert.Null(quad.Texture);

        // Living particles keep their own world position when the emitter moves: x goes on from
        // 1.2 to 1.4.
        emitter.Object.LocalPosition = Vector3.Zero;
        Step(kit, 1);
        Assert.Equal(1.4f, emitter.Particles[0].Position.X, 4);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_a_paused_game_freezes_them()
    {
        ParticleEmitter Make(WorldKit kit)
        {
            var e = Emitter(kit, seed: 42);
            e.Rate = 20;
            e.Spread = 360;
            e.Speed = new FloatRange(1, 3);
            e.Size = new FloatRange(0.1f, 0.3f);
            e.Lifetime = new FloatRange(0.5f, 2);
            e.Play();
            return e;
        }
        // Each world has its own emitter and random source, so equal particles can only come from
        // the equal seed.
        var one = new WorldKit();
        var two = new WorldKit();
        var a = Make(one);
        var b = Make(two);
        Step(one, 10);
        Step(two, 10);
        Assert.Equal(a.Particles.ToArray(), b.Particles.ToArray());
        Assert.All(a.Particles.ToArray(), p => Assert.InRange(p.Size, 0.1f, 0.3f));

        var before = a.Particles.ToArray();
        one.World.Clock.TimeScale = 0;
        Step(one, 5);
        Assert.Equal(before, a.Particles.ToArray());
    }

    [Fact]
    public void The_cap_holds_and_a_bad_duration_is_refused()
    {
        var kit = new WorldKit();
        var emitter = Emitter(kit);
        emitter.MaxParticles = 50;
        emitter.Lifetime = 100f;
        emitter.Bursts = [new ParticleBurst(0, 80)];
        emitter.Play();
        Step(kit, 1);
        // A burst of 80 is cut to the cap of 50, and the long lifetime rules out that some have
        // simply died.
        Assert.Equal(50, emitter.ParticleCount);

        Assert.Throws<ArgumentOutOfRangeException>(() => emitter.Duration = 0);
    }
}
