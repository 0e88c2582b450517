using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Game.Data;
using Bakery.Game.Framework.Helpers;

namespace Bakery.Game.Hall.Customer;

/// <summary>
/// Walks the figure to a random spot of a target rectangle at a fixed pace and turns it to face the target.
/// A new walk replaces the running one at once, and the replaced walk's completion never runs.
/// </summary>
public sealed class CC_Move : Component, ICustomerWalk
{
    public const string CustomerTag = "Customer";

    private Vector3Tween? _walk;

    // Made once: a walk is started many times a minute and would otherwise make three delegates each time.
    private Func<Vector3> _position = null!;
    private Action<Vector3> _place = null!;
    private Action _arrived = null!;

    public CC_Manager? ccManager { get; private set; }
    public CC_Motion? ccMotion { get; private set; }

    /// <summary>The facing of the last walk.</summary>
    public string sDirection { get; private set; } = "";

    public bool bMoving { get; private set; }

    public Action? aAction { get; private set; }

    protected override void Created()
    {
        ccManager = Object.Get<CC_Manager>();
        ccMotion = Object.GetInDescendants<CC_Motion>(includeInactive: true);
        _position = () => Object.LocalPosition;
        _place = p => Object.LocalPosition = p;
        _arrived = Arrived;
        // A copy of a walking figure must not play its original's tween.
        _walk = null;
    }

    /// <summary>A random spot of the target's rectangle around its local position; z follows y, so lower figures stand in front.</summary>
    public static Vector3 RandomSpot(SceneObject target)
    {
        var spot = S_Random.Area(target);
        return spot with { Z = spot.Y };
    }

    /// <summary>
    /// Walks <paramref name="walker"/> to <paramref name="target"/>, or, when either is missing, counts as
    /// arrived at once, so a routine never stalls.
    /// </summary>
    public static void WalkOrArrive(CC_Move? walker, SceneObject? target, string name, Action arrived)
    {
        if (target is null || walker is null)
        {
            EngineLog.Warning($"Customer cannot walk to \"{name}\".");
            arrived();
            return;
        }
        walker.NextMove(arrived, target);
    }

    public void NextMove(Action action, SceneObject target)
    {
        var end = RandomSpot(target);
        var from = Object.LocalPosition;
        var distance = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(end.X, end.Y));
        var seconds = WalkFacing.Seconds(distance, DB.D_CustomerSpeedUp);
        aAction = action;
        // One walk tween for the figure's life, played again for every walk.
        _walk = _walk is null
            ? World.Tweens.To(this, _position, _place, end, seconds).SetEase(Ease.Linear).OnComplete(_arrived)
            : World.Tweens.Replay<Vector3Tween, Vector3>(_walk, end, seconds);
        bMoving = true;
        // The centre of the target, not the spot drawn in it: figures bound for one place face alike.
        var centre = target.LocalPosition;
        sDirection = WalkFacing.FromAngle(WalkFacing.Angle(new Vector2(from.X, from.Y), new Vector2(centre.X, centre.Y)));
        ccMotion?.Reload(WalkFacing.WalkMotion(sDirection));
    }

    // A replaced walk is killed before it completes, so the action held is always this walk's.
    private void Arrived()
    {
        bMoving = false;
        ccMotion?.Reload(WalkFacing.StopMotion(sDirection));
        aAction?.Invoke();
    }

    /// <summary>The pace of the walk under way (1 is normal); a walk started later runs at normal pace.</summary>
    public void TimeScale(float speed)
    {
        if (_walk is { IsFinished: false } walk) walk.Speed = speed;
    }

    /// <summary>Sets the pace of the walk under way of every customer figure of the world.</summary>
    public static void TimeScaleAll(Engine.Runtime.World world, float speed)
    {
        foreach (var figure in world.FindAllWithTag(CustomerTag)) figure.Get<CC_Move>()?.TimeScale(speed);
    }

    /// <summary>A walk is under way.</summary>
    public bool IsWalking => _walk is { IsFinished: false };
}
