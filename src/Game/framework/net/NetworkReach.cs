using Bakery.Engine.Platform;

namespace Bakery.Game.Framework;

/// <summary>
/// The one reachability report that every online test of the game reads. The host hands in the platform it
/// set up; until then the device's own interfaces are asked, which sends nothing and works offline.
/// </summary>
public static class NetworkReach
{
    public static PlatformInfo Platform { get; set; } = new();

    public static Reachability Current => Platform.Reachability;

    /// <summary>Goes back to a platform of its own that asks the device's interfaces.</summary>
    public static void Reset() => Platform = new();
}
