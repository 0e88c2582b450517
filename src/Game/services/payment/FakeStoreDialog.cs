/*
 * Asks the player to confirm one purchase and reports the choice through one of two callbacks.
 * ButItem fills in the message, stores the callbacks and wires both buttons to Answer, which
 * removes the dialog and then runs the chosen callback with an empty message.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Services.Payment;

/// <summary>The store dialog that stands in for a real payment sheet: OK pays, Cancel does not.</summary>
public sealed class FakeStoreDialog : Component
{
    public const string Path = "UI/_Tandrels_FakeStoreDialog";
    public const string MessageTemplate = "Buy {@@purchase_id} ?";

    private Action<IPaymentCallbackMsg>? t_successCallback;
    private Action<IPaymentCallbackMsg>? t_failCallback;
    private bool _answered;

    /// <summary>
    /// Each read looks the child up again by its path; a missing child or component gives null,
    /// which the callers skip.
    /// </summary>
    public Label? Title => Object.FindChild("DialogPanel/DialogTitle")?.Get<Label>();
    public Label? Message => Object.FindChild("DialogPanel/DialogMessage")?.Get<Label>();
    public Button? ButtonOK => Object.FindChild("DialogPanel/ButtonOK")?.Get<Button>();
    public Button? ButtonCancel => Object.FindChild("DialogPanel/ButtonCancel")?.Get<Button>();

    public void SetTitle(string title)
    {
        if (Title is { } label) label.Text = title;
    }

    public void ButItem(string productId, Action<IPaymentCallbackMsg>? onSuccess, Action<IPaymentCallbackMsg>? onFail)
    {
        // For coin_s the text becomes "Buy coin_s ?".
        if (Message is { } message) message.Text = MessageTemplate.Replace("{@@purchase_id}", productId, StringComparison.Ordinal);
        t_successCallback = onSuccess;
        t_failCallback = onFail;
        ButtonOK?.OnClick.AddListener(() => Answer(t_successCallback));
        ButtonCancel?.OnClick.AddListener(() => Answer(t_failCallback));
    }

    private void Answer(Action<IPaymentCallbackMsg>? callback)
    {
        // One answer per dialog, however fast the taps come.
        if (_answered) return;
        // Set before the callback runs, so a tap handled during it finds the question already
        // answered.
        _answered = true;
        Object.Destroy();
        callback?.Invoke(new PaymentCallbackMsg());
    }
}
