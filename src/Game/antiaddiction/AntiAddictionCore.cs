using Bakery.Engine.Diagnostics;
using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.services;
using com.vantro.tnjson.utils;

namespace com.vantro.tnaddiction;

/// <summary>The kit's one core object: the current user, its bookkeeping in the store and the server time.</summary>
public sealed class AntiAddictionCore
{
    private static AntiAddictionCore Instance = new();

    /// <summary>The logged-in player's record, or none.</summary>
    public UserData? currentUser;

    public AntiAddictionKit.IAntiAddictionCallback? protectCallBack;
    public bool inited;

    /// <summary>The player is outside the regulated region.</summary>
    public bool isForeign;

    /// <summary>The last server time in seconds since 1970 UTC; 0 or less: not set.</summary>
    public long m_SrvTime;

    internal AntiAddictionCore()
    {
    }

    public static AntiAddictionCore getInstance() => Instance;

    /// <summary>A new process's core: no user, no callback, not initialised.</summary>
    internal static void Forget() => Instance = new AntiAddictionCore();

    public void init(AntiAddictionKit.IAntiAddictionCallback? callback)
    {
        EngineLog.Info("[AntiAddictionKit]AntiAddictionCore initialized");
        protectCallBack = callback;
        inited = true;
    }

    public UserData? getCurrentUser() => currentUser;

    /// <summary>Makes the user of that token current with that account type; anything out of range leaves no user current.</summary>
    public void setUser(string? userToken, int userType)
    {
        if (userType is < AntiAddictionKit.USER_TYPE_UNKNOWN or > AntiAddictionKit.USER_TYPE_ADULT || !UserService.validateToken(userToken))
        {
            EngineLog.Warning("AntiAddictionKit用户类型非法");
            currentUser = null;
            return;
        }
        if (currentUser == null)
            currentUser = UserService.getUserData(userToken!) ?? new UserData(userToken!);
        currentUser.setAccountType(userType);
    }

    public void resetUserInfo(string? userToken, int accountType, int age)
    {
        if (currentUser != null)
        {
            currentUser.setAge(age);
            currentUser.setUserToken(userToken ?? "");
            currentUser.setAccountType(accountType);
        }
        else
        {
            setUser(userToken, accountType);
            currentUser?.setAge(age);
        }
        saveUserInfo();
    }

    public void saveUserInfo()
    {
        if (currentUser == null) return;
        UserService.setCurrentToken(currentUser.getUserToken());
        UserService.saveUser(currentUser);
    }

    public void syncServerTime(long srvTime) => m_SrvTime = srvTime > 0 ? srvTime : DeviceSeconds();

    public long getServerTime()
    {
        if (m_SrvTime <= 0) m_SrvTime = DeviceSeconds();
        return m_SrvTime;
    }

    /// <summary>Asks the game to quit, when it gave a callback.</summary>
    public void handleExit() => protectCallBack?.onQuitGameProcess();

    private static long DeviceSeconds() => JavaDate.GetSystemCurrentTimeMillis() / 1000;
}
