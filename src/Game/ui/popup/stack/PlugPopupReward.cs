using Bakery.Engine.Objects;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>Holds the stock reward popup template; its callers push it on the stack themselves.</summary>
public sealed class PlugPopupReward : Component
{
    public SceneObject? PopupReward { get; set; }
}
