using Bakery.Engine.Platform;
using Bakery.Engine.Resources;
using Bakery.Engine.Runtime;
using Bakery.Game.Services.Ads;
using Bakery.Game.Services.Analytics;
using Bakery.Game.Services.Notification;
using Bakery.Game.Services.Payment;
using Bakery.Game.UI.Cover;

namespace Bakery.Game.Services.Publisher;

/// <summary>
/// Where the game's code reaches the platform: its services, the publisher settings read from its packaged
/// texts, and the clients of the outside services. Until a host sets them, a headless desktop stands in.
/// </summary>
public static class GamePlatform
{
    private static PlatformServices? _services;
    private static PublisherSettings? _settings;
    private static AdSdkStandIn? _adStandIn;
    private static LocalPaymentStore? _paymentStore;

    /// <summary>The packaged configuration texts.</summary>
    public static string ConfigFolder => Path.Combine(Assets.DefaultRoot, "config");

    public static PlatformServices Services => _services ??= Prepare(Headless(new LinkRecorder()));

    public static PublisherSettings Settings
    {
        get => _settings ??= PublisherSettings.Parse(TNCoreUtils.ReadTextFileFromAssets(PublisherSettings.FileName));
        set => _settings = value;
    }

    /// <summary>The payment plug-in of this build, a store on this machine.</summary>
    public static LocalPaymentStore PaymentStore
    {
        get
        {
            _ = Services;
            return _paymentStore!;
        }
    }

    /// <summary>The analytics service's client; it reports nowhere from this build.</summary>
    public static ITrackerClient Trackers { get; set; } = new RecordingTrackerClient();

    /// <summary>The engine's analytics service; it sends nothing from this build.</summary>
    public static IEngineAnalytics Analytics { get; set; } = new RecordingEngineAnalytics();

    /// <summary>The ad SDK's stand-in on the current platform, which tests tell to have no ad.</summary>
    public static AdSdkStandIn AdStandIn
    {
        get
        {
            _ = Services;
            return _adStandIn!;
        }
    }

    /// <summary>The device's local notifications; a desktop shows none.</summary>
    public static INotificationService Notifications { get; set; } = new RecordingNotifications();

    /// <summary>The desktop's services over the packaged texts, with links going to <paramref name="links"/>.</summary>
    public static PlatformServices Headless(LinkRecorder links) =>
        PlatformServices.CreateDesktop(ConfigFolder, urls: links.Opener);

    /// <summary>
    /// Makes <paramref name="services"/> the platform of <paramref name="world"/>: its messages are handed out on
    /// the world's frames, a native quit ends the world's run, the settings are read again and the outside
    /// services start with nothing recorded.
    /// </summary>
    public static void Use(PlatformServices services, World world)
    {
        _services = Prepare(services);
        _settings = null;
        Ad_Manager.Forget();
        Trackers = new RecordingTrackerClient();
        Analytics = new RecordingEngineAnalytics();
        Notifications = new RecordingNotifications();
        services.Bridge.RunOn(world);
        services.QuitRequested += world.RequestQuit;
    }

    private static PlatformServices Prepare(PlatformServices services)
    {
        // The phone's alert is the cover's message dialog here.
        services.Bridge.ClassNamed(TNCoreUtils.JAVA_CLASS)?.Define("showAlertDialog",
            args => PopClass.PopMessage(Text(args, 1), Text(args, 2), "OK"));
        _adStandIn = AdSdkStandIn.Register(services.Bridge);
        _paymentStore = LocalPaymentStore.Install(services.Bridge);
        return services;
    }

    private static string Text(object?[] args, int index) => index < args.Length ? args[index]?.ToString() ?? "" : "";
}
