using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>A button that swaps the top group's popup for its own, keeping the group's dimmer and menu.</summary>
public sealed class PopupTriggerTrade : Component
{
    public SceneObject? Popup { get; set; }
    public AnimType OpenAni { get; set; } = AnimType.Right;
    public AnimType CloseAni { get; set; } = AnimType.Left;

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Trade);

    public void Trade() => M.Popup?.GroupTrade(new Dictionary<string, object>(), Popup, OpenAni.ToString(), CloseAni.ToString());
}
