/*
 * Holds the keys under which PlatformBridge finds a registered PlatformClass; it compares names
 * ordinally, so one changed letter makes Call log a warning and give null.
 */
namespace Bakery.Engine.Platform;

/// <summary>The native classes the game's plug-in code calls.</summary>
public static class PlatformClassNames
{
    public const string PaymentBridge = "com.vantro.vessabridge.VessaBridge";
    public const string AdSdkBridge = "com.vantro.tandrels_adsdk.tnadsdkvessabridge.VessaBridge";
    public const string CoreUtils = "com.vantro.tnjniutils.tncoreutils.TNCoreUtils";
    public const string RegionDetection = "com.zod.regionplugin.ZODRegionDetection";
    public const string LinkOpener = "com.vantro.tandrels_payment_java.Zuverav";
}
