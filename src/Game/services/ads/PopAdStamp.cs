using System.Collections;
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Game.Data;
using Bakery.Game.UI.Cover;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The stamp card "popAdStamp", opened with the number of stamps to add as a boxed int. It presses them on one
/// by one behind the cover's touch blocker, flies each full card into the counter, and on closing runs the
/// reward waiting in <see cref="CD.C_Action"/>.
/// </summary>
public sealed class PopAdStamp : Component
{
    public const string PanelName = "popAdStamp";
    public const float FirstWait = 0.8f;
    public const float StampWait = 0.6f;
    public const float CardWait = 1f;
    public const float CloseDelay = 0.3f;
    public const float ShrinkTo = 0.15f;
    public const float ShrinkSeconds = 0.3f;
    public const float FlySeconds = 0.4f;

    public SceneObject? g_Card { get; set; }
    public SceneObject? gIconCard { get; set; }
    public SceneObject? g_Point1 { get; set; }
    public SceneObject? g_Point2 { get; set; }
    public SceneObject? g_Point3 { get; set; }
    public SceneObject? btn_Close { get; set; }

    private int _left;
    private bool _blocking;
    /// <summary>Where the card stood before its flight; null when it is home.</summary>
    private Vector3? _cardHome;

    protected override void Enabled() => Reload();

    /// <summary>
    /// The close. Closed mid-way, the stamps not pressed yet are added in one write, so none is lost, and the
    /// blocker it showed goes.
    /// </summary>
    protected override void Disabled()
    {
        if (_left > 0) DB.D_Stamp += _left;
        _left = 0;
        if (_blocking) Block(false);
        World.Tweens.KillAll(this);
        ResetCard();
        // Going with its scene is no close: the reward waits for a card the player closes.
        if (!Object.IsAlive) return;
        PopSub.oData = 0;
        CD.C_Action?.Invoke();
    }

    public void Reload()
    {
        for (var slot = 1; slot <= 3; slot++) StampShow(slot, false, false);
        var held = DB.D_Stamp % IconStampCard.StampsPerCard;
        if (held >= 1) StampShow(1, true, false);
        if (held >= 2) StampShow(2, true, false);
        var count = PopSub.oData is int n ? Math.Max(0, n) : 0;
        StartRoutine(Stamping(count));
    }

    public void StampShow(int number, bool show, bool anim) =>
        Slot(number)?.Get<StampIcon>()?.SendStampShow(show, anim);

    /// <summary>The card shrinks and flies into the counter, then comes back empty and the counter counts it.</summary>
    public void CardCompleteShow()
    {
        if (g_Card is not { } card) return;
        ResetCard();
        _cardHome = card.LocalPosition;
        var target = gIconCard?.LocalPosition ?? card.LocalPosition;
        var tweens = World.Tweens;
        tweens.Sequence(this)
            .Append(tweens.To(this, () => card.LocalScale, s => card.LocalScale = s, new Vector3(ShrinkTo, ShrinkTo, 1f), ShrinkSeconds))
            .Append(tweens.To(this, () => card.LocalPosition, p => card.LocalPosition = p, target, FlySeconds).SetEase(Ease.InBack))
            .OnComplete(() =>
            {
                ResetCard();
                for (var slot = 1; slot <= 3; slot++) StampShow(slot, false, false);
                gIconCard?.Get<IconStampCard>()?.Reload();
            });
    }

    public void CloseButtonShow()
    {
        Block(false);
        btn_Close?.SetActive(true);
    }

    private IEnumerator Stamping(int count)
    {
        _left = count;
        Block(true);
        btn_Close?.SetActive(false);
        yield return Wait.Seconds(FirstWait);
        while (_left > 0)
        {
            StampShow(DB.D_Stamp % IconStampCard.StampsPerCard + 1, true, true);
            DB.D_Stamp += 1;
            _left--;
            if (DB.D_Stamp % IconStampCard.StampsPerCard == 0)
            {
                CardCompleteShow();
                yield return Wait.Seconds(CardWait);
            }
            else yield return Wait.Seconds(StampWait);
        }
        yield return Wait.Seconds(CloseDelay);
        CloseButtonShow();
    }

    private void Block(bool block)
    {
        _blocking = block;
        M_Cover.instance?.TouchBlock(block);
    }

    private void ResetCard()
    {
        if (g_Card is not { } card || _cardHome is not { } home) return;
        card.LocalScale = Vector3.One;
        card.LocalPosition = home;
        _cardHome = null;
    }

    private SceneObject? Slot(int number) => number switch
    {
        2 => g_Point2,
        3 => g_Point3,
        _ => g_Point1,
    };
}
