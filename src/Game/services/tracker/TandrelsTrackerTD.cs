using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services;

/// <summary>
/// The tracker of the analytics service: on the device it starts the service once with the packaged ids,
/// registers the device as an anonymous account and reports ad shows. Purchases are not reported to it.
/// </summary>
public sealed class TandrelsTrackerTD : TandrelsTrackerTemplate
{
    public const string EventId = "adevent";
    public const string AccountName = "anonymous";

    private bool m_bInitialized;
    private QTDConfig? mConfig;

    public bool enableChargeRecord { get; private set; } = true;

    /// <summary>The registered account id; "0" until then.</summary>
    public string userId { get; private set; } = "0";

    private static ITrackerClient Client => GamePlatform.Trackers;

    public override void Init()
    {
        // Development builds report nothing.
        if (GamePlatform.Settings.IsDevelopment || m_bInitialized) return;
        m_bInitialized = true;
        mConfig = new QTDConfig();
        mConfig.ReadConfig(TNCoreUtils.ReadTextFileFromAssets(QTDConfig.FileName));
        Client.Start(mConfig.Config.AnalyticsAppID, mConfig.Config.AnalyticsChannelID);
        RecordUser();
        RecordServer(mConfig.Config.AnalyticsChannelID);
    }

    public override string GetChannelID() => mConfig?.Config.AnalyticsChannelID ?? DefaultChannelID;

    public override void SetChargeRecordEnabled(bool value) => enableChargeRecord = value;

    public override void RecordUser()
    {
        userId = "android" + TNCoreUtils.GetDeviceCRC();
        Client.RegisterAccount(userId, AccountName);
    }

    public override void OnRecordAdEvent(ADAnalyticsType type, bool success)
    {
        var (label, parameter, value) = type switch
        {
            ADAnalyticsType.VIDEO => ("video", success ? "ad_video_show_success" : "ad_video_show_fail", 1),
            ADAnalyticsType.INST => ("inst", "ad_inst_show_success", success ? 1 : 0),
            ADAnalyticsType.BANNER => ("banner", "ad_banner_show_success", success ? 1 : 0),
            _ => ("", "", 0),
        };
        if (label.Length == 0) return;
        Client.TrackEvent(EventId, label, new Dictionary<string, double> { [parameter] = value });
    }
}
