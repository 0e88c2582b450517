using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Game.Services.Publisher;

namespace com.vantro.tnaddiction;

/// <summary>The device's region code from the region-detection plug-in; a region set in the kit's settings wins.</summary>
public static class RegionDection
{
    public const string JAVA_CLASS = PlatformClassNames.RegionDetection;

    // The phone passes its current activity; a desktop has none.
    private static readonly object? Activity = null;

    private static WeakReference<World>? _overriddenWorld;
    private static string _overriddenRegion = "";

    /// <summary>A region for one run of the game only, as a play script sets it; the next run asks the settings again.</summary>
    public static void OverrideFor(World world, string region)
    {
        _overriddenWorld = new WeakReference<World>(world);
        _overriddenRegion = region;
    }

    public static string GetCurrentLocale()
    {
        if (_overriddenWorld != null && _overriddenWorld.TryGetTarget(out var world) && ReferenceEquals(world, World.Current))
            return _overriddenRegion;
        var region = KitSettings.Current.Region;
        if (region.Length > 0) return region;
        // A failing query reaches the caller, which decides what an unknown region means.
        return GamePlatform.Services.Bridge.CallOr(JAVA_CLASS, "ZODDeviceCurrentLocale", "", Activity);
    }
}
