namespace Bakery.Game.Services.Analytics;

/// <summary>The engine's analytics service: custom events of a name and a map of text values.</summary>
public interface IEngineAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
