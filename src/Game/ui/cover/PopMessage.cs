using Bakery.Engine.Objects;

namespace Bakery.Game.UI.Cover;

/// <summary>The cover's message dialog: a title, a text and one closing button.</summary>
public sealed class PopMessage : Component
{
    public SceneObject? txt_Title { get; set; }
    public SceneObject? txt_Description { get; set; }
    public SceneObject? g_No { get; set; }
    public SceneObject? g_Yes { get; set; }

    /// <summary>The one button only closes the dialog.</summary>
    protected override void Created() => DialogParts.OnClick(g_No, () => Object.SetActive(false));

    public void Send(string _sTitle, string _sDescription, string _sNo)
    {
        g_Yes?.SetActive(false);
        DialogParts.SetButtonText(g_No, _sNo);
        DialogParts.SetText(txt_Title, _sTitle);
        DialogParts.SetText(txt_Description, _sDescription);
    }
}
