using Bakery.Engine.Diagnostics;
using com.vantro.tnaddiction.view;

namespace com.vantro.tnaddiction;

/// <summary>From the count-down to the kit's views: the tip, the remaining-time label and the deny notice.</summary>
public static class AntiAddictionPlatform
{
    public const string TipTitle = "温馨提醒";
    public const string UnregisteredTip = "您尚未登记实名认证信息，需要登记实名信息后才可进行游戏。";

    /// <summary>Set by either button of the login notice; until then the remaining-time label stays hidden.</summary>
    public static bool inGameplay;

    public static void showCountTimePop(int seconds)
    {
        EngineLog.Warning("[AntiAddictionKit]showCountTimePop seconds = " + seconds);
        var user = AntiAddictionCore.getInstance().getCurrentUser();
        if (user == null) return;
        if (seconds <= 0)
        {
            ZODRoot.GetInstance().dismissCountTimePop();
            return;
        }
        var text = TipText(user.getAccountType(), seconds);
        var root = ZODRoot.GetInstance();
        if (text.Length == 0)
        {
            root.dismissCountTimePop();
            return;
        }
        root.updatePopupTip(TipTitle, text);
        if (CommonConfig.getInstance().enablePopupTips) root.popupTipAnimate();
    }

    /// <summary>
    /// The tip's text: whole minutes rounded up above a minute, the limit text in the last minute. The server's
    /// text is used as it comes; only its "#分钟#" is replaced.
    /// </summary>
    public static string TipText(int accountType, int seconds)
    {
        var config = CommonConfig.getInstance();
        if (accountType <= 0) return UnregisteredTip;
        if (seconds > 60)
            return config.getStrictRemainMessage().Replace("#分钟#", (seconds - 1) / 60 + 1 + "分钟", StringComparison.Ordinal);
        return config.getStrictLimitMessage();
    }

    public static void updateCountDownTips(int seconds) => ZODRoot.updateCountDownTips(inGameplay ? seconds : 0);

    public static void showDenyPopup()
    {
        LimitTipDialog.forceClose();
        dismissCountTimePopSimple();
        var user = AntiAddictionCore.getInstance().getCurrentUser();
        if (user == null) return;
        var config = CommonConfig.getInstance();
        var core = AntiAddictionCore.getInstance();
        var quit = new LimitTipDialog.OnLimitDialogListener(core.handleExit, core.handleExit);
        if (user.getAccountType() > 0)
        {
            LimitTipDialog.showLimitTipDialog(LimitTipDialog.e_DialogType.TIME_LIMIT, 1, config.getMentionTitle(),
                config.getMentionMessage() + config.getStrictLimitMessage(), quit);
            return;
        }
        LimitTipDialog.forceClose();
        LimitTipDialog.showLimitTipDialog(LimitTipDialog.e_DialogType.REAL_NAME_REGISTER, 1, config.getMentionTitle(),
            config.getUnidentifyMessage(), quit);
    }

    public static void dismissCountTimePop() => ZODRoot.Live?.dismissCountTimePop();

    public static void dismissCountTimePopSimple() => ZODRoot.Live?.dismissCountTimePop();
}
