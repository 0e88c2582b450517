namespace Bakery.Game.Services;

/// <summary>The base of every analytics tracker: each operation does nothing unless a tracker overrides it.</summary>
public abstract class TandrelsTrackerTemplate
{
    /// <summary>The channel id of a tracker that knows none.</summary>
    public const string DefaultChannelID = "nuvela8";

    public virtual void Init() { }

    public virtual string GetChannelID() => DefaultChannelID;

    /// <summary>Whether purchases are recorded.</summary>
    public virtual void SetChargeRecordEnabled(bool value) { }

    public virtual void RecordUser() { }

    public virtual void RecordServer(string server) { }

    /// <param name="price">In the currency's main unit.</param>
    public virtual void OnRecordPurchaseRequest(string orderId, string productId, float price, string currency, string paymentMethod) { }

    public virtual void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currency, string paymentMethod) { }

    public virtual void OnRecordPurchaseFail(string orderId, string productId) { }

    public virtual void OnRecordPurchaseSuccessOnly(string orderId, string productId, float price, string currency, string paymentMethod) { }

    public virtual void OnRecordAdEvent(ADAnalyticsType type, bool success) { }
}
