using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Services.Backend;

/// <summary>The title's data (settings the service holds for the whole game), cached as key → value.</summary>
public sealed class PF_TitleData(IBackendClient client)
{
    public Dictionary<string, string> DataList { get; private set; } = [];

    /// <summary>The cached value, or "" when not cached; an empty cache starts a refetch.</summary>
    public string ReedTitleData(string key)
    {
        if (DataList.Count == 0) SyncDataList();
        return DataList.GetValueOrDefault(key, "");
    }

    public void SyncDataList()
    {
        DataList = [];
        ClientGetTitleData();
    }

    public void ClientGetTitleData() => client.GetTitleData(data =>
    {
        EngineLog.Info("タイトルデータを上書き");
        if (data != null) DataList = new Dictionary<string, string>(data);
    }, error => EngineLog.Warning("タイトルデータの更新に失敗 : " + error.Report));

    public void SetDataList(Dictionary<string, string> dic) => DataList = dic;
}
