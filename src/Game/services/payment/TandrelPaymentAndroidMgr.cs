using System.Collections;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Runtime;
using Bakery.Engine.Scheduling;
using Bakery.Game.Framework;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Payment;

/// <summary>
/// The platform payment manager: it sends orders to the payment plug-in and takes its answers as messages to
/// the object "TandrelPaymentAndroidMgr". One purchase waits at a time. A paid order grants once: only the
/// waiting purchase's product and order are taken, and an order already granted is never granted again.
/// </summary>
public sealed partial class TandrelPaymentAndroidMgr : Component, IPaymentMgr
{
    public const string ReceiverName = "TandrelPaymentAndroidMgr";
    public const string MGR_CLASS_NAME = PlatformClassNames.PaymentBridge;
    public const string NetworkError = "Network Error";
    public const string NotAvailable = "Item not avaliable.";

    /// <summary>How long a sent order may wait for its answer before the player gets the screen back.</summary>
    public const float WatchdogSeconds = 10 * 60;

    private static TandrelPaymentAndroidMgr? s_instance;

    private readonly HashSet<string> _grantedOrders = new(StringComparer.Ordinal);
    private string? _waitingProduct;
    private string? _waitingOrderId;
    private int _purchaseSerial;

    public bool m_bInitialized { get; private set; }
    public bool isPurchasing { get; private set; }
    public string lastPaymentMethod { get; private set; } = "";
    public Action? onInitAction { get; private set; }
    public Action<string>? onPriceTableGet { get; private set; }
    public Action<IPaymentCallbackMsg>? consumableDelegate { get; private set; }
    public Action<IPaymentCallbackMsg>? nonconsumableDelegate { get; private set; }
    public Action<IPaymentCallbackMsg>? failDelegate { get; private set; }
    public Action<List<string>>? restoreDelegate { get; private set; }
    public object? mBridgeInstance { get; private set; }

    private ILoginCallback? _cachedLoginCallback;

    /// <summary>The live manager of the current world, or a new object "TandrelPaymentAndroidMgr" kept across scenes.</summary>
    public static TandrelPaymentAndroidMgr Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("The payment manager needs a current world.");
            if (s_instance is { IsAlive: true } live && live.World == world) return live;
            return new SceneObject(world.Scenes.KeptLayer, ReceiverName).Add<TandrelPaymentAndroidMgr>();
        }
    }

    public static bool Initialized => Instance.m_bInitialized;

    private static PlatformBridge Bridge => GamePlatform.Services.Bridge;

    protected override void Created()
    {
        if (s_instance is { IsAlive: true } other && other != this && other.World == World)
        {
            Object.Destroy();
            return;
        }
        s_instance = this;
        World.Scenes.KeepAcrossScenes(Object);
        Bridge.RegisterReceiver(ReceiverName, new Dictionary<string, Action<string>>
        {
            [nameof(OnRequestPurchaseCallback)] = OnRequestPurchaseCallback,
            [nameof(OnProcessPurchaseCallback)] = OnProcessPurchaseCallback,
            [nameof(OnPurchaseFailedCallback)] = OnPurchaseFailedCallback,
            [nameof(OnPriceGetCallback)] = OnPriceGetCallback,
            [nameof(OnRestoreCallback)] = OnRestoreCallback,
            [nameof(OnLoginComplete)] = OnLoginComplete,
            [nameof(OnLoginFailed)] = OnLoginFailed,
        }, this);
    }

    protected override void Enabled()
    {
        if (s_instance is not { IsAlive: true }) s_instance = this;
    }

    protected override void Destroyed()
    {
        if (ReferenceEquals(s_instance, this)) s_instance = null;
    }

    public void Init(Action? onInitCallback)
    {
        if (m_bInitialized) return;
        m_bInitialized = true;
        Plugin("InitPlugin");
        onInitAction = onInitCallback;
    }

    public void SetEnvironment()
    {
        Plugin("SetEnvironment");
        onInitAction?.Invoke();
    }

    public void Login(ILoginCallback? callback)
    {
        _cachedLoginCallback = callback;
        Plugin("Login");
    }

    public void AddProducts(GameStoreProduct product) => GetProductDictionary().TryAdd(product.ProductID, product);

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => TandrelPaymentMgr.Instance.ProductDictionary;

    /// <summary>
    /// Takes the options' callbacks and starts the purchase. While one waits, the new one is refused and the
    /// waiting one keeps its callbacks, so its answer still grants what it paid for.
    /// </summary>
    public void BuyConsumable(GameStorePurchaserOptions options)
    {
        if (isPurchasing)
        {
            EngineLog.Warning($"{options.product}: a purchase of {_waitingProduct} is waiting; refused.");
            options.failDelegate?.Invoke(new PaymentCallbackMsg(TandrelPaymentMgr.InProgress));
            return;
        }
        consumableDelegate = options.consumableDelegate;
        nonconsumableDelegate = options.nonconsumableDelegate;
        failDelegate = options.failDelegate;
        BuyProduct(options.product);
    }

    public void GetPriceTable(Action<string>? callback)
    {
        onPriceTableGet = callback;
        Plugin("GetPriceTable");
    }

    public void RefreshRecipt()
    {
    }

    public void RestorePurchases(Action<List<string>>? callback)
    {
        restoreDelegate = null;
        if (NetworkReach.Current == Reachability.NotReachable) return;
        restoreDelegate = callback;
        Plugin("RestorePurchase");
    }

    public void SavePaymentState() => Plugin("SaveInventory");

    public RawPurchaseDetailInfo FindRawPurchaseDetailInfoByCpOrderNo(string orderNo) =>
        new(Plugin("FindRawPurchaseDetailInfoByCpOrder", orderNo) as string);

    public void ShowSystemAlert(string title, string text)
    {
        EngineLog.Warning(title + ":" + text);
        Plugin("ShowAlartDialog", title, text);
    }

    public void EnablePaymentSandbox(bool on)
    {
        EngineLog.Info($"Sandbox enabled :{on}");
        Plugin("EnablePaymentSandbox", on);
    }

    public string Internal_ReadFromAssets(string name)
    {
        var text = Plugin("ReadTextFileFromAssets", name) as string ?? "";
        EngineLog.Info($"ReadTextFileFromAssets {name}: {text.Length} characters");
        return text;
    }

    private void BuyProduct(string productId)
    {
        isPurchasing = true;
        var registered = GetProductDictionary().TryGetValue(productId, out var product);
        if (GamePlatform.Settings.IsDevelopment)
        {
            AnswerAtOnce(productId, product);
            return;
        }
        string failure;
        if (!Bridge.CallOr(MGR_CLASS_NAME, "GetNetworkAndIMEI", false)) failure = NetworkError;
        else if (registered)
        {
            EngineLog.Info($"PurchaseItem {productId} consumable:{product!.Consumable}");
            _waitingProduct = productId;
            _waitingOrderId = null;
            var serial = ++_purchaseSerial;
            Plugin("PurchaseItem", product.OrderText());
            StartRoutine(Watchdog(serial));
            return;
        }
        else failure = NotAvailable;
        var fail = failDelegate;
        EndPurchase();
        fail?.Invoke(new PaymentCallbackMsg(failure));
    }

    /// <summary>Off the device: no plug-in, the answer comes at once.</summary>
    private void AnswerAtOnce(string productId, GameStoreProduct? product)
    {
        var success = product is null ? null : product.Consumable ? consumableDelegate : nonconsumableDelegate;
        var fail = failDelegate;
        EndPurchase();
        if (product is not null)
        {
            EngineLog.Info("product found :" + productId);
            success?.Invoke(new PaymentCallbackMsg(productId));
        }
        else
        {
            EngineLog.Error("not product found :" + productId);
            fail?.Invoke(new PaymentCallbackMsg(NotAvailable));
        }
    }

    /// <summary>
    /// An order the plug-in never answers would keep the screen covered for good: after the wait the cover goes
    /// and a new purchase may start, but the callbacks stay, so a late success still grants.
    /// </summary>
    private IEnumerator Watchdog(int serial)
    {
        yield return Wait.RealSeconds(WatchdogSeconds);
        if (serial != _purchaseSerial || !isPurchasing) yield break;
        EngineLog.Warning($"No answer for the purchase of {_waitingProduct}; the wait is given up.");
        isPurchasing = false;
        TandrelPaymentMgr.Instance.Wait(false);
    }

    private void EndPurchase()
    {
        isPurchasing = false;
        consumableDelegate = null;
        nonconsumableDelegate = null;
        failDelegate = null;
        _waitingProduct = null;
        _waitingOrderId = null;
    }

    private object? Plugin(string method, params object?[] args)
    {
        mBridgeInstance ??= Bridge.Call(MGR_CLASS_NAME, "GetInstance");
        return Bridge.Call(MGR_CLASS_NAME, method, args);
    }
}
