using System.Globalization;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services;

/// <summary>The tracker client of this build: it reports to no service, it logs and keeps the calls.</summary>
public sealed class RecordingTrackerClient : ITrackerClient
{
    private static readonly IReadOnlyDictionary<string, double> None = new Dictionary<string, double>();

    public RecentCalls<TrackerCall> Calls { get; } = new("Tracker");

    public void Start(string appId, string channelId) =>
        Calls.Add(new TrackerCall("start", appId, channelId, None), $"start app \"{appId}\" channel \"{channelId}\"");

    // The account id carries the device checksum: it stays out of the log.
    public void RegisterAccount(string accountId, string accountName) =>
        Calls.Add(new TrackerCall("account", accountId, accountName, None), $"anonymous account \"{accountName}\"");

    public void TrackEvent(string eventId, string label, IReadOnlyDictionary<string, double> parameters)
    {
        var values = string.Join(", ", parameters.Select(p => p.Key + "=" + p.Value.ToString(CultureInfo.InvariantCulture)));
        Calls.Add(new TrackerCall("event", eventId, label, new Dictionary<string, double>(parameters)),
            $"event \"{eventId}\" label \"{label}\" {values}");
    }
}
