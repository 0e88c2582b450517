/*
 * Fills the popup's two labels from its argument each time it is enabled, so the argument has to
 * be in place before the popup is activated.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>The simple popup: shows the argument's "Text" and labels its close button with "CloseButton".</summary>
public sealed class PopupSimpleView : Component
{
    public SceneObject? txt_Text { get; set; }
    public SceneObject? txt_CloseButton { get; set; }

    protected override void Enabled()
    {
        var values = PopupArgument.Of(this);
        if (values is null) return;
        // Without a value or a label the text stays as it was, and the button is still handled.
        if (PopupArgument.Read<string>(values, PlugPopupSimple.TextKey, this) is { } text && txt_Text?.Get<Label>() is { } body)
            body.Text = text;
        if (PopupArgument.Read<string>(values, PlugPopupSimple.CloseButtonKey, this) is { } close
            && txt_CloseButton?.Get<Label>() is { } label)
            label.Text = close;
    }
}
