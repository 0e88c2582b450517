/*
 * Fills an item detail panel's name, text and icon through Send, which never changes whether the
 * panel is shown.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Panels;

/// <summary>The item detail panel: callers turn it on, then fill it.</summary>
public sealed class PopItemView : Component
{
    public SceneObject? txt_Name { get; set; }
    public SceneObject? txt_Text { get; set; }
    public SceneObject? img_Icon { get; set; }

    public void Send(Sprite? sprite, string _title, string _text)
    {
        // A slot left unset, or without its Label, is skipped silently; the other two are still
        // filled.
        if (txt_Name?.Get<Label>() is { } name) name.Text = _title;
        if (txt_Text?.Get<Label>() is { } text) text.Text = _text;
        if (img_Icon?.Get<Image>() is { } icon) icon.Sprite = sprite;
    }
}
