/*
 * Runs purchases from the shop button to their end with the build's own store, which asks through
 * a dialog instead of taking money. PaymentRig starts a purchase, the tests answer the dialog with
 * simulated taps, and a few seconds of game time carry the answer through the payment code to the
 * result panel and the coins. Each purchase creates an order id that ties the dialog, the failure
 * message and the store's record together.
 */
using Bakery.Engine.UI;
using Bakery.Game.Scenes;
using Bakery.Game.Services.Payment;
using Bakery.Game.Tests.scenes;
using Bakery.Game.UI.Popup.Panels;

namespace Bakery.Game.Tests.services.payment;

/// <summary>A purchase of coin_s as the player makes it, answered by this build's store through its dialog.</summary>
[Collection(Statics.Collection)]
public sealed class LocalStoreTests : IDisposable
{
    private readonly PaymentRig _pay = new();

    public void Dispose() => _pay.Dispose();

    /// <summary>
    /// Looks at the whole parent chain, so a panel that is active under a hidden layer does not
    /// count as shown.
    /// </summary>
    private bool ResultShown => _pay.Rig.World.Find(PopSub.LayerName)!.FindChild(popPurchasingResult.PanelName)!.ActiveInHierarchy;

    /// <summary>A press and release on the button's middle through the real pointer, so a cover over it would take the tap.</summary>
    private void Tap(Button? button)
    {
        Assert.NotNull(button);
        // The middle is taken from two opposite corners after conversion to screen space, because
        // the pointer works in screen coordinates while the rectangle is local.
        var rect = button.Object.Get<UiRect>()!;
        var local = rect.LocalRect;
        var middle = (rect.LocalToScreen(local.Position) + rect.LocalToScreen(local.Position + local.Size)) / 2;
        var world = _pay.Rig.World;
        // Press and release are fed in separate frames, so the game sees the button go down before
        // it comes up.
        world.Pointer.Feed(middle, true);
        world.Step(GameRig.Frame);
        world.Pointer.Feed(middle, false);
        world.Step(GameRig.Frame);
    }

    [Fact]
    public void Buying_coin_s_covers_the_screen_asks_in_the_store_dialog_and_OK_shows_the_result_and_grants_once()
    {
        var coins = PaymentRig.Coins;
        _pay.BuyFromShop("coin_s");

        Assert.True(_pay.OverlayShown);
        var dialog = _pay.Dialog;
        Assert.NotNull(dialog);
        Assert.Equal("Buy coin_s ?", dialog.Message!.Text);
        Assert.Equal("Test store", dialog.Title!.Text);
        // The dialog must lie above the waiting overlay, or the overlay would take the taps meant
        // for OK and Cancel.
        Assert.True(dialog.Object.Get<Canvas>()!.SortOrder > _pay.Payment.m_modelWait!.Get<Canvas>()!.SortOrder);
        Assert.True(_pay.Payment.m_modelWait.Get<Canvas>()!.SortOrder > CoverTemplate.SortOrder);
        var order = Assert.Single(_pay.Store.OrderIds);
        Assert.Matches("^desk-[0-9a-f]{32}$", order);

        var ok = dialog.ButtonOK;
        Tap(ok);
        // A second OK after the real tap stands for a double press; the order must still succeed
        // and pay out once.
        ok!.OnClick.Invoke();
        _pay.Run(3f);

        Assert.Null(_pay.Dialog);
        Assert.False(_pay.OverlayShown);
        Assert.Equal(["coin_s"], _pay.Succeeded);
        Assert.True(ResultShown);
        var result = _pay.Rig.World.FindFirst<popPurchasingResult>()!;
        Assert.Equal("+1000", result.txtCount!.Text);
        Assert.Equal("You got coins!", result.txtDescription!.Text);
        Assert.Equal("icon_coin_s", result.imgThumbnail!.Sprite?.Name);
        // The amount is compared with the balance before the purchase, so the starting coins do
        // not matter.
        Assert.Equal(coins + 1000, PaymentRig.Coins);

        // Opening the result panel again must show it without paying again, so the coins are
        // compared once more after the reopening.
        PopSub.Close(popPurchasingResult.PanelName);
        PopSub.Open(popPurchasingResult.PanelName);
        _pay.Run(3f);
        Assert.Equal(coins + 1000, PaymentRig.Coins);
    }

    [Fact]
    public void Cancel_in_the_store_dialog_is_the_plug_in_s_cancel_and_grants_nothing()
    {
        var coins = PaymentRig.Coins;
        _pay.BuyFromShop("coin_s");

        Tap(_pay.Dialog!.ButtonCancel);
        _pay.Run(3f);

        var order = Assert.Single(_pay.Store.OrderIds);
        // The failure text holds product, status and order id, separated by commas; 6001 is the
        // status of a cancel.
        Assert.Equal(["coin_s,6001," + order], _pay.Failed);
        Assert.Empty(_pay.Succeeded);
        Assert.False(_pay.OverlayShown);
        Assert.False(ResultShown);
        Assert.Equal(coins, PaymentRig.Coins);
    }

    [Fact]
    public void The_store_keeps_a_record_of_each_order_and_answers_nothing_for_another()
    {
        _pay.BuyFromShop("heart_m");
        var order = Assert.Single(_pay.Store.OrderIds);

        // The dialog is still unanswered here, so the record exists from the moment the order is
        // made, not from its success.
        var record = _pay.Payment.FindRawPurchaseDetailInfoByCpOrderNo(order);
        var none = _pay.Payment.FindRawPurchaseDetailInfoByCpOrderNo("desk-0");

        Assert.Equal(("heart_m", order, "6.99", "USD", "desktop"),
            (record.ProductId, record.CpOrderNumber, record.ChannelRawPrice, record.ChannelRawCurrency, record.ChannelId));
        // An unknown order yields a record with blank fields rather than null, so callers can read
        // it without a null check.
        Assert.Equal("", none.ProductId + none.CpOrderNumber + none.ChannelId);
        Assert.NotEmpty(_pay.Android.Internal_ReadFromAssets("publisher.json"));
    }
}
