using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Analytics;

/// <summary>The analytics service of this build: nothing is sent anywhere; each event is logged and kept.</summary>
public sealed class RecordingEngineAnalytics : IEngineAnalytics
{
    public RecentCalls<AnalyticsEvent> Events { get; } = new("Analytics");

    public void CustomEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Events.Add(new AnalyticsEvent(name, new Dictionary<string, string>(parameters)),
            $"\"{name}\" {string.Join(", ", parameters.Select(p => p.Key + "=" + p.Value))}");
}
