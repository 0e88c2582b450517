using Bakery.Engine.Objects;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// A container of language variants: Japanese, the two Chinese scripts and Korean have their own; English
/// and every other language show the English one.
/// </summary>
public sealed class LocalizeObjectSelect : Component
{
    public SceneObject? en { get; set; }
    public SceneObject? jp { get; set; }
    public SceneObject? ch_cn { get; set; }
    public SceneObject? ch_tw { get; set; }
    public SceneObject? ko { get; set; }

    protected override void FirstFrame() => Object.Tag = LocalizeText.Tag;

    protected override void Enabled() => Reload();

    public void Reload()
    {
        AllChilledShow(false);
        PrivacyPolicy(CurrentLanguage.Code);
    }

    /// <summary>Shows the variant of <paramref name="code"/>.</summary>
    public void PrivacyPolicy(string code)
    {
        var variant = code switch
        {
            LanguageCodes.Japanese => jp,
            LanguageCodes.SimplifiedChinese => ch_cn,
            LanguageCodes.TraditionalChinese => ch_tw,
            LanguageCodes.Korean => ko,
            _ => en,
        };
        variant?.SetActive(true);
    }

    private void AllChilledShow(bool show)
    {
        foreach (var child in Object.Children)
            child.SetActive(show);
    }
}
