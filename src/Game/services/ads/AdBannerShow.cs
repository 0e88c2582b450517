using Bakery.Engine.Objects;

namespace Bakery.Game.Services.Ads;

/// <summary>Switches the banner on once its scene runs.</summary>
public sealed class AdBannerShow : Component
{
    protected override void FirstFrame() => Ad_Manager.Banner_Show(false);
}
