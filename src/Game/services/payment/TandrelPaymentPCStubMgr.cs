using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Runtime;

namespace Bakery.Game.Services.Payment;

/// <summary>
/// A payment manager for a desktop build without any plug-in: every request is answered inside the game and a
/// purchase asks in the store dialog. The facade does not bind it; nothing sends it messages.
/// </summary>
public sealed class TandrelPaymentPCStubMgr : Component, IPaymentMgr
{
    public const string ObjectName = "TandrelPaymentAndroidMgr";

    private static TandrelPaymentPCStubMgr? s_instance;

    public bool m_bInitialized { get; private set; }
    public Action? onInitAction { get; private set; }
    public Action<IPaymentCallbackMsg>? consumableDelegate { get; private set; }
    public Action<IPaymentCallbackMsg>? nonconsumableDelegate { get; private set; }
    public Action<IPaymentCallbackMsg>? failDelegate { get; private set; }
    public Action<List<string>>? restoreDelegate { get; private set; }

    public static TandrelPaymentPCStubMgr Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("The payment stub needs a current world.");
            if (s_instance is { IsAlive: true } live && live.World == world) return live;
            return new SceneObject(world.Scenes.KeptLayer, ObjectName).Add<TandrelPaymentPCStubMgr>();
        }
    }

    public static bool Initialized => Instance.m_bInitialized;

    protected override void Created()
    {
        if (s_instance is { IsAlive: true } other && other != this && other.World == World)
        {
            Object.Destroy();
            return;
        }
        s_instance = this;
        World.Scenes.KeepAcrossScenes(Object);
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
        onInitAction = onInitCallback;
        m_bInitialized = true;
        EngineLog.Warning("TandrelPaymentPCStubMgr::Init()");
        onInitCallback?.Invoke();
    }

    public void Login(ILoginCallback? callback) => callback?.OnLoginComplete("");

    public void AddProducts(GameStoreProduct product)
    {
        if (GetProductDictionary().TryAdd(product.ProductID, product))
            EngineLog.Info("[TandrelPaymentPCStubMgr]add product " + product.ProductID);
    }

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => TandrelPaymentMgr.Instance.ProductDictionary;

    public void SetEnvironment()
    {
    }

    public void RefreshRecipt()
    {
    }

    public void BuyConsumable(GameStorePurchaserOptions options)
    {
        consumableDelegate = options.consumableDelegate;
        nonconsumableDelegate = options.nonconsumableDelegate;
        failDelegate = options.failDelegate;
        BuyProduct(options.product);
    }

    public void ShowSystemAlert(string title, string text) => EngineLog.Info(title + ":" + text);

    public void RestorePurchases(Action<List<string>>? callback)
    {
        EngineLog.Warning("RestorePurchasesore ");
        restoreDelegate = callback;
        callback?.Invoke([]);
    }

    public void GetPriceTable(Action<string>? callback) => callback?.Invoke("{}");

    public void EnablePaymentSandbox(bool on) => EngineLog.Info($"Sandbox enabled :{on}");

    public RawPurchaseDetailInfo FindRawPurchaseDetailInfoByCpOrderNo(string orderNo) => new();

    public void OnProcessPurchaseCallback(string text) => throw new NotImplementedException();

    public void OnPurchaseFailedCallback(string text) => throw new NotImplementedException();

    public void OnRestoreCallback(string text) => throw new NotImplementedException();

    public void OnRequestPurchaseCallback(string text) => throw new NotImplementedException();

    public void OnPriceGetCallback(string text) => throw new NotImplementedException();

    private void BuyProduct(string productId)
    {
        if (GetProductDictionary().TryGetValue(productId, out var product))
        {
            EngineLog.Info("product found :" + productId);
            var success = product.Consumable ? consumableDelegate : nonconsumableDelegate;
            if (success is not null)
            {
                EngineLog.Info((product.Consumable ? "consumableDelegate found :" : "nonconsumableDelegate found :") + productId);
                World.Templates.Instantiate(FakeStoreDialog.Path, Object)?.Get<FakeStoreDialog>()?.ButItem(productId, success, failDelegate);
            }
        }
        else
        {
            ShowSystemAlert("错误", "暂时无法购买指定的商品");
            failDelegate?.Invoke(new PaymentCallbackMsg("product not found"));
        }
        // The dialog holds its own references.
        consumableDelegate = null;
        nonconsumableDelegate = null;
        failDelegate = null;
    }
}
