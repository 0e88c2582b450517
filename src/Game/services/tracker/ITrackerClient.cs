namespace Bakery.Game.Services;

/// <summary>The analytics service's client, as far as the trackers use it.</summary>
public interface ITrackerClient
{
    void Start(string appId, string channelId);

    /// <summary>Registers an anonymous account.</summary>
    void RegisterAccount(string accountId, string accountName);

    void TrackEvent(string eventId, string label, IReadOnlyDictionary<string, double> parameters);
}
