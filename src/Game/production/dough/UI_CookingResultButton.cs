/*
 * Brings in the button group that fits a rating and, for Good and Miss, a video button with a hint
 * bubble after it. UI_Cook calls Send_ButtonShow at the end of a kneading and SendPerfectButton
 * when a result is turned into Perfect. Both rely on ResetView, run at enabling and disabling too,
 * which stops the tweens, hides the groups and puts the panel and hints back where their slides
 * begin.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.Production.Dough;

/// <summary>
/// The result buttons of a kneading, one group per rating. During the first-play tutorial every result shows
/// the Good group and no video is offered.
/// </summary>
public sealed class UI_CookingResultButton : Component
{
    public SceneObject? gr_PerfectButtons { get; set; }
    public SceneObject? gr_GoodButtons { get; set; }
    public SceneObject? gr_MissButtons { get; set; }
    public SceneObject? gBtnGoodAd { get; set; }
    public SceneObject? gBtnMissAd { get; set; }
    public SceneObject? popTextSide { get; set; }
    public SceneObject? popTextBottom { get; set; }

    protected override void Enabled() => ResetView();

    protected override void Disabled() => ResetView();

    public void SendPerfectButton()
    {
        // Takes away the group already shown and kills its sequence, so a video offer still
        // waiting for the old rating does not follow.
        ResetView();
        Send_ButtonShow(DoughRank.Perfect);
    }

    public void Send_ButtonShow(string _sQuality)
    {
        // The flag is true once the tutorial has ended; until then a Miss, too, is replaced by
        // Good here, before group and offer are chosen.
        if (!EventClass.GetBool("Tutorial")) _sQuality = DoughRank.Good;
        Group(_sQuality)?.SetActive(true);
        // Hidden at first because Offer shows it only after the panel has arrived; during the
        // tutorial it stays hidden.
        if (_sQuality == DoughRank.Good) gBtnGoodAd?.SetActive(false);
        if (_sQuality == DoughRank.Miss) gBtnMissAd?.SetActive(false);
        var rect = Object.GetOrAdd<UiRect>();
        var group = Object.GetOrAdd<TransparencyGroup>();
        var quality = _sQuality;
        World.Tweens.Sequence(this)
            .Append(World.Tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.Y, 0f, 0.5f))
            .Join(World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, 1f, 0.3f))
            .OnComplete(() => VideoOffer(quality));
    }

    /// <summary>Only once the tutorial has ended: the video button pops in, then its hint bubble.</summary>
    public void VideoOffer(string _sQuality)
    {
        if (!EventClass.GetBool("Tutorial")) return;
        switch (_sQuality)
        {
            case DoughRank.Good:
                Offer(gBtnGoodAd, 1.5f, popTextSide, Axis.X, -30f);
                break;
            case DoughRank.Miss:
                Offer(gBtnMissAd, 0.3f, popTextBottom, Axis.Y, 60f);
                break;
        }
    }

    /// <summary>
    /// Pops the button in, then moves and fades the hint in on the same sequence, so the bubble
    /// waits for the pop: 1.5 seconds for Good, 0.3 for Miss. Without a button there is no hint
    /// either.
    /// </summary>
    private void Offer(SceneObject? button, float popSeconds, SceneObject? hint, Axis axis, float to)
    {
        if (button is null) return;
        button.SetActive(true);
        // Starts at 80 percent; the OutBack ease then swells slightly past full size before
        // settling.
        button.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var sequence = World.Tweens.Sequence(this)
            .Append(World.Tweens.To(this, () => button.LocalScale, s => button.LocalScale = s, Vector3.One, popSeconds).SetEase(Ease.OutBack));
        if (hint is null) return;
        var rect = hint.GetOrAdd<UiRect>();
        var group = hint.GetOrAdd<TransparencyGroup>();
        sequence
            .Append(World.Tweens.ToAxis(this, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, axis, to, 1f).SetEase(Ease.OutBack))
            .Join(World.Tweens.To(this, () => group.Alpha, a => group.Alpha = a, 1f, 0.5f));
    }

    private SceneObject? Group(string quality) => quality switch
    {
        DoughRank.Perfect => gr_PerfectButtons,
        DoughRank.Good => gr_GoodButtons,
        DoughRank.Miss => gr_MissButtons,
        _ => null,
    };

    private void ResetView()
    {
        if (!IsAlive) return;
        // Comes before the values are set, since a tween still running would write over them.
        World.Tweens.KillAll(this);
        var rect = Object.GetOrAdd<UiRect>();
        // Only Y is reset: Send_ButtonShow slides the panel from -30 to 0.
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, -30f);
        Object.GetOrAdd<TransparencyGroup>().Alpha = 0f;
        Place(popTextSide, x: -10f, y: null);
        Place(popTextBottom, x: null, y: 45f);
        gr_PerfectButtons?.SetActive(false);
        gr_GoodButtons?.SetActive(false);
        gr_MissButtons?.SetActive(false);
    }

    /// <summary>
    /// A null coordinate keeps the present one. The side hint goes back to X -10, from where Offer
    /// takes it to -30, and the bottom hint to Y 45, from where it goes to 60.
    /// </summary>
    private static void Place(SceneObject? hint, float? x, float? y)
    {
        if (hint is null) return;
        var rect = hint.GetOrAdd<UiRect>();
        var at = rect.AnchoredPosition;
        rect.AnchoredPosition = new Vector2(x ?? at.X, y ?? at.Y);
        hint.GetOrAdd<TransparencyGroup>().Alpha = 0f;
    }
}
