/*
 * Runs one popup layer whose children, the panels and a dimmer, are found by name. Open closes the
 * panel in OpenName, records the new name and shows the new panel after a delay; PopClose clears
 * the name and closes the panel it is given. Panels and dimmer play their own fades, which the
 * manager only starts.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Framework.Helpers;
using Bakery.Game.Services.Backup;

namespace Bakery.Game.UI.Popup.Tagged;

/// <summary>
/// A tagged popup layer that keeps one panel open: opening one closes the open one at once and shows the
/// new one 0.1 s later under a 0.4 s touch block.
/// </summary>
public sealed class PopupManager : Component, IPopupLayer
{
    public const string BackFilterName = "popBackFilter";
    /// <summary>
    /// Outlasts an opening, which takes 0.1 s of delay and 0.15 s of animation.
    /// </summary>
    public const float Block = 0.4f;
    public const float ShowDelay = 0.1f;

    public string OpenName { get; private set; } = "";

    public SceneObject? popBackFilter { get; private set; }

    protected override void Created() => popBackFilter = Object.FindChild(BackFilterName);

    protected override void FirstFrame() => AllHide();

    public void PopOpen(string _popName) => Open(_popName, null);

    public void PopOpen(string _popName, object? _data) => Open(_popName, _data);

    public void Open(string _popName, object? _data)
    {
        var panel = Panel(_popName);
        // An unknown name leaves the open panel, the dimmer and touches as they are.
        if (panel is null) return;
        TouchBlock(Block);
        BackFilter(true);
        // Reopening the same panel starts its 0.15 s close here, and Show cuts that short at 0.1
        // s.
        if (OpenName.Length > 0) Panel(OpenName)?.Close();
        OpenName = _popName;
        World.Delays.After(this, "Show", () => Show(panel, _popName, _data), ShowDelay);
    }

    public void PopClose(string _popName)
    {
        TouchBlock(Block);
        BackFilter(false);
        OpenName = "";
        Panel(_popName)?.Close();
    }

    public void TouchBlock(float second) => CoverTouch.Block(World, second);

    public void BackFilter(bool show)
    {
        var filter = popBackFilter?.Get<PopupBackFilter>();
        if (filter is null) return;
        // Activating the dimmer starts its fade-in; one already active is left alone, so swapping
        // panels does not fade it in again.
        if (!show) filter.Close();
        else if (!popBackFilter!.ActiveSelf) popBackFilter.SetActive(true);
    }

    public void AllHide()
    {
        foreach (var child in Object.Children.ToArray())
        {
            if (!child.ActiveSelf || child.Get<PopupContents>() is not { } contents) continue;
            // Under an inactive layer the panel is turned off directly, without animation or
            // sound.
            if (child.ActiveInHierarchy) contents.Close();
            else child.SetActive(false);
        }
    }

    private void Show(PopupContents panel, string name, object? data)
    {
        D.Log("_popName ：" + name);
        D.Log("show ：" + true.ToString(CultureInfo.InvariantCulture));
        // The panel may have been destroyed during the delay.
        if (!panel.IsAlive) return;
        panel.Object.SetActive(true);
        panel.Open(data);
    }

    private PopupContents? Panel(string name)
    {
        var contents = Object.FindChild(name)?.Get<PopupContents>();
        if (contents is null) EngineLog.Warning($"Popup layer \"{Object.Name}\" has no panel \"{name}\".");
        return contents;
    }
}
