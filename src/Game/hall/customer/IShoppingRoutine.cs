namespace Bakery.Game.Hall.Customer;

/// <summary>The routine that takes over a walker once it turns in from the street; it lives on the figure's root.</summary>
public interface IShoppingRoutine
{
    void Move_Shopping();
}
