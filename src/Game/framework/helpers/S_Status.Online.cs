using System.Net.NetworkInformation;
using Bakery.Engine.Diagnostics;

namespace Bakery.Game.Framework.Helpers;

public static partial class S_Status
{
    /// <summary>
    /// How the device reaches the network. By default a look at this machine's own network interfaces,
    /// which sends nothing and so answers offline too; tests and other platforms set their own.
    /// </summary>
    public static Func<NetworkReachability> Reachability { get; set; } = LocalReachability;

    /// <summary>Whether the device has a network path, with a log line saying which.</summary>
    public static bool IsOnline
    {
        get
        {
            switch (Reachability())
            {
                case NetworkReachability.ViaLocalArea:
                    EngineLog.Info("オンライン : wi-fi");
                    return true;
                case NetworkReachability.ViaCarrierData:
                    EngineLog.Info("オンライン : Mobile");
                    return true;
                default:
                    EngineLog.Info("オフライン");
                    return false;
            }
        }
    }

    private static NetworkReachability LocalReachability() =>
        NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ViaLocalArea : NetworkReachability.NotReachable;
}
