using Bakery.Engine.Diagnostics;
using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.services;
using com.vantro.tnaddiction.view;
using com.vantro.tnjson.utils;
using static com.vantro.tnaddiction.view.LimitTipDialog;

namespace com.vantro.tnaddiction;

/// <summary>
/// The kit's one core object: the current user and its bookkeeping in the store, the login and registration
/// flow, the notices by account type and restriction, the payment check and the start of the count-down.
/// </summary>
public sealed class AntiAddictionCore
{
    /// <summary>Login answers in a row whose account the kit refuses before the player is asked to retry.</summary>
    public const int MaxRejectedLogins = 3;

    /// <summary>What a player outside the region logs in as: the same on every device, never stored.</summary>
    public const string ForeignToken = "5f0e6a2c9b4d41e38a7c2b1d0e9f8a6b";

    public const string NoAccountForPayment = "账户信息查询失败， 无法进行支付";

    private static AntiAddictionCore Instance = new();

    /// <summary>The logged-in player's record, or none.</summary>
    public UserData? currentUser;

    public AntiAddictionKit.IAntiAddictionCallback? protectCallBack;
    public bool inited;

    /// <summary>The player is outside the regulated region.</summary>
    public bool isForeign;

    /// <summary>The last server time in seconds since 1970 UTC; 0 or less: not set.</summary>
    public long m_SrvTime;

    private int _rejectedLogins;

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

    public void setForeign(bool foreign)
    {
        isForeign = foreign;
        if (foreign) CountTimeService.stop();
    }

    public void login(ISrvLoginListener? loginListener)
    {
        var token = UserService.getLastestToken();
        forceClose();
        AntiAddictionPlatform.dismissCountTimePopSimple();
        CountTimeService.stop();
        if (currentUser != null) logout();
        if (isForeign)
        {
            EngineLog.Warning("AnitiAddictionCore:海外用户跳过登录流程");
            ShowProgress(false);
            loginListener?.onResponse(new LoginResponseData(ForeignToken, true, AntiAddictionKit.USER_TYPE_ADULT, 18, 0));
            return;
        }
        var record = UserService.validateToken(token) ? UserService.getUserData(token) : null;
        if (record == null || !UserService.validateToken(record.getUserToken()) || record.getAccountType() == AntiAddictionKit.USER_TYPE_UNKNOWN)
        {
            firstRegister(loginListener);
            return;
        }
        var recordToken = record.getUserToken();
        if (record.getAccountType() > AntiAddictionKit.USER_TYPE_YOUNG)
        {
            // A stored adult plays without asking the server.
            ShowProgress(false);
            resetUserInfo(recordToken, AntiAddictionKit.USER_TYPE_ADULT, record.getAge());
            CountTimeService.stop();
            loginListener?.onResponse(new LoginResponseData(recordToken, true, AntiAddictionKit.USER_TYPE_ADULT, 18, 0));
            ZODRoot.Live?.ByeBye();
            return;
        }
        ShowProgress(true);
        HttpService.postHttpLogin(recordToken, CommonConfig.bundleId,
            new SrvLoginListener(answer => OnLoginAnswer(answer, recordToken, loginListener), _ => OnLoginFailure(loginListener)),
            new SrvMessageListener(CommonConfig.getInstance().updateFromMaps));
    }

    private void firstRegister(ISrvLoginListener? loginListener)
    {
        ShowProgress(false);
        if (currentUser != null) logout();
        EngineLog.Warning("AnitiAddictionCore:注册实名认证");
        forceClose();
        var config = CommonConfig.getInstance();
        showLimitTipDialog(e_DialogType.REAL_NAME_REGISTER, 1, config.getMentionTitle2(), config.getUnidentifyMessage(),
            new OnLimitDialogListener(() =>
            {
                // The form made the registered user current; without one there is nothing to store, only the login to run.
                if (currentUser != null)
                {
                    UserService.setCurrentToken(currentUser.getUserToken());
                    saveUserInfo();
                }
                login(loginListener);
            }, handleExit));
    }

    private void OnLoginAnswer(LoginResponseData answer, string sentToken, ISrvLoginListener? loginListener)
    {
        ShowProgress(false);
        if (!answer.isIsok())
        {
            EngineLog.Warning("AnitiAddictionCore:不能验证实名信息");
            _rejectedLogins = 0;
            ShowRetry("无法验证实名信息", loginListener);
            return;
        }
        EngineLog.Warning("AnitiAddictionCore:尝试登陆");
        resetUserInfo(sentToken, answer.getAccountType(), answer.getAge());
        syncServerTime(answer.getSrvTime());
        saveUserInfo();
        if (currentUser == null)
        {
            if (++_rejectedLogins >= MaxRejectedLogins)
            {
                _rejectedLogins = 0;
                ShowRetry("无法验证实名信息", loginListener);
                return;
            }
            login(loginListener);
            return;
        }
        _rejectedLogins = 0;
        UserService.setCurrentToken(sentToken);
        forceClose();
        showLoginMessage(answer.getAccountType(), answer.getRestrictType(), loginListener);
        startCountDown(answer.getRestrictType());
        answer.setToken(sentToken);
        loginListener?.onResponse(answer);
    }

    /// <summary>A failed request never reaches the game: the player retries or quits.</summary>
    private void OnLoginFailure(ISrvLoginListener? loginListener)
    {
        ShowProgress(false);
        ShowRetry("无法连接至账户服务器", loginListener);
    }

    private void ShowRetry(string text, ISrvLoginListener? loginListener) =>
        showLimitTipDialog(e_DialogType.LOGIN_RETRY, 1, "温馨提示", text, new OnLimitDialogListener(() => login(loginListener), handleExit));

    /// <summary>The notice a logged-in minor or unverified player sees; answering it lets the remaining-time label show.</summary>
    public void showLoginMessage(int accountType, int restrictType, ISrvLoginListener? loginListener = null)
    {
        if (accountType >= AntiAddictionKit.USER_TYPE_ADULT) return;
        var config = CommonConfig.getInstance();
        void Play() => AntiAddictionPlatform.inGameplay = true;
        if (accountType <= AntiAddictionKit.USER_TYPE_UNKNOWN)
        {
            // After registering, log in again: the new account's limits hold from the first minute.
            showLimitTipDialog(e_DialogType.REAL_NAME_REGISTER, restrictType, config.getMentionTitle2(), config.getUnidentifyMessage(),
                new OnLimitDialogListener(() =>
                {
                    Play();
                    login(loginListener);
                }, Play));
            return;
        }
        var text = restrictType == AntiAddictionKit.USER_RESTRICT_TYPE_DENY
            ? config.getDenyLoginMessage()
            : config.getMentionMessage() + config.getStrictLoginMessage();
        showLimitTipDialog(e_DialogType.TIME_LIMIT, restrictType, config.getMentionTitle2(), text, new OnLimitDialogListener(Play, Play));
    }

    public void startCountDown(int restrictType)
    {
        if (restrictType == AntiAddictionKit.USER_RESTRICT_TYPE_LIMIT && currentUser is { } user && user.getAccountType() <= AntiAddictionKit.USER_TYPE_YOUNG)
            CountTimeService.start(getServerTime());
    }

    public void logout()
    {
        if (!inited) return;
        CountTimeService.stop();
        if (!isForeign && currentUser != null)
        {
            UserService.setCurrentToken(currentUser.getUserToken());
            UserService.saveUser(currentUser);
        }
        currentUser = null;
    }

    public void checkPayLimit(int num, ISrvCheckPayListener? listener)
    {
        if (isForeign || currentUser?.getAccountType() == AntiAddictionKit.USER_TYPE_ADULT)
        {
            listener?.onResponse(new PayLimitResponseData(AntiAddictionKit.PAYMENT_RESTRICT_TYPE_NO_LIMIT));
            return;
        }
        if (currentUser == null)
        {
            if (listener == null) return;
            listener.onFail(NoAccountForPayment);
            ZODRoot.showToast(NoAccountForPayment);
            return;
        }
        HttpService.postCheckPayment(currentUser.getUserToken(), num, CommonConfig.bundleId,
            new SrvCheckPayListener(answer => OnPayAnswer(answer, listener), failure => listener?.onFail(failure)));
    }

    private void OnPayAnswer(PayLimitResponseData answer, ISrvCheckPayListener? listener)
    {
        var config = CommonConfig.getInstance();
        var age = currentUser?.getAge() ?? 0;
        var restrict = answer.getRestrictType();
        switch (restrict)
        {
            case AntiAddictionKit.PAYMENT_RESTRICT_TYPE_NO_LIMIT:
                listener?.onResponse(answer);
                return;
            case AntiAddictionKit.PAYMENT_RESTRICT_TYPE_SINGLE:
            case AntiAddictionKit.PAYMENT_RESTRICT_TYPE_MONTH:
            {
                var single = restrict == AntiAddictionKit.PAYMENT_RESTRICT_TYPE_SINGLE;
                var (title, text) = age >= 18
                    ? (config.getMentionTitle(), "当前游戏暂时无法充值。")
                    : (config.getMentionTitle2(), single
                        ? config.getMentionMessage() + "\n" + (age < 8 ? config.getPayLimitDay8() : age < 16 ? config.getPayLimitDay15() : config.getPayLimitDay17())
                        : age < 8 ? config.getPayLimitDay8() : age < 16 ? config.getPayLimitMonth15() : config.getPayLimitMonth17());
                void Refuse() => listener?.onFail("restrictType:" + restrict);
                ShowPayNotice(e_DialogType.PAYMENT_LIMIT, 1, title, text, Refuse, listener);
                return;
            }
            case AntiAddictionKit.PAYMENT_RESTRICT_TYPE_LIMIT:
            {
                var text = string.Join("\n", config.getMentionMessage(), config.getPayLimitDay8(), config.getPayLimitDay15(), config.getPayLimitDay17());
                void Limited() => listener?.onResponse(new PayLimitResponseData(AntiAddictionKit.PAYMENT_RESTRICT_TYPE_LIMIT));
                ShowPayNotice(e_DialogType.DEFAULT, 2, config.getMentionTitle2(), text, Limited, listener);
                return;
            }
            default:
                listener?.onFail(HttpService.DataFailure);
                return;
        }
    }

    /// <summary>
    /// Only a notice that gives way is closed for a payment notice: the deny notice at the end of the play
    /// window stays, and the payment is refused.
    /// </summary>
    private static void ShowPayNotice(e_DialogType type, int restrict, string title, string text, Action answer, ISrvCheckPayListener? listener)
    {
        if (Last is { } open && open.Object.ActiveInHierarchy && !GivesWay(open.dialogType))
        {
            listener?.onFail("restrictType:" + AntiAddictionKit.PAYMENT_RESTRICT_TYPE_SINGLE);
            return;
        }
        forceClose();
        showLimitTipDialog(type, restrict, title, text, new OnLimitDialogListener(answer, answer));
    }

    /// <summary>Makes the user of that token current with that account type; anything out of range leaves no user current.</summary>
    public void setUser(string? userToken, int userType)
    {
        if (!IsValidAccount(userToken, userType))
        {
            currentUser = null;
            return;
        }
        if (currentUser == null)
            currentUser = UserService.getUserData(userToken!) ?? new UserData(userToken!);
        currentUser.setAccountType(userType);
    }

    /// <summary>Takes the server's word on the account; a token or type the kit does not know leaves the user as it was.</summary>
    public void resetUserInfo(string? userToken, int accountType, int age)
    {
        if (currentUser != null)
        {
            if (IsValidAccount(userToken, accountType))
            {
                currentUser.setAge(age);
                currentUser.setUserToken(userToken!);
                currentUser.setAccountType(accountType);
            }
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

    private static bool IsValidAccount(string? userToken, int userType)
    {
        if (userType is >= AntiAddictionKit.USER_TYPE_UNKNOWN and <= AntiAddictionKit.USER_TYPE_ADULT && UserService.validateToken(userToken)) return true;
        EngineLog.Warning("AntiAddictionKit用户类型非法");
        return false;
    }

    private static void ShowProgress(bool show)
    {
        if (show) ZODRoot.GetInstance().showProgressLayer(true);
        else ZODRoot.Live?.showProgressLayer(false);
    }

    private static long DeviceSeconds() => JavaDate.GetSystemCurrentTimeMillis() / 1000;
}
