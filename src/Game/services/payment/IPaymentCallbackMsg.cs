namespace Bakery.Game.Services.Payment;

/// <summary>The text a purchase callback is handed.</summary>
public interface IPaymentCallbackMsg
{
    string GetMsg();
}
