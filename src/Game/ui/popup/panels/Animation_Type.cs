namespace Bakery.Game.UI.Popup.Panels;

/// <summary>How a scene panel enters and leaves; the numbers are the scenes' own.</summary>
public enum Animation_Type
{
    Fade = 0,
    Up = 1,
    Bottom = 2,
    Right = 3,
    Left = 4,
    Non = 5,
}
