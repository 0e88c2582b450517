namespace Bakery.Game.Framework.Helpers;

/// <summary>The way the device reaches the network, if at all.</summary>
public enum NetworkReachability
{
    NotReachable,
    ViaCarrierData,
    ViaLocalArea,
}
