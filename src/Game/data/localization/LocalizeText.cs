using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data.Master;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// A text element that shows one row of "inLocalize" in the current language with that language's
/// font. Latin and Cyrillic texts run wider, so outside the four CJK languages the element is one
/// point below its scene size; the smaller size is taken when the element is made and kept.
/// </summary>
public sealed class LocalizeText : Component
{
    /// <summary>The tag of every object whose text or variant follows the language.</summary>
    public const string Tag = "Localize";

    /// <summary>The row id; "" leaves the text empty.</summary>
    public string sData { get; set; } = "";

    /// <summary>The language last shown; "" until the first reload.</summary>
    public string sCode { get; private set; } = "";

    /// <summary>The scene's size less one point, taken when the element was made.</summary>
    public float FontSize { get; private set; }

    public Label? Label { get; private set; }

    /// <summary>
    /// A name or a button's label: it wraps only between its words, so a text without spaces (as Japanese and
    /// Chinese write) shrinks to one line rather than break between its characters. One the scene keeps on one
    /// line stays so.
    /// </summary>
    public bool WrapsAtSpacesOnly { get; set; }

    /// <summary>Whether the scene lets the element wrap, taken at the first reload, once the scene has set it up.</summary>
    private bool? _sceneWraps;

    private bool _taken;

    protected override void Created()
    {
        Object.Tag = Tag;
        Take();
    }

    /// <summary>Takes the element and its size once, also for a reload of an element never shown yet.</summary>
    private void Take()
    {
        if (_taken)
            return;
        _taken = true;
        Label = Object.Get<Label>();
        FontSize = (Label?.FontSize ?? 1) - 1;
    }

    protected override void Enabled()
    {
        if (sCode != CurrentLanguage.Code)
            Reload();
    }

    public void Reload()
    {
        Take();
        sCode = CurrentLanguage.Code;
        if (Label is null)
            return;
        Label.Text = "";
        Label.Language = LanguageFont.Current;
        if (!KeepsSceneSize(sCode))
            Label.FontSize = FontSize;
        if (sData.Length > 0 && J_InLocalize.instance is { } sheet)
            Label.Text = sheet.Key(sData, sCode);
        if (WrapsAtSpacesOnly)
        {
            _sceneWraps ??= Label.Wrap;
            Label.Wrap = _sceneWraps.Value && Label.Text.Contains(' ');
        }
    }

    static bool KeepsSceneSize(string code) =>
        code is LanguageCodes.Japanese or LanguageCodes.SimplifiedChinese or LanguageCodes.TraditionalChinese or LanguageCodes.Korean;
}
