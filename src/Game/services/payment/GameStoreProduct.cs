namespace Bakery.Game.Services.Payment;

/// <summary>A product registered with the payment layer: what the plug-in is told about it.</summary>
public sealed class GameStoreProduct
{
    public GameStoreProduct(string id, E_GameStoreConsumable kind)
        : this(id, id, id, kind)
    {
    }

    public GameStoreProduct(string id, string name, string description, E_GameStoreConsumable kind)
    {
        ProductID = id;
        ProductName = name;
        ProductDesc = description;
        // Only the two named kinds mean anything; any other value is not consumable.
        Consumable = kind == E_GameStoreConsumable.Consumable;
    }

    public string ProductID { get; }
    public string ProductName { get; }
    public string ProductDesc { get; }
    public bool Consumable { get; }

    /// <summary>Id, name, description and kind, each followed by a comma, as the plug-in reads an order.</summary>
    public string OrderText() => $"{ProductID},{ProductName},{ProductDesc},{(Consumable ? "true" : "false")},";
}
