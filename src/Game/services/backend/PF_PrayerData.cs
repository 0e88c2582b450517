using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Services.Backend;

/// <summary>
/// The player data of the logged-in account, cached as key → value. A refetch empties the cache at
/// once, so whoever reads it before the answer sees it empty.
/// </summary>
public sealed class PF_PrayerData(IBackendClient client)
{
    public Dictionary<string, string> DataList { get; private set; } = [];

    public void SyncDataList()
    {
        DataList = [];
        GetUserInternalData();
    }

    public void GetUserInternalData() => client.GetUserData(data =>
    {
        if (data != null) DataList = new Dictionary<string, string>(data);
    }, error => EngineLog.Warning("プレイヤーデータの更新に失敗しました : " + error.Report));

    /// <summary>The cached value, or "" when not cached; an empty cache starts a refetch.</summary>
    public string ReedPrayerData(string key)
    {
        if (DataList.Count == 0) SyncDataList();
        return DataList.GetValueOrDefault(key, "");
    }

    public void WritePrayerData(string key, string value) => UpdateUserData(new Dictionary<string, string> { [key] = value }, null);

    public void WritePrayerDataList(Dictionary<string, string> addDic) => UpdateUserData(addDic, null);

    public void SendRemovePlayData(string key) => UpdateUserData([], [key]);

    public void SendRemovePlayDataList(List<string> removeList) => UpdateUserData([], removeList);

    /// <summary>Writes and removes keys; <paramref name="done"/> hears whether it worked. The cache is not changed.</summary>
    public void UpdateUserData(Dictionary<string, string> updateDataDict, List<string>? removeKeyList, Action<bool>? done = null) =>
        client.UpdateUserData(new Dictionary<string, string>(updateDataDict), removeKeyList?.ToList(), () =>
        {
            EngineLog.Info("プレイヤーデータの更新に成功しました");
            done?.Invoke(true);
        }, error =>
        {
            EngineLog.Warning("プレイヤーデータの更新に失敗しました : " + error.Report);
            done?.Invoke(false);
        });

    public void SetDataList(Dictionary<string, string> dic) => DataList = dic;
}
