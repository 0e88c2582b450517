namespace Bakery.Game.UI.Popup.Tagged;

/// <summary>The scene tags of the tagged popup layers.</summary>
public enum PopupTag
{
    PopupMain = 0,
    PopupSub = 1,
    PopupCloud = 2,
    PopupShere = 3,
    PopupEvent = 4,
}
