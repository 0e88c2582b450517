using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Bakery.Game.Services.Payment;

/// <summary>
/// The payment plug-in of this build: a store on this machine, with no money and no network. It takes orders
/// as the plug-in does, asks in the store dialog over the wait overlay and answers with the plug-in's
/// messages: OK pays, Cancel is the plug-in's cancel code.
/// </summary>
public sealed class LocalPaymentStore
{
    public const string Method = "desktop";
    public const string OrderPrefix = "desk-";

    private readonly PlatformBridge _bridge;
    private readonly Dictionary<string, RawPurchaseDetailInfo> _orders = new(StringComparer.Ordinal);
    private readonly List<string> _orderIds = [];

    private LocalPaymentStore(PlatformBridge bridge) => _bridge = bridge;

    /// <summary>Whether an order can be taken now; false plays a phone that cannot pay.</summary>
    public bool CanPay { get; set; } = true;

    /// <summary>The orders taken, oldest first.</summary>
    public IReadOnlyList<string> OrderIds => _orderIds;

    /// <summary>Answers the payment class's calls on <paramref name="bridge"/>; its other answers stay the platform's.</summary>
    public static LocalPaymentStore Install(PlatformBridge bridge)
    {
        var store = new LocalPaymentStore(bridge);
        bridge.ClassNamed(PlatformClassNames.PaymentBridge)?
            .Define("GetNetworkAndIMEI", _ => store.CanPay)
            .Define("Login", _ => store.Answer("OnLoginComplete", ""))
            .Define("GetPriceTable", _ => store.Answer("OnPriceGetCallback", PriceTable()))
            .Define("PurchaseItem", args => store.Purchase(args.Length > 0 ? args[0] as string ?? "" : ""))
            .Define("RestorePurchase", _ => store.Answer("OnRestoreCallback", "{}"))
            .Define("FindRawPurchaseDetailInfoByCpOrder", args => store.Record(args.Length > 0 ? args[0] as string : null));
        return store;
    }

    private void Purchase(string order)
    {
        var productId = order.Split(',')[0];
        var orderId = OrderPrefix + Guid.NewGuid().ToString("N");
        var price = IAPProductstTable.GetItem(productId)?.Price ?? "0";
        _orders[orderId] = new RawPurchaseDetailInfo
        {
            ChannelId = Method,
            ProductId = productId,
            CpOrderNumber = orderId,
            ChannelRawPrice = price,
            ChannelRawCurrency = "USD",
        };
        _orderIds.Add(orderId);
        Answer("OnRequestPurchaseCallback", $"{orderId},{productId},{price},{Method}");
        var dialog = ShowDialog();
        if (dialog is null)
        {
            Answer("OnPurchaseFailedCallback", $"{productId},{GamepayConst.RESULT_CODE_FAIL},{orderId}");
            return;
        }
        dialog.ButItem(productId,
            _ => Answer("OnProcessPurchaseCallback", $"{productId},{GamepayConst.RESULT_CODE_SUCCESS},{orderId}"),
            _ => Answer("OnProcessPurchaseCallback", $"{productId},{GamepayConst.RESULT_CODE_CANCEL},{orderId}"));
    }

    /// <summary>The dialog on the kept layer, so a scene change does not take the question away.</summary>
    private static FakeStoreDialog? ShowDialog()
    {
        if (World.Current is not { } world) return null;
        var copy = world.Templates.Instantiate(FakeStoreDialog.Path);
        if (copy is null) return null;
        world.Scenes.KeepAcrossScenes(copy);
        return copy.Get<FakeStoreDialog>();
    }

    private string Record(string? orderId)
    {
        if (orderId is not null && _orders.TryGetValue(orderId, out var record)) return record.ToJson();
        EngineLog.Info("The local store has no order " + orderId);
        return "";
    }

    private static string PriceTable()
    {
        var table = new JObject();
        foreach (var row in IAPProductstTable.Data)
            table[row.PurchaseID] = JObject.FromObject(new GProductPrice(row.PurchaseID, row.Price, "USD"));
        return table.ToString(Formatting.None);
    }

    private void Answer(string method, string text) => _bridge.Deliver(TandrelPaymentAndroidMgr.ReceiverName, method, text);
}
