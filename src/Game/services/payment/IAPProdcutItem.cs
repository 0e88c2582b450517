namespace Bakery.Game.Services.Payment;

/// <summary>One row of the product table. What a purchase grants comes from master data, not from here.</summary>
public sealed class IAPProdcutItem
{
    public E_ITEMIAPType GameIAPType { get; init; }
    public string IconPath { get; init; } = "";
    public string PurchaseID { get; init; } = "";
    public bool IsConsumable { get; init; }
    public string ItemName { get; init; } = "";
    public string ItemDesc { get; init; } = "";
    public string Price { get; set; } = "";
    public string LocalizedPrice { get; set; } = "";
    public string CurrencyType { get; set; } = "USD";
}
