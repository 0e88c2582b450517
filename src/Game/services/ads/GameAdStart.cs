using Bakery.Engine.Objects;

namespace Bakery.Game.Services.Ads;

/// <summary>Starts the ad manager once, on the first frame of the persistent managers.</summary>
public sealed class GameAdStart : Component
{
    protected override void FirstFrame() => GameAdManager.Instance.Init();
}
