using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework;
using Newtonsoft.Json;

namespace Bakery.Game.Services.Payment;

/// <summary>One entry of the network price table; the JSON keys are the field names.</summary>
public sealed class GProductPrice
{
    public string ProductID = "";
    public string Price = "";
    public string LocalizedPrice = "";
    public string CurrencyType = "";

    [JsonConstructor]
    public GProductPrice()
    {
    }

    public GProductPrice(string id, string price, string currency)
    {
        ProductID = id;
        Price = price;
        LocalizedPrice = price;
        CurrencyType = currency;
    }

    /// <summary>The price shown for a product the table does not hold.</summary>
    public static GProductPrice GetDefaultPrice() => new("null", "0", "CNY");

    /// <summary>Product id to price record; a text that does not parse logs why and gives an empty table.</summary>
    public static Dictionary<string, GProductPrice> ParseJsonData(string text)
    {
        var table = new Dictionary<string, GProductPrice>(StringComparer.Ordinal);
        try
        {
            var parsed = FrameworkUtils.JsonDeserialize<Dictionary<string, GProductPrice?>>(text);
            if (parsed is null) return table;
            foreach (var (id, price) in parsed)
            {
                if (price is not null) table[id] = price;
            }
        }
        catch (JsonException e)
        {
            // The message, not the text: the table comes from outside the game.
            EngineLog.Error("Price table not read: " + e.Message);
            table.Clear();
        }
        return table;
    }
}
