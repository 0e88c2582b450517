using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Data.Backup;
using Bakery.Game.Framework;
using Bakery.Game.Services.Backup;

namespace Bakery.Game.Services.Backend;

/// <summary>
/// The one facade of the backend: the account, its player data, the title and score data, the
/// backup text and the restoration watchdog. The first facade created registers itself and stays across
/// scenes (a later copy removes its object); before its first frame it finishes a restoration a kill
/// interrupted, or else logs the device in.
/// </summary>
public sealed class PF_Manager(IBackendClient client, ICloudCover cover, Func<int, int>? draw = null) : Component
{
    public static PF_Manager? instance { get; private set; }

    public PF_Login login { get; } = new(client, draw);
    public PF_PrayerData prayer { get; } = new(client);
    public PF_TitleData title { get; } = new(client);
    public PF_ScoreData score { get; } = new(client);
    public DataConverter data { get; private set; } = new();
    public PF_Checker? checker { get; private set; }

    public IBackendClient Client => client;
    public ICloudCover Cover => cover;

    public bool IsLogin => login.IsLogin;

    protected override void Created()
    {
        if (!KeepFirst.Claim(this, instance)) return;
        instance = this;
        data = Object.GetOrAdd<DataConverter>();
        checker = Object.GetOrAdd<PF_Checker>();
    }

    protected override void FirstFrame()
    {
        if (PendingRestore.Text is { } text)
        {
            EngineLog.Warning("A restoration was cut short; finishing it now.");
            RestoreCompletion.Complete(this, text);
        }
        else
        {
            Login();
        }
    }

    protected override void Destroyed()
    {
        if (instance == this) instance = null;
    }

    public void Login() => login.Login();
    public void Login(string key) => login.PlayFabLogin(key);
    public void NewLogin() => login.NewLogin();

    public void PrayerDataSync() => prayer.SyncDataList();
    public Dictionary<string, string> PrayerDataList() => prayer.DataList;
    public void PrayerDataList(Dictionary<string, string> addDic) => prayer.WritePrayerDataList(addDic);
    public string PrayerData(string key) => prayer.ReedPrayerData(key);
    public void PrayerData(string key, string value) => prayer.WritePrayerData(key, value);
    public void PlayDataListRemove(string key) => prayer.SendRemovePlayData(key);
    public void PlayDataListRemove(List<string> list) => prayer.SendRemovePlayDataList(list);

    public string GameData() => data.DataExport();

    /// <summary>Imports a backup text, all or nothing; false when it is refused.</summary>
    public bool GameData(string json) => data.DataImport(json);

    public string TitleData(string key) => title.ReedTitleData(key);
    public void TitleData() => title.SyncDataList();
    public void SetScoreData(string rankingName, int scoreValue) => score.SetScoreData(rankingName, scoreValue);
    public void GetScoreData(string rankingName, int areaValue) => score.GetScoreData(rankingName, areaValue);
    public void GetScoreDataReadPlayer(string rankingName, int areaValue) => score.GetScoreDataPlayer(rankingName, areaValue);
    public Dictionary<int, string> ScoreDataList() => score.DataList;

    /// <summary>Starts the watchdog: was this device's backup restored elsewhere?</summary>
    public void RestorationChecker() => checker?.RestorationChecker();

    /// <summary>For tests: forgets the registered facade.</summary>
    internal static void Forget() => instance = null;
}
