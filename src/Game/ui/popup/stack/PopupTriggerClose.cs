using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>A button that closes the top group of the stack; <see cref="OpenAni"/> names its hide animation.</summary>
public sealed class PopupTriggerClose : Component
{
    public AnimType OpenAni { get; set; } = AnimType.Bottom;

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Close);

    public void Close() => M.Popup?.GroupClose(OpenAni.ToString());
}
