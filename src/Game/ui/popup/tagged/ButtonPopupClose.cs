using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Tagged;

/// <summary>A button in a row directly inside a tagged panel that closes that panel; elsewhere it does nothing.</summary>
public sealed class ButtonPopupClose : Component
{
    protected override void Created() => Setup();

    public void Setup() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click()
    {
        var panel = Object.Parent?.Parent;
        if (panel?.Get<PopupContents>() is null) return;
        panel.Parent?.Get<PopupManager>()?.PopClose(panel.Name);
    }
}
