/*
 * Sets out the calls a platform's payment manager must answer. Login, purchase, price and restore
 * results come back through callbacks, while the order lookup and the product dictionary are
 * returned directly.
 */
namespace Bakery.Game.Services.Payment;

/// <summary>A platform's payment manager, as the payment facade drives it.</summary>
public interface IPaymentMgr
{
    void Init(Action? onInitAction);
    void Login(ILoginCallback? callback);
    void AddProducts(GameStoreProduct product);
    void SetEnvironment();
    void BuyConsumable(GameStorePurchaserOptions options);
    void RefreshRecipt();
    void RestorePurchases(Action<List<string>>? callback);
    void EnablePaymentSandbox(bool on);
    void GetPriceTable(Action<string>? callback);
    RawPurchaseDetailInfo FindRawPurchaseDetailInfoByCpOrderNo(string orderNo);
    Dictionary<string, GameStoreProduct> GetProductDictionary();
}
