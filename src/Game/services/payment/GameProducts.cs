namespace Bakery.Game.Services.Payment;

/// <summary>The product ids by name.</summary>
public static class GameProducts
{
    public const string coin_s = "coin_s";
    public const string coin_m = "coin_m";
    public const string coin_l = "coin_l";
    public const string heart_s = "heart_s";
    public const string heart_m = "heart_m";
    public const string heart_l = "heart_l";
    public const string ticket_s = "ticket_s";
    public const string ticket_m = "ticket_m";
    public const string ticket_l = "ticket_l";
    public const string stamp_s = "stamp_s";
    public const string stamp_m = "stamp_m";
    public const string stamp_l = "stamp_l";
    public const string stamp_xl = "stamp_xl";

    /// <summary>Whether a row has exactly that id and is not used up when bought; no product of the table is.</summary>
    public static bool IsNoncosumable(string id) =>
        IAPProductstTable.Data.Any(r => r.PurchaseID == id && !r.IsConsumable);
}
