namespace Bakery.Game.Services;

/// <summary>One call the tracker client was given: its kind ("start", "account", "event") and its arguments.</summary>
public sealed record TrackerCall(string Kind, string First, string Second, IReadOnlyDictionary<string, double> Parameters);
