namespace Bakery.Game.Services.Analytics;

/// <summary>One custom event as it was sent.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, string> Parameters);
