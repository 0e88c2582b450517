using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Platform;
using Bakery.Engine.Time;
using Bakery.Game.Data;
using Bakery.Game.Scenes;
using Bakery.Game.Services;
using Bakery.Game.Services.Payment;
using Bakery.Game.Services.Publisher;
using Bakery.Game.Tests.framework.helpers;
using Bakery.Game.Tests.scenes;

namespace Bakery.Game.Tests.services.payment;

/// <summary>
/// The main scene on a fresh save with the products set up on its first frames, the local store answering
/// as the plug-in, and what each purchase answered. <see cref="RecordOrders"/> takes the store out, so a test
/// can answer as the plug-in itself with raw messages.
/// </summary>
internal sealed class PaymentRig : IDisposable
{
    public PaymentRig()
    {
        PurchaseRecords.Calls.Clear();
        Rig.World.Scenes.Load(SceneNames.Main);
        Rig.Run(0.2f);
        TandrelsTrackerMgr.Instance.GetPlugin().RegisterAddon<PurchaseRecords>();
    }

    public GameRig Rig { get; } = new(first: null);
    public LogCapture Log { get; } = new();

    public List<string> Succeeded { get; } = [];
    public List<string> Failed { get; } = [];

    /// <summary>Orders sent to the plug-in, once <see cref="RecordOrders"/> took the store's place.</summary>
    public List<string> Orders { get; } = [];

    public TandrelPaymentMgr Payment => TandrelPaymentMgr.Instance;
    public TandrelPaymentAndroidMgr Android => TandrelPaymentAndroidMgr.Instance;
    public LocalPaymentStore Store => GamePlatform.PaymentStore;
    public bool OverlayShown => Payment.IsWaitShown;
    public FakeStoreDialog? Dialog => Rig.World.FindFirst<FakeStoreDialog>();
    public string[] Errors => Log.Of(LogLevel.Error);

    private static PlatformBridge Bridge => GamePlatform.Services.Bridge;

    public void RecordOrders() =>
        Bridge.ClassNamed(PlatformClassNames.PaymentBridge)!.Define("PurchaseItem", args => Orders.Add((string)args[0]!));

    /// <summary>Buys through the game's purchase service and waits out the facade's delay.</summary>
    public void Buy(string productId)
    {
        GameIAPManager.BuyItem(productId, Succeeded.Add, Failed.Add);
        Run(0.3f);
    }

    /// <summary>Buys as the shop does: a success opens the result panel, which grants.</summary>
    public void BuyFromShop(string productId)
    {
        GameIAPManager.BuyItem(productId, id =>
        {
            Succeeded.Add(id);
            popPurchasingResult.Open(id);
        }, Failed.Add);
        Run(0.3f);
    }

    /// <summary>A message from the plug-in, handed over on the next frame.</summary>
    public void Answer(string method, string text)
    {
        Bridge.Deliver(TandrelPaymentAndroidMgr.ReceiverName, method, text);
        Run(0.05f);
    }

    public void Run(float seconds) => Rig.Run(seconds);

    /// <summary>Real time passing at the longest frame the clock takes.</summary>
    public void RunReal(float seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += GameClock.MaxDelta) Rig.World.Step(GameClock.MaxDelta);
    }

    public static int Coins => DB.D_Coin;

    public void Dispose()
    {
        Log.Dispose();
        Rig.Dispose();
    }
}

/// <summary>The purchase records the trackers were given.</summary>
internal sealed class PurchaseRecords : TandrelsTrackerTemplate
{
    public static List<string> Calls { get; } = [];

    public override void OnRecordPurchaseRequest(string orderId, string productId, float price, string currency, string paymentMethod) =>
        Calls.Add(FormattableString.Invariant($"request {orderId} {productId} {price} {currency} {paymentMethod}"));

    public override void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currency, string paymentMethod) =>
        Calls.Add(FormattableString.Invariant($"success {orderId} {productId} {price} {currency} {paymentMethod}"));
}
