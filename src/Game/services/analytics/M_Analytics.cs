/*
 * Turns game happenings into custom events with fixed group and key names. The Send methods all
 * pass through CustomAnalytics or, for ads, CustomAnalyticsAD, which hand the event to the
 * platform's analytics unless isDebug is set and log it in both cases. Callers reach the component
 * through the static instance, which is set on creation and is null when there is none.
 */
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Game.Services.Publisher;

namespace Bakery.Game.Services.Analytics;

/// <summary>
/// The game's own analytics events, the one place their names and keys are fixed. Every value is text. With
/// <see cref="isDebug"/> set the events are only logged.
/// </summary>
public sealed class M_Analytics : Component
{
    public static M_Analytics? instance { get; private set; }

    public bool isDebug { get; set; }

    public void CustomAnalytics(string group, string category, string name)
    {
        if (!isDebug) GamePlatform.Analytics.CustomEvent(group, new Dictionary<string, string> { [category] = name });
        EngineLog.Info("@Analytics:" + group + "/" + category + "/" + name);
    }

    public void CustomAnalyticsAD(string type, string name)
    {
        // The type is sent twice, as a key and as the value of "All": SendAdVideo("ShopRefresh")
        // sends "AD" with Video=ShopRefresh and All=Video.
        if (!isDebug) GamePlatform.Analytics.CustomEvent("AD", new Dictionary<string, string> { [type] = name, ["All"] = type });
        EngineLog.Info("@AnalyticsAD:AD/" + type + "/" + name);
    }

    /// <summary>
    /// With no active scene the event still goes out, with an empty name.
    /// </summary>
    public void SendScreen() => CustomAnalytics("Screen", "ScreenName", World.Scenes.Active?.Name ?? "");

    public void SendWeb(string name) => CustomAnalytics("Web", "LinkName", name);

    public void SendStoryUnlock(string name) => CustomAnalytics("Story", "UnlockName", name);

    public void SendTodoClear(string name) => CustomAnalytics("ClearTodo", "UnlockName", name);

    public void SendRecipeUnlock(string name) => CustomAnalytics("RecipeUnlock", "UnlockName", name);

    public void SendAdVideo(string placement) => CustomAnalyticsAD("Video", placement);

    public void SendAdBanner(string name) => CustomAnalyticsAD("Banner", name);

    protected override void Created() => instance = this;

    protected override void Destroyed()
    {
        // If a newer component has taken over the field, destroying the older one leaves it alone.
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
