/*
 * Plays the splash logo as one tween sequence in which each step sits at a fixed time, so steps
 * can overlap and a missing object drops its own step without shifting the rest. Created fetches
 * the transparency groups, then FirstFrame picks the title, sets the starting alphas and disc
 * scales, and builds the sequence. The sequence is kept in xAni.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.UI.Startup;

/// <summary>The splash logo: discs open, the icon drops in and hops, the stick rises, the flag unrolls, the title fades in; 6.7 s.</summary>
public sealed class LogoAnimation : Component
{
    public const float Length = 6.7f;
    public const float StickTravel = 900f;
    public const float DiscScale = 8f;
    public const float IconDropY = 70f;
    private static readonly Vector3 Squash = new(0.1f, -0.1f, 0);

    public SceneObject? g_circle_yellow { get; set; }
    public SceneObject? g_circle_white { get; set; }
    public SceneObject? g_LogoIcon { get; set; }
    public SceneObject? g_LogoTitle { get; set; }
    public SceneObject? g_icon { get; set; }
    public SceneObject? g_rises { get; set; }
    public SceneObject? g_stick { get; set; }
    public SceneObject? g_flag { get; set; }
    public SceneObject? g_Title_jp { get; set; }
    public SceneObject? g_Title_en { get; set; }

    public TransparencyGroup? cg_LogoIcon { get; private set; }
    public TransparencyGroup? cg_LogoTitle { get; private set; }

    /// <summary>The running logo sequence; none before the first frame.</summary>
    public TweenSequence? xAni { get; private set; }

    protected override void Created()
    {
        cg_LogoIcon = g_LogoIcon?.Get<TransparencyGroup>();
        cg_LogoTitle = g_LogoTitle?.Get<TransparencyGroup>();
    }

    protected override void FirstFrame()
    {
        LocalizeTitle();
        if (cg_LogoIcon is not null) cg_LogoIcon.Alpha = 0;
        if (cg_LogoTitle is not null) cg_LogoTitle.Alpha = 0;
        if (g_circle_yellow is not null) g_circle_yellow.LocalScale = Vector3.Zero;
        if (g_circle_white is not null) g_circle_white.LocalScale = Vector3.Zero;
        LogoTitleAnimation();
    }

    /// <summary>The Japanese title stays only on a Japanese device.</summary>
    public void LocalizeTitle()
    {
        // On "jp" neither title is touched, so the active states set in the scene decide what
        // shows.
        if (DeviceLanguage.Code == "jp") return;
        g_Title_jp?.SetActive(false);
        g_Title_en?.SetActive(true);
    }

    /// <summary>
    /// Sets the starting state of the stick and the flag only. The alphas and disc scales must
    /// already be 0, as FirstFrame leaves them, or the fades and the disc growth would have nothing
    /// to show.
    /// </summary>
    public void LogoTitleAnimation()
    {
        // The relative move at 2.4 s takes the same distance off again, so the stick ends where
        // the scene placed it: Y 100 becomes 1000, then returns to 100.
        if (g_stick is not null) g_stick.LocalPosition += new Vector3(0, StickTravel, 0);
        if (g_flag is not null) g_flag.LocalScale = g_flag.LocalScale with { X = 0 };

        var sequence = World.Tweens.Sequence(this);
        if (g_circle_yellow is { } yellow) sequence.Insert(0.5f, ScaleTo(yellow, DiscScale, 0.5f));
        if (g_circle_white is { } white) sequence.Insert(0.5f, ScaleTo(white, DiscScale, 0.3f));
        if (g_LogoIcon is { } icon)
        {
            // The end value is the icon's Y at the time the sequence is built, and From makes the
            // move start at 70. It ends at 1.5 s, just as the first hop begins.
            sequence.Insert(1.2f, World.Tweens.ToAxis(this, () => icon.LocalPosition, p => icon.LocalPosition = p, Axis.Y,
                icon.LocalPosition.Y, 0.3f).From(IconDropY));
        }
        if (cg_LogoIcon is { } iconGroup) sequence.Insert(1.2f, Fade(iconGroup, 0.2f));
        if (g_rises is { } rises) Hop(sequence, rises, 1.5f);
        if (g_stick is { } stick)
        {
            sequence.Insert(2.4f, World.Tweens.To(this, () => stick.LocalPosition, p => stick.LocalPosition = p,
                new Vector3(0, -StickTravel, 0), 0.5f).SetRelative());
        }
        if (g_icon is { } hopper) Hop(sequence, hopper, 2.9f);
        if (g_flag is { } flag)
        {
            sequence.Insert(3.6f, World.Tweens.ToAxis(this, () => flag.LocalScale, s => flag.LocalScale = s, Axis.X, 1f, 0.3f));
        }
        if (cg_LogoTitle is { } titleGroup) sequence.Insert(4.4f, Fade(titleGroup, 0.3f));
        // The title fade ends at 4.7 s. This empty callback stretches the sequence to 6.7 s,
        // holding the finished logo for 2 s. SplashTrigger takes its default delay from the same
        // constant, so changing Length shifts both.
        sequence.InsertCallback(Length, static () => { });
        xAni = sequence;
    }

    /// <summary>Squashes for 0.2 s, then springs back for 0.2 s.</summary>
    private void Hop(TweenSequence sequence, SceneObject target, float at)
    {
        // The two relative changes cancel out: a scale of (1, 1, 1) goes to (1.1, 0.9, 1) and
        // back. The second must start when the first ends, hence the 0.2 s that matches the
        // duration in ScaleBy.
        sequence.Insert(at, ScaleBy(target, Squash, Ease.Default));
        sequence.Insert(at + 0.2f, ScaleBy(target, -Squash, Ease.InOutBack));
    }

    private Tween ScaleTo(SceneObject target, float scale, float seconds) =>
        World.Tweens.To(this, () => target.LocalScale, s => target.LocalScale = s, new Vector3(scale, scale, scale), seconds);

    private Tween ScaleBy(SceneObject target, Vector3 by, Ease ease) =>
        World.Tweens.To(this, () => target.LocalScale, s => target.LocalScale = s, by, 0.2f).SetRelative().SetEase(ease);

    private Tween Fade(TransparencyGroup group, float seconds) =>
        World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, 1f, seconds);
}
