using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Hall.Views;

/// <summary>The hall's map, which holds the shop floor, the street and the eat-in area; the views move it under the camera.</summary>
public sealed class GroundMoveSystem : Component
{
    public const float MoveSeconds = 0.1f, JumpDelay = 0.3f;

    private Tween? _move;

    /// <summary>Tweens the map to (x, y) in 0.1 s.</summary>
    public void Move(float x, float y)
    {
        Cancel();
        var to = new Vector3(x, y, 0f);
        _move = World.Tweens.To(this, () => Object.LocalPosition, v => Object.LocalPosition = v, to, MoveSeconds);
    }

    /// <summary>Jumps the map to (x, y) 0.3 s from now, behind the switch's transition picture.</summary>
    public void MoveNonAnimation(float x, float y)
    {
        Cancel();
        World.Delays.After(this, nameof(MoveNonAnimation), () => Object.LocalPosition = new Vector3(x, y, 0f), JumpDelay);
    }

    private void Cancel()
    {
        _move?.Kill();
        _move = null;
        World.Delays.Cancel(this, nameof(MoveNonAnimation));
    }
}
