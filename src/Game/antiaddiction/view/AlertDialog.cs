/*
 * Fills an alert copied from the canvas template and binds its two buttons to the caller's
 * actions. ZODRoot.showAlertDialog calls setup on the new copy and then show, which BaseDialog
 * supplies along with the fade and the destruction. Either button runs its action first and then
 * dismisses the alert.
 */
using Bakery.Engine.UI;

namespace com.vantro.tnaddiction.view;

/// <summary>
/// A small confirmation: title, message, a confirm button labelled by the caller and a cancel button with the
/// template's label, hidden when there is no negative action.
/// </summary>
public sealed class AlertDialog : BaseDialog
{
    public Label? tv_title;
    public Label? tv_message;
    public Button? bt_confirm;
    public Button? bt_cancel;

    public string m_title = "";
    public string m_message = "";
    public string m_bt1 = "";
    public string m_bt2 = "";
    public Action? m_onPositiveClicked;
    public Action? m_onNegativeClicked;

    public void setup(string? title, string? message, string? bt1, string? bt2, Action? onPositiveClicked, Action? onNegativeClicked)
    {
        m_title = title ?? "";
        m_message = message ?? "";
        m_bt1 = bt1 ?? "";
        m_bt2 = bt2 ?? "";
        m_onPositiveClicked = onPositiveClicked;
        m_onNegativeClicked = onNegativeClicked;
        // The action decides whether cancel shows, not its label: an empty lambda keeps the
        // button, null hides it.
        bt_cancel?.Object.SetActive(onNegativeClicked != null);
        if (tv_title != null) tv_title.Text = m_title;
        if (tv_message != null) tv_message.Text = m_message;
        bt_confirm?.Object.Get<UIMarker>()?.setText(m_bt1);
        // Clearing first keeps a second setup from leaving two handlers that would run the action
        // twice.
        bt_confirm?.OnClick.RemoveAllListeners();
        bt_confirm?.OnClick.AddListener(() =>
        {
            m_onPositiveClicked?.Invoke();
            dismiss(true);
        });
        bt_cancel?.OnClick.RemoveAllListeners();
        bt_cancel?.OnClick.AddListener(() =>
        {
            m_onNegativeClicked?.Invoke();
            dismiss(true);
        });
    }
}
