/*
 * Enabling hides both objects and schedules a delayed call that reveals the cancel button;
 * disabling withdraws that call, so a panel closed early reveals nothing later.
 */
using Bakery.Engine.Objects;

namespace Bakery.Game.UI.Popup.Panels;

/// <summary>On a waiting panel: the cancel button shows only after 10 s, counted from each activation.</summary>
public sealed class PopCansellButton : Component
{
    public const float CancelDelay = 10f;

    public SceneObject? btn_Cancel { get; set; }
    public SceneObject? txt_ErrorText { get; set; }

    protected override void Enabled()
    {
        if (btn_Cancel is { ActiveSelf: true }) btn_Cancel.SetActive(false);
        if (txt_ErrorText is { ActiveSelf: true }) txt_ErrorText.SetActive(false);
        World.Delays.Cancel(this, ShowCancel);
        World.Delays.After(this, ShowCancel, CancelDelay);
    }

    protected override void Disabled() => World.Delays.Cancel(this, ShowCancel);

    /// <summary>
    /// Brings back the button alone; the error text hidden on enabling stays hidden here.
    /// </summary>
    private void ShowCancel()
    {
        if (btn_Cancel is { ActiveSelf: false }) btn_Cancel.SetActive(true);
    }
}
