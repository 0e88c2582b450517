using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;
using Bakery.Engine.UI;

namespace com.vantro.tnaddiction.view;

/// <summary>
/// The kit's own canvas, above everything of the game: the dimming shadow, the dialog and alert layers, the
/// progress-wait layer, the toasts, the count-down tip and the remaining-time label. Made on first use from
/// the template "ZODCanvas"; it survives scene changes until <see cref="ByeBye"/>.
/// </summary>
public sealed class ZODRoot : Component
{
    public const string ResourcePath = "ZODCanvas";

    private static ZODRoot? m_Instance;

    private int _copies;

    public SceneObject? m_ShadowLayer;
    public SceneObject? m_ProgressWaitLayer;
    public SceneObject? m_LayerDialogView;
    public SceneObject? m_LayerAlertView;
    public SceneObject? m_LayerToastView;
    public LimitTipDialog? m_LimitTipDialogTemplate;
    public RealNameDialog? m_RealNameDialogTemplate;
    public AlertDialog? m_AlertDialogTemplate;
    public ToastView? m_ToastViewTemplate;
    public PopCountTimeTipView? m_PopCountTimeTipView;
    public Label? m_LabelCountDown;

    public SceneObject LayerDialogView => m_LayerDialogView!;
    public LimitTipDialog LimitTipDialogTemplate => m_LimitTipDialogTemplate!;
    public RealNameDialog RealNameDialogTemplate => m_RealNameDialogTemplate!;

    /// <summary>The live canvas, if there is one, without making it.</summary>
    public static ZODRoot? Live => m_Instance is { IsAlive: true } live ? live : null;

    public static ZODRoot GetInstance()
    {
        if (Live is { } live) return live;
        var world = World.Current ?? throw new InvalidOperationException("The kit's canvas needs a running world.");
        if (world.FindFirst<ZODRoot>() is { IsAlive: true } found)
        {
            world.Scenes.KeepAcrossScenes(found.Object);
            return m_Instance = found;
        }
        var copy = world.Templates.Instantiate(ResourcePath)
            ?? throw new InvalidOperationException($"No template \"{ResourcePath}\".");
        copy.Name = ResourcePath;
        return m_Instance = copy.Get<ZODRoot>()!;
    }

    protected override void Created()
    {
        m_Instance = this;
        World.Scenes.KeepAcrossScenes(Object);
        ShadowOff();
        m_PopCountTimeTipView?.Object.SetActive(false);
    }

    public void showProgressLayer(bool b)
    {
        if (b) EngineLog.Warning("showProgressLayer");
        m_ProgressWaitLayer?.SetActive(b);
    }

    public bool isProgressShowing() => m_ProgressWaitLayer?.ActiveSelf == true;

    public void ByeBye()
    {
        if (m_Instance == this) m_Instance = null;
        Object.Destroy();
    }

    /// <summary>Numbers the dialogs made on this canvas, 1 on.</summary>
    public int NextCopyNumber() => ++_copies;

    public void AddView(BaseDialog b) => b.Object.SetParent(m_LayerDialogView, keepWorldPosition: false);

    /// <summary>The shadow stays while any dialog of the dialog layer is not dismissing; it also takes every tap meant for the game.</summary>
    public void UpdateLayers()
    {
        if (m_LayerDialogView == null) return;
        foreach (var child in m_LayerDialogView.Children)
        {
            if (child.IsAlive && child.Get<BaseDialog>() is { IsDismissing: false })
            {
                ShadowOn();
                return;
            }
        }
        ShadowOff();
    }

    internal static void UpdateLayersIfAlive() => Live?.UpdateLayers();

    public void ShadowOn() => m_ShadowLayer?.SetActive(true);

    public void ShadowOff() => m_ShadowLayer?.SetActive(false);

    public bool isCountDownShowing() => m_LabelCountDown?.Object.ActiveInHierarchy == true;

    public bool isShadowOn() => m_ShadowLayer?.ActiveSelf == true;

    public static void showToast(string text) => GetInstance().showToastView(text);

    public ToastView showToastView(string text)
    {
        var copy = SceneObject.Copy(m_ToastViewTemplate!.Object, m_LayerToastView);
        copy.Name = "ToastView";
        copy.LocalPosition = default;
        var toast = copy.Get<ToastView>()!;
        toast.setup(text);
        toast.show();
        return toast;
    }

    public AlertDialog showAlertDialog(string title, string message, string bt1, string bt2, Action? onPositiveClicked, Action? onNegativeClicked)
    {
        var copy = SceneObject.Copy(m_AlertDialogTemplate!.Object, m_LayerAlertView);
        copy.Name = "AlertDialog";
        var alert = copy.Get<AlertDialog>()!;
        alert.setup(title, message, bt1, bt2, onPositiveClicked, onNegativeClicked);
        alert.show();
        return alert;
    }

    public void updatePopupTip(string title, string text)
    {
        if (m_PopCountTimeTipView is not { } tip) return;
        if (!tip.Object.ActiveSelf) tip.Object.SetActive(true);
        if (string.IsNullOrEmpty(text))
        {
            dismissCountTimePop();
            return;
        }
        tip.updatePopupTip(title, text);
    }

    public void popupTipAnimate() => m_PopCountTimeTipView?.popupTipAnimate();

    public void dismissCountTimePop() => m_PopCountTimeTipView?.Object.SetActive(false);

    public static void updateCountDownTips(int secondsLeft)
    {
        EngineLog.Info("updateCountDownTips:" + secondsLeft);
        if (GetInstance().m_LabelCountDown is not { } label) return;
        // The label sits on its own backing, which shows and hides with it.
        (label.Object.Parent ?? label.Object).SetActive(secondsLeft > 0);
        if (secondsLeft > 0) label.Text = CountDownText(secondsLeft);
    }

    /// <summary>Seconds in the last two minutes, whole minutes rounded down before.</summary>
    public static string CountDownText(int secondsLeft) =>
        "距防沉迷下线还剩:" + (secondsLeft <= 120 ? secondsLeft + "秒" : secondsLeft / 60 + "分钟");
}
