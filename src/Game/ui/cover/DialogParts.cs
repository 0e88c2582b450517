using Bakery.Engine.Objects;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.UI.Cover;

/// <summary>Label setters of the dialogs, which tolerate a part left out of the scene.</summary>
internal static class DialogParts
{
    public static void SetText(SceneObject? target, string text)
    {
        var label = target?.Get<ILabel>();
        if (label is not null) label.Text = text;
    }

    /// <summary>The label on a button's child "Text".</summary>
    public static void SetButtonText(SceneObject? button, string text) => SetText(button?.FindChild("Text"), text);
}
