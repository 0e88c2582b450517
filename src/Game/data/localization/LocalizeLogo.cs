using Bakery.Engine.Objects;

namespace Bakery.Game.Data.Localization;

/// <summary>
/// The title logo: the Japanese logo while the game is in Japanese, the international one in every other
/// language, switching with the language.
/// </summary>
public sealed class LocalizeLogo : Component
{
    public SceneObject? gLogo_jp { get; set; }
    public SceneObject? gLogo_Global { get; set; }

    protected override void Created() => Object.Tag = LocalizeText.Tag;

    protected override void Enabled() => Reload();

    public void Reload()
    {
        var japanese = CurrentLanguage.Code == LanguageCodes.Japanese;
        gLogo_jp?.SetActive(japanese);
        gLogo_Global?.SetActive(!japanese);
    }
}
