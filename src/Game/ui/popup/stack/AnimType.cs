namespace Bakery.Game.UI.Popup.Stack;

/// <summary>The show and hide animations a trigger names; the stack is passed the value's name.</summary>
public enum AnimType
{
    Fade = 0,
    Scale = 1,
    Up = 2,
    Bottom = 3,
    Right = 4,
    Left = 5,
    Non = 6,
}
