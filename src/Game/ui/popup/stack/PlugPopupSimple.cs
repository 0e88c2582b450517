using Bakery.Engine.Objects;
using Bakery.Game.Data.Localization;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>Opens the stock simple popup, a text and a close button, with the "Scale" pop and no menu.</summary>
public sealed class PlugPopupSimple : Component
{
    public const string TextKey = "Text";
    public const string CloseButtonKey = "CloseButton";
    public const string Animation = "Scale";

    public SceneObject? PopupSimple { get; set; }

    public void Open(object? _obj) => Object.Get<PopupManagerSystem>()?.Open(_obj, PopupSimple, Animation, null);

    /// <summary>The close label is the player's language, not a fixed one.</summary>
    public void Open(string _str) => Open(new Dictionary<string, object>
    {
        [TextKey] = _str,
        [CloseButtonKey] = L10N.Key("Close"),
    });
}
