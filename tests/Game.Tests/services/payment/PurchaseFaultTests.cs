/*
 * Plays the plug-in's side of a purchase with raw messages and checks when a success may grant.
 * The constructor takes the local store out, so an order stays open until the test answers it.
 * CoinsWaiting brings a coin_s order to that state, and Succeed then sends an outcome. A request
 * message starts with the order id and the product, while a success message holds the product, a
 * number and the order id. Time passes only when the rig runs frames, so ten minutes of waiting
 * are simulated.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Game.Data;
using Bakery.Game.Services.Payment;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.payment;

/// <summary>A paid order grants once and never twice, whatever the plug-in sends and however late.</summary>
[Collection(Statics.Collection)]
public sealed class PurchaseFaultTests : IDisposable
{
    private readonly PaymentRig _pay = new();

    public PurchaseFaultTests()
    {
        // Has to come before the first purchase, since the local store would otherwise take the
        // order and answer it itself.
        _pay.RecordOrders();
    }

    public void Dispose() => _pay.Dispose();

    /// <summary>coin_s sent to the plug-in, which named its order o-1.</summary>
    private void CoinsWaiting()
    {
        // The purchase goes first, because the request message names the order of a purchase that
        // is already waiting. BuyFromShop has by then run past the facade's delay.
        _pay.BuyFromShop("coin_s");
        _pay.Answer("OnRequestPurchaseCallback", "o-1,coin_s,1.99,alipay");
    }

    private void Succeed(string text) => _pay.Answer("OnProcessPurchaseCallback", text);

    [Fact]
    public void A_second_purchase_while_one_waits_is_refused_and_the_first_one_s_success_grants_the_first_product()
    {
        var coins = PaymentRig.Coins;
        CoinsWaiting();

        _pay.BuyFromShop("coin_l");
        var direct = new List<string>();
        // Goes round the facade to the Android manager, which must refuse on its own. Both
        // callbacks write to one list, so a wrong success would show up as well.
        _pay.Android.BuyConsumable(TandrelPaymentMgr.Options("heart_s", true, m => direct.Add(m.GetMsg()), m => direct.Add(m.GetMsg())));

        Assert.Equal(["error: purchase in progress"], _pay.Failed);
        Assert.Equal(["error: purchase in progress"], direct);
        Assert.True(_pay.OverlayShown);
        Assert.Single(_pay.Orders);

        Succeed("coin_s,9000,o-1");
        // The grant comes from the result panel, which needs frames to open; coin_s is worth 1000
        // coins.
        _pay.Run(3f);

        Assert.Equal(["coin_s"], _pay.Succeeded);
        Assert.Equal(coins + 1000, PaymentRig.Coins);
        Assert.False(_pay.OverlayShown);
    }

    [Fact]
    public void A_success_for_another_product_than_the_waiting_one_is_a_failure_and_the_right_one_still_grants()
    {
        CoinsWaiting();

        // The order id is right but the product isn't. The purchase fails with the raw message as
        // its text, and the overlay closes.
        Succeed("coin_l,9000,o-1");

        Assert.Empty(_pay.Succeeded);
        Assert.Equal(["coin_l,9000,o-1"], _pay.Failed);
        Assert.Contains(_pay.Log.Of(LogLevel.Warning), l => l.Contains("coin_l", StringComparison.Ordinal) && l.Contains("coin_s", StringComparison.Ordinal));
        Assert.False(_pay.OverlayShown);

        // The mismatch hasn't used up order o-1, so the matching message still succeeds after the
        // failure.
        Succeed("coin_s,9000,o-1");

        Assert.Equal(["coin_s"], _pay.Succeeded);
    }

    [Fact]
    public void A_repeated_or_foreign_success_while_a_later_purchase_waits_is_ignored_and_the_later_one_grants_on_its_own_order()
    {
        var coins = PaymentRig.Coins;
        CoinsWaiting();
        Succeed("coin_s,9000,o-1");
        _pay.BuyFromShop("coin_s");
        _pay.Answer("OnRequestPurchaseCallback", "o-2,coin_s,1.99,alipay");
        _pay.Run(3f);
        // Taken once the first order is settled and the second waits, so a save entry written for
        // an ignored success would show. Sorting keeps the comparison free of key order.
        var entries = SaveStore.Keys().Order().ToList();

        // o-1 has already been granted and o-3 was never named by a request. Each must only log a
        // warning and leave the purchase waiting on o-2, although the product matches.
        Succeed("coin_s,9000,o-1");
        Succeed("coin_s,9000,o-3");

        Assert.Equal(["coin_s"], _pay.Succeeded);
        Assert.True(_pay.Android.isPurchasing);
        Assert.True(_pay.OverlayShown);
        Assert.Equal(2, _pay.Log.Of(LogLevel.Warning).Count(l => l.StartsWith("Success for order o-", StringComparison.Ordinal)));
        Assert.Equal(entries, SaveStore.Keys().Order().ToList());

        // The first message settles o-2 and the repeat must add nothing: two orders of 1000 coins
        // make 2000.
        Succeed("coin_s,9000,o-2");
        Succeed("coin_s,9000,o-2");
        _pay.Run(3f);

        Assert.Equal(["coin_s", "coin_s"], _pay.Succeeded);
        Assert.Equal(coins + 2000, PaymentRig.Coins);
    }

    [Fact]
    public void With_no_answer_the_watchdog_gives_the_screen_back_after_ten_minutes_and_a_late_success_grants_once()
    {
        var coins = PaymentRig.Coins;
        CoinsWaiting();

        // Stops five seconds short of the limit; the next run of ten goes past it. That margin
        // also covers the 0.35 seconds already spent in CoinsWaiting.
        _pay.RunReal(TandrelPaymentAndroidMgr.WatchdogSeconds - 5);
        Assert.True(_pay.OverlayShown);
        Assert.True(_pay.Android.isPurchasing);

        _pay.RunReal(10);
        Assert.False(_pay.OverlayShown);
        Assert.False(_pay.Android.isPurchasing);
        Assert.Contains(_pay.Log.Of(LogLevel.Warning), l => l.StartsWith("No answer for the purchase of coin_s", StringComparison.Ordinal));
        // The timeout frees the screen without calling either callback, because the order may
        // still turn out to be paid.
        Assert.Empty(_pay.Succeeded.Concat(_pay.Failed));

        // The late success must still find its product and grant, and the repeat must find the
        // order settled.
        Succeed("coin_s,9000,o-1");
        Succeed("coin_s,9000,o-1");
        _pay.Run(3f);

        Assert.Equal(["coin_s"], _pay.Succeeded);
        Assert.Equal(coins + 1000, PaymentRig.Coins);
    }

    [Fact]
    public void A_purchase_before_the_products_are_set_up_fails_without_the_overlay()
    {
        // No scene is loaded in this second rig, so the product setup never runs, which the
        // IsInitialized check confirms.
        using var rig = new GameRig(first: null);
        var failed = new List<string>();

        // A success would add "granted" to the same list, so the one comparison below also rules
        // out a grant.
        GameIAPManager.BuyItem("coin_s", _ => failed.Add("granted"), failed.Add);
        rig.Run(0.3f);

        Assert.False(GameIAPManager.IsInitialized);
        Assert.Equal(["error: Please SetEnvironment first."], failed);
        Assert.False(TandrelPaymentMgr.Instance.IsWaiting);
    }

    /// <summary>
    /// The cases cover missing fields, an empty order id, a wrong product, an order other than o-1,
    /// broken JSON, JSON of the wrong shape and an unknown method name.
    /// </summary>
    [Theory]
    [InlineData("OnProcessPurchaseCallback", "")]
    [InlineData("OnProcessPurchaseCallback", "9000")]
    [InlineData("OnProcessPurchaseCallback", "coin_s,9000")]
    [InlineData("OnProcessPurchaseCallback", "coin_s,9000,")]
    [InlineData("OnProcessPurchaseCallback", "coin_s, 9000,x")]
    [InlineData("OnProcessPurchaseCallback", "coin_l,9000,x")]
    [InlineData("OnProcessPurchaseCallback", "coin_s,9000,o-2")]
    [InlineData("OnProcessPurchaseCallback", ",,,,")]
    [InlineData("OnRequestPurchaseCallback", "o-9,coin_s")]
    [InlineData("OnPriceGetCallback", "[")]
    [InlineData("OnPriceGetCallback", """{"coin_s":5}""")]
    [InlineData("OnPriceGetCallback", """{"coin_s":{"Price":"NaN"}""")]
    [InlineData("OnRestoreCallback", """{"coin_s":["true"]}""")]
    [InlineData("OnUnknownCallback", "coin_s,9000,o-1")]
    public void Bad_input_while_coin_s_waits_is_logged_grants_nothing_and_throws_nothing_out_of_its_handler(string method, string text)
    {
        var coins = PaymentRig.Coins;
        CoinsWaiting();
        // Copies the values out, since PriceDict is shared and comparing it with itself would hide
        // a change.
        var prices = TandrelPaymentMgr.PriceDict.ToDictionary(p => p.Key, p => (p.Value.Price, p.Value.CurrencyType));
        // Counted after the purchase is waiting, so only lines caused by the bad message can raise
        // it.
        var lines = _pay.Log.Lines.Count;

        _pay.Answer(method, text);
        _pay.Run(3f);

        Assert.Empty(_pay.Succeeded);
        Assert.Equal(coins, PaymentRig.Coins);
        Assert.True(_pay.Log.Lines.Count > lines);
        // An exception that escapes a message handler would appear as an error line with this
        // prefix.
        Assert.DoesNotContain(_pay.Errors, l => l.StartsWith("Handler ", StringComparison.Ordinal));
        Assert.Equal(prices, TandrelPaymentMgr.PriceDict.ToDictionary(p => p.Key, p => (p.Value.Price, p.Value.CurrencyType)));
        // A parse error tells why, never the text from outside.
        if (text.Length > 1) Assert.DoesNotContain(_pay.Errors, l => l.Contains(text, StringComparison.Ordinal));
    }
}
