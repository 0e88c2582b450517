using System.Net.NetworkInformation;

namespace Bakery.Game.Framework;

/// <summary>Which way out to the network the device has, if any.</summary>
public enum NetworkPath
{
    NotReachable,
    /// <summary>Wi-Fi or cable.</summary>
    ViaLocalArea,
    /// <summary>A carrier's mobile data.</summary>
    ViaCarrier,
}

/// <summary>
/// The one reachability report that every online test of the game reads. Tests (and a platform service,
/// where there is one) replace <see cref="Source"/>.
/// </summary>
public static class NetworkReach
{
    private static readonly Func<NetworkPath> InterfaceCheck = CheckInterfaces;

    public static Func<NetworkPath> Source { get; set; } = InterfaceCheck;

    public static NetworkPath Current => Source();

    /// <summary>Goes back to the check of the device's own network interfaces.</summary>
    public static void Reset() => Source = InterfaceCheck;

    /// <summary>
    /// An interface other than loopback is up. It sends nothing, so it costs nothing offline; it tells that a
    /// way out exists, not that a server answers.
    /// </summary>
    private static NetworkPath CheckInterfaces()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable() ? NetworkPath.ViaLocalArea : NetworkPath.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return NetworkPath.NotReachable;
        }
    }
}
