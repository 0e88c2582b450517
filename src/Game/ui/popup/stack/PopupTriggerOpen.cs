using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>A button that pushes its popup, and its menu if set, on the stack with an empty argument.</summary>
public sealed class PopupTriggerOpen : Component
{
    public SceneObject? Popup { get; set; }
    public SceneObject? Menu { get; set; }
    public AnimType OpenAni { get; set; } = AnimType.Bottom;

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Open);

    public void Open() => M.Popup?.GroupOpen(new Dictionary<string, object>(), Popup, OpenAni.ToString(), Menu);
}
