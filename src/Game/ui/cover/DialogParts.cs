using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Localization;

namespace Bakery.Game.UI.Cover;

/// <summary>Label setters of the dialogs, which tolerate a part left out of the scene.</summary>
internal static class DialogParts
{
    /// <summary>Callers pass text in the current language, so the label takes that language's font.</summary>
    public static void SetText(SceneObject? target, string text)
    {
        var label = target?.Get<Label>();
        if (label is null) return;
        label.Language = LanguageFont.Current;
        label.Text = text;
    }

    /// <summary>Adds a click listener to the button on the object, if it has one.</summary>
    public static void OnClick(SceneObject? target, Action listener) => target?.Get<Button>()?.OnClick.AddListener(listener);

    /// <summary>The label on a button's child "Text".</summary>
    public static void SetButtonText(SceneObject? button, string text) => SetText(button?.FindChild("Text"), text);
}
