/*
 * A tap finds the PopupManager through the object tagged for popupTag, then opens one of two
 * popups. The choice rests on a saved flag whose key is the current event's name.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.UI.Popup.Tagged;

namespace Bakery.Game.Progression.Manuals;

/// <summary>The seasonal event's button: its first tap shows the event's manual, every later one the event itself.</summary>
public sealed class PopupViewManuel : Component
{
    public PopupTag popupTag { get; set; }
    public string PopupManuelName { get; set; } = "";
    public string OpenPopupName { get; set; } = "";

    protected override void Created() => Object.Get<Button>()?.OnClick.AddListener(Click);

    public void Click()
    {
        // Because the event's name is the flag, an event with a new name shows its manual first
        // again.
        var name = DR.EventName;
        var manager = World.FindWithTag(ButtonPopupOpen.PopupOpenTag(popupTag))?.Get<PopupManager>();
        if (EventClass.GetBool(name))
        {
            manager?.Open(OpenPopupName, null);
            return;
        }
        EventClass.Add(name);
        manager?.Open(PopupManuelName, null);
    }
}
