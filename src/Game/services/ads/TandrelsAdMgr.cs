using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Ads;

/// <summary>
/// Binds one plug-in each for banners, interstitials and rewarded videos, as the packaged configuration names
/// them; kinds that name the same class share its one component, so the SDK starts once.
/// </summary>
public sealed class TandrelsAdMgr : SingletonMono<TandrelsAdMgr>
{
    private static ScriptableTNADConfig? mScriptableTNADConfig;

    private TandrelsAdTemplate? bannerAdTemplateTemplate;
    private TandrelsAdTemplate? instAdTemplateTemplate;
    private TandrelsAdTemplate? rewardAdTemplate;
    private bool isInit;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        Object.Name = "TandrelsAdMgr";
        GetBannerPlugin().Init();
        GetInstPlugin().Init();
        GetRewardPlugin().Init();
        EngineLog.Info("[TandrelsAdMgr]ENABLE_AD_TEST is disabled, if you wanner show ad TEST,add ENABLE_AD_TEST to Vessa build options");
        EngineLog.Info("[TandrelsAdMgr]ENABLE_AD_LOG is disabled, if you wanner show ad log,add ENABLE_AD_LOG to Vessa build options");
    }

    public TandrelsAdTemplate GetBannerPlugin() => bannerAdTemplateTemplate ??= Bind(c => c.AndroidBannerPlatform);

    public TandrelsAdTemplate GetInstPlugin() => instAdTemplateTemplate ??= Bind(c => c.AndroidInstPlatform);

    public TandrelsAdTemplate GetRewardPlugin() => rewardAdTemplate ??= Bind(c => c.AndroidVideoPlatform);

    /// <summary>The loaded configuration; a missing one is looked for again on the next call.</summary>
    public static ScriptableTNADConfig? GetConfig()
    {
        if (mScriptableTNADConfig is null)
        {
            mScriptableTNADConfig = ScriptableTNADConfig.Parse(TNCoreUtils.ReadTextFileFromAssets(ScriptableTNADConfig.FileName));
            mScriptableTNADConfig?.LoadConfigureJson();
        }
        return mScriptableTNADConfig;
    }

    private TandrelsAdTemplate Bind(Func<ScriptableTNADConfig, E_AndroidAdPlatform> platform)
    {
        if (GamePlatform.Settings.IsDevelopment) return Object.GetOrAdd<TandrelsAdPCStub>();
        var config = GetConfig();
        if (config is null)
        {
            EngineLog.Warning("Ad config ScriptableTNADConfig not found");
            return Object.GetOrAdd<TandrelsAdPCStub>();
        }
        return platform(config) == E_AndroidAdPlatform.TNADSDK ? Object.GetOrAdd<TandrelsTNADSDKAndroid>() : Object.GetOrAdd<TandrelsAdPCStub>();
    }

    /// <summary>Serves rewarded videos from <paramref name="plugin"/> instead of the configured one (tests).</summary>
    internal void UseRewardPlugin(TandrelsAdTemplate plugin) => rewardAdTemplate = plugin;

    /// <summary>Forgets the loaded configuration, as a new run would (tests).</summary>
    internal static void Forget() => mScriptableTNADConfig = null;
}
