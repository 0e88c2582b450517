using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Web;
using Bakery.Game.Framework;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// The publisher's ad manager: the ad-removal flag, the pacing of interstitials, the remote ad configuration,
/// and the banner, interstitial and rewarded video asked of the bound plug-ins, each shown ad told to the trackers.
/// </summary>
public sealed class GameAdManager : SingletonMono<GameAdManager>
{
    public const string AdRemoveKey = "tn_ad_remove";
    public const string IntervalKey = "inst_interval";
    public const int DefaultInterval = 180;
    public const int DefaultInstCounter = 15;

    private static int mDefaultInstCounter = DefaultInstCounter;
    private static int inst_interval = DefaultInterval;

    private bool isInit;
    private bool isAdRemoved;
    private double mTimeLock;
    private WebRequests? _ownWeb;

    /// <summary>Points the interstitial placement collects before it offers one.</summary>
    public static int InstCounter => mDefaultInstCounter;

    /// <summary>The interval last received from the remote configuration.</summary>
    public static int RemoteInterval => inst_interval;

    /// <summary>The web client of the remote configuration; made and pumped here unless set.</summary>
    public WebRequests Web
    {
        get => field ??= _ownWeb = new WebRequests();
        set;
    }

    public void Init()
    {
        isAdRemoved = XPlayerPrefs.GetInt(AdRemoveKey) == 1;
        if (isAdRemoved) return;
        EngineLog.Info("GameAdManager init");
        isInit = true;
        TandrelsAdMgr.Instance.Init();
        RequestAds();
    }

    public void RequestAds()
    {
        if (!isInit)
        {
            EngineLog.Error("GameAdManager is not init, return");
            return;
        }
        if (isAdRemoved) return;
        FetchAdConfig();
        EngineLog.Info("GameAdManager RequestAds");
        var ads = TandrelsAdMgr.Instance;
        ads.GetBannerPlugin().SetBannerLayout(TandrelsAdBannerGravity.BOTTOM, 320, 50);
        ads.GetBannerPlugin().RequestBanner();
        ads.GetInstPlugin().RequestInterstitial();
        ads.GetRewardPlugin().RequestReward();
    }

    public bool getRewardOK() => TandrelsAdMgr.Instance.GetRewardPlugin().IsVideoAdAvaliable();

    public void ShowVideo(Action tempSuccessAction, Action failAction)
    {
        if (isAdRemoved)
        {
            EngineLog.Info("video ad is removed, pass");
            tempSuccessAction();
            return;
        }
        EngineLog.Info("Show video ad");
        var plugin = TandrelsAdMgr.Instance.GetRewardPlugin();
        if (!plugin.IsVideoAdAvaliable())
        {
            TNCoreUtils.ShowAlertDialog("网络错误", "暂时无法显示广告，请稍后重试");
            failAction();
            return;
        }
        plugin.ShowRewardAd(() =>
        {
            Record(ADAnalyticsType.VIDEO);
            tempSuccessAction();
        }, failAction);
    }

    public void ShowInterstitial()
    {
        if (!isInit)
        {
            EngineLog.Info("GameAdManager is not init, return");
            return;
        }
        if (isAdRemoved) return;
        EngineLog.Info("Show Interstitial ad");
        TandrelsAdMgr.Instance.GetInstPlugin().ShowInterstitial(() => Record(ADAnalyticsType.INST), () => { });
    }

    /// <summary>True once more than the interval of unscaled seconds has passed since the last true (or the start).</summary>
    public bool CheckInterstitialTime()
    {
        var interval = XPlayerPrefs.GetInt(IntervalKey, DefaultInterval);
        var now = World.Clock.RealTime;
        if (now - mTimeLock <= interval) return false;
        mTimeLock = now;
        return true;
    }

    public void ShowBanner()
    {
        if (isAdRemoved) return;
        EngineLog.Info("[GameAdManager]Show Banner ad");
        TandrelsAdMgr.Instance.GetBannerPlugin().ShowBanner();
        Record(ADAnalyticsType.BANNER);
    }

    /// <summary>Reads the stored flag again.</summary>
    public bool IsAdRemoved() => isAdRemoved = XPlayerPrefs.GetInt(AdRemoveKey) == 1;

    public void SetAdRemove(bool removed)
    {
        XPlayerPrefs.SetInt(AdRemoveKey, removed ? 1 : 0);
        XPlayerPrefs.Save();
        isAdRemoved = removed;
    }

    protected override void Frame() => _ownWeb?.Pump();

    protected override void Destroyed()
    {
        _ownWeb?.Dispose();
        _ownWeb = null;
        base.Destroyed();
    }

    /// <summary>An unset site root is a build without the publisher's endpoint: there is nothing to fetch, so nothing failed.</summary>
    private void FetchAdConfig()
    {
        if (string.IsNullOrWhiteSpace(GamePlatform.Settings.SiteRoot))
        {
            EngineLog.Info("No site root is set; the ad configuration keeps its defaults.");
            return;
        }
        var bundle = GameConsts.BUNDLE_ID;
        var channel = TandrelsTrackerMgr.Instance.GetPlugin().GetChannelID();
        NuvelaAdAdc.FetchNuvelaAdcInfo(Web, GamePlatform.Settings.SiteRoot, bundle, channel,
            info => Apply(info, bundle, channel),
            problem => EngineLog.Error($"[FetchAdConfig] ERROR {problem}"));
    }

    /// <summary>Only numbers above 0 count; anything else keeps what holds.</summary>
    private static void Apply(WebAdInfo info, string bundle, string channel)
    {
        var rate = Number(info.cfg_show_rate);
        var interval = Number(info.inst_interval);
        if (rate > 0)
        {
            EngineLog.Info($"[FetchAdConfig] fetch adc info, inst count :{rate}, inst interval :{interval}, bundleID:{bundle}, channelID:{channel}");
            mDefaultInstCounter = rate;
        }
        if (interval > 0)
        {
            XPlayerPrefs.SetInt(IntervalKey, interval);
            inst_interval = interval;
        }
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : -1;

    private static void Record(ADAnalyticsType type) => TandrelsTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(type, true);

    /// <summary>Back to the pacing of a fresh run (tests).</summary>
    internal static void Reset()
    {
        mDefaultInstCounter = DefaultInstCounter;
        inst_interval = DefaultInterval;
    }
}
