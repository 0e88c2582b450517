/*
 * Builds named PlatformClass objects whose methods are lambdas and registers them on the services'
 * bridge, so calls meant for phone code are answered on the desktop. Register is the entry point;
 * the builder methods it calls wire each method name to an answer from the platform services, a
 * fixed value or a log line. The lambdas run only when a method is called, so they read the
 * services at that moment. Arguments arrive as a loose object array and go through Text, which
 * turns gaps into empty strings.
 */
using System.Text;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Resources;

namespace Bakery.Engine.Platform;

/// <summary>
/// Desktop stand-ins for the native classes of the phone build. They answer what the game's
/// plug-in code expects of them (asset texts, a region, a closed ad) or say in the log what a
/// phone would have done.
/// </summary>
internal static class DesktopPlatformClasses
{
    public const string AdReceiver = "TNADVessaMgr";

    public static void Register(PlatformServices services)
    {
        var bridge = services.Bridge;
        bridge.Register(PaymentBridge(services));
        bridge.Register(AdSdkBridge(bridge));
        bridge.Register(CoreUtils(services));
        bridge.Register(new PlatformClass(PlatformClassNames.RegionDetection)
            .Define("ZODDeviceCurrentLocale", _ => services.Info.RegionCode));
        bridge.Register(new PlatformClass(PlatformClassNames.LinkOpener)
            .Define("OpenHpLink", args => services.Urls.Open(Text(args, 0))));
    }

    /// <summary>
    /// GetInstance hands back this same object, so calls made on the returned instance find the
    /// methods defined here.
    /// </summary>
    private static PlatformClass PaymentBridge(PlatformServices services)
    {
        var payment = new PlatformClass(PlatformClassNames.PaymentBridge);
        payment.Define("GetInstance", _ => payment);
        // Each pass of the loop has its own method variable, so every lambda logs the name it was
        // defined under.
        foreach (var method in new[] { "InitPlugin", "SetEnvironment", "Login", "GetPriceTable", "PurchaseItem", "RestorePurchase", "SaveInventory", "EnablePaymentSandbox" })
            payment.Define(method, args => NotOnDesktop("payment", method, args));
        // No payment service here: the plug-in can never take an order.
        payment.Define("GetNetworkAndIMEI", _ => false);
        // An empty JSON object rather than an empty string, so a caller that parses the answer
        // gets valid JSON without fields.
        payment.Define("FindRawPurchaseDetailInfoByCpOrder", _ => "{}");
        payment.Define("ShowAlartDialog", args => EngineLog.Warning($"[{Text(args, 0)}]{Text(args, 1)}"));
        payment.Define("ReadTextFileFromAssets", args => ReadAssetText(services, Text(args, 0)));
        return payment;
    }

    /// <summary>
    /// Takes the bridge itself because the show methods send a message back through it while they
    /// are being called.
    /// </summary>
    private static PlatformClass AdSdkBridge(PlatformBridge bridge)
    {
        var ads = new PlatformClass(PlatformClassNames.AdSdkBridge);
        ads.Define("GetInstance", _ => ads);
        foreach (var method in new[] { "initialize", "enableDebugOutput", "showTestPanel", "setBannerLayoutGravity", "showBannerAd", "hideBannerAd" })
            ads.Define(method, args => NotOnDesktop("ad SDK", method, args));
        // There is no ad to watch: the ad counts as shown and closed at once, as the SDK reports it.
        foreach (var method in new[] { "showInterstitialAd", "showInterstitialAdWithTimeInterval", "showVideoAd" })
            ads.Define(method, _ => bridge.Deliver(AdReceiver, "onADCloseCallback", "desktop"));
        return ads;
    }

    /// <summary>
    /// Argument positions differ by method: the share, asset and alert calls skip index 0 and start
    /// at 1, while the Base64 calls read index 0. The payment class reads its asset name from index
    /// 0.
    /// </summary>
    private static PlatformClass CoreUtils(PlatformServices services) =>
        new PlatformClass(PlatformClassNames.CoreUtils)
            .Define("openShareDialog", args => services.Share.Share(Text(args, 1), "", Text(args, 2)))
            .Define("readTextFileFromAssets", args => ReadAssetText(services, Text(args, 1)))
            .Define("getDeviceCRC", _ => services.Info.DeviceChecksum)
            .Define("showAlertDialog", args => EngineLog.Warning($"[{Text(args, 1)}]{Text(args, 2)}"))
            .Define("execApplicationQuit", _ => services.RequestQuit())
            .Define("encodeBase64", args => Convert.ToBase64String(Encoding.UTF8.GetBytes(Text(args, 0))))
            .Define("decodeBase64", args => DecodeBase64(Text(args, 0)))
            .Define("getAppName", _ => services.Info.AppName)
            .Define("getAppVersion", _ => services.Info.AppVersion)
            .Define("isDebugVersion", _ => false)
            .Define("joinQQGroup", _ => false)
            .Define("broadcastCommand", args => NotOnDesktop("native utilities", "broadcastCommand", args));

    /// <summary>A packaged text file by name, only from inside the assets folder; "" when it is not there.</summary>
    private static string ReadAssetText(PlatformServices services, string fileName)
    {
        // Must come before Path.Combine, which drops the assets folder when its second part is a
        // rooted path.
        var relative = AssetPath.Normalise(fileName, out var refusal);
        if (relative == null)
        {
            EngineLog.Warning($"Asset text \"{fileName}\" refused: {refusal}.");
            return "";
        }
        var path = Path.Combine(services.AssetsFolder, relative);
        // The file can still vanish or be locked after the Exists check, so a failed read also
        // gives "".
        try { return File.Exists(path) ? File.ReadAllText(path) : ""; }
        catch (IOException) { return ""; }
        catch (UnauthorizedAccessException) { return ""; }
    }

    /// <summary>
    /// Malformed input gives "" instead of an exception: "SGk=" decodes to "Hi", but "SGk" lacks
    /// its padding and gives "".
    /// </summary>
    private static string DecodeBase64(string text)
    {
        try { return Encoding.UTF8.GetString(Convert.FromBase64String(text)); }
        catch (FormatException) { return ""; }
    }

    private static void NotOnDesktop(string what, string method, object?[] args) =>
        EngineLog.Info($"Desktop {what}: {method}({string.Join(", ", args)}) has nothing to do here.");

    /// <summary>
    /// A missing or null argument reads as "": with one argument, index 1 fails the length check
    /// and the array is not touched.
    /// </summary>
    private static string Text(object?[] args, int index) =>
        index < args.Length ? args[index]?.ToString() ?? "" : "";
}
