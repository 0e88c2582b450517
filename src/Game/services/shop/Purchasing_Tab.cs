using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Shop;

/// <summary>
/// The real-money panel: a "Charge" list of the products and a "Support" list beside it, one in front at a
/// time. Korean players also see the panel's notice <see cref="txtKr"/>.
/// </summary>
public sealed class Purchasing_Tab : Component
{
    public const string PanelName = "popPurchasing";
    public const string Charge = "Charge", Support = "Support";
    public const string Korean = "ko";

    public SceneObject? gTabCharge { get; set; }
    public SceneObject? gTabSupport { get; set; }
    public SceneObject? txtKr { get; set; }
    public SoundClip? acSE { get; set; }

    protected override void Created() => txtKr?.SetActive(GamePlatform.Services.Info.SystemLanguage == Korean);

    protected override void Enabled() => TabSwitcher(Charge);

    /// <summary>Brings the charge list to the front for "Charge", the support list for any other name.</summary>
    public void TabSwitcher(string name)
    {
        SE.Play(acSE);
        var charge = name == Charge;
        gTabCharge?.SetActive(charge);
        gTabSupport?.SetActive(!charge);
    }
}
