/*
 * Checks the payment code against the text messages of the plug-in, without the store's dialog.
 * After RecordOrders an outgoing order is noted and stays open until a test sends a raw message
 * through Answer, so success, failure and odd replies can be played in any order. A purchase
 * passes from the facade to the payment manager and on to the plug-in, and its reply comes back
 * through the callbacks, the waiting overlay and the purchase trackers. Several tests end with
 * another purchase or reply to show that earlier state does not block or repeat anything.
 */
using Bakery.Game.Services.Payment;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Tests.services.payment;

/// <summary>The payment facade and the plug-in's protocol, answered by raw messages as the plug-in sends them.</summary>
[Collection(Statics.Collection)]
public sealed class PaymentProtocolTests : IDisposable
{
    private readonly PaymentRig _pay = new();

    public void Dispose() => _pay.Dispose();

    [Fact]
    public void The_products_are_set_up_on_the_first_frames_and_an_order_goes_out_as_id_name_description_kind_each_with_a_comma()
    {
        Assert.True(GameIAPManager.IsInitialized);
        Assert.True(_pay.Payment.bIsEnvSet);
        Assert.Equal(13, _pay.Payment.GetProductDictionary().Count);
        Assert.Equal("1.99", TandrelPaymentMgr.PriceDict["coin_s"].Price);
        Assert.Equal("USD", TandrelPaymentMgr.PriceDict["stamp_xl"].CurrencyType);
        _pay.RecordOrders();

        _pay.Buy("coin_s");

        // Id, name and description are the same text for this product, and the last field is
        // followed by a comma too.
        Assert.Equal(["coin_s,coin_s,coin_s,true,"], _pay.Orders);
        Assert.True(_pay.OverlayShown);
        Assert.True(_pay.Android.isPurchasing);
        // No reply has been sent yet, so neither callback may have run and the purchase is still
        // open.
        Assert.Empty(_pay.Succeeded.Concat(_pay.Failed));
    }

    /// <summary>
    /// Success needs three things: a readable message, status 9000 and a registered product.
    /// support_s fails on the last, and the text without commas fails although it contains 9000.
    /// </summary>
    [Theory]
    [InlineData("OnProcessPurchaseCallback", "coin_s,9000,o-1", true, false)]
    [InlineData("OnProcessPurchaseCallback", "coin_s,6001,o-1", false, true)]
    [InlineData("OnProcessPurchaseCallback", "support_s,9000,o-1", false, true)]
    [InlineData("OnProcessPurchaseCallback", "coin_s 9000 o-1", false, true)]
    [InlineData("OnPurchaseFailedCallback", "4000", false, true)]
    public void An_answer_ends_the_wait_and_only_a_9000_for_a_registered_product_succeeds(string method, string text, bool succeeds, bool callbacksKept)
    {
        _pay.RecordOrders();
        _pay.Buy("coin_s");
        // The fourth field is the payment method; the extra fifth field must not disturb the
        // reading.
        _pay.Answer("OnRequestPurchaseCallback", "o-1,coin_s,1.99,alipay,more");

        _pay.Answer(method, text);

        Assert.Equal(succeeds ? ["coin_s"] : [], _pay.Succeeded);
        // A failure hands over the plug-in's text unchanged, not a parsed part of it.
        Assert.Equal(succeeds ? [] : [text], _pay.Failed);
        Assert.False(_pay.OverlayShown);
        Assert.False(_pay.Android.isPurchasing);
        // Success drops the stored callbacks, while a failure leaves them in place.
        Assert.Equal(callbacksKept, _pay.Android.failDelegate is not null);
        Assert.Equal("alipay", _pay.Android.lastPaymentMethod);
    }

    [Fact]
    public void The_trackers_get_the_request_and_the_success_with_the_price_table_s_price()
    {
        _pay.RecordOrders();
        _pay.Buy("coin_m");
        // The price field of this message is deliberately no number, to show that the trackers
        // take 6.99 from the price table.
        _pay.Answer("OnRequestPurchaseCallback", "o-7,coin_m,ignored,wxpay");
        // The success message has no payment method, so the one in the success record is carried
        // over from the request.
        _pay.Answer("OnProcessPurchaseCallback", "coin_m,9000,o-7");

        Assert.Equal(["request o-7 coin_m 6.99 USD wxpay", "success o-7 coin_m 6.99 USD wxpay"], PurchaseRecords.Calls);
    }

    [Fact]
    public void A_price_that_is_no_finite_number_reaches_the_trackers_as_0()
    {
        // 1e40 is a valid double but exceeds the float range of about 3.4e38, so it is reported as
        // 0 just like NaN.
        _pay.Answer("OnPriceGetCallback", """{"coin_s":{"ProductID":"coin_s","Price":"NaN","LocalizedPrice":"NaN","CurrencyType":"USD"},"coin_m":{"Price":"1e40","CurrencyType":"USD"}}""");
        _pay.RecordOrders();
        _pay.Buy("coin_s");
        _pay.Answer("OnRequestPurchaseCallback", "o-1,coin_s,x,alipay");
        _pay.Answer("OnRequestPurchaseCallback", "o-2,coin_m,x,alipay");

        Assert.Equal(["request o-1 coin_s 0 USD alipay", "request o-2 coin_m 0 USD alipay"], PurchaseRecords.Calls);
        // The plug-in's prices replace those of the price table, while the product table keeps its
        // own 1.99.
        Assert.Equal("1.99", IAPProductstTable.GetItem("coin_s")!.Price);
    }

    /// <summary>
    /// An empty or null code falls back to the dollar sign instead of throwing, and both entry
    /// points have to agree.
    /// </summary>
    [Theory]
    [InlineData("jpy", "￥")]
    [InlineData("CNY", "￥")]
    [InlineData("eur", "€")]
    [InlineData("usd", "$")]
    [InlineData("", "$")]
    [InlineData(null, "$")]
    public void A_currency_tag_is_read_from_the_upper_cased_code(string? code, string tag)
    {
        Assert.Equal(tag, TandrelPaymentMgr.GetCurrencyTag(code));
        Assert.Equal(tag, GameChannelFacade.GetCurrencyTag(code));
    }

    [Fact]
    public void A_product_missing_from_the_price_table_costs_0_in_CNY()
    {
        var price = TandrelPaymentMgr.GetLocalPrice("coin_xl");

        // The id is the text "null", not a null reference, so a caller cannot detect the missing
        // product with a null check.
        Assert.Equal(("null", "0", "0", "CNY"), (price.ProductID, price.Price, price.LocalizedPrice, price.CurrencyType));
    }

    [Fact]
    public void A_restore_hands_on_the_ids_marked_exactly_true_in_their_order()
    {
        var restored = new List<List<string>>();
        GameIAPManager.RestorePurchase(restored.Add);
        _pay.Run(0.6f);
        // The store's own reply arrives first and restores nothing, which accounts for the leading
        // empty list.
        Assert.Equal([[]], restored);

        // The text "true" is required: a JSON boolean and the upper-case "TRUE" are both left out,
        // and the order of the message is kept.
        _pay.Answer("OnRestoreCallback", """{"heart_s":"true","coin_s":"true","coin_m":"false","coin_l":true,"x":"TRUE"}""");
        // Unreadable text still reaches the callback, as an empty list, so a waiting caller gets
        // an answer.
        _pay.Answer("OnRestoreCallback", "{ not json }");

        Assert.Equal([[], ["heart_s", "coin_s"], []], restored);
    }

    [Fact]
    public void Without_a_way_to_pay_the_purchase_fails_with_Network_Error_and_the_next_one_reaches_the_plug_in()
    {
        _pay.RecordOrders();
        _pay.Store.CanPay = false;
        _pay.Buy("coin_s");

        // The check for a way to pay comes before the order, and the failure has to release the
        // overlay and the purchasing flag or the next purchase would be refused.
        Assert.Equal(["Network Error"], _pay.Failed);
        Assert.Empty(_pay.Orders);
        Assert.False(_pay.OverlayShown);
        Assert.False(_pay.Android.isPurchasing);

        _pay.Store.CanPay = true;
        _pay.Buy("coin_s");

        Assert.Equal(["coin_s,coin_s,coin_s,true,"], _pay.Orders);
    }

    [Fact]
    public void A_product_the_plug_in_was_never_told_of_fails_before_an_order_and_the_next_purchase_still_starts()
    {
        _pay.RecordOrders();
        var said = new List<string>();

        // The facade and the manager reject the product separately, each with its own message, so
        // both paths are tried.
        GameChannelFacade.BuyItem("coin_xl", true, m => said.Add(m.GetMsg()), m => said.Add("fail " + m.GetMsg()));
        _pay.Run(0.3f);
        _pay.Payment.BuyProduct("coin_xl", m => said.Add(m.GetMsg()), m => said.Add("fail " + m.GetMsg()));

        Assert.Equal(["fail Item not avaliable.", "fail error: please try AddProducts"], said);
        Assert.Empty(_pay.Orders);
        Assert.False(_pay.OverlayShown);

        // A registered product now goes through, which shows that the two rejections left no
        // purchase marked as in progress.
        _pay.Payment.BuyProduct("heart_s", m => said.Add(m.GetMsg()), m => said.Add("fail " + m.GetMsg()));
        _pay.Run(0.3f);

        Assert.Equal(["heart_s,heart_s,heart_s,true,"], _pay.Orders);
    }

    [Fact]
    public void In_development_a_registered_product_succeeds_at_once_after_the_delay_with_no_order_sent()
    {
        // Set before the purchase, because this platform answers by itself and sends no order to
        // the plug-in.
        GamePlatform.Settings = new PublisherSettings { Platform = PublisherPlatform.Development };
        _pay.RecordOrders();
        var said = new List<string>();
        GameChannelFacade.BuyItem("heart_s", true, m => said.Add(m.GetMsg()), m => said.Add("fail " + m.GetMsg()));
        GameChannelFacade.BuyItem("coin_xl", true, m => said.Add(m.GetMsg()), m => said.Add("fail " + m.GetMsg()));
        _pay.Run(0.1f);
        // The second is refused at once: the first one holds the overlay.
        Assert.Equal(["fail error: purchase in progress"], said);

        // Brings the total to 0.3 seconds, past the delay after which the first purchase succeeds.
        _pay.Run(0.2f);

        Assert.Equal(["fail error: purchase in progress", "heart_s"], said);
        Assert.Empty(_pay.Orders);
        Assert.False(_pay.OverlayShown);
    }

    [Fact]
    public void Login_is_answered_by_the_plug_in_s_login_message()
    {
        var said = new List<string>();
        GameChannelFacade.Login(ok => said.Add("ok " + ok), failed => said.Add("failed " + failed));
        _pay.Run(0.1f);
        // The second login is answered by hand before any frame runs, so the failure arrives ahead
        // of a reply from the store.
        GameChannelFacade.Login(ok => said.Add("ok " + ok), failed => said.Add("failed " + failed));
        _pay.Android.OnLoginFailed("no account");
        // The first answer uses up the login's callbacks, so this late success adds no third
        // entry.
        _pay.Android.OnLoginComplete("late");

        Assert.Equal(["ok ", "failed no account"], said);
    }
}
