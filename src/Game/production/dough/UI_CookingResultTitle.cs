/*
 * Presents the title of a rating: the object moves from HiddenY to ShownY with a bounce while
 * fading in, and the comment appears after it has settled. UI_Cook calls TitleShow when a kneading
 * ends and Retitle when the result is raised to Perfect. Hide restores the resting state at the
 * first frame and at each disabling. TitleShow does not switch off another title, so a change of
 * result has to go through Retitle.
 */
using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Production.Dough;

/// <summary>The title of a kneading's result, dropping in with its comment.</summary>
public sealed class UI_CookingResultTitle : Component
{
    public const float HiddenY = -75f;
    public const float ShownY = -35f;

    public SceneObject? gPerfect { get; set; }
    public SceneObject? gGood { get; set; }
    public SceneObject? gMiss { get; set; }
    public SceneObject? gComment { get; set; }
    public SoundClip? acPerfect { get; set; }
    public SoundClip? acGood { get; set; }
    public SoundClip? acMiss { get; set; }

    public Label? txtComment { get; private set; }

    /// <summary>
    /// Inactive objects are searched as well, because the comment may be switched off when the
    /// label is looked up.
    /// </summary>
    protected override void Created() => txtComment = gComment?.GetInDescendants<Label>(includeInactive: true);

    protected override void FirstFrame() => Hide();

    protected override void Disabled() => Hide();

    public void Send_TitleShow(string _sQuality) => TitleShow(_sQuality);

    /// <summary>
    /// An unknown rating shows no title, plays no sound and leaves the comment empty, though the
    /// movement still runs.
    /// </summary>
    public void TitleShow(string _sQuality)
    {
        var (title, clip, comment) = _sQuality switch
        {
            DoughRank.Perfect => (gPerfect, acPerfect, "PerfectDough"),
            DoughRank.Good => (gGood, acGood, "PrettyGood"),
            DoughRank.Miss => (gMiss, acMiss, "NextMyBest"),
            _ => (null, null, ""),
        };
        title?.SetActive(true);
        if (clip is not null) SE.Play(clip);
        var group = Object.GetOrAdd<TransparencyGroup>();
        // Drops an entrance still under way, so two sequences never pull at the same position.
        World.Tweens.KillAll(this);
        World.Tweens.Sequence(this)
            .Append(World.Tweens.ToAxis(this, () => Object.LocalPosition, p => Object.LocalPosition = p, Axis.Y, ShownY, 1f).SetEase(Ease.OutBounce))
            .Join(World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, 1f, 0.3f))
            .AppendInterval(0.1f)
            .AppendCallback(() =>
            {
                // Reached about 1.1 seconds after the start: one second of bounce, which covers
                // the 0.3 of fading, and the 0.1 interval.
                gComment?.SetActive(true);
                if (txtComment is not null) txtComment.Text = comment.Length > 0 ? L10N.Key(comment) : "";
            });
    }

    /// <summary>Replaces a title already shown with the one of another result; nothing when none is shown.</summary>
    public void Retitle(string _sQuality)
    {
        // A title that is not assigned counts as not shown, since null differs from true.
        if (gPerfect?.ActiveSelf != true && gGood?.ActiveSelf != true && gMiss?.ActiveSelf != true) return;
        // Switches the old title off and returns to HiddenY, so the new one makes its full
        // entrance.
        Hide();
        TitleShow(_sQuality);
    }

    private void Hide()
    {
        if (!IsAlive) return;
        World.Tweens.KillAll(this);
        var position = Object.LocalPosition;
        // X and Z are kept; only the height belongs to the animation.
        Object.LocalPosition = new Vector3(position.X, HiddenY, position.Z);
        Object.GetOrAdd<TransparencyGroup>().Alpha = 0f;
        gPerfect?.SetActive(false);
        gGood?.SetActive(false);
        gMiss?.SetActive(false);
        gComment?.SetActive(false);
    }
}
