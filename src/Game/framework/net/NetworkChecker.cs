using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;

namespace Bakery.Game.Framework;

/// <summary>The online test that network features (backup, restoration, problem report, login bonus, time sync) run first.</summary>
public static class NetworkChecker
{
    public static bool Status()
    {
        switch (NetworkReach.Current)
        {
            case Reachability.ViaLocalArea:
                EngineLog.Info("オンライン：Wifiまたはケーブル");
                return true;
            case Reachability.ViaCarrier:
                EngineLog.Info("オンライン：キャリアデータネットワーク");
                return true;
            default:
                EngineLog.Info("オフライン");
                return false;
        }
    }
}
