using Bakery.Engine.Diagnostics;
using Bakery.Engine.Platform;

namespace Bakery.Game.Framework;

/// <summary>
/// The one reachability report that every online test of the game reads. By default the platform's look at
/// this machine's own interfaces, which sends nothing and so answers offline too; the host or a test may
/// hand over another.
/// </summary>
public static class NetworkReach
{
    private static readonly Func<Reachability> DeviceInterfaces = new PlatformInfo().ReachabilityCheck;

    public static Func<Reachability> Check { get; set; } = DeviceInterfaces;

    public static Reachability Current => Check();

    public static void Reset() => Check = DeviceInterfaces;

    /// <summary>Whether there is a way out, logging the caller's own line for the way found.</summary>
    public static bool IsOnline(string viaLocalArea, string viaCarrier, string notReachable)
    {
        var (online, line) = Current switch
        {
            Reachability.ViaLocalArea => (true, viaLocalArea),
            Reachability.ViaCarrier => (true, viaCarrier),
            _ => (false, notReachable),
        };
        EngineLog.Info(line);
        return online;
    }
}
