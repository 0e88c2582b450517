using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Services.Analytics;

namespace Bakery.Game.Services.Publisher;

/// <summary>A link button: reports the visit, then opens the page of its <see cref="Open_Type"/>.</summary>
public sealed class OpenWeb : Component
{
    /// <summary>The Korean privacy page, used instead of the usual one on a Korean device.</summary>
    public const string KoreanPrivacyPolicy = "PrivacyPolicy_ko";

    public URL_Type Open_Type { get; set; }

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(OpenWebMove);

    public void OpenWebMove()
    {
        var known = Enum.IsDefined(Open_Type);
        M_Analytics.instance?.SendWeb(known ? Open_Type.ToString() : "non");
        WebLinks.Open(Open_Type.ToString(), GamePlatform.Settings.Link(PageName(known)));
    }

    private string PageName(bool known)
    {
        if (!known) return nameof(URL_Type.HomePage);
        if (Open_Type == URL_Type.PrivacyPolicy && GamePlatform.Services.Info.SystemLanguage == "ko") return KoreanPrivacyPolicy;
        return Open_Type.ToString();
    }
}
