namespace Bakery.Game.UI.Popup.Panels;

/// <summary>
/// Opens, closes and reloads the panels of the popup layer <typeparamref name="TLayer"/> names; each layer's
/// facade derives from it, so its members stay static, as in <c>PopMain.Open("popStorage")</c>.
/// </summary>
public abstract class PopLayerPanels<TLayer> where TLayer : IPopLayerName
{
    private protected PopLayerPanels() { }

    public static void Open(string _sPopName) => PopLayer.Open(TLayer.Name, _sPopName);

    public static void Open(string _sPopName, object? _oSendData) => PopLayer.Open(TLayer.Name, _sPopName, _oSendData);

    /// <summary>The panel opened last closes after a short touch block.</summary>
    public static void Close() => PopLayer.Close(TLayer.Name);

    /// <summary>Closes that open panel at once, without a touch block; the recorded name stays.</summary>
    public static void Close(string _sPopName) => PopLayer.Close(TLayer.Name, _sPopName);

    public static void Reload(string _sPopName) => PopLayer.Reload(TLayer.Name, _sPopName);

    public static string sPopName
    {
        get => PopLayer.Manager(TLayer.Name)?.sPopName ?? "";
        set
        {
            if (PopLayer.Manager(TLayer.Name) is { } manager) manager.sPopName = value;
        }
    }

    /// <summary>The argument an opened panel reads.</summary>
    public static object? oData
    {
        get => PopLayer.Manager(TLayer.Name)?.oSendData;
        set
        {
            if (PopLayer.Manager(TLayer.Name) is { } manager) manager.oSendData = value;
        }
    }
}
