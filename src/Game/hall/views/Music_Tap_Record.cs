/*
 * Keeps the rack in step with the stored track, DB.D_BGM, which the records share and compare with
 * their own object names. Showing a record checks ownership and starts its spin if it is the
 * stored one. A tap stores the track, switches the music, spins the tapped record and then reloads
 * the siblings, so the one playing before slides back into its cover.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Hall.Views;

/// <summary>
/// One record of the record rack, named after its music track: shown only when the track's music item is
/// owned; a tap makes it the hall's music and sets it spinning half out of its cover.
/// </summary>
public sealed class Music_Tap_Record : Component
{
    public const string ItemPrefix = "other@music@";
    public const float CoverOut = -20f, RecordOut = 10f, OutSeconds = 0.3f, BackSeconds = 0.2f, TurnSeconds = 2f;

    private SceneObject? _cover, _record;
    private Tween? _turn;

    /// <summary>
    /// Set by Spin and cleared by Stop; it lets Reload pass over records already back in their
    /// covers.
    /// </summary>
    public bool bActive { get; private set; }

    public string Track => Object.Name;

    protected override void Created()
    {
        _cover = Object.FindChild("imgCover");
        _record = Object.FindChild("imgRecord");
    }

    protected override void Enabled()
    {
        if (!DB.D_InteriorHave.ContainsKey(ItemPrefix + Track))
        {
            Object.SetActive(false);
            return;
        }
        if (DB.D_BGM == Track) Spin();
    }

    protected override void Disabled()
    {
        // The turn loops without end, so it must be killed here; a record still chosen keeps
        // bActive, and Enabled starts its spin afresh.
        _turn?.Kill();
        Reload();
    }

    public void TapActions()
    {
        if (DB.D_BGM == Track) return;
        // Stored before AllReload because Reload stops an active record that no longer matches it;
        // the tapped one matches and keeps spinning.
        DB.D_BGM = Track;
        BGM.Change(Track);
        Spin();
        AllReload();
    }

    public void Reload()
    {
        EngineLog.Info("D_BGM ：" + DB.D_BGM);
        if (DB.D_BGM != Track && bActive) Stop();
    }

    /// <summary>Reloads every record of the rack.</summary>
    public void AllReload()
    {
        if (Object.Parent is not { } rack) return;
        foreach (var sibling in rack.Children) sibling.Get<Music_Tap_Record>()?.Reload();
    }

    private void Spin()
    {
        bActive = true;
        _turn?.Kill();
        // Starts the turn from 0, so it covers 359 degrees in 2 s.
        if (_record != null) _record.Angle = 0f;
        SlideX(_cover, CoverOut, OutSeconds);
        SlideX(_record, RecordOut, OutSeconds);
        if (_record is not { } record) return;
        _turn = World.Tweens.ToAngle(this, () => record.Angle, v => record.Angle = v, 359f, TurnSeconds, AngleRoute.Full)
            .SetEase(Ease.Linear).SetLoops(-1);
    }

    private void Stop()
    {
        bActive = false;
        SlideX(_cover, 0f, BackSeconds);
        SlideX(_record, 0f, BackSeconds);
        _turn?.Kill();
    }

    private void SlideX(SceneObject? target, float x, float seconds)
    {
        if (target?.Get<UiRect>() is not { } rect) return;
        World.Tweens.ToAxis(this, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, Axis.X, x, seconds);
    }
}
