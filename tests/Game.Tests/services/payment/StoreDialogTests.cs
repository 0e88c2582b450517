/*
 * Drives the desktop stub directly, with the rig supplying the world and the registered products.
 * A purchase of a registered product waits in a FakeStoreDialog until a button is pressed, while
 * the other requests answer within the call. The answers land in one list in the order they come,
 * each with a prefix that tells which callback spoke.
 */
using Bakery.Game.Services.Payment;

namespace Bakery.Game.Tests.services.payment;

/// <summary>The desktop payment stub, driven straight: the facade never binds it.</summary>
[Collection(Statics.Collection)]
public sealed class StoreDialogTests : IDisposable
{
    private readonly PaymentRig _pay = new();
    private readonly List<string> _said = [];

    public void Dispose() => _pay.Dispose();

    private static TandrelPaymentPCStubMgr Stub => TandrelPaymentPCStubMgr.Instance;

    private void Buy(string productId) =>
        Stub.BuyConsumable(TandrelPaymentMgr.Options(productId, true, m => _said.Add("ok " + m.GetMsg()), m => _said.Add("fail " + m.GetMsg())));

    [Fact]
    public void A_registered_product_asks_in_the_dialog_and_OK_answers_the_success_callback_with_an_empty_message()
    {
        Buy("coin_s");

        var dialog = _pay.Dialog!;
        Assert.Same(Stub.Object, dialog.Object.Parent);
        Assert.Equal("Buy coin_s ?", dialog.Message!.Text);
        // The stub has already let go of its delegate while the dialog is open, yet OK must still
        // reach the buyer's callback.
        Assert.Null(Stub.consumableDelegate);
        Assert.Empty(_said);

        dialog.ButtonOK!.OnClick.Invoke();
        // Gives the closed dialog a few frames to leave the world before it is looked for.
        _pay.Run(0.1f);

        Assert.Equal(["ok "], _said);
        Assert.Null(_pay.Dialog);
    }

    [Fact]
    public void An_unregistered_product_answers_product_not_found_without_a_dialog()
    {
        Buy("coin_xl");

        Assert.Equal(["fail product not found"], _said);
        Assert.Null(_pay.Dialog);
    }

    [Fact]
    public void Its_other_requests_are_answered_at_once_and_the_price_table_stays_the_facade_s()
    {
        var prices = TandrelPaymentMgr.PriceDict.Count;
        Stub.Init(() => _said.Add("init"));
        // Only the first Init calls back, so "init again" must be missing from the list.
        Stub.Init(() => _said.Add("init again"));
        Stub.GetPriceTable(t => _said.Add("prices " + t));
        Stub.RestorePurchases(ids => _said.Add("restored " + ids.Count));
        Stub.Login(new GameChannelFacade.LoginCallback(t => _said.Add("login " + t), null));

        Assert.Equal(["init", "prices {}", "restored 0", "login "], _said);
        Assert.Equal(prices, TandrelPaymentMgr.PriceDict.Count);
        Assert.True(TandrelPaymentPCStubMgr.Initialized);
        // The stub doesn't take plug-in messages; both handlers throw instead of ignoring the
        // text.
        Assert.Throws<NotImplementedException>(() => Stub.OnProcessPurchaseCallback("coin_s,9000,o-1"));
        Assert.Throws<NotImplementedException>(() => Stub.OnPriceGetCallback("{}"));
    }
}
