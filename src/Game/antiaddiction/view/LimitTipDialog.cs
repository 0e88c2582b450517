/*
 * Builds and shows a notice on the kit's canvas and acts on its buttons. showLimitTipDialog copies
 * the template, lets setup store the arguments and Layout choose the buttons, then records the
 * copy in the static lastDialog, which decides whether a later request may replace it. A tap
 * reports to the listener and fades the notice out, exits the game through AntiAddictionCore, or
 * opens RealNameDialog, whose answer returns through OnRegistered or OnSwitched. The notice stays
 * up behind that form until an answer lets it close.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using com.vantro.tnaddiction.entity;

namespace com.vantro.tnaddiction.view;

/// <summary>
/// The kit's notice: the registration demand, the play-time and login refusals, the payment limit and the
/// login retry. Its type decides which buttons show and which of them ends the game.
/// </summary>
public sealed class LimitTipDialog : BaseDialog
{
    /// <summary>
    /// Layout picks the buttons from this value and GivesWay picks which notices may be replaced,
    /// so a new member needs a decision in both; left alone it would get the retry layout and would
    /// not give way.
    /// </summary>
    public enum e_DialogType
    {
        DEFAULT = 0,
        REAL_NAME_REGISTER = 1,
        TIME_LIMIT = 2,
        PAYMENT_LIMIT = 3,
        LOGIN_RETRY = 4,
    }

    public interface IOnLimitDialogListener
    {
        void onPositiveButtonClicked();

        void onNegativeButtonClicked();
    }

    public sealed class OnLimitDialogListener(Action? onPositiveButtonClicked, Action? onNegativeButtonClicked) : IOnLimitDialogListener
    {
        public void onPositiveButtonClicked() => onPositive?.Invoke();

        public void onNegativeButtonClicked() => onNegative?.Invoke();

        private readonly Action? onPositive = onPositiveButtonClicked;
        private readonly Action? onNegative = onNegativeButtonClicked;
    }

    public const string DefaultTitle = "健康游戏提示";
    public const string RegisterSuccess = "实名认证成功，当前帐号为";
    public const string NoAnswer = "无法完成实名认证，请确认网络情况并稍后重试。";

    /// <summary>
    /// May still point at a destroyed notice, so read it through Last, which checks IsAlive.
    /// </summary>
    private static LimitTipDialog? lastDialog;

    public Button? bt_tip_confirm;
    public Button? bt_tip_quit;
    public Label? tv_title;
    public Label? tv_content;
    public SceneObject? ll_auth_tip;
    public SceneObject? ll_auth_switch;
    public SceneObject? ll_bubble_popup;

    public string title = "";
    public string content = "";
    public int restrictType;
    public e_DialogType dialogType;
    public IOnLimitDialogListener? onResultListener;
    public bool forceQuitOnDismiss;

    private bool _authTipOfTemplate;
    private string _quitLabelOfTemplate = "";

    /// <summary>The notice shown last, while it lives.</summary>
    public static LimitTipDialog? Last => lastDialog is { IsAlive: true } last ? last : null;

    /// <summary>
    /// Saves the hint state and quit label the template came with, because Layout overwrites both
    /// and some of its cases put them back. It must have run before setup, or those cases would
    /// show no hint and an empty label.
    /// </summary>
    protected override void Created()
    {
        base.Created();
        _authTipOfTemplate = ll_auth_tip?.ActiveSelf == true;
        _quitLabelOfTemplate = Marker(bt_tip_quit)?.getText() ?? "";
    }

    /// <summary>
    /// A standing registration, time-limit or retry notice wins: the new request is dropped and its
    /// listener hears nothing. With PAYMENT_LIMIT up, a TIME_LIMIT request closes it without a fade
    /// and takes its place; the other way round, the TIME_LIMIT notice stays.
    /// </summary>
    public static void showLimitTipDialog(e_DialogType type, int restrictType, string? title, string? desc, IOnLimitDialogListener? listener)
    {
        var root = ZODRoot.GetInstance();
        if (Last is { } last && last.Object.ActiveInHierarchy)
        {
            if (!GivesWay(last.dialogType)) return;
            last.dismiss(false);
            lastDialog = null;
        }
        var copy = SceneObject.Copy(root.LimitTipDialogTemplate.Object, root.LayerDialogView);
        copy.Name = "LimitTipDialog_" + root.NextCopyNumber();
        var dialog = copy.Get<LimitTipDialog>()!;
        root.AddView(dialog);
        copy.SetActive(true);
        dialog.setup(type, restrictType, title, desc, listener);
        dialog.show();
        lastDialog = dialog;
        root.UpdateLayers();
    }

    /// <summary>
    /// Closes a notice of any type, unlike a new request, and calls neither the listener nor the
    /// exit. The shadow is refreshed only on a live canvas, so closing does not create one.
    /// </summary>
    public static void forceClose()
    {
        if (Last is { } last) last.dismiss(false);
        lastDialog = null;
        ZODRoot.UpdateLayersIfAlive();
    }

    public static void showToast(string text) => ZODRoot.showToast(text);

    /// <summary>
    /// Called for its side effect: the canvas is found or made now. GetInstance throws when no
    /// world is running.
    /// </summary>
    public static void checkZODCanvas() => ZODRoot.GetInstance();

    public bool isForceShow() => !GivesWay(dialogType);

    /// <summary>A plain notice or a payment notice makes room for the next one; the others stay.</summary>
    public static bool GivesWay(e_DialogType type) => type is e_DialogType.DEFAULT or e_DialogType.PAYMENT_LIMIT;

    private void setup(e_DialogType type, int restrict, string? newTitle, string? desc, IOnLimitDialogListener? listener)
    {
        dialogType = type;
        restrictType = restrict;
        title = newTitle ?? "";
        content = desc ?? "";
        onResultListener = listener;
        // The field stays empty when the default is shown, so a notice reopened with it gets the
        // default again.
        if (tv_title != null) tv_title.Text = title.Length == 0 ? DefaultTitle : title;
        if (tv_content != null) tv_content.Text = content;
        Rebind(bt_tip_confirm, OnConfirm);
        Rebind(bt_tip_quit, OnQuit);
        ll_bubble_popup?.SetActive(false);
        ll_auth_switch?.SetActive(false);
        if (ll_auth_switch?.Get<ViewClickListener>() is { } area) area.OnViewClicked = OnSwitch;
        Layout();
    }

    /// <summary>Buttons, labels and hint areas by type.</summary>
    private void Layout()
    {
        // A null label hides its button. restrictType splits TIME_LIMIT: 1 keeps the template's
        // quit label, offers the switch area and makes quit end the game; 2 shows the hint, and
        // quit merely closes the notice; other values do the same without the hint. The last arm
        // serves LOGIN_RETRY and any undeclared value.
        var (confirm, quit, authTip, authSwitch, quits) = dialogType switch
        {
            e_DialogType.DEFAULT => ("确定", null, false, false, false),
            e_DialogType.REAL_NAME_REGISTER => ("开始实名认证", "退出游戏", true, false, true),
            e_DialogType.TIME_LIMIT when restrictType == 1 => (null, _quitLabelOfTemplate, false, true, true),
            e_DialogType.TIME_LIMIT => (null, "我已了解", restrictType == 2, false, false),
            e_DialogType.PAYMENT_LIMIT => ("关闭", _quitLabelOfTemplate, false, false, false),
            _ => ("重试", "退出", _authTipOfTemplate, false, false),
        };
        Show(bt_tip_confirm, confirm);
        Show(bt_tip_quit, quit);
        ll_auth_tip?.SetActive(authTip);
        ll_auth_switch?.SetActive(authSwitch);
        forceQuitOnDismiss = quits;
    }

    private void OnConfirm()
    {
        if (IsDismissing) return;
        switch (dialogType)
        {
            case e_DialogType.REAL_NAME_REGISTER:
                // Copied now, so the back action does not depend on this notice still living.
                // While it is still up, showLimitTipDialog returns early, as a registration notice
                // does not give way, and closing the form uncovers it again.
                var again = (type: dialogType, restrict: restrictType, title, content, listener: onResultListener);
                RealNameDialog.openRealNameDialog(RealNameDialog.e_DialogStrictType.Cancelable,
                    new RealNameDialog.RealNameCallbackListener(OnRegistered),
                    new BackPressListener(() => showLimitTipDialog(again.type, again.restrict, again.title, again.content, again.listener)));
                return;
            case e_DialogType.DEFAULT:
                onResultListener?.onPositiveButtonClicked();
                break;
            default:
                onResultListener?.onPositiveButtonClicked();
                if (dialogType == e_DialogType.TIME_LIMIT && restrictType == 1) AntiAddictionCore.getInstance().handleExit();
                break;
        }
        dismiss(true);
    }

    private void OnQuit()
    {
        if (IsDismissing) return;
        // Set by Layout for the registration demand and for TIME_LIMIT with restrictType 1; the
        // listener is not called on this way out.
        if (forceQuitOnDismiss)
        {
            // The notice stays until the game has closed.
            AntiAddictionCore.getInstance().handleExit();
            return;
        }
        onResultListener?.onNegativeButtonClicked();
        dismiss(true);
    }

    private void OnSwitch() =>
        RealNameDialog.openRealNameDialog(RealNameDialog.e_DialogStrictType.ByApi, new RealNameDialog.RealNameCallbackListener(OnSwitched), null);

    /// <summary>
    /// The core takes the token, account type and age before the listener is called, so the
    /// listener runs with the new user in place. A failure only shows a toast and leaves the notice
    /// up for another try.
    /// </summary>
    private void OnRegistered(bool isok, RegisterResponseData? answer)
    {
        if (isok && answer != null)
        {
            var core = AntiAddictionCore.getInstance();
            core.saveUserInfo();
            core.syncServerTime(answer.getSrvTime());
            core.resetUserInfo(answer.getToken(), answer.getAccountType(), answer.getAge());
            ZODRoot.showToast(RegisterSuccess + getAccountLabel(answer.getAccountType(), answer.getAge()));
            onResultListener?.onPositiveButtonClicked();
            if (IsAlive) dismiss(true);
            return;
        }
        ZODRoot.showToast(FailureText(answer, "无法完成实名认证，请检查证件号。"));
    }

    private void OnSwitched(bool isok, RegisterResponseData? answer)
    {
        if (isok && answer != null)
        {
            AntiAddictionCore.getInstance().resetUserInfo(answer.getToken(), answer.getAccountType(), answer.getAge());
            var label = getAccountLabel(answer.getAccountType(), answer.getAge());
            // Both tests must pass. Type 0 with age 20 closes the notice; type 4 with age 0 is
            // labelled adult yet the notice stays, as it does for type 0 with age 15. The listener
            // is not called either way.
            if (label == "成年人用户" && answer.getAge() >= 18)
            {
                ZODRoot.showToast("实名认证成功，\n当前帐号为" + label);
                if (IsAlive) dismiss(true);
                return;
            }
            ZODRoot.showToast("实名认证成功。");
            if (IsAlive) Layout();
            return;
        }
        ZODRoot.showToast(FailureText(answer, "无法完成实名认证，请稍后重试。"));
    }

    /// <summary>
    /// No answer at all gives NoAnswer; a message of blanks trims to empty and falls back to the
    /// caller's text.
    /// </summary>
    private static string FailureText(RegisterResponseData? answer, string withoutMessage)
    {
        if (answer == null) return NoAnswer;
        var message = answer.getMsg()?.Trim();
        return string.IsNullOrEmpty(message) ? withoutMessage : message;
    }

    /// <summary>What the toast calls the account of a registration answer.</summary>
    public static string getAccountLabel(int accountType, int age) => accountType switch
    {
        0 when age == 0 => "未认证用户",
        0 when age < 8 => "8岁以下未成年用户",
        0 when age < 16 => "16岁以下未成年用户",
        0 when age < 18 => "18岁以下未成年用户",
        0 => "成年人用户",
        1 => "8岁以下未成年用户",
        2 => "16岁以下未成年用户",
        3 => "18岁以下未成年用户",
        4 => "成年人用户",
        _ => "",
    };

    private static void Rebind(Button? button, Action action)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    /// <summary>
    /// Null hides the button, while an empty label keeps it visible with no text.
    /// </summary>
    private static void Show(Button? button, string? label)
    {
        if (button == null) return;
        button.Object.SetActive(label != null);
        if (label != null) Marker(button)?.setText(label);
    }

    private static UIMarker? Marker(Button? button) => button?.Object.Get<UIMarker>();
}
