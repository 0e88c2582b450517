using Bakery.Engine.Objects;

namespace Bakery.Game.Data.Localization;

/// <summary>A container whose children are named by language code: only the current language's child shows.</summary>
public sealed class LocalizeObject : Component
{
    /// <summary>The language last shown; "" until the first reload.</summary>
    public string sCode { get; private set; } = "";

    protected override void FirstFrame() => Object.Tag = LocalizeText.Tag;

    protected override void Enabled()
    {
        if (sCode != CurrentLanguage.Code)
            Reload();
    }

    /// <summary>Hides every child, then shows the one named by the current language, when there is one.</summary>
    public void Reload()
    {
        sCode = CurrentLanguage.Code;
        foreach (var child in Object.Children)
            child.SetActive(child.Name == sCode);
    }
}
