using Bakery.Engine.Platform;
using Bakery.Game.Services.Publisher;

namespace com.vantro.tnaddiction;

/// <summary>The device's region code from the region-detection plug-in; a region set in the kit's settings wins.</summary>
public static class RegionDection
{
    public const string JAVA_CLASS = PlatformClassNames.RegionDetection;

    // The phone passes its current activity; a desktop has none.
    private static readonly object? Activity = null;

    public static string GetCurrentLocale()
    {
        var region = KitSettings.Current.Region;
        if (region.Length > 0) return region;
        // A failing query reaches the caller, which decides what an unknown region means.
        return GamePlatform.Services.Bridge.CallOr(JAVA_CLASS, "ZODDeviceCurrentLocale", "", Activity);
    }
}
