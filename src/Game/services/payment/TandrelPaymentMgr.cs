using System.Collections;
using System.Globalization;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Scheduling;
using Bakery.Game.Framework;

namespace Bakery.Game.Services.Payment;

/// <summary>
/// The payment facade the game talks to: the registered products, the price table, and the wait overlay that
/// covers the screen from the start of a purchase until one of its callbacks runs. It drives the Android
/// payment manager, which speaks the plug-in's protocol.
/// </summary>
public sealed class TandrelPaymentMgr : SingletonMono<TandrelPaymentMgr>
{
    public const string ModelWaitPath = "UI/_Tandrels_ModelWait";

    /// <summary>The part of the overlay that is shown and hidden.</summary>
    public const string ModelWaitCover = "Cover";
    public const float PurchaseDelay = 0.2f;
    public const float RestoreDelay = 0.5f;
    public const string NotSetUp = "error: Please SetEnvironment first.";
    public const string NotRegistered = "error: please try AddProducts";
    public const string InProgress = "error: purchase in progress";

    /// <summary>The network price table, empty until the plug-in answers; shared by every facade.</summary>
    public static Dictionary<string, GProductPrice> PriceDict { get; } = new(StringComparer.Ordinal);

    public IPaymentMgr? platformPayMgr { get; private set; }
    public bool isInit { get; private set; }
    public bool bIsEnvSet { get; private set; }
    /// <summary>The overlay's canvas; it stays on while its cover is hidden.</summary>
    public SceneObject? m_modelWait { get; private set; }
    public Dictionary<string, GameStoreProduct> ProductDictionary { get; } = new(StringComparer.Ordinal);

    /// <summary>A purchase has shown the overlay and none of its callbacks has run yet.</summary>
    public bool IsWaiting { get; private set; }

    public void Init(Action? onInitAction)
    {
        if (isInit) return;
        m_modelWait = World.Templates.Instantiate(ModelWaitPath, Object);
        m_modelWait?.FindChild(ModelWaitCover)?.SetActive(false);
        isInit = true;
        var android = TandrelPaymentAndroidMgr.Instance;
        android.Init(onInitAction);
        platformPayMgr = android;
    }

    public void Login(ILoginCallback? callback) => platformPayMgr?.Login(callback);

    public void AddProducts(GameStoreProduct product)
    {
        if (platformPayMgr is not null) platformPayMgr.AddProducts(product);
        else ProductDictionary.TryAdd(product.ProductID, product);
    }

    public void SetEnvironment()
    {
        bIsEnvSet = true;
        platformPayMgr?.SetEnvironment();
        platformPayMgr?.GetPriceTable(_ => { });
    }

    /// <summary>Starts the purchase routine after the usual short delay.</summary>
    public void BuyProduct(GameStorePurchaserOptions options) => StartRoutine(Purchase(options, PurchaseDelay));

    /// <summary>The checking form: refuses before set-up and for a product that was never added.</summary>
    public void BuyProduct(string productId, Action<IPaymentCallbackMsg>? onSuccess, Action<IPaymentCallbackMsg>? onFail)
    {
        if (!bIsEnvSet)
        {
            EngineLog.Error("[TandrelsPaymentMgr] ERROR : Please SetEnvironment first.");
            onFail?.Invoke(new PaymentCallbackMsg(NotSetUp));
            return;
        }
        if (!GetProductDictionary().TryGetValue(productId, out var product))
        {
            EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "[TandrelsPaymentMgr] product_id: [{0}] not exist, please try AddProducts()", productId));
            onFail?.Invoke(new PaymentCallbackMsg(NotRegistered));
            return;
        }
        BuyProduct(Options(productId, product.Consumable, onSuccess, onFail));
    }

    /// <summary>The older entry, kept for old callers: straight to the platform manager, with no overlay and no delay.</summary>
    public void BuyConsumable(GameStorePurchaserOptions options) => platformPayMgr?.BuyConsumable(options);

    public void RestorePurchases(Action<List<string>>? callback)
    {
        platformPayMgr?.RefreshRecipt();
        World.Delays.After(this, nameof(RestorePurchases), () => platformPayMgr?.RestorePurchases(callback), RestoreDelay);
    }

    public void GetPriceTable(Action<string>? callback) => platformPayMgr?.GetPriceTable(callback);

    public void RefreshRecipt() => platformPayMgr?.RefreshRecipt();

    public void EnablePaymentSandbox(bool on) => platformPayMgr?.EnablePaymentSandbox(on);

    public RawPurchaseDetailInfo FindRawPurchaseDetailInfoByCpOrderNo(string orderNo) =>
        platformPayMgr?.FindRawPurchaseDetailInfoByCpOrderNo(orderNo) ?? new RawPurchaseDetailInfo();

    public Dictionary<string, GameStoreProduct> GetProductDictionary() =>
        platformPayMgr?.GetProductDictionary() ?? new Dictionary<string, GameStoreProduct>(StringComparer.Ordinal);

    public static GProductPrice GetLocalPrice(string productId) =>
        PriceDict.TryGetValue(productId, out var price) ? price : GProductPrice.GetDefaultPrice();

    public static string GetCurrencyTag(string? currency) => (currency ?? "").ToUpperInvariant() switch
    {
        "CNY" or "JPY" => "￥",
        "EUR" => "€",
        _ => "$",
    };

    /// <summary>Whether the overlay covers the screen.</summary>
    public bool IsWaitShown => m_modelWait?.FindChild(ModelWaitCover) is { ActiveInHierarchy: true };

    /// <summary>Shows or hides the wait overlay; hiding it also ends the wait of the purchase that showed it.</summary>
    public void Wait(bool show)
    {
        IsWaiting = show;
        m_modelWait?.FindChild(ModelWaitCover)?.SetActive(show);
    }

    /// <summary>The options of a purchase, with the success callback in the slot of the product's kind.</summary>
    public static GameStorePurchaserOptions Options(string productId, bool consumable, Action<IPaymentCallbackMsg>? onSuccess, Action<IPaymentCallbackMsg>? onFail) => new()
    {
        product = productId,
        consumableDelegate = consumable ? onSuccess : null,
        nonconsumableDelegate = consumable ? null : onSuccess,
        failDelegate = onFail,
    };

    private IEnumerator Purchase(GameStorePurchaserOptions options, float delay)
    {
        if (!bIsEnvSet)
        {
            EngineLog.Error("[TandrelsPaymentMgr] ERROR : Please SetEnvironment first.");
            options.failDelegate?.Invoke(new PaymentCallbackMsg(NotSetUp));
            yield break;
        }
        // A second purchase would take over the first one's answer: refused, the first one's overlay left up.
        if (IsWaiting)
        {
            EngineLog.Warning($"[TandrelsPaymentMgr] {options.product}: a purchase is already waiting.");
            options.failDelegate?.Invoke(new PaymentCallbackMsg(InProgress));
            yield break;
        }
        Wait(true);
        options.consumableDelegate += HideWait;
        options.nonconsumableDelegate += HideWait;
        options.failDelegate += HideWait;
        yield return Engine.Scheduling.Wait.Seconds(delay);
        platformPayMgr?.BuyConsumable(options);
    }

    private void HideWait(IPaymentCallbackMsg _) => Wait(false);
}
