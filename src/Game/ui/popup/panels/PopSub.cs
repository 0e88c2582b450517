namespace Bakery.Game.UI.Popup.Panels;

/// <summary>Opens, closes and reloads panels of the upper popup layer, the scene object "PopSub", for popups over other popups.</summary>
public sealed class PopSub : PopLayerPanels<PopSub>, IPopLayerName
{
    public const string LayerName = "PopSub";

    private PopSub() { }

    static string IPopLayerName.Name => LayerName;
}
