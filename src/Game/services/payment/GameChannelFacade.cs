/*
 * Forwards static calls to the TandrelPaymentMgr instance and keeps no state of its own. Plain
 * login callbacks are wrapped in a LoginCallback and purchase arguments in an options object; the
 * other calls pass straight through.
 */
namespace Bakery.Game.Services.Payment;

/// <summary>A static shortcut over the payment facade.</summary>
public static class GameChannelFacade
{
    /// <summary>
    /// Read anew on each call, so the shortcut follows whatever Instance returns at that moment.
    /// </summary>
    private static TandrelPaymentMgr Payment => TandrelPaymentMgr.Instance;

    public static void Init(Action? onComplete) => Payment.Init(onComplete);

    public static void SetAllProductsInfo(IEnumerable<GameStoreProduct> products)
    {
        foreach (var product in products) Payment.AddProducts(product);
        // Comes once, after the whole list is registered, and also when the list is empty.
        Payment.SetEnvironment();
    }

    public static void Login(Action<string>? onSuccess, Action<string>? onFail) => Login(new LoginCallback(onSuccess, onFail));

    public static void Login(ILoginCallback callback) => Payment.Login(callback);

    public static void RequestNetworkPrice(Action<string>? callback) => Payment.GetPriceTable(callback);

    /// <summary>
    /// The kind is taken from the caller; it is not looked up in the product table here.
    /// </summary>
    public static void BuyItem(string productId, bool isConsumable, Action<IPaymentCallbackMsg>? onSuccess, Action<IPaymentCallbackMsg>? onFail) =>
        Payment.BuyProduct(TandrelPaymentMgr.Options(productId, isConsumable, onSuccess, onFail));

    public static void RestorePurchase(Action<List<string>>? callback) => Payment.RestorePurchases(callback);

    public static string GetCurrencyTag(string? currency) => TandrelPaymentMgr.GetCurrencyTag(currency);

    /// <summary>Runs the matching text callback when it is set.</summary>
    public sealed class LoginCallback(Action<string>? onSuccess, Action<string>? onFail) : ILoginCallback
    {
        public void OnLoginComplete(string text) => onSuccess?.Invoke(text);

        public void OnLoginFailed(string text) => onFail?.Invoke(text);
    }
}
