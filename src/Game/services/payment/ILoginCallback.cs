namespace Bakery.Game.Services.Payment;

/// <summary>The answer to a payment login.</summary>
public interface ILoginCallback
{
    void OnLoginComplete(string text);
    void OnLoginFailed(string text);
}
