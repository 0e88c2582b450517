/*
 * Carries one fixed text, empty by default, to a purchase callback.
 */
namespace Bakery.Game.Services.Payment;

public sealed class PaymentCallbackMsg(string tMsg = "") : IPaymentCallbackMsg
{
    public string GetMsg() => tMsg;
}
