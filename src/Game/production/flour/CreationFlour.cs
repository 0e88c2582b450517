/*
 * Slides the bag sideways and bounces it down in two tweens that start together when it is
 * enabled, and destroys it after 0.3 + 1.5 = 1.8 s.
 */
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Production.Flour;

/// <summary>The flour bag a full machine throws out: it jumps right, bounces down, rests and goes.</summary>
public sealed class CreationFlour : Component
{
    public const float Kick = 10f, FlySeconds = 0.3f, Drop = -10f, Rest = 1.5f;

    protected override void Enabled()
    {
        var bag = Object;
        var right = GameRandom.Range(20, 70);
        bag.LocalPosition += new System.Numerics.Vector3(Kick, 0, 0);
        var tweens = World.Tweens;
        // The end X counts from the kicked position: from X 0 with a draw of 20, the bag jumps to
        // 10 and slides to 30.
        tweens.ToAxis(this, () => bag.LocalPosition, v => bag.LocalPosition = v, Axis.X, bag.LocalPosition.X + right, FlySeconds);
        tweens.ToAxis(this, () => bag.LocalPosition, v => bag.LocalPosition = v, Axis.Y, Drop, FlySeconds).SetEase(Ease.OutBounce);
        bag.DestroyAfter(FlySeconds + Rest);
    }
}
