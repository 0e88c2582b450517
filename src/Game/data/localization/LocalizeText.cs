using Bakery.Game.Data.Master;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// A text element that shows one row of "inLocalize" in the current language with that language's
/// font. Latin and Cyrillic texts run wider, so outside the four CJK languages the element is one
/// point below its scene size; the smaller size is taken when the element is made and kept.
/// </summary>
public sealed class LocalizeText
{
    public LocalizeText(string sData, float sceneFontSize)
    {
        this.sData = sData;
        FontSize = sceneFontSize - 1;
        Size = sceneFontSize;
    }

    public string sData { get; set; }

    /// <summary>The language last shown; "" until the first reload.</summary>
    public string sCode { get; private set; } = "";

    /// <summary>The scene's size less one point, taken when the element was made.</summary>
    public float FontSize { get; }

    /// <summary>The size the label draws with.</summary>
    public float Size { get; private set; }

    public string Text { get; private set; } = "";

    public string? Font { get; private set; }

    public void OnEnable()
    {
        if (sCode != CurrentLanguage.Code)
            Reload();
    }

    public void Reload()
    {
        sCode = CurrentLanguage.Code;
        Text = "";
        Font = M_Localize.instance?.LanguageFont;
        if (!KeepsSceneSize(sCode))
            Size = FontSize;
        if (sData.Length > 0 && J_InLocalize.instance is { } sheet)
            Text = sheet.Key(sData, sCode);
    }

    static bool KeepsSceneSize(string code) =>
        code is LanguageCodes.Japanese or LanguageCodes.SimplifiedChinese or LanguageCodes.TraditionalChinese or LanguageCodes.Korean;
}
