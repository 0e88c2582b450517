using Bakery.Engine.Objects;
using Bakery.Game.Data;
using Bakery.Game.Framework;

namespace Bakery.Game.Services.Shop;

/// <summary>
/// The heart shop's rows of the seasonal event's recipes: shown from the event's start on, also after its end,
/// hidden before it.
/// </summary>
public sealed class HeartHsopEventList : Component
{
    public SceneObject? Recipe0 { get; set; }
    public SceneObject? Recipe1 { get; set; }
    public SceneObject? Recipe2 { get; set; }

    protected override void Enabled()
    {
        var shown = S_Time.IsEvent(DR.EventTime) > 0;
        foreach (var row in new[] { Recipe0, Recipe1, Recipe2 }) row?.SetActive(shown);
    }
}
