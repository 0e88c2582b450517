namespace Bakery.Engine.UI;

public enum CanvasSpace
{
    /// <summary>Laid over the screen (or its camera's part of it), scaled to keep the reference area visible.</summary>
    Screen,

    /// <summary>Placed in the world like any object and projected by its camera.</summary>
    World,
}
