namespace Bakery.Game.Services.Payment;

/// <summary>Whether a registered product is used up when bought.</summary>
public enum E_GameStoreConsumable
{
    Consumable = 0,
    NonConsumable = 1,
}
