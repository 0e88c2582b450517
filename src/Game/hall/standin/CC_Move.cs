using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Hall.StandIn;

/// <summary>
/// The walk of a customer figure, as small as the stand-in shopper needs: a straight walk to a target at a
/// fixed speed, whose pace <see cref="TimeScale"/> changes while it runs (the dough game slows it down).
/// </summary>
public sealed class CC_Move : Component
{
    public const string CustomerTag = "Customer";

    /// <summary>World units a second at normal pace.</summary>
    public float WalkSpeed { get; set; } = 40f;

    public bool bMoving { get; private set; }

    private Vector3Tween? _walk;

    public void NextMove(Action _action, SceneObject target)
    {
        _walk?.Kill();
        var to = new Vector3(target.Position.X, target.Position.Y, Object.Position.Z);
        var seconds = Vector3.Distance(Object.Position, to) / WalkSpeed;
        bMoving = true;
        _walk = World.Tweens.To(this, () => Object.Position, p => Object.Position = p, to, seconds)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                bMoving = false;
                _walk = null;
                _action();
            });
    }

    /// <summary>Sets the pace of the walk under way (1 is normal); without a walk nothing changes.</summary>
    public void TimeScale(float fSpeed)
    {
        if (_walk is { IsFinished: false } walk) walk.Speed = fSpeed;
    }
}
