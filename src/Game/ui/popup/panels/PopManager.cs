using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;

namespace Bakery.Game.UI.Popup.Panels;

/// <summary>
/// A popup layer: its children are the panels and the shared "popBackFilter". It opens a panel by turning it
/// on and keeps the name and argument of the last opening for the facades and the panel to read.
/// </summary>
public sealed class PopManager : Component
{
    public const float CloseBlock = 0.3f;
    public const float CloseDelay = 0.1f;

    public string sPopName { get; set; } = "";

    /// <summary>The argument of the last opening that passed one; an opening without one keeps it.</summary>
    public object? oSendData { get; set; }

    /// <summary>A layer starts with its panels closed.</summary>
    protected override void Created() => AllHide();

    public void Open(string _sPopName)
    {
        var panel = Object.FindChild(_sPopName);
        if (panel is null)
        {
            EngineLog.Warning($"Popup layer \"{Object.Name}\" has no panel \"{_sPopName}\".");
            return;
        }
        panel.SetActive(true);
    }

    public void Open(string _sPopName, object? _oSendData)
    {
        oSendData = _oSendData;
        Open(_sPopName);
    }

    public void Close()
    {
        CoverTouch.Block(World, CloseBlock);
        World.Delays.After(this, PopClose, CloseDelay);
    }

    public void Close(string _sPopName)
    {
        sPopName = _sPopName;
        Close();
    }

    public void PopClose()
    {
        var contents = Object.FindChild(sPopName)?.Get<PopContents>();
        if (contents is null)
        {
            EngineLog.Warning($"Popup layer \"{Object.Name}\" has no panel \"{sPopName}\" to close.");
            return;
        }
        contents.PopClose();
    }

    public void AllHide()
    {
        foreach (var child in Object.Children.ToArray())
        {
            if (child.ActiveSelf && child.Get<PopContents>() is { } contents) contents.PopClose();
        }
    }
}
