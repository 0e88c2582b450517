using System.Numerics;
using Bakery.Engine.Objects;

namespace Bakery.Game.Production.Quick;

/// <summary>
/// Watches the primary pointer: a release, or a drag of more than 30 pixels while pressed, closes every quick
/// popup. It runs after the pointer's taps are delivered, so a button in a popup acts before the popup closes.
/// </summary>
public sealed class Even_Playing : Component
{
    public const float SwipeLimit = 30f;

    public SceneObject? g_PopQuick { get; private set; }
    public Vector2 v2_StartPosition { get; private set; }
    public float fSwipeDistance { get; private set; }

    protected override void Created() => g_PopQuick = QuickPopups.Container(World);

    protected override void Frame()
    {
        var pointer = World.Pointer;
        if (pointer.WentDown)
        {
            fSwipeDistance = 0f;
            v2_StartPosition = pointer.Position;
        }
        else if (pointer.IsHeld)
        {
            fSwipeDistance = Vector2.Distance(v2_StartPosition, pointer.Position);
            if (fSwipeDistance > SwipeLimit) QuickPopups.CloseAll(Container);
        }
        if (pointer.WentUp) QuickPopups.CloseAll(Container);
    }

    private SceneObject? Container => g_PopQuick is { IsAlive: true } ? g_PopQuick : g_PopQuick = QuickPopups.Container(World);
}
