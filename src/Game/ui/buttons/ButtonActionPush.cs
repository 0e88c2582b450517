/*
 * Takes the rest position of xObject once at creation, derives the sunk position from it, and lets
 * the press and release events of this object switch between the two through MoveTo.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using UiButton = Bakery.Engine.UI.Button;

namespace Bakery.Game.UI.Buttons;

/// <summary>Sinks one object (a label, an icon) by <see cref="xDown"/> while the button is held.</summary>
public sealed class ButtonActionPush : Component
{
    public SceneObject? xObject { get; set; }
    public float xDown { get; set; }
    public UiButton? xButton { get; private set; }
    public Vector2 xPosUp { get; private set; }
    public Vector2 xPosDown { get; private set; }

    protected override void Created()
    {
        xButton = Object.Get<UiButton>();
        // Both positions are computed only here, so xObject and xDown must be set before creation;
        // changing xDown later moves nothing.
        if (xObject is not null)
        {
            var at = xObject.LocalPosition;
            xPosUp = new Vector2(at.X, at.Y);
            // With xDown 8, a rest position of (10, 20) gives a sunk one of (10, 12).
            xPosDown = xPosUp - new Vector2(0, xDown);
        }
        var relay = Object.GetOrAdd<PointerEvents>();
        relay.Pressed.AddListener(_ => MoveTo(xPosDown));
        relay.Released.AddListener(_ => MoveTo(xPosUp));
    }

    private void MoveTo(Vector2 at)
    {
        if (xObject is null || xButton is not { IsEnabled: true, Interactable: true }) return;
        xObject.LocalPosition = new Vector3(at, 0);
    }
}
