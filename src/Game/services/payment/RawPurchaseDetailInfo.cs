/*
 * Holds one order's record as nine strings and converts it from and to JSON. The JSON constructor
 * parses the text first and only then fills the fields through Text, while ToJson writes them
 * under the same KEY_ constants. Input that cannot be used gives an empty record instead of an
 * exception.
 */
using Bakery.Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services.Payment;

/// <summary>The plug-in's raw record of one order; the JSON keys are the field names.</summary>
public sealed class RawPurchaseDetailInfo
{
    /// <summary>
    /// Both the constructor and ToJson use these keys, so changing one changes what is read and
    /// what is written together.
    /// </summary>
    public const string KEY_ChannelId = "ChannelId";
    public const string KEY_ProductId = "ProductId";
    public const string KEY_CpOrderNumber = "CpOrderNumber";
    public const string KEY_ChannelRawPrice = "ChannelRawPrice";
    public const string KEY_ChannelRawCurrency = "ChannelRawCurrency";
    public const string KEY_ChannelRawTransaction = "ChannelRawTransaction";
    public const string KEY_ChannelRawSku = "ChannelRawSku";
    public const string KEY_ChannelRawPurchaseData = "ChannelRawPurchaseData";
    public const string KEY_ChannelRawSignature = "ChannelRawSignature";

    public string ChannelId = "";
    public string ProductId = "";
    public string CpOrderNumber = "";
    public string ChannelRawPrice = "";
    public string ChannelRawCurrency = "";
    public string ChannelRawTransaction = "";
    public string ChannelRawSku = "";
    public string ChannelRawPurchaseData = "";
    public string ChannelRawSignature = "";

    /// <summary>
    /// For callers that set the fields themselves, as LocalPaymentStore does for a new order.
    /// </summary>
    public RawPurchaseDetailInfo()
    {
    }

    /// <summary>The record of a JSON object; an empty text or one that is no object leaves every field empty.</summary>
    public RawPurchaseDetailInfo(string? json)
    {
        // Also keeps a null away from the Trim call below.
        if (string.IsNullOrWhiteSpace(json)) return;
        JObject record;
        try
        {
            // A byte order mark at either end is cut off before parsing. Valid JSON that is no
            // object, such as [1], ends here without a log line; only malformed text reaches the
            // catch.
            if (JToken.Parse(json.Trim('\uFEFF')) is not JObject parsed) return;
            record = parsed;
        }
        catch (JsonException e)
        {
            EngineLog.Warning("Purchase record not read: " + e.Message);
            return;
        }
        // The fields are first touched here, after parsing has succeeded, so a bad text cannot
        // leave a half-filled record.
        ChannelId = Text(record, KEY_ChannelId);
        ProductId = Text(record, KEY_ProductId);
        CpOrderNumber = Text(record, KEY_CpOrderNumber);
        ChannelRawPrice = Text(record, KEY_ChannelRawPrice);
        ChannelRawCurrency = Text(record, KEY_ChannelRawCurrency);
        ChannelRawTransaction = Text(record, KEY_ChannelRawTransaction);
        ChannelRawSku = Text(record, KEY_ChannelRawSku);
        ChannelRawPurchaseData = Text(record, KEY_ChannelRawPurchaseData);
        ChannelRawSignature = Text(record, KEY_ChannelRawSignature);
    }

    /// <summary>The nine fields as one JSON object.</summary>
    public string ToJson() => new JObject
    {
        [KEY_ChannelId] = ChannelId,
        [KEY_ProductId] = ProductId,
        [KEY_CpOrderNumber] = CpOrderNumber,
        [KEY_ChannelRawPrice] = ChannelRawPrice,
        [KEY_ChannelRawCurrency] = ChannelRawCurrency,
        [KEY_ChannelRawTransaction] = ChannelRawTransaction,
        [KEY_ChannelRawSku] = ChannelRawSku,
        [KEY_ChannelRawPurchaseData] = ChannelRawPurchaseData,
        [KEY_ChannelRawSignature] = ChannelRawSignature,
    }.ToString(Formatting.None);

    /// <summary>
    /// Only a JSON string counts: "1.99" in quotes is kept, while the bare number 1.99, a null, an
    /// object or a missing key gives an empty text.
    /// </summary>
    private static string Text(JObject record, string key) =>
        record[key] is { Type: JTokenType.String } token ? token.Value<string>() ?? "" : "";
}
