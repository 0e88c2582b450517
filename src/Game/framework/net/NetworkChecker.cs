using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework;

/// <summary>The online test that network features (backup, restoration, problem report, login bonus, time sync) run first.</summary>
public static class NetworkChecker
{
    public static bool Status()
    {
        switch (NetworkReach.Current)
        {
            case NetworkPath.ViaLocalArea:
                EngineLog.Info("オンライン：Wifiまたはケーブル");
                return true;
            case NetworkPath.ViaCarrier:
                EngineLog.Info("オンライン：キャリアデータネットワーク");
                return true;
            default:
                EngineLog.Info("オフライン");
                return false;
        }
    }
}
