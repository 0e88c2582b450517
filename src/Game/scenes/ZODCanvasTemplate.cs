/*
 * Builds the whole kit canvas in one pass and hands its parts to a ZODRoot component on the root.
 * Build makes the live layers first, then an inactive "Templates" object under which Notice, Form,
 * Alert and Toast each build one view and return its component. Those builders share a few
 * helpers: Dialog for the panel, KitButton for buttons, and Text, which passes each label through
 * KitLook to fix its language and turn markup off. Positions are offsets from the parent's centre,
 * except for the two items that AtTop moves to the upper edge.
 */
using System.Numerics;
using Bakery.Engine.Mathematics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using com.vantro.tnaddiction.view;

namespace Bakery.Game.Scenes;

/// <summary>
/// "ZODCanvas": the anti-addiction kit's canvas, above every canvas of the game. From the back: the shadow, the
/// dialog layer, the alert layer, the progress wait, the toasts, then the count-down tip and label at the top
/// edge; the four dialog templates wait inactive at the end. Its texts are the kit's simplified Chinese in every
/// game language, drawn with that face and never as markup.
/// </summary>
internal static class ZODCanvasTemplate
{
    public const int SortOrder = 5000;
    public const string Language = "zh_cn";
    public const string WaitText = "请稍候…";

    /// <summary>
    /// These sizes bound the offsets used in the builders. NoticeSize is 196 high, so its content
    /// has 98 units above and below the centre; the quit button at -82 with a half-height of 11
    /// reaches -93 and still fits.
    /// </summary>
    private static readonly Vector2 NoticeSize = new(168, 196);
    private static readonly Vector2 FormSize = new(172, 232);
    private static readonly Vector2 AlertSize = new(150, 96);
    private static readonly Vector2 WideButton = new(120, 22);
    private static readonly Vector2 HalfButton = new(66, 22);
    private static readonly Vector2 FieldSize = new(148, 20);
    private static readonly Colour Hint = new(0.55f, 0.42f, 0.3f);
    private static readonly Colour Banner = new(0.2f, 0.13f, 0.06f, 0.92f);

    public static void Build(SceneObject root)
    {
        UiBuild.Canvas(root, SortOrder);
        var shadow = UiBuild.Fill(root, "ShadowLayer", UiBuild.Dim, active: false);
        // The layers are siblings, so the order of creation decides which covers which; moving one
        // of these calls changes the stacking.
        var dialogs = Layer(root, "LayerDialogView");
        var alerts = Layer(root, "LayerAlertView");
        var wait = Wait(root, "ProgressWaitLayer");
        wait.SetActive(false);
        var toasts = Layer(root, "LayerToastView");
        var tip = Tip(root);
        var label = CountDown(root);

        // The templates are hidden by this parent alone: the four views under it stay active
        // themselves. The initializer below builds them before ZODRoot is added, so the component
        // joins the root with its references already filled.
        var templates = new SceneObject(root, "Templates");
        templates.Add(new UiRect()).Stretch();
        templates.SetActive(false);
        root.Add(new ZODRoot
        {
            m_ShadowLayer = shadow,
            m_LayerDialogView = dialogs,
            m_LayerAlertView = alerts,
            m_ProgressWaitLayer = wait,
            m_LayerToastView = toasts,
            m_PopCountTimeTipView = tip,
            m_LabelCountDown = label,
            m_LimitTipDialogTemplate = Notice(templates),
            m_RealNameDialogTemplate = Form(templates),
            m_AlertDialogTemplate = Alert(templates),
            m_ToastViewTemplate = Toast(templates),
        });
    }

    private static SceneObject Layer(SceneObject root, string name)
    {
        var layer = new SceneObject(root, name);
        layer.Add(new UiRect()).Stretch();
        return layer;
    }

    /// <summary>A dimmed cover that takes every tap, with the wait text on a panel.</summary>
    private static SceneObject Wait(SceneObject parent, string name)
    {
        // The cover is returned active, and the caller decides whether it starts hidden, as Build
        // does for its own.
        var cover = UiBuild.Fill(parent, name, UiBuild.Dim);
        var box = UiBuild.Box(cover, "Window", new Vector2(110, 36), Vector2.Zero, UiBuild.Cream);
        UiBuild.OneLine(Text(box, "Text", WaitText, new Vector2(96, 20), Vector2.Zero, 10f));
        return cover;
    }

    private static PopCountTimeTipView Tip(SceneObject root)
    {
        var tip = UiBuild.Box(root, "PopCountTimeTipView", new Vector2(176, 34), Vector2.Zero, UiBuild.Cream);
        AtTop(tip, -22);
        tip.Add<Button>();
        var text = Text(tip, "Text", "", new Vector2(164, 28), Vector2.Zero, 8f);
        return tip.Add(new PopCountTimeTipView { m_title = text });
    }

    /// <summary>
    /// Returns the label, but what is switched off is the pill around it. To show the count-down
    /// the label's parent must be activated; activating the label alone leaves it hidden.
    /// </summary>
    private static Label CountDown(SceneObject root)
    {
        var pill = UiBuild.Box(root, "LabelCountDown", new Vector2(112, 16), Vector2.Zero, Banner);
        // The tip is centred 22 units under the edge and this pill 62, so with half-heights of 17
        // and 8 a gap of 15 stays between them and both can show at once.
        AtTop(pill, -62);
        Backing(pill);
        var label = UiBuild.OneLine(Text(pill, "Text", "", new Vector2(102, 12), Vector2.Zero, 8f));
        label.Colour = Colour.White;
        pill.SetActive(false);
        return label;
    }

    private static LimitTipDialog Notice(SceneObject templates)
    {
        var notice = Dialog(templates, "LimitTipDialog", NoticeSize);
        var title = UiBuild.OneLine(Text(notice, "tv_title", "", new Vector2(150, 18), new Vector2(0, 82), 12f));
        var content = Text(notice, "tv_content", "", new Vector2(150, 96), new Vector2(0, 22), 8f);
        content.Alignment = Alignment.UpperLeft;
        var authTip = Text(notice, "ll_auth_tip", "未成年人须完成实名认证后方可进入游戏。", new Vector2(150, 14), new Vector2(0, -34), 7f);
        authTip.Colour = Hint;
        // The hint, the switch button and the bubble share one row, at -34, -32 and -34. Only the
        // button starts active; showing another along with it would draw them over each other.
        authTip.Object.SetActive(false);
        var authSwitch = KitButton(notice, "ll_auth_switch", "已成年？重新实名认证", new Vector2(120, 20), new Vector2(0, -32), "cream");
        Small(authSwitch, 8f);
        authSwitch.Add<ViewClickListener>();
        var bubble = Text(notice, "ll_bubble_popup", "", new Vector2(150, 14), new Vector2(0, -34), 7f).Object;
        bubble.SetActive(false);
        var confirm = KitButton(notice, "bt_tip_confirm", "确定", WideButton, new Vector2(0, -56), "green");
        var quit = KitButton(notice, "bt_tip_quit", "我知道了", WideButton, new Vector2(0, -82), "orange");
        return notice.Add(new LimitTipDialog
        {
            bt_tip_confirm = confirm.Get<Button>(), bt_tip_quit = quit.Get<Button>(), tv_title = title, tv_content = content,
            ll_auth_tip = authTip.Object, ll_auth_switch = authSwitch, ll_bubble_popup = bubble,
        });
    }

    private static RealNameDialog Form(SceneObject templates)
    {
        var form = Dialog(templates, "RealNameDialog", FormSize);
        var title = UiBuild.OneLine(Text(form, "tv_title", "实名认证", new Vector2(120, 18), new Vector2(0, 100), 12f));
        var back = KitButton(form, "bt_back", "返回", new Vector2(38, 20), new Vector2(-60, 100), "cream");
        Small(back, 9f);
        var close = KitButton(form, "bt_close", "关闭", new Vector2(38, 20), new Vector2(60, 100), "cream");
        Small(close, 9f);
        var tip = Text(form, "tv_tip", "", new Vector2(154, 60), new Vector2(0, 52), 7.5f);
        tip.Alignment = Alignment.UpperLeft;
        var name = Field(form, "et_name", "请输入真实姓名", new Vector2(0, 8));
        var number = Field(form, "et_identify", "请输入身份证号码", new Vector2(0, -20));
        var submit = KitButton(form, "bt_sumbit", "提交", WideButton, new Vector2(0, -56), "green");
        // Made after the fields and buttons so that it lies over them.
        var wait = Wait(form, "m_waitLayer");
        return form.Add(new RealNameDialog
        {
            bt_sumbit = submit.Get<Button>(), bt_close = close.Get<Button>(), bt_back = back.Get<Button>(), tv_title = title,
            et_name = name, et_identify = number, tv_tip = tip, m_waitLayer = wait,
        });
    }

    private static AlertDialog Alert(SceneObject templates)
    {
        var alert = Dialog(templates, "AlertDialog", AlertSize);
        var title = UiBuild.OneLine(Text(alert, "tv_title", "", new Vector2(130, 16), new Vector2(0, 32), 11f));
        var message = Text(alert, "tv_message", "", new Vector2(130, 34), new Vector2(0, 6), 9f);
        // Two buttons 66 wide at 36 and -36 span 3 to 69 and -69 to -3, which leaves 6 units
        // between them and 6 to each side of the 150-wide panel.
        var confirm = KitButton(alert, "bt_confirm", "确定", HalfButton, new Vector2(36, -30), "orange");
        var cancel = KitButton(alert, "bt_cancel", "取消", HalfButton, new Vector2(-36, -30), "green");
        return alert.Add(new AlertDialog
        {
            tv_title = title, tv_message = message, bt_confirm = confirm.Get<Button>(), bt_cancel = cancel.Get<Button>(),
        });
    }

    private static ToastView Toast(SceneObject templates)
    {
        var toast = UiBuild.Box(templates, "ToastView", new Vector2(160, 40), new Vector2(0, -90), Banner);
        // The text area is 34 high and may hold several lines, so the panel art is asked for
        // instead of the one-line pill.
        Backing(toast, MainArt.Panel);
        var text = Text(toast, "tv_title", "", new Vector2(150, 34), Vector2.Zero, 9f);
        text.Colour = Colour.White;
        return toast.Add(new ToastView { tv_title = text });
    }

    /// <summary>A panel of the game's art, centred, with a transparency group for its fades.</summary>
    private static SceneObject Dialog(SceneObject parent, string name, Vector2 size)
    {
        var dialog = UiBuild.Box(parent, name, size, Vector2.Zero, UiBuild.Cream);
        dialog.Add<TransparencyGroup>();
        return dialog;
    }

    /// <summary>
    /// The button is made with an empty text because its label does not come through Text; KitLook
    /// sets language and markup first, and only then is the text written. The label is found by the
    /// child name "Text", which Small relies on too. UIMarker keeps a reference to the same label.
    /// </summary>
    private static SceneObject KitButton(SceneObject parent, string name, string text, Vector2 size, Vector2 at, string face)
    {
        var button = UiBuild.Button(parent, name, "", size, at);
        UiBuild.Faced(button, face);
        var label = button.FindChild("Text")!.Get<Label>()!;
        KitLook(UiBuild.OneLine(label)).Text = text;
        button.Add(new UIMarker { m_Labeltext = label });
        return button;
    }

    /// <summary>
    /// The game's pill (one line) or panel, darkened, behind a light text that must read over any screen; it lets
    /// taps through.
    /// </summary>
    private static void Backing(SceneObject box, Sprite? sprite = null)
    {
        var image = box.Get<Image>()!;
        // The art given wins, then the pill. When neither is loaded the box keeps its plain image,
        // and the colour it was built with stays in each case, so the light text still has a dark
        // ground.
        if ((sprite ?? MainArt.Pill) is { } art)
        {
            image.Sprite = art;
            image.Type = ImageType.Sliced;
        }
        image.ReceivesPointer = false;
    }

    /// <summary>A secondary button: a brown label, smaller than an action's.</summary>
    private static void Small(SceneObject button, float fontSize)
    {
        var label = button.FindChild("Text")!.Get<Label>()!;
        label.Colour = UiBuild.Brown;
        label.FontSize = fontSize;
        // The lower limit is worked out again from the new size; otherwise it would still belong
        // to the size the label had before.
        label.MinFontSize = fontSize * UiBuild.OneLineMinShare;
    }

    /// <summary>
    /// Hint and typed text get the same rectangle and left alignment, so typing starts where the
    /// hint stood. The rectangle is 148 - 8 = 140 by 20 - 4 = 16, a margin of 4 at the sides and 2
    /// above and below.
    /// </summary>
    private static InputField Field(SceneObject parent, string name, string placeholder, Vector2 at)
    {
        var box = UiBuild.Box(parent, name, FieldSize, at, Colour.White);
        var hint = UiBuild.OneLine(Text(box, "Placeholder", placeholder, FieldSize - new Vector2(8, 4), Vector2.Zero, 9f));
        hint.Colour = Hint;
        hint.Alignment = Alignment.MiddleLeft;
        var text = UiBuild.OneLine(Text(box, "Text", "", FieldSize - new Vector2(8, 4), Vector2.Zero, 9f));
        text.Alignment = Alignment.MiddleLeft;
        return box.Add(new InputField { TextLabel = text, Placeholder = hint, CharacterLimit = 64 });
    }

    private static Label Text(SceneObject parent, string name, string text, Vector2 size, Vector2 at, float fontSize) =>
        KitLook(UiBuild.Text(parent, name, text, size, at, fontSize));

    /// <summary>
    /// Changes the label in place and returns it for chaining. With markup off, a typed or supplied
    /// text containing angle brackets shows as written instead of being read as tags.
    /// </summary>
    private static Label KitLook(Label label)
    {
        label.Language = Language;
        label.RichText = false;
        return label;
    }

    /// <summary>
    /// Replaces the position given when the box was built. Both anchors are the same point, so the
    /// box keeps its size, and y counts from the parent's top edge: negative values go down.
    /// </summary>
    private static void AtTop(SceneObject obj, float y)
    {
        var rect = obj.Get<UiRect>()!;
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.AnchoredPosition = new Vector2(0, y);
    }
}
