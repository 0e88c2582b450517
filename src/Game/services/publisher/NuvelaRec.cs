using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Game.Framework;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.services;

namespace Bakery.Game.Services.Publisher;

/// <summary>
/// The publisher's start-up object in "Splash": it starts the framework and its services, 3 s later the
/// anti-addiction kit and the kit's login, and counts the starts that logged in online to offer the
/// cross-promotion panel or the rating. It is the game's side of the kit: the kit's quit request quits.
/// </summary>
public sealed class NuvelaRec : Component, AntiAddictionKit.IAntiAddictionCallback
{
    public const string AppStartTimesKey = "APPSTART_TIMES";
    public const int MaxStartTimes = 100;
    public const float KitDelay = 3f;
    public const float CountDelay = 2f;

    private static NuvelaRec? _instance;

    public static int app_start_times;

    public int count;
    public bool isShownAd;

    /// <summary>Counted once a run: the kit's second login after a registration is the same start.</summary>
    private static Engine.Runtime.World? _countedIn;

    public enum StartOffer
    {
        None,
        CrossPromotion,
        RateApp,
    }

    public static NuvelaRec? Instance
    {
        get
        {
            if (_instance is { IsAlive: true }) return _instance;
            _instance = Engine.Runtime.World.Current?.FindFirst<NuvelaRec>();
            if (_instance == null) EngineLog.Error(nameof(NuvelaRec) + "is nothing");
            return _instance;
        }
    }

    /// <summary>A new process: no start counted yet.</summary>
    internal static void Forget()
    {
        _instance = null;
        _countedIn = null;
        app_start_times = 0;
    }

    protected override void Created()
    {
        _instance ??= this;
        if (!ReferenceEquals(Instance, this))
        {
            Object.Destroy();
            return;
        }
        World.Scenes.KeepAcrossScenes(Object);
        TandrelsSystem.InitAllSystem();
        XPlayerPrefs.Init();
        var appState = TNAppState.Instance;
        appState.Initialize();
        appState.BindEvent_OnGameIsFocused(OnGameRefocused, "NuvelaRec->OnGameRefocused");
        // The ad manager is started by the persistent managers already (GameAdStart); starting it twice would ask twice.
        World.Delays.After(this, fcm, KitDelay);
    }

    public void fcm()
    {
        if (!TNCoreUtils.GetGameConf().ShowFcm) return;
        AntiAddictionKit.init(GameConsts.BUNDLE_ID, this);
        Login();
    }

    public void Login() =>
        AntiAddictionKit.login(new SrvLoginListener(_ => StartRoutine(TryRateStars()), _ => EngineLog.Warning("登陆失败")));

    public IEnumerator TryRateStars()
    {
        if (ReferenceEquals(_countedIn, World) || !NetworkChecker.Status()) yield break;
        _countedIn = World;
        yield return Wait.Seconds(CountDelay);
        var times = XPlayerPrefs.GetInt(AppStartTimesKey) + 1;
        switch (OfferFor(times))
        {
            case StartOffer.CrossPromotion:
                ShowNuvelaAd();
                break;
            case StartOffer.RateApp:
                ShowRateApp();
                break;
        }
        app_start_times = Math.Min(times, MaxStartTimes);
        XPlayerPrefs.SetInt(AppStartTimesKey, app_start_times);
        XPlayerPrefs.Save();
        EngineLog.Info("app start times" + app_start_times);
    }

    /// <summary>Starts 1 and 2 offer nothing, 3 to 5 the panel, 6 and 7 the rating, 8 on the panel.</summary>
    public static StartOffer OfferFor(int times) => times switch
    {
        <= 2 => StartOffer.None,
        <= 5 => StartOffer.CrossPromotion,
        <= 7 => StartOffer.RateApp,
        _ => StartOffer.CrossPromotion,
    };

    /// <summary>The cross-promotion panel is not in this build: the offer is logged.</summary>
    public static void ShowNuvelaAd() => EngineLog.Info("NuvelaRec: the cross-promotion panel is offered.");

    /// <summary>The rating hook is not in this build: the offer is logged.</summary>
    public static void ShowRateApp() => EngineLog.Info("NuvelaRec: the rating is offered.");

    public void OnGameRefocused()
    {
        count++;
        if (count < 2 || isShownAd || GamePlatform.Settings.IsDevelopment) return;
        EngineLog.Info("OnGameRefocused");
        isShownAd = true;
    }

    public void onAntiAddictionResult(int code, string msg) { }

    public void onQuitGameProcess() => TNCoreUtils.ExecApplicationQuit();

    /// <summary>Forgets every real-name registration on this device.</summary>
    public void DeleteAllRealName() => AntiAddictionKit.DeleteData();

    protected override void Destroyed()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
