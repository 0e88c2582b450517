/*
 * Fans tracker calls out to a list of registered trackers, so callers hold one object however many
 * services listen. RegisterAddon fills the list, and each forwarding override hands its arguments
 * to Each, which walks the list in registration order. A call reaches only the trackers registered
 * by then: one added after Init has run does not get that Init from here.
 */
namespace Bakery.Game.Services;

/// <summary>A tracker that passes every call on to the trackers registered with it, in order.</summary>
public sealed class AddonBroadcast : TandrelsTrackerTemplate
{
    private readonly List<TandrelsTrackerTemplate> addons = [];

    public IReadOnlyList<TandrelsTrackerTemplate> Addons => addons;

    /// <summary>Adds a new <typeparamref name="T"/> at the end unless one of exactly that type is there.</summary>
    public void RegisterAddon<T>() where T : TandrelsTrackerTemplate, new()
    {
        foreach (var addon in addons)
        {
            // Compares the exact runtime type, so a subclass of a registered tracker still counts
            // as new and is added.
            if (addon.GetType() == typeof(T)) return;
        }
        addons.Add(new T());
    }

    /// <summary>The first tracker's channel id.</summary>
    public override string GetChannelID() => addons.Count > 0 ? addons[0].GetChannelID() : DefaultChannelID;

    public override void Init() => Each(a => a.Init());

    public override void SetChargeRecordEnabled(bool value) => Each(a => a.SetChargeRecordEnabled(value));

    public override void RecordUser() => Each(a => a.RecordUser());

    public override void RecordServer(string server) => Each(a => a.RecordServer(server));

    public override void OnRecordPurchaseRequest(string orderId, string productId, float price, string currency, string paymentMethod) =>
        Each(a => a.OnRecordPurchaseRequest(orderId, productId, price, currency, paymentMethod));

    public override void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currency, string paymentMethod) =>
        Each(a => a.OnRecordPurchaseSuccess(orderId, productId, price, currency, paymentMethod));

    public override void OnRecordPurchaseFail(string orderId, string productId) => Each(a => a.OnRecordPurchaseFail(orderId, productId));

    public override void OnRecordPurchaseSuccessOnly(string orderId, string productId, float price, string currency, string paymentMethod) =>
        Each(a => a.OnRecordPurchaseSuccessOnly(orderId, productId, price, currency, paymentMethod));

    public override void OnRecordAdEvent(ADAnalyticsType type, bool success) => Each(a => a.OnRecordAdEvent(type, success));

    private void Each(Action<TandrelsTrackerTemplate> call)
    {
        // Nothing is caught here: an exception from one tracker ends the loop and reaches the
        // caller. A tracker must not register another during the call, since changing the list
        // makes this enumeration throw.
        foreach (var addon in addons) call(addon);
    }
}
