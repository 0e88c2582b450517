namespace Bakery.Game.Hall.Till;

/// <summary>A figure tagged "Master" that shows the coins of each sale over its head.</summary>
public interface ICoinPopup
{
    void SendCoin(int amount);
}
