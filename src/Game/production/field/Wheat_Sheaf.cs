using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;
using Bakery.Game.Production.Flour;

namespace Bakery.Game.Production.Field;

/// <summary>One harvested sheaf: it hops up, waits, flies into the flour machine above it and lands there.</summary>
public sealed class Wheat_Sheaf : Component
{
    public const float HopHeight = 10f, HopSeconds = 0.2f, Pause = 0.5f;
    public const float RiseHeight = 20f, RiseSeconds = 0.15f, InSeconds = 0.15f, LandSeconds = 0.1f;
    public static readonly Vector3 Above = new(0, 20, 0), Landed = new(0, 10, 0);

    /// <summary>The machine's display counts the sheaf when it lands; then the sheaf is gone.</summary>
    public void Fly(FlourMachine? machine)
    {
        var sheaf = Object;
        var start = sheaf.LocalPosition;
        var hop = start + new Vector3(0, HopHeight, 0);
        var rise = hop + new Vector3(0, RiseHeight, 0);
        var tweens = World.Tweens;
        Vector3 Get() => sheaf.LocalPosition;
        void Set(Vector3 v) => sheaf.LocalPosition = v;
        tweens.Sequence(this)
            .Append(tweens.To(this, Get, Set, hop, HopSeconds).SetEase(Ease.OutBack))
            .AppendInterval(Pause)
            .Append(tweens.To(this, Get, Set, rise, RiseSeconds))
            .Append(tweens.To(this, Get, Set, Above, InSeconds))
            .Append(tweens.To(this, Get, Set, Landed, LandSeconds))
            .AppendCallback(() =>
            {
                if (machine is { IsAlive: true }) machine.AddWheat();
                sheaf.Destroy();
            });
    }
}
