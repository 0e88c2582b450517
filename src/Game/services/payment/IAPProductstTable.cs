/*
 * Builds the product rows on first use and then hands out the same row objects each time, so a
 * price written by UpdatePrice is seen by later readers. Rows are found by enum value or by id,
 * and both lookups give null when nothing matches.
 */
namespace Bakery.Game.Services.Payment;

/// <summary>The thirteen real-money products and their built-in prices in US dollars.</summary>
public static class IAPProductstTable
{
    private static readonly Lazy<List<IAPProdcutItem>> Rows = new(Build);

    public static IReadOnlyList<IAPProdcutItem> Data => Rows.Value;

    public static IAPProdcutItem? GetItem(E_ITEMIAPType type) => Data.FirstOrDefault(r => r.GameIAPType == type);

    /// <summary>
    /// Case is ignored, so "COIN_S" finds the coin_s row; code that needs the exact id should take
    /// PurchaseID from the row. A null id matches no row.
    /// </summary>
    public static IAPProdcutItem? GetItem(string? id) =>
        Data.FirstOrDefault(r => string.Equals(r.PurchaseID, id, StringComparison.OrdinalIgnoreCase));

    /// <summary>Copies the price, shown price and currency of every row the table names.</summary>
    public static void UpdatePrice(IReadOnlyDictionary<string, GProductPrice> prices)
    {
        foreach (var row in Data)
        {
            // A row the table does not name keeps the price it has now, be it built in or from an
            // earlier update.
            if (!prices.TryGetValue(row.PurchaseID, out var price)) continue;
            row.Price = price.Price;
            row.LocalizedPrice = price.LocalizedPrice;
            row.CurrencyType = price.CurrencyType;
        }
    }

    public static string GetCurrencyTag(string? code) => TandrelPaymentMgr.GetCurrencyTag(code);

    private static List<IAPProdcutItem> Build() =>
    [
        Row(E_ITEMIAPType.coin_s, "1.99"),
        Row(E_ITEMIAPType.coin_m, "6.99"),
        Row(E_ITEMIAPType.coin_l, "14.99"),
        Row(E_ITEMIAPType.heart_s, "1.99"),
        Row(E_ITEMIAPType.heart_m, "6.99"),
        Row(E_ITEMIAPType.heart_l, "14.99"),
        Row(E_ITEMIAPType.ticket_s, "1.99"),
        Row(E_ITEMIAPType.ticket_m, "6.99"),
        Row(E_ITEMIAPType.ticket_l, "14.99"),
        Row(E_ITEMIAPType.stamp_s, "1.99"),
        Row(E_ITEMIAPType.stamp_m, "6.99"),
        Row(E_ITEMIAPType.stamp_l, "14.99"),
        Row(E_ITEMIAPType.stamp_xl, "32.99"),
    ];

    private static IAPProdcutItem Row(E_ITEMIAPType type, string price)
    {
        // The enum member's name becomes the product id, icon path and texts, so renaming a member
        // changes the id that is sold and looked up.
        var id = type.ToString();
        return new IAPProdcutItem
        {
            GameIAPType = type,
            IconPath = id,
            PurchaseID = id,
            IsConsumable = true,
            ItemName = id,
            ItemDesc = id,
            Price = price,
            LocalizedPrice = price,
            CurrencyType = "USD",
        };
    }
}
