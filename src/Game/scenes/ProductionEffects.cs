/*
 * Builds the object trees for smoke, shine, glitter, light balls and confetti, and hands them to
 * the screens that play them. The public methods assemble an effect for one place, and the private
 * ones make its parts. World effects carry WorldSprite parts, while popup effects carry UiRect and
 * Image parts that let presses through. Dough writes its two results straight into the cook's
 * fields; the other public methods return what they built. Confetti differs from the rest in that
 * its objects stay on and its emitters are stopped instead.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scenes;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;
using Bakery.Game.Production.Dough;
using Bakery.Game.Production.Effects;

namespace Bakery.Game.Scenes;

/// <summary>
/// The effect objects of the production screens, each built off: the views that own them show an effect by
/// turning its object on.
/// </summary>
internal static class ProductionEffects
{
    /// <summary>
    /// Offsets from the middle of a glitter group, shared by the basket's world sparkles and the
    /// popup groups. UiGlitter multiplies them by its spread, so (20, 24) becomes (12, 14.4) at
    /// 0.6; BasketShine uses them as they are.
    /// </summary>
    private static readonly Vector2[] GlitterPoints = [new(-22, 18), new(20, 24), new(-16, -20), new(24, -14), new(0, 30)];

    /// <summary>The dough game's smoke and shine, on the table in the kitchen's world.</summary>
    public static void Dough(UI_Cook cook, SceneObject table)
    {
        // The "FX" root itself stays on. The shine and the smoke below it are off, so the cook can
        // switch them separately.
        var root = new SceneObject(table, "FX");
        cook.gFX_Shine = WorldShine(root, "gFX_Shine");
        cook.gFX_Smoke = Smoke<FX_DoughSmoke>(root, "gFX_Smoke", world: true);
    }

    /// <summary>The completion popup's shine and light balls, behind its bread picture.</summary>
    public static SceneObject CompletionBack(SceneObject window, Vector2 at)
    {
        var fx = new SceneObject(window, "g_FX");
        var rect = fx.Add(new UiRect());
        rect.SizeDelta = new Vector2(120, 120);
        rect.AnchoredPosition = at;
        // UiShine and BallLight return their objects turned off. They are turned on here so that
        // switching the parent "g_FX" is enough to show both.
        UiShine(fx, "Shine").SetActive(true);
        BallLight(fx, "Ball_Light").SetActive(true);
        fx.SetActive(false);
        return fx;
    }

    /// <summary>The completion popup's smoke, glitter and spark, over its bread picture, which floats.</summary>
    public static (SceneObject Smoke, SceneObject Glitter, SceneObject Spark) CompletionFront(SceneObject window, SceneObject bread)
    {
        bread.Add<BreadFloat>();
        // The bread's place is read once, so the effects stay where the bread was laid out and do
        // not follow its floating. The bread must already have its UiRect and its position.
        var at = bread.Get<UiRect>()!.AnchoredPosition;
        var smoke = Smoke<FX_Smoke>(window, "gFX_Smoke", world: false);
        smoke.Get<UiRect>()!.AnchoredPosition = at;
        return (smoke, UiGlitter(window, "gr_Glitter", at, 1f), UiGlitter(window, "gFxSpark", at, 1.4f));
    }

    /// <summary>The glitter of a perfect bread's storage slot.</summary>
    public static SceneObject StorageGlitter(SceneObject slot, Vector2 at) => UiGlitter(slot, "g_FX", at, 0.6f);

    /// <summary>The shine of a perfect bread in a hall basket, in the hall's world.</summary>
    public static SceneObject BasketShine(SceneObject basket)
    {
        var root = new SceneObject(basket, "gr_Shine");
        foreach (var at in GlitterPoints)
        {
            var sparkle = new SceneObject(root, "Glitter") { LocalPosition = new Vector3(at, 0) };
            sparkle.Add(new WorldSprite { Sprite = ProductionArt.Fx("glitter"), Order = 5 });
            sparkle.Add<FX_Glitter>();
        }
        // Turning the root off hides the five sparkles together, which stay on themselves, so one
        // switch shows the group.
        root.SetActive(false);
        return root;
    }

    /// <summary>"FX/Confetti": two emitters at the top corners, raining while the prize lottery shows its result.</summary>
    public static FX_Confetti Confetti(Scene scene)
    {
        // A root named "FX" that the scene already has is reused, and one is made when there is
        // none.
        var fx = scene.Roots.FirstOrDefault(r => r.Name == "FX") ?? new SceneObject(scene, "FX");
        var confetti = new SceneObject(fx, "Confetti");
        // The two emitters are made while the initializer runs, so both fields are set before the
        // component joins its object. Their directions, -60 and -120, lie 30 to either side of -90
        // and mirror each other as the x positions -3 and 3 do.
        return confetti.Add(new FX_Confetti
        {
            psConfetti_L = Emitter(confetti, "psConfetti_L", new Vector2(-3f, 5f), -60f),
            psConfetti_R = Emitter(confetti, "psConfetti_R", new Vector2(3f, 5f), -120f),
        });
    }

    private static ParticleEmitter Emitter(SceneObject parent, string name, Vector2 at, float direction)
    {
        var emitter = new SceneObject(parent, name) { LocalPosition = new Vector3(at, 0) };
        var particles = emitter.Add(new ParticleEmitter
        {
            Sprite = ProductionArt.Fx("confetti"),
            Rate = 30f,
            Lifetime = new FloatRange(2f, 3f),
            Speed = new FloatRange(2f, 4f),
            Direction = direction,
            Spread = 40f,
            Gravity = -3f,
            Size = new FloatRange(0.1f, 0.2f),
            Order = 50,
        });
        // Stopped but left active: the emitter has to be started before it rains, and turning its
        // object on is not enough.
        particles.Stop();
        return particles;
    }

    /// <summary>
    /// T picks the component that drives the four puffs. With world false the group also gets a
    /// UiRect, which CompletionFront relies on when it places the smoke.
    /// </summary>
    private static SceneObject Smoke<T>(SceneObject parent, string name, bool world) where T : SmokePuffs, new()
    {
        var smoke = new SceneObject(parent, name);
        if (!world) smoke.Add(new UiRect()).SizeDelta = new Vector2(40, 40);
        var component = new T
        {
            gSmokeL = Puff(smoke, "SmokeL", world),
            gSmokeR = Puff(smoke, "SmokeR", world),
            gSmokeU = Puff(smoke, "SmokeU", world),
            gSmokeF = Puff(smoke, "SmokeF", world),
        };
        smoke.Add(component);
        smoke.SetActive(false);
        return smoke;
    }

    /// <summary>
    /// The puffs are given no position of their own here, so the four start on the same spot.
    /// </summary>
    private static SceneObject Puff(SceneObject smoke, string name, bool world)
    {
        var puff = new SceneObject(smoke, name);
        if (world) puff.Add(new WorldSprite { Sprite = ProductionArt.Fx("puff"), Order = 6 });
        else
        {
            puff.Add(new UiRect()).SizeDelta = new Vector2(16, 16);
            puff.Add(new Image { Sprite = ProductionArt.Fx("puff"), ReceivesPointer = false });
        }
        return puff;
    }

    private static SceneObject WorldShine(SceneObject parent, string name)
    {
        var shine = new SceneObject(parent, name);
        shine.Add(new WorldSprite { Sprite = ProductionArt.Fx("shine"), Order = -1 });
        shine.Add<FX_RotateShine>();
        shine.SetActive(false);
        return shine;
    }

    private static SceneObject UiShine(SceneObject parent, string name)
    {
        var shine = new SceneObject(parent, name);
        shine.Add(new UiRect()).SizeDelta = new Vector2(120, 120);
        shine.Add(new Image { Sprite = ProductionArt.Fx("shine"), ReceivesPointer = false, Colour = new Colour(1f, 1f, 0.8f, 0.8f) });
        shine.Add<FX_RotateShine>();
        shine.SetActive(false);
        return shine;
    }

    private static SceneObject BallLight(SceneObject parent, string name)
    {
        var light = new SceneObject(parent, name);
        light.Add(new UiRect()).SizeDelta = new Vector2(100, 100);
        for (var i = 0; i < 6; i++)
        {
            // Six steps of 60 degrees close the circle. Ball 1 sits at (22, 38.1), and with a
            // radius of 44 and a half size of 5 the ring reaches 49, just inside the 100-unit box.
            var angle = i * MathF.PI / 3;
            var ball = UiBuild.Box(light, "sr_" + i, new Vector2(10, 10), new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 44, Colour.White);
            ball.Get<Image>()!.Sprite = ProductionArt.Fx("light");
            ball.Get<Image>()!.ReceivesPointer = false;
        }
        light.Add<Ball_Light>();
        light.SetActive(false);
        return light;
    }

    /// <summary>
    /// The spread scales the group's box and the sparkles' offsets but not the sparkles, which stay
    /// 12 units wide. At 1.4 the box is 112 units wide and the top sparkle sits at (0, 42).
    /// </summary>
    private static SceneObject UiGlitter(SceneObject parent, string name, Vector2 at, float spread)
    {
        var group = new SceneObject(parent, name);
        var rect = group.Add(new UiRect());
        rect.SizeDelta = new Vector2(80, 80) * spread;
        rect.AnchoredPosition = at;
        for (var i = 0; i < GlitterPoints.Length; i++)
        {
            var sparkle = UiBuild.Box(group, "Glitter_" + i, new Vector2(12, 12), GlitterPoints[i] * spread, Colour.White);
            sparkle.Get<Image>()!.Sprite = ProductionArt.Fx("glitter");
            sparkle.Get<Image>()!.ReceivesPointer = false;
            sparkle.Add<FX_Glitter>();
        }
        group.SetActive(false);
        return group;
    }
}
