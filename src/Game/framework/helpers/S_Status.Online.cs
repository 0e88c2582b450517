using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;

namespace Bakery.Game.Framework.Helpers;

public static partial class S_Status
{
    /// <summary>
    /// How the device reaches the network. By default the platform's look at this machine's own interfaces,
    /// which sends nothing and so answers offline too; tests and start-up may hand over another.
    /// </summary>
    public static Func<Reachability> ReachabilityCheck { get; set; } = new PlatformInfo().ReachabilityCheck;

    /// <summary>Whether the device has a network path, with a log line saying which.</summary>
    public static bool IsOnline
    {
        get
        {
            switch (ReachabilityCheck())
            {
                case Reachability.ViaLocalArea:
                    EngineLog.Info("オンライン : wi-fi");
                    return true;
                case Reachability.ViaCarrier:
                    EngineLog.Info("オンライン : Mobile");
                    return true;
                default:
                    EngineLog.Info("オフライン");
                    return false;
            }
        }
    }
}
