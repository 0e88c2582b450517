namespace Bakery.Game.Production.Upgrade;

/// <summary>What a basket purchase asks of each hall basket: to draw itself again at its new level.</summary>
public interface IHallBasketView
{
    void Reload();
}
