using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;

namespace Bakery.Game.UI.Popup.Panels;

/// <summary>What the popup layers share: the active layer object of one name in the current world.</summary>
internal static class PopLayer
{
    public static PopManager? Manager(string layer)
    {
        var manager = World.Current?.Find(layer)?.Get<PopManager>();
        if (manager is null) EngineLog.Warning($"No active popup layer \"{layer}\".");
        return manager;
    }

    /// <summary>The open panel of that name: only an active one can be closed or reloaded.</summary>
    public static PopContents? ActivePanel(string layer, string name)
    {
        var manager = Manager(layer);
        if (manager is null) return null;
        var panel = manager.Object.FindChild(name);
        var contents = panel is { ActiveInHierarchy: true } ? panel.Get<PopContents>() : null;
        if (contents is null) EngineLog.Warning($"No open panel \"{layer}/{name}\".");
        return contents;
    }

    public static void Open(string layer, string name)
    {
        if (Manager(layer) is not { } manager) return;
        manager.sPopName = name;
        manager.Open(name);
    }

    public static void Open(string layer, string name, object? data)
    {
        if (Manager(layer) is not { } manager) return;
        manager.sPopName = name;
        manager.oSendData = data;
        manager.Open(name);
    }

    public static void Close(string layer) => Manager(layer)?.Close();

    public static void Close(string layer, string name) => ActivePanel(layer, name)?.PopClose();

    public static void Reload(string layer, string name) => ActivePanel(layer, name)?.Reload();
}
