namespace Bakery.Game.UI.Popup.Stack;

/// <summary>Short access to the popup stack, the counted blocker and the stock popups.</summary>
public static class M
{
    public static PopupManagerSystem? Popup => PopupManagerSystem.instance;

    public static BlockerManagerSystem? Blocker => BlockerManagerSystem.instance;

    public static PlugPopupSimple? PopSimple => Popup?.Object.Get<PlugPopupSimple>();

    public static PlugPopupReward? PopReward => Popup?.Object.Get<PlugPopupReward>();
}
