using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Cover;

/// <summary>
/// The cover's confirm dialog: a text, an optional thumbnail, a closing button and, when it has a label,
/// a confirming one. Yes runs the action at most once per 0.4 s; in the one-button form the single
/// button runs it. The scene binds each button to close the dialog too.
/// </summary>
public sealed class PopCheck : Component
{
    public const float YesLock = 0.4f;
    public const float RowHidden = 0.05f;

    /// <summary>True while the confirm dialog is shown; quick popups stay open while it is.</summary>
    public static bool Snow { get; set; }

    public SceneObject? img_Thumbnail { get; set; }
    public SceneObject? txt_Description { get; set; }
    public SceneObject? gButtonPanel { get; set; }
    public SceneObject? g_Yes { get; set; }
    public SceneObject? g_No { get; set; }

    public Action? action { get; private set; }

    /// <summary>Yes fired and the 0.4 s lock has not run out.</summary>
    public bool Tap { get; private set; }

    /// <summary>Each button closes the dialog before it acts, so an action may open the dialog again.</summary>
    protected override void Created()
    {
        DialogParts.OnClick(g_Yes, () => { Object.SetActive(false); Tap_YesButton(); });
        DialogParts.OnClick(g_No, () => { Object.SetActive(false); Tap_NoButton(); });
    }

    protected override void Enabled()
    {
        Tap = false;
        Snow = true;
    }

    protected override void Disabled()
    {
        Tap = false;
        Snow = false;
    }

    public void Send(Action? _action, string _sDescription, string _sNo, string _sYes)
    {
        if (_action is null && !string.IsNullOrEmpty(_sYes))
            EngineLog.Warning($"Confirm dialog \"{_sDescription}\" has a yes button but no action: yes only closes it.");
        Fill(_action, _sDescription, _sNo, _sYes, null);
    }

    public void Send(Action? _action, string _sDescription, string _sNo, string _sYes, Sprite? _sp)
    {
        if (_action is null && !string.IsNullOrEmpty(_sYes))
            EngineLog.Warning($"Confirm dialog \"{_sDescription}\" has a yes button but no action: yes only closes it.");
        Fill(_action, _sDescription, _sNo, _sYes, _sp);
    }

    public void Send(Action? _action, string _sDescription, string _sNo) => Fill(_action, _sDescription, _sNo, "", null);

    public void Send(Action? _action, string _sDescription, string _sNo, Sprite? _sp) => Fill(_action, _sDescription, _sNo, "", _sp);

    public void Send(string _sDescription, string _sNo) => Fill(null, _sDescription, _sNo, "", null);

    public void Send(string _sDescription, string _sNo, Sprite? _sp) => Fill(null, _sDescription, _sNo, "", _sp);

    public void Tap_YesButton()
    {
        World.Delays.After(this, ButtonON, YesLock);
        if (Tap) return;
        Tap = true;
        action?.Invoke();
    }

    /// <summary>In the two-button form No only closes; in the one-button form it is the button that acts.</summary>
    public void Tap_NoButton()
    {
        if (g_Yes is { ActiveSelf: true }) return;
        action?.Invoke();
    }

    public void Reload_Button(string _sNo, string _sYes)
    {
        DialogParts.SetButtonText(g_No, _sNo);
        DialogParts.SetButtonText(g_Yes, _sYes);
        g_Yes?.SetActive(!string.IsNullOrEmpty(_sYes));
        ButtonView();
    }

    public void Reload_Description(string _sDescription) => DialogParts.SetText(txt_Description, _sDescription);

    public void Reload_Thumbnail(Sprite? _sp)
    {
        if (img_Thumbnail is null) return;
        img_Thumbnail.SetActive(_sp is not null);
        if (_sp is null) return;
        var image = img_Thumbnail.Get<Image>();
        if (image is null) return;
        image.Sprite = _sp;
        image.SetNativeSize();
    }

    /// <summary>Hides the button row for a moment, so a refill never shows the old buttons.</summary>
    public void ButtonView()
    {
        gButtonPanel?.SetActive(false);
        World.Delays.Cancel(this, ShowButtonRow);
        World.Delays.After(this, ShowButtonRow, RowHidden);
    }

    public void ButtonON() => Tap = false;

    private void ShowButtonRow() => gButtonPanel?.SetActive(true);

    private void Fill(Action? _action, string _sDescription, string _sNo, string _sYes, Sprite? _sp)
    {
        action = _action;
        Reload_Button(_sNo, _sYes);
        Reload_Description(_sDescription);
        Reload_Thumbnail(_sp);
    }
}
