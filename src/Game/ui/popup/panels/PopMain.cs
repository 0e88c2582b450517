namespace Bakery.Game.UI.Popup.Panels;

/// <summary>Opens, closes and reloads panels of the lower popup layer, the scene object "PopMain".</summary>
public sealed class PopMain : PopLayerPanels<PopMain>, IPopLayerName
{
    public const string LayerName = "PopMain";

    private PopMain() { }

    static string IPopLayerName.Name => LayerName;
}
