using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Runtime;

namespace Bakery.Game.Services.Payment;

/// <summary>The game's purchase service over the payment facade: sets the products up once and buys them.</summary>
public static class GameIAPManager
{
    public const string NoSuchKind = "[6001]错误的参数，当前商品已下架，请稍后重试。";
    public const string NoSuchProduct = "IAPProdcutItem is null, check your productId: ";

    // Weak: a world that has ended must not be kept alive by having bought things.
    private static WeakReference<World>? _initialisedIn;

    /// <summary>Set up in the current world; a world of its own (a restart, a test) sets up again.</summary>
    public static bool IsInitialized =>
        _initialisedIn is not null && _initialisedIn.TryGetTarget(out var world) && world == World.Current;

    public static void Init()
    {
        if (IsInitialized || World.Current is not { } world) return;
        _initialisedIn = new WeakReference<World>(world);
        InitAllProducts();
    }

    public static void InitAllProducts()
    {
        var payment = TandrelPaymentMgr.Instance;
        payment.Init(() => RequestNetworkPrice(UpdateItems));
        foreach (var row in IAPProductstTable.Data)
        {
            var kind = row.IsConsumable ? E_GameStoreConsumable.Consumable : E_GameStoreConsumable.NonConsumable;
            payment.AddProducts(new GameStoreProduct(row.PurchaseID, kind));
        }
        payment.SetEnvironment();
    }

    public static void RequestNetworkPrice(Action? onDone) =>
        TandrelPaymentMgr.Instance.GetPriceTable(_ =>
        {
            IAPProductstTable.UpdatePrice(TandrelPaymentMgr.PriceDict);
            onDone?.Invoke();
        });

    public static void UpdateItems()
    {
    }

    public static void BuyItem(E_ITEMIAPType type, Action<string>? onSuccess, Action<string>? onFail)
    {
        var row = IAPProductstTable.GetItem(type);
        if (row is null) onFail?.Invoke(NoSuchKind);
        else BuyItem(row.PurchaseID, onSuccess, onFail);
    }

    /// <summary>A purchase of the product; the success callback gets the product id, the failure callback the plug-in's text.</summary>
    public static void BuyItem(string productId, Action<string>? onSuccess, Action<string>? onFail)
    {
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "GameIAPManager::BuyItem(),{0}", productId));
        var row = IAPProductstTable.GetItem(productId);
        if (row is null)
        {
            onFail?.Invoke(NoSuchProduct + productId);
            return;
        }
        Buyinternal(row, _ => onSuccess?.Invoke(productId), message => onFail?.Invoke(message.GetMsg()));
    }

    public static void Buyinternal(IAPProdcutItem row, Action<IPaymentCallbackMsg>? success, Action<IPaymentCallbackMsg>? failure) =>
        TandrelPaymentMgr.Instance.BuyProduct(TandrelPaymentMgr.Options(row.PurchaseID, row.IsConsumable, success, failure));

    public static void RestorePurchase(Action<List<string>>? onDone) => TandrelPaymentMgr.Instance.RestorePurchases(onDone);

    public static string GetCurrencyTag(string? code) => IAPProductstTable.GetCurrencyTag(code);

    /// <summary>The currency tag, price and code of row <paramref name="i"/>, as "$1.99 USD".</summary>
    public static string GetPriceLabelByIndex(int i)
    {
        var row = IAPProductstTable.Data[i];
        return string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}", GetCurrencyTag(row.CurrencyType), row.Price, row.CurrencyType);
    }
}
