using Bakery.Engine.Objects;
using Bakery.Engine.Tweening;

namespace Bakery.Game.Production.Flour;

/// <summary>The "+1" that rises over a new flour bag and goes.</summary>
public sealed class FlourAddText : Component
{
    public const float Height = 10f, RiseSeconds = 0.15f, Rest = 0.5f;

    protected override void Enabled()
    {
        World.Tweens.ToAxis(this, () => Object.LocalPosition, v => Object.LocalPosition = v, Axis.Y, Height, RiseSeconds);
        Object.DestroyAfter(RiseSeconds + Rest);
    }
}
