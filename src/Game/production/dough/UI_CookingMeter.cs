using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Production.Dough;

/// <summary>
/// The dough meter: a slider sweeping 0.5 → 1 → 0 → 0.5 every 2 s at speed 1, a zone layout drawn at random for
/// each judged tap, and the rating of where the slider stands. The zones are drawn from the bands they are judged
/// on, anchored along the slider's own track, so what the player aims at is what counts.
/// </summary>
public sealed class UI_CookingMeter : Component
{
    public Slider? sOwnSlider { get; set; }
    public SceneObject? gMeterArea { get; set; }

    /// <summary>The drawn bands, children of the slider's track.</summary>
    public UiRect? GoodZone { get; set; }
    public UiRect? PerfectZone { get; set; }
    public SceneObject? gSliderMeter { get; set; }
    public SceneObject? gTxtPerfect { get; set; }
    public SceneObject? gTxtGood { get; set; }
    public SceneObject? gTxtMiss { get; set; }
    public SoundClip? acPerfect { get; set; }
    public SoundClip? acGood { get; set; }
    public SoundClip? acMiss { get; set; }

    public TweenSequence? aMeterSlider { get; private set; }
    public int iMeterMode { get; private set; }

    public float Value => sOwnSlider?.Value ?? 0f;

    protected override void Enabled()
    {
        sOwnSlider?.SetValueWithoutNotify(0.5f);
        if (gMeterArea is not null) gMeterArea.LocalPosition = Vector3.Zero;
        DrawZones();
    }

    public void StartSetMeter() => StartMeter();

    public void StartMeter()
    {
        // A kneading has one sweep; the last one's is dropped rather than left fighting over the slider.
        aMeterSlider?.Kill();
        var slider = sOwnSlider;
        if (slider is null) return;
        aMeterSlider = World.Tweens.Sequence(this)
            .Append(World.Tweens.To(this, () => slider.Value, slider.SetValueWithoutNotify, 1f, 0.5f).SetEase(Ease.Linear))
            .Append(World.Tweens.To(this, () => slider.Value, slider.SetValueWithoutNotify, 0f, 1f).SetEase(Ease.Linear))
            .Append(World.Tweens.To(this, () => slider.Value, slider.SetValueWithoutNotify, 0.5f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    public void SetMeter(int _iCount)
    {
        iMeterMode = GameRandom.Range(0, MeterZones.Count);
        DrawZones();
        SetSpeed(MeterZones.Speed(_iCount));
    }

    private void DrawZones()
    {
        var zone = MeterZones.Of(iMeterMode);
        Span(GoodZone, zone.GoodFrom, zone.GoodTo);
        Span(PerfectZone, zone.PerfectFrom, (float)zone.PerfectTo);
    }

    /// <summary>Spans the rectangle from one slider value to another across the whole track.</summary>
    private static void Span(UiRect? rect, float from, float to)
    {
        if (rect is null) return;
        rect.SetAnchors(new Vector2(from, 0f), new Vector2(to, 1f));
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }

    public void MeterPause() => SetSpeed(0f);

    /// <summary>The meter's own time scale: 0 while it stands still.</summary>
    public float Speed => aMeterSlider?.Speed ?? 0f;

    public string RankCheck() => MeterZones.Rank(Value, iMeterMode);

    public string GetRank()
    {
        var rank = RankCheck();
        ValuateTextShow(rank);
        return rank;
    }

    public void ValuateTextShow(string _sRank)
    {
        var (text, clip) = _sRank switch
        {
            DoughRank.Perfect => (gTxtPerfect, acPerfect),
            DoughRank.Good => (gTxtGood, acGood),
            _ => (gTxtMiss, acMiss),
        };
        SE.Play(clip);
        if (text is null) return;
        text.SetActive(true);
        var rect = text.GetOrAdd<UiRect>();
        var group = text.GetOrAdd<TransparencyGroup>();
        World.Tweens.KillAll(text);
        World.Tweens.Sequence(text)
            .Append(World.Tweens.To(text, () => group.Alpha, a => group.Alpha = a, 1f, 0.1f))
            .Join(World.Tweens.ToAxis(text, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.Y, 15f, 0.1f))
            .AppendInterval(0.7f)
            .Append(World.Tweens.To(text, () => group.Alpha, a => group.Alpha = a, 0f, 0.1f))
            .Join(World.Tweens.ToAxis(text, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Axis.Y, 0f, 0.1f))
            .AppendCallback(() => text.SetActive(false));
    }

    private void SetSpeed(float speed)
    {
        if (aMeterSlider is { IsFinished: false } meter) meter.Speed = speed;
    }
}
