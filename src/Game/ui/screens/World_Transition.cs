using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.UI.Screens;

/// <summary>
/// The short picture over a change of world: each time its object is activated a disc grows with the
/// picture of the screen being switched to, holds, and shrinks away, then the object turns itself off.
/// The picture it turns off at the end is the one it showed, even if the target changed meanwhile.
/// </summary>
public sealed class World_Transition : Component
{
    public const float InSeconds = 0.2f, HoldSeconds = 0.3f, OutSeconds = 0.2f;

    private TweenSequence? _run;
    private SceneObject? _shown;

    public SceneObject? g_BG { get; set; }
    public SceneObject? g_Hall { get; set; }
    public SceneObject? g_Make { get; set; }
    public SceneObject? g_Field { get; set; }
    public SceneObject? g_OutSide { get; set; }

    /// <summary>The picture the current run shows.</summary>
    public SceneObject? Shown => _shown;

    public SceneObject? PictureFor(string screen) => screen switch
    {
        ScreenModes.Hall => g_Hall,
        ScreenModes.Field => g_Field,
        ScreenModes.OutSide => g_OutSide,
        _ => g_Make,
    };

    protected override void Enabled()
    {
        _run?.Kill();
        _shown?.SetActive(false);
        var picture = _shown = PictureFor(CD.C_FastScreenName);
        picture?.SetActive(true);
        var image = picture?.Get<Graphic>();
        if (image is not null) image.Colour = new Colour(1f, 1f, 1f, 0f);
        if (g_BG is not null) g_BG.LocalScale = new Vector3(0, 0, 1);

        var tweens = World.Tweens;
        var run = _run = tweens.Sequence(this);
        run.Append(ScaleBg(2f, InSeconds, Ease.OutExpo));
        if (image is not null) run.Join(Fade(image, 1f, InSeconds, Ease.OutExpo));
        run.AppendInterval(HoldSeconds);
        run.Append(ScaleBg(0f, OutSeconds, Ease.InExpo));
        if (image is not null) run.Join(Fade(image, 0f, OutSeconds, Ease.InExpo));
        run.AppendCallback(() =>
        {
            picture?.SetActive(false);
            if (_shown == picture) _shown = null;
            Object.SetActive(false);
        });
    }

    /// <summary>Comes after the first activation, so the first run after the scene opens shows no picture.</summary>
    protected override void FirstFrame()
    {
        g_Hall?.SetActive(false);
        g_Make?.SetActive(false);
        g_Field?.SetActive(false);
        g_OutSide?.SetActive(false);
    }

    private Tween ScaleBg(float to, float seconds, Ease ease)
    {
        if (g_BG is not { } bg) return World.Tweens.Sequence(this).AppendInterval(seconds);
        return World.Tweens.To(this, () => bg.LocalScale, v => bg.LocalScale = v, new Vector3(to, to, 1), seconds).SetEase(ease);
    }

    private ColourTween Fade(Graphic image, float alpha, float seconds, Ease ease) =>
        World.Tweens.To(this, () => image.Colour, c => image.Colour = c, new Colour(1f, 1f, 1f, alpha), seconds).SetEase(ease);
}
