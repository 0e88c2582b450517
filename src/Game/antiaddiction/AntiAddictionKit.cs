using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.services;

namespace com.vantro.tnaddiction;

/// <summary>The kit's static facade: the game's only entry into the kit.</summary>
public static class AntiAddictionKit
{
    public const int USER_TYPE_UNKNOWN = 0;
    public const int USER_TYPE_CHILD = 1;
    public const int USER_TYPE_TEEN = 2;
    public const int USER_TYPE_YOUNG = 3;
    public const int USER_TYPE_ADULT = 4;

    public const int USER_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int USER_RESTRICT_TYPE_DENY = 1;
    public const int USER_RESTRICT_TYPE_LIMIT = 2;

    public const int PAYMENT_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int PAYMENT_RESTRICT_TYPE_SINGLE = 1;
    public const int PAYMENT_RESTRICT_TYPE_MONTH = 2;
    public const int PAYMENT_RESTRICT_TYPE_LIMIT = 3;

    public const int CALLBACK_CODE_LOGIN_SUCCESS = 500;
    public const int CALLBACK_CODE_SWITCH_ACCOUNT = 1000;
    public const int CALLBACK_CODE_TIME_LIMIT = 1030;
    public const int CALLBACK_CODE_USER_TYPE_CHANGED = 1500;
    public const int CALLBACK_CODE_ZOD_WINDOW_SHOWN = 2000;
    public const int CALLBACK_CODE_ZOD_WINDOW_DISMISS = 2500;

    public const string DEBUG_LOG_TAG = "AntiAddictionKit";
    public const string InsideRegion = "CN";

    // The lifecycle object stands for the first init: it lives as long as the world it was made in. A new world
    // (the game started again in this process) starts the kit afresh.
    private static SceneObject? lifecycle;

    private static bool isinitialized => lifecycle is { IsAlive: true } life && ReferenceEquals(life.World, World.Current);

    /// <summary>Sets the bundle id every time; the first call also starts the kit and its lifecycle object.</summary>
    public static void init(string bundleId, IAntiAddictionCallback? protectCallBack)
    {
        CommonConfig.bundleId = bundleId;
        if (protectCallBack == null) EngineLog.Warning("[AntiAddictionKit]AntiAddictionKit init fail, protectCallBack null");
        if (isinitialized) return;
        var world = World.Current ?? throw new InvalidOperationException("The kit starts in a running world.");
        if (lifecycle != null) Forget();
        lifecycle = new SceneObject(world.Scenes.KeptLayer, "ZODLifecycle");
        lifecycle.Add<ZODLifecycle>();
        var core = AntiAddictionCore.getInstance();
        core.init(protectCallBack);
        if (!isChineseUser()) setForeign(true);
    }

    public static void login(ISrvLoginListener? loginListener) => AntiAddictionCore.getInstance().login(loginListener);

    public static void checkPayLimit(int num, ISrvCheckPayListener? listener) => AntiAddictionCore.getInstance().checkPayLimit(num, listener);

    public static void setForeign(bool isForeign) => AntiAddictionCore.getInstance().setForeign(isForeign);

    public static UserData? getCurrentUser() => AntiAddictionCore.getInstance().getCurrentUser();

    /// <summary>Forgets every registration on the device; the user in memory stays.</summary>
    public static void DeleteData() => UserService.clearLocalUsers();

    public static void onPause()
    {
        if (isinitialized) CountTimeService.onPause();
    }

    public static void onResume()
    {
        if (isinitialized) CountTimeService.onResume();
    }

    /// <summary>Inside the regulated region; a region query that fails counts as inside, the stricter rule.</summary>
    public static bool isChineseUser()
    {
        try
        {
            return RegionDection.GetCurrentLocale() == InsideRegion;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            EngineLog.Exception("[AntiAddictionKit]the region query failed; the kit's rules hold", e);
            return true;
        }
    }

    /// <summary>A new process's kit: not initialised, its core new.</summary>
    internal static void Forget()
    {
        lifecycle = null;
        AntiAddictionCore.Forget();
        CountTimeService.stop();
        AntiAddictionPlatform.inGameplay = false;
    }

    /// <summary>What the kit asks of the game.</summary>
    public interface IAntiAddictionCallback
    {
        /// <summary>The kit asks the game to quit.</summary>
        void onQuitGameProcess();

        /// <summary>A result notice with one of the CALLBACK_CODE values.</summary>
        void onAntiAddictionResult(int code, string msg);
    }
}
