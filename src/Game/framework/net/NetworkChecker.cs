namespace Bakery.Game.Framework;

/// <summary>The online test that network features (backup, restoration, problem report, login bonus, time sync) run first.</summary>
public static class NetworkChecker
{
    public static bool Status() =>
        NetworkReach.IsOnline("オンライン：Wifiまたはケーブル", "オンライン：キャリアデータネットワーク", "オフライン");
}
