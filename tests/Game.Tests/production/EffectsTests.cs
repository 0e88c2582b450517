/*
 * Samples the timing, end values and clean-up of the production effects by stepping a world by
 * hand and reading places, scales, angles and alphas between steps. The constructor makes the
 * world current, seeds the shared random source and creates the scene in which Object, Puff and
 * Smoke build their objects. Most tests fill an inactive object first and then activate it, since
 * activation is what starts those effects. Run turns seconds into whole frames, and State reads a
 * puff back in rounded form. Dispose shuts the world down and restores the shared random source.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Production.Effects;

namespace Bakery.Game.Tests.production;

/// <summary>The production effects, sampled on game time in a headless world; frames are 0.05 s.</summary>
[Collection(Statics.Collection)]
public sealed class EffectsTests : IDisposable
{
    private readonly World _world = new();
    private readonly IDisposable _current;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the source as it was
    /// before Seed(3), ready for Dispose to put back.
    /// </summary>
    private readonly IRandomSource _random = GameRandom.Source;
    private readonly Scene _scene;

    public EffectsTests()
    {
        _current = _world.MakeCurrent();
        GameRandom.Seed(3);
        _scene = _world.Scenes.Create("Effects");
        _world.Step(0.05f);
    }

    public void Dispose()
    {
        _world.Shutdown();
        _current.Dispose();
        GameRandom.Source = _random;
    }

    private void Run(float seconds)
    {
        // The quotient can land just beside a whole number, because 0.05 has no exact float, and a
        // bare cast would then drop a frame. Rounded first, 0.25 s gives 5 frames and 4.5 s gives
        // 90.
        for (var i = 0; i < (int)Math.Round(seconds / 0.05f); i++) _world.Step(0.05f);
    }

    /// <summary>
    /// Inactive by default, so that components and their fields are in place before SetActive(true)
    /// sets the effect off.
    /// </summary>
    private SceneObject Object(string name, bool active = false)
    {
        var obj = new SceneObject(_scene, name);
        obj.SetActive(active);
        return obj;
    }

    /// <summary>
    /// The puff starts at (5, 5), away from the zero the effects reset to, so a test can tell a
    /// reset puff from one left where it was built.
    /// </summary>
    private static SceneObject Puff(SceneObject smoke, string name, bool world)
    {
        var puff = new SceneObject(smoke, name) { LocalPosition = new Vector3(5, 5, 0) };
        if (world) puff.Add(new WorldSprite());
        else puff.Add(new Image());
        return puff;
    }

    private T Smoke<T>(bool world) where T : SmokePuffs, new()
    {
        var smoke = Object(typeof(T).Name);
        // The initialiser fills the four puffs before Add attaches the component, and the object
        // is returned still inactive.
        return smoke.Add(new T
        {
            gSmokeL = Puff(smoke, "L", world),
            gSmokeR = Puff(smoke, "R", world),
            gSmokeU = Puff(smoke, "U", world),
            gSmokeF = Puff(smoke, "F", world),
        });
    }

    private static (Vector2 At, float Scale, float Alpha) State(SceneObject? puff)
    {
        // A puff carries either an Image or a WorldSprite; the Image is tried first, and a puff
        // with neither fails here.
        var colour = puff!.Get<Image>()?.Colour ?? puff.Get<WorldSprite>()!.Colour;
        return (new Vector2(MathF.Round(puff.LocalPosition.X, 2), MathF.Round(puff.LocalPosition.Y, 2)),
            MathF.Round(puff.LocalScale.X, 2), MathF.Round(colour.A, 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_smoke_burst_plays_from_the_reset_places_at_each_activation(bool world)
    {
        SmokeBurst smoke = world ? Smoke<srFX_Smoke>(true) : Smoke<FX_Smoke>(false);
        smoke.Object.SetActive(true);
        // No frame has run since the activation, so these are the values the burst starts from:
        // the (5, 5) of Puff is already gone.
        Assert.Equal((Vector2.Zero, 2.5f, 1f), State(smoke.gSmokeL));
        Assert.Equal(3f, smoke.gSmokeF!.LocalScale.X);

        Run(0.25f);
        var (at, scale, alpha) = State(smoke.gSmokeL);
        // A cubic ease-out is well past half way at half time; a sine ease-in fade is not yet half done.
        Assert.InRange(at.X, -29f, -22f);
        // At exactly half of the 0.5 s the cubic move is at -30 × (1 − 0.5³) = -26.25 and the sine
        // fade leaves cos 45° ≈ 0.71, and the ranges are set around these values.
        Assert.InRange(alpha, 0.6f, 0.8f);
        Assert.InRange(scale, 2f, 2.5f);

        Run(0.25f);
        Assert.Equal((new Vector2(-30, 0), 2f, 0f), State(smoke.gSmokeL));
        Assert.Equal((new Vector2(30, 0), 2f, 0f), State(smoke.gSmokeR));
        Assert.Equal((new Vector2(0, 30), 2f, 0f), State(smoke.gSmokeU));
        Assert.Equal((5f, 0f), (State(smoke.gSmokeF).Scale, State(smoke.gSmokeF).Alpha));

        // Hiding leaves this smoke at its end places and the next activation resets it. The dough
        // smoke in the next test does it the other way round.
        smoke.Object.SetActive(false);
        Assert.Equal(new Vector2(-30, 0), State(smoke.gSmokeL).At);
        smoke.Object.SetActive(true);
        Assert.Equal((Vector2.Zero, 2.5f, 1f), State(smoke.gSmokeL));
    }

    [Fact]
    public void The_dough_smoke_is_reset_by_its_deactivation_and_bursts_from_there()
    {
        var smoke = Smoke<FX_DoughSmoke>(true);
        smoke.Object.SetActive(true);
        // Before any deactivation the puffs burst from where the scene put them.
        Assert.Equal(new Vector2(5, 5), State(smoke.gSmokeL).At);
        Run(0.5f);
        Assert.Equal((new Vector2(-35, 0), 1f, 0f), State(smoke.gSmokeL));
        Assert.Equal((new Vector2(0, 35), 1f, 0f), State(smoke.gSmokeU));
        Assert.Equal((4f, 0f), (State(smoke.gSmokeF).Scale, State(smoke.gSmokeF).Alpha));

        // This activation begins a new burst and no frame follows it, so the start values read
        // next can only come from the hiding.
        smoke.Object.SetActive(true);
        smoke.Object.SetActive(false);
        Assert.Equal((Vector2.Zero, 2.5f, 1f), State(smoke.gSmokeL));
        Assert.Equal((3f, 1f), (State(smoke.gSmokeF).Scale, State(smoke.gSmokeF).Alpha));

        smoke.Object.SetActive(true);
        // R travels from 0 to 35 while its scale goes from 2.5 to 1, so half time gives 17.5 and
        // 1.75.
        Run(0.25f);
        // Moves and scales are even: half way at half time.
        Assert.Equal((new Vector2(17.5f, 0), 1.75f), (State(smoke.gSmokeR).At, State(smoke.gSmokeR).Scale));
        // Hidden at 0.35 s, in the middle of the burst: a tween that outlived the hiding would
        // move the puff off its reset values during the next 0.3 s.
        Run(0.1f);
        smoke.Object.SetActive(false);
        Run(0.3f);
        Assert.Equal((Vector2.Zero, 2.5f, 1f), State(smoke.gSmokeR));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_glitter_fades_its_image_or_its_world_sprite_and_is_gone_when_hidden(bool world)
    {
        var sparkle = Object("Glitter");
        if (world) sparkle.Add(new WorldSprite());
        else
        {
            sparkle.Add(new UiRect());
            sparkle.Add(new Image());
        }
        var glitter = sparkle.Add<FX_Glitter>();
        sparkle.SetActive(true);
        Assert.Equal(0f, sparkle.LocalScale.X);
        // Together the two checks show that just one of the transforms is set: tTransform beside a
        // world sprite, rectTransform beside an image.
        Assert.Equal(world, glitter.tTransform is not null);
        Assert.Equal(!world, glitter.rectTransform is not null);

        // Waits at most 3 s and pops up in 0.15 s, opaque after 0.1 s: some frame of the next 3.5 s shows it big and opaque.
        var seen = false;
        // The wait is random, so each frame is looked at until one matches. Stopping there also
        // means that the hiding below comes while the glitter is on show.
        for (var t = 0f; t < 3.5f && !seen; t += 0.05f)
        {
            _world.Step(0.05f);
            var alpha = world ? sparkle.Get<WorldSprite>()!.Colour.A : sparkle.Get<Image>()!.Colour.A;
            seen = sparkle.LocalScale.X > 0.6f && alpha > 0.99f;
        }
        Assert.True(seen);

        sparkle.SetActive(false);
        Assert.Null(glitter.xAni);
        // The scale is taken after the hiding and compared a second later, which shows that
        // nothing drives the object any more.
        var scale = sparkle.LocalScale;
        Run(1f);
        Assert.Equal(scale, sparkle.LocalScale);
    }

    [Fact]
    public void The_glitter_waits_0_3_to_1_5_s_with_a_chance_of_0_3_otherwise_1_to_3_s()
    {
        var soon = 0;
        for (var i = 0; i < 200; i++)
        {
            var sparkle = Object("Glitter_" + i);
            sparkle.Add(new Image());
            var glitter = sparkle.Add<FX_Glitter>();
            sparkle.SetActive(true);
            // The wait is drawn at activation and can be read at once as the delay of the
            // animation, so no frames are needed and each glitter is destroyed after one reading.
            var wait = glitter.xAni!.Delay;
            Assert.True(wait is >= 0.3f and <= 3f, $"wait {wait}");
            // Only the shorter wait can fall below 1 s. About 200 × 0.175 = 35 such waits are
            // expected, and the range below leaves room on both sides.
            if (wait < 1f) soon++;
            sparkle.Destroy();
        }
        // 0.3 × (0.7 / 1.2) of the waits fall below 1 s.
        Assert.InRange(soon, 15, 60);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void The_shine_turns_once_in_9_s_the_way_it_is_set(bool reverse, int sign)
    {
        var shine = Object("Shine");
        // An angle other than 0 beforehand shows that the activation itself sets it to 0.
        shine.Angle = 45f;
        shine.Add(new FX_RotateShine { bReverse = reverse });
        shine.SetActive(true);
        Assert.Equal(0f, shine.Angle);

        Run(4.5f);
        Assert.Equal(sign, MathF.Sign(shine.Angle));
        // After 4.5 of 9 s an even turn would stand at 180°. This wide range, and the one of 0 to
        // 60 after the full turn, check direction and period rather than an exact angle.
        Assert.InRange(MathF.Abs(shine.Angle), 90f, 359f);
        Run(4.5f);
        Assert.InRange(MathF.Abs(shine.Angle), 0f, 60f);

        shine.SetActive(false);
        var angle = shine.Angle;
        Run(1f);
        Assert.Equal(angle, shine.Angle);
    }

    [Fact]
    public void The_light_balls_turn_a_third_every_2_s_and_pause_while_hidden()
    {
        var light = Object("Ball_Light", active: true);
        var balls = light.Add<Ball_Light>();
        // The object is already active when Ball_Light is added, so one frame is stepped before
        // the measured time begins.
        _world.Step(0.05f);
        Run(2f);
        // A third of a turn is 120°. Precision 0 compares whole degrees, which absorbs the small
        // float error of the summed frames.
        Assert.Equal(-120f, Normalised(light.Angle), 0);

        light.SetActive(false);
        Run(1f);
        Assert.Equal(-120f, Normalised(light.Angle), 0);
        // Paused, not ended: the hidden second adds nothing, and 2 s after showing again the angle
        // is -240°, which continues from -120° instead of starting over.
        Assert.True(balls.aniLight!.IsPaused);

        light.SetActive(true);
        Run(2f);
        Assert.Equal(-240f, Normalised(light.Angle), 0);
    }

    [Fact]
    public void The_spotlights_swing_from_light_1_then_0_and_2_each_0_3_s_later_and_pause_while_hidden()
    {
        var root = Object("Spot_Light", active: true);
        var lights = Enumerable.Range(0, 3).Select(i => new SceneObject(root, "g_Light_" + i)).ToArray();
        root.Add(new Spot_Light { g_Light_0 = lights[0], g_Light_1 = lights[1], g_Light_2 = lights[2] });
        _world.Step(0.05f);

        // The checks fall between the starts: at 0.2 s only light 1 has moved, at 0.5 s light 0
        // has joined it (from 0.3 s), and at 0.8 s light 2 (from 0.6 s). The tuples list the
        // lights in that order: 1, 0, 2.
        Run(0.2f);
        Assert.Equal((true, false, false), (lights[1].Angle > 0, lights[0].Angle > 0, lights[2].Angle > 0));
        Assert.Equal(0.5f, lights[1].LocalScale.X, 3);
        Run(0.3f);
        Assert.Equal((true, true, false), (lights[1].Angle > 0, lights[0].Angle > 0, lights[2].Angle > 0));
        Run(0.3f);
        Assert.True(lights[2].Angle > 0);
        Run(0.3f);
        // Light 1 is nearly back at 0° and at its full width as its first swing ends at 1.2 s.
        Assert.InRange(lights[1].Angle, 0.01f, 10f);
        Assert.Equal(1f, lights[1].LocalScale.X, 3);

        root.SetActive(false);
        // ToArray fixes the angles as they are now; a lazy query would read the live angles later
        // and compare them with themselves.
        var angles = lights.Select(l => l.Angle).ToArray();
        Run(1f);
        Assert.Equal(angles, lights.Select(l => l.Angle));
    }

    [Fact]
    public void The_floating_bread_bobs_3_up_and_returns_to_its_place_when_hidden()
    {
        var bread = Object("Bread");
        bread.LocalPosition = new Vector3(2, 10, 0);
        var floating = bread.Add<BreadFloat>();
        bread.SetActive(true);

        var top = 10f;
        // 180 frames are 9 s. The highest place is kept over all of them, because a single sample
        // could miss the top of the bob at 10 + 3 = 13.
        for (var i = 0; i < 180; i++)
        {
            _world.Step(0.05f);
            top = MathF.Max(top, bread.LocalPosition.Y);
        }
        Assert.Equal(13f, top, 1);
        Assert.Equal(2f, bread.LocalPosition.X);

        bread.SetActive(false);
        Assert.Equal(new Vector3(2, 10, 0), bread.LocalPosition);
        Assert.Null(floating.xAni);
    }

    [Fact]
    public void Confetti_starts_and_stops_both_emitters_only_by_its_call()
    {
        var root = Object("FX", active: true);
        var confetti = new SceneObject(root, "Confetti");
        var left = new SceneObject(confetti, "L").Add(new ParticleEmitter());
        var right = new SceneObject(confetti, "R").Add(new ParticleEmitter());
        // Both emitters are stopped by hand, so that finding them still stopped after 0.5 s shows
        // that adding FX_Confetti does not start them.
        left.Stop();
        right.Stop();
        var fx = confetti.Add(new FX_Confetti { psConfetti_L = left, psConfetti_R = right });
        Run(0.5f);
        Assert.Equal((false, false), (left.IsEmitting, right.IsEmitting));

        // The effect is looked up by its path, so the names "FX" and "Confetti" given above have
        // to agree with ObjectPath.
        _world.Find(FX_Confetti.ObjectPath)!.Get<FX_Confetti>()!.Play(true);
        Run(0.5f);
        Assert.Equal((true, true), (left.IsEmitting, right.IsEmitting));
        Assert.True(left.ParticleCount > 0);

        fx.Play(false);
        Assert.Equal((false, false), (left.IsEmitting, right.IsEmitting));
    }

    /// <summary>
    /// Maps an angle into the range above -360 up to 0, so that a turn reads the same however it is
    /// wrapped: 240 becomes -120, and -480 becomes -120 too, since % keeps the sign.
    /// </summary>
    private static float Normalised(float angle)
    {
        var a = angle % 360f;
        return a > 0 ? a - 360f : a;
    }
}
