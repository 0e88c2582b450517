using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.UI.Popup.Tagged;

/// <summary>A button that opens a panel on the layer found by its tag.</summary>
public sealed class ButtonPopupOpen : Component
{
    public PopupTag popupTag { get; set; }
    public string PopupName { get; set; } = "";

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click()
    {
        var tag = PopupOpenTag(popupTag);
        var manager = World.FindWithTag(tag)?.Get<PopupManager>();
        if (manager is null)
        {
            EngineLog.Warning($"No active popup layer tagged \"{tag}\".");
            return;
        }
        manager.PopOpen(PopupName);
    }

    /// <summary>Values outside the four other layers fall back to "PopupMain".</summary>
    public static string PopupOpenTag(PopupTag _tagName) => _tagName switch
    {
        PopupTag.PopupSub => "PopupSub",
        PopupTag.PopupCloud => "PopupCloud",
        PopupTag.PopupShere => "PopupShere",
        PopupTag.PopupEvent => "PopupEvent",
        _ => "PopupMain",
    };
}
