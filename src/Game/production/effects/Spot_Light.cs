/*
 * Builds one endless tween sequence per light on the first frame, then pauses and resumes them
 * together as the object is hidden and shown. Pausing instead of killing lets each light go on
 * from where it stopped, so the stagger survives. Until the first frame has run the sequences are
 * null and enabling has nothing to resume.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Production.Effects;

/// <summary>
/// Three stage spotlights swinging to 90° and back, narrowing as they swing; light 1 leads, light 0 and light 2
/// follow 0.3 s apart. Hiding pauses them and showing goes on with them.
/// </summary>
public sealed class Spot_Light : Component
{
    public const float SwingSeconds = 0.6f;
    public const float NarrowSeconds = 0.2f;
    public const float Stagger = 0.3f;

    public SceneObject? g_Light_0 { get; set; }
    public SceneObject? g_Light_1 { get; set; }
    public SceneObject? g_Light_2 { get; set; }
    /// <summary>
    /// The letters follow the starting order, not the light numbers: A drives light 1, B light 0
    /// and C light 2.
    /// </summary>
    public TweenSequence? aniLightA { get; private set; }
    public TweenSequence? aniLightB { get; private set; }
    public TweenSequence? aniLightC { get; private set; }

    protected override void FirstFrame()
    {
        aniLightA = Swing(g_Light_1, 0f);
        aniLightB = Swing(g_Light_0, Stagger);
        aniLightC = Swing(g_Light_2, 2 * Stagger);
    }

    protected override void Enabled()
    {
        aniLightA?.Resume();
        aniLightB?.Resume();
        aniLightC?.Resume();
    }

    protected override void Disabled()
    {
        aniLightA?.Pause();
        aniLightB?.Pause();
        aniLightC?.Pause();
    }

    private TweenSequence? Swing(SceneObject? light, float delay)
    {
        if (light is null) return null;
        // One loop lasts 0.6 + 0.6 = 1.2 s. Each join starts with the turn appended before it, so
        // the width reaches 0.5 at 0.2 s, holds until the way back begins at 0.6 s and is full
        // again at 0.8 s.
        return World.Tweens.Sequence(this)
            .Append(Turn(light, 90f))
            .Join(Width(light, 0.5f))
            .Append(Turn(light, 0f))
            .Join(Width(light, 1f))
            .SetDelay(delay)
            .SetLoops(-1);
    }

    private AngleTween Turn(SceneObject light, float to) =>
        World.Tweens.ToAngle(this, () => light.Angle, a => light.Angle = a, to, SwingSeconds, AngleRoute.Shortest)
            .SetEase(Ease.InOutSine);

    private FloatTween Width(SceneObject light, float to) =>
        World.Tweens.ToAxis(this, () => light.LocalScale, s => light.LocalScale = s, Axis.X, to, NarrowSeconds);
}
