/*
 * Collects a name and an identity number, posts them and hands the outcome to one listener.
 * openRealNameDialog copies the template, stores the mode and listeners, binds the buttons in
 * onCreate and replaces an earlier form. OnSubmit raises the wait layer and posts; OnAnswer or
 * OnFailure lowers it and reports, and of these outcomes only an accepted answer with a valid
 * token makes the form close itself. After a refusal the form stays for another try, so the
 * listener can be called more than once.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using com.vantro.tnaddiction.entity;
using com.vantro.tnaddiction.services;
using com.vantro.tnaddiction.utils;

namespace com.vantro.tnaddiction.view;

/// <summary>
/// The real-name registration form: a name and an identity number, checked here and sent to the kit's server.
/// The two texts live only in the fields and the request: never logged or stored, and cleared when the form goes.
/// </summary>
public sealed class RealNameDialog : BaseDialog
{
    /// <summary>
    /// NotCancelable hides the close button, ForceRealName asks for confirmation before closing,
    /// and Cancelable and ByApi close at once and are treated alike in this class.
    /// </summary>
    public enum e_DialogStrictType
    {
        ForceRealName = 0,
        Cancelable = 1,
        NotCancelable = 2,
        ByApi = 3,
    }

    public interface IRealNameCallbackListener
    {
        void OnCallback(bool isok, RegisterResponseData? responseData);
    }

    public sealed class RealNameCallbackListener(Action<bool, RegisterResponseData?>? callback) : IRealNameCallbackListener
    {
        public void OnCallback(bool isok, RegisterResponseData? responseData) => callback?.Invoke(isok, responseData);
    }

    public const string Tip = "根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》，游戏用户账号需要实名注册和登录，请登记实名认证信息。";
    public const string InvalidInput = "请输入有效姓名";

    /// <summary>The longest name taken; the field holds a little more so a long paste reads as too long, not cut to fit.</summary>
    public const int MaxNameLength = 30;

    /// <summary>
    /// Weak, so it does not itself keep a closed form in memory; Current also checks IsAlive, since
    /// a destroyed form may not be collected yet.
    /// </summary>
    private static WeakReference<RealNameDialog>? lastForm;

    public Button? bt_sumbit;
    public Button? bt_close;
    public Button? bt_back;
    public Label? tv_title;
    public InputField? et_name;
    public InputField? et_identify;
    public Label? tv_tip;
    public SceneObject? m_waitLayer;

    public IRealNameCallbackListener? onResultListener;
    public IBackPressListener? backPressListener;
    public e_DialogStrictType strict;

    /// <summary>The form opened last, while it lives.</summary>
    public static RealNameDialog? Current =>
        lastForm != null && lastForm.TryGetTarget(out var form) && form.IsAlive ? form : null;

    public static RealNameDialog openRealNameDialog(e_DialogStrictType forceStrict, IRealNameCallbackListener? onResultListener) =>
        openRealNameDialog(forceStrict, onResultListener, null);

    public static RealNameDialog openRealNameDialog(e_DialogStrictType forceStrict, IRealNameCallbackListener? onResultListener, IBackPressListener? backPressListener)
    {
        var root = ZODRoot.GetInstance();
        var copy = SceneObject.Copy(root.RealNameDialogTemplate.Object, root.LayerDialogView);
        copy.Name = "RealNameDialog_" + root.NextCopyNumber();
        var form = copy.Get<RealNameDialog>()!;
        root.AddView(form);
        copy.SetActive(true);
        form.strict = forceStrict;
        form.onResultListener = onResultListener;
        form.backPressListener = backPressListener;
        form.onCreate();
        form.show();
        // Must come before lastForm changes, since Current reads it. The new form is already in
        // the dialog layer, so the shadow stays on while the earlier one goes; the earlier form's
        // listener is not told.
        if (Current is { } earlier && earlier.Object.ActiveInHierarchy) earlier.dismiss(false);
        lastForm = new WeakReference<RealNameDialog>(form);
        return form;
    }

    public void setup(e_DialogStrictType forceStrict, IRealNameCallbackListener? listener) => setup(forceStrict, listener, null);

    public void setup(e_DialogStrictType forceStrict, IRealNameCallbackListener? listener, IBackPressListener? backListener)
    {
        strict = forceStrict;
        onResultListener = listener;
        backPressListener = backListener;
        onCreate();
    }

    public void SetWait(bool wait) => m_waitLayer?.SetActive(wait);

    public bool IsWaiting => m_waitLayer?.ActiveSelf == true;

    /// <summary>
    /// Clears without notifying, so that no change handler runs while the form is being torn down.
    /// </summary>
    protected override void Destroyed()
    {
        et_name?.SetTextWithoutNotify("");
        et_identify?.SetTextWithoutNotify("");
    }

    private void onCreate()
    {
        SetWait(false);
        if (bt_back != null)
        {
            bt_back.OnClick.RemoveAllListeners();
            bt_back.Object.SetActive(backPressListener != null);
            bt_back.OnClick.AddListener(() =>
            {
                // The back listener runs while the form still stands; going back sends nothing to
                // onResultListener.
                backPressListener?.onBack();
                dismiss(true);
            });
        }
        if (bt_close != null)
        {
            bt_close.OnClick.RemoveAllListeners();
            // Back takes the place of close: with a back listener the close button is hidden.
            // NotCancelable without a back listener shows neither button, so the player gets out
            // by an accepted registration.
            var closable = strict != e_DialogStrictType.NotCancelable && backPressListener == null;
            bt_close.Object.SetActive(closable);
            if (closable) bt_close.OnClick.AddListener(OnClose);
        }
        if (bt_sumbit != null)
        {
            bt_sumbit.OnClick.RemoveAllListeners();
            bt_sumbit.OnClick.AddListener(OnSubmit);
        }
        if (tv_tip != null) tv_tip.Text = Tip;
    }

    /// <summary>A name of 2 to 30 characters, each a common ideograph or the middle dot.</summary>
    public static bool IsValidName(string name) => name.Length <= MaxNameLength && UnitUtils.checkRealName(name);

    private void OnSubmit()
    {
        if (IsDismissing || IsWaiting) return;
        var name = (et_name?.Text ?? "").Trim();
        var number = (et_identify?.Text ?? "").Trim();
        // One message covers a bad name and a bad number, and nothing is sent.
        if (!IsValidName(name) || !UnitUtils.checkIdentify(number))
        {
            ZODRoot.showToast(InvalidInput);
            return;
        }
        // Raised before posting, so an answer that arrives during the call still finds it up and
        // lowers it; meanwhile IsWaiting blocks a second submit.
        SetWait(true);
        HttpService.postHttpRegister(number.ToUpperInvariant(), name, CommonConfig.bundleId,
            new SrvRegisterListener(OnAnswer, OnFailure),
            new SrvMessageListener(CommonConfig.getInstance().updateFromMaps));
    }

    private void OnAnswer(RegisterResponseData? answer)
    {
        // The form may have been destroyed while the request ran; the listener is told all the
        // same.
        if (IsAlive) SetWait(false);
        if (answer == null)
        {
            EngineLog.Warning("postHttpRegister no response result");
            onResultListener?.OnCallback(false, null);
            return;
        }
        if (answer.isIsok() && UserService.validateToken(answer.getToken()))
        {
            EngineLog.Info("postHttpRegister isok");
            onResultListener?.OnCallback(true, answer);
            if (IsAlive) dismiss(true);
            return;
        }
        EngineLog.Warning("postHttpRegister not valid id");
        // An accepted registration without a usable token would leave no user to log in with.
        onResultListener?.OnCallback(false, answer.isIsok() ? RegisterResponseData.createErrorData(HttpService.DataFailure) : answer);
    }

    /// <summary>
    /// A null response tells the listener that no answer came, and LimitTipDialog then shows
    /// NoAnswer; an unreadable answer instead carries its message in error data.
    /// </summary>
    private void OnFailure(string message)
    {
        if (IsAlive) SetWait(false);
        EngineLog.Error("RealNameDialog: postHttpRegister :" + message);
        // An answer the kit could not read is the server's fault, not the network's: say so.
        onResultListener?.OnCallback(false, message == HttpService.DataFailure ? RegisterResponseData.createErrorData(message) : null);
    }

    private void OnClose()
    {
        if (IsDismissing) return;
        if (strict == e_DialogStrictType.ForceRealName)
        {
            // An empty negative action, so the alert keeps its cancel button: cancelling closes only the alert.
            ZODRoot.GetInstance().showAlertDialog("", "确定不进行实名登记吗？", "不登记", "", () =>
            {
                onResultListener?.OnCallback(false, RegisterResponseData.createErrorData("用户已取消"));
                // The form can go while the alert is open or during the callback, so it is checked
                // again.
                if (IsAlive) dismiss(true);
            }, () => { });
            return;
        }
        // Closing counts as a failed registration with no response data.
        onResultListener?.OnCallback(false, null);
        dismiss(true);
    }
}
