namespace Bakery.Game.UI.Popup.Panels;

/// <summary>Opens, closes and reloads panels of the lower popup layer, the scene object "PopMain".</summary>
public static class PopMain
{
    public const string LayerName = "PopMain";

    public static void Open(string _sPopName) => PopLayer.Open(LayerName, _sPopName);

    public static void Open(string _sPopName, object? _oSendData) => PopLayer.Open(LayerName, _sPopName, _oSendData);

    /// <summary>The panel opened last closes after a short touch block.</summary>
    public static void Close() => PopLayer.Close(LayerName);

    /// <summary>Closes that open panel at once, without a touch block; the recorded name stays.</summary>
    public static void Close(string _sPopName) => PopLayer.Close(LayerName, _sPopName);

    public static void Reload(string _sPopName) => PopLayer.Reload(LayerName, _sPopName);

    public static string sPopName
    {
        get => PopLayer.Manager(LayerName)?.sPopName ?? "";
        set
        {
            if (PopLayer.Manager(LayerName) is { } manager) manager.sPopName = value;
        }
    }

    /// <summary>The argument an opened panel reads.</summary>
    public static object? oData
    {
        get => PopLayer.Manager(LayerName)?.oSendData;
        set
        {
            if (PopLayer.Manager(LayerName) is { } manager) manager.oSendData = value;
        }
    }
}
