namespace Bakery.Game.UI.Popup.Panels;

/// <summary>Names the scene object of one popup layer, for <see cref="PopLayerPanels{TLayer}"/>.</summary>
public interface IPopLayerName
{
    static abstract string Name { get; }
}
