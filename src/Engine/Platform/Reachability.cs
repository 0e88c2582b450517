namespace Bakery.Engine.Platform;

/// <summary>Whether the device has a way out to the network, and which kind.</summary>
public enum Reachability
{
    NotReachable,
    /// <summary>Wi-Fi or cable.</summary>
    ViaLocalArea,
    /// <summary>A carrier's mobile data.</summary>
    ViaCarrier,
}
