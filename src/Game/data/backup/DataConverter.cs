using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Data.Backup;

/// <summary>
/// The part of the save that moves to another device, as one JSON object of strings: seven single
/// values, then one member per entry of sixteen maps, named map + "#" + entry key. The backup stores
/// it and the problem report sends it. The component does nothing on its own.
/// </summary>
public sealed class DataConverter : Component
{
    /// <summary>The members of the last export, in order.</summary>
    public OrderedDictionary<string, string> data { get; private set; } = new();

    public string DataExport()
    {
        data = new OrderedDictionary<string, string>();
        SetList("MiniID", DB.F_MiniID);
        Export("D_Coin", DB.D_Coin);
        Export("D_Heart", DB.D_Heart);
        Export("D_Ticket", DB.D_Ticket);
        Export("D_Stamp", DB.D_Stamp);
        Export("D_GoldTicket", DB.D_GoldTicket);
        Export("D_Ratings", DB.D_Ratings);
        foreach (var map in BackupMap.All)
        {
            foreach (var (key, value) in map.Export()) SetList(map.Name + "#" + key, value);
        }
        return JsonConverter.ToJSON(data);
    }

    /// <summary>
    /// Writes the text's entries into the save, all or none: the text is read and typed whole first.
    /// False (with a warning) when it is refused; the save is then unchanged.
    /// </summary>
    public bool DataImport(string text)
    {
        EngineLog.Info("Json -> Data 復元 ：");
        var import = BackupImport.Parse(text, out var refusal);
        if (import == null)
        {
            EngineLog.Warning("Backup text refused: " + refusal);
            return false;
        }
        import.Apply();
        return true;
    }

    /// <summary>Adds one member; a name given twice is the caller's mistake.</summary>
    public void SetList(string name, string value) => data.Add(name, value);

    public void Export(string name, string value) => SetList(name, value);
    public void Export(string name, int value) => SetList(name, BackupValues.Text(value));
    public void Export(string name, float value) => SetList(name, BackupValues.Text(value));
    public void Export(string name, bool value) => SetList(name, BackupValues.Text(value));
    public void Export(string name, DateTime value) => SetList(name, value.ToString(CultureInfo.CurrentCulture));

    public void Export(string name, Dictionary<string, int> map) => ExportMap(name, map, BackupValues.Text);
    public void Export(string name, Dictionary<string, bool> map) => ExportMap(name, map, BackupValues.Text);
    public void Export(string name, Dictionary<string, string> map) => ExportMap(name, map, v => v ?? "");
    public void Export(string name, Dictionary<string, float> map) => ExportMap(name, map, BackupValues.Text);
    public void Export(string name, Dictionary<string, DateTime> map) => ExportMap(name, map, v => v.ToString(CultureInfo.CurrentCulture));

    private void ExportMap<T>(string name, Dictionary<string, T> map, Func<T, string> text)
    {
        foreach (var (key, value) in map) SetList(name + "#" + key, text(value));
    }
}
