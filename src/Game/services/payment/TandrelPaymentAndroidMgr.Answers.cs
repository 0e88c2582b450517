/*
 * Takes the plug-in's text answers, reads them and passes the results to the stored callbacks. A
 * purchase comes in two steps: the request answer notes the order id for the waiting product, then
 * the process answer is checked against that order and product before the success callback runs.
 * The steps share isPurchasing, the waiting product and order, and the set of granted orders.
 * LocalPaymentStore reaches these handlers by their names as strings, so a rename must be made
 * there too.
 */
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services.Payment;

/// <summary>The plug-in's answers and what the trackers are told of them.</summary>
public sealed partial class TandrelPaymentAndroidMgr
{
    /// <summary>"orderId,productId,price,payMethod,...": the order the waiting purchase was given.</summary>
    public void OnRequestPurchaseCallback(string text)
    {
        EngineLog.Info("OnRequestPurchaseCallback: " + text);
        if (!text.Contains(',')) return;
        var fields = text.Split(',');
        // The fourth field is read next; a shorter text is dropped before any state changes or a
        // tracker hears of it.
        if (fields.Length < 4) return;
        var (orderId, productId, method) = (fields[0], fields[1], fields[3]);
        lastPaymentMethod = method;
        // An answer for another product leaves the waiting order alone, but its method is still
        // kept and the request still recorded.
        if (isPurchasing && productId == _waitingProduct)
        {
            // The first order announced is the one kept, since a later success is compared with
            // it.
            if (_waitingOrderId is null) _waitingOrderId = orderId;
            else if (_waitingOrderId != orderId) EngineLog.Warning($"A second order {orderId} for the waiting {productId}; {_waitingOrderId} stays the one taken.");
        }
        // The tracker gets the price from the local lookup, not the one in the answer's third
        // field.
        var price = TandrelPaymentMgr.GetLocalPrice(productId);
        OnRecordPurchaseRequest(orderId, productId, price.Price, price.CurrencyType, method);
    }

    /// <summary>"productId,resultCode,orderId,...": a success grants through the success callback once; anything else is a failure.</summary>
    public void OnProcessPurchaseCallback(string text)
    {
        EngineLog.Info("OnProcessPurchaseCallback: " + text);
        // A text without a comma gives no fields, so it is not paid and ends at the failure
        // callback.
        var fields = text.Contains(',') ? text.Split(',') : [];
        var paid = fields.Length >= 3 && fields[1] == GamepayConst.RESULT_CODE_SUCCESS && GetProductDictionary().ContainsKey(fields[0]);
        // Leaves before isPurchasing is cleared, so a repeated or foreign success does not end the
        // purchase still waiting.
        if (paid && !IsTheWaitingOrder(fields[2])) return;
        isPurchasing = false;
        if (paid && fields[0] != _waitingProduct)
        {
            EngineLog.Warning($"A success for {fields[0]} while {_waitingProduct ?? "nothing"} waits: taken as a failure.");
            paid = false;
        }
        if (paid)
        {
            var (productId, orderId) = (fields[0], fields[2]);
            var product = GetProductDictionary()[productId];
            // Only the tracker record depends on a known price; the grant below goes ahead without
            // one.
            if (TandrelPaymentMgr.PriceDict.TryGetValue(productId, out var price))
                OnRecordPurchaseSuccsee(orderId, productId, price.Price, price.CurrencyType, lastPaymentMethod);
            // Held in a local, so it can still be called after EndPurchase.
            var success = product.Consumable ? consumableDelegate : nonconsumableDelegate;
            if (success is not null)
            {
                // The order is marked and the purchase ended before the callback runs, so a repeat
                // of the same success is refused even during it, and a purchase begun inside it is
                // not ended by this one.
                _grantedOrders.Add(orderId);
                EndPurchase();
                success(new PaymentCallbackMsg(text));
                return;
            }
        }
        // Reached by cancels, failures, unreadable texts, a success for another product and a
        // success whose callback slot is empty. The callback gets the answer unchanged.
        failDelegate?.Invoke(new PaymentCallbackMsg(text));
    }

    /// <summary>
    /// The text is not parsed: whatever it holds, the wait ends and the failure callback gets it
    /// whole.
    /// </summary>
    public void OnPurchaseFailedCallback(string text)
    {
        isPurchasing = false;
        EngineLog.Warning("OnPurchaseFailedCallback");
        failDelegate?.Invoke(new PaymentCallbackMsg(text));
    }

    /// <summary>A JSON object of product id to price record, written over the price table.</summary>
    public void OnPriceGetCallback(string text)
    {
        EngineLog.Info("OnPriceGetCallback: " + text);
        if (text.Contains('{') && text.Contains('}'))
        {
            // Entries are merged, so a product missing from the answer keeps its earlier price; a
            // text that does not parse gives no entries and changes nothing.
            foreach (var (id, price) in GProductPrice.ParseJsonData(text)) TandrelPaymentMgr.PriceDict[id] = price;
        }
        // Runs even when no price was read, so a caller waiting for the table can go on.
        onPriceTableGet?.Invoke(text);
    }

    /// <summary>A JSON object of product id to "true" for each product to restore.</summary>
    public void OnRestoreCallback(string text)
    {
        // Stays empty when the answer cannot be read, and the callback then gets an empty list.
        var restored = new List<string>();
        if (text.Contains('{') && text.Contains('}'))
        {
            try
            {
                if (JToken.Parse(text.Trim('\uFEFF')) is JObject products)
                {
                    foreach (var (id, value) in products)
                    {
                        // The value must be the string: {"coin_s":"true","coin_m":true} restores
                        // only coin_s.
                        if (value is { Type: JTokenType.String } && value.Value<string>() == "true") restored.Add(id);
                    }
                }
            }
            catch (JsonException e)
            {
                EngineLog.Warning("Restore answer not read: " + e.Message);
            }
        }
        if (restoreDelegate is null)
        {
            EngineLog.Info("OnRestoreCallback delegate is null");
            return;
        }
        EngineLog.Info("OnRestoreCallback:" + text);
        restoreDelegate(restored);
        // Comes after the callback, so the saved state includes what the callback changed in it.
        SavePaymentState();
    }

    public void OnLoginComplete(string text)
    {
        var callback = _cachedLoginCallback;
        // Cleared before the call, so one login is answered once and a login begun inside the
        // callback keeps its own.
        _cachedLoginCallback = null;
        callback?.OnLoginComplete(text);
    }

    public void OnLoginFailed(string text)
    {
        var callback = _cachedLoginCallback;
        _cachedLoginCallback = null;
        callback?.OnLoginFailed(text);
    }

    /// <summary>
    /// The price text is sent as a number: "6.99" goes out as 6.99, while an empty text or "6,99"
    /// goes out as 0.
    /// </summary>
    public void OnRecordPurchaseRequest(string orderId, string productId, string price, string currency, string paymentMethod) =>
        TandrelsTrackerMgr.Instance.GetPlugin().OnRecordPurchaseRequest(orderId, productId, Price(price), currency, paymentMethod);

    public void OnRecordPurchaseSuccsee(string orderId, string productId, string price, string currency, string paymentMethod) =>
        TandrelsTrackerMgr.Instance.GetPlugin().OnRecordPurchaseSuccess(orderId, productId, Price(price), currency, paymentMethod);

    /// <summary>
    /// Sends both events, request first, where OnRecordPurchaseSuccsee sends only the success.
    /// </summary>
    public void OnRecordPurchaseSuccessOnly(string orderId, string productId, string price, string currency, string paymentMethod)
    {
        var tracker = TandrelsTrackerMgr.Instance.GetPlugin();
        tracker.OnRecordPurchaseRequest(orderId, productId, Price(price), currency, paymentMethod);
        tracker.OnRecordPurchaseSuccess(orderId, productId, Price(price), currency, paymentMethod);
    }

    public void OnRecordPurchaseFail(string orderId, string productId)
    {
    }

    /// <summary>
    /// Whether a success names the order the waiting purchase was given: one already granted, an empty one, or
    /// another than the plug-in announced for the waiting purchase is logged and left alone.
    /// </summary>
    private bool IsTheWaitingOrder(string orderId)
    {
        // Stays null when nothing speaks against the order. With desk-1 waiting, desk-2 is
        // refused; while no order has been announced, an id that is not empty and not yet granted
        // passes.
        string? refusal = null;
        if (orderId.Length == 0) refusal = "it names no order";
        else if (_grantedOrders.Contains(orderId)) refusal = "that order was granted already";
        else if (_waitingOrderId is not null && orderId != _waitingOrderId) refusal = $"the waiting order is {_waitingOrderId}";
        if (refusal is null) return true;
        EngineLog.Warning($"Success for order {orderId} ignored: {refusal}.");
        return false;
    }

    /// <summary>The price in its main unit; 0 when it is no finite number.</summary>
    private static float Price(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0f;
}
