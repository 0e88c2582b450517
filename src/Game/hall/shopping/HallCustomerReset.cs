using Bakery.Engine.Objects;

namespace Bakery.Game.Hall.Shopping;

/// <summary>
/// On the hall's scene: the customers of the scene before died with it without leaving, so the count of
/// customers inside and the chair marks start over when the scene loads.
/// </summary>
public sealed class HallCustomerReset : Component
{
    protected override void Created() => EatInChairs.ResetHall();
}
