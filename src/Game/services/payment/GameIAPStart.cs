using Bakery.Engine.Objects;

namespace Bakery.Game.Services.Payment;

/// <summary>Sets the products up on the first frame of the game's managers, long before the shop can sell one.</summary>
public sealed class GameIAPStart : Component
{
    protected override void FirstFrame() => GameIAPManager.Init();
}
