namespace Bakery.Game.Services.Payment;

/// <summary>
/// One purchase request: the product and its callbacks. The caller puts its success callback into the slot of
/// the product's kind; any slot may be empty.
/// </summary>
public sealed class GameStorePurchaserOptions
{
    public string product { get; set; } = "";
    public Action<IPaymentCallbackMsg>? consumableDelegate { get; set; }
    public Action<IPaymentCallbackMsg>? nonconsumableDelegate { get; set; }
    public Action<IPaymentCallbackMsg>? failDelegate { get; set; }
}
